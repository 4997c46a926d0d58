namespace Furlong.Content;

/// <summary>A skinned mesh and its lighter twin for the distance. Both are made on first use and then shared.</summary>
/// <param name="build">Builds the parts, for close views when given true.</param>
internal sealed class Figure(Func<bool, Sculpt[]> build)
{
    /// <summary>Metres from the camera at which the lighter mesh takes over.</summary>
    private const float FarFrom = 16;

    private readonly Lazy<Mesh> _near = new(() => Sculpt.Build(build(true)));
    private readonly Lazy<Mesh> _far = new(() => Sculpt.Build(build(false)));

    public void Prepare() => _ = (_near.Value, _far.Value);

    public SkinnedMeshRenderer Renderer(Rig rig, params Material[] materials) =>
        new()
        {
            Mesh = _near.Value,
            LowerDetail = [new(FarFrom, _far.Value)],
            Materials = materials,
            Pose = rig.Skin,
            BeforeSkinning = () => rig.Settle(),
        };
}
