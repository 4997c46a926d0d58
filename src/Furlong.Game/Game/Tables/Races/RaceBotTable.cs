/*
 * Describes the computer runners and picks one at random by grade. parse fills a RaceBotRow from
 * the cells of one line; RaceBotTable later gathers the rows of the wanted grades and hands them
 * to drawOrFirst for the draw. The ranges stay lists as they were read, and no value is drawn from
 * them here.
 */
namespace Furlong.Game;

/// <summary>A computer runner: its horse, its jockey and how it rides. The float lists are [min, max] ranges.</summary>
public sealed class RaceBotRow : TableRow
{
    public int grade { get; private set; }
    public int rider { get; private set; }
    public int vehicle { get; private set; }
    public int riderBodyTex { get; private set; }
    public int riderHelmTex { get; private set; }
    public List<int> vehicleTexs { get; private set; } = [];
    public int riderBodyColor { get; private set; }
    public int riderHelmColor { get; private set; }
    public List<int> vehicleBodyColor { get; private set; } = [];
    public float accelerationSensitivity { get; private set; }
    public float brakeSensitivity { get; private set; }
    public List<float> accelerationWander { get; private set; } = [];
    public List<float> nitroProbability { get; private set; } = [];

    /// <summary>A range, or one exact value.</summary>
    public List<float> maxSpeed { get; private set; } = [];
    public List<float> wanderRate { get; private set; } = [];
    public List<float> accelerationFluctationRate { get; private set; } = [];
    public List<float> wanderDistance { get; private set; } = [];
    public List<float> overtakeStrength { get; private set; } = [];
    public List<float> steerSensitivity { get; private set; } = [];

    /// <summary>
    /// Names the columns in the order in which parse reads them, so a new column goes in the same
    /// place in both.
    /// </summary>
    static readonly string[] s_headings =
    [
        "id",
        "grade",
        "rider",
        "vehicle",
        "riderBodyTex",
        "riderHelmTex",
        "vehicleTexs",
        "riderBodyColor",
        "riderHelmColor",
        "vehicleBodyColor",
        "accelerationSensitivity",
        "brakeSensitivity",
        "accelerationWander",
        "nitroProbability",
        "maxSpeed",
        "wanderRate",
        "accelerationFluctationRate",
        "wanderDistance",
        "overtakeStrength",
        "steerSensitivity",
    ];

    public override IReadOnlyList<string> headings => s_headings;

    public override void parse(List<string> cells, ref int i)
    {
        // Cells are read by position: each call takes the cell at i and moves i on. Swapping two
        // lines of the same type would swap their columns without any error.
        base.parse(cells, ref i);
        grade = toInt(cells, ref i);
        rider = toInt(cells, ref i);
        vehicle = toInt(cells, ref i);
        riderBodyTex = toInt(cells, ref i);
        riderHelmTex = toInt(cells, ref i);
        // A null from toList becomes an empty list, so the list properties are never null, but a
        // reader must check Count before indexing one.
        vehicleTexs = toList<int>(cells, ref i) ?? [];
        riderBodyColor = toInt(cells, ref i);
        riderHelmColor = toInt(cells, ref i);
        vehicleBodyColor = toList<int>(cells, ref i) ?? [];
        accelerationSensitivity = toFloat(cells, ref i);
        brakeSensitivity = toFloat(cells, ref i);
        accelerationWander = toList<float>(cells, ref i) ?? [];
        nitroProbability = toList<float>(cells, ref i) ?? [];
        maxSpeed = toList<float>(cells, ref i) ?? [];
        wanderRate = toList<float>(cells, ref i) ?? [];
        accelerationFluctationRate = toList<float>(cells, ref i) ?? [];
        wanderDistance = toList<float>(cells, ref i) ?? [];
        overtakeStrength = toList<float>(cells, ref i) ?? [];
        steerSensitivity = toList<float>(cells, ref i) ?? [];
    }
}

public sealed class RaceBotTable : GameTable<RaceBotRow>
{
    /// <summary>
    /// Wraps the grade in a list for findRowByGrade, which joins the matches grade by grade. A
    /// grade listed twice enters its runners twice: [2, 2, 3] with one runner in each grade gives
    /// three candidates, two of them the same runner.
    /// </summary>
    public RaceBotRow? findRowByUserVehicleGrade(int grade) => findRowByGrade([grade]);

    /// <summary>A random runner of any of the grades; the first row when none has such a grade.</summary>
    public RaceBotRow? findRowByGrade(List<int> gradeList) =>
        drawOrFirst([.. gradeList.SelectMany(grade => rows.Where(row => row.grade == grade))]);
}
