/*
 * Prepares a race by checking the fee, taking the player's current horse and jockey and drawing
 * computer rivals. The answer calls getAiRidersNew, which drops the stored field of that race and
 * has createRaceRider fill a new one. Each rival comes from createRunner and is then dressed by
 * FieldLooks to look unlike the player and the others. The new field reaches RaceDB only when it
 * is complete, so a failed draw leaves the race without one.
 */
namespace Furlong.Game;

public class C2S_RaceEnter() : GameRequest(eProtocol.RaceEnter)
{
    public int raceId;
    public eRaceMode raceMode;
}

public class S2C_RaceEnter : S2C
{
    public LocalMyRider? myRider;
    public LocalMyVehicle? myVehicle;
    public LocalAiRiders? localAiList;
}

/// <summary>Draws the computer field for a race. The fee is only checked; starting takes it.</summary>
public class ProtocolRaceEnter : DirectProtocol<C2S_RaceEnter, S2C_RaceEnter>
{
    protected override eDB[] databases => [eDB.User, eDB.Item, eDB.Rider, eDB.Vehicle, eDB.Race, eDB.RaceRankingRecord];

    protected override S2C_RaceEnter answer(C2S_RaceEnter request)
    {
        if (raceRow(request.raceId) is not { } race)
            return fail(eProtocolError.FailedFindRow);
        if (!canPay(eCurrency.Gold, race.fee))
            return lacking(eCurrency.Gold);
        // The field is drawn last, because it needs the horse and jockey and because it already
        // changes RaceDB. One FieldLooks serves the whole field, so the looks it has given out add
        // up from rival to rival.
        if (
            vehicleDB.getCurVehicle() is not { } horse
            || riderDB.getCurRider() is not { } jockey
            || getAiRidersNew(race, horse, new FieldLooks(horse, jockey)) is not { } field
        )
            return fail(eProtocolError.FailedFindItem);
        return new()
        {
            myRider = jockey,
            myVehicle = horse,
            localAiList = field,
        };
    }

    public static bool isPlayed(int raceId) => rankingRecord.isActuallyRanking(raceId);

    /// <summary>Replaces the race's stored field; none when the tables cannot fill it.</summary>
    static LocalAiRiders? getAiRidersNew(RaceRow race, LocalMyVehicle myHorse, FieldLooks looks)
    {
        // The old field goes first, so entering the same race again does not leave two fields
        // under one race id.
        raceDB.removeAiRiderDatas(race.id);
        var field = new LocalAiRiders { raceId = race.id };
        return createRaceRider(field, race, myHorse, looks) ? field : null;
    }

    /// <summary>Fills the field, and stores it once it is complete.</summary>
    static bool createRaceRider(LocalAiRiders field, RaceRow race, LocalMyVehicle myHorse, FieldLooks looks)
    {
        // The count includes the player, so the field holds one runner to spare.
        while (field.riderCount < race.horseCount)
        {
            // Each pass either adds a runner or gives up, and giving up discards the runners drawn
            // so far, since the field is not stored yet.
            if (createRunner(field, race, myHorse) is not { } runner)
                return false;
            // Dressing also counts this rival's looks as taken, so the next one avoids them as far
            // as the tables allow.
            looks.dress(runner.vehicle, runner.rider);
            field.addRider(runner);
        }
        raceDB.addAiRiderDatas(field);
        return true;
    }

    /// <summary>
    /// Builds one rival from a bot row that fits the race's ai value, a random jockey and horse for
    /// that row, and a profile for name, avatar and country. The names already in the field go into
    /// the profile draw, so it can leave them out. If any of these is missing, the result is null
    /// and the whole field fails.
    /// </summary>
    static LocalAiRider? createRunner(LocalAiRiders field, RaceRow race, LocalMyVehicle myHorse)
    {
        if (
            tables.bots.findRowByUserVehicleGrade(race.ai) is not { } bot
            || RacerShop.jockeys.createRandom(bot.rider) is not { } jockey
            || createHorse(bot, myHorse) is not { } horse
            || tables.botProfiles.findRowRandom(field.runners.ConvertAll(rival => rival.riderName)) is not { } profile
        )
            return null;

        return new LocalAiRider
        {
            riderId = jockey.id,
            vehicleId = horse.id,
            rider = jockey,
            vehicle = horse,
            riderName = StoredName.Made(profile.name),
            avatarUrl = profile.avatarName,
            country = profile.country,
            accelerationSensitivity = bot.accelerationSensitivity,
            brakeSensitivity = bot.brakeSensitivity,
            accelerationWander = bot.accelerationWander,
            nitroProbability = bot.nitroProbability,
            wanderRate = bot.wanderRate,
            accelerationFluct = bot.accelerationFluctationRate,
            wanderDistance = bot.wanderDistance,
            overtakeStrength = bot.overtakeStrength,
            steerSensitivity = bot.steerSensitivity,
        };
    }

    /// <summary>
    /// Makes the rival's horse from the bot's vehicle row, with a coat drawn for the horse's own
    /// grade. A bot without any maxSpeed entry, a missing row or a missing coat gives null.
    /// </summary>
    static LocalMyVehicle? createHorse(RaceBotRow bot, LocalMyVehicle myHorse)
    {
        if (
            bot.maxSpeed is not [var slowest, ..]
            || getRow<VehicleRow>(eTable.VehicleTable, bot.vehicle) is not { } row
            || RacerShop.horses.createRandom(row.id) is not { } horse
            || tables.textures.getRandomTextureWithFixGrade(
                row.model,
                (int)eItem.Vehicle,
                TexTable.BodyPart,
                horse.grade
            )
                is not { } coat
        )
            return null;

        // No computer horse is slower at the top than the player's.
        var topSpeed = bot.maxSpeed is [_, var fastest, ..] ? Rng.Rules.Range(slowest, fastest) : slowest;
        // With maxSpeed 200 and 220, a draw of 210 against a player's 215 becomes 215, while a
        // draw of 218 stays. A single entry is used as it is, without a draw, and entries after
        // the second are not read.
        horse.stat.setStat(eVehicleStat.topSpeed, Math.Max(topSpeed, myHorse.stat.getStat(eVehicleStat.topSpeed)));
        // The same coat is added once for each body texture in the vehicle row, so three textures
        // get the same resId three times and the horse has one matching coat.
        horse.bodyIdList.AddRange(Enumerable.Repeat(coat.resId, row.bodyTexture.Count));
        horse.bodyColorList = bot.vehicleBodyColor;
        return horse;
    }
}
