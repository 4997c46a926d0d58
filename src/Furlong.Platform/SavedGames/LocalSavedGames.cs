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
            }
        );

    private void Answer<T>(string name, Reply<T> reply, Func<string, T> work) =>
        Later(() =>
        {
            string folder = Services.Current.Settings.SavedGamesFolder;
            T result;
            try
            {
                if (Fails)
                    throw new IOException("The saved games are unavailable.");
                result = work(
                    Path.Combine(
                        folder.Length > 0 ? folder : InDataFolder("saved-games"),
                        Path.GetFileName(name) + ".json"
                    )
                );
            }
            catch (IOException exception)
            {
                reply.Failure?.Invoke(new ServiceError(exception.Message));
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
