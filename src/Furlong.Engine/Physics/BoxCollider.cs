/*
 * Describes a single unrounded box, halving Size because a piece stores half extents.
 */
namespace Furlong.Engine;

public class BoxCollider : Collider
{
    public Vector3 Center { get; init; }
    public Vector3 Size { get; init; } = Vector3.One;

    private protected override IEnumerable<Piece> Pieces() => [new(Center, Quaternion.Identity, Size / 2, 0)];
}
