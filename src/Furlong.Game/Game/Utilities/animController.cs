namespace Furlong.Game;

/// <summary>Picks a rider's pose from the speed and the lean of the mount.</summary>
public class animController : Component
{
    public required Rigidbody m_rigidbody;
    public required SceneObject m_root;
    Animator? anim;

    protected override void OnStart() => anim = Owner.Get<Animator>();

    protected override void OnUpdate()
    {
        if (anim != null)
            RidingStates.follow(anim, m_rigidbody.Velocity.Length(), m_root.Euler.Z, idleFade: 0.2f);
    }
}
