/*
 * Adds building parts to Site, from single windows, signs and flags up to whole houses, turrets
 * and marquees, along with hedges and fences. Site.Use chooses a colour and finish and returns the
 * mesh to draw with. Site.At moves, turns or scales the placement until it is disposed, so larger
 * parts are made by calling smaller ones inside a using. Fronts face toward negative Z. Hedge and
 * Fence follow a path of places instead of a centre.
 */
namespace Furlong.Content;

/// <summary>The parts that buildings share. Each is centred on the site's present placement.</summary>
internal static class Architecture
{
    extension(Site site)
    {
        /// <summary>A row of windows on a front wall at <paramref name="z"/>.</summary>
        public void Windows(float length, float y, float z, Vector2 size, float spacing)
        {
            // A wall shorter than the spacing still gets one window; a length of 10 at spacing 3
            // gets three. The cards stand 0.04 in front of the wall so that they do not lie in its
            // plane.
            foreach (float x in Shapes.Bays(Math.Max(1, (int)(length / spacing)), length))
                site.Use(Color.White, Finish.Window).Card(x, y, z - 0.04f, size.X, size.Y);
        }

        public void WindowsAllRound(float width, float depth, float y, Vector2 size, float spacing)
        {
            for (int side = 0; side < 4; side++)
            {
                // The odd sides are a quarter turn round, so width and depth change places: one is
                // the wall's length, the other its distance from the centre.
                var (length, reach) = side % 2 == 0 ? (width, depth) : (depth, width);
                // Disposed on each pass, so every turn is made from the building's own placement
                // and not from the last side's.
                using (site.At(0, 0, 0, yaw: side * 90))
                    site.Windows(length, y, -reach / 2, size, spacing);
            }
        }

        /// <summary>Two slopes with the ridge along X, over gable ends of the wall's colour.</summary>
        public void GableRoof(
            float length,
            float span,
            float y,
            float height,
            uint tiles,
            uint gable,
            Finish gableFinish = Finish.Paint
        )
        {
            const float Overhang = 0.45f;
            // The upper size has no depth, so the block closes to a ridge and leaves a triangular
            // gable at each end.
            site.Use(gable, gableFinish).Taper(y, height, new(length, span), new(length, 0));
            foreach (int side in (int[])[-1, 1])
            {
                var ridge = new Vector3(0, y + height + 0.1f, 0);
                // Lengthens the slope past the wall at the same pitch. The factor always adds 0.45
                // sideways: with a span of 6 it is 1.15, which takes the eaves from 3 to 3.45 out,
                // and lower by the same share. The span must not be zero.
                var eaves = ridge + new Vector3(0, -height, side * span / 2) * (1 + Overhang * 2 / span);
                site.Use(tiles, Finish.Tiles).Beam(eaves, ridge, length + Overhang * 2, 0.16f);
                foreach (float end in (float[])[-length / 2 - Overhang, length / 2 + Overhang])
                    site.Use(Paints.White).Beam(eaves with { X = end }, ridge with { X = end }, 0.08f, 0.3f);
            }
        }

        public void House(float width, float depth, int storeys, uint walls, uint tiles, Finish finish = Finish.Paint)
        {
            const float Storey = 3;
            site.Use(walls, finish).Walls(width, storeys * Storey, depth);
            // Window centres lie 0.55 up each storey, at 1.65 and 4.65 for the first two.
            for (int storey = 0; storey < storeys; storey++)
                site.WindowsAllRound(width, depth, (storey + 0.55f) * Storey, new Vector2(1.1f, 1.5f), spacing: 3);
            site.GableRoof(width, depth, storeys * Storey, depth * 0.42f, tiles, walls, finish);
            // The chimney starts at the wall tops, inside the roof, and its height includes the
            // roof's, so it stands 1.3 above the gable's peak at any depth.
            site.Use(Paints.Brick).Block(width * 0.32f, storeys * Storey, 0, 0.9f, depth * 0.42f + 1.3f, 0.9f);
        }

        /// <summary>A square white turret with a dial on each face, under a little spire.</summary>
        public void ClockTurret(float y, float width, uint roof)
        {
            // Scaling by the width lets the rest be written for a turret one unit wide. The pieces
            // are stacked by hand, each starting where the last ends: 1.45, 1.55, 1.85, 2.45. A
            // change to one height means moving all above it.
            using var placement = site.At(0, y, 0, scale: width);
            site.Use(Paints.White).Block(0, 0, 0, 1, 1.45f, 1).Taper(1.45f, 0.1f, new(1.05f), new(1.3f));
            site.Use(roof).Taper(1.55f, 0.3f, new(1.35f), new(0.55f)).Taper(1.85f, 0.6f, new(0.55f), Vector2.Zero);
            site.Use(Paints.Brass)
                .Sphere(Vector3.UnitY * 2.5f, 0.08f, sides: 6)
                .Post(0, 2.4f, 0, 0.6f, 0.015f, sides: 3);
            site.Works.Cloth(new(-0.3f, 2.72f, 0), new(-0.3f, 2.92f, 0), new(0.34f, 2.82f, 0));
            for (int side = 0; side < 4; side++)
            {
                using (site.At(0, 0, 0, yaw: side * 90))
                    site.Use(Color.White, Finish.Sign).Card(0, 0.95f, -0.51f, 0.78f, 0.78f, Signs.Clock);
            }
        }

        public void TwoFacedSign(float width, float height, float thickness, Vector4 sign)
        {
            // A half turn for the second card, and not a mirrored one, so the sign reads properly
            // from both sides.
            foreach (float yaw in (float[])[0, 180])
            {
                using (site.At(0, 0, 0, yaw))
                    site.Use(Color.White, Finish.Sign).Card(0, 0, -thickness / 2, width, height, sign);
            }
        }

        /// <summary>Canvas drawn up to a peak.</summary>
        public void Canopy(Vector2 size, float height, uint rgb) =>
            site.Use(rgb, Finish.Rail)
                .Taper(0, height * 0.22f, size, size * 0.52f)
                .Taper(height * 0.22f, height * 0.3f, size * 0.52f, size * 0.2f)
                .Taper(height * 0.52f, height * 0.48f, size * 0.2f, Vector2.Zero);

        /// <summary>A row of peaked tents with a coloured valance.</summary>
        public void Marquee(int peaks, uint canvas, uint trim)
        {
            const float Side = 7;
            const float Eaves = 2.8f;
            site.Use(canvas, Finish.Rail).Walls(peaks * Side - 0.4f, Eaves, Side - 0.4f);
            site.WindowsAllRound(peaks * Side - 0.4f, Side - 0.4f, y: 1.35f, new Vector2(1.3f, 1.6f), spacing: 2.2f);
            // Runs from 2.4 to 2.82, so it covers the joint between the walls and the canopies
            // that start at 2.8. The walls are 0.2 inside it all round.
            site.Use(trim).Block(0, Eaves - 0.4f, 0, peaks * Side, 0.42f, Side);
            foreach (float x in Shapes.Bays(peaks, peaks * Side))
            {
                // Released at the end of each pass, so the next peak is placed from the middle of
                // the marquee.
                using var peak = site.At(x, Eaves, 0);
                site.Canopy(new Vector2(Side), height: 3.6f, canvas);
                // The pole starts 0.3 below the canopy's peak, so its foot is hidden in the
                // canvas.
                site.Flag(0, 3.3f, 0, height: 1.6f, trim);
            }
        }

        public void Flag(float x, float y, float z, float height, uint rgb)
        {
            var top = new Vector3(x, y + height, z);
            // The cloth grows with the pole up to 1.3: a pole of 1.6 carries 0.48, and one of 10
            // carries the full 1.3.
            float hoist = MathF.Min(height * 0.3f, 1.3f);
            site.Use(Paints.White).Post(x, y, z, height, 0.06f, sides: 3);
            site.Use(rgb, Finish.Rail)
                .Cloth(top, top - Vector3.UnitY * hoist, top + new Vector3(1.2f, -0.6f, 1.4f) * hoist);
        }

        /// <summary>A clipped hedge along a path of places on the ground.</summary>
        public void Hedge(Vector3[] path, float height, uint rgb)
        {
            const float MetresPerTile = 2.6f;
            // Half widths and heights for a hedge one unit high, going from one foot over the top
            // to the other; the height scales both.
            Vector2[] section = [new(-0.55f, 0), new(-0.48f, 0.9f), new(0, 1.02f), new(0.48f, 0.9f), new(0.55f, 0)];
            var mesh = site.Use(rgb, Finish.Hedge);
            // The mesh may already hold other hedges, so this marks where the new vertices begin
            // and MapUvs leaves the earlier ones alone.
            int first = mesh.VertexCount;
            mesh.Surface(
                section.Length,
                path.Length + 2,
                (column, row) =>
                {
                    // The first and last rows are pinched shut to close the ends.
                    int at = Math.Clamp(row - 1, 0, path.Length - 1);
                    // The direction runs from the place before to the place after, which shares a
                    // corner between both stretches. At the ends it uses the one neighbour there
                    // is, so the path needs at least two places.
                    var along = path[Math.Min(at + 1, path.Length - 1)] - path[Math.Max(at - 1, 0)];
                    var right = Vector3.Cross(Vector3.UnitY, along).Normalized();
                    // In the two extra rows the clamp changes the index, so it no longer equals
                    // row - 1 and the section shrinks to a point. For three places, rows 0 and 4
                    // are pinched and rows 1 to 3 are full.
                    var shape = at == row - 1 ? section[column] * height * site.Rng.Range(0.94f, 1.06f) : Vector2.Zero;
                    mesh.Color = Color.Hex(rgb) * (0.66f + section[column].Y * site.Rng.Range(0.26f, 0.36f));
                    return path[at] + right * shape.X + Vector3.UnitY * shape.Y;
                }
            );
            // Measures the surface in metres so that leaves keep their size. The section is about
            // 2.8 heights round, taken as 3. Along the path, the first gap stands for all of them,
            // so places should be evenly spaced.
            var extent = new Vector2(height * 3, Vector3.Distance(path[0], path[1]) * (path.Length + 1));
            mesh.MapUvs((_, uv) => uv * extent / MetresPerTile, first);
        }

        /// <summary>Posts and two boards along a path of places on the ground.</summary>
        public void Fence(Vector3[] path, uint rgb)
        {
            var mesh = site.Use(rgb, Finish.Rail);
            foreach (var post in path)
                mesh.Post(post.X, post.Y, post.Z, 1.35f, 0.09f, sides: 4);
            // Both rails take their height from each place on the path, so they follow the slope
            // of the ground, below the post tops at 1.35.
            foreach (float height in (float[])[0.6f, 1.15f])
                mesh.Tube([.. path.Select(post => post + Vector3.UnitY * height)], 0.075f, sides: 3);
        }
    }
}
