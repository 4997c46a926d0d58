/*
 * Builds the field for a race from the scene's list of entries. SpawnRacers creates a model for
 * each entry at its starting place, writes the records of horse and jockey into the ride, and
 * enrols the racer with its ids and route. It then moves the race to the starting grid and starts
 * OpenStartingGrid, which a frame later calls SetRacerPreferences. That second pass finds a
 * racer's entry by the rider id that Enrol stored, so enrolment has to come first.
 */
namespace Zandrel;

// Putting the horses on the grid.
public partial class RaceManager
{
    const int MostLaps = 1000;
    const float BrakeTorquePerSkill = 1000;

    /// <summary>The ride divides by the top speed, so a horse is never given less than this, in km/h.</summary>
    const float LeastTopSpeed = 1;

    /// <summary>The gear sound makes one step per gear; no row gives more than a few.</summary>
    const float MostGears = 20;

    public SceneObject? timeTrialStartPoint;

    /// <summary>Point k is the place of starting number k + 1.</summary>
    public List<SceneObject> spawnpoints = [];
    public Template? playerPointer;
    public Template? opponentPointer;
    public Template? racerName;

    /// <summary>The part of the screen that holds the name labels.</summary>
    public SceneObject? racerNameParent;
    public bool showRacerNames = true;
    public bool showRacerPointers = true;
    public bool assignAiRacerNames = true;
    public bool assignPlayerName = true;
    public WaypointArrow? m_waypointArrow;

    public void SpawnRacers()
    {
        // With the scene data, race row, route or player's own entry missing, the method leaves
        // before it changes anything.
        if (
            sceneData is not { } data
            || raceRow is not { } row
            || pathContainer?.Get<WaypointCircuitOld>() is not { } route
            || data.horseDatas.Find(entry => entry.isMyHorse) is not { } mine
        )
            return;

        ProfileHelper.instance.initialize((int)data.weatherStatus);
        ProfileHelper.instance.setVolumeGraphicQuality();
        spawnpoints = spawnpointContainer.Descendants();
        if (_raceType is RaceType.TimeTrial or RaceType.Drift)
        {
            // These are ridden alone: a flying start would run into a field waiting at the line.
            data.horseDatas = [mine];
            // Number 1 puts the lone rider on the first spawn point, whatever number the entry
            // had.
            data.myHorseNumber = mine.horseNumber = 1;
        }
        totalRacers = data.horseDatas.Count;
        totalLaps = SetValue(totalLaps, MostLaps);
        playerStartRank = data.myHorseNumber;

        // The bare stat of the player's horse, without the jockey's speed skills, is the floor for
        // a rival's top speed. With 60 here, a rival that ApplyRecords left at 55 is raised to 60
        // and one at 65 keeps it.
        float playerTopSpeed = AtLeast(mine.aiRider.vehicle.stat.getStat(eVehicleStat.topSpeed));
        foreach (var entry in data.horseDatas)
        {
            if (Spawn(entry) is not { } model)
                continue;
            var horse = model.Owner.Get<Motorbike_Controller>();
            // The records go in before the rivals' floor is applied, because ApplyRecords
            // overwrites topSpeed.
            if (horse != null)
                ApplyRecords(horse, entry.aiRider);
            if (entry.isMyHorse)
                FitOutPlayer(model.Owner, row, data.weatherStatus);
            else
                horse?.topSpeed = MathF.Max(horse.topSpeed, playerTopSpeed);

            if (data.weatherStatus == eWeatherStatus.Night)
                model.m_headLight?.Active = true;
            model.SetVehicle(entry.aiRider.vehicle, isRigid: true);
            ItemHelper.ChangeLayersRecursively(model.Owner, nameof(Layers.Default));
            Enrol(model.Owner, entry, data.raceId, route);
        }

        SwitchRaceState(RaceState.StartingGrid);
        StartRoutine(OpenStartingGrid());
    }

    /// <summary>
    /// The horse's stats, then the jockey's skills on top of them. Each is kept to what the ride can work with, at
    /// least 0 and a top speed above it, whatever a record holds.
    /// </summary>
    public static void ApplyRecords(Motorbike_Controller horse, LocalAiRider runner)
    {
        var stats = runner.vehicle.stat;
        horse.engineTorque = AtLeast(stats.getStat(eVehicleStat.engineTorque));
        horse.brakeTorque = AtLeast(stats.getStat(eVehicleStat.brakeTorque));
        horse.brakeForce = AtLeast(stats.getStat(eVehicleStat.brakeForce));
        horse.maxSteerAngle = AtLeast(stats.getStat(eVehicleStat.maxSteerAngle));
        // AtLeast comes first, so a stat that is not finite gives 0 gears and the cast only sees 0
        // to 20; a stat of 35 gives 20.
        horse.numberOfGears = (int)Math.Min(AtLeast(stats.getStat(eVehicleStat.gears)), MostGears);
        // Top speed and both nitro rates are stored raw, since the skills are still to be added;
        // clamping them waits until after the loop.
        horse.topSpeed = stats.getStat(eVehicleStat.topSpeed);
        horse.boost = AtLeast(stats.getStat(eVehicleStat.boost));
        horse.nitroStrength = AtLeast(stats.getStat(eVehicleStat.nitroStrength));
        horse.nitroRegenerationRate = stats.getStat(eVehicleStat.nitroRegen);
        horse.nitroDepletionRate = stats.getStat(eVehicleStat.nitroDeplete);
        // Holds the horse on its mark until StartRace sets this to true.
        horse.controllable = false;

        foreach (var skill in runner.rider.stat.skill)
        {
            switch (skill.buffType)
            {
                case eBuff.StatusSpeed:
                    horse.topSpeed += skill.buffValue;
                    break;
                case eBuff.StatusNitroGen:
                    horse.nitroRegenerationRate += skill.buffValue;
                    break;
                // A skill lowers consumption, so its value is subtracted: a rate of 5 with a skill
                // of 2 becomes 3.
                case eBuff.StatusNitroUse:
                    horse.nitroDepletionRate -= skill.buffValue;
                    break;
                case eBuff.StatusBrake:
                    horse.brakeTorque += skill.buffValue * BrakeTorquePerSkill;
                    break;
            }
        }
        // The sum is clamped, not its parts: a top speed of -5 with a skill worth 8 ends at 3,
        // where raising the stat to 1 first would give 9. A sum that is not a number ends at
        // LeastTopSpeed.
        horse.topSpeed = AtLeast(horse.topSpeed, LeastTopSpeed);
        horse.nitroRegenerationRate = AtLeast(horse.nitroRegenerationRate);
        horse.nitroDepletionRate = AtLeast(horse.nitroDepletionRate);
        // Clamped a second time, because a negative skill can pull it below 0 again.
        horse.brakeTorque = AtLeast(horse.brakeTorque);
    }

    /// <summary>The value when it is a number of at least <paramref name="least"/>, else that least.</summary>
    static float AtLeast(float value, float least = 0) => float.IsFinite(value) ? MathF.Max(value, least) : least;

    /// <summary>
    /// Without Statistics a racer is not enrolled and its tracker gets no route. A rival with an
    /// empty name takes its kind's name, and when the table has no such kind, vehicleName stays as
    /// it was.
    /// </summary>
    static void Enrol(SceneObject racer, RaceSceneData.AiRiderData entry, int raceId, WaypointCircuitOld route)
    {
        if (racer.Get<Statistics>() is not { } stats)
            return;
        stats.Enabled = true;
        (stats.vehicleUuid, stats.riderUuid, stats.raceId) = (entry.vehicleUuid, entry.riderUuid, raceId);
        // The player's horse goes by its kind's name in today's language; a rival's carries a name of its own.
        if (!entry.isMyHorse && entry.aiRider.vehicle.name.Length > 0)
            stats.racerDetails.vehicleName = entry.aiRider.vehicle.name;
        else if (GameTableHelper.instance.items.getRow(entry.aiRider.vehicle.id) is { } kind)
            stats.racerDetails.vehicleName = StringHelper.get(kind.nameId);
        stats.InitStatic();
        racer.Get<ProgressTracker>()?.setStatic(stats.racerDetails.racerName, route);
    }

    VehicleController? Spawn(RaceSceneData.AiRiderData entry)
    {
        var items = ItemHelper.instance;
        var model = entry.isMyHorse
            ? items.createRaceVehiclePlayer(entry.aiRider)
            : items.createRaceVehicleOpponent(entry.aiRider);
        if (model == null)
            return null;
        items.createRaceRider(entry.aiRider.rider, model);

        // Starting numbers count from 1 and the list from 0, so number 3 stands at spawnpoints[2];
        // a number below 1 or above the count of points throws. Only the player in a time trial
        // can start elsewhere, at timeTrialStartPoint when that is set.
        var place =
            entry.isMyHorse && _raceType == RaceType.TimeTrial && timeTrialStartPoint != null
                ? timeTrialStartPoint
                : spawnpoints[(entry.isMyHorse ? playerStartRank : entry.horseNumber) - 1];
        (model.Owner.Position, model.Owner.Rotation) = (place.Position, place.Rotation);
        return model;
    }

    void FitOutPlayer(SceneObject racer, RaceRow row, eWeatherStatus weather)
    {
        racer.Get<Motorbike_Controller>()?.racePenalty = row.penalty;
        if (_raceType == RaceType.TimeTrial)
        {
            racer.Add(new TimeTrialConfig());
            // CreateGhostVehicle looks for this component on the racer to get the recorded lap, so
            // without it no ghost is made.
            if (enableGhostVehicle)
                racer.Add(new GhostVehicle());
        }
        if (_raceType == RaceType.Drift && racer.Get<DriftPointController>() == null)
            racer.Add(new DriftPointController());

        // The arrow stays off until StartRace turns it on, and EndRace turns it off again.
        m_waypointArrow = Stage.Find<WaypointArrow>();
        m_waypointArrow?.setArrow(racer.Get<Statistics>(), racer);
        m_waypointArrow?.setEnable(false);

        if (weather == eWeatherStatus.Rain)
            ProfileHelper.instance.swtichRainParent(racer);
        else if (weather == eWeatherStatus.Snow)
            ProfileHelper.instance.swtichSnowParent(racer);
    }

    /// <summary>Gives each racer its name, its markers and, for an opponent, the race's difficulty.</summary>
    void SetRacerPreferences()
    {
        foreach (var stats in Stage.FindAll<Statistics>())
        {
            var racer = stats.Owner;
            var entry = sceneData?.horseDatas.Find(runner => runner.riderUuid == stats.riderUuid);
            Logx.assert(entry != null, "aiRider null {0}", racer);
            if (entry == null)
                return;

            if (stats.isPlayer ? assignPlayerName : assignAiRacerNames)
                stats.racerDetails.racerName = entry.horseName;
            if (showRacerPointers)
                (stats.isPlayer ? playerPointer : opponentPointer)?.Instantiate().Get<RacerPointer>()?.target = racer;
            if (stats.isPlayer)
                continue;
            if (showRacerNames && racerName?.Instantiate(racerNameParent).Get<RacerName>() is { } label)
            {
                label.target = racer;
                label.Initialize();
            }
            // The row's number is cast straight to AiDifficulty. 0 is Custom, where SetDifficulty
            // returns at once and keeps the rider's values; another number draws new ones.
            if (raceRow is { } row)
                racer.Get<OpponentControl>()?.SetDifficulty((OpponentControl.AiDifficulty)row.ai);
        }
    }
}
