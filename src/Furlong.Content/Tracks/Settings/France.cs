/*
 * Describes a parkland course and dresses it with a chateau, a viaduct, a village, a fountain
 * basin and avenues of poplars. The properties supply the ground, the landscape and the stands;
 * Dress does the placing, with Parterre and Lavender for the garden parts near the rails. Chateau
 * is put together from Wing and Turret, which draw relative to the placement their caller has
 * opened. Viaduct works the same way from its own plot.
 */
namespace Furlong.Content;

/// <summary>Turf between avenues of poplars, with a chateau, clipped yews and fields of lavender.</summary>
internal sealed class France : Setting
{
    private const uint Limestone = 0xFBEFD2;
    private const uint BlueSlate = 0x5A7098;
    private static readonly uint[] PoplarGreens = [0x86B842, 0x9AC447, 0x74AC44];

    public override SurfaceMaterial Footing => Surfaces.Turf;

    internal override Going Going =>
        new(GroundTextures.Turf, Colour: 0x92C854, Contrast: 0.07f) { LaneContrast = 0.09f };

    internal override Landscape Landscape =>
        new(GroundTextures.Grass, Lush: 0x74AC42, Dry: 0x9DB84E, place => 14 + Landscape.Hills(place, 48, 700))
        {
            Farmland = new(0x4C7A36, 0x8E74C8, 0x86B048, 0xE6C84E, 0x9A80D2, 0x78A644, 0xD9BE6C, 0x8468BE),
        };

    internal override StandStyle Stands =>
        new(StandRoof.Pitched, Decks: 2, Limestone, Finish.Stone, BlueSlate, 0x2F5FA8);

    internal override void Dress(CourseSite site)
    {
        site.Enclosure(Paints.Cream, 0x2F5FA8);
        var chateau = site.Ahead(105, inward: 22);
        site.OpenView(chateau, width: 90);
        using (site.Plot(chateau, facing: new Vector3(0, 0, 60 * site.Inward), radius: 48, scale: 1.55f))
            Chateau(site);
        using (site.Plot(site.Behind(190), facing: site.Line.Middle, radius: 20))
            Viaduct(site);
        site.Village(
            site.Land.Beyond(0.27f * site.Inward, 110),
            houses: 12,
            [Limestone, 0xF2DDB0],
            [Paints.Terracotta]
        );
        Parterre(site);

        var poplar = Trees.Poplar();
        site.Avenue(poplar, site.Country, offset: 10, spacing: 12, PoplarGreens, scale: 1.1f);
        site.Avenue(poplar, site.Country, offset: 22, spacing: 24, PoplarGreens, scale: 1.1f);
        // A third row on the infield, from 36 to 66 percent of the way round: 720 to 1320 on a
        // line of 2000.
        site.Avenue(
            poplar,
            (site.Line.Length * 0.36f, site.Line.Length * 0.66f),
            offset: -12,
            spacing: 14,
            PoplarGreens
        );
        // A gravel walk 5 wide that runs between the two rows of poplars at 10 and 22. Moving
        // either row means checking these offsets too.
        site.Lay(Finish.Gravel).Band(Walk(13.5f), Color.Hex(0xEADBB4), Walk(18.5f), Color.Hex(0xEADBB4));
        Lavender(site);
        var oak = Trees.Oak();
        site.Groves(oak, groves: 10, each: 3, (-26, -55), Britain.OakGreens, scale: 0.85f);
        site.Groves(oak, groves: 12, each: 4, (45, 90), Britain.OakGreens);
        site.Belt(oak, count: 110, Britain.OakGreens, scale: 0.9f);
        site.Hedgerows(poplar, rows: 34, each: 8, PoplarGreens, scale: 1.1f);
        site.Woods(Trees.Copse(), woods: 14, each: 8, Britain.OakGreens);
        site.Verges([0x8CC04C, 0xB2C85A]);
        site.FlowerBeds([0x5C8CF0, 0xFFFFFF, 0xF2564A]);

        Vector3[] Walk(float offset) => site.Alongside(site.Country.From, site.Country.To, offset, step: 8);
    }

    private static void Lavender(CourseSite site)
    {
        var (from, to) = site.Country;
        site.Hedge(site.Alongside(from, to, offset: 4.6f, step: 6), height: 1.1f, 0xB494F0);
        site.Hedge(site.Alongside(from, to, offset: -5.2f, step: 6), height: 1, 0xB08EF0);
    }

    /// <summary>A round basin in the infield, ringed with clipped cones.</summary>
    private static void Parterre(CourseSite site)
    {
        var middle = site.Beside(20, -62);
        Waters.Lake(site, middle, radius: 20, bank: 0xEADBB4, deep: 0x4FA6D6);
        // Fountain draws at the current origin, so the plot has to be centred on the same point as
        // the lake.
        using (site.Plot(middle, facing: Vector3.Zero, radius: 30))
            Waters.Fountain(site, height: 11);
        var cone = new MeshBuilder().Turned(0, 0, 0, 7, 0.9f, 0, 1.15f, 0.5f, 0.6f, 2.2f, 0, 3.6f);
        // Scaling the coordinates repeats the hedge texture twice around the cone and one and a
        // half times up it, which keeps the leaves small.
        cone.MapUvs((_, uv) => uv * new Vector2(2, 1.5f));
        var yew = new Prop("Yews", cone.Build(), Finish.Hedge.Material()) { CastShadows = true, DrawDistance = 300 };
        // Sixteen cones on a radius of 27 stand about 10.6 apart. The lake and its bank end by
        // 22.5, so the ring is clear of them.
        var ring = Enumerable.Range(0, 16).Select(i => middle + Shapes.Around(i / 16f) * 27);
        foreach (var place in ring.Concat(site.Alongside(-80, 130, offset: -5.5f, step: 11)))
            site.Put(yew, place, tint: Color.Hex(0x3F8A46));
    }

    private static void Chateau(Site site)
    {
        // The base runs from -4 to 2. The buried part hides uneven ground, and the top is the
        // level at which the terrace placement starts.
        site.Use(Limestone, Finish.Stone).Block(0, -4, 0, 78, 6, 30);
        using var terrace = site.At(0, 2, 0);
        Wing(site, width: 58, depth: 13, storeys: 3);
        // Brings the centre forward: its front is at -9.5 against -6.5 for the long wing.
        using (site.At(0, 0, -2.5f))
        {
            Wing(site, width: 15, depth: 14, storeys: 4);
            // The roof of this four-storey part ends at 18 + 7 = 25, so a turret that starts at 24
            // is rooted in it.
            site.ClockTurret(y: 24, width: 3, BlueSlate);
        }
        foreach (int side in (int[])[-1, 1])
        {
            Turret(site, side * 30, -7, radius: 4.8f, height: 17);
            Turret(site, side * 30, 7, radius: 4.8f, height: 17);
            // Slim turrets at the front corners of the centre, whose half width is 7.5 and whose
            // front is at -9.5.
            Turret(site, side * 8.5f, -9.5f, radius: 1.9f, height: 20);
            site.Use(Limestone).Block(side * 15, 14, 0, 1.2f, 10, 2.2f).Block(side * 22, 14, 0, 1.2f, 9.5f, 2.2f);
        }
    }

    private static void Wing(Site site, float width, float depth, int storeys)
    {
        const float Storey = 4.5f;
        float eaves = storeys * Storey;
        site.Use(Limestone, Finish.Stone).Walls(width, eaves, depth);
        for (int storey = 0; storey < storeys; storey++)
        {
            site.WindowsAllRound(width, depth, (storey + 0.5f) * Storey, new Vector2(1.8f, 2.9f), spacing: 4);
            // A ledge that sticks out 0.25 all round and covers the line between storeys; the top
            // one sits under the eaves.
            site.Use(Paints.White).Block(0, (storey + 1) * Storey - 0.3f, 0, width + 0.5f, 0.4f, depth + 0.5f);
        }
        // The roof's flat top is 8 narrower and 9 shallower than the walls, so a wing must be
        // larger than that in both directions. The smaller one, 15 by 14, ends in a top of 7 by 5.
        site.Use(BlueSlate, Finish.Tiles).Taper(eaves, 7, new(width + 0.6f, depth + 0.6f), new(width - 8, depth - 9));
        foreach (float x in Shapes.Bays((int)(width / 7), width))
        {
            // Half the dormer's depth of 2.4 brings its face level with the front wall. A width of
            // 58 gives eight dormers, one of 15 gives two.
            using var dormer = site.At(x, eaves, -depth / 2 + 1.2f);
            // The cap's width shrinks to 0 while its depth stays, which makes a small gable.
            site.Use(Limestone).Block(0, 0, 0, 2.2f, 3, 2.4f).Taper(3, 1.3f, new(2.5f), new(0, 2.5f));
            site.Windows(2, y: 1.7f, z: -1.2f, new Vector2(1.2f, 1.8f), spacing: 2);
        }
    }

    private static void Turret(Site site, float x, float z, float radius, float height)
    {
        using var placement = site.At(x, 0, z);
        site.Use(Color.Hex(Limestone) * 0.92f)
            .Turned(0, 0, 0, 12, radius, 0, radius, height - 2, radius * 1.12f, height - 1.4f, radius * 1.12f, height);
        site.Use(Color.Hex(BlueSlate) * 0.9f)
            .Turned(0, height, 0, 12, radius * 1.25f, 0, radius * 0.7f, radius * 0.9f, 0, radius * 2 + 3);
        // The cone ends at radius * 2 + 3 above the wall, so the pole starts 1 below the tip and
        // comes out through it.
        site.Flag(0, height + radius * 2 + 2, 0, height: 4, Paints.Brass);
        // Slim turrets fail the radius test and get no windows. One 17 high gets rows at 3, 7.5
        // and 12; the next, at 16.5, would pass the limit of 14.
        for (float y = 3; radius > 3 && y < height - 3; y += 4.5f)
            site.WindowsAllRound(radius * 2, radius * 2, y, new Vector2(1.4f, 2.4f), spacing: radius * 2);
    }

    private static void Viaduct(Site site)
    {
        const int Arches = 13;
        const float Span = 22;
        const float Deck = 40;
        const float Radius = 9;
        const int Stones = 6;
        var stone = site.Use(0xEBD3A4, Finish.Stone).Block(0, Deck, 0, Arches * Span + 4, 3, 7);
        // One pier more than there are arches, so that both ends are supported. A pier is 22 - 18
        // = 4 wide and goes down to -25, to reach the ground where it falls away.
        foreach (float x in Shapes.Bays(Arches + 1, (Arches + 1) * Span))
            stone.Block(x, -25, 0, Span - Radius * 2, Deck + 25, 6);
        foreach (float x in Shapes.Bays(Arches, Arches * Span))
            for (int i = 0; i < Stones; i++)
            {
                // A half circle in Stones steps: at 0 it starts at x - 9 and height 30, at 3 it
                // peaks at 39, 1 below the deck, and at 6 it comes down at x + 9, where the next
                // pier begins.
                Vector3 Curve(int at, float z) =>
                    new(
                        x - float.CosPi(at / (float)Stones) * Radius,
                        Deck - Radius - 1 + float.SinPi(at / (float)Stones) * Radius,
                        z
                    );
                var (left, right) = (Curve(i, -3), Curve(i + 1, -3));
                // The first quad fills the wall between the curve and the deck at z -3, the side
                // the plot turns towards the course. The second is the underside of the arch, from
                // front to back.
                stone
                    .Quad(left, left with { Y = Deck }, right with { Y = Deck }, right)
                    .Quad(Curve(i, 3), left, right, Curve(i + 1, 3));
            }
    }
}
