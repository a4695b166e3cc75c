using System;
using Engine.Animation.Playback;
using Engine.Scenes;

namespace Engine.Animation.Story;

/// <summary>
/// Plays a timeline on scaled or real time: play, pause, stop, skip to the end, seek; raises Finished when the
/// end is reached (also by a skip). Timelines run before the other players in each frame.
/// </summary>
public sealed class TimelinePlayer : Component, IAnimationTicked
{
    private bool _fresh;
    private bool _playPending;

    public Timeline? Timeline { get; set; }
    public bool PlayOnEnable { get; set; }

    /// <summary>Runs on real time, through a stopped clock.</summary>
    public bool UseUnscaledTime { get; set; }

    /// <summary>Receives the sound cues by name; the audio layer plays them.</summary>
    public Action<string>? SoundHook { get; set; }

    /// <summary>Seconds into the timeline; setting it seeks without firing cues.</summary>
    public float Time
    {
        get => _time;
        set
        {
            _time = Math.Clamp(value, 0f, Duration);
            if (Timeline == null)
                return;
            foreach (TimelineTrack t in Timeline.Tracks)
                t.Seek(this, _time);
        }
    }

    private float _time;

    public float Duration => Timeline?.Duration ?? 0f;
    public bool IsPlaying { get; private set; }
    public bool IsPaused { get; private set; }

    public event Action<TimelinePlayer>? Finished;

    AnimationClock IAnimationTicked.TickMode => UseUnscaledTime ? AnimationClock.Realtime : AnimationClock.Frame;

    // Playing on enable waits for the first update, so a timeline assigned after the player was added plays.
    protected override void OnEnable()
    {
        AnimationSystem.Current.Join(this, true);
        _playPending = PlayOnEnable;
    }

    protected override void OnDisable() => AnimationSystem.Current.Leave(this, true);

    /// <summary>Starts from the beginning, or resumes when paused.</summary>
    public void Play()
    {
        if (Timeline == null)
            return;
        if (IsPlaying && IsPaused)
        {
            IsPaused = false;
            return;
        }
        _time = 0f;
        _fresh = true;
        IsPlaying = true;
        IsPaused = false;
    }

    public void Pause()
    {
        if (IsPlaying)
            IsPaused = true;
    }

    /// <summary>Stops and rewinds; what the tracks set stays as it is.</summary>
    public void Stop()
    {
        IsPlaying = false;
        IsPaused = false;
        _time = 0f;
    }

    /// <summary>Runs the rest at once: every track reaches its end state, calls are made, sounds are not.</summary>
    public void SkipToEnd()
    {
        if (!IsPlaying || Timeline == null)
            return;
        Advance(Duration, skipping: true);
    }

    void IAnimationTicked.Tick(float dt)
    {
        if (_playPending)
        {
            _playPending = false;
            Play();
        }
        if (IsPlaying && !IsPaused)
            Advance(_time + dt, skipping: false);
    }

    private void Advance(float to, bool skipping)
    {
        Timeline tl = Timeline!;
        float from = _time;
        _time = Math.Min(to, tl.Duration);
        bool start = _fresh;
        _fresh = false;
        for (int i = 0; i < tl.Tracks.Count; i++)
            tl.Tracks[i].Advance(this, from, _time, start, skipping);
        if (_time >= tl.Duration && IsPlaying)
        {
            IsPlaying = false;
            IsPaused = false;
            Finished?.Invoke(this);
        }
    }
}
