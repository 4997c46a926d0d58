/*
 * Keeps the world transforms, packed tints and bounding volumes of an instanced renderer's copies
 * between frames. Refresh rebuilds them only when the renderer has another instance array or its
 * owner has moved.
 */
namespace Furlong.Desktop;

/// <summary>An instanced renderer's copies in world space, with a bounding sphere each.</summary>
internal sealed class PlacedInstances : IDisposable
{
    private MeshInstance[]? _source;
    private Matrix4x4 _world;

    public Instance[] Instances { get; private set; } = [];
    public (Vector3 Center, float Radius)[] Spheres { get; private set; } = [];
    public Bounds Bounds { get; private set; }

    public PlacedInstances Refresh(InstancedRenderer renderer, Bounds meshBounds)
    {
        var world = renderer.Owner.WorldMatrix;
        // Arrays compare by reference, so a change made inside the same array does not cause a
        // rebuild, nor does a different meshBounds.
        if (_source == renderer.Instances && _world == world)
            return this;
        (_source, _world) = (renderer.Instances, world);
        if (Instances.Length != _source.Length)
            (Instances, Spheres) = (new Instance[_source.Length], new (Vector3, float)[_source.Length]);

        Bounds = Bounds.Empty;
        for (int i = 0; i < _source.Length; i++)
        {
            // The copy's own transform applies first, then the owner's.
            var transform = _source[i].Transform * world;
            var bounds = meshBounds.Transformed(transform);
            Instances[i] = new Instance(Affine.Of(transform), Rgba32.Pack(_source[i].Tint));
            // The half-diagonal encloses the whole box: extents (1, 2, 2) give radius 3.
            Spheres[i] = (bounds.Center, bounds.Extents.Length());
            Bounds = Bounds.Including(bounds);
        }
        return this;
    }

    /// <summary>
    /// Only managed arrays are held; GpuCache requires its values to be disposable.
    /// </summary>
    public void Dispose() { }
}
