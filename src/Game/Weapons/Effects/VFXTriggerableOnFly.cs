/*
 * Plays the inherited effect during the default player's super flight by hooking StartVFX and
 * StopVFX to his controllers' events. His body's enable and disable events also stop it.
 */
using Game.Player;
using PlayerBody = Game.Player.Player;

namespace Game.Weapons.Effects;

/// <summary>A visual hooked to the hero's super flight.</summary>
public sealed class VFXTriggerableOnFly : TriggerableVFX
{
    private PlayerBody? hooked;

    protected override void StartUp()
    {
        // An event raised before the subscription is missed, so a flight already under way starts
        // the effect here.
        if (PlayerManager.Instance?.DefaulPlayer is { IsFlying: true })
            StartVFX();
        SetTriggerEvent();
    }

    public override void SetTriggerEvent()
    {
        PlayerManager? pm = PlayerManager.Instance;
        // Kept so that UnsetTriggerEvent unhooks this same body, even if the manager names another
        // player by then.
        hooked = pm?.DefaulPlayer;
        var controllers = pm?.DefaulPlayerControllers;
        if (controllers != null)
        {
            controllers.StartSuperFlyEvent += StartVFX;
            controllers.StopSuperFlyEvent += StopVFX;
        }
        if (hooked != null)
        {
            hooked.PlayerDisableEvent += StopVFX;
            hooked.PlayerEnableEvent += StopVFX;
        }
    }

    public override void UnsetTriggerEvent()
    {
        var controllers = PlayerManager.Instance?.DefaulPlayerControllers;
        if (controllers != null)
        {
            controllers.StartSuperFlyEvent -= StartVFX;
            controllers.StopSuperFlyEvent -= StopVFX;
        }
        if (hooked != null)
        {
            hooked.PlayerDisableEvent -= StopVFX;
            hooked.PlayerEnableEvent -= StopVFX;
        }
    }
}
