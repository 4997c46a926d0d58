namespace OrvexHelper;

/// <summary>A developer's cloud: a file beside the data folder, with the time of the save in a second file.</summary>
public class EditorCloud : SocialCloud
{
    string path =>
        Path.Combine(
            Path.GetDirectoryName(Path.TrimEndingDirectorySeparator(App.DataFolder)) ?? "",
            Path.GetFileName(m_filename)
        );
    string timePath => path + ".time";

    /// <summary>The time file holds one date's text.</summary>
    const long MostTimeBytes = 1024;

    public override bool isLoggedIn() => true;

    public override void save(Action<eResult> callback) =>
        callback(
            toResult(
                CloudDataParser.getData() is { } text
                    && FileHelper.writeStream(path, text, LocalSavedGames.MostBytes)
                    && FileHelper.writeStream(timePath, getNowSavedTimeString(), MostTimeBytes)
            )
        );

    public override void load(Action<eResult> callback)
    {
        bool isRestored = CloudDataParser.setData(
            FileHelper.readStream(path, LocalSavedGames.MostBytes),
            out var fault
        );
        lastLoadFailure = isRestored ? null : new(fault);
        callback(toResult(isRestored));
    }

    public override void getSavedDataTime(Action<string?> callback) =>
        callback(App.Files.Exists(path) ? FileHelper.readStream(timePath, MostTimeBytes) : null);
}
