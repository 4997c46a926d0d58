namespace Furlong.Engine;

/// <summary>The named values of <see cref="SceneObject.Layer"/>.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>Bodies on this layer pass through other bodies; ground and walls still stop them.</summary>
    public const int IgnoreCollision = 1;

    /// <exception cref="ArgumentException">No layer has that name.</exception>
    public static int Named(string name) =>
        name switch
        {
            nameof(Default) => Default,
            nameof(IgnoreCollision) => IgnoreCollision,
            _ => throw new ArgumentException($"There is no layer \"{name}\".", nameof(name)),
        };
}
