using static Furlong.Content.HorseBones;

namespace Furlong.Content;

/// <summary>The thoroughbred's outline: cross-sections of trunk, neck, head and legs, in metres.</summary>
internal static class Conformation
{
    /// <summary>A cross-section of the trunk, neck or head.</summary>
    /// <param name="Outline">Its top (z, y) and its bottom (z, y) in the side view.</param>
    /// <param name="Form">
    /// Half width; how much wider the lower half is than the upper; roundness (1 an ellipse, less is squarer);
    /// place along <see cref="Spine"/>.
    /// </param>
    public readonly record struct Station(Vector4 Outline, Vector4 Form);

    /// <summary>A cross-section of a leg.</summary>
    /// <param name="Outline">Its front (z, y) and its back (z, y) in the side view.</param>
    /// <param name="X">Its middle's distance from the horse's middle plane.</param>
    /// <param name="Width">Half its width.</param>
    /// <param name="Place">Its place along the leg's bones.</param>
    /// <param name="Tilt">How much higher its outer side is than its middle.</param>
    public readonly record struct LegSection(Vector4 Outline, float X, float Width, float Place, float Tilt = 0);

    /// <summary>A leg, which grows out of the trunk between <paramref name="Station"/> and the second after it.</summary>
    public sealed record Leg(int Station, int[] Bones, LegSection[] Sections);

    // csharpier-ignore
    public static readonly Station[] Stations =
    [
        new(new(-0.868f, 1.345f, -0.868f, 1.345f), new(0.000f,  0.00f, 0.80f, 0.0f)), // point of buttock
        new(new(-0.835f, 1.485f, -0.852f, 1.225f), new(0.165f,  0.12f, 0.75f, 0.0f)),
        new(new(-0.740f, 1.578f, -0.785f, 1.120f), new(0.245f,  0.10f, 0.75f, 0.0f)),
        new(new(-0.530f, 1.648f, -0.550f, 1.055f), new(0.288f,  0.04f, 0.72f, 0.0f)), // croup
        new(new(-0.330f, 1.632f, -0.300f, 1.050f), new(0.268f, -0.02f, 0.75f, 0.3f)),
        new(new(-0.170f, 1.597f, -0.150f, 1.010f), new(0.258f,  0.04f, 0.82f, 0.8f)), // flank
        new(new( 0.000f, 1.577f,  0.020f, 0.950f), new(0.288f,  0.10f, 0.85f, 1.0f)),
        new(new( 0.160f, 1.595f,  0.200f, 0.912f), new(0.275f,  0.16f, 0.88f, 1.1f)),
        new(new( 0.300f, 1.652f,  0.360f, 0.905f), new(0.240f,  0.26f, 0.95f, 1.7f)), // withers and girth
        new(new( 0.410f, 1.680f,  0.550f, 0.925f), new(0.232f,  0.36f, 0.92f, 2.0f)),
        new(new( 0.500f, 1.722f,  0.735f, 1.010f), new(0.212f,  0.42f, 0.85f, 2.2f)),
        new(new( 0.580f, 1.780f,  0.835f, 1.175f), new(0.168f,  0.44f, 0.80f, 2.6f)), // breast
        new(new( 0.668f, 1.866f,  0.880f, 1.365f), new(0.132f,  0.18f, 0.78f, 3.1f)),
        new(new( 0.790f, 1.978f,  0.965f, 1.540f), new(0.110f,  0.00f, 0.75f, 3.8f)),
        new(new( 0.932f, 2.066f,  1.045f, 1.680f), new(0.088f, -0.02f, 0.75f, 4.5f)),
        new(new( 1.076f, 2.116f,  1.095f, 1.775f), new(0.080f, -0.06f, 0.75f, 5.1f)), // throat
        new(new( 1.210f, 2.125f,  1.125f, 1.810f), new(0.084f, -0.12f, 0.70f, 5.7f)), // poll
        new(new( 1.305f, 2.078f,  1.155f, 1.780f), new(0.101f, -0.12f, 0.58f, 6.0f)),
        new(new( 1.375f, 1.998f,  1.195f, 1.728f), new(0.106f, -0.18f, 0.55f, 6.0f)), // eye and cheek
        new(new( 1.430f, 1.920f,  1.268f, 1.692f), new(0.091f, -0.14f, 0.60f, 6.0f)),
        new(new( 1.484f, 1.840f,  1.360f, 1.675f), new(0.070f, -0.06f, 0.68f, 6.0f)),
        new(new( 1.540f, 1.766f,  1.425f, 1.636f), new(0.060f,  0.00f, 0.70f, 6.0f)),
        new(new( 1.590f, 1.702f,  1.458f, 1.578f), new(0.065f, -0.08f, 0.65f, 6.0f)), // nostril and chin
        new(new( 1.624f, 1.642f,  1.520f, 1.546f), new(0.063f, -0.08f, 0.62f, 6.0f)),
        new(new( 1.626f, 1.590f,  1.574f, 1.545f), new(0.045f,  0.00f, 0.65f, 6.0f)),
        new(new( 1.608f, 1.560f,  1.608f, 1.560f), new(0.000f,  0.00f, 0.80f, 6.0f)), // lip
    ];

    // The distant model keeps every second section, so the ones that carry the outline come second.
    // csharpier-ignore
    public static readonly Leg ForeLeg = new(8, [Fore + Arm, Fore + Forearm, Fore + ForeCannon, Fore + ForeCannon + 1, Fore + ForeCannon + 2],
    [
        new(new(0.690f, 0.975f, 0.395f, 0.975f), 0.168f, 0.088f, 0.55f, Tilt: 0.075f),
        new(new(0.668f, 0.885f, 0.435f, 0.895f), 0.166f, 0.076f, 0.95f, Tilt: 0.03f),
        new(new(0.648f, 0.780f, 0.466f, 0.780f), 0.160f, 0.063f, 1.0f),
        new(new(0.617f, 0.650f, 0.494f, 0.650f), 0.152f, 0.046f, 1.0f),
        new(new(0.604f, 0.570f, 0.503f, 0.570f), 0.147f, 0.041f, 1.0f),
        new(new(0.614f, 0.520f, 0.491f, 0.525f), 0.145f, 0.053f, 1.25f), // knee
        new(new(0.611f, 0.470f, 0.498f, 0.470f), 0.144f, 0.051f, 1.75f),
        new(new(0.590f, 0.415f, 0.506f, 0.415f), 0.143f, 0.034f, 2.0f),
        .. Foot(0, 2),
    ]);

    // csharpier-ignore
    public static readonly Leg HindLeg = new(2, [Hind + Thigh, Hind + Gaskin, Hind + HindCannon, Hind + HindCannon + 1, Hind + HindCannon + 2],
    [
        new(new(-0.290f, 1.040f, -0.815f, 1.100f), 0.168f, 0.122f, 0.15f, Tilt: 0.06f),
        new(new(-0.350f, 0.950f, -0.775f, 0.995f), 0.172f, 0.102f, 0.50f, Tilt: 0.02f),
        new(new(-0.460f, 0.855f, -0.742f, 0.900f), 0.172f, 0.080f, 0.85f),
        new(new(-0.585f, 0.735f, -0.752f, 0.785f), 0.165f, 0.053f, 1.0f),
        new(new(-0.650f, 0.650f, -0.795f, 0.705f), 0.157f, 0.043f, 1.1f),
        new(new(-0.672f, 0.590f, -0.842f, 0.645f), 0.153f, 0.055f, 1.55f), // point of hock
        new(new(-0.690f, 0.525f, -0.818f, 0.540f), 0.150f, 0.052f, 1.9f),
        new(new(-0.714f, 0.445f, -0.805f, 0.445f), 0.147f, 0.035f, 2.0f),
        .. Foot(-Wheelbase, 2),
    ]);

    /// <summary>Cannon, fetlock, pastern and hoof, moved along the horse by <paramref name="z"/>.</summary>
    // csharpier-ignore
    private static LegSection[] Foot(float z, float cannon) =>
    [
        new(new(z + 0.583f, 0.250f, z + 0.504f, 0.250f), 0.14f, 0.031f, cannon),
        new(new(z + 0.595f, 0.195f, z + 0.488f, 0.180f), 0.14f, 0.046f, cannon + 0.3f),
        new(new(z + 0.604f, 0.155f, z + 0.502f, 0.135f), 0.14f, 0.044f, cannon + 0.8f),
        new(new(z + 0.622f, 0.120f, z + 0.540f, 0.096f), 0.14f, 0.038f, cannon + 1.1f),
        new(new(z + 0.654f, 0.086f, z + 0.534f, 0.054f), 0.14f, 0.054f, cannon + 1.9f), // coronet
        new(new(z + 0.704f, 0.002f, z + 0.548f, 0.002f), 0.14f, 0.067f, cannon + 2),
        new(new(z + 0.697f, 0.000f, z + 0.554f, 0.000f), 0.14f, 0.061f, cannon + 2),
        new(new(z + 0.620f, 0.010f, z + 0.620f, 0.010f), 0.14f, 0.000f, cannon + 2),
    ];
}
