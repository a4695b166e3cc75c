/*
 * Runs each delegate whose time lies in the span that passed, whether playing or skipping, in
 * array order.
 */
using System;
using Engine.Scenes;

namespace Engine.Animation.Story;

/// <summary>Calls delegates at given times; a skip still makes every call it passes, in order.</summary>
public sealed class CallTrack : TimelineTrack
{
    private readonly (float time, Action call)[] _calls;

    public CallTrack(params (float time, Action call)[] calls)
    {
        _calls = calls;
        End = Latest(calls, c => c.time);
    }

    public override float End { get; }

    internal override void Advance(TimelinePlayer player, float from, float to, bool includeStart, bool skipping)
    {
        for (int i = 0; i < _calls.Length; i++)
        {
            // The span excludes its start, so a call at 2 runs in the step from 1.9 to 2 and not
            // again from 2 to 2.1.
            if (!Passed(_calls[i].time, from, to, includeStart))
                continue;
            // Caught per call, so one failing delegate stops neither the later calls nor the
            // timeline's other tracks.
            try
            {
                _calls[i].call();
            }
            catch (Exception e)
            {
                Log.Exception(e, "Timeline call at " + _calls[i].time + " on " + player);
            }
        }
    }
}
