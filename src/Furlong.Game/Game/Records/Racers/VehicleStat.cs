namespace Furlong.Game;

/// <summary>The index of a stat in a <see cref="VehicleStat"/>.</summary>
public enum eVehicleStat
{
    engineTorque = 0,
    brakeTorque = 1,
    brakeForce = 2,
    maxSteerAngle = 3,
    gears = 4,
    topSpeed = 5,
    boost = 6,
    nitroStrength = 7,
    nitroRegen = 8,
    nitroDeplete = 9,
    durability = 10,
}

/// <summary>A horse's race physics.</summary>
public class VehicleStat
{
    [Stored]
    List<float> m_vehicleStat = [];

    public List<float> stat => m_vehicleStat;

    /// <summary>The sum of the four stats that the screens show as bars.</summary>
    public float totalStat =>
        getStat(eVehicleStat.topSpeed)
        + getStat(eVehicleStat.brakeTorque)
        + getStat(eVehicleStat.maxSteerAngle)
        + getStat(eVehicleStat.nitroStrength);

    public float getStat(eVehicleStat statType) => m_vehicleStat[(int)statType];

    public void setStat(eVehicleStat statType, float value) => m_vehicleStat[(int)statType] = value;
}
