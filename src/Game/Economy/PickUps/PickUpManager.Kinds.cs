/*
 * Maps pick-up kinds to their template lists and sounds, and places an ammunition pick-up chosen
 * by its bullet type.
 */
using System.Collections.Generic;
using Engine.Audio;
using Engine.Maths;
using Engine.Scenes;
using Game.Weapons;

namespace Game.Economy.PickUps;

// The kinds whose templates and sounds are kept beside the money, health and energy ones.
public sealed partial class PickUpManager
{
    /// <summary>
    /// Chosen by the instance's run-time type; a null or unlisted kind gives null.
    /// </summary>
    private List<Template>? KindTable(PickUp? kind) =>
        kind switch
        {
            WeaponPickup => weaponPackPrefabs,
            BulletsPickup => bulletsPickupPrefabs,
            CollectionPickup => CollectionPackPrefabs,
            _ => null,
        };

    private SoundClip? KindSound(PickUp pickUp) =>
        pickUp switch
        {
            QuestPickUp => QuestItemPickupSound,
            BulletsPickup => BulletsPickupSound,
            _ => null,
        };

    public void GenerateBulletsOnPoint(Vector3 position, AmmoTypes bulletsType)
    {
        foreach (Template t in bulletsPickupPrefabs)
        {
            // The first match wins; a template without a BulletsPickup yields null here, which
            // equals no type, and is passed over.
            if (t.Get<BulletsPickup>()?.BulletType == bulletsType)
            {
                Place(t, position);
                return;
            }
        }
        // Reached when no template matches, an empty list included, so callers must ask only for
        // types that have one.
        throw new System.InvalidOperationException("Pickup bullets for weapon " + bulletsType + " not assigned!");
    }
}
