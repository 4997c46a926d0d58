/*
 * Builds the speed dial and the sprint gauge and keeps their moving parts in step with the race.
 * Build stacks three painted layers, the face, the sweep and the needle, and stores the needle,
 * labels and bar in the given VehicleUI. The needle's angle is not worked out here: OnLateUpdate
 * reads needleRotation from those parts, fills the sweep up to it, blends the colours for
 * sprinting and writes the name of the sprint key.
 */
namespace Furlong.Content;

/// <summary>A dial with the speed in its middle, over the sprint gauge. Both blaze while the horse sprints.</summary>
internal sealed class Speedometer(RaceUI.VehicleUI parts, Picture sweep, Label key) : Component
{
    public const float Width = 204;

    private const float DialSize = 152;
    private const float Middle = DialSize / 2;
    /// <summary>
    /// The middle line of the arc: 76 - 13 = 63, so a stroke of 9 reaches from 58.5 to 67.5 and
    /// stays inside the dial.
    /// </summary>
    private const float ArcRadius = Middle - 13;
    private const float ArcWidth = 9;

    /// <summary>Degrees that the needle swings to either side of upright.</summary>
    private const float Swing = 125;
    /// <summary>
    /// Used only for rotationMultiplier: 125 / 180, about 0.69 degrees for each unit.
    /// </summary>
    private const float FullScale = 180;
    /// <summary>
    /// The number of gaps between marks, not of marks: PaintFace draws one more.
    /// </summary>
    private const int Ticks = 9;
    /// <summary>
    /// Change of _blaze in a second, so the full change of colour takes a fifth of a second.
    /// </summary>
    private const float BlazeRate = 5;

    private static readonly Color s_blazing = Color.Hex(0xFF7A3D);
    private static readonly Sprite s_face = Dial(PaintFace);
    /// <summary>
    /// Painted white because OnLateUpdate tints it through the picture's Color.
    /// </summary>
    private static readonly Sprite s_sweep = Dial(brush => Arc(brush, Color.White));
    /// <summary>
    /// Drawn upright at the top edge of a sprite as large as the dial, so turning the whole layer
    /// about its middle carries the mark round the rim. The wider ink line beneath leaves a border
    /// of 2 on either side.
    /// </summary>
    private static readonly Sprite s_needle = Dial(brush =>
    {
        brush.Line(Middle, 7, Middle, 23, Palette.Ink, width: 9);
        brush.Line(Middle, 7, Middle, 23, Color.White, width: 5);
    });

    /// <summary>
    /// 0 at rest and 1 in full blaze; it moves gradually between them, so short bursts don't make
    /// the colour jump.
    /// </summary>
    private float _blaze;

    public static SceneObject Build(RaceUI.VehicleUI parts)
    {
        (parts.minNeedleAngle, parts.maxNeedleAngle, parts.rotationMultiplier) = (-Swing, Swing, Swing / FullScale);
        // A radial fill starts upright, so the sweep is painted from there and turned back to the dial's zero.
        var sweep = Layer(s_sweep).Set<Picture>(arc => arc.FillDirection = FillDirection.Radial);
        sweep.LocalEuler = new Vector3(0, 0, Swing);
        var dial = Ui.Stack(
                Layer(s_face),
                sweep,
                parts.needle = Layer(s_needle),
                Ui.Display()
                    .FontSize(42)
                    .Centered()
                    .Set<Label>(label => label.TabularDigits = true)
                    .Size(104, 56)
                    .At(Anchor.Center, x: -2)
                    .Ref(out parts.currentSpeed),
                Ui.Caption().Centered().Size(64, 20).At(Anchor.Center, y: -38).Ref(out parts.currentSpeedUnit)
            )
            .OnGlass(DialSize)
            .Size(DialSize, DialSize);
        var keyCap = Ui.Row(0, Ui.Text().FontSize(14).Bold().Tint(Palette.Ink).Ref(out Label key))
            .With(new Panel { Radius = 5, Color = Palette.Muted })
            .Pad((7, 0))
            .Height(20);
        var sprint = Ui.Column(
                4,
                Ui.Row(
                    4,
                    Ui.Icon("sprint", 18).Tint(Palette.BrassLight),
                    Ui.Heading("stat_sprint").FontSize(17).Flex(),
                    keyCap
                ),
                Ui.ProgressBar(Palette.BrassLight, 18).Ref("Bar", out parts.nitroBar)
            )
            .Named("SprintGauge")
            .OnGlass()
            .Pad((12, 7, 12, 11))
            .Width(Width);
        return Ui.Column(6, dial, sprint)
            .Named("Speedometer")
            .AlignItems(Align.Center)
            .ClickThrough()
            .With(new Speedometer(parts, sweep.Require<Picture>(), key));
    }

    protected override void OnLateUpdate()
    {
        // False as well when there is no race display, player or controller, since a null fails
        // the property pattern. An empty nitroCapacity also ends the blaze, even with usingNitro
        // still set.
        bool isSprinting =
            RaceUI.instance?.player.OrNull()?.Owner.Get<Motorbike_Controller>() is
            { controllable: true, usingNitro: true, nitroCapacity: > 0 };
        _blaze = MathX.MoveTowards(_blaze, isSprinting ? 1 : 0, BlazeRate * Time.Delta);
        // Turns the angle into a share of the full circle: -125 gives 0, upright gives 125 / 360,
        // about 0.35, and 125 gives about 0.69, the whole arc.
        sweep.Fill = (parts.needleRotation + Swing) / 360;
        sweep.Color = Color.Lerp(Palette.BrassLight, s_blazing, _blaze);
        parts.nitroBar?.Color = sweep.Color;
        key.Text = InputManager.instance is { inputDevice: InputManager.InputDevice.XboxController } input
            ? input.xboxControllerInput.nitroButton
            : "Shift";
    }

    private static SceneObject Layer(Sprite sprite) => Ui.Image().Set<Picture>(picture => picture.Sprite = sprite);

    private static Sprite Dial(Action<Brush> paint) =>
        Sprite.Painted(
            DialSize,
            DialSize,
            canvas =>
            {
                using var brush = new Brush(canvas);
                paint(brush);
            }
        );

    /// <summary>
    /// An angle of -90 is the top of the circle, and the arc runs on from there for 2 * 125 = 250
    /// degrees.
    /// </summary>
    private static void Arc(Brush brush, Color color) =>
        brush.Arc(Middle, Middle, ArcRadius, from: -90, 2 * Swing, color, ArcWidth);

    private static void PaintFace(Brush brush)
    {
        // Rotations of the canvas add up. This first one brings the top round to the dial's zero,
        // so the arc and the first mark both start there and must be drawn after it.
        brush.Canvas.RotateDegrees(-Swing, Middle, Middle);
        Arc(brush, Palette.Cream.WithAlpha(0.16f));
        for (int tick = 0; tick <= Ticks; tick++)
        {
            brush.Line(Middle, 22, Middle, 25, Palette.Muted, width: 2);
            // Each step is 250 / 9, about 27.8 degrees, so the tenth mark falls on the end of the
            // arc.
            brush.Canvas.RotateDegrees(2 * Swing / Ticks, Middle, Middle);
        }
    }
}
