namespace Furlong.Driver;

/// <summary>Editions of the game whose race scene holds other values than the career's.</summary>
public static class RaceVariants
{
    /// <summary>A race row of type 1 is always a circuit race; any other type leaves the choice to the scene.</summary>
    private const string SceneDecides = "2";

    public static Machine WithRaceScene(this Machine machine, Action<RaceManager> change) =>
        machine.WithSceneValues(change);

    public static Machine WithRecordedRaces(this Machine machine) =>
        machine.WithSceneValues<ReplayManager>(replay => replay.recordsRace = true);

    private static Machine WithSceneValues<T>(this Machine machine, Action<T> change)
        where T : Component
    {
        var catalog = new Catalog(machine.Catalog);
        catalog.AddScene(
            RaceSceneData.SceneName,
            () =>
            {
                var roots = machine.Catalog.Load<SceneTemplate>(RaceSceneData.SceneName)?.Build().ToList() ?? [];
                change(roots.Select(root => root.Get<T>()).OfType<T>().Single());
                return roots;
            }
        );
        foreach (string path in (string[])["Table/RaceTable.tsv", "Table/RaceRewardTable.tsv"])
            catalog.AddFile(path, Retyped(machine.Catalog.ReadText(path) ?? ""));
        return machine with { Catalog = catalog };
    }

    private static string Retyped(string table)
    {
        var rows = table.TrimEnd('\n').Split('\n').Select(line => line.Split('\t')).ToList();
        int column = Array.IndexOf(rows[0], "raceType");
        foreach (var row in rows.Skip(1))
            row[column] = SceneDecides;
        return string.Join('\n', rows.Select(row => string.Join('\t', row)));
    }
}
