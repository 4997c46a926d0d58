/*
 * Checks when routines resume and what ends them. A Player with frames of 0.125 s and one Runner
 * on the Stage are made anew for each test, and routines started on the Runner are driven by
 * stepping the Player. Count adds to _steps each time it is resumed, so that number tells how far
 * a routine got.
 */
namespace Furlong.Tests;

public sealed class RoutineTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the player has to stay above the runner, which
    /// needs its Stage.
    /// </summary>
    private readonly Player _player = new() { FrameSeconds = 0.125 };
    private readonly Runner _runner = Stage.Add(new SceneObject()).Add(new Runner());
    private int _steps;

    [Fact]
    public void Each_wait_lasts_as_long_as_it_says()
    {
        List<long> frames = [];
        _runner.StartRoutine(Steps());
        // The first step runs inside StartRoutine, before any frame.
        Assert.Equal([0], frames);
        _player.WaitFrames(20);
        // At half speed a frame counts 0.0625 s, so 0.25 s takes 4 frames (1 to 5), but unscaled
        // it takes 2 (5 to 7). The end of a frame is still the same frame, and Count(2) lasts two.
        Assert.Equal([0, 1, 1, 5, 7, 10, 12], frames);

        IEnumerator<Wait> Steps()
        {
            Time.Scale = 0.5f;
            frames.Add(Time.Frame);
            // Functions, so that a wait is made when its turn comes and not at frame 0.
            Func<Wait>[] waits =
            [
                () => Wait.Frame,
                () => Wait.EndOfFrame,
                () => Wait.Seconds(0.25f),
                () => Wait.UnscaledSeconds(0.25f),
                () => Wait.Until(() => Time.Frame == 10),
                () => Wait.For(Count(2)),
            ];
            foreach (var wait in waits)
            {
                yield return wait();
                frames.Add(Time.Frame);
            }
        }
    }

    [Theory]
    [InlineData("hide", 1)]
    [InlineData("destroy", 2)]
    [InlineData("stop", 1)]
    [InlineData("disable", 4)]
    public void A_routine_ends_with_its_object_but_outlives_a_disabled_component(string what, int steps)
    {
        var routine = _runner.StartRoutine(Count(100));
        if (what == "stop")
            routine.Stop();
        if (what == "destroy")
            _runner.Owner.Destroy();
        _runner.Enabled = what != "disable";
        _runner.Owner.Active = what != "hide";
        // Showing the object again must not revive a routine that hiding it has ended.
        _runner.Owner.Active = true;
        _player.WaitFrames(3);
        // The first step is taken at the start. A destroyed object still gets the coming frame,
        // making 2; a disabled component gets all three, making 4.
        Assert.Equal(steps, _steps);
    }

    [Fact]
    public void A_routine_may_stop_its_host_in_its_first_step_and_one_that_throws_ends_alone()
    {
        _player.FailsOnException = false;
        // The action runs before StartRoutine has returned, so the stop has to reach a routine
        // that is still being started.
        Assert.False(_runner.StartRoutine(Doing(_runner.StopAllRoutines)).IsRunning);
        var bystander = _runner.StartRoutine(Count(100));
        Assert.False(_runner.StartRoutine(Doing(() => throw new InvalidOperationException())).IsRunning);
        _player.Step();
        Assert.True(bystander.IsRunning);

        static IEnumerator<Wait> Doing(Action action)
        {
            action();
            yield return Wait.Frame;
        }
    }

    public void Dispose() => _player.Dispose();

    private IEnumerator<Wait> Count(int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            _steps++;
            yield return Wait.Frame;
        }
    }

    private sealed class Runner : Component;
}
