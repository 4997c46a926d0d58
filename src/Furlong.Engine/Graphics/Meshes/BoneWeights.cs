namespace Furlong.Engine;

/// <summary>Up to four bones that move a vertex, with weights that sum to 1.</summary>
public readonly record struct BoneWeights(byte Bone0, byte Bone1, byte Bone2, byte Bone3, Vector4 Weights)
{
    public static BoneWeights Rigid(int bone) => Blend(bone, bone, 0);

    /// <summary>Follows <paramref name="from"/> at 0 and <paramref name="to"/> at 1.</summary>
    public static BoneWeights Blend(int from, int to, float amount) =>
        new((byte)from, (byte)to, 0, 0, new Vector4(1 - amount, amount, 0, 0));

    /// <summary>Keeps the four strongest influences and scales them to sum to 1.</summary>
    public static BoneWeights Of(params ReadOnlySpan<(int Bone, float Weight)> influences)
    {
        Span<(int Bone, float Weight)> ranked = stackalloc (int, float)[Math.Max(4, influences.Length)];
        influences.CopyTo(ranked);
        ranked.Sort(static (a, b) => b.Weight.CompareTo(a.Weight));
        var weights = new Vector4(ranked[0].Weight, ranked[1].Weight, ranked[2].Weight, ranked[3].Weight);
        float total = Vector4.Sum(weights);
        if (total <= 0)
            throw new ArgumentException("A vertex needs a bone with a weight above zero.", nameof(influences));
        return new BoneWeights(
            (byte)ranked[0].Bone,
            (byte)ranked[1].Bone,
            (byte)ranked[2].Bone,
            (byte)ranked[3].Bone,
            weights / total
        );
    }
}
