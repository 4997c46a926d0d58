/*
 * Builds the jockey from the neck up, in the rest pose and in metres. Cap makes the helmet as a
 * shape of its own and returns the sculpt, while AddHead and AddGoggle are steps that Body runs.
 * All three write to the instance's one _sculpt, so a Cap and a Body asked of the same instance
 * would end up in one shape. The goggles have their own bone, so that they can slide over the
 * head; the neck blends from chest to head.
 */
using static Furlong.Content.JockeyBones;

namespace Furlong.Content;

internal sealed partial class JockeyShape
{
    /// <summary>The helmet under its silk cover, with peak and pompom.</summary>
    public Sculpt Cap()
    {
        // The rim sits on the brow in front and drops over the back of the head.
        var up = Vector3.Normalize(new(0, 1, -0.24f));
        var rim = new Vector3(0, 1.542f, 0.004f);
        Ring Level(float height, float size) => new(rim + up * height, 0.101f * size, 0.118f * size, Head);
        // The first ring lies 3 mm under the rim and is a fifth smaller, which turns the edge
        // inwards. The last has no size and closes the crown.
        _sculpt.Tube(
            [
                Level(-0.003f, 0.8f),
                Level(0, 0.99f),
                Level(0.03f, 1),
                Level(0.065f, 0.9f),
                Level(0.095f, 0.68f),
                Level(0.114f, 0.36f),
                Level(0.12f, 0),
            ],
            Sides(16),
            s_side,
            SilksLayout.CapCover
        );
        // Both counts are odd, so that one column falls on the middle of the brow.
        int columns = near ? 9 : 5;
        _sculpt.Sheet(
            Sculpt.Grid(
                2,
                columns,
                (edge, column) =>
                {
                    var (sin, cos) = MathF.SinCos(2.5f * (column / (columns - 1f) - 0.5f));
                    // The cosine counts twice, here and in the position below, so the peak juts 55
                    // mm in front but only about 5 mm at its ends, 1.25 radians to either side.
                    float reach = 0.116f + edge * 0.055f * cos;
                    var position =
                        rim
                        + new Vector3(
                            0.101f * sin,
                            0.006f + 0.028f * cos - edge * (0.012f + 0.008f * cos),
                            reach * cos
                        );
                    return new(position, Head, SilksLayout.CapTrim.Centre, Vector3.UnitY);
                }
            ),
            twoSided: true
        );
        // The pompom's centre is 10 mm above the crown and its half height is 16 mm, so it sinks
        // in a little and leaves no gap.
        if (near)
            _sculpt.Ball(rim + up * 0.13f, up * 0.016f, s_side * 0.018f, 0.018f, Head, SilksLayout.CapTrim, 6);
        return _sculpt;
    }

    private void AddHead()
    {
        var head = Sculpt.Loft(
            [
                Trunk(1.385f, 0.05f, 0, 0, 2),
                Trunk(1.391f, 0.042f, 0.04f, 0.05f, 2),
                Trunk(1.413f, 0.023f, 0.064f, 0.077f, 2),
                Trunk(1.45f, 0.009f, 0.078f, 0.09f, 2),
                Trunk(1.49f, 0.003f, 0.082f, 0.094f, 2),
                Trunk(1.53f, 0.002f, 0.083f, 0.096f, 2),
                Trunk(1.585f, 0, 0.078f, 0.092f, 2),
            ],
            Sides(16),
            s_side,
            SilksLayout.Face
        );
        // New texture places let both halves of the head share one painted half. With 17 columns,
        // column 8 gives 0, the nose, and columns 0 and 16 give 1, the back.
        int columns = head.GetLength(1);
        _sculpt.Sheet(
            Sculpt.Grid(
                head.GetLength(0),
                columns,
                (row, column) =>
                    head[row, column] with
                    {
                        Uv = SilksLayout.FaceUv(
                            MathF.Abs(2f * column / (columns - 1) - 1),
                            head[row, column].Position.Y
                        ),
                    }
            )
        );
        if (!near)
            return;
        _sculpt.Tube(
            [Trunk(1.37f, -0.003f, 0.041f, 0.043f, 1.3f), Trunk(1.44f, -0.003f, 0.046f, 0.05f, 2)],
            8,
            s_side,
            SilksLayout.Skin
        );
        // The nose: at 1.466 its front reaches 0.114, some 16 mm beyond the face behind it.
        _sculpt.Tube(
            [
                Trunk(1.459f, 0.096f, 0, 0, 2),
                Trunk(1.466f, 0.096f, 0.015f, 0.018f, 2),
                Trunk(1.478f, 0.094f, 0.011f, 0.018f, 2),
                Trunk(1.515f, 0.088f, 0.006f, 0.009f, 2),
            ],
            6,
            s_side,
            SilksLayout.Skin
        );
        _sculpt.Symmetric(
            Opposite,
            () =>
                _sculpt.Ball(
                    new(0.083f, 1.488f, -0.008f),
                    new(0.004f, 0.024f, -0.004f),
                    s_side * 0.009f,
                    0.015f,
                    Head,
                    SilksLayout.Skin,
                    6
                )
        );
    }

    /// <summary>One lens and half the strap, as worn on the cap. The bone brings them down over the eyes.</summary>
    private void AddGoggle()
    {
        // When worn, the bone drops 64 mm, moves back 36 mm and tips by 20 degrees, which brings
        // this height of 1.612 to about 1.509, level with the painted eye at 1.507. Move one and
        // the others must follow.
        var middle = new Vector3(0.037f, 1.612f, 0.094f);
        var outward = Vector3.Normalize(new(0.36f, 0.36f, 1));
        var across = Vector3.Cross(Vector3.UnitY, outward);
        _sculpt.Colour = s_boot;
        _sculpt.Tube(
            [
                new(middle - outward * 0.02f, 0.04f, 0.027f, Goggles),
                new(middle + outward * 0.012f, 0.037f, 0.025f, Goggles),
                new(middle + outward * 0.013f, 0, 0, Goggles),
            ],
            10,
            across,
            SilksLayout.Plain
        );
        var strap = new Knot[7];
        for (int i = 0; i < strap.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(float.Lerp(0.7f, MathF.PI, i / (strap.Length - 1f)));
            var position = new Vector3(0.104f * sin, 1.574f + 0.036f * cos, 0.12f * cos - 0.004f);
            // Only the first knot rides with the lens, so the strap stretches from there as the
            // goggles come down. The last has a sine of 0 and meets its mirrored twin at the back.
            strap[i] = new(position, i == 0 ? Goggles : Head, Normal: new(sin, 0, cos));
        }
        _sculpt.Strap(strap, 0.016f, SilksLayout.Plain);
        _sculpt.Colour = Vector3.One;
        _sculpt.Tube(
            [new(middle + outward * 0.013f, 0.031f, 0.019f, Goggles), new(middle + outward * 0.02f, 0, 0, Goggles)],
            10,
            across,
            SilksLayout.Lens
        );
    }
}
