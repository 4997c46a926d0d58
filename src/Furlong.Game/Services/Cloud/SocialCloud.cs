using System.Globalization;
using static System.FormattableString;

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

    /// <summary>
    /// Why the last restore, or the last look at the saved game, failed; null after one that did not, and after one
    /// that a sign-in or the internet stood in the way of.
    /// </summary>
    public LoadFailure? lastLoadFailure { get; protected set; }

    /// <param name="folder">Where the saved game was looked for, when the cause lies there; empty when it does not.</param>
    public sealed record LoadFailure(ReadFault fault, string folder = "")
    {
        public static LoadFailure of(ServiceError error) => new(error.ReadFault ?? ReadFault.Other, error.Folder);
    }

    public static SocialCloud create() => new GoogleCloud();

    /// <summary>The wall clock in ticks, so that the copy with the longest played time is the one saved last.</summary>
    public static long getPlayedTime() => App.Clock.LocalNow.Ticks;

    public static string getNowSavedTimeString() =>
        App.Clock.LocalNow.ToString(SavedTimeFormat, CultureInfo.InvariantCulture);

    /// <summary>A saved time in the game language's own short form; a text that is not a saved time is shown as it is.</summary>
    public static string toShownTime(string? savedTime) =>
        DateTime.TryParseExact(
            savedTime,
            SavedTimeFormat,
            CultureInfo.InvariantCulture,
            DateTimeStyles.None,
            out var time
        )
            ? toShortDateTime(time, LanguageHelper.language)
            : savedTime ?? "";

    /// <summary>
    /// Date and time in figures, as the language's readers write them, the same on every machine. No-break spaces
    /// keep the whole on one line.
    /// </summary>
    static string toShortDateTime(DateTime time, eLanguage language)
    {
        const char Gap = '\u00A0';
        // Thai systems show d/M/yyyy with the year of the Buddhist era, 543 ahead, which is the year Thai readers go by.
        const int BuddhistEra = 543;
        var (y, m, d) = (time.Year, time.Month, time.Day);
        string date = language switch
        {
            eLanguage.Kr => Invariant($"{y}.{Gap}{m}.{Gap}{d}."),
            eLanguage.Jp => Invariant($"{y}/{m:00}/{d:00}"),
            eLanguage.Cn or eLanguage.Tw => Invariant($"{y}/{m}/{d}"),
            eLanguage.Th => Invariant($"{d}/{m}/{y + BuddhistEra}"),
            eLanguage.Ru or eLanguage.De or eLanguage.Tr => Invariant($"{d:00}.{m:00}.{y}"),
            // English (British, as its texts are), Hindi, Vietnamese, Indonesian, Malay and the Romance languages.
            _ => Invariant($"{d:00}/{m:00}/{y}"),
        };
        return Invariant($"{date}{Gap}{time.Hour:00}:{time.Minute:00}");
    }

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
