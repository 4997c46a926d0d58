namespace Furlong.Game;

public class C2S_LeagueLogin() : GameRequest(eProtocol.LeagueLogin)
{
    public eSocialMedia mediaType;

    /// <summary>The platform sign-in's server auth code.</summary>
    [Secret]
    public string auth = "";
}

public class S2C_LeagueLogin : S2C
{
    public bool sucess;
}

/// <summary>
/// Logs in to the backend. A refused login is an ordinary answer that says so, not an error.
/// </summary>
public class ProtocolLeagueLogin : DeferredProtocol<C2S_LeagueLogin, S2C_LeagueLogin>
{
    protected override eDB[] databases => [];

    protected override void answer(C2S_LeagueLogin request, Action<S2C_LeagueLogin> reply)
    {
        void done(bool isLoggedIn) => reply(new() { sucess = isLoggedIn });

        if (request.mediaType == eSocialMedia.Google)
            PlayFabHelper.Instance.LoginWithGoogle(request.auth, done);
        else if (request.mediaType == eSocialMedia.Apple)
            done(false);
        else
            PlayFabHelper.Instance.LoginWithPlayFab(done);
    }
}
