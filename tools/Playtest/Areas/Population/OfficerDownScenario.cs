using System.Collections;
using Content.Population;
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
using Playtest.Areas.Economy;
using Playtest.Areas.Weapons;
using Playtest.Scenarios;

namespace Playtest.Areas.Population;

/// <summary>
/// In the game the hero takes on a wounded officer a few strides off: shot at, the officer draws his pistol (beyond
/// the reach of fists), the hero's shots bring him down, and the rounds of his gun lie beside him for the hero to take.
/// </summary>
public sealed class OfficerDownScenario : CityScenario
{
    public override string Area => "population";
    public override string Name => "officer-down";

    public override void Arrange(Driver d)
    {
        EconomyStart.FirstRunGrant();
        base.Arrange(d);
    }

    public override IEnumerator Play(Driver d)
    {
        yield return PopulationSteps.Armed(d);
        Player hero = PlayerManager.CurrentPlayer!;
        yield return d.Seconds(1f);
        // Arranged: an officer already hurt in some earlier scuffle stands in the hero's way, out of a fist's reach.
        BaseNPC officer = PopulationSteps.InFrontOf(hero, People.Police, 6f, NPCControllerType.Simple);
        var status = (HumanoidStatusNPC)officer.StatusNpc!;
        status.Health.Current = 45f;
        yield return d.Seconds(0.5f);
        d.Input.Press(MouseButton.Left);
        for (int i = 0; i < 180 && status.Health.Current >= 45f; i++)
        {
            StreetAim.Nudge(d, officer.Transform.Position + Vector3.Up * 1.2f);
            yield return null;
        }
        d.Input.Release(MouseButton.Left);
        d.Check(status.Health.Current < 45f, "the first shot lands");
        yield return d.WaitUntil(
            () => officer.CurrentController is SmartHumanoidController { WeaponController.CurrentWeapon: RangedWeapon },
            3f,
            "the officer draws his pistol"
        );
        d.Shot("01-drawn");
        d.Input.Press(MouseButton.Left);
        for (int i = 0; i < 600 && !status.Dead; i++)
        {
            StreetAim.Nudge(d, officer.Transform.Position + Vector3.Up * 1.2f);
            yield return null;
        }
        d.Input.Release(MouseButton.Left);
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
