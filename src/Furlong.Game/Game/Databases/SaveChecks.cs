namespace Furlong.Game;

/// <summary>
/// The rules of a sound save: for each stored field of the player's records, the values that play can reach. A rule
/// that needs a table holds while that table is loaded, and a record whose row this version lacks is left to the check
/// of unknown records, which leaves it out of play rather than refusing the save.
/// </summary>
public static class SaveChecks
{
    /// <summary>
    /// The most letters of a horse's, a jockey's or a rival's name, counted as <see cref="StoredName"/> counts them.
    /// Names come from the name tables, in the language of the moment they were made, and a test holds every name
    /// table to the rule of a stored name.
    /// </summary>
    public const int LongestName = StoredName.Longest;

    /// <summary>The most characters of a rival's avatar or country code, which come from the bot profile table.</summary>
    public const int LongestCode = 32;

    /// <summary>Nothing raises an item's level: grants make it 0 or 1.</summary>
    public const int MostItemLevel = 1;

    /// <summary>A skill's value as drawn and as stored may differ by float rounding.</summary>
    const float SkillSlack = 1e-4f;

    /// <summary>
    /// Every stored field of the databases these rules cover, by declaring type and name, with the rule it is held
    /// to. A test walks the stored fields and fails on one that is not listed here, so that a field added later
    /// comes with a rule.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> rules = new Dictionary<string, string>
    {
        ["LocalDB.m_isUsed"] = "either value",
        ["LocalDB.m_name"] = "the database's own name, checked as it is read",
        ["UserDB.m_userLevel"] = "a level of the Player table, with less experience than it needs",
        ["UserDB.m_lastLoginTime"] = "a time of the calendar",
        ["UserDB.m_horseShopResetUserLevel"] = "0 up to the player's level",
        ["UserDB.m_slot"] = "one slot for shoes and one for feed",
        ["LevelExp.level"] = "by its holder",
        ["LevelExp.exp"] = "by its holder",
        ["LocalBaseItem.m_parentsType"] = "a kind, the row's own",
        ["LocalBaseItem.m_childType"] = "the row's own",
        ["LocalBaseItem.m_id"] = "a row of the Item table, or the record is unknown",
        ["LocalBaseItem.m_count"] = "0 up to the most a career holds; 1 for a horse or jockey",
        ["LocalBaseItem.m_uuid"] = "a uuid, once in its list",
        ["LocalBaseItem.m_level"] = "0 or 1",
        ["LocalBaseItem.m_itemEvent"] = "a value of its enumeration",
        ["LocalBaseItem.m_own"] = "empty: nothing sets it",
        ["LocalSlot.m_equipUuid"] = "a uuid; an owned item of the slot's kind, or refilled",
        ["ItemDB.m_items"] = "each item by the rules above",
        ["ItemDB.m_isNeedCheckItemToCollection"] = "either value",
        ["VehicleDB.m_vehicles"] = "each horse by the rules of racers",
        ["VehicleDB.m_curVehicleUuid"] = "an owned horse, or empty with none",
        ["VehicleDB.m_slotCount"] = "the stable's size",
        ["RiderDB.m_riders"] = "each jockey by the rules of racers",
        ["RiderDB.m_curRiderUuid"] = "an owned jockey, or empty with none",
        ["RiderDB.m_slotCount"] = "the stable's size",
        ["LocalMyVehicles.m_vehicles"] = "each horse by the rules of racers",
        ["LocalMyRiders.m_riders"] = "each jockey by the rules of racers",
        ["LocalRacer.m_name"] = "a name by the rule of a stored name",
        ["LocalRacer.m_grade"] = "the row's grade",
        ["LocalRacer.m_iconId"] = "the row's icon",
        ["LocalRacer.m_levelExp"] = "a level of the Player table, experience up to the most a career holds",
        ["LocalRacer.m_enterRaceCount"] = "0 or more",
        ["LocalRacer.m_prize"] = "one count of 0 or more for each place",
        ["LocalRacer.m_totalReward"] = "0 up to the most a career holds",
        ["LocalRacer.m_subEvent"] = "a value of its enumeration",
        ["LocalRacer.m_modelId"] = "the row's model",
        ["LocalPrize.m_prize"] = "a place",
        ["LocalPrize.m_score"] = "0 or more",
        ["LocalMyVehicle.m_bodyIdList"] = "textures of the Tex table",
        ["LocalMyVehicle.m_bodyColorList"] = "rows of the Color table",
        ["LocalMyVehicle.m_stat"] = "every stat, each from 0 up to what its row gives",
        ["LocalMyVehicle.m_bundleUuid"] = "empty or a uuid",
        ["VehicleStat.m_vehicleStat"] = "by its horse",
        ["LocalMyRider.m_bodyId"] = "a texture of the Tex table",
        ["LocalMyRider.m_helmId"] = "a texture of the Tex table",
        ["LocalMyRider.m_bodyColor"] = "a row of the Color table",
        ["LocalMyRider.m_helmColor"] = "a row of the Color table",
        ["LocalMyRider.m_stat"] = "skills that the jockey's row can give, no more of them than it draws",
        ["LocalMyRider.m_bundleUuid"] = "empty or a uuid",
        ["RiderStat.m_skill"] = "by its jockey",
        ["RiderBuff.m_buffType"] = "by its jockey",
        ["RiderBuff.m_buffValue"] = "by its jockey",
        ["RaceDB.m_aiRiders"] = "one field for each race",
        ["LocalAiField.m_raceId"] = "once among the fields",
        ["LocalAiRiders.m_riders"] = "no more runners than the race has places",
        ["LocalAiRider.riderId"] = "its jockey's id",
        ["LocalAiRider.vehicleId"] = "its horse's id",
        ["LocalAiRider.rider"] = "by the rules of racers",
        ["LocalAiRider.vehicle"] = "by the rules of racers, its top speed up to the fastest any table gives",
        ["LocalAiRider.riderName"] = "a name by the rule of a stored name",
        ["LocalAiRider.avatarUrl"] = "a line of at most the longest code",
        ["LocalAiRider.country"] = "a line of at most the longest code",
        ["LocalAiRider.accelerationSensitivity"] = "0 or more",
        ["LocalAiRider.brakeSensitivity"] = "0 or more",
        ["LocalAiRider.accelerationWander"] = "a range: at most two values of 0 or more",
        ["LocalAiRider.nitroProbability"] = "a range: at most two values of 0 or more",
        ["LocalAiRider.wanderRate"] = "a range: at most two values of 0 or more",
        ["LocalAiRider.accelerationFluct"] = "a range: at most two values of 0 or more",
        ["LocalAiRider.wanderDistance"] = "a range: at most two values of 0 or more",
        ["LocalAiRider.overtakeStrength"] = "a range: at most two values of 0 or more",
        ["LocalAiRider.steerSensitivity"] = "a range: at most two values of 0 or more",
        ["GameSettingDB.m_raceTargetGuideShowCount"] = "0 or more",
        ["GameSettingDB.m_isSpinModeFirstEnter"] = "either value",
        ["GameSettingDB.m_isSpinModeFirstRace"] = "either value",
        ["GameSettingDB.m_spinChanceBetCount"] = "0 or more",
        ["GameSettingDB.m_spinCashBetCount"] = "0 or more",
        ["GameSettingDB.m_isSpecialPackageFirstGoldCash"] = "either value",
        ["GameSettingDB.m_isSpecialPackageFirstHorse01"] = "either value",
        ["GameSettingDB.m_isSpecialPackageFirstHorse02"] = "either value",
    };

    static GameTableHelper tables => GameTableHelper.instance;

    static bool has(eTable table) => tables.hasTable((int)table);

    /// <summary>The highest level of the Player table; any level while the table is not loaded.</summary>
    public static int lastLevel => has(eTable.PlayerTable) ? tables.levels.getSortIds().LastOrDefault() : int.MaxValue;

    /// <summary>
    /// The player's level and experience. A level-up keeps less than the next level needs, and the last level gathers
    /// no more, so the experience stays below the need of its level.
    /// </summary>
    public static string? findFault(LevelExp user)
    {
        if (user.level < 1 || user.level > lastLevel)
            return $"level {user.level} is not in the Player table";
        if (!Amounts.isPossible(user.exp))
            return $"experience {user.exp} is beyond any career";
        long need = has(eTable.PlayerTable)
            ? tables.levels.getRow(user.level)?.needExp ?? long.MaxValue
            : long.MaxValue;
        return user.exp >= Math.Max(need, 1)
            ? $"experience {user.exp} fills level {user.level}, which needs {need}"
            : null;
    }

    /// <summary>
    /// Items: counts go down to 0 at most, since gold and the rest are never owed; no career earns more than
    /// <see cref="Amounts.Most"/> of anything; each record is of its row's kind.
    /// </summary>
    public static string? findFault(IEnumerable<LocalBaseItem> items) =>
        findRepeatedUuid(items) ?? items.Select(itemFault).FirstOrDefault(fault => fault != null);

    /// <summary>The equipment slots: one for shoes and one for feed, as a new game makes them.</summary>
    public static string? findFault(IReadOnlyList<LocalSlot> slots) =>
        findRepeatedUuid(slots)
        ?? slots.Select(slotFault).FirstOrDefault(fault => fault != null)
        ?? (
            slots.GroupBy(slot => slot.childType).FirstOrDefault(kind => kind.Count() > 1) is { } twice
                ? $"there are {twice.Count()} slots for {(eItem)twice.Key}"
                : null
        );

    /// <summary>
    /// Horses or jockeys of one database: each by the rules of racers, once, the current one among the owned ones.
    /// </summary>
    public static string? findFault<T>(IReadOnlyList<T> racers, eItem kind, string current)
        where T : LocalRacer =>
        findRepeatedUuid(racers)
        ?? racers.Select(racer => racerFault(racer, kind, isRival: false)).FirstOrDefault(fault => fault != null)
        ?? (
            racers.Any(racer => !racer.isStock)
                ? racers.Any(racer => !racer.isStock && racer.uuid == current)
                    ? null
                    : $"the current {kind} {shown(current)} is not among those owned"
                : current.Length > 0
                    ? $"the current {kind} {shown(current)} is owned by no one"
                    : null
        );

    /// <summary>
    /// The computer fields: one for each race, no more runners than the race has places, each runner made like the
    /// player's horse and jockey from its bot row.
    /// </summary>
    public static string? findFault(IReadOnlyList<LocalAiRiders> fields)
    {
        if (fields.GroupBy(field => field.raceId).FirstOrDefault(race => race.Count() > 1) is { } twice)
            return $"race {twice.Key} has {twice.Count()} fields";
        foreach (var field in fields)
        {
            int places = has(eTable.RaceTable)
                ? tables.races.getRow(field.raceId)?.horseCount ?? int.MaxValue
                : int.MaxValue;
            if (field.runners.Count > places)
                return $"race {field.raceId} has {field.runners.Count} runners for {places} places";
            if (findRepeatedUuid(field.runners) is { } repeated)
                return repeated;
            if (field.runners.Select(runnerFault).FirstOrDefault(fault => fault != null) is { } fault)
                return fault;
        }
        return null;
    }

    /// <summary>
    /// The first of the counts, places, levels or times that is below 0, which no play produces: counts only grow,
    /// and what is spent stops at nothing.
    /// </summary>
    public static string? findNegative(IEnumerable<(string What, double Value)> counts) =>
        counts.FirstOrDefault(count => count.Value < 0) is { What: { } what } negative
            ? $"{what} is {negative.Value}"
            : null;

    static string? findRepeatedUuid(IEnumerable<LocalBaseItem> records) =>
        RecordChecks.findRepeated(records.Select(record => record.uuid)) is { } uuid
            ? $"two records have the uuid {shown(uuid)}"
            : null;

    /// <summary>A text as a fault names it: quoted, and cut short, since it may be the very fault.</summary>
    static string shown(string text)
    {
        string start = StoredName.Shortened(text, ShownLetters);
        return $"\"{start}{(start.Length < text.Length ? "…" : "")}\"";
    }

    /// <summary>The most letters of a stored text that a fault quotes, since a crafted one may be of any length.</summary>
    const int ShownLetters = 40;

    /// <summary>What every record shares, counts and levels first.</summary>
    static string? recordFault(LocalBaseItem record, string who) =>
        !Amounts.isPossible(record.count) || record.level < 0 ? $"{who} holds {record.count} at level {record.level}"
        : !RecordChecks.isUuid(record.uuid) ? $"{who} has the uuid {shown(record.uuid)}"
        : !Enum.IsDefined(record.itemEvent) ? $"{who} is in the state {(int)record.itemEvent}"
        : record.own.Length > 0 ? $"{who} names an owner, {shown(record.own)}"
        : null;

    static string? itemFault(LocalBaseItem item)
    {
        string who = $"{item.kind} {item.id}";
        return recordFault(item, who)
            ?? (
                !Enum.IsDefined(item.kind) ? $"{who} is of no kind"
                : item.level > MostItemLevel ? $"{who} is at level {item.level}"
                : itemRow(item.id) is { } row
                && (row.parentsType != item.parentsType || row.childType != item.childType)
                    ? $"{who} is of the kind {item.parentsType}/{item.childType}, its row of {row.parentsType}/{row.childType}"
                : null
            );
    }

    static string? slotFault(LocalSlot slot)
    {
        string who = $"the slot {slot.uuid}";
        return recordFault(slot, who)
            ?? (
                slot.kind != eItem.Slot || (eItem)slot.childType is not (eItem.Tyre or eItem.Nitro)
                    ? $"{who} is of the kind {slot.parentsType}/{slot.childType}"
                : slot.id != 0 || slot.count != 0 || slot.level != 0
                    ? $"{who} holds {slot.count} of {slot.id} at level {slot.level}"
                : !RecordChecks.isUuid(slot.equipUuid) ? $"{who} holds {shown(slot.equipUuid)}"
                : null
            );
    }

    /// <summary>
    /// A horse or a jockey, the player's, in stock or a rival's: made from its rows and never changed since but for
    /// its counts, its winnings, its state and, for a rival, its looks and its top speed.
    /// </summary>
    static string? racerFault(LocalRacer racer, eItem kind, bool isRival)
    {
        string who = $"{kind} {racer.id}";
        var row = itemRow(racer.id);
        return findNegative(counts(racer))
            ?? (
                !Amounts.isPossible(racer.totalReward) || !Amounts.isPossible(racer.levelExp.exp)
                    ? $"{who} has won {racer.totalReward} gold with {racer.levelExp.exp} experience"
                    : null
            )
            ?? recordFault(racer, who)
            ?? (
                racer.kind != kind ? $"{who} is of the kind {racer.parentsType}"
                : racer.count != 1 || racer.level != 1 ? $"{who} holds {racer.count} at level {racer.level}"
                : racer.levelExp.level < 1 || racer.levelExp.level > lastLevel
                    ? $"{who} is at level {racer.levelExp.level}, which is not in the Player table"
                : !Enum.IsDefined(racer.subEvent) ? $"{who} is in the sale state {(int)racer.subEvent}"
                : StoredName.Fault(racer.name) is { } unnamed ? $"{who} is named {shown(racer.name)}, which {unnamed}"
                : racer.bundleUuid.Length > 0 && !RecordChecks.isUuid(racer.bundleUuid)
                    ? $"{who} is reserved by {shown(racer.bundleUuid)}"
                : !racer.prize.Select(prize => prize.type).Order().SequenceEqual(Enum.GetValues<ePrize>())
                    ? $"{who} counts the places {string.Join(", ", racer.prize.Select(prize => (int)prize.type))}"
                : row != null
                && (row.childType != racer.childType || row.grade != racer.grade || row.iconSpriteId != racer.iconId)
                    ? $"{who} is of the sub-kind {racer.childType}, grade {racer.grade} and icon {racer.iconId}, its row of {row.childType}, {row.grade} and {row.iconSpriteId}"
                : null
            )
            ?? racer switch
            {
                LocalMyVehicle horse => horseFault(horse, who, isRival),
                LocalMyRider jockey => jockeyFault(jockey, who),
                _ => null,
            };
    }

    static IEnumerable<(string, double)> counts(LocalRacer racer)
    {
        string who = $"{racer.kind} {racer.id}";
        yield return ($"the level of {who}", racer.levelExp.level);
        yield return ($"the races of {who}", racer.enterRaceCount);
        foreach (var prize in racer.prize)
            yield return ($"the {prize.type} prizes of {who}", prize.score);
    }

    static string? horseFault(LocalMyVehicle horse, string who, bool isRival)
    {
        var stats = horse.stat.stat;
        if (stats.Count != Enum.GetValues<eVehicleStat>().Length)
            return $"{who} has {stats.Count} stats";
        if (
            horse.bodyIdList.Where(texture => !isTexture(texture)).Select(texture => (int?)texture).FirstOrDefault()
            is int texture
        )
            return $"{who} wears the texture {texture}, which no table holds";
        if (
            horse.bodyColorList.Where(color => !isColor(color)).Select(color => (int?)color).FirstOrDefault()
            is int color
        )
            return $"{who} is of the colour {color}, which no table holds";
        if (!has(eTable.VehicleTable) || tables.vehicles.findVehicle(horse.id) is not { } row)
            return null;
        if (row.model != horse.modelId)
            return $"{who} has the model {horse.modelId}, its row {row.model}";
        // A horse's stats are made from its row and nothing raises them. One may lie as low as the lowest that any row
        // gives, so that a row made stronger in a later version leaves earlier horses sound.
        foreach (var stat in Enum.GetValues<eVehicleStat>())
        {
            float value = horse.stat.getStat(stat);
            var (least, most) =
                isRival && stat == eVehicleStat.topSpeed
                    ? topSpeeds
                    : (tables.vehicles.rows.Min(each => each.statOf(stat)), row.statOf(stat));
            if (!(value >= least && value <= most))
                return $"{who} has the {stat} {value}, where play gives {least} to {most}";
        }
        return null;
    }

    /// <summary>
    /// A rival runs at a top speed drawn from its bot row, or at the player's when that is faster: within what any
    /// horse's row or any bot row gives.
    /// </summary>
    static (float Least, float Most) topSpeeds
    {
        get
        {
            if (!has(eTable.RaceBotTable))
                return (0, float.MaxValue);
            var speeds = tables
                .vehicles.rows.Select(row => (float)row.topSpeed)
                .Concat(tables.bots.rows.SelectMany(bot => bot.maxSpeed))
                .ToList();
            return (speeds.Min(), speeds.Max());
        }
    }

    static string? jockeyFault(LocalMyRider jockey, string who)
    {
        if (!isTexture(jockey.bodyId) || !isTexture(jockey.helmId))
            return $"{who} wears the textures {jockey.bodyId} and {jockey.helmId}, which no table holds";
        if (!isColor(jockey.bodyColor) || !isColor(jockey.helmColor))
            return $"{who} is of the colours {jockey.bodyColor} and {jockey.helmColor}, which no table holds";
        if (!has(eTable.RiderTable) || tables.riders.findRider(jockey.id) is not { } row)
            return null;
        if (row.model != jockey.modelId)
            return $"{who} has the model {jockey.modelId}, its row {row.model}";
        if (!has(eTable.ItemEquip))
            return null;
        var skills = tables.effects.findRowsListByItemId(row.id);
        int most = Math.Max(skills.Count(skill => skill.fix == 1), row.skillType);
        if (jockey.stat.skill.Count > most)
            return $"{who} has {jockey.stat.skill.Count} skills, where its row draws {most}";
        return jockey.stat.skill.Find(skill => !skills.Exists(row => gives(row, skill))) is { } unknown
            ? $"{who} has the skill {(int)unknown.buffType} of {unknown.buffValue}, which its row does not give"
            : null;
    }

    /// <summary>A skill row gives its value, or one drawn from its range.</summary>
    static bool gives(ItemEquipRow row, RiderBuff skill) =>
        row.effectType == (int)skill.buffType
        && skill.buffValue >= row.statValue - SkillSlack
        && skill.buffValue <= Math.Max(row.statValue, row.statRandom) + SkillSlack;

    static string? runnerFault(LocalAiRider runner)
    {
        string who = $"the rival {runner.uuid}";
        List<float>[] ranges =
        [
            runner.accelerationWander,
            runner.nitroProbability,
            runner.wanderRate,
            runner.accelerationFluct,
            runner.wanderDistance,
            runner.overtakeStrength,
            runner.steerSensitivity,
        ];
        return recordFault(runner, who)
            ?? (
                runner.riderId != runner.rider.id || runner.vehicleId != runner.vehicle.id
                    ? $"{who} names the jockey {runner.riderId} and the horse {runner.vehicleId}, but rides {runner.rider.id} and {runner.vehicle.id}"
                : StoredName.Fault(runner.riderName) is { } unnamed
                    ? $"{who} is named {shown(runner.riderName)}, which {unnamed}"
                : !RecordChecks.isLine(runner.avatarUrl, LongestCode)
                || !RecordChecks.isLine(runner.country, LongestCode)
                    ? $"{who} has the avatar {shown(runner.avatarUrl)} and the country {shown(runner.country)}"
                : runner.accelerationSensitivity < 0
                || runner.brakeSensitivity < 0
                || ranges.Any(range => range.Count > 2 || range.Any(value => value < 0))
                    ? $"{who} drives by values that no bot row gives"
                : null
            )
            ?? racerFault(runner.rider, eItem.Rider, isRival: true)
            ?? racerFault(runner.vehicle, eItem.Vehicle, isRival: true);
    }

    static ItemRow? itemRow(int id) => has(eTable.Item) ? tables.items.getRow(id) : null;

    static bool isTexture(int resId) =>
        !has(eTable.TexTable) || tables.textures.rows.Any(texture => texture.resId == resId);

    static bool isColor(int id) => !has(eTable.Color) || tables.colors.getRow(id) != null;
}
