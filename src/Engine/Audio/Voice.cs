using System;

namespace Engine.Audio;

/// <summary>
/// One clip being played by a source: where it is in the clip and the gains it ended its last block with, so that
/// a change of level glides across the next block instead of clicking.
/// </summary>
internal sealed class Voice
{
    public SoundClip? Clip;

    /// <summary>Frames into the clip (fractional when the pitch or the clip's rate differ from the mix).</summary>
    public double Position;

    /// <summary>Extra gain of a one-shot.</summary>
    public float Scale = 1f;

    public bool Active;

    /// <summary>Fading out over its next block, then gone (a stopped sound that must not click).</summary>
    public bool Releasing;

    /// <summary>Takes its first gains as they are instead of gliding from silence.</summary>
    public bool Fresh = true;

    public float LastLeft;
    public float LastRight;

    public void Start(SoundClip clip, double position, float scale)
    {
        Clip = clip;
        Position = position;
        Scale = scale;
        Active = true;
        Releasing = false;
        Fresh = true;
    }

    public void CopyFrom(Voice other)
    {
        Clip = other.Clip;
        Position = other.Position;
        Scale = other.Scale;
        Active = other.Active;
        Releasing = other.Releasing;
        Fresh = other.Fresh;
        LastLeft = other.LastLeft;
        LastRight = other.LastRight;
    }

    public void Clear()
    {
        Active = false;
        Releasing = false;
        Clip = null;
    }

    /// <summary>
    /// Plays <paramref name="count"/> output frames of the clip from block frame <paramref name="offset"/> on,
    /// adding them to <paramref name="mix"/> (stereo, interleaved) when given, and advancing the position either
    /// way. The gains glide from the last block's to the given ones over the block of
    /// <paramref name="blockFrames"/>. Returns true when a clip that does not loop has ended.
    /// </summary>
    public bool Render(
        float[]? mix,
        int offset,
        int count,
        int blockFrames,
        double step,
        bool loop,
        float left,
        float right
    )
    {
        SoundClip clip = Clip!;
        int frames = clip.Frames;
        if (Fresh)
        {
            LastLeft = left;
            LastRight = right;
            Fresh = false;
        }
        float startL = LastLeft,
            startR = LastRight;
        LastLeft = left;
        LastRight = right;
        if (frames == 0)
            return !loop;
        double pos = Position;
        int done = 0;
        while (done < count)
        {
            int toEnd = Math.Max((int)Math.Ceiling((frames - pos) / step), 1);
            // Rounding can put the last of those frames on the clip's end itself.
            while (toEnd > 1 && pos + (toEnd - 1) * step >= frames)
                toEnd--;
            int seg = Math.Min(count - done, toEnd);
            if (mix != null)
                Add(mix, clip, pos, step, offset + done, seg, blockFrames, startL, left, startR, right, loop);
            pos += seg * step;
            done += seg;
            if (pos < frames)
                continue;
            if (!loop)
            {
                Position = 0;
                return true;
            }
            pos %= frames;
        }
        Position = pos;
        return false;
    }

    private static void Add(
        float[] mix,
        SoundClip clip,
        double pos,
        double step,
        int first,
        int count,
        int blockFrames,
        float l0,
        float l1,
        float r0,
        float r1,
        bool loop
    )
    {
        float[] data = clip.Samples;
        int frames = clip.Frames;
        bool stereo = clip.Channels == 2;
        float perFrame = 1f / blockFrames;
        for (int j = 0; j < count; j++)
        {
            double p = pos + j * step;
            int i0 = (int)p;
            float frac = (float)(p - i0);
            int i1 = i0 + 1 < frames ? i0 + 1 : (loop ? 0 : i0);
            int at = first + j;
            float t = (at + 1) * perFrame;
            float gl = l0 + (l1 - l0) * t;
            float gr = r0 + (r1 - r0) * t;
            if (stereo)
            {
                float a = data[2 * i0] + (data[2 * i1] - data[2 * i0]) * frac;
                float b = data[2 * i0 + 1] + (data[2 * i1 + 1] - data[2 * i0 + 1]) * frac;
                mix[2 * at] += a * gl;
                mix[2 * at + 1] += b * gr;
            }
            else
            {
                float s = data[i0] + (data[i1] - data[i0]) * frac;
                mix[2 * at] += s * gl;
                mix[2 * at + 1] += s * gr;
            }
        }
    }
}
