/*
 * Holds the fixed choice of racing colours and caps as plain data. A Livery joins a ground colour,
 * a motif and a figure colour; Silks pairs one for the jacket and one for the sleeves with a skin
 * and a hair colour. SilksPainter turns these into textures: Rgb unpacks the numbers, and the
 * motif picks the formula that divides figure from ground. Both tables run in order of grade, from
 * 1 to 5, and names are unique within each.
 */
namespace Furlong.Content;

/// <summary>
/// Apart from Plain, these have a formula in SilksPainter.Inside. Plain falls to its default, which
/// lies outside any figure and leaves the bare ground. A new motif without a formula would be
/// painted the same way, with no error.
/// </summary>
internal enum Motif
{
    /// <summary>
    /// A plain livery can still need a figure colour: a cap's peak and pompom are painted with it,
    /// as in the white cap with black trim. Left out, the figure is 0, which is black.
    /// </summary>
    Plain,
    Hoops,
    /// <summary>
    /// One bar 0.11 m high, a little above the middle of the tile.
    /// </summary>
    Band,
    Stripes,
    Sash,
    /// <summary>
    /// Two diagonals, not an upright cross.
    /// </summary>
    Cross,
    /// <summary>
    /// Upper and lower halves that swap colours at the middle of the chest and back. Caps get four
    /// upright panels instead.
    /// </summary>
    Quarters,
    Chevrons,
    Spots,
    Checks,
    /// <summary>
    /// About 0.24 m wide and 0.32 m high, so it is cut off on a narrow sleeve.
    /// </summary>
    Diamond,
    Star,
    Stars,
}

/// <summary>A pattern in two colours.</summary>
internal readonly record struct Livery(uint Ground, Motif Motif = Motif.Plain, uint Figure = 0);

/// <summary>A jockey's racing colours, and the person in them.</summary>
internal sealed record Silks(string Name, int Grade, Livery Jacket, Livery Sleeves, uint Skin, uint Hair)
{
    /// <summary>
    /// The same number as the breeches in JockeyShape, but held separately: a change here leaves
    /// the breeches as they are.
    /// </summary>
    private const uint White = 0xF6F3EC;
    private const uint Black = 0x232228;
    private const uint Red = 0xD2342C;
    private const uint Maroon = 0x7E1E34;
    private const uint Orange = 0xF2801E;
    private const uint Yellow = 0xF7D02C;
    private const uint Gold = 0xE3B341;
    private const uint Green = 0x1E9A52;
    private const uint Forest = 0x12503C;
    private const uint Teal = 0x18A8A8;
    private const uint Sky = 0x6CBDF0;
    private const uint Blue = 0x2458CC;
    private const uint Navy = 0x1C2860;
    private const uint Purple = 0x7036A8;
    private const uint Pink = 0xF483B4;

    /// <summary>
    /// The first four tones serve as skin and the next four as hair.
    /// </summary>
    private const uint Fair = 0xF2C8A6;
    private const uint Tan = 0xDDA87C;
    private const uint Olive = 0xC08A5C;
    private const uint Deep = 0x8A5838;
    /// <summary>
    /// Hair tones also colour the iris and the brows, slightly darkened, so a change shows in the
    /// eyes too.
    /// </summary>
    private const uint Dark = 0x241A16;
    private const uint Brown = 0x57361F;
    private const uint Blond = 0xB98A44;
    private const uint Ginger = 0xA44C20;

    // csharpier-ignore
    public static readonly Silks[] All =
    [
        new("GreenBand",     1, new(Green, Motif.Band, White),      new(White),                      Fair,  Brown),
        new("RedSash",       1, new(Red, Motif.Sash, White),        new(Red),                        Tan,   Dark),
        new("BlueHoops",     1, new(Blue, Motif.Hoops, White),      new(Blue),                       Deep,  Dark),
        new("YellowBlack",   1, new(Yellow, Motif.Band, Black),     new(Black),                      Fair,  Ginger),
        new("OrangeCross",   1, new(Orange, Motif.Cross, Navy),     new(Orange, Motif.Band, Navy),   Olive, Dark),
        new("PinkSpots",     1, new(Pink, Motif.Spots, White),      new(Pink),                       Fair,  Blond),
        new("SkyStripes",    2, new(Sky, Motif.Stripes, Navy),      new(Sky),                        Tan,   Brown),
        new("PurpleQuarters",2, new(Purple, Motif.Quarters, White), new(Purple, Motif.Hoops, White), Olive, Dark),
        new("WhiteSpots",    2, new(White, Motif.Spots, Red),       new(Red),                        Fair,  Brown),
        new("TealSash",      2, new(Teal, Motif.Sash, Yellow),      new(Teal, Motif.Band, Yellow),   Deep,  Dark),
        new("MaroonDiamond", 3, new(Maroon, Motif.Diamond, Sky),    new(Sky, Motif.Hoops, Maroon),   Fair,  Blond),
        new("GreenChevrons", 3, new(Green, Motif.Chevrons, Yellow), new(Yellow),                     Tan,   Ginger),
        new("BlackChecks",   3, new(Black, Motif.Checks, White),    new(Orange),                     Olive, Dark),
        new("RedStar",       4, new(Red, Motif.Star, Yellow),       new(Yellow, Motif.Hoops, Red),   Deep,  Dark),
        new("NavyStars",     4, new(Navy, Motif.Stars, White),      new(Red, Motif.Hoops, White),    Fair,  Brown),
        new("PinkChevrons",  4, new(Black, Motif.Chevrons, Pink),   new(Pink, Motif.Hoops, Black),   Tan,   Dark),
        new("GoldStar",      5, new(Forest, Motif.Star, Gold),      new(Gold, Motif.Hoops, Forest),  Olive, Brown),
        new("GoldStars",     5, new(Purple, Motif.Stars, Gold),     new(Gold),                       Fair,  Blond),
        new("GoldDiamond",   5, new(White, Motif.Diamond, Gold),    new(Black, Motif.Hoops, Gold),   Deep,  Dark),
    ];

    // csharpier-ignore
    public static readonly (string Name, int Grade, Livery Cover)[] Caps =
    [
        ("White",         1, new(White, Motif.Plain, Black)),
        ("Red",           1, new(Red, Motif.Plain, White)),
        ("Blue",          1, new(Blue, Motif.Plain, White)),
        ("Yellow",        1, new(Yellow, Motif.Plain, Black)),
        ("Green",         1, new(Green, Motif.Plain, White)),
        ("OrangeBand",    2, new(Orange, Motif.Band, White)),
        ("SkyBand",       2, new(Sky, Motif.Band, Navy)),
        ("PinkBand",      2, new(Pink, Motif.Band, White)),
        ("RedQuarters",   3, new(Red, Motif.Quarters, White)),
        ("BlackQuarters", 3, new(Yellow, Motif.Quarters, Black)),
        ("TealHoops",     3, new(Teal, Motif.Hoops, White)),
        ("NavyHoops",     4, new(Navy, Motif.Hoops, Yellow)),
        ("WhiteChecks",   4, new(White, Motif.Checks, Red)),
        ("GoldQuarters",  5, new(Gold, Motif.Quarters, Black)),
        ("GoldHoops",     5, new(Maroon, Motif.Hoops, Gold)),
    ];
}
