/*
 * Turns a paid race entry into the data that the race scene is loaded with. build sets the race's
 * conditions, then adds one entry for each starting number from 1 up to the race's horse count.
 * The player's number gets createPlayer's runner, riding the horse that equipped returns, and the
 * other numbers take the computer riders in turn. UIRaceStartWindow calls build once the start
 * request has succeeded.
 */
namespace Furlong.Game;

/// <summary>Draws the starting numbers and puts the player, with the equipment's effect, among the computer runners.</summary>
public static class RaceSceneDataBuilder
{
    /// <summary>Of the equipment's effects only the first of these that it has is applied.</summary>
    static readonly (eBuff effect, eVehicleStat stat, float scale)[] s_effects =
    [
        (eBuff.StatusSpeed, eVehicleStat.topSpeed, 1),
        (eBuff.StatusEndurance, eVehicleStat.brakeForce, 100),
        (eBuff.StatusAccel, eVehicleStat.nitroStrength, 1),
    ];

    public static RaceSceneData build(
        RaceRow race,
        eWeatherStatus weather,
        LocalMyRider jockey,
        LocalMyVehicle horse,
        LocalAiRiders field
    )
    {
        var tables = GameTableHelper.instance;
        var data = new RaceSceneData
        {
            raceId = race.id,
            myHorseNumber = race.getRandMyHorseNumber(),
            raceMode = eRaceMode.Normal,
            weatherStatus = weather,
        };
        // A race whose tournament has no row keeps the default track status.
        if (tables.tournaments.getRow(race.tournamentId) is { } country)
            data.trackStatus = (eTrackStatus)tables.worlds.setTrackStatus(country.worldId);

        // rivals moves on only when a computer rider is placed. With 8 horses and the player at
        // number 3, numbers 1 and 2 take riders 0 and 1, and numbers 4 to 8 take riders 2 to 6, so
        // the field must supply horseCount - 1 riders.
        for (int number = 1, rivals = 0; number <= race.horseCount; number++)
        {
            bool isMine = number == data.myHorseNumber;
            var runner = isMine ? createPlayer(jockey, equipped(horse)) : field.getRider(rivals++);
            data.horseDatas.Add(
                new RaceSceneData.AiRiderData
                {
                    isMyHorse = isMine,
                    horseNumber = number,
                    horseName = runner.riderName,
                    horseLevel = isMine ? jockey.levelExp.level : 0,
                    iconId = isMine ? jockey.iconId : 0,
                    riderUuid = runner.rider.uuid,
                    vehicleUuid = runner.vehicle.uuid,
                    aiRider = runner,
                }
            );
        }
        return data;
    }

    /// <summary>A copy, so that the stored horse never changes.</summary>
    static LocalMyVehicle equipped(LocalMyVehicle horse)
    {
        // The uuid must stay that of the stored horse, because the result window sends it back as
        // vehicleUuid.
        var copy = new LocalMyVehicle(horse) { uuid = horse.uuid };
        var items = ItemHelper.instance;
        // Only the first two slots count, and OfType drops a slot for which no item is found.
        var worn = items.getSlots().Take(2).Select(slot => items.findItem(slot.equipUuid)).OfType<LocalBaseItem>();
        var effects = items.getBuff(worn.Select(item => item.id));
        // The order of s_effects decides. With StatusEndurance 2 and StatusAccel 5, brakeForce
        // gains 2 * 100 = 200 and nitroStrength gains nothing.
        foreach (var (effect, stat, scale) in s_effects.Where(row => effects.ContainsKey(row.effect)).Take(1))
            copy.stat.setStat(stat, copy.stat.getStat(stat) + effects[effect] * scale);
        return copy;
    }

    /// <summary>A player whom the backend does not know still gets a name, an avatar and a flag.</summary>
    static LocalAiRider createPlayer(LocalMyRider jockey, LocalMyVehicle horse)
    {
        // Offline the profile is null, so the name, avatar and flag all take their fallbacks.
        var profile = SystemHelper.isInternetReachable() ? PlayFabHelper.Instance : null;
        return new LocalAiRider
        {
            rider = jockey,
            vehicle = horse,
            riderId = jockey.id,
            vehicleId = horse.id,
            riderName = orElse(profile?.FacebookUserName, StringHelper.get("common_guest")),
            avatarUrl = orElse(profile?.myAvatarUrl, UIRaceResultHorse.DefaultAvatar),
            country = orElse(profile?.myLocation.ToLowerInvariant(), UIRaceResultHorse.DefaultCountry),
        };
    }

    /// <summary>
    /// An empty text counts as missing too, which ?? alone would let through.
    /// </summary>
    static string orElse(string? text, string fallback) => string.IsNullOrEmpty(text) ? fallback : text;
}
