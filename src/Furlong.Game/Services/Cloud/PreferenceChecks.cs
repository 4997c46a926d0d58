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

    /// <summary>2^31, the first whole number past what a 32-bit count holds.</summary>
    const double IntLimit = 2147483648d;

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

    /// <summary>
    /// The keys of the settings with a form of their own, which the log names as the settings; a race's best time is
    /// kept under the two keys that <see cref="bestTimeKeys"/> gives, for any race.
    /// </summary>
    public static IReadOnlyList<string> keys =>
        [
            .. s_onByDefault,
            .. s_offByDefault,
            RaceManager.TutorialKey,
            .. s_counts,
            KitCurrencyKey,
            PlayerPrefsKey.GraphicQuality,
            SoundManager.VolumeKey,
            MobileControlManager.ControlTypeKey,
            AutoAccelerationKey,
        ];

    /// <summary>Whether the key is one of a best time's two, of any race.</summary>
    public static bool isBestTime(string key) => key.StartsWith(BestTimePrefix, StringComparison.Ordinal);

    /// <summary>The two keys of a race's best lap: its shown time and its seconds.</summary>
    public static (string Shown, string Seconds) bestTimeKeys(int raceId) =>
        ($"{BestTimePrefix}{raceId}", $"{BestTimeSecondsPrefix}{raceId}");

    /// <summary>
    /// Puts each stored setting that play could not have given back to its default, and logs each one. What a default
    /// or a reset writes holds to its form, so the next launch finds nothing to put back.
    /// </summary>
    public static void resetOutOfForm()
    {
        foreach (string key in Prefs.Store.Keys.ToList())
        {
            if (formOf(key) is not { } form || form.IsSound(read(key)))
                continue;
            Log.Error(
                $"The setting {key} held {shown(read(key))}, which the game never stores; it is back to its default."
            );
            form.Reset();
        }
    }

    /// <summary>
    /// A stored value as a log line shows it: by its kind, so that a text that reads as a number is not taken for one,
    /// and cut short, since it may be a crafted one of any length.
    /// </summary>
    static string shown(object? value) =>
        value switch
        {
            string text => $"the text \"{cut(text)}\"",
            double number => $"the number {number.ToString(System.Globalization.CultureInfo.InvariantCulture)}",
            StoredJson json => $"{json.Kind}, {cut(json.Text)}",
            _ => "nothing",
        };

    static string cut(string text) =>
        text.Length > ShownLength ? $"{text[..ShownLength]}… ({text.Length} characters)" : text;

    const int ShownLength = 40;

    /// <summary>
    /// The stored value: a string, the double of what was stored as a number, so that a whole number as large as a
    /// 32-bit count is read as it was written, or the <see cref="StoredJson"/> of another kind, which no form holds.
    /// </summary>
    static object? read(string key) => Prefs.Store.GetStored(key);

    readonly record struct Form(Func<object?, bool> IsSound, Action Reset);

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
                    value is double amount
                    && amount >= int.MinValue
                    && amount < IntLimit
                    && amount == Math.Floor(amount),
                () => PlayerPrefsHelper.instance.setInt(key, PlayerData.startingCurrency)
            ),
            PlayerPrefsKey.GraphicQuality => new(
                value => isCount(value) && value is double level && Enum.IsDefined((eGraphicQuality)(int)level),
                () => PlayerPrefsHelper.instance.setInt(key, (int)OptionHelper.instance.getDefaultGraphicQuality())
            ),
            SoundManager.VolumeKey => new(
                value => value is double share && share is >= 0 and <= 1,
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
            // The two keys of a best time go back together, to no time at all, which any lap then beats.
            _ when key.StartsWith(BestTimeSecondsPrefix, StringComparison.Ordinal) => new(
                value => value is double seconds && isLapSeconds(seconds),
                () => resetBestTime(key[BestTimeSecondsPrefix.Length..])
            ),
            _ when key.StartsWith(BestTimePrefix, StringComparison.Ordinal) => new(
                value => value is string text && (text == RaceManager.NoTime || LapTime().IsMatch(text)),
                () => resetBestTime(key[BestTimePrefix.Length..])
            ),
            _ => null,
        };

    /// <summary>Whether a lap of that many seconds is one that a best time keeps.</summary>
    public static bool isLapSeconds(double seconds) => seconds > 0 && seconds <= TimeChecks.LongestRaceSeconds;

    /// <param name="race">What follows the prefix of the key: a race's number, or whatever a crafted key holds.</param>
    static void resetBestTime(string race)
    {
        Prefs.SetString(BestTimePrefix + race, RaceManager.NoTime);
        Prefs.SetFloat(BestTimeSecondsPrefix + race, TimeChecks.LongestRaceSeconds);
        Prefs.Save();
    }

    static bool isFlag(object? value) => value is 0d or 1d;

    static bool isCount(object? value) =>
        value is double count && count >= 0 && count < IntLimit && count == Math.Floor(count);
}
