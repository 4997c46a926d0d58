/*
 * Supplies the jockey side of RacerDB: the stored list, the current uuid, the slot count and the
 * kind. The base class does the work through these overrides, and the jockey-named methods only
 * forward to it.
 */
namespace Furlong.Game;

public class RiderDB : RacerDB<LocalMyRider>
{
    [Stored]
    LocalMyRiders m_riders = new();

    [Stored]
    string m_curRiderUuid = "";

    /// <summary>
    /// The base findFault refuses a save with any value other than DefaultSlotCount.
    /// </summary>
    [Stored]
    int m_slotCount = DefaultSlotCount;

    public LocalMyRiders riders => m_riders;
    /// <summary>
    /// Gives the current jockey's uuid, empty when there is none.
    /// </summary>
    public string curHorseUuid => m_curRiderUuid;
    public int riderCount => m_riders.count;
    public override int slotCount
    {
        get => m_slotCount;
        set => m_slotCount = value;
    }
    protected override LocalRacers<LocalMyRider> list => m_riders;
    protected override string curUuid
    {
        get => m_curRiderUuid;
        set => m_curRiderUuid = value;
    }
    protected override eItem kind => eItem.Rider;

    public void createRider(LocalMyRider localRider, bool isCurRider) => create(localRider, isCurRider);

    /// <summary>
    /// Leaves out shop stock, which riderCount includes.
    /// </summary>
    public int getRiderCountCurrent() => ownedCount;

    public bool setCurrentRider(string riderUuid) => setCurrent(riderUuid);

    public LocalMyRider? setFirstRiderToCurrent() => setFirstToCurrent();

    public LocalMyRider? getCurRider() => current;

    public LocalMyRider? findRider(string uuid) => find(uuid);

    public LocalMyRider? findRiderByBundleUuid(string uuid) => findByBundleUuid(uuid);

    /// <summary>
    /// Deleting the current jockey makes the first owned one current.
    /// </summary>
    public bool deleteRider(string uuid) => delete(uuid);
}
