/*
 * Builds the scene object that tells the race what each ground throws up and how it is marked.
 * Build pairs every ground with a particle template, and Loose turns each pair into a surface
 * entry. The templates come from Clods, for heavy pieces that fall back, or Dust, for a faint
 * cloud that swells; both finish in Thrower, which places the emitter. The two textures are
 * painted once and shared by all that Build returns.
 */
using SkiaSharp;

namespace Furlong.Content;

/// <summary>What hooves throw up from each kind of ground, and the prints they leave in it.</summary>
public static class GroundEffects
{
    private static readonly Texture s_clod = Texture.Paint(32, 32, PaintClod, repeat: false);
    private static readonly Texture s_prints = Texture.Paint(32, 96, PaintPrints, repeat: false);

    /// <summary>The race scene's surface list and hoof marks.</summary>
    public static SceneObject Build()
    {
        // Each template wraps a factory. The one for slop reads the snow cover inside its factory,
        // so the choice between white dust and mud is made when that runs, not when the list below
        // is put together.
        Template turf = new(() => Clods(0x9CC455, 0x4A3722, 0x5C4529, 0x7A5A34));
        Template dryTurf = new(() => Clods(0x9C9A4A, 0xB5A55E, 0x7A5F38));
        Template dirt = new(() => Dust(0xD9B48A, 0xC59A6E));
        Template sand = new(() => Dust(0xF3DDB0, 0xE6C893));
        Template slop = new(() =>
            Atmosphere.Current.SnowCover > 0 ? Dust(0xFFFFFF, 0xE8F0FA) : Clods(0x3A2C1D, 0x6B5438, 0x8A7A62)
        );
        (SurfaceMaterial Ground, Template Thrown)[] grounds =
        [
            (Surfaces.Turf, turf),
            (Surfaces.DryTurf, dryTurf),
            (Surfaces.Dirt, dirt),
            (Surfaces.Sand, sand),
        ];
        // Four grounds give eight entries: each one dry with its own template, then its wet
        // counterpart, all four of which share slop. A ground added to the list above gets both.
        // The prints lie flat on the ground, and the depth bias is there to stop the two from
        // flickering through each other.
        return new SceneObject("GroundEffects").With(
            new SurfaceManager
            {
                physicMaterialSurface =
                [
                    .. grounds.Select(pair => Loose(pair.Ground, pair.Thrown)),
                    .. grounds.Select(pair => Loose(Surfaces.Wet(pair.Ground), slop)),
                ],
            },
            new Skidmark
            {
                skidmarksMaterial = new Material
                {
                    Texture = s_prints,
                    Blend = BlendMode.Alpha,
                    DepthBias = 2,
                    Unlit = true,
                },
            }
        );
    }

    /// <summary>
    /// Entries differ only in the ground, its name and what is thrown; the type, sound and marks
    /// are the same for all.
    /// </summary>
    private static SurfaceManager.PhysicMaterialSurface Loose(SurfaceMaterial ground, Template thrown) =>
        new()
        {
            surfaceName = ground.Name,
            surfaceType = SurfaceManager.SurfaceType.OffRoad,
            physicMaterial = ground,
            skidParticle = thrown,
            skidSound = RaceSounds.Scuff,
            allowSkidmark = true,
        };

    /// <summary>
    /// Leaving the spread aside, a clod that rises at 3.6 against a gravity of 10 peaks after 0.36
    /// s, about 0.65 up, and would be back at its starting height after 0.72 s, just beyond the
    /// longest lifetime.
    /// </summary>
    private static SceneObject Clods(params uint[] colors) =>
        Thrower(
            new ParticleEmitter
            {
                Material = new Material { Texture = s_clod, Blend = BlendMode.Alpha },
                Colors = [.. colors.Select(color => Color.Hex(color))],
                Lifetime = (0.45f, 0.7f),
                Size = (0.07f, 0.2f),
                Velocity = new Vector3(0, 3.6f, 0),
                Spread = new Vector3(1.1f, 1.6f, 2),
                Gravity = 10,
                Spin = 500,
            }
        );

    /// <summary>
    /// Gravity is too weak to bring dust down within its 0.6 s, so it fades out of play while still
    /// drifting up, unless the spread sends it lower.
    /// </summary>
    private static SceneObject Dust(params uint[] colors) =>
        Thrower(
            new ParticleEmitter
            {
                Colors = [.. colors.Select(color => Color.Hex(color) with { A = 0.45f })],
                Lifetime = (0.35f, 0.6f),
                Size = (0.25f, 0.5f),
                Growth = 2.8f,
                Velocity = new Vector3(0, 1.8f, 0),
                Spread = new Vector3(1.3f, 1, 2),
                Gravity = 1,
                Drag = 1,
            }
        );

    /// <summary>Placed under a wheel's hub, down where the hooves strike.</summary>
    private static SceneObject Thrower(ParticleEmitter emitter)
    {
        // Wide and long but only 0.05 high, so that pieces start close to the ground. This changes
        // the emitter passed in, which must therefore be a new one for each call.
        emitter.Volume = new Vector3(0.4f, 0.05f, 0.8f);
        return new SceneObject("Thrown") { LocalPosition = new Vector3(0, -0.25f, 0.5f) }.With(emitter);
    }

    private static void PaintClod(SKCanvas canvas)
    {
        // White, so that the emitter's colours can tint it. The three shapes overlap into one lump
        // and leave at least 3 clear texels at the rim, so no edge is cut off.
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawOval(14, 15, 11, 7, paint);
        canvas.DrawCircle(21, 19, 7, paint);
        canvas.DrawCircle(12, 11, 6, paint);
    }

    /// <summary>Two prints to each section of a strip, which is about 0.35 m by 1.3 m.</summary>
    private static void PaintPrints(SKCanvas canvas)
    {
        // By the size above, a print is about 0.13 m wide and 0.22 m long. The second lies 32
        // texels (0.43 m) after the first, and the next section's first 64 texels (0.87 m) after
        // that.
        using var paint = new SKPaint { Color = SKColors.White.WithAlpha(150), IsAntialias = true };
        canvas.DrawOval(9, 24, 6, 8, paint);
        canvas.DrawOval(23, 56, 6, 8, paint);
    }
}
