using static Furlong.Content.HorseBones;
using static Furlong.Content.Shaping;

namespace Furlong.Content;

/// <summary>One moment of a horse's movement.</summary>
/// <param name="Speed">Metres a second over the ground.</param>
/// <param name="Phase">How far through its stride it is, 0 to 1.</param>
/// <param name="Time">Seconds on its own clock, for breathing and fidgeting.</param>
/// <param name="Lean">Degrees that it leans to its left.</param>
internal readonly record struct Motion(float Speed, float Phase, float Time, float Lean = 0);

/// <summary>Poses the whole horse for a moment of its movement.</summary>
internal static class HorsePoser
{
    public static void Apply(Pose pose, in Motion motion)
    {
        var gait = Gait.At(motion.Speed);
        float still = Ramp(0.6f, 0, motion.Speed);
        PoseTrunk(pose, motion, gait, still);
        PoseNeck(pose, motion, gait, still);
        PoseHair(pose, motion, gait, still);
        PoseLegs(pose, motion, gait, still);
    }

    /// <summary>How far a standing horse has put its weight off its left hind, to rest it on the toe.</summary>
    private static float Resting(in Motion motion, float still) => still * Pulse(motion.Time + 9, 19, 7);

    private static void PoseTrunk(Pose pose, in Motion motion, in Gait gait, float still)
    {
        var (phase, gallop) = (motion.Phase, gait.Gallop);
        float stepping = gait.Action * (1 - gallop);
        float breath = still * Wave(motion.Time / 3.6f);
        float rise =
            gallop * (0.05f * Wave(phase, 0.9f) - 0.075f)
            - stepping * (0.045f * Wave(2 * phase, gait.Duty) + 0.06f)
            - 0.035f * gait.Sweep * (1 - gallop)
            + 0.004f * breath;
        var shift = new Vector3(
            0,
            rise,
            still * 0.014f * Wave(motion.Time / 8.3f) + gallop * 0.04f * Wave(phase, 0.45f)
        );
        float pitch = gallop * (5 * Wave(phase, 0.62f) + 0.5f);
        pose.Place(
            Trunk,
            Joints[Trunk].Rest + shift,
            Pose.Degrees(pitch, gallop * 1.6f * Wave(phase, 0.3f), gallop * 2 * Wave(phase, 0.1f))
        );
        // The loins coil while the hind legs come under, and open as they push off.
        pose.Turn(
            Pelvis,
            gallop * (-9 * Wave(phase, 0.92f) - 1),
            0,
            stepping * 5 * Wave(phase, 0.2f) + 2 * Resting(motion, still)
        );
        pose.Turn(Chest, gallop * 1.5f * Wave(phase, 0.8f) - 0.3f * breath);
    }

    private static void PoseNeck(Pose pose, in Motion motion, in Gait gait, float still)
    {
        var (time, gallop) = (motion.Time, gait.Gallop);
        float nod =
            gallop * Wave(motion.Phase, 0.6f) + (1 - gallop) * (1 - still) * 0.4f * Wave(2 * motion.Phase, 0.75f);
        float stretch = gallop * float.Lerp(0.7f, 1, Ramp(8, 26, motion.Speed)) + 0.25f * (1 - gallop) * (1 - still);
        float toss = still * Pulse(time + 3, 13, 1.4f) * Wave(time * 1.4f);
        float lower = still * (5 * Noise(time * 0.22f, 3) - 2);
        float look =
            still * 22 * (Noise(time * 0.17f, 9) - 0.5f) - 0.3f * motion.Lean + gallop * 4 * Wave(motion.Phase, 0.75f);
        pose.Turn(NeckBase, 19 * stretch + 3.5f * nod + lower, look * 0.6f);
        pose.Turn(NeckMiddle, 5 * stretch + 1.5f * nod + lower * 0.5f + 1.5f * toss, look * 0.7f);
        pose.Turn(NeckTop, -12 * stretch - 1.5f * nod + 2 * toss, look * 0.7f);
        pose.Turn(Head, -25 * stretch - 5 * nod + 4 * toss - lower + 6 * still, look * 0.5f);

        for (int side = 0; side < 2; side++)
        {
            float flick = still * Pulse(time + 2.3f * side, 4.3f + 1.4f * side, 1.1f);
            pose.Turn(Ear + side * SideLength, -22 * gallop - 18 * flick, (1 - 2 * side) * (30 * gallop + 65 * flick));
        }

        // The hands move up the neck for the gallop, and give with every nod.
        var onNeck = pose.Carry(NeckBase, new(0, 1.885f, 0.63f));
        pose.Place(Grip, Vector3.Lerp(pose.Socket(Grip), onNeck, gallop), pose.Rotation(Chest));
    }

    private static void PoseHair(Pose pose, in Motion motion, in Gait gait, float still)
    {
        float wind = Ramp(1, 16, motion.Speed);
        float time = motion.Time;
        for (int i = 0; i < ManeLength; i++)
        {
            float flutter = Wave(time * 5.3f + i * 0.37f);
            float lift = 0.2f + 0.03f * Wave(motion.Phase, 0.65f - 0.08f * i) + 0.018f * flutter;
            pose.Slide(Mane + i, wind * new Vector3(0.012f * flutter, lift * 0.78f, -lift * 1.05f));
        }

        ReadOnlySpan<float> streaming = [24, 40, 14, 2];
        float swish = still * (1.5f + 10 * Pulse(time, 6.7f, 2.2f)) + 4 * (1 - still);
        for (int i = 0; i < TailLength; i++)
        {
            // The dock holds its carriage against the swing of the quarters, and a wave runs down the hair.
            float whip =
                gait.Gallop
                * (i == 0 ? -9 * Wave(motion.Phase, 0.5f) : (4 + 4 * i) * Wave(motion.Phase, 0.35f + 0.2f * i));
            float sway = swish * Wave(time * 0.9f, 0.13f * i);
            pose.Turn(
                Tail + i,
                wind * streaming[i] + whip,
                (i == 0 ? 0.5f * motion.Lean : 0) + 5 * wind * Wave(time * 1.3f, 0.2f * i),
                sway
            );
        }
    }

    private static void PoseLegs(Pose pose, in Motion motion, in Gait gait, float still)
    {
        float slope = -MathF.Tan(float.DegreesToRadians(motion.Lean));
        for (int leg = 0; leg < 4; leg++)
        {
            var (fore, left) = (leg >= 2, leg % 2 == 0);
            int bone = (fore ? Fore : Hind) + (left ? SideLength : 0);
            var foot = LegPoser.Stride(gait, (motion.Phase - gait.Footfalls[leg] + 1) % 1, fore);

            // A standing horse is shown with its legs a little apart, so that all four are seen.
            float apart = still * (fore ? (left ? 0.05f : -0.05f) : (left ? 0.13f : -0.06f));
            float cocked = fore || !left ? 0 : 32 * Resting(motion, still);
            foot = foot with { Reach = foot.Reach + apart, Pastern = foot.Pastern + cocked, Hoof = foot.Hoof + cocked };

            float ground = slope * Joints[bone + 4].Rest.X;
            if (fore)
                LegPoser.PoseFore(pose, bone, foot, ground);
            else
                LegPoser.PoseHind(pose, bone, foot, ground);
        }
    }
}
