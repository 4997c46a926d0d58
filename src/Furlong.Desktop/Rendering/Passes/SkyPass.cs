namespace Furlong.Desktop;

/// <summary>Paints the sky wherever nothing opaque was drawn.</summary>
internal static class SkyPass
{
    private const int CloudMapSize = 384;

    private static readonly Texture s_clouds = Texture.Generate(CloudMapSize, CloudMapSize, CloudAt);

    public static void Draw(Gpu gpu, Camera camera, Sky sky)
    {
        var half = camera.Orthographic ? Vector2.Zero : camera.HalfExtentAt(1);
        var exposure = new Vector4(new Vector3(sky.Exposure), 1);
        gpu.Textures[s_clouds].Bind(Shaders.PictureUnit);
        gpu.Shaders.Use(
            ShaderKind.Sky,
            sky.Stars > 0 ? ShaderFeatures.Stars : ShaderFeatures.None,
            new Block(
                new Vector4(camera.Owner.Right * half.X, 0),
                new Vector4(camera.Owner.Up * half.Y, 0),
                sky.Zenith.With(sky.Stars) * exposure,
                sky.Middle.With(0) * exposure,
                sky.Horizon.With(0) * exposure,
                sky.SunColor.With(sky.SunGlow) * exposure,
                sky.CloudColor.With(float.Lerp(0.85f, 0.05f, sky.CloudCover)) * exposure,
                sky.CloudShade.With(float.DegreesToRadians(sky.SunSize)) * exposure
            )
        );
        gpu.FillViewport();
    }

    private static Color CloudAt(int x, int y)
    {
        const int Period = 7;
        var (u, v) = (x * (float)Period / CloudMapSize, y * (float)Period / CloudMapSize);
        float billows = Noise.Fractal(u * 4, v * 4, octaves: 3, Period * 4, seed: 9);
        float thickness = Noise.Fractal(u, v, octaves: 2, Period, seed: 3) * 0.76f + billows * 0.24f;
        return new Color((thickness - 0.5f) * 1.3f + 0.5f, 0.25f + billows * 0.75f, 0, 1);
    }

    private readonly record struct Block(
        Vector4 Right,
        Vector4 Up,
        Vector4 ZenithAndStars,
        Vector4 Middle,
        Vector4 Horizon,
        Vector4 SunAndGlow,
        Vector4 CloudAndEdge,
        Vector4 ShadeAndSunRadius
    );
}
