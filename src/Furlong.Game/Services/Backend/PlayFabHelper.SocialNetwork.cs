/*
 * Logs the player in to the social network, fetches names and pictures from it and shares links.
 * InitFacebook starts the network, then StartLoginToFacebook checks the preconditions and
 * LogOnFacebook opens or reuses a session. Logging in to the backend is a separate step:
 * LogOnPlayFabWithFacebook sends that session's token, and its success fills the shared login
 * state and requests the profile. Name and picture lookups go through query, which logs errors.
 */
namespace Furlong.Game;

// The social network's login, pictures and sharing. No screen offers them.
public partial class PlayFabHelper
{
    const int OwnPictureSize = 128;
    const int BoardPictureSize = 100;

    static readonly string[] _permissions = ["public_profile", "email"];

    public bool IsLoggedOnFacebook;
    public string FacebookUserId = "";
    public string _contentUrl = "";
    public string _contentTitle = "";
    public string _contentDescription = "";
    public string _pictureUrl = "";

    public event Action? OnFacebookInit;

    static ISocialNetwork network => Services.Current.SocialNetwork;

    public void InitFacebook(Action<bool>? loginFinish) =>
        network.Initialize(() =>
        {
            network.ReportActivation();
            OnFacebookInit?.Invoke();
            StartLoginToFacebook(loginFinish);
        });

    /// <summary>
    /// Refusals log their reason and give false, while an earlier login gives true at once.
    /// initialize must have run before, since it sets the title id tested here.
    /// </summary>
    public void StartLoginToFacebook(Action<bool>? loginFinish)
    {
        if (!App.IsInternetReachable)
            refuse("internetReachability is NotReachable.");
        else if (_playFabTitleId.Length == 0)
            refuse("PlayFabTitleId is null.");
        else if (IsLoggedOnFacebook)
            loginFinish?.Invoke(true);
        else
            LogOnFacebook(onAnswer, _ => refuse("Error - Check log for details"));

        void refuse(string reason)
        {
            Log.Error(reason);
            loginFinish?.Invoke(false);
        }

        void onAnswer(SocialSession? session)
        {
            if (session == null)
            {
                refuse("Cancelled - Check log for details");
                return;
            }
            // These routines only wait, and loginFinish does not wait for them, so the name and
            // picture may still be missing when it gets true.
            StartRoutine(GetUserNameRoutine());
            StartRoutine(GetUserPictureRoutine());
            StartRoutine(WaitForPlayFabLogin());
            loginFinish?.Invoke(true);
        }
    }

    /// <param name="successCallback">Gets null when the player called it off.</param>
    public void LogOnFacebook(Action<SocialSession?>? successCallback, Action<ServiceError>? errorCallback)
    {
        // An existing session is accepted without a new login.
        if (network.Session is { } current)
            accept(current);
        else
            network.LogIn(_permissions, new(accept, errorCallback));

        // A cancelled login changes no state and passes null on, which onAnswer turns into a
        // refusal.
        void accept(SocialSession? session)
        {
            if (session != null)
            {
                FacebookUserId = session.UserId;
                SetLoggedInfo();
            }
            successCallback?.Invoke(session);
        }
    }

    public void SetLoggedInfo()
    {
        // Set at once, while the name follows when the query answers.
        IsLoggedOnFacebook = true;
        GetFacebookUserName("me", result => FacebookUserName = result.Name);
    }

    /// <summary>
    /// Call this after LogOnFacebook, whose session supplies the access token that serves as proof.
    /// </summary>
    public void LogOnPlayFabWithFacebook() =>
        backend.LogIn(
            LoginProvider.SocialNetwork,
            network.Session?.AccessToken ?? "",
            new(PlayFabLoginSuccessCallback, PlayFabErrorCallback)
        );

    /// <summary>
    /// Ends the backend login too, which also clears the name and the picture.
    /// </summary>
    public void LogOutFacebook()
    {
        network.LogOut();
        IsLoggedOnFacebook = false;
        LogOutPlayFab();
    }

    public void GetFacebookUserName(
        string id,
        Action<GraphResult>? success = null,
        Action<ServiceError>? failure = null
    ) => query("/" + id, success, failure);

    public void GetFacebookUserPicture(
        string id,
        int width,
        int height,
        Action<GraphResult>? success = null,
        Action<ServiceError>? failure = null
    ) => query(pictureQuery(id, width, height), success, failure);

    /// <summary>
    /// With redirect=false the network answers with data that holds the picture's address instead
    /// of the image itself; GetTextureFromGraphResult can then download it.
    /// </summary>
    public void GetFacebookUserPictureFromUrl(
        string id,
        int width,
        int height,
        Action<GraphResult>? success = null,
        Action<ServiceError>? failure = null
    ) => query(pictureQuery(id, width, height) + "&redirect=false", success, failure);

    public static IEnumerator<Wait> GetTextureFromGraphResult(GraphResult result, Action<Texture?> callback) =>
        GetTextureFromUrl(result.PictureAddress, callback);

    public void ShareOnFacebook(Action? successCallback, Action<ServiceError>? errorCallback)
    {
        if (IsLoggedOnFacebook)
            network.Share(
                new(_contentUrl, _contentTitle, _contentDescription, _pictureUrl),
                new(_ => successCallback?.Invoke(), errorCallback)
            );
        else
            Log.Error("The player is not logged on to the social network.");
    }

    public IEnumerator<Wait> GetUserNameRoutine()
    {
        yield return Wait.Until(() => FacebookUserName.Length > 0);
    }

    public IEnumerator<Wait> GetUserPictureRoutine()
    {
        yield return Wait.Until(() => FacebookUserPictureSprite != null);
    }

    public void GetLeaderboardCallback(LeaderboardResult result) =>
        result.Leaderboard.ForEach(entry =>
            GetFacebookUserPicture(entry.DisplayName, BoardPictureSize, BoardPictureSize)
        );

    public void GetLeaderboardCallbackNew(LeaderboardResult result) =>
        result.Leaderboard.ForEach(entry => getOtherAvatar(entry.Profile.AvatarUrl, _ => { }));

    /// <summary>
    /// For "me" at 128 by 128 this gives /me/picture?type=square&amp;height=128&amp;width=128.
    /// Escaping keeps characters such as / or ? in an id from changing the path.
    /// </summary>
    static string pictureQuery(string id, int width, int height) =>
        $"/{Uri.EscapeDataString(id)}/picture?type=square&height={height}&width={width}";

    static void query(string query, Action<GraphResult>? success, Action<ServiceError>? failure) =>
        network.Query(
            query,
            new(
                success,
                error =>
                {
                    // Logged here so that callers may leave failure null without losing the error.
                    Log.Error($"{query} is invalid (Cancelled={false}, Error={error.Message}, JSON=)");
                    failure?.Invoke(error);
                }
            )
        );

    void PlayFabLoginSuccessCallback(LoginResult result)
    {
        // Must come first: the name update below refuses to run without the login flag, and the
        // profile request needs PlayFabUserId.
        setLoggedOn(result);
        GetFacebookUserPicture(
            "me",
            OwnPictureSize,
            OwnPictureSize,
            answer => FacebookUserPictureSprite = answer.Picture is { } picture ? Sprite.FromTexture(picture) : null
        );
        UpdatePlayFabDisplayUserName(FacebookUserName);
        // Runs the same profile steps as the other logins, but no caller waits for the result,
        // hence the null.
        CreatePlayerAndUpdateDisplayName(PlayFabUserId, null);
    }
}
