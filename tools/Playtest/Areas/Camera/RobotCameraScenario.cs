using System.Collections;
using Content.Hero;
using Engine.Input;
using Engine.Maths;
using Engine.Scenes;
using Game.Camera;
using Game.Camera.Collision;
using Game.Player;
using Game.Vehicles;
using Game.Vehicles.Transforming;
using Playtest.Scenarios;

namespace Playtest.Areas.Camera;

/// <summary>
/// In the robot body the player has the large-character camera: further back and higher than the hero's, kept
/// further off walls. Folded into his car he has the vehicle camera, and standing up again the large one, which the
/// mouse turns within its own limits. Back in the hero's body, the hero's camera.
/// </summary>
public sealed class RobotCameraScenario : CityScenario
{
    public override string Area => "camera";
    public override string Name => "robot";
    public override float TimeoutSeconds => 150f;

    public override IEnumerator Play(Driver d)
    {
        yield return CameraSteps.HeroOnFeet(d);
        CameraManager director = CameraManager.Instance!;
        Transform cam = director.ViewCamera.Transform;
        Player hero = PlayerManager.CurrentPlayer!;
        float heroDistance = Vector3.Distance(cam.Position, hero.Transform.Position);

        // Arranged: an open stretch of road, and the robot core's switch of body.
        hero.Transform.Position += hero.Transform.Forward * 1f;
        yield return d.Seconds(0.5f);
        PlayerManager.Instance!.SwitchPlayer(HeroRobot.Template);
        yield return CameraSteps.Mode<ThirdPersonCameraModeBIG>(d, "the large-character camera for the robot");
        Player robot = PlayerManager.CurrentPlayer!;
        yield return d.Seconds(1.5f);
        d.Shot("robot-1-large-camera");
        float distance = Vector3.Distance(cam.Position, robot.Transform.Position);
        d.Note("the camera stands " + distance + " m from the robot, " + heroDistance + " m from the hero");
        d.Check(distance > heroDistance + 1f, "further back than the hero's, " + distance + " m");
        d.Check(CameraSteps.Set(director) == "Default", "in its default set, " + CameraSteps.Set(director));
        d.Check(
            CameraCollision.Instance?.Config.GetCurrentMode() == "Transformer",
            "with the collision set for his size"
        );
        CameraSteps.OverTheBack(d, robot.Transform, robot.Transform.Forward.Flat.Normalized, 1.5f);

        Transformer t = robot.GetComponent<Transformer>()!;
        yield return d.Tap(Key.T);
        yield return d.WaitUntil(
            () => t.currentForm == TransformerForm.Car && PlayerInteractionsManager.Instance!.inVehicle,
            12f,
            "T to fold him into his car"
        );
        yield return CameraSteps.Mode<VehicleCameraMode>(d, "the vehicle camera in his car");
        yield return d.Seconds(1f);
        d.Shot("robot-2-car");
        d.Check(FallScenario.Layout() == "Car", "with the car's controls, " + FallScenario.Layout());
        yield return d.Tap(Key.T);
        yield return d.WaitUntil(
            () => t.currentForm == TransformerForm.Robot && !t.transformating,
            12f,
            "T to stand him up again"
        );
        yield return CameraSteps.Mode<ThirdPersonCameraModeBIG>(d, "the large camera once he stands");
        yield return d.Seconds(1f);
        d.Shot("robot-3-standing-again");

        yield return CameraSteps.OrbitAndLimits(d, director, robot.Transform);

        // Arranged: the core runs out.
        PlayerManager.Instance!.ResetPlayer();
        yield return CameraSteps.Mode<ThirdPersonCameraMode>(d, "the hero's camera with his body");
        yield return d.Seconds(1.5f);
        d.Shot("robot-4-hero-again");
        d.Check(CameraCollision.Instance?.Config.GetCurrentMode() == "Default", "and the hero's collision set");
    }
}
