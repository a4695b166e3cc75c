/*
 * Aims the same rifle twice, first at the partner and then back where the view began, and judges
 * both bursts by one count of rounds taken before the first. The partner's health, the cartridge
 * and the rifle's own reported state must agree that the first press fired nothing. The second
 * press shows that the rifle could fire all along.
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

/// <summary>With the partner under the crosshair the rifle holds its fire; turned back onto a gang target, it fires.</summary>
public sealed class FriendScenario : Scenario
{
    public override string Area => "weapons";
    public override string Name => "friend";
    public override string? StartScene => WeaponsLab.SceneName;

    public override IEnumerator Play(Driver d)
    {
        yield return d.Seconds(1f);
        WeaponController c = SceneObject.Find("Holder")!.GetComponent<WeaponController>()!;
        HitEntity partner = SceneObject.Find("Partner")!.GetComponent<HitEntity>()!;
        yield return d.Tap(Key.Digit4);
        yield return d.WaitUntil(() => c.CurrentWeapon is RangedWeapon, 1f, "4 to take the rifle");
        var rifle = (RangedWeapon)c.CurrentWeapon!;
        // Baseline for both halves: equal to it after the first press, below it after the second.
        int rounds = rifle.ammoInCartridgeCount;
        yield return d.Look(new Vector2(-321f, 0f), 0.4f);
        d.Input.Press(MouseButton.Left);
        yield return d.Seconds(0.8f);
        d.Shot("01-holding-fire");
        d.Input.Release(MouseButton.Left);
        // Nothing is yielded between letting go of the button and these checks, so they follow
        // straight on the held trigger.
        d.Check(partner.Health.Current == partner.Health.Max, "the partner was not shot");
        d.Check(rifle.ammoInCartridgeCount == rounds, "not a round was fired at him");
        d.Check(
            rifle.GetRangedAttackState() == RangedAttackState.ShootInFriendly,
            "the rifle reports a friend in the line of fire"
        );
        // The opposite of the earlier turn: -321 and +321 cancel out, bringing the view back to
        // its first heading.
        yield return d.Look(new Vector2(321f, 0f), 0.4f);
        d.Input.Press(MouseButton.Left);
        yield return d.Seconds(0.5f);
        d.Input.Release(MouseButton.Left);
        d.Check(rifle.ammoInCartridgeCount < rounds, "off the partner, the rifle fires");
    }
}
