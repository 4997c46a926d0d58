namespace Furlong.Engine;

/// <summary>A painted sky. Its sun or moon stands where the scene's directional light comes from.</summary>
public sealed record Sky
{
    public Color Zenith { get; init; } = Color.Hex(0x2F74D0);

    /// <summary>The colour about 12 degrees up, which fills most of a level view.</summary>
    public Color Middle { get; init; } = Color.Hex(0x7DB6EE);

    /// <summary>With fog on, the fog's colour takes over at the very bottom, so that the ground melts into it.</summary>
    public Color Horizon { get; init; } = Color.Hex(0xCFE4F2);

    public Color SunColor { get; init; } = Color.Hex(0xFFF6DC);

    /// <summary>The disc's radius in degrees; 0 hides it.</summary>
    public float SunSize { get; init; } = 1.6f;

    /// <summary>Strength of the halo around the sun, 0 to 1.</summary>
    public float SunGlow { get; init; } = 0.4f;

    /// <summary>0 is clear and 1 overcast.</summary>
    public float CloudCover { get; init; } = 0.42f;

    public Color CloudColor { get; init; } = Color.White;
    public Color CloudShade { get; init; } = Color.Hex(0xB9CBE3);

    /// <summary>Brightness of the stars, 0 to 1.</summary>
    public float Stars { get; init; }

    public float Exposure { get; init; } = 1;
}
