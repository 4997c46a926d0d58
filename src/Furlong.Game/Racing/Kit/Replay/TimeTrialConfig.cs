/*
 * Sets the race state to Racing at the start but calls StartRace only when this object enters a
 * trigger tagged as the finish. With timeTrialAutoDrive the horse makes its run-up in AI mode, and
 * the crossing hands it over through PlayerMode. The same routine turns on ghost recording, shows
 * the go text and ends with Destroy.
 */
namespace Zandrel;

/// <summary>Gives the player's horse a flying start: the time trial begins when it first crosses the line.</summary>
public class TimeTrialConfig : Component, ITriggerListener
{
    const float AutoDriveMessageSeconds = 5;
    const float GoTextSeconds = 1;

    public bool runningRoutine;

    public void OnTriggerEnter(Collider trigger)
    {
        if (trigger.Owner.Tag is Tags.FinishLine or Tags.Finish && !runningRoutine)
            StartRoutine(StartTimeTrial());
    }

    protected override void OnStart()
    {
        if (RaceManager.instance is not { } race)
            return;
        race.SwitchRaceState(RaceManager.RaceState.Racing);
        CameraManager.instance?.ActivatePlayerCamera();
        if (race.timeTrialAutoDrive)
        {
            Owner.Get<Statistics>()?.AIMode();
            RaceUI.instance?.ShowRaceInfo(StringHelper.get("race_auto_drive"), AutoDriveMessageSeconds, Color.White);
        }
        Owner.Get<Motorbike_Controller>()?.controllable = true;
    }

    IEnumerator<Wait> StartTimeTrial()
    {
        // Stays true, so a second finish trigger entered while the go text is still showing cannot
        // start the race again.
        runningRoutine = true;
        RaceUI.instance?.SetCountDownText(StringHelper.get("race_go"));
        if (SoundManager.instance is { } sound)
            sound.PlayDefaultSound(sound.defaultSounds.startRaceSound);
        RaceManager.instance?.StartRace();
        Owner.Get<GhostVehicle>()?.record = true;
        Owner.Get<Statistics>()?.PlayerMode();
        yield return Wait.Seconds(GoTextSeconds);
        RaceUI.instance?.SetCountDownText("");
        Destroy();
    }
}
