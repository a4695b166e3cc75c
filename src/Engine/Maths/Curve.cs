/*
 * Stores keys sorted by time and interpolates between neighbouring pairs. The factory methods
 * differ only in the slopes they give the keys; Evaluate does the rest. Its binary search depends
 * on the sort order, so both the constructor and AddKey sort.
 */
using System;

namespace Engine.Maths;

/// <summary>One key of a curve: time, value and the slopes on either side.</summary>
public struct CurveKey
{
    public float Time;
    public float Value;
    public float InTangent;
    public float OutTangent;

    public CurveKey(float time, float value, float inTangent = 0f, float outTangent = 0f)
    {
        Time = time;
        Value = value;
        InTangent = inTangent;
        OutTangent = outTangent;
    }
}

/// <summary>A piecewise cubic Hermite curve over sorted keys; before the first and after the last key it holds.</summary>
public sealed class Curve
{
    private CurveKey[] _keys;

    public Curve(params CurveKey[] keys)
    {
        // Cloned so that sorting does not reorder the caller's array.
        _keys = (CurveKey[])keys.Clone();
        Array.Sort(_keys, (a, b) => a.Time.CompareTo(b.Time));
    }

    /// <summary>
    /// A view of the present array; AddKey replaces that array, so a span taken earlier does not
    /// show the new key.
    /// </summary>
    public ReadOnlySpan<CurveKey> Keys => _keys;
    public int Length => _keys.Length;

    public static Curve Constant(float value) => new(new CurveKey(0f, value), new CurveKey(1f, value));

    public static Curve Linear(float t0, float v0, float t1, float v1)
    {
        // With both tangents equal to the chord's slope the cubic becomes a straight line. Equal
        // times would divide by zero, so they get slope 0.
        float slope = t1 == t0 ? 0f : (v1 - v0) / (t1 - t0);
        return new Curve(new CurveKey(t0, v0, slope, slope), new CurveKey(t1, v1, slope, slope));
    }

    /// <summary>
    /// Zero slopes at both ends give the ease: a quarter of the way through the time, the value has
    /// covered about 0.156 of its range.
    /// </summary>
    public static Curve EaseInOut(float t0, float v0, float t1, float v1) =>
        new(new CurveKey(t0, v0), new CurveKey(t1, v1));

    /// <summary>Keys from (time, value) pairs with smooth tangents.</summary>
    public static Curve Smooth(params (float time, float value)[] points)
    {
        // Pass points in time order, because slopes are taken from array neighbours before the
        // constructor sorts.
        var keys = new CurveKey[points.Length];
        for (int i = 0; i < points.Length; i++)
        {
            float slope = 0f;
            if (i > 0 && i < points.Length - 1)
            {
                float dt = points[i + 1].time - points[i - 1].time;
                // Slope across the two neighbours: (0,0), (1,2), (2,2) gives the middle key 2 / 2
                // = 1. End keys stay flat.
                slope = dt == 0f ? 0f : (points[i + 1].value - points[i - 1].value) / dt;
            }
            keys[i] = new CurveKey(points[i].time, points[i].value, slope, slope);
        }
        return new Curve(keys);
    }

    public void AddKey(CurveKey key)
    {
        Array.Resize(ref _keys, _keys.Length + 1);
        _keys[^1] = key;
        Array.Sort(_keys, (a, b) => a.Time.CompareTo(b.Time));
    }

    public float Evaluate(float t)
    {
        int n = _keys.Length;
        if (n == 0)
            return 0f;
        if (n == 1 || t <= _keys[0].Time)
            return _keys[0].Value;
        if (t >= _keys[n - 1].Time)
            return _keys[n - 1].Value;
        int lo = 0,
            hi = n - 1;
        // Keeps key lo at or before t and key hi after it, until they are adjacent.
        while (hi - lo > 1)
        {
            int mid = (lo + hi) >> 1;
            if (_keys[mid].Time <= t)
                lo = mid;
            else
                hi = mid;
        }
        CurveKey a = _keys[lo],
            b = _keys[hi];
        float dt = b.Time - a.Time;
        if (dt <= 0f)
            return b.Value;
        float s = (t - a.Time) / dt;
        float s2 = s * s,
            s3 = s2 * s;
        float h00 = 2f * s3 - 3f * s2 + 1f;
        float h10 = s3 - 2f * s2 + s;
        float h01 = -2f * s3 + 3f * s2;
        float h11 = s3 - s2;
        // Tangents are slopes per unit of time while s runs 0 to 1, hence the factor dt. For a
        // line from (0,0) to (2,4) at t 1, the terms are 0 + 0.5 + 2 - 0.5 = 2.
        return h00 * a.Value + h10 * dt * a.OutTangent + h01 * b.Value + h11 * dt * b.InTangent;
    }

    public float StartTime => _keys.Length == 0 ? 0f : _keys[0].Time;
    public float EndTime => _keys.Length == 0 ? 0f : _keys[^1].Time;
}
