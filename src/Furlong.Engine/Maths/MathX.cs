namespace Furlong.Engine;

/// <summary>Scalar and vector helpers that <see cref="MathF"/> and System.Numerics lack.</summary>
public static class MathX
{
    public const float DegToRad = MathF.PI / 180;
    public const float RadToDeg = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Blends with <paramref name="t"/> clamped to [0, 1].</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => Vector2.Lerp(from, to, Clamp01(t));

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Clamp01(t));

    /// <summary>Where a value lies between two others, clamped to [0, 1]; 0 when they are equal.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>0 at or below <paramref name="from"/>, 1 at or above <paramref name="to"/>, eased between.</summary>
    public static float SmoothStep(float from, float to, float value)
    {
        float t = InverseLerp(from, to, value);
        return t * t * (3 - 2 * t);
    }

    /// <summary>Wraps a value into [0, length).</summary>
    public static float Repeat(float value, float length)
    {
        float wrapped = value - MathF.Floor(value / length) * length;
        return wrapped < 0 || wrapped >= length ? 0 : wrapped;
    }

    /// <summary>The shortest signed turn between two angles, in degrees.</summary>
    public static float DeltaAngle(float from, float to)
    {
        float delta = Repeat(to - from, 360);
        return delta > 180 ? delta - 360 : delta;
    }

    public static float LerpAngle(float from, float to, float t) => from + DeltaAngle(from, to) * Clamp01(t);

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(1, to - from) * maxStep;

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
    {
        float distance = Vector3.Distance(from, to);
        return distance <= maxStep || distance == 0 ? to : from + (to - from) * (maxStep / distance);
    }

    /// <summary>Follows a target as a critically damped spring that takes about <paramref name="smoothTime"/> seconds.</summary>
    public static float SmoothDamp(float from, float to, ref float velocity, float smoothTime, float seconds)
    {
        float omega = 2 / MathF.Max(smoothTime, 0.0001f);
        float decay = MathF.Exp(-omega * seconds);
        float offset = from - to;
        float drift = (velocity + omega * offset) * seconds;
        velocity = (velocity - omega * drift) * decay;
        return to + (offset + drift) * decay;
    }

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 vector)
    {
        float length = vector.Length();
        return length > 1e-6f ? vector / length : Vector3.Zero;
    }

    /// <summary>The unsigned angle between two directions, in degrees.</summary>
    public static float Angle(Vector3 a, Vector3 b) =>
        MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * RadToDeg;
}
