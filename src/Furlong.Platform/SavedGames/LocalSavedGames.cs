namespace Furlong.Platform;

/// <summary>One file per saved game, in a folder that several installations may share.</summary>
public sealed class LocalSavedGames : LocalService, ISavedGames
{
    public void Open(string name, Reply<SavedGame> reply) =>
        Answer(
            name,
            reply,
            path =>
            {
                var file = ReadState<SavedGameFile>(path) ?? new SavedGameFile();
                return new SavedGame(name, file.Description, TimeSpan.FromTicks(file.PlayedTicks));
            }
        );

    public void Read(SavedGame game, Reply<byte[]> reply) =>
        Answer(game.Name, reply, path => ReadState<SavedGameFile>(path)?.Bytes ?? []);

    public void Commit(SavedGame game, byte[] bytes, Reply<Done> reply) =>
        Answer(
            game.Name,
            reply,
            path =>
            {
                var file = new SavedGameFile
                {
                    Description = game.Description,
                    PlayedTicks = game.PlayedTime.Ticks,
                    Bytes = bytes,
                };
                App.Files.WriteText(path, RecordJson.Write(file));
                return default;
            },
            isWrite: true
        );

    /// <summary>Where the saved games are kept, as a full path.</summary>
    public static string Folder
    {
        get
        {
            string folder = Services.Current.Settings.SavedGamesFolder;
            return Path.GetFullPath(folder.Length > 0 ? folder : InDataFolder("saved-games"));
        }
    }

    private void Answer<T>(string name, Reply<T> reply, Func<string, T> work, bool isWrite = false) =>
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
                result = work(path);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                Log.Error(
                    $"The saved game {path} could not be {(isWrite ? "written" : "read")}: {exception.GetType().Name}: {exception.Message}"
                );
                reply.Failure?.Invoke(
                    new ServiceError(exception.Message)
                    {
                        Fault = isWrite ? WriteFaults.Of(exception, App.Files, path) : null,
                        Folder = folder,
                    }
                );
                return;
            }
            reply.Success?.Invoke(result);
        });

    private sealed class SavedGameFile
    {
        public string Description = "";
        public long PlayedTicks;
        public byte[] Bytes = [];
    }
}
