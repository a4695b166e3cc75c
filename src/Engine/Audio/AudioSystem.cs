using System;
using System.Collections.Generic;
using Engine.Maths;
using Engine.Scenes;

namespace Engine.Audio;

/// <summary>
/// The engine's sound: every frame it mixes the enabled sources into a stereo buffer for the output device, or,
/// without a device, only advances them, so that their positions and ends follow the same clock either way. The audio
/// clock counts the frames mixed; a start scheduled on it is exact to the sample. The mix passes the listener's volume
/// and a limiter, so it never clips.
/// </summary>
public sealed class AudioSystem : IEngineSystem
{
    /// <summary>Frames a second of the mix and of the output.</summary>
    public const int SampleRate = 48000;

    private const int BlockFrames = 1024;

    private readonly List<SoundSource> _sources = new();
    private readonly List<SoundListener> _listeners = new();
    private readonly SoftLimiter _limiter = new(SampleRate);
    private readonly float[] _block = new float[2 * BlockFrames];
    private float[] _mix = new float[2 * BlockFrames];
    private double _pending;
    private float _volume = 1f;

    public static AudioSystem Current => Runtime.Current.System<AudioSystem>();

    /// <summary>The top of the mixer's tree; sources without a group play through it.</summary>
    public MixerGroup Master { get; } = new("Master");

    /// <summary>The device, when there is one; null plays silently.</summary>
    public IAudioOutput? Output { get; set; }

    /// <summary>Holds every source and silences the mix.</summary>
    public bool Paused { get; set; }

    /// <summary>Gain of the whole mix, 0..1.</summary>
    public float Volume
    {
        get => _volume;
        set => _volume = Mathx.Clamp01(float.IsFinite(value) ? value : 0f);
    }

    /// <summary>Frames mixed since the engine started.</summary>
    public long MixedFrames { get; private set; }

    /// <summary>Seconds on the audio clock: the time of the next sample to be mixed.</summary>
    public double Clock => MixedFrames / (double)SampleRate;

    /// <summary>Enabled sources.</summary>
    public int SourceCount => _sources.Count;

    public void Run(FramePhase phase)
    {
        if (phase != FramePhase.Draw)
            return;
        _pending += Runtime.Current.RealFrameTime * (double)SampleRate;
        int frames = (int)_pending;
        _pending -= frames;
        if (frames <= 0)
            return;
        if (Output == null)
        {
            Advance(null, frames);
            return;
        }
        EnsureCapacity(frames);
        Advance(_mix, frames);
        Output.Submit(new ReadOnlySpan<float>(_mix, 0, 2 * frames));
    }

    /// <summary>
    /// Mixes the next <paramref name="seconds"/> of sound as the game would play it, without a device, moving the
    /// sources and the clock on by as much. Returns stereo, interleaved samples.
    /// </summary>
    public float[] Render(float seconds)
    {
        int total = (int)Math.Round(Math.Max(0f, seconds) * SampleRate);
        var result = new float[2 * total];
        EnsureCapacity(BlockFrames);
        for (int done = 0; done < total; done += BlockFrames)
        {
            int n = Math.Min(BlockFrames, total - done);
            Advance(_mix, n);
            Array.Copy(_mix, 0, result, 2 * done, 2 * n);
        }
        return result;
    }

    /// <summary>Renders <paramref name="seconds"/> of the mix into a WAV file (to check levels).</summary>
    public AudioLevels RenderToWav(string path, float seconds)
    {
        float[] stereo = Render(seconds);
        WavFile.Write(path, stereo, 2, SampleRate);
        return AudioLevels.Measure(stereo);
    }

    // Mixes in blocks so that a long frame does not need a long buffer, and so that gains glide per block.
    private void Advance(float[]? mix, int frames)
    {
        for (int done = 0; done < frames; done += BlockFrames)
        {
            int n = Math.Min(BlockFrames, frames - done);
            MixBlock(mix, 2 * done, n);
        }
    }

    private void MixBlock(float[]? mix, int at, int frames)
    {
        if (mix == null)
        {
            RenderSources(null, frames);
        }
        else
        {
            Array.Clear(_block, 0, 2 * frames);
            RenderSources(_block, frames);
            _limiter.Process(new Span<float>(_block, 0, 2 * frames));
            Array.Copy(_block, 0, mix, at, 2 * frames);
        }
        MixedFrames += frames;
    }

    private void RenderSources(float[]? block, int frames)
    {
        if (Paused)
            return;
        ListenerPose ear = Ear();
        for (int i = 0; i < _sources.Count; i++)
            _sources[i].Render(block, frames, MixedFrames, ear, Master, _volume);
    }

    private ListenerPose Ear()
    {
        if (_listeners.Count == 0)
            return ListenerPose.Origin;
        Transform t = _listeners[0].Transform;
        return new ListenerPose(t.Position, t.Right);
    }

    private void EnsureCapacity(int frames)
    {
        if (_mix.Length < 2 * frames)
            _mix = new float[2 * frames];
    }

    internal void Add(SoundSource s)
    {
        if (s.SystemIndex >= 0)
            return;
        s.SystemIndex = _sources.Count;
        _sources.Add(s);
    }

    internal void Remove(SoundSource s)
    {
        int i = s.SystemIndex;
        if (i < 0 || i >= _sources.Count || _sources[i] != s)
            return;
        // Keep the others in order: the mix adds them up in the same order every run.
        _sources.RemoveAt(i);
        for (int j = i; j < _sources.Count; j++)
            _sources[j].SystemIndex = j;
        s.SystemIndex = -1;
    }

    internal void AddListener(SoundListener l)
    {
        if (!_listeners.Contains(l))
            _listeners.Add(l);
    }

    internal void RemoveListener(SoundListener l) => _listeners.Remove(l);
}
