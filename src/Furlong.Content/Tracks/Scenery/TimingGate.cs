/*
 * Puts up a gate across the course when the component starts: two posts, two crossbars and a board
 * whose words and colour depend on the kind. The frame and the lettered picture share one mesh,
 * split into two slots that match the order of the materials. A host that does not draw gets
 * nothing.
 */
namespace Furlong.Content;

/// <summary>The banner over a checkpoint or a speed trap. It is built when first shown, which a circuit race never does.</summary>
internal sealed class TimingGate(Checkpoint.CheckpointType kind) : Component
{
    private const float Span = Course.HalfWidth + 0.7f;
    private const float Clearance = 5.6f;
    private const float BannerHeight = 1.8f;
    /// <summary>
    /// Eight to one, like the 1024 by 128 picture, so the lettering is not stretched.
    /// </summary>
    private const float BannerWidth = BannerHeight * 8;

    protected override void OnStart()
    {
        if (!Scenery.IsWanted)
            return;
        var (words, ground) =
            kind == Checkpoint.CheckpointType.Speedtrap
                ? ("SPEED TRAP", Color.Hex(Paints.Red))
                : ("CHECKPOINT", Color.Hex(Paints.DoorGreen));

        var mesh = new MeshBuilder().Paint(Color.Hex(Paints.White));
        foreach (float x in (float[])[-Span, Span])
            mesh.Cylinder(new(x, 0, 0), new(x, Clearance + BannerHeight + 0.5f, 0), radius: 0.22f);
        foreach (float y in (float[])[Clearance, Clearance + BannerHeight])
            mesh.Box(new(0, y, 0), new(2 * Span, 0.16f, 0.16f));
        mesh.Paint(ground).Box(new(0, Clearance + BannerHeight / 2, 0), new(BannerWidth, BannerHeight, 0.1f));
        mesh.Slot = 1;
        // Lies before the crossbars, whose faces are at -0.08. From behind, the board hides it and
        // shows plain colour.
        mesh.Paint(Color.White).Card(0, Clearance + BannerHeight / 2, -0.12f, BannerWidth, BannerHeight);

        var banner = Brush.Picture(
            1024,
            128,
            (brush, _) =>
            {
                brush.Rect(0, 0, 1024, 128, Color.Hex(Paints.Brass));
                brush.Rect(8, 8, 1008, 112, ground);
                brush.Text(words, 512, 64, 92, Color.Hex(Paints.Cream));
            }
        );
        Owner.Add(
            new MeshRenderer
            {
                Mesh = mesh.Build(),
                Materials = [new Material(), new Material { Texture = banner, Unlit = true }],
            }
        );
    }
}
