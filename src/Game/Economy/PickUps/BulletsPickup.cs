using Game.UI;
using Game.Weapons;

namespace Game.Economy.PickUps;

/// <summary>One stack of an ammunition kind for the player's reserve.</summary>
public sealed class BulletsPickup : PickUp
{
    public AmmoTypes BulletType = AmmoTypes.None;

    public override void TakePickUp()
    {
        AmmoManager.Instance?.AddAmmo(BulletType);
        PickUpMessages.Say(MessageType.Bullets, BulletType.ToString());
        base.TakePickUp();
    }
}
