/*
 * Builds the props for conifers, palms, long grass, flowers and rocks. Conifers and palms are
 * modelled as solid meshes by ConiferModel and PalmModel, which are called again with smaller
 * counts for the models shown farther off. Grass and flowers are puffs that face the camera and
 * borrow their material from Trees.Foliage. A mesh's Slot picks which of the prop's materials it
 * wears, in the order they are given, and a vertex colour with alpha 0 keeps out of the tint.
 */
namespace Furlong.Content;

/// <summary>Conifers, palms and what grows at ankle height. As with trees, an instance's tint colours the green.</summary>
internal static class Plants
{
    public static Prop Conifer() =>
        new("Conifers", ConiferModel(tiers: 7, points: 7), new Material { Weathering = 0.8f })
        {
            // Beyond 420 metres a conifer is two four-sided pyramids without a trunk, because two
            // points is a special case in ConiferModel.
            LowerDetail = [new(130, ConiferModel(tiers: 4, points: 4)), new(420, ConiferModel(tiers: 2, points: 2))],
            Radius = 4,
            CastShadows = true,
            Underfoot = Patches.Shade,
            LowQualityShare = 0.6f,
        };

    public static Prop Palm() =>
        new(
            "Palms",
            PalmModel(fronds: 20, joints: 4),
            new Material { Sway = 0.012f },
            new Material
            {
                Texture = PlantTextures.Frond,
                Blend = BlendMode.Cutout,
                TwoSided = true,
                Sway = 0.012f,
                Weathering = 0.5f,
            }
        )
        {
            LowerDetail = [new(90, PalmModel(fronds: 13, joints: 2))],
            Radius = 3,
            CastShadows = true,
            Underfoot = Patches.Shade,
            LowQualityShare = 0.7f,
        };

    public static Prop Tuft() =>
        new(
            "Long grass",
            new MeshBuilder().Puff(Vector3.UnitY * 0.24f, new Vector2(0.42f, 0.27f), Vector3.UnitY).BuildPuffs(0.5f),
            Trees.Foliage(PlantTextures.Tuft)
        )
        {
            Radius = 0,
            DrawDistance = 70,
            LowQualityShare = 0.3f,
        };

    /// <summary>A knee-high plant whose blooms take the tint.</summary>
    public static Prop Flowers()
    {
        // Alpha 0 holds the leaves to this green whatever tint the blooms are given.
        var mesh = new MeshBuilder().Paint(Color.Hex(0x3C7C36, alpha: 0));
        mesh.Puff(Vector3.UnitY * 0.2f, new Vector2(0.52f, 0.33f), Vector3.UnitY);

        // The rounder puff stands nearer the eye, so the blooms cover the leaves.
        mesh.Slot = 1;
        mesh.Paint(Color.White).Puff(Vector3.UnitY * 0.32f, new Vector2(0.44f, 0.4f), Vector3.UnitY);
        return new Prop(
            "Flowers",
            mesh.BuildPuffs(0.5f),
            Trees.Foliage(PlantTextures.Leaves),
            Trees.Foliage(PlantTextures.Flowers)
        )
        {
            Radius = 0,
            DrawDistance = 130,
        };
    }

    /// <summary>A weathered boulder about two metres across, which takes the tint.</summary>
    public static Prop Rock()
    {
        var mesh = new MeshBuilder().Sphere(Vector3.UnitY * 0.3f, new Vector3(1.2f, 0.8f, 0.9f), sides: 7);
        // The noise is read at the point itself, so vertices that share a place move together and
        // the surface does not split. The normals are smoothed afterwards, from the new shape.
        mesh.Deform(point => point * (0.7f + Noise.Smooth(point.X * 2 + point.Y, point.Z * 2) * 0.6f)).SmoothNormals();
        // Darkens the foot of the rock: 0.7 of its colour at ground level, all of it at a height
        // of 1.
        mesh.Recolor((point, _, color) => color * MathX.Lerp(0.7f, 1, point.Y));
        return new Prop("Rocks", mesh.Build(), new Material { Texture = GroundTextures.Gravel })
        {
            DrawDistance = 400,
            CastShadows = true,
            Underfoot = Patches.Shade,
        };
    }

    private static Mesh ConiferModel(int tiers, int points)
    {
        const float Height = 17;
        const float Skirt = 2;
        var mesh = new MeshBuilder();
        if (points > 2)
            mesh.Paint(Color.Hex(0x5C4232, alpha: 0)).Post(0, -1, 0, Skirt + 3, 0.35f, sides: 4);
        // The top tier's peak lies 1.9 steps above its hem, so dividing by the tiers plus 0.9 puts
        // it exactly at Height. Each lower tier rises 0.9 of a step inside the one above, which
        // hides its peak.
        float step = (Height - Skirt) / (tiers + 0.9f);
        for (int tier = 0; tier < tiers; tier++)
        {
            float hem = Skirt + tier * step;
            float reach = 4.2f * (1 - tier / (tiers + 0.7f));
            mesh.Surface(
                points * 2 + 1,
                2,
                (column, row) =>
                {
                    // Tips alternate with notches that are drawn in, raised and darker. With two
                    // points every column is a tip, since alternating would flatten the square
                    // into a sliver.
                    bool isTip = column % 2 == 0 || points == 2;
                    mesh.Color =
                        Color.White
                        * (
                            row == 1 ? 0.62f
                            : isTip ? 1
                            : 0.7f
                        );
                    // Turns each tier a little from the one below, so that the tips do not line
                    // up.
                    var way = Shapes.Around(column % (points * 2) / (points * 2f) + tier * 0.23f);
                    return row == 1
                        ? Vector3.UnitY * (hem + step * 1.9f)
                        : way * reach * (isTip ? 1 : 0.66f) + Vector3.UnitY * (hem + (isTip ? -0.3f : 0.3f));
                }
            );
        }
        return mesh.Build();
    }

    private static Mesh PalmModel(int fronds, int joints)
    {
        const float Height = 9.5f;
        var mesh = new MeshBuilder();
        // Four joints give 10 rings and two give 4. The square below bends the stem more toward
        // the top, to 1.1 off centre.
        int rings = joints * 3 - 2;
        Vector3[] stem =
        [
            .. Enumerable
                .Range(0, rings)
                .Select(i => i / (rings - 1f))
                .Select(up => new Vector3(up * up * 1.1f, up * Height - 0.3f, 0)),
        ];
        // The root is thick, and after it the rings alternate between 0.24 and 0.29, which makes
        // the ridges of the trunk.
        mesh.Tube(stem, i => i == 0 ? 0.45f : 0.29f - i % 2 * 0.05f, sides: joints + 1);
        mesh.Recolor((point, _, _) => Color.Hex(0xA07C54, alpha: 0) * (0.9f + 0.1f * MathF.Cos(point.Y * 3)));

        mesh.Slot = 1;
        for (int frond = 0; frond < fronds; frond++)
        {
            // Runs from 0 for the oldest frond to 1 for the youngest, so there must be at least
            // two. The oldest are dull and long, and their tips end 2.5 below the crown; the
            // youngest are shorter and end 2.5 above it.
            float youth = frond / (fronds - 1f);
            // Steps of 0.382 of a turn, near the golden angle, keep fronds from lying directly
            // over one another.
            var outward = Shapes.Around(frond * 0.382f);
            var across = Vector3.Cross(Vector3.UnitY, outward);
            mesh.Color = Color.Lerp(new Color(0.72f, 0.74f, 0.62f), Color.White, youth);
            int first = mesh.VertexCount;
            for (int joint = 0; joint <= joints; joint++)
            {
                float along = joint / (float)joints;
                float lift = (youth * 5 + 0.2f) * along - 2.7f * along * along;
                var spine = stem[^1] + outward * along * (4.4f - youth * youth * 2) + Vector3.UnitY * lift;
                // Three vertices cross the frond at each joint, with both edges 0.45 below the
                // spine, so it is folded like a roof. The texture's bottom edge falls at the
                // crown, where the leaf grows from.
                for (int edge = -1; edge <= 1; edge++)
                {
                    var point = spine + across * edge * 0.85f - Vector3.UnitY * edge * edge * 0.45f;
                    mesh.Vertex(point, Vector3.UnitY + outward * 0.5f, new Vector2(0.5f + edge * 0.5f, 1 - along));
                }
            }
            // Joins each row of three to the next, so it stops one row short of the end. Four
            // joints make 15 vertices and 8 quads.
            for (int corner = first; corner < first + joints * 3; corner += 3)
                mesh.Quad(corner, corner + 3, corner + 4, corner + 1)
                    .Quad(corner + 1, corner + 4, corner + 5, corner + 2);
        }
        return mesh.Build();
    }
}
