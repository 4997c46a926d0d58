/*
 * Tells, for each sound id, which resource to play, how loud, and whether it loops.
 */
namespace Furlong.Game;

/// <summary>An effect or a piece of music, under its eSfxId or eBgmId value.</summary>
public sealed class SoundRow : TableRow
{
    public int resourceId { get; private set; }
    public bool isLoop { get; private set; }
    public float volume { get; private set; }

    static readonly string[] s_headings = ["id", "resourceId", "isLoop", "volume"];

    public override IReadOnlyList<string> headings => s_headings;

    public override void parse(List<string> cells, ref int i)
    {
        // The base class reads first because the id column leads; each later read then starts
        // where the last one left i.
        base.parse(cells, ref i);
        resourceId = toInt(cells, ref i);
        isLoop = toBool(cells, ref i);
        volume = toFloat(cells, ref i);
    }
}

public sealed class SoundTable : GameTable<SoundRow>;
