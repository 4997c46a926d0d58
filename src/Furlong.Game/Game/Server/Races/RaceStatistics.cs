namespace Furlong.Game;

/// <summary>Posts results to the backend's leaderboards, when the player is logged in to it.</summary>
public static class RaceStatistics
{
    public static void post(int raceId, float seconds, int reward)
    {
        var backend = PlayFabHelper.Instance;
        if (backend.isPlayFab)
            backend.UpdateStat($"Track{raceId}", trackScore(seconds), () => backend.UpdateStat("TopRank", reward));
    }

    /// <summary>
    /// Minus the time in ticks, to the millisecond, so that the fastest time is the highest score. A time that 32
    /// bits cannot hold, and a missing one, get the lowest score.
    /// </summary>
    public static int trackScore(float seconds)
    {
        const float longest = (float)int.MaxValue / TimeSpan.TicksPerSecond;
        if (seconds is not (> 0 and < longest))
            return -int.MaxValue;
        return -(int)(RaceManager.Milliseconds(seconds) * TimeSpan.TicksPerMillisecond);
    }

    /// <summary>The time that a track's score stands for, to the millisecond, as <see cref="trackScore"/> stored it.</summary>
    public static float secondsOf(int score) =>
        (float)(Math.Round(-(long)score / (double)TimeSpan.TicksPerMillisecond, MidpointRounding.AwayFromZero) / 1000);
}
