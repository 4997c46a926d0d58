using System.Runtime.InteropServices;

namespace Furlong.Desktop;

/// <summary>One draw call: runs of indices from a geometry, once or for a run of instances.</summary>
internal record struct Draw(GpuGeometry Geometry, Material Material, Matrix4x4 World, Bounds Bounds, float Order)
{
    public (int First, int Count) Runs { get; init; }
    public (int First, int Count) Instances { get; init; }
    public bool ReceivesShadows { get; init; }
    public bool IsSkinned { get; init; }
    public bool IsSprites { get; init; }
}

/// <summary>What a camera or the sun can see, culled, given levels of detail and sorted. Reused for every view.</summary>
internal sealed class DrawList(Gpu gpu)
{
    /// <summary>Metres by which a pose may reach outside the mesh as modelled.</summary>
    private const float PoseMargin = 0.8f;

    /// <summary>Metres by which a card that faces the camera may reach outside it.</summary>
    private const float CardMargin = 3;

    private const float FlatShadowDistance = 30;

    /// <summary>Larger than any distance, so that it sorts draws into bands.</summary>
    private const float Band = 10_000;

    /// <summary>A shadow map with texels wider than this, in metres, cannot tell a figure from its lightest version.</summary>
    private const float CoarseTexel = 0.03f;

    private static readonly Material s_flatShadow = new()
    {
        Color = new Color(0.02f, 0.05f, 0.1f, 0.36f),
        Blend = BlendMode.Alpha,
        Unlit = true,
        DepthBias = 4,
    };

    private readonly List<List<(float Distance, int Index)>> _instancesByLevel = [];
    private Frustum _frustum;
    private Vector3 _eye;
    private float _detailScale;
    private bool _usesLightestFigures;

    /// <summary>Single opaque meshes that cast no shadow.</summary>
    public List<Draw> Ground { get; } = [];

    public List<Draw> Opaque { get; } = [];
    public List<Draw> Transparent { get; } = [];
    public List<Draw> FlatShadows { get; } = [];
    public List<uint> RunCounts { get; } = [];

    /// <summary>In bytes, as GL wants them.</summary>
    public List<nint> RunOffsets { get; } = [];

    public List<Instance> Instances { get; } = [];

    /// <param name="shadowTexel">Given for a shadow map, which takes only what casts.</param>
    public void Collect(RenderWorld world, View view, in Matrix4x4 viewProjection, float? shadowTexel = null)
    {
        (_frustum, _eye, _detailScale) = (new Frustum(viewProjection), view.Eye, view.DetailScale);
        _usesLightestFigures = shadowTexel > CoarseTexel;
        Ground.Clear();
        Opaque.Clear();
        FlatShadows.Clear();
        Transparent.Clear();
        RunCounts.Clear();
        RunOffsets.Clear();
        Instances.Clear();

        foreach (var candidate in world.Renderers)
        {
            if (candidate is not MeshRenderer { Mesh: { } mesh } renderer || !view.Shows(renderer))
                continue;
            if (shadowTexel is not null && !renderer.CastShadows)
                continue;
            if (renderer is InstancedRenderer instanced)
                AddInstances(instanced, mesh, world.Quality == RenderQuality.Low ? instanced.LowQualityShare : 1);
            else
                AddMesh(renderer, mesh);
            if (view.HasFlatShadows && renderer is SkinnedMeshRenderer { CastShadows: true } figure)
                AddFlatShadow(figure, mesh, view.ToSun);
        }
    }

    /// <summary>Opaque draws near to far, so that hidden pixels are never shaded; transparent ones far to near.</summary>
    public void Sort()
    {
        CollectionsMarshal.AsSpan(Ground).Sort(static (a, b) => a.Order.CompareTo(b.Order));
        CollectionsMarshal.AsSpan(Opaque).Sort(static (a, b) => a.Order.CompareTo(b.Order));
        CollectionsMarshal.AsSpan(Transparent).Sort(static (a, b) => b.Order.CompareTo(a.Order));
    }

    public (int First, int Count) AddRun(int start, int count)
    {
        RunCounts.Add((uint)count);
        RunOffsets.Add(start * sizeof(int));
        return (RunCounts.Count - 1, 1);
    }

    private static Bounds Reach(MeshRenderer renderer, Mesh mesh)
    {
        foreach (var material in renderer.Materials)
        {
            if (material.FacesCamera)
                return mesh.Bounds.Grown(CardMargin);
        }
        return renderer is SkinnedMeshRenderer ? mesh.Bounds.Grown(PoseMargin) : mesh.Bounds;
    }

    private void AddMesh(MeshRenderer renderer, Mesh fullMesh)
    {
        var world = renderer.Owner.WorldMatrix;
        var skinned = renderer as SkinnedMeshRenderer;
        var bounds = Reach(renderer, fullMesh).Transformed(world);
        if (!_frustum.Touches(bounds))
            return;
        float distance = skinned is null ? bounds.DistanceTo(_eye) : Vector3.Distance(bounds.Center, _eye);
        int level = renderer.LevelAt(distance * _detailScale);
        if (level >= 0 && skinned is not null && _usesLightestFigures)
            level = renderer.LowerDetail.Length;
        if (level < 0 || renderer.MeshOfLevel(level) is not { } mesh)
            return;

        var uploaded = gpu.Meshes[(mesh, skinned)].Refresh();
        if (skinned is not null)
            uploaded.Skin(skinned, gpu.Frame);
        for (int part = 0; part < uploaded.Pieces.Length; part++)
        {
            var pieces = uploaded.Pieces[part];
            var runs = pieces is [var whole] ? AddRun(whole.Start, whole.Count) : AddPieces(pieces, world, renderer);
            if (runs.Count > 0 && mesh.SubMeshes[part].Count > 0)
                Add(renderer, part, uploaded, world, bounds, distance, runs, default);
        }
    }

    private void AddFlatShadow(SkinnedMeshRenderer figure, Mesh fullMesh, Vector3 toSun)
    {
        // Not quite flat, so that the sides facing away from the sun can still be culled.
        var slant = toSun / MathF.Max(toSun.Y, 0.5f);
        var world = figure.Owner.WorldMatrix * (Matrix4x4.Identity with { Y = new(-slant.X, 0.01f, -slant.Z, 0) });
        var bounds = fullMesh.Bounds.Transformed(world);
        if (bounds.DistanceTo(_eye) > FlatShadowDistance || !_frustum.Touches(bounds))
            return;
        var mesh = figure.MeshOfLevel(figure.LowerDetail.Length) ?? fullMesh;
        var uploaded = gpu.Meshes[(mesh, figure)].Refresh();
        uploaded.Skin(figure, gpu.Frame);
        FlatShadows.Add(
            new Draw(uploaded.Geometry, s_flatShadow, world, bounds, 0) { Runs = AddRun(0, mesh.Indices.Length) }
        );
    }

    private (int First, int Count) AddPieces(MeshPiece[] pieces, in Matrix4x4 world, MeshRenderer renderer)
    {
        int first = RunCounts.Count;
        int runEnd = -1;
        foreach (var piece in pieces)
        {
            var bounds = piece.Bounds.Transformed(world);
            if (!_frustum.Touches(bounds) || bounds.DistanceTo(_eye) * _detailScale > renderer.DrawDistance)
                continue;
            if (piece.Start == runEnd)
                RunCounts[^1] += (uint)piece.Count;
            else
                AddRun(piece.Start, piece.Count);
            runEnd = piece.Start + piece.Count;
        }
        return (first, RunCounts.Count - first);
    }

    private void AddInstances(InstancedRenderer renderer, Mesh fullMesh, float share)
    {
        var placed = gpu.Crowds[renderer].Refresh(renderer, Reach(renderer, fullMesh));
        if (placed.Instances.Length == 0 || !_frustum.Touches(placed.Bounds))
            return;
        while (_instancesByLevel.Count <= renderer.LowerDetail.Length)
            _instancesByLevel.Add([]);

        // A coarse shadow shows no fine detail, and every spray of leaves would be drawn into it.
        int finest = _usesLightestFigures ? Math.Min(1, renderer.LowerDetail.Length) : 0;
        for (int i = 0; i < placed.Instances.Length; i++)
        {
            var (center, radius) = placed.Spheres[i];
            float away = Vector3.Distance(center, _eye);
            int level = renderer.LevelAt(away * _detailScale);
            if (level >= 0 && _frustum.Touches(center, radius) && (share >= 1 || Noise.Hash(i, 0) < share))
                _instancesByLevel[Math.Max(level, finest)].Add((away, i));
        }

        for (int level = 0; level <= renderer.LowerDetail.Length; level++)
        {
            var chosen = _instancesByLevel[level];
            if (chosen.Count == 0 || renderer.MeshOfLevel(level) is not { } mesh)
                continue;
            var instances = (Instances.Count, chosen.Count);
            CollectionsMarshal.AsSpan(chosen).Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
            foreach (var (_, index) in chosen)
                Instances.Add(placed.Instances[index]);
            chosen.Clear();

            var uploaded = gpu.Meshes[(mesh, null)].Refresh();
            float nearest = level == 0 ? 0 : renderer.LowerDetail[level - 1].From / _detailScale;
            float distance = MathF.Max(nearest, placed.Bounds.DistanceTo(_eye));
            for (int part = 0; part < mesh.SubMeshes.Length; part++)
            {
                var run = AddRun(mesh.SubMeshes[part].Start, mesh.SubMeshes[part].Count);
                Add(renderer, part, uploaded, Matrix4x4.Identity, placed.Bounds, distance, run, instances);
            }
        }
    }

    private void Add(
        MeshRenderer renderer,
        int part,
        GpuMesh mesh,
        in Matrix4x4 world,
        Bounds bounds,
        float distance,
        (int, int) runs,
        (int, int) instances
    )
    {
        var material = renderer.Materials[Math.Min(part, renderer.Materials.Length - 1)];
        // Layers of ground all reach the camera, so their bias says which is in front. Transparent marks on the
        // ground lie behind every other transparent thing.
        bool isGround = material.IsTransparent
            ? material.DepthBias > 0
            : renderer is { CastShadows: false } and not InstancedRenderer;
        float order = isGround ? Band * (10 - material.DepthBias) + distance : distance;
        var draws =
            material.IsTransparent ? Transparent
            : isGround ? Ground
            : Opaque;
        draws.Add(
            new Draw(mesh.Geometry, material, world, bounds, order)
            {
                Runs = runs,
                Instances = instances,
                ReceivesShadows = renderer.ReceiveShadows,
                IsSkinned = renderer is SkinnedMeshRenderer,
            }
        );
    }
}
