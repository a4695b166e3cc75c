/*
 * Turns one graph parameter into clip weights for a state. The constructor checks the thresholds
 * once, and ComputeWeights relies on that: it finds the pair around the value and splits the
 * weight between them, holding the end clip outside the range.
 */
using System;
using Engine.Animation.Clips;

namespace Engine.Animation.Graphs;

/// <summary>Clips placed along one parameter (idle at 0, walk at 0.5, run at 1); neighbours blend linearly.</summary>
public sealed class LineBlend : StateMotion
{
    private readonly float[] _thresholds;

    public LineBlend(int parameter, float[] thresholds, BoneClip[] clips)
        : base(clips)
    {
        if (thresholds.Length != clips.Length || clips.Length == 0)
            throw new ArgumentException("A blend tree needs one threshold per clip.");
        for (int i = 1; i < thresholds.Length; i++)
        {
            // Equal neighbours would make the divisor in ComputeWeights zero.
            if (thresholds[i] <= thresholds[i - 1])
                throw new ArgumentException("Blend tree thresholds must rise.");
        }
        Parameter = parameter;
        _thresholds = thresholds;
    }

    public int Parameter { get; }

    public override void ComputeWeights(float[] parameters, float[] weights)
    {
        float v = parameters[Parameter];
        int n = _thresholds.Length;
        Array.Clear(weights, 0, n);
        if (v <= _thresholds[0])
        {
            weights[0] = 1f;
            return;
        }
        for (int i = 0; i < n - 1; i++)
        {
            if (v < _thresholds[i + 1])
            {
                // With thresholds 0, 0.5 and 1, a value of 0.6 gives f = 0.2, so weights 0, 0.8
                // and 0.2.
                float f = (v - _thresholds[i]) / (_thresholds[i + 1] - _thresholds[i]);
                weights[i] = 1f - f;
                weights[i + 1] = f;
                return;
            }
        }
        weights[n - 1] = 1f;
    }
}
