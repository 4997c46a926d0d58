namespace Furlong.Driver;

/// <summary>
/// Rides the player's horse as a person does: by taps of the arrow keys and the sprint key, on what was to be seen a
/// moment ago. It takes up any race that starts, and lets go of the keys whenever the horse is not the player's to steer.
/// </summary>
public sealed class KeyRider : StandInRider
{
    /// <summary>Seconds from one tap of a key to the next.</summary>
    private const float Beat = 0.3f;

    /// <summary>The turn, in radians a second, that a rider learns to expect of each degree of steering.</summary>
    private const float TurnPerDegree = 0.02f;
    private const float AimSeconds = 0.5f;
    private const float PassingRoom = 2.4f;
    private const float WidestLane = 8.5f;

    private readonly RidingStyle _style;
    private readonly Queue<Sight> _sights = new();
    private Motorbike_Controller? _horse;
    private List<ProgressTracker> _rivals = [];
    private float _nextBeat;
    private float _tapEnd;
    private float _gaugeFullFor;

    internal KeyRider(Player player, RidingStyle style)
        : base(player) => _style = style;

    /// <summary>One over the radius of the route around a distance along it; positive in a right-hand bend.</summary>
    private static float Bend(WaypointCircuitOld route, float from, float length) =>
        Vector3.Cross(route.GetRoutePoint(from).direction, route.GetRoutePoint(from + length).direction).Y / length;

    protected override void Ride()
    {
        if (!_horse.Exists() && RaceManager.instance is { raceStarted: true })
        {
            _horse = Stage.Find<PlayerControl>()?.bike_controller;
            _rivals = Stage.FindAll<ProgressTracker>().FindAll(racer => racer.Owner != _horse?.Owner);
        }
        if (
            Time.Scale == 0
            || _horse is not { IsDestroyed: false, controllable: true, player.Enabled: true } horse
            || horse.Owner.Get<ProgressTracker>() is not { circuit: { } route } tracker
        )
        {
            LetGo();
            return;
        }

        _sights.Enqueue(new Sight(Time.Now, horse.Owner.Position, horse.Owner.Euler.Y));
        while (_sights.Peek().When < Time.Now - _style.Reaction)
            _sights.Dequeue();
        if (Time.Now >= _nextBeat)
        {
            _nextBeat = Time.Now + Beat;
            Tap(WantedSteering(horse, tracker, route));
        }
        else if (Time.Now >= _tapEnd)
        {
            Keys.Steer(Key.None);
        }
        Keys.Set(Key.LeftShift, WantsSprint(horse, tracker, route));
    }

    private float WantedSteering(Motorbike_Controller horse, ProgressTracker tracker, WaypointCircuitOld route)
    {
        float speed = MathF.Max(horse.rigid.Velocity.Length(), 12);
        float reach = speed * (AimSeconds + 2 * _style.Reaction);

        var sight = _sights.Peek();
        float run = horse.rigid.Velocity.Length() * (Time.Now - sight.When);
        float turned = MathX.DeltaAngle(sight.Yaw, horse.Owner.Euler.Y) * _style.Foresight;
        float yaw = sight.Yaw + turned;
        var position = sight.Position + Rotations.Euler(0, sight.Yaw + turned / 2, 0).Rotate(Vector3.UnitZ * run);

        var aim = route.GetRoutePoint(tracker.progressDistance + reach);
        var toAim = aim.position + aim.right * ChooseLane(tracker, route) - position;
        float bearing = MathX.DeltaAngle(yaw, MathF.Atan2(toAim.X, toAim.Z) * MathX.RadToDeg) * MathX.DegToRad;
        float wantedTurn = 2 * Math.Clamp(bearing, -1, 1) / toAim.Length() * speed;
        return wantedTurn / (TurnPerDegree * horse.maxSteerAngle);
    }

    /// <summary>Metres right of the centre line: the inside of the coming bend, unless a rival is in the way.</summary>
    private float ChooseLane(ProgressTracker tracker, WaypointCircuitOld route)
    {
        const float GentleBend = 1f / 250;
        float lane = _style.Inside * Math.Clamp(Bend(route, tracker.progressDistance + 10, 60) / GentleBend, -1, 1);
        foreach (var rival in _rivals)
        {
            float ahead = tracker.Owner.InverseTransformDirection(rival.Owner.Position - tracker.Owner.Position).Z;
            bool isNear = ahead > -3 && Vector3.Distance(rival.Owner.Position, tracker.Owner.Position) < 16;
            float theirs = rival.Lane;
            if (!isNear || MathF.Abs(theirs - lane) >= PassingRoom)
                continue;
            float room = MathF.CopySign(PassingRoom, tracker.Lane - theirs);
            lane = MathF.Abs(theirs + room) < WidestLane ? theirs + room : theirs - room;
        }
        return lane;
    }

    private bool WantsSprint(Motorbike_Controller horse, ProgressTracker tracker, WaypointCircuitOld route)
    {
        const float TightBend = 1f / 110;
        _gaugeFullFor = horse.nitroCapacity > 0.95f ? _gaugeFullFor + Time.Delta : 0;
        if (horse.nitroCapacity == 0)
            return false;
        float toGo = route.Length * (RaceManager.instance?.totalLaps ?? 1) - tracker.progressDistance;
        float sprintReach = horse.nitroCapacity / horse.nitroDepletionRate * horse.nitroTopSpeed / horse.SpeedFactor;
        bool isClear = MathF.Abs(Bend(route, tracker.progressDistance, 50)) < TightBend;
        return toGo < sprintReach || (isClear && (Keys.IsDown(Key.LeftShift) || _gaugeFullFor > _style.SprintPause));
    }

    /// <summary>Holds a key for as much of the beat as gives that steering on average.</summary>
    private void Tap(float steering)
    {
        const float Negligible = 0.04f;
        float amount = MathF.Abs(steering);
        var key = steering > 0 ? Key.Right : Key.Left;
        Keys.Steer(amount < Negligible ? Key.None : key);
        // A key's effect builds up while it is held, so it grows with the square of a short tap.
        _tapEnd = Time.Now + Beat * MathF.Sqrt(amount) * (1 + Rng.Range(-_style.Clumsiness, _style.Clumsiness));
    }

    protected override void LetGo()
    {
        base.LetGo();
        _sights.Clear();
    }

    private readonly record struct Sight(float When, Vector3 Position, float Yaw);
}
