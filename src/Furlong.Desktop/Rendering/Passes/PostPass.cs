using Silk.NET.OpenGL;

namespace Furlong.Desktop;

/// <summary>What is done to a camera's finished picture.</summary>
internal readonly record struct PostSettings(PostProfile Profile, LensEffects? Lens, float Smear)
{
    public static readonly PostSettings None = new(new PostProfile(), null, 0);

    /// <summary>Motion blur takes the place of the depth of field.</summary>
    public SceneObject? Focus => Smear > 0 ? null : Lens?.FocusTarget.OrNull();

    /// <summary>Null when the picture is to stay as it is.</summary>
    public static PostSettings? For(Camera camera, RenderWorld world)
    {
        if (!camera.RendersPost || world.Volumes is not [var volume, ..])
            return null;
        float smear = 0;
        foreach (var feature in world.Features)
        {
            if (feature is MotionBlur { Active: true } blur)
                smear = MathF.Max(smear, blur.Strength);
        }
        return new PostSettings(volume.Profile, world.Lenses is [var lens, ..] ? lens : null, smear);
    }
}

/// <summary>Copies the scene to the screen, graded and blurred. Blurring is done at a fraction of the size.</summary>
internal sealed class PostPass(Gpu gpu)
{
    private const int BlurShrink = 3;

    private Framebuffer? _blurred;

    public void Draw(Framebuffer scene, uint screen, PostSettings settings, bool smoothEdges)
    {
        var (profile, lens, smear) = settings;
        float radius = lens?.BlurRadius ?? 0;
        var block = new Block(
            new Vector4(radius * scene.Height / scene.Width, radius, smear, 0),
            (profile.Tint.With(0) * profile.Exposure) with
            {
                W = profile.Saturation,
            },
            profile.Lift.With((profile.Contrast - 1) * 2),
            new Vector4(profile.Vignette, lens?.Closure ?? 0, 1f / scene.Width, 1f / scene.Height)
        );
        var blur =
            smear > 0 ? ShaderFeatures.MotionBlur
            : settings.Focus is not null ? ShaderFeatures.DepthOfField
            : ShaderFeatures.None;

        gpu.Gl.Disable(EnableCap.DepthTest);
        scene.Resolve();
        if (blur != ShaderFeatures.None)
        {
            var (width, height) = (scene.Width / BlurShrink + 1, scene.Height / BlurShrink + 1);
            var blurred = Framebuffer.Ensure(ref _blurred, gpu.Gl, width, height, hasDepth: false);
            gpu.DrawInto(blurred.Handle, width, height);
            Fill(ShaderKind.Blur, blur);
            blurred.Texture.Bind(Shaders.BlurredUnit);
        }
        gpu.DrawInto(screen, scene.Width, scene.Height);
        if (!smoothEdges)
        {
            Fill(ShaderKind.Post, blur);
            return;
        }
        // A software renderer runs both sides of a branch, but it does skip what fails the depth test. So edges are
        // marked by depth, and the dear filter runs on those few pixels alone.
        gpu.Gl.Enable(EnableCap.DepthTest);
        gpu.Gl.DepthFunc(DepthFunction.Always);
        Fill(ShaderKind.Post, blur | ShaderFeatures.MarkEdges);
        gpu.Gl.DepthFunc(DepthFunction.Lequal);
        Fill(ShaderKind.Post, blur | ShaderFeatures.SmoothEdges);

        void Fill(ShaderKind kind, ShaderFeatures features)
        {
            scene.Texture.Bind(Shaders.PictureUnit);
            gpu.Shaders.Use(kind, features, block);
            gpu.FillViewport();
        }
    }

    private readonly record struct Block(
        Vector4 Blur,
        Vector4 GainAndSaturation,
        Vector4 LiftAndContrast,
        Vector4 VignetteClosureAndPixelSize
    );
}
