namespace Furlong.Engine;

/// <summary>A named clip of an <see cref="Animator"/>.</summary>
public sealed class AnimationState(string name, float seconds = 1)
{
    public string Name { get; } = name;
    public float Seconds { get; } = seconds;
    public bool Loops { get; init; }

    /// <summary>Poses the object for a moment of the clip, from 0 to 1. Called while this state is the current one.</summary>
    public Action<float>? Sample { get; init; }

    /// <summary>Callbacks at moments of the clip, from 0 to 1.</summary>
    public (float At, Action Fire)[] Events { get; init; } = [];

    /// <summary>The state that follows when a clip that does not loop ends; without one its last pose stays.</summary>
    public string? Next { get; init; }

    /// <summary>This state's share of the pose during a cross-fade; the shares of an animator add up to 1.</summary>
    public float Weight { get; internal set; }
}
