namespace Furlong.Content;

/// <summary>The look of a racing surface: bands across it, mown or rolled, and wear along the inside rail.</summary>
/// <param name="Contrast">How much darker every other band is, 0 to 1.</param>
internal sealed record Going(Texture Texture, uint Colour, float Contrast)
{
    public const string ObjectName = "Street";

    private static readonly Color Worn = new(0.99f, 0.89f, 0.83f);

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
                mesh.Color = Color.Lerp(Color.White, Worn, wear) * shade;
                return mesh.Vertex(
                    place,
                    Vector3.UnitY,
                    new Vector2(right / GroundTextures.TileSize, distance * tilesPerMetre)
                );
            }
        }
        return new Scenery.Sheet(ObjectName, mesh.Build(), [Material()]);
    }

    /// <summary>Named after its colour, so that a weather swap finds the one that it was made from.</summary>
    public Material Material() =>
        new()
        {
            Name = $"Going {Colour:X6}",
            Color = Color.Hex(Colour),
            Texture = Texture,
            DepthBias = 1,
            Variation = 0.1f,
            VariationSize = 5,
        };
}
