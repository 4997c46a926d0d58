namespace Furlong.Engine;

/// <summary>
/// A solid or a trigger volume. Under a <see cref="Rigidbody"/> it moves with that body; otherwise it stays where it
/// stood when physics first met it.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>Reports the bodies inside it to their <see cref="ITriggerListener"/>s. Rays pass through it.</summary>
    public bool IsTrigger { get; init; }

    public SurfaceMaterial? Material
    {
        get;
        set
        {
            field = value;
            StaticHandle?.Friction = Friction;
        }
    }

    /// <summary>The body it moves with, once physics has met it.</summary>
    public Rigidbody? Body { get; internal set; }

    internal float Friction => Material?.Friction ?? 1;
    internal RoundedBox[] Shapes { get; private set; } = [];
    internal Jitter2.Dynamics.RigidBody? StaticHandle { get; set; }

    /// <summary>Measures the shapes from an origin and axes: those of the body, or the world's.</summary>
    internal void BuildShapes(Vector3 origin, Quaternion axes)
    {
        var toFrame = Quaternion.Conjugate(axes);
        var scale = Vector3.Abs(Owner.WorldScale);
        Shapes =
        [
            .. Pieces()
                .Select(piece => new RoundedBox(
                    this,
                    toFrame.Rotate(Owner.TransformPoint(piece.Center) - origin),
                    toFrame * Owner.Rotation * piece.Rotation,
                    piece.HalfSize * scale,
                    piece.Radius * scale.X
                )),
        ];
    }

    protected override void OnEnable() => Host.Current.System<PhysicsSystem>().Space.Add(this);

    protected override void OnDisable() => Host.Current.System<PhysicsSystem>().Space.Remove(this);

    private protected abstract IEnumerable<Piece> Pieces();

    /// <summary>A box grown by a radius, in the object's axes.</summary>
    private protected readonly record struct Piece(Vector3 Center, Quaternion Rotation, Vector3 HalfSize, float Radius);
}
