namespace Furlong.Tests;

// TODO(lead): content that has not been delivered yet. Remove each line as it lands, and this class with the last.
internal static class PendingContent
{
    public static bool Translations => true;

    private static readonly string[] s_paths =
    [
        "UI/UICloudWindow",
        "UI/UIOptionWindow",
        "UI/UIPlatformWindow",
        "UI/UIRestartWindow",
        "UI/UIItemBundleProfileWindow",
    ];

    public static bool Covers(string path) => s_paths.Contains(path);
}
