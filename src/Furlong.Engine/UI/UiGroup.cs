namespace Furlong.Engine;

/// <summary>Fades an object with all that is in it, or lets the pointer through it.</summary>
public sealed class UiGroup : Component
{
    public float Alpha { get; set; } = 1;
    public bool BlocksPointer { get; set; } = true;
}
