/*
 * Rides races as a new player who has joined the league, then compares the boards the game opens
 * with what the race itself gave. Each test joins, enters, pays, gets under way, finishes and
 * leaves in that order, and reads a board only after the race is left. The race result and both
 * boards show the same row type, so the tests search the stage for it at each step.
 */
namespace Furlong.Tests;

public sealed class LeagueTests
{
    /// <summary>
    /// Searched anew at each use, so it gives the rows on the stage at that moment. A row without a
    /// time field gives its reward instead, which lets one property read both boards.
    /// </summary>
    private static IEnumerable<(string Name, string? Figure)> Board =>
        Stage
            .FindAll<UIRaceResultHorse>()
            .Select(row => (row.m_horseName.Text, (row.m_raceTime ?? row.m_reward)?.Text));

    [Fact]
    public void A_race_puts_its_prize_and_its_time_on_the_two_boards()
    {
        using var player = Player.NewGame();
        player.JoinLeague();
        Assert.False(player.Sees("Top earners"));
        player.EnterRace(1);
        Assert.False(player.Sees("Fastest times"));

        player.PayAndStart();
        // Read after the entry fee is paid, so that the later difference is the prize alone.
        long gold = player.Purse.count;
        player.GetUnderWay();
        player.RideToResult();
        // Taken before the race is left, to compare with the board's row afterwards.
        string? time = Stage.FindAll<UIRaceResultHorse>().Single(row => row.m_isMyHorse).m_raceTime?.Text;
        player.LeaveRace();

        player.WaitToSee("Top earners");
        Assert.Equal([("Player", $"{player.Purse.count - gold:N0}")], Board);
        player.EnterRace(1);
        player.WaitToSee("Fastest times");
        Assert.Equal([("Player", time)], Board);
    }

    [Fact]
    public void A_time_just_under_a_hundredth_reads_alike_in_the_result_and_on_the_board()
    {
        using var player = Player.NewGame();
        player.JoinLeague();
        player.EnterRace(1);
        player.PayAndStart();
        player.GetUnderWay();
        // The float just below 53.11: cut to hundredths as it stands it reads 53.10, rounded to milliseconds 53.11.
        player.Runner.totalTimeCounter = 53.109997f;
        player.Runner.FinishRace();
        player.WaitForWindow<UIRaceNormalResultWindow>();
        Assert.Equal("00:53.11", Stage.FindAll<UIRaceResultHorse>().Single(row => row.m_isMyHorse).m_raceTime?.Text);
        Assert.Equal("00:53.11", Stage.Find<UIRaceNormalResultWindow>()?.m_myRanking.raceTime.Text);
        player.LeaveRace();

        player.EnterRace(1);
        player.WaitToSee("Fastest times");
        Assert.Equal([("Player", "00:53.11")], Board);
    }
}
