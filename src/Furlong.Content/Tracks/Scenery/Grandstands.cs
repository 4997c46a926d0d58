/*
 * Builds the spectator side of the home straight: three stands at fixed places along X, and a
 * strip of gravel, adverts and standing people before them. Build calls Stand for each building,
 * which stacks one Deck per tier and then sets Roof over them; Lawn comes last. All of them work
 * in metres inside placements nested on the site, with -Z towards the course, so each placement
 * must be disposed before its neighbour starts. The crowds draw on the site's one random sequence,
 * so adding or reordering draws shifts whatever is drawn later.
 */
namespace Furlong.Content;

/// <summary>
/// The choice also decides how Stand props the roof up and how high Roof sets the flags. A value
/// without a case in Roof would get posts and flags but no covering.
/// </summary>
internal enum StandRoof
{
    /// <summary>A tiled roof on columns, with a clock turret.</summary>
    Pitched,

    /// <summary>A thin blade that reaches out over the seats.</summary>
    Blade,

    /// <summary>A row of peaked canvases.</summary>
    Sails,
}

/// <param name="Decks">Tiers of seating in the main stand.</param>
internal sealed record StandStyle(StandRoof Roof, int Decks, uint Walls, Finish WallFinish, uint RoofColor, uint Trim);

/// <summary>The stands along the outside of the home straight, and the crowd in and before them.</summary>
internal static class Grandstands
{
    private const float Front = 13;
    private const int Rows = 7;
    private const float Tread = 1.3f;
    private const float Riser = 0.75f;
    private const float Storey = 3.6f;
    private const float Base = 2;
    private const float DeckDepth = Rows * Tread;
    private const float DeckHeight = Rows * Riser + Storey;
    /// <summary>
    /// Less than a deck's depth, 9.1 - 2.5 = 6.6 m, so each deck hangs 2.5 m over the back rows of
    /// the one below.
    /// </summary>
    private const float DeckSetBack = DeckDepth - 2.5f;
    private const float RoomDepth = 6;
    private const float BayWidth = 9;

    public static void Build(CourseSite site, StandStyle style)
    {
        Stand(site, style, x: 52, bays: 8, style.Decks, hasTurret: true);
        Stand(site, style, x: -34, bays: 6, Math.Max(1, style.Decks - 1), hasTurret: false);
        Stand(site, style, x: 118, bays: 4, decks: 1, hasTurret: false);
        Lawn(site);
    }

    /// <summary>The standing crowd between the rail and the stands.</summary>
    private static void Lawn(CourseSite site)
    {
        const float Middle = 35;
        const float Length = 210;
        var place = new Vector3(Middle, 0, -site.Inward * (Course.HalfWidth + 4));
        // This box keeps plants off the stands as well, since their own plots have radius 0.
        // Outward it runs from HalfWidth + 2 to HalfWidth + 46: the walls of three decks end at 13
        // + 28.3 = 41.3, but a fourth deck would reach 47.9.
        site.Reserve(at =>
            MathF.Max(MathF.Abs(at.X - Middle) - Length / 2, MathF.Abs(at.Z - place.Z + site.Inward * 20) - 22)
        );
        using var plot = site.Plot(place, facing: place with { Z = 0 }, radius: 0);
        site.Lay(Finish.Gravel).Paint(Color.Hex(0xD9CFBA)).Plane(new Vector3(0, 0, 20), new Vector2(Length, 40));
        foreach (var (index, x) in Shapes.Bays((int)(Length / 7), Length).Index())
            site.Use(Color.White, Finish.Sign).Card(x, 0.55f, 0, 7, 1.1f, Signs.Advert(index));
        foreach (float x in Shapes.Bays((int)(Length / Spectators.GroupWidth), Length))
            for (int row = 0; row < 3; row++)
            {
                // The crowd thins away from the rail, with chances of 0.72, 0.46 and 0.2 for the
                // three rows.
                if (site.Rng.Value < 0.72f - row * 0.26f)
                    site.Spectate(new Vector3(x + row * 0.8f, 0, 1.6f + row * 2.2f + site.Rng.Value));
            }
    }

    private static void Stand(CourseSite site, StandStyle style, float x, int bays, int decks, bool hasTurret)
    {
        var place = new Vector3(x, 0, -site.Inward * (Course.HalfWidth + Front));
        using var plot = site.Plot(place, facing: place with { Z = 0 }, radius: 0);
        float length = bays * BayWidth;
        float back = (decks - 1) * DeckSetBack + DeckDepth + RoomDepth;
        for (int deck = 0; deck < decks; deck++)
        {
            // Each deck gets the depth that is left behind its front, so the rear walls line up.
            // With two decks, back is 21.7 m: the lower gets all of it and the upper, 6.6 m in,
            // gets 15.1.
            using (site.At(0, Base + deck * DeckHeight, deck * DeckSetBack))
                Deck(site, style, bays, back - deck * DeckSetBack, isLowest: deck == 0);
        }

        float eaves = Base + decks * DeckHeight;
        float roofFront = (decks - 1) * DeckSetBack * 0.7f - 1;
        // One more middle than there are bays, over a longer span, puts a column near each bay's
        // edge. Eight bays give nine columns out to 35.6 m, just inside the ends at 36.
        foreach (float column in Shapes.Bays(bays + 1, length + BayWidth - 0.8f))
        {
            // Lies 7.1 m into the top deck and 3.25 m above its floor, which buries the beam's
            // foot in the sixth step.
            var foot = new Vector3(column, eaves - Storey - 2, back - RoomDepth - 2);
            if (style.Roof == StandRoof.Blade)
                site.Use(Paints.White).Beam(foot, new Vector3(column, eaves + 1.6f, roofFront + 3), 0.3f, 0.4f);
            else
                site.Use(Paints.White).Post(column, 0, roofFront + 1.2f, eaves, 0.17f);
        }
        using (site.At(0, eaves, (roofFront + back) / 2))
            Roof(site, style, bays, back - roofFront + 1, hasTurret);
    }

    private static void Deck(CourseSite site, StandStyle style, int bays, float depth, bool isLowest)
    {
        float length = bays * BayWidth;
        // The lowest deck is solid down to the ground; the others need only a thin slab beneath
        // their first row.
        float drop = isLowest ? Base : 0.5f;
        for (int row = 0; row < Rows; row++)
        {
            float z = (row + 0.5f) * Tread;
            site.Use(style.Walls, style.WallFinish).Block(0, -drop, z, length, drop + row * Riser, Tread);
            site.Use(style.Trim).Block(0, row * Riser, z + Tread * 0.35f, length - 1, Riser + 0.1f, Tread * 0.4f);
            foreach (float bay in Shapes.Bays(bays, length))
            foreach (float seat in Shapes.Bays(3, BayWidth - 1.6f))
            {
                if (site.Rng.Value < 0.8f)
                    site.Spectate(new Vector3(bay + seat + site.Rng.Range(-0.5f, 0.5f), row * Riser, z));
            }
        }
        site.Use(Paints.White).Block(0, -0.5f, -0.15f, length + 0.6f, 1.4f, 0.3f);
        // Set 3 cm before the face of the white parapet, which lies at -0.3, so that the two do
        // not flicker.
        foreach (float bay in Shapes.Bays(bays, length))
            site.Use(style.Trim, Finish.Lamp).Card(bay, 0.25f, -0.33f, BayWidth - 1, 0.6f);
        foreach (int end in (int[])[-1, 1])
        {
            var foot = new Vector3(end * length / 2, 0.3f, 0);
            site.Use(Paints.White).Beam(foot, foot + new Vector3(0, Rows * Riser, DeckDepth), 0.4f, 1.1f);
        }

        // The rooms behind the seats, glazed towards the course and at both ends.
        float rooms = depth - DeckDepth;
        // The origin drops to the underside of the deck, so heights measured from its floor have
        // drop added from here on.
        using var behind = site.At(0, -drop, DeckDepth + rooms / 2);
        site.Use(style.Walls, style.WallFinish).Walls(length, DeckHeight + drop, rooms);
        site.Use(Paints.White).Block(0, DeckHeight + drop - 0.4f, 0, length + 0.5f, 0.45f, rooms + 0.5f);
        site.WindowsAllRound(length, rooms, y: drop + Rows * Riser + 1.7f, new Vector2(1.9f, 2.2f), spacing: 3);
        site.WindowsAllRound(length, rooms, y: drop + 2.4f, new Vector2(1.5f, 2.2f), spacing: 3);
    }

    private static void Roof(Site site, StandStyle style, int bays, float depth, bool hasTurret)
    {
        float length = bays * BayWidth + 2;
        switch (style.Roof)
        {
            case StandRoof.Pitched:
                site.Use(Paints.White).Block(0, 0, 0, length, 0.7f, depth);
                // A top of no depth closes the roof to a ridge, 6 m short of the eaves at each
                // end, and Taper then adds no lid.
                site.Use(style.RoofColor, Finish.Tiles)
                    .Taper(0.7f, 4.2f, new(length + 0.6f, depth + 0.6f), new(length - 12, 0));
                // One pediment to two bays, rounded down, as with the sails below: a single bay
                // would get none.
                foreach (float x in Shapes.Bays(bays / 2, length - 2))
                    Pediment(site, style, x, -depth / 2 + 2.6f);
                // Starts 1.4 m below the ridge at 4.9, so that the slopes close around its foot.
                if (hasTurret)
                    site.ClockTurret(y: 3.5f, width: 4, style.RoofColor);
                break;
            case StandRoof.Blade:
                // Goes to the mesh builder directly because the site's own At can only turn about
                // the upright axis.
                using (site.Works.At(Vector3.UnitY * 1.3f, Rotations.Euler(8, 0, 0)))
                {
                    site.Use(Paints.White, Finish.Rail).Block(0, 0, -1, length, 0.35f, depth + 3);
                    site.Use(style.RoofColor).Block(0, 0.35f, -1, length + 0.8f, 0.75f, depth + 3.8f);
                }
                break;
            case StandRoof.Sails:
                site.Use(style.Trim).Block(0, 0, 0, length, 0.35f, depth);
                foreach (float x in Shapes.Bays(bays / 2, length))
                {
                    using (site.At(x, 0.35f, 0))
                        site.Canopy(new Vector2(length / (bays / 2), depth + 1), height: 7, style.RoofColor);
                }
                break;
        }
        // On a blade the flags follow the front edge, which the tilt lifts by half the depth times
        // sin 8°, or about 0.07 of the depth. Change the two together.
        foreach (var (index, x) in Shapes.Bays(bays + 1, length + BayWidth - 3).Index())
            site.Flag(
                x,
                style.Roof == StandRoof.Blade ? 1.6f + depth * 0.07f : 0.3f,
                -depth / 2 + 0.3f,
                height: 6,
                Paints.Festive[index % Paints.Festive.Length]
            );
    }

    private static void Pediment(Site site, StandStyle style, float x, float z)
    {
        using var placement = site.At(x, 0.7f, z, yaw: 90);
        site.GableRoof(length: 5.4f, span: 7, y: 0, height: 2.6f, style.RoofColor, Paints.White);
    }
}
