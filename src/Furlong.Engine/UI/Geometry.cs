namespace Furlong.Engine;

/// <summary>Points of a rect as fractions of it, for anchors and pivots.</summary>
public static class Anchor
{
    public static readonly Vector2 TopLeft = new(0, 1);
    public static readonly Vector2 Top = new(0.5f, 1);
    public static readonly Vector2 TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f);
    public static readonly Vector2 Center = new(0.5f, 0.5f);
    public static readonly Vector2 Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0);
    public static readonly Vector2 Bottom = new(0.5f, 0);
    public static readonly Vector2 BottomRight = new(1, 0);
}

/// <summary>Start is the left or the top.</summary>
public enum Align
{
    Start,
    Center,
    End,
    Stretch,
}

internal static class AlignExtensions
{
    /// <summary>How much of the spare room comes before the content.</summary>
    public static float Lead(this Align align) =>
        align switch
        {
            Align.Start => 0,
            Align.End => 1,
            _ => 0.5f,
        };
}

/// <summary>Padding or margins. Written as one number, as (sides, ends) or as (left, top, right, bottom).</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all, all, all);

    public static implicit operator Insets((float Sides, float Ends) v) => new(v.Sides, v.Ends, v.Sides, v.Ends);

    public static implicit operator Insets((float Left, float Top, float Right, float Bottom) v) =>
        new(v.Left, v.Top, v.Right, v.Bottom);
}

/// <summary>An upright rectangle in canvas space.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2;
    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Area Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Max(a, b));

    public Area Intersect(Area other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));
}
