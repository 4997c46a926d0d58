/*
 * Checks that a player can get on in the game: that the shops have stock at sane prices, and that
 * races, tournaments, worlds and opponents refer to rows that exist. CheckShops goes through the
 * offers and their timers and hands the horse and jockey shops to CheckStock. CheckCareer goes
 * through the tables of the career and hands each race to CheckRace. Comparisons with a row that
 * may be absent are written so that null fails them, which reports a missing row in the same way
 * as a wrong one.
 */
namespace Furlong.Tests;

internal sealed partial class ContentCheck
{
    /// <summary>
    /// Both sides use this bound: a race may ask for opponent grades 1 to 8, and each of those
    /// grades must have a row among the bots.
    /// </summary>
    private const int BotGrades = 8;

    private void CheckShops()
    {
        var (shop, cools) = (_tables.shop, _tables.cools);
        // One active offer is enough for a category; the inactive ones do not count.
        foreach (var category in new[] { eShopCategory.Currency, eShopCategory.Tyre, eShopCategory.Nitro })
            Expect(
                shop.getShopList((int)category).Exists(offer => offer.active),
                shop,
                $"nothing is on sale under {category}"
            );

        foreach (var (offer, at) in Each(shop))
        {
            at.In(_tables.items, offer.itemId);
            at.Text(offer.nameId);
            at.Asset<Sprite>(offer.iconId);
            at.Expect(offer.openRaceId == 0, offer.openRaceId, "is set");
            at.Expect(offer.priceType != (int)eShopPrice.Cash, offer.priceType, "asks for gems, which have no counter");
            // Currency rows must be free and held back by a timer. Rows of the other categories
            // must sell the item that has their own id.
            if (offer.category == (int)eShopCategory.Currency)
            {
                at.Expect(
                    offer.priceType == (int)eShopPrice.Free,
                    offer.priceType,
                    "is not the free kind, so the row does nothing or gives gold without end"
                );
                // The timer is looked up by the id of the offer, not of the item. Without a row
                // the maker is null, which is not equal to the generator, so that is a fault too.
                at.Expect(
                    cools.getRow(offer.id)?.makerId == (int)eFreeItem.GoldGenerator,
                    offer.id,
                    "has no timer row for the gold generator"
                );
            }
            else
                at.Expect(offer.itemId == offer.id, offer.itemId, "is not the row's id");
        }

        foreach (var (timer, at) in Each(cools))
        {
            at.In(_tables.items, timer.makerId);
            at.Expect(timer.coolTime > 0, timer.coolTime, "is not above 0");
        }
        // A missing row makes the comparison null > 0, which is false, so it is reported like a
        // fee of 0.
        foreach (var generator in new[] { eFreeItem.VehicleGenerator, eFreeItem.RiderGenerator })
            Expect(
                cools.getCoolTimeByMaker((int)generator)?.refreshFee > 0,
                cools,
                $"maker {(int)generator} has no row with a fee"
            );

        CheckStock(_tables.vehicleShop, eItem.Vehicle);
        CheckStock(_tables.riderShop, eItem.Rider);
    }

    /// <summary>
    /// Serves both stock shops: the table gives the bands, and kind says which items can fill them.
    /// </summary>
    private void CheckStock<T>(ShopStockTable<T> table, eItem kind)
        where T : ShopStockRow, new()
    {
        foreach (int level in _tables.levels.getIds())
            Expect(table.getShopHorseRowData(level) != null, table, $"no band holds level {level}");
        foreach (var (band, at) in Each(table))
        {
            // Removing doubles and sorting must change nothing, so grades have to rise strictly:
            // 1, 2, 4 passes, while 1, 1, 2 and 2, 1 fail.
            at.Expect(band.grades.SequenceEqual(band.grades.Distinct().Order()), band.grades, "do not ascend");
            // The cheapest price must be above what a sale pays, or buying and selling again would
            // cost nothing or even earn gold. An equal price fails as well.
            at.Expect(
                band.prices.Min() > _tables.gameSettings.getRow(1)?.sellPoint,
                band.prices,
                "hold one that a sale pays back"
            );
            // Each grade of the band is tried by itself, so one well filled grade cannot hide an
            // empty one. A candidate must be of the right kind and grade and fit the band's kinds.
            foreach (int grade in band.grades)
                at.Expect(
                    _tables.items.getItemTypeByGrade((int)kind, grade, band.kinds).Count > 0,
                    grade,
                    "has no candidate"
                );
        }
    }

    private void CheckCareer()
    {
        Has(_tables.worlds, 1);
        Has(_tables.tournaments, 1);
        Has(_tables.races, 1);
        RunsFromOne(_tables.tournaments);
        RunsFromOne(_tables.levels);
        // If row 1 is missing, null == 0 is false and this is reported as well.
        Expect(_tables.races.getRow(1)?.fee == 0, _tables.races, "row 1 has a fee, so a player without gold is stuck");

        foreach (var (level, at) in Each(_tables.levels))
            at.Expect(_tables.bundles.findBundle(level.rewardId).Count > 0, level.rewardId, "is no bundle");
        foreach (var (world, at) in Each(_tables.worlds))
            at.Text(world.nameId);
        foreach (var (country, at) in Each(_tables.tournaments))
        {
            at.In(_tables.worlds, country.worldId);
            at.Text(country.nameId);
            at.Asset<Sprite>(country.iconId);
            at.Asset<Sprite>(country.mapSpriteId);
        }
        foreach (var (race, at) in Each(_tables.races))
            CheckRace(race, at);

        // CheckRace keeps the grade of a race within the same range, so together the two checks
        // make sure that a race finds opponents.
        for (int grade = 1; grade <= BotGrades; grade++)
            Expect(_tables.bots.rows.Any(bot => bot.grade == grade), _tables.bots, $"grade {grade} has no row");
        foreach (var (bot, at) in Each(_tables.bots))
        {
            at.In(_tables.riders, bot.rider);
            at.In(_tables.vehicles, bot.vehicle);
            bot.vehicleBodyColor.ForEach(vehicleBodyColor => at.In(_tables.colors, vehicleBodyColor));
            List<float>[] ranges =
            [
                bot.accelerationWander,
                bot.nitroProbability,
                bot.maxSpeed,
                bot.wanderRate,
                bot.accelerationFluctationRate,
                bot.wanderDistance,
                bot.overtakeStrength,
                bot.steerSensitivity,
            ];
            // The pattern takes exactly two values, and they may be equal: 0.2, 0.5 passes, while
            // a single 0.5 or 0.5, 0.2 fails.
            foreach (var range in ranges)
                at.Expect(range is [var min, var max] && min <= max, range, "is not two values in order");
        }
    }

    /// <summary>
    /// Checks a race by itself and then its links to the races before and after it.
    /// </summary>
    private void CheckRace(RaceRow race, Row at)
    {
        at.Text(race.nameId);
        at.In(_tables.tournaments, race.tournamentId);
        at.Expect(race.raceType == 1, race.raceType, "is not a circuit race");
        at.Expect(Ships<Template>($"Object/Track/Track{race.trackNumber}"), race.trackNumber, "has no track");
        // 0 passes without naming a weather. Other values are one higher than the weather they
        // mean, so 1 stands for the weather with value 0.
        at.Expect(
            race.trackType == 0 || Enum.IsDefined((eWeatherStatus)(race.trackType - 1)),
            race.trackType,
            "is no weather"
        );
        at.Expect(race.trackLength > 0, race.trackLength, "is not above 0");
        at.Expect(race.ai is >= 1 and <= BotGrades, race.ai, "is no opponent grade");
        // Rewards are kept by field size and place: a race of 6 needs rows for 6 and 1 up to 6 and
        // 6.
        at.Expect(
            Enumerable.Range(1, race.horseCount).All(place => _tables.raceRewards.find(race.horseCount, place) != null),
            race.horseCount,
            "lacks a reward row for some place"
        );
        // The link must hold from both ends: if race 4 names 5 as the next, race 5 must need race
        // 4. With 0 there is no next race.
        if (race.nextRaceId > 0)
            at.Expect(
                _tables.races.getRow(race.nextRaceId)?.needRankingRaceId == race.id,
                race.nextRaceId,
                "is not a race that this one opens"
            );
        // This direction asks just that the race exists, so several races may need the same one.
        if (race.needRankingRaceId > 0)
            at.In(_tables.races, race.needRankingRaceId);
    }
}
