/*
 * Turns the pack's size into a share of the player's maximum health, heals him by it and finishes
 * the take through the base class.
 */
using System.Collections.Generic;
using System.Globalization;
using Game.UI;

namespace Game.Economy.PickUps;

/// <summary>Heals a fraction of the player's maximum health; left in place while he is at full health.</summary>
public sealed class HealthPickup : PickUp
{
    public static readonly Dictionary<PickUpManager.HealthPackType, float> healthPacksValue = new()
    {
        [PickUpManager.HealthPackType.Small] = 0.2f,
        [PickUpManager.HealthPackType.Medium] = 0.4f,
        [PickUpManager.HealthPackType.Large] = 0.8f,
    };

    public PickUpManager.HealthPackType HealthPackType = PickUpManager.HealthPackType.Small;

    public override void TakePickUp()
    {
        Game.Player.Player? player = PickUpTakers.Player;
        // Returning before the base call is what leaves the pack in place.
        if (player == null || player.Health.Current >= player.Health.Max)
            return;
        float fraction = healthPacksValue.TryGetValue(HealthPackType, out float f) ? f : 0f;
        // The cast drops the fraction: a Small pack at a maximum of 99 gives 0.2 * 99 = 19.8, so
        // 19 points.
        player.AddHealth((int)(fraction * player.Health.Max));
        PickUpMessages.Say(MessageType.HealthPack, ((int)(fraction * 100f)).ToString(CultureInfo.InvariantCulture));
        base.TakePickUp();
    }
}
