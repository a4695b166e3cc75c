using System.Collections;
using System.Collections.Generic;
using Engine.Maths;
using Engine.Scenes;
using Game.GlobalComponent.Qwest;
using Game.Vehicles;
using Playtest.Scenarios;

namespace Playtest.Areas.Quests;

/// <summary>The car steps the quests share: finding a free car at the kerb, getting in by F, and setting it on its way.</summary>
public static class QuestCars
{
    // He walks up to the car's pavement side, and F seats him at the wheel.
    public static IEnumerator GetIn(Driver d, DrivableVehicle car)
    {
        Transform t = car.Transform;
        Vector3 side = t.Position + t.Right * 1.35f + t.Forward * 0.9f + Vector3.Up * 0.2f;
        PlayerInteractionsManager pim = PlayerInteractionsManager.Instance!;
        d.Note("to " + car.SceneObject.Name + " at " + t.Position);
        pim.TeleportPlayerToPosition(side, Quaternion.LookRotation(-t.Right));
        yield return d.WaitUntil(() => Vector3.Distance(QuestPlay.Hero, side) < 1f, 5f, "the hero beside the car");
        yield return d.WaitUntil(
            () => global::Engine.Navigation.NavigationSystem.Current.Surface?.IsBakedAt(side) == true,
            15f,
            "the pavement's walkable surface"
        );
        yield return d.WaitUntil(() => pim.GetInButtonShown, 5f, "the get-in button beside the car");
        // On his feet first: set down a hand's breadth above the pavement, he is still landing for a moment.
        yield return d.Seconds(0.5f);
        yield return d.Tap(global::Engine.Input.Key.F);
        yield return d.WaitUntil(
            () => pim.IsDrivingAVehicle() && pim.LastDrivableVehicle == car,
            12f,
            "F to put him at the wheel"
        );
        yield return d.Seconds(1f);
    }

    public static DrivableVehicle NearestFreeCar(Vector3 near)
    {
        var cars = new List<DrivableVehicle>();
        SceneObject.FindComponents(cars);
        DrivableVehicle? best = null;
        foreach (DrivableVehicle c in cars)
        {
            if (
                c.Controller != null
                || !VehicleMatch.Matches(c, VehicleList.None, VehicleType.Car)
                || c.MainRigidbody == null
                || c.MainRigidbody.Velocity.Length > 0.3f
            )
                continue;
            if (
                best == null
                || Vector3.Distance(c.Transform.Position, near) < Vector3.Distance(best.Transform.Position, near)
            )
                best = c;
        }
        return best ?? throw new ScenarioFailure("no free car in the city");
    }

    /// <summary>Arranged: the car has been driven across town to a few metres short of a place, nose toward it.</summary>
    public static void SetShortOf(DrivableVehicle car, Vector3 place, float metres) =>
        SetShortOf(car, place, new Vector3(-metres, 0f, 0f));

    /// <summary>Arranged: the car stands at an offset from a place, nose toward it.</summary>
    public static void SetShortOf(DrivableVehicle car, Vector3 place, Vector3 offset)
    {
        Vector3 from = place + offset + new Vector3(0f, 0.8f, 0f);
        car.MainRigidbody!.Velocity = Vector3.Zero;
        car.MainRigidbody.Position = from;
        car.MainRigidbody.Rotation = Quaternion.LookRotation((place - from).Flat.Normalized);
    }
}
