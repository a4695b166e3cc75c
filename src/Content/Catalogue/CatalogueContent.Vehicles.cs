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
                Title(spec.Model),
                (int)spec.MaxSpeed + " km/h top speed, " + (int)spec.Mass + " kg.",
                Offer.Money(6000 + (int)spec.MaxSpeed * 60, spec.MaxSpeed > 200f ? 6 : 1),
                item =>
                {
                    item.VehiclePrefab = Templates.Find(spec.TemplateName);
                    // The car's own body and paint, as it drives in the street.
                    item.PreviewVariables.PreviewModel = new Template(
                        "Preview " + spec.Model,
                        root => VehicleModelBuilder.Car(spec.Kind, spec.Paint, "Body", root.Transform)
                    );
                    item.PreviewVariables.CameraPosition = PreviewCameraPositions.Garage;
                    item.PreviewVariables.DummyPosition = PreviewDummyPositions.None;
                    item.PreviewVariables.ItemPosition = PreviewItemPositions.Garage;
                }
            );
        }
    }

    /// <summary>The name on the shop's tile: the model's name in words.</summary>
    private static string Title(VehicleList model) =>
        model switch
        {
            VehicleList.F80Guard => "F80 Guard",
            VehicleList.ZBird => "Z-Bird",
            VehicleList.MamasCar => "Mama's Car",
            _ => Words(model.ToString()),
        };

    private static string Words(string name)
    {
        var b = new System.Text.StringBuilder(name.Length + 4);
        for (int i = 0; i < name.Length; i++)
        {
            if (i > 0 && char.IsUpper(name[i]) && char.IsLower(name[i - 1]))
                b.Append(' ');
            b.Append(name[i]);
        }
        return b.ToString();
    }
}
