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

/// <summary>The racecourse.</summary>
public class RaceScene : GameScene
{
    // Hooves, crowd and bell do not go through the sound helper, which is what the effects option switches.
    public override void initialize() =>
        AudioMixer.Current.Solo = OptionHelper.instance.isSfxOn ? null : SoundHelper.instance.m_bgm;

    protected override void OnDestroy()
    {
        base.OnDestroy();
        AudioMixer.Current.Solo = null;
    }
}

/// <summary>Leads from a restored cloud save back to the start.</summary>
public class RestartScene : GameScene
{
    public override void initialize() => GameSceneHelper.getInstance().loadStartScene(isStartApp: false);
}
