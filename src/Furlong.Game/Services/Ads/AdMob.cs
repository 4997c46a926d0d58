/*
 * Sets up the formats of the platform's ad service and turns the service's events into results and
 * log lines. An event reaches onEvent, where the base class logs the text from describe, reports
 * Fail and Closed for full-screen ads and loads the next ad. The reward class adds what only it
 * knows: the earned reward and the ad's paid value. Results travel through the callback that the
 * last show stored.
 */
namespace OrvexHelper;

/// <summary>The network that the platform's ad service stands behind.</summary>
public class AdMob : AdFullScreenNetwork<AdMobInterstitial, AdMobReward>
{
    protected override void initFormat(SceneObject parent, BaseAdSettings.AdFormat ids)
    {
        createFormat<AdBanner>(parent, eAdFormat.Banner, ids.bannerId);
        base.initFormat(parent, ids);
        createFormat<AdNative>(parent, eAdFormat.Native, ids.nativeId);
    }
}

public class AdMobInterstitial() : AdMobFullScreen(AdKind.Interstitial)
{
    public override void initialize(string appId, string formatId, bool isTestDevice)
    {
        // Already starts the first load, so the line below is logged after the request, not after
        // an ad has arrived.
        base.initialize(appId, formatId, isTestDevice);
        Logx.trace("광고초기화가 잘 되었어요");
    }

    /// <summary>
    /// Serves the log only; results are reported in onEvent. A null means that the event has no
    /// text of its own here, as with FailedToShow, which still reports Fail and Closed.
    /// </summary>
    protected override string? describe(AdEvent adEvent) =>
        adEvent switch
        {
            AdEvent.Loaded => "HandleVideoLoaded event received",
            AdEvent.FailedToLoad failure => "HandleVideoFailedToLoad event received with message: " + failure.Message,
            AdEvent.Opened => "HandleVideoOpened event received",
            AdEvent.Closed => "HandleVideoClosed event received",
            _ => null,
        };
}

public class AdMobReward() : AdMobFullScreen(AdKind.Rewarded)
{
    protected override void onEvent(AdEvent adEvent)
    {
        // Runs first for the log and for Fail and Closed; the branches below handle events that
        // the base class only logs.
        base.onEvent(adEvent);
        if (adEvent is AdEvent.Earned)
        {
            // Does not end the show, which goes on waiting for Closed. The reward has to be in the
            // results by then, because they are judged once, after the show has closed.
            report(eAdResult.Rewarded);
        }
        else if (adEvent is AdEvent.Paid paid)
        {
            // The value is in millionths of the currency unit, so 1500000 means 1.5. This event
            // changes neither the results nor the request state.
            Services.Current.Analytics.LogEvent(
                "paid_ad_impression",
                ("valuemicros", paid.Micros),
                ("currency", paid.Currency),
                ("precision", paid.Precision),
                ("adunitid", id),
                ("network", paid.Network)
            );
        }
    }

    protected override string? describe(AdEvent adEvent) =>
        adEvent switch
        {
            AdEvent.Loaded => "Adx HandleRewardedAdLoaded event received",
            AdEvent.FailedToLoad failure =>
                $"Adx HandleRewardedAdFailedToLoad event received with message: {failure.Message}",
            AdEvent.Opened => "Adx HandleRewardedAdOpening event received",
            AdEvent.FailedToShow failure =>
                $"Adx HandleRewardedAdFailedToShow event received with message: {failure.Message}",
            AdEvent.Earned reward =>
                $"Adx HandleUserEarnedReward event received for {reward.Amount} {reward.RewardType}",
            AdEvent.Paid paid =>
                $"HandleAdPaidEvent received with ad value (in micros): {paid.Micros}, pecision {paid.Precision}, "
                    + $"currency {paid.Currency}, from ad network adapter {paid.Network}",
            AdEvent.Closed => "Adx HandleRewardClosed event received",
            _ => null,
        };
}

public class AdMobBanner() : AdMobFormat(AdKind.Banner)
{
    public override bool show(Action<eAdResult> callback)
    {
        bool isShown = base.show(callback);
        // The show waits for a closing result, but a banner stays on the screen, so Closed is
        // reported as soon as it is up. Here it means that the show is over, not that the banner
        // is gone.
        if (isShown)
            callback(eAdResult.Closed);
        return isShown;
    }

    /// <summary>
    /// Keeps the ad object, so isLoaded stays true and the banner can be shown again.
    /// </summary>
    public override void hide() => m_ad?.Hide();

    /// <summary>
    /// True from the first request on, even while the ad's content is still loading.
    /// </summary>
    public override bool isLoaded() => m_ad != null;

    protected override string? describe(AdEvent adEvent) =>
        adEvent switch
        {
            AdEvent.Loaded => "HandleAdLoaded event received",
            AdEvent.FailedToLoad failure => "HandleFailedToReceiveAd event received with message: " + failure.Message,
            AdEvent.Opened => "HandleAdOpened event received",
            AdEvent.Closed => "HandleAdClosed event received",
            _ => null,
        };
}

public class AdMobNative : AdNative;
