using System.Runtime.CompilerServices;

namespace Furlong.Content;

/// <summary>Curves and noise for modelling, painting and posing.</summary>
internal static class Shaping
{
    /// <summary>Eases from 0 at <paramref name="from"/> to 1 at <paramref name="to"/>, which may be the smaller.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Ramp(float from, float to, float value)
    {
        float t = (value - from) / (to - from);
        t = float.ClampNative(t, 0, 1);
        return t * t * (3 - 2 * t);
    }

    /// <summary>A wave of period 1 that is 1 at <paramref name="peak"/>.</summary>
    public static float Wave(float phase, float peak = 0) => MathF.Cos((phase - peak) * MathF.Tau);

    /// <summary>Rises to 1 and falls again during the first <paramref name="length"/> seconds of every period.</summary>
    public static float Pulse(float time, float period, float length)
    {
        float t = time % period / length;
        return Ramp(0, 0.3f, t) * Ramp(1, 0.7f, t);
    }

    /// <summary>A smooth curve through the keys; <paramref name="place"/> is a fractional key index.</summary>
    public static Vector4 Spline(ReadOnlySpan<Vector4> keys, float place)
    {
        int i = Math.Clamp((int)place, 0, keys.Length - 2);
        float t = place - i;
        var (a, b, c, d) = (keys[Math.Max(i - 1, 0)], keys[i], keys[i + 1], keys[Math.Min(i + 2, keys.Length - 1)]);
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    /// <summary>A repeatable number in [0, 1) for a lattice point.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Hash(int x, int y = 0)
    {
        uint h = (uint)(x * 374761393 + y * 668265263 + 1442695041);
        h = (h ^ (h >> 13)) * 1274126177;
        return ((h ^ (h >> 16)) & 0xFFFF) / 65536f;
    }

    /// <summary>Smooth noise in [0, 1) with features one unit wide.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Noise(float x, float y)
    {
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (u, v) = (Ramp(0, 1, x - column), Ramp(0, 1, y - row));
        return float.Lerp(
            float.Lerp(Hash(column, row), Hash(column + 1, row), u),
            float.Lerp(Hash(column, row + 1), Hash(column + 1, row + 1), u),
            v
        );
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float DistanceToSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        var span = to - from;
        float t = Math.Clamp(Vector2.Dot(point - from, span) / (span.LengthSquared() + 1e-9f), 0, 1);
        return Vector2.Distance(point, from + span * t);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector3 Rgb(uint hex) => new Vector3(hex >> 16, (hex >> 8) & 0xFF, hex & 0xFF) / 255;
}
