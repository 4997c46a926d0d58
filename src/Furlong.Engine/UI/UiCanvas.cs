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

/// <summary>Fades an object with all that is in it, or lets the pointer through it.</summary>
public sealed class UiGroup : Component
{
    public float Alpha { get; set; } = 1;
    public bool BlocksPointer { get; set; } = true;
}

/// <summary>Cuts an object's children to its rect, for drawing and for the pointer.</summary>
public sealed class UiMask : Component
{
    public float Radius { get; init; }
}
