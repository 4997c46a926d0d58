/*
 * Checks what the race display shows while a seeded game is running: the standings, passing
 * messages and the names above opponents. The standings tests let a careful rider race, then
 * compare the rows with the runners' places, once about every second and once in every frame. The
 * name test instead freezes the racers and sets them at chosen distances.
 */
namespace Furlong.Tests;

public sealed class RaceHudTests : IDisposable
{
    private readonly Player _player = Player.NewGame(seed: 5);

    public void Dispose() => _player.Dispose();

    [Fact]
    public void The_standings_follow_the_places_as_they_change()
    {
        _player.StartRace(21);
        using var rider = _player.Ride(RidingStyle.Careful);
        Assert.True(_player.Sees("Last --:--.--") && _player.Sees("Best --:--.--") && _player.Sees("1/2"));
        HashSet<string> orders = [];

        // Takes twenty looks 1.1 s apart. A look at which the rows and places differ is skipped
        // and adds no order.
        for (int second = 0; second < 20; second++)
        {
            _player.WaitSeconds(1.1);
            var rows = _player.FindUi("Standings").GetAllInChildren<UIRaceResultHorse>();
            var placed = _player.Field.OrderBy(runner => runner.rank).Select(runner => (runner.rank, runner.riderUuid));
            // The rows are a frame behind when the places have just changed.
            if (!placed.SequenceEqual(rows.Select(row => (row.rankPosition, row.riderUuid))))
                continue;
            Assert.True(_player.Sees($"{_player.Runner.rank}/8"));
            orders.Add(string.Concat(rows.Select(row => row.m_horseName.Text)));
        }

        // The lower bound also fails the test if too many looks were skipped.
        Assert.InRange(orders.Count, 5, 20);
        Assert.Empty(_player.AuditTexts());
    }

    [Fact]
    public void Every_frame_of_a_race_of_overtakes_shows_one_row_on_each_place_and_no_gap()
    {
        _player.StartRace(21);
        using var rider = _player.Ride(RidingStyle.Careful);
        // Fetched once, hidden rows included, and filtered again in each frame by what is shown.
        var rows = _player.FindUi("Standings").GetAllInChildren<UIRaceResultHorse>(includeHidden: true);
        int changes = 0;
        string? lastOrder = null;

        for (int frame = 0; frame < 60 * 40 && !_player.Race.raceCompleted; frame++)
        {
            _player.Step();
            // Top down on the screen, as drawn, slides included.
            var shown = rows.Where(row => row.Owner.IsShown)
                .Select(row => (row, top: row.Rect().Bounds.Max.Y + row.Rect().Nudge.Y))
                .OrderByDescending(entry => entry.top)
                .ToList();
            // All eight rows must be visible even in the middle of a slide, with their place
            // labels reading 1 to 8 from top to bottom.
            Assert.Equal(8, shown.Count);
            Assert.Equal(
                Enumerable.Range(1, 8).Select(place => $"{place}{StringHelper.getRanks(place)}"),
                shown.Select(entry => entry.row.m_ranking.Text)
            );
            // The gap between the top two rows is the measure for the others, which may differ
            // from it by 0.5. It must be at least a row's height, or rows would overlap.
            float pitch = shown[0].top - shown[1].top;
            for (int i = 1; i < shown.Count; i++)
                Assert.Equal(pitch, shown[i - 1].top - shown[i].top, 0.5f);
            Assert.True(pitch >= shown[0].row.Rect().Size.Y, $"Rows overlap: {pitch} apart.");

            string order = string.Concat(shown.Select(entry => entry.row.riderUuid));
            // The first frame has no earlier order and doesn't count as a change.
            changes += lastOrder != null && order != lastOrder ? 1 : 0;
            lastOrder = order;
        }

        // Makes sure that the frames checked really included overtakes.
        Assert.InRange(changes, 8, 1000);
    }

    [Fact]
    public void Messages_show_one_at_a_time_and_the_latest_in_the_queue_goes_first_in_white()
    {
        _player.StartRace();
        var label = RaceUI.instance?.racingUI.raceInfo;
        Assert.NotNull(label);
        List<(string, Color)> shown = [];

        // All three are sent before a frame passes: "one" shows at once while the others wait, and
        // "three" then goes ahead of "two".
        foreach (string text in (string[])["one", "two", "three"])
            RaceUI.instance?.ShowRaceInfo(text, 0.5f, Color.Black);
        // Records the label in every frame until it is empty. Alpha is set to 1 so that fading
        // doesn't make one message look like several colours.
        for (; label.Text != ""; _player.Step())
            shown.Add((label.Text, label.Color.WithAlpha(1)));

        // The queued messages turn white although black was asked for; only the one shown directly
        // keeps its colour.
        Assert.Equal([("one", Color.Black), ("three", Color.White), ("two", Color.White)], shown.Distinct());
    }

    [Theory]
    [InlineData(30, RacerName.DisplayMode.AlwaysDisplay, false, true)]
    [InlineData(31, RacerName.DisplayMode.AlwaysDisplay, false, false)]
    [InlineData(-5, RacerName.DisplayMode.AlwaysDisplay, false, false)]
    [InlineData(30, RacerName.DisplayMode.AlwaysDisplay, true, false)]
    [InlineData(30, RacerName.DisplayMode.OnlyRankAhead, false, false)]
    [InlineData(5, RacerName.DisplayMode.OnlyRankAhead, false, true)]
    public void A_name_shows_over_a_near_opponent_ahead_while_the_race_runs(
        float metresAhead,
        RacerName.DisplayMode mode,
        bool isPaused,
        bool shows
    )
    {
        _player.StartRace();
        var (mine, labels) = (_player.Runner.Owner, Stage.FindAll<RacerName>());
        // Kinematic bodies stay where they are put, so the distances hold during the wait.
        foreach (var runner in _player.Field)
            runner.Owner.Require<Rigidbody>().IsKinematic = true;
        // Past the start line, where the distance run places the racers and not the grid.
        mine.Position += mine.Forward * 20;
        // The first label's racer goes to the tested distance, the second 15 ahead and the rest 10
        // behind. In OnlyRankAhead mode the first is therefore next in front at 5 metres, but not
        // at 30.
        foreach (var (other, index) in labels.Select((other, index) => (other, index)))
            other
                .target
                ?.Position =
                    mine.Position
                    + mine.Forward
                        * (
                            index switch
                            {
                                0 => metresAhead + 0.2f,
                                1 => 15,
                                _ => -10,
                            }
                        );
        // With the extra 0.2, a case of 30 lies at 30.2, inside the limit of 30.5, and one of 31
        // lies outside. The label drops the fraction and reads "30M".
        var label = labels[0];
        (label.displayMode, label.visibleDistance, label.positionOffset) = (mode, 30.5f, Vector3.Zero);

        // Lets the places catch up with the moved racers before a pause can stop the race.
        _player.WaitSeconds(1);
        if (isPaused)
            _player.Race.PauseRace();
        _player.Step();

        Assert.Equal(shows, label.racerName?.Owner.IsShown);
        if (shows)
            Assert.Equal($"{metresAhead}M", label.racerDistance?.Text);
    }
}
