namespace Furlong.Game;

/// <summary>The timer of a generator or an offer.</summary>
public sealed class CoolRow : TableRow
{
    /// <summary>Seconds.</summary>
    public int coolTime { get; private set; }

    /// <summary>The item whose timer this is.</summary>
    public int makerId { get; private set; }

    /// <summary>The gold that a restock costs before the timer ends.</summary>
    public int refreshFee { get; private set; }

    static readonly string[] s_headings = ["id", "note", "coolTime", "makerId", "refreshFee"];

    public override IReadOnlyList<string> headings => s_headings;

    public override void parse(List<string> cells, ref int i)
    {
        base.parse(cells, ref i);
        i++; // the designer's note
        coolTime = toInt(cells, ref i);
        makerId = toInt(cells, ref i);
        refreshFee = toAmount(cells, ref i);
    }
}

public sealed class CoolTable : GameTable<CoolRow>
{
    public CoolRow? getCoolTime(int id) => getRow(id);

    public CoolRow? getCoolTimeByMaker(int id) => findRow(row => row.makerId == id);
}
