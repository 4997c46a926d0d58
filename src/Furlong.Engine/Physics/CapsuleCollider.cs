namespace Furlong.Engine;

/// <summary>A capsule that lies along its object's forward axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public Vector3 Center { get; init; }
    public float Radius { get; init; } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Length { get; init; } = 2;

    private protected override IEnumerable<Piece> Pieces() =>
        [new(Center, Quaternion.Identity, new Vector3(0, 0, MathF.Max(0, Length / 2 - Radius)), Radius)];
}
