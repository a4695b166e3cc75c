/*
 * Hides its effect object at creation and switches it on from the level manager's level-up event.
 */
using Engine.Scenes;
using Game.Vehicles;

namespace Game.Economy;

/// <summary>Shows a level-up effect at every level-up, unless the player sits in a vehicle.</summary>
public sealed class OnLevelUpEffectEnabler : Component
{
    public SceneObject? Effect;
    private LevelManager? levels;

    protected override void OnCreate()
    {
        Effect?.SetActive(false);
        // Kept so that OnDestroy unsubscribes from this same manager; if none exists yet nothing
        // is subscribed, so the manager must be created first.
        levels = LevelManager.Instance;
        if (levels != null)
            levels.OnLevelUpAction += Activate;
    }

    protected override void OnDestroy()
    {
        if (levels != null)
            levels.OnLevelUpAction -= Activate;
    }

    public void Activate()
    {
        PlayerInteractionsManager? interactions = PlayerInteractionsManager.Instance;
        // Without an interactions manager the player counts as on foot.
        if (interactions != null && interactions.inVehicle)
            return;
        Effect?.SetActive(true);
    }
}
