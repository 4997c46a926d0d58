/*
 * Stateless helpers for curve points, float comparison, angle units and short counter text, whose
 * digit grouping follows the culture that LanguageHelper.language sets.
 */
namespace OrvexHelper;

public static class MathHelper
{
    /// <summary>
    /// Absolute tolerance: above 16, neighbouring floats lie further apart than this, so isEqual
    /// passes only identical values there.
    /// </summary>
    const float Epsilon = 0.000001f;

    public static Vector3 bezierCurve(float t, Vector3 p0, Vector3 p1, Vector3 p2)
    {
        t = Math.Clamp(t, 0, 1);
        // At t = 0.5 this gives p0/4 + p1/2 + p2/4, so p1 only pulls the curve.
        return Vector3.Lerp(Vector3.Lerp(p0, p1, t), Vector3.Lerp(p1, p2, t), t);
    }

    public static bool isEqual(float a, float b) => isZero(a - b);

    public static bool isZero(float v) => MathF.Abs(v) <= Epsilon;

    public static float degreeToRadian(float degrees) => float.DegreesToRadians(degrees);

    public static float radianToDgree(float radians) => float.RadiansToDegrees(radians);

    /// <summary>An amount short enough for a counter: 99,999 then 100K, 1M, 1B, 1T, rounded down.</summary>
    public static string ChangeNumber(decimal amount) =>
        amount switch
        {
            >= 1e12m => $"{Math.Floor(amount / 1e12m):N0}T",
            >= 1e9m => $"{Math.Floor(amount / 1e9m):N0}B",
            >= 1e6m => $"{Math.Floor(amount / 1e6m):N0}M",
            >= 1e5m => $"{Math.Floor(amount / 1e3m):N0}K",
            _ => $"{amount:N0}",
        };

    public static string ChangeNumberPlus(decimal amount) => amount > 999 ? "999+" : $"{amount:N0}";
}
