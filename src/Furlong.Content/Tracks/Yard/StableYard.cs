namespace Furlong.Content;

/// <summary>
/// The lobby's backdrop: a stable yard around a paved ring, whose middle, at the origin, is the horse's place.
/// It is composed for a view from -Z and brings neither camera nor sun.
/// </summary>
public static class StableYard
{
    public const string Path = "Object/Lobby/StableYard";

    public const float FieldOfView = 36;

    /// <summary>Shows the horse from the front quarter, with its head to the right.</summary>
    public const float HorseYaw = 118;

    public static readonly Vector3 CameraPosition = new(0, 1.55f, -7.2f);
    public static readonly Vector3 CameraTarget = new(0, 1.5f, 0);

    /// <summary>A low afternoon sun over the camera's right shoulder.</summary>
    public static readonly Quaternion SunRotation = Rotations.Euler(30, -42, 0);

    private const float RingRadius = 2.6f;

    private static readonly Lazy<Scenery> s_scenery = new(Make);

    public static void Register(Catalog catalog) => catalog.AddTemplate(Path, Build);

    public static SceneObject Build()
    {
        var backGround = Scenery.EmptyBackGround();
        if (Scenery.IsWanted)
            s_scenery.Value.AddTo(backGround);
        return new SceneObject("StableYard").WithChildren(backGround);
    }

    private static Scenery Make()
    {
        var site = new Site(new Land(Britain.Downs, Vector3.Zero, new Vector2(90)), seed: 3);
        site.Reserve(Vector3.Zero, radius: 24);
        Paving(site);
        var clutter = new YardClutter(site);
        using (site.At(0, 0, 19))
            StableBlock.Gatehouse(site, clutter);
        foreach (int side in (int[])[-1, 1])
        {
            using (site.At(side * 8.4f, 0, 19))
                StableBlock.Range(site, clutter, boxes: 3);
        }
        using (site.At(-14.2f, 0, 9.5f, yaw: -78))
            StableBlock.Range(site, clutter, boxes: 4);
        clutter.Furnish();
        Paddock(site);
        return site.Complete();
    }

    private static void Paving(Site site)
    {
        Vector3[] Circle(float radius) => [.. Enumerable.Range(0, 49).Select(i => Shapes.Around(i / 48f) * radius)];
        var (gravel, setts) = (Color.Hex(0xF0D2A0), Color.Hex(0xE6C9A2));
        site.Lay(Finish.Gravel)
            .Paint(gravel)
            .Plane(new Vector3(-2, 0, 4), new Vector2(27, 32))
            .Plane(new Vector3(0, 0, 50), new Vector2(3.4f, 60));
        site.Lay(Finish.Setts).Band(Circle(0), setts, Circle(RingRadius), setts * 0.92f);
        site.Lay(Finish.Setts).Paint(setts * 0.9f).Plane(new Vector3(0, 0, 15.4f), new Vector2(27, 3));

        const int Kerbs = 44;
        for (int i = 0; i < Kerbs; i++)
        {
            var way = Shapes.Around(i / (float)Kerbs);
            site.Use(Color.Hex(0xC47A58) * site.Rng.Range(0.88f, 1.06f))
                .Box(way * (RingRadius + 0.1f), new Vector3(0.36f, 0.07f, 0.26f), Rotations.Look(way));
        }
    }

    private static void Paddock(Site site)
    {
        Vector3[] fence = [.. Enumerable.Range(0, 14).Select(i => new Vector3(11.8f, 0, 16 - i * 2.2f))];
        site.Fence(fence, Paints.White);
        site.Fence([.. Enumerable.Range(0, 13).Select(i => new Vector3(11.8f - i * 2.3f, 0, -12.6f))], Paints.White);
        site.Hedge(
            [.. Enumerable.Range(0, 12).Select(i => new Vector3(14 + i * 4, 0, 34 - i))],
            height: 1.8f,
            Britain.HedgeGreen
        );

        var oak = Trees.Oak();
        (float X, float Z)[] oaks =
        [
            (-21, 34),
            (-10, 40),
            (11, 42),
            (21, 33),
            (-30, 20),
            (33, 46),
            (-26, 2),
            (30, 4),
            (-14, -26),
            (12, -30),
        ];
        foreach (var (x, z) in oaks)
            site.Plant(oak, new Vector3(x, 0, z), Britain.OakGreens);
        site.Belt(oak, count: 60, Britain.OakGreens);
        site.Hedgerows(oak, rows: 30, each: 4, Britain.OakGreens);
        site.Woods(Trees.Copse(), woods: 16, each: 8, Britain.OakGreens);
    }
}
