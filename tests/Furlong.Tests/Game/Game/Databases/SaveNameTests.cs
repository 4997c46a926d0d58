/*
 * Stores a horse's name at and just past the longest length, relaunches, and checks that the first
 * loads unchanged and the second brings the damage notice and a log line with the count.
 */
using System.Text.Json.Nodes;

namespace Furlong.Tests;

/// <summary>A stored name is counted in letters as a reader counts them, as the save checks read it back.</summary>
public sealed class SaveNameTests
{
    /// <summary>
    /// One letter to a reader but two UTF-16 chars, so 24 of them make a string of length 48 that
    /// must still load.
    /// </summary>
    private const string Horse = "\U0001F40E";

    private static string Times(int count, string letter) => string.Concat(Enumerable.Repeat(letter, count));

    [Theory]
    [InlineData(24, Horse, true)]
    [InlineData(24, "\U00020BB7", true)]
    [InlineData(24, "e\u0301", true)]
    [InlineData(25, Horse, false)]
    [InlineData(25, "W", false)]
    public void A_horse_named_with_as_many_letters_as_a_name_holds_loads_as_it_is(int count, string letter, bool loads)
    {
        string name = Times(count, letter);
        using var player = Player.NewGame();
        string uuid = player.CurrentHorse.uuid;
        StoredSave.Store(player, nameof(eDB.Vehicle), db => Horse0(db)["m_name"] = name);

        player.Relaunch(crash: true);
        player.WaitSeconds(1);
        if (loads)
        {
            Assert.Empty(Stage.FindAll<UIMsgBox>());
            Assert.Equal((uuid, name), (player.CurrentHorse.uuid, player.CurrentHorse.name));
        }
        else
        {
            player.WaitToSee("was damaged");
            Assert.NotEqual(name, player.CurrentHorse.name);
            Assert.Contains(
                player.LogLines,
                line => line.Message.Contains($"has {count} letters, more than {StoredName.Longest}")
            );
        }
    }

    /// <summary>
    /// The test renames the first horse in the list but checks the current one, so it relies on a
    /// new game having its current horse first.
    /// </summary>
    private static JsonObject Horse0(JsonObject db) => db["m_vehicles"]!["m_vehicles"]![0]!.AsObject();
}
