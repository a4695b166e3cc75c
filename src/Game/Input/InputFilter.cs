using Engine.Maths;

namespace Game.Input;

/// <summary>
/// A weighted moving mean of 2-D samples, newest first: the newest n - 1 samples count, each older one weighted by
/// another factor of the coefficient. Samples start at zero, so a held stick ramps up.
/// </summary>
public sealed class InputFilter
{
    public Vector2 value;

    // The 3-D filter does the averaging; 2-D samples ride in its x and y.
    private readonly PositionFilter filter;

    public InputFilter(int numSamples, float weightCoef) => filter = new PositionFilter(numSamples, weightCoef);

    public void AddSample(Vector2 v)
    {
        filter.AddSample(new Vector3(v.X, v.Y, 0f));
        Vector3 f = filter.GetValue();
        value = new Vector2(f.X, f.Y);
    }

    public Vector2 GetValue() => value;
}
