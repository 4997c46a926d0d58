namespace Furlong.Game;

/// <summary>The animator states that horse and jockey share, and how speed and lean choose between them.</summary>
public static class RidingStates
{
    public const string Idle = "Idle";
    public const string Accelerate = "acc";
    public const string InSpeed = "InSpeed";
    public const string InSpeedCont = "InSpeedCont";
    public const string RightTurn = "RightTurn";
    public const string LeftTurn = "LeftTurn";

    /// <summary>Degrees of lean that take a turn clip from its start to its end.</summary>
    const float FullLean = 40;

    public static IEnumerable<string> all => [Idle, Accelerate, InSpeed, InSpeedCont, RightTurn, LeftTurn];

    /// <param name="speed">Metres a second.</param>
    /// <param name="roll">Degrees from 0 to 360.</param>
    public static void follow(Animator animator, float speed, float roll, float idleFade)
    {
        if (speed <= 1)
            animator.CrossFade(Idle, idleFade);
        else if (speed <= 5)
            animator.CrossFade(Accelerate, 0.01f);
        else if (speed < 10)
            animator.CrossFade(InSpeed, 0.3f);

        if (roll is > 271 and < 359)
            animator.CrossFade(RightTurn, 0.05f, (359 - roll) / FullLean);
        else if (roll is > 1 and < 89)
            animator.CrossFade(LeftTurn, 0.05f, (roll - 1) / FullLean);
        else if (speed > 10 && roll is (> 0 and < 1) or (> 359.1f and < 359.9f))
            animator.CrossFade(InSpeedCont, 0.5f);
    }
}
