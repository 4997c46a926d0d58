namespace Furlong.Tools;

/// <summary>
/// How forgiving the bends are: for each bend of every course, the range of steering that takes the starter horse round
/// it at top speed from the middle of the track, found by riding it through the game's physics. Steering is either a
/// steady share of full lock, or a steering key tapped through the player's own controls, held for a share of the time.
/// </summary>
internal sealed class BendBenchmarks : IBenchmarks
{
    private const int Starter = 401;

    /// <summary>Metres of straight before the bend where the horse starts, in the middle of the track.</summary>
    private const float RunUp = 30;

    /// <summary>Points of full lock, or of the time a key is held, to which each edge of a window is found.</summary>
    private const float Precision = 0.5f;

    /// <summary>Seconds of each press when the key is tapped.</summary>
    private const float TapLength = 0.25f;

    public IEnumerable<Shot> Benchmarks => [new("bends", Measure)];

    private static void Measure(Studio studio)
    {
        Print("bend_window_min", tapped: false);
        Print("bend_window_taps_min", tapped: true);
    }

    private static void Print(string name, bool tapped)
    {
        var windows = new (int Course, int Bend, float Low, float High)[Courses.All.Count][];
        Parallel.For(0, Courses.All.Count, index => windows[index] = WindowsOf(Courses.All[index].Number, tapped));
        var narrowest = windows.SelectMany(course => course).MinBy(window => window.High - window.Low);
        Figures.Print(name, narrowest.High - narrowest.Low);
        Figures.Print(
            $"{name}_at",
            $"course {narrowest.Course} bend {narrowest.Bend} ({narrowest.Low:0.#} to {narrowest.High:0.#})"
        );
    }

    private static (int Course, int Bend, float Low, float High)[] WindowsOf(int course, bool tapped)
    {
        using var player = new Player();
        var bends = new BendRide(player, course, tapped);
        return
        [
            .. bends.Bends.Select(
                (bend, index) =>
                {
                    var (low, high) = bends.Window(bend);
                    return (course, index + 1, low, high);
                }
            ),
        ];
    }

    /// <summary>One horse on a course with no driver but a steady hand, or a tapping finger on a steering key.</summary>
    private sealed class BendRide
    {
        private readonly Player _player;
        private readonly TrainingRun _run;
        private readonly Motorbike_Controller _horse;
        private readonly RailTouch _touch = new();
        private readonly bool _tapped;

        public BendRide(Player player, int course, bool tapped)
        {
            _player = player;
            _tapped = tapped;
            _run = new TrainingRun(player, course);
            _horse = _run.AddPlayer(Starter);
            _horse.Owner.Add(_touch);
            _run.Start();
            _horse.Owner.Require<PlayerControl>().Enabled = tapped;
        }

        public IEnumerable<Stretch> Bends => _run.Course.Line.Stretches.Where(stretch => !stretch.IsStraight);

        /// <summary>Points of full lock, lowest and highest, that take the bend; (0, 0) when none does.</summary>
        public (float Low, float High) Window(Stretch bend)
        {
            const float Scan = 4;
            // The lock that matches the bend lies nearer the upper end, so search from there downwards.
            float found = 100;
            while (found > 0 && !TakesBend(bend, found))
                found -= Scan;
            if (found <= 0)
                return (0, 0);
            float low = TakesBend(bend, 0) ? 0 : Edge(bend, found, 0);
            float high = found >= 100 ? 100 : Edge(bend, found, 100);
            return (low, high);
        }

        /// <summary>Where taking the bend stops between a lock that takes it and one that does not.</summary>
        private float Edge(Stretch bend, float takes, float fails)
        {
            while (MathF.Abs(fails - takes) > Precision)
            {
                float middle = (takes + fails) / 2;
                if (TakesBend(bend, middle))
                    takes = middle;
                else
                    fails = middle;
            }
            return takes;
        }

        private bool TakesBend(Stretch bend, float points)
        {
            var key = bend.Start.Curvature > 0 ? Key.Right : Key.Left;
            if (_tapped)
            {
                // Let go, and let the steering settle, before the horse is placed.
                _player.Release(Key.Left);
                _player.Release(Key.Right);
                _player.WaitSeconds(0.5);
            }
            var line = _run.Course.Line;
            var start = line.At(bend.From - RunUp);
            _horse.Owner.Position = start.Position + Vector3.UnitY * 0.05f;
            _horse.Owner.Euler = new Vector3(0, start.Yaw, 0);
            _horse.rigid.AngularVelocity = Vector3.Zero;
            _horse.rigid.Velocity = start.Forward * (_horse.topSpeed / _horse.SpeedFactor);
            (_horse.motorInput, _horse.brakeInput, _horse.usingNitro) = (1, 0, false);
            if (!_tapped)
                _horse.steerInput = MathF.Sign(bend.Start.Curvature) * points / 100;
            _touch.Touched = false;
            _player.Step();
            _touch.Touched = false;

            float travelled = 0;
            var last = _horse.Owner.Position;
            var tapping = new Tapping(_player, key, points / 100);
            // Round the bend: until the horse is abreast of its end, or has gone far enough to have done so.
            while (!_touch.Touched && travelled < RunUp + bend.Length * 2)
            {
                if (_tapped)
                    tapping.Next();
                _player.Step();
                travelled += Vector3.Distance(last, _horse.Owner.Position);
                last = _horse.Owner.Position;
                if (bend.Project(last) >= bend.Length - 0.01f && Beyond(bend, last))
                    return true;
            }
            return false;
        }

        /// <summary>The place lies past the line square to the course at the bend's end.</summary>
        private static bool Beyond(Stretch bend, Vector3 place)
        {
            var end = bend.At(bend.Length);
            return Vector3.Dot(place - end.Position, end.Forward) >= 0;
        }
    }

    /// <summary>Presses a key for <see cref="TapLength"/> at a time, and holds it for a share of the time.</summary>
    private sealed class Tapping(Player player, Key key, float share)
    {
        private double _seconds;
        private bool _held;

        /// <summary>Holds or lets go of the key for the coming frame.</summary>
        public void Next()
        {
            double cycle = share > 0 ? TapLength / share : double.PositiveInfinity;
            bool hold = share >= 1 || (share > 0 && _seconds % cycle < TapLength);
            _seconds += player.FrameSeconds;
            if (hold == _held)
                return;
            _held = hold;
            if (hold)
                player.Hold(key);
            else
                player.Release(key);
        }
    }

    /// <summary>Hears the horse meet a running rail.</summary>
    private sealed class RailTouch : Component, ICollisionListener
    {
        public bool Touched;

        public void OnCollisionEnter(in Collision collision)
        {
            if (collision.Other is WallCollider)
                Touched = true;
        }
    }
}
