namespace Furlong.Game;

/// <summary>Presents a new horse or jockey: the section "Start" once, then "Idle" until the player closes it.</summary>
public class GameCutSceneHelper : CutSceneHelper
{
    public const string Folder = "CutScene/Action/";
    public const string StartSection = "Start";
    public const string IdleSection = "Idle";
    public const string HorseGroup = "Vehicle";
    public const string JockeyGroup = "Rider";

    Cutscene? m_curCutScene;
    bool m_isLoading;

    public record cutSceneData
    {
        public eCutScene m_curCutScene;

        /// <summary>Empty for none.</summary>
        public string m_curHorseUuid = "";

        /// <summary>Empty for none.</summary>
        public string m_curRiderUuid = "";

        /// <summary>Called once, after the section "Start".</summary>
        public Action<cutSceneData>? OnFinished;
        public SceneObject? m_parent;
    }

    /// <summary>Null again when a scene load has taken the cut-scene with it.</summary>
    public Cutscene? curCutScene => m_curCutScene.OrNull();

    public cutSceneData cutSceneParam { get; private set; } = new();

    public bool isPlayingCutScene => curCutScene != null;

    public static GameCutSceneHelper? getInstance() => instanceOrNull as GameCutSceneHelper;

    /// <summary>Ignored while another cut-scene is loading or showing.</summary>
    public void CreateCutSceneLobby(cutSceneData data)
    {
        if (isPlayingCutScene || m_isLoading)
            return;
        cutSceneParam = data with { };
        StartRoutine(LoadAsyncLobby(Folder + data.m_curCutScene));
    }

    public void setSkip() => curCutScene?.Stop();

    public void afterCutSceneIdle()
    {
        var finished = cutSceneParam.OnFinished;
        cutSceneParam.OnFinished = null;
        finished?.Invoke(cutSceneParam);
        curCutScene?.Play(IdleSection, loop: true);
    }

    /// <summary>Removes the cut-scene and returns to the lobby's main menu.</summary>
    public void deleteCutSceneManually()
    {
        if (curCutScene is not { } cutScene)
            return;
        cutScene.Overlay?.Active = false;
        cutScene.Stop();
        cutScene.Owner.Destroy();
        m_curCutScene = null;
        GameMsgHelper.instance.add(new SelectBottomMenu(MenuManager.State.Main));
    }

    IEnumerator<Wait> LoadAsyncLobby(string path)
    {
        m_isLoading = true;
        yield return Wait.Frame;
        m_isLoading = false;
        // A parent that is gone means the lobby was left meanwhile.
        if (cutSceneParam.m_parent is { IsDestroyed: true } || Assets.Load<Template>(path) is not { } template)
            yield break;

        var instance = template.Instantiate(cutSceneParam.m_parent);
        if (cutSceneParam.m_parent != null)
            GraphicHelper.setParent(cutSceneParam.m_parent, instance);
        m_curCutScene = instance.Get<Cutscene>() ?? instance.Add(new Cutscene());
        StartRoutine(coPlayCutSceneLobby());
        Logx.trace("ok" + path);
    }

    IEnumerator<Wait> coPlayCutSceneLobby()
    {
        yield return Wait.Frame;
        if (!isPlayingCutScene)
            yield break;
        UIHelper.instance.closeAllWindow();
        yield return Wait.Frame;
        if (curCutScene is not { } cutScene)
            yield break;

        // A pause box opened during that frame would be hidden under the skip window, with the time still stopped.
        UIHelper.instance.closeAllWindow();
        GameUIHelper
            .getInstance()
            .openGameWindow<UICutSceneSkipWindow>(
                new UICutSceneSkipWindowData
                {
                    posLayer = eUIPos.Top,
                    resourceId = eResource.UICutSceneSkipWindow,
                    isInactiveCurrent = true,
                    item_uuid = cutSceneParam.m_curHorseUuid,
                }
            );
        ProfileHelper.instanceOrNull?.setDepthTarget(bindActors(cutScene)?.Owner);
        cutScene.Play(StartSection, finished: onStartFinished);
    }

    /// <summary>Builds the models into the first group that has one to show, and gives the model to focus on.</summary>
    Model? bindActors(Cutscene cutScene)
    {
        var items = ItemHelper.instance;
        var (horseUuid, riderUuid) = (cutSceneParam.m_curHorseUuid, cutSceneParam.m_curRiderUuid);
        bool isPair = horseUuid.Length > 0 && riderUuid.Length > 0;
        foreach (var group in cutScene.Groups)
        {
            if (group.Name == HorseGroup && items.createLobbyVehicleUuid(horseUuid, group.Actor) is { } horse)
            {
                if (isPair)
                    items.createLobbyRiderUuid(riderUuid, horse);
                return horse;
            }
            if (
                !isPair
                && group.Name == JockeyGroup
                && items.createLobbyRiderUuidSole(riderUuid, group.Actor) is { } jockey
            )
            {
                jockey.SetStand();
                return jockey;
            }
        }
        return null;
    }

    void onStartFinished()
    {
        StartRoutine(coIdleNextFrame());
        UIHelper.instance.getWindow<UICutSceneSkipWindow>(nameof(eResource.UICutSceneSkipWindow))?.onSkip();

        IEnumerator<Wait> coIdleNextFrame()
        {
            yield return Wait.Frame;
            afterCutSceneIdle();
        }
    }
}
