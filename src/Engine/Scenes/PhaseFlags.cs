/*
 * Works out by reflection which callbacks a component type takes part in, as a set of bits.
 * PhaseFlags.Of looks the type up in a shared cache and calls Compute on a miss; Compute tests
 * three methods for overrides and the other three flags by interface.
 */
using System;
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine.Scenes;

/// <summary>Which per-step and per-frame callbacks a component type overrides, found once per type.</summary>
[Flags]
internal enum PhaseFlags
{
    None = 0,
    Step = 1,
    Frame = 2,
    LateFrame = 4,
    Pause = 8,
    Focus = 16,
    Quit = 32,
}

internal static class PhaseFlagsExtensions
{
    private static readonly ConcurrentDictionary<Type, PhaseFlags> Cache = new();

    extension(PhaseFlags)
    {
        public static PhaseFlags Of(Type type) => Cache.GetOrAdd(type, Compute);
    }

    private static PhaseFlags Compute(Type type)
    {
        PhaseFlags f = PhaseFlags.None;
        if (Overrides(type, "OnStep"))
            f |= PhaseFlags.Step;
        if (Overrides(type, "OnFrame"))
            f |= PhaseFlags.Frame;
        if (Overrides(type, "OnLateFrame"))
            f |= PhaseFlags.LateFrame;
        if (typeof(IPauseHandler).IsAssignableFrom(type))
            f |= PhaseFlags.Pause;
        if (typeof(IFocusHandler).IsAssignableFrom(type))
            f |= PhaseFlags.Focus;
        if (typeof(IQuitHandler).IsAssignableFrom(type))
            f |= PhaseFlags.Quit;
        return f;
    }

    private static bool Overrides(Type type, string method)
    {
        MethodInfo? m = type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public);
        // The method must originate in Component while its most derived body lies elsewhere. One
        // that merely hides the base method with "new" is its own base definition, so it doesn't
        // count.
        return m != null
            && m.GetBaseDefinition().DeclaringType == typeof(Component)
            && m.DeclaringType != typeof(Component);
    }
}
