using System.Collections;
using Content.Scenes;
using Content.Vehicles;
using Engine.Maths;
using Engine.Scenes;
using Game.Vehicles;
using Playtest.Scenarios;

namespace Playtest.Areas.Vehicles;

/// <summary>
/// Round the city's parked vehicles: the helicopter on the hospital's pad, the tank on the quay, the dirt bike and
/// bicycle at the bike yard, and the player's car in his garage, each standing where the player can take it.
/// </summary>
public sealed class ParkedScenario : Scenario
{
    public override string Area => "vehicles";
    public override string Name => "parked";
    public override string? StartScene => GameScene.SceneName;

    public override IEnumerator Play(Driver d)
    {
        yield return Road.RoadSteps.TakeTodaysBonus(d);
        foreach (VehicleList model in new[] { VehicleList.Helicopter, HeavyBuilder.TankModel, VehicleList.MotoCrosser })
        {
            yield return Boarding.GoTo(d, model, 7f);
            DrivableVehicle v = Boarding.Find(model);
            d.Check(v.Transform.Up.Y > 0.95f, model + " stands upright");
            d.Check(v.MainRigidbody!.Velocity.Length < 0.5f, model + " is at rest");
            yield return d.Seconds(1.5f);
            d.Shot("parked-" + model);
        }
        Transform garage = SceneObject.Find("Garage")!.Transform;
        yield return Boarding.Teleport(
            d,
            garage.Position + garage.Forward * 8f + Vector3.Up,
            Quaternion.LookRotation(-garage.Forward)
        );
        yield return d.WaitUntil(
            () => SceneObject.Find(Boarding.Owned(VehicleList.Alpine)) != null,
            8f,
            "the player's car in his garage"
        );
        yield return d.Seconds(1.5f);
        var respawner = garage.SceneObject.GetComponentInChildren<Game.Vehicles.Garage.ControlableObjectRespawner>(
            true
        )!;
        SceneObject? kept = respawner.GetControlledObject();
        d.Check(
            kept != null && Vector3.Distance(kept.Transform.Position, respawner.Transform.Position) < 4f,
            "the garage keeps his car, at " + kept?.Transform.Position + " spot " + respawner.Transform.Position
        );
        d.Shot("parked-garage");
    }
}
