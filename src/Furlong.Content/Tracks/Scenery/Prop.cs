namespace Furlong.Content;

/// <summary>A model that is planted many times over and drawn as instances.</summary>
internal sealed class Prop(string name, Mesh mesh, params Material[] materials)
{
    public DetailLevel[] LowerDetail { get; init; } = [];
    public float DrawDistance { get; init; } = float.PositiveInfinity;
    public float LowQualityShare { get; init; } = 1;
    public bool CastShadows { get; init; }
    public bool ReceiveShadows { get; init; }

    /// <summary>Metres of ground that it needs around its foot.</summary>
    public float Radius { get; init; } = 1;

    /// <summary>Tints the ground beneath it, with fallen petals or with shade that holds beyond the reach of real shadows.</summary>
    public Color? Underfoot { get; init; }

    public bool NightOnly { get; init; }

    public SceneObject Place(MeshInstance[] instances) =>
        new SceneObject(name).With(
            new InstancedRenderer
            {
                Mesh = mesh,
                Materials = [.. materials],
                Instances = instances,
                LowerDetail = LowerDetail,
                DrawDistance = DrawDistance,
                LowQualityShare = LowQualityShare,
                CastShadows = CastShadows,
                ReceiveShadows = ReceiveShadows,
            }
        );
}
