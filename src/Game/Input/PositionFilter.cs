using Engine.Maths;

namespace Game.Input;

/// <summary>The same weighted moving mean as <see cref="InputFilter"/>, for 3-D samples (positions, velocities).</summary>
public sealed class PositionFilter
{
    public Vector3 value;
    private readonly Vector3[] samples;
    private readonly float weightCoef;
    private readonly int numSamples;

    public PositionFilter(int numSamples, float weightCoef)
    {
        this.numSamples = numSamples;
        this.weightCoef = weightCoef;
        samples = new Vector3[numSamples];
    }

    public void AddSample(Vector3 v)
    {
        for (int i = numSamples - 1; i > 0; i--)
            samples[i] = samples[i - 1];
        samples[0] = v;
        Vector3 sum = Vector3.Zero;
        float weight = 1f,
            total = 0f;
        for (int i = 0; i < numSamples - 1; i++)
        {
            sum += samples[i] * weight;
            total += weight;
            weight *= weightCoef;
        }
        value = total > 0f ? sum / total : v;
    }

    /// <summary>Every stored sample becomes v, so the value is v at once.</summary>
    public void Reset(Vector3 v)
    {
        for (int i = 0; i < numSamples; i++)
            samples[i] = v;
        AddSample(v);
    }

    public Vector3 GetValue() => value;
}
