/*
 * Works out visibility from the current time alone, so playing, skipping and seeking to the same
 * time all leave the object in the same state.
 */
using System;
using Engine.Scenes;

namespace Engine.Animation.Story;

/// <summary>Shows an object during its spans of time and hides it outside them.</summary>
public sealed class ActivationTrack : TimelineTrack
{
    private readonly SceneObject _target;
    private readonly (float from, float to)[] _spans;

    public ActivationTrack(SceneObject target, params (float from, float to)[] spans)
    {
        _target = target;
        _spans = spans;
        End = Latest(spans, s => s.to);
    }

    public override float End { get; }

    internal override void Advance(TimelinePlayer player, float from, float to, bool includeStart, bool skipping) =>
        Seek(player, to);

    internal override void Seek(TimelinePlayer player, float time)
    {
        if (!_target.Exists())
            return;
        bool show = false;
        // Spans include their start but not their end: with (2, 9) the object shows at 2 and is
        // hidden at exactly 9. Overlapping spans simply add up.
        foreach (var s in _spans)
            show |= time >= s.from && time < s.to;
        if (_target.ActiveSelf != show)
            _target.SetActive(show);
    }
}
