namespace Furlong.Engine;

/// <summary>The sky, ambient light and fog of the scene. The defaults are a clear summer day.</summary>
public sealed class Atmosphere
{
    public static Atmosphere Current => RenderWorld.Current.Atmosphere;

    public Sky Sky { get; set; } = new();

    /// <summary>How a white surface in the shade looks when it faces up.</summary>
    public Color AmbientSky { get; set; } = Color.Hex(0x9DB0CC);

    public Color AmbientEquator { get; set; } = Color.Hex(0x9AA0A6);
    public Color AmbientGround { get; set; } = Color.Hex(0x77755F);

    public bool FogOn { get; set; } = true;
    public Color FogColor { get; set; } = Color.Hex(0xCFE4F2);

    /// <summary>Metres at which the fog is at its thickest. It builds quickly at first and then levels off.</summary>
    public float FogEnd { get; set; } = 3000;

    /// <summary>How white the upward faces of scenery are, 0 to 1.</summary>
    public float SnowCover { get; set; }

    /// <summary>How dark and shiny the upward faces of scenery are, 0 to 1.</summary>
    public float Wetness { get; set; }
}
