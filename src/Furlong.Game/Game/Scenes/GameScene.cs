namespace Furlong.Game;

/// <summary>The base of the game's world scenes.</summary>
public class GameScene : WorldScene;

/// <summary>The stable yard.</summary>
public class LobbyScene : GameScene
{
    /// <summary>Where the player's horse stands.</summary>
    public required SceneObject m_objSlot;

    /// <summary>Where the cut-scenes play.</summary>
    public required SceneObject m_objSlotCutScene;

    public SceneObject bikeSlot => m_objSlot;
    public SceneObject cutSlot => m_objSlotCutScene;

    public void initLobby() { }
}

public class RaceScene : GameScene;

/// <summary>Leads from a restored cloud save back to the start.</summary>
public class RestartScene : GameScene
{
    public override void initialize() => GameSceneHelper.getInstance().loadStartScene(isStartApp: false);
}
