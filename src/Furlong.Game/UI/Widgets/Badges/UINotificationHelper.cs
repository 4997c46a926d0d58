using System.Runtime.CompilerServices;

namespace OrvexHelper;

/// <summary>The badges of one kind, in the order they registered.</summary>
public class UINotificationData
{
    public readonly List<UINotification> m_notification = [];
}

/// <summary>Knows every badge by its kinds, to switch or refresh all of a kind at once.</summary>
public class UINotificationHelper : MonoSingleton<UINotificationHelper>
{
    private readonly Dictionary<int, UINotificationData> m_notifications = [];

    public virtual void Dispose() => m_notifications.Clear();

    public void add(UINotification noti)
    {
        Logx.trace("--------------------> add Notification {0}", RuntimeHelpers.GetHashCode(noti));
        foreach (var type in noti.e_types.Where(type => !badgesOf((int)type).Contains(noti)))
            badgesOf((int)type).Add(noti);
    }

    public void remove(UINotification noti)
    {
        Logx.trace("--------------------> remove Notification {0}", RuntimeHelpers.GetHashCode(noti));
        foreach (var type in noti.e_types)
            badgesOf((int)type).Remove(noti);
    }

    public void setActive(int type, bool isActive)
    {
        Logx.trace("nnnnnnnnnnnnnnnnnnnnnnn> setActive Notification {0} {1}", type, isActive);
        foreach (var badge in badgesOf(type))
            badge.setActive(isActive);
    }

    public IEnumerator<UINotification> getEnumerator(int type) => badgesOf(type).GetEnumerator();

    public void refresh(int notiType) => refresh([(eNotification)notiType]);

    /// <summary>Refreshes each shown badge of these kinds once, however many of them it carries.</summary>
    public void refresh(IEnumerable<eNotification> types)
    {
        foreach (var badge in types.SelectMany(type => badgesOf((int)type)).Distinct().ToList())
        {
            if (badge.Owner.IsShown)
                badge.refresh();
        }
    }

    private List<UINotification> badgesOf(int type)
    {
        if (!m_notifications.TryGetValue(type, out var data))
            m_notifications[type] = data = new UINotificationData();
        return data.m_notification;
    }
}
