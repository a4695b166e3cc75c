using System.Collections;
using Content.Hero;
using Content.Scenes;
using Engine.Input;
using Engine.Maths;
using Game.Input;
using Game.Input.Panels;
using Game.Player;
using Game.Vehicles;
using Game.Vehicles.Transforming;
using Playtest.Areas.Vehicles;
using Playtest.Scenarios;

namespace Playtest.Areas.Hero;

/// <summary>
/// The robot body runs out while he is folded into his car: the car goes, and the hero's own body stands where it
/// was, on foot, with the on-foot controls, and walks off.
/// </summary>
public sealed class RobotRunsOutScenario : Scenario
{
    public override string Area => "hero";
    public override string Name => "robot-runs-out";
    public override string? StartScene => GameScene.SceneName;
    public override float TimeoutSeconds => 90f;

    public override IEnumerator Play(Driver d)
    {
        yield return Areas.Road.RoadSteps.TakeTodaysBonus(d);
        PlayerManager players = PlayerManager.Instance!;
        PlayerInteractionsManager pim = PlayerInteractionsManager.Instance!;
        Player hero = PlayerManager.CurrentPlayer!;
        Vector3 start = hero.Transform.Position + hero.Transform.Forward * 1f;
        Quaternion facing = hero.Transform.Rotation;
        // Arranged: at a parked motorbike's seat, where the hero has a get-in button.
        yield return Boarding.GoTo(d, VehicleList.ShadowFighter, 3f);
        DrivableVehicle bike = Boarding.Find(VehicleList.ShadowFighter);
        Vector3 door = bike.VehiclePoints.EnterFromPositions[0].Position + Vector3.Up * 0.2f;
        yield return Boarding.Teleport(
            d,
            door,
            Quaternion.LookRotation((bike.Transform.Position - door).Flat.Normalized)
        );
        yield return d.WaitUntil(() => pim.GetInButtonShown, 8f, "a get-in button by the motorbike");
        // Arranged: the body changer's switch to the robot.
        players.SwitchPlayer(HeroRobot.Template);
        yield return d.Frames(5);
        Player robot = PlayerManager.CurrentPlayer!;
        d.Check(!pim.GetInButtonShown, "the robot, who has a car of his own, has no get-in button");
        // Back on the open road, with room to fold.
        yield return Boarding.Teleport(d, start, facing);
        Transformer t = robot.GetComponent<Transformer>()!;
        yield return d.Seconds(1f);
        yield return d.Tap(Key.T);
        yield return d.WaitUntil(
            () => t.currentForm == TransformerForm.Car && pim.inVehicle,
            10f,
            "T folds him into a car"
        );
        DrivableVehicle car = t.Car!.GetComponent<DrivableVehicle>()!;
        yield return d.Hold(Key.W, 1.5f);
        yield return d.Seconds(0.5f);

        // Arranged: the changer runs out while he drives.
        players.ResetPlayer();
        yield return d.Frames(5);
        d.Check(PlayerManager.CurrentPlayer == hero && hero.SceneObject.ActiveSelf, "the hero's own body is back");
        d.Check(!pim.inVehicle && hero.Transform.Parent == null, "on foot, not left in a car");
        d.Check(!car.SceneObject.ActiveSelf, "the robot's car has gone with the robot");
        d.Check(
            ControlsPanelManager.Instance?.ActivePanel?.ControlsType == ControlsType.Character,
            "the on-foot controls show"
        );
        yield return d.Seconds(0.5f);
        d.Shot("01-hero-after-car");
        Vector3 from = hero.Transform.Position;
        yield return d.Hold(Key.W, 1f);
        d.Check((hero.Transform.Position - from).Flat.Length > 1f, "and walks on");
    }
}
