/*
 * Damages the save and the cloud payload of a new game and checks that the game copes. One test
 * flips or cuts the raw save file and expects a single message box after the relaunch; another
 * does the same to the payload and expects the state to stay equal. The third walks the JSON of
 * the databases, puts one extreme value into one field, then boots and enters race 1. A test keeps
 * one player for all its cases, so the two that damage the save put the sound files back before
 * each case.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Furlong.Tests;

/// <summary>Seeded damage to a real save and a real cloud payload: nothing crashes, hangs or strands the player.</summary>
public sealed class SaveFuzzTests
{
    private const string NotFinite = "\u0001not finite";

    private static string SavePath => Path.Combine(App.DataFolder, PreferenceStore.FileName);

    /// <summary>
    /// The databases sit in the payload as JSON inside strings, so the quotes to match carry a
    /// backslash. The flag is levelled to false so that two states which differ only in it compare
    /// equal.
    /// </summary>
    private static string State =>
        LocalServer.instance.getCloudData(Crypto.empty).Replace("\\\"m_isUsed\\\":true", "\\\"m_isUsed\\\":false");

    /// <summary>The bytes cut short, or with one bit flipped, at a place that the seed chooses.</summary>
    private static byte[] Damaged(byte[] data, int seed)
    {
        // The seed fixes the place, the kind of damage and the bit, so the seed in a failure
        // message is enough to repeat it.
        var rng = new Random(seed);
        int at = rng.Next(data.Length);
        // A cut keeps the bytes before the place, so at least the last byte goes and place 0
        // leaves none. A flip keeps the length: the shift binds before the exclusive or, so 0x41
        // with bit 1 becomes 0x43.
        return rng.Next(2) == 0
            ? data[..at]
            : [.. data[..at], (byte)(data[at] ^ 1 << rng.Next(8)), .. data[(at + 1)..]];
    }

    [Fact]
    public void A_save_flipped_or_cut_anywhere_falls_back_with_one_notice()
    {
        using var player = Player.NewGame();
        var files = player.Machine.Files;
        // The copied map shares its byte arrays with the file system, which is enough here because
        // Damaged builds a new array.
        var good = files.Contents.ToDictionary();
        byte[] save = good[SavePath];
        for (int seed = 1; seed <= 500; seed++)
        {
            Restore(files, good);
            files.Contents[SavePath] = Damaged(save, seed);

            player.Relaunch(crash: true);
            player.WaitUntil(() => Stage.FindAll<UIMsgBox>().Count > 0, seconds: 2);
            Assert.True(
                Stage.FindAll<UIMsgBox>().Count == 1,
                $"seed {seed}: {string.Join(" | ", player.VisibleTexts())}"
            );
        }
    }

    [Fact]
    public void A_cloud_payload_flipped_or_cut_anywhere_restores_the_same_game_or_changes_nothing()
    {
        using var player = Player.NewGame();
        byte[] payload = Encoding.UTF8.GetBytes(CloudDataParser.getData() ?? "");
        string before = State;
        for (int seed = 1; seed <= 1000; seed++)
        {
            // The answer is ignored because damage may be refused or prove harmless; either way
            // the state must match, which also lets the next seed start from the same game.
            CloudDataParser.setCloudByteData(Damaged(payload, seed), out _);
            Assert.True(before == State, $"seed {seed} changed the game");
        }
    }

    /// <summary>Each member of each database, the first record of a list standing for the rest, in turn.</summary>
    [Fact]
    public void Any_field_at_an_extreme_loads_or_falls_back_with_one_notice_and_the_first_race_opens()
    {
        JsonNode?[] extremes = [0, -1, int.MinValue, int.MaxValue, long.MaxValue, NotFinite, null, "", new JsonArray()];
        using var player = Player.NewGame();
        var files = player.Machine.Files;
        var good = files.Contents.ToDictionary();
        var crypto = AESSettings.instance.db;
        // Failures are gathered instead of thrown, so one run reports every field and value that
        // breaks.
        List<string> failures = [];
        foreach (var db in Enum.GetNames<eDB>())
        {
            string json = crypto.decode(Prefs.GetString(db));
            foreach (var path in Leaves(JsonNode.Parse(json)))
            {
                foreach (var extreme in extremes)
                {
                    Restore(files, good);
                    player.RestartHost(crash: true);
                    var root = JsonNode.Parse(json) ?? new JsonObject();
                    // A JSON node can have only one parent, so the shared extreme is cloned before
                    // it is attached.
                    Set(root, path, extreme?.DeepClone());
                    string text = root.ToJsonString().Replace($"\"{NotFinite}\"", "1e999", StringComparison.Ordinal);
                    Prefs.SetString(db, crypto.encode(text));
                    // The change is committed before the restart, so that the next boot reads it
                    // from the store.
                    Prefs.Store.Commit();

                    string change = $"{db}{path} = {extreme?.ToJsonString() ?? "null"}";
                    try
                    {
                        player.RestartHost(crash: true);
                        player.Boot();
                        player.WaitSeconds(0.2);
                        var boxes = Stage.FindAll<UIMsgBox>();
                        if (boxes.Count > 1)
                            failures.Add($"{change}: {boxes.Count} notices");
                        if (boxes.Count == 1)
                            player.Click("OK");
                        player.EnterRace(1);
                    }
                    catch (Exception failure)
                    {
                        failures.Add($"{change}: {failure.Message.Split('\n')[0]}");
                    }
                }
            }
        }
        Assert.True(failures.Count == 0, string.Join('\n', failures));
    }

    private static void Restore(MemoryFileSystem files, Dictionary<string, byte[]> good)
    {
        files.Contents.Clear();
        foreach (var (path, bytes) in good)
            files.Contents[path] = bytes;
    }

    /// <summary>
    /// Yields containers as well as the values in them, and only index 0 of a list. For
    /// {"a":{"b":1},"c":[{"d":2},{"d":3}]} the paths are .a, .a.b, .c, .c[0] and .c[0].d.
    /// </summary>
    private static IEnumerable<string> Leaves(JsonNode? node, string path = "")
    {
        switch (node)
        {
            case JsonObject members:
                foreach (var (name, value) in members)
                {
                    yield return $"{path}.{name}";
                    if (value is JsonObject or JsonArray)
                        foreach (string inner in Leaves(value, $"{path}.{name}"))
                            yield return inner;
                }
                break;
            case JsonArray { Count: > 0 } items:
                yield return $"{path}[0]";
                foreach (string inner in Leaves(items[0], $"{path}[0]"))
                    yield return inner;
                break;
        }
    }

    private static void Set(JsonNode root, string path, JsonNode? value)
    {
        // Splits .c[0].d into .c, [0] and .d; all but the last are followed to reach the parent. A
        // name holding a dot or an opening bracket would be split wrongly.
        var steps = System.Text.RegularExpressions.Regex.Matches(path, @"\.([^.\[]+)|\[(\d+)\]").ToList();
        JsonNode? node = root;
        foreach (var step in steps[..^1])
            node = step.Groups[1].Success ? node?[step.Groups[1].Value] : node?[int.Parse(step.Groups[2].Value)];
        var last = steps[^1];
        if (last.Groups[1].Success && node is JsonObject members)
            members[last.Groups[1].Value] = value;
        else if (node is JsonArray items)
            items[int.Parse(last.Groups[2].Value)] = value;
    }
}
