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
using Game.Vehicles.Controllers;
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

    /// <summary>Metres beyond which he flies to the next place rather than run through the streets.</summary>
    private const float FlyBeyond = 60f;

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
            yield return Walking.To(d, () => quest.StartPosition, () => Contains(bus.ActiveQwests, quest), 60f);
            d.Check(Contains(bus.ActiveQwests, quest), "running into its beacon starts " + name);
            yield return d.Frames(20);
            d.Shot("20-quest-" + name);
            yield return FirstLineScenario.ReadDialogs(d);
            while (Contains(bus.ActiveQwests, quest))
            {
                BaseTask? task = quest.GetCurrentTask();
                yield return Hints.Read(d);
                Vector3? far = quest.GetQwestTarget()?.Position;
                if (CanFly && far != null && (far.Value - hero.Transform.Position).Flat.Length > FlyBeyond)
                    yield return Flying.To(
                        d,
                        () => quest.GetQwestTarget()?.Position,
                        () => quest.GetCurrentTask() != task || !Contains(bus.ActiveQwests, quest),
                        40f
                    );
                else if (far != null && (far.Value - hero.Transform.Position).Flat.Length > FlyBeyond)
                    yield return AcrossTown(d, far.Value);
                yield return Walking.To(
                    d,
                    () => quest.GetQwestTarget()?.Position,
                    () => quest.GetCurrentTask() != task || !Contains(bus.ActiveQwests, quest),
                    60f
                );
                d.Shot("22-step-" + name);
                d.Check(
                    quest.GetCurrentTask() != task || !Contains(bus.ActiveQwests, quest),
                    name
                        + ": reaching "
                        + task?.TaskText
                        + " at "
                        + quest.GetQwestTarget()?.Position
                        + " (the hero at "
                        + hero.Transform.Position
                        + ")"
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

    /// <summary>
    /// Arranged: the hero, who cannot fly yet, is taken across town to a street a little short of the place, as a
    /// taxi would; the last stretch he runs.
    /// </summary>
    private static IEnumerator AcrossTown(Driver d, Vector3 place)
    {
        Player hero = PlayerManager.CurrentPlayer!;
        Vector3 back = (hero.Transform.Position - place).Flat.Normalized;
        Vector3 drop = place + back * 20f + Vector3.Up;
        yield return Boarding.Teleport(d, drop, Quaternion.LookRotation(-back));
        yield return d.Seconds(1f);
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

    /// <summary>The powers bought in the shop with the first-run gems, and the slot each goes in.</summary>
    public static readonly (string Power, string Slot)[] BoughtPowers =
    {
        ("Super Flight", "ACTIVE 1"),
        ("Grapple Line", "ACTIVE 2"),
        ("Hero Landing", "PASSIVE 1"),
    };

    /// <summary>Whether flight was bought in this start of the game.</summary>
    private static bool CanFly;

    /// <summary>Powers bought and slotted, then every power the hero has by its key.</summary>
    public static IEnumerator Powers(Driver d)
    {
        yield return Hints.Read(d);
        yield return d.Tap(Key.B);
        yield return d.Frames(10);
        foreach (var (power, slot) in BoughtPowers)
        {
            yield return ShopClicks.Category(d, "Powers");
            yield return ShopClicks.Tile(d, power);
            yield return d.Frames(10);
            if (ControlLocator.Find("BuyButton") == null)
            {
                // Some powers open only at a later level.
                d.Note(power + " is not on sale at level " + PlayerInfoManager.Level);
                continue;
            }
            yield return d.Click("BuyButton");
            yield return d.Frames(5);
            CanFly |= power == BoughtPowers[0].Power;
            yield return d.Click("EquipButton");
            yield return d.Frames(5);
            yield return d.Click(slot);
            yield return d.Frames(5);
        }
        d.Shot("40-powers-slotted");
        yield return d.Tap(Key.Escape);
        yield return d.Frames(20);
        d.Check(
            PlayerManager.Instance!.PlayerControllers1!.useSuperheroLandings,
            "the bought power is on: the hero lands like a hero"
        );
        Player hero = PlayerManager.CurrentPlayer!;
        yield return Hints.Read(d);
        if (CanFly)
        {
            // Fly: G takes off, looking up climbs, G again lets go.
            float ground = hero.Transform.Position.Y;
            Vector3 ahead = hero.Transform.Position + SceneCameraForward() * 80f;
            yield return Flying.To(d, () => ahead, () => false, 15f);
            d.Check(PlayerManager.CurrentPlayer!.Transform.Position.Y < ground + 3f, "he comes down again");
            d.Shot("41-landed");
        }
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

    private static Vector3 SceneCameraForward() =>
        global::Engine.Rendering.SceneCamera.Main!.Transform.Forward.Flat.Normalized;

    /// <summary>Every kind of vehicle: in by F, W to move it, out by F.</summary>
    public static IEnumerator Vehicles(Driver d)
    {
        // The car at the kerb by where he starts, walked up to.
        DrivableVehicle car = Hero.HeroSteps.ParkedCar();
        PlayerInteractionsManager pim = PlayerInteractionsManager.Instance!;
        yield return Walking.To(d, () => car.Transform.Position, () => pim.GetInButtonShown, 40f);
        yield return OpeningSteps.GetIn(d, car);
        // Another car parked or stopped beside it may be the one that offers itself first: any car will do.
        DrivableVehicle taken = pim.LastDrivableVehicle!;
        d.Check(taken.GetVehicleType() == VehicleType.Car, "F takes a car, not " + taken);
        yield return DriveAndLeave(d, taken, Key.W, "car");
        (VehicleList Model, float Metres, Key Go)[] kinds =
        {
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
            yield return OpeningSteps.GetIn(d, v);
            yield return DriveAndLeave(d, v, go, model.ToString());
        }
    }

    private static IEnumerator DriveAndLeave(Driver d, DrivableVehicle v, Key go, string what)
    {
        d.Check(
            PlayerInteractionsManager.Instance!.LastDrivableVehicle == v,
            "F takes the " + what + ", not " + PlayerInteractionsManager.Instance!.LastDrivableVehicle
        );
        Vector3 from = v.Transform.Position;
        // A helicopter's rotor takes a while to reach flying speed before Shift lifts it.
        d.Press(go);
        yield return d.WaitUntil(() => (v.Transform.Position - from).Length > 4f, 20f, "the " + what + " to move");
        yield return d.Seconds(1f);
        d.Release(go);
        d.Shot("50-" + what);
        d.Check((v.Transform.Position - from).Length > 2f, "the " + what + " moves under the hero");
        if (v.GetVehicleType() == VehicleType.Copter)
        {
            var pilot = (HelicopterController)v.Controller!;
            d.Press(Key.LeftControl);
            yield return d.WaitUntil(() => pilot.IsGrounded, 30f, "the helicopter to land");
            d.Release(Key.LeftControl);
        }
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
