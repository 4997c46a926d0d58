namespace Furlong.Content;

/// <summary>The theme's colours. Screens are racing green, text is cream, and brass marks what matters most.</summary>
public static class Palette
{
    public static readonly Color Green = Color.Hex(0x0E3B2E);
    public static readonly Color Brass = Color.Hex(0xE3B341);
    public static readonly Color Cream = Color.Hex(0xF6EFDD);
    public static readonly Color Ink = Color.Hex(0x14201B);
    public static readonly Color Red = Color.Hex(0xC8402F);

    public static readonly Color GreenDeep = Color.Hex(0x07231B);
    public static readonly Color GreenMid = Color.Hex(0x17513F);
    public static readonly Color GreenLight = Color.Hex(0x2A7A5E);
    public static readonly Color BrassLight = Color.Hex(0xF8D977);
    public static readonly Color Parchment = Color.Hex(0xE9DDBF);

    /// <summary>Quiet text on green, and on cream.</summary>
    public static readonly Color Muted = Color.Hex(0xA9C7B8);
    public static readonly Color MutedInk = Color.Hex(0x5A665C);

    /// <summary>Good and bad news, as text or bars on green.</summary>
    public static readonly Color Good = Color.Hex(0x7ED67A);
    public static readonly Color Bad = Color.Hex(0xFF8872);
    public static readonly Color Sky = Color.Hex(0x3D9BD9);

    public static readonly Color Hairline = Cream.WithAlpha(0.14f);
    public static readonly Color Scrim = Color.Hex(0x03110C, 0.68f);

    private static readonly Color[] s_grades =
    [
        Color.Hex(0xA3B1A8),
        Color.Hex(0x62C06B),
        Color.Hex(0x4BA6E8),
        Color.Hex(0xB57DE8),
        Color.Hex(0xF5A830),
    ];

    /// <summary>The colour of a horse's, jockey's or item's grade, from 1 to 5.</summary>
    public static Color Grade(int grade) => s_grades[Math.Clamp(grade, 1, s_grades.Length) - 1];
}
