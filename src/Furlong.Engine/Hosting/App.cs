namespace Furlong.Engine;

/// <summary>Facts about, and actions on, the running program.</summary>
public static class App
{
    public const string ProductName = "Furlong";

    public static string Version { get; } = typeof(App).Assembly.GetName().Version?.ToString(3) ?? "0.0.0";

    public static IShell Shell => Host.Current.Options.Shell;
    public static IClock Clock => Host.Current.Options.Clock;
    public static IFileSystem Files => Host.Current.Options.Files;
    public static SystemFonts SystemFonts => Host.Current.Options.Fonts;
    public static string DataFolder => Host.Current.Options.DataFolder;
    public static (int Width, int Height) ScreenSize => Host.Current.ScreenSize;
    public static bool IsInternetReachable => Host.Current.IsInternetReachable;

    /// <summary>Ends the program after this frame.</summary>
    public static void Quit() => Host.Current.RequestQuit();

    /// <summary>
    /// Lets <paramref name="handler"/> hear every request to close the window, in place of any before it: true takes
    /// the request up, false lets the program end.
    /// </summary>
    public static void HearCloseRequests(Func<bool> handler) => Host.Current.CloseRequestHandler = handler;

    /// <summary>Ends the program after this frame, telling the player in one line why the game cannot start.</summary>
    public static void RefuseStart(string reason) => Host.Current.RefuseStart(reason);

    /// <summary>The start has been refused; what was still to start must not.</summary>
    public static bool IsStartRefused => Host.Current.StartFault != null;

    /// <summary>Opens a web page or a mail draft. Any other kind of link is refused.</summary>
    public static bool OpenLink(string link)
    {
        if (!Uri.TryCreate(link, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https" or "mailto"))
        {
            Log.Warning($"Refused to open the link \"{link}\"");
            return false;
        }
        Shell.OpenLink(uri);
        return true;
    }
}
