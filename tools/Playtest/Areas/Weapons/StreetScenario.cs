using System.Collections;
using Content.Scenes;
using Engine.Input;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Economy.Shop;
using Game.Player;
using Game.Population.Npc;
using Game.Population.Status;
using Game.Weapons;
using Playtest.Areas.Economy;
using Playtest.Scenarios;

namespace Playtest.Areas.Weapons;

/// <summary>
/// In the city: a pistol bought in the shop and put in the pistol slot, drawn from the weapon panel (Tab), fired
/// at someone walking nearby until he falls as a ragdoll; the counter counts down, the gun reloads, and the
/// reserve and the pistol come back after a restart, when a spare slot is bought for gems.
/// </summary>
public sealed class StreetScenario : CityScenario
{
    public override string Area => "weapons";
    public override string Name => "street";
    public override int Runs => 2;

    /// <summary>The pistol's slot in the player's set: the sidearm's.</summary>
    private const int PistolSlot = 2;

    public override void Arrange(Driver d)
    {
        if (d.Run > 1)
            return;
        EconomyStart.FirstRunGrant();
        EconomyStart.BonusTakenToday();
    }

    public override IEnumerator Play(Driver d)
    {
        yield return d.WaitUntil(() => PlayerManager.CurrentPlayer != null, 5f, "the hero");
        yield return d.Frames(30);
        WeaponController weapons = PlayerManager.CurrentPlayer!.WeaponController!;
        if (d.Run > 1)
        {
            yield return Restarted(d, weapons);
            yield break;
        }
        yield return Buy(d, weapons);
        yield return Draw(d, weapons);
        var gun = (RangedWeapon)weapons.CurrentWeapon!;
        d.Check(weapons.AmmoText?.Text == gun.AmmoCountText, "the counter shows " + gun.AmmoCountText);
        yield return ShootWalker(d, gun);
        yield return Reload(d, weapons, gun);
        // Put away, the cartridge goes back to the stored reserve for the next start.
        yield return d.Tap(Key.Tab);
        yield return d.Click("Slot 0");
        yield return d.Frames(5);
        int kept = ShopManager.GetBIValue(ReserveItem(gun), false);
        d.Check(kept == gun.AmmoCount && kept != gun.AmmoContainer!.PerStack, "the reserve is kept (" + kept + ")");
    }

    private static int ReserveItem(RangedWeapon gun) => gun.AmmoContainer!.GameItemAmmo!.ID;

    private static IEnumerator Buy(Driver d, WeaponController weapons)
    {
        yield return ShopClicks.Buy(d, "Weapons", "Wasp 9");
        yield return d.Frames(5);
        d.Shot("01-bought");
        yield return d.Click("WeaponSlot " + PistolSlot);
        yield return d.Frames(10);
        // And a box of rounds for its reserve.
        yield return ShopClicks.Category(d, "Ammo");
        yield return ShopClicks.Tile(d, "9 mm rounds");
        yield return d.Frames(10);
        yield return d.Click("BuyButton");
        yield return d.Frames(10);
        yield return d.Tap(Key.Escape);
        yield return d.Frames(10);
        d.Check(!ShopManager.IsOpen, "the shop closed");
        d.Check(weapons.WeaponSet.Slots[PistolSlot].WeaponPrefab != null, "the pistol sits in its slot");
    }

    private static IEnumerator Draw(Driver d, WeaponController weapons)
    {
        yield return d.Tap(Key.Tab);
        yield return d.Frames(5);
        d.Shot("02-panel");
        yield return d.Click("Slot " + PistolSlot);
        yield return d.Frames(10);
        d.Check(weapons.CurrentWeapon is RangedWeapon, "Tab and the pistol's slot draw the pistol");
    }

    private static IEnumerator ShootWalker(Driver d, RangedWeapon gun)
    {
        Player hero = PlayerManager.CurrentPlayer!;
        BaseNPC? walker = null;
        for (int i = 0; i < 12 * 60 && walker == null; i++)
        {
            walker = StreetAim.NearestWalker(hero.Transform.Position, 35f);
            yield return null;
        }
        // Nobody came by: someone steps out on the pavement up the avenue.
        walker ??= StreetAim.PlaceWalker(hero.Transform.Position + new Vector3(1.5f, 0f, 11f));
        var status = (HumanoidStatusNPC)walker!.StatusNpc!;
        Vector3 chest = new(0f, 1.2f, 0f);
        yield return StreetAim.Track(d, walker.Transform, chest, 40);
        d.Shot("03-aimed");
        int before = gun.AmmoInCartridgeCount;
        Vector3 fell = walker.Transform.Position;
        d.Input.Press(MouseButton.Left);
        string? barSeen = null;
        for (int i = 0; i < 900 && status.CurrentRagdoll == null && !status.Dead; i++)
        {
            fell = walker.Transform.Position;
            if (barSeen == null && OverheadBarShown(status) is string figures)
            {
                barSeen = figures;
                d.Shot("04-hurt");
            }
            StreetAim.Nudge(d, fell + chest);
            // Close in on someone far off: a pistol scatters.
            bool far = Vector3.Distance(hero.Transform.Position, walker.Transform.Position) > 12f;
            if (far != d.Input.IsPressed(Key.W))
            {
                if (far)
                    d.Press(Key.W);
                else
                    d.Release(Key.W);
            }
            yield return null;
        }
        d.Input.Release(MouseButton.Left);
        d.Release(Key.W);
        // Still aiming, a look at where he fell.
        d.Input.Press(MouseButton.Right);
        for (int i = 0; i < 25; i++)
        {
            StreetAim.Nudge(d, fell);
            yield return null;
        }
        d.Shot("05-down");
        d.Input.Release(MouseButton.Right);
        yield return null;
        d.Check(
            status.CurrentRagdoll != null || RagdollNear(fell) != null,
            "the walker falls as a ragdoll (health " + status.Health.Current + ", dead " + status.Dead + ")"
        );
        d.Check(gun.AmmoInCartridgeCount < before || gun.IsRecharging, "the counter counted down");
        d.Check(barSeen != null, "a bar over his head showed the health he had left (" + barSeen + ")");
    }

    /// <summary>The figures over a hurt person's head, while the bar shows them; null while it is hidden.</summary>
    private static string? OverheadBarShown(HumanoidStatusNPC status)
    {
        if (status.Health.StatDisplay is not Game.Core.WorldStatBar bar || bar.TextMesh == null)
            return null;
        float left = status.Health.Current;
        if (left <= 0f || left >= status.Health.Max || !bar.TextMesh.SceneObject.ActiveInHierarchy)
            return null;
        string expected = (left / status.Health.Max * 100f).ToString("F0") + "/100";
        return bar.TextMesh.Text == expected ? expected : null;
    }

    /// <summary>The hips of a ragdoll within a few metres of a point (a shot body is thrown).</summary>
    private static Body? RagdollNear(Vector3 at)
    {
        var all = new System.Collections.Generic.List<Body>();
        SceneObject.FindComponents(all);
        foreach (Body b in all)
        {
            if (
                b.SceneObject.Name == "hips"
                && b.SceneObject.ActiveInHierarchy
                && Vector3.Distance(b.Transform.Position, at) < 4f
            )
                return b;
        }
        return null;
    }

    private static IEnumerator Reload(Driver d, WeaponController weapons, RangedWeapon gun)
    {
        // Empty the cartridge into the air, then see the reload fill it from the reserve.
        yield return d.Look(new Vector2(0f, -200f), 0.3f);
        int reserve = gun.AmmoContainer!.AmmoCount;
        d.Input.Press(MouseButton.Left);
        yield return d.WaitUntil(() => gun.IsRecharging, 12f, "the gun runs dry and reloads");
        d.Input.Release(MouseButton.Left);
        d.Shot("06-reloading");
        yield return d.WaitUntil(() => !gun.IsRecharging, 5f, "the reload ends");
        yield return d.Frames(2);
        d.Check(gun.AmmoContainer.AmmoCount < reserve, "the reload took rounds from the reserve");
        d.Check(
            weapons.AmmoText?.Text == gun.AmmoCountText,
            "the counter shows the full cartridge " + gun.AmmoCountText
        );
    }

    private static IEnumerator Restarted(Driver d, WeaponController weapons)
    {
        // The stored reserve is read back, not a fresh stack.
        JointAmmoContainer reserve = AmmoManager.Instance!.GetContainer(AmmoTypes.mm9)!;
        int kept = ShopManager.GetBIValue(reserve.GameItemAmmo!.ID, false);
        d.Check(
            reserve.AmmoCount == kept && kept != reserve.PerStack,
            "the reserve survived the restart: " + reserve.AmmoCount + " of " + kept + ", not a fresh stack"
        );
        d.Check(
            Game.Shop.PlayerStoreProfile.CurrentLoadout.Weapons.TryGetValue("WeaponSlot" + PistolSlot, out int id)
                && id != 0,
            "the loadout still names the pistol in its slot"
        );
        // The pistol went back into its slot: the weapon panel draws it.
        yield return d.Tap(Key.Tab);
        yield return d.Frames(5);
        yield return d.Click("Slot " + PistolSlot);
        yield return d.Frames(10);
        d.Check(weapons.CurrentWeapon is RangedWeapon, "after the restart the pistol is drawn from its slot again");
        d.Shot("07-pistol-after-restart");
        // The spare slots are for sale: pressing one in the weapon panel offers it, and gems in hand buy it.
        yield return d.Tap(Key.Tab);
        yield return d.Frames(5);
        int spare = weapons.WeaponSet.Slots.Length - 1;
        d.Check(!weapons.WeaponSet.Slots[spare].Available, "the last slot is locked until bought");
        yield return d.Click("Slot " + spare);
        yield return d.Frames(5);
        d.Check(TextShown("Buy slot?"), "a locked slot offers itself for sale");
        d.Check(YesButton()?.Interactable == true, "with gems in hand the offer can be taken");
        d.Shot("08-slot-offer");
        int gems = Game.Economy.PlayerInfoManager.Gems;
        yield return d.Click("DialogYes");
        yield return d.Frames(5);
        d.Check(weapons.WeaponSet.Slots[spare].Available, "Yes opens the slot");
        d.Check(Game.Economy.PlayerInfoManager.Gems < gems, "for gems");
    }

    private static global::Engine.UI.UIButton? YesButton() =>
        SceneObject.Find("DialogYes")?.GetComponent<global::Engine.UI.UIButton>();

    private static bool TextShown(string text)
    {
        var all = new System.Collections.Generic.List<global::Engine.UI.UIText>();
        SceneObject.FindComponents(all);
        foreach (var t in all)
        {
            if (t.Text == text && t.SceneObject.ActiveInHierarchy)
                return true;
        }
        return false;
    }
}
