namespace OrvexHelper;

/// <summary>A format that holds an ad of the platform's service.</summary>
public abstract class AdMobFormat(AdKind kind) : AdFormat
{
    protected IAd? m_ad { get; private set; }

    public override bool request()
    {
        Logx.trace("request {0}", Owner.Name);
        if (!base.request())
            return false;
        m_ad?.Hide();
        m_ad = Services.Current.Ads.Create(kind, id, onEvent);
        m_ad.Load();
        return true;
    }

    public override bool show(Action<eAdResult> callback)
    {
        Logx.trace("show {0}", Owner.Name);
        if (m_ad == null || !isLoaded())
        {
            Logx.trace("Not ready show, {0}", Owner.Name);
            return false;
        }
        base.show(callback);
        m_ad.Show();
        return true;
    }

    public override bool isLoaded() => m_ad is { IsLoaded: true };

    protected virtual void onEvent(AdEvent adEvent) => Logx.trace((object?)describe(adEvent));

    /// <summary>The event's line in the log, if it has one.</summary>
    protected abstract string? describe(AdEvent adEvent);
}

/// <summary>Loads an ad at once, and the next as soon as one is over.</summary>
public abstract class AdMobFullScreen(AdKind kind) : AdMobFormat(kind)
{
    public override void initialize(string appId, string formatId, bool isTestDevice)
    {
        base.initialize(appId, formatId, isTestDevice);
        request();
    }

    protected override void onEvent(AdEvent adEvent)
    {
        base.onEvent(adEvent);
        if (adEvent is AdEvent.FailedToLoad or AdEvent.FailedToShow)
            report(eAdResult.Fail);
        // An ad that never opened must close all the same, or its show would wait for ever.
        if (adEvent is AdEvent.Closed or AdEvent.FailedToShow)
        {
            report(eAdResult.Closed);
            request();
        }
    }

    protected void report(eAdResult result)
    {
        m_callback?.Invoke(result);
        clearRequest();
    }
}
