namespace Furlong.Platform;

/// <summary>A desktop: it passes every gate on the API level, and has no camera, other apps or share sheet.</summary>
public sealed class DesktopDevice : LocalService, IDevice
{
    public string OperatingSystem { get; set; } = "Desktop / API-99 (all features)";

    public void AskLocale(Action<string> answer) =>
        Later(() => answer(Fails ? "" : $"{App.Shell.Language}/{App.Shell.Country}/"));

    public void AskCameraPermission(Action<string> answer) => Later(() => answer("Denied"));

    public bool IsAppInstalled(string packageName) => packageName == Services.Current.Settings.PackageName;

    public IEnumerable<string> PictureFiles() =>
        App.Files.List(Environment.GetFolderPath(Environment.SpecialFolder.MyPictures));

    public void SharePicture(string path, string title, string? text) =>
        Log.Info($"\"{title}\" is ready to share at {path}");
}
