/*
 * Sends named cues to whichever of two players the constructor received; the other field stays
 * null. Advance picks the cues whose time lies in the span that passed, and Cue turns each into a
 * fade or an immediate switch. Seek is not overridden, so a jump in time fires nothing.
 */
using System;
using Engine.Scenes;

namespace Engine.Animation.Story;

/// <summary>Tells a graph player to fade into states, or a clip player to play clips, at given times.</summary>
public sealed class AnimationCueTrack : TimelineTrack
{
    private readonly GraphPlayer? _graph;
    private readonly ClipPlayer? _player;
    private readonly (float time, string name, float fade)[] _cues;

    public AnimationCueTrack(GraphPlayer graph, params (float time, string state, float fade)[] cues)
    {
        _graph = graph;
        _cues = cues;
        End = Latest(cues, c => c.time);
    }

    public AnimationCueTrack(ClipPlayer player, params (float time, string clip, float fade)[] cues)
    {
        _player = player;
        _cues = cues;
        End = Latest(cues, c => c.time);
    }

    public override float End { get; }

    internal override void Advance(TimelinePlayer player, float from, float to, bool includeStart, bool skipping)
    {
        int last = -1;
        for (int i = 0; i < _cues.Length; i++)
        {
            if (!Passed(_cues[i].time, from, to, includeStart))
                continue;
            // Here "last" goes by array order, not by time: if cues at 5 and then 3 are both
            // passed, the one at 3 decides the final pose. List cues in time order.
            if (skipping)
                last = i;
            else
                Cue(i, _cues[i].fade);
        }
        // A skipped scene ends in the pose of its last cue, at once.
        if (last >= 0)
            Cue(last, 0f);
    }

    private void Cue(int i, float fade)
    {
        string name = _cues[i].name;
        if (_graph != null && _graph.SceneObject.Exists())
        {
            // A fade of zero or less switches at once, which is what a skip relies on when it
            // passes 0.
            if (fade > 0f)
                _graph.FadeTo(name, fade);
            else
                _graph.Play(name);
        }
        else if (_player != null && _player.SceneObject.Exists())
        {
            if (fade > 0f)
                _player.FadeTo(name, fade);
            else
                _player.Play(name);
        }
    }
}
