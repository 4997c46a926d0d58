namespace Zandrel;

// What befalls single racers: knock-outs and respawns.
public partial class RaceManager
{
    const float RespawnLift = 0.1f;

    /// <summary>Seconds between two eliminations.</summary>
    public float eliminationTime = 30;
    public float eliminationCounter;

    /// <summary>The racers still in an elimination race.</summary>
    public List<Statistics> eliminationList = [];

    /// <summary>Puts everything below an object on a layer; the object keeps its own.</summary>
    public static void ChangeLayer(SceneObject root, string layerName)
    {
        foreach (var child in root.Children)
            GraphicHelper.setLayer(child, Layers.Named(layerName));
    }

    public bool AllRacersFinished() => Stage.FindAll<Statistics>().TrueForAll(racer => racer.finishedRace);

    /// <summary>The last of the racers that have not been knocked out.</summary>
    public Statistics? GetLastPlace() =>
        RankManager.instance is { currentRacers: > 0 } ranks ? ranks.racerRanks[ranks.currentRacers - 1].stats : null;

    public void KnockoutRacer(Statistics? racer)
    {
        if (racer is not { knockedOut: false, finishedRace: false })
            return;
        racer.knockedOut = true;
        string code = _raceType switch
        {
            RaceType.LapKnockout => "race_knocked_out",
            RaceType.Elimination => "race_eliminated",
            _ => "race_timed_out",
        };
        Announce(StringHelper.get(code, racer.racerDetails.racerName));
        GraphicHelper.setLayer(racer.Owner, Layers.IgnoreCollision);
        RankManager.instance?.RefreshRacerCount();
        if (!racer.isPlayer)
            return;
        SwitchRaceState(RaceState.KnockedOut);
        racer.AIMode();
        // No lap of a knocked-out horse counts, so nothing else would ever end the player's race.
        EndRace(racer.rank);
    }

    public void RespawnRacer(SceneObject racer, SceneObject node, float ignoreCollisionTime)
    {
        if (raceStarted)
            StartRoutine(Respawn(racer, node, ignoreCollisionTime));
    }

    public IEnumerator<Wait> Respawn(SceneObject racer, SceneObject node, float ignoreCollisionTime)
    {
        if (racer.Get<Rigidbody>() is { } body)
            body.Velocity = body.AngularVelocity = Vector3.Zero;
        (racer.Position, racer.Rotation) = (node.Position + Vector3.UnitY * RespawnLift, node.Rotation);
        GraphicHelper.setLayer(racer, Layers.IgnoreCollision);
        yield return Wait.Seconds(ignoreCollisionTime);
        if (racer.Exists() && racer.Get<Statistics>() is not { knockedOut: true })
            GraphicHelper.setLayer(racer, Layers.Default);
    }

    public void DisableRacerInput(SceneObject racer)
    {
        racer.Get<PlayerControl>()?.Enabled = false;
        racer.Get<OpponentControl>()?.Enabled = false;
        racer.Get<Statistics>()?.finishedRace = true;
    }

    /// <summary>
    /// Knocks out the one racer who has yet to begin a lap. Laps are compared, not places: those are up to half a second
    /// old, and a close finish would cost two racers in one lap, or none.
    /// </summary>
    public void KnockoutStraggler(int lap)
    {
        var behind = RankManager.instance?.racerRanks.FindAll(entry =>
            !entry.stats.knockedOut && entry.stats.lap < lap
        );
        if (behind is [var last])
            KnockoutRacer(last.stats);
    }

    void RunEliminationTimer()
    {
        if (!raceStarted || _raceState is RaceState.Complete or RaceState.Replay)
            return;
        eliminationCounter -= Time.Delta;
        if (eliminationCounter > 0)
            return;
        eliminationCounter = eliminationTime;
        if (RankManager.instance is { currentRacers: >= FewestForKnockout })
            KnockoutRacer(GetLastPlace());
        AllOpponentsEliminated();
    }

    void AllOpponentsEliminated()
    {
        eliminationList.RemoveAll(racer => racer.knockedOut);
        if (eliminationList is [{ isPlayer: true } survivor])
            survivor.FinishRace();
    }
}
