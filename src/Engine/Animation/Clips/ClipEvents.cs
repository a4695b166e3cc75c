/*
 * Turns a stretch of running time into queued clip events. Collect clamps the stretch for an
 * unlooped clip, or splits a looped one into cycles, and Span tests each event's time within a
 * cycle. Events enter the queue in array order going forwards and in reverse going backwards.
 */
using System;
using Engine.Maths;

namespace Engine.Animation.Clips;

/// <summary>Finds the events that a running time passes, once per loop, forwards or backwards.</summary>
internal static class ClipEvents
{
    public static void Collect(
        ClipEvent[] events,
        float length,
        bool loop,
        float from,
        float to,
        bool includeStart,
        EventQueue queue,
        object source
    )
    {
        if (events.Length == 0 || (from == to && !includeStart))
            return;
        if (!loop)
        {
            // Once both ends lie past the clip they clamp to the same time, so its last event is
            // not queued again.
            from = Mathx.Clamp(from, 0f, length);
            to = Mathx.Clamp(to, 0f, length);
            if (from == to && !includeStart)
                return;
            Span(events, 0f, from, to, includeStart, queue, source);
            return;
        }
        // With length 2, from 1.5 to 4.5 covers cycles 0 to 2, and an event at 0.5 is queued at
        // 2.5 and 4.5.
        int first = (int)MathF.Floor(MathF.Min(from, to) / length);
        int last = (int)MathF.Floor(MathF.Max(from, to) / length);
        if (last - first > BoneClip.MaxCycles)
            last = first + BoneClip.MaxCycles;
        if (to >= from)
        {
            for (int k = first; k <= last; k++)
                Span(events, k * length, from, to, includeStart, queue, source);
        }
        else
        {
            for (int k = last; k >= first; k--)
                Span(events, k * length, from, to, includeStart, queue, source);
        }
    }

    private static void Span(
        ClipEvent[] events,
        float offset,
        float from,
        float to,
        bool includeStart,
        EventQueue queue,
        object source
    )
    {
        if (to >= from)
        {
            for (int i = 0; i < events.Length; i++)
            {
                float at = offset + events[i].Time;
                // The start is excluded unless asked for, so an event exactly where two updates
                // meet is queued once.
                if ((at > from || (includeStart && at == from)) && at <= to)
                    queue.Add(events[i], source);
            }
        }
        else
        {
            for (int i = events.Length - 1; i >= 0; i--)
            {
                float at = offset + events[i].Time;
                if ((at < from || (includeStart && at == from)) && at >= to)
                    queue.Add(events[i], source);
            }
        }
    }
}
