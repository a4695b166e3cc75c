using System.Collections;
using Content.Vehicles;
using Engine.Input;
using Engine.Scenes;
using Game.Player;
using Game.Vehicles;
using Playtest.Scenarios;

namespace Playtest.Areas.Vehicles;

/// <summary>
/// The hero takes the lab's car up its street, and at speed F throws him out of it: he leaps clear and the car runs
/// on without him.
/// </summary>
public sealed class JumpOutScenario : Scenario
{
    public override string Area => "vehicles";
    public override string Name => "jump-out";
    public override string? StartScene => VehicleLab.SceneName;

    public override IEnumerator Play(Driver d)
    {
        DrivableVehicle car = Boarding.Find(VehicleList.Pregunta);
        // Arranged: the lab's police car stays out of this drive.
        Game.Core.PoolManager.Instance.ReturnToPool(
            SceneObject.FindComponent<Game.Population.Driving.Autopilot>()!.Vehicle!.SceneObject
        );
        yield return d.Seconds(1f);
        yield return Boarding.Board(d, car);
        PlayerInteractionsManager pim = PlayerInteractionsManager.Instance!;
        yield return d.WaitUntil(() => pim.GetOutButtonShown, 10f, "the get-out button");
        d.Press(Key.W);
        yield return d.WaitUntil(() => car.MainRigidbody!.Velocity.Length > 17f, 20f, "the car to pass 60 km/h");
        yield return d.Tap(Key.F);
        d.Release(Key.W);
        yield return Boarding.Strip(d, "jump-1-leaping", 6, 0.2f);
        yield return d.WaitUntil(() => !pim.inVehicle, 5f, "F to throw him out");
        Player hero = PlayerManager.CurrentPlayer!;
        d.Check(!hero.Transform.IsChildOf(car.Transform), "he is clear of the car");
        d.Check(car.MainRigidbody!.Velocity.Length > 5f, "the car runs on without him");
        yield return d.Seconds(2f);
        d.Shot("jump-2-clear");
    }
}
