using Engine.Scenes;
using Game.Economy.Items;

namespace Game.Economy.Equipment;

// What equipment asks of the player: his anchors, weapon slots, ability slots and garage. The player, his
// weapons and the garage are not in the game yet; until they are, only the outfit acts.
public sealed partial class StuffManager
{
    private static HelperCheck? PlayerAnchors() => null;

    /// <summary>The player's own anchors, whose accessory places the mannequin copies.</summary>
    public static HelperCheck? PlayerAnchorsForPreview() => PlayerAnchors();

    private static HelperCheck? RagdollAnchors() => null;

    private static bool HasFreeSlotFor(GameItem item) => false;

    private static bool IsGarageVehicle(GameItem item) => false;

    private static bool IsAbilitySlotted(GameItemAbility ability) => false;

    private void UseWeapon(GameItem item, bool equipOnly) { }

    private static void UseAmmo(GameItem item) { }

    private void UseAbility(GameItem item) { }

    private static void UseVehicle(GameItem item) { }

    private void RestoreWeapon(GameItem? item, int slotIndex) { }

    public void UnequipAbility(GameItemAbility ability, bool withSkin) { }

    private void RefreshPlayerStats() { }
}
