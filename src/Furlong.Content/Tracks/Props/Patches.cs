/*
 * Makes the two soft discs that are laid over a scene: Ground is blended flat on the ground, and
 * Halo adds light, faces the camera and shows only at night. Shade is the usual colour that other
 * props give as their Underfoot.
 */
namespace Furlong.Content;

/// <summary>Soft patches of shade and light, each of radius 1.</summary>
internal static class Patches
{
    public static readonly Color Shade = new(0.02f, 0.07f, 0.08f, 0.42f);

    public static Prop Ground() =>
        new(
            "Patches",
            new MeshBuilder().Plane(Vector3.Zero, new Vector2(2)).Build(),
            new Material
            {
                Texture = GroundTextures.SoftSpot,

                Blend = BlendMode.Alpha,
                DepthBias = 3,
                Weathering = 0,
            }
        )
        {
            DrawDistance = 700,
        };

    public static Prop Halo() =>
        new(
            "Halos",
            new MeshBuilder().Puff(Vector3.Zero, Vector2.One, Vector3.UnitY).BuildPuffs(1),
            new Material
            {
                Texture = Texture.Generate(64, 64, HaloPixel, repeat: false),
                Blend = BlendMode.Additive,
                FacesCamera = true,
                Unlit = true,
                FogStrength = 0,
            }
        )
        {
            NightOnly = true,
        };

    private static Color HaloPixel(int x, int y)
    {
        // The middle of 64 pixels lies at 31.5. Cubing makes a small bright core: halfway out the
        // alpha is only 0.125, and the clamp keeps the corners at zero.
        float nearness = MathX.Clamp01(1 - new Vector2(x - 31.5f, y - 31.5f).Length() / 32);
        return Color.White.WithAlpha(nearness * nearness * nearness);
    }
}
