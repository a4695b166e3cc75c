using System.Collections;
using Content.Scenes;
using Content.Vehicles;
using Engine.Input;
using Engine.Maths;
using Engine.Scenes;
using Game.Camera;
using Game.Camera.Scripts;
using Game.Vehicles;
using Playtest.Areas.Vehicles;
using Playtest.Scenarios;

namespace Playtest.Areas.Camera;

/// <summary>
/// In the city the hero takes a car, a motorbike, the helicopter and a tank in turn: each time the vehicle camera
/// sits behind and above what he drives. In the car and on the motorbike V swings over to the free look, which a
/// drag of the mouse turns round the vehicle, and V again brings the follow camera back. Each brings its own
/// controls, and getting off brings the on-foot ones back.
/// </summary>
public sealed class SeatedScenario : Scenario
{
    public override string Area => "camera";
    public override string Name => "seated";
    public override string? StartScene => GameScene.SceneName;
    public override float TimeoutSeconds => 200f;

    private static readonly (VehicleList Model, float Away, bool FreeLook, string Layout)[] Rides =
    [
        (VehicleList.Pregunta, 4f, true, "Car"),
        (VehicleList.ShadowFighter, 3f, true, "Moto"),
        (VehicleList.Helicopter, 6f, false, "Copter"),
        (HeavyBuilder.TankModel, 5f, false, "Tank"),
    ];

    public override IEnumerator Play(Driver d)
    {
        yield return Road.RoadSteps.TakeTodaysBonus(d);
        CameraManager director = CameraManager.Instance!;
        Transform cam = director.ViewCamera.Transform;
        var mode = (VehicleCameraMode)director.GetCameraModeByType(Modes.Type.ThirdPersonVehicle);
        foreach (var (model, away, freeLook, layout) in Rides)
        {
            // The car parked by the start; the others where the city parks them.
            DrivableVehicle v;
            if (model == VehicleList.Pregunta)
                v = Hero.HeroSteps.ParkedCar();
            else
            {
                yield return Boarding.GoTo(d, model, away);
                v = Boarding.Find(model);
            }
            yield return Boarding.Board(d, v);
            yield return d.WaitUntil(
                () => director.GetCurrentCameraMode() == mode,
                8f,
                model + ": the vehicle camera once he is seated"
            );
            yield return d.Seconds(1.5f);
            d.Shot(model + "-1-seated");
            Vector3 toCam = cam.Position - v.Transform.Position;
            d.Check(
                Vector3.Dot(toCam.Flat, v.Transform.Forward.Flat) < 0f && toCam.Y > 0.5f,
                model + ": the camera behind and above it, at " + toCam
            );
            d.Check(Vector3.Dot(cam.Forward, v.Transform.Forward) > 0.3f, model + ": looking the way it faces");
            d.Check(FallScenario.Layout() == layout, model + ": its own controls, " + FallScenario.Layout());
            if (freeLook)
                yield return FreeLook(d, mode, v);
            yield return Boarding.Leave(d, v);
            yield return d.Seconds(1f);
            d.Check(FallScenario.Layout() == "Character/OnFoot", model + ": off it, the on-foot controls");
        }
    }

    private static IEnumerator FreeLook(Driver d, VehicleCameraMode mode, DrivableVehicle v)
    {
        CameraFollow follow = mode.orbitmovement!;
        OrbitMovement orbit = mode.orbitcam!;
        d.Check(follow.Enabled && !orbit.Enabled, v.SceneObject.Name + ": the follow camera trails it");
        yield return d.Tap(Key.V);
        yield return d.Frames(5);
        d.Check(
            orbit.Enabled && !follow.Enabled && orbit.target == v.Transform,
            v.SceneObject.Name + ": V frees the look"
        );
        float yaw = orbit.rotationYAxis;
        yield return d.Look(new Vector2(300f, 0f), 0.5f);
        yield return d.Seconds(0.5f);
        d.Shot(v.SceneObject.Name + "-2-free-look");
        d.Check(
            System.MathF.Abs(Mathx.DeltaAngle(yaw, orbit.rotationYAxis)) > 20f,
            v.SceneObject.Name + ": the mouse turns the free look, " + yaw + " to " + orbit.rotationYAxis
        );
        yield return d.Tap(Key.V);
        yield return d.Frames(5);
        d.Check(follow.Enabled && !orbit.Enabled, v.SceneObject.Name + ": V again trails it");
    }
}
