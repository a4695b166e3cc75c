using Engine.Maths;

namespace Game.Camera;

/// <summary>
/// The ease curves shared by the configuration blend and the camera effects. Each weighs b by s(t); t is not clamped.
/// </summary>
public static class Interpolation
{
    public static float Lerp(float a, float b, float t) => a + (b - a) * t;

    public static Vector2 Lerp(Vector2 a, Vector2 b, float t) => a + (b - a) * t;

    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => a + (b - a) * t;

    /// <summary>Smooth step: s = 3t² − 2t³.</summary>
    public static float LerpS(float a, float b, float t) => Lerp(a, b, SmoothStep(t));

    public static Vector2 LerpS(Vector2 a, Vector2 b, float t) => Lerp(a, b, SmoothStep(t));

    public static Vector3 LerpS(Vector3 a, Vector3 b, float t) => Lerp(a, b, SmoothStep(t));

    /// <summary>Fast out, slow in: s = t + t² − t³ (0.625 at the half).</summary>
    public static float LerpS2(float a, float b, float t) => Lerp(a, b, EaseOut(t));

    public static Vector2 LerpS2(Vector2 a, Vector2 b, float t) => Lerp(a, b, EaseOut(t));

    public static Vector3 LerpS2(Vector3 a, Vector3 b, float t) => Lerp(a, b, EaseOut(t));

    /// <summary>s = 1 − t − t² + t³: from b at t = 0 to a at t = 1.</summary>
    public static float LerpS3(float a, float b, float t) => Lerp(a, b, 1f - t - t * t + t * t * t);

    private static float SmoothStep(float t) => 3f * t * t - 2f * t * t * t;

    private static float EaseOut(float t) => t + t * t - t * t * t;
}
