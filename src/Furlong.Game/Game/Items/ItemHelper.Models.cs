/*
 * Turns item records into scene objects. Horses go through spawnHorse, which finds the table row
 * by id and instantiates its model; jockeys go through spawnJockey, directly or by way of
 * seatJockey when they ride. The lobby builders taking a uuid look the record up among the held
 * items, while the race builders get it from the caller. A horse has to exist before its jockey is
 * seated, because seatJockey reads the rider slot, rigid body and root from it.
 */
namespace Furlong.Game;

// The builders of the 3D horses and jockeys. Each gives null, and builds nothing, when a record, row or template is missing.
public partial class ItemHelper
{
    /// <summary>Metres of look-ahead for each unit of an opponent's steering sensitivity.</summary>
    const float LookAheadPerSensitivity = 10;

    public static void ChangeLayersRecursively(SceneObject trans, string name) =>
        GraphicHelper.setLayer(trans, Layers.Named(name));

    /// <summary>An undressed horse of a kind.</summary>
    public VehicleController? createVehicleItemId(int itemId, SceneObject parent)
    {
        var horse = spawnHorse(itemId);
        if (horse != null)
            GraphicHelper.setParent(parent, horse.Owner);
        return horse;
    }

    public VehicleController? createLobbyVehicleUuid(string? uuid, SceneObject parent)
    {
        // The record is looked up first, so an unknown uuid ends here before any model is
        // instantiated.
        if (
            findSelectVehicleByUuid(uuid) is not { } vehicle
            || createVehicleItemId(vehicle.id, parent) is not { } horse
        )
            return null;
        horse.SetVehicleLobby(vehicle);
        horse.SetLobbyHeight();
        return horse;
    }

    public RiderController? createLobbyRiderUuid(string? uuid, VehicleController? parent) =>
        seatJockey(findSelectRiderByUuid(uuid), parent);

    /// <summary>
    /// For a jockey without a horse: it hangs on the given slot and skips the rigid body and root
    /// that seatJockey hands over.
    /// </summary>
    public RiderController? createLobbyRiderUuidSole(string? uuid, SceneObject slot) =>
        spawnJockey(findSelectRiderByUuid(uuid), slot);

    /// <summary>The horse is left where the pool put it, for the race to place.</summary>
    public VehicleController? createRaceVehiclePlayer(LocalAiRider aiRider)
    {
        if (spawnHorse(aiRider.vehicle.id) is not { } horse)
            return null;
        horse.SetVehicle(aiRider.vehicle, isRigid: true);
        horse.SetRaceHeight();
        horse.Owner.Add(new PlayerControl());
        return horse;
    }

    /// <inheritdoc cref="createRaceVehiclePlayer"/>
    public VehicleController? createRaceVehicleOpponent(LocalAiRider aiRider)
    {
        if (spawnHorse(aiRider.vehicle.id) is not { } horse)
            return null;
        horse.SetVehicleOpponent(aiRider);

        // These four are copied as they are; the values below are ranges, from which each opponent
        // gets its own draw.
        var driver = new OpponentControl
        {
            accelerationSensitivity = aiRider.accelerationSensitivity,
            brakeSensitivity = aiRider.brakeSensitivity,
            accelerationWanderRate = aiRider.accelerationWander,
            nitroProbabilityRate = aiRider.nitroProbability,
        };
        // An empty range draws null, so the value a new OpponentControl starts with is kept.
        driver.wanderRate = draw(aiRider.wanderRate) ?? driver.wanderRate;
        driver.accelerationFluctationRate = draw(aiRider.accelerationFluct) ?? driver.accelerationFluctationRate;
        driver.maxWanderDistance = draw(aiRider.wanderDistance) ?? driver.maxWanderDistance;
        driver.overtakeStrength = draw(aiRider.overtakeStrength) ?? driver.overtakeStrength;
        // An empty range leaves the tracker's own look-ahead alone. A drawn sensitivity of 1.5
        // gives 10 * 1.5 = 15 metres.
        if (draw(aiRider.steerSensitivity) is { } sensitivity)
            horse.Owner.Get<ProgressTracker>()?.lookAheadForTargetOffset = LookAheadPerSensitivity * sensitivity;
        horse.Owner.Add(driver);
        return horse;
    }

    public RiderController? createRaceRider(LocalMyRider lrider, VehicleController? parent)
    {
        var jockey = seatJockey(lrider, parent);
        jockey?.SetIdle();
        return jockey;
    }

    /// <summary>A value between a range's two ends; a range of one value gives that value.</summary>
    static float? draw(List<float> range) =>
        range.Count == 0 ? null : Rng.Rules.Range(range[0], range[Math.Min(1, range.Count - 1)]);

    static VehicleController? spawnHorse(int itemId) =>
        GameTableHelper.instance.vehicles.findVehicle(itemId) is { } row
            ? GameResourceHelper.getInstance().instantate<VehicleController>(row.model)
            : null;

    static RiderController? seatJockey(LocalMyRider? rider, VehicleController? horse)
    {
        // Checked before spawning, so that no jockey is instantiated without a seat to put it in.
        if (horse.OrNull() is not { m_riderSlot: { } slot } mount)
            return null;
        var jockey = spawnJockey(rider, slot);
        jockey?.SetRigidBodyAndRoot(mount.m_rigidbody, mount.m_root);
        return jockey;
    }

    static RiderController? spawnJockey(LocalMyRider? rider, SceneObject parent)
    {
        // Instantiation is the last condition, so a missing record or row leaves no stray object
        // behind.
        if (
            rider == null
            || GameTableHelper.instance.riders.findRider(rider.id) is not { } row
            || GameResourceHelper.getInstance().instantate<RiderController>(row.model) is not { } jockey
        )
            return null;
        GraphicHelper.setParent(parent, jockey.Owner);
        // Needs at least three numbers: [1.1, 1.2, 1.1] scales the axes in that order, a shorter
        // list keeps the model's scale, and entries past the third are ignored.
        if (row.scale is [var x, var y, var z, ..])
            jockey.Owner.LocalScale = new(x, y, z);
        jockey.SetRider(rider);
        return jockey;
    }
}
