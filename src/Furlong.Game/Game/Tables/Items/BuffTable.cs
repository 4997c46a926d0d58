namespace Furlong.Game;

/// <summary>The label of an effect. Its id equals its effect type.</summary>
public sealed class BuffRow : TableRow
{
    public int effectType { get; private set; }

    /// <summary>A format whose {0} takes the value of the effect.</summary>
    public int nameId { get; private set; }

    static readonly string[] s_headings = ["id", "effectType", "nameId"];

    public override IReadOnlyList<string> headings => s_headings;

    public override void parse(List<string> cells, ref int i)
    {
        base.parse(cells, ref i);
        effectType = toInt(cells, ref i);
        nameId = toInt(cells, ref i);
    }
}

public sealed class BuffTable : GameTable<BuffRow>
{
    public int getNameId(int buffType)
    {
        var buff = findRow(row => row.effectType == buffType);
        if (buff == null)
            Logx.error("Failed find buff name id, buffType {0}", (eBuff)buffType);
        return buff?.nameId ?? 0;
    }
}
