using System.Globalization;

namespace OrvexHelper;

/// <summary>A place to keep a copy of the whole game. By itself it keeps none.</summary>
public class SocialCloud
{
    public enum eResult
    {
        SUCCESS,

        /// <summary>The internet is not reachable.</summary>
        INTERNET_REACHABLE,
        NOT_LOGIN,
        FAIL,
    }

    protected string m_filename { get; private set; } = "";

    public static SocialCloud create() => new GoogleCloud();

    /// <summary>The wall clock in ticks, so that the copy with the longest played time is the one saved last.</summary>
    public static long getPlayedTime() => App.Clock.LocalNow.Ticks;

    public static string getNowSavedTimeString() =>
        App.Clock.LocalNow.ToString("MMM dd, yyyy(H:mm:ss)", CultureInfo.InvariantCulture);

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
