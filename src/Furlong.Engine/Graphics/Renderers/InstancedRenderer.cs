namespace Furlong.Engine;

/// <summary>
/// One copy of an instanced mesh, placed in the space of the renderer's object. The tint multiplies each vertex
/// as far as the vertex colour's alpha says, so a spectator's shirt (alpha 1) takes it and the face (alpha 0) does not.
/// </summary>
public readonly record struct MeshInstance(Matrix4x4 Transform, Color Tint)
{
    /// <summary>The yaw is in degrees.</summary>
    public static MeshInstance At(Vector3 position, float yaw = 0, float scale = 1, Color? tint = null) =>
        new(
            Matrix4x4.CreateScale(scale)
                * Matrix4x4.CreateRotationY(float.DegreesToRadians(yaw))
                * Matrix4x4.CreateTranslation(position),
            tint ?? Color.White
        );
}

/// <summary>Draws many copies of one mesh. Each copy is culled and given its level of detail on its own.</summary>
public sealed class InstancedRenderer : MeshRenderer
{
    /// <summary>Treated as immutable: assign a new array to change it.</summary>
    public MeshInstance[] Instances { get; set; } = [];

    /// <summary>The share of the copies that is kept at low quality, 0 to 1.</summary>
    public float LowQualityShare { get; set; } = 1;
}
