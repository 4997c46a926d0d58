/*
 * Adds a stored switch for automatic sign-in to the shared sign-in flow. login wraps the caller's
 * callback to update the switch, logout turns it off, and isAutoLogin reads it, with true as the
 * default.
 */
namespace OrvexHelper;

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
                // Success turns the switch on and a cancel turns it off; any other error leaves
                // the stored choice as it was.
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
