/*
 * Shows its objects before the base class starts the timer and hides them before the timer is
 * cleared. The timed stop calls the virtual StopEffect, so an effect that runs out hides them too.
 */
using Engine.Scenes;

namespace Game.Weapons.Effects;

/// <summary>A visual that shows its objects while it runs.</summary>
public class BaseSceneObjectsVFX : BaseFX
{
    public SceneObject[] SceneObjects = System.Array.Empty<SceneObject>();

    public override void StartEffect()
    {
        ActivateFX();
        base.StartEffect();
    }

    public override void StopEffect()
    {
        DeactivateFX();
        base.StopEffect();
    }

    public override void ActivateFX() => SetAll(true);

    public override void DeactivateFX() => SetAll(false);

    private void SetAll(bool on)
    {
        for (int i = 0; i < SceneObjects.Length; i++)
            SceneObjects[i]?.SetActive(on);
    }
}
