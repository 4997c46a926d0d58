/*
 * Furnishes the yard with small objects, built from simple shapes or set down as copies of two
 * shared plant props. Furnish lays out the whole yard in the yard's own coordinates, so it has to
 * run with no placement open, whereas WindowBox and Lantern add single fittings inside a
 * building's placement. Haystack, Jump and Wheelbarrow build around the origin and need a
 * placement opened for them; Bucket, Barrel, Tub and Bunting take their position as arguments.
 */
namespace Furlong.Content;

/// <summary>The things that stand about a working yard.</summary>
internal sealed class YardClutter(Site site)
{
    private const uint Iron = 0x2E3436;
    private static readonly uint[] Blooms = [0xF2564A, 0xFF9AC0, 0xFFFFFF, 0xFFD84A];

    private readonly Prop _flowers = Plants.Flowers();
    private readonly Prop _bush = Trees.Bush();

    /// <summary>Fills the sides of the yard and leaves the view of the horse clear.</summary>
    public void Furnish()
    {
        using (site.At(-6.3f, 0, 12.6f, yaw: 12))
            Haystack();
        using (site.At(9.4f, 0, 14.6f, yaw: -8))
            Haystack();
        using (site.At(6.6f, 0, 6.5f, yaw: -25))
            Jump();
        using (site.At(-5.3f, 0, 4.6f, yaw: -20))
            Wheelbarrow();
        Bucket(-4.05f, 4.9f, Paints.Red);
        Bucket(-3.6f, 15.9f, Paints.Steel);
        Bucket(5.3f, 15.6f, 0x3C86D0);
        Barrel(-8.6f, 12.9f, height: 0.95f);
        Barrel(-13.2f, 15.9f, height: 0.95f);
        foreach (var (x, z) in ((float, float)[])[(-2.5f, 15.2f), (2.5f, 15.2f), (4.3f, 0.8f), (-4.3f, 0.8f)])
            Tub(x, z);
        foreach (
            var (x, z) in ((float, float)[])[(-14.6f, 16.6f), (14.4f, 16.4f), (14.6f, 12), (14.4f, 6), (-9.6f, 6.6f)]
        )
            site.Put(_bush, new Vector3(x, 0, z), scale: 0.9f, tint: Color.Hex(site.Rng.Pick(Britain.OakGreens)));
        // The strings start just in front of the gatehouse. This one ends near the left range at
        // eaves height, 3.1; the other ends at 3.7 on the post set up below, whose top is at 3.9.
        Bunting(new Vector3(-3, 4.2f, 16), new Vector3(-13.8f, 3.1f, 10));
        Bunting(new Vector3(3, 4.2f, 16), new Vector3(12.4f, 3.7f, 10));
        site.Use(Paints.White).Post(12.4f, 0, 10, 3.9f, 0.06f, sides: 8);
        site.Use(Paints.Brass).Sphere(new Vector3(12.4f, 3.95f, 10), 0.1f);
    }

    public void WindowBox(float x, float y, float z)
    {
        site.Use(Paints.DoorGreen).Block(x, y, z, 0.9f, 0.2f, 0.24f);
        // Drawn once, outside the loop, so that the three plants in a box match.
        var tint = Color.Hex(site.Rng.Pick(Blooms));
        foreach (float along in Shapes.Bays(3, 0.85f))
            site.Put(_flowers, new Vector3(x + along, y + 0.14f, z - 0.14f), scale: 0.46f, tint: tint);
    }

    public void Lantern(float x, float y, float z)
    {
        using var placement = site.At(x, y, z);
        site.Use(0xFFE6A0, Finish.Rail).Taper(0, 0.32f, new(0.14f), new(0.22f));
        site.Use(Iron).Taper(0.32f, 0.14f, new(0.3f), Vector2.Zero).Block(0, -0.05f, 0.06f, 0.16f, 0.05f, 0.3f);
    }

    /// <summary>
    /// A bale is 0.06 + 0.33 + 0.06 = 0.45 high, which is why the layers lie at 0, 0.45 and 0.9.
    /// The last entry is a loose bale on the ground beside the stack.
    /// </summary>
    private void Haystack()
    {
        (float X, float Y, float Z, float Yaw)[] bales =
        [
            (-0.55f, 0, 0, 2),
            (0.55f, 0, 0.05f, -3),
            (-0.5f, 0, 0.6f, 0),
            (0.6f, 0, 0.65f, 0),
            (0.05f, 0.45f, 0.1f, 6),
            (0, 0.45f, 0.65f, -2),
            (0.1f, 0.9f, 0.4f, -14),
            (1.5f, 0, -0.6f, 50),
        ];
        foreach (var (x, y, z, yaw) in bales)
        {
            using var bale = site.At(x, y, z, yaw);
            site.Use(Color.Hex(Paints.Hay) * site.Rng.Range(0.92f, 1.05f), Finish.Straw)
                .Taper(0, 0.06f, new(0.95f, 0.44f), new(1.05f, 0.54f))
                .Taper(0.06f, 0.33f, new(1.05f, 0.54f), new(1.05f, 0.54f))
                .Taper(0.39f, 0.06f, new(1.05f, 0.54f), new(0.95f, 0.44f));
            // The twine reaches 0.455 up and is 0.55 deep, against 0.45 and 0.54 for the bale, so
            // it shows by 0.005 on top and at either side.
            site.Use(0xA8642E)
                .Block(-0.25f, 0.03f, 0, 0.02f, 0.425f, 0.55f)
                .Block(0.25f, 0.03f, 0, 0.02f, 0.425f, 0.55f);
        }
    }

    /// <summary>A practice fence of striped poles.</summary>
    private void Jump()
    {
        const float Width = 2.8f;
        const int Stripes = 7;
        foreach (float x in (float[])[-Width / 2, Width / 2])
            site.Use(Paints.White)
                .Block(x, 0, 0, 0.11f, 1.4f, 0.11f)
                .Block(x, 0, 0, 0.11f, 0.09f, 0.7f)
                .Sphere(new Vector3(x, 1.45f, 0), 0.08f);
        foreach (var (y, paint) in ((float, uint)[])[(0.5f, Paints.DoorGreen), (1, Paints.Red)])
        foreach (var (stripe, x) in Shapes.Bays(Stripes, Width).Index())
        {
            // Each stripe is 2.8 / 7 = 0.4 long, drawn 0.2 to either side of its bay's centre. The
            // odd count puts the pole's own paint at both ends, and z = -0.1 hangs it on the front
            // of the posts.
            var half = Vector3.UnitX * Width / Stripes / 2;
            site.Use(stripe % 2 == 0 ? paint : Paints.White)
                .Cylinder(new Vector3(x, y, -0.1f) - half, new Vector3(x, y, -0.1f) + half, 0.055f);
        }
    }

    private void Wheelbarrow()
    {
        site.Use(0x2F8560).Taper(0.34f, 0.3f, new(0.55f, 0.36f), new(0.95f, 0.62f));
        // The hay starts at the tray's rim, 0.34 + 0.3 = 0.64, and is narrower than the tray, so
        // the rim stays visible.
        site.Use(Paints.Hay, Finish.Straw)
            .Taper(0.64f, 0.1f, new(0.86f, 0.54f), new(0.6f, 0.36f))
            .Taper(0.74f, 0.06f, new(0.6f, 0.36f), new(0.2f, 0.1f));
        // The axle's height equals the wheel's radius, so the wheel just touches the ground. The
        // hub is 0.01 longer at each end, or the wheel would hide it.
        site.Use(Iron).Cylinder(new(0.56f, 0.19f, -0.04f), new(0.56f, 0.19f, 0.04f), 0.19f, sides: 16);
        site.Use(Paints.Red).Cylinder(new(0.56f, 0.19f, -0.05f), new(0.56f, 0.19f, 0.05f), 0.11f, sides: 12);
        foreach (int side in (int[])[-1, 1])
        {
            site.Use(Paints.Timber).Beam(new(0.58f, 0.19f, side * 0.08f), new(-1, 0.56f, side * 0.28f), 0.045f, 0.045f);
            site.Use(Iron).Post(-0.32f, 0, side * 0.2f, 0.4f, 0.018f);
        }
    }

    private void Bucket(float x, float z, uint rgb)
    {
        // The profile is pairs of radius and height: up the outside, over the rim at 0.32 and down
        // the inside to 0.24. The water disc at 0.25 is slightly wider than the wall there and
        // closes the bucket.
        site.Use(rgb).Turned(x, 0, z, 14, 0.13f, 0, 0.17f, 0.3f, 0.185f, 0.31f, 0.16f, 0.32f, 0.155f, 0.24f);
        site.Use(0x7CB8D0).Turned(x, 0.25f, z, 14, 0.16f, 0, 0, 0);
        // Nine points over half a turn carry the handle from one side of the rim to the other,
        // with its peak at 0.47.
        site.Use(Iron)
            .Tube(
                [
                    .. Enumerable
                        .Range(0, 9)
                        .Select(i => new Vector3(
                            x + float.CosPi(i / 8f) * 0.18f,
                            0.3f + float.SinPi(i / 8f) * 0.17f,
                            z
                        )),
                ],
                0.008f,
                sides: 4
            );
    }

    private void Barrel(float x, float z, float height)
    {
        const int Staves = 14;
        // Bulges along half a sine wave over 0.95, the full barrel's height: 0.3 at both ends and
        // 0.37 halfway. A tub stops at 0.48, near the widest point, so it looks like a barrel sawn
        // in two.
        float Girth(float y) => 0.3f + float.SinPi(y / 0.95f) * 0.07f;
        for (int stave = 0; stave < Staves; stave++)
        {
            // Each stave is a surface of its own, two edges by five rows, so that it can have its
            // own shade. Neighbours work out the same edge and so meet without a gap.
            site.Use(Color.Hex(Paints.Timber) * site.Rng.Range(0.82f, 1.05f))
                .Surface(
                    2,
                    5,
                    (edge, row) =>
                        new Vector3(x, row * height / 4, z)
                        + Shapes.Around((stave + edge) / (float)Staves) * Girth(row * height / 4)
                );
        }
        site.Use(0x5C4228).Turned(x, height - 0.03f, z, Staves, Girth(height), 0, 0, 0);
        // The hoops take the girth at both of their edges plus 0.012, so they follow the bulge
        // just outside the staves.
        foreach (float y in (float[])[height * 0.2f, height * 0.75f])
            site.Use(Iron).Turned(x, y, z, Staves, Girth(y) + 0.012f, 0, Girth(y + 0.05f) + 0.012f, 0.05f);
    }

    /// <summary>Half a barrel, planted with flowers.</summary>
    private void Tub(float x, float z)
    {
        Barrel(x, z, height: 0.48f);
        for (int i = 0; i < 6; i++)
        {
            // The first plant stands higher, in the middle. The others, at 1/5 to 5/5 of a turn,
            // make an even ring of five.
            var place = new Vector3(x, i == 0 ? 0.68f : 0.52f, z) + Shapes.Around(i / 5f) * (i == 0 ? 0 : 0.25f);
            site.Put(_flowers, place, scale: 0.5f, tint: Color.Hex(site.Rng.Pick(Blooms)));
        }
    }

    private void Bunting(Vector3 from, Vector3 to)
    {
        const int Pennants = 26;
        // The sag is zero at both ends, so the string meets its two points, and 0.55 halfway, at
        // 13 of 26.
        Vector3 Hang(float at) =>
            Vector3.Lerp(from, to, at / Pennants) - Vector3.UnitY * float.SinPi(at / Pennants) * 0.55f;
        // The 26 spans need 27 points, hence the extra one.
        site.Use(Paints.Cream).Tube([.. Enumerable.Range(0, Pennants + 1).Select(i => Hang(i))], 0.012f, sides: 3);
        for (int i = 0; i < Pennants; i++)
        {
            // A pennant covers 0.8 of its span, which leaves a gap to the next, and hangs from the
            // same curve as the string. The remainder starts the colours over when the list runs
            // out.
            site.Use(Paints.Festive[i % Paints.Festive.Length], Finish.Rail)
                .Cloth(Hang(i + 0.1f), Hang(i + 0.9f), Hang(i + 0.5f) - Vector3.UnitY * 0.4f);
        }
    }
}
