namespace Furlong.Content;

/// <summary>The look of a country's ground.</summary>
/// <param name="Relief">Height in metres of the open country at a place.</param>
internal sealed record Landscape(Texture Texture, uint Lush, uint Dry, Func<Vector3, float> Relief)
{
    /// <summary>Covers the open country when set; else it looks like the level grounds.</summary>
    public Farmland? Farmland { get; init; }

    /// <summary>Metres beyond the level grounds at which the relief has its full height.</summary>
    public float Foothills { get; init; } = 500;

    /// <summary>Rounded hills up to a height, about <paramref name="width"/> metres apart.</summary>
    public static float Hills(Vector3 place, float height, float width) =>
        height * MathX.SmoothStep(0.2f, 0.85f, Noise.Fractal(place.X / width, place.Z / width, octaves: 2, seed: 5));
}

/// <summary>
/// The ground to the horizon: level grounds shaped like a rounded rectangle, and open country that rises around them.
/// It is a web of spokes and rings, so its cells grow with their distance.
/// </summary>
internal sealed class Land
{
    private const int Spokes = 144;
    private const int LevelRings = 5;
    private const int CountryRings = 28;
    private const float FirstStep = 14;
    private const float Growth = 1.1f;

    /// <summary>The last ring lies this far out, lost in fog, so that no edge shows from above.</summary>
    private const float Skirt = 6000;

    private readonly Landscape _landscape;
    private readonly Vector2 _halfSize;
    private readonly float[,] _heights = new float[CountryRings + 1, Spokes];

    /// <param name="flatten">Scales the relief at a place, 0 to 1, to leave room for a sea.</param>
    public Land(Landscape landscape, Vector3 middle, Vector2 halfSize, Func<Vector3, float>? flatten = null)
    {
        (_landscape, Middle, _halfSize) = (landscape, middle, halfSize);
        for (int ring = 1; ring < CountryRings; ring++)
        for (int spoke = 0; spoke < Spokes; spoke++)
        {
            float beyond = RingDistance(ring);
            var place = Beyond(spoke / (float)Spokes, beyond);
            float rise = MathX.SmoothStep(0, landscape.Foothills, beyond) * (1 + beyond / 1400);
            _heights[ring, spoke] = landscape.Relief(place) * rise * (flatten?.Invoke(place) ?? 1);
        }
    }

    public Vector3 Middle { get; }

    public bool IsFarmed => _landscape.Farmland is not null;

    /// <summary>The level place some metres outside the grounds, a share of a turn round from +X.</summary>
    public Vector3 Beyond(float turns, float metres) => Middle + Shapes.Around(turns) * (Edge(turns) + metres);

    /// <summary>Metres from the edge of the grounds, negative within them.</summary>
    public float Outside(Vector3 place) => ((place - Middle) with { Y = 0 }).Length() - Edge(Bearing(place));

    /// <summary>The place dropped onto the ground.</summary>
    public Vector3 Ground(Vector3 place)
    {
        float outside = Outside(place);
        if (outside <= 0)
            return place with { Y = 0 };
        float ring = MathF.Min(MathF.Log(outside * (Growth - 1) / FirstStep + 1, Growth), CountryRings - 1);
        float spoke = Bearing(place) * Spokes;
        float Across(int at) =>
            float.Lerp(_heights[at, (int)spoke % Spokes], _heights[at, ((int)spoke + 1) % Spokes], spoke % 1);
        return place with { Y = float.Lerp(Across((int)ring), Across((int)ring + 1), ring % 1) };
    }

    public Scenery.Sheet Sheet()
    {
        var mesh = new MeshBuilder();
        mesh.Surface(Spokes + 1, LevelRings + 1, LevelPoint, flip: true);
        mesh.Recolor((place, _, _) => Tint(place)).MapUvs((place, _) => Flat(place) / GroundTextures.TileSize);

        int country = mesh.VertexCount;
        mesh.Slot = 1;
        mesh.Surface(Spokes + 1, CountryRings + 1, CountryPoint, flip: true);
        var grounds = new Material
        {
            Name = "Land",
            Texture = _landscape.Texture,
            Variation = 0.07f,
            VariationSize = 33,
        };
        if (_landscape.Farmland is not { } farmland)
        {
            mesh.Recolor((place, _, _) => Tint(place), country);
            mesh.MapUvs((place, _) => Flat(place) / GroundTextures.TileSize, country);
            return new("Land", mesh.Build(), [grounds]);
        }
        mesh.MapUvs((place, _) => Flat(place) / Farmland.TileSize, country);
        return new("Land", mesh.Build(), [grounds, new Material { Name = "Farmland", Texture = farmland.Texture }]);
    }

    private static Vector2 Flat(Vector3 place) => new(place.X, place.Z);

    private static float RingDistance(int ring) =>
        ring == CountryRings ? Skirt : FirstStep * (MathF.Pow(Growth, ring) - 1) / (Growth - 1);

    private Vector3 LevelPoint(int spoke, int ring) =>
        Vector3.Lerp(Middle, Beyond(spoke % Spokes / (float)Spokes, 0), ring / (float)LevelRings);

    private Vector3 CountryPoint(int spoke, int ring) =>
        Beyond(spoke % Spokes / (float)Spokes, RingDistance(ring)) with
        {
            Y = _heights[ring, spoke % Spokes],
        };

    private Color Tint(Vector3 place)
    {
        float dryness = MathX.SmoothStep(0.3f, 0.7f, Noise.Fractal(place.X / 130, place.Z / 130, octaves: 2));
        return Color.Lerp(Color.Hex(_landscape.Lush), Color.Hex(_landscape.Dry), dryness);
    }

    private float Bearing(Vector3 place) => MathX.Repeat(float.Atan2Pi(place.Z - Middle.Z, place.X - Middle.X) / 2, 1);

    private float Edge(float turns)
    {
        var scaled = Flat(Shapes.Around(turns)) / _halfSize;
        return 1 / MathF.Sqrt((scaled * scaled).Length());
    }
}
