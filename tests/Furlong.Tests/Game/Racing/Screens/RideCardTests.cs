using SkiaSharp;

namespace Furlong.Tests;

public sealed class RideCardTests
{
    private const int Pixels = 48;

    /// <summary>
    /// A chevron on a key cap reads as the comma, the full stop or V. An arrow has a shaft: ink along most of its middle
    /// line, where a chevron has ink only at its point.
    /// </summary>
    [Theory]
    [InlineData(Key.Left, false)]
    [InlineData(Key.Right, false)]
    [InlineData(Key.Down, true)]
    public void An_arrow_key_is_drawn_as_an_arrow_with_a_shaft(Key key, bool isUpright)
    {
        using var player = Player.NewGame();
        player.BeginRaceLoad(withTutorial: true);
        player.WaitForWindow<UITutorialWindow>();
        var legend = player
            .FindUi($"Key{key}")
            .SelfAndDescendants()
            .Select(node => node.Get<Picture>())
            .OfType<Picture>();
        var sprite =
            Assert.Single(legend).Sprite ?? throw new InvalidOperationException($"The {key} cap has no picture");

        using var bitmap = new SKBitmap(Pixels, Pixels);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            sprite.Draw(canvas, SKRect.Create(Pixels, Pixels));
        }
        int inked = Enumerable
            .Range(0, Pixels)
            .Count(along =>
                (isUpright ? bitmap.GetPixel(Pixels / 2, along) : bitmap.GetPixel(along, Pixels / 2)).Alpha > 128
            );
        Assert.True(inked > Pixels / 2, $"The {key} cap's middle line is inked for {inked} of {Pixels} pixels");
    }
}
