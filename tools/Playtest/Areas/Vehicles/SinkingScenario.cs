using System.Collections;
using Content.City;
using Content.Scenes;
using Engine.Input;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Core;
using Game.Player;
using Game.Vehicles;
using Playtest.Scenarios;

namespace Playtest.Areas.Vehicles;

/// <summary>
/// The hero drives a car off the docks into the sea: its engine dies as it goes under and it sinks; F gets him out
/// to swim, and the car goes down to the bottom without him.
/// </summary>
public sealed class SinkingScenario : Scenario
{
    public override string Area => "vehicles";
    public override string Name => "sinking";
    public override string? StartScene => GameScene.SceneName;

    public override IEnumerator Play(Driver d)
    {
        yield return Road.RoadSteps.TakeTodaysBonus(d);
        Place docks = CityPlan.Default.Place(PlaceKind.Port);
        yield return Boarding.Teleport(d, docks.Position + Vector3.Up, Quaternion.Identity);
        yield return d.Seconds(1f);
        if (!FindSea(docks.Position, out Vector3 sea, out Vector3 toSea))
            throw new ScenarioFailure("no sea by the docks");
        // Arranged: a car stands on the quay facing the water.
        Vector3 at = new Vector3(sea.X, docks.Position.Y + 0.4f, sea.Z) - toSea * 16f;
        DrivableVehicle car = PoolManager
            .Instance.GetFromPool(Templates.Find(VehicleList.Pregunta.ToString())!, at, Quaternion.LookRotation(toSea))
            .GetComponent<DrivableVehicle>()!;
        yield return d.Seconds(1.5f);
        yield return Boarding.Board(d, car);
        d.Shot("sinking-0-on-the-quay");
        d.Press(Key.W);
        yield return d.WaitUntil(() => car.IsSinking, 15f, "the car to go into the sea and sink");
        d.Release(Key.W);
        float surface = sea.Y;
        yield return Boarding.Strip(d, "sinking-1-going-under", 4, 0.3f);
        d.Check(car.IsSinking, "the car sinks");
        d.Check(!car.Controller!.engineEnabled, "its engine has died");
        yield return Boarding.Leave(d, car);
        Player hero = PlayerManager.CurrentPlayer!;
        d.Check(hero.Transform.Parent == null, "the hero is out in the water");
        yield return d.WaitUntil(() => car.Transform.Position.Y < surface - 2.5f, 10f, "the car to go down");
        d.Check(!PlayerInteractionsManager.Instance!.GetInButtonShown, "a sunken car cannot be taken");
        d.Shot("sinking-2-gone-down");
    }

    // The nearest water from a point: a ray straight down that meets the water before anything else.
    private static bool FindSea(Vector3 from, out Vector3 sea, out Vector3 direction)
    {
        int water = Layers.NameToLayer("Water");
        for (float dist = 6f; dist < 80f; dist += 3f)
        {
            for (int a = 0; a < 360; a += 15)
            {
                direction = Quaternion.Euler(0f, a, 0f) * Vector3.Forward;
                Vector3 top = from + direction * dist + Vector3.Up * 30f;
                if (Physics.CastRay(top, Vector3.Down, out RayHit hit, 60f) && hit.Collider.SceneObject.Layer == water)
                {
                    sea = hit.Point;
                    return true;
                }
            }
        }
        sea = from;
        direction = Vector3.Forward;
        return false;
    }
}
