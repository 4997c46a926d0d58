/*
 * Signs a player in, rewrites the name in profile.json by hand, signs in again and checks the name
 * the game then uses. The first sign-in has to come before the edit, as it writes the file that
 * the edit changes. One test follows the name into the race and its pause grid, the other checks
 * how a name's length is counted.
 */
using System.Text.Json.Nodes;

namespace Furlong.Tests;

public sealed class ProfileNameTests
{
    private static string ProfilePath => Path.Combine(App.DataFolder, "profile.json");

    /// <summary>
    /// A profile is stored as "Player" until the player names it, and is then called by the game's word; so is one whose
    /// name is no name, which stays in the profile as it was.
    /// </summary>
    [Theory]
    [InlineData("en", "", "Player", "Player")]
    [InlineData("de", "DE", "Player", "Spieler")]
    [SpeakingData("ko", "KR", "Player", "플레이어")]
    [InlineData("de", "DE", "Ann", "Ann")]
    [InlineData("en", "", "   ", "Player")]
    [InlineData("en", "", "", "Player")]
    [InlineData("de", "DE", "Ann\u200F", "Spieler")]
    [InlineData("en", "", "\uFEFFAnn", "Player")]
    public void Signed_in_the_field_calls_the_player_by_the_profiles_name_or_by_the_games_word_for_one(
        string language,
        string country,
        string stored,
        string shown
    )
    {
        using var player = Player.NewGame(Machine.Speaking(language, country));
        SignIn(player);
        var profile = JsonNode.Parse(App.Files.ReadText(ProfilePath, long.MaxValue))?.AsObject();
        Assert.Equal("Player", (string?)profile?["Name"]);
        // Rows stored as "Player" need no edit, as the first sign-in already wrote that name. The
        // others take effect only through the second sign-in, which reads the file again.
        if (profile is not null && stored != "Player")
        {
            profile["Name"] = stored;
            App.Files.WriteText(ProfilePath, profile.ToJsonString(), long.MaxValue);
            SignIn(player);
        }

        player.StartRace(1);
        player.WaitSeconds(1.1);
        Assert.Contains(shown, Stage.FindAll<UIRaceResultHorse>().Select(row => row.m_horseName.Text));
        var pause = player.PauseRace();
        Assert.Contains(shown, pause.startingGrid.Select(row => row.name?.Text));
        // The replacement is for show only: "Ann" with a direction mark appears as "Spieler" in
        // German, yet the file must keep the marked name.
        Assert.Equal(stored, (string?)JsonNode.Parse(App.Files.ReadText(ProfilePath, long.MaxValue))?["Name"]);
    }

    /// <summary>A profile's name is counted in letters, as every stored name is, and one past the rule is told why.</summary>
    [Theory]
    [InlineData(24, "\U0001F40E")]
    [InlineData(25, "\U0001F40E")]
    [InlineData(25, "e\u0301")]
    public void A_profile_named_with_as_many_letters_as_a_name_holds_is_called_by_it(int count, string letter)
    {
        // Both letters take two chars, so 25 of either make a string of Length 50, which the log
        // must still count as 25 letters.
        string name = string.Concat(Enumerable.Repeat(letter, count));
        using var player = Player.NewGame();
        SignIn(player);
        var profile = JsonNode.Parse(App.Files.ReadText(ProfilePath, long.MaxValue))?.AsObject();
        Assert.NotNull(profile);
        profile["Name"] = name;
        App.Files.WriteText(ProfilePath, profile.ToJsonString(), long.MaxValue);
        SignIn(player);

        // Taken from the game's own limit. Past it the user's name is empty and the log gives the
        // count; within it no such line may appear.
        bool fits = count <= StoredName.Longest;
        Assert.Equal(fits ? name : "", Services.Current.SignIn.User?.Name);
        Assert.Equal(
            !fits,
            player.LogLines.Any(line => line.Message.Contains($"has {count} letters, more than {StoredName.Longest}"))
        );
    }

    /// <summary>
    /// The answer stays null until the callback runs, so the wait ends on a failure as well and the
    /// assertion then reports it.
    /// </summary>
    private static void SignIn(Player player)
    {
        bool? answer = null;
        SocialHelper.instance.login(eSocialMedia.Google, isDownloadProfile: false, (success, _) => answer = success);
        player.WaitUntil(() => answer is not null);
        Assert.True(answer);
    }
}
