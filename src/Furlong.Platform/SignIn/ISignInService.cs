namespace Furlong.Platform;

/// <param name="Name">Empty for an account that the player has not named, which the game calls by a word of its own.</param>
/// <param name="ImageAddress">Empty when the player has no picture on the web.</param>
public sealed record SignedInUser(string Id, string Name, string ImageAddress = "", Texture? Image = null);

/// <summary>The player's account with the platform, with its achievements and scores.</summary>
public interface ISignInService
{
    /// <summary>The error of a sign-in that the player called off.</summary>
    const string CanceledError = "Authentication canceled";

    /// <summary>Null until a sign-in has succeeded in this run.</summary>
    SignedInUser? User { get; }

    /// <param name="isAutomatic">The player did not ask, so it succeeds only for one who has signed in before.</param>
    void Authenticate(bool isAutomatic, Reply<SignedInUser> reply);

    void ReportAchievement(string id, double progress, Action<bool>? done);

    void ReportScore(string board, long score, Action<bool>? done);

    void ShowAchievements();

    void ShowLeaderboards();
}
