using System.Runtime.CompilerServices;

namespace Furlong.Desktop;

/// <summary>The uniform block of <c>view.glsl</c>, which explains the fields.</summary>
internal struct ViewBlock
{
    public const int MaxLamps = 4;

    public Matrix4x4 ViewProjection;
    public Matrix4x4 ShadowMatrix;
    public Vector4 Eye;
    public Vector4 Forward;
    public Vector4 Right;
    public Vector4 Up;
    public Vector4 ToSun;
    public Vector4 SunLight;
    public Vector4 AmbientSky;
    public Vector4 AmbientEquator;
    public Vector4 AmbientGround;
    public Vector4 Fog;
    public Vector4 Haze;
    public Vector4 Weather;
    public Vector4 Focus;
    public LampArray Lamps;

    public readonly record struct Lamp(Vector4 Place, Vector4 Color, Vector4 Cone);

    [InlineArray(MaxLamps)]
    public struct LampArray
    {
        private Lamp _first;
    }
}

internal static class ShaderColors
{
    /// <summary>The colour as it is on screen, with another value in the fourth place.</summary>
    public static Vector4 With(this Color color, float w) => new(color.R, color.G, color.B, w);

    /// <summary>The colour as an amount of light, which can be added to others.</summary>
    public static Vector4 AsLight(this Color color) => color.With(0) * color.With(0);
}
