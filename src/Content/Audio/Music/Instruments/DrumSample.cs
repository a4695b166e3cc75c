using System;
using Content.Audio.Effects;
using Content.Audio.Synth;
using Engine.Audio;

namespace Content.Audio.Music.Instruments;

/// <summary>
/// A drum: a synthesised hit rendered once in a few variants, so repeated hits differ slightly, then laid down at
/// each note's velocity. A note's length does not matter, unless <see cref="Choke"/> cuts it off.
/// </summary>
public sealed class DrumSample : Instrument
{
    private readonly Lazy<SoundClip[]> _hits;

    public DrumSample(EffectRecipe recipe, int variants = 4)
    {
        _hits = new Lazy<SoundClip[]>(() =>
        {
            var clips = new SoundClip[variants];
            for (int v = 0; v < variants; v++)
                clips[v] = recipe.Render(v);
            return clips;
        });
    }

    /// <summary>Cuts the hit off at the note's end (an open hat closed by the next one).</summary>
    public bool Choke { get; init; }

    public float Gain { get; init; } = 1f;

    public override void Play(
        float[] left,
        float[] right,
        int startFrame,
        float seconds,
        double pitch,
        float velocity,
        SynthRandom random
    )
    {
        SoundClip[] hits = _hits.Value;
        ReadOnlySpan<float> hit = hits[random.Range(0, hits.Length)].Data;
        int frames = Math.Min(hit.Length, left.Length - startFrame);
        int cut = Choke ? SignalTools.Frames(seconds) : frames;
        int fade = SignalTools.Frames(0.01f);
        float g = Gain * velocity * 0.7f;
        for (int i = 0; i < frames; i++)
        {
            float choke = i < cut ? 1f : MathF.Max(0f, 1f - (i - cut) / (float)fade);
            if (choke <= 0f)
                break;
            float s = hit[i] * g * choke;
            left[startFrame + i] += s;
            right[startFrame + i] += s;
        }
    }
}
