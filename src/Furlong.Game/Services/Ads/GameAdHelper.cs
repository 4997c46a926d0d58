/*
 * Wraps a show for the game's screens. Before the show it blocks the scene and holds back the
 * pause message; when the results arrive it undoes both, answers the caller and explains a failure
 * in a message box.
 */
namespace Furlong.Game;

/// <summary>The screens' way to show an ad: it blocks the scene meanwhile, answers yes or no, and explains a failure.</summary>
public class GameAdHelper : AdHelper
{
    public static GameAdHelper getInstance() => getInstance<GameAdHelper>();

    /// <summary>The callback gets true only when the reward was earned.</summary>
    public void showReward(Action<bool>? callback) => show(eAdFormat.Reward, callback);

    public void showInterstitial(Action<bool>? callback) => show(eAdFormat.Interstitial, callback);

    void show(eAdFormat adFormat, Action<bool>? callback)
    {
        UIHelper.instance.isNotShowPauseMsg = true;
        setActiveBlock(true);
        base.show(
            adFormat,
            adResults =>
            {
                UIHelper.instance.isNotShowPauseMsg = false;
                setActiveBlock(false);
                bool success = adResults.isSuccess();
                // Runs after the block is lifted and before the failure box opens, so the caller
                // has already reacted when the player sees the box.
                callback?.Invoke(success);
                if (!success)
                    openFailedMsgBox(adResults);
                if (adResults.isContain(eAdResult.Exhausted))
                    FirebaseAnalytics.logAdsEvent(eAnalystics.Ads_Exhausted);
            }
        );
    }

    static void setActiveBlock(bool isActive) => GameMsgHelper.instance.add(new SetActiveSceneBlockMsg(isActive));

    static void openFailedMsgBox(AdResults adResults)
    {
        // The first match wins. Empty results, or a reward ad closed before the reward was earned,
        // match none of the cases and end at system_ads_fail.
        string body =
            adResults.isContain(eAdResult.Exhausted) ? "system_ads_exhaust"
            : adResults.isContain(eAdResult.InternetNotRechable) ? "system_internet_connect"
            : adResults.isContain(eAdResult.Stop) && !adResults.isContain(eAdResult.Fail) ? "system_ads_stop"
            : "system_ads_fail";
        GameUIHelper.getInstance().openCenterMsgBoxFromCode("common_information", body, eResource.UIMsgBoxCommon);
    }
}
