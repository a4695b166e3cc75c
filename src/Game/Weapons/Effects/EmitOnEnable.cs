using Engine.Rendering.Effects;
using Engine.Scenes;

namespace Game.Weapons.Effects;

/// <summary>Names the particle system an effect object plays.</summary>
public sealed class EmitOnEnable : Component
{
    public ParticleEmitter? emitter;
}
