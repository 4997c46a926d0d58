namespace Furlong.Game;

/// <summary>The base of the game's UI scenes.</summary>
public class UIGameScene : UIScene
{
    public bool isTouchVisible { get; set; } = true;
}

public class UIInitScene : UIGameScene;

public class UIStartScene : UIGameScene;

public class UIRestartScene : UIGameScene;

public class UIAppTrackingTransparencyScene : UIGameScene;
