namespace OrvexHelper;

/// <summary>The keys of the preference store. None equals the name of a database, which shares the store.</summary>
public static class PlayerPrefsKey
{
    public const string ShowNarrativeScene = "ShowNarrativeScene";
    public const string IncomeNpcShowCount = "IncomeNpcShowCount";
    public const string TrackGuideShowCount = "TrackGuideShowCount";
    public const string PotentialClickShowCount = "PotentialClickShowCount";
    public const string RaceTargetStartClickHand = "RaceTargetStartClickHand";
    public const string RaceTargetRunClickHand = "RaceTargetRunClickHand";
    public const string GallopClickShowCount = "GallopClickShowCount";
    public const string SpinModeFirstClick = "SpinModeFirstClick";
    public const string SpinModeFirstStart = "SpinModeFirstStart";
    public const string SpinModeStart = "SpinModeStart";
    public const string SpinModeRace = "SpinModeFirstRace";
    public const string SpinChanceBetCount = "SpinChanceBetCount";
    public const string SpinCashBetCount = "SpinCashBetCount";
    public const string SpecialPackageFirstGoldCash = "SpecialPackageFirstGoldCash";
    public const string SpecialPackageFirstHorse01 = "SpecialPackageFirstHorse01";
    public const string SpecialPackageFirstHorse02 = "SpecialPackageFirstHorse02";
    public const string OpenOptionWindowWithHightlightCloud = "OpenOptionWindowWithHightlightCloud";
    public const string AutoGpgGameCenterLogin = "AutoGpgGameCenterLogin";
    public const string Bgm = "Bgm";
    public const string Sfx = "sfx";
    public const string Vibration = "Vibration";
    public const string RaceCamera = "RaceCamera";
    public const string ShowATTScene = "ShowATTScene";
    public const string GraphicQuality = "GraphicQuality";
}
