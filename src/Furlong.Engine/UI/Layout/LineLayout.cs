namespace Furlong.Engine;

/// <summary>What rows and columns share: dealing out the room along the line.</summary>
public abstract class LineLayout : LayoutGroup
{
    private float[] _lengths = [];

    public float Spacing { get; init; }

    /// <summary>Where the items gather along the line when none is flexible.</summary>
    public Align Justify { get; set; }

    /// <summary>How each item sits across the line. An item of fixed size is centred, not stretched.</summary>
    public Align Align { get; set; } = Align.Stretch;

    /// <summary>Scratch space for the items' lengths along the line.</summary>
    private protected Span<float> Lengths(int count)
    {
        if (_lengths.Length < count)
            _lengths = new float[count * 2];
        return _lengths.AsSpan(0, count);
    }

    /// <summary>The length at which every item, flexible ones too, gets what it prefers.</summary>
    private protected float NaturalLength(List<UiRect> items, Span<float> lengths)
    {
        float rigid = Gaps(items.Count),
            flex = 0,
            perFlex = 0;
        for (var i = 0; i < items.Count; i++)
        {
            flex += items[i].Flex;
            if (items[i].Flex > 0)
                perFlex = MathF.Max(perFlex, lengths[i] / items[i].Flex);
            else
                rigid += lengths[i];
        }
        return rigid + flex * perFlex;
    }

    /// <summary>
    /// Turns preferred lengths into final ones and returns the offset of the first item. Flexible items share the
    /// spare room; a shortage is taken from the items of no fixed length.
    /// </summary>
    private protected float Share(List<UiRect> items, Span<float> lengths, float room)
    {
        float spare = room - Gaps(items.Count),
            flex = 0,
            yielding = 0;
        for (var i = 0; i < items.Count; i++)
        {
            flex += items[i].Flex;
            if (items[i].Flex > 0)
                continue;
            spare -= lengths[i];
            yielding += Yields(items[i]) ? lengths[i] : 0;
        }

        var squeeze = spare < 0 && yielding > 0 ? MathF.Max(0, 1 + spare / yielding) : 1;
        spare = MathF.Max(0, spare);
        for (var i = 0; i < items.Count; i++)
        {
            if (items[i].Flex > 0)
                lengths[i] = spare * items[i].Flex / flex;
            else if (Yields(items[i]))
                lengths[i] *= squeeze;
        }
        return flex > 0 ? 0 : spare * Justify.Lead();
    }

    private protected abstract bool Yields(UiRect item);

    private protected float Breadth(float? fixedBreadth, float preferred, float room) =>
        fixedBreadth ?? (Align == Align.Stretch ? room : MathF.Min(preferred, room));

    private float Gaps(int count) => Spacing * Math.Max(0, count - 1);
}
