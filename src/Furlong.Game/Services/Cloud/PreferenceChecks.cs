using System.Text.RegularExpressions;

namespace Furlong.Game;

/// <summary>
/// The settings, flags and best times that the preference store holds beside the databases, each with the values
/// that play gives it. One outside them, such as a volume beyond full or a flag that is neither on nor off, is put
/// back to its default as the game starts, and the rest is kept: a setting stands alone, so it takes nothing else
/// with it.
/// </summary>
public static partial class PreferenceChecks
{
    const string BestTimePrefix = "BestTime";
    const string BestTimeSecondsPrefix = "BestTimeFloat";
    const string AutoAccelerationKey = "AutoAcceleration";

    /// <summary>The racing kit's own money, which has nothing to do with the player's gold.</summary>
    const string KitCurrencyKey = "Currency";

    /// <summary>2^31, the first whole number past what a 32-bit count holds, which a float of int.MaxValue rounds to.</summary>
    const float IntLimit = 2147483648f;

    /// <summary>The flags that are on until the player turns them off.</summary>
    static readonly string[] s_onByDefault =
    [
        PlayerPrefsKey.Bgm,
        PlayerPrefsKey.Sfx,
        PlayerPrefsKey.Vibration,
        PlayerPrefsKey.RaceCamera,
        PlayerPrefsKey.AutoGpgGameCenterLogin,
        PlayerPrefsKey.ShowNarrativeScene,
    ];

    static readonly string[] s_offByDefault =
    [
        PlayerPrefsKey.RaceTargetStartClickHand,
        PlayerPrefsKey.RaceTargetRunClickHand,
        PlayerPrefsKey.SpinModeFirstClick,
        PlayerPrefsKey.SpinModeFirstStart,
        PlayerPrefsKey.SpecialPackageFirstGoldCash,
        PlayerPrefsKey.SpecialPackageFirstHorse01,
        PlayerPrefsKey.SpecialPackageFirstHorse02,
        PlayerPrefsKey.OpenOptionWindowWithHightlightCloud,
    ];

    static readonly string[] s_counts =
    [
        PlayerPrefsKey.IncomeNpcShowCount,
        PlayerPrefsKey.TrackGuideShowCount,
        PlayerPrefsKey.PotentialClickShowCount,
        PlayerPrefsKey.GallopClickShowCount,
        PlayerPrefsKey.SpinChanceBetCount,
        PlayerPrefsKey.SpinCashBetCount,
    ];

    /// <summary>The text of a lap time as the race writes it, minutes:seconds.hundredths.</summary>
    [GeneratedRegex(@"^[0-9]{2,5}:[0-9]{2}\.[0-9]{2}$")]
    private static partial Regex LapTime();

    /// <summary>Puts each stored setting that play could not have given back to its default; logs each one.</summary>
    public static void putRight()
    {
        foreach (string key in Prefs.Store.Keys.ToList())
        {
            if (formOf(key) is not { } form || form.IsSound(read(key)))
                continue;
            Log.Error($"The setting {key} held {read(key)}, which the game never stores; it is back to its default.");
            form.Reset();
        }
    }

    /// <summary>The stored value: a string, or a number for what was stored as one.</summary>
    static object read(string key) =>
        Prefs.Store.Has(key) && Prefs.GetString(key, "\0") is var text && text != "\0"
            ? text
            : Prefs.GetFloat(key, float.NaN);

    readonly record struct Form(Func<object, bool> IsSound, Action Reset);

    /// <summary>The form of a key's values and the way back to its default; null for a key that is no setting.</summary>
    static Form? formOf(string key) =>
        key switch
        {
            _ when s_onByDefault.Contains(key) => new(isFlag, () => PlayerPrefsHelper.instance.setBool(key, true)),
            // The tutorial's flag is stored once it has been shown, so its default is shown.
            _ when s_offByDefault.Contains(key) || key == RaceManager.TutorialKey => new(
                isFlag,
                () => PlayerPrefsHelper.instance.setBool(key, key == RaceManager.TutorialKey)
            ),
            _ when s_counts.Contains(key) => new(isCount, () => PlayerPrefsHelper.instance.setInt(key, 0)),
            // A purchase there may take it below none, but never past what a 32-bit count holds.
            KitCurrencyKey => new(
                value =>
                    value is float amount
                    && amount >= int.MinValue
                    && amount < IntLimit
                    && amount == MathF.Floor(amount),
                () => PlayerPrefsHelper.instance.setInt(key, PlayerData.startingCurrency)
            ),
            PlayerPrefsKey.GraphicQuality => new(
                value => isCount(value) && Enum.IsDefined((eGraphicQuality)(int)(float)value),
                () => PlayerPrefsHelper.instance.setInt(key, (int)OptionHelper.instance.getDefaultGraphicQuality())
            ),
            SoundManager.VolumeKey => new(
                value => value is float share && share is >= 0 and <= 1,
                () => PlayerPrefsHelper.instance.setFloat(key, 1)
            ),
            MobileControlManager.ControlTypeKey => new(
                value => value is MobileControlManager.Touch or MobileControlManager.Tilt,
                () => PlayerPrefsHelper.instance.setString(key, MobileControlManager.Touch)
            ),
            AutoAccelerationKey => new(
                value => value is "True" or "False",
                () => PlayerPrefsHelper.instance.setString(key, bool.FalseString)
            ),
            _ when key.StartsWith(BestTimeSecondsPrefix, StringComparison.Ordinal) => new(
                value => value is float seconds && seconds > 0 && seconds <= TimeChecks.LongestRaceSeconds,
                () => PlayerPrefsHelper.instance.setFloat(key, TimeChecks.LongestRaceSeconds)
            ),
            _ when key.StartsWith(BestTimePrefix, StringComparison.Ordinal) => new(
                value => value is string text && LapTime().IsMatch(text),
                () => PlayerPrefsHelper.instance.setString(key, RaceManager.NoTime)
            ),
            _ => null,
        };

    static bool isFlag(object value) => value is 0f or 1f;

    static bool isCount(object value) =>
        value is float count && count >= 0 && count < IntLimit && count == MathF.Floor(count);
}
