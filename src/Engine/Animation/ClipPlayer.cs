/*
 * Blends named clips onto a bone hierarchy, each clip held in an Entry with its own running time
 * and weight. Add binds a clip to the bones; Play, FadeTo and Stop only change entry state, which
 * the tick acts on while the component is enabled. A tick advances the playing entries, gathers
 * their events and weighted root motion, moves the body, poses the bones if needed and dispatches
 * the events last. Clips must be added before they are played: an unknown name only logs a warning
 * and returns false.
 */
using System;
using System.Collections.Generic;
using Engine.Animation.Clips;
using Engine.Animation.Playback;
using Engine.Animation.Rig;
using Engine.Maths;
using Engine.Scenes;

namespace Engine.Animation;

/// <summary>
/// Plays clips by name on the bones below its object without a graph: play, stop, cross-fade and wrap modes, with
/// events and root motion. For simple creatures and props.
/// </summary>
public sealed class ClipPlayer : Component, IAnimationTicked, ICullable
{
    private readonly List<Entry> _entries = new();
    private readonly Dictionary<Transform, BonePose> _restPoses = new();
    private readonly EventQueue _events = new();
    private readonly PoseBuffer _pose = new();
    private BoneTable? _bones;

    /// <summary>Added under its own name when the player is created, and played on enable when asked.</summary>
    public BoneClip? Clip { get; set; }
    public bool PlayOnEnable { get; set; } = true;
    public float Speed { get; set; } = 1f;
    public bool RootMotionMovesBody { get; set; } = true;
    public AnimationClock Clock { get; set; } = AnimationClock.Frame;
    public UnseenPolicy WhenUnseen { get; set; } = UnseenPolicy.SkipPose;

    /// <summary>Set by whoever draws the object; unseen, the bones are not posed.</summary>
    public bool Visible { get; set; } = true;

    /// <summary>When set, asked before each pose in place of <see cref="Visible"/> (the body's renderer).</summary>
    public IVisibilitySource? SeenBy { get; set; }

    private bool Seen => SeenBy?.IsVisible ?? Visible;

    public EventHandlers Events { get; } = new();

    AnimationClock IAnimationTicked.TickMode => Clock;

    protected override void OnCreate()
    {
        // A clip already added under this name wins, with the wrap it was given then.
        if (Clip != null && Find(Clip.Name) == null)
            Add(Clip);
    }

    protected override void OnEnable()
    {
        AnimationSystem.Current.Join(this, false);
        // After a disable, an entry that was still playing goes on from where it stood, since
        // disabling only ends the ticks.
        if (PlayOnEnable && Clip != null)
            Play(Clip.Name);
    }

    protected override void OnDisable() => AnimationSystem.Current.Leave(this, false);

    /// <summary>Makes a clip playable under a name (its own by default).</summary>
    public ClipPlayer Add(BoneClip clip, string? name = null, PlayWrap wrap = PlayWrap.Default)
    {
        _bones ??= new BoneTable(Transform, _restPoses);
        var e = new Entry(name ?? clip.Name, clip, Wraps.Resolve(wrap, clip.Loop), _bones.Bind(clip));
        // Names are not checked for duplicates: Find returns the first match, so Play and FadeTo
        // do not reach a later entry under a taken name.
        _entries.Add(e);
        _pose.Resize(_bones.Count);
        return this;
    }

    /// <summary>Plays a clip alone at full weight; one that plays already goes on.</summary>
    public bool Play(string? name = null)
    {
        Entry? e = name == null ? (_entries.Count > 0 ? _entries[0] : null) : Find(name);
        if (e == null)
            return Missing(name);
        foreach (Entry other in _entries)
        {
            if (other != e)
                other.Stop();
        }
        if (!e.Playing)
            e.Start();
        e.Weight = e.Target = 1f;
        return true;
    }

    /// <summary>Fades a clip in over the given seconds while the others fade out.</summary>
    public bool FadeTo(string name, float seconds = 0.3f)
    {
        Entry? e = Find(name);
        if (e == null)
            return Missing(name);
        // Weight change per second: a fade of 0.25 seconds gives 4, so a tick of 0.05 seconds
        // moves each weight by 0.2.
        float rate = seconds > 0f ? 1f / seconds : float.PositiveInfinity;
        foreach (Entry other in _entries)
        {
            other.Rate = rate;
            other.Target = other == e ? 1f : 0f;
        }
        // A clip still fading out is not rewound: it climbs again from its current weight and
        // time.
        if (!e.Playing)
            e.Start();
        return true;
    }

    /// <summary>Stops one clip, or all; the bones keep their last pose.</summary>
    public void Stop(string? name = null)
    {
        foreach (Entry e in _entries)
        {
            if (name == null || e.Name == name)
                e.Stop();
        }
    }

    public bool IsPlaying(string? name = null)
    {
        foreach (Entry e in _entries)
        {
            if (e.Playing && (name == null || e.Name == name))
                return true;
        }
        return false;
    }

    /// <summary>Seconds a clip has played, or -1 when it is unknown.</summary>
    public float TimeOf(string name) => Find(name)?.Time ?? -1f;

    void IAnimationTicked.Tick(float dt)
    {
        float t = dt * Speed;
        MotionDelta motion = MotionDelta.None;
        bool any = false;
        for (int i = 0; i < _entries.Count; i++)
        {
            Entry e = _entries[i];
            if (!e.Playing)
                continue;
            any = true;
            float from = e.Time;
            // Running time is not wrapped at the clip's length, so events and motion can be
            // counted across a loop's seam.
            e.Time += t;
            // Fades follow the clock and not Speed, so a clip at double speed still fades in over
            // the seconds asked for.
            e.Weight = Mathx.MoveTowards(e.Weight, e.Target, e.Rate * MathF.Abs(dt));
            BoneClip c = e.Clip;
            bool loops = e.Wrap == PlayWrap.Loop;
            ClipEvents.Collect(c.Events, c.Length, loops, from, e.Time, e.Fresh, _events, c);
            e.Fresh = false;
            // Clamping keeps a looping clip that is played without looping from moving past its
            // end: with a length of 1, a tick from 0.9 to 1.1 hands out only the motion from 0.9
            // to 1.
            if (c.HasRootMotion && e.Wrap != PlayWrap.PingPong)
                motion += (
                    loops ? c.MotionBetween(from, e.Time) : c.MotionBetween(Clamp(from, c), Clamp(e.Time, c))
                ).Scaled(e.Weight);
            // Ending an entry here leaves its weight alone, so Pose still includes it in this tick
            // and the last pose is written.
            if (Wraps.IsOver(e.Wrap, e.Time, c.Length, Speed) || (e.Target <= 0f && e.Weight <= 0f))
                e.Playing = false;
        }
        if (!any)
            return;
        // The move comes before the turn because the motion is given in the frame the tick started
        // in. Both apply to unseen bodies too, so they keep travelling while their bones are not
        // posed.
        if (RootMotionMovesBody && motion.Position != Vector3.Zero)
            Transform.Position += Transform.TransformVector(motion.Position);
        if (RootMotionMovesBody && motion.Yaw != 0f)
            Transform.Rotation = motion.Rotation * Transform.Rotation;
        if (Seen || WhenUnseen == UnseenPolicy.AlwaysPose)
            Pose();
        // Handlers run after the loops over the entries, so one may add, play or stop clips
        // without disturbing them.
        if (_events.Count > 0)
            Events.Dispatch(_events, this);
    }

    private void Pose()
    {
        if (_bones == null)
            return;
        float total = 0f;
        foreach (Entry e in _entries)
            total += e.Weight;
        if (total <= 0f)
            return;
        // Only totals above 1 are scaled: weights 0.9 and 0.6 become 0.6 and 0.4, while a lone
        // clip fading in at 0.25 stays at 0.25 and does not jump to full strength.
        float scale = total > 1f ? 1f / total : 1f;
        BonePose[] rest = _bones.Defaults;
        _pose.Clear();
        foreach (Entry e in _entries)
        {
            if (e.Weight > 0f)
                _pose.Add(e.Clip, e.Map, Wraps.Sample(e.Wrap, e.Time, e.Clip.Length), e.Weight * scale, rest);
        }
        _pose.CompleteWith(rest);
        _bones.Write(_pose);
    }

    private static float Clamp(float t, BoneClip c) => Mathx.Clamp(t, 0f, c.Length);

    private Entry? Find(string name)
    {
        foreach (Entry e in _entries)
        {
            if (e.Name == name)
                return e;
        }
        return null;
    }

    private bool Missing(string? name)
    {
        Log.Warning("Clip player on " + Transform.Path + " has no clip " + (name ?? "at all"));
        return false;
    }

    private sealed class Entry
    {
        public readonly string Name;
        public readonly BoneClip Clip;
        public readonly PlayWrap Wrap;
        public readonly int[] Map;
        public float Time;
        public float Weight;
        public float Target;
        public float Rate = float.PositiveInfinity;
        public bool Playing;
        /// <summary>
        /// True until the first tick after Start, so that an event at the very start time is
        /// collected once; later ticks leave their start out, as the tick before ended there.
        /// </summary>
        public bool Fresh;

        public Entry(string name, BoneClip clip, PlayWrap wrap, int[] map)
        {
            Name = name;
            Clip = clip;
            Wrap = wrap;
            Map = map;
        }

        public void Start()
        {
            Playing = true;
            Fresh = true;
            Time = 0f;
        }

        public void Stop()
        {
            Playing = false;
            Weight = Target = 0f;
        }
    }
}
