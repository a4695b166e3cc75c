using Engine.Maths;

namespace Game.Camera.Effects;

/// <summary>Shakes the view by smooth noise on all three angles, within the envelope.</summary>
public abstract class NoiseShake : CameraEffect
{
    /// <summary>Degrees.</summary>
    public float Size = 1f;
    public float Speed = 10f;
    protected Vector3 diff;
    protected float size;

    protected override void OnPlay() => diff = Vector3.Zero;

    protected override void OnUpdate()
    {
        size = Envelope(Size);
        ApplyOffset(ref diff, SmoothRandom.GetVector3(Speed) * size);
    }
}
