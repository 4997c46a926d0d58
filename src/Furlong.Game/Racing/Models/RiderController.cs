/*
 * Dresses a pooled jockey from table ids and drives its animator. SetRider gives body and helmet a
 * texture and a colour, each passed through dress to the materials chosen at that moment. SetIdle,
 * SetSelect and SetStand fade to a fixed pose; once SetRigidBodyAndRoot has supplied a body and a
 * root, OnUpdate chooses the state instead for as long as a RaceManager exists.
 */
namespace Furlong.Game;

/// <summary>A jockey in 3D, on a horse or alone.</summary>
public class RiderController : Model
{
    public const string SelectState = "Shot";
    public const string StandState = "Stand";

    public Rigidbody? m_rigidbody;
    public SceneObject? m_root;
    public SkinnedMeshRenderer[] m_rider = [];

    /// <summary>Without it, the helmet is the second material of the body's renderers.</summary>
    public SkinnedMeshRenderer? m_helm;

    IEnumerable<Material> bodyMaterials => m_rider.Select(renderer => renderer.Material);

    /// <summary>
    /// A renderer with only one material yields nothing here, so without m_helm its helmet changes
    /// are skipped rather than landing on the body.
    /// </summary>
    IEnumerable<Material> helmetMaterials =>
        m_helm != null ? [m_helm.Material] : m_rider.SelectMany(renderer => renderer.Materials.Skip(1).Take(1));

    public void SetIdle() => m_animator?.CrossFade(RidingStates.Idle, 0.01f);

    public void SetSelect() => m_animator?.CrossFade(SelectState, 0.025f);

    public void SetStand() => m_animator?.CrossFade(StandState, 0.01f);

    /// <summary>Makes the jockey's animation follow a horse's speed and lean during a race.</summary>
    public void SetRigidBodyAndRoot(Rigidbody? rigidbody, SceneObject? root) =>
        (m_rigidbody, m_root) = (rigidbody, root);

    public void SetRider(LocalMyRider rider)
    {
        UpdateTextureBody(getTexture(rider.bodyId));
        UpdateColorBody(rider.bodyColor);
        UpdateTextureHelmet(getTexture(rider.helmId));
        UpdateColorHelmet(rider.helmColor);
    }

    public void UpdateTextureBody(Texture? texture) => dress(bodyMaterials, material => material.Texture = texture);

    public void UpdateColorBody(int colorId) => dress(bodyMaterials, material => tint(material, colorId));

    public void UpdateTextureHelmet(Texture? texture) => dress(helmetMaterials, material => material.Texture = texture);

    public void UpdateColorHelmet(int colorId) => dress(helmetMaterials, material => tint(material, colorId));

    protected override void OnUpdate()
    {
        // A root rolled to 21 degrees, for example, puts LeftTurn at (21 - 1) / 40 = 0.5 of the
        // clip.
        if (RaceManager.instance != null && m_animator != null && m_rigidbody != null && m_root != null)
            RidingStates.follow(m_animator, m_rigidbody.Velocity.Length(), m_root.Euler.Z, idleFade: 0.1f);
    }

    /// <summary>
    /// Drops the horse on return to the pool, or the next user's jockey would still be animated by
    /// it.
    /// </summary>
    protected override void OnDespawn() => SetRigidBodyAndRoot(null, null);

    static void dress(IEnumerable<Material> materials, Action<Material> change)
    {
        foreach (var material in materials)
            change(material);
    }
}
