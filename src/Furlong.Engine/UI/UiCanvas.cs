namespace Furlong.Engine;

/// <summary>The root of a tree of UI objects. It covers the screen; canvases of higher order lie in front.</summary>
public sealed class UiCanvas : Component
{
    public int Order { get; init; }

    protected override void OnEnable()
    {
        this.Rect().Pin(Anchor.Center);
        this.Rect().SizeDelta = UiSystem.Current.Size;
        UiSystem.Current.Add(this);
    }

    protected override void OnDisable() => UiSystem.Current.Remove(this);
}
