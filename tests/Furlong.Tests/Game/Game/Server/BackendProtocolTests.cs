/*
 * Sends login, present, race result, leaderboard and profile requests through the rig's server to
 * a LocalBackend that the tests can inspect and make fail. The constructor installs that backend
 * and the helpers on the stage, and LogIn then has to run before a test reads Account. Await turns
 * the callback style of the server into a plain return value by running frames until an answer or
 * a new error arrives.
 */
namespace Furlong.Tests;

public sealed class BackendProtocolTests : IDisposable
{
    private readonly ServerRig _rig = ServerRig.NewPlayer();
    private readonly LocalBackend _backend = new();

    public BackendProtocolTests()
    {
        Services.Current.Backend = _backend;
        var holder = Stage.Add(new SceneObject("Helpers"));
        holder.Add(new ResourceHelper());
        holder.Add(new PlayerPrefsHelper());
        holder.Add(new SocialHelper()).initialize();
    }

    /// <summary>
    /// Fails unless the backend holds exactly one account, so a stray second account shows up in
    /// whichever test reads this.
    /// </summary>
    private BackendState.Account Account => Assert.Single(_backend.State.Accounts);

    public void Dispose() => _rig.Dispose();

    [Theory]
    [InlineData(eSocialMedia.Guest)]
    [InlineData(eSocialMedia.Apple)]
    [InlineData(eSocialMedia.Google)]
    public void A_login_that_nobody_vouches_for_answers_that_it_failed_and_logs_no_secret(eSocialMedia media)
    {
        // Logging is switched on first, so that the search for the password below has log lines to
        // look through.
        Logx.isActive = true;
        Assert.False(Await<S2C_LeagueLogin>(new C2S_LeagueLogin { mediaType = media, auth = "open-sesame" })?.sucess);
        Assert.DoesNotContain(_rig.Player.LogLines, line => line.Message.Contains("open-sesame"));
    }

    [Fact]
    public void A_present_pays_once_and_only_after_the_backend_has_taken_it()
    {
        LogIn();
        Account.Items.Add(new ItemInstance("1", "gift", "", "PresentGem", RemainingUses: 3));
        PlayFabHelper.Instance.GetRewardItem(null);
        _rig.Player.Step();
        // Gold is cleared after the setup, so the final 300 can only come from the present.
        _rig.SetGold(0);

        _backend.Fails = true;
        Assert.Null(Await<S2C_GetPresent>(new C2S_GetPresent()));
        _backend.Fails = false;
        Assert.Equal(300, Await<S2C_GetPresent>(new C2S_GetPresent())?.currencyItem?.count);
        Assert.Null(Await<S2C_GetPresent>(new C2S_GetPresent()));

        Assert.Equal([eProtocolError.InvalidRequest, eProtocolError.FailedFindItem], _rig.Errors);
        Assert.Equal(300, _rig.Gold);
    }

    [Fact]
    public void Only_a_race_that_was_run_reaches_the_leaderboards()
    {
        LogIn();
        _rig.SetGold(0);
        _rig.Finish(race: 1, place: 2, seconds: 60);
        int reward = (int)_rig.Gold;
        // Race 2 is reported with a better place and time but was not run here, so no Track2 entry
        // may appear.
        _rig.Send(
            new C2S_ReceiveRaceResultReward
            {
                raceId = 2,
                myRanking = 1,
                m_totalRaceTime = 1,
                m_cheat = true,
            }
        );
        _rig.Player.WaitFrames(5);

        // A time is stored as negated ticks, 60 s × 10,000,000 = 600,000,000, which makes a faster
        // run the higher score.
        Assert.Equal(new() { ["Track1"] = -600_000_000, ["TopRank"] = reward }, Account.Statistics);
    }

    [Fact]
    public void The_leaderboard_and_the_profile_need_a_login()
    {
        Assert.Null(Await<S2C_GetLeaderBoard>(new C2S_GetLeaderBoard()));
        Assert.Equal([eProtocolError.InvalidRequest], _rig.Errors);
        LogIn();

        Assert.NotNull(Await<S2C_GetLeaderBoard>(new C2S_GetLeaderBoard())?.leaderboardResult);
        Assert.NotNull(Await<S2C_ChangeProfile>(new C2S_ChangeProfile { profileName = "avatar_03" }));
        Assert.Equal("avatar_03", Account.AvatarUrl);
    }

    private void LogIn()
    {
        // The social login has to finish first, because a league login without it is answered with
        // sucess false.
        SocialHelper.instance.login(eSocialMedia.Google, isDownloadProfile: false, callback: null);
        _rig.Player.WaitUntil(SocialHelper.instance.isLoggedInGpgsGameCenter);
        Assert.True(Await<S2C_LeagueLogin>(new C2S_LeagueLogin { mediaType = eSocialMedia.Google })?.sucess);
    }

    /// <summary>The answer, or null for an error.</summary>
    private T? Await<T>(C2S request)
        where T : S2C
    {
        T? answer = null;
        // Errors keeps earlier entries, so only a rise ends the wait: the last present request
        // waits for the count to go from 1 to 2.
        int errors = _rig.Errors.Count;
        _rig.Server.requestCallback<T>(request, result => answer = result);
        _rig.Player.WaitUntil(() => answer is not null || _rig.Errors.Count > errors);
        _rig.Player.Step();
        return answer;
    }
}
