/*
 * Gives the scheduling code one type to call whatever the platform: create builds the Android
 * back-end, initializes it and returns it as the base type. The base methods are empty, so a
 * back-end overrides just the requests that it handles.
 */
namespace OrvexHelper;

/// <summary>A platform's back-end for local notifications.</summary>
public class Notification
{
    public static Notification create()
    {
        var notification = new AndroidNotification();
        notification.initialize();
        return notification;
    }

    public virtual void initialize() { }

    public virtual void cancelNotifications() { }

    public virtual void setNotification(int id, long delay, string msg) { }
}

/// <summary>Writes each request to the log and posts nothing.</summary>
public class AndroidNotification : Notification
{
    public override void setNotification(int id, long delay, string msg)
    {
        Logx.trace("setNotification id {0}, remainTime {1}, message {2}", id, delay, msg);
        Logx.trace("operating system {0}", Services.Current.Device.OperatingSystem);
        Logx.trace("Android OS Api level {0}", AndroidHelper.getApiLevel());
    }
}
