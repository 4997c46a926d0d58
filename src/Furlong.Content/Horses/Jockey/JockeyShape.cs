/*
 * Models the jockey in the rest pose of JockeyBones, as tubes, sheets and balls bound to bones and
 * laid on the tiles of SilksLayout. Body adds the torso and head, then the right limbs, which
 * Symmetric mirrors by way of Opposite, and in close views the whip and goggles. The steps share
 * _sculpt and its current Colour. Parts with painted tiles count on Colour being white, so a step
 * that tints must be followed by one that sets it again. Trunk and Limb turn a place along the
 * body into a ring that bends with the joints.
 */
using static Furlong.Content.JockeyBones;

namespace Furlong.Content;

/// <summary>The jockey's body and cap, in full for close views or with fewer sides for the distance.</summary>
internal sealed partial class JockeyShape(bool near)
{
    private static readonly Vector3 s_side = -Vector3.UnitX;
    private static readonly Vector3 s_breeches = Shaping.Rgb(0xF6F3EC);
    private static readonly Vector3 s_boot = Shaping.Rgb(0x222024);
    private static readonly Vector3 s_bootTop = Shaping.Rgb(0x9A5C2C);

    /// <summary>
    /// Gathers whatever the methods add and is never emptied, so a second call of Body or Cap would
    /// add to the first. Use one instance for each shape.
    /// </summary>
    private readonly Sculpt _sculpt = new();

    /// <summary>
    /// Far shapes get about half the sides, rounded down to an even number and at least 4: 16 gives
    /// 8, 12 gives 6, and both 10 and 8 give 4.
    /// </summary>
    private int Sides(int close) => near ? close : Math.Max(4, close / 4 * 2);

    public Sculpt Body()
    {
        AddTorso();
        AddHead();
        _sculpt.Symmetric(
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
            _sculpt.Symmetric(Opposite, AddGoggle);
        }
        return _sculpt;
    }

    /// <summary>
    /// A ring on the body's middle line. The place is 0 at Hips, 1 at Chest and 2 at Head, and a
    /// fraction shares the ring between two neighbours.
    /// </summary>
    private static Ring Trunk(float y, float z, float width, float depth, float place) =>
        new(new(0, y, z), width, depth, Bind.Along([Hips, Chest, Head], place));

    private void AddTorso()
    {
        // The places climb from 0 to 1 between the heights 0.94 and 1.17, which spreads the bend
        // of the waist over several rings.
        _sculpt.Tube(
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
        _sculpt.Colour = s_breeches;

        // The collar covers the join of jacket and neck. Its last ring, 0.036 wide, is narrower
        // than the neck there, so the open end is hidden inside it.
        if (near)
            _sculpt.Tube(
                [
                    Trunk(1.345f, -0.005f, 0.056f, 0.058f, 1),
                    Trunk(1.385f, -0.003f, 0.05f, 0.052f, 1.4f),
                    Trunk(1.39f, -0.003f, 0.036f, 0.036f, 1.5f),
                ],
                10,
                s_side,
                SilksLayout.Plain
            );
        _sculpt.Colour = Vector3.One;
    }

    /// <summary>A cross-section of a limb; <paramref name="place"/> runs from 0 at its root over 1 at its middle joint to 2.</summary>
    private static Ring Limb(int limb, float place, float width, float depth, float forward = 0)
    {
        // Place 1.25 picks the lower bone and a fraction of 0.25. Lerp does not clamp, so a place
        // below 0 lies above the root and one over 2 lies beyond the wrist or ankle, as the hand
        // and sole need.
        int bone = limb + (place < 1 ? 0 : 1);
        var centre = Vector3.Lerp(Joints[bone].Rest, Joints[bone + 1].Rest, place - (bone - limb));
        // Bends only near the joints: place 0.5 gives 0, 1.5 gives 1 and 2.2 gives 2, while places
        // from 0.84 to 1.16 and from 1.88 to 2.06 blend. The shafts of the limb thus stay stiff.
        float along = Shaping.Ramp(0.84f, 1.16f, place) + Shaping.Ramp(1.88f, 2.06f, place);
        return new(centre + new Vector3(0, 0, forward), width, depth, Bind.Along([limb, limb + 1, limb + 2], along));
    }

    private void AddArm()
    {
        Ring Sleeve(float place, float radius) => Limb(Arm, place, radius, radius * 1.06f);
        _sculpt.Tube(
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
        // Runs from the fingertips up to 1.95, just inside the cuff, which ends at 1.97 and is
        // wider.
        _sculpt.Tube(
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
            _sculpt.Ball(
                Fist + new Vector3(-0.014f, 0, 0.034f),
                new(0, 0.028f, -0.008f),
                s_side * 0.012f,
                0.012f,
                Arm + 2,
                SilksLayout.Skin,
                5
            );
    }

    /// <summary>
    /// About 58 mm beyond the wrist, close to the FistLength by which JockeyPoser holds the wrist
    /// short of the rein.
    /// </summary>
    private static Vector3 Fist => Limb(Arm, 2.24f, 0, 0).Centre;

    /// <summary>One leg of the breeches, which widens into its half of the seat.</summary>
    private void AddBreeches()
    {
        Ring Seat(float y, float x, float width, float depth, float onHips) =>
            new(new(x, y, -0.005f), width, depth, Bind.Lerp(Leg, Hips, onHips));
        // Towards the waist the rings widen and their centres move to the middle, so they cross
        // it: at 0.875 the inner edge is at 0.047 - 0.09 = -0.043. JoinAtMiddle cuts that back to
        // 0.
        var knots = Sculpt.Loft(
            [
                Limb(Leg, 1.25f, 0.044f, 0.047f),
                Limb(Leg, 1.12f, 0.048f, 0.052f),
                Limb(Leg, 1, 0.053f, 0.062f, 0.004f),
                Limb(Leg, 0.85f, 0.054f, 0.058f),
                Limb(Leg, 0.5f, 0.063f, 0.07f),
                Seat(0.765f, 0.076f, 0.07f, 0.08f, 0.1f),
                Seat(0.82f, 0.066f, 0.078f, 0.09f, 0.4f),
                Seat(0.875f, 0.047f, 0.09f, 0.094f, 0.8f),
                Seat(0.925f, 0.022f, 0.104f, 0.088f, 1),
                Seat(0.975f, 0, 0.114f, 0.084f, 1),
            ],
            Sides(12),
            s_side,
            SilksLayout.Plain
        );
        // Not set back to white here; AddBoot comes next and picks its own colour first.
        _sculpt.Colour = s_breeches;
        _sculpt.Sheet(
            Sculpt.Grid(knots.GetLength(0), knots.GetLength(1), (row, column) => JoinAtMiddle(knots[row, column]))
        );
    }

    /// <summary>Makes the two halves of the seat meet in one smooth surface, which follows the hips.</summary>
    private static Knot JoinAtMiddle(Knot knot)
    {
        var p = knot.Position;
        // Grows to 1 near the middle plane and above the thigh. There the normal loses 95% of its
        // sideways part, which hides the crease, and the hips take 90% of the binding, so that the
        // halves do not part when the legs move separately.
        float middle = Shaping.Ramp(0.09f, 0.01f, p.X) * Shaping.Ramp(0.72f, 0.81f, p.Y);
        float buttock = Shaping.Ramp(0, -0.08f, p.Z) * Shaping.Ramp(0.76f, 0.84f, p.Y);
        return knot with
        {
            Position = p with { X = MathF.Max(p.X, 0) },
            Normal = Vector3.Normalize(knot.Normal with { X = knot.Normal.X * (1 - 0.95f * middle) }),
            Bind = Bind.Lerp(knot.Bind, Hips, MathF.Max(0.9f * middle, 0.5f * buttock)),
        };
    }

    private void AddBoot()
    {
        _sculpt.Colour = s_bootTop;
        // The boot's top overlaps the breeches, which end inside it at 1.25.
        _sculpt.Tube(
            [Limb(Leg, 1.37f, 0.051f, 0.057f, -0.005f), Limb(Leg, 1.19f, 0.051f, 0.055f)],
            Sides(10),
            s_side,
            SilksLayout.Plain
        );
        _sculpt.Colour = s_boot;
        _sculpt.Tube(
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
        // The centre is as high as the ring's half height, so the underside of the foot lies flat
        // on the ground at 0.
        Ring Foot(float z, float width, float height) => new(new(0.078f, height, z), width, height, Leg + 2);
        _sculpt.Tube(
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
        _sculpt.Colour = Vector3.One;
    }

    private void AddWhip()
    {
        var along = Vector3.Normalize(new(-0.16f, -0.9f, -0.62f));
        // Bound to the hand alone, so the whip stays stiff in the fist. Distances are in metres
        // from the fist, and negative ones stick out above it.
        Ring At(float distance, float width, float depth) => new(Fist + along * distance, width, depth, Arm + 2);
        _sculpt.Colour = s_boot;
        _sculpt.Tube(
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
        _sculpt.Colour = Vector3.One;
    }
}
