using System.Collections;
using Content.Hero;
using Content.Scenes;
using Engine.Input;
using Engine.Maths;
using Game.Player;
using Game.Player.Death;
using Game.Vehicles;
using Game.Vehicles.Transforming;
using Playtest.Scenarios;

namespace Playtest.Areas.Hero;

/// <summary>
/// The robot is killed while folded into his car: he is brought back standing as a robot, out of any car, and can
/// fold into his car again.
/// </summary>
public sealed class RobotKilledInCarScenario : Scenario
{
    public override string Area => "hero";
    public override string Name => "robot-killed-in-car";
    public override string? StartScene => GameScene.SceneName;
    public override float TimeoutSeconds => 120f;

    public override IEnumerator Play(Driver d)
    {
        yield return Areas.Road.RoadSteps.TakeTodaysBonus(d);
        PlayerInteractionsManager pim = PlayerInteractionsManager.Instance!;
        Player hero = PlayerManager.CurrentPlayer!;
        hero.Transform.Position += hero.Transform.Forward * 1f;
        Vector3 start = hero.Transform.Position;
        Quaternion facing = hero.Transform.Rotation;
        yield return d.Seconds(0.5f);
        // Arranged: the body changer's switch to the robot.
        PlayerManager.Instance!.SwitchPlayer(HeroRobot.Template);
        yield return d.Frames(5);
        Player robot = PlayerManager.CurrentPlayer!;
        Transformer t = robot.GetComponent<Transformer>()!;
        yield return d.Seconds(1f);
        yield return d.Hold(Key.W, 1.5f);
        yield return d.Seconds(0.8f);
        yield return d.Tap(Key.T);
        yield return d.WaitUntil(() => t.transformating, 3f, "T to start the change");
        yield return d.WaitUntil(
            () => t.currentForm == TransformerForm.Car && pim.inVehicle,
            10f,
            "T folds him into a car"
        );
        DrivableVehicle car = t.Car!.GetComponent<DrivableVehicle>()!;
        yield return d.Seconds(1f);
        // Arranged: a blow nothing survives.
        robot.Die();
        d.Check(robot.Dead, "the robot dies in his car");
        PlayerDieManager deaths = PlayerDieManager.Instance!;
        yield return d.WaitUntil(() => !robot.Dead && !deaths.DeadEventTriggered, 20f, "brought back");
        yield return d.Seconds(2f);
        d.Check(t.currentForm == TransformerForm.Robot && !pim.inVehicle, "standing as a robot, out of the car");
        d.Check(!car.SceneObject.ActiveSelf, "the car he died in has gone");
        // Arranged: back on the open road, with room for his car.
        yield return Areas.Vehicles.Boarding.Teleport(d, start, facing);
        yield return d.Seconds(1f);
        yield return d.Tap(Key.T);
        yield return d.WaitUntil(() => t.transformating, 3f, "T to start the change again");
        yield return d.WaitUntil(() => t.currentForm == TransformerForm.Car, 10f, "car form again");
        yield return d.WaitUntil(() => pim.inVehicle, 10f, "and seated in it");
    }
}
