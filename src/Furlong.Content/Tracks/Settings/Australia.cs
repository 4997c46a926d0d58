/*
 * Describes a coastal course and dresses it. The properties give the ground, the landscape and the
 * stands, while Dress places the scenery: first the enclosure, the seaside and the windpump, then
 * trees, bushes, rocks and flowers. Seaside floods the coast and sets out lighthouses, sea stacks,
 * yachts and beach huts from the helpers below it. Those helpers draw around the current origin,
 * so the caller must open a placement before each call. Random values come from site.Rng, so
 * adding or reordering draws changes what later ones produce.
 */
namespace Furlong.Content;

/// <summary>Sun-dried turf among gum trees and red rock, along a beach with a lighthouse, sea stacks and sails.</summary>
internal sealed class Australia : Setting
{
    private static readonly uint[] GumGreens = [0x8FAE6C, 0x7CA070, 0xA2B46A];
    private static readonly uint[] RedRock = [0xD0703E, 0xBE6038];

    public override SurfaceMaterial Footing => Surfaces.DryTurf;

    internal override Going Going => new(GroundTextures.Turf, Colour: 0xC6CC6C, Contrast: 0.08f);

    /// <summary>
    /// Hills is a static method of the Landscape type, so naming it inside the property of the same
    /// name does not call the property again.
    /// </summary>
    internal override Landscape Landscape =>
        new(GroundTextures.Grass, Lush: 0xD8B868, Dry: 0xE8A464, place => 8 + Landscape.Hills(place, 80, 460));

    internal override StandStyle Stands => new(StandRoof.Blade, Decks: 1, 0xF2DCA8, Finish.Brick, 0x2A8C6A, 0xF0B830);

    internal override bool HasCoast => true;

    internal override void Dress(CourseSite site)
    {
        site.Enclosure(Paints.White, 0x2C9ED0);
        Seaside(site);
        using (site.Plot(site.Line.Length * 0.3f, offset: -30, radius: 5, scale: 1.3f))
            Windpump(site);

        var gum = Trees.Gum();
        site.Avenue(gum, site.Country, offset: 15, spacing: 34, GumGreens);
        site.Groves(gum, groves: 24, each: 4, (20, 70), GumGreens, scale: 1.1f);
        site.Groves(gum, groves: 26, each: 3, (-13, -45), GumGreens);
        site.Belt(gum, count: 120, GumGreens);
        site.Woods(gum, woods: 36, each: 6, GumGreens, scale: 1.3f);
        site.Woods(Trees.Copse(PlantTextures.HangingLeaves), woods: 30, each: 6, GumGreens, scale: 0.8f);
        site.Groves(
            Trees.Bush(PlantTextures.HangingLeaves),
            groves: 50,
            each: 4,
            (-25, 25),
            [0x9CAC68, 0xE8C840, 0x86A074]
        );
        site.Groves(Plants.Rock(), groves: 34, each: 4, (-28, 30), RedRock, scale: 1.5f);
        site.Verges([0xE2C878, 0xC2BC62]);
        site.FlowerBeds([0xFFD23A, 0xF0603A]);
    }

    private static void Seaside(CourseSite site)
    {
        var coast = new Coast(site);
        coast.Flood();
        foreach (var place in (Vector3[])[site.Ahead(150, inward: 50), site.Behind(170)])
        {
            // Takes X and Z from the place but sets the height to 0, so that the rock rises from
            // sea level and not from the ground height found there.
            using var islet = site.At(place.X, 0, place.Z);
            Stack(site, radius: 30, height: 14);
            // The stack is 14 high, so the tower starts half a unit inside its flat top and shows
            // no gap beneath.
            using (site.At(0, 13.5f, 0, scale: 1.4f))
                Lighthouse(site);
        }

        const int Sights = 18;
        // Cuts the shore, with 330 added at both ends, into 18 slots and picks a random point in
        // slot i. For a line from -300 to 300 a slot is 70 wide. Each call draws afresh, so the
        // stack and the yacht of one slot do not line up.
        float Along(int i) => float.Lerp(site.Line.Min.X - 330, site.Line.Max.X + 330, (i + site.Rng.Value) / Sights);
        for (int i = 0; i < Sights; i++)
        {
            var place = coast.Offshore(Along(i), site.Rng.Range(130f, 300));
            using (site.At(place.X, 0, place.Z))
                Stack(site, radius: site.Rng.Range(7f, 15), height: site.Rng.Range(14f, 40));
            // Yachts keep to between 22 and 80 from the shore, nearer than the stacks, which start
            // at 130.
            place = coast.Offshore(Along(i), site.Rng.Range(22f, 80));
            using (site.At(place.X, 0, place.Z, yaw: site.Rng.Range(0f, 360), scale: 1.2f))
                Yacht(site, Paints.Festive[i % Paints.Festive.Length]);
        }
        for (int i = 0; i < 6; i++)
        {
            // A negative distance offshore is on land, so the huts stand 6 back from the water, in
            // a row with 6 between centres.
            var place = coast.Offshore(site.Line.Middle.X + i * 6, -6);
            using var plot = site.Plot(place, facing: place - Vector3.UnitZ * site.Inward, radius: 3);
            uint paint = Paints.Festive[i % Paints.Festive.Length];
            site.Use(paint, Finish.Planks).Walls(3.2f, 2.4f, 3.6f);
            site.Use(Paints.White).Block(0, 0, -1.8f, 1.2f, 2, 0.1f);
            // With the frame turned a quarter, width and depth change places: the roof's 3.6 runs
            // along the hut's depth.
            using (site.At(0, 0, 0, yaw: 90))
                site.GableRoof(3.6f, 3.2f, y: 2.4f, height: 1.2f, Paints.White, paint, Finish.Planks);
        }
    }

    /// <summary>A pillar of layered sandstone with a grassy top.</summary>
    private static void Stack(Site site, float radius, float height)
    {
        const int Sides = 9;
        // One factor for each ring of corners, so there must be one more entry than there are
        // strata. The closing 0 draws the last ring together in the middle.
        float[] girths = [1.15f, 0.92f, 0.95f, 0.84f, 0.76f, 0.55f, 0];
        // Drawn once for the whole stack. Neighbouring faces ask for the same corner several
        // times, and a fresh draw in Corner would tear them apart.
        int seed = site.Rng.Range(0, 1000);
        Vector3 Corner(int side, int layer)
        {
            // The first hash ignores the layer, so a side that juts out does so all the way up.
            // The second adds a smaller change for each layer.
            float jut = 0.62f + Noise.Hash(side % Sides, 0, seed) * 0.5f + Noise.Hash(side % Sides, layer, seed) * 0.2f;
            // Rings 1 to 4 shift upwards by up to 0.6 of a layer, too little to pass the next
            // ring; with a hash of 0.5, ring 2 lies at 2.3 / 5 = 0.46 of the height. Ring 0 stays
            // at the foot, and rings 5 and 6 are both at full height, which makes the last stratum
            // a flat green cap.
            float rise = layer is > 0 and < 5
                ? (layer + Noise.Hash(side % Sides, layer, seed + 1) * 0.6f) / 5
                : MathF.Min(layer, 1);
            return Shapes.Around(side % Sides / (float)Sides) * radius * girths[layer] * jut
                + Vector3.UnitY * rise * height;
        }

        uint[] strata = [0xB47C50, 0xE4AC70, 0xD89C60, 0xEEC084, 0xDCAC70, 0x9CA85A];
        for (int layer = 0; layer < strata.Length; layer++)
        for (int side = 0; side < Sides; side++)
        {
            site.Use(strata[layer])
                .Quad(
                    Corner(side, layer),
                    Corner(side, layer + 1),
                    Corner(side + 1, layer + 1),
                    Corner(side + 1, layer)
                );
        }
    }

    private static void Lighthouse(Site site)
    {
        const int Bands = 5;
        const float Band = 4;
        // Each band narrows by 0.26, the same step by which the next one starts, so the wall runs
        // on unbroken: 3.4 to 3.14, then 3.14 to 2.88.
        for (int band = 0; band < Bands; band++)
            site.Use(band % 2 == 0 ? Paints.White : Paints.Red, Finish.Rail)
                .Turned(0, band * Band, 0, 12, 3.4f - band * 0.26f, 0, 3.14f - band * 0.26f, Band);
        // The gallery, lamp and roof stack up from the top of the bands at 20: the gallery ends at
        // 20.6, the lamp at 23 and the roof at 25.4.
        site.Use(Paints.Ink).Cylinder(new(0, Bands * Band, 0), new(0, Bands * Band + 0.6f, 0), 3, sides: 12);
        site.Use(0xFFF0B0, Finish.Lamp).Post(0, Bands * Band + 0.6f, 0, 2.4f, 1.6f, sides: 8);
        site.Use(Paints.Red).Turned(0, Bands * Band + 3, 0, 10, 2.2f, 0, 1.2f, 1.2f, 0, 2.4f);
        site.Halo(Vector3.UnitY * (Bands * Band + 2), radius: 16, 0xFFF0B0);
        using (site.At(7, 0, 0))
            site.House(8, 5, storeys: 1, Paints.White, Paints.Red);
    }

    private static void Yacht(Site site, uint jib)
    {
        // The hull reaches down to -0.5, so its lower part sits below the water level at 0.
        site.Use(Paints.White, Finish.Rail).Sphere(Vector3.UnitY * 0.3f, new Vector3(4, 0.8f, 1.2f), sides: 6);
        site.Works.Cloth(new(0.2f, 1.5f, 0), new(0.2f, 10.5f, 0), new(-3.8f, 1.6f, 1.4f));
        site.Use(jib, Finish.Rail).Cloth(new(0.5f, 1.4f, 1.3f), new(0.4f, 9.2f, 0), new(3.9f, 1, 0));
    }

    private static void Windpump(Site site)
    {
        const float Height = 11;
        const int Vanes = 14;
        var steel = site.Use(0x8E969C);
        for (int leg = 0; leg < 4; leg++)
        {
            var (way, next) = (Shapes.Around(leg / 4f), Shapes.Around((leg + 1) / 4f));
            steel.Cylinder(way * 1.8f, Vector3.UnitY * Height, 0.09f, sides: 3);
            // The braces end on the legs, which lean in to meet at Height: at 4.3 a leg is 1.8 *
            // (1 - 4.3 / 11), about 1.1, from the axis, and at 8 about 0.5. A change to Height
            // needs new figures here.
            steel.Cylinder(way * 1.8f, next * 1.1f + Vector3.UnitY * 4.3f, 0.05f, sides: 3);
            steel.Cylinder(way * 1.1f + Vector3.UnitY * 4.3f, next * 0.5f + Vector3.UnitY * 8, 0.05f, sides: 3);
        }
        steel.Post(4, 0, 0, 2.6f, 1.8f, sides: 10).Turned(4, 2.6f, 0, 10, 1.9f, 0, 0, 0.5f);
        var hub = new Vector3(0, Height, -0.6f);
        Vector3 Rim(float vane) =>
            hub + new Vector3(float.CosPi(vane * 2 / Vanes), float.SinPi(vane * 2 / Vanes), 0) * 2.4f;
        // A blade fills 0.65 of its slot, which leaves a gap before the next one.
        for (int vane = 0; vane < Vanes; vane++)
            site.Use(0xDDE2E6, Finish.Rail).Cloth(hub, Rim(vane), Rim(vane + 0.65f));
        site.Use(Paints.Red).Cloth(hub, hub + new Vector3(1.5f, 0.9f, 3.6f), hub + new Vector3(1.5f, -0.7f, 3.6f));
    }
}
