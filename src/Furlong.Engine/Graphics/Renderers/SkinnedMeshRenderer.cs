namespace Furlong.Engine;

/// <summary>Draws a mesh bent by bones. Give it either <see cref="Bind"/> or a <see cref="Pose"/>.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    private Matrix4x4[] _bindPoses = [];

    public IReadOnlyList<SceneObject> Bones { get; private set; } = [];

    /// <summary>
    /// For skeletons that are not scene objects: each bone's matrix from the mesh as modelled to the mesh as posed,
    /// both in the space of this renderer's object. Renderers may share the array.
    /// </summary>
    public Matrix4x4[] Pose { get; set; } = [];

    /// <summary>Called before the bones are read, only in frames where the mesh is in view: a place to pose lazily.</summary>
    public Action? BeforeSkinning { get; set; }

    /// <summary>Ties the mesh to bones that now stand as they did when it was modelled. Add the renderer to its object first.</summary>
    public void Bind(IReadOnlyList<SceneObject> bones)
    {
        Bones = bones;
        _bindPoses = [.. bones.Select(bone => Owner.WorldMatrix * Inverse(bone.WorldMatrix))];
        Pose = new Matrix4x4[bones.Count];
    }

    /// <summary>Brings <see cref="Pose"/> up to date with the bones and gives it.</summary>
    public ReadOnlySpan<Matrix4x4> ReadPose()
    {
        BeforeSkinning?.Invoke();
        var toLocal = Inverse(Owner.WorldMatrix);
        for (int i = 0; i < _bindPoses.Length; i++)
            Pose[i] = _bindPoses[i] * Bones[i].WorldMatrix * toLocal;
        return Pose;
    }

    private static Matrix4x4 Inverse(Matrix4x4 matrix) =>
        Matrix4x4.Invert(matrix, out var inverse) ? inverse : Matrix4x4.Identity;
}
