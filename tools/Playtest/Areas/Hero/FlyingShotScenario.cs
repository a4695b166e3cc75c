using System.Collections;
using Content.Hero;
using Content.Scenes;
using Engine.Animation;
using Engine.Input;
using Engine.Scenes;
using Game.Economy.Items;
using Game.Player;
using Game.Player.Controller;
using Game.Weapons;
using Playtest.Scenarios;

namespace Playtest.Areas.Hero;

/// <summary>
/// In the city the hero takes off with a pistol drawn and fires it in flight, arms out at the look point while he
/// hovers; the magazine runs dry, his arms reload it in the air, and he fires on. The flight's ROPE waits for the
/// line shot while flying.
/// </summary>
public sealed class FlyingShotScenario : Scenario
{
    public override string Area => "hero";
    public override string Name => "flying-shot";
    public override string? StartScene => GameScene.SceneName;

    public override IEnumerator Play(Driver d)
    {
        yield return Areas.Road.RoadSteps.TakeTodaysBonus(d);
        Player hero = PlayerManager.CurrentPlayer!;
        PlayerControllers c = hero.GetComponent<PlayerControllers>()!;
        WeaponController weapons = hero.WeaponController!;
        GraphPlayer anim = hero.GetComponent<GraphPlayer>()!;
        int arms = anim.LayerIndex(HeroGraph.ArmsLayer);
        // Arranged: flight bought, and a pistol in the sidearm slot with three rounds in the magazine.
        HeroSteps.Slot("Super Flight");
        GameItemWeapon? pistol = null;
        foreach (GameItem item in ItemsManager.Instance!.Items.Values)
            if (item is GameItemWeapon { Weapon: RangedWeapon { RangedWeaponType: RangedWeaponType.Pistol } } w)
                pistol ??= w;
        weapons.EquipWeapon(pistol!, 2, false);
        var gun = (RangedWeapon)weapons.WeaponSet.Slots[2].WeaponInstance!;
        gun.ammoInCartridgeCount = 3;
        gun.AmmoOutOfCartridgeCount = 30;
        yield return d.Tap(Key.Tab);
        yield return d.Seconds(0.3f);
        yield return d.Click("Slot 2");
        yield return d.WaitUntil(() => weapons.CurrentWeapon == gun, 3f, "the pistol in his hand");
        yield return d.Tap(Key.G);
        yield return d.WaitUntil(() => c.IsSuperFlying, 3f, "he takes off");
        yield return d.Seconds(1f);
        SceneObject skyRope = SceneObject.Find("Flying")!.Transform.Find("ShootRope")!.SceneObject;
        d.Check(!skyRope.ActiveSelf, "no ROPE in flight until the line shot while flying is slotted");
        HeroSteps.Slot("Sky Line");
        yield return d.Frames(2);
        d.Check(skyRope.ActiveSelf, "ROPE shows in flight once it is");
        d.Input.Press(MouseButton.Right);
        d.Input.Press(MouseButton.Left);
        yield return d.WaitUntil(() => anim.CurrentState(arms).Is(HeroGraph.Shoot), 3f, "he fires in flight");
        yield return d.Seconds(0.1f);
        d.Shot("01-firing-in-flight");
        d.Check(c.IsSuperFlying, "still flying");
        yield return d.WaitUntil(() => anim.CurrentState(arms).Is(HeroGraph.Reload), 4f, "the empty gun reloads");
        yield return d.Seconds(0.4f);
        d.Shot("02-reloading-in-flight");
        d.Check(c.IsSuperFlying && gun.ammoInCartridgeCount == 0, "reloading in the air");
        yield return d.WaitUntil(() => gun.ammoInCartridgeCount > 0, 4f, "a fresh magazine");
        int full = gun.AmmoCount;
        yield return d.WaitUntil(() => gun.AmmoCount < full, 3f, "he fires on");
        d.Input.Release(MouseButton.Left);
        d.Input.Release(MouseButton.Right);
        yield return d.WaitUntil(() => anim.CurrentState(arms).Is(HeroGraph.ArmsFree), 3f, "the arms drop");
        yield return d.Tap(Key.G);
    }
}
