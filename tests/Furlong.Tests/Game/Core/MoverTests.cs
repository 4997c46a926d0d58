/*
 * Drives the movers through a simulated player and checks where and when they end up. Start gives
 * a mover a new scene object, the shared goal and an optional arrival callback, then calls move;
 * the test lets player time pass and reads the position afterwards. The constructor spawns a
 * CoroutineHelper before a test body runs, and Dispose ends the player.
 */
namespace Furlong.Tests;

public sealed class MoverTests : IDisposable
{
    private static readonly Vector3 s_goal = new(6, 0, 0);
    private readonly Player _player = new();

    public MoverTests() => CoreRig.Spawn(new CoroutineHelper());

    public void Dispose() => _player.Dispose();

    [Theory]
    [InlineData(typeof(LerpMove), 2, 2.1)]
    [InlineData(typeof(BezierMove), 2, 2.1)]
    [InlineData(typeof(ForwardMove), 2, 12)]
    [InlineData(typeof(RadialAndLinearMove), 4, 6)]
    public void A_mover_arrives_once_and_in_time(Type kind, double earliest, double latest)
    {
        var mover = Assert.IsAssignableFrom<BaseMove>(Activator.CreateInstance(kind));
        List<float> arrivals = [];
        var moved = Start(mover, () => arrivals.Add(Time.Now));
        _player.WaitSeconds(15);

        // Assert.Single fails on no arrival and on a second one alike, so waiting 15 seconds, past
        // the longest limit of 12, also catches a repeated callback.
        Assert.InRange(Assert.Single(arrivals), earliest, latest);
        Assert.InRange(Vector3.Distance(moved.Position, s_goal), 0, 0.5);
    }

    [Fact]
    public void Only_curve_movers_go_on_while_the_game_is_paused()
    {
        // The pause comes before both starts, so the straight mover must stay at zero through the
        // whole wait while the curved one covers all 6 units.
        TimeHelper.pause();
        var (straight, curved) = (Start(new LerpMove()), Start(new BezierMove()));
        _player.WaitSeconds(3);

        Assert.Equal((Vector3.Zero, s_goal), (straight.Position, curved.Position));
    }

    [Fact]
    public void A_bounding_move_comes_back_off_the_edge()
    {
        var moved = Start(
            new BoundingMove { rotationWeight = 100, moveBoundary = new MoveBoundaryRect(new(-9, -9, 13, 18)) }
        );
        _player.WaitSeconds(3);

        Assert.InRange(moved.Position.X, 2, 3.5);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(0, 50)]
    public void A_value_ends_exactly_at_its_destination(float from, float speed)
    {
        List<(float, bool)> reports = [];
        CoroutineHelper.instance.changeValue(from, 1, speed, (value, isDone) => reports.Add((value, isDone)));
        _player.WaitFrames(5);

        // From 1 the value is there already, and a lone (1, true) shows that one report was made
        // in all. From 0 it is reported at 1 as not done first, then once more as done.
        Assert.Equal(from == 1 ? [(1, true)] : [(1, false), (1, true)], reports.TakeLast(2));
    }

    private static SceneObject Start(BaseMove mover, Action? arrived = null)
    {
        (mover.moveObject, mover.destPosition, mover.arriveCallback) = (Stage.Add(new SceneObject()), s_goal, arrived);
        mover.move();
        return mover.moveObject;
    }
}
