using static Furlong.Content.JockeyBones;

namespace Furlong.Content;

/// <summary>The jockey's body and cap, in full for close views or with fewer sides for the distance.</summary>
internal sealed class JockeyShape(bool near)
{
    static readonly Vector3 s_side = -Vector3.UnitX;
    static readonly Vector3 s_breeches = Shaping.Rgb(0xF6F3EC);
    static readonly Vector3 s_boot = Shaping.Rgb(0x222024);
    static readonly Vector3 s_bootTop = Shaping.Rgb(0x9A5C2C);

    readonly Sculpt sculpt = new();

    int Sides(int close) => near ? close : Math.Max(4, close / 4 * 2);

    public Sculpt Body()
    {
        AddTorso();
        AddHead();
        sculpt.Symmetric(
            Opposite,
            () =>
            {
                AddArm();
                AddBreeches();
                AddBoot();
            }
        );
        if (near)
        {
            AddWhip();
            sculpt.Symmetric(Opposite, AddGoggle);
        }
        return sculpt;
    }

    /// <summary>The helmet under its silk cover, with peak and pompom.</summary>
    public Sculpt Cap()
    {
        // The rim sits on the brow in front and drops over the back of the head.
        var up = Vector3.Normalize(new(0, 1, -0.24f));
        var rim = new Vector3(0, 1.542f, 0.004f);
        Ring Level(float height, float size) => new(rim + up * height, 0.101f * size, 0.118f * size, Head);
        sculpt.Tube(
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
        int columns = near ? 9 : 5;
        sculpt.Sheet(
            Sculpt.Grid(
                2,
                columns,
                (edge, column) =>
                {
                    var (sin, cos) = MathF.SinCos(2.5f * (column / (columns - 1f) - 0.5f));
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
        if (near)
            sculpt.Ball(rim + up * 0.13f, up * 0.016f, s_side * 0.018f, 0.018f, Head, SilksLayout.CapTrim, 6);
        return sculpt;
    }

    static Ring Trunk(float y, float z, float width, float depth, float place) =>
        new(new(0, y, z), width, depth, Bind.Along([Hips, Chest, Head], place));

    void AddTorso()
    {
        sculpt.Tube(
            [
                Trunk(0.938f, -0.004f, 0.12f, 0.088f, 0),
                Trunk(0.94f, -0.004f, 0.141f, 0.106f, 0),
                Trunk(0.98f, -0.002f, 0.141f, 0.107f, 0.15f),
                Trunk(1.07f, 0.004f, 0.136f, 0.104f, 0.7f),
                Trunk(1.17f, 0.006f, 0.15f, 0.11f, 1),
                Trunk(1.26f, 0, 0.166f, 0.101f, 1),
                Trunk(1.318f, -0.004f, 0.162f, 0.076f, 1),
                Trunk(1.35f, -0.008f, 0.085f, 0.06f, 1),
                Trunk(1.362f, -0.008f, 0.046f, 0.046f, 1),
            ],
            Sides(16),
            s_side,
            SilksLayout.Jacket
        );
        sculpt.Colour = s_breeches;

        if (near)
            sculpt.Tube(
                [
                    Trunk(1.345f, -0.005f, 0.056f, 0.058f, 1),
                    Trunk(1.385f, -0.003f, 0.05f, 0.052f, 1.4f),
                    Trunk(1.39f, -0.003f, 0.036f, 0.036f, 1.5f),
                ],
                10,
                s_side,
                SilksLayout.Plain
            );
        sculpt.Colour = Vector3.One;
    }

    void AddHead()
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
        int columns = head.GetLength(1);
        sculpt.Sheet(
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
        sculpt.Tube(
            [Trunk(1.37f, -0.003f, 0.041f, 0.043f, 1.3f), Trunk(1.44f, -0.003f, 0.046f, 0.05f, 2)],
            8,
            s_side,
            SilksLayout.Skin
        );
        sculpt.Tube(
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
        sculpt.Symmetric(
            Opposite,
            () =>
                sculpt.Ball(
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

    /// <summary>A cross-section of a limb; <paramref name="place"/> runs from 0 at its root over 1 at its middle joint to 2.</summary>
    static Ring Limb(int limb, float place, float width, float depth, float forward = 0)
    {
        int bone = limb + (place < 1 ? 0 : 1);
        var centre = Vector3.Lerp(Joints[bone].Rest, Joints[bone + 1].Rest, place - (bone - limb));
        float along = Shaping.Ramp(0.84f, 1.16f, place) + Shaping.Ramp(1.88f, 2.06f, place);
        return new(centre + new Vector3(0, 0, forward), width, depth, Bind.Along([limb, limb + 1, limb + 2], along));
    }

    void AddArm()
    {
        Ring Sleeve(float place, float radius) => Limb(Arm, place, radius, radius * 1.06f);
        sculpt.Tube(
            [
                Sleeve(1.97f, 0.026f),
                Sleeve(1.87f, 0.029f),
                Sleeve(1.78f, 0.039f),
                Sleeve(1.25f, 0.046f),
                Sleeve(1, 0.05f),
                Sleeve(0.75f, 0.05f),
                Sleeve(0.25f, 0.055f),
                Sleeve(0.05f, 0.054f),
                Sleeve(-0.06f, 0.046f),
                Sleeve(-0.135f, 0.028f),
                Sleeve(-0.16f, 0),
            ],
            Sides(10),
            s_side,
            SilksLayout.Sleeve
        );
        sculpt.Tube(
            [
                Limb(Arm, 2.4f, 0, 0),
                Limb(Arm, 2.36f, 0.022f, 0.033f),
                Limb(Arm, 2.24f, 0.029f, 0.04f),
                Limb(Arm, 2.09f, 0.023f, 0.033f),
                Limb(Arm, 1.95f, 0.02f, 0.023f),
            ],
            Sides(8),
            s_side,
            SilksLayout.Hand
        );
        if (near)
            sculpt.Ball(
                Fist + new Vector3(-0.014f, 0, 0.034f),
                new(0, 0.028f, -0.008f),
                s_side * 0.012f,
                0.012f,
                Arm + 2,
                SilksLayout.Skin,
                5
            );
    }

    static Vector3 Fist => Limb(Arm, 2.24f, 0, 0).Centre;

    /// <summary>One leg of the breeches, which widens into its half of the seat.</summary>
    void AddBreeches()
    {
        Ring Seat(float y, float x, float width, float depth, float onHips) =>
            new(new(x, y, -0.005f), width, depth, Bind.Lerp(Leg, Hips, onHips));
        var knots = Sculpt.Loft(
            [
                Limb(Leg, 1.25f, 0.044f, 0.047f),
                Limb(Leg, 1.12f, 0.048f, 0.052f),
                Limb(Leg, 1, 0.053f, 0.062f, 0.004f),
                Limb(Leg, 0.85f, 0.056f, 0.059f),
                Limb(Leg, 0.5f, 0.071f, 0.077f),
                Seat(0.765f, 0.077f, 0.079f, 0.09f, 0.1f),
                Seat(0.82f, 0.066f, 0.091f, 0.104f, 0.4f),
                Seat(0.875f, 0.045f, 0.106f, 0.108f, 0.8f),
                Seat(0.925f, 0.018f, 0.12f, 0.098f, 1),
                Seat(0.975f, 0, 0.12f, 0.088f, 1),
            ],
            Sides(12),
            s_side,
            SilksLayout.Plain
        );
        sculpt.Colour = s_breeches;
        sculpt.Sheet(
            Sculpt.Grid(knots.GetLength(0), knots.GetLength(1), (row, column) => JoinAtMiddle(knots[row, column]))
        );
    }

    /// <summary>Makes the two halves of the seat meet in one smooth surface, which follows the hips.</summary>
    static Knot JoinAtMiddle(Knot knot)
    {
        var p = knot.Position;
        float middle = Shaping.Ramp(0.07f, 0, p.X) * Shaping.Ramp(0.74f, 0.82f, p.Y);
        float buttock = Shaping.Ramp(0, -0.08f, p.Z) * Shaping.Ramp(0.76f, 0.84f, p.Y);
        return knot with
        {
            Position = p with { X = MathF.Max(p.X, 0) },
            Normal = Vector3.Normalize(knot.Normal with { X = knot.Normal.X * (1 - 0.95f * middle) }),
            Bind = Bind.Lerp(knot.Bind, Hips, MathF.Max(0.8f * middle, 0.5f * buttock)),
        };
    }

    void AddBoot()
    {
        sculpt.Colour = s_bootTop;
        sculpt.Tube(
            [Limb(Leg, 1.37f, 0.051f, 0.057f, -0.005f), Limb(Leg, 1.19f, 0.051f, 0.055f)],
            Sides(10),
            s_side,
            SilksLayout.Plain
        );
        sculpt.Colour = s_boot;
        sculpt.Tube(
            [
                Limb(Leg, 2.2f, 0, 0, -0.004f),
                Limb(Leg, 2.195f, 0.034f, 0.043f, -0.006f),
                Limb(Leg, 2, 0.034f, 0.043f),
                Limb(Leg, 1.82f, 0.033f, 0.038f),
                Limb(Leg, 1.55f, 0.045f, 0.05f, -0.004f),
                Limb(Leg, 1.36f, 0.05f, 0.056f, -0.005f),
            ],
            Sides(10),
            s_side,
            SilksLayout.Plain
        );
        Ring Foot(float z, float width, float height) => new(new(0.078f, height, z), width, height, Leg + 2);
        sculpt.Tube(
            [
                Foot(0, 0.033f, 0.048f),
                Foot(0.06f, 0.037f, 0.036f),
                Foot(0.125f, 0.036f, 0.024f),
                Foot(0.165f, 0.021f, 0.018f),
                Foot(0.176f, 0, 0.012f),
            ],
            Sides(8),
            s_side,
            SilksLayout.Plain
        );
        sculpt.Colour = Vector3.One;
    }

    void AddWhip()
    {
        var along = Vector3.Normalize(new(-0.16f, -0.9f, -0.62f));
        Ring At(float distance, float width, float depth) => new(Fist + along * distance, width, depth, Arm + 2);
        sculpt.Colour = s_boot;
        sculpt.Tube(
            [
                At(-0.07f, 0, 0),
                At(-0.06f, 0.01f, 0.01f),
                At(0.1f, 0.006f, 0.006f),
                At(0.38f, 0.004f, 0.004f),
                At(0.4f, 0.005f, 0.013f),
                At(0.48f, 0, 0.011f),
            ],
            4,
            s_side,
            SilksLayout.Plain
        );
        sculpt.Colour = Vector3.One;
    }

    /// <summary>One lens and half the strap, as worn on the cap. The bone brings them down over the eyes.</summary>
    void AddGoggle()
    {
        var middle = new Vector3(0.037f, 1.612f, 0.094f);
        var outward = Vector3.Normalize(new(0.36f, 0.36f, 1));
        var across = Vector3.Cross(Vector3.UnitY, outward);
        sculpt.Colour = s_boot;
        sculpt.Tube(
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
            strap[i] = new(position, i == 0 ? Goggles : Head, Normal: new(sin, 0, cos));
        }
        sculpt.Strap(strap, 0.016f, SilksLayout.Plain);
        sculpt.Colour = Vector3.One;
        sculpt.Tube(
            [new(middle + outward * 0.013f, 0.031f, 0.019f, Goggles), new(middle + outward * 0.02f, 0, 0, Goggles)],
            10,
            across,
            SilksLayout.Lens
        );
    }
}
