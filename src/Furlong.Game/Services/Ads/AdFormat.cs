namespace OrvexHelper;

/// <summary>One format of one network. By itself it never has an ad.</summary>
public class AdFormat : Component
{
    bool m_isRequesting;

    public string id { get; private set; } = "";
    protected bool m_isTestDevice { get; private set; }

    /// <summary>The last show's callback, which also hears of later load failures.</summary>
    protected Action<eAdResult>? m_callback { get; private set; }

    public virtual void initialize(string appId, string formatId, bool isTestDevice) =>
        (id, m_isTestDevice) = (formatId, isTestDevice);

    public virtual bool show(Action<eAdResult> callback)
    {
        m_callback = callback;
        return true;
    }

    public virtual void hide() { }

    public virtual bool request()
    {
        if (m_isRequesting)
        {
            Logx.warn("Already requesting");
            return false;
        }
        return m_isRequesting = true;
    }

    public virtual bool isLoaded() => false;

    public void clearRequest() => m_isRequesting = false;
}

public class AdBanner : AdFormat;

public class AdInterstitial : AdFormat;

public class AdReward : AdFormat;

public class AdNative : AdFormat;
