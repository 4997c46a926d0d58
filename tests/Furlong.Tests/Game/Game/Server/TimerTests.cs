/*
 * Checks the waits behind restocks, free gold and offers as the clock moves. Settled gives a
 * player whose waits last Length seconds, Pass moves the clock, and SecondsLeft reads a timer
 * while making sure that the server's stored timers and the timer helper agree. Tests then look at
 * what ran out, what was restocked and which timer follows.
 */
using static Furlong.Tests.ServerRig;

namespace Furlong.Tests;

public class TimerTests
{
    private const int Opening = (int)eItemEvent.Opening;
    private const int Length = 600;

    private static ServerRig Settled()
    {
        var rig = NewPlayer(new("Cool", 0, "coolTime", Length), new("GameSetting", 1, "reduceAdsTime", 4));
        rig.Pass(1);
        return rig;
    }

    /// <summary>
    /// Finds the item's one timer in the stored list and in the helper's, fails if either has none
    /// or two, and counts the seconds to its end.
    /// </summary>
    private static long SecondsLeft(ServerRig rig, LocalBaseItem item)
    {
        long end = Assert.Single(rig.StoredTimers, timer => timer.id == item.uuid).coolTime;
        Assert.Equal(end, rig.Timers.getCoolTime(item.uuid, Opening));
        Assert.Equal(end, Assert.Single(rig.Timers.getCooTimes(), timer => timer.id == item.uuid).coolTime);
        return TimeHelper.getRemainSecond(end);
    }

    [Fact]
    public void Shops_restock_once_per_wait_however_often_the_lobby_was_entered()
    {
        using var rig = Settled();
        var generator = rig.Generator(eFreeItem.VehicleGenerator);
        rig.EnterLobby();
        rig.EnterLobby();
        // Entering the lobby again and starting the same timer by hand give the wait several
        // chances to be registered twice; it must still end in a single restock.
        rig.Timers.setItemEventStart(
            new()
            {
                id = generator.uuid,
                type = Opening,
                cooltime = rig.Timers.getCoolTime(generator.uuid, Opening),
            }
        );
        var old = rig.Stock(eItem.Vehicle);
        // Requests are counted from the log, so logging has to be on before the clock moves.
        Logx.isActive = true;

        rig.Pass(Length);

        Assert.Single(rig.Player.LogLines, line => line.Message.Contains("Request -> ResetShopVehicle"));
        Assert.Empty(rig.Stock(eItem.Vehicle).Intersect(old));
        Assert.Equal(rig.Stock(eItem.Vehicle), rig.Items.getNormalShopVehicleByEvent(eItemEvent.Shop));
        // The new wait began while Pass was still running frames, so a few seconds of it may be
        // gone.
        Assert.InRange(SecondsLeft(rig, generator), Length - 5, Length);
    }

    [Fact]
    public void A_paid_restock_starts_the_wait_afresh()
    {
        using var rig = Settled();
        var generator = rig.Generator(eFreeItem.RiderGenerator);
        rig.SetGold(100_000);
        rig.Pass(Length / 2);

        rig.Server.requestResetShopRider(generator.uuid, isFree: false);

        Assert.Equal(Length, SecondsLeft(rig, generator));
        var stock = rig.Stock(eItem.Rider);
        // 1 + 300 + 300 seconds are past the first timer's 600, so a timer left from before the
        // paid restock would change the stock here.
        rig.Pass(Length / 2);
        Assert.Equal(stock, rig.Stock(eItem.Rider));
    }

    [Fact]
    public void Free_gold_waits_to_be_collected_before_its_timer_runs_again()
    {
        using var rig = Settled();
        var generator = rig.Generator(eFreeItem.GoldGenerator);
        rig.EnterLobby();
        // The gold is ready, so even a new lobby entry starts no timer until requestStartItemEvent
        // is called.
        Assert.Equal(
            (eItemEvent.OpenDone, false),
            (generator.itemEvent, rig.Timers.existListener(generator.uuid, Opening))
        );

        rig.Server.requestStartItemEvent(generator.uuid, eItemEvent.Opening);

        Assert.Equal((eItemEvent.Opening, Length), (generator.itemEvent, (int)SecondsLeft(rig, generator)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_offer_that_runs_out_takes_its_horse_and_jockey_with_it(bool whileClosed)
    {
        using var rig = Settled();
        List<CommonEvent> told = [];
        rig.Server.requestBundle(HorseOffer, told.Add);
        rig.Server.requestBundle(HorseOffer, told.Add);
        string uuid = rig.Item(HorseOffer).uuid;
        // The second request for the same offer adds true to the uuid, which tells an offer
        // already open from a new one.
        Assert.Equal<List<object>>(
            [
                [uuid],
                [uuid, true],
            ],
            told.Select(each => each.obj)
        );
        Assert.NotNull(rig.Items.findSelectVehicleByBundleUuid(uuid));

        if (whileClosed)
            rig.Restart();
        rig.Pass(Length);
        // After a relaunch this comes before the lobby is entered, so the server must refuse an
        // offer whose time is up without the lobby's help.
        rig.AssertRefused(eProtocolError.FailedFindItem, Take(rig.Item(HorseOffer)));
        if (whileClosed)
            rig.EnterLobby();

        Assert.Equal(eItemEvent.OpenDone, rig.Item(HorseOffer).itemEvent);
        // One starter and three in the shop remain of each kind.
        Assert.Equal((4, 4), (rig.Horses.Count, rig.Jockeys.Count));
        Assert.DoesNotContain(rig.StoredTimers.Concat(rig.Timers.getCooTimes()), timer => timer.id == uuid);
    }

    [Fact]
    public void An_offer_without_a_timer_gets_a_full_one_at_the_next_lobby_entry()
    {
        using var rig = Settled();
        rig.Send(new C2S_AddBundle { bundleId = GoldOffer });
        rig.EnterLobby();
        Assert.Equal(Length, SecondsLeft(rig, rig.Item(GoldOffer)));
    }

    [Fact]
    public void An_ad_takes_minutes_off_an_offer_and_the_whole_wait_off_a_generator()
    {
        using var rig = Settled();
        long Reduce(LocalBaseItem item) =>
            TimeHelper.getRemainSecond(
                rig.Ask<S2C_ReduceCoolTime>(
                    new C2S_ReduceCoolTime { horseUuid = item.uuid, eEvent = eItemEvent.Opening }
                ).cbReduce1.cooltime
            );

        // An offer loses reduceAdsTime, 4 minutes, leaving 600 - 240 = 360 seconds; a generator's
        // end falls in the past.
        Assert.Equal(Length - 4 * 60, Reduce(rig.OpenOffer(GoldOffer)));
        Assert.True(Reduce(rig.Generator(eFreeItem.RiderGenerator)) < 0);
    }

    [Fact]
    public void Skipping_the_horse_shops_wait_restocks_it_and_leaves_one_timer()
    {
        using var rig = Settled();
        var generator = rig.Generator(eFreeItem.VehicleGenerator);
        var old = rig.Stock(eItem.Vehicle);

        rig.Server.requestSkipHorseEvent(isAd: true, generator.uuid);

        Assert.Empty(rig.Stock(eItem.Vehicle).Intersect(old));
        // SecondsLeft accepts a single timer, so this also proves that the skipped one is gone.
        Assert.Equal(Length, SecondsLeft(rig, generator));
    }
}
