/*
 * Adds the remaining ways to open, link and close an account. The logins by provider go through
 * the shared login chain and answer cb when it ends, while email login and registration only trace
 * the outcome and leave the login state untouched. Linking and the key request reduce their reply
 * to yes or no.
 */
namespace Furlong.Game;

// Further ways to log in. No screen offers them.
public partial class PlayFabHelper
{
    public void Login(string email, string password) => backend.LogIn(email, password, printed<LoginResult>("login"));

    public void Register(string email, string password, string username) =>
        backend.Register(email, password, username, printed<LoginResult>("register"));

    /// <summary>The local backend checks the player id with the platform's sign-in, so it needs none of the signature's parts.</summary>
    public void LoginWithGameCenter(
        string PublicKeyUrl,
        ulong timestamp,
        string signature,
        string salt,
        string playerID,
        string alias,
        string bundleID,
        Action<bool>? cb
    ) => login(LoginProvider.GameCenter, playerID, cb);

    public void LoginWithIOSDeviceID(string deviceId, Action<bool>? cb) => login(LoginProvider.Device, deviceId, cb);

    public void LinkWithGoogle(string AuthCode, Action<bool>? cb) =>
        backend.Link(LoginProvider.GamesService, AuthCode, yesOrNo<Done>(cb));

    public void LinkFacebookAccount(string AccessToken, Action<bool>? cb) =>
        backend.Link(LoginProvider.SocialNetwork, AccessToken, yesOrNo<Done>(cb));

    public void GetTitlePublicKey(Action<bool>? cb) => backend.GetTitlePublicKey(yesOrNo<string>(cb));

    /// <summary>
    /// Also runs when onProfile finds a ban. The ids keep their values, so code that needs a
    /// session must test IsLoggedOnPlayFab.
    /// </summary>
    public void LogOutPlayFab()
    {
        backend.LogOut();
        IsLoggedOnPlayFab = false;
        FacebookUserName = "";
        FacebookUserPictureSprite = null;
    }

    public IEnumerator<Wait> WaitForPlayFabLogin()
    {
        yield return Wait.Until(() => IsLoggedOnPlayFab);
    }
}
