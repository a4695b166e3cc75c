using Engine.Maths;
using Engine.Rendering.Effects;
using Engine.Scenes;

namespace Game.Weapons.Effects;

/// <summary>Base of the shared effects shown where something is hit (blood, sparks).</summary>
public abstract class BaseHitEffect : Component
{
    public ParticleEmitter[] emmiters = System.Array.Empty<ParticleEmitter>();

    protected override void OnCreate() => Created();

    /// <summary>Collects the emitters and registers the scene's instance.</summary>
    protected abstract void Created();

    public abstract void Emit(Vector3 position);
}
