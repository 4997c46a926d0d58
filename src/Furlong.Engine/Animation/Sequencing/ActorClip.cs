namespace Furlong.Engine;

/// <summary>Something that an actor of a <see cref="Cutscene"/> does. Its hooks are given seconds from its own start.</summary>
public abstract class ActorClip
{
    private bool _isEntered;
    private bool _isOver;

    /// <summary>Seconds on the cut-scene's time line.</summary>
    public float Start { get; init; }

    public virtual float Length => 0;

    /// <summary>Null until the cut-scene is in the scene.</summary>
    public SceneObject? Actor { get; internal set; }

    protected virtual void OnEnter(SceneObject actor) { }

    /// <summary>Always gets the clip's last moment, even when the time line jumps past it.</summary>
    protected virtual void OnUpdate(SceneObject actor, float time) { }

    /// <summary>The time line has gone back to before the clip.</summary>
    protected virtual void OnReverse(SceneObject actor) { }

    internal void Rewind(float seconds)
    {
        if (!_isEntered || seconds >= Start || Actor is null)
            return;
        (_isEntered, _isOver) = (false, false);
        OnReverse(Actor);
    }

    internal void Advance(float seconds)
    {
        if (seconds < Start || Actor is null)
            return;
        if (!_isEntered)
        {
            _isEntered = true;
            OnEnter(Actor);
        }
        bool wasOver = _isOver;
        float length = Length;
        _isOver = seconds - Start >= length;
        if (!wasOver || !_isOver)
            OnUpdate(Actor, MathF.Min(seconds - Start, length));
    }
}

/// <summary>Poses the actor for the clip's progress, from 0 to 1.</summary>
public sealed class TweenClip(float seconds, Action<SceneObject, float> pose) : ActorClip
{
    public override float Length => seconds;

    protected override void OnUpdate(SceneObject actor, float time) => pose(actor, time / seconds);
}

/// <summary>Acts each time the time line passes it.</summary>
public sealed class CueClip(Action<SceneObject> act) : ActorClip
{
    protected override void OnEnter(SceneObject actor) => act(actor);
}

/// <summary>A point in the space of an object, or of the world when there is none.</summary>
public readonly record struct PositionReference(SceneObject? Space, Vector3 Point = default)
{
    public Vector3 World => Space?.TransformPoint(Point) ?? Point;

    public override string ToString() => Space?.Name ?? Point.ToString();
}
