using System.Collections.Generic;
using Engine.Scenes;

namespace Game.Camera.Effects;

/// <summary>The scene's camera effects, one instance per class on the manager's object, run by the director.</summary>
public sealed class EffectManager : Component
{
    private static EffectManager? instance;
    private readonly List<CameraEffect> effects = new();

    /// <summary>The manager, or null when the scene has none.</summary>
    public static EffectManager? Instance => instance.Exists() ? instance : null;

    protected override void OnCreate() => instance = this;

    public void Register(CameraEffect? effect)
    {
        if (effect != null)
            effects.Add(effect);
    }

    /// <summary>The effect of a kind; null for a value outside the table.</summary>
    public CameraEffect? Create(CameraEffects.Type type) =>
        type switch
        {
            CameraEffects.Type.Explosion => Create<ExplosionCFX>(),
            CameraEffects.Type.Stomp => Create<Stomp>(),
            CameraEffects.Type.Earthquake => Create<Earthquake>(),
            CameraEffects.Type.Yes => Create<Yes>(),
            CameraEffects.Type.No => Create<No>(),
            CameraEffects.Type.FireKick => Create<FireKick>(),
            CameraEffects.Type.SprintShake => Create<SprintShake>(),
            _ => null,
        };

    /// <summary>The one T on the manager's object, added, registered and initialised on first use.</summary>
    public T Create<T>()
        where T : CameraEffect, new()
    {
        T? existing = GetComponent<T>();
        if (existing != null)
            return existing;
        T effect = SceneObject.Add(new T());
        Register(effect);
        effect.Init();
        return effect;
    }

    public void StopAll()
    {
        foreach (CameraEffect e in effects)
            e.Stop();
    }

    public bool Delete(CameraEffect effect) => effects.Remove(effect);

    /// <summary>The late step of every playing effect, after the mode has placed the camera.</summary>
    public void PostUpdate()
    {
        for (int i = 0; i < effects.Count; i++)
        {
            if (effects[i].Playing)
                effects[i].PostUpdate();
        }
    }
}
