namespace Furlong.Game;

/// <summary>Picks a rider's pose from the speed and the lean of the mount.</summary>
public class animController : Component
{
    /// <summary>Degrees of lean that a turn's clip spans.</summary>
    const float TurnClipDegrees = 40;

    public required Rigidbody m_rigidbody;
    public required SceneObject m_root;
    Animator? anim;

    /// <param name="speed">In metres a second.</param>
    /// <param name="lean">The roll in degrees, 0 to 360: just above 0 is to the left.</param>
    public static void pose(Animator animator, float speed, float lean)
    {
        if (speed <= 1)
            animator.CrossFade("Idle", 0.2f);
        else if (speed <= 5)
            animator.CrossFade("acc", 0.01f);
        else if (speed < 10)
            animator.CrossFade("InSpeed", 0.3f);

        if (lean is > 271 and < 359)
            animator.CrossFade("RightTurn", 0.05f, (359 - lean) / TurnClipDegrees);
        else if (lean is > 1 and < 89)
            animator.CrossFade("LeftTurn", 0.05f, (lean - 1) / TurnClipDegrees);
        else if (speed > 10 && lean is (> 0 and < 1) or (> 359.1f and < 359.9f))
            animator.CrossFade("InSpeedCont", 0.5f);
    }

    protected override void OnStart() => anim = Owner.Get<Animator>();

    protected override void OnUpdate()
    {
        if (anim != null)
            pose(anim, m_rigidbody.Velocity.Length(), m_root.Euler.Z);
    }
}
