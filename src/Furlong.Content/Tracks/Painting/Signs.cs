/*
 * Paints all the signs into one square picture and hands out the area of each as texture
 * coordinates from 0 to 1. Paint and the area members repeat the same layout, so a sign that moves
 * in one must move in the other. From the top come three rows of adverts, a row of chevrons, the
 * banner, the number plates, and then the clock, crest and scoreboard side by side. A caller draws
 * a card with the shared Texture and one of these areas, as ClockTurret does with Clock.
 */
namespace Furlong.Content;

/// <summary>Every board, banner and dial, on one texture. A sign is its area of that texture: left, top, right, bottom.</summary>
internal static class Signs
{
    private const int Size = 1024;
    private const int Row = 80;
    private const int Plate = 112;
    /// <summary>
    /// This comes to 480. The banner fills 320 to 448 and the plates 480 to 592, clear of the
    /// clock's row at 640. Nine plates take 1008 of the 1024 pixels across.
    /// </summary>
    private const int PlatesTop = 4 * Row + 160;

    private static readonly Color Green = Color.Hex(Paints.RacingGreen);
    private static readonly Color Brass = Color.Hex(Paints.Brass);
    private static readonly Color Cream = Color.Hex(Paints.Cream);
    private static readonly Color Red = Color.Hex(Paints.Red);
    private static readonly Color Ink = Color.Hex(Paints.Ink);

    /// <summary>
    /// Two adverts share a row, so six fill the three rows above the chevrons, and a seventh would
    /// be painted over by them. The count must also stay even for Advert to wrap correctly. The
    /// colours and this table stand above Texture so that they are set before Paint can read them.
    /// </summary>
    private static readonly (string Words, Color Ground, Color Letters)[] Adverts =
    [
        ("FURLONG", Green, Brass),
        ("FINEST FEED", Cream, Red),
        ("RACE DAY", Red, Cream),
        ("SADDLERY", Color.Hex(0x1F4E8C), Cream),
        ("FURLONG", Brass, Green),
        ("FARRIERS", Cream, Green),
    ];

    public static readonly Texture Texture = Brush.Picture(Size, Size, (brush, _) => Paint(brush));

    public static readonly Vector4 Banner = Area(0, 4 * Row, Size, 128);
    public static readonly Vector4 Clock = Area(0, 640, 256, 256);
    public static readonly Vector4 Crest = Area(256, 640, 256, 256);
    public static readonly Vector4 Scoreboard = Area(512, 640, 512, 256);

    /// <summary>Any index gives one of the boards, in turn.</summary>
    public static Vector4 Advert(int index) => Area(index % 2 * 512, index % Adverts.Length / 2 * Row, 512, Row);

    /// <summary>Arrows that point to the right for 1 and to the left for -1.</summary>
    public static Vector4 Chevrons(int side) => Area(side > 0 ? 0 : 512, 3 * Row, 512, Row);

    /// <summary>A plate with a number from 1 to 9.</summary>
    public static Vector4 Number(int number) => Area((number - 1) * Plate, PlatesTop, Plate, Plate);

    // Two pixels are left all round, so that a neighbour does not bleed in.
    private static Vector4 Area(float x, float y, float width, float height) =>
        new Vector4(x + 2, y + 2, x + width - 2, y + height - 2) / Size;

    private static void Paint(Brush brush)
    {
        // The crest has no ground of its own, so this green shows behind it and matches the nails
        // of its horseshoe.
        brush.Rect(0, 0, Size, Size, Green);
        foreach (var (index, (words, ground, letters)) in Adverts.Index())
        {
            var (x, y) = (index % 2 * 512, index / 2 * Row);
            brush.Rect(x, y, 512, Row, ground);
            brush.Text(words, x + 256, y + Row / 2, 54, letters);
            Horseshoe(brush, x + 42, y + Row / 2, 19, letters, ground);
            Horseshoe(brush, x + 470, y + Row / 2, 19, letters, ground);
        }
        PaintChevrons(brush, top: 3 * Row);
        PaintBanner(brush, top: 4 * Row);
        for (int i = 0; i < 9; i++)
        {
            brush.Rect(i * Plate, PlatesTop, Plate, Plate, Color.White);
            brush.Text($"{i + 1}", (i + 0.47f) * Plate, PlatesTop + Plate / 2, 88, Ink);
        }
        PaintClock(brush, 128, 768);
        brush.Arc(384, 768, 112, 0, 360, Brass, width: 7);
        Horseshoe(brush, 384, 766, 56, Brass, Green);
        PaintScoreboard(brush, 512, 640);
    }

    private static void PaintChevrons(Brush brush, float top)
    {
        brush.Rect(0, top, Size, Row, Color.White);
        for (int i = 0; i < 8; i++)
        {
            var (x, way) = (i * 128 + 64, i < 4 ? 1 : -1);
            // The way mirrors the arrow about its middle. The first, at x = 64, runs from its back
            // at 8 to its tip at 120; the fifth, at 576, runs from 632 back to 520.
            var (back, notch, front, tip) = (x - way * 56, x - way * 12, x + way * 12, x + way * 56);
            var (middle, bottom) = (top + Row / 2, top + Row);
            brush.Polygon(Red, back, top, front, top, tip, middle, front, bottom, back, bottom, notch, middle);
        }
    }

    private static void PaintBanner(Brush brush, float top)
    {
        for (int i = 0; i < 40; i++)
        {
            // Counts down each column of four, then jumps over the middle: columns 0 to 4 and 27
            // to 31 are chequered, leaving 160 to 864 for the name and horseshoes.
            var (column, row) = (i / 4 < 5 ? i / 4 : i / 4 + 22, i % 4);
            brush.Rect(column * 32, top + row * 32, 32, 32, (column + row) % 2 == 0 ? Cream : Ink);
        }
        brush.Text("FURLONG", 512, top + 64, 92, Brass);
        Horseshoe(brush, 222, top + 64, 28, Cream, Green);
        Horseshoe(brush, 802, top + 64, 28, Cream, Green);
    }

    private static void PaintClock(Brush brush, float x, float y)
    {
        brush.Dot(x, y, 122, Brass);
        brush.Dot(x, y, 108, Cream);
        for (int hour = 0; hour < 12; hour++)
        {
            // A sixth of a half turn is 30 degrees. Hour 0 falls at the bottom and not the top,
            // which does not show, since the marks look the same upside down.
            var (sin, cos) = float.SinCosPi(hour / 6f);
            brush.Line(x + sin * 80, y + cos * 80, x + sin * 96, y + cos * 96, Ink, hour % 3 == 0 ? 10 : 5);
        }
        // The hands are painted, so the clock stands at about ten past ten.
        brush.Line(x, y, x - 44, y - 30, Ink, width: 11);
        brush.Line(x, y, x + 64, y - 42, Ink, width: 8);
    }

    private static void PaintScoreboard(Brush brush, float x, float y)
    {
        brush.Rect(x, y, 512, 256, Ink);
        brush.Text("RACE DAY", x + 256, y + 40, 50, Brass);
        for (int i = 0; i < 8; i++)
        {
            // Fills two columns of four, downward first: place 6 has i = 5, so it is second in the
            // right-hand column.
            var (left, top) = (x + 24 + i / 4 * 244, y + 82 + i % 4 * 42);
            brush.Rect(left, top, 44, 34, Color.Hex(Paints.Festive[i % Paints.Festive.Length]), rounding: 5);
            brush.Text($"{i + 1}", left + 20, top + 17, 28, Ink);
            // Multiplying by 5 modulo 11 scatters the first figure without repeats: 2, 7, 12, 6,
            // 11, 5, 10, 4.
            brush.Text($"{2 + i * 5 % 11} - {1 + i % 2}", left + 130, top + 17, 32, Cream);
        }
    }

    private static void Horseshoe(Brush brush, float x, float y, float radius, Color iron, Color nails)
    {
        // The sweep is centred on 90 degrees, straight down, and leaves 84 degrees open at the
        // top. The nails reach about 119 degrees to either side of the bottom, within the iron's
        // 138.
        brush.Arc(x, y, radius, from: -48, sweep: 276, iron, radius * 0.52f);
        for (int i = -3; i <= 3; i++)
            brush.Dot(x + float.SinPi(i * 0.22f) * radius, y + float.CosPi(i * 0.22f) * radius, radius * 0.08f, nails);
    }
}
