using System;
using System.Diagnostics;
using Engine.Desktop.Gpu;

namespace Engine.Desktop;

/// <summary>
/// Where a drawn frame's time goes, pass by pass, for the benchmark: its milliseconds, draw calls, triangles and
/// the pixels its surfaces shaded. Switched on, the device waits for the GPU to finish after every pass so that
/// each pass is charged its own work; that wait makes frames slower, so figures taken with it on are for comparing
/// passes, never for frames a second. Calls, triangles and pixels do not depend on how busy the machine is.
/// </summary>
public sealed unsafe class PassTimes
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
    private readonly DesktopGraphicsDevice _device;
    private readonly long[] _ticks = new long[Count];
    private readonly long[] _calls = new long[Count];
    private readonly long[] _triangles = new long[Count];
    private readonly long[] _pixels = new long[Count];
    private long _mark;
    private int _callsMark;
    private long _trianglesMark;
    private uint _query;
    private bool _counting;

    internal PassTimes(DesktopGraphicsDevice device) => _device = device;

    public bool Enabled { get; set; }

    /// <summary>Frames measured since the last reset.</summary>
    public int Frames { get; private set; }

    public void Reset()
    {
        Array.Clear(_ticks);
        Array.Clear(_calls);
        Array.Clear(_triangles);
        Array.Clear(_pixels);
        Frames = 0;
    }

    /// <summary>Mean milliseconds a frame spent in a pass.</summary>
    public double AverageMs(Pass p) => Frames == 0 ? 0 : _ticks[(int)p] * 1000.0 / Stopwatch.Frequency / Frames;

    /// <summary>Mean draw calls a frame issued in a pass.</summary>
    public double AverageCalls(Pass p) => Frames == 0 ? 0 : (double)_calls[(int)p] / Frames;

    /// <summary>Mean triangles a frame sent in a pass.</summary>
    public double AverageTriangles(Pass p) => Frames == 0 ? 0 : (double)_triangles[(int)p] / Frames;

    /// <summary>Mean pixels a frame's surfaces shaded in a pass (those that passed the depth test), or 0 uncounted.</summary>
    public double AveragePixels(Pass p) => Frames == 0 ? 0 : (double)_pixels[(int)p] / Frames;

    internal void FrameDone()
    {
        if (!Enabled)
            return;
        Frames++;
        if (_counting)
            Gl.EndQuery(GlConst.SamplesPassed);
        _counting = false;
    }

    /// <summary>Starts timing from now.</summary>
    internal void Start()
    {
        if (!Enabled)
            return;
        Gl.Finish();
        _mark = Stopwatch.GetTimestamp();
        _callsMark = _device.CallsSoFar;
        _trianglesMark = _device.TrianglesSoFar;
        BeginCounting();
    }

    /// <summary>Charges the time, calls, triangles and pixels since the last mark, once the GPU is done, to a pass.</summary>
    internal void Charge(Pass p)
    {
        if (!Enabled)
            return;
        Gl.Finish();
        long now = Stopwatch.GetTimestamp();
        int i = (int)p;
        _ticks[i] += now - _mark;
        _mark = now;
        _calls[i] += _device.CallsSoFar - _callsMark;
        _triangles[i] += _device.TrianglesSoFar - _trianglesMark;
        _callsMark = _device.CallsSoFar;
        _trianglesMark = _device.TrianglesSoFar;
        if (_counting)
        {
            Gl.EndQuery(GlConst.SamplesPassed);
            _pixels[i] += Gl.QueryResult(_query);
            _counting = false;
        }
        BeginCounting();
    }

    private void BeginCounting()
    {
        if (!Gl.HasQueries)
            return;
        if (_query == 0)
        {
            uint id;
            Gl.GenQueries(1, &id);
            _query = id;
        }
        Gl.BeginQuery(GlConst.SamplesPassed, _query);
        _counting = true;
    }
}
