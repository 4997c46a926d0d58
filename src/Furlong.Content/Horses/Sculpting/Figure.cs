namespace Furlong.Content;

/// <summary>A skinned mesh and its lighter twin for the distance. Both are made on first use and then shared.</summary>
/// <param name="build">Builds the parts, for close views when given true.</param>
internal sealed class Figure(Func<bool, Sculpt[]> build)
{
    /// <summary>Metres from the camera at which the lighter mesh takes over.</summary>
    const float FarFrom = 16;

    readonly Lazy<Mesh> near = new(() => Sculpt.Build(build(true)));
    readonly Lazy<Mesh> far = new(() => Sculpt.Build(build(false)));

    public SkinnedMeshRenderer Renderer(Rig rig, params Material[] materials) =>
        new()
        {
            Mesh = near.Value,
            LowerDetail = [new(FarFrom, far.Value)],
            Materials = materials,
            Pose = rig.Skin,
            BeforeSkinning = () => rig.Settle(),
        };
}
