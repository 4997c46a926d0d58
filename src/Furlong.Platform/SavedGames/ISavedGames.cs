namespace Furlong.Platform;

/// <param name="Description">Empty for a saved game that has never been written.</param>
public sealed record SavedGame(string Name, string Description, TimeSpan PlayedTime);

/// <summary>Saved games that outlive one machine's data folder.</summary>
public interface ISavedGames
{
    /// <summary>Opens the newest version of a saved game, or a new one.</summary>
    void Open(string name, Reply<SavedGame> reply);

    /// <summary>Answers no bytes for a saved game that has never been written.</summary>
    void Read(SavedGame game, Reply<byte[]> reply);

    /// <summary>Stores the bytes with the description and played time of <paramref name="game"/>.</summary>
    void Commit(SavedGame game, byte[] bytes, Reply<Done> reply);
}
