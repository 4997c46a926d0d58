/*
 * Keeps the computer runners of one race, with the adding and lookup code in LocalAiField and the
 * stored list in each subclass. The base class reaches that list through runners, so what add
 * appends is what the subclass counts, clears and enumerates. A runner is looked up by its
 * position or by the uuid that add gives it.
 */
namespace Furlong.Game;

/// <summary>The computer runners entered for one race.</summary>
public abstract class LocalAiField<T>
    where T : LocalBaseItem
{
    [Stored]
    int m_raceId;

    public int raceId
    {
        get => m_raceId;
        set => m_raceId = value;
    }

    public abstract List<T> runners { get; }

    protected void add(T runner)
    {
        // Overwrites any uuid on the caller's own object, so a uuid read before the call no longer
        // finds the runner.
        runner.uuid = LocalBaseItem.newUuid();
        runners.Add(runner);
    }

    protected T at(int index)
    {
        ItemChecks.index(index, runners.Count, "Invalid index {0}");
        return runners[index];
    }

    protected T? find(string uuid) => runners.Find(runner => runner.uuid == uuid);
}

public class LocalAiRiders : LocalAiField<LocalAiRider>
{
    [Stored]
    List<LocalAiRider> m_riders = [];

    public override List<LocalAiRider> runners => m_riders;
    public int riderCount => m_riders.Count;

    public void addRider(LocalAiRider rider) => add(rider);

    /// <summary>
    /// Empties the list only; raceId keeps its value.
    /// </summary>
    public void delAllRiders() => m_riders.Clear();

    public IEnumerator<LocalAiRider> getRiderEnumerator() => m_riders.GetEnumerator();

    public LocalAiRider getRider(int index) => at(index);

    public LocalAiRider? getRider(string uuid) => find(uuid);
}

public class LocalAiVehicles : LocalAiField<LocalAiVehicle>
{
    [Stored]
    List<LocalAiVehicle> m_vehicles = [];

    public override List<LocalAiVehicle> runners => m_vehicles;
    public int vehicleCount => m_vehicles.Count;

    public void addVehicle(LocalAiVehicle vehicle) => add(vehicle);

    public void delAllVehicles() => m_vehicles.Clear();

    public IEnumerator<LocalAiVehicle> getVehicleEnumerator() => m_vehicles.GetEnumerator();

    public LocalAiVehicle getVehicle(int index) => at(index);

    public LocalAiVehicle? getVehicle(string uuid) => find(uuid);
}
