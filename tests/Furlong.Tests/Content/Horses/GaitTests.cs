/*
 * Poses the horse and its jockey through a whole stride and measures where hooves, feet, hands and
 * knees end up. Stride supplies the frames for all but the last test, which instead moves a
 * HorseRig about a stage and reads the speed it derives. Stride hands out the same Pose object
 * each time, so a test must measure a frame before it asks for the next.
 */
namespace Furlong.Tests;

public class GaitTests
{
    /// <summary>
    /// Phases run from 0 to 0.995 in steps of 0.005; phase 1 is left out because it is phase 0 of
    /// the next stride.
    /// </summary>
    private const int Samples = 200;
    /// <summary>
    /// Jockey poses are relative to the seat. Adding this offset brings them into the horse's
    /// space, where the two can be compared.
    /// </summary>
    private static readonly Vector3 s_seat = new(0, 1.62f, 0.1f);

    /// <summary>The hoof bones in the order of a gait's footfalls.</summary>
    private static readonly int[] s_hooves =
    [
        HorseBones.Opposite(HorseBones.Hind + 4),
        HorseBones.Hind + 4,
        HorseBones.Opposite(HorseBones.Fore + 5),
        HorseBones.Fore + 5,
    ];

    public static TheoryData<float> Speeds => [0, 0.3f, 1.4f, 2.1f, 3.5f, 5.5f, 9, 25, 45];

    [Theory]
    [MemberData(nameof(Speeds))]
    public void Hooves_stand_on_the_ground_in_their_turn_and_never_sink_into_it(float speed)
    {
        var gait = Gait.At(speed);
        foreach (var (phase, pose) in Stride(speed))
        {
            for (int leg = 0; leg < s_hooves.Length; leg++)
            {
                float height = SoleHeight(pose, s_hooves[leg]);
                // Wrapping keeps the difference within one stride: with a footfall at 0.9, phase
                // 0.1 is 0.2 into the stance, not -0.8.
                bool isDown = MathX.Repeat(phase - gait.Footfalls[leg], 1) < gait.Duty;
                // No hoof may sink more than 15 mm at any phase. Only a standing one also has an
                // upper limit, 30 mm.
                Assert.True(height > -0.015f && (!isDown || height < 0.03f), $"Leg {leg} is {height} m up at {phase}.");
            }
        }
    }

    [Fact]
    public void A_gallop_ends_in_one_flight()
    {
        // The query is lazy, so each pose is measured before Stride overwrites it. Collecting the
        // frames first would leave every one with the last pose.
        var flying = Stride(28)
            .Where(frame => s_hooves.All(hoof => SoleHeight(frame.Pose, hoof) > 0.03f))
            .Select(frame => frame.Phase)
            .ToList();
        Assert.InRange(flying.Min(), 0.75f, 0.8f);
        // This asks for 36 to 50 of the 200 samples. From a start at 0.8 only 40 samples remain,
        // so the flight must fill nearly all of the stride's end.
        Assert.InRange(flying.Count / (float)Samples, 0.18f, 0.25f);
    }

    [Theory]
    [MemberData(nameof(Speeds))]
    public void The_jockey_keeps_feet_in_the_irons_and_hands_on_the_reins(float speed)
    {
        var jockey = new Pose(JockeyBones.Joints);
        foreach (var (phase, horse) in Stride(speed))
        {
            // The jockey is fitted to the horse's current pose, so this must follow the horse's
            // posing in every frame.
            JockeyPoser.Ride(jockey, horse, new Motion(speed, phase, 1), s_seat, look: 0);
            var tread = s_seat + jockey.Carry(JockeyBones.Leg + 2, new(0.078f, 0, 0.085f));
            var wrist = s_seat + jockey.Position(JockeyBones.Arm + 2);
            Assert.InRange(Vector3.Distance(tread, horse.Carry(HorseBones.Trunk, Tack.Iron)), 0, 0.01f);
            Assert.InRange(
                Vector3.Distance(wrist, horse.Position(HorseBones.Grip) + Vector3.UnitX * Tack.HandSpread),
                0,
                0.1f
            );
        }
    }

    /// <summary>
    /// Seen from behind, a crouched rider reads by the thighs: they must fall forwards to knees that stand out beside
    /// the horse, not lie level under the seat where the seat hides them.
    /// </summary>
    [Theory]
    [InlineData(14)]
    [InlineData(28)]
    public void A_crouched_jockey_has_thighs_down_to_bent_knees_beside_the_horse(float speed)
    {
        var jockey = new Pose(JockeyBones.Joints);
        var drops = new List<float>();
        foreach (var (phase, horse) in Stride(speed))
        {
            JockeyPoser.Ride(jockey, horse, new Motion(speed, phase, 1), s_seat, look: 0);
            var (hip, knee, ankle) = (
                jockey.Position(JockeyBones.Leg),
                jockey.Position(JockeyBones.Leg + 1),
                jockey.Position(JockeyBones.Leg + 2)
            );
            var (thigh, shin) = (knee - hip, ankle - knee);
            Assert.True(thigh.Y < -0.03f && thigh.Z > 0.25f, $"The thigh runs {thigh} at {phase}.");
            Assert.True(knee.X > hip.X + 0.1f, $"The knee is {knee.X - hip.X} m out from the hip at {phase}.");
            // The angle between the directions of thigh and shin: 0 is a straight leg, 90 a knee
            // bent at a right angle.
            float bend = float.RadiansToDegrees(
                MathF.Acos(Vector3.Dot(Vector3.Normalize(thigh), Vector3.Normalize(shin)))
            );
            Assert.InRange(bend, 50, 120);
            drops.Add(-thigh.Y);
        }
        // Each frame needs a drop of only 0.03 m, while the mean over the stride must exceed 0.08
        // m.
        Assert.True(drops.Average() > 0.08f, $"The thighs fall {drops.Average()} m on average.");
    }

    [Fact]
    public void The_stride_follows_the_ground_covered_and_ignores_a_jump_to_another_place()
    {
        using var player = new Player();
        var rig = Stage.Add(new SceneObject()).Add(new HorseRig());
        player.Step();
        // The rig has already stepped once at its first place, so this is a jump of 100 m within
        // one step, which must not count as speed.
        rig.Owner.Position = new(0, 0, 100);
        player.Step();
        Assert.Equal(0, rig.Motion.Speed);

        player.Stepped += () => rig.Owner.Position += new Vector3(0, 0, 0.5f);
        player.WaitSeconds(2);
        // Moving 0.5 m a step reads as 30 m/s because 60 steps make a second.
        Assert.Equal(30, rig.Motion.Speed, tolerance: 0.1);
    }

    private static IEnumerable<(float Phase, Pose Pose)> Stride(float speed)
    {
        var pose = new Pose(HorseBones.Joints);
        for (int i = 0; i < Samples; i++)
        {
            // Time advances by 0.1 a sample apart from the phase, so whatever depends on time
            // varies across the stride as well.
            HorsePoser.Apply(pose, new Motion(speed, (float)i / Samples, Time: i * 0.1f));
            yield return ((float)i / Samples, pose);
        }
    }

    private static float SoleHeight(Pose pose, int hoof)
    {
        var under = HorseBones.Joints[hoof].Rest with { Y = 0 };
        // The lower of two points under the hoof, one ahead and one behind, so a tilted hoof is
        // measured at its deeper end.
        return MathF.Min(
            pose.Carry(hoof, under + new Vector3(0, 0, 0.109f)).Y,
            pose.Carry(hoof, under - new Vector3(0, 0, 0.047f)).Y
        );
    }
}
