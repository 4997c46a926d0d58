/*
 * Drives CollisionSpace and ContactEvents through the host's frame. OnInput puts objects back at
 * their simulated pose, fixed steps advance it, and OnBeforeUpdate shows a blend of the last two
 * poses. Within a step, velocities change before Move, and events follow it.
 */
namespace Furlong.Engine;

/// <summary>Runs one host's physics within its frame.</summary>
internal sealed class PhysicsSystem : EngineSystem
{
    private readonly ContactEvents _events = new();

    public PhysicsSystem() => Space = new CollisionSpace(_events);

    public CollisionSpace Space { get; }

    protected internal override void OnInput() => ShowBodies(1);

    protected internal override void OnFixedStep()
    {
        // While all bodies are kinematic no step runs, so triggers report nothing either.
        if (!Space.HasMovingBodies)
            return;
        Space.Refresh();
        foreach (var body in Space.Bodies)
            body.Accelerate(Space, Time.FixedDelta);
        Space.Move(Time.FixedDelta);
        _events.FindTriggerOverlaps(Space);
        _events.Announce();
    }

    protected internal override void OnBeforeUpdate() => ShowBodies(Time.FixedBlend);

    protected internal override void OnShutdown() => Space.Dispose();

    private void ShowBodies(float blend)
    {
        foreach (var body in Space.Bodies)
            body.Show(blend);
    }
}
