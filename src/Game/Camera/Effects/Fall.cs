using Engine.Maths;
using Engine.Scenes;

namespace Game.Camera.Effects;

/// <summary>The dip of a landing: pushed over the first frames, deeper the harder the impact (up to 2 units).</summary>
public sealed class Fall : SpringEffect
{
    public float Force;
    public int ForceFrames;

    /// <summary>Units per second, set by the caller before playing.</summary>
    public float ImpactVelocity;
    private Spring spring = new();
    private float frameCounter;
    private float DistanceMax;

    public override void Init()
    {
        base.Init();
        spring = new Spring();
        spring.Setup(Mass, Distance, Strength, Damping);
    }

    protected override void OnPlay()
    {
        frameCounter = ForceFrames;
        spring.Setup(Mass, Distance, Strength, Damping);
    }

    protected override void OnUpdate()
    {
        if (viewCamera == null)
            return;
        if (frameCounter > 0f)
        {
            spring.AddForce(Force);
            frameCounter -= 1f;
        }
        float d = spring.Calculate(Time.DeltaTime);
        float s = Share(d);
        DistanceMax = 2f * Mathx.Clamp(ImpactVelocity / 10f, 0f, 1f);
        viewCamera.Transform.Position -= Vector3.Up * (s * System.MathF.Min(d, DistanceMax));
    }
}
