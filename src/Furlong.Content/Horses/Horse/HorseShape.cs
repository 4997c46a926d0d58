/*
 * Builds the horse's meshes as two sculpts, one for the coat, hair and leather and one for the
 * parts tinted apart from them. Both lay their parts on the same lazily made Hide, so tack and
 * skin agree at either level of detail. The far version takes every second step of the hide and
 * leaves out the eyes.
 */
using static Furlong.Content.HorseBones;

namespace Furlong.Content;

/// <summary>Puts the horse together, in full for close views or lighter for the distance.</summary>
internal static class HorseShape
{
    private static readonly Lazy<Hide> s_hide = new(() => new());

    public static Hide Hide => s_hide.Value;

    public static Knot Eye => Hide.At(17.9f, 0.33f);

    public static Sculpt Body(bool near)
    {
        var sculpt = new Sculpt();
        Hide.AddTo(sculpt, step: near ? 1 : 2);
        sculpt.Symmetric(
            Opposite,
            () =>
            {
                AddEar(sculpt, near);
                if (near)
                    AddEye(sculpt);
            }
        );
        HorseHair.AddTo(sculpt, Hide, near);
        // Called outside the mirrored block above because Tack mirrors its own parts.
        Tack.AddLeather(sculpt, Hide, near);
        return sculpt;
    }

    /// <summary>The parts that take the horse's colour.</summary>
    public static Sculpt Colours(bool near)
    {
        var sculpt = new Sculpt();
        Tack.AddColours(sculpt, Hide, near);
        return sculpt;
    }

    private static void AddEar(Sculpt sculpt, bool near)
    {
        // The lowest ring sits below the joint and is bound to the head, so the ear turns without
        // tearing loose at its root.
        var root = Joints[Ear].Rest;
        var up = new Vector3(0.03f, 0.16f, 0.035f);
        var side = Vector3.Normalize(new(-0.8f, 0, 0.6f));
        var knots = Sculpt.Loft(
            [
                new(root - up * 0.15f, 0.024f, 0.026f, Head),
                new(root + up * 0.15f, 0.026f, 0.025f, Ear),
                new(root + up * 0.45f, 0.032f, 0.026f, Ear),
                new(root + up * 0.75f, 0.022f, 0.018f, Ear),
                new(root + up + new Vector3(-0.01f, 0, 0.004f), 0.001f, 0.001f, Ear),
            ],
            near ? 8 : 4,
            side,
            CoatLayout.Ear
        );
        // The open side is pressed in to make the shell.
        int open = knots.GetLength(1) / 2;
        // Rows 2 and 3 are the rings at 0.45 and 0.75 of the ear's height, so these indices must
        // follow the list above.
        knots[2, open] = knots[2, open].Lifted(-0.032f);
        knots[3, open] = knots[3, open].Lifted(-0.02f);
        sculpt.Sheet(knots);
    }

    private static void AddEye(Sculpt sculpt)
    {
        var eye = Eye;
        // The cross product lies in the plane of the skin: a normal of (1, 0, 0) gives about (0,
        // -0.37, 0.93), forwards and down.
        var length = Vector3.Normalize(Vector3.Cross(eye.Normal, new(0, 0.93f, 0.37f)));
        sculpt.Ball(
            eye.Lifted(-0.004f).Position,
            eye.Normal * 0.015f,
            length * 0.031f,
            0.0185f,
            Head,
            CoatLayout.Eye,
            10
        );
    }
}
