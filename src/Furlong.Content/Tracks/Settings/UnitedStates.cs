/*
 * Dresses a course around a large lake with two fountains, then adds two farms, a water tower, a
 * fence, trees and flowers. Farm and WaterTower build in local units under a plot that moves,
 * turns and scales them. Farm opens its own plot, while WaterTower relies on its caller to have
 * opened one. Each placement holds until it is disposed.
 */
namespace Furlong.Content;

/// <summary>A dirt track round a lake, with a towering grandstand, red barns and maples in their autumn colours.</summary>
internal sealed class UnitedStates : Setting
{
    private const uint BarnRed = 0xC4402F;
    private static readonly uint[] Autumn = [0xF08A2C, 0xE2522E, 0xF5BE38, 0xEE7A2A, 0x9CB03C];
    private static readonly uint[] Pines = [0x3C7A48, 0x2F6C48];

    public override SurfaceMaterial Footing => Surfaces.Dirt;

    internal override Going Going =>
        new(GroundTextures.Dirt, Colour: 0xD49E6C, Contrast: 0.03f) { LaneContrast = 0.05f };

    internal override Landscape Landscape =>
        new(GroundTextures.Grass, Lush: 0x62A446, Dry: 0x92AE4A, place => 6 + Landscape.Hills(place, 95, 640))
        {
            Farmland = new(0x7A6A30, 0x7AA046, 0xD2B050, 0x92A848, 0xC29446, 0x6C9A44),
        };

    internal override StandStyle Stands =>
        new(StandRoof.Blade, Decks: 3, Paints.White, Finish.Paint, Paints.Red, 0x27508F);

    internal override void Dress(CourseSite site)
    {
        site.Enclosure(Paints.White, Paints.Red);
        var lake = site.Beside(20, -72);
        Waters.Lake(site, lake, radius: 260, bank: 0xC9BC90, deep: 0x3E96D8);
        // Distances from the lake's centre along the world's X axis. Both are well within the
        // radius of 260, so the jets rise from water.
        foreach (float x in (float[])[-70, 110])
        {
            using (site.At(lake.X + x, 0, lake.Z))
                Waters.Fountain(site, height: 15);
        }
        Farm(site, site.Ahead(75, inward: 30));
        Farm(site, site.Behind(70));
        using (site.Plot(site.Ahead(70, inward: -30), facing: Vector3.Zero, radius: 12, scale: 1.3f))
            WaterTower(site);

        var (from, to) = site.Country;
        site.Fence(site.Alongside(from, to, offset: 6, step: 5), Paints.White);
        var maple = Trees.Maple();
        site.Avenue(maple, site.Country, offset: 14, spacing: 27, Autumn, scale: 1.1f);
        site.Groves(maple, groves: 26, each: 6, (26, 60), Autumn, scale: 1.2f);
        site.Groves(maple, groves: 12, each: 2, (-10, -24), Autumn, scale: 0.8f);
        site.Groves(Plants.Conifer(), groves: 14, each: 5, (40, 80), Pines);
        site.Belt(maple, count: 190, Autumn, scale: 1.25f);
        site.Woods(Trees.Copse(), woods: 52, each: 12, Autumn, scale: 1.2f);
        site.Groves(Trees.Bush(), groves: 26, each: 4, (-6, -10), [0x5E9E3C, 0xD0562E]);
        site.Verges([0x7DB44A, 0xB4BE58]);
        site.FlowerBeds([0xF0443A, 0xFFFFFF]);
    }

    private static void Farm(CourseSite site, Vector3 place)
    {
        site.OpenView(place, width: 60);
        using var plot = site.Plot(place, facing: site.Line.Middle, radius: 26, scale: 1.5f);
        // The quarter turn lays the barn's length of 22 along Z, which puts its gable front at z =
        // -11. The door trim and windows are set there outside this placement, so they must change
        // with the length.
        using (site.At(0, 0, 0, yaw: 90))
        {
            site.Use(BarnRed, Finish.Planks).Walls(22, 6, 14).Taper(6, 4, new(22, 14), new(22, 9));
            site.GableRoof(22, 9, y: 10, height: 2.2f, 0x8A929C, BarnRed, Finish.Planks);
            // Covers the lower roof slopes just outside the tapered walls; the width of 22.9
            // overhangs each gable by 0.45.
            foreach (int side in (int[])[-1, 1])
                site.Use(0x8A929C, Finish.Tiles)
                    .Beam(new(0, 5.7f, side * 7.3f), new(0, 10.1f, side * 4.55f), 22.9f, 0.2f);
        }
        var trim = site.Use(Paints.White).Block(0, 4.8f, -11, 6.6f, 0.4f, 0.3f);
        // Each pass adds one post and one diagonal. The two diagonals run opposite ways and make a
        // cross.
        foreach (int side in (int[])[-1, 1])
            trim.Block(side * 3.1f, 0, -11, 0.4f, 4.8f, 0.3f)
                .Beam(new(side * 3, 0, -11), new(-side * 3, 4.8f, -11), 0.2f, 0.35f);
        site.Windows(6, y: 8, z: -11, new Vector2(1.6f, 2), spacing: 3);
        site.Use(0xDDD8CC).Post(11.5f, -2, 0, 19, 3, sides: 12);
        // The post starts at -2 and is 19 high, so it ends at 17, where the sphere caps it as a
        // dome.
        site.Use(Paints.Steel).Sphere(new Vector3(11.5f, 17, 0), 3.1f);
        using (site.At(-19, 0, 2))
            site.House(13, 8, storeys: 2, Paints.White, Paints.DoorGreen);
    }

    private static void WaterTower(Site site)
    {
        const float Legs = 22;
        for (int leg = 0; leg < 4; leg++)
        {
            // Braces climb from each leg to the next, a quarter turn on. The legs close in by 0.1
            // per unit of height, so at 3, 12 and 21 their centres are 6.5, 5.6 and 4.7 out. The
            // braces end 0.1 beyond that, still within the leg's radius of 0.3.
            var (way, next) = (Shapes.Around(leg / 4f + 0.125f), Shapes.Around(leg / 4f + 0.375f));
            site.Use(Paints.Steel)
                .Cylinder(way * 7 - Vector3.UnitY * 2, way * 4.6f + Vector3.UnitY * Legs, 0.3f, sides: 4);
            site.Works.Cylinder(way * 6.6f + Vector3.UnitY * 3, next * 5.7f + Vector3.UnitY * 12, 0.14f, sides: 3);
            site.Works.Cylinder(way * 5.7f + Vector3.UnitY * 12, next * 4.8f + Vector3.UnitY * 21, 0.14f, sides: 3);
        }
        // The tank starts 2 below the leg tops so that its bowl swallows them, and ends at 29,
        // where the red roof begins. The band's radius of 5.3 keeps it 0.1 proud of the tank wall.
        site.Use(Paints.White, Finish.Rail).Turned(0, Legs - 2, 0, 14, 0, 0, 4, 0.9f, 5.2f, 2.6f, 5.2f, 9);
        site.Use(0x27508F).Post(0, Legs + 2.4f, 0, 2.2f, 5.3f, sides: 14);
        site.Use(Paints.Red).Turned(0, Legs + 7, 0, 14, 5.8f, 0, 0, 3);
    }
}
