using System.Collections;
using Content.Population;
using Content.Scenes;
using Engine.Input;
using Engine.Maths;
using Engine.Scenes;
using Game.Core;
using Game.Economy.PickUps;
using Game.Player;
using Game.Population.Controllers;
using Game.Population.Npc;
using Game.Population.Status;
using Game.Weapons;
using Playtest.Areas.Road;
using Playtest.Scenarios;

namespace Playtest.Areas.Population;

/// <summary>
/// In the game the hero takes on a wounded officer: the officer draws his pistol, the hero's blows bring him down,
/// and the rounds of his gun lie beside him for the hero to take.
/// </summary>
public sealed class OfficerDownScenario : Scenario
{
    public override string Area => "population";
    public override string Name => "officer-down";
    public override string? StartScene => GameScene.SceneName;

    public override IEnumerator Play(Driver d)
    {
        yield return RoadSteps.TakeTodaysBonus(d);
        Player hero = PlayerManager.CurrentPlayer!;
        yield return d.Seconds(1f);
        // Arranged: an officer already hurt in some earlier scuffle stands in the hero's way.
        BaseNPC officer = PopulationSteps.InFrontOf(hero, People.Police, 1.3f, NPCControllerType.Simple);
        var status = (HumanoidStatusNPC)officer.StatusNpc!;
        status.Health.Current = 45f;
        yield return d.Seconds(0.5f);
        d.Input.Press(MouseButton.Left);
        yield return d.WaitUntil(() => status.Health.Current < 45f, 3f, "the first blow lands");
        d.Input.Release(MouseButton.Left);
        yield return d.WaitUntil(
            () => officer.CurrentController is SmartHumanoidController { WeaponController.CurrentWeapon: RangedWeapon },
            3f,
            "the officer draws his pistol"
        );
        d.Shot("01-drawn");
        for (int blow = 0; blow < 3 && !status.Dead; blow++)
        {
            yield return d.Tap(Key.X);
            for (float t = 0f; t < 2.5f && !status.Dead; t += Time.UnscaledDeltaTime)
                yield return null;
        }
        d.Check(status.Dead, "the officer goes down");
        BulletsPickup? rounds = null;
        yield return d.WaitUntil(
            () => (rounds = SceneObject.FindComponent<BulletsPickup>()) != null,
            1f,
            "his rounds lie beside him"
        );
        d.Check(rounds!.BulletType == AmmoTypes.mm9, "rounds for his pistol (" + rounds.BulletType + ")");
        yield return d.Frames(10);
        d.Shot("02-rounds");
    }
}
