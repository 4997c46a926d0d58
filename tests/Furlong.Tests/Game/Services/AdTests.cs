/*
 * Checks that a request for an ad gets an answer whether the ad is watched, closed, missing or
 * refused, and that the game can be used afterwards. LocalAds and the player's host are set up to
 * cause each outcome, and Show turns the callback into a plain result.
 */
namespace Furlong.Tests;

public sealed class AdTests
{
    [Theory]
    [InlineData("watched", null)]
    [InlineData("closed early", "system_ads_fail")]
    [InlineData("fails to show", "system_ads_fail")]
    [InlineData("none loaded", "system_ads_exhaust")]
    [InlineData("offline", "system_internet_connect")]
    public void A_show_always_answers_explains_a_failure_and_leaves_the_game_usable(string outcome, string? explanation)
    {
        var ads = new LocalAds { Fails = outcome == "none loaded", FailsToShow = outcome == "fails to show" };
        using var player = Player.NewGame(new Machine { Prepare = _ => Services.Current.Ads = ads });
        player.Host.IsInternetReachable = outcome != "offline";

        // Only a watched ad has no explanation, so the same value tells whether a reward is
        // expected.
        Assert.Equal(explanation is null, Show(player, closeEarly: outcome == "closed early"));
        if (explanation is not null)
        {
            player.WaitToSee(StringHelper.get(explanation));
            player.Click("OK");
        }
        Assert.False(UIHelper.instance.isNotShowPauseMsg);
        player.WaitUntil(() => player.CanClick("settings"));

        // A show that finds no ad starts the next load, so the service is back by the second try.
        (ads.Fails, ads.FailsToShow, player.Host.IsInternetReachable) = (false, false, true);
        Assert.True(Show(player) || Show(player));
    }

    [Fact]
    public void A_second_show_is_turned_away_without_disturbing_the_first()
    {
        using var player = Player.NewGame();
        List<AdResults> answers = [];
        AdHelper.instance.show(eAdFormat.Reward, answers.Add);
        AdHelper.instance.show(eAdFormat.Interstitial, answers.Add);
        player.WaitUntil(() => answers.Count == 2);
        // The refused request answers first although it was made second: index 0 is the empty
        // interstitial result, index 1 the reward.
        Assert.Equal((true, true), (answers[0].isEmpty, answers[1].isSuccess()));
    }

    /// <summary>
    /// The nullable answer separates "not answered yet" from "nothing earned", so the wait ends on
    /// either result.
    /// </summary>
    private static bool Show(Player player, bool closeEarly = false)
    {
        bool? answer = null;
        player.WaitFrames(2);
        GameAdHelper.getInstance().showReward(earned => answer = earned);
        if (closeEarly)
            player.Press(Key.Escape);
        player.WaitUntil(() => answer is not null);
        return answer == true;
    }
}
