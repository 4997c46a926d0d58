/*
 * Ties reminders to the app's life cycle. Pausing or quitting calls setNotifications, which a
 * subclass overrides to queue its reminders through setNotification, and coming back cancels them.
 * Requests go to the back-end in m_notification, and until initialize or createNotification has
 * made one, they are silently dropped.
 */
namespace OrvexHelper;

/// <summary>Schedules reminders when the app pauses or quits, and cancels them when it comes back.</summary>
public class NotificationHelper : MonoSingleton<NotificationHelper>
{
    Notification? m_notification;

    public virtual void initialize()
    {
        // Creation comes first because cancelling goes through m_notification and would do nothing
        // while that is null.
        createNotification();
        cancelNotifications();
    }

    public void createNotification() => m_notification = Notification.create();

    /// <param name="delay">Seconds from now.</param>
    public void setNotification(int id, long delay, string msg) => m_notification?.setNotification(id, delay, msg);

    public void cancelNotifications() => m_notification?.cancelNotifications();

    public void setTestNotification()
    {
        setNotification(100, 30, "test notification 1");
        setNotification(101, 35, "test notification 2");
    }

    /// <summary>Seconds until the local clock next shows this time of day.</summary>
    public static long getRemainTime(int hour, int minute)
    {
        var now = App.Clock.LocalNow;
        var notiDate = now.Date + new TimeSpan(hour, minute, 0);
        // A time that has passed today, or is exactly now, moves to tomorrow: at 20:00, asking for
        // 8:30 gives 12.5 hours, or 45000 seconds.
        if (notiDate <= now)
            notiDate = notiDate.AddDays(1);
        long remainTime = (long)(notiDate - now).TotalSeconds;
        Logx.trace("setNotification remainTime {0}, notiDate {1}", remainTime, notiDate);
        return remainTime;
    }

    protected virtual void setNotifications() { }

    protected override void OnAppPause(bool pauseStatus)
    {
        Logx.trace("-----------------> {0} setNotification", pauseStatus ? "pause" : "unpause");
        if (pauseStatus)
            setNotifications();
        else
            cancelNotifications();
    }

    protected override void OnAppQuit()
    {
        base.OnAppQuit();
        Logx.trace("-----------------> quit setNotification");
        setNotifications();
    }
}
