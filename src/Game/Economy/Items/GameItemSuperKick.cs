using Engine.Scenes;
using Game.Player.Powers;

namespace Game.Economy.Items;

/// <summary>The super kick as a slotted super-power: the player's kick component and its button.</summary>
public sealed class GameItemSuperKick : GameItemAbility
{
    public SceneObject? KickButton;

    public override void Enable() => Switch(true);

    public override void Disable() => Switch(false);

    private void Switch(bool on)
    {
        SuperKick? kick = AbilityTarget.Player?.GetComponentInChildren<SuperKick>(true);
        if (kick != null)
            kick.Enabled = on;
        KickButton?.SetActive(on);
    }
}
