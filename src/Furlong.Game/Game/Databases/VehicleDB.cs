/*
 * Stores the player's vehicles, the current one's uuid and the slot count, and exposes them to
 * RacerDB through overrides. The public vehicle methods only forward to RacerDB, so their
 * behaviour changes there.
 */
namespace Furlong.Game;

public class VehicleDB : RacerDB<LocalMyVehicle>
{
    [Stored]
    LocalMyVehicles m_vehicles = new();

    [Stored]
    string m_curVehicleUuid = "";

    [Stored]
    int m_slotCount = DefaultSlotCount;

    public LocalMyVehicles vehicles => m_vehicles;
    public string curVehicleUuid => m_curVehicleUuid;
    public int vehicleCount => m_vehicles.count;
    public override int slotCount
    {
        get => m_slotCount;
        set => m_slotCount = value;
    }
    protected override LocalRacers<LocalMyVehicle> list => m_vehicles;
    /// <summary>
    /// What the base sets here lands in the stored field that curVehicleUuid also reads.
    /// </summary>
    protected override string curUuid
    {
        get => m_curVehicleUuid;
        set => m_curVehicleUuid = value;
    }

    protected override eItem kind => eItem.Vehicle;

    public void createVehicle(LocalMyVehicle localVehicle, bool isCurVehicle) => create(localVehicle, isCurVehicle);

    /// <summary>
    /// Uses the base's ownedCount, while vehicleCount reads the list's own count, so the two are
    /// not interchangeable by default.
    /// </summary>
    public int getVehicleCountCurrent() => ownedCount;

    public bool setCurrentVehicle(string vehicleUuid) => setCurrent(vehicleUuid);

    public LocalMyVehicle? setFirstVehicleToCurrent() => setFirstToCurrent();

    public LocalMyVehicle? getCurVehicle() => current;

    public LocalMyVehicle? findVehicle(string uuid) => find(uuid);

    public LocalMyVehicle? findVehicleByBundleUuid(string uuid) => findByBundleUuid(uuid);

    public bool deleteVehicle(string uuid) => delete(uuid);
}
