namespace Furlong.Engine;

/// <summary>
/// An upright wall along a closed loop. Its joints are round, so a body slides along it without catching.
/// </summary>
public sealed class WallCollider : Collider
{
    /// <summary>The foot of the wall's middle line; the last point joins the first.</summary>
    public required IReadOnlyList<Vector3> Points { get; init; }
    public float Thickness { get; init; } = 2;
    public float Height { get; init; } = 4;

    private protected override IEnumerable<Piece> Pieces()
    {
        for (int i = 0; i < Points.Count; i++)
        {
            var from = Points[i];
            var run = Points[(i + 1) % Points.Count] - from;
            yield return new Piece(
                from + run / 2 + Vector3.UnitY * (Height / 2),
                Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(run.X, run.Z)),
                new Vector3(0, Height / 2, run.Length() / 2),
                Thickness / 2
            );
        }
    }
}
