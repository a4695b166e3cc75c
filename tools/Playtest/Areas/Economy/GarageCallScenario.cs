using System.Collections;
using Engine.Input;
using Engine.Maths;
using Engine.Scenes;
using Game.Core;
using Game.Economy.Items;
using Game.Economy.Shop;
using Game.Vehicles.Garage;
using Playtest.Scenarios;

namespace Playtest.Areas.Economy;

/// <summary>
/// The player's own car is lost in the city: the shop's tile of that car offers CALL TO GARAGE, and a fresh one
/// waits in his garage when he comes to it, long before the garage would have brought one back by itself.
/// </summary>
public sealed class GarageCallScenario : Scenario
{
    public override string Area => "economy";
    public override string Name => "garage-call";
    public override string? StartScene => Content.Scenes.GameScene.SceneName;

    public override void Arrange(Driver d)
    {
        EconomyStart.FirstRunGrant();
        EconomyStart.BonusTakenToday();
    }

    public override IEnumerator Play(Driver d)
    {
        ControlableObjectRespawner spot = GarageManager.Instance!.MainRespawner!;
        yield return d.WaitUntil(() => spot.GetControlledObject() != null, 20f, "his car in the garage");
        SceneObject first = spot.GetControlledObject()!;
        string model = first.Name;
        // Arranged: the car was driven off into the city and wrecked there.
        first.Transform.Position += new Vector3(0f, 0f, 150f);
        yield return d.Seconds(0.5f);
        first.GetComponentInChildren<Game.Player.HitEntity>()!.Die();
        yield return d.WaitUntil(
            () => spot.GetControlledObject() == null,
            60f,
            "the wreck gone, the garage with no car out"
        );

        yield return ShopClicks.Open(d, "Vehicles", ItemOf(model).Name);
        SceneObject call = ShopManager.Instance!.Links.ResetVehicleButton!;
        d.Check(call.ActiveInHierarchy, "the lost car's tile offers CALL TO GARAGE");
        d.Shot("01-call-to-garage");
        yield return d.Click("ResetVehicle");
        yield return d.Frames(5);
        yield return d.Tap(Key.Escape);
        yield return d.Frames(5);

        // A minute would pass before the garage brought a lost car back by itself.
        yield return Vehicles.Boarding.AtGarage(d);
        d.Check(spot.GetControlledObject()?.Name == model, "a fresh " + model + " stands in the garage");
        d.Shot("02-fresh-car");
    }

    // The shop's item of the car standing in the garage.
    private static GameItemVehicle ItemOf(string model)
    {
        foreach (GameItem item in ItemsManager.Instance!.Items.Values)
            if (item is GameItemVehicle v && v.VehiclePrefab?.Name + "(Clone)" == model)
                return v;
        throw new ScenarioFailure("no shop item for " + model);
    }
}
