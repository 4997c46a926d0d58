/*
 * Builds a race scene from its parts, without booting the game, and takes pictures while a
 * scripted rider goes round. Each entry of Shots passes Ride a course and a weather; the turf
 * entry asks for the whole set of cameras, and the others end after the bend. Ride lights the
 * stage, adds ground effects and cameras, and enters the player's horse and the field before the
 * race starts.
 */
namespace Furlong.Tools;

/// <summary>A ridden horse among its rivals, through the race's own cameras, on each kind of ground.</summary>
internal sealed class RidingShots : IShots
{
    public IEnumerable<Shot> Shots =>
        [
            new("riding-turf", studio => Ride(studio, course: 2, eWeatherStatus.Clear, everyCamera: true)),
            new("riding-dirt", studio => Ride(studio, course: 5, eWeatherStatus.Clear)),
            new("riding-sand", studio => Ride(studio, course: 7, eWeatherStatus.Clear)),
            new("riding-mud", studio => Ride(studio, course: 3, eWeatherStatus.Rain)),
            new("riding-snow", studio => Ride(studio, course: 9, eWeatherStatus.Snow)),
        ];

    private static void Ride(Studio studio, int course, eWeatherStatus weather, bool everyCamera = false)
    {
        var player = studio.NewPlayer();
        Stage.Add(WeatherRig.Profiles());
        Stage.Add(WeatherRig.SceneLighting(WeatherRig.CourseSun));
        var run = new TrainingRun(player, course, weather) { Model = StagedRace.Runner };
        Stage.Add(GroundEffects.Build());
        var cameras = Stage.Add(RaceCameras.Build()).Require<CameraManager>();
        ProfileHelper.instance.initialize((int)weather);
        var horse = run.AddPlayer(horseId: 403);
        run.AddField(grade: 3, places: 7);

        player.WaitSeconds(1);
        if (everyCamera)
            studio.Snap(player, "grid");
        cameras.ActivatePlayerCamera();
        run.Start();
        using var rider = player.Ride(RidingStyle.Careful with { SprintPause = 16 });
        // The size of the lean counts, not its side: -9 ends the wait just as 9 does, so a bend of
        // either hand will do.
        player.WaitUntil(() => MathF.Abs(horse.lean) > 8, seconds: 30);
        studio.Snap(player, "bend");
        if (!everyCamera)
            return;

        player.WaitUntil(() => horse.nitroCapacity < 0.4f, seconds: 30);
        studio.Snap(player, "sprint");
        // One press of V for each camera position under the horse: three positions give view1,
        // view2 and view3.
        for (int view = 1; view <= horse.Owner.GetAllInChildren<ChildCameraPosition>().Count; view++)
        {
            player.Press(Key.V);
            studio.Snap(player, $"view{view}");
        }
        cameras.ActivateCinematicCamera();
        player.WaitSeconds(2);
        studio.Snap(player, "trackside");
    }
}
