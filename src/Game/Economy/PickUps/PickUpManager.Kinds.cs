using System.Collections.Generic;
using Engine.Audio;
using Engine.Scenes;

namespace Game.Economy.PickUps;

// The kinds whose templates and sounds are kept beside the money, health and energy ones.
public sealed partial class PickUpManager
{
    private List<Template>? KindTable(PickUp? kind) =>
        kind switch
        {
            WeaponPickup => weaponPackPrefabs,
            CollectionPickup => CollectionPackPrefabs,
            _ => null,
        };

    private SoundClip? KindSound(PickUp pickUp) => pickUp is QuestPickUp ? QuestItemPickupSound : null;
}
