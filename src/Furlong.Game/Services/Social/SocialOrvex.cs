namespace OrvexHelper;

/// <summary>The media on top of the platform's sign-in service.</summary>
public class SocialOrvex : SocialMedia
{
    protected static ISignInService service => Services.Current.SignIn;

    public override bool isLoggedIn() => service.User != null;

    /// <summary>When a picture is downloaded, the callback runs before the user record exists.</summary>
    public override void login(bool isDownloadProfile, Action<bool, string?>? callback, bool isAutomatic)
    {
        Logx.trace("Social Authenticate");
        service.Authenticate(isAutomatic, new(user => answer(user, null), error => answer(null, error.Message)));

        void answer(SignedInUser? user, string? error)
        {
            Logx.trace("Social Authenticate success {0}, error {1}", user != null, error);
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

    public override void setLeaderboard(long score, string board, Action<bool>? callback) =>
        service.ReportScore(board, score, callback);
}

public class SocialGoogle : SocialOrvex
{
    public override void initialize() => Logx.trace("GameSocialGoogle config");

    public override bool isAutoLogin() =>
        PlayerPrefsHelper.instance.getBool(PlayerPrefsKey.AutoGpgGameCenterLogin, true);

    public override void login(bool isDownloadProfile, Action<bool, string?>? callback, bool isAutomatic) =>
        base.login(
            isDownloadProfile,
            (success, error) =>
            {
                if (success || error == ISignInService.CanceledError)
                    setAutoLogin(success);
                callback?.Invoke(success, error);
            },
            isAutomatic
        );

    /// <summary>Only stops the next automatic sign-in; the platform's session goes on.</summary>
    public override void logout() => setAutoLogin(false);

    public override string getProfileUrl()
    {
        string url = service.User?.ImageAddress ?? "";
        Logx.trace(url);
        return url;
    }

    static void setAutoLogin(bool isOn) =>
        PlayerPrefsHelper.instance.setBool(PlayerPrefsKey.AutoGpgGameCenterLogin, isOn);
}

public class SocialApple : SocialOrvex;
