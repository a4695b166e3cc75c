using System.Collections;
using Engine.Input;
using Engine.Maths;
using Engine.Scenes;
using Game.Core;
using Game.Economy.Items;
using Game.Vehicles;
using Game.Vehicles.Garage;
using Playtest.Areas.Vehicles;
using Playtest.Scenarios;

namespace Playtest.Areas.Economy;

/// <summary>
/// Cars from the shop: each previewed in the bay and bought, which makes it the player's own car; it takes the
/// old one's place in his garage, where he gets in with F, drives out by the keys, backs in and gets out again.
/// </summary>
public abstract class VehicleWalk : CatalogueWalk
{
    protected override IEnumerator Walk(Driver d, GameItem item)
    {
        var car = (GameItemVehicle)item;
        yield return CatalogueSteps.PreviewAndBuy(d, car);
        d.Check(BaseProfile.ResolveValue(GarageManager.VehicleKey, 0) == car.ID, car + " is the player's car now");
        yield return CatalogueSteps.Close(d);
        yield return Drive(d, car);
    }

    /// <summary>The car found in the garage, boarded with F, driven out with W and left.</summary>
    private static IEnumerator Drive(Driver d, GameItemVehicle car)
    {
        Transform garage = SceneObject.Find("Garage")!.Transform;
        yield return Boarding.Teleport(
            d,
            garage.Position + garage.Forward * 9f + Vector3.Up,
            Quaternion.LookRotation(-garage.Forward)
        );
        ControlableObjectRespawner spot = GarageManager.Instance!.MainRespawner!;
        string wanted = car.VehiclePrefab!.Name + "(Clone)";
        yield return d.WaitUntil(
            () => spot.GetControlledObject() is { ActiveInHierarchy: true } o && o.Name == wanted,
            30f,
            car + " in the garage"
        );
        DrivableVehicle v = spot.GetControlledObject()!.GetComponent<DrivableVehicle>()!;
        yield return Boarding.Board(d, v);
        Vector3 from = v.Transform.Position;
        yield return d.Hold(Key.W, 1.2f);
        d.Shot("drive-" + car.ID);
        float moved = Vector3.Distance(from, v.Transform.Position);
        d.Check(moved > 1f, car + " drives out of the garage (" + moved + " m)");
        // Backed in again: the garage changes only the car that stands in it for the next one bought.
        yield return d.Hold(Key.S, 1.6f);
        yield return d.Seconds(0.5f);
        yield return Boarding.Leave(d, v);
    }
}
