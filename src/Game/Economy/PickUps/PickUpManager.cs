/*
 * Sorts the configured templates into one list per kind at creation, then serves drops from those
 * lists. A Generate method picks a template and hands it to Place, which takes a copy from the
 * pool and lists it through RegisterPickup. A listed drop leaves when it is taken, evicted or
 * returned to its pool, and the first two also mark it in takedPickup. Templates must be filed
 * before the first drop, since an empty list makes the Generate methods throw.
 */
using System;
using System.Collections.Generic;
using Engine.Audio;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Game.Core;
using Game.Core.Sound;

namespace Game.Economy.PickUps;

/// <summary>
/// Keeps the pick-up templates by kind, drops pick-ups where characters die, keeps at most 20 drops at once and
/// remembers which pick-ups were taken, which the respawners of fixed pick-ups ask.
/// </summary>
public sealed partial class PickUpManager : Component
{
    public enum HealthPackType
    {
        Random = -1,
        Small = 0,
        Medium = 1,
        Large = 2,
    }

    public const int MaxPlacedPickups = 20;
    public static int MinMoney = 80;
    public static int MaxMoney = 120;

    public Template[] Pickups = Array.Empty<Template>();
    public SoundClip? MoneyPickupSound;
    public SoundClip? BulletsPickupSound;
    public SoundClip? HealthPackPickupSound;
    public SoundClip? QuestItemPickupSound;
    public SoundClip? WeaponItemPickupSound;

    /// <summary>
    /// The order within these lists follows Pickups and matters: money drops use the first entry,
    /// energy drops the last, and health drops the first of the wanted size.
    /// </summary>
    public readonly List<Template> moneyPickupPrefabs = new();
    public readonly List<Template> bulletsPickupPrefabs = new();
    public readonly List<Template> healthPackPrefabs = new();
    public readonly List<Template> energyPackPrefabs = new();
    public readonly List<Template> weaponPackPrefabs = new();
    public readonly List<Template> CollectionPackPrefabs = new();

    /// <summary>Dropped pick-ups, oldest first.</summary>
    public readonly List<PickUp> dropedPickup = new();

    /// <summary>Pick-ups taken or evicted.</summary>
    public readonly HashSet<PickUp> takedPickup = new();

    private static PickUpManager? instance;

    /// <summary>The registered manager; without one, a bare manager is made (whose drops then fail).</summary>
    public static PickUpManager Instance
    {
        get
        {
            if (!instance.Exists())
                instance = new SceneObject("PickUpManager").Add(new PickUpManager());
            return instance;
        }
    }

    protected override void OnCreate()
    {
        // The manager created last becomes the registered one, replacing any earlier one.
        instance = this;
        foreach (Template t in Pickups)
            File(t);
    }

    protected override void OnDestroy()
    {
        // An older manager that has been replaced must not clear the reference to its successor
        // when it goes away.
        if (instance == this)
            instance = null;
    }

    public void GenerateMoneyOnPoint(Vector3 position)
    {
        if (moneyPickupPrefabs.Count == 0)
            throw new InvalidOperationException("Pickup Money not assigned!");
        Place(moneyPickupPrefabs[0], position);
    }

    public void GenerateEnergyOnPoint(Vector3 position)
    {
        if (energyPackPrefabs.Count == 0)
            throw new InvalidOperationException("Energy prefab not assigned!");
        Place(energyPackPrefabs[^1], position);
    }

    public void GenerateHealthPackOnPoint(Vector3 position, HealthPackType type)
    {
        // A drawn number becomes a size through the enum's values, 0 for Small, 1 for Medium and 2
        // for Large, so those values must stay in step with the range.
        HealthPackType wanted = type == HealthPackType.Random ? (HealthPackType)RandomSource.Shared.Range(0, 3) : type;
        foreach (Template t in healthPackPrefabs)
        {
            if (t.Get<HealthPickup>()?.HealthPackType == wanted)
            {
                Place(t, position);
                return;
            }
        }
        throw new InvalidOperationException("Pickup for Helathpack type of " + type + " not assigned!");
    }

    public bool PickupWasTaked(PickUp pickUp) => takedPickup.Contains(pickUp);

    /// <summary>
    /// Marks the pick-up as taken, which PickupWasTaked then reports. A fixed pick-up is not in the
    /// drop list, and for it the removal does nothing.
    /// </summary>
    public void OnTakedPickup(PickUp pickUp)
    {
        PlayTakeSound(pickUp);
        takedPickup.Add(pickUp);
        dropedPickup.Remove(pickUp);
    }

    /// <summary>Lists a new drop, evicting the oldest of twenty.</summary>
    public void RegisterPickup(PickUp pickUp)
    {
        // With 20 listed, the entry at index 0 goes and the new one is appended, so the count
        // stays at 20. The oldest is unlisted before ReturnPickup, so a return that reaches Unlist
        // finds nothing left to remove.
        if (dropedPickup.Count >= MaxPlacedPickups)
        {
            PickUp oldest = dropedPickup[0];
            dropedPickup.RemoveAt(0);
            takedPickup.Add(oldest);
            oldest.ReturnPickup();
        }
        dropedPickup.Add(pickUp);
        // Pooled objects are reused, so this one may still be marked from its previous use; left
        // in the set, the new drop would count as taken at once.
        takedPickup.Remove(pickUp);
        // A drop that goes back to its pool is unlisted, or eviction could later take its next use.
        if (PoolManager.HasInstance)
            PoolManager.Instance.AddBeforeReturnEvent(pickUp, Unlist);
    }

    /// <summary>
    /// Unlisting does not mark the pick-up as taken; that is left to OnTakedPickup and to eviction.
    /// </summary>
    private void Unlist(SceneObject obj)
    {
        PickUp? pickUp = obj.GetComponent<PickUp>();
        if (pickUp != null)
            dropedPickup.Remove(pickUp);
    }

    private void Place(Template template, Vector3 position)
    {
        SceneObject copy = PoolManager.Instance.GetFromPool(template, position, Quaternion.Identity);
        copy.Transform.SetPositionAndRotation(position, Quaternion.Euler(0f, 0f, 0f));
        PickUp? pickUp = copy.GetComponent<PickUp>();
        // A copy without a PickUp component is still placed, but it does not count towards the
        // limit.
        if (pickUp != null)
            RegisterPickup(pickUp);
    }

    private void PlayTakeSound(PickUp pickUp)
    {
        // Money and health are matched here and the other kinds are left to KindSound; a null clip
        // means the pick-up is taken silently.
        SoundClip? clip = pickUp switch
        {
            MoneyPickup => MoneyPickupSound,
            HealthPickup => HealthPackPickupSound,
            _ => KindSound(pickUp),
        };
        if (clip != null)
            PointSoundManager.Instance?.PlayCustomClipAtPoint(pickUp.Transform.Position, clip, null);
    }

    /// <summary>
    /// Files a template by the PickUp component it carries. A kind without a table is left out, and
    /// a template that appears twice in Pickups is filed once.
    /// </summary>
    private void File(Template template)
    {
        PickUp? kind = template.Get<PickUp>();
        List<Template>? table = kind switch
        {
            MoneyPickup => moneyPickupPrefabs,
            HealthPickup => healthPackPrefabs,
            EnergyPickup => energyPackPrefabs,
            _ => KindTable(kind),
        };
        if (table != null && !table.Contains(template))
            table.Add(template);
    }
}
