using Content.Art.Vehicles;
using Content.Vehicles;
using Engine.Scenes;
using Game.Economy.Items;
using Game.Economy.Preview;
using Game.Vehicles;
using static Content.Catalogue.CatalogueIds;

namespace Content.Catalogue;

// The cars for the garage, one item per car of the car table, with its body shown in the preview room's bay.
public static partial class CatalogueContent
{
    private static void BuildVehicles(Transform at)
    {
        var c = new CategoryBuilder(at, VehiclesHead, ItemsTypes.Vehicle, "Vehicles");
        foreach (CarSpec spec in CarTable.All)
        {
            if (spec.Model == VehicleList.Police)
                continue;
            c.Add<GameItemVehicle>(
                CatalogueIds.Vehicles + (int)spec.Model,
                ItemsTypes.Vehicle,
                spec.Model.ToString(),
                (int)spec.MaxSpeed + " km/h top speed, " + (int)spec.Mass + " kg.",
                Offer.Money(6000 + (int)spec.MaxSpeed * 60, spec.MaxSpeed > 200f ? 6 : 1),
                item =>
                {
                    item.VehiclePrefab = Templates.Find(spec.TemplateName);
                    CarKind kind = KindOf(spec.Model);
                    item.PreviewVariables.PreviewModel = new Template(
                        "Preview " + spec.Model,
                        root => VehicleModelBuilder.Car(kind, spec.Paint, "Body", root.Transform)
                    );
                    item.PreviewVariables.CameraPosition = PreviewCameraPositions.Garage;
                    item.PreviewVariables.DummyPosition = PreviewDummyPositions.None;
                    item.PreviewVariables.ItemPosition = PreviewItemPositions.Garage;
                }
            );
        }
    }

    private static CarKind KindOf(VehicleList model) =>
        model switch
        {
            VehicleList.Taxi => CarKind.Taxi,
            VehicleList.Alpine => CarKind.Sports,
            VehicleList.Cervo => CarKind.OffRoader,
            _ => CarKind.Saloon,
        };
}
