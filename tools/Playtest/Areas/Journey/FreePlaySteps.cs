using System.Collections;
using System.Collections.Generic;
using Content.Vehicles;
using Engine.Input;
using Engine.Maths;
using Engine.Scenes;
using Game.Economy;
using Game.Economy.Shop;
using Game.GlobalComponent.Qwest;
using Game.Missions;
using Game.Missions.Screens;
using Game.Player;
using Game.Vehicles;
using Playtest.Areas.Economy;
using Playtest.Areas.Missions;
using Playtest.Areas.Vehicles;
using Playtest.Scenarios;

namespace Playtest.Areas.Journey;

/// <summary>Free play after the story, by keys and mouse: a quest chain, the shop, the powers and every vehicle.</summary>
public static class FreePlaySteps
{
    /// <summary>The names of the quest chain that starts beside the hero.</summary>
    public static readonly string[] Chain = { "FirstLine", "MarketRun" };

    /// <summary>Each quest of the chain: into its beacon, through its dialogs, to every place it names, paid.</summary>
    public static IEnumerator QuestChain(Driver d)
    {
        GameEventManager bus = GameEventManager.Instance;
        Player hero = PlayerManager.CurrentPlayer!;
        foreach (string name in Chain)
        {
            Qwest quest = Find(bus, name);
            yield return Hints.WaitUntil(d, () => Contains(bus.AvailableQwests, quest), 10f, name + " to wait");
            int money = PlayerInfoManager.Money;
            yield return Steering.RunTo(
                d,
                () => hero.Transform.Position,
                () => quest.StartPosition,
                () => Contains(bus.ActiveQwests, quest),
                40f
            );
            d.Check(Contains(bus.ActiveQwests, quest), "running into its beacon starts " + name);
            yield return d.Frames(20);
            d.Shot("20-quest-" + name);
            yield return FirstLineScenario.ReadDialogs(d);
            while (Contains(bus.ActiveQwests, quest))
            {
                BaseTask? task = quest.GetCurrentTask();
                yield return Hints.Read(d);
                yield return Steering.RunTo(
                    d,
                    () => hero.Transform.Position,
                    () => quest.GetQwestTarget()?.Position,
                    () => quest.GetCurrentTask() != task || !Contains(bus.ActiveQwests, quest),
                    45f
                );
                d.Check(
                    quest.GetCurrentTask() != task || !Contains(bus.ActiveQwests, quest),
                    name + ": reaching " + task?.TaskText + " (the hero at " + hero.Transform.Position + ")"
                );
                yield return d.Frames(10);
                if (QwestCompletePanel.Instance.IsShown)
                    break;
                yield return FirstLineScenario.ReadDialogs(d);
            }
            yield return d.Frames(20);
            d.Shot("21-paid-" + name);
            if (QwestCompletePanel.Instance.IsShown)
                yield return d.Tap(Key.Enter);
            yield return FirstLineScenario.ReadDialogs(d);
            d.Check(QwestProfile.QwestStatus.ContainsKey(name), name + " is stored as done");
            d.Check(PlayerInfoManager.Money > money, name + " paid, " + money + " to " + PlayerInfoManager.Money);
        }
    }

    /// <summary>The shop by mouse: a jacket worn, a pistol bought, put in a slot, drawn and fired.</summary>
    public static IEnumerator Shop(Driver d)
    {
        yield return Hints.Read(d);
        yield return d.Tap(Key.B);
        yield return d.Frames(10);
        yield return ShopClicks.Category(d, "Outfits");
        yield return d.Frames(10);
        yield return d.Click("BuyButton");
        yield return d.Frames(10);
        d.Shot("30-shop-outfit");
        yield return ShopClicks.Category(d, "Weapons");
        yield return ShopClicks.Tile(d, Pistol);
        yield return d.Frames(10);
        yield return d.Click("BuyButton");
        yield return d.Frames(5);
        yield return d.Click("WeaponSlot 2");
        yield return d.Frames(5);
        d.Shot("31-shop-pistol");
        yield return d.Tap(Key.Escape);
        yield return d.Frames(20);
        yield return Hints.Read(d);
        yield return d.Tap(Key.Tab);
        yield return d.Frames(10);
        yield return d.Click("Slot 2");
        yield return d.Frames(30);
        Player hero = PlayerManager.CurrentPlayer!;
        d.Check(hero.WeaponController!.CurrentWeapon?.AmmoType == Game.Weapons.AmmoTypes.mm9, "the pistol is drawn");
    }

    /// <summary>The pistol's name in the shop.</summary>
    public const string Pistol = "Wasp 9";

    /// <summary>The power bought in the shop and slotted.</summary>
    public const string BoughtPower = "Hero Landing";

    /// <summary>A power bought and slotted, then every power the hero has by its key.</summary>
    public static IEnumerator Powers(Driver d)
    {
        yield return Hints.Read(d);
        yield return d.Tap(Key.B);
        yield return ShopClicks.Category(d, "Powers");
        yield return ShopClicks.Tile(d, BoughtPower);
        yield return d.Click("BuyButton");
        yield return d.Frames(5);
        yield return d.Click("EquipButton");
        yield return d.Frames(5);
        yield return d.Click("PASSIVE 1");
        yield return d.Frames(5);
        d.Shot("40-power-slotted");
        yield return d.Tap(Key.Escape);
        yield return d.Frames(20);
        d.Check(
            PlayerManager.Instance!.PlayerControllers1!.useSuperheroLandings,
            "the bought power is on: the hero lands like a hero"
        );
        Player hero = PlayerManager.CurrentPlayer!;
        yield return Hints.Read(d);
        // Fly: G takes off, W and Space climb away, G again lets go.
        yield return d.Tap(Key.G);
        d.Press(Key.W);
        d.Press(Key.Space);
        float ground = hero.Transform.Position.Y;
        yield return Hints.WaitUntil(
            d,
            () => hero.Transform.Position.Y > ground + 6f,
            10f,
            "G and Space to fly him up"
        );
        d.Release(Key.Space);
        yield return d.Seconds(1.5f);
        d.Release(Key.W);
        d.Shot("41-flying");
        yield return d.Tap(Key.G);
        yield return Hints.WaitUntil(d, () => hero.Transform.Position.Y < ground + 1.5f, 15f, "the hero to land");
        yield return d.Seconds(1f);
        // Rope: E shoots it at the wall ahead and he swings up.
        yield return d.Tap(Key.E);
        yield return d.Seconds(1.5f);
        d.Shot("42-rope");
        yield return d.Seconds(2f);
        yield return Hints.Read(d);
        // Super kick and super punch.
        yield return d.Tap(Key.Q);
        yield return d.Seconds(1.5f);
        d.Shot("43-super-kick");
        yield return Hints.Read(d);
        yield return d.Tap(Key.X);
        yield return d.Seconds(1.5f);
        d.Shot("44-super-punch");
        yield return d.Seconds(1.5f);
    }

    /// <summary>Every kind of vehicle: in by F, W to move it, out by F.</summary>
    public static IEnumerator Vehicles(Driver d)
    {
        (VehicleList Model, float Metres, Key Go)[] kinds =
        {
            (VehicleList.Pregunta, 3f, Key.W),
            (VehicleList.ShadowFighter, 3f, Key.W),
            (VehicleList.Bike, -3f, Key.W),
            (VehicleList.Helicopter, 6f, Key.LeftShift),
            (HeavyBuilder.TankModel, 5f, Key.W),
        };
        foreach (var (model, metres, go) in kinds)
        {
            yield return Hints.Read(d);
            // Arranged: the vehicles stand in the city's far corners; he is taken across town to each.
            yield return Boarding.GoTo(d, model, metres);
            DrivableVehicle v = Boarding.Find(model);
            yield return OpeningSteps.GetIn(d);
            d.Check(
                PlayerInteractionsManager.Instance!.LastDrivableVehicle == v,
                "F takes the " + model + ", not " + PlayerInteractionsManager.Instance!.LastDrivableVehicle
            );
            Vector3 from = v.Transform.Position;
            yield return d.Hold(go, 3f);
            d.Shot("50-" + model);
            d.Check((v.Transform.Position - from).Length > 2f, "the " + model + " moves under the hero");
            if (model == VehicleList.Helicopter)
                yield return d.Hold(Key.LeftControl, 4f);
            yield return StoryStepsExit(d);
        }
    }

    private static IEnumerator StoryStepsExit(Driver d)
    {
        yield return d.Seconds(0.5f);
        yield return Story.StoryDriving.GetOut(d);
        yield return d.Seconds(0.5f);
    }

    /// <summary>After a restart: the story, the quests, the money and what was bought are all still there.</summary>
    public static void Kept(Driver d, int money)
    {
        d.Check(PlayerInfoManager.Money == money, "the money is kept, " + money + " then " + PlayerInfoManager.Money);
        foreach (string name in Chain)
            d.Check(QwestProfile.QwestStatus.ContainsKey(name), name + " is still done");
        d.Check(ShopManager.GetBIValue(108, false) == 1, "the pistol is still owned");
        d.Check(
            PlayerManager.Instance!.PlayerControllers1!.useSuperheroLandings,
            "the bought power is still slotted: the hero lands like a hero"
        );
    }

    private static Qwest Find(GameEventManager bus, string name)
    {
        foreach (Qwest q in bus.AllQwests)
            if (q.Name == name)
                return q;
        throw new ScenarioFailure("no quest " + name);
    }

    private static bool Contains(IReadOnlyList<Qwest> list, Qwest q)
    {
        foreach (Qwest x in list)
            if (x == q)
                return true;
        return false;
    }
}
