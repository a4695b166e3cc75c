using Engine.Audio;
using Game.Core.Sound;
using Game.Economy.Collections;
using Game.UI;

namespace Game.Economy.PickUps;

/// <summary>A collectible of one of the three series: counted by its series, and paying 2000.</summary>
public sealed class CollectionPickup : PickUp
{
    public const int Payment = 2000;

    public CollectionPickUpsManager.CollectionTypes CollectionType;
    public SoundClip? collectionPickupSound;

    /// <summary>The series' name in the collect message; the series' own name when empty.</summary>
    public string m_ShowedName = "";

    public override void TakePickUp()
    {
        CollectionPickUpsManager.Instance?.ElementWasTaken(SceneObject);
        PlayerInfoManager.Instance?.ChangeInfoValue(PlayerInfoType.Money, Payment, true);
        Game.Player.Player? player = PickUpTakers.Player;
        if (collectionPickupSound != null && player != null)
            PointSoundManager.Instance?.PlaySoundAtPoint(player.Transform.Position, TypeOfSound.GetCollectionItem);
        PickUpMessages.Say(MessageType.Money, "2000");
        base.TakePickUp();
    }
}
