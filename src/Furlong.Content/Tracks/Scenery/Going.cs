namespace Furlong.Content;

/// <summary>The look of a racing surface: bands across it, mown or rolled, and wear along the inside rail.</summary>
/// <param name="Contrast">How much darker every other band is, 0 to 1.</param>
internal sealed record Going(Material Material, uint Fresh, uint Worn, float Contrast)
{
    public const string ObjectName = "Street";

    public static readonly Material Turf = Make("Turf", GroundTextures.Turf);
    public static readonly Material Dirt = Make("Dirt", GroundTextures.Dirt);
    public static readonly Material[] Materials = [Turf, Dirt];

    private const int Lanes = 6;
    private const float BandLength = 6.5f;

    /// <summary>The surface runs on under the rails.</summary>
    private const float HalfWidth = Course.HalfWidth + 0.6f;

    /// <summary>Metres that a band's ends trail its middle, per metre out: it makes arrows that point the way.</summary>
    public float Sweep { get; init; }

    /// <summary>How much darker every other lane is.</summary>
    public float LaneContrast { get; init; }

    public Scenery.Sheet Sheet(CentreLine line)
    {
        var mesh = new MeshBuilder();
        int bands = (int)(line.Length / BandLength / 2) * 2;
        float tilesPerMetre = MathF.Round(line.Length / GroundTextures.TileSize) / line.Length;
        for (int band = 0; band < bands; band++)
        for (int lane = 0; lane < Lanes; lane++)
        {
            float shade = (1 - band % 2 * Contrast) * (1 - lane % 2 * LaneContrast);
            mesh.Quad(Corner(band, lane), Corner(band + 1, lane), Corner(band + 1, lane + 1), Corner(band, lane + 1));

            int Corner(int along, int across)
            {
                float right = (across * 2f / Lanes - 1) * HalfWidth;
                float distance = along * line.Length / bands - MathF.Abs(right) * Sweep;
                var place = line.At(distance).Beside(right);
                float racingLine = MathX.SmoothStep(9, 0, MathF.Abs(right * line.Inside - 7));
                float wear = (racingLine * 0.7f + 0.4f) * Noise.Fractal(place.X / 22, place.Z / 22, octaves: 2);
                mesh.Color = Color.Lerp(Color.Hex(Fresh), Color.Hex(Worn), wear) * shade;
                return mesh.Vertex(
                    place,
                    Vector3.UnitY,
                    new Vector2(right / GroundTextures.TileSize, distance * tilesPerMetre)
                );
            }
        }
        return new Scenery.Sheet(ObjectName, mesh.Build(), [Material]);
    }

    private static Material Make(string name, Texture texture) =>
        new()
        {
            Name = name,
            Texture = texture,
            DepthBias = 1,
            Variation = 0.08f,
            VariationSize = 3,
        };
}
