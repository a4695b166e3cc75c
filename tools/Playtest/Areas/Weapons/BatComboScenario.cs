using System.Collections;
using Content.Population;
using Content.Scenes;
using Content.Weapons;
using Engine.Input;
using Engine.Maths;
using Engine.Rendering.Effects;
using Engine.Scenes;
using Game.Core;
using Game.Player;
using Game.Population.Status;
using Game.Weapons;
using Game.Weapons.Combos;
using Playtest.Scenarios;

namespace Playtest.Areas.Weapons;

/// <summary>
/// In the city the hero downs two gang members in quick succession with the bat: the second kill starts the bat's damage
/// burst, which flares at the bat's end and streaks behind every swing until it runs out.
/// </summary>
public sealed class BatComboScenario : Scenario
{
    public override string Area => "weapons";
    public override string Name => "bat-combo";
    public override string? StartScene => GameScene.SceneName;

    public override IEnumerator Play(Driver d)
    {
        yield return Areas.Road.RoadSteps.TakeTodaysBonus(d);
        Player hero = PlayerManager.CurrentPlayer!;
        WeaponController hands = hero.WeaponController!;
        // Arranged: the bat in his melee slot, drawn.
        hands.WeaponSet.Slots[1].WeaponPrefab = WeaponTemplates.Prototype("Bat");
        hands.UpdateWeaponSlotPlaceholder(1);
        hands.ChooseSlot(1);
        yield return d.Seconds(0.3f);
        var bat = (MeleeWeapon)hands.CurrentWeapon!;
        DamageBurstCombo burst = bat.GetComponent<DamageBurstCombo>()!;
        SceneObject streak = bat.Transform.Find("Burst")!.Find("Streak")!.SceneObject;
        d.Check(!streak.ActiveInHierarchy, "before any combo the bat leaves no streak");
        // Arranged: two hurt gang members stand shoulder to shoulder just ahead of him, within one swing.
        Transform h = hero.Transform;
        HumanoidStatusNPC first = Man(h.Position + h.Forward * 1.7f + h.Right * 0.36f, h);
        HumanoidStatusNPC second = Man(h.Position + h.Forward * 1.7f - h.Right * 0.36f, h);
        yield return d.Seconds(0.5f);
        d.Input.Press(MouseButton.Left);
        yield return d.WaitUntil(() => first.Dead || second.Dead, 8f, "the first man down");
        yield return d.WaitUntil(() => first.Dead && second.Dead, 8f, "the second man down");
        yield return d.WaitUntil(() => burst.IsActive, 1f, "the damage burst to start");
        d.Check(streak.ActiveInHierarchy, "the burst shows a streak behind the bat");
        // A few more swings at the air, for the streak behind them.
        for (int i = 0; i < 6; i++)
        {
            yield return d.Seconds(0.15f);
            d.Shot("01-streak-" + i);
        }
        d.Input.Release(MouseButton.Left);
        d.Check(streak.GetComponent<MotionTrail>()!.PointCount > 0, "the swings drew the streak");
        yield return d.WaitUntil(() => !burst.IsActive, 3f * burst.EffectDuration, "the burst to run out");
        d.Check(!streak.ActiveInHierarchy, "the streak goes with the burst");
    }

    private static HumanoidStatusNPC Man(Vector3 at, Transform hero)
    {
        // Gang members: hurt, they stand up to him instead of running from the first blow.
        SceneObject man = PoolManager.Instance.GetFromPool(
            People.Body(People.Gangster),
            at,
            Quaternion.LookRotation(-hero.Forward)
        );
        HumanoidStatusNPC status = man.GetComponentInChildren<HumanoidStatusNPC>()!;
        status.Health.Setup(10f, 10f);
        return status;
    }
}
