using System.Text.Json;

namespace Furlong.Platform;

/// <summary>A service that runs on this machine and keeps its state in the data folder.</summary>
public abstract class LocalService
{
    private readonly Dictionary<string, LastingFault> _writes = [];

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

    protected bool WriteState(string path, object state)
    {
        try
        {
            App.Files.WriteText(path, RecordJson.Write(state), MostStateBytes);
            WriteSucceeded(path);
            return true;
        }
        catch (IOException exception)
        {
            WriteFailed(path, exception);
            return false;
        }
    }

    /// <summary>
    /// A write of the file failed. A file that cannot be written at one request is often refused at every later one
    /// too, so the log tells when that begins and when its cause changes, and <see cref="WriteSucceeded"/> when it ends.
    /// </summary>
    protected void WriteFailed(string path, Exception exception) =>
        WritesOf(path).Failed(WriteFaults.Why(exception, App.Files, path));

    protected void WriteSucceeded(string path)
    {
        if (_writes.TryGetValue(path, out var writes))
            writes.Succeeded();
    }

    private LastingFault WritesOf(string path)
    {
        if (!_writes.TryGetValue(path, out var writes))
            _writes[path] = writes = new LastingFault(path);
        return writes;
    }
}
