/*
 * Describes a downland course and dresses it with a village, a windmill, balloons, trees, hedges
 * and sheep. The properties supply the ground, the landscape and the stands; Dress does the
 * placing. It sets the landmarks first and the planting after them. Church and Windmill draw
 * around the current origin, so Dress opens a plot for them, whereas Balloon takes its place as an
 * argument and opens its own placement. Sheep returns one prop that Groves then scatters.
 */
namespace Furlong.Content;

/// <summary>Striped turf between hedges and oaks, below rolling downs with a village, a windmill and balloons.</summary>
internal sealed class Britain : Setting
{
    /// <summary>
    /// Shared with the France setting, so a change of colour here shows in its oaks and woods too.
    /// </summary>
    public static readonly uint[] OakGreens = [0x5E9E3C, 0x6FAE42, 0x4F9040, 0x82B544];
    public const uint HedgeGreen = 0x4E9440;

    public static Landscape Downs =>
        new(GroundTextures.Grass, Lush: 0x5FA23E, Dry: 0x84B048, place => 10 + Landscape.Hills(place, 75, 520))
        {
            Farmland = new(0x35662E, 0x5E9C3C, 0x74AC44, 0x8FBA4C, 0x69A340, 0xD3C25E, 0x548F3E, 0xA9BE52),
        };

    public override SurfaceMaterial Footing => Surfaces.Turf;

    internal override Going Going => new(GroundTextures.Turf, Colour: 0x80C452, Contrast: 0.14f);

    internal override Landscape Landscape => Downs;

    internal override StandStyle Stands =>
        new(StandRoof.Pitched, Decks: 1, Paints.Brick, Finish.Brick, Paints.Slate, Paints.DoorGreen);

    internal override void Dress(CourseSite site)
    {
        site.Enclosure(Paints.White, Paints.DoorGreen);
        var village = site.Ahead(150, inward: 45);
        // The church stands at the same point that Village is given below, and faces diagonally,
        // towards -X and -Z.
        using (site.Plot(village, facing: village - Vector3.UnitZ - Vector3.UnitX, radius: 20, scale: 1.3f))
            Church(site);
        site.Village(
            village,
            houses: 16,
            [Paints.Cream, 0xE8D3A4, Paints.White],
            [Paints.Terracotta, Paints.Slate, 0x9A5840]
        );
        site.OpenView(village, width: 50);
        // The view and the windmill's plot each work out Behind(110), so moving the mill means
        // changing both.
        site.OpenView(site.Behind(110), width: 50);
        using (site.Plot(site.Behind(110), facing: site.Line.Middle, radius: 26, scale: 1.7f))
            Windmill(site);
        // The with expression replaces the ground height, so 85 is an absolute level and not a
        // height above the land below.
        Balloon(site, site.Ahead(120, inward: 120) with { Y = 85 }, Paints.Red, Paints.Cream);
        Balloon(site, site.Behind(160, inward: 80) with { Y = 110 }, 0x3C86D0, Paints.Brass);
        Balloon(site, site.Land.Beyond(0.25f * site.Inward, 150) with { Y = 100 }, Paints.Brass, Paints.DoorGreen);

        var (from, to) = site.Country;
        site.Hedge(site.Alongside(from, to, offset: 5, step: 6), height: 1.9f, HedgeGreen);
        var oak = Trees.Oak();
        site.Avenue(oak, site.Country, offset: 16, spacing: 46, OakGreens, scale: 1.15f);
        site.Groves(oak, groves: 20, each: 5, (25, 60), OakGreens, scale: 1.15f);
        site.Groves(oak, groves: 9, each: 3, (-22, -55), OakGreens);
        site.Belt(oak, count: 170, OakGreens);
        site.Hedgerows(oak, rows: 60, each: 4, OakGreens);
        site.Woods(Trees.Copse(), woods: 26, each: 9, OakGreens);
        site.Groves(Trees.Bush(), groves: 30, each: 4, (-7, -14), OakGreens);
        site.Groves(Sheep(), groves: 9, each: 9, (-14, -30), [Paints.Cream], scale: 1.25f);
        site.Verges([0x7DBB4A, 0x9CC455]);
        site.FlowerBeds([0xF2564A, 0xFFFFFF, 0xFFD84A]);
    }

    private static Prop Sheep()
    {
        var mesh = new MeshBuilder().Sphere(Vector3.UnitY * 0.62f, new Vector3(0.36f, 0.34f, 0.56f), sides: 7);
        // Only what is added after Paint takes the dark colour: the head here and the legs below,
        // but not the body.
        mesh.Paint(Color.Hex(0x342E2A))
            .Sphere(
                new Vector3(0, 0.42f, 0.64f),
                new Vector3(0.11f, 0.2f, 0.13f),
                sides: 5,
                Rotations.Euler(-30, 0, 0)
            );
        // The remainder picks left or right and the integer division front or back, so leg 3
        // stands at x 0.16, z 0.3. The legs reach 0.4 and the belly hangs at 0.28, so they join.
        for (int leg = 0; leg < 4; leg++)
            mesh.Post(leg % 2 * 0.32f - 0.16f, 0, leg / 2 * 0.6f - 0.3f, 0.4f, 0.05f, sides: 3);
        return new Prop("Sheep", mesh.Build(), new Material())
        {
            Radius = 2,
            DrawDistance = 200,
            CastShadows = true,
        };
    }

    private static void Church(Site site)
    {
        const uint Stone = 0xDDD0B2;
        site.Use(Stone, Finish.Stone).Walls(22, 8, 9);
        site.WindowsAllRound(22, 9, y: 4.4f, new Vector2(1.5f, 4), spacing: 4.2f);
        site.GableRoof(22, 9, y: 8, height: 5, Paints.Slate, Stone, Finish.Stone);
        // The tower spans x from -16.25 to -9.75 and so overlaps the nave, which ends at -11. Its
        // placement lasts until the method returns, so anything meant for the nave has to come
        // before this line.
        using var tower = site.At(-13, 0, 0);
        site.Use(Stone, Finish.Stone).Walls(6.5f, 20, 6.5f).Block(0, 20, 0, 7.3f, 1, 7.3f);
        site.WindowsAllRound(6.5f, 6.5f, y: 16, new Vector2(1.5f, 3.2f), spacing: 3);
        // Starts at 21, on top of the parapet that covers 20 to 21, and ends in a point at 38.
        site.Use(Paints.Slate, Finish.Tiles).Taper(21, 17, new(5.6f), Vector2.Zero);
    }

    private static void Windmill(Site site)
    {
        // Starts 2 below the origin, so that sloping ground shows no gap under the wall.
        site.Use(Paints.Cream).Turned(0, -2, 0, 10, 4.8f, 0, 2.7f, 16);
        // Both outlines begin and end at radius 0, which closes the cap and the gallery above and
        // below.
        site.Use(0x4A4038)
            .Turned(0, 14, 0, 10, 0, 0, 3.2f, 0, 2.6f, 1.8f, 0, 3.4f)
            .Turned(0, 4, 0, 10, 0, 0, 5.6f, 0, 5.6f, 0.4f, 0, 0.4f);
        // The wall has a radius of about 3.5 at this height, so -3.7 puts the window just outside
        // it.
        site.Use(Color.White, Finish.Window).Card(0, 8, -3.7f, 1, 1.5f);
        for (int sail = 0; sail < 4; sail++)
        {
            // Four sails a quarter turn apart, starting at 30 degrees, with a hub far enough
            // forward to clear the cap's radius of 3.2.
            using var turned = site.Works.At(new Vector3(0, 14.6f, -4.2f), Rotations.Euler(6, 0, 30 + sail * 90));
            site.Use(0x4A4038).Block(0, 0, 0, 0.35f, 11, 0.35f);
            // The sail lies to one side of its spar and covers 2.2 to 11 along it, so both end
            // together.
            site.Use(Paints.White).Block(1.2f, 2.2f, 0, 2.1f, 8.8f, 0.12f);
        }
    }

    private static void Balloon(Site site, Vector3 place, uint first, uint second)
    {
        // Must stay even: the colours alternate, and with an odd count two gores of one colour
        // would meet.
        const int Gores = 12;
        // Radius and height of the envelope from mouth to crown. The last radius is 0, which
        // closes the top.
        Vector2[] outline =
        [
            new(1.5f, 3),
            new(6, 9),
            new(9, 14),
            new(9.4f, 18),
            new(7.6f, 22),
            new(4, 24.6f),
            new(0, 25.4f),
        ];
        using var placement = site.Works.At(place);
        site.Use(Paints.Timber).Block(0, 0, 0, 1.8f, 1.4f, 1.8f).Post(0, 1, 0, 2.4f, 0.3f, sides: 3);
        for (int gore = 0; gore < Gores; gore++)
        {
            // A strip two points wide between neighbouring meridians. The last gore's far edge is
            // at 12 / 12, a full turn, so it meets the first.
            site.Use(gore % 2 == 0 ? first : second, Finish.Rail)
                .Surface(
                    2,
                    outline.Length,
                    (edge, row) =>
                        Shapes.Around((gore + edge) / (float)Gores) * outline[row].X + Vector3.UnitY * outline[row].Y
                );
        }
    }
}
