namespace Furlong.Game;

/// <summary>One player level, under the level as its id.</summary>
public sealed class PlayerRow : TableRow
{
    public int level { get; private set; }

    /// <summary>The experience needed to leave this level.</summary>
    public int needExp { get; private set; }

    /// <summary>The bundle paid on reaching this level.</summary>
    public int rewardId { get; private set; }

    static readonly string[] s_headings = ["id", "level", "needExp", "rewardId"];

    public override IReadOnlyList<string> headings => s_headings;

    public override void parse(List<string> cells, ref int i)
    {
        base.parse(cells, ref i);
        level = toInt(cells, ref i);
        needExp = toAmount(cells, ref i);
        rewardId = toInt(cells, ref i);
    }
}

public sealed class PlayerTable : GameTable<PlayerRow>;
