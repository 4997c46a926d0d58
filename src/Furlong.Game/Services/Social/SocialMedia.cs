/*
 * Defines what a way to sign in can do and holds the record of its user. The virtual members do
 * nothing or return a fixed value, so a subclass overrides what it supports and calls setUser to
 * fill the record.
 */
namespace OrvexHelper;

public record SocialUser(string m_id, string m_name, Sprite? m_profile);

/// <summary>A way to sign in. By itself it never is signed in.</summary>
public class SocialMedia : Component
{
    /// <summary>Null until a sign-in has succeeded; never cleared.</summary>
    public SocialUser? m_user { get; private set; }

    public virtual bool isLoggedIn() => false;

    public virtual bool isAutoLogin() => true;

    public virtual void initialize() { }

    /// <summary>
    /// This default does not run the callback, so a caller that waits for an answer needs a
    /// subclass that overrides it.
    /// </summary>
    public virtual void login(bool isDownloadProfile, Action<bool, string?>? callback, bool isAutomatic) { }

    public virtual void logout() { }

    public virtual string getProfileUrl() => "";

    public virtual string getAuth() => "";

    public virtual void showLeaderboardUI() { }

    public virtual void showAchievementsUI() { }

    public virtual void setAchievement(string achievementId, double progress, Action<bool>? callback) { }

    public virtual void setLeaderboard(long score, string board, Action<bool>? callback) { }

    public void setUser(string id, string name, Texture? texture)
    {
        Logx.assert(texture != null, "texture is null");
        // A null texture gives a null profile, so readers of m_profile must expect one.
        m_user = new SocialUser(id, name, texture == null ? null : Sprite.FromTexture(texture));
    }
}
