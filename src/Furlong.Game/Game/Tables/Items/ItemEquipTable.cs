namespace Furlong.Game;

/// <summary>One effect of a piece of equipment, or one skill that a jockey can have.</summary>
public sealed class ItemEquipRow : TableRow
{
    public int itemId { get; private set; }

    /// <summary>An <see cref="eBuff"/> value.</summary>
    public int effectType { get; private set; }
    public float statValue { get; private set; }

    /// <summary>The upper end of a skill's range; 0 or less when the value is exact.</summary>
    public float statRandom { get; private set; }

    /// <summary>1: every jockey of the kind has this skill. 0: it is in the random pool.</summary>
    public int fix { get; private set; }

    static readonly string[] s_headings = ["id", "itemId", "effectType", "statValue", "statRandom", "fix"];

    public override IReadOnlyList<string> headings => s_headings;

    public override void parse(List<string> cells, ref int i)
    {
        base.parse(cells, ref i);
        itemId = toInt(cells, ref i);
        effectType = toInt(cells, ref i);
        statValue = toFloat(cells, ref i);
        statRandom = toFloat(cells, ref i);
        fix = toInt(cells, ref i);
    }
}

public sealed class ItemEquipTable : GameTable<ItemEquipRow>
{
    public List<ItemEquipRow> findRowsListByKind(int kind) => findAllRows(row => row.effectType == kind);

    public List<ItemEquipRow> findRowsListByItemId(int itemId) => findAllRows(row => row.itemId == itemId);

    public List<ItemEquipRow> findRowsListByItemIdFix(int itemId) =>
        findAllRows(row => row.itemId == itemId && row.fix == 1);

    public List<ItemEquipRow> findRowsListByItemIdNoFix(int itemId) =>
        findAllRows(row => row.itemId == itemId && row.fix == 0);
}
