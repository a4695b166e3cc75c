/*
 * Samples one shared noise, created on first use, along scaled game time; three fixed offsets give
 * each axis its own path, and equal speeds at one moment give equal vectors.
 */
using Engine.Maths;
using Engine.Scenes;

namespace Game.Camera.Effects;

/// <summary>A vector that wanders smoothly with game time, for shakes.</summary>
public static class SmoothRandom
{
    private static FractalNoise? s_Noise;

    public static Vector3 GetVector3(float speed)
    {
        float t = Time.Now * 0.01f * speed;
        FractalNoise n = s_Noise ??= new FractalNoise(1.27f, 2.04f, 8.36f);
        return new Vector3(
            n.HybridMultifractal(t, 15.73f, 0f),
            n.HybridMultifractal(t, 63.94f, 0f),
            n.HybridMultifractal(t, 0.2f, 0f)
        );
    }
}
