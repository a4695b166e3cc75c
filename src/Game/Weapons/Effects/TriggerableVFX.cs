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

    public void StartVFX()
    {
        if (ShowDebug && Game.Core.GameManager.ShowDebugs)
            Log.Info("We are starting..");
    }

    public void StopVFX()
    {
        if (ShowDebug && Game.Core.GameManager.ShowDebugs)
            Log.Info("Stop this shit!");
    }

    public virtual void SetTriggerEvent() { }

    public virtual void UnsetTriggerEvent() { }
}
