/*
 * Turns one flight-related switch of the player's controller on or off, its two flags choosing
 * which; Enable and Disable both go through Switch, which does nothing without a controller.
 */
using Engine.Scenes;

namespace Game.Economy.Items;

/// <summary>Flight, or one of flight's protections, as a slotted super-power.</summary>
public sealed class GameItemFly : GameItemAbility
{
    public SceneObject? FlyButton;
    public bool ExplosionInvulnerInFly;
    public bool CollisionInvulnerInFly;

    public override void Enable() => Switch(true);

    public override void Disable()
    {
        Switch(false);
        AbilityTarget.Controller?.Reset();
        AbilityTarget.Player?.ResetMoveState();
    }

    private void Switch(bool on)
    {
        var controller = AbilityTarget.Controller;
        if (controller == null)
            return;
        // Explosion is tested first: with both flags set only explosion protection changes, and
        // flight with its button needs both false.
        if (ExplosionInvulnerInFly)
            controller.SetExplosionInvulStatus(on);
        else if (CollisionInvulnerInFly)
            controller.SetCollisionInvulStatus(on);
        else
        {
            controller.UseSuperFly = on;
            FlyButton?.SetActive(on);
        }
    }
}
