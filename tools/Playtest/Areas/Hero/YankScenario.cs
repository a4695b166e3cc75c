using System.Collections;
using Content.Population;
using Content.Scenes;
using Engine.Input;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Camera;
using Game.Core;
using Game.Player;
using Game.Player.Controller;
using Game.Vehicles;
using Playtest.Scenarios;

namespace Playtest.Areas.Hero;

/// <summary>
/// In the city the hero lifts his aim onto the parked car seven metres off and E yanks it toward him down the
/// street; the rope lets go once the car is on its way.
/// </summary>
public sealed class YankScenario : Scenario
{
    public override string Area => "hero";
    public override string Name => "yank";
    public override string? StartScene => GameScene.SceneName;

    public override IEnumerator Play(Driver d)
    {
        yield return Areas.Road.RoadSteps.TakeTodaysBonus(d);
        DrivableVehicle car = SceneObject.Find(VehicleList.Pregunta + "(Clone)")!.GetComponent<DrivableVehicle>()!;
        Player hero = PlayerManager.CurrentPlayer!;
        PlayerControllers c = hero.GetComponent<PlayerControllers>()!;
        Transform t = car.Transform;
        // Arranged: the rope was bought, and he stands on the road seven metres behind the car, facing it, the camera behind him.
        Vector3 at = t.Position - t.Forward * 7.5f + Vector3.Up * 0.2f;
        hero.Transform.SetPositionAndRotation(at, Quaternion.LookRotation(t.Forward));
        c.useRope = true;
        CameraManager.Instance!.ResetCameraMode();
        yield return d.Seconds(1.2f);
        // The mouse lifts the crosshair onto the car's flank.
        yield return d.Look(new Vector2(0f, 55f), 0.3f);
        yield return d.Seconds(0.3f);
        d.Shot("01-aiming-at-the-car");
        Vector3 parked = t.Position;
        float before = Flat(parked, hero.Transform.Position);
        yield return d.Tap(Key.E);
        float after = before;
        yield return d.WaitUntil(
            () => (after = Flat(t.Position, hero.Transform.Position)) < before - 1.5f,
            3f,
            "the car yanked toward him"
        );
        d.Shot("02-car-yanked");
        d.Check(c.ropeState == RopeShootState.Default, "the rope lets go after the yank");
    }

    private static float Flat(Vector3 a, Vector3 b) => (a - b).Flat.Length;
}
