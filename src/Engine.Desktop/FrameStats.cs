using System;

namespace Engine.Desktop;

/// <summary>How long the last frames took to build and draw, not counting the wait for the next frame.</summary>
public sealed class FrameStats
{
    private readonly double[] _work = new double[240];
    private int _next;
    private int _count;

    /// <summary>Milliseconds of the last frame.</summary>
    public double LastMs { get; private set; }

    public long Frames { get; private set; }

    internal void Add(double ms)
    {
        LastMs = ms;
        Frames++;
        _work[_next] = ms;
        _next = (_next + 1) % _work.Length;
        _count = Math.Min(_count + 1, _work.Length);
    }

    /// <summary>Mean milliseconds over the recent frames (up to 240).</summary>
    public double AverageMs
    {
        get
        {
            double sum = 0;
            for (int i = 0; i < _count; i++)
                sum += _work[i];
            return _count == 0 ? 0 : sum / _count;
        }
    }

    /// <summary>The slowest of the recent frames.</summary>
    public double WorstMs
    {
        get
        {
            double worst = 0;
            for (int i = 0; i < _count; i++)
                worst = Math.Max(worst, _work[i]);
            return worst;
        }
    }

    public void Reset()
    {
        _count = 0;
        _next = 0;
    }
}
