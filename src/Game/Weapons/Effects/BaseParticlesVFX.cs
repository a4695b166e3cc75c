using Engine.Rendering.Effects;

namespace Game.Weapons.Effects;

/// <summary>A visual over particle systems; the kinds below decide what its start and stop do to them.</summary>
public class BaseParticlesVFX : BaseFX
{
    public ParticleEmitter[] ParticleEffects = System.Array.Empty<ParticleEmitter>();

    public override void StartEffect()
    {
        base.StartEffect();
        ActivateFX();
    }

    public override void StopEffect()
    {
        base.StopEffect();
        DeactivateFX();
    }
}
