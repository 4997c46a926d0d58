/*
 * Steps an Animator through a Player and checks cross-fades and end events by their numbers.
 */
namespace Furlong.Tests;

public sealed class AnimatorTests
{
    [Fact]
    public void Cross_fading_to_the_running_state_every_frame_does_not_restart_it()
    {
        using var player = new Player { FrameSeconds = 0.125 };
        var animator = Stage
            .Add(new SceneObject())
            .Add(new Animator(new("Idle") { Loops = true }, new("Run") { Loops = true }));
        player.Stepped += () => animator.CrossFade("Run", 0.5f);
        player.WaitFrames(3);
        // Two frames of 0.125 s have counted since the first request: 0.25 s into a 0.5 s fade
        // leaves both states at half weight, where a restart would hold progress back.
        Assert.Equal((0.25f, 0.5f, 0.5f), (animator.Progress, animator.WeightOf("Run"), animator.WeightOf("Idle")));
    }

    [Fact]
    public void An_unscaled_clip_follows_its_parameter_and_fires_its_end_once_while_time_stands()
    {
        using var player = new Player();
        int ends = 0;
        var animator = new Animator(new("Rest"), new("Open", 0.2f) { Events = [(1, () => ends++)] })
        {
            UsesUnscaledTime = true,
        };
        Stage.Add(new SceneObject()).Add(animator.When(null, "Open", a => a.GetInt("motion") == 1));
        Time.Scale = 0;
        animator.SetInt("motion", 1);
        // One second is five times the 0.2 s clip, so an end event that repeated would show.
        player.WaitSeconds(1);
        Assert.Equal(1, ends);
    }
}
