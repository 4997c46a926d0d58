/*
 * Holds the login state that the class's methods share and runs the steps that follow a login.
 * initialize comes first, as it gives the backend its title id and creates the empty boards. login
 * then sends the proof, setLoggedOn records the ids, and onProfile settles name and avatar,
 * registers for push, and loads inventory and boards. Some requests ask checkLoggedOn first and
 * are dropped without a login. The helpers printed and yesOrNo wrap callbacks that may be null
 * into replies.
 */
namespace Furlong.Game;

/// <summary>
/// The game's client of the online backend. Start-up does not log in to it, so in the shipped game these fields stay
/// empty. This file holds the state and the login chain.
/// </summary>
public partial class PlayFabHelper : Component
{
    /// <summary>
    /// Counts the plain name too: one try as given, then up to four with digits.
    /// </summary>
    const int MostNameAttempts = 5;
    /// <summary>
    /// Must agree with the D4 format and the upper bound of the random number below.
    /// </summary>
    const int NameDigits = 4;

    /// <summary>The languages that a profile can have; any other is stored as English.</summary>
    static readonly string[] s_profileLanguages =
        "af ar eu be bg ca zh cs da nl en et fo fi fr de el he hu is id it ja ko lv lt no pl pt ro ru sr sk sl es sv th tr uk vi".Split(
            ' '
        );
    static readonly HostLocal<PlayFabHelper?> instance = new();

    public string PlayFabUserId = "";
    public bool IsLoggedOnPlayFab;
    public string myEntityID = "";
    public string myEntityType = "";

    /// <summary>The upper-case country code of the profile's first location; empty when there is none.</summary>
    public string myLocation = "";
    public IReadOnlyList<ProfileLocation> myLocations = [];

    /// <summary>The device's offset from UTC in whole hours, taken at login.</summary>
    public int myLocationAddTime;

    /// <summary>The player's display name.</summary>
    public string FacebookUserName = "";
    public string pushToken = "";
    string _playFabTitleId = "";

    /// <summary>
    /// Created on first use and kept in the instance field; OnCreate keeps its scene object across
    /// scenes.
    /// </summary>
    public static PlayFabHelper Instance =>
        instance.Value.OrNull()
        ?? (instance.Value = Stage.Add(new SceneObject(nameof(PlayFabHelper))).Add(new PlayFabHelper()));

    static IBackend backend => Services.Current.Backend;

    public void initialize()
    {
        backend.TitleId = _playFabTitleId = Services.Current.Settings.BackendTitleId;
        // Builds a board without entries for each continent; calling initialize again drops the
        // ranks already loaded.
        m_worldList =
        [
            .. Enum.GetValues<eContinental>()
                .Where(continent => continent != eContinental.None)
                .Select(continent => new WorldRank(continent)),
        ];
    }

    public bool isPlayFab =>
        IsLoggedOnPlayFab && App.IsInternetReachable && SocialHelper.instance.isLoggedInGpgsGameCenter();

    public void LoginWithGoogle(string AuthCode, Action<bool>? cb) => login(LoginProvider.GamesService, AuthCode, cb);

    /// <summary>The backend has no accounts for guests.</summary>
    public void LoginWithPlayFab(Action<bool>? cb) => cb?.Invoke(false);

    public void CreatePlayerAndUpdateDisplayName(string playFabId, Action<bool>? cb) =>
        backend.GetProfile(
            playFabId,
            new(
                profile => onProfile(profile, cb),
                error =>
                {
                    PlayFabErrorCallback(error);
                    cb?.Invoke(false);
                }
            )
        );

    /// <summary>
    /// A name that is refused is tried a few more times with four random digits after it, cut short first by whole
    /// letters so that it still fits a name.
    /// </summary>
    public void UpdatePlayFabDisplayUserName(string nickName)
    {
        // Computed once from the given name, so retries do not pile up digits: each is this base
        // plus a fresh number, with 42 written as 0042.
        string numbered = StoredName.Shortened(nickName, StoredName.Longest - NameDigits);
        if (checkLoggedOn())
            attempt(nickName, MostNameAttempts);

        void attempt(string name, int attemptsLeft) =>
            backend.SetDisplayName(
                name,
                new(
                    confirmed => FacebookUserName = confirmed,
                    error =>
                    {
                        // Retries after any error, not only a refused name, and logs just the last
                        // one.
                        if (attemptsLeft > 1)
                            attempt($"{numbered}{Rng.Cosmetic.Range(1, 10000):D4}", attemptsLeft - 1);
                        else
                            PlayFabErrorCallback(error);
                    }
                )
            );
    }

    public void SetProfileLanguage() =>
        backend.SetLanguage(
            GetLocalCode(),
            new(_ => Logx.trace("The language on the entity's profile has been updated."), PlayFabErrorCallback)
        );

    /// <summary>
    /// The match is exact, so a code with a region, such as fr-CA, also gives en.
    /// </summary>
    public static string GetLocalCode() => s_profileLanguages.Contains(App.Shell.Language) ? App.Shell.Language : "en";

    public void RegisterForPush()
    {
        if (pushToken.Length > 0 && PlayFabUserId.Length > 0)
            backend.RegisterForPush(
                pushToken,
                "Push notifications registered successfully",
                printed<Done>("push registration")
            );
    }

    public static DateTime FromUnixTime(long unixTimeMillis) => DateTime.UnixEpoch.AddMilliseconds(unixTimeMillis);

    /// <summary>
    /// Shifts the hours but leaves the Kind at Utc, so the result must not be converted to local
    /// time again. Before a login the shift is 0.
    /// </summary>
    public DateTime convertTimeForOrvex(long lTime) => FromUnixTime(lTime).AddHours(myLocationAddTime);

    public static void PlayFabErrorCallback(ServiceError? error)
    {
        if (string.IsNullOrEmpty(error?.Message))
        {
            Log.Error("The backend gave no error message.");
            return;
        }
        // Adds each detail as "; key => first | second"; without details nothing follows the
        // message.
        var details = error.Details?.Select(detail => $"; {detail.Key} => {string.Join(" | ", detail.Value)}");
        Log.Error($"{nameof(PlayFabErrorCallback)}: {error.Message}{string.Concat(details ?? [])}");
    }

    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        Logx.trace($"The social network is initialized: {network.IsInitialized}");
    }

    /// <summary>A reply that prints the outcome and hands it on.</summary>
    static Reply<T> printed<T>(string what, Action<T>? success = null, Action<ServiceError>? failure = null) =>
        new(
            result =>
            {
                Logx.trace(what + " success");
                success?.Invoke(result);
            },
            error =>
            {
                Logx.trace(what + " fail");
                failure?.Invoke(error);
            }
        );

    static Reply<T> yesOrNo<T>(Action<bool>? cb) => new(_ => cb?.Invoke(true), _ => cb?.Invoke(false));

    bool checkLoggedOn()
    {
        if (!IsLoggedOnPlayFab)
            Log.Error("The player is not logged on to the backend.");
        return IsLoggedOnPlayFab;
    }

    void login(LoginProvider provider, string proof, Action<bool>? cb) =>
        backend.LogIn(
            provider,
            proof,
            printed<LoginResult>(
                "login",
                result =>
                {
                    // An empty name lets onProfile take the backend's; a platform name takes
                    // precedence over it.
                    FacebookUserName = Services.Current.SignIn.User is { } user
                        ? GameSocialHelper.shownName(user.Name)
                        : "";
                    // Must precede the profile request, which needs the id and whose follow-up
                    // updates need the flag.
                    setLoggedOn(result);
                    CreatePlayerAndUpdateDisplayName(PlayFabUserId, cb);
                },
                _ => cb?.Invoke(false)
            )
        );

    void setLoggedOn(LoginResult result) =>
        (IsLoggedOnPlayFab, PlayFabUserId, myEntityID, myEntityType) = (
            true,
            result.PlayerId,
            result.Entity.Id,
            result.Entity.Type
        );

    void onProfile(PlayerProfile profile, Action<bool>? cb)
    {
        // Any ban date counts, without a look at the clock. Logging out here ends the session
        // before anything else is loaded.
        if (profile.BannedUntil != null)
        {
            LogOutPlayFab();
            cb?.Invoke(false);
            return;
        }
        myLocations = profile.Locations;
        myLocation = myLocations.Count > 0 ? myLocations[0].CountryCode : "";
        // Hours drops the minutes: an offset of +5:30 gives 5 and -3:30 gives -3.
        myLocationAddTime = TimeZoneInfo.Local.GetUtcOffset(App.Clock.UtcNow).Hours;
        myAvatarUrl = profile.AvatarUrl;

        // Three cases: no local name takes the profile's, a different one is sent to the backend,
        // and an equal one needs nothing.
        if (FacebookUserName.Length == 0)
            FacebookUserName = profile.DisplayName;
        else if (FacebookUserName != profile.DisplayName)
            UpdatePlayFabDisplayUserName(FacebookUserName);

        // DefaultAvatar asks for the platform's picture when there is one. So a missing avatar is
        // filled in, and a stored one gives way to a different platform picture but stays if the
        // platform has none.
        if (myAvatarUrl.Length == 0 || (platformImageUrl.Length > 0 && myAvatarUrl != platformImageUrl))
            UpdatePlayFabAvatarUrl(DefaultAvatar);

        RegisterForPush();
        SetProfileLanguage();
        // The only step here that is given cb: true means the inventory has loaded, while boards
        // may still be on the way. False leaves the player logged in.
        GetRewardItem(cb);
        getWorldRankList();
        Logx.trace("The player's profile Created date is: " + profile.Created);
    }
}
