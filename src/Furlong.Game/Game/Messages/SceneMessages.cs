/*
 * Messages that act on the current UI scene, the current world scene or the application. The scene
 * is fetched as action() runs, and without one the call is skipped. Arguments given to a
 * constructor are held until then and passed on unchanged.
 */
namespace Furlong.Game;

public class SetActiveSceneBlockMsg(bool isBlock) : Msg
{
    public override void action() => UIScene.instance()?.setActiveBlock(isBlock);

    public override string toString() => $"{base.toString()} isBlock {isBlock}";
}

public class SetActiveSceneWaitMsg(bool isWait, string? message = null) : Msg
{
    public override void action() => UIScene.instance()?.setActiveWait(isWait, message);
}

public class SetWorldSceneCaseMsg(int caseType, params object?[] args) : Msg
{
    public override void action() => WorldScene.instance()?.setStateMachineCase(caseType, args);
}

/// <summary>Tells whoever shows the player's name that it changed. No screen does at present.</summary>
public class RefreshUserNameMsg : Msg
{
    public override void action() { }
}

public class QuitMsg : Msg
{
    public override void action() => App.Quit();
}
