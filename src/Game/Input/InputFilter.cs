using Engine.Maths;

namespace Game.Input;

/// <summary>
/// A weighted moving mean of 2-D samples, newest first: the newest n - 1 samples count, each older one weighted by
/// another factor of the coefficient. Samples start at zero, so a held stick ramps up.
/// </summary>
public sealed class InputFilter
{
    public Vector2 value;
    private readonly Vector2[] samples;
    private readonly float weightCoef;
    private readonly int numSamples;

    public InputFilter(int numSamples, float weightCoef)
    {
        this.numSamples = numSamples;
        this.weightCoef = weightCoef;
        samples = new Vector2[numSamples];
    }

    public void AddSample(Vector2 v)
    {
        for (int i = numSamples - 1; i > 0; i--)
            samples[i] = samples[i - 1];
        samples[0] = v;
        Vector2 sum = Vector2.Zero;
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

    public Vector2 GetValue() => value;
}
