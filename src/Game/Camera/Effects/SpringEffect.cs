namespace Game.Camera.Effects;

/// <summary>An effect that moves the camera by a damped spring set up from its scene values.</summary>
public abstract class SpringEffect : CameraEffect
{
    public float Mass;
    public float Distance;
    public float Strength;
    public float Damping;

    /// <summary>The share of the spring's displacement the envelope lets through.</summary>
    protected float Share(float d) =>
        fadeState switch
        {
            FadeState.FadeOut => Interpolation.LerpS2(d, 0f, fadeOutNormalized),
            FadeState.FadeIn => Interpolation.LerpS3(0f, d, 1f - fadeInNormalized),
            _ => 1f,
        };
}
