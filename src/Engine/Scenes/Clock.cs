using System;

namespace Engine.Scenes;

/// <summary>The wall clock the game reads for dates and cooldowns; tests and scenarios can replace it.</summary>
public static class Clock
{
    private static Func<DateTime> _now = static () => DateTime.Now;

    public static DateTime Now => _now();

    public static DateTime UtcNow => _now().ToUniversalTime();

    /// <summary>Replaces the clock (null restores the system clock).</summary>
    public static void Use(Func<DateTime>? now) => _now = now ?? (static () => DateTime.Now);
}
