namespace Furlong.Game;

/// <summary>One texture that a part of a horse or jockey model can be given.</summary>
public sealed class TexRow : TableRow
{
    /// <summary>An <see cref="eItem"/> value: Rider or Vehicle.</summary>
    public int type { get; private set; }
    public int part { get; private set; }
    public int grade { get; private set; }
    public int model { get; private set; }
    public int resId { get; private set; }

    /// <summary>Not 0: only computer runners' horses can draw it.</summary>
    public int fix { get; private set; }

    static readonly string[] s_headings = ["id", "type", "part", "grade", "model", "resId", "fix"];

    public override IReadOnlyList<string> headings => s_headings;

    public override void parse(List<string> cells, ref int i)
    {
        base.parse(cells, ref i);
        type = toInt(cells, ref i);
        part = toInt(cells, ref i);
        grade = toInt(cells, ref i);
        model = toInt(cells, ref i);
        resId = toInt(cells, ref i);
        fix = toInt(cells, ref i);
    }
}

/// <summary>Every draw falls back to the first row, so a model always gets some texture.</summary>
public sealed class TexTable : GameTable<TexRow>
{
    public const int BodyPart = 1;
    public const int HelmetPart = 2;

    public TexRow? getCoolTime(int id) => getRow(id);

    public TexRow? getRandomTextureWithoutFix(int model, int type, int part) =>
        drawTexture(model, type, part, grade: null, withFix: false);

    public TexRow? getRandomTextureWithFix(int model, int type, int part) =>
        drawTexture(model, type, part, grade: null, withFix: true);

    public TexRow? getRandomTextureWithoutFixGrade(int model, int type, int part, int grade) =>
        drawTexture(model, type, part, grade, withFix: false);

    public TexRow? getRandomTextureWithFixGrade(int model, int type, int part, int grade) =>
        drawTexture(model, type, part, grade, withFix: true);

    /// <summary>Every texture that <see cref="getRandomTextureWithoutFixGrade"/> can draw, each once.</summary>
    public List<int> getTexturesWithoutFixGrade(int model, int type, int part, int grade) =>
        [.. findTextures(model, type, part, grade, withFix: false).Select(row => row.resId).Distinct()];

    TexRow? drawTexture(int model, int type, int part, int? grade, bool withFix) =>
        drawOrFirst(findTextures(model, type, part, grade, withFix));

    List<TexRow> findTextures(int model, int type, int part, int? grade, bool withFix) =>
        findAllRows(row =>
            (row.model, row.type, row.part) == (model, type, part)
            && (grade == null || row.grade == grade)
            && (withFix || row.fix == 0)
        );
}
