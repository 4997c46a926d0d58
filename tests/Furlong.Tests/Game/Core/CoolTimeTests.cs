/*
 * Runs cool-time listeners on a player's clock and checks the words that their callbacks add to
 * _heard, in order. Begin adds a listener, subscribes to it and restarts it; the test then lets
 * time pass and reads the words. The player is made in a field, so it exists before the
 * constructor spawns the helper.
 */
namespace Furlong.Tests;

public sealed class CoolTimeTests : IDisposable
{
    private readonly Player _player = new();
    private readonly List<string> _heard = [];
    private readonly CoolTimeHelper _timers;

    public CoolTimeTests() => _timers = CoreRig.Spawn(new CoolTimeHelper());

    public void Dispose() => _player.Dispose();

    /// <summary>
    /// Subscribing reports the time left at once, ahead of the start, in whole seconds rounded
    /// down: 2.5 gives 2. An end already past counts as 0, not -5, and still brings a start and an
    /// end.
    /// </summary>
    [Theory]
    [InlineData(2.5, true, "2 start 2 1 0 end")]
    [InlineData(-5, true, "0 start 0 end")]
    [InlineData(2.5, false, "start end")]
    public void A_listener_reports_its_start_each_second_and_its_end(double seconds, bool isWatched, string expected)
    {
        Begin(seconds, isWatched);
        _player.WaitSeconds(6);

        Assert.Equal(expected, string.Join(' ', _heard));
        Assert.Equal(0, _timers.getCoolTime("a", 1));
    }

    [Fact]
    public void An_end_of_zero_reports_no_time_left()
    {
        // This and the next call must report before they return, as the test lets no time pass.
        _timers.addListener<CoolTimeListener>("a", 1, coolTime: 0)?.regist(Subscription(isWatched: true));
        CoreRig.Spawn(new CoroutineHelper()).updateCoolTime(0, (_, seconds) => _heard.Add($"{seconds}"));

        Assert.Equal(["0", "0"], _heard);
    }

    [Fact]
    public void The_stop_switch_holds_the_end_back_until_it_is_cleared()
    {
        Begin(1, isWatched: true);
        CoolTimeListener.IS_STOP = true;
        _player.WaitSeconds(5);
        Assert.DoesNotContain("end", _heard);

        CoolTimeListener.IS_STOP = false;
        _player.WaitSeconds(3);
        Assert.Single(_heard, "end");
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(-1, false)]
    public void A_looping_listener_can_be_replaced_inside_its_own_end(double seconds, bool isWatched)
    {
        var replace = Subscription(isWatched) with
        {
            end = (_, _) =>
            {
                _timers.delListener("a", 1);
                Begin(100, isWatched: false);
            },
        };
        var first = Assert.IsType<CoolTimeListener>(
            _timers.addListener<CoolTimeListener>("a", 1, 0, interval: 2, isLoop: true)
        );
        first.regist(replace);
        first.restart(TimeHelper.now.AddSeconds(seconds).Ticks);
        _player.WaitSeconds(10);

        Assert.Equal(2, _heard.Count(word => word == "start"));
        // The new span of 100 seconds begins after about 1 second, or at once, so some 91 or 90
        // remain after the wait of 10.
        Assert.InRange(TimeHelper.getRemainSecond(_timers.getCoolTime("a", 1)), 89, 93);
    }

    [Fact]
    public void A_loop_starts_a_new_span_at_each_end_until_its_subscriber_leaves()
    {
        Begin(1, isWatched: false, loopSeconds: 2);
        // Ends fall at 1, 3 and 5 seconds; only the restart in Begin reports a start.
        _player.WaitSeconds(5.5);
        // A subscription built anew must be enough to leave, and the loop runs on without it.
        _timers.unregist(Subscription(isWatched: false));
        _player.WaitSeconds(5);

        Assert.Equal(["start", "end", "end", "end"], _heard);
        Assert.True(_timers.isCoolTime("a", 1));
    }

    private void Begin(double seconds, bool isWatched, int loopSeconds = 0)
    {
        long end = TimeHelper.now.AddSeconds(seconds).Ticks;
        _timers.addListener<CoolTimeListener>("a", 1, end, loopSeconds, isLoop: loopSeconds > 0);
        // The subscription comes before the restart, or the start would go unheard.
        _timers.regist(Subscription(isWatched));
        _timers.restart("a", 1, end);
    }

    private CoolTimeListener.RegistCallback Subscription(bool isWatched) =>
        new()
        {
            id = "a",
            type = 1,
            start = (_, _) => _heard.Add("start"),
            end = (_, _) => _heard.Add("end"),
            update = isWatched ? (_, _, h, m, s) => _heard.Add($"{TimeHelper.timeToSecond(h, m, s)}") : null,
        };
}
