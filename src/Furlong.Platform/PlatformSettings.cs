using System.Text.Json;

namespace Furlong.Platform;

/// <summary>How the services are set up. An optional "platform.json" in the data folder overrides any of these fields.</summary>
public sealed class PlatformSettings
{
    public const string FileName = "platform.json";
    private const string DefaultSavedGamesFolder = "saved-games";

    /// <summary>
    /// The largest settings file that is read. It holds a dozen short fields; even a long list of test devices stays
    /// far under this.
    /// </summary>
    public const long MostBytes = 64 * 1024;

    /// <summary>Nothing leaves the machine, so by default nothing is asked.</summary>
    public bool ConsentRequired;

    /// <summary>Where cloud saves go; empty for a folder inside the data folder. A relative path is taken from the data folder.</summary>
    public string SavedGamesFolder = "";

    /// <summary>The web page that shows the newest version; empty makes no check.</summary>
    public string StorePageAddress = "";
    public string PackageName = "furlong";
    public string ConsentTestDeviceId = "";
    public List<string> AdTestDeviceIds = [];
    public string BackendTitleId = "furlong";
    public string BackendCouponCode = "";
    public string BackendObjectOwnerId = "";

    /// <summary>The path of a settings file that was there but could not be used; empty when none.</summary>
    public string IgnoredFile { get; private set; } = "";

    /// <summary>Whether <see cref="IgnoredFile"/> was read and was ignored for the folder it names, which no disk could hold.</summary>
    public bool NamesUnusableFolder { get; private set; }

    /// <summary>
    /// The full path of the folder that <see cref="SavedGamesFolder"/> names, or of the data folder's own when it names
    /// none that could be a folder.
    /// </summary>
    public string SavedGamesPath =>
        (SavedGamesFolder.Length > 0 ? NamedFolder.FullPath(SavedGamesFolder, App.DataFolder, out _) : null)
        ?? Path.Combine(Path.GetFullPath(App.DataFolder), DefaultSavedGamesFolder);

    /// <summary>A file that cannot be read, or that names a folder no file system could hold, is ignored whole.</summary>
    internal static PlatformSettings Load()
    {
        string path = Path.Combine(App.DataFolder, FileName);
        string problem;
        bool namesUnusableFolder = false;
        try
        {
            // Whatever stands there is read, which refuses a folder, a pipe or a device unopened and says which; so is
            // a link to nowhere, for its fault to be told.
            if (App.Files.Shape(path).Kind == FileKind.Missing && !App.Files.Exists(path))
                return new();
            var settings = RecordJson.Read<PlatformSettings>(App.Files.ReadText(path, MostBytes));
            if (
                settings.SavedGamesFolder.Length == 0
                || NamedFolder.FullPath(settings.SavedGamesFolder, App.DataFolder, out string why) is not null
            )
                return settings;
            problem = $"{nameof(SavedGamesFolder)} names no usable folder: {why}";
            namesUnusableFolder = true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException)
        {
            problem = exception.Message;
        }
        Log.Error($"{path} is ignored: {problem}");
        return new() { IgnoredFile = Path.GetFullPath(path), NamesUnusableFolder = namesUnusableFolder };
    }
}
