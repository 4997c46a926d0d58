namespace Furlong.Game;

/// <summary>A kind of horse: its race physics and its look.</summary>
public sealed class VehicleRow : TableRow
{
    public List<int> skillType { get; private set; } = [];
    public int engineTorque { get; private set; }
    public int brakeTorque { get; private set; }
    public int brakeForce { get; private set; }
    public int maxSteerAngle { get; private set; }
    public int gears { get; private set; }
    public int topSpeed { get; private set; }
    public int boost { get; private set; }
    public float nitroStrength { get; private set; }
    public float nitroRegen { get; private set; }
    public float nitroDeplete { get; private set; }

    /// <summary>The resource id of the model.</summary>
    public int model { get; private set; }

    /// <summary>Texture resource ids, one per slot of the model.</summary>
    public List<int> bodyTexture { get; private set; } = [];

    /// <summary>Color row ids, one per slot of the model.</summary>
    public List<int> colorBody { get; private set; } = [];
    public int fix { get; private set; }

    /// <summary>The stats a horse of this kind is made with, in the order of <see cref="eVehicleStat"/>.</summary>
    public IEnumerable<float> stats =>
        [
            engineTorque,
            brakeTorque,
            brakeForce,
            maxSteerAngle,
            gears,
            topSpeed,
            boost,
            nitroStrength,
            nitroRegen,
            nitroDeplete,
            VehicleTable.FullDurability,
        ];

    /// <summary>One of <see cref="stats"/>.</summary>
    public float statOf(eVehicleStat stat) => stats.ElementAt((int)stat);

    static readonly string[] s_headings =
    [
        "id",
        "skillType",
        "engineTorque",
        "brakeTorque",
        "brakeForce",
        "maxSteerAngle",
        "gears",
        "topSpeed",
        "boost",
        "nitroStrength",
        "nitroRegen",
        "nitroDeplete",
        "model",
        "bodyTexture",
        "colorBody",
        "fix",
    ];

    public override IReadOnlyList<string> headings => s_headings;

    public override void parse(List<string> cells, ref int i)
    {
        base.parse(cells, ref i);
        skillType = toList<int>(cells, ref i) ?? [];
        engineTorque = toInt(cells, ref i);
        brakeTorque = toInt(cells, ref i);
        brakeForce = toInt(cells, ref i);
        maxSteerAngle = toInt(cells, ref i);
        gears = toInt(cells, ref i);
        topSpeed = toInt(cells, ref i);
        boost = toInt(cells, ref i);
        nitroStrength = toFloat(cells, ref i);
        nitroRegen = toFloat(cells, ref i);
        nitroDeplete = toFloat(cells, ref i);
        model = toInt(cells, ref i);
        bodyTexture = toList<int>(cells, ref i) ?? [];
        colorBody = toList<int>(cells, ref i) ?? [];
        fix = toInt(cells, ref i);
    }
}

/// <summary>The kinds of horse, and the only place where horses come into being.</summary>
public sealed class VehicleTable : GameTable<VehicleRow>
{
    /// <summary>Every horse is made with this durability, and nothing changes it.</summary>
    public const float FullDurability = 100;

    public VehicleRow? findVehicle(int id) => getRow(id);

    /// <summary>A new horse in the row's own coat; null when the row has no Item row.</summary>
    public LocalMyVehicle? createLocalVehicle(VehicleRow vehicleRow)
    {
        if (GameTableHelper.instance.items.getRow(vehicleRow.id) is not { } item)
            return null;

        var horse = new LocalMyVehicle(item)
        {
            name = StringHelper.get(item.nameId),
            modelId = vehicleRow.model,
            bodyIdList = [.. vehicleRow.bodyTexture],
            bodyColorList = [.. vehicleRow.colorBody],
        };
        horse.stat.stat.AddRange(vehicleRow.stats);
        return horse;
    }

    /// <summary>A new horse in a drawn coat of any grade.</summary>
    public LocalMyVehicle? createLocalVehicleRandom(VehicleRow vehicleRow) =>
        createWithDrawnCoat(vehicleRow, ofOwnGrade: false);

    /// <summary>A new horse in a drawn coat of its own grade.</summary>
    public LocalMyVehicle? createLocalVehicleRandomGrade(VehicleRow vehicleRow) =>
        createWithDrawnCoat(vehicleRow, ofOwnGrade: true);

    LocalMyVehicle? createWithDrawnCoat(VehicleRow row, bool ofOwnGrade)
    {
        if (createLocalVehicle(row) is not { } horse)
            return null;

        var textures = GameTableHelper.instance.textures;
        var coat = ofOwnGrade
            ? textures.getRandomTextureWithoutFixGrade(row.model, horse.parentsType, TexTable.BodyPart, horse.grade)
            : textures.getRandomTextureWithoutFix(row.model, horse.parentsType, TexTable.BodyPart);
        if (coat != null)
            horse.bodyIdList = [.. Enumerable.Repeat(coat.resId, row.bodyTexture.Count)];
        return horse;
    }
}
