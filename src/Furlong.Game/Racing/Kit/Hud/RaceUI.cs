namespace Zandrel;

/// <summary>The race's heads-up display, and the way in for the windows that pause, restart and leave a race.</summary>
public partial class RaceUI : SceneSingleton<RaceUI>
{
    public Statistics? player;
    public DriftPointController? driftpointcontroller;

    /// <summary>Shown while the race is on.</summary>
    public SceneObject? racePanel;
    public RacingUI racingUI = new();
    public DriftingUI driftUI = new();
    public VehicleUI vehicleUI = new();
    public SceneObject? frameCounter;
    public Graphic? screenFade;

    /// <summary>Opacity a second; leaving fades twice as fast.</summary>
    public float fadeSpeed = 0.5f;
    public bool fadeOnStart = true;
    public bool fadeOnExit = true;

    /// <summary>The player has asked for the lobby or a restart.</summary>
    public bool isLeaving { get; private set; }

    public void StartCountDown(float time)
    {
        if (RaceManager.instance is { } race)
            StartRoutine(race.Countdown(time));
    }

    public void GotoPause() => RaceManager.instance?.PauseRace();

    public void GotoResume() => RaceManager.instance?.ResumeRace();

    public void ShowRaceResults()
    {
        if (!isLeaving)
            GameUIHelper.getInstance().OpenRaceResultWindow();
    }

    /// <summary>Runs the same race again, with the same field and no new fee.</summary>
    public void Restart() => Leave(ReloadRace);

    public void Exit() => Leave(LoadLobby);

    public void LoadLobby()
    {
        ClearRacers();
        GameSceneHelper.getInstance().loadLobbyScene();
    }

    public void UpdateUIPanels()
    {
        if (RaceManager.instance is { _raceState: not RaceManager.RaceState.Paused and var state })
            racePanel?.Active = state == RaceManager.RaceState.Racing;
    }

    /// <summary>Leaves only the finish text, which must be a child of the race panel.</summary>
    public void DisableRacePanelChildren()
    {
        if (racingUI.finishedText is not { } finish)
            return;
        foreach (var child in racePanel?.Children ?? [])
            child.Active = finish.Owner.IsUnder(child);
    }

    /// <summary>Reveals the race from behind the fade, unless a fade is under way.</summary>
    public IEnumerator<Wait> ScreenFadeOut(float speed)
    {
        if (screenFade is { Color.A: <= 0 } fade)
            yield return Wait.For(Fade(fade, from: 1, to: 0, speed));
    }

    /// <summary>Covers the race, then goes on to the next scene.</summary>
    public IEnumerator<Wait> ScreenFadeIn(float speed, Action leave)
    {
        if (screenFade is { } fade)
            yield return Wait.For(Fade(fade, from: 0, to: 1, speed));
        leave();
    }

    protected override void OnStart()
    {
        frameCounter?.Active = false;
        if (fadeOnStart)
            StartRoutine(ScreenFadeOut(fadeSpeed));
        racingUI.raceInfo?.Text = "";
        racingUI.countdown?.Text = "";
        racingUI.finishedText?.Text = "";
        FitToRaceType();
        SetUpDriftPanel();
        UpdateUIPanels();
    }

    protected override void OnUpdate()
    {
        if (!player.Exists())
        {
            player = Stage.Find(static candidate => candidate.Tag == Tags.Player)?.Get<Statistics>();
            driftpointcontroller = player?.Owner.Get<DriftPointController>();
            if (player != null)
            {
                vehicleUI.speedText3D ??= Stage.FindByName("3DSpeedText")?.Get<Label>();
                vehicleUI.gearText3D ??= Stage.FindByName("3DGearText")?.Get<Label>();
            }
            return;
        }
        if (RaceManager.instance is not { } race)
            return;

        ShowRaceTexts(race, player);
        if (race._raceState == RaceManager.RaceState.Racing)
        {
            ShowStandings();
            ShowWrongway(player.goingWrongway);
        }
        else if (race._raceState == RaceManager.RaceState.Replay && !isLeaving)
            OpenReplayWindow();
        if (player.Owner.Get<Motorbike_Controller>() is { } horse)
            ShowSpeedometer(horse);
    }

    static void OpenReplayWindow()
    {
        var windows = GameUIHelper.getInstance();
        if (!windows.isExistWindow(eResource.UIRaceReplayWindow))
            windows.OpenRaceReplayWindow();
    }

    /// <summary>On unscaled time, so that a pause cannot leave the screen half dark.</summary>
    static IEnumerator<Wait> Fade(Graphic fade, float from, float to, float speed)
    {
        fade.Enabled = true;
        for (float alpha = from; alpha != to; alpha = MathX.MoveTowards(alpha, to, speed * Time.UnscaledDelta))
        {
            fade.Color = fade.Color.WithAlpha(alpha);
            yield return Wait.Frame;
        }
        fade.Color = fade.Color.WithAlpha(to);
        fade.Enabled = to > 0;
    }

    /// <summary>The horses stand in a pool that outlives the scene.</summary>
    static void ClearRacers()
    {
        ReplayManager.instance?.Owner.Active = false;
        ResourceHelper.instance.ClearChildren();
    }

    static void ReloadRace()
    {
        ClearRacers();
        var scenes = SceneHelper.instance;
        scenes.asyncLoad(scenes.loadData ?? new SceneLoadData { sceneName = Stage.SceneName });
    }

    void Leave(Action next)
    {
        if (isLeaving)
            return;
        isLeaving = true;
        if (RaceManager.instance is { _raceState: RaceManager.RaceState.Paused } race)
            race.ResumeRace();
        StopAllRoutines();
        if (fadeOnExit)
            StartRoutine(ScreenFadeIn(2 * fadeSpeed, next));
        else
            next();
    }
}
