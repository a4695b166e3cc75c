using Engine.Rendering.Effects;
using Engine.Scenes;

namespace Game.Weapons.Effects;

/// <summary>A visual that something in the game switches on and off through the hooks it sets up.</summary>
public class TriggerableVFX : Component
{
    public bool ShowDebug;
    public ParticleEmitter[] ParticleSystems = System.Array.Empty<ParticleEmitter>();

    protected override void OnStart() => StartUp();

    protected virtual void StartUp()
    {
        StopVFX();
        SetTriggerEvent();
    }

    protected override void OnDestroy()
    {
        StopVFX();
        UnsetTriggerEvent();
    }

    /// <summary>Starts the listed particle systems.</summary>
    public void StartVFX()
    {
        if (ShowDebug && Game.Core.GameManager.ShowDebugs)
            Log.Info("We are starting..");
        for (int i = 0; i < ParticleSystems.Length; i++)
        {
            if (ParticleSystems[i].Exists())
                ParticleSystems[i].Play();
        }
    }

    /// <summary>Stops the listed particle systems; what they have already released fades out.</summary>
    public void StopVFX()
    {
        if (ShowDebug && Game.Core.GameManager.ShowDebugs)
            Log.Info("Stop this shit!");
        for (int i = 0; i < ParticleSystems.Length; i++)
        {
            if (ParticleSystems[i].Exists())
                ParticleSystems[i].Stop();
        }
    }

    public virtual void SetTriggerEvent() { }

    public virtual void UnsetTriggerEvent() { }
}
