namespace Furlong.Content;

internal enum CoatPattern
{
    Solid,
    Dapple,
    Roan,
    Dun,
    Pinto,
}

internal enum FaceMark
{
    None,
    Star,
    Stripe,
    Blaze,
}

/// <summary>A horse's colouring.</summary>
/// <param name="Body">The main colour.</param>
/// <param name="Points">The colour of the lower legs and ear tips.</param>
/// <param name="Hair">The colour of mane and tail.</param>
/// <param name="Socks">How high the white reaches on the right fore, right hind, left fore and left hind, in metres.</param>
/// <param name="Grade">1 to 5: a better horse has more bloom on its coat and more braid on its cloth.</param>
internal sealed record Coat(
    string Name,
    int Grade,
    uint Body,
    uint Points,
    uint Hair,
    FaceMark Face = FaceMark.None,
    Vector4 Socks = default,
    CoatPattern Pattern = CoatPattern.Solid
)
{
    public const int TopGrade = 5;

    // csharpier-ignore
    public static readonly Coat[] All =
    [
        new("Bay",            1, 0x8C4A26, 0x221A18, 0x211916, FaceMark.Star,   new(0, 0.22f, 0, 0)),
        new("Chestnut",       1, 0xAA5C2E, 0x9A5428, 0x8A4220, FaceMark.Blaze,  new(0, 0.30f, 0.22f, 0.30f)),
        new("Dun",            1, 0xC7A06A, 0x33271F, 0x2B211B, Pattern: CoatPattern.Dun),
        new("Brown",          1, 0x64422F, 0x261D1A, 0x1F1815, FaceMark.Stripe),
        new("DarkBay",        2, 0x552E1F, 0x1B1514, 0x191413, FaceMark.Star,   new(0, 0.24f, 0, 0.24f)),
        new("Grey",           2, 0xB9BABD, 0x55565C, 0x5C5C62),
        new("RedRoan",        2, 0x9C5436, 0x5E3020, 0x4A2619, FaceMark.Stripe, Pattern: CoatPattern.Roan),
        new("Sorrel",         2, 0xB86C34, 0xB06A34, 0xE3C08A, FaceMark.Stripe, new(0.2f, 0, 0, 0.26f)),
        new("BloodBay",       3, 0x83381F, 0x1C1413, 0x181212, FaceMark.Blaze,  new(0.24f, 0.3f, 0, 0.3f)),
        new("BlueRoan",       3, 0x3E4450, 0x1D1F26, 0x17181D, FaceMark.Star,   Pattern: CoatPattern.Roan),
        new("Pinto",          3, 0x8A4724, 0x5A2E18, 0x2A1C15, FaceMark.Blaze,  new(0.56f, 0.66f, 0.5f, 0.6f), CoatPattern.Pinto),
        new("Buckskin",       3, 0xD6A860, 0x211A17, 0x1C1614, FaceMark.Star),
        new("Dapple",         4, 0x8B8F98, 0x34363D, 0xDAD8D4, Pattern: CoatPattern.Dapple),
        new("Black",          4, 0x2C2A30, 0x1A191D, 0x151418, FaceMark.Stripe, new(0, 0.26f, 0, 0.26f)),
        new("Liver",          4, 0x66331F, 0x4E281A, 0xDDBF90, FaceMark.Blaze,  new(0.3f, 0.34f, 0.3f, 0.34f)),
        new("Palomino",       5, 0xD6A256, 0xBF8C48, 0xFAF1DA, FaceMark.Blaze,  new(0.34f, 0.38f, 0.34f, 0.38f)),
        new("White",          5, 0xE6E3DE, 0xC5C1BF, 0xFBF8F0),
        new("Piebald",        5, 0x26252B, 0x1A191D, 0xF2EEE6, FaceMark.Blaze,  new(0.56f, 0.66f, 0.6f, 0.62f), CoatPattern.Pinto),
        new("Midnight",       5, 0x22242F, 0x14151B, 0xC9CDD8, FaceMark.Star,   new(0.36f, 0.4f, 0.36f, 0.4f)),
    ];
}
