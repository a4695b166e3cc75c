using System.Collections;
using Content.Population;
using Engine.Input;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Game.Core;
using Game.Economy.Items;
using Game.Economy.Shop;
using Game.Player;
using Game.Population.Npc;
using Game.Population.Status;
using Game.Weapons;
using Playtest.Areas.Weapons;
using Playtest.Scenarios;

namespace Playtest.Areas.Economy;

/// <summary>A bought item used once in play, kind by kind, after the shop has closed.</summary>
public static class CatalogueUse
{
    /// <summary>
    /// Tab and the weapon panel draw the slot's weapon; arranged, a tough gang member stands ahead, and the left
    /// button fires at him (or swings, for a melee weapon) until he is hurt.
    /// </summary>
    public static IEnumerator Weapon(Driver d, GameItemWeapon item, int slot)
    {
        yield return CatalogueSteps.Close(d);
        Player hero = PlayerManager.CurrentPlayer!;
        WeaponController hands = hero.WeaponController!;
        d.Check(hands.WeaponSet.Slots[slot].WeaponPrefab == item.Weapon, item + " sits in slot " + slot);
        yield return d.Tap(Key.Tab);
        yield return d.Frames(5);
        yield return d.Click("Slot " + slot);
        yield return d.WaitUntil(
            () => hands.CurrentWeapon != null && hands.CurrentWeapon == hands.WeaponSet.Slots[slot].WeaponInstance,
            5f,
            item + " drawn from the weapon panel"
        );
        bool melee = hands.CurrentWeapon is MeleeWeapon;
        // The mortar's flare passes over people and sets the ground alight where it falls, some 20 m off.
        bool lobbed = hands.CurrentWeapon?.Name == "Flare Mortar";
        HumanoidStatusNPC target = PlaceTarget(
            hero,
            melee ? 1.6f
                : lobbed ? 22f
                : 8f
        );
        Vector3 chest = new(0f, 1.2f, 0f);
        yield return StreetAim.Track(d, target.Transform, chest, 20);
        float health = target.Health.Current;
        d.Input.Press(MouseButton.Left);
        for (int i = 0; i < 600 && target.Health.Current >= health; i++)
        {
            if (!melee)
                StreetAim.Nudge(d, target.Transform.Position + chest);
            if (i == 40)
                d.Shot("firing-" + item.ID);
            yield return null;
        }
        d.Input.Release(MouseButton.Left);
        d.Check(target.Health.Current < health, item + " hurts the man ahead");
        d.Shot("use-" + item.ID);
        yield return d.Frames(20);
        PoolManager.Instance.ReturnToPool(target.SceneObject.Transform.Root.SceneObject);
    }

    /// <summary>The box of rounds for the gun in hand is bought; the reserve for its calibre grows by the box.</summary>
    public static IEnumerator AmmoFor(Driver d, GameItemWeapon gun)
    {
        AmmoTypes calibre = gun.Weapon!.AmmoType;
        GameItemAmmo? box = null;
        foreach (GameItem i in ItemsManager.Instance!.Items.Values)
            if (i is GameItemAmmo a && a.AmmoType == calibre)
                box = a;
        if (box == null)
            yield break;
        JointAmmoContainer reserve = AmmoManager.Instance!.GetContainer(calibre)!;
        int before = reserve.AmmoCount;
        yield return CatalogueSteps.PreviewAndBuy(d, box);
        d.Check(
            reserve.AmmoCount == before + box.ShopVariables.PerStackAmount,
            box
                + " adds "
                + box.ShopVariables.PerStackAmount
                + " to the reserve ("
                + before
                + " to "
                + reserve.AmmoCount
                + ")"
        );
    }

    /// <summary>Arranged: a gang member stands still some metres ahead of the hero, facing him, hard to fell.</summary>
    private static HumanoidStatusNPC PlaceTarget(Player hero, float metres)
    {
        Vector3 ahead = SceneCamera.Main!.Transform.Forward.Flat.Normalized;
        Vector3 at = hero.Transform.Position + ahead * metres;
        SceneObject man = PoolManager.Instance.GetFromPool(
            People.Body(People.Gangster),
            at,
            Quaternion.LookRotation(-ahead)
        );
        man.GetComponent<BaseNPC>()?.ChangeController(NPCControllerType.Simple);
        HumanoidStatusNPC status = man.GetComponentInChildren<HumanoidStatusNPC>()!;
        status.Health.Setup(100000f, 100000f);
        return status;
    }
}
