/*
 * Plays whole careers through the server and checks that the player's state stays consistent and
 * survives restarts. The first test follows a fixed script and compares the state before and after
 * one restart. The second draws 40 to 80 random steps for each of 25 rigs; Act turns a step into a
 * request, an offer, a clock jump or a restart, and AssertSound checks the invariants after each
 * step. A request that gets no answer must leave the state as it was.
 */
using CsCheck;
using static Furlong.Tests.ServerRig;

namespace Furlong.Tests;

public class CareerTests
{
    private static readonly eItem[] s_kinds = [eItem.Vehicle, eItem.Rider];

    [Fact]
    public void A_career_made_of_requests_alone_survives_a_restart()
    {
        // With needRankingCount at 1, a first place in each race opens the next, which the loop
        // relies on to enter races 1 to 4 in turn.
        using var rig = NewPlayer(new("Race", 0, "needRankingCount", 1), new("ShopVehicle", 1, "price1", 600));
        for (int id = 1; id <= 4; id++)
        {
            var entry = rig.Ask<S2C_RaceEnter>(new C2S_RaceEnter { raceId = id });
            rig.Ask<S2C_RaceStart>(
                new C2S_RaceStart
                {
                    raceId = id,
                    riderUuid = entry.myRider?.uuid ?? "",
                    vehicleUuid = entry.myVehicle?.uuid ?? "",
                }
            );
            Assert.Equal(id + 1, rig.Finish(id, place: 1).newOpenRaceId);
            rig.Ask<S2C_SetUserLevel>(
                new C2S_SetUserLevel { userLevel = new(0, rig.Tables.races.getRowById(id)?.rewardExp ?? 0) }
            );
        }
        // The new horse is made current before another is sold. One starter, plus this one, less
        // the sold one, plus one from the offer leaves the two counted at the end.
        var horse = rig.Buy(eItem.Vehicle);
        rig.Ask<S2C_SetVehicle>(Choose(horse));
        rig.Ask<S2C_ResetShopVehicle>(Restock(eItem.Vehicle, isFree: false));
        rig.Ask<S2C_SellItem>(Sell(rig.Horses[0]));
        var offer = rig.OpenOffer(HorseOffer);
        rig.Ask<S2C_BuyInAppItem>(Take(offer));
        rig.Server.requestEndItemEvent(offer.uuid, offer.itemEvent);
        rig.Ask<S2C_RaceEnter>(new C2S_RaceEnter { raceId = 5 });
        string state = rig.State;

        rig.Restart();

        Assert.Equal(state, rig.State);
        Assert.Equal(
            (horse.uuid, 2, 2),
            (rig.Current(eItem.Vehicle), rig.Owned(eItem.Vehicle).Count, rig.Owned(eItem.Rider).Count)
        );
        Assert.True(rig.Ask<S2C_GetUserLevel>(new C2S_GetUserLevel()).nowUserLevel.level > 1);
        // Race 5 was entered but not started, so the record still names race 4.
        Assert.Equal(4, rig.Record.raceId);
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void No_sequence_of_requests_clock_jumps_and_restarts_breaks_the_player()
    {
        var steps = Gen.Select(Gen.Int[0, 19], Gen.Int[0, 999]).List[40, 80];
        // Every case comes from the one seed, so a failure repeats.
        var random = new PCG(stream: 1, seed: 2030);
        // The cases share one generator, so the steps of case 7 depend on the six drawn before it;
        // running a single seed alone would give it other steps.
        for (int seed = 1; seed <= 25; seed++)
        {
            using var rig = new ServerRig(seed).Begin();
            List<(int, int)> done = [];
            foreach (var (action, number) in steps.Generate(random, null, out _))
            {
                // Noted before it runs, so the last pair in a failure message is the step that
                // broke.
                done.Add((action, number));
                // Catches failed assertions as well as exceptions, so that both are reported with
                // the seed and the steps that led there.
                var failure = Xunit.Record.Exception(() =>
                {
                    Act(rig, action, number);
                    AssertSound(rig);
                });
                if (failure is not null)
                    Assert.Fail($"Seed {seed} after {string.Join(' ', done)}: {failure}");
            }
        }
    }

    /// <summary>
    /// One number supplies every argument of a step. Its parity picks the kind and its half picks
    /// from a list, so the two vary independently: 7 gives Rider and, out of four choices, the one
    /// at index 3. Pick divides by the list's length, so an empty list fails the step.
    /// </summary>
    private static void Act(ServerRig rig, int action, int number)
    {
        T Pick<T>(IReadOnlyList<T> choices) => choices[number / 2 % choices.Count];
        var kind = s_kinds[number % 2];
        var timed = Pick(rig.List(eItem.Generator, eItem.Bundle));
        // Runs from -500 to 4495, so negative, zero (at 100) and unaffordable counts are all
        // tried.
        int amount = number * 5 - 500;

        C2S? request = action switch
        {
            0 => new C2S_RaceEnter { raceId = number % 33 },
            1 => new C2S_RaceStart { raceId = number % 33 },
            2 => Result(number % 33, place: number % 7),
            3 => new C2S_SetUserLevel { userLevel = new(0, number) },
            4 => rig.BuyStock(kind, number % 3),
            5 => new C2S_BuyItem { itemId = Pick([1, Shoes, Feed, PlainFeed]), count = amount },
            6 => new C2S_UseItem { itemId = Pick([1, 2, Shoes, PlainFeed]), count = Pick([1, 5, amount]) },
            7 => new C2S_SetSlot { slotUuid = rig.Slots[number % 2].uuid, itemId = Pick([Shoes, Feed, PlainShoes]) },
            8 => Choose(Pick(rig.Racers(kind))),
            9 => Sell(Pick(rig.Racers(kind))),
            10 => Sell(Pick(rig.Owned(kind))),
            11 => Restock(kind, isFree: number % 3 == 0),
            12 => Take(timed),
            13 => new C2S_ReduceCoolTime { horseUuid = timed.uuid, eEvent = eItemEvent.Opening },
            14 => new C2S_BuyItem { itemId = 1, count = 5000 },
            _ => null,
        };
        if (request is not null)
        {
            string before = rig.State;
            if (rig.Send(request) is null)
                Assert.Equal(before, rig.State);
        }
        else if (action == 15)
            rig.OpenOffer(Pick([GoldOffer, KitOffer, HorseOffer]));
        else if (action == 16)
            rig.Server.requestEndItemEvent(timed.uuid, timed.itemEvent);
        else if (action == 17)
            rig.Pass(number * number);
        else
        {
            // Action 18 compares across a restart; action 19 just reads the state twice, which
            // shows that reading does not change it. Both compare before the lobby is entered, so
            // its effects do not count.
            string before = rig.State;
            if (action == 18)
                rig.Restart();
            Assert.Equal(before, rig.State);
            rig.EnterLobby();
        }
    }

    private static void AssertSound(ServerRig rig)
    {
        // Read before any list request, which would repair a lost current choice.
        Assert.False(GameProtocol.getDB<VehicleDB>(eDB.Vehicle).getCurVehicle()?.isStock);
        // Assert.False also fails on null, so this demands that a current jockey exists and is not
        // shop stock.
        Assert.False(GameProtocol.getDB<RiderDB>(eDB.Rider).getCurRider()?.isStock);
        Assert.True(rig.Gold >= 0);
        Assert.Distinct(
            rig.List(Enum.GetValues<eItem>()).Concat(rig.Horses).Concat(rig.Jockeys).Select(record => record.uuid)
        );
        var equipment = rig.List(eItem.Tyre, eItem.Nitro);
        // Both slots must hold equipment the player still has, whatever was used, sold or swapped
        // before.
        Assert.Equal(2, rig.Slots.Count(slot => equipment.Exists(item => item.uuid == slot.equipUuid)));
        Assert.All(s_kinds, kind => Assert.Equal(3, rig.Stock(kind).Count));
    }
}
