namespace Furlong.Engine;

/// <summary>What the engine asks of the window and machine around it.</summary>
public interface IShell
{
    /// <summary>Lower-case ISO 639 code of the user's language, or empty.</summary>
    string Language { get; }

    /// <summary>Upper-case ISO 3166 code of the user's country, or empty.</summary>
    string Country { get; }

    /// <summary>The desktop's size in pixels.</summary>
    (int Width, int Height) DisplaySize { get; }

    /// <summary>Asks for a window size; the shell answers with <see cref="Host.Resize"/> if it obliges.</summary>
    void RequestWindowSize(int width, int height);

    void KeepAwake();

    /// <summary>Hands an http, https or mailto link to the system's handler.</summary>
    void OpenLink(Uri link);

    /// <param name="strength">From 0 to 1.</param>
    void Rumble(float strength, float seconds);
}
