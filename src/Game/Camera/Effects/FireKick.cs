using Engine.Maths;

namespace Game.Camera.Effects;

/// <summary>A shot's kick: the view tips up by the kick angle over the kick time, then eases back by the length.</summary>
public sealed class FireKick : CameraEffect
{
    /// <summary>Seconds; kept below the length.</summary>
    public float KickTime;

    /// <summary>Degrees, set by the weapon before playing.</summary>
    public float KickAngle;
    private float diff;

    protected override void OnPlay()
    {
        diff = 0f;
        KickTime = Mathx.Clamp(KickTime, 0f, Length);
    }

    protected override void OnUpdate()
    {
        float t = timeout;
        float a =
            t < KickTime
                ? Interpolation.LerpS2(0f, KickAngle, t / KickTime)
                : Interpolation.LerpS(
                    KickAngle,
                    0f,
                    Length > KickTime ? Mathx.Clamp01((t - KickTime) / (Length - KickTime)) : 1f
                );
        var d = new Vector3(diff, 0f, 0f);
        ApplyOffset(ref d, new Vector3(-a, 0f, 0f));
        diff = -a;
    }
}
