namespace Furlong.Driver;

public sealed partial class Player
{
    /// <summary>Presents the player's first horse, first jockey or both, as a purchase would, and waits for the first frame.</summary>
    public Cutscene StartCutScene(bool horse, bool jockey)
    {
        var items = ItemHelper.instance;
        GameUIHelper
            .getInstance()
            .actCutScene(
                new()
                {
                    m_curCutScene = horse ? eCutScene.Cut_Create2 : eCutScene.Cut_Create,
                    m_curHorseUuid = (horse ? items.findSelectVehicleByCount(0)?.uuid : null) ?? "",
                    m_curRiderUuid = (jockey ? items.findSelectRiderByCount(0)?.uuid : null) ?? "",
                    m_parent = WorldScene.instance<LobbyScene>()?.cutSlot,
                }
            );
        WaitUntil(() => CutScene?.Playing is not null);
        return CutScene ?? throw new InvalidOperationException("The cut-scene is gone.");
    }

    /// <summary>Waits for a cut-scene, skips it and closes it.</summary>
    public void DismissCutScene()
    {
        WaitUntil(() => CanClick("common_skip"));
        Click("common_skip");
        WaitUntil(() => CanClick("common_close"));
        Click("common_close");
        WaitUntil(() => CutScene is null);
    }

    public Cutscene? CutScene => GameCutSceneHelper.getInstance()?.curCutScene;
}
