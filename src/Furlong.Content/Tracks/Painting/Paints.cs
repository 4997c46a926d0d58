/*
 * Holds the scenery palette as plain numbers, which callers pass to Color.Hex or to a site's Use.
 */
namespace Furlong.Content;

/// <summary>The colours that recur in scenery, as 0xRRGGBB.</summary>
internal static class Paints
{
    public const uint RacingGreen = 0x0E3B2E;
    public const uint DoorGreen = 0x24644A;
    public const uint Brass = 0xE3B341;
    public const uint Cream = 0xF6EFDD;
    public const uint Ink = 0x14201B;
    public const uint Red = 0xC8402F;
    public const uint White = 0xFBFAF6;
    public const uint Steel = 0xB9C0C6;
    public const uint Concrete = 0xCFCABF;
    public const uint Brick = 0xC4664A;
    public const uint Slate = 0x66758C;
    public const uint Terracotta = 0xCE6B45;
    public const uint Timber = 0xA2764C;
    public const uint Hay = 0xF2CB66;

    /// <summary>
    /// Order matters here: Signs picks from these by position, wrapping round, so the scoreboard's
    /// places 7 and 8 repeat the first two.
    /// </summary>
    public static readonly uint[] Festive = [0xE0503C, 0xF6EFDD, 0x3C86D0, 0xF0C040, 0x3FA56A, 0xF08AB0];
}
