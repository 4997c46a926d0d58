using SkiaSharp;

namespace Furlong.Engine;

/// <summary>Something drawn in its object's rect, beneath the object's children. An object has at most one.</summary>
public abstract class Graphic : Component
{
    /// <summary>A label's colour; for panels and pictures a tint that multiplies theirs.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>How much of a panel or picture shows, from 0 to 1.</summary>
    public float Fill { get; set; } = 1;

    /// <summary>Whether it keeps the pointer from what lies behind it.</summary>
    public bool BlocksPointer { get; set; }

    protected override void OnCreate() => Owner.Rect();

    /// <summary>Draws into (0, 0) to <paramref name="size"/> with Y down, using the painter's brushes.</summary>
    protected internal abstract void Paint(UiPainter painter, SKCanvas canvas, Vector2 size);
}
