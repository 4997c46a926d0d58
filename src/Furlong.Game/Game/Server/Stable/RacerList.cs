using static Furlong.Game.GameProtocol;

namespace Furlong.Game;

static class RacerList
{
    /// <summary>
    /// Repairs lost timers and a lost current choice before a list is handed out. False when a record has no Item
    /// row.
    /// </summary>
    public static bool check<T>(RacerDB<T> db)
        where T : LocalRacer
    {
        const int opening = (int)eItemEvent.Opening;
        if (db.records.Any(record => itemRow(record.id) == null))
            return false;
        foreach (
            var record in db.find(eItemEvent.Opening).Where(record => !coolTimeDB.existCoolTime(record.uuid, opening))
        )
            coolTimeDB.addCoolTimeFromNow(record.uuid, opening, 0);
        if (db.current == null)
            db.setFirstToCurrent();
        return true;
    }
}
