namespace Furlong.Engine;

/// <summary>Rotations in the engine's space: X right, Y up, Z forward; Euler degrees applied Z, then X, then Y.</summary>
public static class Rotations
{
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * MathX.DegToRad, x * MathX.DegToRad, z * MathX.DegToRad);

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>Euler angles in [0, 360).</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        float level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        bool isVertical = level < 1e-4f;
        float pitch = MathF.Atan2(-m.M32, level);
        float yaw = isVertical ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
        float roll = isVertical ? 0 : MathF.Atan2(m.M12, m.M22);
        return new Vector3(Degrees(pitch), Degrees(yaw), Degrees(roll));

        static float Degrees(float radians) => MathX.Repeat(radians * MathX.RadToDeg, 360);
    }

    public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * MathX.DegToRad);

    public static Quaternion Look(Vector3 forward) => Look(forward, Vector3.UnitY);

    /// <summary>The rotation that turns +Z to <paramref name="forward"/>; the identity for a zero direction.</summary>
    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalized();
        if (z == Vector3.Zero)
            return Quaternion.Identity;
        var x = Vector3.Cross(up, z).Normalized();
        if (x == Vector3.Zero)
            x = Vector3.Cross(MathF.Abs(z.Y) > 0.9f ? -Vector3.UnitZ * z.Y : Vector3.UnitY, z).Normalized();
        var y = Vector3.Cross(z, x);
        return Quaternion.Normalize(
            Quaternion.CreateFromRotationMatrix(
                new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)
            )
        );
    }

    /// <summary>Blends along the shortest arc with <paramref name="t"/> clamped to [0, 1].</summary>
    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, MathX.Clamp01(t)));

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);
}
