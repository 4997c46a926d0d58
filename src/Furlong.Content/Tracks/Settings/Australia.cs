namespace Furlong.Content;

/// <summary>Sun-dried turf among gum trees and red rock, along a beach with a lighthouse, sea stacks and sails.</summary>
internal sealed class Australia : Setting
{
    private const float ShoreDistance = 34;
    private static readonly uint[] GumGreens = [0x8FAE6C, 0x7CA070, 0xA2B46A];
    private static readonly uint[] RedRock = [0xD0703E, 0xBE6038];

    public override SurfaceMaterial Footing => Surfaces.DryTurf;

    internal override Going Going => new(Going.Turf, Fresh: 0xACBC56, Worn: 0xDEC476, Contrast: 0.08f);

    internal override Landscape Landscape =>
        new(GroundTextures.Grass, Lush: 0xC4B45C, Dry: 0xE0B068, place => 8 + Landscape.Hills(place, 80, 460));

    internal override StandStyle Stands => new(StandRoof.Blade, Decks: 1, 0xF2DCA8, Finish.Brick, 0x2A8C6A, 0xF0B830);

    internal override float? Shore => ShoreDistance;

    internal override void Dress(CourseSite site)
    {
        site.Enclosure(Paints.White, 0x2C9ED0);
        Seaside(site);
        using (site.Plot(site.Line.Length * 0.3f, offset: -30, radius: 5, scale: 1.3f))
            Windpump(site);
        using (site.Plot(site.Ahead(45, inward: -5), facing: Vector3.Zero, radius: 6, scale: 1.6f))
            Windpump(site);

        // Trees keep to the landward side, so that they leave the sea in view.
        site.Reserve(place =>
            site.Line.Outward(place) < 0 ? float.MaxValue : (Offshore(site, place.X, -70).Z - place.Z) * site.Inward
        );
        var gum = Trees.Gum();
        site.Avenue(gum, site.Country, offset: 15, spacing: 34, GumGreens);
        site.Groves(gum, groves: 24, each: 4, (20, 70), GumGreens, scale: 1.1f);
        site.Groves(gum, groves: 17, each: 3, (-14, -50), GumGreens);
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

    private static Vector3 Offshore(CourseSite site, float x, float metres) =>
        Waters.Offshore(site, ShoreDistance, x, metres);

    private static void Seaside(CourseSite site)
    {
        var (left, right) = (site.Line.Min.X, site.Line.Max.X);
        foreach (var place in (Vector3[])[Offshore(site, left - 110, 70), Offshore(site, right + 190, 35)])
        {
            using var islet = site.At(place.X, 0, place.Z);
            Stack(site, radius: 26, height: 16);
            using (site.At(0, 15.5f, 0, scale: 1.4f))
                Lighthouse(site);
        }
        for (int i = 0; i < 14; i++)
        {
            var place = Offshore(
                site,
                float.Lerp(left - 420, right + 420, (i + site.Rng.Value) / 14),
                site.Rng.Range(110f, 330)
            );
            using (site.At(place.X, 0, place.Z))
                Stack(site, radius: site.Rng.Range(8f, 15), height: site.Rng.Range(16f, 44));
            place = Offshore(site, site.Rng.Range(left - 250, right + 250), site.Rng.Range(35f, 110));
            using (site.At(place.X, 0, place.Z, yaw: site.Rng.Range(0f, 360), scale: 1.3f))
                Yacht(site, Paints.Festive[i % Paints.Festive.Length]);
        }
        for (int i = 0; i < 12; i++)
        {
            var place = Offshore(site, site.Line.Middle.X - 70 + i * 6.5f, -15);
            using var plot = site.Plot(place, facing: place - Vector3.UnitZ * site.Inward, radius: 3);
            uint paint = Paints.Festive[i % Paints.Festive.Length];
            site.Use(paint, Finish.Planks).Walls(3.2f, 2.4f, 3.6f);
            site.Use(Paints.White).Block(0, 0, -1.8f, 1.2f, 2, 0.1f);
            using (site.At(0, 0, 0, yaw: 90))
                site.GableRoof(3.6f, 3.2f, y: 2.4f, height: 1.2f, Paints.White, paint, Finish.Planks);
        }
    }

    /// <summary>A pillar of layered sandstone with a grassy top.</summary>
    private static void Stack(Site site, float radius, float height)
    {
        const int Sides = 9;
        float[] girths = [1.25f, 0.95f, 1.02f, 0.86f, 0.92f, 0.8f, 0.7f, 0];
        int seed = site.Rng.Range(0, 1000);
        var mesh = site.Use(Color.White);
        mesh.Surface(
            Sides + 1,
            girths.Length,
            (side, layer) =>
            {
                mesh.Color = layer >= 6 ? Color.Hex(0x9CA85A) : Color.Hex(layer % 2 == 0 ? 0xC88A50u : 0xEAB878u);
                float jut =
                    0.72f + Noise.Hash(side % Sides, 0, seed) * 0.4f + Noise.Hash(side % Sides, layer, seed) * 0.16f;
                return Shapes.Around(side % Sides / (float)Sides) * radius * girths[layer] * jut
                    + Vector3.UnitY * MathF.Min(layer / 5.3f, 1) * height;
            }
        );
    }

    private static void Lighthouse(Site site)
    {
        const int Bands = 5;
        const float Band = 4;
        for (int band = 0; band < Bands; band++)
            site.Use(band % 2 == 0 ? Paints.White : Paints.Red, Finish.Rail)
                .Turned(0, band * Band, 0, 12, 3.4f - band * 0.26f, 0, 3.14f - band * 0.26f, Band);
        site.Use(Paints.Ink).Cylinder(new(0, Bands * Band, 0), new(0, Bands * Band + 0.6f, 0), 3, sides: 12);
        site.Use(0xFFF0B0, Finish.Lamp).Post(0, Bands * Band + 0.6f, 0, 2.4f, 1.6f, sides: 8);
        site.Use(Paints.Red).Turned(0, Bands * Band + 3, 0, 10, 2.2f, 0, 1.2f, 1.2f, 0, 2.4f);
        site.Halo(Vector3.UnitY * (Bands * Band + 2), radius: 16, 0xFFF0B0);
        using (site.At(7, 0, 0))
            site.House(8, 5, storeys: 1, Paints.White, Paints.Red);
    }

    private static void Yacht(Site site, uint jib)
    {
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
            steel.Cylinder(way * 1.8f, next * 1.1f + Vector3.UnitY * 4.3f, 0.05f, sides: 3);
            steel.Cylinder(way * 1.1f + Vector3.UnitY * 4.3f, next * 0.5f + Vector3.UnitY * 8, 0.05f, sides: 3);
        }
        steel.Post(4, 0, 0, 2.6f, 1.8f, sides: 10).Turned(4, 2.6f, 0, 10, 1.9f, 0, 0, 0.5f);
        var hub = new Vector3(0, Height, -0.6f);
        Vector3 Rim(float vane) =>
            hub + new Vector3(float.CosPi(vane * 2 / Vanes), float.SinPi(vane * 2 / Vanes), 0) * 2.4f;
        for (int vane = 0; vane < Vanes; vane++)
            site.Use(0xDDE2E6, Finish.Rail).Cloth(hub, Rim(vane), Rim(vane + 0.65f));
        site.Use(Paints.Red).Cloth(hub, hub + new Vector3(1.5f, 0.9f, 3.6f), hub + new Vector3(1.5f, -0.7f, 3.6f));
    }
}
