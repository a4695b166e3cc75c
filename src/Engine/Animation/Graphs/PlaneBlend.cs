using System;
using Engine.Animation.Clips;
using Engine.Maths;

namespace Engine.Animation.Graphs;

/// <summary>
/// Clips placed at directions and speeds on a plane of two parameters (strafing: forward, back, left, right and a
/// standing clip at the centre). Weights come from gradient bands measured in speed and angle, so a direction
/// between two clips blends those two and a slower input blends toward the centre.
/// </summary>
public sealed class PlaneBlend : StateMotion
{
    // Radians of angle that count as much as a whole unit of relative speed.
    private const float AngleWeight = 2f;
    private readonly Vector2[] _points;

    public PlaneBlend(int parameterX, int parameterY, Vector2[] points, BoneClip[] clips)
        : base(clips)
    {
        if (points.Length != clips.Length || clips.Length == 0)
            throw new ArgumentException("A blend tree needs one point per clip.");
        ParameterX = parameterX;
        ParameterY = parameterY;
        _points = points;
    }

    public int ParameterX { get; }
    public int ParameterY { get; }

    public override void ComputeWeights(float[] parameters, float[] weights)
    {
        var p = new Vector2(parameters[ParameterX], parameters[ParameterY]);
        int n = _points.Length;
        float total = 0f;
        for (int i = 0; i < n; i++)
        {
            float h = 1f;
            for (int j = 0; j < n && h > 0f; j++)
            {
                if (j != i)
                    h = MathF.Min(h, Band(_points[i], _points[j], p));
            }
            weights[i] = MathF.Max(0f, h);
            total += weights[i];
        }
        if (total <= 1e-6f)
        {
            Nearest(p, weights);
            return;
        }
        for (int i = 0; i < n; i++)
            weights[i] /= total;
    }

    /// <summary>How strongly the input belongs to clip i rather than clip j: 1 at i, 0 at j and beyond.</summary>
    private static float Band(Vector2 pi, Vector2 pj, Vector2 p)
    {
        float mi = pi.Length,
            mj = pj.Length,
            mp = p.Length;
        Vector2 along,
            toward;
        if (mi < 1e-5f || mj < 1e-5f)
        {
            // A centre clip: only speed tells the two apart.
            along = new Vector2(mj - mi, 0f);
            toward = new Vector2(mp - mi, 0f);
        }
        else
        {
            float mean = (mi + mj) * 0.5f;
            float angleIJ = SignedAngle(pi, pj);
            float angleIP = mp < 1e-5f ? 0f : SignedAngle(pi, p);
            along = new Vector2((mj - mi) / mean, angleIJ * AngleWeight);
            toward = new Vector2((mp - mi) / mean, angleIP * AngleWeight);
        }
        float len2 = Vector2.Dot(along, along);
        if (len2 < 1e-10f)
            return 1f;
        return 1f - Vector2.Dot(toward, along) / len2;
    }

    private static float SignedAngle(Vector2 a, Vector2 b) => MathF.Atan2(a.X * b.Y - a.Y * b.X, a.X * b.X + a.Y * b.Y);

    private void Nearest(Vector2 p, float[] weights)
    {
        int best = 0;
        for (int i = 0; i < _points.Length; i++)
        {
            weights[i] = 0f;
            if ((_points[i] - p).LengthSquared < (_points[best] - p).LengthSquared)
                best = i;
        }
        weights[best] = 1f;
    }
}
