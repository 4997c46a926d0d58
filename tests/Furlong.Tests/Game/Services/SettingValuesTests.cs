using System.Text.Json.Nodes;
using static Furlong.Tests.StoredSave;

namespace Furlong.Tests;

/// <summary>The settings and flags stored beside the databases, each within the values that play gives it.</summary>
public sealed class SettingValuesTests
{
    /// <summary>A key, the value stored under it, and the value a launch leaves there.</summary>
    public static TheoryData<string, object, object> Values =>
        new()
        {
            { SoundManager.VolumeKey, 7.5f, 1f },
            { SoundManager.VolumeKey, -0.5f, 1f },
            { SoundManager.VolumeKey, 0.25f, 0.25f },
            { PlayerPrefsKey.Bgm, 2f, 1f },
            { PlayerPrefsKey.Sfx, "on", 1f },
            { PlayerPrefsKey.SpinModeFirstClick, 0.5f, 0f },
            { RaceManager.TutorialKey, 5f, 1f },
            { PlayerPrefsKey.IncomeNpcShowCount, -4f, 0f },
            { PlayerPrefsKey.IncomeNpcShowCount, 3f, 3f },
            { "Currency", -1e12f, (float)PlayerData.startingCurrency },
            { PlayerPrefsKey.GraphicQuality, 9f, 2f },
            { MobileControlManager.ControlTypeKey, "Wheel", MobileControlManager.Touch },
            { MobileControlManager.ControlTypeKey, MobileControlManager.Tilt, MobileControlManager.Tilt },
            { "AutoAcceleration", "yes", "False" },
            { Statistics.BestTimeKey(1), new string('9', 10_000), RaceManager.NoTime },
            { Statistics.BestTimeKey(1), "01:02.03", "01:02.03" },
            { "BestTimeFloat1", -3f, TimeChecks.LongestRaceSeconds },
            { Statistics.BestTimeKey(1), RaceManager.NoTime, RaceManager.NoTime },
            { "BestTimeFloat1", 2 * TimeChecks.LongestRaceSeconds, TimeChecks.LongestRaceSeconds },
            { "Currency", int.MaxValue, (float)int.MaxValue },
            { "Currency", int.MinValue, (float)int.MinValue },
            { PlayerPrefsKey.IncomeNpcShowCount, int.MaxValue, (float)int.MaxValue },
        };

    [Theory]
    [MemberData(nameof(Values))]
    public void A_setting_that_play_never_stores_goes_back_to_its_default_and_nothing_else_is_lost(
        string key,
        object stored,
        object loaded
    )
    {
        using var player = Player.NewGame();
        player.TakeFreeGold();
        player.CloseShop();
        long gold = player.Gold;
        if (stored is string text)
            Prefs.SetString(key, text);
        else if (stored is int whole)
            Prefs.SetInt(key, whole);
        else
            Prefs.SetFloat(key, (float)stored);
        Prefs.Save();
        player.Step();

        player.Relaunch(crash: true);
        player.WaitSeconds(1);
        Assert.Empty(Stage.FindAll<UIMsgBox>());
        Assert.Equal(loaded, loaded is string ? Prefs.GetString(key) : Prefs.GetFloat(key));
        Assert.Equal(gold, player.Gold);
    }

    /// <summary>Every setting with a form of its own: the race's best time by its two keys, and each of the others.</summary>
    public static TheoryData<string> Keys => [.. PreferenceChecks.keys, Statistics.BestTimeKey(1), "BestTimeFloat1"];

    /// <summary>
    /// What a launch puts back holds to the setting's own form: the next launch logs nothing and changes nothing. A
    /// best time goes back by both its keys, to none, which the race shows as no time and any lap beats.
    /// </summary>
    [Theory]
    [MemberData(nameof(Keys))]
    public void A_setting_put_back_is_in_its_own_form_so_the_next_launch_finds_nothing_to_put_back(string key)
    {
        using var player = Player.NewGame();
        Prefs.SetString(key, "out of form");
        Prefs.Save();
        player.Step();

        player.Relaunch(crash: true);
        Assert.Contains(
            player.LogLines,
            line => line.Message.StartsWith($"The setting {key} held", StringComparison.Ordinal)
        );
        if (key.StartsWith("BestTime", StringComparison.Ordinal))
            Assert.Equal(
                (RaceManager.NoTime, TimeChecks.LongestRaceSeconds),
                (Prefs.GetString(Statistics.BestTimeKey(1)), Prefs.GetFloat("BestTimeFloat1"))
            );
        var settled = Settings();
        player.LogLines.Clear();
        player.Relaunch(crash: true);
        Assert.DoesNotContain(
            player.LogLines,
            line => line.Message.StartsWith("The setting ", StringComparison.Ordinal)
        );
        Assert.Equal(settled, Settings());
    }

    /// <summary>
    /// A value that no setting's form holds, as a hand-edited file may have it: a number too large for a double, one
    /// JSON cannot write, a flag, a list or an object. It sends that setting alone back to its default; the game and
    /// every other setting load as they were, without a word.
    /// </summary>
    [Theory]
    [InlineData("1e400")]
    [InlineData("-1e400")]
    [InlineData("\"NaN\"")]
    [InlineData("\"Infinity\"")]
    [InlineData("true")]
    [InlineData("[0.5]")]
    [InlineData("{\"share\":0.5}")]
    [InlineData("null")]
    public void A_volume_out_of_form_goes_back_to_its_default_and_the_rest_of_the_save_is_kept(string stored)
    {
        using var player = Player.NewGame();
        long gold = player.TakeFreeGold();
        player.CloseShop();
        PlayerPrefsHelper.instance.setBool(PlayerPrefsKey.Bgm, false);
        PlayerPrefsHelper.instance.setInt(PlayerPrefsKey.TrackGuideShowCount, 3);
        Prefs.SetFloat(SoundManager.VolumeKey, 0.25f);
        Prefs.Save();
        player.Step();
        long before = player.Gold;
        RewriteFile(player, values => values[SoundManager.VolumeKey] = JsonNode.Parse(stored));

        player.Relaunch(crash: true);
        player.WaitSeconds(1);
        Assert.Empty(Stage.FindAll<UIMsgBox>());
        Assert.False(LocalServer.instance.isSaveSetAside);
        Assert.Equal(1f, Prefs.GetFloat(SoundManager.VolumeKey));
        Assert.Equal(
            (before, false, 3),
            (
                player.Gold,
                PlayerPrefsHelper.instance.getBool(PlayerPrefsKey.Bgm),
                Prefs.GetInt(PlayerPrefsKey.TrackGuideShowCount)
            )
        );
        Assert.True(gold > 0);
    }

    /// <summary>The log names what the setting held by its kind, so that a text or a list never reads as a sound number.</summary>
    [Theory]
    [InlineData("\"0.5\"", "the text \"0.5\"")]
    [InlineData("7.5", "the number 7.5")]
    [InlineData("[0.5]", "a list, [0.5]")]
    [InlineData("{\"share\":0.5}", "an object, {\"share\":0.5}")]
    [InlineData("true", "a flag, true")]
    [InlineData("1e400", "a number too large to read, 1e400")]
    public void A_setting_put_back_is_logged_with_the_kind_of_what_it_held(string stored, string told)
    {
        using var player = Player.NewGame();
        RewriteFile(player, values => values[SoundManager.VolumeKey] = JsonNode.Parse(stored));
        player.Relaunch(crash: true);
        Assert.Contains(
            $"The setting {SoundManager.VolumeKey} held {told}, which the game never stores; it is back to its default.",
            player.LogLines.Select(line => line.Message)
        );
    }

    /// <summary>Every stored setting with a form of its own, by its key, as text or number.</summary>
    private static Dictionary<string, (string, float)> Settings() =>
        Prefs
            .Store.Keys.Where(key =>
                PreferenceChecks.keys.Contains(key) || key.StartsWith("BestTime", StringComparison.Ordinal)
            )
            .ToDictionary(key => key, key => (Prefs.GetString(key, "\0"), Prefs.GetFloat(key, float.NaN)));

    [Fact]
    public void A_backup_whose_settings_hold_a_count_below_none_is_refused()
    {
        using var player = Player.NewGame();
        var crypto = AESSettings.instance.db;
        var payload = RecordJson.Read<CloudDataParser.Data>(CloudDataParser.getData() ?? "");
        var prefs = RecordJson.Read<GamePlayerPrefsHelper.CloudData>(crypto.decode(payload.prefs ?? ""));
        prefs.TrackGuideShowCount = -1;
        payload.prefs = crypto.encode(RecordJson.Write(prefs));

        Assert.False(CloudDataParser.setData(RecordJson.Write(payload), out var fault));
        Assert.Equal(ReadFault.Impossible, fault);
        Assert.Equal(0, Prefs.GetInt(PlayerPrefsKey.TrackGuideShowCount));
    }
}
