/*
 * Builds the ad networks from the settings and runs one show at a time. A show resets the shared
 * receiver, gives the receiver's add method to the implementor as the place to report to, and
 * waits until a reported result closes the show. The collected results then go to the caller's
 * callback. Networks and rotation are set up in initialize, so it has to come before the first
 * show.
 */
namespace OrvexHelper;

/// <summary>Keeps an ad of each format loaded on each network and shows one at a time.</summary>
public class AdHelper : MonoSingleton<AdHelper>
{
    readonly List<AdNetwork> m_networks = [];
    readonly AdImplementor m_implementor = new();
    readonly AdShowReceiver m_showReceiver = new();

    public bool isShowing => m_showReceiver.m_isShowing;
    public int networkCount => m_networks.Count;

    public virtual void initialize(BaseAdSettings settings)
    {
        // Comes before the networks are made, because their full-screen formats may ask for an ad
        // as soon as they are created, and the child-directed setting must be in place by then.
        initService(settings.m_isTestDevice);
        m_networks.Clear();
        foreach (var entry in settings.m_ads.Where(entry => entry.isEnable))
            addNetwork(entry, settings);
        // Starts every format's rotation at index 0 again; an index kept from a longer network
        // list could point past the end of the new one.
        m_implementor.initialize();
    }

    /// <summary>While another show runs, the callback gets empty results at once.</summary>
    public void show(eAdFormat adFormat, Action<AdResults>? callback)
    {
        if (isShowing)
        {
            Logx.trace("Ads show, isShowing, format {0}", adFormat);
            // Empty results count as no success for every format.
            callback?.Invoke(new AdResults(adFormat));
            return;
        }
        StartRoutine(coShow(adFormat, callback));
    }

    public bool isLoaded(eAdFormat adFormat)
    {
        foreach (var network in m_networks)
        {
            if (network.isLoaded(adFormat))
                return true;
        }
        return false;
    }

    public AdNetwork getNetwork(int index)
    {
        Logx.assert(index >= 0 && index < networkCount, "Invalid network index {0}", index);
        return m_networks[index];
    }

    public AdNetwork? findNetwork(eAdNetwork type)
    {
        var network = m_networks.Find(network => network.m_type == type);
        Logx.assert(network != null, "adNetwork is null");
        return network;
    }

    public static eDevice getDeviceType() => eDevice.Android;

    static void initService(bool isTestDevice)
    {
        var services = Services.Current;
        services.Ads.Configure(new AdConfiguration(IsChildDirected: true, []));
        services.Ads.Initialize(() =>
        {
            Logx.trace("The ads service is initialized");
            // Configures again once the service is up, now with test devices: the simulator in
            // every case, the ids from the settings only when isTestDevice is set.
            services.Ads.Configure(
                new AdConfiguration(
                    IsChildDirected: true,
                    ["SIMULATOR", .. isTestDevice ? services.Settings.AdTestDeviceIds : []]
                )
            );
        });
    }

    void addNetwork(BaseAdSettings.AdNetwork entry, BaseAdSettings settings)
    {
        // Null for a type that create has no class for, such as Adx; that entry is left out and
        // the others still load.
        if (AdNetwork.create(entry.type) is not { } network)
            return;
        if (entry.devices.Find(device => device.deviceType == getDeviceType()) is not { } device)
        {
            Logx.error("Failed find ad device {0}", getDeviceType());
            return;
        }
        network.initialize(Owner, entry.type, device, settings.m_isTestId, settings.m_isTestDevice);
        m_networks.Add(network);
    }

    IEnumerator<Wait> coShow(eAdFormat adFormat, Action<AdResults>? callback)
    {
        Logx.trace("Ads coShow, format {0}", adFormat);
        m_showReceiver.beginShow(adFormat);
        m_implementor.show(this, adFormat, m_showReceiver.add);
        yield return Wait.Until(() => m_showReceiver.m_isClosed);
        // Ends the show before the callback runs, so the callback may start the next one. That
        // show gets a new results object, and these stay as they are.
        var results = m_showReceiver.endShow();
        callback?.Invoke(results);
    }
}
