namespace Furlong.Content;

/// <summary>
/// Scenery under construction. Buildings and fences merge into one mesh, whatever lies on the ground into another,
/// and props become instances. A building is modelled with its front towards -Z.
/// </summary>
internal class Site(Land land, int seed)
{
    public const string WorksName = "Buildings";

    private readonly MeshBuilder _flats = new();
    private readonly Dictionary<Prop, List<MeshInstance>> _plantings = [];
    private readonly List<Scenery.Sheet> _sheets = [];
    private readonly List<Func<Vector3, float>> _clearances = [];
    private readonly Prop _patch = Patches.Ground();
    private readonly Prop _halo = Patches.Halo();

    public Land Land => land;
    public Rng Rng { get; } = new(seed);
    public MeshBuilder Works { get; } = new();

    /// <summary>The merged mesh, ready for shapes of one colour and finish.</summary>
    public MeshBuilder Use(uint rgb, Finish finish = Finish.Paint) => Use(Color.Hex(rgb), finish);

    public MeshBuilder Use(Color color, Finish finish = Finish.Paint)
    {
        Works.Slot = (int)finish;
        return Works.Paint(color);
    }

    /// <summary>The mesh for paths and water, which cast no shadow. It shares the present placement.</summary>
    public MeshBuilder Lay(Finish finish)
    {
        (_flats.Slot, _flats.Transform) = ((int)finish, Works.Transform);
        return _flats;
    }

    /// <summary>Nests a placement until the result is disposed.</summary>
    public MeshBuilder.Scope At(float x, float y, float z, float yaw = 0, float scale = 1) =>
        Works.At(new Vector3(x, y, z), Rotations.Euler(0, yaw, 0), new Vector3(scale));

    /// <summary>Starts a building on the ground, with its front towards a point, and keeps plants off its plot.</summary>
    public MeshBuilder.Scope Plot(Vector3 place, Vector3 facing, float radius, float scale = 1)
    {
        Reserve(place, radius * scale);
        var away = (place - facing) with { Y = 0 };
        return Works.At(land.Ground(place), Rotations.Look(away), new Vector3(scale));
    }

    public Vector3 ToWorld(Vector3 local) => Vector3.Transform(local, Works.Transform);

    public void Reserve(Vector3 middle, float radius) =>
        Reserve(place => ((place - middle) with { Y = 0 }).Length() - radius);

    /// <summary>Keeps plants out of an area, given as the metres from a place to its edge, negative within.</summary>
    public void Reserve(Func<Vector3, float> clearance) => _clearances.Add(clearance);

    public bool IsFree(Vector3 place, float radius) => _clearances.TrueForAll(clearance => clearance(place) >= radius);

    /// <summary>Puts a prop exactly there, within the present placement.</summary>
    public void Put(Prop prop, Vector3 place, float yaw = 0, float scale = 1, Color? tint = null)
    {
        if (!_plantings.TryGetValue(prop, out var instances))
            _plantings[prop] = instances = [];
        var instance = MeshInstance.At(place, yaw, scale, tint);
        instances.Add(instance with { Transform = instance.Transform * Works.Transform });
    }

    /// <summary>Grows a prop on the ground, turned, sized and tinted a little at random, unless the place is taken.</summary>
    public void Plant(Prop prop, Vector3 place, ReadOnlySpan<uint> tints, float scale = 1)
    {
        scale *= Rng.Range(0.82f, 1.18f);
        if (!IsFree(place, prop.Radius * scale))
            return;
        var tint = Color.Hex(tints[Rng.Range(0, tints.Length)]) * Rng.Range(0.9f, 1.06f);
        place = land.Ground(place);
        Put(prop, place, Rng.Range(0f, 360), scale, tint);
        if (prop.Underfoot is { } underfoot && place.Y == 0)
            Put(_patch, place, scale: prop.Radius * scale * 1.5f, tint: underfoot);
    }

    /// <summary>Plants up to <paramref name="count"/> within a radius of a place.</summary>
    public void Clump(Prop prop, Vector3 middle, float radius, int count, ReadOnlySpan<uint> tints, float scale = 1)
    {
        for (int i = 0; i < count; i++)
            Plant(prop, middle + Shapes.Around(Rng.Value) * radius * MathF.Sqrt(Rng.Value), tints, scale);
    }

    /// <summary>A glow around a lamp, shown at night.</summary>
    public void Halo(Vector3 place, float radius, uint rgb) => Put(_halo, place, scale: radius, tint: Color.Hex(rgb));

    public void Add(Scenery.Sheet sheet) => _sheets.Add(sheet);

    public Scenery Complete()
    {
        Add(new(WorksName, Tile(Works.Build()), Finishes.All, CastShadows: true));
        Add(new("Paths", Tile(_flats.Build()), Finishes.All));
        Add(land.Sheet());
        return new Scenery(_sheets, [.. _plantings.Select(planting => (planting.Key, planting.Value.ToArray()))]);
    }

    /// <summary>Lays tiled finishes on by place, level and at one size however a face was made.</summary>
    private static Mesh Tile(Mesh mesh)
    {
        foreach (var (slot, (start, count)) in mesh.SubMeshes.Index())
        {
            float size = ((Finish)slot).TileSize();
            if (size == 0)
                continue;
            foreach (int vertex in mesh.Indices.AsSpan(start, count))
            {
                var (place, normal) = (mesh.Positions[vertex], mesh.Normals[vertex]);
                bool isLevel = MathF.Abs(normal.Y) > 0.99f;
                var right = isLevel ? Vector3.UnitX : Vector3.Cross(normal, Vector3.UnitY).Normalized();
                var down = isLevel ? -Vector3.UnitZ : Vector3.Cross(normal, right);
                mesh.Uvs[vertex] = new Vector2(Vector3.Dot(place, right), Vector3.Dot(place, down)) / size;
            }
        }
        return mesh;
    }
}
