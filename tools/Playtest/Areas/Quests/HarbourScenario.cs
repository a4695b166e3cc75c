using System.Collections;
using System.Collections.Generic;
using Content.Scenes;
using Engine.Input;
using Engine.Maths;
using Game.Core;
using Game.Economy;
using Game.Economy.Shop;
using Game.GlobalComponent.Qwest;
using Game.Missions;
using Game.Population;
using Game.Population.Factions;
using Game.Vehicles;
using Playtest.Areas.Economy;
using Playtest.Areas.Road;
using Playtest.Scenarios;

namespace Playtest.Areas.Quests;

/// <summary>
/// The car chain past the garage, each quest started at its beacon: a car taken off the street and left at the north
/// port (the hero gets out beside the mark, and the car is taken away); money handed over for a jacket that is
/// bought in the shop by B; then the ferry to the south port and a walk to the hospital, each paying as it should.
/// After a restart the chain is still done, the jacket his and the money kept.
/// </summary>
public sealed class HarbourScenario : FreePlayScenario
{
    public override string Area => "quests";
    public override string Name => "harbour";
    public override int Runs => 2;

    private static readonly Vector3 NorthPort = new(440f, 0.15f, 25f);

    // Arranged: a save in which the borrowed car has been delivered, so the dockside drop waits.
    public override void Arrange(Driver driver)
    {
        if (driver.Run == 1)
            BaseProfile.StoreValue(
                new Dictionary<string, bool> { ["FirstLine"] = true, ["BorrowedWheels"] = true },
                nameof(QwestProfileList.QwestStatus)
            );
        base.Arrange(driver);
    }

    protected override IEnumerator PlayInCity(Driver d)
    {
        if (d.Run == 2)
        {
            AfterRestart(d);
            yield break;
        }
        yield return DocksideDrop(d);
        yield return GearUp(d);
        yield return Ferry(d);
        QuestPlay.Remember("money", PlayerInfoManager.Money);
        AfterRestart(d);
    }

    // The whole chain is behind him, in this run and after a restart alike.
    private static void AfterRestart(Driver d)
    {
        foreach (string name in new[] { "BorrowedWheels", "DocksideDrop", "GearUp", "Ferry" })
        {
            d.Check(QuestPlay.Done(name), name + " is stored as done");
            d.Check(!QuestPlay.Waiting(QuestPlay.Find(name)), name + " no longer waits at a beacon");
        }
        d.Check(GameEventManager.Instance.ActiveQwests.Count == 0, "no quest runs");
        d.Check(ShopManager.GetBIValue(301, false) == 1, "the jacket is still his");
        d.Check(
            PlayerInfoManager.Money == QuestPlay.Recall("money"),
            "the money earned is all there, " + QuestPlay.Recall("money") + " and " + PlayerInfoManager.Money
        );
    }

    private static IEnumerator DocksideDrop(Driver d)
    {
        Qwest drop = QuestPlay.Find("DocksideDrop");
        float police = FactionsManager.Instance.GetPlayerRelationsValue(Faction.Police);
        yield return QuestPlay.Start(d, drop);
        d.Check(drop.GetCurrentTask() is StealAVehicleTask, "first a car is to be taken");
        DrivableVehicle car = QuestCars.NearestFreeCar(QuestPlay.Hero);
        yield return QuestCars.GetIn(d, car);
        d.Check(drop.GetCurrentTask() is LeaveACarAtPointTask, "at the wheel, he is to leave it at the port");

        // Along the quay from the south, clear of the kerb at the ring road's edge.
        QuestCars.SetShortOf(car, NorthPort, new Vector3(0f, 0f, -12f));
        yield return d.Seconds(1f);
        // On at the mark by W until the contact there speaks, then S until the car stands.
        d.Press(Key.W);
        double until = d.Runtime.RealTime + 6.0;
        while (!Game.Missions.Dialogs.DialogManager.Instance.IsPlaying && d.Runtime.RealTime < until)
            yield return null;
        d.Release(Key.W);
        d.Check(Game.Missions.Dialogs.DialogManager.Instance.IsPlaying, "at the mark the contact speaks");
        d.Shot("01-at-the-port");
        yield return Playtest.Areas.Missions.FirstLineScenario.ReadDialogs(d);
        yield return Brake(d, car);
        float off = Vector3.Distance(car.MainRigidbody!.Position, NorthPort);
        d.Check(off < 10f, "the car stands within the drop's range (" + off + " m)");

        int money = PlayerInfoManager.Money;
        PlayerInteractionsManager pim = PlayerInteractionsManager.Instance!;
        yield return d.WaitUntil(() => pim.GetOutButtonShown, 10f, "the get-out button");
        yield return d.Tap(Key.F);
        yield return d.WaitUntil(() => !QuestPlay.Active(drop), 8f, "getting out beside the mark to finish it");
        yield return QuestPlay.CloseReward(d);
        d.Check(PlayerInfoManager.Money == money + 400, "the drop paid 400");
        d.Check(
            FactionsManager.Instance.GetPlayerRelationsValue(Faction.Police) > police,
            "and the police think better of him"
        );
        yield return d.WaitUntil(() => !car.SceneObject.ActiveInHierarchy, 5f, "the left car taken away");
    }

    // S until the car stands; the contact may speak again as it rolls about the mark, and is read to the end.
    private static IEnumerator Brake(Driver d, DrivableVehicle car)
    {
        double until = d.Runtime.RealTime + 8.0;
        while (d.Runtime.RealTime < until)
        {
            if (Game.Missions.Dialogs.DialogManager.Instance.IsPlaying)
            {
                d.Release(Key.S);
                yield return Playtest.Areas.Missions.FirstLineScenario.ReadDialogs(d);
                continue;
            }
            if (car.MainRigidbody!.Velocity.Length < 0.4f)
                break;
            d.Press(Key.S);
            yield return null;
        }
        d.Release(Key.S);
        yield return d.Seconds(0.5f);
        yield return Playtest.Areas.Missions.FirstLineScenario.ReadDialogs(d);
    }

    private static IEnumerator GearUp(Driver d)
    {
        Qwest gear = QuestPlay.Find("GearUp");
        d.Check(QuestPlay.Waiting(gear), "the drop opened Gear Up");
        int money = PlayerInfoManager.Money;
        yield return QuestPlay.Start(d, gear);
        d.Check(PlayerInfoManager.Money == money + 800, "the contact handed over 800 for the jacket");
        yield return ShopClicks.Open(d, "Outfits", "Courier Jacket");
        d.Shot("02-shop");
        yield return d.Click("BuyButton");
        yield return d.Frames(5);
        d.Check(ShopManager.GetBIValue(301, false) == 1, "the jacket is bought");
        d.Check(!QuestPlay.Active(gear) && QuestPlay.Done("GearUp"), "buying it finished Gear Up");
        yield return d.Tap(Key.Escape);
        yield return d.WaitUntil(() => !ShopManager.IsOpen, 5f, "Esc to close the shop");
        yield return QuestPlay.CloseReward(d);
        d.Check(
            PlayerInfoManager.Money == money,
            "the jacket took the 800 back (money " + PlayerInfoManager.Money + ")"
        );
    }

    private static IEnumerator Ferry(Driver d)
    {
        Qwest ferry = QuestPlay.Find("Ferry");
        d.Check(QuestPlay.Waiting(ferry), "the jacket opened the ferry");
        int money = PlayerInfoManager.Money;
        yield return QuestPlay.Start(d, ferry);
        var southPort = new Vector3(446f, 0.15f, -175f);
        yield return d.WaitUntil(
            () => Vector3.Distance(QuestPlay.Hero, southPort) < 4f,
            8f,
            "the ferry to carry him to the south port"
        );
        d.Check(ferry.GetCurrentTask() is ReachPointTask, "across the water, the hospital is next");
        d.Shot("03-south-port");
        yield return QuestPlay.Finish(d, ferry);
        d.Check(PlayerInfoManager.Money == money + 350, "the ferry quest paid 350");
        d.Check(QuestPlay.Done("Ferry"), "and is stored as done");
    }
}
