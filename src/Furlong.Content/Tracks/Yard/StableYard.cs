/*
 * Builds a fixed yard scene once and adds it to a new background each time the template at Path is
 * built. Register ties Path to Build, and Build draws on the lazily made Scenery. Make works on
 * one Site in a set order: ground is reserved first, then come paving, buildings, clutter and
 * planting, and Complete is last. All random draws come from that site's seeded source, so moving
 * or adding a step also changes the look of later ones.
 */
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

    public static readonly Vector3 CameraPosition = new(0, 1.6f, -6.6f);
    public static readonly Vector3 CameraTarget = new(0, 1.5f, 0);

    /// <summary>A low afternoon sun over the camera's right shoulder.</summary>
    public static readonly Quaternion SunRotation = Rotations.Euler(33, -40, 0);

    private const float RingRadius = 2.2f;

    /// <summary>
    /// Made on first use and kept, so later builds share one Scenery. An exception from Make is
    /// kept as well and thrown again at each access.
    /// </summary>
    private static readonly Lazy<Scenery> s_scenery = new(Make);

    public static void Register(Catalog catalog) => catalog.AddTemplate(Path, Build);

    public static SceneObject Build()
    {
        var backGround = Scenery.EmptyBackGround();
        // When scenery isn't wanted, Make isn't triggered and the background is still attached,
        // only empty.
        if (Scenery.IsWanted)
            s_scenery.Value.AddTo(backGround);
        return new SceneObject("StableYard").WithChildren(backGround);
    }

    private static Scenery Make()
    {
        var site = new Site(new Land(Britain.Downs, Vector3.Zero, new Vector2(90)), seed: 3);
        site.Reserve(Vector3.Zero, radius: 24);
        // Acts as a distance to a strip 8 wide along the drive, negative inside it: X = 1 gives -3
        // and X = 10 gives 6. At Z = 0 and below, the largest float puts every place out of its
        // reach.
        site.Reserve(place => place.Z > 0 ? MathF.Abs(place.X) - 4 : float.MaxValue);
        Paving(site);
        var clutter = new YardClutter(site);
        using (site.At(0, 0, 19))
            StableBlock.Gatehouse(site, clutter);
        // Three boxes are 10.8 long, so a range centred at 8.4 runs from 3 to 13.8 and meets the
        // gatehouse wall at 3.
        foreach (int side in (int[])[-1, 1])
        {
            using (site.At(side * 8.4f, 0, 19))
                StableBlock.Range(site, clutter, boxes: 3);
        }
        using (site.At(-16.6f, 0, 8.2f, yaw: -90))
            StableBlock.Range(site, clutter, boxes: 4);
        clutter.Furnish();
        Paddock(site);
        return site.Complete();
    }

    private static void Paving(Site site)
    {
        var (gravel, setts) = (Color.Hex(0xFFDCA4), Color.Hex(0xFFE0B4));
        // The yard's gravel ends at Z = 20, where the drive's plane, from 20 to 80, takes over.
        site.Lay(Finish.Gravel)
            .Paint(gravel)
            .Plane(new Vector3(-1.5f, 0, 4), new Vector2(29, 32))
            .Plane(new Vector3(0, 0, 50), new Vector2(3.4f, 60));
        site.Lay(Finish.Setts).Band(Shapes.Circle(0), setts, Shapes.Circle(RingRadius), setts * 0.92f);
        site.Lay(Finish.Setts).Paint(setts * 0.9f).Plane(new Vector3(0, 0, 15.4f), new Vector2(27, 3));

        Kerb(site, Vector3.Zero, RingRadius);

        // Round lawns on either hand lead the eye up the drive to the arch.
        const float LawnRadius = 4.6f;
        var (grass, tuft) = (Color.Hex(0x86BC4A), Plants.Tuft());
        foreach (int side in (int[])[-1, 1])
        {
            var middle = new Vector3(side * 7.6f, 0, 5);
            // This placement is for the lawn alone. Kerb and the tufts add the middle themselves
            // and would be shifted twice inside it.
            using (site.Works.At(middle))
                site.Lay(Finish.Lawn).Band(Shapes.Circle(0), grass, Shapes.Circle(LawnRadius), grass * 0.94f);
            Kerb(site, middle, LawnRadius);
            for (int i = 0; i < 70; i++)
            {
                // The power of 0.2 crowds the tufts towards the rim: a draw of 0.5 gives 0.87 of
                // the reach, about 3.87 out of 4.45.
                var place =
                    middle + Shapes.Around(site.Rng.Value) * (LawnRadius - 0.15f) * MathF.Pow(site.Rng.Value, 0.2f);
                site.Put(tuft, place, scale: site.Rng.Range(0.25f, 0.45f), tint: grass * 1.05f);
            }
        }
    }

    private static void Kerb(Site site, Vector3 middle, float radius)
    {
        const float Brick = 0.36f;
        // Rounding down keeps the spacing at 0.36 or more, so bricks don't overlap: a radius of
        // 2.2 gives 38 rather than 38.4, and the even division of the circle spreads the rest over
        // the joints.
        int bricks = (int)(radius * MathF.Tau / Brick);
        for (int i = 0; i < bricks; i++)
        {
            var way = Shapes.Around(i / (float)bricks);
            site.Use(Color.Hex(0xD08660) * site.Rng.Range(0.88f, 1.06f))
                .Box(middle + way * (radius + 0.07f), new Vector3(Brick - 0.01f, 0.07f, 0.18f), Rotations.Look(way));
        }
    }

    private static void Paddock(Site site)
    {
        // The last of the 14 points is (13, -12.6), where the next fence starts, so a change of
        // count or step opens the corner.
        Vector3[] fence = [.. Enumerable.Range(0, 14).Select(i => new Vector3(13, 0, 16 - i * 2.2f))];
        site.Fence(fence, Paints.White);
        site.Fence([.. Enumerable.Range(0, 13).Select(i => new Vector3(13 - i * 2.4f, 0, -12.6f))], Paints.White);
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
