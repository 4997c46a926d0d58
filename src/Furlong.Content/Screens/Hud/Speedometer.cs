namespace Furlong.Content;

/// <summary>A dial with the speed in its middle, over the sprint gauge.</summary>
internal static class Speedometer
{
    public const float Width = 204;

    private const float DialSize = 148;
    private const float Middle = DialSize / 2;

    /// <summary>Degrees that the needle swings to either side of upright.</summary>
    private const float Swing = 120;
    private const float FullScale = 180;
    private const int Ticks = 18;

    private static readonly Sprite s_face = Sprite.Painted(DialSize, DialSize, PaintFace);
    private static readonly Sprite s_needle = Sprite.Painted(
        DialSize,
        DialSize,
        canvas =>
        {
            using var brush = new Brush(canvas);
            brush.Line(Middle, 7, Middle, 27, Palette.Ink, width: 8);
            brush.Line(Middle, 7, Middle, 27, Palette.BrassLight, width: 5);
        }
    );

    public static SceneObject Build(RaceUI.VehicleUI parts)
    {
        (parts.minNeedleAngle, parts.maxNeedleAngle, parts.rotationMultiplier) = (-Swing, Swing, Swing / FullScale);
        var dial = Ui.Stack(
                Ui.Image().Set<Picture>(face => face.Sprite = s_face),
                parts.needle = Ui.Image().Set<Picture>(needle => needle.Sprite = s_needle),
                Ui.Display()
                    .FontSize(44)
                    .Centered()
                    .Set<Label>(label => label.TabularDigits = true)
                    .Size(104, 56)
                    .At(Anchor.Center, x: -2)
                    .Ref(out parts.currentSpeed),
                Ui.Caption().Centered().Size(64, 20).At(Anchor.Center, y: -36).Ref(out parts.currentSpeedUnit)
            )
            .OnGlass(DialSize)
            .Size(DialSize, DialSize);
        var sprint = Ui.Row(
                8,
                Ui.Icon("sprint", 22).Tint(Palette.BrassLight),
                Ui.ProgressBar(Palette.BrassLight, 18).Flex().Ref("Bar", out parts.nitroBar)
            )
            .Named("SprintGauge")
            .OnGlass(radius: 18)
            .Pad((10, 0))
            .Size(Width, 36);
        return Ui.Column(6, dial, sprint).Named("Speedometer").AlignItems(Align.Center).ClickThrough();
    }

    private static void PaintFace(SkiaSharp.SKCanvas canvas)
    {
        using var brush = new Brush(canvas);
        canvas.RotateDegrees(-Swing, Middle, Middle);
        for (int tick = 0; tick <= Ticks; tick++)
        {
            bool isMajor = tick % 3 == 0;
            var color = tick >= Ticks * 2 / 3 ? Palette.Bad : Palette.Cream;
            brush.Line(Middle, 9, Middle, isMajor ? 19 : 14, color.WithAlpha(isMajor ? 0.95f : 0.55f), isMajor ? 3 : 2);
            canvas.RotateDegrees(2 * Swing / Ticks, Middle, Middle);
        }
    }
}
