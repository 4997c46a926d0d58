namespace Furlong.Game;

/// <summary>
/// Scales the screens by the width of a squarish window and by the height of a wide one, as the window is when this is
/// created. The game's own canvases go without it, since their window can be resized.
/// </summary>
public class AutoReferenceResolutionMatch : Component
{
    const float WidestRatioByWidth = 1.6f;

    protected override void OnCreate()
    {
        var (width, height) = App.ScreenSize;
        UiSystem.Current.Match = (float)width / height <= WidestRatioByWidth ? ScreenMatch.Width : ScreenMatch.Height;
    }

    protected override void OnDestroy() => UiSystem.Current.Match = ScreenMatch.Fit;
}
