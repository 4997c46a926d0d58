/*
 * Carries the race through its states: the grid, the count-down, the start, pauses and the result.
 * OpenStartingGrid prepares the ranks and the HUD and may start Countdown, which calls StartRace
 * to free the horses; EndRace hands out the rewards at once and leaves a routine to lead on to the
 * result. The steps guard one another through _raceState, raceStarted and raceCompleted. Pausing
 * is possible only between the start of the count-down and the end of the race.
 */
namespace Zandrel;

// From the grid to the result, and the pauses on the way.
public partial class RaceManager
{
    /// <summary>The preference that exists once the tutorial has been shown.</summary>
    public const string TutorialKey = "Tutorial";

    const float StartTextSeconds = 1;
    const float SecondsBeforeResult = 3;
    const float ReplayFadeSpeed = 0.5f;

    public int countdownFrom = 3;

    /// <summary>The wait before the count-down when there is no starting grid to ask for it.</summary>
    public float countdownDelay = 3;

    /// <summary>Seconds from the start of the count-down to its first number.</summary>
    public float countdownTimer = 1;

    /// <summary>By finishing place.</summary>
    public List<RaceRewards> raceRewards = [];

    /// <summary>No count-down has begun yet.</summary>
    public bool isOnGrid => _raceState is RaceState.Init or RaceState.StartingGrid;

    bool canPause => !raceCompleted && !isOnGrid;

    /// <summary>Only the first request counts.</summary>
    public IEnumerator<Wait> Countdown(float delay)
    {
        if (!isOnGrid)
            yield break;
        // Leaving the grid state at once is what turns later requests away, and it also opens
        // canPause while the horses are still held.
        SwitchRaceState(RaceState.Racing);
        CameraManager.instance?.ActivatePlayerCamera();
        StartMusicAt(SoundManager.MusicStart.BeforeCountdown);
        // With a delay of 3 and the default fields, the first number comes after 4 seconds and, at
        // one second each for 3, 2 and 1, StartRace runs after 7.
        yield return Wait.Seconds(delay + countdownTimer);

        var sound = SoundManager.instance;
        for (int number = countdownFrom; number >= 1; number--)
        {
            RaceUI.instance?.SetCountDownText(number.ToString());
            sound?.PlayDefaultSound(sound.defaultSounds.countdownSound);
            yield return Wait.Seconds(1);
        }

        setSign(true);
        RaceUI.instance?.SetCountDownText(StringHelper.get("system_start"));
        sound?.PlayDefaultSound(sound.defaultSounds.startRaceSound);
        StartRace();
        yield return Wait.Seconds(StartTextSeconds);
        RaceUI.instance?.SetCountDownText("");
    }

    public void StartRace()
    {
        if (DebugSettings.instance.isDebug)
            TimeHelper.setTimeScale(DebugSettings.instance.race.raceTimeScale);
        foreach (var racer in Stage.FindAll<Statistics>())
        {
            racer.Owner.Get<Motorbike_Controller>()?.controllable = true;
            if (_raceType == RaceType.Elimination)
                eliminationList.Add(racer);
        }
        if (enableReplay && ReplayManager.instance is { recordsRace: true } replay)
            replay.GetRacersAndStartRecording(Stage.FindAll<Statistics>());
        StartMusicAt(SoundManager.MusicStart.AfterCountdown);
        // The elimination timer and RespawnRacer do nothing until this is set.
        raceStarted = true;
        m_waypointArrow?.setEnable(true);
        TutorialRace();
    }

    public void PauseRace()
    {
        // A pause on the way out would stop time in the next scene.
        if (!canPause || RaceUI.instance is { isLeaving: true })
            return;
        GameUIHelper.getInstance().OpenPauseWindow();
        Freeze();
    }

    public void ResumeRace()
    {
        if (!canPause)
            return;
        SwitchRaceState(RaceState.Racing);
        Time.Scale = 1;
        SoundManager.instance?.SetVolume();
    }

    /// <summary>Ends the player's race in a place, from 1.</summary>
    public void EndRace(int rank)
    {
        // KnockoutRacer calls this too. The first call decides the place, and a later one cannot
        // pay rewards again.
        if (raceCompleted)
            return;
        raceCompleted = true;
        StartRoutine(EndRaceRoutine());
        m_waypointArrow?.setEnable(false);
        CalculateRaceRewards(rank);
    }

    /// <summary>
    /// Called both before and after the count-down; only the call that matches the sound manager's
    /// setting starts the music.
    /// </summary>
    static void StartMusicAt(SoundManager.MusicStart moment)
    {
        if (SoundManager.instance is { } sound && sound.musicStart == moment)
            sound.StartMusic();
    }

    IEnumerator<Wait> OpenStartingGrid()
    {
        yield return Wait.Frame;
        RankManager.instance?.InvokeRepeatingSetCarRank();
        RankManager.instance?.RefreshRacerCount();
        RaceUI.instance?.setGrid();
        SetRacerPreferences();
        // With no grid to show, the count-down starts from here; otherwise it waits for a call
        // from elsewhere.
        if (showStartingGrid)
            CameraManager.instance?.ActivateStartingGridCamera();
        else
            StartRoutine(Countdown(countdownDelay));
        yield return Wait.Frame;
        GameUIHelper.getInstance().OpenStartingGridWindow();
    }

    void TutorialRace()
    {
        if (Prefs.Has(TutorialKey))
            return;
        PlayerData.Store(TutorialKey, 1);
        if (!canPause)
            return;
        GameUIHelper.getInstance().OpenTutorialWindow();
        Freeze();
    }

    /// <summary>
    /// ResumeRace is the counterpart, restoring state, time and sound. Both callers check canPause
    /// first, since ResumeRace refuses without it and time would stay at 0.
    /// </summary>
    void Freeze()
    {
        SwitchRaceState(RaceState.Paused);
        Time.Scale = 0;
        AudioMixer.Current.Volume = 0;
    }

    IEnumerator<Wait> EndRaceRoutine()
    {
        RaceUI.instance?.DisableRacePanelChildren();
        RaceUI.instance?.SetFinishedText(StringHelper.get("common_race_complete"));
        if (DebugSettings.instance.isDebug)
            TimeHelper.restoreTimeScale();
        // A recording in progress runs on through this wait, so the replay takes in the seconds
        // after the finish.
        yield return Wait.Seconds(SecondsBeforeResult);
        if (ReplayManager.instance is { replayState: ReplayManager.ReplayState.Recording } replay)
            replay.StopRecording();
        if (autoStartReplay)
            AutoStartReplay();
        SwitchRaceState(RaceState.Complete);
        GameMsgHelper.instance.add(new GotoRaceResult());
    }

    void CalculateRaceRewards(int rank)
    {
        // Place 1 is entry 0; a place below 1 or past the end of the list earns nothing and does
        // not throw.
        if (raceRewards.ElementAtOrDefault(rank - 1) is not { } reward)
            return;
        if (reward.currency >= 1)
        {
            PlayerData.AddCurrency(reward.currency);
            Logx.trace($"Reward Currency : {reward.currency}");
        }
        Unlock("Vehicle", reward.vehicleUnlock);
        Unlock("Track", reward.trackUnlock);

        static void Unlock(string kind, string key)
        {
            // An empty key stands for no prize, and one already stored is not unlocked or logged
            // again.
            if (key.Length == 0 || Prefs.Has(key))
                return;
            PlayerData.Unlock(key);
            Logx.trace($"Reward {kind} : {key}");
        }
    }

    static void AutoStartReplay()
    {
        // Without a HUD playback is not even tried, and the fade runs only when StartPlayback
        // returns true.
        if (RaceUI.instance is { } hud && ReplayManager.instance?.StartPlayback() == true)
            hud.StartRoutine(hud.ScreenFadeOut(ReplayFadeSpeed));
    }
}
