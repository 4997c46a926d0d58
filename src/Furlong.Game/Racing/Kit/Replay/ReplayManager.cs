namespace Zandrel;

/// <summary>Records every racer once a physics step, and afterwards plays the race back in a loop.</summary>
public class ReplayManager : SceneSingleton<ReplayManager>
{
    public enum ReplayState
    {
        Recording,
        Playing,
        NONE,
    }

    public class Racer(Motorbike_Controller horse)
    {
        public Motorbike_Controller motorbikeController { get; } = horse;
        public List<VehicleState> vehicleState { get; } = [];
        public SceneObject racer => motorbikeController.Owner;
    }

    /// <summary>These always play at normal speed, which is what ends a rewind.</summary>
    const int OpeningFrames = 3;
    const float RestartFadeSeconds = 0.3f;

    /// <summary>Records from the off until the result is due.</summary>
    public bool recordsRace;
    public ReplayState replayState = ReplayState.NONE;
    public List<Racer> racers = [];
    public int CurrentFrame;

    /// <summary>0 until a recording has been stopped.</summary>
    public int TotalFrames;

    /// <summary>Frames advanced in each physics step; negative rewinds.</summary>
    public int PlaybackSpeed = 1;

    public float ReplayPercent => TotalFrames > 0 ? (float)CurrentFrame / TotalFrames : 0;

    public void GetRacersAndStartRecording(IEnumerable<Component> racer)
    {
        var horses = racer.Select(entrant => entrant.Owner.Get<Motorbike_Controller>()).OfType<Motorbike_Controller>();
        racers = [.. horses.Select(horse => new Racer(horse))];
        CurrentFrame = TotalFrames = 0;
        replayState = ReplayState.Recording;
    }

    public void StopRecording()
    {
        replayState = ReplayState.NONE;
        TotalFrames = GetTotalFrames();
    }

    public int GetTotalFrames() => racers is [var first, ..] ? first.vehicleState.Count : 0;

    /// <summary>Plays the recording under the replay window.</summary>
    public void ViewReplay()
    {
        if (StartPlayback())
            RaceManager.instance?.SwitchRaceState(RaceManager.RaceState.Replay);
    }

    /// <summary>Plays the recording behind whatever is on the screen. False when there is none.</summary>
    public bool StartPlayback()
    {
        if (TotalFrames < 1)
            return false;
        CameraManager.instance?.ActivateCinematicCamera();
        DisableInputs();
        replayState = ReplayState.Playing;
        if (CurrentFrame < OpeningFrames)
            ResetRaceValues();
        return true;
    }

    public void PauseReplay() => Time.Scale = PlaybackSpeed = PlaybackSpeed == 0 ? 1 : 0;

    /// <summary>Asking for the speed that is already set returns to normal.</summary>
    public void AdjustPlaybackSpeed(int s)
    {
        PlaybackSpeed = PlaybackSpeed == s ? 1 : s;
        Time.Scale = MathF.Max(Time.Scale, 1);
    }

    public void ExitReplay()
    {
        RaceManager.instance?.SwitchRaceState(RaceManager.RaceState.Complete);
        AdjustPlaybackSpeed(1);
    }

    public void RestartReplay()
    {
        if (RaceUI.instance is { } hud)
            hud.StartRoutine(hud.ScreenFadeOut(1 / RestartFadeSeconds));
        ResetRaceValues();
        CurrentFrame = 0;
    }

    public void ResetRaceValues() => Skidmark.instance?.ClearSkidmarks();

    public void DisableInputs()
    {
        foreach (var entry in racers)
        {
            // Once played back, a horse that was still running no longer shows how far it had to go.
            if (entry.racer.Get<Statistics>() is { finishedRace: false })
                entry.racer.Get<ProgressTracker>()?.remainTime();
            RaceManager.instance?.DisableRacerInput(entry.racer);
        }
    }

    protected override void OnFixedUpdate()
    {
        if (replayState == ReplayState.Recording)
        {
            foreach (var entry in racers)
                entry.vehicleState.Add(VehicleState.Of(entry.motorbikeController));
        }
        else if (replayState == ReplayState.Playing && RaceManager.instance != null)
        {
            Playback();
        }
    }

    // A pause stops all time, and would outlast the scene.
    protected override void OnDisable()
    {
        if (PlaybackSpeed == 0)
            AdjustPlaybackSpeed(1);
    }

    void Playback()
    {
        bool isCut = CurrentFrame == 0;
        CurrentFrame = Math.Max(0, CurrentFrame + PlaybackSpeed);
        if (CurrentFrame < OpeningFrames)
            AdjustPlaybackSpeed(1);
        if (CurrentFrame >= TotalFrames - 1)
        {
            RestartReplay();
            return;
        }
        foreach (var entry in racers)
        {
            var frame = entry.vehicleState[CurrentFrame];
            if (PlaybackSpeed == 1 && !isCut)
                frame.Guide(entry.motorbikeController);
            else
                frame.Place(entry.motorbikeController);
        }
    }
}
