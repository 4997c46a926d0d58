using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Furlong.Engine;

/// <summary>
/// The one shape every collider is made of: a box grown by a radius. With no radius it is a box, with a
/// line for a box it is a capsule.
/// </summary>
internal sealed class RoundedBox(Collider collider, Vector3 center, Quaternion rotation, Vector3 half, float radius)
    : RigidBodyShape
{
    private readonly Quaternion _inverse = Quaternion.Conjugate(rotation);
    private JBoundingBox? _restingBounds;

    public Collider Collider { get; } = collider;

    /// <summary>The middle of the box, from the centre of mass of its body.</summary>
    public Vector3 Center { get; set; } = center;

    /// <summary>The bounds of a shape that was measured in the world's axes and never moves.</summary>
    public JBoundingBox RestingBounds => _restingBounds ??= BoundsAt(Quaternion.Identity, Vector3.Zero);

    public override void GetCenter(out JVector point) => point = Center;

    public override void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 world = direction;
        var corner = Vector3.CopySign(half, Vector3.Transform(world, _inverse));
        float length = world.Length();
        var rounding = length > 0 ? world * (radius / length) : Vector3.Zero;
        result = Center + Vector3.Transform(corner, rotation) + rounding;
    }

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box) =>
        box = BoundsAt(orientation, position);

    /// <summary>Plain boxes are cast exactly: the general search is too rough on ground a kilometre wide.</summary>
    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        if (radius > 0)
            return base.LocalRayCast(origin, direction, out normal, out lambda);

        var from = Vector3.Transform((Vector3)origin - Center, _inverse);
        var along = Vector3.Transform(direction, _inverse);
        var face = Vector3.Zero;
        float exit = float.MaxValue;
        normal = default;
        lambda = 0;
        for (int axis = 0; axis < 3; axis++)
        {
            if (along[axis] == 0)
            {
                if (MathF.Abs(from[axis]) > half[axis])
                    return false;
                continue;
            }
            float side = -MathF.Sign(along[axis]);
            float enter = (side * half[axis] - from[axis]) / along[axis];
            exit = MathF.Min(exit, (-side * half[axis] - from[axis]) / along[axis]);
            if (enter > lambda)
            {
                lambda = enter;
                face = Vector3.Zero.WithElement(axis, side);
            }
        }
        normal = Vector3.Transform(face, rotation);
        return lambda <= exit;
    }

    private JBoundingBox BoundsAt(Quaternion body, Vector3 position)
    {
        var turn = body * rotation;
        var middle = position + Vector3.Transform(Center, body);
        var reach =
            Vector3.Abs(Vector3.Transform(Vector3.UnitX * half.X, turn))
            + Vector3.Abs(Vector3.Transform(Vector3.UnitY * half.Y, turn))
            + Vector3.Abs(Vector3.Transform(Vector3.UnitZ * half.Z, turn))
            + new Vector3(radius);
        return new JBoundingBox(middle - reach, middle + reach);
    }
}
