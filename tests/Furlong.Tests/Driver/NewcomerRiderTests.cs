/*
 * Checks that the newcomer riding style plays within a person's limits: it sees what the camera
 * shows, and steers by key presses of a human length. One test compares the sight with the camera
 * a few seconds into a race; the other records the keys posted during a whole race and judges
 * their timing. xUnit builds the class anew for each test, so each has its own player.
 */
namespace Furlong.Tests;

public sealed class NewcomerRiderTests : IDisposable
{
    private readonly Player _player = Player.NewGame(seed: 4);

    public void Dispose() => _player.Dispose();

    [Fact]
    public void The_sight_holds_only_rails_in_front_of_the_camera_and_inside_its_view()
    {
        _player.StartRace(1);
        _player.WaitSeconds(3);
        var view = RaceSight.Look();
        var camera = Camera.Main;
        var horse = Stage.FindByTag(Tags.Player);
        Assert.NotNull(view);
        Assert.NotNull(camera);
        Assert.NotNull(horse);

        // Rail points are relative to the horse, so they are turned by its heading first and then
        // moved to its position; the other order would swing them around the world's origin.
        var toWorld =
            Matrix4x4.CreateRotationY(float.DegreesToRadians(horse.Euler.Y))
            * Matrix4x4.CreateTranslation(horse.Position);
        var seen = view.Rails.SelectMany(rail => rail).ToList();
        int all = Stage
            .FindAll<WallCollider>()
            .Where(wall => wall.Material == Surfaces.Rail)
            .Sum(wall => wall.Points.Count);
        // The upper limit fails a sight that returns the rails of the whole course.
        Assert.InRange(seen.Count, 10, all / 4);
        foreach (var point in seen)
        {
            var onScreen = camera.WorldToViewport(Vector3.Transform(new Vector3(point.X, 1.15f, point.Y), toWorld));
            Assert.True(onScreen is { Z: > 0, X: >= 0 and <= 1, Y: >= 0 and <= 1 }, $"{point} is out of view");
        }
        Assert.NotNull(view.RailOn(-1));
        Assert.NotNull(view.RailOn(1));
        Assert.True(view.Speed > 20, $"The readout shows {view.Speed}.");
        Assert.Equal((1, 1), (view.Lap, view.Laps));
    }

    [Fact]
    public void A_newcomer_rides_a_race_to_the_line_by_presses_of_a_tenth_of_a_second_or_more_after_a_reaction()
    {
        List<(Key Key, bool Down, float When)> keys = [];
        // Subscribed before the race starts, so a key posted during the start is caught too and
        // fails the reaction check with a negative time.
        _player.KeyPosted += (key, down) => keys.Add((key, down, Time.Now));
        _player.StartRace(1);
        float start = Time.Now;
        var touches = RailTouches.CountOn(_player);

        _player.FinishRace(RidingStyle.Newcomer);

        Assert.All(keys, posted => Assert.Contains(posted.Key, (Key[])[Key.Left, Key.Right, Key.Down, Key.LeftShift]));
        Assert.True(keys[0].When - start >= NewcomerRider.Reaction, $"The first key came {keys[0].When - start} s in.");
        var presses = keys.Where(posted => posted.Down).ToList();
        Assert.InRange(presses.Count(posted => posted.Key != Key.LeftShift), 20, 1000);
        Assert.Contains(presses, posted => posted.Key == Key.LeftShift);
        foreach (var press in presses)
        {
            // Without a later release, Find gives a default tuple whose time is 0, so a key
            // pressed at 12 s and never let go yields -12 and fails.
            float? up = keys.Find(posted => posted.Key == press.Key && !posted.Down && posted.When >= press.When).When;
            Assert.True(up - press.When >= NewcomerRider.ShortestPress - 0.001f, $"{press.Key} at {press.When} s");
        }
        Assert.InRange(touches.Count, 0, 2);
    }
}
