/*
 * Adds the tack to a sculpt in two passes, one for the parts tinted by their material and one for
 * leather, webbing and steel. Most places are given as a station along the hide and a way down its
 * side, then lifted clear of the skin. One side is described and Symmetric supplies the other. The
 * sculpt's Colour is shared state: the leather pass sets it before each group of parts and puts it
 * back to white at the end. At a distance only the cloth, girth and saddle are made.
 */
using static Furlong.Content.HorseBones;

namespace Furlong.Content;

/// <summary>Saddle, cloth, girth, stirrups, bridle and reins, laid on the skin.</summary>
internal static class Tack
{
    /// <summary>The tread of the right stirrup, on the trunk bone.</summary>
    public static readonly Vector3 Iron = new(0.30f, 1.36f, 0.27f);

    /// <summary>The right hand's distance from the middle of the grip.</summary>
    public const float HandSpread = 0.075f;

    private static readonly Vector3 s_leather = Shaping.Rgb(0x2E1C13);
    private static readonly Vector3 s_saddle = Shaping.Rgb(0x4E2A16);
    private static readonly Vector3 s_webbing = Shaping.Rgb(0xF1EAD8);
    private static readonly Vector3 s_steel = Shaping.Rgb(0xD5D8DC);

    /// <summary>The parts in the stable's colour: saddle cloth, nose band and brow band.</summary>
    public static void AddColours(Sculpt sculpt, Hide hide, bool near)
    {
        // The far cloth has fewer points and is lifted higher, as a coarse sheet cuts straight
        // across the curves of the body.
        var (rows, columns) = near ? (8, 8) : (4, 5);
        Knot ClothAt(int row, int column)
        {
            // Dividing by one less than the count makes the last row and column land exactly on 1:
            // row 7 of 8 gives 7 / 7.
            var (along, down) = (row / (rows - 1f), column / (columns - 1f));
            float reach = float.Lerp(0.53f, 0.50f, along);
            // The cloth starts at station 4.75, behind the saddle's 5.62, and ends level with the
            // saddle's front at 7.9.
            return hide.At(float.Lerp(4.75f, 7.9f, along), down * reach).Lifted(near ? 0.011f : 0.02f) with
            {
                Uv = CoatLayout.Cloth.Uv(along, down),
            };
        }

        sculpt.Symmetric(
            Opposite,
            () =>
            {
                sculpt.Sheet(Sculpt.Grid(rows, columns, ClothAt));
                if (!near)
                    return;
                // This covers the nose band down to 0.45; AddBridle carries it on in leather from
                // 0.43, so the two overlap. The higher lift, 0.008 against 0.005, keeps the colour
                // on top.
                sculpt.Strap(Path(hide, new(20.4f, 0), new(20.4f, 0.45f), 7, 0.008f), 0.034f, CoatLayout.Plain);
                // The brow band runs back as it goes down and ends on the strap behind the ears,
                // which at 0.38 of the way down is at station 15.89.
                sculpt.Strap(Path(hide, new(17.25f, 0), new(15.85f, 0.38f), 9, 0.008f), 0.02f, CoatLayout.Plain);
            }
        );
    }

    public static void AddLeather(Sculpt sculpt, Hide hide, bool near)
    {
        sculpt.Symmetric(
            Opposite,
            () =>
            {
                AddSaddle(sculpt, hide, near);
                if (!near)
                    return;
                AddStirrup(sculpt, hide);
                AddBridle(sculpt, hide);
            }
        );
        // The last part drawn leaves brown or steel behind, which would otherwise tint whatever is
        // added to this sculpt next.
        sculpt.Colour = Vector3.One;
    }

    private static void AddSaddle(Sculpt sculpt, Hide hide, bool near)
    {
        sculpt.Colour = s_webbing;
        // The girth starts 2/7 of the way down, hidden by the flap, which reaches 0.41 at station
        // 7.25 and stands higher than the girth's 0.015.
        sculpt.Strap(Path(hide, new(7.3f, 2f / 7), new(7.45f, 1), near ? 11 : 6, 0.015f), 0.065f, CoatLayout.Plain);

        // From cantle to pommel: the station, how far down the side the leather reaches, and the seat's height.
        Vector3[] outline =
        [
            new(5.62f, 0.06f, 0.012f),
            new(5.66f, 0.15f, 0.062f),
            new(5.95f, 0.21f, 0.052f),
            new(6.45f, 0.23f, 0.036f),
            new(6.85f, 0.33f, 0.034f),
            new(7.25f, 0.41f, 0.036f),
            new(7.65f, 0.40f, 0.044f),
            new(7.85f, 0.30f, 0.040f),
            new(7.90f, 0.10f, 0.012f),
        ];
        int columns = near ? 7 : 4;
        sculpt.Colour = s_saddle;
        sculpt.Sheet(
            Sculpt.Grid(
                outline.Length,
                columns,
                (row, column) =>
                {
                    float down = column / (columns - 1f);
                    // The row's own height holds for the first fifth of the way down, then blends
                    // to 0.028 at the edge. The second row thus falls from 0.062 to 0.028, while
                    // the low first row rises from 0.012.
                    float height = float.Lerp(outline[row].Z, 0.028f, Shaping.Ramp(0.2f, 1, down));
                    return hide.At(outline[row].X, outline[row].Y * down).Lifted(height) with
                    {
                        Uv = CoatLayout.Plain.Centre,
                    };
                }
            ),
            twoSided: true
        );
    }

    private static void AddStirrup(Sculpt sculpt, Hide hide)
    {
        var eye = Iron + new Vector3(-0.035f, 0.095f, 0);
        // A lift of 0.04 brings the stirrup leather out over the saddle, which stands at most
        // 0.036 at this station.
        var bar = hide.At(7.25f, 0.2f).Lifted(0.04f);
        sculpt.Colour = s_leather;
        // The lower knot copies the upper one and changes only its place and bone, so the strap
        // keeps its facing and its end moves with the iron.
        sculpt.Strap([bar, bar with { Position = eye, Bind = Trunk }], 0.026f, CoatLayout.Plain);
        sculpt.Colour = s_steel;
        // The eye is given first and last to close the loop. The points share one z, so UnitZ is
        // square to the loop.
        Wire(
            sculpt,
            Trunk,
            0.006f,
            Vector3.UnitZ,
            eye,
            Iron + new Vector3(0.04f, 0.06f, 0),
            Iron + new Vector3(0.05f, 0, 0),
            Iron + new Vector3(-0.04f, 0, 0),
            eye
        );
    }

    private static void AddBridle(Sculpt sculpt, Hide hide)
    {
        const float Lift = 0.005f;
        sculpt.Colour = s_leather;
        sculpt.Strap(Path(hide, new(15.7f, 0), new(16.2f, 1), 15, Lift), 0.016f, CoatLayout.Plain);
        // Fourteen knots make thirteen steps, so i / 13 runs from 0 to 1 and both end stations are
        // reached.
        sculpt.Strap(
            [.. Enumerable.Range(0, 14).Select(i => CheekPiece(hide, float.Lerp(15.9f, 21.3f, i / 13f)).Lifted(Lift))],
            0.018f,
            CoatLayout.Plain
        );
        sculpt.Strap(Path(hide, new(20.4f, 0.43f), new(20.4f, 1), 9, Lift), 0.02f, CoatLayout.Plain);

        var bit = hide.At(21.55f, 0.62f).Lifted(0.008f).Position;
        var hand = Joints[Grip].Rest;
        Ring Rein(Vector3 position, Bind bind) => new(position, 0.004f, 0.009f, bind);
        // The rein is fixed to the head at the bit and to the grip at the hand. The two rings
        // between share both bones, 0.3 and 0.7 of the way to the grip, so the rein stretches
        // smoothly when either end moves. It starts 0.022 behind the bit's centre, just within the
        // ring of radius 0.024.
        sculpt.Tube(
            [
                Rein(bit + new Vector3(0, 0, -0.022f), Head),
                Rein(new(0.14f, 1.66f, 1.15f), Bind.Lerp(Head, Grip, 0.3f)),
                Rein(new(0.16f, 1.72f, 0.75f), Bind.Lerp(Head, Grip, 0.7f)),
                Rein(hand with { X = HandSpread }, Grip),
                Rein(hand + new Vector3(0, 0, -0.02f), Grip),
            ],
            4,
            Vector3.One,
            CoatLayout.Plain
        );

        sculpt.Colour = s_steel;
        // Nine points make eight sides of 45 degrees, the last point falling on the first to close
        // the ring.
        var ring = new Vector3[9];
        for (int i = 0; i < ring.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / (ring.Length - 1));
            ring[i] = bit + new Vector3(0, sin, cos) * 0.024f;
        }
        Wire(sculpt, Head, 0.0045f, Vector3.UnitX, ring);
    }

    /// <summary>Where the cheek piece, a straight line in the side view, crosses a station.</summary>
    private static Knot CheekPiece(Hide hide, float station)
    {
        // Positive above the line that passes through z 1.17, y 2.03 and drops 1.22 for each unit
        // forward; at z 1.27 the line is at y 1.908.
        static float Above(Vector3 p) => p.Y - 2.03f + 1.22f * (p.Z - 1.17f);
        var (low, high) = (0f, 1f);
        for (int i = 0; i < 8; i++)
        {
            // Halving relies on the skin starting above the line and crossing it once on the way
            // down. If 0.5 is still above, the search goes on between 0.5 and 1; eight rounds
            // narrow it to 1/256.
            float middle = (low + high) / 2;
            (low, high) = Above(hide.At(station, middle).Position) > 0 ? (middle, high) : (low, middle);
        }
        // The low end is the last place found above the line, or the top of the hide if none was.
        return hide.At(station, low);
    }

    /// <summary>
    /// All the rings take one bone, so the wire moves rigidly with it.
    /// </summary>
    private static void Wire(Sculpt sculpt, int bone, float radius, Vector3 side, params Vector3[] points) =>
        sculpt.Tube(
            Array.ConvertAll(points, point => new Ring(point, radius, radius, bone)),
            3,
            side,
            CoatLayout.Plain
        );

    /// <summary>Points above the skin between two places given as (station, way down).</summary>
    private static Knot[] Path(Hide hide, Vector2 from, Vector2 to, int count, float lift) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(i => Vector2.Lerp(from, to, i / (count - 1f)))
                .Select(place => hide.At(place.X, place.Y).Lifted(lift)),
        ];
}
