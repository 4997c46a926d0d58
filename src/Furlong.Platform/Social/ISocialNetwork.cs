namespace Furlong.Platform;

public sealed record SocialSession(string UserId, string AccessToken);

/// <summary>The answer to a query; which members are set depends on what was asked.</summary>
public sealed record GraphResult(string Json, string Name = "", string PictureAddress = "", Texture? Picture = null);

public sealed record SocialPost(string Link, string Title, string Description, string PictureAddress);

public interface ISocialNetwork
{
    bool IsInitialized { get; }

    /// <summary>Null while nobody is logged in.</summary>
    SocialSession? Session { get; }

    void Initialize(Action completed);

    void ReportActivation();

    /// <summary>Answers null when the player calls it off.</summary>
    void LogIn(IReadOnlyList<string> permissions, Reply<SocialSession?> reply);

    void LogOut();

    /// <param name="query">"/user" for a name or "/user/picture?..." for a picture; the user may be "me".</param>
    void Query(string query, Reply<GraphResult> reply);

    void Share(SocialPost post, Reply<Done> reply);
}
