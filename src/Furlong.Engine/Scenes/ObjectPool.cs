using System.Runtime.CompilerServices;

namespace Furlong.Engine;

/// <summary>A named pool of template instances, which live as children of the pool's object.</summary>
public sealed class ObjectPool(string name) : Component
{
    private static readonly HostLocal<Dictionary<string, ObjectPool>> s_pools = new(() => []);

    private readonly ConditionalWeakTable<SceneObject, Origin> _origins = [];
    private readonly List<SceneObject> _idle = [];

    public static ObjectPool? Named(string name) => s_pools.Value.GetValueOrDefault(name).OrNull();

    /// <summary>An idle or new instance, shown, at the given placement or else where the template stands.</summary>
    public SceneObject Spawn(Template template, Vector3? position = null, Quaternion? rotation = null)
    {
        _idle.RemoveAll(idle => idle.IsDestroyed || idle.IsDoomed);
        var instance = _idle.FindLast(idle => OriginOf(idle)?.Template == template) ?? template.Build();
        _idle.Remove(instance);
        var origin = _origins.GetValue(
            instance,
            made => new Origin(template, made.LocalPosition, made.LocalRotation, made.LocalScale)
        );
        instance.LocalPosition = Owner.InverseTransformPoint(position ?? origin.Position);
        instance.LocalRotation = Quaternion.Conjugate(Owner.Rotation) * (rotation ?? origin.Rotation);
        instance.LocalScale = origin.Scale;
        instance.SetParent(Owner);
        instance.Active = true;
        return instance;
    }

    /// <summary>Hides an instance for reuse; harmless twice. One that this pool did not spawn is destroyed instead.</summary>
    public void Despawn(SceneObject instance)
    {
        if (instance.IsDestroyed)
            return;
        instance.Active = false;
        if (OriginOf(instance) is null)
        {
            instance.Destroy();
            return;
        }
        instance.SetParent(Owner);
        if (_idle.Contains(instance))
            return;
        _idle.Add(instance);
        foreach (var component in instance.GetAllInChildren<Component>(includeHidden: true))
            component.Invoke(Hook.Despawn);
    }

    protected override void OnCreate() => s_pools.Value[name] = this;

    private Origin? OriginOf(SceneObject instance) => _origins.TryGetValue(instance, out var origin) ? origin : null;

    private sealed record Origin(Template Template, Vector3 Position, Quaternion Rotation, Vector3 Scale);
}
