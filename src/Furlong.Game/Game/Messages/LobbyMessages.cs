namespace Furlong.Game;

// Each of these does nothing outside the lobby.

/// <summary>The player's data has been loaded, and the lobby can be built.</summary>
public class SetLobbyInitMsg : Msg
{
    public override void action()
    {
        WorldScene.instance<LobbyScene>()?.initLobby();
        UIScene.instance<UILobbyScene>()?.loadLobbyPanel();
    }
}

public class SelectBottomMenu(MenuManager.State status) : Msg
{
    public override void action() => UIScene.instance<UILobbyScene>()?.SelectBottomMenu(status);
}

/// <summary>Announces the player's level. The lobby does not show it.</summary>
public class SetUserLevelMsg(LevelExp userLevel) : Msg
{
    public readonly LevelExp m_userLevel = userLevel;

    public override void action() { }
}

public class SetCurrencyItemFirstMsg : Msg
{
    public override void action() => UIScene.instance<UILobbyScene>()?.m_top?.setCurrencies();
}

public class ToastMsg(string msg, bool isPositive = true) : Msg
{
    public override void action() => UIScene.instance<UILobbyScene>()?.showToastMsg(msg, isPositive);
}

public class sendMsgToPanel(CommonEvent cEvent) : Msg
{
    public override void action() => UIScene.instance<UILobbyScene>()?.m_menu?.recvMessage(cEvent);
}

public class setEnableMenu(bool enable) : Msg
{
    public override void action() => UIScene.instance<UILobbyScene>()?.setEnableMenu(enable);
}
