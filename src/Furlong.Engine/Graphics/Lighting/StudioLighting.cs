namespace Furlong.Engine;

/// <summary>Light that a camera brings along in place of the scene's, so a portrait looks the same in any weather.</summary>
public sealed record StudioLighting
{
    /// <summary>The way the key light shines, in the camera's axes: by default from above its left shoulder.</summary>
    public Vector3 KeyDirection { get; init; } = new(0.45f, -0.6f, 0.66f);

    public Color KeyColor { get; init; } = Color.Hex(0xFFF4E2);
    public float KeyIntensity { get; init; } = 1.1f;
    public Color AmbientSky { get; init; } = Color.Hex(0xB4BFD2);
    public Color AmbientEquator { get; init; } = Color.Hex(0xA5A5A8);
    public Color AmbientGround { get; init; } = Color.Hex(0x807868);
}
