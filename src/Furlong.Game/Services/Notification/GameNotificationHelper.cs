/*
 * Supplies the one reminder that the base class asks for on pause and on quit, with its text taken
 * from the string table.
 */
namespace Furlong.Game;

/// <summary>Reminds a player who has been away for a day.</summary>
public class GameNotificationHelper : NotificationHelper
{
    const int OfflineHours = 24;

    int m_notificationId;

    public int getNotificationId() => ++m_notificationId;

    protected override void setNotifications()
    {
        if (GameTableHelper.isNullInstance || !GameTableHelper.instance.hasTable((int)eTable.StringTable))
            return;
        // Counting restarts on each pass, and the counter is raised before it is returned, so the
        // reminder gets id 1 every time.
        m_notificationId = 0;
        setNotification(
            getNotificationId(),
            TimeHelper.hourToSecond(OfflineHours),
            StringHelper.get("message_offline")
        );
    }
}
