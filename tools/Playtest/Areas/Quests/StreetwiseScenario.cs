using System.Collections;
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
public sealed class StreetwiseScenario : FreePlayScenario
{
    public override string Area => "quests";
    public override string Name => "streetwise";

    protected override IEnumerator PlayInCity(Driver d)
    {
        Qwest wheels = QuestPlay.Find("BorrowedWheels");
        yield return QuestPlay.Start(d, wheels);
        d.Check(wheels.GetCurrentTask() is StealAVehicleTask, "first a car is to be taken");

        // The nearest car standing at the kerb.
        DrivableVehicle car = QuestCars.NearestFreeCar(QuestPlay.Hero);
        yield return QuestCars.GetIn(d, car);
        d.Check(wheels.GetCurrentTask() is DriveToPointTask, "at the wheel, the drive begins");

        // Arranged: he has driven across town to a few metres short of the drop-off, nose toward it.
        var ironbark = new Vector3(198f, 0.15f, 124f);
        QuestCars.SetShortOf(car, ironbark, 12f);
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
}
