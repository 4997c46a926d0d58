using System.Text.Json;

namespace Furlong.Platform;

/// <summary>A service that runs on this machine and keeps its state in the data folder.</summary>
public abstract class LocalService
{
    /// <summary>The failures under way of each file's reads and writes, by the verb and the path.</summary>
    private static readonly HostLocal<Dictionary<string, LastingFault>> s_faults = new(() => []);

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
            if (App.Files.Shape(path).Kind == FileKind.Missing)
                return null;
            var state = RecordJson.Read<T>(App.Files.ReadText(path, MostStateBytes));
            FaultOf("read", path).Succeeded();
            return state;
        }
        catch (Exception exception) when (exception is IOException or JsonException)
        {
            FaultOf("read", path).Failed(WhyUnread(exception));
            return null;
        }
    }

    protected static bool WriteState(string path, object state)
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
    protected static void WriteFailed(string path, Exception exception) =>
        FaultOf("written", path).Failed(WriteFaults.Why(exception, App.Files, path));

    protected static void WriteSucceeded(string path) => FaultOf("written", path).Succeeded();

    private static LastingFault FaultOf(string done, string path)
    {
        string key = $"{done} {path}";
        if (!s_faults.Value.TryGetValue(key, out var fault))
            s_faults.Value[key] = fault = new LastingFault(path, done);
        return fault;
    }

    /// <summary>Why a state file could not be read, in the game's words rather than the runtime's.</summary>
    private static string WhyUnread(Exception exception) =>
        exception switch
        {
            UnfitFileException { Reason.Length: > 0 } unfit => unfit.Reason,
            JsonException => "it does not read as a file that the game wrote",
            UnauthorizedAccessException or { InnerException: UnauthorizedAccessException } =>
                "the system does not let the game read it",
            _ => "the system refused it, for a cause the game does not know",
        };
}
