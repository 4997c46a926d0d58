namespace Furlong.Platform;

public interface IAdService
{
    void Configure(AdConfiguration configuration);

    void Initialize(Action completed);

    /// <summary>An ad for one showing. It reports to <paramref name="listener"/> from its load to its close.</summary>
    IAd Create(AdKind kind, string unitId, Action<AdEvent> listener);
}

public interface IAd
{
    bool IsLoaded { get; }

    void Load();

    void Show();

    /// <summary>Takes a banner off the screen.</summary>
    void Hide();
}

public enum AdKind
{
    Banner,
    Interstitial,
    Rewarded,
}

public sealed record AdConfiguration(bool IsChildDirected, IReadOnlyList<string> TestDeviceIds);

public abstract record AdEvent
{
    public sealed record Loaded : AdEvent;

    public sealed record FailedToLoad(string Message) : AdEvent;

    public sealed record Opened : AdEvent;

    public sealed record FailedToShow(string Message) : AdEvent;

    /// <summary>Always before <see cref="Closed"/>.</summary>
    public sealed record Earned(int Amount, string RewardType) : AdEvent;

    public sealed record Paid(long Micros, int Precision, string Currency, string Network) : AdEvent;

    public sealed record Closed : AdEvent;
}
