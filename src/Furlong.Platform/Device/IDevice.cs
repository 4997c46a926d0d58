namespace Furlong.Platform;

/// <summary>What a phone's plug-ins would tell and do.</summary>
public interface IDevice
{
    /// <summary>Carries the API level after its first '-'.</summary>
    string OperatingSystem { get; }

    /// <summary>Answers "language/country/variant".</summary>
    void AskLocale(Action<string> answer);

    /// <summary>Answers "Granted" or "Denied".</summary>
    void AskCameraPermission(Action<string> answer);

    bool IsAppInstalled(string packageName);

    IEnumerable<string> PictureFiles();

    void SharePicture(string path, string title, string? text);
}
