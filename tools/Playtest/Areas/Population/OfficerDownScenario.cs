using System.Collections;
using Content.Population;
using Engine.Input;
using Engine.Maths;
using Engine.Scenes;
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
/// In the game the hero takes on a wounded officer: a few steps off the officer draws his pistol, the hero's shots
/// bring him down with it in his hand, and the rounds of his gun lie beside him for the hero to take. (Close in, an
/// officer fights with his fists, and a fall then leaves no rounds.)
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
        // Arranged: an officer badly hurt in some earlier scuffle, a few steps up the street, has taken the hero
        // for his target. At that range he goes for his pistol, not his fists.
        BaseNPC officer = PopulationSteps.InFrontOf(hero, People.Police, 7f, NPCControllerType.Smart);
        var brain = (SmartHumanoidController)officer.CurrentController!;
        brain.AddPersonalTarget(hero);
        var status = (HumanoidStatusNPC)officer.StatusNpc!;
        status.Health.Current = 45f;
        yield return d.WaitUntil(
            () => brain.WeaponController?.CurrentWeapon is RangedWeapon,
            5f,
            "the officer draws his pistol"
        );
        d.Shot("01-drawn");
        d.Input.Press(MouseButton.Left);
        for (int i = 0; i < 600 && !status.Dead; i++)
        {
            StreetAim.Nudge(d, officer.Transform.Position + new Vector3(0f, 1.3f, 0f));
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
