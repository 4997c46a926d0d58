namespace Furlong.Desktop;

/// <summary>Paints the sky wherever nothing opaque was drawn. Below the horizon the picture keeps the fog colour it was cleared to.</summary>
internal static class SkyPass
{
    public static void Draw(Gpu gpu, Camera camera, Sky sky)
    {
        var half = camera.Orthographic ? Vector2.Zero : camera.HalfExtentAt(1);
        var (right, up) = (camera.Owner.Right * half.X, camera.Owner.Up * half.Y);
        // The horizon's lowest point, as a share of the picture's height.
        float horizon = up.Y > 0 ? 0.5f - (camera.Owner.Forward.Y + MathF.Abs(right.Y)) / up.Y / 2 : 0;
        var exposure = new Vector4(new Vector3(sky.Exposure), 1);
        gpu.Textures[CloudMap.Texture].Bind(Shaders.PictureUnit);
        gpu.Shaders.Use(
            ShaderKind.Sky,
            ShaderFeatures.AboveHorizon | (sky.Stars > 0 ? ShaderFeatures.Stars : ShaderFeatures.None),
            new Block(
                new Vector4(right, 0),
                new Vector4(up, Math.Clamp(horizon, 0, 1)),
                sky.Zenith.With(sky.Stars) * exposure,
                sky.Middle.With(0) * exposure,
                sky.Horizon.With(0) * exposure,
                sky.SunColor.With(sky.SunGlow) * exposure,
                sky.CloudColor.With(float.Lerp(0.95f, -0.08f, sky.CloudCover)) * exposure,
                sky.CloudShade.With(float.DegreesToRadians(sky.SunSize)) * exposure
            )
        );
        gpu.FillViewport();
    }

    private readonly record struct Block(
        Vector4 Right,
        Vector4 UpAndHorizon,
        Vector4 ZenithAndStars,
        Vector4 Middle,
        Vector4 Horizon,
        Vector4 SunAndGlow,
        Vector4 CloudAndEdge,
        Vector4 ShadeAndSunRadius
    );
}
