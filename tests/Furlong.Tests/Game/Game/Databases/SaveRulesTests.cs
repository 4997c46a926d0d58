using System.Reflection;

namespace Furlong.Tests;

/// <summary>The rules of a sound save hold every stored field, and no save that play makes breaks them.</summary>
public sealed class SaveRulesTests
{
    private const int SteelPlates = 102;

    private static readonly Type[] s_databases =
    [
        typeof(UserDB),
        typeof(ItemDB),
        typeof(VehicleDB),
        typeof(RiderDB),
        typeof(RaceDB),
        typeof(GameSettingDB),
    ];

    /// <summary>The game's stored state, leaving out whether each database was handed out since its last save.</summary>
    private static string State =>
        LocalServer.instance.getCloudData(Crypto.empty).Replace("\\\"m_isUsed\\\":true", "\\\"m_isUsed\\\":false");

    [Fact]
    public void Every_stored_field_of_the_records_has_a_rule_and_every_rule_a_field()
    {
        HashSet<Type> walked = [];
        HashSet<string> stored = [];
        foreach (var db in s_databases)
            Walk(db, walked, stored);

        Assert.Empty(stored.Except(SaveChecks.rules.Keys));
        Assert.Empty(SaveChecks.rules.Keys.Except(stored));
    }

    [Fact]
    public void Every_name_the_tables_give_fits_a_name_in_every_language()
    {
        var strings = Rows("StringTable").ToDictionary(row => row["id"], row => row);
        string[] languages = Enum.GetNames<eLanguage>();
        var nameIds = Rows("Item_TotalTable")
            .Where(row => row["parentsType"] is "3" or "4")
            .Concat(Rows("RiderNameTable"))
            .Concat(Rows("HorseNameTable"))
            .Select(row => row["nameId"]);
        var names = nameIds
            .SelectMany(id => languages.Select(language => strings[id][language]))
            .Concat(Rows("MultiBotProfileTable").Select(row => row["name"]))
            .ToList();

        Assert.True(names.Count > 100);
        Assert.All(names, name => Assert.True(RecordChecks.isName(StoredName.Made(name)), name));
    }

    /// <summary>
    /// Races with level-ups, a doubled purse, a horse, a jockey and shoes bought and put to use, a restock and a field
    /// entered: the launch after it meets the game as it was, with nothing set aside, left out, told or put back.
    /// </summary>
    [Fact]
    public void A_career_of_races_purchases_and_equipment_loads_untouched()
    {
        using var player = Player.NewGame(seed: 4);
        player.SetGold(200_000);
        for (int race = 1; race <= 3; race++)
            player.RunRace(1, doublesTheGold: race == 2);
        var horse = player.BuyHorse(2);
        var jockey = player.BuyJockey(1);
        player.BuyEquipment(SteelPlates);
        player.Restock(eShopTab.Vehicle, byAd: true);
        player.CloseShop();
        player.OpenStable();
        player.Choose(horse);
        player.Equip(SteelPlates);
        player.LeaveStable();
        player.OpenJockeys();
        player.Choose(jockey);
        player.LeaveStable();
        player.RunRace(1);
        player.EnterRace(1);
        player.Step();
        Assert.True(player.Level > 1);
        Assert.NotEmpty(GameProtocol.getDB<RaceDB>(eDB.Race).findAiRiders(1)?.runners ?? []);
        string state = State;

        player.Relaunch();
        player.WaitSeconds(1);

        Assert.Empty(Stage.FindAll<UIMsgBox>());
        Assert.Equal((false, eLeftOut.None), (LocalServer.instance.isSaveSetAside, LocalServer.instance.leftOut));
        Assert.Equal(state, State);
        // The settings that play, its defaults and its best times wrote hold to their own forms.
        Assert.DoesNotContain(
            player.LogLines,
            line => line.Message.StartsWith("The setting ", StringComparison.Ordinal)
        );
    }

    /// <summary>
    /// The stats of the current horse at the least that any row gives, which loads, and at values that never load:
    /// the race runs on each.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(-1000f)]
    [InlineData(float.NaN)]
    [InlineData(0f)]
    public void A_race_runs_on_the_stats_at_either_edge(float? every)
    {
        using var player = Player.NewGame();
        var vehicles = GameTableHelper.instance.vehicles;
        var horse = GameProtocol.getDB<VehicleDB>(eDB.Vehicle).getCurVehicle() ?? throw new InvalidOperationException();
        foreach (var stat in Enum.GetValues<eVehicleStat>())
            horse.stat.setStat(stat, every ?? vehicles.rows.Min(row => row.statOf(stat)));
        if (every is null)
            Assert.Null(GameProtocol.getDB<VehicleDB>(eDB.Vehicle).findFault());

        player.StartRace();
        if (every is null)
        {
            player.FinishRace();
            Assert.True(player.Runner.finishedRace);
        }
        else
            using (player.Ride(RidingStyle.Careful))
                player.WaitSeconds(15);
    }

    /// <summary>Notes each stored field of the type, and walks into the records it holds.</summary>
    private static void Walk(Type type, HashSet<Type> walked, HashSet<string> stored)
    {
        if (!walked.Add(type))
            return;
        const BindingFlags Fields =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        for (var declaring = type; declaring is not null && declaring != typeof(object); declaring = declaring.BaseType)
        {
            foreach (var field in declaring.GetFields(Fields).Where(IsStored))
            {
                stored.Add($"{declaring.Name.Split('`')[0]}.{field.Name}");
                var held =
                    field.FieldType.IsGenericType && field.FieldType.GetGenericTypeDefinition() == typeof(List<>)
                        ? field.FieldType.GetGenericArguments()[0]
                        : field.FieldType;
                if (held.IsClass && held != typeof(string))
                    Walk(held, walked, stored);
            }
        }
    }

    /// <summary>What the save holds: public fields but delegates, and the others marked to be stored.</summary>
    private static bool IsStored(FieldInfo field) =>
        field.IsPublic ? !field.FieldType.IsSubclassOf(typeof(Delegate)) : field.IsDefined(typeof(StoredAttribute));

    private static IEnumerable<Dictionary<string, string>> Rows(string table)
    {
        var lines = (GameContent.Catalog.ReadText($"Table/{table}.tsv") ?? "").TrimEnd('\n').Split('\n');
        var headings = lines[0].Split('\t');
        return lines
            .Skip(1)
            .Select(line => headings.Zip(line.Split('\t')).ToDictionary(cell => cell.First, cell => cell.Second));
    }
}
