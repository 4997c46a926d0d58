/*
 * Plays out the life of an ad on the local machine, using a card made from a template. Load sets
 * IsLoaded from the service's Fails and reports the outcome. Show puts up the card, whose Ended
 * event leads to End and the closing report. Reports to the listener go through Later rather than
 * straight from the call.
 */
namespace Furlong.Platform;

/// <summary>Shows an <see cref="AdCard"/> in place of a full-screen ad, and nothing for a banner.</summary>
public sealed class LocalAds : LocalService, IAdService
{
    /// <summary>Ads load but cannot be shown.</summary>
    public bool FailsToShow { get; set; }
    public AdConfiguration? Configuration { get; private set; }

    public void Configure(AdConfiguration configuration) => Configuration = configuration;

    public void Initialize(Action completed) => Later(completed);

    public IAd Create(AdKind kind, string unitId, Action<AdEvent> listener) => new Ad(this, kind, listener);

    private sealed class Ad(LocalAds service, AdKind kind, Action<AdEvent> listener) : IAd
    {
        public bool IsLoaded { get; private set; }

        public void Load() =>
            Later(() =>
            {
                IsLoaded = !service.Fails;
                listener(IsLoaded ? new AdEvent.Loaded() : new AdEvent.FailedToLoad("No ad is available."));
            });

        public void Show()
        {
            if (kind == AdKind.Banner)
                return;
            // Cleared before the card is tried, so a showing that fails uses up the load as well.
            IsLoaded = false;
            if (service.FailsToShow || Assets.Load<Template>(AdCard.TemplatePath) is not { } template)
            {
                Report(new AdEvent.FailedToShow("The ad cannot be shown."));
                return;
            }
            template.Instantiate().Require<AdCard>().Ended += End;
            Report(new AdEvent.Opened());
        }

        public void Hide() { }

        private void End(bool wasWatched)
        {
            // Earned is reported ahead of Closed, as listeners are promised. An interstitial
            // watched to its end reports only Closed.
            if (wasWatched && kind == AdKind.Rewarded)
                Report(new AdEvent.Earned(1, "Reward"));
            Report(new AdEvent.Closed());
        }

        private void Report(AdEvent adEvent) => Later(() => listener(adEvent));
    }
}
