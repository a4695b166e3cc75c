/*
 * Sets one of two rope switches on the player's controller, chosen by UseInFly, so one item never
 * changes both.
 */
using Engine.Scenes;

namespace Game.Economy.Items;

/// <summary>The rope, on foot or in flight, as a slotted super-power.</summary>
public sealed class GameItemRope : GameItemAbility
{
    public SceneObject? ShotRopeButton;
    public bool UseInFly;

    public override void Enable() => Switch(true);

    public override void Disable() => Switch(false);

    private void Switch(bool on)
    {
        var controller = AbilityTarget.Controller;
        if (controller == null)
            return;
        // The button follows the on-foot rope only; a UseInFly item leaves it as it is.
        if (UseInFly)
            controller.UseRopeWhileFlying = on;
        else
        {
            controller.useRope = on;
            ShotRopeButton?.SetActive(on);
        }
    }
}
