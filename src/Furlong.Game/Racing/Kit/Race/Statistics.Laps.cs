namespace Zandrel;

// What a completed lap brings: its time, a record, a ghost, the finish.
public partial class Statistics
{
    void NewLap(RaceManager race, SceneObject line)
    {
        prevLapTime = currentLapTime;
        prevLapCounter = lapTimeCounter;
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
        if (race._raceType == RaceManager.RaceType.LapKnockout && rank == RankManager.instance?.currentRacers - 1)
            race.KnockoutRacer(race.GetLastPlace());
    }

    void CheckForBestLap(RaceManager race)
    {
        if (bestLapCounter != 0 && prevLapCounter == bestLapCounter)
            return;
        bool isBest = bestLapCounter == 0 || prevLapCounter < bestLapCounter;
        if (isBest)
        {
            bestLapCounter = prevLapCounter;
            bestLapTime = prevLapTime;
        }
        if (!race.enableGhostVehicle || Owner.Get<GhostVehicle>() is not { } ghost)
            return;
        if (isBest)
            ghost.CacheValues();
        else
            ghost.UseCachedValues();
        race.CreateGhostVehicle(Owner);
        ghost.ClearValues();
    }

    /// <summary>The player's best lap in this race, over all the times it was run.</summary>
    void CheckForRecord(RaceManager race)
    {
        string secondsKey = $"BestTimeFloat{raceId}";
        if (Prefs.Has(secondsKey) && Prefs.GetFloat(secondsKey) <= lapTimeCounter)
            return;
        Prefs.SetString(BestTimeKey(raceId), currentLapTime);
        Prefs.SetFloat(secondsKey, MathF.Abs(lapTimeCounter));
        Prefs.Save();
        race.Announce(StringHelper.get("common_new_best_time"));
    }
}
