namespace OrvexHelper;

/// <summary>Limits where a mover may go.</summary>
public class MoveBoundary
{
    /// <summary>The side that was hit: low x, high x, low z, high z.</summary>
    public enum eCollision
    {
        None,
        LX,
        RX,
        BY,
        TY,
    }

    /// <summary>Moves a position that is outside onto the boundary.</summary>
    public virtual void check(ref Vector3 position) { }

    public virtual bool isIn(Vector3 position) => false;

    public virtual eCollision isCollision(Vector3 position) => eCollision.None;
}

public class MoveBoundaryCircle(Vector3 center, float radius) : MoveBoundary
{
    public override void check(ref Vector3 position)
    {
        if (Vector3.Distance(position, center) >= radius)
            position = center + (position - center).Normalized() * radius;
    }

    public override bool isIn(Vector3 position) => Vector3.DistanceSquared(position, center) <= radius * radius;
}

/// <summary>A rectangle on the ground: its y range bounds the world's z, and height is free.</summary>
public class MoveBoundaryRect(System.Drawing.RectangleF rect) : MoveBoundary
{
    public System.Drawing.RectangleF rect { get; set; } = rect;

    public override void check(ref Vector3 position) => position = clamp(position);

    public override bool isIn(Vector3 position) => clamp(position) == position;

    public override eCollision isCollision(Vector3 position) =>
        position.X <= rect.Left ? eCollision.LX
        : position.X >= rect.Right ? eCollision.RX
        : position.Z <= rect.Top ? eCollision.BY
        : position.Z >= rect.Bottom ? eCollision.TY
        : eCollision.None;

    Vector3 clamp(Vector3 p) =>
        new(Math.Clamp(p.X, rect.Left, rect.Right), p.Y, Math.Clamp(p.Z, rect.Top, rect.Bottom));
}
