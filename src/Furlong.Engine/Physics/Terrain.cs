namespace Furlong.Engine;

/// <summary>Level ground whose top is a blend of texture layers.</summary>
public sealed class Terrain : BoxCollider
{
    public required IReadOnlyList<Texture> Layers { get; init; }

    /// <summary>Each layer's share, as [row along Z, column along X, layer], in cells that cover the top.</summary>
    public required float[,,] Weights { get; init; }

    /// <summary>A layer's share in the cell nearest to a point of the world.</summary>
    public float WeightAt(Vector3 point, int layer)
    {
        var share = (Owner.InverseTransformPoint(point) - Center) / Size + new Vector3(0.5f);
        return Weights[Cell(share.Z, Weights.GetLength(0)), Cell(share.X, Weights.GetLength(1)), layer];

        static int Cell(float share, int count) => Math.Clamp((int)(share * count), 0, count - 1);
    }
}
