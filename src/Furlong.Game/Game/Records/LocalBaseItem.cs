namespace Furlong.Game;

/// <summary>
/// Anything the player holds or is offered. The databases, the answers and the screens all share one object per
/// record, so records compare by identity.
/// </summary>
public class LocalBaseItem
{
    [Stored]
    int m_parentsType;

    [Stored]
    int m_childType;

    [Stored]
    int m_id;

    [Stored]
    long m_count;

    [Stored]
    string m_uuid = "";

    [Stored]
    int m_level;

    [Stored]
    eItemEvent m_itemEvent;

    [Stored]
    string m_own = "";

    /// <summary>An <see cref="eItem"/> value; 0 marks an empty record.</summary>
    public int parentsType
    {
        get => m_parentsType;
        set => m_parentsType = value;
    }
    public int childType
    {
        get => m_childType;
        set => m_childType = value;
    }

    /// <summary>The Item table row.</summary>
    public int id
    {
        get => m_id;
        set => m_id = value;
    }
    public long count
    {
        get => m_count;
        set => m_count = value;
    }
    public string uuid
    {
        get => m_uuid;
        set => m_uuid = value;
    }
    public int level
    {
        get => m_level;
        set => m_level = value;
    }
    public eItemEvent itemEvent
    {
        get => m_itemEvent;
        set => m_itemEvent = value;
    }
    public string own
    {
        get => m_own;
        set => m_own = value;
    }

    public eItem kind => (eItem)m_parentsType;

    /// <summary>True while the record belongs to a shop or to an offer rather than to the player.</summary>
    public bool isStock => m_itemEvent == eItemEvent.Shop;

    /// <summary>Offers and generators are the kinds that run on a timer.</summary>
    public bool isTimed => kind is eItem.Bundle or eItem.Generator;

    public static string newUuid() => Guid.NewGuid().ToString();

    public static LocalBaseItem create(int parentsType, int childType, int id, long count, int level)
    {
        ItemChecks.positive(parentsType, "Invalid item parentsType {0}");
        ItemChecks.positive(childType, "invalid item _childType {0}");
        ItemChecks.positive(id, "invalid item _id {0}");
        ItemChecks.notNegative(count, "invalid count {0}");
        ItemChecks.notNegative(level, "invalid level {0}");
        return new LocalBaseItem
        {
            parentsType = parentsType,
            childType = childType,
            id = id,
            count = count,
            level = level,
            uuid = newUuid(),
        };
    }

    public virtual bool setCount(int count)
    {
        if (count < 0)
            return false;
        m_count = count;
        return true;
    }

    public virtual bool setLevel(int level)
    {
        if (level < 0)
            return false;
        m_level = level;
        return true;
    }

    /// <summary>Takes the whole count or nothing.</summary>
    public virtual bool use(int count)
    {
        if (!enough(count))
            return false;
        m_count -= count;
        return true;
    }

    public virtual bool enough(int count)
    {
        ItemChecks.notNegative(count, "invalid count {0}");
        return m_count >= count;
    }

    public virtual bool isEmpty() => m_parentsType == 0;
}
