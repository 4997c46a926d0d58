namespace Zandrel;

/// <summary>On the player's horse it records each lap of a time trial; on the ghost horse it rides the best of them.</summary>
public class GhostVehicle : Component
{
    public List<VehicleState> vehicleState = [];

    /// <summary>The best lap so far.</summary>
    public List<VehicleState> vehicleStateCache = [];
    public bool record;
    public bool play;
    public int CurrentFrame;

    Motorbike_Controller? motorbikeController;

    /// <summary>Leaves of this horse only what is seen, and sets it off on its recording.</summary>
    public void StartGhost()
    {
        (record, play) = (false, true);
        Owner.Get<Statistics>()?.Destroy();
        Owner.Get<ProgressTracker>()?.Destroy();
        foreach (var part in Owner.SelfAndDescendants())
        {
            part.Get<AudioSource>()?.Mute = true;
            part.Get<ParticleEmitter>()?.Enabled = false;
            part.Get<WaypointArrow>()?.Enabled = false;
            part.Get<Wheels>()?.Enabled = false;
        }
        if (motorbikeController is not { } horse)
            return;
        horse.crashSounds = [];
        horse.brakelightGroup?.Destroy();
        horse.brakelightGroup = null;
        if (vehicleState is [var first, ..])
            first.Place(horse);
    }

    public void CacheValues() => vehicleStateCache = [.. vehicleState];

    public void UseCachedValues()
    {
        if (vehicleStateCache.Count > 0)
            vehicleState = [.. vehicleStateCache];
    }

    public void ClearValues() => vehicleState.Clear();

    protected override void OnCreate() => motorbikeController = Owner.Get<Motorbike_Controller>();

    protected override void OnFixedUpdate()
    {
        if (motorbikeController is not { } horse)
            return;
        if (record)
            vehicleState.Add(VehicleState.Of(horse));
        if (!play)
            return;
        if (++CurrentFrame >= vehicleState.Count - 1)
        {
            Owner.Destroy();
            return;
        }
        vehicleState[CurrentFrame].Guide(horse);
        horse.controllable = true;
    }
}
