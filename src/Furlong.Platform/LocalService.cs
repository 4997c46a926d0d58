using System.Text.Json;

namespace Furlong.Platform;

/// <summary>A service that runs on this machine and keeps its state in the data folder.</summary>
public abstract class LocalService
{
    /// <summary>Makes every request fail, as an outage would.</summary>
    public bool Fails { get; set; }

    protected static void Later(Action answer) => Host.Current.Post(answer);

    protected static string InDataFolder(string name) => Path.Combine(App.DataFolder, name);

    /// <summary>
    /// The largest state file of a service that keeps a few fields (a choice, a profile) that is read. A hand-edited
    /// one with every field at the longest the game writes stays well under it.
    /// </summary>
    protected const long MostStateBytes = 64 * 1024;

    /// <summary>Null for a file that is missing or unreadable; anything else in its place, a folder too, is unreadable.</summary>
    protected static T? ReadState<T>(string path)
        where T : class
    {
        try
        {
            return App.Files.Shape(path).Kind != FileKind.Missing
                ? RecordJson.Read<T>(App.Files.ReadText(path, MostStateBytes))
                : null;
        }
        catch (Exception exception) when (exception is IOException or JsonException)
        {
            Log.Warning($"{path} cannot be read: {exception.Message}");
            return null;
        }
    }

    protected static bool WriteState(string path, object state)
    {
        try
        {
            App.Files.WriteText(path, RecordJson.Write(state), MostStateBytes);
            return true;
        }
        catch (IOException exception)
        {
            Log.Warning($"{path} cannot be written: {exception.Message}");
            return false;
        }
    }
}
