namespace Furlong.Game;

/// <summary>A kind of jockey: how many skills they have, and their look.</summary>
public sealed class RiderRow : TableRow
{
    /// <summary>The number of skills; a jockey never has fewer than the fixed ones.</summary>
    public int skillType { get; private set; }

    /// <summary>The resource id of the model.</summary>
    public int model { get; private set; }
    public int texbody { get; private set; }
    public int colorBody1 { get; private set; }
    public int texHelmet { get; private set; }
    public int colorHelmet { get; private set; }
    public List<float> scale { get; private set; } = [];
    public int fix { get; private set; }

    static readonly string[] s_headings =
    [
        "id",
        "skillType",
        "model",
        "texbody",
        "colorBody1",
        "texHelmet",
        "colorHelmet",
        "scale",
        "fix",
    ];

    public override IReadOnlyList<string> headings => s_headings;

    public override void parse(List<string> cells, ref int i)
    {
        base.parse(cells, ref i);
        skillType = toInt(cells, ref i);
        model = toInt(cells, ref i);
        texbody = toInt(cells, ref i);
        colorBody1 = toInt(cells, ref i);
        texHelmet = toInt(cells, ref i);
        colorHelmet = toInt(cells, ref i);
        scale = toList<float>(cells, ref i) ?? [];
        fix = toInt(cells, ref i);
    }
}

/// <summary>The kinds of jockey, and the only place where jockeys come into being.</summary>
public sealed class RiderTable : GameTable<RiderRow>
{
    public RiderRow? findRider(int riderId) => getRow(riderId);

    /// <summary>A new jockey in the row's own silks; null when the row has no Item row.</summary>
    public LocalMyRider? createLocalRider(RiderRow riderRow)
    {
        var tables = GameTableHelper.instance;
        if (tables.items.getRow(riderRow.id) is not { } item)
            return null;

        var jockey = new LocalMyRider(item)
        {
            name = StringHelper.get(tables.riderNames.findRowRandom()?.nameId ?? item.nameId),
            modelId = riderRow.model,
            bodyId = riderRow.texbody,
            helmId = riderRow.texHelmet,
            bodyColor = riderRow.colorBody1,
            helmColor = riderRow.colorHelmet,
        };
        jockey.stat.skill.AddRange(drawSkills(riderRow).Select(createSkill));
        return jockey;
    }

    /// <summary>A new jockey in drawn silks and cap of their own grade.</summary>
    public LocalMyRider? createLocalRiderRandom(RiderRow riderRow)
    {
        if (createLocalRider(riderRow) is not { } jockey)
            return null;

        jockey.bodyId = drawTexture(TexTable.BodyPart) ?? jockey.bodyId;
        jockey.helmId = drawTexture(TexTable.HelmetPart) ?? jockey.helmId;
        return jockey;

        int? drawTexture(int part) =>
            GameTableHelper
                .instance.textures.getRandomTextureWithoutFixGrade(
                    riderRow.model,
                    jockey.parentsType,
                    part,
                    jockey.grade
                )
                ?.resId;
    }

    /// <summary>The fixed skills, then draws from the pool. A skill can be drawn twice, and then counts twice.</summary>
    static List<ItemEquipRow> drawSkills(RiderRow row)
    {
        var effects = GameTableHelper.instance.effects;
        var skills = effects.findRowsListByItemIdFix(row.id);
        var pool = effects.findRowsListByItemIdNoFix(row.id);
        while (pool.Count > 0 && skills.Count < row.skillType)
            skills.Add(pool[Rng.Rules.Range(0, pool.Count)]);
        return skills;
    }

    static RiderBuff createSkill(ItemEquipRow row) =>
        new()
        {
            buffType = (eBuff)row.effectType,
            buffValue = row.statRandom > 0 ? Rng.Rules.Range(row.statValue, row.statRandom) : row.statValue,
        };
}
