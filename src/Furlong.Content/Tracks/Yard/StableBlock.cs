/*
 * Builds the ranges and the gatehouse of a stable yard into a site, around whatever placement the
 * caller has opened. Range and Gatehouse both face -Z and leave window boxes and lanterns to the
 * YardClutter they are given, which has to work on the same site for these to land in place. Range
 * calls HalfDoor once for each box.
 */
namespace Furlong.Content;

/// <summary>The yard's buildings: cream walls on a brick footing, green doors and red tiles.</summary>
internal static class StableBlock
{
    private const uint Render = 0xFFEBC4;
    private const uint Gloom = 0x2A2018;
    private const float BoxWidth = 3.6f;
    private const float Depth = 4.4f;
    private const float Eaves = 3.1f;
    private const float Footing = 0.85f;

    /// <summary>A row of loose boxes, each with a half door and a window.</summary>
    public static void Range(Site site, YardClutter clutter, int boxes)
    {
        float length = boxes * BoxWidth;
        site.Use(Render).Walls(length, Eaves, Depth);
        // The footing is 0.1 larger than the walls both ways, so it stands 0.05 proud of each face
        // instead of sharing its plane and flickering.
        site.Use(Paints.Brick, Finish.Brick).Block(0, 0, 0, length + 0.1f, Footing, Depth + 0.1f);
        site.GableRoof(length, Depth + 0.5f, Eaves, height: 1.55f, Paints.Terracotta, Render);
        site.Use(Paints.White).Block(0, Eaves - 0.3f, -Depth / 2 - 0.68f, length + 0.9f, 0.16f, 0.08f);
        site.Use(Color.Hex(Paints.Terracotta) * 0.8f)
            .Cylinder(new(-length / 2, Eaves + 1.7f, 0), new(length / 2, Eaves + 1.7f, 0), 0.12f, sides: 6);
        foreach (var (index, x) in Shapes.Bays(boxes, length).Index())
        {
            // Moves the origin to the middle of the bay, just in front of the wall, and is
            // released at the end of each pass so the shifts don't add up.
            using var front = site.At(x, 0, -Depth / 2 - 0.05f);
            // Index 1 of every three boxes has its upper leaf shut: in a range of four, 1 is
            // closed while 0, 2 and 3 are open.
            using (site.At(-0.7f, 0, 0))
                HalfDoor(site, isOpen: index % 3 != 1);
            site.Use(Color.White, Finish.Window).Card(1.1f, 1.85f, 0, 0.7f, 0.9f);
            clutter.WindowBox(1.1f, y: 1.18f, z: -0.14f);
        }
    }

    /// <summary>The arched way out of the yard, under a gable and a clock.</summary>
    public static void Gatehouse(Site site, YardClutter clutter)
    {
        const float Width = 6;
        const float Height = 4.3f;
        const float Reach = 2.9f;
        const float Arch = 1.5f;
        const float Spring = 2.2f;
        const int Stones = 11;
        foreach (int side in (int[])[-1, 1])
        {
            // The pier fills the space from the arch's edge at 1.5 to the outer wall at 3, so its
            // centre is at 2.25.
            float x = side * (Width / 2 + Arch) / 2;
            site.Use(Render).Block(x, 0, 0, Width / 2 - Arch, Height, Reach * 2);
            site.Use(Paints.Brick, Finish.Brick).Block(x, 0, 0, Width / 2 - Arch + 0.1f, Footing, Reach * 2 + 0.1f);
            site.Works.Block(side * (Arch + 0.14f), Footing, -Reach, 0.36f, Spring - Footing, 0.14f);
            // Nine courses from the footing end at 4.25, just under the wall top of 4.3. Odd
            // courses are 0.26 wider, so the corner looks bonded.
            for (int course = 0; course < 9; course++)
                site.Works.Block(
                    side * (Width / 2 - 0.16f),
                    Footing + course * 0.38f,
                    -Reach + 0.15f,
                    0.4f + course % 2 * 0.26f,
                    0.36f,
                    0.4f
                );
            clutter.Lantern(side * 2.2f, y: 2.5f, z: -Reach - 0.2f);
        }
        for (int i = 0; i < Stones; i++)
        {
            // Walks the half circle from left to right: 0 gives x = -1.5, 5.5 the crown at y =
            // 3.7, and 11 gives x = 1.5.
            Vector3 Curve(float at, float radius = Arch) =>
                new(-float.CosPi(at / Stones) * radius, Spring + float.SinPi(at / Stones) * radius, -Reach);
            var (left, right) = (Curve(i), Curve(i + 1));
            // The first quad fills the front from the curve to the wall top; the second lines the
            // underside through to the back. Neighbours share end points, so no gap opens.
            site.Use(Render)
                .Quad(left, left with { Y = Height }, right with { Y = Height }, right)
                .Quad(left with { Z = Reach }, left, right, right with { Z = Reach });
            // An odd number of stones puts one, index 5, right at the crown, where it is white and
            // its rotation comes to 0.
            site.Use(Color.Hex(i == Stones / 2 ? Paints.White : Paints.Brick) * site.Rng.Range(0.85f, 1))
                .Box(
                    Curve(i + 0.5f, Arch + 0.15f),
                    new Vector3(0.44f, 0.38f, 0.16f),
                    Rotations.Euler(0, 0, 90 - (i + 0.5f) * 180 / Stones)
                );
        }
        using (site.At(0, 0, 0, yaw: 90))
            site.GableRoof(Reach * 2, Width, Height, height: 1.6f, Paints.Terracotta, Render);
        site.Use(Color.White, Finish.Sign).Card(0, Height + 0.45f, -Reach - 0.06f, 0.95f, 0.95f, Signs.Crest);
        // The ridge is at 5.9, so a turret starting at 5.85 is seated in the roof.
        using (site.At(0, 0, 1 - Reach))
            site.ClockTurret(y: Height + 1.55f, width: 1.15f, Paints.DoorGreen);
    }

    private static void HalfDoor(Site site, bool isOpen)
    {
        const float Width = 1.25f;
        const float Leaf = 1.2f;
        site.Use(Paints.White).Block(0, 0, 0, Width + 0.24f, Leaf * 2 + 0.14f, 0.1f);
        // The dark opening is built every time; a shut upper leaf, further forward, covers it.
        site.Use(Gloom).Block(0, Leaf, -0.03f, Width, Leaf, 0.06f);
        DoorLeaf(site, y: 0.03f);
        if (!isOpen)
            DoorLeaf(site, y: Leaf + 0.02f);
        site.Use(Paints.Brass, Finish.Rail).Block(0, Leaf * 2 + 0.18f, 0, 0.5f, 0.13f, 0.04f);

        static void DoorLeaf(Site site, float y)
        {
            site.Use(0x2F8560, Finish.Planks).Block(0, y, -0.07f, Width, Leaf - 0.03f, 0.07f);
            var frame = site.Use(Paints.Cream)
                .Block(0, y, -0.11f, Width, 0.1f, 0.04f)
                .Block(0, y + Leaf - 0.13f, -0.11f, Width, 0.1f, 0.04f);
            // The braces are 0.025 and 0.035 thick, so their front faces don't share a plane where
            // they cross.
            foreach (int side in (int[])[-1, 1])
                frame.Beam(
                    new(side * 0.56f, y + 0.08f, -0.11f),
                    new(-side * 0.56f, y + Leaf - 0.1f, -0.11f),
                    0.03f + side * 0.005f,
                    0.08f
                );
        }
    }
}
