/*
 * Puts horses on a built course with a race manager that is switched off but already reads as
 * racing, so handling can be measured without the race flow. The constructor lays out the stage,
 * the Add methods place horses at the track's spawn points with values from the game tables, Start
 * releases them, and Finish steps frames until they are all home. Calls go in that order, since
 * Start and Finish work on the horses listed by then. The run shares the global stage and tables,
 * and frames advance only through the player.
 */
namespace Furlong.Driver;

/// <summary>
/// Horses on a real course with the tables' own values, but without a race's rules or screens around them: for tests
/// and measurements of handling.
/// </summary>
public sealed class TrainingRun
{
    /// <summary>
    /// Counts from 0 among the track's spawn points, so this is the fourth.
    /// </summary>
    private const int PlayerPlace = 3;

    private readonly Player _player;
    private readonly Track_Config _track;

    public TrainingRun(Player player, int course = 1, eWeatherStatus weather = eWeatherStatus.Clear, int laps = 1)
    {
        _player = player;
        Course = Courses.Numbered(course);
        GameTableHelper.instance.initialize();
        // The state is set by hand because the disabled manager is not there to start the race
        // itself.
        var race = new RaceManager
        {
            Enabled = false,
            raceStarted = true,
            totalLaps = laps,
            _raceState = RaceManager.RaceState.Racing,
        };
        Stage.Add(new SceneObject("Training").With(race, new InputManager()));
        _track = Stage.Add(CourseBuilder.Build(Course)).Require<Track_Config>();
        _track.SetRoadStatus(weather);
    }

    public Course Course { get; }
    public List<Motorbike_Controller> Horses { get; } = [];

    /// <summary>Builds the dormant horse for a starting place; by default one with nothing to see.</summary>
    public Func<int, SceneObject> Model { get; init; } = _ => BareHorse();

    public Motorbike_Controller AddPlayer(int horseId = 401, int place = PlayerPlace)
    {
        var horse = Add(horseId, place, Tags.Player);
        horse.Owner.Add(new PlayerControl { mobileSteerType = PlayerControl.MobileSteerType.TouchSteer });
        return horse;
    }

    /// <summary>Fills the first places, except the player's, with opponents of one grade.</summary>
    public void AddField(int grade, int places, float slowestTopSpeed = 0)
    {
        // With a horse already on the course, place 3 is left out, so 8 places give 7 opponents;
        // on an empty course they give 8. Add the player first.
        bool hasPlayer = Horses.Count > 0;
        foreach (int place in Enumerable.Range(0, places).Where(place => !hasPlayer || place != PlayerPlace))
            AddOpponent(grade, place, slowestTopSpeed);
    }

    public Motorbike_Controller AddOpponent(int grade, int place, float slowestTopSpeed = 0)
    {
        var bot =
            GameTableHelper.instance.bots.findRowByGrade([grade]) ?? throw new ArgumentException($"No grade {grade}.");
        var horse = Add(bot.vehicle, place, Tags.Opponent);
        // Replaces the top speed that Add took from the vehicle row. The floor lifts slow draws
        // only: a draw of 40 with a floor of 45 gives 45, and the default of 0 leaves positive
        // draws alone.
        horse.topSpeed = MathF.Max(Draw(bot.maxSpeed), slowestTopSpeed);
        horse.Owner.Require<ProgressTracker>().lookAheadForTargetOffset = 10 * Draw(bot.steerSensitivity);
        horse.Owner.Add(
            new OpponentControl
            {
                accelerationSensitivity = bot.accelerationSensitivity,
                brakeSensitivity = bot.brakeSensitivity,
                accelerationWanderRate = bot.accelerationWander,
                nitroProbabilityRate = bot.nitroProbability,
                wanderRate = Draw(bot.wanderRate),
                maxWanderDistance = Draw(bot.wanderDistance),
                overtakeStrength = Draw(bot.overtakeStrength),
            }
        );
        return horse;

        // A list with one number is both ends of its own range; an empty one throws.
        static float Draw(IReadOnlyList<float> range) => Rng.Rules.Range(range[0], range[^1]);
    }

    /// <summary>Lets the horses that were added settle, and releases them.</summary>
    public void Start()
    {
        // The horses are not yet controllable during these frames, so they come to rest before any
        // can ride off.
        _player.WaitFrames(10);
        Horses.ForEach(horse => horse.controllable = true);
    }

    /// <summary>Runs until every horse has done the distance; answers their times in the order they were added.</summary>
    public float[] Finish()
    {
        float start = Time.Now;
        float[] times = new float[Horses.Count];
        var trackers = Horses.ConvertAll(horse => horse.Owner.Require<ProgressTracker>());
        _player.WaitUntil(AllAreHome, seconds: 200);
        return times;

        bool AllAreHome()
        {
            for (int i = 0; i < times.Length; i++)
            {
                // Zero means still running, so a time is written once and later checks keep it.
                // The loop goes through all horses before answering, so those that finish in the
                // same frame are all stamped.
                if (times[i] == 0 && trackers[i].raceCompletion >= 100)
                    times[i] = Time.Now - start;
            }
            return !times.Contains(0);
        }
    }

    private static SceneObject BareHorse()
    {
        var horse = new SceneObject("Horse");
        RaceRig.Fit(horse, horse.AddChild(new SceneObject("Chassis")));
        return horse;
    }

    private Motorbike_Controller Add(int horseId, int place, string tag)
    {
        var row =
            GameTableHelper.instance.vehicles.getRow(horseId) ?? throw new ArgumentException($"No horse {horseId}.");
        var start = _track.spawnpointContainer.Children[place];
        // Called once for each horse; the body gets its tag and pose before it joins the stage.
        var body = Model(place);
        (body.Tag, body.Position, body.Rotation) = (tag, start.Position, start.Rotation);
        var horse = Stage.Add(body).Require<Motorbike_Controller>();
        horse.rigid.IsKinematic = false;
        (horse.engineTorque, horse.brakeTorque, horse.brakeForce) = (row.engineTorque, row.brakeTorque, row.brakeForce);
        (horse.maxSteerAngle, horse.numberOfGears, horse.topSpeed) = (row.maxSteerAngle, row.gears, row.topSpeed);
        (horse.boost, horse.nitroStrength) = (row.boost, row.nitroStrength);
        (horse.nitroRegenerationRate, horse.nitroDepletionRate) = (row.nitroRegen, row.nitroDeplete);
        body.Require<ProgressTracker>().setStatic(tag, _track.pathContainer.Require<WaypointCircuitOld>());
        // This order decides which entry of Finish's times belongs to which horse.
        Horses.Add(horse);
        return horse;
    }
}
