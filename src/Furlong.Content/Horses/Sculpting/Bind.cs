namespace Furlong.Content;

/// <summary>The bones that move a vertex, strongest first. The weights add up to 1.</summary>
internal readonly record struct Bind((int Bone, float Weight)[] Links)
{
    public const int MaxLinks = 4;

    public static implicit operator Bind(int bone) => new([(bone, 1f)]);

    /// <summary>A place on a chain of bones: 1.25 is three quarters the second bone and a quarter the third.</summary>
    public static Bind Along(ReadOnlySpan<int> chain, float place)
    {
        int index = Math.Clamp((int)place, 0, chain.Length - 2);
        return Lerp(chain[index], chain[index + 1], Math.Clamp(place - index, 0, 1));
    }

    public static Bind Lerp(Bind from, Bind to, float t)
    {
        Span<(int Bone, float Weight)> sum = stackalloc (int, float)[2 * MaxLinks];
        int count = 0;
        foreach (var (bone, weight) in from.Links)
            sum[count++] = (bone, weight * (1 - t));
        foreach (var (bone, weight) in to.Links)
        {
            int slot = 0;
            while (slot < count && sum[slot].Bone != bone)
                slot++;
            sum[slot] = (bone, sum[slot].Weight + weight * t);
            count = Math.Max(count, slot + 1);
        }
        sum[..count].Sort(static (a, b) => b.Weight.CompareTo(a.Weight));

        var links = sum[..Math.Min(count, MaxLinks)].ToArray();
        float total = 0;
        foreach (var link in links)
            total += link.Weight;
        for (int i = 0; i < links.Length; i++)
            links[i].Weight /= total;
        return new(links);
    }

    public Bind Remap(Func<int, int> map) => new(Array.ConvertAll(Links, link => (map(link.Bone), link.Weight)));
}
