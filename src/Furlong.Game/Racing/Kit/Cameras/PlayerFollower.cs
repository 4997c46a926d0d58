namespace Zandrel;

/// <summary>A camera that waits for the player's horse to appear, and then films it after each frame's movement.</summary>
public abstract class PlayerFollower : Component
{
    public SceneObject? target;

    protected override void OnLateUpdate()
    {
        if (!target.Exists())
        {
            target = Stage.Find(static candidate => candidate.Tag == Tags.Player);
            if (target == null)
                return;
            OnFound(target);
        }
        Follow(target);
    }

    protected virtual void OnFound(SceneObject horse) { }

    protected abstract void Follow(SceneObject horse);
}
