/*
 * Walks WeaponTable.All by index, and for each entry that arms the hero with a RangedWeapon holds
 * the left button until Target4 registers a hit. The same target serves the whole run, so its
 * LastHitOwner is the signal each round clears and then waits on.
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

/// <summary>Every gun of the table from the rack, each fired at a target until it hurts it.</summary>
public sealed class ArsenalScenario : Scenario
{
    public override string Area => "weapons";
    public override string Name => "arsenal";
    public override string? StartScene => WeaponsLab.SceneName;
    public override float TimeoutSeconds => 120f;

    public override IEnumerator Play(Driver d)
    {
        var lab = new LabHolder();
        yield return lab.Settle(d);
        WeaponController c = lab.Hands;
        LabRack rack = lab.Rack;
        HitEntity target = SceneObject.Find("Target4")!.GetComponent<HitEntity>()!;
        // A tough target, so every weapon finds it standing.
        target.Health.Setup(100000f, 100000f);
        yield return d.Look(new Vector2(28f, 0f), 0.3f);
        int hurtBy = 0;
        for (int i = 0; i < WeaponTable.All.Length; i++)
        {
            yield return lab.Next(d, i);
            // Read afresh after each switch; an entry that is not ranged is passed over and left
            // out of hurtBy.
            if (c.CurrentWeapon is not RangedWeapon)
                continue;
            // Must come before the press: the owner left by the previous gun would end the wait at
            // once.
            target.LastHitOwner = null;
            d.Input.Press(MouseButton.Left);
            yield return d.WaitUntil(
                () => target.LastHitOwner != null,
                4f,
                rack.Current!.Title + " to hurt the target"
            );
            d.Input.Release(MouseButton.Left);
            // Goes by table index, not guns fired: 0, 4, 8 and so on, and a skipped entry at 4
            // gives no picture.
            if (i % 4 == 0)
                d.Shot("arsenal-" + rack.Current!.Key);
            hurtBy++;
            yield return d.Frames(2);
        }
        d.Note(hurtBy + " guns hurt the target");
    }
}
