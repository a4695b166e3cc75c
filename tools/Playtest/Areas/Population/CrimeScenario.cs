using System.Collections;
using Content.Population;
using Content.Scenes;
using Engine.Input;
using Engine.Maths;
using Engine.Scenes;
using Game.Core;
using Game.Economy.PickUps;
using Game.Player;
using Game.Population.Driving;
using Game.Population.Npc;
using Game.Population.Ragdolls;
using Game.Population.Status;
using Game.Traffic;
using Game.Vehicles;
using Playtest.Areas.Road;
using Playtest.Scenarios;

namespace Playtest.Areas.Population;

/// <summary>
/// In the game the hero beats up a passer-by: the fists hurt him, the super punch throws him down dead and he
/// drops his money, the wanted stars rise and a police car sets out after the hero.
/// </summary>
public sealed class CrimeScenario : Scenario
{
    public override string Area => "population";
    public override string Name => "crime";
    public override string? StartScene => GameScene.SceneName;

    public override IEnumerator Play(Driver d)
    {
        yield return RoadSteps.TakeTodaysBonus(d);
        Player hero = PlayerManager.CurrentPlayer!;
        yield return d.Seconds(1f);
        // Arranged: a passer-by stops right in front of the hero.
        Vector3 at = hero.Transform.Position + hero.Transform.Forward * 1.3f;
        BaseNPC victim = PoolManager
            .Instance.GetFromPool(
                People.Body(People.Civilians[2]),
                at,
                Quaternion.LookRotation(-hero.Transform.Forward)
            )
            .GetComponent<BaseNPC>()!;
        victim.ChangeController(NPCControllerType.Simple);
        var status = (HumanoidStatusNPC)victim.StatusNpc!;
        yield return d.Seconds(0.5f);
        d.Input.Press(MouseButton.Left);
        yield return d.WaitUntil(() => status.Health.Current <= 40f, 12f, "the fists wear the passer-by down");
        d.Input.Release(MouseButton.Left);
        d.Shot("01-punches");
        yield return d.Tap(Key.X);
        yield return d.WaitUntil(() => status.Dead, 3f, "the super punch finishes him");
        yield return d.Frames(6);
        d.Shot("02-thrown");
        d.Check(SceneObject.FindComponent<RagdollMark>() != null, "he lies as a lifeless body");
        MoneyPickup? money = SceneObject.FindComponent<MoneyPickup>();
        d.Check(
            money != null && Vector3.Distance(money.Transform.Position, hero.Transform.Position) < 6f,
            "his money lies beside him"
        );
        TrafficManager traffic = TrafficManager.Instance;
        yield return d.WaitUntil(() => traffic.CurrentStarsCount >= 1, 5f, "a wanted star for the attack and the kill");
        yield return d.Seconds(1f);
        d.Shot("03-wanted");
        yield return d.WaitUntil(() => PoliceCar(traffic) != null, 15f, "a police car sets out");
        d.Check(PoliceCar(traffic)!.IsWorking, "it chases the hero");
    }

    private static Autopilot? PoliceCar(TrafficManager traffic)
    {
        foreach (DrivableVehicle car in traffic.SpawnedVehicles)
        {
            Autopilot? pilot = car.SceneObject.GetComponentInChildren<Autopilot>();
            if (pilot != null)
                return pilot;
        }
        return null;
    }
}
