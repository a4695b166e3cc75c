using System;
using System.Collections.Generic;
using Engine.Maths;

namespace Game.Player.RopeNamespace;

/// <summary>Builds the rope's spiral: it narrows linearly from the hand to at most 20 m out, then runs straight.</summary>
public sealed class RopePointsMaker : List<CPoint>
{
    public float distance;
    public float phiSpeed;
    public float maxR;
    public float maxL;
    public float dz;
    public float curR;
    public float curPhi;
    public float curZ;
    public Vector3[] points = [];

    public Vector3[] CreateCurve(float distance)
    {
        Clear();
        curR = 0f;
        curPhi = 0f;
        curZ = 0f;
        float l = MathF.Min(maxL, distance);
        float k = MathF.Tan(maxR / maxL);
        // A hair over the quotient, so 20 / 0.1 counts 200 steps, not 199.
        int n = (int)(l / dz + 1e-4f);
        Add(new CPoint(0f, 0f, 0f));
        for (int i = 0; i < n; i++)
        {
            curZ += dz;
            curPhi += phiSpeed;
            curR = curR < 0f ? 0f : k * (l - curZ);
            Add(new CPoint(curR, curPhi, curZ));
        }
        Add(new CPoint(0f, 0f, distance));
        points = new Vector3[Count];
        for (int i = 0; i < Count; i++)
            points[i] = this[i].ToVector3();
        return points;
    }

    /// <summary>Every stored point with its radius scaled by 1 − progress.</summary>
    public Vector3[] straighteningPoints(float progress)
    {
        if (points.Length != Count)
            points = new Vector3[Count];
        for (int i = 0; i < Count; i++)
            points[i] = this[i].decreaseR(progress).ToVector3();
        return points;
    }
}
