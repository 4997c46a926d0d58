/*
 * Wraps calls on the race screen as messages. The UIRaceScene is looked up when action() runs, not
 * when the message is created, so the scene present at that moment decides whether anything
 * happens. Only GotoCountdown carries a value from its constructor to that call.
 */
namespace Furlong.Game;

// Each of these does nothing outside the race scene.

public class GotoLobby : Msg
{
    public override void action() => UIScene.instance<UIRaceScene>()?.GotoLobby();
}

public class GotoPause : Msg
{
    public override void action() => UIScene.instance<UIRaceScene>()?.GotoPause();
}

public class GotoResume : Msg
{
    public override void action() => UIScene.instance<UIRaceScene>()?.GotoResume();
}

public class GotoRestart : Msg
{
    public override void action() => UIScene.instance<UIRaceScene>()?.GotoRestart();
}

public class GotoRaceResult : Msg
{
    public override void action() => UIScene.instance<UIRaceScene>()?.GotoRaceResult();
}

/// <param name="countdown">Seconds before the count-down starts.</param>
public class GotoCountdown(float countdown) : Msg
{
    public override void action() => UIScene.instance<UIRaceScene>()?.GotoCountdown(countdown);
}
