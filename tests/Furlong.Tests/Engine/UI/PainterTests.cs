/*
 * Draws UI trees and reads single pixels back from the picture, whose origin is the top left
 * corner of a 1280 by 720 screen with black behind the UI. Other tests ask UiSystem which element
 * covers the screen, measure what a frame allocates, and draw each shipped SVG into a small
 * bitmap. Blocks are white and boxes here are red, so one colour channel tells which of them a
 * pixel shows.
 */
using SkiaSharp;

namespace Furlong.Tests;

public sealed class PainterTests : UiFixture
{
    private static readonly Color s_red = new(1, 0, 0);

    [Fact]
    public void Masks_cut_groups_fade_and_fills_shorten_what_is_drawn()
    {
        Show(
            Ui.Stack(Ui.Box(s_red).Size(400, 400)).Clipped().Size(100, 100).At(Anchor.TopLeft),
            Block(100, 100).With(new UiGroup { Alpha = 0.5f }).At(Anchor.BottomLeft),
            Block(100, 100).Set<Graphic>(bar => bar.Fill = 0.5f).At(Anchor.TopRight)
        );
        using var picture = Drawn();
        // The mask is 100 wide, so pixel 99 is the last one inside it.
        Assert.Equal([SKColors.Red, SKColors.Black], [picture.GetPixel(99, 50), picture.GetPixel(100, 50)]);
        // White at half alpha over black gives 127.5, and the range allows for rounding either
        // way.
        Assert.InRange(picture.GetPixel(50, 700).Red, 126, 129);
        // The bar spans 1180 to 1280 and half of it is filled from the left, so it ends at 1230.
        Assert.Equal([SKColors.White, SKColors.Black], [picture.GetPixel(1229, 50), picture.GetPixel(1230, 50)]);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(0.2f)]
    public void A_fading_group_fades_as_one_and_its_parts_still_hide_what_lies_beneath_them(float alpha)
    {
        // A white logo under a red card, as on a loading screen, and a white box of the group's own beside them.
        Show(
            Ui.Stack(Block(400, 200).At(Anchor.Left), Ui.Box(s_red).Size(200, 200).At(Anchor.Left))
                .With(new UiGroup { Alpha = alpha })
                .Size(400, 200)
                .At(Anchor.Center)
        );
        using var picture = Drawn();
        // The group spans 440 to 840 and the card its left half, so 540 lies on the card and 740
        // on the bare logo.
        var card = picture.GetPixel(640 - 100, 360);
        var logo = picture.GetPixel(640 + 100, 360);
        int faded = (int)MathF.Round(alpha * 255);
        Assert.InRange(card.Red, faded - 2, faded + 2);
        // If each part faded by itself, the logo would show through the card: at alpha 0.5 the
        // green there would be about 64, not 0.
        Assert.InRange(card.Green, 0, 2);
        Assert.InRange(logo.Green, faded - 2, faded + 2);
    }

    [Fact]
    public void A_page_covers_the_screen_only_while_it_is_whole_and_solid()
    {
        Show(
            Ui.Stack(Ui.Turf().Ref(out SceneObject turf), Ui.Box(s_red).Size(10, 10))
                .With(new UiGroup())
                .Ref(out UiGroup page)
        );
        Assert.Same(turf, UiSystem.Current.ScreenCover);
        using var picture = Drawn();
        // The small box above the cover is still drawn.
        Assert.Equal(SKColors.Red, picture.GetPixel(640, 360));

        page.Alpha = 0.9f;
        Assert.Null(UiSystem.Current.ScreenCover);
        // The alpha is restored first, so that the inset alone, which bares the screen's edges,
        // accounts for the last null.
        page.Alpha = 1;
        page.Owner.Inset(8);
        Player.Step();
        Assert.Null(UiSystem.Current.ScreenCover);
    }

    [Fact]
    public void A_running_timer_is_laid_out_and_drawn_without_allocating()
    {
        Show(
            Ui.Panel(Ui.Chip(Ui.Icon("clock"), Ui.Number().Outlined().Ref(out Label timer)), Ui.PriceButton())
                .At(Anchor.Center)
        );
        // The strings and the draw delegate are made before the measuring starts, so their
        // allocations are not counted.
        string[] times = [.. Enumerable.Range(0, 100).Select(i => $"00:<color=#FF0000>{i:00}</color>")];
        using var surface = SKSurface.Create(new SKImageInfo(64, 64));
        using var painter = new UiPainter();
        var canvas = surface.Canvas;
        Action draw = () => painter.Paint(canvas);

        // Counts the calling thread's allocations over a hundred frames, each with a new text. The
        // lowest of several runs is used, so a first run that fills caches does no harm.
        long Run()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            foreach (string time in times)
            {
                timer.Text = time;
                Player.Step(draw);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
        // A background collection, which any other test can start, adds this thread's unused allocation buffer to its
        // count. That spoils a run now and then, whereas allocating code spoils them all.
        const int Attempts = 6;
        Assert.Equal(0, Enumerable.Range(0, Attempts).Min(_ => Run()));
    }

    [Fact]
    public void Every_shipped_drawing_draws_something()
    {
        using var bitmap = new SKBitmap(32, 32);
        using var canvas = new SKCanvas(bitmap);
        Assert.All(
            Assets.Catalog.FilePaths.Where(path => path.EndsWith(".svg")),
            path =>
            {
                // Without this, pixels left by the previous drawing would let an empty one pass.
                canvas.Clear();
                Assets.Require<Sprite>(Path.ChangeExtension(path, null)).Draw(canvas, SKRect.Create(32, 32));
                Assert.Contains(bitmap.Pixels, pixel => pixel.Alpha > 100);
            }
        );
    }
}
