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
        var milliseconds = (long)Math.Round((decimal)seconds * 1000, MidpointRounding.AwayFromZero);
        return -(int)(milliseconds * TimeSpan.TicksPerMillisecond);
    }
}
