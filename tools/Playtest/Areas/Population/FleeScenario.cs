/*
 * Stages a street quarrel among three pooled people and checks how the two bystanders to it react.
 * The officer and the passer-by start on Simple controllers and the gangster on a Smart one, so
 * finding a Smart controller on either of the first two shows that he has reacted.
 */
using System.Collections;
using Content.Population;
using Content.Scenes;
using Engine.Maths;
using Engine.Scenes;
using Game.Core;
using Game.Population.Controllers;
using Game.Population.Npc;
using Playtest.Scenarios;

namespace Playtest.Areas.Population;

/// <summary>
/// In the game, beside the hero, a gangster picks on an officer; a timid passer-by who sees it runs for his life
/// while the officer fights back.
/// </summary>
public sealed class FleeScenario : Scenario
{
    public override string Area => "population";
    public override string Name => "flee";
    public override string? StartScene => GameScene.SceneName;

    public override IEnumerator Play(Driver d)
    {
        yield return d.Seconds(2f);
        Vector3 here = GameScene.Start + new Vector3(0f, -1.2f, 6f);
        BaseNPC officer = PopulationSteps.Take(People.Police, here, NPCControllerType.Simple);
        BaseNPC coward = PopulationSteps.Take(
            People.Civilians[0],
            here + new Vector3(-4f, 0f, 3f),
            NPCControllerType.Simple
        );
        // The offsets put the gangster about 1.5 m from the officer, while the passer-by stands 5
        // m from the officer (4 across, 3 along).
        BaseNPC gangster = PopulationSteps.Take(
            People.Gangster,
            here + new Vector3(1.4f, 0f, 0.6f),
            NPCControllerType.Smart
        );
        ((SmartHumanoidController)gangster.CurrentController!).InitBackToDummyLogic();
        // Taken before the wait, so the distance checked later also includes any steps made before
        // the fright.
        Vector3 cowardStart = coward.Transform.Position;
        yield return d.WaitUntil(
            () => coward.CurrentController is SmartHumanoidController { CurrentActionState: ActionState.RunOut },
            15f,
            "the passer-by takes fright"
        );
        yield return d.Seconds(1.5f);
        d.Shot("01-running");
        d.Check(Vector3.Distance(cowardStart, coward.Transform.Position) > 2f, "the passer-by runs away");
        // He began on Simple, so the type alone proves the switch; his action state is not
        // examined.
        d.Check(officer.CurrentController is SmartHumanoidController, "the officer fights");
    }
}
