namespace Furlong.Driver;

public sealed partial class Player
{
    /// <summary>The lobby shows, with no loading screen over it, and its main window takes clicks and the back key.</summary>
    public bool IsInLobby =>
        UIScene.instance<UILobbyScene>() is { isMenuLoaded: true }
        && !UISceneLoader.IsLoading
        && !AndroidBackButton.instance.isBlock;

    /// <summary>The real game, launched for the first time and waiting in the lobby.</summary>
    public static Player NewGame(int seed = 1) => NewGame(new Machine { Seed = seed });

    public static Player NewGame(Machine machine) => new Player(machine).Boot();

    /// <summary>Starts the game on this host, without waiting for anything.</summary>
    public void Launch()
    {
        Host.MakeCurrent();
        Stage.Load(GameContent.FirstScene);
        Step();
    }

    /// <summary>Starts the game on this host and waits for the lobby.</summary>
    public Player Boot()
    {
        Launch();
        WaitForLobby();
        return this;
    }

    /// <summary>Quits, or crashes, and comes back to the lobby on the same machine.</summary>
    public void Relaunch(bool crash = false)
    {
        RestartHost(crash);
        Boot();
    }

    public void WaitForLobby() => WaitUntil(() => IsInLobby);
}
