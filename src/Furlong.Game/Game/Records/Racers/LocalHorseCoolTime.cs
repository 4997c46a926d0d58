/*
 * Stores a time against an eItemEvent; an entry built from just the event starts with coolTime 0.
 */
namespace Furlong.Game;

public class LocalHorseCoolTime
{
    [Stored]
    eItemEvent m_type;

    [Stored]
    long m_coolTime;

    public eItemEvent type
    {
        get => m_type;
        set => m_type = value;
    }
    public long coolTime
    {
        get => m_coolTime;
        set => m_coolTime = value;
    }

    public LocalHorseCoolTime() { }

    public LocalHorseCoolTime(eItemEvent eventType) => m_type = eventType;
}
