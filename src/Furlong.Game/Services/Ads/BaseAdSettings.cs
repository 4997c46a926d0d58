/*
 * Describes which ad networks to set up and with which ids. AdHelper skips disabled entries, takes
 * the entry for the current device type, and m_isTestId then picks its test or production ids.
 */
namespace OrvexHelper;

public enum eAdFormat
{
    Banner,
    Interstitial,
    Reward,
    Native,
}

public enum eAdNetwork
{
    AdMob,
    OrvexAds,
    AdColony,
    AppLovin,
    Facebook,
    Adx,
}

public enum eDevice
{
    Android,
    Ios,
}

public class BaseAdSettings
{
    public bool m_isTestId = true;
    public bool m_isTestDevice = true;

    /// <summary>In the order they are tried.</summary>
    public List<AdNetwork> m_ads = [];

    public class AdNetwork
    {
        public bool isEnable;
        public eAdNetwork type;
        /// <summary>
        /// The first entry for the device type is used; a network without one is dropped with an
        /// error.
        /// </summary>
        public List<AdDevice> devices = [];
    }

    /// <summary>Unit ids; an empty one means that the format is not set up.</summary>
    public class AdFormat
    {
        public string bannerId = "";
        public string interstitialId = "";
        public string rewardId = "";
        public string nativeId = "";
    }
}

public class AdDevice
{
    public eDevice deviceType;
    public string appId = "";
    public BaseAdSettings.AdFormat production = new();
    public BaseAdSettings.AdFormat test = new();
}
