namespace Furlong.Driver;

/// <summary>Watches a race from beside the course, by where the horses are and not by what the race says of them.</summary>
public sealed class Steward : IDisposable
{
    /// <summary>Metres from a horse's middle to its nose.</summary>
    private const float Nose = 1.5f;

    /// <summary>Seconds within which two horses cross the line too nearly together for the steward to part them.</summary>
    private const float DeadHeat = 0.005f;

    private readonly Player _player;
    private readonly CentreLine _line;
    private readonly float _startedAt = Time.Now;

    /// <summary>Takes up a race that has just started.</summary>
    public Steward(Player player)
    {
        _player = player;
        var race = GameTableHelper.instance.races.getRow(player.Runner.raceId);
        _line = Courses.Numbered(race?.trackNumber ?? 0).Line;
        Cards = player.Field.ConvertAll(runner => new Card(runner));
        Laps = player.Race.totalLaps;
        player.Stepped += Watch;
    }

    public List<Card> Cards { get; }
    public int Laps { get; }
    public bool IsFieldHome => Cards.TrueForAll(card => card.Seconds != null);

    /// <summary>Neighbours in the ranking whose places go against their times, or against what the steward saw.</summary>
    public int CountOrderErrors()
    {
        var placed = _player.Field.ConvertAll(runner => Cards.Single(card => card.Runner == runner));
        return placed
            .Zip(placed.Skip(1))
            .Count(pair =>
                pair.First.Runner.rank >= pair.Second.Runner.rank
                || pair.First.Runner.totalTimeCounter > pair.Second.Runner.totalTimeCounter
                || (pair.Second.Runner.isGoal && !(pair.First.Seconds < pair.Second.Seconds + DeadHeat))
            );
    }

    public void Dispose() => _player.Stepped -= Watch;

    private void Watch()
    {
        var post = _line.At(0);
        foreach (var card in Cards)
        {
            var (runner, horse) = (card.Runner, card.Runner.Owner);
            float sum = horse.Position.Length() + horse.Euler.Y + runner.totalTimeCounter + runner.lapTimeCounter;
            card.HasBadValue |= !float.IsFinite(sum + horse.Require<ProgressTracker>().raceCompletion);
            card.WasOffCourse |=
                MathF.Abs(_line.Outward(horse.Position)) > Course.HalfWidth || MathF.Abs(horse.Position.Y) > 1;
            if (horse.Layer == Layers.IgnoreCollision && !card.IsRespawning)
                card.Respawns++;
            card.IsRespawning = horse.Layer == Layers.IgnoreCollision;

            var fromPost = horse.Position + horse.Forward * Nose - post.Position;
            float past = Vector3.Dot(fromPost, post.Forward);
            bool crosses = card.Past < 0 && past >= 0 && fromPost.Length() < 2 * Course.HalfWidth;
            // The grid is behind the line, so the first crossing completes no lap.
            if (crosses && ++card.Crossings == Laps + 1)
                card.Seconds = Time.Now - _startedAt - Time.Delta * past / (past - card.Past);
            card.Past = past;
        }
    }

    /// <summary>What the steward noted of one runner.</summary>
    public sealed class Card(Statistics runner)
    {
        public Statistics Runner => runner;

        /// <summary>From the start until the nose was over the line for the last time; null before that.</summary>
        public float? Seconds { get; internal set; }
        public int Respawns { get; internal set; }
        public bool WasOffCourse { get; internal set; }
        public bool HasBadValue { get; internal set; }

        internal float Past { get; set; }
        internal int Crossings { get; set; }
        internal bool IsRespawning { get; set; }
    }
}
