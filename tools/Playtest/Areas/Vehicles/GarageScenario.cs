using System.Collections;
using Content.Scenes;
using Engine.Input;
using Engine.Maths;
using Engine.Scenes;
using Game.Vehicles;
using Game.Vehicles.Garage;
using Playtest.Areas.Economy;
using Playtest.Scenarios;

namespace Playtest.Areas.Vehicles;

/// <summary>
/// The hero stands at his garage with his blue sports car in it, buys a jeep in the shop, which makes it his main car: the jeep
/// takes the car's place in the garage. After a restart the garage still holds the jeep.
/// </summary>
public sealed class GarageScenario : CityScenario
{
    public override string Area => "vehicles";
    public override string Name => "garage";
    public override int Runs => 2;

    public override void Arrange(Driver d)
    {
        if (d.Run == 1)
            EconomyStart.FirstRunGrant();
        EconomyStart.BonusTakenToday();
    }

    public override IEnumerator Play(Driver d)
    {
        yield return d.Frames(30);
        Transform garage = SceneObject.Find("Garage")!.Transform;
        yield return Boarding.Teleport(
            d,
            garage.Position + garage.Forward * 9f + Vector3.Up,
            Quaternion.LookRotation(-garage.Forward)
        );
        var respawner = garage.SceneObject.GetComponentInChildren<ControlableObjectRespawner>(true)!;
        if (d.Run == 2)
        {
            yield return d.WaitUntil(() => InGarage(respawner, VehicleList.Jeep), 10f, "the jeep in the garage");
            CheckPaint(d, respawner, VehicleList.Jeep);
            yield return d.Seconds(1f);
            d.Shot("garage-4-jeep-after-restart");
            yield break;
        }
        yield return d.WaitUntil(() => InGarage(respawner, VehicleList.Alpine), 10f, "his car in the garage");
        yield return d.Seconds(1f);
        d.Shot("garage-1-his-car");
        // Bought, a car is his main one at once.
        yield return ShopClicks.Buy(d, "Vehicles", "Jeep");
        d.Check(
            Game.Economy.Shop.ShopManager.BoughtAlredy(Game.Economy.Shop.ShopManager.Instance!.currentItem!.GameItem!),
            "the jeep is bought"
        );
        d.Shot("garage-2-shop");
        yield return d.Tap(Key.Escape);
        yield return d.WaitUntil(() => InGarage(respawner, VehicleList.Jeep), 10f, "the jeep to take its place");
        CheckPaint(d, respawner, VehicleList.Jeep);
        SceneObject? old = SceneObject.Find(Boarding.Owned(VehicleList.Alpine));
        d.Check(
            old == null || !old.ActiveInHierarchy || Vector3.Distance(old.Transform.Position, garage.Position) > 10f,
            "the old car has gone from the garage"
        );
        yield return d.Seconds(1.5f);
        d.Shot("garage-3-jeep");
    }

    // The car he bought wears the paint the shop showed him, on its body and its doors.
    private static void CheckPaint(Driver d, ControlableObjectRespawner respawner, VehicleList model)
    {
        DrivableVehicle car = respawner.GetControlledObject()!.GetComponent<DrivableVehicle>()!;
        Color shown = Content.Vehicles.CarTable.Find(model).Paint;
        bool painted = car.BodyRenderers.Length > 0;
        foreach (global::Engine.Rendering.Renderer r in car.BodyRenderers)
            painted &= r.Materials.Length > 0 && r.Materials[0].Color == shown;
        d.Check(painted, "the " + model + " wears the shop's paint " + shown + ", not " + car.GetBodyMaterial()?.Color);
    }

    // The garage's vehicle is of the model and stands on its spot.
    private static bool InGarage(ControlableObjectRespawner respawner, VehicleList model)
    {
        SceneObject? kept = respawner.GetControlledObject();
        return kept != null
            && kept.ActiveInHierarchy
            && kept.Name == Boarding.Owned(model)
            && Vector3.Distance(kept.Transform.Position, respawner.Transform.Position) < 4f;
    }
}
