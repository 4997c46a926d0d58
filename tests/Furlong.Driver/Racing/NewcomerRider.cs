namespace Furlong.Driver;

/// <summary>
/// Rides as someone new to the game does, by what the screen showed a moment ago (<see cref="RaceSight"/>) and by
/// pressing and letting go of keys. It keeps to the middle between the rails it sees, holds a key into a bend and eases
/// off, reins in when a bend is too sharp for its speed, and sprints once it notices that the gauge is full. It never
/// reads the route or the horse's physics.
/// </summary>
public sealed class NewcomerRider : StandInRider
{
    /// <summary>Seconds from seeing to acting.</summary>
    public const float Reaction = 0.25f;

    /// <summary>The shortest press of a key, in seconds.</summary>
    public const float ShortestPress = 0.1f;

    /// <summary>Seconds between decisions about the steering keys.</summary>
    private const float Beat = 0.3f;

    /// <summary>Seconds ahead of the horse that the rider looks to aim.</summary>
    private const float LookAhead = 1.5f;

    /// <summary>The share of the turn since the view, from the keys it has held, that the rider allows for.</summary>
    private const float Foresight = 0.7f;

    /// <summary>Steering, in shares of a held key, too little to bother with.</summary>
    private const float Negligible = 0.12f;

    /// <summary>Above this share of a held key, the key stays down.</summary>
    private const float Steady = 0.8f;

    /// <summary>Metres of track ahead that must be in view for the rider to think it straight.</summary>
    private const float ClearView = 70;

    /// <summary>What the rider feels a held key makes of the horse's path at a canter: one over the radius, per metre.</summary>
    private const float KeyTurn = 1f / 40;

    /// <summary>Metres a second of the canter at which <see cref="KeyTurn"/> is felt; faster, a key turns less.</summary>
    private const float Canter = 25;

    /// <summary>Steering, in shares of a held key, beyond which the rider feels the horse is too fast for the bend.</summary>
    private const float TooFast = 1.4f;

    /// <summary>The speed readout below which the rider never reins in.</summary>
    private const float Gallop = 80;

    private readonly Queue<RaceView> _seen = new();

    /// <summary>The steering key of each frame since the view acted on: seconds, and -1, 0 or 1.</summary>
    private readonly Queue<(float When, float Seconds, int Way)> _heldSince = new();
    private RaceView? _latest;
    private float _releaseAt;
    private float _nextBeat;
    private float _gaugeFullSince = float.NaN;
    private float _sprintPause;

    /// <summary>Metres between the rails, as last seen with both in view.</summary>
    private float _width = 2 * Course.HalfWidth;

    /// <summary>A misjudgement of where the middle is, in metres, that wanders slowly.</summary>
    private float _misjudged;

    internal NewcomerRider(Player player)
        : base(player) => _sprintPause = NextSprintPause();

    private static bool IsRacing =>
        Time.Scale > 0
        && RaceManager.instance is { raceStarted: true, raceCompleted: false }
        && UIHelper.instance.windowCount == 0;

    protected override void Ride()
    {
        if (!IsRacing || RaceSight.Look() is not { } view)
        {
            LetGo();
            return;
        }
        _seen.Enqueue(view);
        RaceView? acted = null;
        while (_seen.Count > 0 && _seen.Peek().When <= Time.Now - Reaction)
            acted = _seen.Dequeue();
        _latest = acted ?? _latest;
        _heldSince.Enqueue((Time.Now, Time.Delta, Keys.SteeringWay));
        while (_heldSince.Count > 0 && _heldSince.Peek().When <= (_latest?.When ?? Time.Now))
            _heldSince.Dequeue();
        if (_latest is not { } seen)
            return;

        Wander();
        if (Time.Now >= _nextBeat)
        {
            _nextBeat = Time.Now + Beat * Rng.Range(0.8f, 1.25f);
            float steering = WantedSteering(seen);
            Decide(steering);
            ReinIn(MathF.Abs(steering) > TooFast && seen.Speed > Gallop);
        }
        else if (Time.Now >= _releaseAt)
        {
            Steer(Key.None);
        }
        Sprint(seen);
    }

    /// <summary>In shares of a held key, positive to the right.</summary>
    private float WantedSteering(RaceView view)
    {
        float speed = MathF.Max(view.Speed / 3.6f, 8);
        float reach = Math.Clamp(speed * LookAhead, 14, 40);
        if (Middle(view, reach) is not { } middle)
        {
            // With no rail in view, the arrow shows the way.
            return view.Arrow is { } arrow ? MathF.Sign(arrow) : 0;
        }
        // The horse has gone on turning since that view, by the keys held meanwhile.
        float keyTurn = KeyTurn * MathF.Min(1, Canter * Canter / (speed * speed));
        float turned = Foresight * keyTurn * speed * _heldSince.Sum(held => held.Seconds * held.Way);
        float x = middle + _misjudged - reach * turned;
        float wanted = 2 * x / (x * x + reach * reach);
        return wanted / keyTurn;
    }

    /// <summary>Metres right of the horse of the middle of the track at a distance ahead; null when no rail shows there.</summary>
    private float? Middle(RaceView view, float ahead)
    {
        var left = view.RailOn(-1) is { } l ? XAt(l, ahead) : null;
        var right = view.RailOn(1) is { } r ? XAt(r, ahead) : null;
        if (left is { } a && right is { } b)
        {
            if (b - a > Course.HalfWidth)
                _width = MathX.Lerp(_width, b - a, 0.1f);
            return (a + b) / 2;
        }
        return left + _width / 2 ?? right - _width / 2;
    }

    /// <summary>Where a rail crosses the line at a distance ahead, by its first crossing; before its first point, along its first piece.</summary>
    private static float? XAt(IReadOnlyList<Vector2> rail, float ahead)
    {
        if (rail[0].Y >= ahead)
        {
            var (p, q) = (rail[0], rail[1]);
            return MathF.Abs(q.Y - p.Y) < 0.01f ? null : p.X + (q.X - p.X) * (ahead - p.Y) / (q.Y - p.Y);
        }
        for (int i = 1; i < rail.Count; i++)
        {
            var (p, q) = (rail[i - 1], rail[i]);
            if ((p.Y - ahead) * (q.Y - ahead) <= 0 && p.Y != q.Y)
                return p.X + (q.X - p.X) * (ahead - p.Y) / (q.Y - p.Y);
        }
        return null;
    }

    /// <summary>Whether the rails are in view far ahead and lie nearly straight there.</summary>
    private bool SeesAStraight(RaceView view)
    {
        if (Middle(view, 20) is not { } near || Middle(view, ClearView) is not { } far)
            return false;
        return MathF.Abs(far - near) < 0.25f * _width;
    }

    /// <summary>Moves the rider's sense of the middle a little at random, and back towards the truth.</summary>
    private void Wander()
    {
        const float Spread = 1.5f;
        const float Settle = 0.3f;
        float dt = Time.Delta;
        _misjudged += -_misjudged * Settle * dt + Spread * MathF.Sqrt(2 * Settle * dt) * Rng.Range(-1.7f, 1.7f);
    }

    /// <summary>Presses the key for as much of the beat as the steering wants, or holds it through.</summary>
    private void Decide(float steering)
    {
        float amount = MathF.Abs(steering) * Rng.Range(0.75f, 1.3f);
        if (amount < Negligible)
        {
            Steer(Key.None);
            return;
        }
        Steer(steering > 0 ? Key.Right : Key.Left);
        _releaseAt = amount >= Steady ? float.MaxValue : Time.Now + MathF.Max(ShortestPress, amount * Beat);
    }

    /// <summary>Holds the rein-in key while the bend is too sharp for the speed, for a press at least.</summary>
    private void ReinIn(bool on) => Press(Key.Down, on);

    private void Sprint(RaceView view)
    {
        bool isFull = view.Gauge > 0.97f;
        if (isFull && float.IsNaN(_gaugeFullSince))
            _gaugeFullSince = Time.Now;
        else if (!isFull)
            _gaugeFullSince = float.NaN;

        bool isLastLap = view.Laps > 0 && view.Lap >= view.Laps;
        bool isNoticed = Time.Now - _gaugeFullSince >= _sprintPause;
        // A bend in view is a reason to let go of the sprint, as an empty gauge is.
        bool wants =
            SeesAStraight(view)
            && (Keys.IsDown(Key.LeftShift) ? view.Gauge > 0.02f : isNoticed || (isLastLap && view.Gauge > 0.3f));
        bool wasSprinting = Keys.IsDown(Key.LeftShift);
        Press(Key.LeftShift, wants);
        if (wasSprinting && !Keys.IsDown(Key.LeftShift))
            _sprintPause = NextSprintPause();
    }

    private float NextSprintPause() => Rng.Range(0.8f, 3);

    /// <summary>Lets go of a steering key only once it has been down for a press at least.</summary>
    private void Steer(Key key)
    {
        if (Keys.Steering == Key.None || Keys.HeldFor(Keys.Steering) >= ShortestPress)
            Keys.Steer(key);
    }

    /// <summary>Presses or lets go of a key, which once down stays down for a press at least.</summary>
    private void Press(Key key, bool down)
    {
        if (down || Keys.HeldFor(key) >= ShortestPress)
            Keys.Set(key, down);
    }

    protected override void LetGo()
    {
        base.LetGo();
        _seen.Clear();
        _heldSince.Clear();
        _latest = null;
    }
}
