namespace Furlong.Engine;

/// <summary>A per-host subsystem that takes part in the frame. It is made on first use by <see cref="Host.System{T}"/>.</summary>
public abstract class EngineSystem
{
    /// <summary>After this frame's input was read, before any component's hook.</summary>
    protected internal virtual void OnInput() { }

    /// <summary>After the components' hooks of each fixed step.</summary>
    protected internal virtual void OnFixedStep() { }

    /// <summary>After the last fixed step, before the frame hooks.</summary>
    protected internal virtual void OnBeforeUpdate() { }

    /// <summary>After the routines, before the late hooks.</summary>
    protected internal virtual void OnAnimate() { }

    /// <summary>After the late hooks, before drawing.</summary>
    protected internal virtual void OnLayout() { }

    /// <summary>The host is going away: release native resources.</summary>
    protected internal virtual void OnShutdown() { }
}
