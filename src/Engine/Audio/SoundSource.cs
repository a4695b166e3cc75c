using System;
using Engine.Maths;
using Engine.Scenes;

namespace Engine.Audio;

/// <summary>
/// Plays clips from its object's position: one main clip (play, stop, pause, loop, seek, start at a time on the
/// audio clock) and any number of short one-shots over it. Its position in the clip, whether it plays and the end
/// of a clip advance with the engine's frames, with or without a sound device. Disabling it stops it.
/// </summary>
public sealed class SoundSource : Component
{
    /// <summary>How many one-shots (and fading tails of stopped sounds) a source plays at once.</summary>
    public const int MaxOneShots = 8;

    private enum State
    {
        Stopped,
        Scheduled,
        Playing,
        Paused,
    }

    private readonly Voice _main = new();
    private readonly Voice[] _extra = new Voice[MaxOneShots];
    private SoundClip? _clip;
    private State _state;
    private State _resumeTo;
    private long _startFrame;
    private int _nextExtra;
    private float _volume = 1f;
    private float _pitch = 1f;
    internal int SystemIndex = -1;

    public SoundSource()
    {
        for (int i = 0; i < _extra.Length; i++)
            _extra[i] = new Voice();
    }

    /// <summary>The main clip. A different clip stops the source and rewinds it.</summary>
    public SoundClip? Clip
    {
        get => _clip;
        set
        {
            if (_clip == value)
                return;
            Stop();
            _clip = value;
        }
    }

    /// <summary>0..1.</summary>
    public float Volume
    {
        get => _volume;
        set => _volume = Mathx.Clamp01(float.IsFinite(value) ? value : 0f);
    }

    /// <summary>Playback speed: 2 plays an octave up in half the time. Kept within 1/64 to 16.</summary>
    public float Pitch
    {
        get => _pitch;
        set => _pitch = Mathx.Clamp(float.IsFinite(value) ? value : 1f, 1f / 64f, 16f);
    }

    public bool Loop;

    public bool Muted;

    /// <summary>Stereo position of the flat part of the sound, -1 left to +1 right.</summary>
    public float Pan;

    /// <summary>0 plays flat (no distance, no direction), 1 fully from the object's place in the world.</summary>
    public float SpatialBlend;

    /// <summary>Metres within which a positional sound is at full level.</summary>
    public float NearDistance = 1f;

    /// <summary>Metres from which a positional sound is silent.</summary>
    public float FarDistance = 500f;

    public Falloff Falloff = Falloff.Inverse;

    /// <summary>Gain against distance / <see cref="FarDistance"/>, for <see cref="Falloff.Custom"/>.</summary>
    public Curve? FalloffCurve;

    /// <summary>The mixer group it plays through; null for the master group.</summary>
    public MixerGroup? Group;

    /// <summary>Starts the main clip each time the source is enabled.</summary>
    public bool PlayWhenEnabled;

    /// <summary>True from Play (or a scheduled start, while it waits) until the clip ends, or the source stops or
    /// pauses.</summary>
    public bool IsPlaying => _state is State.Playing or State.Scheduled;

    public bool IsPaused => _state == State.Paused;

    /// <summary>True while a start at a time on the audio clock is waiting.</summary>
    public bool IsScheduled => _state == State.Scheduled;

    /// <summary>Seconds into the main clip; setting it seeks (clamped into the clip).</summary>
    public float Time
    {
        get => _clip == null ? 0f : (float)(_main.Position / _clip.SampleRate);
        set
        {
            if (_clip == null)
                return;
            double frame = Math.Clamp((double)value * _clip.SampleRate, 0.0, Math.Max(_clip.Frames - 1, 0));
            _main.Position = double.IsFinite(frame) ? frame : 0.0;
        }
    }

    /// <summary>
    /// Plays the main clip from its current position (the start, unless it was sought or paused). Playing a
    /// source that plays already starts it over.
    /// </summary>
    public void Play() => Begin(State.Playing);

    /// <summary>Plays the main clip from the sample at <paramref name="clockSeconds"/> on the audio clock.</summary>
    public void PlayAt(double clockSeconds)
    {
        if (Begin(State.Scheduled))
            _startFrame = (long)Math.Round(clockSeconds * AudioSystem.SampleRate);
    }

    private bool Begin(State state)
    {
        if (_clip == null)
            return false;
        if (_state == State.Playing)
        {
            ReleaseMain();
            _main.Position = 0;
        }
        _main.Start(_clip, _main.Position, 1f);
        _state = state;
        return true;
    }

    /// <summary>Plays a clip once over whatever this source plays, with its pitch, place and group.</summary>
    public void PlayOnce(SoundClip? clip, float volumeScale = 1f)
    {
        if (clip == null)
            return;
        Voice v = FreeExtra();
        v.Start(clip, 0, MathF.Max(0f, volumeScale));
    }

    /// <summary>Stops the main clip and every one-shot, and rewinds.</summary>
    public void Stop()
    {
        ReleaseMain();
        _main.Position = 0;
        _state = State.Stopped;
        for (int i = 0; i < _extra.Length; i++)
        {
            if (_extra[i].Active)
                _extra[i].Releasing = true;
        }
    }

    /// <summary>Holds the main clip where it is.</summary>
    public void Pause()
    {
        if (_state is not (State.Playing or State.Scheduled))
            return;
        _resumeTo = _state;
        _state = State.Paused;
    }

    /// <summary>Goes on after <see cref="Pause"/>.</summary>
    public void Resume()
    {
        if (_state != State.Paused)
            return;
        _state = _resumeTo;
        _main.Fresh = true;
    }

    protected override void OnEnable()
    {
        AudioSystem.Current.Add(this);
        if (PlayWhenEnabled)
            Play();
    }

    protected override void OnDisable()
    {
        Stop();
        for (int i = 0; i < _extra.Length; i++)
            _extra[i].Clear();
        AudioSystem.Current.Remove(this);
    }

    // A stopped sound fades out over one block in a one-shot slot instead of ending on a click.
    private void ReleaseMain()
    {
        if (_state != State.Playing || !_main.Active)
            return;
        Voice tail = FreeExtra();
        tail.CopyFrom(_main);
        tail.Releasing = true;
        _main.Active = false;
    }

    private Voice FreeExtra()
    {
        for (int i = 0; i < _extra.Length; i++)
        {
            if (!_extra[i].Active)
                return _extra[i];
        }
        // All busy: the oldest-started slot gives way.
        Voice v = _extra[_nextExtra];
        _nextExtra = (_nextExtra + 1) % _extra.Length;
        return v;
    }

    /// <summary>Plays (or only advances, without a mix buffer) one block of the mix that starts at frame
    /// <paramref name="blockStart"/> of the audio clock.</summary>
    internal void Render(
        float[]? mix,
        int frames,
        long blockStart,
        in ListenerPose ear,
        MixerGroup master,
        float masterGain
    )
    {
        MixerGroup group = Group ?? master;
        if (group.IsPaused || _state == State.Paused && !HasExtras())
            return;
        float gain = Muted ? 0f : _volume * masterGain * group.EffectiveVolume;
        Gains(ear, gain, out float monoL, out float monoR, out float stL, out float stR);
        if (_state == State.Scheduled)
        {
            long offset = _startFrame - blockStart;
            if (offset < frames)
            {
                _state = State.Playing;
                RenderMain(mix, (int)Math.Max(offset, 0), frames, monoL, monoR, stL, stR);
            }
        }
        else if (_state == State.Playing)
            RenderMain(mix, 0, frames, monoL, monoR, stL, stR);
        for (int i = 0; i < _extra.Length; i++)
        {
            Voice v = _extra[i];
            if (!v.Active)
                continue;
            bool stereo = v.Clip!.Channels == 2;
            float s = v.Releasing ? 0f : v.Scale;
            bool ended = v.Render(
                mix,
                0,
                frames,
                frames,
                Step(v.Clip),
                false,
                (stereo ? stL : monoL) * s,
                (stereo ? stR : monoR) * s
            );
            if (ended || v.Releasing)
                v.Clear();
        }
    }

    private void RenderMain(float[]? mix, int offset, int frames, float monoL, float monoR, float stL, float stR)
    {
        bool stereo = _clip!.Channels == 2;
        bool ended = _main.Render(
            mix,
            offset,
            frames - offset,
            frames,
            Step(_clip),
            Loop,
            stereo ? stL : monoL,
            stereo ? stR : monoR
        );
        if (ended)
        {
            _main.Active = false;
            _main.Position = 0;
            _state = State.Stopped;
        }
    }

    private bool HasExtras()
    {
        for (int i = 0; i < _extra.Length; i++)
        {
            if (_extra[i].Active)
                return true;
        }
        return false;
    }

    private double Step(SoundClip clip) => _pitch * clip.SampleRate / (double)AudioSystem.SampleRate;

    private void Gains(
        in ListenerPose ear,
        float gain,
        out float monoL,
        out float monoR,
        out float stereoL,
        out float stereoR
    )
    {
        float blend = Mathx.Clamp01(SpatialBlend);
        float pan = Mathx.Clamp(Pan, -1f, 1f);
        if (blend > 0f)
        {
            Vector3 to = Transform.Position - ear.Position;
            float d = to.Length;
            float fade = SoundSpace.DistanceGain(Falloff, d, NearDistance, FarDistance, FalloffCurve);
            float side = d > 1e-4f ? Vector3.Dot(to, ear.Right) / d : 0f;
            pan += (side - pan) * blend;
            gain *= 1f + (fade - 1f) * blend;
        }
        SoundSpace.PanGains(pan, out monoL, out monoR);
        SoundSpace.BalanceGains(pan, out stereoL, out stereoR);
        monoL *= gain;
        monoR *= gain;
        stereoL *= gain;
        stereoR *= gain;
    }
}
