using System.Collections;
using Content.Population;
using Content.Scenes;
using Engine.Maths;
using Engine.Scenes;
using Game.Core;
using Game.Player;
using Game.Population.Controllers;
using Game.Population.Npc;
using Game.Weapons;
using Playtest.Areas.Road;
using Playtest.Scenarios;

namespace Playtest.Areas.Population;

/// <summary>
/// In the game an officer opens fire on the hero from across the street: his shots land, but the hero has time to
/// fight back. A patrol is dangerous; one officer is not an execution.
/// </summary>
public sealed class PoliceFightScenario : Scenario
{
    public override string Area => "population";
    public override string Name => "police-fight";
    public override string? StartScene => GameScene.SceneName;

    public override IEnumerator Play(Driver d)
    {
        yield return RoadSteps.TakeTodaysBonus(d);
        Player hero = PlayerManager.CurrentPlayer!;
        yield return d.Seconds(1f);
        // Arranged: an officer ten metres in front of the hero who has taken him for his target.
        BaseNPC officer = PopulationSteps.InFrontOf(hero, People.Police, 10f, NPCControllerType.Smart);
        var brain = (SmartHumanoidController)officer.CurrentController!;
        brain.AddPersonalTarget(hero);
        yield return d.WaitUntil(
            () => brain.WeaponController?.CurrentWeapon is RangedWeapon,
            5f,
            "the officer draws his pistol"
        );
        yield return d.WaitUntil(() => hero.Health.Current < hero.Health.Max - 1f, 15f, "his shots land");
        d.Shot("01-hit");
        // Six seconds under fire: hurt, but still on his feet with fight left in him.
        float lowest = hero.Health.Current;
        bool fell = false;
        for (float t = 0f; t < 6f; t += Time.DeltaTime)
        {
            lowest = System.MathF.Min(lowest, hero.Health.Current);
            fell |= hero.Dead;
            yield return null;
        }
        d.Note("lowest health in six seconds under fire: " + lowest);
        d.Check(!fell && lowest > 30f, "the hero stands after six seconds under fire (lowest " + lowest + ")");
        d.Check(lowest < hero.Health.Max - 10f, "the officer's fire hurts");
        d.Shot("02-under-fire");
    }
}
