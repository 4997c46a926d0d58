namespace OrvexHelper;

public enum eSocialMedia
{
    Guest,
    Google,
    Apple,
}

/// <summary>Keeps one sign-in media per kind and forwards every question to it.</summary>
public class SocialHelper : MonoSingleton<SocialHelper>
{
    readonly Dictionary<eSocialMedia, SocialMedia> m_medias = [];

    /// <summary>As the player sees it: the platform's session outlasts a sign-out, which only ends automatic sign-in.</summary>
    public bool isSignedIn => isLoggedIn(eSocialMedia.Google) && isAutoLogin(eSocialMedia.Google);

    public virtual void initialize() => createMedia<SocialGoogle>(eSocialMedia.Google);

    /// <param name="callback">Gets whether it succeeded, and the error text.</param>
    /// <param name="isAutomatic">The player did not ask for it, so nothing may be asked of them.</param>
    public virtual void login(
        eSocialMedia mediaType,
        bool isDownloadProfile,
        Action<bool, string?>? callback,
        bool isAutomatic = false
    )
    {
        if (getMedia(mediaType) is { } media)
        {
            media.login(isDownloadProfile, callback, isAutomatic);
            return;
        }
        Logx.error("Failed find media {0}", mediaType);
        callback?.Invoke(false, "Failed find media " + mediaType);
    }

    public virtual void logout(eSocialMedia mediaType) => getMedia(mediaType)?.logout();

    public SocialMedia? getMedia(eSocialMedia mediaType) => m_medias.GetValueOrDefault(mediaType);

    public bool isLoggedIn(eSocialMedia mediaType) => getMedia(mediaType)?.isLoggedIn() ?? false;

    public bool isAutoLogin(eSocialMedia mediaType) => getMedia(mediaType)?.isAutoLogin() ?? false;

    public SocialUser? getUser(eSocialMedia mediaType) => getMedia(mediaType)?.m_user;

    public string? getAuth(eSocialMedia mediaType) => getMedia(mediaType)?.getAuth();

    public bool isLoggedInGpgsGameCenter() => isLoggedIn(eSocialMedia.Google);

    public eSocialMedia getGoogleOrAppleMediaType() => eSocialMedia.Google;

    public void showLeaderboardUI() => getMedia(eSocialMedia.Google)?.showLeaderboardUI();

    public void showAchievementsUI() => getMedia(eSocialMedia.Google)?.showAchievementsUI();

    void createMedia<T>(eSocialMedia mediaType)
        where T : SocialMedia, new()
    {
        if (m_medias.ContainsKey(mediaType))
        {
            Logx.error("Duplicated SocialMedia {0}", mediaType);
            return;
        }
        var media = Owner.AddChild(new SceneObject(typeof(T).Name)).Add(new T());
        m_medias.Add(mediaType, media);
        media.initialize();
    }
}
