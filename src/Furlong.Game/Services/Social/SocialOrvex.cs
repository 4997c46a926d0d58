/*
 * Forwards sign-in, achievements and leaderboards to the platform's service. login turns the
 * service's two outcomes into one local answer function, which fills the user record, directly or
 * after a picture download, and reports to the caller.
 */
namespace OrvexHelper;

/// <summary>The media on top of the platform's sign-in service.</summary>
public class SocialOrvex : SocialMedia
{
    protected static ISignInService service => Services.Current.SignIn;

    /// <summary>
    /// Asks the service and not m_user, so it can be true while the record is still missing.
    /// </summary>
    public override bool isLoggedIn() => service.User != null;

    /// <summary>When a picture is downloaded, the callback runs before the user record exists.</summary>
    public override void login(bool isDownloadProfile, Action<bool, string?>? callback, bool isAutomatic)
    {
        Logx.trace("Social Authenticate");
        service.Authenticate(isAutomatic, new(user => answer(user, null), error => answer(null, error.Message)));

        void answer(SignedInUser? user, string? error)
        {
            Logx.trace("Social Authenticate success {0}, error {1}", user != null, error);
            // A user with a picture address gets a record only when the download ends, with the
            // service's own image if no texture came. Without an address, or when no download is
            // wanted, the record is made at once. A failed sign-in leaves an earlier record in
            // place.
            if (user != null && isDownloadProfile && getProfileUrl() is { Length: > 0 } url)
                StartRoutine(
                    GraphicHelper.coDownloadTexture(
                        url,
                        (texture, _) => setUser(user.Id, user.Name, texture ?? user.Image)
                    )
                );
            else if (user != null)
                setUser(user.Id, user.Name, user.Image);
            callback?.Invoke(user != null, error);
        }
    }

    public override void showLeaderboardUI() => service.ShowLeaderboards();

    public override void showAchievementsUI() => service.ShowAchievements();

    public override void setAchievement(string achievementId, double progress, Action<bool>? callback) =>
        service.ReportAchievement(achievementId, progress, callback);

    /// <summary>
    /// The service takes the board before the score, so the arguments change places here.
    /// </summary>
    public override void setLeaderboard(long score, string board, Action<bool>? callback) =>
        service.ReportScore(board, score, callback);
}

/// <summary>
/// Overrides nothing, so isAutoLogin stays true and logout does nothing.
/// </summary>
public class SocialApple : SocialOrvex;
