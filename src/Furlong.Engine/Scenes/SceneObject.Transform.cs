/*
 * Caches an object's world matrix and world rotation and works them out only when they are read.
 * Setting a local value marks the object and its descendants stale; reading the matrix or rotation
 * goes through Freshen, which brings the ancestors up to date first. World setters convert through
 * the parent and store a local value. A change of Parent alters the world values too, so SetParent
 * calls Invalidate after it.
 */
namespace Furlong.Engine;

public sealed partial class SceneObject
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _worldMatrix;
    private Quaternion _worldRotation;
    private bool _isStale = true;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            Invalidate();
        }
    }

    public Vector3 LocalEuler
    {
        get => _localRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => Parent is null ? _localPosition : WorldMatrix.Translation;
        // A parent scaled to zero on some axis has no inverse, so InverseTransformPoint gives zero
        // and the object lands on the parent's origin.
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Freshen();
            return _worldRotation;
        }
        // The conjugate undoes a unit rotation: under a parent turned 90 degrees about Y, a world
        // turn of 120 about Y is stored as 30.
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The product of the scales from the root down; exact while no scaled ancestor is skewed by a rotation.</summary>
    public Vector3 WorldScale => Parent is null ? _localScale : Parent.WorldScale * _localScale;

    /// <summary>Local to world, for row vectors as System.Numerics has them.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            Freshen();
            return ref _worldMatrix;
        }
    }

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);
    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);
    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    public void LookAt(Vector3 point) => Rotation = Rotations.Look(point - Position);

    /// <summary>Turns about the object's own axes, in degrees.</summary>
    public void Rotate(float x, float y, float z) =>
        LocalRotation = Quaternion.Normalize(_localRotation * Rotations.Euler(x, y, z));

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    public Vector3 InverseTransformPoint(Vector3 world) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    public Vector3 TransformDirection(Vector3 local) => Rotation.Rotate(local);

    public Vector3 InverseTransformDirection(Vector3 world) => Quaternion.Conjugate(Rotation).Rotate(world);

    private void PlaceInWorld(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;
        // Divides per axis: a world scale of 6 under a parent scale of 2 gives 3. If any axis
        // above is zero, the local scale stays as it was, since dividing would give infinity or
        // NaN.
        var above = Parent?.WorldScale ?? Vector3.One;
        if (above.X * above.Y * above.Z != 0)
            LocalScale = scale / above;
    }

    // A stale object has only stale descendants, so the walk can stop there.
    private void Invalidate()
    {
        if (_isStale)
            return;
        _isStale = true;
        foreach (var child in _children)
            child.Invalidate();
    }

    private void Freshen()
    {
        if (!_isStale)
            return;
        _isStale = false;
        var local = Matrix4x4.CreateFromQuaternion(_localRotation);
        if (_localScale != Vector3.One)
            local = Matrix4x4.CreateScale(_localScale) * local;
        // Set after scale and rotation, so neither moves it: with scale 2 and position 5, a local
        // 1 lands at 7.
        local.Translation = _localPosition;
        // Must come before the rotation: WorldMatrix freshens the parent, whose _worldRotation
        // field is then read directly.
        _worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
        _worldRotation = Parent is null ? _localRotation : Parent._worldRotation * _localRotation;
    }
}
