using static Furlong.Content.HorseBones;

namespace Furlong.Content;

/// <summary>Where a foot is and how it is folded.</summary>
/// <param name="Reach">Metres ahead of where it stands at rest.</param>
/// <param name="Clearance">Metres between the hoof's lowest point and the ground.</param>
/// <param name="Pastern">Degrees that the pastern is swung back from rest.</param>
/// <param name="Hoof">Degrees that the hoof is tipped onto its toe.</param>
/// <param name="Knee">Degrees that a fore leg's knee is folded.</param>
internal readonly record struct Footing(float Reach, float Clearance, float Pastern, float Hoof, float Knee);

/// <summary>Bends the legs so that the hooves land where the gait puts them. Legs move in the side plane, as (z, y).</summary>
internal static class LegPoser
{
    private const float BreakOver = 50;
    private const float Landing = -6;

    // A galloping foot between lift-off and touch-down: (reach beyond a straight return, clearance, pastern, knee).
    private static readonly Vector4[] s_foreSwing =
    [
        new(0, 0, BreakOver, 4),
        new(-0.30f, 0.30f, 125, 42),
        new(-0.24f, 0.54f, 160, 96),
        new(-0.06f, 0.47f, 125, 110),
        new(0.34f, 0.38f, 45, 68),
        new(0.54f, 0.36f, -38, 8),
        new(0, 0, Landing, 0),
    ];
    private static readonly Vector4[] s_hindSwing =
    [
        new(0, 0, BreakOver, 0),
        new(-0.48f, 0.28f, 105, 0),
        new(-0.52f, 0.46f, 120, 0),
        new(-0.20f, 0.44f, 95, 0),
        new(0.22f, 0.32f, 40, 0),
        new(0.40f, 0.22f, -22, 0),
        new(0, 0, Landing, 0),
    ];

    /// <summary>A foot <paramref name="phase"/> of a stride after it touched down.</summary>
    public static Footing Stride(in Gait gait, float phase, bool fore)
    {
        float moving = Shaping.Ramp(0, 0.2f, gait.Action);
        float middle = (fore ? -0.06f : 0.09f) * moving;
        if (phase < gait.Duty)
        {
            float t = phase / gait.Duty;
            float leaving = Shaping.Ramp(0.62f, 1, t) * moving;
            float load = MathF.Sin(t * MathF.PI) * gait.Action * (1 - leaving);
            float pastern = float.Lerp(Landing * moving, BreakOver, leaving) - 24 * load;
            return new(middle + gait.Sweep * (0.5f - t), 0, pastern, BreakOver * leaving, fore ? 4 * leaving : 0);
        }
        float swing = (phase - gait.Duty) / (1 - gait.Duty);
        var keys = fore ? s_foreSwing : s_hindSwing;
        var key = Shaping.Spline(keys, swing * (keys.Length - 1));
        float fold = MathF.Sqrt(gait.Action);
        float turn = float.Lerp(float.Lerp(BreakOver, Landing, swing) * moving, key.Z, fold * fold);
        return new(
            middle + gait.Sweep * (swing - 0.5f) + key.X * gait.Action * gait.Action,
            MathF.Max(key.Y, 0) * gait.Action * fold,
            turn,
            turn - Landing * moving * swing + 18 * gait.Action * MathF.Sin(swing * MathF.PI),
            MathF.Max(key.W, 0) * fold
        );
    }

    /// <summary>The shoulder blade swings with the leg; arm and the lower leg, with its knee set, close the gap.</summary>
    public static void PoseFore(Pose pose, int leg, in Footing foot, float ground)
    {
        var (blade, arm, forearm, cannon) = (leg + Blade, leg + Arm, leg + Forearm, leg + ForeCannon);
        var fetlock = Fetlock(cannon + 1, foot, ground);
        float swing = Angle(Span(blade, cannon + 1), fetlock - Side(pose.Socket(blade)));
        pose.Aim(blade, Pitch(Math.Clamp(0.5f * swing, -0.42f, 0.3f)));

        float knee = float.DegreesToRadians(foot.Knee);
        var lower = Span(forearm, cannon) + Rotate(Span(cannon, cannon + 1), knee);
        var (armTurn, lowerTurn) = Solve(Span(arm, forearm), lower, fetlock - Side(pose.Socket(arm)), bend: 1);
        pose.Aim(arm, Pitch(armTurn));
        pose.Aim(forearm, Pitch(lowerTurn));
        pose.Aim(cannon, Pitch(lowerTurn + knee));
        PoseFoot(pose, cannon + 1, foot);
    }

    /// <summary>Tendons tie hock to stifle, so thigh and cannon turn as one link and the gaskin is the other.</summary>
    public static void PoseHind(Pose pose, int leg, in Footing foot, float ground)
    {
        var (thigh, gaskin, cannon) = (leg + Thigh, leg + Gaskin, leg + HindCannon);
        var target = Fetlock(cannon + 1, foot, ground) - Side(pose.Socket(thigh));
        var (tied, free) = Solve(
            Span(thigh, gaskin) + Span(cannon, cannon + 1),
            Span(gaskin, cannon),
            target,
            bend: -1
        );
        pose.Aim(thigh, Pitch(tied));
        pose.Aim(gaskin, Pitch(free));
        pose.Aim(cannon, Pitch(tied));
        PoseFoot(pose, cannon + 1, foot);
    }

    private static void PoseFoot(Pose pose, int pastern, in Footing foot)
    {
        pose.Aim(pastern, Pose.Degrees(foot.Pastern));
        pose.Aim(pastern + 1, Pose.Degrees(foot.Hoof));
    }

    /// <summary>Where the fetlock must be for the hoof's lowest point to have its clearance.</summary>
    private static Vector2 Fetlock(int pastern, in Footing foot, float ground)
    {
        var rest = Side(Joints[pastern + 1].Rest);
        float tip = float.DegreesToRadians(foot.Hoof);
        float lowest = MathF.Min(Rotate(new(0.109f, -rest.Y), tip).Y, Rotate(new(-0.047f, -rest.Y), tip).Y);
        var hoof = new Vector2(rest.X + foot.Reach, ground + foot.Clearance - MathF.Min(lowest, -0.05f));
        return hoof - Rotate(Span(pastern, pastern + 1), float.DegreesToRadians(foot.Pastern));
    }

    /// <summary>The turns that make two links add up to the target, or come as near as they can.</summary>
    private static (float First, float Second) Solve(Vector2 first, Vector2 second, Vector2 target, float bend)
    {
        var (a, b) = (first.Length(), second.Length());
        float reach = Math.Clamp(target.Length(), MathF.Abs(a - b) + 0.01f, (a + b) * 0.995f);
        var direction = Vector2.Normalize(target);
        var joint = Rotate(direction * a, bend * MathF.Acos((a * a + reach * reach - b * b) / (2 * a * reach)));
        return (Angle(first, joint), Angle(second, direction * reach - joint));
    }

    private static Vector2 Side(Vector3 point) => new(point.Z, point.Y);

    private static Vector2 Span(int from, int to) => Side(Joints[to].Rest - Joints[from].Rest);

    private static Quaternion Pitch(float radians) => Quaternion.CreateFromAxisAngle(Vector3.UnitX, radians);

    /// <summary>Pitches a vector: a positive angle swings a hanging limb backwards.</summary>
    private static Vector2 Rotate(Vector2 v, float radians)
    {
        var (sin, cos) = MathF.SinCos(radians);
        return new(v.X * cos + v.Y * sin, v.Y * cos - v.X * sin);
    }

    private static float Angle(Vector2 from, Vector2 to) =>
        MathF.Atan2(from.Y * to.X - from.X * to.Y, Vector2.Dot(from, to));
}
