/*
 * Registers the race scene and the starting grid window, and assembles the scene from the race
 * that the lobby left in RaceManager.sceneData. The race's table row decides the course and the
 * music. The course feeds the minimap and the time-trial start, and the minimap in turn feeds both
 * the HUD and the pointer templates. The HUD is built before the race manager, which needs the
 * layer for the name plates.
 */
namespace Furlong.Content;

/// <summary>The race scene. Its manager loads the course and the field that the lobby chose.</summary>
internal static class Racecourse
{
    public static void Register(Catalog catalog)
    {
        catalog.AddScene(RaceSceneData.SceneName, Scene);
        catalog.AddTemplate(eResource.UIStartingGridWindow, StartingGrid.Window);
    }

    private static IEnumerable<SceneObject> Scene()
    {
        // Without scene data the lookup uses race 0, and if the table has no such row, course 1 is
        // taken. The row may therefore be null from here on, and each later use has to allow for
        // that.
        var row = GameTableHelper.instance.races.getRow(RaceManager.sceneData?.raceId ?? 0);
        var course = Courses.Numbered(row?.trackNumber ?? 1);
        var minimap = new Minimap(course);
        // The arrow is made here because it is needed twice: the HUD builder receives it, and it
        // also stands among the scene's root objects.
        var arrow = new SceneObject("WaypointArrow").With(new WaypointArrow { rotateSpeed = 4 });
        var hud = Hud.Build(minimap, arrow, out var raceUI, out var nameLayer);
        var race = new RaceManager
        {
            loadRacePreferences = true,
            showStartingGrid = true,
            countdownTimer = 0.5f,
            initialCheckpointTime = 15,
            timeTrialStartPoint = CourseBuilder.FlyingStart(course),
            useGhostMaterial = true,
            ghostMaterial = new Material
            {
                Blend = BlendMode.Alpha,
                Color = Color.Hex(0xB8E2FF).WithAlpha(0.42f),
                Emission = Color.Hex(0x707880),
                Gloss = 0.6f,
            },
            playerPointer = new Template(() => minimap.Pointer(isPlayer: true)),
            opponentPointer = new Template(() => minimap.Pointer(isPlayer: false)),
            racerName = new Template(NamePlates.Plate),
            racerNameParent = nameLayer,
        };
        // Even race ids get Race_02 and odd ones Race_01: id 4 gives 4 % 2 = 0, id 7 gives 1. With
        // no row the remainder is null, which does not equal 0, so the choice is Race_01.
        var music = new SoundPlayer { m_bgmId = row?.id % 2 == 0 ? eBgmId.Race_02 : eBgmId.Race_01 };

        // The name plates follow the camera, so the cameras come before the HUD.
        return
        [
            new SceneObject("World").With(new RaceScene(), music, new InputManager()),
            WeatherRig.SceneLighting(WeatherRig.CourseSun),
            Sound(),
            new SceneObject("Race")
                .With(new DataLoader(), race, new RankManager())
                .WithChildren(race.timeTrialStartPoint),
            new SceneObject("Replay").With(new ReplayManager()),
            RaceCameras.Build(),
            GroundEffects.Build(),
            arrow,
            hud,
            SceneUi.Build(new UIRaceScene { m_raceUI = raceUI }),
        ];
    }

    /// <summary>
    /// The sound manager shares its object with an audio source and carries the default race
    /// sounds; the crowd noise hangs beneath it as a child.
    /// </summary>
    private static SceneObject Sound() =>
        new SceneObject("Sound")
            .With(
                new AudioSource(),
                new SoundManager
                {
                    defaultSounds = new()
                    {
                        countdownSound = RaceSounds.Countdown,
                        startRaceSound = RaceSounds.StartBell,
                        checkpointSound = RaceSounds.Checkpoint,
                        speedTrapSound = RaceSounds.SpeedTrap,
                    },
                }
            )
            .WithChildren(CrowdNoise.Build());
}
