namespace Furlong.Engine;

/// <summary>The grade of the finished picture. The defaults leave it unchanged.</summary>
public sealed record PostProfile
{
    public float Exposure { get; init; } = 1;
    public float Contrast { get; init; } = 1;
    public float Saturation { get; init; } = 1;

    /// <summary>Multiplies the picture, so it shows most in the highlights.</summary>
    public Color Tint { get; init; } = Color.White;

    /// <summary>What black becomes, so it shows most in the shadows.</summary>
    public Color Lift { get; init; } = Color.Black;

    /// <summary>How dark the corners get, 0 to 1.</summary>
    public float Vignette { get; init; }
}
