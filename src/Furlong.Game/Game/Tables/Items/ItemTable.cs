namespace Furlong.Game;

/// <summary>A kind of thing the player can own. A horse's or jockey's id is also its id in its own table.</summary>
public sealed class ItemRow : TableRow
{
    public int nameId { get; private set; }

    /// <summary>An <see cref="eItem"/> value.</summary>
    public int parentsType { get; private set; }
    public int childType { get; private set; }
    public int max { get; private set; }

    /// <summary>Not 0: copies share one record. 1: a race uses one up while it is equipped.</summary>
    public int stack { get; private set; }
    public int grade { get; private set; }
    public int iconSpriteId { get; private set; }
    public int bigIconSpriteId { get; private set; }
    public int descriptionId { get; private set; }

    static readonly string[] s_headings =
    [
        "id",
        "nameId",
        "note",
        "parentsType",
        "childType",
        "max",
        "stack",
        "grade",
        "iconSpriteId",
        "bigIconSpriteId",
        "descriptionId",
    ];

    public override IReadOnlyList<string> headings => s_headings;

    public override void parse(List<string> cells, ref int i)
    {
        base.parse(cells, ref i);
        nameId = toInt(cells, ref i);
        i++; // the designer's note
        parentsType = toInt(cells, ref i);
        childType = toInt(cells, ref i);
        max = toInt(cells, ref i);
        stack = toInt(cells, ref i);
        grade = toInt(cells, ref i);
        iconSpriteId = toInt(cells, ref i);
        bigIconSpriteId = toInt(cells, ref i);
        descriptionId = toInt(cells, ref i);
        if (bigIconSpriteId == 0)
            bigIconSpriteId = iconSpriteId;
    }
}

public sealed class ItemTable : GameTable<ItemRow>
{
    public List<ItemRow> getItemKind(int parentsType) => findAllRows(row => row.parentsType == parentsType);

    public List<ItemRow> getItemKind(int parentsType, int childType) => getItemType(parentsType, [childType]);

    public List<ItemRow> getItemType(int parentsType, List<int>? kinds = null) =>
        groupByKinds(getItemKind(parentsType), kinds);

    public List<ItemRow> getItemTypeByGrade(int parentsType, int grade, List<int>? kinds) =>
        groupByKinds(findAllRows(row => row.parentsType == parentsType && row.grade == grade), kinds);

    public ItemRow? getItemTypeByGrade(int parentsType, int grade, int kinds) =>
        getItemTypeByGrade(parentsType, grade, [kinds]).FirstOrDefault();

    public ItemRow? getRandomItemTypeByGrade(int parentsType, int grade) =>
        ProbabilityHelper.getRand(getItemTypeByGrade(parentsType, grade, null));

    public int findCount(int parentsType, int childType) => getItemKind(parentsType, childType).Count;

    // A sub-kind listed twice yields its rows twice, which is how shops weight their draws.
    static List<ItemRow> groupByKinds(List<ItemRow> candidates, List<int>? kinds) =>
        kinds == null ? candidates : [.. kinds.SelectMany(kind => candidates.Where(row => row.childType == kind))];
}
