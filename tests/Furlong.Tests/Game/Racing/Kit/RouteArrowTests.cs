using SkiaSharp;

namespace Furlong.Tests;

public sealed class RouteArrowTests : IDisposable
{
    /// <summary>Seconds that each view and look is held; the arrow is checked once it has settled.</summary>
    private const double PhaseSeconds = 3;

    private readonly Player _player = Player.NewGame(seed: 11);

    public void Dispose() => _player.Dispose();

    [Fact]
    public void The_arrow_on_the_screen_points_to_the_next_stretch_in_every_view_on_straights_and_both_bends()
    {
        _player.StartRace(2);
        using var rider = _player.Ride(RidingStyle.Careful);
        var arrow = Stage.Find<WaypointArrow>() ?? throw new InvalidOperationException("No arrow.");
        var me = _player.Runner;
        Key?[] looks = [null, Key.Q, Key.E, Key.C];
        Dictionary<string, int> seen = [];

        for (int phase = 0; phase < 24 && !_player.Race.raceCompleted; phase++)
        {
            if (phase % looks.Length == 0 && phase > 0)
                _player.Press(Key.V);
            var look = looks[phase % looks.Length];
            if (look is { } held)
                _player.Hold(held);
            _player.WaitSeconds(PhaseSeconds * 0.7);
            if (_player.Race.raceCompleted)
                break;

            float drawn = DrawnAngle();
            Assert.True(
                MathF.Abs(MathX.DeltaAngle(drawn, arrow.bearing)) < 8,
                $"Drawn {drawn}, meant {arrow.bearing}."
            );

            // On the screen, from the horse to the node that the arrow aims at.
            var node = me.path[me.currentNodeNumber];
            var view = Camera.Main ?? throw new InvalidOperationException("No camera is on.");
            var (seenAt, horseAt) = (view.WorldToViewport(node.Position), view.WorldToViewport(me.Owner.Position));
            // From a view mounted on the horse, the horse is underfoot: the view itself is the place to look from.
            if (horseAt.Z < 1)
                horseAt = new Vector3(0.5f, 0, 0);
            if (seenAt.Z < 0)
                Assert.True(
                    MathF.Abs(arrow.bearing) > 70,
                    $"The course is behind the view; the arrow says {arrow.bearing}."
                );
            // Within a few degrees the arrow's easing may still be catching up.
            else if (MathF.Abs(seenAt.X - horseAt.X) > 0.1f)
                Assert.True(
                    MathF.Sign(arrow.bearing) == MathF.Sign(seenAt.X - horseAt.X),
                    $"The course is {seenAt.X - horseAt.X} across the screen from the horse; the arrow says {arrow.bearing}."
                );
            string stretch = MathX.DeltaAngle(
                Heading(me.Owner.Require<ProgressTracker>().progressPoint.direction),
                node.Euler.Y
            ) switch
            {
                > 8 => "right bend",
                < -8 => "left bend",
                _ => "straight",
            };
            seen[stretch] = seen.GetValueOrDefault(stretch) + 1;

            _player.WaitSeconds(PhaseSeconds * 0.3);
            if (look is { } released)
                _player.Release(released);
        }

        Assert.All(
            ["straight", "left bend", "right bend"],
            stretch => Assert.InRange(seen.GetValueOrDefault(stretch), 2, 99)
        );
    }

    private static float Heading(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * MathX.RadToDeg;

    /// <summary>Clockwise degrees from straight up, from the shaft of the painted arrow to its head.</summary>
    private float DrawnAngle()
    {
        using var bitmap = new SKBitmap(1280, 720);
        using (var canvas = new SKCanvas(bitmap))
        using (var painter = new UiPainter())
        {
            canvas.Clear(SKColors.Black);
            _player.Step(() => painter.Paint(canvas));
        }
        var (head, shaft) = (Centroid(bitmap, Palette.BrassLight), Centroid(bitmap, Palette.Brass));
        return MathF.Atan2(head.X - shaft.X, shaft.Y - head.Y) * MathX.RadToDeg;
    }

    /// <summary>Where the pixels of one colour lie in the top middle of the screen, where the compass is.</summary>
    private static Vector2 Centroid(SKBitmap bitmap, Color color)
    {
        var (sum, count) = (Vector2.Zero, 0);
        for (int y = 0; y < 120; y++)
        for (int x = 560; x < 720; x++)
        {
            var pixel = bitmap.GetPixel(x, y);
            if (
                MathF.Abs(pixel.Red / 255f - color.R) < 0.06f
                && MathF.Abs(pixel.Green / 255f - color.G) < 0.06f
                && MathF.Abs(pixel.Blue / 255f - color.B) < 0.06f
            )
                (sum, count) = (sum + new Vector2(x, y), count + 1);
        }
        Assert.True(count > 20, $"Too few pixels of {color} to find the arrow.");
        return sum / count;
    }
}
