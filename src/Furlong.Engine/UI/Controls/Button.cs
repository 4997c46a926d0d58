namespace Furlong.Engine;

/// <summary>Lightens under the pointer, sinks when pressed, and is drawn grey while it is not interactable.</summary>
public class Button : Component, IHoverHandler, IPressHandler, IClickHandler
{
    private const float HoverGlow = 0.14f;
    private const float PressGlow = -0.12f;
    private const float PressDepth = 2;

    private bool _hovered;
    private bool _pressed;

    public event Action? Clicked;

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            if (IsAttached)
                ShowState();
        }
    } = true;

    /// <summary>False for an area that takes clicks without answering the pointer, such as a backdrop.</summary>
    public bool Reacts { get; init; } = true;

    void IHoverHandler.OnHover(bool inside)
    {
        _hovered = inside;
        ShowState();
    }

    void IPressHandler.OnPress(PointerEvent pointer)
    {
        _pressed = true;
        ShowState();
    }

    void IPressHandler.OnRelease(PointerEvent pointer)
    {
        _pressed = false;
        ShowState();
    }

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (Interactable)
            OnClicked();
    }

    protected virtual void OnClicked() => Clicked?.Invoke();

    private void ShowState()
    {
        if (!Reacts)
            return;
        var rect = this.Rect();
        var sunk = Interactable && _pressed;
        var restingGlow = Interactable && _hovered ? HoverGlow : 0;
        rect.Glow = sunk ? PressGlow : restingGlow;
        rect.Nudge = new Vector2(0, sunk ? -PressDepth : 0);
    }
}
