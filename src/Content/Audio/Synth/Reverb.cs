using System;
using System.Threading.Tasks;

namespace Content.Audio.Synth;

/// <summary>
/// A small room-to-hall reverb: eight damped feedback combs in parallel, then four all-pass diffusers, per side,
/// with the right side's delays a little longer than the left's so that the tail is wide. Works on whole buffers.
/// </summary>
public sealed class Reverb
{
    // Delay lengths in samples at 48 kHz, mutually prime so the echoes do not line up into a pitch.
    private static readonly int[] CombLengths = { 1213, 1297, 1399, 1481, 1559, 1627, 1693, 1777 };
    private static readonly int[] AllPassLengths = { 613, 479, 373, 241 };
    private const int StereoSpread = 37;

    private readonly float _feedback;
    private readonly float _damping;

    /// <param name="size">0..1: how long the tail rings.</param>
    /// <param name="damping">0..1: how quickly the highs die away in the tail.</param>
    public Reverb(float size, float damping)
    {
        _feedback = 0.7f + 0.28f * Math.Clamp(size, 0f, 1f);
        _damping = Math.Clamp(damping, 0f, 1f) * 0.6f;
    }

    /// <summary>
    /// Adds the reverberation of the input (either side may be the same array, for a mono send) into the outputs,
    /// scaled by <paramref name="wet"/>. The outputs may be longer than the input, to catch the tail.
    /// </summary>
    public void Apply(float[] inLeft, float[] inRight, float[] outLeft, float[] outRight, float wet, int sampleRate)
    {
        float scale = sampleRate / 48000f;
        if (ReferenceEquals(outLeft, outRight))
        {
            Side(inLeft, outLeft, 0, wet, scale);
            Side(inRight, outRight, StereoSpread, wet, scale);
            return;
        }
        // The sides share nothing, so they can ring at the same time.
        Parallel.Invoke(
            () => Side(inLeft, outLeft, 0, wet, scale),
            () => Side(inRight, outRight, StereoSpread, wet, scale)
        );
    }

    private void Side(float[] input, float[] output, int spread, float wet, float scale)
    {
        int n = output.Length;
        var sum = new float[n];
        float gain = 0.03f * wet;
        for (int c = 0; c < CombLengths.Length; c++)
            Comb(input, sum, Math.Max(1, (int)((CombLengths[c] + spread) * scale)), gain);
        for (int a = 0; a < AllPassLengths.Length; a++)
            AllPass(sum, Math.Max(1, (int)((AllPassLengths[a] + spread) * scale)));
        for (int i = 0; i < n; i++)
            output[i] += sum[i];
    }

    private void Comb(float[] input, float[] sum, int length, float gain)
    {
        var line = new float[length];
        int at = 0;
        float store = 0f;
        int inputLength = input.Length;
        for (int i = 0; i < sum.Length; i++)
        {
            float delayed = line[at];
            store = delayed * (1f - _damping) + store * _damping;
            float x = i < inputLength ? input[i] : 0f;
            line[at] = x * gain + store * _feedback;
            sum[i] += delayed;
            if (++at == length)
                at = 0;
        }
    }

    private static void AllPass(float[] buffer, int length)
    {
        var line = new float[length];
        int at = 0;
        for (int i = 0; i < buffer.Length; i++)
        {
            float delayed = line[at];
            float x = buffer[i];
            line[at] = x + delayed * 0.5f;
            buffer[i] = delayed - x;
            if (++at == length)
                at = 0;
        }
    }
}
