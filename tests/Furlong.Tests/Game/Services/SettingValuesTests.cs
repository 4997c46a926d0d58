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
