using System.Collections;
using System.Collections.Generic;
using Content.Population;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Game.Core;
using Game.Population.Controllers;
using Game.Population.Npc;
using Playtest.Scenarios;

namespace Playtest.Areas.Population;

/// <summary>
/// A gangster meets a police officer on the beat: he closes in and punches, the officer fights back, and the
/// passers-by round them react.
/// </summary>
public sealed class GangFightScenario : Scenario
{
    public override string Area => "population";
    public override string Name => "gang-fight";
    public override string? StartScene => PopulationLab.SceneName;

    // A player done with the tutorial: no hint stops the world while the two meet.
    public override void Arrange(Driver d) => Game.Core.BaseProfile.SkipTraining = true;

    public override IEnumerator Play(Driver d)
    {
        yield return d.Seconds(2f);
        BaseNPC walker = Nearest(SceneCamera.Main!.Transform.Position);
        // On the walker's own pavement, behind him, so that he walks on ahead of the fight: set beside him, he
        // walked into the gangster's first jab, hit back, and so became the gangster's own quarrel.
        BaseNPC victim = PoolManager
            .Instance.GetFromPool(
                People.Body(People.Police),
                walker.Transform.Position - walker.Transform.Forward * 3f,
                walker.Transform.Rotation
            )
            .GetComponent<BaseNPC>()!;
        Vector3 at = victim.Transform.Position - victim.Transform.Forward * 4f;
        // The traffic spawner turns gangsters out ready for trouble; this one comes out a few strides behind the officer.
        BaseNPC gangster = PopulationSteps.Take(People.Gangster, at, NPCControllerType.Smart);
        ((SmartHumanoidController)gangster.CurrentController!).InitBackToDummyLogic();
        Transform cam = SceneCamera.Main!.Transform;
        cam.Position = at + victim.Transform.Right * 7f + new Vector3(0f, 2.2f, 0f);
        cam.LookAt(at + new Vector3(0f, 1f, 0f));
        float waited = 0f;
        while (!(victim.CurrentController is SmartHumanoidController))
        {
            if (waited > 10f)
                throw new ScenarioFailure("the gangster never picked a fight with the officer");
            Watch(gangster, victim);
            waited += Time.UnscaledDeltaTime;
            yield return null;
        }
        d.Shot("01-attacked");
        var smart = (SmartHumanoidController)gangster.CurrentController!;
        d.Check(smart.CurrentActionState == ActionState.Enemy, "the gangster fights");
        for (float t = 0f; t < 2f; t += Time.UnscaledDeltaTime)
        {
            Watch(gangster, victim);
            yield return null;
        }
        d.Shot("02-reaction");
        var reaction = (SmartHumanoidController?)(victim.CurrentController as SmartHumanoidController);
        d.Check(
            reaction == null || reaction.CurrentActionState != ActionState.None || !victim.SceneObject.ActiveSelf,
            "the victim fights back, runs, or lies hurt"
        );
    }

    /// <summary>Keeps both fighters in view from the side, at eye height.</summary>
    private static void Watch(BaseNPC a, BaseNPC b)
    {
        Vector3 mid = (a.Transform.Position + b.Transform.Position) * 0.5f;
        Vector3 across = b.Transform.Position - a.Transform.Position;
        Vector3 side = across.LengthSquared > 0.01f ? new Vector3(-across.Z, 0f, across.X).Normalized : Vector3.Right;
        Transform cam = SceneCamera.Main!.Transform;
        cam.Position = mid + side * 6f + new Vector3(0f, 1.8f, 0f);
        cam.LookAt(mid + new Vector3(0f, 1f, 0f));
    }

    private static BaseNPC Nearest(Vector3 p)
    {
        BaseNPC? best = null;
        foreach (BaseNPC n in PopulationSteps.Walkers())
        {
            if (best == null || Closer(n, best, p))
                best = n;
        }
        return best ?? throw new ScenarioFailure("nobody walks the streets");
    }

    private static bool Closer(BaseNPC a, BaseNPC b, Vector3 p) =>
        Vector3.Distance(a.Transform.Position, p) < Vector3.Distance(b.Transform.Position, p);
}
