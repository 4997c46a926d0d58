using System.Text;

namespace Furlong.Tests;

/// <summary>
/// The profile and the consent are read up to the most bytes that such a file may hold, and no further: one at the
/// limit is read as it is, one a byte past it as no file at all, and a profile that would be written back past it is
/// not written.
/// </summary>
public sealed class StateFileSizeTests
{
    /// <summary>The most that a profile or a consent file may hold.</summary>
    private const int MostBytes = 64 * 1024;

    /// <summary>A hand-edited file: the text, then spaces up to the size.</summary>
    private static byte[] Padded(string json, int size)
    {
        byte[] text = Encoding.UTF8.GetBytes(json);
        Assert.True(text.Length <= size);
        return [.. text, .. Enumerable.Repeat((byte)' ', size - text.Length)];
    }

    [Theory]
    [InlineData(MostBytes, false)]
    [InlineData(MostBytes + 1, true)]
    public void A_refusal_of_consent_holds_up_to_the_limit_and_past_it_consent_is_asked_again(int size, bool isAsked)
    {
        var machine = new Machine();
        string path = Path.Combine(machine.DataFolder, "consent.json");
        machine.Files.Contents[path] = Padded("""{"IsGiven":false}""", size);
        using var player = new Player(machine);
        Services.Current.Settings.ConsentRequired = true;
        player.Launch();

        if (isAsked)
        {
            player.WaitUntil(() => Stage.Find<ConsentCard>() is not null);
            Assert.Contains(player.LogLines, line => line.Message.StartsWith($"{path} could not be read"));
            player.Click(Stage.FindAll<Button>()[0]);
        }
        player.WaitForLobby();
        Assert.True(isAsked || LocalConsent.WasRefused);
    }

    public static TheoryData<string, string> Profiles =>
        new()
        {
            // Read as it is, and the player is called by its name.
            { "at the limit", "" },
            // Not read, as a damaged one is not.
            { "past the limit", "could not be read" },
            // Read, but written back longer, with its letters beyond the first plane escaped: not written, as on a
            // disk that refuses it.
            { "written back past the limit", "could not be written" },
        };

    /// <summary>A player who signed in by hand finds the profile at the next launch; one that fails leaves it as it was.</summary>
    [Theory]
    [MemberData(nameof(Profiles))]
    public void A_profile_is_read_and_written_up_to_the_limit(string @case, string fault)
    {
        using var player = Player.NewGame();
        player.Click("settings");
        player.SignInFromOptions();
        string path = Path.Combine(App.DataFolder, "profile.json");
        string horses = string.Concat(Enumerable.Repeat("\U0001F40E", MostBytes / 8));
        byte[] stored = @case switch
        {
            "at the limit" => Padded("""{"Id":"ann","Name":"Ann"}""", MostBytes),
            "past the limit" => Padded("""{"Id":"ann","Name":"Ann"}""", MostBytes + 1),
            _ => Padded($$$"""{"Id":"ann","Name":"Ann","Achievements":{"{{{horses}}}":1}}""", MostBytes),
        };
        player.Machine.Files.Contents[path] = stored;

        player.Relaunch();
        player.WaitSeconds(1);
        Assert.Equal(fault.Length == 0, SocialHelper.instance.isSignedIn);
        if (fault.Length > 0)
        {
            Assert.Contains(player.LogLines, line => line.Message.StartsWith($"{path} {fault}"));
            Assert.Equal(stored, player.Machine.Files.Contents[path]);
            player.Click("settings");
            player.WaitToSee(StringHelper.get("common_sign_in"));
            return;
        }
        player.StartRace(1);
        Assert.Contains("Ann", player.PauseRace().startingGrid.Select(row => row.name?.Text));
    }
}
