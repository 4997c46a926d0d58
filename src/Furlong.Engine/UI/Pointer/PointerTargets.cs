/*
 * Climbs from an object through its parents to the first whose handler is enabled, and calls the
 * enabled handlers among a target's components.
 */
namespace Furlong.Engine;

/// <summary>Finds the object that a pointer event goes to, and delivers it.</summary>
public static class PointerTargets
{
    /// <summary>The object that a press on this one would go to.</summary>
    public static SceneObject? PressTarget(this SceneObject? node)
    {
        // Either kind of handler stops the climb, so a child that handles only presses keeps
        // clicks from its parent.
        while (node is not null && !Handles<IPressHandler>(node) && !Handles<IClickHandler>(node))
            node = node.Parent;
        return node;
    }

    internal static SceneObject? Nearest<THandler>(this SceneObject? node)
        where THandler : class
    {
        while (node is not null && !Handles<THandler>(node))
            node = node.Parent;
        return node;
    }

    internal static void Send<THandler, TValue>(this SceneObject? target, TValue value, Action<THandler, TValue> send)
    {
        // Existence and count are checked on each turn, as a handler may destroy the object or
        // change its components.
        for (var i = 0; target.Exists() && i < target.Components.Count; i++)
        {
            // Caught for each component, so one that throws does not keep the event from the rest.
            try
            {
                if (target.Components[i] is THandler handler and Component { Enabled: true })
                    send(handler, value);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private static bool Handles<THandler>(SceneObject node)
        where THandler : class => node.Get<THandler>() is Component { Enabled: true };
}
