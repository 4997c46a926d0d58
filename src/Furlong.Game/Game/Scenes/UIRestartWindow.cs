namespace Furlong.Game;

/// <summary>Opening it restarts the game, so that everything is read again from a restored save.</summary>
public class UIRestartWindow : UIGameWindow
{
    public override void initialize(UIWidgetData? data)
    {
        base.initialize(data);
        GameSceneHelper.getInstance().runLoader(eScene.ReStart);
    }
}

public class UIAttNotiWindow : UIMsgBox;
