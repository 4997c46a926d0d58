namespace Furlong.Engine;

/// <summary>A recipe for an object tree. It holds no state, so one template serves every host.</summary>
public sealed class Template(Func<SceneObject> build)
{
    /// <summary>A new, dormant tree: no hook has run yet.</summary>
    public SceneObject Build() => build();

    /// <summary>A new tree under a parent, or among the scene's roots. Its creation hooks run before this returns.</summary>
    public SceneObject Instantiate(SceneObject? parent = null) => Place(build(), parent);

    public SceneObject Instantiate(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var instance = build();
        instance.LocalPosition = parent?.InverseTransformPoint(position) ?? position;
        instance.LocalRotation = parent is null ? rotation : Quaternion.Conjugate(parent.Rotation) * rotation;
        return Place(instance, parent);
    }

    private static SceneObject Place(SceneObject instance, SceneObject? parent) =>
        parent?.AddChild(instance) ?? Stage.Add(instance);
}
