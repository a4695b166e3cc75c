using System;
using Engine.Animation.Clips;
using Engine.Animation.Playback;
using Engine.Maths;
using Engine.Scenes;

namespace Engine.Animation.Properties;

/// <summary>
/// Plays property clips through the setters registered in its bindings: fades, pops and swings of interface
/// elements and props. Setters are resolved when a clip starts; a property without a setter is reported once.
/// </summary>
public sealed class PropertyPlayer : Component, IAnimationTicked
{
    private readonly EventQueue _events = new();
    private Action<float>?[] _floats = [];
    private Action<Vector3>?[] _vectors = [];
    private Action<Color>?[] _colors = [];
    private PropertyClip? _playing;
    private PropertyClip? _resolved;
    private int _resolvedVersion = -1;
    private PlayWrap _wrap;
    private bool _fresh;
    private bool _playPending;

    public PropertyBindings Bindings { get; } = new();

    /// <summary>The clip played on enable (when asked) and by Play without a clip.</summary>
    public PropertyClip? Clip { get; set; }
    public bool PlayOnEnable { get; set; }
    public PlayWrap Wrap { get; set; } = PlayWrap.Default;
    public float Speed { get; set; } = 1f;

    /// <summary>Runs on real time, through pauses (menus).</summary>
    public bool UseUnscaledTime { get; set; }

    /// <summary>Seconds played of the current clip.</summary>
    public float Time { get; private set; }
    public bool IsPlaying { get; private set; }
    public PropertyClip? Playing => _playing;
    public EventHandlers Events { get; } = new();

    /// <summary>Raised when a clip played once reaches its end.</summary>
    public event Action<PropertyPlayer>? Finished;

    AnimationClock IAnimationTicked.TickMode => UseUnscaledTime ? AnimationClock.Realtime : AnimationClock.Frame;

    // The first play waits for the first update, so setters registered after the player was added are found.
    protected override void OnEnable()
    {
        AnimationSystem.Current.Join(this, false);
        _playPending = PlayOnEnable;
    }

    protected override void OnDisable() => AnimationSystem.Current.Leave(this, false);

    /// <summary>Starts a clip from its start (from its end when the speed is negative) and applies its first values.</summary>
    public void Play(PropertyClip? clip = null)
    {
        clip ??= Clip;
        if (clip == null)
            return;
        if (clip != _resolved || Bindings.Version != _resolvedVersion)
            Resolve(clip);
        _playing = clip;
        _wrap = Wraps.Resolve(Wrap, clip.Loop);
        Time = Speed < 0f ? clip.Length : 0f;
        IsPlaying = true;
        _fresh = true;
        Apply(Wraps.Sample(_wrap, Time, clip.Length));
    }

    /// <summary>Stops where it is; the properties keep their values.</summary>
    public void Stop() => IsPlaying = false;

    /// <summary>Jumps to the end of the clip and applies it, as if it had played.</summary>
    public void Finish()
    {
        if (_playing == null || !IsPlaying)
            return;
        Time = Speed < 0f ? 0f : _playing.Length;
        Apply(Wraps.Sample(PlayWrap.Once, Time, _playing.Length));
        End();
    }

    void IAnimationTicked.Tick(float dt)
    {
        if (_playPending)
        {
            _playPending = false;
            Play(Clip);
        }
        if (!IsPlaying || _playing == null)
            return;
        float from = Time;
        Time += dt * Speed;
        float length = _playing.Length;
        ClipEvents.Collect(_playing.Events, length, _wrap == PlayWrap.Loop, from, Time, _fresh, _events, _playing);
        _fresh = false;
        Apply(Wraps.Sample(_wrap, Time, length));
        bool over = Wraps.IsOver(_wrap, Time, length, Speed);
        if (_events.Count > 0)
            Events.Dispatch(_events, this);
        if (over)
            End();
    }

    private void End()
    {
        IsPlaying = false;
        Finished?.Invoke(this);
    }

    private void Apply(float t)
    {
        PropertyClip c = _playing!;
        for (int i = 0; i < _floats.Length; i++)
            _floats[i]?.Invoke(c.FloatTracks[i].track.Sample(t));
        for (int i = 0; i < _vectors.Length; i++)
            _vectors[i]?.Invoke(c.VectorTracks[i].track.Sample(t));
        for (int i = 0; i < _colors.Length; i++)
            _colors[i]?.Invoke(c.ColorTracks[i].track.Sample(t));
    }

    private void Resolve(PropertyClip clip)
    {
        _resolved = clip;
        _resolvedVersion = Bindings.Version;
        _floats = new Action<float>?[clip.FloatTracks.Count];
        for (int i = 0; i < _floats.Length; i++)
            _floats[i] =
                Bindings.FloatSetter(clip.FloatTracks[i].name) ?? Missing<float>(clip, clip.FloatTracks[i].name);
        _vectors = new Action<Vector3>?[clip.VectorTracks.Count];
        for (int i = 0; i < _vectors.Length; i++)
            _vectors[i] =
                Bindings.VectorSetter(clip.VectorTracks[i].name) ?? Missing<Vector3>(clip, clip.VectorTracks[i].name);
        _colors = new Action<Color>?[clip.ColorTracks.Count];
        for (int i = 0; i < _colors.Length; i++)
            _colors[i] =
                Bindings.ColorSetter(clip.ColorTracks[i].name) ?? Missing<Color>(clip, clip.ColorTracks[i].name);
    }

    private Action<T>? Missing<T>(PropertyClip clip, string property)
    {
        Log.Warning(
            "Property clip " + clip.Name + " on " + Transform.Path + " animates an unbound property " + property
        );
        return null;
    }
}
