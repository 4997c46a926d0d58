namespace Furlong.Content;

/// <summary>A bone: its parent (-1 for none) and where its joint lies at rest, when no bone is turned.</summary>
internal readonly record struct Joint(int Parent, Vector3 Rest);

/// <summary>Where each bone of a skeleton is, in model space. Parents are posed before their children.</summary>
internal sealed class Pose(Joint[] joints)
{
    private readonly Quaternion[] _rotations = [.. joints.Select(_ => Quaternion.Identity)];
    private readonly Vector3[] _positions = [.. joints.Select(joint => joint.Rest)];

    public Quaternion Rotation(int bone) => _rotations[bone];

    public Vector3 Position(int bone) => _positions[bone];

    /// <summary>Where the bone has carried a point of the rest pose.</summary>
    public Vector3 Carry(int bone, Vector3 rest) =>
        _positions[bone] + Vector3.Transform(rest - joints[bone].Rest, _rotations[bone]);

    /// <summary>Where the bone's parent holds its joint.</summary>
    public Vector3 Socket(int bone) => Carry(joints[bone].Parent, joints[bone].Rest);

    public void Place(int bone, Vector3 position, Quaternion rotation) =>
        (_positions[bone], _rotations[bone]) = (position, rotation);

    /// <summary>Hangs the bone on its parent with a rotation given in model space.</summary>
    public void Aim(int bone, Quaternion rotation) => Place(bone, Socket(bone), rotation);

    /// <summary>Hangs the bone on its parent, turned against it by degrees. Positive pitch tips the front down.</summary>
    public void Turn(int bone, float pitch, float yaw = 0, float roll = 0) =>
        Aim(bone, _rotations[joints[bone].Parent] * Degrees(pitch, yaw, roll));

    /// <summary>Hangs the bone on its parent, moved along the parent's axes.</summary>
    public void Slide(int bone, Vector3 offset)
    {
        int parent = joints[bone].Parent;
        Place(bone, Carry(parent, joints[bone].Rest + offset), _rotations[parent]);
    }

    /// <summary>The matrices that take rest-pose vertices to this pose.</summary>
    public void CopyTo(Span<Matrix4x4> skin)
    {
        for (int bone = 0; bone < joints.Length; bone++)
        {
            skin[bone] = Matrix4x4.CreateFromQuaternion(_rotations[bone]);
            skin[bone].Translation = Carry(bone, Vector3.Zero);
        }
    }

    public static Quaternion Degrees(float pitch, float yaw = 0, float roll = 0) =>
        Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(yaw),
            float.DegreesToRadians(pitch),
            float.DegreesToRadians(roll)
        );
}
