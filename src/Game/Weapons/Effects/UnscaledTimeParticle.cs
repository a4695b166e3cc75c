using Engine.Rendering.Effects;
using Engine.Scenes;

namespace Game.Weapons.Effects;

/// <summary>Takes the particle system on its object when enabled.</summary>
public sealed class UnscaledTimeParticle : Component
{
    public ParticleEmitter? m_ParticleSystem;

    protected override void OnEnable() => m_ParticleSystem = GetComponent<ParticleEmitter>();
}
