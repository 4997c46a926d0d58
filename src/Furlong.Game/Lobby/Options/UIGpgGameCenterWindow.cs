/*
 * Mirrors the service's sign-in state in m_isLoggedIn and in which buttons are shown. Opening, a
 * successful login, a logout and the polling loop all go through setActiveLoginOut, which takes a
 * fresh copy of that state. The loop compares the copy with the live state to notice changes made
 * elsewhere.
 */
namespace Furlong.Game;

/// <summary>Signs in to and out of the platform's game service, and opens that service's own screens.</summary>
public class UIGpgGameCenterWindow : UIGameWindow
{
    const float CheckSeconds = 0.5f;

    public required SceneObject m_loginButton;
    public required SceneObject m_logoutButton;
    public required SceneObject m_leaderboard;
    public required SceneObject m_archieve;
    public required Label m_loginText;
    bool m_isLoggedIn;

    static SocialHelper social => SocialHelper.instance;

    public override void initialize(UIWidgetData? data)
    {
        base.initialize(data);
        setActiveLoginOut();
    }

    public void onLogin()
    {
        if (social.isSignedIn)
            return;
        social.login(
            social.getGoogleOrAppleMediaType(),
            isDownloadProfile: true,
            (success, error) =>
            {
                // Failure leaves the buttons as they were; a missing error text becomes an empty
                // body.
                if (success)
                    setActiveLoginOut();
                else
                    openCenterMsgBox(error ?? "");
            }
        );
    }

    public void onLogout()
    {
        if (social.isSignedIn)
            social.logout(social.getGoogleOrAppleMediaType());
        // Runs even when no logout was needed, so buttons left over from an earlier state are
        // corrected.
        setActiveLoginOut();
    }

    public static void onArchieve() => social.showAchievementsUI();

    public static void onLeaderboard() => social.showLeaderboardUI();

    /// <summary>Follows a sign-in or sign-out that happened outside this window.</summary>
    public IEnumerator<Wait> coLoggedInChecker()
    {
        // The loop has no exit of its own and ends only when its runner stops advancing it.
        while (true)
        {
            yield return Wait.Seconds(CheckSeconds);
            // Once setActiveLoginOut has run the two agree, so the preference below is written
            // only when this loop is the first to notice a change.
            if (social.isSignedIn == m_isLoggedIn)
                continue;
            PlayerPrefsHelper.instance.setBool(PlayerPrefsKey.AutoGpgGameCenterLogin, social.isSignedIn);
            setActiveLoginOut();
        }
    }

    static void openCenterMsgBox(string body) =>
        GameUIHelper.getInstance().openCenterMsgBox((int)eString.Information, body);

    void setActiveLoginOut()
    {
        m_isLoggedIn = social.isSignedIn;
        m_loginButton.Active = !m_isLoggedIn;
        m_logoutButton.Active = m_leaderboard.Active = m_archieve.Active = m_isLoggedIn;
        // While signed in, the label keeps its last text.
        if (!m_isLoggedIn)
            setLoginText();
    }

    void setLoginText() => m_loginText.Text = StringHelper.get(eString.GooglePlayLogin);
}
