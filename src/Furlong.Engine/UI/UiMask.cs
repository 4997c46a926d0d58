namespace Furlong.Engine;

/// <summary>Cuts an object's children to its rect, for drawing and for the pointer.</summary>
public sealed class UiMask : Component
{
    public float Radius { get; init; }
}
