using System.Collections;
using System.Collections.Generic;
using Content.Scenes;
using Engine.Maths;
using Engine.Scenes;
using Game.Core;
using Game.Economy;
using Game.GlobalComponent.Qwest;
using Game.Missions;
using Game.Vehicles;
using Playtest.Areas.Road;
using Playtest.Scenarios;

namespace Playtest.Areas.Quests;

/// <summary>
/// The car chain's first quest in the city: started at its beacon, the hero takes a car off the street by F and
/// drives it into the mark at the ammunition counter, which pays and opens the dockside drop.
/// </summary>
public sealed class StreetwiseScenario : Scenario
{
    public override string Area => "quests";
    public override string Name => "streetwise";
    public override string? StartScene => GameScene.SceneName;

    public override void Arrange(Driver driver) => BaseProfile.SkipTraining = true;

    public override IEnumerator Play(Driver d)
    {
        yield return RoadSteps.TakeTodaysBonus(d);
        yield return d.Seconds(1f);
        Qwest wheels = QuestPlay.Find("BorrowedWheels");
        yield return QuestPlay.Start(d, wheels);
        d.Check(wheels.GetCurrentTask() is StealAVehicleTask, "first a car is to be taken");

        // The nearest car standing at the kerb.
        DrivableVehicle car = NearestFreeCar(QuestPlay.Hero);
        yield return GetIn(d, car);
        d.Check(wheels.GetCurrentTask() is DriveToPointTask, "at the wheel, the drive begins");

        // Arranged: he has driven across town to a few metres short of the drop-off, nose toward it.
        var ironbark = new Vector3(198f, 0.15f, 124f);
        Vector3 from = ironbark + new Vector3(-12f, 0.8f, 0f);
        Quaternion facing = Quaternion.LookRotation((ironbark - from).Flat.Normalized);
        car.MainRigidbody!.Velocity = Vector3.Zero;
        car.MainRigidbody.Position = from;
        car.MainRigidbody.Rotation = facing;
        yield return d.Seconds(1f);
        d.Shot("01-driving");
        int money = PlayerInfoManager.Money;
        // Straight on at the mark, by W.
        d.Press(global::Engine.Input.Key.W);
        double until = d.Runtime.RealTime + 6.0;
        while (QuestPlay.Active(wheels) && d.Runtime.RealTime < until)
            yield return null;
        d.Release(global::Engine.Input.Key.W);
        d.Check(
            !QuestPlay.Active(wheels),
            "driving into the mark finishes the quest (the car at " + car.Transform.Position + ")"
        );
        yield return QuestPlay.CloseReward(d);
        d.Check(PlayerInfoManager.Money == money + 250, "it paid 250");
        d.Check(QuestPlay.Done("BorrowedWheels"), "the quest is stored as done");
        d.Check(QuestPlay.Waiting(QuestPlay.Find("DocksideDrop")), "the dockside drop waits");
    }

    // He walks up to the car's pavement side, and F seats him at the wheel.
    private static IEnumerator GetIn(Driver d, DrivableVehicle car)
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
        yield return d.Tap(global::Engine.Input.Key.F);
        yield return d.WaitUntil(
            () => pim.IsDrivingAVehicle() && pim.LastDrivableVehicle == car,
            12f,
            "F to put him at the wheel"
        );
        yield return d.Seconds(1f);
    }

    private static DrivableVehicle NearestFreeCar(Vector3 near)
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
}
