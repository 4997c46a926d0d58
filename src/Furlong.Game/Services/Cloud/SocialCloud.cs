using System.Globalization;

namespace OrvexHelper;

/// <summary>A place to keep a copy of the whole game. By itself it keeps none.</summary>
public class SocialCloud
{
    const string SavedTimeFormat = "MMM dd, yyyy(H:mm:ss)";

    public enum eResult
    {
        SUCCESS,

        /// <summary>The internet is not reachable.</summary>
        INTERNET_REACHABLE,
        NOT_LOGIN,
        FAIL,
    }

    protected string m_filename { get; private set; } = "";

    /// <summary>What the service said of the last save that failed there; null after one that did not.</summary>
    public ServiceError? lastSaveError { get; protected set; }

    public static SocialCloud create() => new GoogleCloud();

    /// <summary>The wall clock in ticks, so that the copy with the longest played time is the one saved last.</summary>
    public static long getPlayedTime() => App.Clock.LocalNow.Ticks;

    public static string getNowSavedTimeString() =>
        App.Clock.LocalNow.ToString(SavedTimeFormat, CultureInfo.InvariantCulture);

    /// <summary>A saved time names its month in English, so every other language shows it in figures.</summary>
    public static string toShownTime(string? savedTime) =>
        LanguageHelper.language != eLanguage.En
        && DateTime.TryParseExact(
            savedTime,
            SavedTimeFormat,
            CultureInfo.InvariantCulture,
            DateTimeStyles.None,
            out var time
        )
            ? time.ToString("dd.MM.yyyy H:mm", CultureInfo.InvariantCulture)
            : savedTime ?? "";

    public virtual void initialize(string filename) => m_filename = filename;

    public virtual bool isLoggedIn() => false;

    public virtual void login(Action<bool, string?> callback) => callback(true, null);

    public virtual void save(Action<eResult> callback) => callback(eResult.FAIL);

    public virtual void load(Action<eResult> callback) => callback(eResult.FAIL);

    /// <summary>Answers the time of the last save: empty when there is no save, null when it cannot be told.</summary>
    public virtual void getSavedDataTime(Action<string?> callback) => callback("");

    public eResult isValid() =>
        !App.IsInternetReachable ? eResult.INTERNET_REACHABLE
        : isLoggedIn() ? eResult.SUCCESS
        : eResult.NOT_LOGIN;

    protected static eResult toResult(bool success) => success ? eResult.SUCCESS : eResult.FAIL;
}
