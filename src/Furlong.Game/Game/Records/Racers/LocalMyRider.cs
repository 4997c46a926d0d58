/*
 * Adds a jockey's looks, skills and bundle link to what LocalRacer holds. The properties pass
 * straight through to the stored fields, without checks.
 */
namespace Furlong.Game;

/// <summary>A jockey.</summary>
public class LocalMyRider : LocalRacer
{
    [Stored]
    int m_bodyId;

    [Stored]
    int m_helmId;

    [Stored]
    int m_bodyColor;

    [Stored]
    int m_helmColor;

    [Stored]
    RiderStat m_stat = new();

    [Stored]
    string m_bundleUuid = "";

    /// <summary>Texture resource id of the silks.</summary>
    public int bodyId
    {
        get => m_bodyId;
        set => m_bodyId = value;
    }

    /// <summary>Texture resource id of the helmet.</summary>
    public int helmId
    {
        get => m_helmId;
        set => m_helmId = value;
    }
    public int bodyColor
    {
        get => m_bodyColor;
        set => m_bodyColor = value;
    }
    public int helmColor
    {
        get => m_helmColor;
        set => m_helmColor = value;
    }
    public RiderStat stat
    {
        get => m_stat;
        set => m_stat = value;
    }

    public override string bundleUuid
    {
        get => m_bundleUuid;
        set => m_bundleUuid = value;
    }
    /// <summary>
    /// Another name for itemEvent with no storage of its own: setting it to Shop also makes isStock
    /// true.
    /// </summary>
    public eItemEvent riderEvent
    {
        get => itemEvent;
        set => itemEvent = value;
    }

    public LocalMyRider() { }

    public LocalMyRider(ItemRow item)
        : base(item) { }

    /// <summary>The copy shares the source's skills.</summary>
    public LocalMyRider(LocalMyRider source)
        : base(source)
    {
        // The base constructor is given the source first; this class's own fields are copied here
        // by hand, so a field added later must be added here too or copies will have its default.
        // Since m_stat is shared, changing a skill inside it through one jockey shows in the
        // other, whereas assigning a new RiderStat to stat parts them.
        m_bodyId = source.m_bodyId;
        m_helmId = source.m_helmId;
        m_bodyColor = source.m_bodyColor;
        m_helmColor = source.m_helmColor;
        m_stat = source.m_stat;
        m_bundleUuid = source.m_bundleUuid;
    }
}
