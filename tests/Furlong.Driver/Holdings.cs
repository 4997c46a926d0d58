namespace Furlong.Driver;

/// <summary>What a player has earned and bought, in a form that compares by value.</summary>
/// <param name="Goods">Horses, jockeys, equipment and the shops' stock.</param>
/// <param name="Career">Level, results, and what is chosen and equipped.</param>
public sealed record Holdings(long Gold, string Goods, string Career)
{
    /// <summary>What a launch would find on the disk.</summary>
    public static Holdings Saved(IFileSystem files, string dataFolder)
    {
        var store = new PreferenceStore(files, dataFolder);
        return Reader(
            Read<ItemDB>(eDB.Item),
            Read<VehicleDB>(eDB.Vehicle),
            Read<RiderDB>(eDB.Rider),
            Read<UserDB>(eDB.User),
            Read<RaceRankingRecordDB>(eDB.RaceRankingRecord)
        )();

        T Read<T>(eDB name)
            where T : LocalDB =>
            JsonHelper.fromJson<T>(store.GetString($"{name}"), AESSettings.instance.db)
            ?? throw new InvalidDataException($"The save has no readable {name} database.");
    }

    /// <summary>
    /// Reads the running game's holdings, until it next loads its databases. Asking the server each time would mark
    /// them used, and so get them saved whether the game had seen to that or not.
    /// </summary>
    public static Func<Holdings> Watch()
    {
        return Reader(
            Get<ItemDB>(eDB.Item),
            Get<VehicleDB>(eDB.Vehicle),
            Get<RiderDB>(eDB.Rider),
            Get<UserDB>(eDB.User),
            Get<RaceRankingRecordDB>(eDB.RaceRankingRecord)
        );

        static T Get<T>(eDB name)
            where T : LocalDB =>
            LocalServer.instance.getDB<T>($"{name}") ?? throw new InvalidOperationException($"No {name} database.");
    }

    private static Func<Holdings> Reader(
        ItemDB items,
        VehicleDB horses,
        RiderDB jockeys,
        UserDB user,
        RaceRankingRecordDB results
    ) =>
        () =>
            new Holdings(
                items.findCurrency(eCurrency.Gold)?.count ?? 0,
                string.Join(
                    ' ',
                    items
                        .items.Where(item => item.kind != eItem.Currency && !item.isTimed)
                        .Concat(horses.records)
                        .Concat(jockeys.records)
                        .Select(item => $"{item.id}x{item.count}{(item.isStock ? "s" : "")}#{Tail(item.uuid)}")
                ),
                string.Join(
                    ' ',
                    [
                        $"level {user.userLevel.level}+{user.userLevel.exp}",
                        Tail(horses.current?.uuid),
                        Tail(jockeys.current?.uuid),
                        .. user.slot.Select(slot => Tail(slot.equipUuid)),
                        .. results.raceRankingRecord.curRaceRecord.raceList.Select(race =>
                            $"race{race.raceId}x{race.findRankingCount(RaceRecord.NoRank)}"
                        ),
                    ]
                )
            );

    private static string Tail(string? uuid) => string.IsNullOrEmpty(uuid) ? "-" : uuid[^6..];
}
