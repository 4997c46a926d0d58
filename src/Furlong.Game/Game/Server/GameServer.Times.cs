namespace Furlong.Game;

public partial class GameServer
{
    /// <summary>Each timer's end is kept within the wait it was given, counted from now.</summary>
    protected override void clampTimerEnds()
    {
        var timers = getDB<CoolTimeDB>(nameof(eDB.CoolTime));
        var items = getDB<ItemDB>(nameof(eDB.Item));
        var horses = getDB<VehicleDB>(nameof(eDB.Vehicle));
        var jockeys = getDB<RiderDB>(nameof(eDB.Rider));
        if (timers == null || items == null || horses == null || jockeys == null)
            return;
        bool isRacer(string uuid) => horses.find(uuid) != null || jockeys.find(uuid) != null;
        if (timers.clampEnds(timer => TimeChecks.spanOf(timer, items, isRacer)))
            saveUsedDBs();
    }
}
