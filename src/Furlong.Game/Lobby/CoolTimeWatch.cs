namespace Furlong.Game;

/// <summary>
/// A screen's subscription to the timer of a generator or an offer. It remembers what it joined, because the item's
/// event, by which its timer is found, changes meanwhile.
/// </summary>
public sealed class CoolTimeWatch
{
    CoolTimeListener.RegistCallback? m_joined;

    /// <summary>Leaves the timer joined before. A running timer reports at once; without one nothing happens.</summary>
    public void join(CoolTimeListener.RegistCallback? callback)
    {
        leave();
        if ((m_joined = callback) is { } joined)
            CoolTimeHelper.instance.regist(joined);
    }

    public void leave()
    {
        if (m_joined is { } joined)
            CoolTimeHelper.instanceOrNull?.unregist(joined);
        m_joined = null;
    }

    /// <summary>Null without an item.</summary>
    public static CoolTimeListener.RegistCallback? callbackFor(
        LocalBaseItem? item,
        CoolTimeListener.EventCallback? start,
        CoolTimeListener.UpdateCallback update,
        CoolTimeListener.EventCallback end
    ) =>
        item == null
            ? null
            : new()
            {
                id = item.uuid,
                type = (int)item.itemEvent,
                start = start,
                update = update,
                end = end,
            };
}
