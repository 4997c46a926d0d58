using System.Text.RegularExpressions;

namespace OrvexHelper;

/// <summary>Compares the app's version with the one on its store page. Whatever goes wrong means "no update".</summary>
public static partial class AndroidVersionChecker
{
    const string Marker = "htlgb";
    const int WindowLength = 100;

    /// <summary>The app's store page, or empty when the settings name none.</summary>
    public static string storePage =>
        Services.Current.Settings is { StorePageAddress.Length: > 0 } settings
            ? $"{settings.StorePageAddress}?id={Uri.EscapeDataString(settings.PackageName)}&hl=en"
            : "";

    /// <param name="callback">Gets whether to offer an update, and then the store's version.</param>
    public static void check(Component runner, int maxCheckCount, float timeOut, Action<bool, string?> callback)
    {
        if (App.IsInternetReachable && storePage.Length > 0)
            runner.StartRoutine(coCheck(maxCheckCount, timeOut, callback));
        else
            callback(false, null);
    }

    /// <summary>True once a version has been looked at often enough; until then each call counts.</summary>
    public static bool isAlreadyCheck(int maxCheckCount, string playStoreVersion)
    {
        int count = Prefs.GetInt(playStoreVersion);
        if (Prefs.Has(playStoreVersion) && count >= maxCheckCount)
            return true;
        Prefs.SetInt(playStoreVersion, count + 1);
        return false;
    }

    static IEnumerator<Wait> coCheck(int maxCheckCount, float timeOut, Action<bool, string?> callback)
    {
        Logx.trace(storePage);
        string? page = null;
        Services.Current.Web.Get(
            storePage,
            TimeSpan.FromSeconds(Math.Max(1, (int)timeOut)),
            new(
                body => page = Utf8Text.Decode(body),
                error =>
                {
                    Logx.trace("client version check error : {0}", error.Message);
                    page = "";
                }
            )
        );
        yield return Wait.Until(() => page != null);

        string? version = cutVersion(page ?? "");
        Logx.trace("play store version {0}", version);
        Logx.trace("client version curVersion {0}", App.Version);
        bool needUpdate = version != null && !isAlreadyCheck(maxCheckCount, version) && version.Trim() != App.Version;
        callback(needUpdate, needUpdate ? version : null);
    }

    /// <summary>The text becomes a key of the preference store, so only what looks like a version is accepted.</summary>
    static string? cutVersion(string page)
    {
        if (page.Split("Current Version") is not [_, var piece, ..])
            return null;
        int first = piece.IndexOf(Marker, StringComparison.Ordinal);
        if (first < 0 || first + Marker.Length + WindowLength > piece.Length)
            return null;
        piece = piece.Substring(first + Marker.Length, WindowLength);
        int second = piece.IndexOf(Marker, StringComparison.Ordinal);
        if (second < 0 || second + Marker.Length + 1 > piece.Length)
            return null;
        var match = VersionInTag().Match(piece[(second + Marker.Length + 1)..]);
        return match.Success ? match.Groups[1].Value : null;
    }

    [GeneratedRegex(@"^[^>]*>( *[0-9]+(\.[0-9]+)+(-[0-9A-Za-z.]+)? *)<")]
    private static partial Regex VersionInTag();
}
