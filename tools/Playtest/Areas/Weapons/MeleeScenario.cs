/*
 * Walks the whole weapon table through the rack and swings whatever proves to be a melee weapon.
 * Two damage handlers count hits on the sparring partners into local counters, which are cleared
 * before each swing and read after it. LabHolder supplies the hands and the rack once the lab has
 * settled, so it must run first.
 */
using System.Collections;
using Content.Weapons;
using Content.Weapons.Lab;
using Engine.Input;
using Engine.Maths;
using Engine.Scenes;
using Game.Player;
using Game.Weapons;
using Playtest.Scenarios;

namespace Playtest.Areas.Weapons;

/// <summary>Every melee weapon from the rack: one swing strikes both sparring partners, each exactly once.</summary>
public sealed class MeleeScenario : Scenario
{
    public override string Area => "weapons";
    public override string Name => "melee";
    public override string? StartScene => WeaponsLab.SceneName;
    public override float TimeoutSeconds => 90f;

    public override IEnumerator Play(Driver d)
    {
        var lab = new LabHolder();
        yield return lab.Settle(d);
        WeaponController c = lab.Hands;
        LabRack rack = lab.Rack;
        HitEntity a = SceneObject.Find("Sparring0")!.GetComponent<HitEntity>()!;
        HitEntity b = SceneObject.Find("Sparring1")!.GetComponent<HitEntity>()!;
        int hitsA = 0,
            hitsB = 0;
        a.DamageEvent += (_, _) => hitsA++;
        b.DamageEvent += (_, _) => hitsB++;
        // Turn to the sparring partners on the left.
        yield return d.Look(new Vector2(-292f, 0f), 0.4f);
        for (int i = 0; i < WeaponTable.All.Length; i++)
        {
            // Taken even when the weapon is then skipped: each call moves the rack on by one and
            // expects index i, so table and rack must stay in step.
            yield return lab.Next(d, i);
            if (c.CurrentWeapon is not MeleeWeapon melee)
                continue;
            // Refilled to a large amount before each swing, so that damage does not add up from
            // weapon to weapon.
            a.Health.Setup(100000f, 100000f);
            b.Health.Setup(100000f, 100000f);
            hitsA = hitsB = 0;
            // Lets the weapon's own attack delay pass before the press.
            yield return d.Seconds(melee.AttackDelay);
            d.Input.Press(MouseButton.Left);
            yield return d.Frames(2);
            d.Input.Release(MouseButton.Left);
            // Leaves time for the blow to land, and for an unwanted second hit to be counted.
            yield return d.Seconds(1.2f);
            d.Shot("melee-" + rack.Current!.Key);
            // Exactly one each: counts of 1 and 0 fail as a miss, 2 and 1 as a double strike.
            d.Check(
                hitsA == 1 && hitsB == 1,
                rack.Current!.Title + " struck each partner once (" + hitsA + ", " + hitsB + ")"
            );
        }
    }
}
