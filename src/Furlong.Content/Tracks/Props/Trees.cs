/*
 * Grows trees from a Habit, which gives the leaves, bark, proportions and lobes of a species. Grow
 * turns it into a prop with three levels of detail, and Model builds each one: Wood in slot 0,
 * then leaf sprays in slot 1. Copse and Bush skip the wood and call Spray directly. Ring and
 * Column place the lobes, and their small irregularities come from a hash, so a species has the
 * same shape in each model and on every run.
 */
namespace Furlong.Content;

/// <summary>
/// Trees and bushes. A crown is a few lobes, each drawn as sprays of leaves that face the camera and are lit as parts
/// of one round mass. The foliage takes an instance's tint and the wood does not.
/// </summary>
internal static class Trees
{
    /// <summary>
    /// The bark shared by oaks and maples; the other species give their own.
    /// </summary>
    private const uint Bark = 0x6B5238;
    private const float MiddleDistance = 85;
    private const float FarDistance = 300;

    private readonly record struct Lobe(Vector3 Middle, float Radius);

    /// <param name="Fork">The height at which the trunk branches.</param>
    /// <param name="Stretch">A spray's height over its width.</param>
    private sealed record Habit(Texture Leaves, uint Bark, float Girth, float Fork, float Stretch, Lobe[] Lobes);

    /// <summary>
    /// In a Ring the numbers are count, reach from the trunk, height and radius. The oak has five
    /// wide lobes below and three closer ones above.
    /// </summary>
    public static Prop Oak() =>
        Grow(
            "Oaks",
            new(PlantTextures.Leaves, Bark, 0.62f, 3, 0.9f, [.. Ring(5, 4.3f, 6.6f, 3.1f), .. Ring(3, 2.2f, 10, 3.1f)])
        );

    public static Prop Maple() =>
        Grow(
            "Maples",
            new(
                PlantTextures.Leaves,
                Bark,
                0.4f,
                2.6f,
                1,
                [.. Ring(4, 2.5f, 5.6f, 2.8f), .. Ring(2, 1.3f, 8.6f, 2.6f), new(new(0, 10.8f, 0), 2)]
            )
        );

    public static Prop Poplar() =>
        Grow(
            "Poplars",
            new(PlantTextures.Leaves, 0x8A7D66, 0.34f, 3, 1.7f, Column(4.6f, 2.9f, 1.7f, 2, 1.95f, 1.6f, 1.1f))
        );

    public static Prop Cherry() =>
        Grow(
            "Cherry trees",
            new(
                PlantTextures.Blossom,
                0x4A3630,
                0.4f,
                1.7f,
                0.8f,
                [.. Ring(6, 3.9f, 4.7f, 2.3f), .. Ring(3, 1.8f, 6.7f, 2.4f)]
            ),
            underfoot: Color.Hex(0xF6BCD0, 0.6f)
        );

    public static Prop Gum() =>
        Grow(
            "Gum trees",
            new(
                PlantTextures.HangingLeaves,
                0xEDE3D0,
                0.45f,
                4,
                0.75f,
                [.. Ring(3, 4.6f, 9.6f, 2.5f), .. Ring(3, 2.9f, 13.6f, 2.7f)]
            )
        );

    /// <summary>A knot of crowns without trunks, for woods on far hills.</summary>
    public static Prop Copse(Texture? leaves = null)
    {
        var mesh = new MeshBuilder();
        foreach (var lobe in (Lobe[])[.. Ring(3, 8, 4, 7), new(new(0, 8, 0), 7.5f)])
            Spray(mesh, lobe.Middle, new Vector2(lobe.Radius), Vector3.Zero, top: 12);
        return new Prop("Copses", mesh.BuildPuffs(8), Foliage(leaves ?? PlantTextures.Leaves))
        {
            Radius = 12,
            LowQualityShare = 0.6f,
        };
    }

    public static Prop Bush(Texture? leaves = null)
    {
        var mesh = new MeshBuilder();
        foreach (var lobe in (Lobe[])[.. Ring(4, 0.8f, 0.55f, 0.85f), new(new(0, 1.05f, 0), 0.9f)])
            Spray(mesh, lobe.Middle, new Vector2(lobe.Radius), Vector3.Zero, top: 1.2f);
        return new Prop("Bushes", mesh.BuildPuffs(1), Foliage(leaves ?? PlantTextures.Leaves))
        {
            Radius = 1.5f,
            DrawDistance = 260,
            LowQualityShare = 0.5f,
            Underfoot = Patches.Shade,
        };
    }

    public static Material Foliage(Texture texture) =>
        new()
        {
            Texture = texture,
            Blend = BlendMode.Cutout,
            FacesCamera = true,
            Sway = 0.008f,
            Weathering = 0.6f,
            Emission = GroundTextures.Grey(texture == PlantTextures.Blossom ? 0.25f : 0.06f),
        };

    private static Prop Grow(string name, Habit habit, Color? underfoot = null) =>
        new(name, Model(habit, detail: 2), new Material { Sway = 0.008f }, Foliage(habit.Leaves))
        {
            LowerDetail = [new(MiddleDistance, Model(habit, detail: 1)), new(FarDistance, Model(habit, detail: 0))],
            Radius = habit.Lobes.Max(lobe => (lobe.Middle with { Y = 0 }).Length() + lobe.Radius),
            CastShadows = true,
            Underfoot = underfoot ?? Patches.Shade,
            LowQualityShare = 0.7f,
        };

    private static Mesh Model(Habit habit, int detail)
    {
        const int SpraysPerLobe = 3;
        var mesh = new MeshBuilder();
        // The mean of the lobe centres. The trunk ends here and the sprays are lit outward from
        // it, so the crown reads as one mass.
        var heart = habit.Lobes.Aggregate(Vector3.Zero, (sum, lobe) => sum + lobe.Middle) / habit.Lobes.Length;
        Wood(mesh, habit, heart, detail);

        mesh.Slot = 1;
        // The seed is the number of lobes, so a species gets the same sprays each time.
        var rng = new Rng(habit.Lobes.Length);
        var shape = new Vector2(1, habit.Stretch);
        float top = habit.Lobes.Max(lobe => lobe.Middle.Y);
        foreach (var (middle, radius) in habit.Lobes)
            Spray(mesh, middle, shape * radius * (detail == 2 ? 1.08f : 1.2f), heart, top);

        // The small sprays come last, so that what the large ones hide of them is never shaded.
        foreach (var (middle, radius) in detail == 2 ? habit.Lobes : [])
        {
            for (int i = 0; i < SpraysPerLobe; i++)
            {
                // Each small spray falls somewhere in its own third of the circle, so they cannot
                // all bunch on one side.
                var way = Shapes.Around((i + rng.Value) / SpraysPerLobe) with
                {
                    Y = rng.Range(-0.6f, 0.9f) * habit.Stretch,
                };
                Spray(mesh, middle + way * radius * 0.7f, shape * radius * rng.Range(0.48f, 0.62f), heart, top);
            }
        }
        return mesh.BuildPuffs(habit.Lobes.Max(lobe => lobe.Radius) * habit.Stretch);
    }

    private static void Wood(MeshBuilder mesh, Habit habit, Vector3 heart, int detail)
    {
        // Alpha 0 keeps the bark out of the tint.
        mesh.Color = Color.Hex(habit.Bark, alpha: 0);
        if (detail == 0)
        {
            // Far off, the wood is one open three-sided cone from below the ground to the heart.
            mesh.Cylinder(-Vector3.UnitY, heart, habit.Girth * 1.2f, habit.Girth * 0.7f, sides: 3, caps: false);
            return;
        }
        var fork = new Vector3(habit.Girth * 0.4f, habit.Fork, 0);
        float[] girths = [1.7f, 1.05f, 0.85f, 0.25f];
        // The path and the girths go together by index, so both need four entries. The trunk
        // flares at the root and thins to a quarter of its girth inside the crown.
        mesh.Tube([new(0, -0.3f, 0), new(0, 0.7f, 0), fork, heart], i => habit.Girth * girths[i], detail == 2 ? 7 : 3);
        // Only lobes whose centre lies farther out than their radius get a branch; the others
        // already surround the trunk's line. The oak's lower ring, about 4.3 out with radius 3.1,
        // qualifies, and its upper ring at about 2.2 does not.
        foreach (var lobe in habit.Lobes.Where(lobe => (lobe.Middle with { Y = 0 }).Length() > lobe.Radius))
        {
            // The bend hangs 0.7 below the straight line, so a branch leaves the trunk low and
            // then turns up to its lobe.
            var elbow = Vector3.Lerp(fork, lobe.Middle, 0.55f) - Vector3.UnitY * 0.7f;
            if (detail == 2)
                mesh.Tube(
                    [fork - Vector3.UnitY * 0.5f, elbow, lobe.Middle],
                    i => habit.Girth * (0.6f - i * 0.2f),
                    sides: 4
                );
            else
                mesh.Cylinder(fork, lobe.Middle, habit.Girth * 0.6f, 0, sides: 3, caps: false);
        }
    }

    private static void Spray(MeshBuilder mesh, Vector3 middle, Vector2 radii, Vector3 heart, float top)
    {
        // Low sprays are cooler and darker, and those at the top are white, which leaves the
        // leaves' own colour. The top must not be zero.
        mesh.Color = Color.Lerp(new Color(0.7f, 0.74f, 0.8f), Color.White, middle.Y / top);
        // The normal leans away from the heart and upward, so a flat card takes light as that part
        // of a round crown would.
        mesh.Puff(middle, radii, (middle - heart).Normalized() + Vector3.UnitY * 0.9f);
    }

    private static Lobe[] Ring(int count, float reach, float height, float radius) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(i =>
                {
                    // Index, whole height and seed choose the variation, with a separate seed for
                    // reach, height and radius.
                    float Vary(int seed) => 0.85f + Noise.Hash(i, (int)height, seed) * 0.3f;
                    // Around counts in whole turns, so only the fraction of the height turns the
                    // ring: 6.6 starts it 0.6 of a turn round. Rings at different heights can so
                    // fall out of line with each other.
                    var middle = Shapes.Around(i / (float)count + height) * reach * Vary(1);
                    return new Lobe(middle with { Y = height * Vary(2) }, radius * Vary(3));
                }),
        ];

    private static Lobe[] Column(float bottom, float step, params float[] radii) =>
        [.. radii.Select((radius, i) => new Lobe(new Vector3(i % 2 * 0.2f, bottom + i * step, 0), radius))];
}
