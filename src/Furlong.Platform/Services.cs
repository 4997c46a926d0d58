namespace Furlong.Platform;

/// <summary>
/// One host's platform services. Each starts as its local implementation and can be replaced before the game asks for it.
/// Every service answers, always, on the main thread, in a later frame.
/// </summary>
public sealed class Services : EngineSystem
{
    public static Services Current => Host.Current.System<Services>();

    public PlatformSettings Settings { get; } = PlatformSettings.Load();
    public IAdService Ads { get; set; } = new LocalAds();
    public IConsentService Consent { get; set; } = new LocalConsent();
    public ISignInService SignIn { get; set; } = new LocalSignIn();
    public ISavedGames SavedGames { get; set; } = new LocalSavedGames();
    public IAnalytics Analytics { get; set; } = new LocalAnalytics();
    public IBackend Backend { get; set; } = new LocalBackend();
    public ISocialNetwork SocialNetwork { get; set; } = new LocalSocialNetwork();
    public IWeb Web { get; set; } = new HttpWeb();
    public IDevice Device { get; set; } = new DesktopDevice();
}
