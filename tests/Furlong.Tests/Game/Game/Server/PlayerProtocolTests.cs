/*
 * Checks what the server answers about the player: the starting state, levels and experience, item
 * use, and the error codes of refused requests. Each test builds its own rig, often with table
 * edits that give the numbers it expects, and talks to it through Ask when an answer is due or
 * AssertRefused when an error code is. Most begin with NewPlayer; the table gap test does not,
 * because creating the player is the request it examines.
 */
using static Furlong.Game.eProtocolError;
using static Furlong.Tests.ServerRig;

namespace Furlong.Tests;

public class PlayerProtocolTests
{
    [Fact]
    public void A_new_player_has_gold_a_mount_equipped_slots_and_two_stocked_shops()
    {
        // 777 is set in the table so that the gold seen below must have been read from there.
        using var rig = NewPlayer(new TableEdit("GameSetting", 1, "defaultGold", 777));

        Assert.Equal(777, rig.Gold);
        Assert.Equal(
            [(1, rig.Item(PlainShoes).uuid), (2, rig.Item(PlainFeed).uuid)],
            rig.Slots.Select(slot => (slot.childType, slot.equipUuid))
        );
        foreach (var kind in new[] { eItem.Vehicle, eItem.Rider })
        {
            // The single owned racer must also be the current one, so a new player can race
            // without choosing.
            Assert.Equal(Assert.Single(rig.Owned(kind)).uuid, rig.Current(kind));
            Assert.Equal(3, rig.Stock(kind).Count(stock => stock.subEvent == eItemEvent.ShopSold));
        }
        Assert.Equal(1, rig.Ask<S2C_GetRiderCount>(new C2S_GetRiderCount()).riderCount);
        Assert.Equal(1, rig.Ask<S2C_GetVehicleCount>(new C2S_GetVehicleCount()).vehicleCount);
        Assert.Equal(1, rig.Ask<S2C_GetHorseShopResetUserLevel>(new C2S_GetHorseShopResetUserLevel()).userLevel);
        Assert.Equal(
            (1, 1, 1, 1),
            (rig.Record.worIdId, rig.Record.tourmentId, rig.Record.raceId, rig.Record.playRaceId)
        );
        Assert.Equal([3, 5, 6], rig.List(eItem.Generator).Select(generator => generator.id));
    }

    [Theory]
    [InlineData("GameSetting", "defaultNitro")]
    [InlineData("GameSetting", "slotTyre")]
    [InlineData("GameSetting", "defaultBike")]
    [InlineData("ShopRider", "grade3")]
    public void A_gap_in_the_tables_leaves_no_half_made_player(string table, string column)
    {
        // 9999 stands in one column at a time and matches nothing, so creation fails at a
        // different lookup in each case. The plain constructor leaves the player unmade until
        // C2S_FirstBorn is sent.
        using var rig = new ServerRig(edits: new TableEdit(table, 1, column, 9999));
        rig.AssertRefused(FailedFindRow, new C2S_FirstBorn());
    }

    [Theory]
    [InlineData(99, 1, 99, 0)]
    [InlineData(110, 2, 10, 70)]
    [InlineData(5000, 2, 199, 70)]
    public void Experience_raises_one_level_at_most_and_pays_only_its_gold(int gained, int level, int exp, int paid)
    {
        // Level 1 needs 100 and level 2 needs 200. A gain of 99 stays at level 1; 110 gives level
        // 2 with 10 left over and pays 70; 5000 would leave 4900, but it is cut to 199, one short
        // of the next level.
        using var rig = NewPlayer(
            new("Player", 1, "needExp", 100),
            new("Player", 2, "needExp", 200),
            new("Player", 2, "rewardId", KitOffer),
            new("Item_Bundle", 1, "bundleId", KitOffer),
            new("Item_Bundle", 1, "itemCount", 70)
        );
        // Cleared so that the gold afterwards is the level reward alone.
        rig.SetGold(0);

        var answer = rig.Ask<S2C_SetUserLevel>(new C2S_SetUserLevel { userLevel = new(0, gained) });

        Assert.Equal((1, 0L), (answer.prevUserLevel.level, answer.prevUserLevel.exp));
        Assert.Equal((level, exp, paid), (answer.nowUserLevel.level, (int)answer.nowUserLevel.exp, (int)rig.Gold));
        // Both answers hand out the same object, not equal copies.
        Assert.Same(answer.nowUserLevel, rig.Ask<S2C_GetUserLevel>(new C2S_GetUserLevel()).nowUserLevel);
        Assert.Equal(2, rig.Ask<S2C_GetCurEquipItem>(new C2S_GetCurEquipItem()).itemList.Count);
    }

    [Fact]
    public void The_highest_level_gathers_no_experience()
    {
        // An edit without a column removes the row, so level 1 becomes the highest and all 5000
        // experience is dropped.
        using var rig = NewPlayer(new TableEdit("Player", 2));
        var now = rig.Ask<S2C_SetUserLevel>(new C2S_SetUserLevel { userLevel = new(0, 5000) }).nowUserLevel;
        Assert.Equal((1, 0L), (now.level, now.exp));
    }

    [Fact]
    public void Using_an_item_takes_the_whole_count_or_nothing()
    {
        using var rig = NewPlayer();
        rig.SetGold(5);

        // The answer carries what is left, 5 - 3 = 2. The last request then asks for 3 of those 2
        // and is refused rather than taking part of them.
        Assert.Equal(2, rig.Ask<S2C_UseItem>(new C2S_UseItem { itemId = 1, count = 3 }).useItem?.count);
        // Equipment the player does not own is answered with a null item, not with an error code.
        Assert.Null(rig.Ask<S2C_UseItem>(new C2S_UseItem { itemId = Shoes, count = 1 }).useItem);
        rig.AssertRefused(NotEnoughGold, new C2S_UseItem { itemId = 1, count = 3 });
    }

    [Fact]
    public void Requests_for_what_is_not_there_answer_their_code_and_change_nothing()
    {
        using var rig = NewPlayer();
        // The codes do not follow one pattern. Too little of item 1 gives NotEnoughGold, but item
        // 2 and an unknown id both give NotEnoughGem; a missing uuid gives FailedFindRow when
        // selling and FailedFindItem for most cool time requests. A horse still in the shop counts
        // as not found when a race result names it.
        const int noRow = 9999;
        const string noUuid = "missing";
        (eProtocolError, C2S)[] cases =
        [
            (FailedFindRow, new C2S_RaceEnter { raceId = noRow }),
            (FailedFindRow, new C2S_RaceStart { raceId = noRow }),
            (FailedFindRow, Result(noRow, place: 1)),
            (FailedFindRow, Result(race: 1, place: 99)),
            (
                FailedFindItem,
                new C2S_ReceiveRaceResultReward
                {
                    raceId = 1,
                    myRanking = 1,
                    riderUuid = noUuid,
                }
            ),
            (
                FailedFindItem,
                new C2S_ReceiveRaceResultReward
                {
                    raceId = 1,
                    myRanking = 1,
                    vehicleUuid = rig.Stock(eItem.Vehicle)[0].uuid,
                }
            ),
            (NotEnoughGem, new C2S_UseItem { itemId = 2, count = 1 }),
            (NotEnoughGem, new C2S_UseItem { itemId = noRow, count = 1 }),
            (InvalidRequest, new C2S_UseItem { itemId = 1, count = -1 }),
            (FailedFindItem, new C2S_SetSlot { slotUuid = noUuid, itemId = PlainShoes }),
            (FailedFindItem, new C2S_SetSlot { slotUuid = rig.Slots[0].uuid, itemId = Shoes }),
            (FailedFindRow, new C2S_BuyItem { itemId = noRow }),
            (FailedFindRow, new C2S_BuyItem { itemId = PlainShoes }),
            (FailedFindRow, new C2S_BuyItem { itemId = rig.Horses[0].id, rowId = 3 }),
            (InvalidRequest, new C2S_BuyItem { itemId = 1, count = -1 }),
            (FailedFindRow, new C2S_BuyFreeItem { rowId = noRow }),
            (FailedFindRow, new C2S_BuyInAppItem { rowId = noRow }),
            (
                FailedFindItem,
                new C2S_BuyInAppItem { rowId = GoldOffer, bundleUuid = rig.Generator(eFreeItem.GoldGenerator).uuid }
            ),
            (FailedFindRow, new C2S_AddBundle { bundleId = noRow }),
            (FailedFindRow, new C2S_SellItem { parentType = (int)eItem.Rider, itemUuid = noUuid }),
            (FailedFindItem, new C2S_StartCoolTime { uuid = noUuid }),
            (FailedFindItem, new C2S_EndCoolTime { uuid = noUuid }),
            (FailedFindItem, new C2S_SkipCoolTime { itemUuid = noUuid }),
            (InvalidRequest, new C2S_ReduceCoolTime { horseUuid = noUuid }),
        ];

        // The cases share one player, and their uuids were read when the array was built, so a
        // refusal that changed something could spoil the cases after it.
        Assert.All(cases, each => rig.AssertRefused(each.Item1, each.Item2));
    }

    [Fact]
    public void Lists_fail_on_a_record_whose_item_row_is_gone()
    {
        using var rig = NewPlayer();
        // The player is made with whole tables and the rows are removed at the restart, which
        // leaves saved records pointing at items that no longer exist. The list requests must then
        // fail as a whole instead of leaving those records out.
        rig.Restart(new("Item_Total", rig.Horses[0].id), new("Item_Total", rig.Jockeys[0].id));

        rig.AssertRefused(FailedFindRow, new C2S_GetVehicleList());
        rig.AssertRefused(FailedFindRow, new C2S_GetRiderList());
    }
}
