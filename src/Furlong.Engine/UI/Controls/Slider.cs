namespace Furlong.Engine;

/// <summary>A value from 0 to 1, set by pressing or dragging along a track.</summary>
public sealed class Slider : Component, IHoverHandler, IPressHandler, IDragHandler
{
    private const float HoverGlow = 0.14f;

    /// <summary>Raised on every change, whether by the player or by code.</summary>
    public event Action<float>? Changed;

    public required UiRect Track { get; init; }
    public required Graphic Bar { get; init; }

    /// <summary>A child of the track.</summary>
    public required UiRect Knob { get; init; }

    public float Value
    {
        get;
        set
        {
            value = Math.Clamp(value, 0, 1);
            if (field == value)
                return;
            field = value;
            ShowValue();
            Changed?.Invoke(value);
        }
    }

    protected override void OnCreate() => ShowValue();

    void IHoverHandler.OnHover(bool inside) => this.Rect().Glow = inside ? HoverGlow : 0;

    void IPressHandler.OnPress(PointerEvent pointer) => Follow(pointer);

    void IPressHandler.OnRelease(PointerEvent pointer) { }

    void IDragHandler.OnDrag(PointerEvent pointer) => Follow(pointer);

    private void Follow(PointerEvent pointer) => Value = Track.ToFraction(pointer.Position)?.X ?? Value;

    private void ShowValue()
    {
        Bar.Fill = Value;
        Knob.AnchorMin = Knob.AnchorMax = new Vector2(Value, 0.5f);
    }
}
