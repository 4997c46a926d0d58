namespace Furlong.Content;

/// <summary>Where each part of the horse lies on a coat texture.</summary>
internal static class CoatLayout
{
    public const int Size = 512;

    /// <summary>Trunk, neck and head; both sides share it.</summary>
    public static readonly Tile Body = new(0, 0, 512, 256, Size);
    public static readonly Tile RightFore = new(0, 256, 192, 64, Size);
    public static readonly Tile RightHind = new(0, 320, 192, 64, Size);
    public static readonly Tile LeftFore = new(0, 384, 192, 64, Size);
    public static readonly Tile LeftHind = new(0, 448, 192, 64, Size);

    /// <summary>Strands run along v, from root to tip.</summary>
    public static readonly Tile Hair = new(192, 256, 128, 128, Size);
    public static readonly Tile Ear = new(192, 384, 64, 64, Size);
    public static readonly Tile Eye = new(256, 384, 64, 64, Size);

    /// <summary>Plain white, for parts coloured by their vertices.</summary>
    public static readonly Tile Plain = new(192, 448, 128, 64, Size);
    public static readonly Tile Cloth = new(320, 256, 192, 256, Size);
}
