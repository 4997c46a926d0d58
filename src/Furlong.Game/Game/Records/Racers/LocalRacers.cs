namespace Furlong.Game;

/// <summary>Horses or jockeys in the order they were made, owned ones and shop stock side by side.</summary>
public abstract class LocalRacers<T>
    where T : LocalRacer
{
    public enum eSorting
    {
        Name = 0,
        Grade = 1,
        Level = 2,
        End = Level,
    }

    /// <summary>The stored list itself; each kind saves it under a name of its own.</summary>
    public abstract List<T> records { get; }

    public int count => records.Count;

    public void create(T record) => records.Add(record);

    public T? find(string uuid)
    {
        ItemChecks.uuid(uuid);
        return records.Find(record => record.uuid == uuid);
    }

    public List<T> find(eItemEvent type) => records.FindAll(record => record.itemEvent == type);

    public T? findByBundleUuid(string uuid)
    {
        ItemChecks.uuid(uuid);
        return records.Find(record => record.bundleUuid == uuid);
    }

    public bool delete(string uuid) => find(uuid) is { } record && records.Remove(record);

    public IEnumerator<T> getEnumerator() => records.GetEnumerator();

    public List<T>? sorting(eSorting sortingType) =>
        sortingType switch
        {
            eSorting.Name => sorting(record => record.name),
            eSorting.Grade => sorting(record => record.grade),
            eSorting.Level => sorting(record => record.levelExp.level),
            _ => null,
        };

    /// <summary>A new list, highest key first; equal keys keep their order.</summary>
    public List<T> sorting<TKey>(Func<T, TKey> key) => [.. records.OrderByDescending(key)];
}

public class LocalMyVehicles : LocalRacers<LocalMyVehicle>
{
    [Stored]
    List<LocalMyVehicle> m_vehicles = [];

    public override List<LocalMyVehicle> records => m_vehicles;

    public List<LocalMyVehicle> getVehicles() => m_vehicles;

    public LocalMyVehicle? findVehicleByParentsUuid(string uuid) => findByBundleUuid(uuid);
}

public class LocalMyRiders : LocalRacers<LocalMyRider>
{
    [Stored]
    List<LocalMyRider> m_riders = [];

    public override List<LocalMyRider> records => m_riders;

    public List<LocalMyRider> getRiders() => m_riders;

    public LocalMyRider? findRiderByBundleUuid(string uuid) => findByBundleUuid(uuid);
}
