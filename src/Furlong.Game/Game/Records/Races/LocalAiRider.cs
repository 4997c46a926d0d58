namespace Furlong.Game;

/// <summary>
/// One runner of a race. The lists are ranges of [min, max], or empty for the driver's default. They belong to
/// the RaceBot row and must not be changed.
/// </summary>
public class LocalAiRider : LocalBaseItem
{
    public int riderId;
    public int vehicleId;
    public LocalMyRider rider = new();
    public LocalMyVehicle vehicle = new();
    public string riderName = "";
    public string avatarUrl = "";
    public string country = "";
    public float accelerationSensitivity;
    public float brakeSensitivity;
    public List<float> accelerationWander = [];
    public List<float> nitroProbability = [];
    public List<float> wanderRate = [];
    public List<float> accelerationFluct = [];
    public List<float> wanderDistance = [];
    public List<float> overtakeStrength = [];
    public List<float> steerSensitivity = [];
}

/// <summary>A runner without a jockey.</summary>
public class LocalAiVehicle : LocalBaseItem
{
    public int vehicleId;
    public string vehicleName = "";
    public string avatarUrl = "";
    public string country = "";
}
