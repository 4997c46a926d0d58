namespace Furlong.Game;

/// <summary>
/// Runs the stored timers of offers and generators, and tells the server when one ends. It mirrors each running
/// timer so that screens can join its count-down.
/// </summary>
public partial class GameCoolTimeHelper : CoolTimeHelper
{
    readonly ItemEventFSM m_ItemEventStart = new();
    readonly ItemEventFSM m_ItemEventEnd = new();
    readonly List<LocalCoolTime> m_coolTimes = [];

    public GameCoolTimeHelper()
    {
        m_ItemEventStart.AddTransition(eItemEvent.Shop, eventStartShopFree);
        m_ItemEventStart.AddTransition(eItemEvent.Opening, eventStartOpeninig);
        m_ItemEventEnd.AddTransition(eItemEvent.Opening, eventEndOpeninig);
        m_ItemEventEnd.AddTransition(eItemEvent.OpenDone, eventEndOpeninig);
    }

    static ItemHelper items => ItemHelper.instance;

    public static GameCoolTimeHelper getInstance() => getInstance<GameCoolTimeHelper>();

    /// <summary>Drops every timer. The lobby calls it on each entry and then fetches the timers anew.</summary>
    public override void initialize()
    {
        base.initialize();
        m_coolTimes.Clear();
    }

    public void requestGetCoolTime() => fetchCoolTimes();

    /// <summary>Starts the stored timers. One that ran out meanwhile ends at once.</summary>
    public void requestGetItemCoolTime()
    {
        foreach (var stored in fetchCoolTimes())
        {
            if (findCoolTime(stored.id, stored.type) == null && items.findItem(stored.id) is { isTimed: true })
                setItemEventStart(
                    new()
                    {
                        id = stored.id,
                        type = stored.type,
                        cooltime = stored.coolTime,
                    }
                );
        }
    }

    /// <summary>Starts the item's timer, or adds the record's callbacks to the one that runs.</summary>
    public void setItemEventStart(CoolTimeListener.RegistCallback cb) =>
        m_ItemEventStart.Advance((eItemEvent)cb.type, cb);

    /// <summary>
    /// Starts the item's timer in place of the one that runs, whose subscribers must join again.
    /// </summary>
    public void replaceItemEvent(CoolTimeListener.RegistCallback cb)
    {
        delListener(cb.id, cb.type);
        delCoolTime(cb.id, cb.type);
        setItemEventStart(cb);
    }

    public void setItemEventEnd(LocalBaseItem item) => m_ItemEventEnd.Advance(item.itemEvent, item.uuid);

    public void endHorseEventCoolTime(string id, int type)
    {
        delListener(id, type);
        endFreeEventCoolTime(id, type);
    }

    /// <summary>Ends the item's event and leaves its listener alone.</summary>
    public void endFreeEventCoolTime(string id, int type)
    {
        traceEnd(id);
        if (items.findItem(id) is { } item)
            setItemEventEnd(item);
    }

    /// <summary>Deletes the listener and keeps the mirrored entry.</summary>
    public void deleteItemEventCoolTime(string id, int type)
    {
        traceEnd(id);
        if (items.isExist(id))
            delListener(id, type);
    }

    public void reduceItemEventCoolTime(string id, int type, long coolTime)
    {
        Logx.trace("reduce cooltime id {0}", id);
        if (findCoolTime(id, type) is not { } mirrored)
            return;
        mirrored.coolTime = coolTime;
        modify(id, type, coolTime);
    }

    /// <summary>No item shortens a timer.</summary>
    public long reduceCoolTime(LocalBaseItem? item, long coolTime) => coolTime;

    public long reduceCoolTime(int itemId, long coolTime) => reduceCoolTime(items.getItem(itemId), coolTime);

    public LocalCoolTime? findCoolTime(string id, int type) => m_coolTimes.Find(timer => timer.matches(id, type));

    public void delCoolTime(string id, int type) => m_coolTimes.RemoveAll(timer => timer.matches(id, type));

    public IReadOnlyList<LocalCoolTime> getCooTimes() => m_coolTimes;

    static List<LocalCoolTime> fetchCoolTimes() =>
        GameServer.getInstance().request<S2C_GetCoolTimes>(new C2S_GetCoolTimes())?.coolTimes ?? [];

    static void eventEndOpeninig(object? uuid)
    {
        if (items.findItem(uuid as string) is { } item)
            GameServer.getInstance().requestEndItemEvent(item.uuid, item.itemEvent);
    }

    void addCommonCoolTime(CoolTimeListener.RegistCallback cb)
    {
        Logx.assert(!string.IsNullOrEmpty(cb.id), "Invalid addRentCoolTime horse uuid {0}", cb.id);
        if (cb.cooltime <= 0 || !TimeHelper.isCoolTime(cb.cooltime))
        {
            endHorseEventCoolTime(cb.id, cb.type);
            return;
        }
        // Joining adds no second end callback of the helper's, which would end the event twice.
        if (existListener(cb.id, cb.type))
        {
            regist(cb);
            return;
        }

        cb.end ??= endHorseEventCoolTime;
        cb.update ??= updateItemEventCoolTime;
        addListener<CoolTimeListener>(cb.id, cb.type, cb.cooltime);
        m_coolTimes.Add(
            new LocalCoolTime
            {
                id = cb.id,
                type = cb.type,
                coolTime = cb.cooltime,
            }
        );
        regist(cb);
        restart(cb.id, cb.type, cb.cooltime);
    }

    /// <summary>
    /// Having a subscriber makes a listener read the clock every second instead of waiting once.
    /// </summary>
    static void updateItemEventCoolTime(string id, int type, int hours, int minutes, int seconds) { }

    static void traceEnd(string id)
    {
        Logx.trace("end rent cooltime id {0}", id);
    }
}
