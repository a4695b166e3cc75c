using System;
using Content.Audio.Effects;
using Content.Audio.Synth;
using Engine.Audio;

namespace Content.Audio.Ambience;

/// <summary>
/// Builds a loopable stereo bed: continuous textures are rendered a little past the loop and cross-faded into
/// its start (equal power, so noise keeps its level across the seam), and scattered events (a gull, a bird, a
/// passing car) are placed on the ring, so one that rings over the end carries on at the start.
/// </summary>
public sealed class LoopBuilder
{
    private readonly float[] _left;
    private readonly float[] _right;
    private readonly int _overlap;

    public LoopBuilder(float seconds, ulong seed)
    {
        LoopFrames = SignalTools.Frames(seconds);
        _overlap = SignalTools.Frames(1.5f);
        _left = new float[LoopFrames];
        _right = new float[LoopFrames];
        Random = new SynthRandom(seed);
    }

    public int LoopFrames { get; }

    public float Seconds => LoopFrames / (float)SignalTools.SampleRate;

    public SynthRandom Random;

    /// <summary>
    /// Adds a texture: <paramref name="render"/> fills a mono buffer (a little longer than the loop) for each side,
    /// from its own seed, so the two sides are alike in colour but not identical.
    /// </summary>
    public void Texture(Action<float[], SynthRandom> render, float gain, float width = 1f)
    {
        var a = new float[LoopFrames + _overlap];
        var b = new float[LoopFrames + _overlap];
        render(a, Random.Fork(Random.NextULong()));
        render(b, Random.Fork(Random.NextULong()));
        for (int i = 0; i < a.Length; i++)
        {
            float mid = 0.5f * (a[i] + b[i]),
                side = 0.5f * (a[i] - b[i]) * width;
            a[i] = mid + side;
            b[i] = mid - side;
        }
        CrossFadeInto(a, _left, gain);
        CrossFadeInto(b, _right, gain);
    }

    /// <summary>Adds a one-off layer at <paramref name="seconds"/> into the loop, panned.</summary>
    public void Event(Layer layer, float seconds, float pan, float gain, float pitch = 1f)
    {
        var mono = new float[SignalTools.Frames(layer.Start + layer.Duration) + 1];
        layer.Render(mono, Random.Fork(Random.NextULong()), pitch, SignalTools.SampleRate);
        (float gl, float gr) = Panning.Gains(pan);
        int at = SignalTools.Frames(seconds);
        for (int i = 0; i < mono.Length; i++)
        {
            int j = (at + i) % LoopFrames;
            _left[j] += mono[i] * gl * gain;
            _right[j] += mono[i] * gr * gain;
        }
    }

    public SoundClip Finish(string name, float rmsDb) => ClipFinisher.Loop(name, _left, _right, LoopFrames, rmsDb);

    private void CrossFadeInto(float[] source, float[] target, float gain)
    {
        for (int i = 0; i < LoopFrames; i++)
        {
            float s = source[i];
            if (i < _overlap)
            {
                float x = (i + 0.5f) / _overlap;
                // The start fades in while the overhang (what followed the end) fades out.
                s = s * MathF.Sin(0.5f * MathF.PI * x) + source[LoopFrames + i] * MathF.Cos(0.5f * MathF.PI * x);
            }
            target[i] += s * gain;
        }
    }
}
