/*
 * Describes a desert course and dresses it with an oasis, two groups of towers, a fort and palms.
 * The properties supply the sand, the dunes and the stands; Dress does the placing and lays the
 * lake before it plants anything. Skyline opens a placement for each tower itself, while Fort
 * draws around the origin of a plot that Dress has opened. Dunes is handed to the landscape as its
 * height function.
 */
namespace Furlong.Content;

/// <summary>Pale sand lined with palms, among dunes, with a fort on one hand and a glass skyline on the other.</summary>
internal sealed class Emirates : Setting
{
    private const uint Adobe = 0xFFD8A0;
    private const uint Teal = 0x1C9AA6;
    private static readonly uint[] PalmGreens = [0x6FB040, 0x84B846, 0x5CA244];
    private static readonly uint[] Glass = [0x8CC4EA, 0xB4DCEC, 0x6FA6DC, 0xE8DCC4, 0x7CCCD0, 0xDDE6EE];

    public override SurfaceMaterial Footing => Surfaces.Sand;

    internal override Going Going =>
        new(GroundTextures.Dirt, Colour: 0xFFE2AC, Contrast: 0.025f) { LaneContrast = 0.04f };

    internal override Landscape Landscape =>
        new(GroundTextures.Ripples, Lush: 0xEDB068, Dry: 0xF5C684, Dunes) { Foothills = 170 };

    internal override StandStyle Stands => new(StandRoof.Sails, Decks: 2, 0xF6E6C8, Finish.Stone, Paints.White, Teal);

    internal override void Dress(CourseSite site)
    {
        site.Enclosure(0xF6E6C8, Paints.Red);
        var oasis = site.Beside(30, -62);
        Waters.Lake(site, oasis, radius: 50, bank: 0x86B04E, deep: 0x26B4C8);
        Skyline(site, site.Ahead(620, inward: 130), towers: 34, tallest: 340);
        Skyline(site, site.Land.Beyond(0.27f * site.Inward, 900), towers: 14, tallest: 250);
        site.OpenView(site.Behind(75), width: 50);
        using (site.Plot(site.Behind(75), facing: site.Line.Middle, radius: 34, scale: 1.4f))
            Fort(site);

        var palm = Plants.Palm();
        site.Avenue(palm, site.Country, offset: 9, spacing: 16, PalmGreens, scale: 1.1f);
        site.Avenue(palm, (-90, 140), offset: -9, spacing: 14, PalmGreens);
        site.Groves(palm, groves: 12, each: 6, (25, 70), PalmGreens, scale: 1.15f);
        site.Groves(palm, groves: 9, each: 4, (-12, -35), PalmGreens);
        // Centred on the lake but wider than its radius of 50, so the clump takes in the shore
        // around the water.
        site.Clump(palm, oasis, radius: 64, count: 60, PalmGreens, scale: 1.1f);
        site.Groves(Trees.Bush(), groves: 44, each: 3, (-30, 40), [0xA2A85A, 0x8C9C54], scale: 0.7f);
        site.Groves(Plants.Rock(), groves: 30, each: 3, (-25, 40), [0xD2955C, 0xC48654]);
        site.Hedge(site.Alongside(site.Country.From, site.Country.To, offset: 4.4f, step: 6), height: 1, 0x5CA044);
        site.Verges([0xC8B664, 0xA8AC58]);
        site.FlowerBeds([0xF0489C, 0xFF8A3C]);
    }

    /// <summary>Long crests that wander across the wind.</summary>
    private static float Dunes(Vector3 place)
    {
        // Shifts the phase of the crests from place to place, which bends lines that would
        // otherwise be straight and parallel.
        float wander = Noise.Fractal(place.X / 420, place.Z / 420, octaves: 2) * 2.2f;
        // The direction (0.8, 0.6) has length 1, so crests lie 260 apart before wander bends them.
        // Crest is 1 where the phase is whole, with a sharp ridge because the absolute sine has a
        // kink there, and 0 halfway between.
        float crest = 1 - MathF.Abs(float.SinPi((place.X * 0.8f + place.Z * 0.6f) / 260 + wander));
        // The hills are multiplied by crest, so troughs stay at 3 whatever Hills returns. With a
        // Hills value of 10, a ridge rises to 29.
        return 3 + crest * (16 + Landscape.Hills(place, 34, 380));
    }

    private static void Skyline(CourseSite site, Vector3 middle, int towers, float tallest)
    {
        for (int i = 0; i < towers; i++)
        {
            // A sunflower spiral: the golden angle, about 0.382 of a turn, and the square root of
            // i spread the towers evenly without rows. The last vector stretches the group along
            // Z, so tower 9 lies on an ellipse of 120 by 198.
            var place = middle + Shapes.Around(i * 0.382f) * MathF.Sqrt(i) * new Vector3(40, 0, 66);
            // The first tower stands in the middle at full height, and the rest tend to get lower
            // outwards. For tower 17 of 34 the factor is 0.48, so with a tallest of 340 it gets
            // between about 82 and 163.
            float height =
                tallest * (i == 0 ? 1 : site.Rng.Range(0.5f, 1) * MathX.Lerp(0.72f, 0.24f, i / (float)towers));
            var plan = new Vector2(site.Rng.Range(24f, 38), site.Rng.Range(24f, 34));
            using var plot = site.At(place.X, 0, place.Z, yaw: site.Rng.Range(0f, 90));
            var glass = site.Use(Glass[i % Glass.Length], Finish.Glazing);
            // Four shapes against six glass colours, so a pairing of the two comes round again
            // only after twelve towers.
            switch (i % 4)
            {
                case 0:
                    glass
                        .Taper(0, height * 0.55f, plan * 1.15f, plan * 1.05f)
                        .Taper(height * 0.55f, height * 0.35f, plan * 0.85f, plan * 0.65f);
                    // The crown and spire go on past height and end at 1.14 of it, so a tower of
                    // 340 reaches about 388.
                    site.Use(Paints.White)
                        .Taper(height * 0.9f, height * 0.08f, plan * 0.65f, plan * 0.12f)
                        .Taper(height * 0.98f, height * 0.16f, plan * 0.12f, Vector2.Zero);
                    break;
                case 1:
                    glass
                        .Taper(0, height * 0.85f, plan, plan)
                        .Taper(height * 0.85f, height * 0.15f, plan, plan with { X = 0 });
                    break;
                case 2:
                    glass
                        .Taper(0, height * 0.5f, plan * 0.85f, plan * 1.15f)
                        .Taper(height * 0.5f, height * 0.5f, plan * 1.15f, plan * 0.5f);
                    break;
                default:
                    glass.Taper(0, height, plan, plan);
                    site.Use(Paints.White)
                        .Block(0, height, 0, plan.X + 2, 4, plan.Y + 2)
                        .Post(0, height, 0, 30, 0.9f, sides: 3);
                    break;
            }
            site.Halo(Vector3.UnitY * (height + 4), radius: 9, 0xFF4030);
        }
    }

    private static void Fort(Site site)
    {
        site.Use(Adobe, Finish.Stone).Walls(48, 8, 26).Walls(15, 15, 15).Block(0, 0, -13, 10, 11, 3);
        // Sixteen merlons, 3 apart and 1.6 wide, on the front wall's top at 8. The depth of 0.8
        // brings them flush with its face at -13.
        foreach (float x in Shapes.Bays(16, 48))
            site.Works.Block(x, 8, -12.6f, 1.6f, 1.2f, 0.8f);
        site.WindowsAllRound(15, 15, y: 12, new Vector2(1.3f, 2.4f), spacing: 3.5f);
        site.Windows(44, y: 5, z: -13, new Vector2(1, 1.8f), spacing: 5);
        // The gate's round head has a radius of 2, half the door's width, and is centred on the
        // door's top edge. Both stand 0.1 proud of the gatehouse, whose front is at -14.5.
        site.Use(0x5A3A26).Block(0, 0, -14.4f, 4, 5, 0.4f).Cylinder(new(0, 5, -14), new(0, 5, -14.6f), 2, sides: 12);
        site.Use(Teal).Turned(0, 15, 0, 12, 5.4f, 0, 6.2f, 2, 5.6f, 4.6f, 3.2f, 7, 0.5f, 8.6f, 0, 11);
        for (int corner = 0; corner < 4; corner++)
        {
            // Counts through the four corners by remainder and integer division: corner 3 gives x
            // 24, z 13.
            var (x, z) = (corner % 2 * 48 - 24, corner / 2 * 26 - 13);
            site.Use(Color.Hex(Adobe) * 0.92f).Turned(x, -2, z, 10, 5, 0, 3.8f, 14, 4.4f, 14.6f, 4.4f, 16.4f, 0, 16.4f);
            // The tower's flat top is at 14.4, so the pole starts a little inside it.
            site.Flag(x, 14, z, height: 5, Paints.Red);
        }
    }
}
