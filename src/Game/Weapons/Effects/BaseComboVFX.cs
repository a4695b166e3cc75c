using Engine.Rendering.Effects;

namespace Game.Weapons.Effects;

/// <summary>A combo visual that fires one particle from each of its one-shot systems at every start.</summary>
public class BaseComboVFX : BaseParticlesVFX
{
    public ParticleEmitter[] OneshotParticles = System.Array.Empty<ParticleEmitter>();

    public override void ActivateFX()
    {
        for (int i = 0; i < OneshotParticles.Length; i++)
            OneshotParticles[i]?.Emit(1);
    }
}
