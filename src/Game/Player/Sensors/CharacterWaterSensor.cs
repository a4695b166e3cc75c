/*
 * Works out from the surface height kept by the base sensor whether one body is under deep enough
 * water, and places a splash emitter at the surface. CheckSurface runs each step, while
 * DrowningCheck is paced by slowUpdateProc. DrowningCheck does nothing until Init(HitEntity) has
 * supplied the body to test.
 */
using Engine.Maths;
using Engine.Rendering.Effects;
using Game.Core;

namespace Game.Player.Sensors;

/// <summary>Makes a damageable body drown once the water is deep enough over it, and splashes round it.</summary>
public sealed class CharacterWaterSensor : WaterSensor
{
    /// <summary>Seconds between drowning checks.</summary>
    private const float slowUpdateTime = 0.25f;

    public bool CWS_DebugLog;
    public ParticleEmitter? WaterEffect;

    /// <summary>Metres of water over the body's origin at which it drowns.</summary>
    public float DepthForDrowning = 1.6f;
    public int DrowningDamageMult = 1;
    private HitEntity? currentHitEntity;
    private SlowUpdateProc slowUpdateProc = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        WaterEffect?.Stop();
        slowUpdateProc = new SlowUpdateProc(DrowningCheck, slowUpdateTime);
    }

    public void Init(HitEntity hitEntity)
    {
        Init();
        currentHitEntity = hitEntity;
    }

    protected override void OnStep()
    {
        CheckSurface();
        slowUpdateProc.ProceedOnFixedUpdate();
    }

    private void DrowningCheck()
    {
        if (currentHitEntity == null)
            return;
        float bodyHeight = currentHitEntity.Transform.Position.Y;
        // The body's origin is compared with the surface. With the surface at 10 and a depth of
        // 1.6, it drowns at 8.4 or lower, and that same limit height is passed to Drowning.
        if (waterHeight >= bodyHeight + DepthForDrowning)
            currentHitEntity.Drowning(waterHeight - DepthForDrowning, DrowningDamageMult);
        else
            currentHitEntity.IsInWater = false;
        if (WaterEffect == null)
            return;
        // The splash needs only 0.2 of water over the origin, so it already plays in water too
        // shallow to drown in.
        if (waterHeight >= bodyHeight + 0.2f)
        {
            Vector3 p = Transform.Position;
            WaterEffect.Transform.Position = new Vector3(p.X, waterHeight, p.Z);
            if (!WaterEffect.IsPlaying)
                WaterEffect.Play();
        }
        else
            WaterEffect.Stop();
    }
}
