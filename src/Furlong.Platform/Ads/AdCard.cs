namespace Furlong.Platform;

/// <summary>The card that stands in for an ad. It runs on unscaled time and closes itself once it has been watched.</summary>
public sealed class AdCard : Component
{
    public const string TemplatePath = "Platform/AdCard";
    public const float Seconds = 3;

    private float _watched;

    /// <summary>Raised once, however the card goes away, with whether it was watched to its end.</summary>
    public event Action<bool>? Ended;

    /// <summary>Raised every frame with the share that has been watched, from 0 to 1.</summary>
    public event Action<float>? Progressed;

    /// <summary>While a question lies over it, the card stands still and hears no key.</summary>
    public bool IsHeld { get; set; }

    public void Close() => Owner.Destroy();

    protected override void OnUpdate()
    {
        if (IsHeld)
            return;
        _watched += Time.UnscaledDelta;
        Progressed?.Invoke(MathX.Clamp01(_watched / Seconds));
        if (_watched >= Seconds || Input.WasPressed(Key.Escape))
            Close();
    }

    protected override void OnDestroy() => Ended?.Invoke(_watched >= Seconds);
}
