/*
 * Checks which animation state RidingStates.follow picks for a speed and a lean in degrees,
 * including the limits at which it picks none.
 */
namespace Furlong.Tests;

public class RidingStatesTests
{
    [Theory]
    [InlineData(1, 0, "Idle")]
    [InlineData(5, 0, "acc")]
    [InlineData(9.9f, 0.5f, "InSpeed")]
    [InlineData(10, 0.5f, "Before")]
    [InlineData(12, 0.5f, "InSpeedCont")]
    [InlineData(12, 300, "RightTurn")]
    [InlineData(0, 45, "LeftTurn")]
    [InlineData(12, 271, "Before")]
    [InlineData(12, 89, "Before")]
    public void Speed_and_lean_choose_the_state(float speed, float roll, string expected)
    {
        using var player = new Player();
        // "Before" stands first as the starting state, so finding it afterwards means that follow
        // changed nothing, as at a lean of 89 or 271.
        var animator = Stage
            .Add(new SceneObject())
            .Add(new Animator([.. RidingStates.all.Prepend("Before").Select(name => new AnimationState(name))]));

        RidingStates.follow(animator, speed, roll, idleFade: 0.1f);

        Assert.Equal(expected, animator.Current?.Name);
    }
}
