using System.Buffers.Binary;

namespace Furlong.Engine;

/// <summary>Reads the pair adjustments of an OpenType GPOS table, which close up pairs such as "Ta" and "AV".</summary>
internal sealed class Kerning
{
    public const uint TableTag = 0x47504F53;

    private const int PairLookup = 2;
    private const int ExtensionLookup = 9;
    private const int AdvanceField = 4;

    private readonly byte[] _table;
    private readonly int[] _pairTables;

    public Kerning(byte[] table)
    {
        _table = table;
        _pairTables = [.. FindPairTables()];
    }

    /// <summary>What to add to the first glyph's advance, in font units.</summary>
    public int Between(ushort first, ushort second)
    {
        foreach (int at in _pairTables)
        {
            if (CoverageIndex(Follow(at, 2), first) is { } index && FindValue(at, index, first, second) is { } value)
                return Advance(value, format: Word(at + 4));
        }
        return 0;
    }

    private IEnumerable<int> FindPairTables()
    {
        int features = Follow(0, 6);
        int lookups = Follow(0, 8);
        var kerningLookups = Records(features, 6)
            .Where(feature => _table.AsSpan(feature, 4).SequenceEqual("kern"u8))
            .SelectMany(feature => Records(features + Word(feature + 4) + 2, 2))
            .Select(Word)
            .Distinct()
            .Select(index => Follow(lookups, 2 + 2 * index));
        foreach (int lookup in kerningLookups)
        foreach (int at in Records(lookup + 4, 2).Select(offset => lookup + Word(offset)))
        {
            if (Word(lookup) == PairLookup)
                yield return at;
            else if (Word(lookup) == ExtensionLookup && Word(at + 2) == PairLookup)
                yield return at + (Word(at + 4) << 16 | Word(at + 6));
        }
    }

    /// <summary>A pair table lists its pairs glyph by glyph (format 1) or as a matrix of glyph classes (format 2).</summary>
    private int? FindValue(int at, int coverageIndex, ushort first, ushort second)
    {
        int valueSize = 2 * (int.PopCount(Word(at + 4)) + int.PopCount(Word(at + 6)));
        if (Word(at) == 1)
            return Find(Follow(at, 10 + 2 * coverageIndex), 2 + valueSize, second, isRange: false) + 2;
        int cell = ClassOf(Follow(at, 8), first) * Word(at + 14) + ClassOf(Follow(at, 10), second);
        return at + 16 + cell * valueSize;
    }

    private int Advance(int value, int format) =>
        (format & AdvanceField) == 0 ? 0 : (short)Word(value + 2 * int.PopCount(format & (AdvanceField - 1)));

    private int? CoverageIndex(int at, ushort glyph)
    {
        if (Word(at) == 1)
            return (Find(at + 2, 2, glyph, isRange: false) - at - 4) / 2;
        return Find(at + 2, 6, glyph, isRange: true) is { } range ? Word(range + 4) + glyph - Word(range) : null;
    }

    private int ClassOf(int at, ushort glyph)
    {
        if (Word(at) == 2)
            return Find(at + 2, 6, glyph, isRange: true) is { } range ? Word(range + 4) : 0;
        int index = glyph - Word(at + 2);
        return index >= 0 && index < Word(at + 4) ? Word(at + 6 + 2 * index) : 0;
    }

    /// <summary>The record of a counted list that begins with this glyph, or with a range of glyphs that holds it.</summary>
    private int? Find(int list, int recordSize, ushort glyph, bool isRange)
    {
        for (int i = 0, at = list + 2; i < Word(list) && Word(at) <= glyph; i++, at += recordSize)
        {
            if (glyph <= Word(isRange ? at + 2 : at))
                return at;
        }
        return null;
    }

    private IEnumerable<int> Records(int list, int size) =>
        Enumerable.Range(0, Word(list)).Select(i => list + 2 + i * size);

    /// <summary>Where the offset in a structure's field leads.</summary>
    private int Follow(int structure, int field) => structure + Word(structure + field);

    private int Word(int at) => BinaryPrimitives.ReadUInt16BigEndian(_table.AsSpan(at));
}
