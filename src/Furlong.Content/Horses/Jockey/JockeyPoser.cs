using static Furlong.Content.JockeyBones;
using static Furlong.Content.Shaping;

namespace Furlong.Content;

/// <summary>Poses the jockey on a horse or on foot.</summary>
internal static class JockeyPoser
{
    /// <summary>From the ankle to the ball of the foot, which rests on the iron.</summary>
    private static readonly Vector3 s_tread = new(0, -0.08f, 0.085f);
    private const float FistLength = 0.055f;

    /// <summary>Sits at a stand and rises into the crouch with speed, feet in the irons and hands on the reins.</summary>
    /// <param name="seat">Where the jockey's origin lies in the horse's space.</param>
    /// <param name="look">Degrees that the head turns to the right.</param>
    public static void Ride(Pose pose, Pose horse, in Motion motion, Vector3 seat, float look)
    {
        float crouch = Ramp(1.8f, 7, motion.Speed);
        float drive = Ramp(10, 28, motion.Speed);
        var trunk = horse.Rotation(HorseBones.Trunk);

        // Seated, the hips go where the saddle goes. Crouched, the knees take up most of its movement.
        var seated = horse.Carry(HorseBones.Trunk, seat + new Vector3(0, 0.085f, -0.05f)) - seat;
        var crouched = new Vector3(0, 0.3f - 0.04f * drive, -0.17f + 0.03f * Wave(motion.Phase, 0.6f));
        crouched += 0.3f * (horse.Carry(HorseBones.Trunk, seat) - seat);
        float breath = Wave(motion.Time / 3.1f);
        pose.Place(Hips, Vector3.Lerp(seated, crouched, crouch), Pose.Degrees(float.Lerp(6, 56 + 8 * drive, crouch)));
        pose.Turn(Chest, float.Lerp(10 + 0.8f * breath, 14 + 5 * drive + 4 * Wave(motion.Phase, 0.6f), crouch));
        float glance = (1 - crouch) * 44 * (Noise(motion.Time * 0.25f, 17) - 0.5f);
        pose.Aim(Head, Pose.Degrees(float.Lerp(2, 20, crouch), look + glance));
        WearGoggles(pose, Ramp(2, 4, motion.Speed));

        foreach (float side in (ReadOnlySpan<float>)[1, -1])
        {
            var mirror = new Vector3(side, 1, 1);
            var foot = trunk * Pose.Degrees(float.Lerp(-8, 6, crouch), 8 * side);
            var iron = horse.Carry(HorseBones.Trunk, Tack.Iron * mirror) - seat;
            Reach(
                pose,
                Leg,
                side,
                iron - Vector3.Transform(s_tread, foot),
                new Vector3(float.Lerp(0.35f, 0.42f, crouch), float.Lerp(0.45f, -0.45f, crouch), 1) * mirror,
                foot
            );

            var rein = horse.Position(HorseBones.Grip) + new Vector3(Tack.HandSpread, 0, 0) * mirror - seat;
            var toFist = Vector3.Normalize(rein - pose.Socket(Arm + (side > 0 ? 0 : SideLength)));
            Reach(pose, Arm, side, rein - toFist * FistLength, new Vector3(0.7f, -0.5f, -0.7f) * mirror);
        }
    }

    /// <summary>Stands at ease with a hand on the hip.</summary>
    /// <param name="cheer">0 to 1: raises the other hand in a salute.</param>
    public static void Stand(Pose pose, float time, float cheer)
    {
        float breath = Wave(time / 3.1f);
        float sway = 0.012f * Wave(time / 7) - 0.022f;
        pose.Place(Hips, Joints[Hips].Rest + new Vector3(sway, -0.014f, 0), Pose.Degrees(1, 0, 110 * sway));
        pose.Turn(Chest, -5 + 0.7f * breath, 0, -170 * sway + 3 * cheer);
        pose.Aim(Head, Pose.Degrees(-2 - 4 * cheer, 26 * (Noise(time * 0.3f, 17) - 0.5f), 3));
        WearGoggles(pose, 0);

        Reach(pose, Leg, 1, new(0.135f, 0.08f, 0.03f), new(0.3f, 0, 1), Pose.Degrees(0, 20));
        Reach(pose, Leg, -1, new(-0.105f, 0.08f, -0.01f), new(-0.2f, 0, 1), Pose.Degrees(0, -14));

        Reach(pose, Arm, -1, pose.Carry(Hips, new(-0.195f, 0.985f, 0.025f)), new(-1.3f, 0, -0.6f));

        // The hand swings up in an arc round the shoulder.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(float.Lerp(11, 146 + 11 * Wave(time * 1.5f), cheer)));
        var raised = new Vector3(sin, -cos, 0.16f + 0.2f * sin) * float.Lerp(0.46f, 0.41f, cheer);
        Reach(pose, Arm, 1, pose.Socket(Arm) + raised, new(0.3f + cheer, -cheer, -0.7f));
    }

    private static void WearGoggles(Pose pose, float down) =>
        pose.Place(
            Goggles,
            pose.Carry(Head, Joints[Goggles].Rest + down * new Vector3(0, -0.064f, -0.036f)),
            pose.Rotation(Head) * Pose.Degrees(20 * down)
        );

    /// <summary>Bends a limb so that its wrist or ankle is at the target and its middle joint points at <paramref name="pole"/>.</summary>
    private static void Reach(
        Pose pose,
        int rightLimb,
        float side,
        Vector3 target,
        Vector3 pole,
        Quaternion? end = null
    )
    {
        int limb = rightLimb + (side > 0 ? 0 : SideLength);
        var (upper, lower) = (Joints[limb + 1].Rest - Joints[limb].Rest, Joints[limb + 2].Rest - Joints[limb + 1].Rest);
        var (a, b) = (upper.Length(), lower.Length());
        var span = target - pose.Socket(limb);
        float reach = Math.Clamp(span.Length(), 0.05f, (a + b) * 0.999f);
        var direction = Vector3.Normalize(span);
        var hinge = Vector3.Normalize(Vector3.Cross(direction, pole));
        float along = (a * a + reach * reach - b * b) / (2 * reach);
        var middle =
            direction * along + Vector3.Cross(hinge, direction) * MathF.Sqrt(MathF.Max(a * a - along * along, 0));

        // At rest a knee points forwards and an elbow backwards.
        var restHinge = Vector3.Normalize(Vector3.Cross(upper, rightLimb == Leg ? Vector3.UnitZ : -Vector3.UnitZ));
        pose.Aim(limb, Frame(middle, hinge) * Quaternion.Conjugate(Frame(upper, restHinge)));
        pose.Aim(limb + 1, Frame(direction * reach - middle, hinge) * Quaternion.Conjugate(Frame(lower, restHinge)));
        pose.Aim(limb + 2, end ?? pose.Rotation(limb + 1));
    }

    private static Quaternion Frame(Vector3 bone, Vector3 hinge) =>
        Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(Vector3.Zero, bone, hinge));
}
