/*
 * Gives the game a language, country and display size that a test can set, and keeps its window,
 * link and rumble requests for the test to inspect.
 */
namespace Furlong.Driver;

/// <summary>A machine that only records what it was asked.</summary>
public sealed class FakeShell : IShell
{
    public string Language { get; set; } = "en";
    public string Country { get; set; } = "GB";
    public (int Width, int Height) DisplaySize { get; set; } = (1920, 1080);
    /// <summary>
    /// Null until a size is requested; each later request replaces the last.
    /// </summary>
    public (int Width, int Height)? RequestedWindowSize { get; private set; }
    public List<Uri> OpenedLinks { get; } = [];
    public int Rumbles { get; private set; }

    public void RequestWindowSize(int width, int height) => RequestedWindowSize = (width, height);

    public void KeepAwake() { }

    public void OpenLink(Uri link) => OpenedLinks.Add(link);

    public void Rumble(float strength, float seconds) => Rumbles++;
}
