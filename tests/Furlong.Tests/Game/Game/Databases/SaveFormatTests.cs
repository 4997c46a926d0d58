/*
 * Pins down how the databases are saved: the member names, their order and nesting, and that
 * reading and writing again gives the same text. s_formats holds the expected shape of each
 * database in a short notation, and Members turns the stored JSON into that notation so the two
 * can be compared as strings. The test plays a little through ServerRig, restarts it, and then
 * checks what Prefs holds for each eDB value.
 */
using System.Text.Json.Nodes;

namespace Furlong.Tests;

/// <summary>Saved games depend on these names and this order.</summary>
public class SaveFormatTests
{
    /// <summary>
    /// Names are split by one space, and a name followed by braces holds an object or a list of
    /// objects. The constants build on one another, so a change to this one reaches items, racers,
    /// horses and jockeys alike.
    /// </summary>
    private const string Item = "m_parentsType m_childType m_id m_count m_uuid m_level m_itemEvent m_own";
    private const string Racer =
        $"{Item} m_name m_grade m_iconId m_levelExp{{level exp}} m_enterRaceCount m_prize{{m_prize m_score}} m_totalReward m_subEvent m_modelId";
    private const string Horse = $"{Racer} m_bodyIdList m_bodyColorList m_stat{{m_vehicleStat}} m_bundleUuid";
    private const string Jockey =
        $"{Racer} m_bodyId m_helmId m_bodyColor m_helmColor m_stat{{m_skill{{m_buffType m_buffValue}}}} m_bundleUuid";

    /// <summary>
    /// The texts are compared letter by letter with what is stored, so spellings such as m_worIdId
    /// beside m_worIdid have to stay as they are, and a new, renamed or moved member fails the
    /// test.
    /// </summary>
    private static readonly Dictionary<eDB, string> s_formats = new()
    {
        [eDB.User] = $"m_userLevel{{level exp}} m_lastLoginTime m_horseShopResetUserLevel m_slot{{{Item} m_equipUuid}}",
        [eDB.Item] = $"m_items{{{Item}}} m_isNeedCheckItemToCollection",
        [eDB.Vehicle] = $"m_vehicles{{m_vehicles{{{Horse}}}}} m_curVehicleUuid m_slotCount",
        [eDB.Rider] = $"m_riders{{m_riders{{{Jockey}}}}} m_curRiderUuid m_slotCount",
        [eDB.Race] =
            $"m_aiRiders{{m_raceId m_riders{{{Item} riderId vehicleId rider{{{Jockey}}} vehicle{{{Horse}}} "
            + "riderName avatarUrl country accelerationSensitivity brakeSensitivity accelerationWander "
            + "nitroProbability wanderRate accelerationFluct wanderDistance overtakeStrength steerSensitivity}}",
        [eDB.RaceRankingRecord] =
            "m_raceRankingRecord{m_curRace{m_worIdId m_tourmentId m_raceId m_playRaceId m_world{m_worIdid m_count} "
            + "m_races{m_raceId m_rankings{m_ranking m_count} m_isReceive m_prevLapTime m_bestLapTime "
            + "m_totalRaceTime m_highestRank}}}",
        [eDB.CoolTime] =
            "m_coolTimes{id type coolTime} m_dailyFreeReduceTime{lastCount resetTime} m_dailyRewardUuid "
            + "m_crownRewardUuid m_seasonPassUuid",
        [eDB.GameSetting] =
            "m_raceTargetGuideShowCount m_isSpinModeFirstEnter m_isSpinModeFirstRace m_spinChanceBetCount "
            + "m_spinCashBetCount m_isSpecialPackageFirstGoldCash m_isSpecialPackageFirstHorse01 "
            + "m_isSpecialPackageFirstHorse02",
        [eDB.DailyReward] =
            "m_rewards{m_rewards m_curIndex m_coolTime} m_loginRewards{m_rewards m_lastLoginDayTick} "
            + "m_showTomorrowLoginRewardDay",
        [eDB.DailyMission] = "m_missions{m_missions} m_lastDailyFreeRefreshCount",
        [eDB.Quest] = "m_rewardBox{m_rowId m_curExp m_chapterId}",
        [eDB.SeasonPass] =
            "m_levelExp{level exp} m_isUpgraded m_seasonId m_passId m_createSeasonDate m_rewards{m_rewards}",
    };

    [Fact]
    public void The_twelve_databases_are_stored_under_their_names_and_read_back_whole()
    {
        // The play that follows has to put something into the lists, because Members shows an
        // empty one as a bare name: without a first skill, for example, m_skill would lack its
        // braces and not match.
        using var rig = ServerRig.NewPlayer(new TableEdit("Item_Rider", 0, "skillType", 1));
        rig.Finish(race: 1, place: 2, seconds: 61.37f);
        rig.Send(new C2S_RaceEnter { raceId = 1 });
        // The restart comes last, so the databases fetched below have been through the store.
        rig.Restart();

        Assert.All(
            Enum.GetValues<eDB>(),
            db =>
            {
                // Each database is kept encoded under the name of its eDB value, so it must be
                // decoded with the db key before it can be read as JSON.
                string json = AESSettings.instance.db.decode(Prefs.GetString($"{db}"));
                // This fixes the values of the first two members, while the next check covers
                // names and order but no values.
                Assert.StartsWith($$"""{"m_isUsed":false,"m_name":"{{db}}",""", json);
                Assert.Equal($"{{m_isUsed m_name {s_formats[db]}}}", Members(JsonNode.Parse(json)));
                var loaded = GameProtocol.getDB<LocalDB>(db);
                // The stored text has m_isUsed as false, so the flag is cleared before writing.
                // Any difference left is then a value that was lost or changed on the way.
                loaded.isUsed = false;
                Assert.Equal(json, RecordJson.Write(loaded));
            }
        );
    }

    /// <summary>The member names, nested in braces; a list stands for its first element.</summary>
    private static string Members(JsonNode? node) =>
        node switch
        {
            JsonObject members =>
                $"{{{string.Join(' ', members.Select(member => member.Key + Members(member.Value)))}}}",
            JsonArray list => Members(list.FirstOrDefault()),
            _ => "",
        };
}
