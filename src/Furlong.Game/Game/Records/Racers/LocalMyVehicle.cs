namespace Furlong.Game;

/// <summary>A horse.</summary>
public class LocalMyVehicle : LocalRacer
{
    [Stored]
    List<int> m_bodyIdList = [];

    [Stored]
    List<int> m_bodyColorList = [];

    [Stored]
    VehicleStat m_stat = new();

    [Stored]
    string m_bundleUuid = "";

    /// <summary>A texture resource id per body renderer.</summary>
    public List<int> bodyIdList
    {
        get => m_bodyIdList;
        set => m_bodyIdList = value;
    }

    /// <summary>A Color table id per body renderer.</summary>
    public List<int> bodyColorList
    {
        get => m_bodyColorList;
        set => m_bodyColorList = value;
    }
    public VehicleStat stat
    {
        get => m_stat;
        set => m_stat = value;
    }

    public override string bundleUuid
    {
        get => m_bundleUuid;
        set => m_bundleUuid = value;
    }
    public eItemEvent vehicleEvent
    {
        get => itemEvent;
        set => itemEvent = value;
    }

    public LocalMyVehicle() { }

    public LocalMyVehicle(ItemRow item)
        : base(item) { }

    /// <summary>
    /// The copy owns its stats, so that equipment can change them for one race; the look is shared.
    /// </summary>
    public LocalMyVehicle(LocalMyVehicle source)
        : base(source)
    {
        m_bodyIdList = source.m_bodyIdList;
        m_bodyColorList = source.m_bodyColorList;
        m_stat.stat.AddRange(source.m_stat.stat);
        m_bundleUuid = source.m_bundleUuid;
    }
}
