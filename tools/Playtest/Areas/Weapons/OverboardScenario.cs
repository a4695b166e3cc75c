using System.Collections;
using Content.City;
using Content.Population;
using Content.Scenes;
using Engine.Maths;
using Engine.Scenes;
using Game.Core;
using Game.Player;
using Game.Population.Npc;
using Game.Population.Status;
using Game.Vehicles;
using Playtest.Areas.Road;
using Playtest.Scenarios;

namespace Playtest.Areas.Weapons;

/// <summary>
/// Off the docks, a passer-by knocked down over the sea sinks as he lies: once the water stands deep over him he
/// drowns where he lies, and never gets up under water to drown a second time on his feet.
/// </summary>
public sealed class OverboardScenario : Scenario
{
    public override string Area => "weapons";
    public override string Name => "overboard";
    public override string? StartScene => GameScene.SceneName;

    public override IEnumerator Play(Driver d)
    {
        yield return RoadSteps.TakeTodaysBonus(d);
        (Vector2 shore, Vector2 inland) = Docks.StandOnQuay();
        yield return d.Seconds(1f);
        // Arranged: a blow has thrown a passer-by off the quay; he falls as a body that could get up again.
        var at = new Vector3(shore.X - inland.X * 14f, CityHeights.Water + 1f, shore.Y - inland.Y * 14f);
        BaseNPC man = Population.PopulationSteps.Take(People.Civilians[1], at, NPCControllerType.Simple);
        var status = (HumanoidStatusNPC)man.StatusNpc!;
        yield return null;
        status.ReplaceOnRagdoll(true);
        d.Check(status.CurrentRagdoll != null, "he lies as a ragdoll over the water");
        bool stoodUp = false;
        for (float t = 0f; !status.Dead; t += Time.UnscaledDeltaTime)
        {
            if (t > 20f)
                throw new ScenarioFailure("the water never took him (health " + status.Health.Current + ")");
            stoodUp |= man.SceneObject.ActiveSelf;
            yield return null;
        }
        d.Shot("01-drowned");
        d.Check(!stoodUp, "he drowned as he lay, and never got up under water");
    }
}
