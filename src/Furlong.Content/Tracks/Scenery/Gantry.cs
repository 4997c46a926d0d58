/*
 * Builds the finish bridge at the world's origin, with local X across the course and local -Z
 * towards the oncoming horses. Build opens a turned placement, and Tower, WinningPost and Girder
 * draw inside it in local measures. The red lenses belong to the scenery, while FitGreenLamps
 * gives the green ones a separate mesh on the sign object. Both sets come from Lenses under the
 * same rotation, which keeps them in line.
 */
namespace Furlong.Content;

/// <summary>The bridge over the finish line, with the start lamps, and the winning posts at its feet.</summary>
internal static class Gantry
{
    /// <summary>
    /// Measured from the middle of the course to a tower, so the whole girder is twice this long.
    /// </summary>
    private const float Span = Course.HalfWidth + 2.4f;
    /// <summary>
    /// Height of the girder's underside; the lamp housing hangs lower, down to 4.5 metres.
    /// </summary>
    private const float Clearance = 5.8f;
    private const float BeamHeight = 1.9f;
    private const int Lamps = 5;
    private const float LampRow = 5.5f;
    private const float LampHeight = Clearance - 0.65f;

    // Modelled with its front towards the horses, which come from -X.
    private static readonly Quaternion Facing = Rotations.Euler(0, 90, 0);

    public static void Build(Site site)
    {
        using var placement = site.Works.At(Vector3.Zero, Facing);
        site.Lay(Finish.Chalk).Paint(Color.Hex(0xC8C6BA)).Plane(Vector3.Zero, new Vector2(Course.HalfWidth * 2, 0.8f));
        foreach (int side in (int[])[-1, 1])
        {
            using (site.At(side * Span, 0, 0))
                Tower(site);
            using (site.At(side * (Course.HalfWidth + 0.5f), 0, -1.6f, yaw: side * 30))
                WinningPost(site);
        }
        Girder(site);
        // The housing's front is at -0.2. The red lenses sit 0.01 before it and the green ones
        // another 0.05, so that green hides red.
        site.Use(Paints.Ink).Block(0, LampHeight - 0.65f, 0, LampRow + 0.4f, 1.25f, 0.4f);
        Lenses(site.Use(Color.White, Finish.Rail), z: -0.21f, rim: 0x8E1C14, middle: 0xFF5A44);
    }

    /// <summary>Green lenses that cover the red ones while the object is shown.</summary>
    public static void FitGreenLamps(SceneObject sign)
    {
        // Build's placement does not reach this mesh, so the same turn is given to it here.
        var mesh = new MeshBuilder { Transform = Matrix4x4.CreateFromQuaternion(Facing) };
        Lenses(mesh, z: -0.26f, rim: 0x18B848, middle: 0xC4FFC8);
        sign.Add(
            new MeshRenderer
            {
                Mesh = mesh.Build(),
                Material = new Material { Unlit = true },
                CastShadows = false,
            }
        );
    }

    private static void Lenses(MeshBuilder mesh, float z, uint rim, uint middle)
    {
        const int Sides = 16;
        const float Radius = 0.44f;
        // Five bays of 1.1 metres leave room for lenses 0.88 across.
        foreach (float x in Shapes.Bays(Lamps, LampRow))
        {
            using var placement = mesh.At(new Vector3(x, LampHeight, z), Rotations.Euler(-90, 0, 0));
            // The inner circle has radius 0, so the band closes to a full disc that shades from
            // middle to rim.
            mesh.Band(Shapes.Circle(0, Sides), Color.Hex(middle), Shapes.Circle(Radius, Sides), Color.Hex(rim));
        }
    }

    private static void Tower(Site site)
    {
        // Comes to 8 metres, 0.3 above the girder. The roof ends at 9.55, and the flag starts at
        // 9.3 so that its foot is inside it.
        const float Height = Clearance + BeamHeight + 0.3f;
        site.Use(Paints.RacingGreen, Finish.Rail).Walls(2, 1.3f, 2);
        site.Use(Paints.White, Finish.Rail).Walls(1.5f, Height, 1.5f).Taper(Height, 0.25f, new(1.6f), new(2.1f));
        site.Use(Paints.DoorGreen).Taper(Height + 0.25f, 1.3f, new(2.1f), Vector2.Zero);
        site.Use(Color.White, Finish.Sign).Card(0, Clearance + 1.1f, -0.78f, 1.2f, 1.2f, Signs.Crest);
        site.Flag(0, Height + 1.3f, 0, height: 2.6f, Paints.Red);
    }

    private static void Girder(Site site)
    {
        const int Bays = 20;
        const float BannerWidth = BeamHeight * 8;
        var steel = site.Use(Paints.White, Finish.Rail);
        steel.Block(0, Clearance - 0.1f, 0, Span * 2, 0.22f, 0.5f);
        steel.Block(0, Clearance + BeamHeight - 0.1f, 0, Span * 2, 0.22f, 0.5f);
        foreach (
            var (bay, x) in Shapes.Bays(Bays, Span * 2).Index().Where(bay => MathF.Abs(bay.Item) > BannerWidth / 2 - 1)
        )
        {
            // Half a bay, with the sign alternating, so that neighbouring braces meet in a zigzag.
            // Bays are numbered before those behind the banner are left out, which keeps the
            // pattern in step.
            float lean = (bay % 2 * 2 - 1) * Span / Bays;
            steel.Beam(new(x - lean, Clearance, 0), new(x + lean, Clearance + BeamHeight, 0), 0.14f, 0.14f);
        }
        // Slightly thicker than the 0.5 of the steel, so both faces stand clear of it.
        using (site.At(0, Clearance + BeamHeight / 2, 0))
            site.TwoFacedSign(BannerWidth, BeamHeight, thickness: 0.56f, Signs.Banner);
    }

    private static void WinningPost(Site site)
    {
        // Height of the ring's centre, not its top: the post stops at 3.35, where the ring begins,
        // and the ring rises to 4.45.
        const float Height = 3.9f;
        const float Radius = 0.55f;
        site.Use(Paints.White, Finish.Rail).Post(0, 0, 0, Height - Radius, 0.09f, sides: 6);
        // Sixteen steps make the full turn, and the seventeenth point repeats the first to close
        // the ring.
        Vector3[] ring =
        [
            .. Enumerable
                .Range(0, 17)
                .Select(i => new Vector3(float.SinPi(i / 8f) * Radius, Height - float.CosPi(i / 8f) * Radius, 0)),
        ];
        site.Use(Paints.Red, Finish.Rail).Tube(ring, 0.14f, sides: 5);
    }
}
