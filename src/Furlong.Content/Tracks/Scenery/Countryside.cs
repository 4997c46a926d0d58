/*
 * Fills the ground round a course with trees, hedges, houses, grass, flowers and tents. The
 * methods on Site find their places by a fraction of the way round the grounds and metres beyond
 * the edge, while those on CourseSite use lap distance and an offset from the rails. Random
 * choices are drawn from site.Rng in call order, so adding or moving a draw changes whatever is
 * drawn after it. Hedgerows takes its lines from Farmland, so that its trees follow the painted
 * fields.
 */
namespace Furlong.Content;

/// <summary>Ways of filling the open country beyond the level grounds.</summary>
internal static class Countryside
{
    extension(Site site)
    {
        /// <summary>A belt of trees round the edge of the grounds, with gaps that open the view, and a hedge against farmland.</summary>
        public void Belt(Prop tree, int count, ReadOnlySpan<uint> tints, float scale = 1)
        {
            // Counts spans, not points: the loop takes 111 points, because the last span has to
            // end at fraction 1.
            const int HedgeJoints = 110;
            if (site.Land.IsFarmed)
                site.Hedge(
                    [.. Enumerable.Range(0, HedgeJoints + 1).Select(i => site.Land.Beyond(i / (float)HedgeJoints, 0))],
                    height: 2.4f,
                    Britain.HedgeGreen
                );
            for (int i = 0; i < count; i++)
            {
                var place = site.Land.Beyond(i / (float)count, site.Rng.Range(-8f, 10));
                // Noise stretched over 70 metres drops neighbouring trees together, which makes
                // real gaps instead of thin patches. The count is thus an upper limit.
                if (Noise.Smooth(place.X / 70, place.Z / 70) > 0.36f)
                    site.Plant(tree, place, tints, scale);
            }
        }

        public void Woods(Prop tree, int woods, int each, ReadOnlySpan<uint> tints, float scale = 1)
        {
            for (int i = 0; i < woods; i++)
            {
                // Each wood gets its own share of the circuit and a random place in it: with 4
                // woods, the second falls between 0.25 and 0.5.
                var middle = site.Land.Beyond((i + site.Rng.Value) / woods, site.Rng.Range(70f, 850));
                // The square root makes the area grow with the number of trees, so density stays
                // the same: 25 trees of radius 2 at scale 1 get 11 metres.
                site.Clump(tree, middle, tree.Radius * scale * MathF.Sqrt(each) * 1.1f, each, tints, scale);
            }
        }

        /// <summary>Short rows of trees along the boundaries of the farmland's fields.</summary>
        public void Hedgerows(Prop tree, int rows, int each, ReadOnlySpan<uint> tints, float scale = 1)
        {
            for (int i = 0; i < rows; i++)
            {
                var near = site.Land.Beyond((i + site.Rng.Value) / rows, site.Rng.Range(40f, 600));
                var (middle, way) = Farmland.BoundaryNear(near, site.Rng);
                foreach (float along in Shapes.Bays(each, each * (tree.Radius * scale * 1.4f + 4)))
                {
                    // The boundary found can lie nearer the grounds than the point it was sought
                    // from, so every tree is tested by itself.
                    if (site.Land.Outside(middle + way * along) > 0)
                        site.Plant(tree, middle + way * along, tints, scale);
                }
            }
        }

        /// <summary>Houses scattered round a place, wherever there is room.</summary>
        public void Village(Vector3 middle, int houses, uint[] walls, uint[] roofs)
        {
            const float Scale = 1.25f;
            for (int i = 1; i <= houses; i++)
            {
                // Steps of 0.382 of a turn, the golden angle, keep houses from lining up in
                // spokes. The distance grows from 31 metres for the first house to 48 for the
                // fourth.
                var place = middle + Shapes.Around(i * 0.382f) * (14 + 17 * MathF.Sqrt(i));
                // A house without room is dropped, not moved, so a village may end up smaller than
                // asked.
                if (!site.IsFree(place, 10))
                    continue;
                using (site.Plot(place, facing: place + Shapes.Around(site.Rng.Value), radius: 7, Scale))
                    site.House(
                        site.Rng.Range(9f, 14),
                        6.5f,
                        site.Rng.Range(1, 3),
                        site.Rng.Pick(walls),
                        site.Rng.Pick(roofs)
                    );
            }
        }
    }

    extension(CourseSite site)
    {
        /// <summary>Long grass behind both rails, which flicks past close to the eye.</summary>
        public void Verges(ReadOnlySpan<uint> tints)
        {
            const float Spacing = 1.6f;
            var tuft = Plants.Tuft();
            for (float distance = 0; distance < site.Line.Length; distance += Spacing)
            {
                // The sign picks the rail: positive is beyond the outer one, negative in the
                // infield. Either way the tuft stays within the 4 metres reserved beside it.
                var place = site.Beside(distance, site.Rng.Range(0.8f, 3.2f) * (site.Rng.Value < 0.5f ? -1 : 1));
                site.Put(
                    tuft,
                    place,
                    scale: site.Rng.Range(0.8f, 1.5f),
                    tint: Color.Hex(tints[site.Rng.Range(0, tints.Length)])
                );
            }
        }

        /// <summary>Flower beds inside the rail at the start of every bend.</summary>
        public void FlowerBeds(ReadOnlySpan<uint> tints)
        {
            var flowers = Plants.Flowers();
            // A bed of 32 metres takes 30 plants, coloured in runs of six: with three tints, plant
            // 18 returns to the first. An empty list of tints would divide by zero.
            foreach (var bend in site.Line.Stretches.Where(stretch => !stretch.IsStraight))
            foreach (
                var (index, place) in site.Alongside(bend.From + 6, bend.From + 38, offset: -3.6f, step: 1.1f).Index()
            )
                site.Put(
                    flowers,
                    place,
                    scale: site.Rng.Range(1.6f, 2.1f),
                    tint: Color.Hex(tints[index / 6 % tints.Length])
                );
        }

        /// <summary>Tents and the results board in the infield, across from the stands.</summary>
        public void Enclosure(uint canvas, uint trim)
        {
            using (site.Plot(distance: -42, offset: -17, radius: 14))
                site.Marquee(peaks: 3, canvas, trim);
            using (site.Plot(distance: 112, offset: -19, radius: 14))
                site.Marquee(peaks: 3, canvas, trim);
            // Keeps open the ground about halfway between the board and the point it faces.
            site.Reserve(site.Beside(26, -10), radius: 16);
            // Lasts to the end of the method, so everything below is in the board's own frame.
            using var plot = site.Plot(site.Beside(50, -16), facing: new Vector3(5, 0, 0), radius: 9);
            // The board spans heights 2.6 to 9.6 and its front is at -0.45. The cap's 9.6 and the
            // card's centre of 6.1 and depth of -0.48 follow from these, so change them together.
            site.Use(Paints.White)
                .Block(-5, 0, 0, 0.6f, 3, 0.6f)
                .Block(5, 0, 0, 0.6f, 3, 0.6f)
                .Block(0, 2.6f, 0, 13, 7, 0.9f);
            site.Use(trim).Taper(9.6f, 0.9f, new(14, 2), new(12, 0));
            site.Use(Color.White, Finish.Sign).Card(0, 6.1f, -0.48f, 12.2f, 6.1f, Signs.Scoreboard);
        }
    }
}
