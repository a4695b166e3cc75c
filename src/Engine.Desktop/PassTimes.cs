using System;
using System.Diagnostics;
using Engine.Desktop.Gpu;

namespace Engine.Desktop;

/// <summary>
/// Where a drawn frame's time goes, pass by pass, for the benchmark. Switched on, the device waits for the GPU to
/// finish after every pass so that each pass is charged its own work; that wait makes frames slower, so figures
/// taken with it on are for comparing passes, never for frames a second.
/// </summary>
public sealed class PassTimes
{
    public enum Pass
    {
        Build,
        Shadows,
        Backdrop,
        Opaque,
        Transparent,
        Effects,
        Overlays,
        Present,
    }

    private static readonly int Count = Enum.GetValues<Pass>().Length;
    private readonly long[] _ticks = new long[Count];
    private long _mark;

    public bool Enabled { get; set; }

    /// <summary>Frames measured since the last reset.</summary>
    public int Frames { get; private set; }

    public void Reset()
    {
        Array.Clear(_ticks);
        Frames = 0;
    }

    /// <summary>Mean milliseconds a frame spent in a pass.</summary>
    public double AverageMs(Pass p) => Frames == 0 ? 0 : _ticks[(int)p] * 1000.0 / Stopwatch.Frequency / Frames;

    internal void FrameDone()
    {
        if (Enabled)
            Frames++;
    }

    /// <summary>Starts timing from now.</summary>
    internal void Start()
    {
        if (!Enabled)
            return;
        Gl.Finish();
        _mark = Stopwatch.GetTimestamp();
    }

    /// <summary>Charges the time since the last mark, once the GPU is done, to a pass.</summary>
    internal void Charge(Pass p)
    {
        if (!Enabled)
            return;
        Gl.Finish();
        long now = Stopwatch.GetTimestamp();
        _ticks[(int)p] += now - _mark;
        _mark = now;
    }
}
