/*
 * Lines a course with rails, furlong poles, boards, floodlights and picnickers. Build is the way
 * in and runs one private method for each kind of fixture, which works out distances along
 * site.Line and adds geometry through the site. Distances count from the finish, and a negative
 * offset lies on the infield side. Where a method opens a plot, the coordinates that follow are
 * local to it, with -Z to the front, so the plot must stay open until the last shape is drawn.
 * Adverts and BendArrows share Board.
 */
namespace Furlong.Content;

/// <summary>What lines every course: running rails, distance poles, boards and floodlights.</summary>
internal static class Trackside
{
    private const float RailHeight = 1.15f;
    private const float RailRadius = 0.1f;
    private const float PostSpacing = 3;
    private const float Furlong = 201.168f;
    private const float BoardWidth = 8;
    private const float BoardHeight = 1.25f;
    private const float MastSpacing = 105;

    public static void Build(CourseSite site)
    {
        Rails(site);
        DistancePoles(site);
        Adverts(site);
        BendArrows(site);
        Floodlights(site);
        Picnics(site);
    }

    private static void Rails(CourseSite site)
    {
        // The posts lean away from the course, so that a horse meets only the rail.
        var neck = new MeshBuilder().Tube(
            [new(0.45f, -0.1f, 0), new(0.42f, 0.75f, 0), new(0, RailHeight, 0)],
            0.055f,
            sides: 4
        );
        // Replaces the bent post from a distance of 45, with the same lean but only three sides
        // and no caps.
        var stick = new MeshBuilder().Cylinder(new(0.4f, 0, 0), new(0, RailHeight, 0), 0.07f, sides: 3, caps: false);
        var post = new Prop("Rail posts", neck.Build(), new Material { Emission = GroundTextures.Grey(0.5f) })
        {
            LowerDetail = [new(45, stick.Build())],
            DrawDistance = 150,
            CastShadows = true,
        };

        var line = site.Line;
        // Joints leaves out the end of its stretch, because the next stretch starts there. The
        // last one has no successor in the list, so At(0) is added to close the rail into a ring.
        CoursePoint[] joints = [.. line.Stretches.SelectMany(Joints), line.At(0)];
        foreach (int side in (int[])[-1, 1])
        {
            // Adding the radius puts the rail's surface, not its axis, at the edge of the course.
            float right = side * (Course.HalfWidth + RailRadius);
            site.Use(Paints.White, Finish.Rail)
                .Tube([.. joints.Select(joint => joint.Beside(right, RailHeight))], RailRadius, sides: 4);
            // The post's foot lies towards its own +X, so on the negative side it is turned half
            // round to keep the foot off the course.
            foreach (var point in line.Sample(PostSpacing))
                site.Put(post, point.Beside(right), yaw: point.Yaw + (side > 0 ? 0 : 180));
        }
    }

    private static IEnumerable<CoursePoint> Joints(Stretch stretch)
    {
        // Rounding up keeps pieces at or below 20 on a straight and 5 on a bend, where long chords
        // would show. A straight of 130 gets 7 pieces of about 18.6, a bend of 130 gets 26 of 5.
        int count = (int)MathF.Ceiling(stretch.Length / (stretch.IsStraight ? 20 : 5));
        return Enumerable.Range(0, count).Select(i => stretch.At(i * stretch.Length / count));
    }

    /// <summary>Striped poles on the inside count the furlongs to the finish.</summary>
    private static void DistancePoles(CourseSite site)
    {
        const int Stripes = 6;
        const float Stripe = 0.55f;
        // No pole stands within 40 of a full lap. A line of 2000 gets nine, since the ninth falls
        // at 1810.5 and a tenth would need 2011.7.
        for (int furlongs = 1; furlongs * Furlong < site.Line.Length - 40; furlongs++)
        {
            // Counted back from the finish, hence negative. The pole faces a point 40 further
            // back, towards horses on their way in.
            float distance = -furlongs * Furlong;
            using var plot = site.Plot(
                site.Beside(distance, -1.6f),
                facing: site.Line.At(distance - 40).Position,
                radius: 1
            );
            for (int i = 0; i < Stripes; i++)
                site.Use(i % 2 == 0 ? Paints.White : Paints.Red, Finish.Rail)
                    .Post(0, i * Stripe, 0, Stripe, 0.13f, sides: 6);
            // Height of the plate's centre: the stripes end at 3.3 and the plate is 1.5 tall, so
            // its middle is at 4.05.
            const float Plate = Stripes * Stripe + 0.75f;
            site.Use(Paints.Red, Finish.Rail).Block(0, Plate - 0.75f, 0, 1.5f, 1.5f, 0.12f);
            using (site.At(0, Plate, 0))
                site.TwoFacedSign(1.25f, 1.25f, thickness: 0.16f, Signs.Number(furlongs));
            site.Use(Paints.Brass).Sphere(new Vector3(0, Plate + 0.95f, 0), 0.22f, sides: 6);
        }
    }

    /// <summary>Down the inside of the home straight, and for a few lengths on every other long straight.</summary>
    private static void Adverts(CourseSite site)
    {
        int index = 0;
        for (float distance = -76; distance < 125; distance += BoardWidth)
        {
            // Skips the boards at -4 and 4, which leaves about 16 clear around the finish. The
            // index moves on only when a board is placed, so no advert is lost to the gap.
            if (MathF.Abs(distance) > BoardWidth)
                Board(site, distance, offset: -2.6f, Signs.Advert(index++));
        }
        // The first and last stretches meet at the finish, where the loop above has already put
        // boards.
        foreach (var straight in site.Line.Stretches.Skip(1).SkipLast(1).Where(s => s.IsStraight && s.Length > 100))
        {
            foreach (float along in Shapes.Bays(6, 6 * BoardWidth))
                Board(site, straight.From + straight.Length / 2 + along, offset: 2.6f, Signs.Advert(index++));
        }
    }

    /// <summary>Arrows round the outside of each bend show which way it turns.</summary>
    private static void BendArrows(CourseSite site)
    {
        const float Spacing = 17;
        foreach (var bend in site.Line.Stretches.Where(stretch => !stretch.IsStraight))
        {
            // The sign of the curvature picks both the arrow and the side. Where it agrees with
            // Inside the offset is 2.6; on a bend that turns the other way it is -2.6, which is
            // that bend's outer side.
            int turn = MathF.Sign(bend.Start.Curvature);
            foreach (float along in Shapes.Bays((int)(bend.Length / Spacing), bend.Length))
                Board(
                    site,
                    bend.From + bend.Length / 2 + along,
                    2.6f * turn * site.Line.Inside,
                    Signs.Chevrons(turn),
                    lift: 1.3f
                );
        }
    }

    private static void Board(CourseSite site, float distance, float offset, Vector4 sign, float lift = 0.05f)
    {
        using var plot = site.Plot(distance, offset, radius: 0);
        site.Use(Color.White, Finish.Sign).Card(0, lift + BoardHeight / 2, 0, BoardWidth - 0.1f, BoardHeight, sign);
        // A second card, turned half round, gives the board a plain green back.
        using (site.At(0, 0, 0, yaw: 180))
            site.Use(Paints.DoorGreen).Card(0, lift + BoardHeight / 2, 0, BoardWidth - 0.1f, BoardHeight);
        // Only a board raised above the rail, such as a bend arrow at 1.3, needs visible legs.
        if (lift > RailHeight)
            site.Use(Paints.White).Post(-3, 0, 0.1f, lift, 0.08f, sides: 3).Post(3, 0, 0.1f, lift, 0.08f, sides: 3);
    }

    /// <summary>Knots of spectators under parasols watch from the infield, far from the stands.</summary>
    private static void Picnics(CourseSite site)
    {
        const float Spacing = 150;
        for (float distance = site.Country.From + 55; distance < site.Country.To; distance += Spacing)
        {
            using var plot = site.Plot(distance, offset: -7.5f, radius: 7);
            foreach (float x in Shapes.Bays(5, 5 * Spectators.GroupWidth))
                site.Spectate(new Vector3(x, 0, site.Rng.Range(-0.8f, 1.4f)));
            // Two parasols, 3.5 to either side of the middle, with the canopy starting just below
            // the top of the pole.
            foreach (float x in Shapes.Bays(2, 14))
            {
                site.Use(Paints.White).Post(x, 0, 2, 2.8f, 0.04f, sides: 3);
                site.Use(site.Rng.Pick(Paints.Festive), Finish.Rail)
                    .Turned(x, 2.6f, 2, 8, 0, 0.2f, 1.9f, 0, 1.1f, 0.5f, 0, 0.8f);
            }
        }
    }

    private static void Floodlights(CourseSite site)
    {
        const float Height = 21;
        // Rounding down makes the real spacing at least MastSpacing: a line of 2000 gets 19 masts
        // about 105.3 apart. A line shorter than 105 gets none, and the division in the loop is
        // then never reached.
        int count = (int)(site.Line.Length / MastSpacing);
        for (int i = 0; i < count; i++)
        {
            // The 0.7 shifts the whole row so that no mast stands at the finish itself.
            float distance = (i + 0.7f) * site.Line.Length / count;
            var place = site.Beside(distance, -7);
            using var plot = site.Plot(place, facing: site.Line.At(distance - 22).Position, radius: 1);
            site.Use(Paints.White).Cylinder(Vector3.Zero, Vector3.UnitY * Height, 0.24f, 0.12f, sides: 5, caps: false);
            site.Use(Paints.DoorGreen).Turned(0, 0, 0, 6, 0.42f, 0, 0.36f, 1.8f, 0.2f, 2.1f);
            // Moves the origin to the top of the mast and tilts it. It is disposed before the
            // plot, so the two placements unwind in the right order.
            using var head = site.Works.At(Vector3.UnitY * Height, Rotations.Euler(-20, 0, 0));
            site.Use(0x59636B).Block(0, -0.2f, 0, 3.6f, 1.9f, 0.4f);
            // Four columns of two lamps, set 0.03 in front of the panel's face at -0.2 so that the
            // surfaces don't coincide.
            foreach (float x in Shapes.Bays(4, 3.4f))
                site.Use(0xFFFBEA, Finish.Lamp).Card(x, 0.3f, -0.23f, 0.7f, 0.7f).Card(x, 1.2f, -0.23f, 0.7f, 0.7f);
            site.Halo(new Vector3(0, 0.7f, -2), radius: 8, 0xFFF4D8);
        }
    }
}
