namespace Zandrel;

/// <summary>A trigger across the course that adds time to a racer's clock or records its speed.</summary>
public sealed class Checkpoint : Component
{
    public enum CheckpointType
    {
        Speedtrap = 0,
        TimeCheckpoint = 1,
    }

    public CheckpointType checkpointType;
    public float timeToAdd = 10;

    /// <summary>Pairs the trigger with an entry of a racer's checkpoint list.</summary>
    public int number;
}

/// <summary>Marks the parent of a track's checkpoints.</summary>
public sealed class CheckpointContainer : Component;

/// <summary>A trigger inside which opponents slow down to <see cref="targetSpeed"/>.</summary>
public sealed class Brakezone : Component
{
    public float targetSpeed = 50;
}

/// <summary>Marks the parent of a track's starting places.</summary>
public sealed class SpawnpointContainer : Component
{
    public SceneObject[] spawnpoints = [];
    public Color spawnpointColor = new(1, 0, 0, 0.5f);
}
