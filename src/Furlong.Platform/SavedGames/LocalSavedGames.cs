using System.Security;
using System.Text.Json;

namespace Furlong.Platform;

/// <summary>
/// One file per saved game, in a folder that several installations may share. Whatever the disk or the settings hold,
/// every request is answered, with a failure that says why when the files let it down.
/// </summary>
public sealed class LocalSavedGames : LocalService, ISavedGames
{
    /// <summary>
    /// The largest saved game that is read, and so written: as many bytes as the largest save, written as Base64, with
    /// room for the rest of its record. A saved game holds the databases encoded once more than a save does, so a save
    /// near its own limit makes one larger than this, which is refused; a career stays a hundred times under it.
    /// </summary>
    public const long MostBytes = PreferenceStore.MostBytes / 3 * 4 + 64 * 1024;

    public void Open(string name, Reply<SavedGame> reply) =>
        Answer(
            name,
            reply,
            (folder, path) =>
            {
                var file = ReadFile(folder, path) ?? new SavedGameFile();
                return new SavedGame(name, file.Description, TimeSpan.FromTicks(file.PlayedTicks));
            }
        );

    public void Read(SavedGame game, Reply<byte[]> reply) =>
        Answer(game.Name, reply, (folder, path) => ReadFile(folder, path)?.Bytes ?? []);

    public void Commit(SavedGame game, byte[] bytes, Reply<Done> reply) =>
        Answer(
            game.Name,
            reply,
            (_, path) =>
            {
                var file = new SavedGameFile
                {
                    Description = game.Description,
                    PlayedTicks = game.PlayedTime.Ticks,
                    Bytes = bytes,
                };
                App.Files.WriteText(path, RecordJson.Write(file), MostBytes);
                return default;
            },
            isWrite: true
        );

    /// <summary>Where the saved games are kept, as a full path.</summary>
    public static string Folder => Services.Current.Settings.SavedGamesPath;

    /// <summary>Null for a saved game that has never been written.</summary>
    /// <exception cref="IOException">The folder or the file is there but cannot be read.</exception>
    /// <exception cref="JsonException">The file is not a saved game.</exception>
    private static SavedGameFile? ReadFile(string folder, string path)
    {
        // A file in the folder's place reads as a missing folder, which would pass for no saved game at all.
        if (WriteFaults.InTheWay(App.Files, path) is { } blocker)
            throw new IOException(
                blocker.Fault == WriteFault.Unreachable
                    ? $"The folder {blocker.Where} cannot be reached: a link leads back to itself."
                    : $"A file stands where the folder {blocker.Where} goes."
            );
        string text;
        try
        {
            text = App.Files.ReadText(path, MostBytes);
        }
        catch (Exception missing) when (missing is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        return RecordJson.Read<SavedGameFile>(text);
    }

    private void Answer<T>(string name, Reply<T> reply, Func<string, string, T> work, bool isWrite = false) =>
        Later(() =>
        {
            if (Fails)
            {
                reply.Failure?.Invoke(new ServiceError("The saved games are unavailable."));
                return;
            }
            string folder = Folder;
            string path = Path.Combine(folder, Path.GetFileName(name) + ".json");
            T result;
            try
            {
                result = work(folder, path);
            }
            catch (Exception exception) when (IsFileFailure(exception))
            {
                Log.Error(
                    isWrite
                        ? $"The saved game {path} could not be written: {WriteFaults.Why(exception, App.Files, path)}."
                        : $"The saved game {path} could not be read: {exception.GetType().Name}: {exception.Message}"
                );
                reply.Failure?.Invoke(
                    new ServiceError(exception.Message)
                    {
                        Fault = isWrite ? WriteFaults.Of(exception, App.Files, path) : null,
                        ReadFault = isWrite ? null : ReadFaultOf(exception),
                        Folder = folder,
                        InTheWay = WriteFaults.InTheWay(App.Files, path)?.Where ?? "",
                    }
                );
                return;
            }
            reply.Success?.Invoke(result);
        });

    private static bool IsFileFailure(Exception exception) =>
        exception
            is IOException
                or UnauthorizedAccessException
                or JsonException
                or ArgumentException
                or NotSupportedException
                or SecurityException;

    private static ReadFault ReadFaultOf(Exception exception) =>
        exception is UnauthorizedAccessException || exception.InnerException is UnauthorizedAccessException
            ? ReadFault.NotAllowed
        : exception is JsonException ? ReadFault.Damaged
        : ReadFault.Unreadable;

    private sealed class SavedGameFile
    {
        public string Description = "";
        public long PlayedTicks;
        public byte[] Bytes = [];
    }
}
