/*
 * Dresses a course with scenery through one site object, which takes everything that is added.
 * Dress goes from landmarks to plants: mountain, lake, gates, pagodas and lanterns, then trees,
 * bushes and flower beds. Gate and Pagoda build around their own origin, so each runs inside a
 * using block whose plot places and scales it until disposal. Mountain returns a finished mesh
 * instead, and Lanterns sets its copies straight along the track.
 */
namespace Furlong.Content;

/// <summary>Turf under cherry blossom, with a pagoda, shrine gates and a pond, below a snow-capped mountain.</summary>
internal sealed class Japan : Setting
{
    private const uint Vermilion = 0xE0482C;
    private const uint DarkTiles = 0x4C5866;
    private static readonly uint[] Blossom = [0xFFC4D8, 0xFFD6E4, 0xFFB2CE, 0xFFE6EE];
    private static readonly uint[] Cedars = [0x37764C, 0x2E6A4C, 0x46844A];

    public override SurfaceMaterial Footing => Surfaces.Turf;

    internal override Going Going => new(GroundTextures.Turf, Colour: 0x78C660, Contrast: 0.12f) { Sweep = 0.55f };

    internal override Landscape Landscape =>
        new(GroundTextures.Grass, Lush: 0x4C9850, Dry: 0x6CA450, place => Landscape.Hills(place, 70, 300));

    internal override StandStyle Stands => new(StandRoof.Blade, Decks: 2, 0xE6E8EA, Finish.Paint, DarkTiles, Vermilion);

    internal override void Dress(CourseSite site)
    {
        site.Enclosure(Paints.White, Vermilion);
        site.Add(Mountain(site.Ahead(2300, inward: 620), height: 640));
        Waters.Lake(site, site.Beside(10, -58), radius: 48, bank: 0xB9B8AC, deep: 0x3E9CC0);
        // The gate's offset of -40 is 18 from the lake's centre at -58, inside the radius of 48,
        // so it stands in the water. If the lake moves or shrinks, this has to follow.
        using (site.Plot(distance: 10, offset: -40, radius: 6, scale: 1.3f))
            Gate(site);
        foreach (var place in (Vector3[])[site.Ahead(55, inward: -8), site.Behind(55)])
        {
            using (site.Plot(place, facing: site.Line.Middle, radius: 13, scale: 1.35f))
                Pagoda(site);
        }
        // Steps through 0.2, 0.36, 0.52, 0.68 and 0.84 of the line's length, which makes five
        // gates. The next value, 1.0, is far enough past 0.9 that float rounding can't add a
        // sixth.
        for (float share = 0.2f; share < 0.9f; share += 0.16f)
        {
            using (site.Plot(site.Line.Length * share, offset: 11, radius: 7))
                Gate(site);
        }
        Lanterns(site);

        var cherry = Trees.Cherry();
        var cedar = Plants.Conifer();
        // Positive offsets lie on the outer side of the track and negative ones on the inner side.
        site.Avenue(cherry, site.Country, offset: 13.5f, spacing: 13, Blossom, scale: 1.15f);
        site.Groves(cherry, groves: 18, each: 5, (26, 50), Blossom, scale: 1.3f);
        site.Groves(cherry, groves: 16, each: 3, (-13, -30), Blossom);
        site.Groves(cherry, groves: 9, each: 5, (-45, -110), Blossom, scale: 1.2f);
        site.Groves(cedar, groves: 5, each: 5, (-60, -120), Cedars);
        site.Groves(cedar, groves: 16, each: 7, (45, 85), Cedars, scale: 1.15f);
        site.Belt(cedar, count: 230, Cedars, scale: 1.25f);
        site.Woods(cedar, woods: 26, each: 12, Cedars, scale: 1.6f);
        site.Woods(Trees.Copse(), woods: 60, each: 12, [0x3E8448, 0x4E9648, 0x357450], scale: 1.3f);
        site.Woods(Trees.Copse(PlantTextures.Blossom), woods: 22, each: 5, Blossom);
        site.Groves(Trees.Bush(), groves: 30, each: 4, (-6, -12), [0x5EA648, 0x4C9848, 0xF06A9C]);
        site.Verges([0x6EB852, 0x94C45C]);
        site.FlowerBeds([0xFF7AB0, 0xFFFFFF]);
    }

    private static Scenery.Sheet Mountain(Vector3 foot, float height)
    {
        const int Spokes = 96;
        const int Rings = 22;
        var mesh = new MeshBuilder();
        // The grid has one extra spoke, which spoke % Spokes folds onto the first to close the
        // seam, and one extra ring, which closes the summit.
        mesh.Surface(
            Spokes + 1,
            Rings + 2,
            (spoke, ring) =>
            {
                float up = MathF.Min(ring / (float)Rings, 1);
                // Halved spokes run from 0 to 47.5 and the noise repeats at 48, so the gullies
                // join up at the seam too.
                float gully = Noise.Fractal(spoke % Spokes / 2f, up * 2, octaves: 2, period: Spokes / 2) - 0.5f;
                float snow = MathX.SmoothStep(0.6f, 0.64f, up - gully * 0.3f);
                var rock = Color.Lerp(Color.Hex(0x9CC4B8), Color.Hex(0x6678A4), up * 3);
                mesh.Color = Color.Lerp(rock, Color.White, snow);
                // At the foot the factors add up to 2.38, a radius of about 1523 for a height of
                // 640; at the rim only 0.13 is left, about 83. The cubed term fades quickly, so
                // the slope flares low down and steepens towards the top.
                float reach = ring > Rings ? 0 : height * (0.13f + (1 - up) * 1.05f + MathF.Pow(1 - up, 3) * 1.2f);
                var place = foot + Shapes.Around(spoke % Spokes / (float)Spokes) * reach * (1 + gully * 0.08f);
                // The extra ring falls to a single point at 0.97 of the height, a little below the
                // rim. Taking off 10 sinks the foot into the ground, more than the 8 by which a
                // gully of 0.5 would lift the rim.
                return place with { Y = (ring > Rings ? 0.97f : up + gully * 0.025f) * height - 10 };
            }
        );
        return new(
            "Mountain",
            mesh.Build(),
            [new Material { FogStrength = 0.5f, Emission = GroundTextures.Grey(0.2f) }]
        );
    }

    private static void Pagoda(Site site)
    {
        const int Storeys = 5;
        const float Storey = 5;
        site.Use(Paints.Concrete, Finish.Stone).Block(0, -2, 0, 14, 3.5f, 14);
        for (int storey = 0; storey < Storeys; storey++)
        {
            float width = 9 - storey * 1.05f;
            // Released at the end of each pass, so every storey is measured from the ground. The
            // 1.5 is the top of the stone base.
            using var floor = site.At(0, 1.5f + storey * Storey, 0);
            site.Use(Vermilion).Block(0, 0, 0, width, Storey, width).Taper(2.9f, 0.7f, new(width), new(width + 5.6f));
            site.WindowsAllRound(width, width, y: 1.7f, new Vector2(1.3f, 1.9f), spacing: 2.2f);
            // The roof ends 5.2 above its floor, 0.2 into the next storey and 0.05 wider than that
            // storey's walls, so no gap shows. The last storey carries nothing, so its roof rises
            // 2.4 to a point.
            site.Use(DarkTiles, Finish.Tiles)
                .Taper(3.6f, 0.5f, new(width + 6.4f), new(width + 2.4f))
                .Taper(
                    4.1f,
                    storey == Storeys - 1 ? 2.4f : 1.1f,
                    new(width + 2.4f),
                    new(storey == Storeys - 1 ? 0 : width - 1)
                );
            for (int corner = 0; corner < 4; corner++)
            {
                // The eighth of a turn aims at the corners, and the root of one half turns a
                // square's side into half its diagonal, so way * side is a corner of a square with
                // that side.
                var way = Shapes.Around(corner / 4f + 0.125f) * MathF.Sqrt(0.5f);
                site.Use(DarkTiles)
                    .Cylinder(
                        way * (width + 4) + Vector3.UnitY * 3.7f,
                        way * (width + 7.8f) + Vector3.UnitY * 4.5f,
                        0.45f,
                        0,
                        sides: 3
                    );
            }
        }
        // The roof's tip is at 1.5 + 20 + 4.1 + 2.4 = 28, so the spire, starting at 27.4, is
        // rooted inside it.
        site.Use(Paints.Brass)
            .Turned(0, Storeys * Storey + 2.4f, 0, 6, 0.7f, 0, 0.2f, 1, 0.55f, 1.6f, 0.3f, 5, 0.1f, 5.4f, 0, 8);
    }

    private static void Gate(Site site)
    {
        foreach (int side in (int[])[-1, 1])
        {
            site.Use(Vermilion, Finish.Rail).Cylinder(new(side * 3, 0, 0), new(side * 2.7f, 6.6f, 0), 0.38f, sides: 8);
            site.Use(Paints.Ink).Post(side * 3, 0, 0, 0.8f, 0.48f, sides: 8);
            // Starts at 2.4, within the 2.5 reach of the middle block below and at its mid-height
            // of 7.1, so that bar and upturned ends join.
            site.Works.Beam(new(side * 2.4f, 7.1f, 0), new(side * 4.9f, 7.5f, 0), 0.9f, 0.36f);
        }
        site.Works.Block(0, 6.92f, 0, 5, 0.36f, 0.9f);
        site.Use(Vermilion, Finish.Rail)
            .Block(0, 6.45f, 0, 8.4f, 0.5f, 0.6f)
            .Block(0, 5, 0, 7.6f, 0.45f, 0.35f)
            .Block(0, 5.4f, 0, 0.5f, 1.1f, 0.3f);
    }

    /// <summary>Paper lanterns on poles behind the outer rail.</summary>
    private static void Lanterns(CourseSite site)
    {
        var mesh = new MeshBuilder().Paint(Color.Hex(0x3A2C26, alpha: 0)).Post(0, 0, 0, 2.9f, 0.06f, sides: 3);
        mesh.Paint(Color.White).Turned(0, 2.8f, 0, 6, 0.16f, 0, 0.36f, 0.22f, 0.36f, 0.62f, 0, 0.9f);
        var lantern = new Prop("Lanterns", mesh.Build(), new Material { Emission = GroundTextures.Grey(0.7f) })
        {
            DrawDistance = 170,
        };
        foreach (
            var (index, place) in site.Alongside(site.Country.From, site.Country.To, offset: 4.2f, step: 11).Index()
        )
        {
            site.Put(lantern, place, tint: Color.Hex(index % 2 == 0 ? Vermilion : Paints.Cream));
            // The lantern's body runs from 2.8 to 3.7, so a glow at 3.2 sits in its widest part.
            site.Halo(place with { Y = 3.2f }, radius: 1.8f, 0xFF9A50);
        }
    }
}
