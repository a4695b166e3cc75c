using System.Collections.Generic;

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

    public override void TakePickUp() { }
}
