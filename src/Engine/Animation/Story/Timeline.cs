using System;
using System.Collections.Generic;
using Engine.Maths;
using Engine.Scenes;

namespace Engine.Animation.Story;

/// <summary>
/// A story scene as tracks over time, declared in code:
/// <code>
/// var intro = new Timeline("Intro")
///     .Show(villain, 2f, 9f)
///     .Move(camera, new PathKey(0f, a, qa), new PathKey(4f, b, qb, Ease.InOutCubic))
///     .Animate(hero.GraphPlayer, (1f, "Wave", 0.2f))
///     .Sound((2f, "Thunder"))
///     .Call(9f, () => door.Open());
/// </code>
/// Its duration is the end of its last track unless set.
/// </summary>
public sealed class Timeline
{
    private readonly List<TimelineTrack> _tracks = new();
    private float _duration = -1f;

    public Timeline(string name) => Name = name;

    public string Name { get; }
    public IReadOnlyList<TimelineTrack> Tracks => _tracks;

    /// <summary>Seconds.</summary>
    public float Duration
    {
        get
        {
            if (_duration >= 0f)
                return _duration;
            float end = 0f;
            foreach (TimelineTrack t in _tracks)
                end = MathF.Max(end, t.End);
            return end;
        }
    }

    public Timeline WithDuration(float seconds)
    {
        _duration = MathF.Max(0f, seconds);
        return this;
    }

    public Timeline Add(TimelineTrack track)
    {
        _tracks.Add(track);
        return this;
    }

    /// <summary>The object is shown from one time until another, hidden before and after.</summary>
    public Timeline Show(SceneObject target, float from, float to) => Add(new ActivationTrack(target, (from, to)));

    public Timeline Move(Transform target, params PathKey[] keys) => Add(new MoveTrack(target, keys));

    /// <summary>A move that curves through its points.</summary>
    public Timeline Glide(Transform target, params PathKey[] keys) => Add(new MoveTrack(target, keys, curved: true));

    public Timeline Animate(GraphPlayer graph, params (float time, string state, float fade)[] cues) =>
        Add(new AnimationCueTrack(graph, cues));

    public Timeline Animate(ClipPlayer player, params (float time, string clip, float fade)[] cues) =>
        Add(new AnimationCueTrack(player, cues));

    public Timeline Sound(params (float time, string sound)[] cues) => Add(new SoundTrack(cues));

    public Timeline Call(float time, Action call) => Add(new CallTrack((time, call)));

    public override string ToString() => Name;
}
