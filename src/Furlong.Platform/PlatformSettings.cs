using System.Text.Json;

namespace Furlong.Platform;

/// <summary>How the services are set up. An optional "platform.json" in the data folder overrides any of these fields.</summary>
public sealed class PlatformSettings
{
    public const string FileName = "platform.json";

    /// <summary>Nothing leaves the machine, so by default nothing is asked.</summary>
    public bool ConsentRequired;

    /// <summary>Where cloud saves go; empty for a folder inside the data folder.</summary>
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

    internal static PlatformSettings Load()
    {
        string path = Path.Combine(App.DataFolder, FileName);
        try
        {
            return App.Files.Exists(path) ? RecordJson.Read<PlatformSettings>(App.Files.ReadText(path)) : new();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Error($"{path} is ignored: {exception.Message}");
            return new() { IgnoredFile = Path.GetFullPath(path) };
        }
    }
}
