using System;

namespace Content.Audio.Synth;

/// <summary>
/// An echo that bounces between the sides (each repeat darker than the last), for leads and plucks. Works on whole
/// buffers, adding the echoes into the outputs.
/// </summary>
public sealed class StereoDelay
{
    private readonly float _seconds;
    private readonly float _feedback;
    private readonly float _tone;

    /// <param name="seconds">Time between repeats.</param>
    /// <param name="feedback">0..0.9: share of each repeat that returns.</param>
    /// <param name="tone">Low-pass cutoff of the repeats, Hz.</param>
    public StereoDelay(float seconds, float feedback, float tone = 3500f)
    {
        _seconds = MathF.Max(seconds, 0.001f);
        _feedback = Math.Clamp(feedback, 0f, 0.9f);
        _tone = tone;
    }

    public void Apply(float[] inLeft, float[] inRight, float[] outLeft, float[] outRight, float wet, int sampleRate)
    {
        int length = Math.Max(1, (int)(_seconds * sampleRate));
        var lineL = new float[length];
        var lineR = new float[length];
        var toneL = new StateVariableFilter(FilterMode.LowPass, sampleRate, _tone);
        var toneR = new StateVariableFilter(FilterMode.LowPass, sampleRate, _tone);
        int at = 0;
        int n = outLeft.Length;
        for (int i = 0; i < n; i++)
        {
            float dl = lineL[at],
                dr = lineR[at];
            float xl = i < inLeft.Length ? inLeft[i] : 0f;
            float xr = i < inRight.Length ? inRight[i] : 0f;
            // Cross-feed: what left the left side comes back on the right, and the other way round.
            lineL[at] = toneL.Process(0.5f * (xl + xr) + dr * _feedback);
            lineR[at] = toneR.Process(dl * _feedback);
            outLeft[i] += dl * wet;
            outRight[i] += dr * wet;
            if (++at == length)
                at = 0;
        }
    }
}
