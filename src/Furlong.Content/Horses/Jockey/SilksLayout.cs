namespace Furlong.Content;

/// <summary>Where each part of the jockey lies on a silks texture or a cap texture.</summary>
internal static class SilksLayout
{
    public const int Size = 256;
    public const int CapSize = 128;
    private const float Chin = 1.385f;
    private const float FaceHeight = 0.2f;
    private const float HalfGirth = 0.27f;

    /// <summary>u runs round the body with the chest at 0.5, v from the waist up.</summary>
    public static readonly Tile Jacket = new(0, 0, 256, 128, Size);

    /// <summary>v runs from the cuff up.</summary>
    public static readonly Tile Sleeve = new(160, 128, 64, 128, Size);

    /// <summary>Half the head; both sides share it.</summary>
    public static readonly Tile Face = new(0, 128, 160, 128, Size);
    public static readonly Tile Skin = new(224, 128, 32, 32, Size);
    public static readonly Tile Hand = new(224, 160, 32, 32, Size);
    public static readonly Tile Lens = new(224, 192, 32, 32, Size);
    public static readonly Tile Plain = new(224, 224, 32, 32, Size);

    public static readonly Tile CapCover = new(0, 0, 128, 96, CapSize);
    public static readonly Tile CapTrim = new(0, 96, 128, 32, CapSize);

    /// <param name="round">0 at the nose, 1 at the back of the head.</param>
    /// <param name="y">The height in the rest pose.</param>
    public static Vector2 FaceUv(float round, float y) => Face.Uv(round, (y - Chin) / FaceHeight);

    /// <summary>A place on the face tile as metres round from the nose and height in the rest pose.</summary>
    public static Vector2 OnFace(Vector2 place) => new(place.X * HalfGirth, Chin + place.Y * FaceHeight);
}
