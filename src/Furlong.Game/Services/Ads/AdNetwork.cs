/*
 * Holds one network's formats and passes shows and load checks on to them. After create has picked
 * the class, initialize stores the app id and test flag and calls the subclass's initFormat, which
 * adds its formats through createFormat. A format that was not added counts as having no ad, so
 * callers can ask for any format.
 */
namespace OrvexHelper;

/// <summary>One ad network with a component for each format that it is set up for.</summary>
public abstract class AdNetwork
{
    readonly Dictionary<eAdFormat, AdFormat> m_formats = [];
    string m_appId = "";
    bool m_isTestDevice;

    public eAdNetwork m_type { get; private set; }

    public static AdNetwork? create(eAdNetwork type)
    {
        AdNetwork? network = type switch
        {
            eAdNetwork.AdMob => new AdMob(),
            eAdNetwork.OrvexAds => new AdOrvexAds(),
            eAdNetwork.AdColony => new AdColony(),
            eAdNetwork.AppLovin => new AdAppLovin(),
            eAdNetwork.Facebook => new AdFacebook(),
            _ => null,
        };
        Logx.assert(network != null, "Failed create AdNetwork, {0}", type);
        return network;
    }

    public void initialize(SceneObject parent, eAdNetwork type, AdDevice device, bool isTestId, bool isTestDevice)
    {
        (m_isTestDevice, m_type, m_appId) = (isTestDevice, type, device.appId);
        // The fields above must be set first, since createFormat reads them. isTestId chooses the
        // set of ids, while isTestDevice is only handed on to the formats.
        initFormat(parent, isTestId ? device.test : device.production);
    }

    /// <summary>False when the format has no ad ready; a load is then started.</summary>
    public bool show(eAdFormat formatType, Action<eAdResult> callback)
    {
        if (getFormat(formatType) is not { } format)
            return false;
        // A true from the format means that its results will come through the callback. On false
        // the callback is not used, and the rotation goes on to the next network.
        if (format.isLoaded())
            return format.show(callback);
        Logx.trace("AdNetwork not isLoaded {0}", formatType);
        // The load serves a later show, not this one. Asking again while a request is under way
        // does no harm: the format refuses it.
        format.request();
        return false;
    }

    public bool isLoaded(eAdFormat formatType) => getFormat(formatType)?.isLoaded() ?? false;

    public AdFormat? getFormat(eAdFormat formatType) => m_formats.GetValueOrDefault(formatType);

    protected abstract void initFormat(SceneObject parent, BaseAdSettings.AdFormat ids);

    protected void createFormat<T>(SceneObject parent, eAdFormat formatType, string formatId)
        where T : AdFormat, new()
    {
        if (formatId.Length == 0)
            return;
        // Attached to an object of its own before initialize, because a full-screen format
        // requests an ad there and logs its owner's name.
        var format = parent.AddChild(new SceneObject(typeof(T).Name)).Add(new T());
        format.initialize(m_appId, formatId, m_isTestDevice);
        // A second call for the same format replaces the entry in the table.
        m_formats[formatType] = format;
    }
}

/// <summary>A network that has only the two full-screen formats.</summary>
public abstract class AdFullScreenNetwork<TInterstitial, TReward> : AdNetwork
    where TInterstitial : AdFormat, new()
    where TReward : AdFormat, new()
{
    protected override void initFormat(SceneObject parent, BaseAdSettings.AdFormat ids)
    {
        createFormat<TInterstitial>(parent, eAdFormat.Interstitial, ids.interstitialId);
        createFormat<TReward>(parent, eAdFormat.Reward, ids.rewardId);
    }
}
