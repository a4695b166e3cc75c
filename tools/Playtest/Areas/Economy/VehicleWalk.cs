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
/// Cars from the shop: each previewed in the bay, bought and made the player's own car, the one his garage keeps.
/// </summary>
public abstract class VehicleWalk : CatalogueWalk
{
    protected override IEnumerator Walk(Driver d, GameItem item)
    {
        var car = (GameItemVehicle)item;
        yield return CatalogueSteps.Preview(d, car);
        d.Shot("preview-" + car.ID);
        yield return CatalogueSteps.Buy(d, car);
        d.Check(BaseProfile.ResolveValue(GarageManager.VehicleKey, 0) == car.ID, car + " is the player's car now");
    }
}
