using System.Collections;
using Content.Hero;
using Content.Population;
using Content.Scenes;
using Engine.Animation;
using Engine.Input;
using Engine.Maths;
using Engine.Scenes;
using Game.Core;
using Game.Economy.Items;
using Game.Player;
using Game.Player.Aiming;
using Game.Weapons;
using Playtest.Scenarios;

namespace Playtest.Areas.Hero;

/// <summary>
/// In the city, with a pistol bought into its slot, Tab and a click draw it; the right button raises it on the arms
/// layer while the legs stand, the left fires it round after round, and he walks forward still shooting. A passer-by
/// in the line of fire draws the crosshair onto him, red, and the shots hit him.
/// </summary>
public sealed class ShootScenario : Scenario
{
    public override string Area => "hero";
    public override string Name => "shoot";
    public override string? StartScene => GameScene.SceneName;

    public override IEnumerator Play(Driver d)
    {
        yield return Areas.Road.RoadSteps.TakeTodaysBonus(d);
        Player hero = PlayerManager.CurrentPlayer!;
        WeaponController weapons = hero.GetComponent<WeaponController>()!;
        GraphPlayer anim = hero.GetComponent<GraphPlayer>()!;
        int arms = anim.LayerIndex(HeroGraph.ArmsLayer);
        // Arranged: a pistol was bought into the second-hand slot.
        GameItemWeapon? pistol = null;
        foreach (GameItem item in ItemsManager.Instance!.Items.Values)
            if (item is GameItemWeapon { Weapon: RangedWeapon { RangedWeaponType: RangedWeaponType.Pistol } } w)
                pistol ??= w;
        d.Check(pistol != null, "the catalogue sells a pistol");
        weapons.EquipWeapon(pistol!, 2, false);
        // ... loaded, with rounds to spare (the city has no ammunition store of its own yet).
        var bought = (RangedWeapon)weapons.WeaponSet.Slots[2].WeaponInstance!;
        bought.ammoInCartridgeCount = bought.AmmoCartridgeCapacity;
        bought.AmmoOutOfCartridgeCount = 40;
        yield return d.Tap(Key.Tab);
        yield return d.Seconds(0.3f);
        yield return d.Click("Slot 2");
        yield return d.WaitUntil(
            () => weapons.CurrentWeapon is RangedWeapon { RangedWeaponType: RangedWeaponType.Pistol },
            3f,
            "the pistol in his hand"
        );
        yield return d.Seconds(0.5f);
        d.Shot("01-pistol-drawn");
        d.Input.Press(MouseButton.Right);
        yield return d.WaitUntil(
            () => anim.CurrentState(arms).Is(HeroGraph.Aim),
            2f,
            "the right button raises the gun"
        );
        yield return d.Seconds(0.4f);
        d.Check(anim.CurrentState(0).Is(Game.Player.Controller.PlayerControllers.GroundedState), "his legs stand");
        d.Shot("02-aiming");
        var gun = (RangedWeapon)weapons.CurrentWeapon!;
        int before = gun.AmmoCount;
        d.Input.Press(MouseButton.Left);
        yield return d.WaitUntil(() => anim.CurrentState(arms).Is(HeroGraph.Shoot), 2f, "the left button fires");
        yield return d.Seconds(0.15f);
        d.Shot("03-firing");
        yield return d.Seconds(1.2f);
        int fired = before - gun.AmmoCount;
        d.Check(fired >= 2, "round after round, " + fired + " shots");
        Vector3 from = hero.Transform.Position;
        int left = gun.AmmoCount;
        d.Press(Key.W);
        yield return d.Seconds(1.2f);
        d.Shot("04-walking-and-firing");
        d.Check(left - gun.AmmoCount >= 2, "still firing while he walks, " + (left - gun.AmmoCount) + " shots");
        d.Check(Vector3.Distance(from, hero.Transform.Position) > 1f, "the legs walk him on");
        d.Release(Key.W);
        d.Input.Release(MouseButton.Left);
        d.Input.Release(MouseButton.Right);
        yield return d.WaitUntil(
            () => anim.CurrentState(arms).Is(HeroGraph.ArmsFree),
            2f,
            "the arms drop when the buttons let go"
        );

        // Auto-aim: a passer-by steps into the line of the crosshair off to one side of it; the crosshair jumps
        // onto him and turns red, and the shots find him.
        TargetManager aim = TargetManager.Instance!;
        d.Check(aim.UseAutoAim, "auto-aim is on for a new player");
        Ray line = aim.GetCameraScreenPointToRay();
        float heroY = hero.Transform.Position.Y;
        Vector3 standAt = HeroSteps.OnLine(line, heroY + 1.1f, 6f, 14f);
        standAt.Y = heroY;
        SceneObject man = PoolManager.Instance.GetFromPool(
            People.Body(People.Civilians[3]),
            standAt,
            Quaternion.LookRotation(-hero.Transform.Forward)
        );
        HitEntity target = man.GetComponentInChildren<HitEntity>()!;
        target.Health.Setup(200f, 200f);
        d.Input.Press(MouseButton.Right);
        yield return d.WaitUntil(() => aim.AutoAimTarget == target.Transform, 3f, "the crosshair to find him");
        yield return d.Seconds(0.3f);
        d.Shot("05-auto-aim");
        d.Check(aim.CrosshairImage!.Color.R > 0.9f && aim.CrosshairImage.Color.G < 0.1f, "the crosshair turns red");
        d.Input.Press(MouseButton.Left);
        yield return d.WaitUntil(() => target.Health.Current < 200f, 3f, "a shot to find him");
        d.Input.Release(MouseButton.Left);
        d.Input.Release(MouseButton.Right);
    }
}
