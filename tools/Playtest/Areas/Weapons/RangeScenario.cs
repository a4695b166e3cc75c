/*
 * Starts from the fists, then holds the trigger with the pistol and the rifle on one target
 * straight ahead. The pistol need only hurt it, while the rifle has to bring it down. The view is
 * turned once, before the first gun, and both bursts depend on that aim.
 */
using System.Collections;
using Content.Weapons.Lab;
using Engine.Input;
using Engine.Maths;
using Engine.Scenes;
using Game.Player;
using Game.Weapons;
using Playtest.Scenarios;

namespace Playtest.Areas.Weapons;

/// <summary>The pistol, the rifle and the bat at the range: the gang targets take hits, fall and stand again.</summary>
public sealed class RangeScenario : Scenario
{
    public override string Area => "weapons";
    public override string Name => "range";
    public override string? StartScene => WeaponsLab.SceneName;

    public override IEnumerator Play(Driver d)
    {
        yield return d.Seconds(1f);
        WeaponController c = SceneObject.Find("Holder")!.GetComponent<WeaponController>()!;
        HitEntity target = SceneObject.Find("Target4")!.GetComponent<HitEntity>()!;
        d.Check(
            c.CurrentWeapon != null && c.CurrentWeapon.SceneObject.Name.StartsWith("Fists"),
            "the fists are in hand"
        );
        d.Shot("01-range");
        yield return d.Look(new Vector2(28f, 0f), 0.3f);
        yield return d.Tap(Key.Digit3);
        // The weapon's type is matched too, as any other ranged weapon in hand would not prove
        // that 3 takes the pistol.
        yield return d.WaitUntil(
            () => c.CurrentWeapon is RangedWeapon { RangedWeaponType: RangedWeaponType.Pistol },
            1f,
            "3 to take the pistol"
        );
        d.Input.Press(MouseButton.Left);
        // The button stays down for 0.3 + 0.5 = 0.8 seconds, with the picture taken partway
        // through the burst.
        yield return d.Seconds(0.3f);
        d.Shot("02-pistol");
        yield return d.Seconds(0.5f);
        d.Input.Release(MouseButton.Left);
        d.Check(target.Health.Current < target.Health.Max || target.Dead, "the pistol hurt the target ahead");
        yield return d.Tap(Key.Digit4);
        d.Input.Press(MouseButton.Left);
        // Held for 0.25 + 1.5 = 1.75 seconds in all, over twice the pistol's burst.
        yield return d.Seconds(0.25f);
        d.Shot("03-rifle");
        yield return d.Seconds(1.5f);
        d.Input.Release(MouseButton.Left);
        // Counts falls instead of looking at the target's present state, so a target already back
        // on its feet still passes.
        d.Check(target.GetComponent<RangeTarget>()!.Falls > 0, "the rifle felled the target");
        yield return d.Seconds(0.3f);
        d.Shot("04-down");
    }
}
