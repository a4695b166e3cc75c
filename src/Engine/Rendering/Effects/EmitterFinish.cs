namespace Engine.Rendering.Effects;

/// <summary>What an emitter does once it has stopped and its last particle (and its children's) has died.</summary>
public enum EmitterFinish
{
    None,

    /// <summary>Switches its object off (pooled effects).</summary>
    Deactivate,

    /// <summary>Destroys its object at the end of the frame (one-shot effects).</summary>
    Destroy,

    /// <summary>Raises <see cref="ParticleEmitter.Finished"/>.</summary>
    Callback,
}
