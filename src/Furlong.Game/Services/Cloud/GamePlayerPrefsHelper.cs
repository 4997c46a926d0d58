/*
 * Moves a fixed set of preferences into and out of the cloud save's "prefs" text. CloudData is the
 * record that is written as JSON through the given Crypto, and its visit method hands out each
 * field by reference together with its preference key. Collecting, restoring and checking are thus
 * the same walk with different delegates: getCloudData fills the fields from the store,
 * setCloudData writes them back to it, and findFault only reads them. CloudDataParser.setData runs
 * both checks before it lets setCloudData write.
 */
namespace Furlong.Game;

/// <summary>Knows which preferences travel with the cloud save.</summary>
public class GamePlayerPrefsHelper : PlayerPrefsHelper
{
    /// <summary>
    /// The ref lets one signature serve both directions: a visitor may assign the field, as
    /// getCloudData does, or merely read it.
    /// </summary>
    public delegate void Visitor<T>(string key, ref T value);

    public static GamePlayerPrefsHelper getInstance() => getInstance<GamePlayerPrefsHelper>();

    public static bool isValidCloudData(string data, Crypto crypto) =>
        JsonHelper.fromJson<CloudData>(data, crypto) != null;

    public override string? getCloudData(Crypto crypto)
    {
        // Each field's initial value goes in as the fallback of getBool or getInt, so a key that
        // was never stored is saved as its default.
        var record = new CloudData();
        record.visit((key, ref value) => value = getBool(key, value), (key, ref value) => value = getInt(key, value));
        return JsonHelper.toJson(record, crypto);
    }

    /// <summary>
    /// Text that yields no record writes nothing and reports nothing. Negative counts are not
    /// checked here, so a caller has to run findFault first.
    /// </summary>
    public override void setCloudData(string data, Crypto crypto) =>
        JsonHelper
            .fromJson<CloudData>(data, crypto)
            ?.visit((key, ref value) => setBool(key, value), (key, ref value) => setInt(key, value));

    /// <summary>Raises a counter by one; false when it has reached its limit already.</summary>
    public bool incValue(string key, int maxValue)
    {
        // The result rests on the value read before the write. With a limit of 3, a stored 2
        // becomes 3 and gives true; the next call finds 3, writes nothing and gives false.
        int value = getInt(key);
        if (value < maxValue)
            setInt(key, value + 1);
        return value < maxValue;
    }

    /// <summary>The initial values are the defaults of keys that were never stored.</summary>
    public class CloudData
    {
        /// <summary>
        /// These defaults agree with the lists in PreferenceChecks, which resets a malformed
        /// setting to its default. Change both together.
        /// </summary>
        public bool AutoGpgGameCentreLogin = true;
        public bool Bgm = true;
        public bool Sfx = true;
        public bool Vibration = true;
        public bool ShowNarrativeScene = true;
        public int IncomeNpcShowCount;
        public int TrackGuideShowCount;
        public int PotentialClickShowCount;
        public bool RaceTargetStartClickHand;
        public bool RaceTargetRunClickHand;
        public int GallopClickShowCount;
        public bool SpinModeFirstClick;
        public bool SpinModeFirstStart;
        public int SpinChanceBetCount;
        public int SpinCashBetCount;
        public bool SpecialPackageFirstGoldCash;
        public bool SpecialPackageFirstHorse01;
        public bool SpecialPackageFirstHorse02;
        public bool OpenOptionWindowWithHightlightCloud;

        /// <summary>The first count below none, which no play stores; null when none is.</summary>
        public string? findFault()
        {
            // Once a fault is found, ??= no longer evaluates its right side, so the first in
            // visiting order stays: with -2 in TrackGuideShowCount and -5 in SpinCashBetCount,
            // only the -2 is reported.
            string? fault = null;
            visit(
                (string key, ref bool value) => { },
                (string key, ref int value) => fault ??= value < 0 ? $"the count {key} is {value}" : null
            );
            return fault;
        }

        /// <summary>Pairs every field with its preference key.</summary>
        public void visit(Visitor<bool> flag, Visitor<int> count)
        {
            // A new field needs a line here as well, or its stored value is neither collected,
            // restored nor checked.
            flag(PlayerPrefsKey.AutoGpgGameCenterLogin, ref AutoGpgGameCentreLogin);
            flag(PlayerPrefsKey.Bgm, ref Bgm);
            flag(PlayerPrefsKey.Sfx, ref Sfx);
            flag(PlayerPrefsKey.Vibration, ref Vibration);
            flag(PlayerPrefsKey.ShowNarrativeScene, ref ShowNarrativeScene);
            count(PlayerPrefsKey.IncomeNpcShowCount, ref IncomeNpcShowCount);
            count(PlayerPrefsKey.TrackGuideShowCount, ref TrackGuideShowCount);
            count(PlayerPrefsKey.PotentialClickShowCount, ref PotentialClickShowCount);
            flag(PlayerPrefsKey.RaceTargetStartClickHand, ref RaceTargetStartClickHand);
            flag(PlayerPrefsKey.RaceTargetRunClickHand, ref RaceTargetRunClickHand);
            count(PlayerPrefsKey.GallopClickShowCount, ref GallopClickShowCount);
            flag(PlayerPrefsKey.SpinModeFirstClick, ref SpinModeFirstClick);
            flag(PlayerPrefsKey.SpinModeFirstStart, ref SpinModeFirstStart);
            count(PlayerPrefsKey.SpinChanceBetCount, ref SpinChanceBetCount);
            count(PlayerPrefsKey.SpinCashBetCount, ref SpinCashBetCount);
            flag(PlayerPrefsKey.SpecialPackageFirstGoldCash, ref SpecialPackageFirstGoldCash);
            flag(PlayerPrefsKey.SpecialPackageFirstHorse01, ref SpecialPackageFirstHorse01);
            flag(PlayerPrefsKey.SpecialPackageFirstHorse02, ref SpecialPackageFirstHorse02);
            flag(PlayerPrefsKey.OpenOptionWindowWithHightlightCloud, ref OpenOptionWindowWithHightlightCloud);
        }
    }
}
