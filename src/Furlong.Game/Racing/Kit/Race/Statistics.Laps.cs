namespace Zandrel;

// What a completed lap brings: its time, a record, a ghost, the finish.
public partial class Statistics
{
    float lapStartedAt;

    void NewLap(RaceManager race, SceneObject line)
    {
        // A clock that counts down shows the time left, which is no lap time.
        prevLapCounter =
            race.timerType == RaceManager.TimerType.CountDown ? totalTimeCounter - lapStartedAt : lapTimeCounter;
        prevLapTime = RaceManager.FormatTime(prevLapCounter);
        lapStartedAt = totalTimeCounter;
        CheckForBestLap(race);
        if (isPlayer)
            CheckForRecord(race);
        Array.Clear(passednodes);
        Array.Clear(passedcheckpoints);
        lap++;

        if (!infiniteLaps && lap == race.totalLaps && isPlayer)
            race.Announce(StringHelper.get("common_final_lap"));
        if (!infiniteLaps && lap > race.totalLaps)
        {
            finishMargin = line.InverseTransformPoint(Owner.Position).Z;
            FinishRace();
        }
        if (race.timerType != RaceManager.TimerType.CountDown)
            lapTimeCounter = 0;
        if (race._raceType == RaceManager.RaceType.LapKnockout)
            race.KnockoutStraggler(lap);
    }

    void CheckForBestLap(RaceManager race)
    {
        bool isTie = prevLapCounter == bestLapCounter;
        bool isBest = bestLapCounter == 0 || prevLapCounter < bestLapCounter;
        if (isBest)
        {
            bestLapCounter = prevLapCounter;
            bestLapTime = prevLapTime;
        }
        GhostVehicleLogic(race, isBest, isTie);
    }

    void GhostVehicleLogic(RaceManager race, bool isBest, bool isTie)
    {
        if (!race.enableGhostVehicle || Owner.Get<GhostVehicle>() is not { } ghost)
            return;
        if (isBest)
            ghost.CacheValues();
        else
            ghost.UseCachedValues();
        if (!isTie)
            race.CreateGhostVehicle(Owner);
        ghost.ClearValues();
    }

    /// <summary>The player's best lap in this race, over all the times it was run.</summary>
    void CheckForRecord(RaceManager race)
    {
        var (shownKey, secondsKey) = PreferenceChecks.bestTimeKeys(raceId);
        // A lap that the setting's own form would refuse is kept by no record.
        if (
            !PreferenceChecks.isLapSeconds(prevLapCounter)
            || Prefs.Has(secondsKey) && Prefs.GetFloat(secondsKey) <= prevLapCounter
        )
            return;
        Prefs.SetString(shownKey, prevLapTime);
        Prefs.SetFloat(secondsKey, prevLapCounter);
        Prefs.Save();
        race.Announce(StringHelper.get("common_new_best_time"));
    }
}
