/*
 * Combines a noise shake of the rotation with a spring-driven shift of the position. OnPlay fixes
 * the direction to the blast once, so position must be set before Play; OnUpdate then steps the
 * spring and scales both movements by the fade phase.
 */
using Engine.Maths;
using Engine.Scenes;

namespace Game.Camera.Effects;

/// <summary>A blast: the view shakes and the camera is thrown along the line to the explosion by a spring.</summary>
public sealed class ExplosionCFX : SpringEffect
{
    /// <summary>Where it went off, set by the caller.</summary>
    public Vector3 position;
    public float Size = 1f;
    public float Speed = 10f;
    private float size;
    private Spring posSpring = new();
    private Vector3 v0;
    private Vector3 diff;

    public override void Init()
    {
        base.Init();
        posSpring = new Spring();
    }

    protected override void OnPlay()
    {
        posSpring.Setup(Mass, Distance, Strength, Damping);
        // Forgets the previous run's offset, so the first frame of this run subtracts nothing.
        diff = Vector3.Zero;
        v0 = Vector3.Zero;
        if (viewCamera == null)
            return;
        Vector3 to = position - viewCamera.Transform.Position;
        float l = to.Length;
        // Unit direction from camera to blast: an offset of (0, 0, 10) gives (0, 0, 1). A camera
        // practically at the blast gets zero, which avoids dividing by zero and leaves only the
        // shake.
        v0 = l > 0.00001f ? to / l : Vector3.Zero;
    }

    protected override void OnUpdate()
    {
        if (viewCamera == null)
            return;
        size = Size;
        float d = posSpring.Calculate(Time.DeltaTime);
        float s = 1f;
        if (fadeState == FadeState.FadeOut)
        {
            s = Interpolation.LerpS2(d, 0f, fadeOutNormalized);
            size = Interpolation.LerpS2(Size, 0f, fadeOutNormalized);
        }
        else if (fadeState == FadeState.FadeIn)
        {
            s = Interpolation.LerpS3(0f, d, 1f - fadeInNormalized);
            size = Interpolation.LerpS3(0f, Size, 1f - fadeInNormalized);
        }
        ApplyOffset(ref diff, SmoothRandom.GetVector3(Speed) * size);
        viewCamera.Transform.Position += v0 * (s * d);
    }
}
