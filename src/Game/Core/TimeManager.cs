using System;
using Engine.Scenes;

namespace Game.Core;

/// <summary>Wall-clock cooldowns on file times (100-nanosecond ticks since 1601), read from the injectable clock.</summary>
public static class TimeManager
{
    private const long TicksPerSecond = 10_000_000;

    /// <summary>The current local time as a file time.</summary>
    public static long Now => Clock.Now.ToFileTime();

    public static bool OnCoolDown(long start, long cooldownSeconds) => Now < start + cooldownSeconds * TicksPerSecond;

    /// <summary>Whole seconds left (toward zero); 0 or negative once over.</summary>
    public static int RemainingCooldawn(long start, long cooldownSeconds) =>
        (int)((start + cooldownSeconds * TicksPerSecond - Now) / TicksPerSecond);

    /// <summary>True when today's local date is later than the start's local date.</summary>
    public static bool AnotherDay(long start) => Clock.Now.Date > DateTime.FromFileTime(start).Date;
}
