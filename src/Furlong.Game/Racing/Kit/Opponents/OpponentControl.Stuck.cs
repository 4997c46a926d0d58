/*
 * Times how long a racer crawls during a race, then backs it away or respawns it. CheckStuck
 * starts Reverse as a routine, which holds the reverse flag for three seconds.
 */
namespace Zandrel;

// Getting going again: back away from what is in front, and in the end respawn.
public partial class OpponentControl
{
    const float StuckSpeed = 3;
    const float SecondsBeforeReversing = 3;
    const float ReversingSeconds = 3;

    public float respawnTime = 10;
    public float stuckTimer;
    public bool reverse;

    public static float PositionDifference(Vector3 lastPos, Vector3 currPos) => Vector3.Distance(lastPos, currPos);

    public void RespawnRacer()
    {
        stuckTimer = 0;
        Owner.RespawnAtLastNode();
    }

    public IEnumerator<Wait> Reverse()
    {
        reverse = true;
        yield return Wait.Seconds(ReversingSeconds);
        reverse = false;
    }

    void CheckStuck(Motorbike_Controller horse)
    {
        if (
            RaceManager.instance is not { raceStarted: true }
            || stats is not { finishedRace: false, knockedOut: false }
        )
            return;
        stuckTimer = horse.currentSpeed > StuckSpeed ? 0 : stuckTimer + Time.Delta;
        // A racer that stays blocked and slow reverses at about 3, 6 and 9 seconds. At 10 the flag
        // is still set, so the second branch respawns it.
        if (stuckTimer >= SecondsBeforeReversing && !reverse && somethingFront)
            StartRoutine(Reverse());
        else if (stuckTimer >= respawnTime)
            RespawnRacer();
    }
}
