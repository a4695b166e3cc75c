using System;

namespace Engine.Animation.Story;

/// <summary>One strand of a timeline: told the span of time that passed, it sets poses, shows objects, or fires cues.</summary>
public abstract class TimelineTrack
{
    /// <summary>Seconds at which the track has nothing more to do.</summary>
    public abstract float End { get; }

    /// <summary>
    /// Time went from one point to another (forwards). The start counts too when the timeline has just started.
    /// While skipping, tracks reach their end state without sound; calls still run.
    /// </summary>
    internal abstract void Advance(TimelinePlayer player, float from, float to, bool includeStart, bool skipping);

    /// <summary>Time jumped: tracks with a state take the state at this time; cues do not fire.</summary>
    internal virtual void Seek(TimelinePlayer player, float time) { }

    /// <summary>The latest of the items' times: where a track of cues ends.</summary>
    protected static float Latest<T>(T[] items, Func<T, float> time)
    {
        float end = 0f;
        foreach (T item in items)
            end = MathF.Max(end, time(item));
        return end;
    }

    /// <summary>True when a cue at the given time lies in the span that passed.</summary>
    protected static bool Passed(float at, float from, float to, bool includeStart) =>
        (at > from || (includeStart && at == from)) && at <= to;
}
