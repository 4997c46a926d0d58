/*
 * Names the component hooks as combinable flags and works out by reflection which per-frame ones a
 * type overrides. The answer is cached by type, so the lookup is not repeated for each component.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Furlong.Engine;

[Flags]
internal enum Hook
{
    None = 0,
    Create = 1 << 0,
    Enable = 1 << 1,
    Start = 1 << 2,
    FixedUpdate = 1 << 3,
    Update = 1 << 4,
    LateUpdate = 1 << 5,
    Disable = 1 << 6,
    Destroy = 1 << 7,
    Despawn = 1 << 8,
    AppPause = 1 << 9,
    AppResume = 1 << 10,
    AppQuit = 1 << 11,
}

/// <summary>Finds the per-frame hooks that a kind of component overrides, so that the rest cost nothing.</summary>
internal static class FrameHooks
{
    public static readonly Hook[] All = [Hook.FixedUpdate, Hook.Update, Hook.LateUpdate];

    private static readonly ConcurrentDictionary<Type, Hook> s_overridden = new();

    public static Hook OverriddenBy(Type type) => s_overridden.GetOrAdd(type, Inspect);

    private static Hook Inspect(Type type)
    {
        var hooks = Hook.None;
        foreach (var hook in All)
        {
            // The method name is built from the flag's name, so Hook.Update finds OnUpdate;
            // renaming either side alone breaks the match.
            var method = type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            // An inherited hook still reports Component as its declarer. Overriding OnFixedUpdate
            // and OnUpdate gives 8 | 16 = 24.
            if (method?.DeclaringType != typeof(Component))
                hooks |= hook;
        }
        return hooks;
    }
}
