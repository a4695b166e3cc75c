using System.Collections;
using Content.Vehicles;
using Engine.Input;
using Engine.Maths;
using Engine.Scenes;
using Game.Economy.Items;
using Game.Player;
using Game.Player.Powers;
using Game.Vehicles;
using Game.Vehicles.Controllers;
using Game.Vehicles.Transforming;
using Playtest.Areas.Economy;
using Playtest.Areas.Vehicles;
using Playtest.Scenarios;

namespace Playtest.Areas.Journey;

/// <summary>
/// Every kind of vehicle, by keys and mouse: each reached as a player reaches it, on foot when it stands near and
/// over the rooftops when it stands across town, got into by F, moved, and left by F; then the robot body bought in
/// the shop, folded into its car and driven.
/// </summary>
public static class Riding
{
    /// <summary>Metres beyond which the hero flies to a vehicle rather than run.</summary>
    private const float FlyBeyond = 50f;

    /// <summary>The vehicles about the city, in the order a player meets them, and the key that moves each.</summary>
    private static readonly (VehicleList Model, Key Go)[] Kinds =
    {
        (VehicleList.ShadowFighter, Key.W),
        (VehicleList.Bike, Key.W),
        (VehicleList.Helicopter, Key.LeftShift),
        (HeavyBuilder.TankModel, Key.W),
        (VehicleList.Bigfoot, Key.W),
        (VehicleList.Spider, Key.W),
    };

    public static IEnumerator Vehicles(Driver d)
    {
        // The car at the kerb by where he starts, walked up to.
        DrivableVehicle car = Hero.HeroSteps.ParkedCar();
        PlayerInteractionsManager pim = PlayerInteractionsManager.Instance!;
        yield return Walking.To(d, () => car.Transform.Position, () => pim.GetInButtonShown, 40f);
        yield return Story.StoryDriving.GetIn(d, car.SceneObject);
        // Another car parked or stopped beside it may be the one that offers itself first: any car will do.
        DrivableVehicle taken = pim.LastDrivableVehicle!;
        d.Check(taken.GetVehicleType() == VehicleType.Car, "F takes a car, not " + taken);
        yield return DriveAndLeave(d, taken, Key.W, "car");
        yield return Kick(d, taken);
        DrivableVehicle v = taken;
        foreach (var (model, go) in Kinds)
        {
            yield return Hints.Read(d);
            yield return Reach(d, model, found => v = found);
            yield return Story.StoryDriving.GetIn(d, v.SceneObject);
            yield return DriveAndLeave(d, v, go, model.ToString());
        }
        yield return RobotBody(d);
    }

    /// <summary>The super kick, which shows on its button only beside a car: the car he has just left is kicked away.</summary>
    private static IEnumerator Kick(Driver d, DrivableVehicle car)
    {
        SuperKick kick = PlayerManager.CurrentPlayer!.GetComponentInChildren<SuperKick>()!;
        yield return Hints.Read(d);
        yield return Walking.To(d, () => car.Transform.Position, () => kick.KickConditions, 20f);
        d.Check(kick.KickConditions, "beside the car he may kick it");
        Vector3 parked = car.Transform.Position;
        yield return d.Tap(Key.Q);
        yield return d.Seconds(2f);
        d.Shot("51-super-kick");
        d.Check(
            Vector3.Distance(parked, car.Transform.Position) > 1f,
            "Q kicks the car away, " + Vector3.Distance(parked, car.Transform.Position) + " m"
        );
    }

    /// <summary>To the spot where a model stands: flown to when far, then walked up to until it offers itself.</summary>
    private static IEnumerator Reach(Driver d, VehicleList model, System.Action<DrivableVehicle> found)
    {
        Player hero = PlayerManager.CurrentPlayer!;
        Transform spot = Boarding.Spot(model);
        float far = (spot.Position - hero.Transform.Position).Flat.Length;
        d.Note("to the " + model + ", " + (int)far + " m off");
        if (far > FlyBeyond)
            yield return Flying.To(d, () => spot.Position, () => false, 90f);
        yield return d.WaitUntil(() => Parked(model, spot) != null, 15f, "the " + model + " at its spot");
        DrivableVehicle v = Parked(model, spot)!;
        PlayerInteractionsManager pim = PlayerInteractionsManager.Instance!;
        // Round to its far side from its neighbour in the row, whose offer would otherwise come first.
        DrivableVehicle? next = Neighbour(v);
        if (next != null)
        {
            Vector3 side = v.Transform.Position + (v.Transform.Position - next.Transform.Position).Flat.Normalized * 2f;
            yield return Walking.To(d, () => side, () => (side - hero.Transform.Position).Flat.Length < 1f, 20f);
        }
        yield return Walking.To(
            d,
            () => v.Transform.Position,
            () => pim.GetInButtonShown && pim.LastDrivableVehicle == v,
            40f
        );
        d.Check(
            pim.GetInButtonShown && pim.LastDrivableVehicle == v,
            "walking up to the " + model + " offers it, the hero at " + hero.Transform.Position
        );
        found(v);
    }

    // The model's vehicle standing at its spot, once its sector has woken round the hero.
    private static DrivableVehicle? Parked(VehicleList model, Transform spot)
    {
        var all = new System.Collections.Generic.List<DrivableVehicle>();
        SceneObject.FindComponents(all);
        foreach (DrivableVehicle v in all)
        {
            if (v.SceneObject.Name == model + "(Clone)" && (v.Transform.Position - spot.Position).Flat.Length < 15f)
                return v;
        }
        return null;
    }

    // Another vehicle standing within a few metres.
    private static DrivableVehicle? Neighbour(DrivableVehicle v)
    {
        var all = new System.Collections.Generic.List<DrivableVehicle>();
        SceneObject.FindComponents(all);
        foreach (DrivableVehicle o in all)
        {
            if (o != v && (o.Transform.Position - v.Transform.Position).Flat.Length < 6f)
                return o;
        }
        return null;
    }

    private static IEnumerator DriveAndLeave(Driver d, DrivableVehicle v, Key go, string what)
    {
        d.Check(
            PlayerInteractionsManager.Instance!.LastDrivableVehicle == v,
            "F takes the " + what + ", not " + PlayerInteractionsManager.Instance!.LastDrivableVehicle
        );
        Vector3 from = v.Transform.Position;
        // A helicopter's rotor takes a while to reach flying speed before Shift lifts it; a walking machine stands
        // up before it walks.
        d.Shot("49-" + what + "-in");
        d.Press(go);
        // A bicycle is pedalled on his stamina, which a long flight may have spent: he gets his breath back first.
        Player hero = PlayerManager.CurrentPlayer!;
        double until = d.Runtime.RealTime + 40.0;
        while ((v.Transform.Position - from).Length <= 4f)
        {
            if (d.Runtime.RealTime > until)
                throw new ScenarioFailure(
                    "the "
                        + what
                        + " did not move: stamina "
                        + hero.Stamina?.Current
                        + ", at "
                        + v.Transform.Position
                        + ", controller "
                        + v.Controller
                        + (v.Controller is BikeController b ? " motor " + b.MotorInput + " crashed " + b.crashed : "")
                        + ", "
                        + v.SceneObject.Name
                        + " in "
                        + v.Transform.Parent?.Name
                        + ", the hero in "
                        + PlayerInteractionsManager.Instance!.inVehicle
                        + " "
                        + PlayerInteractionsManager.Instance!.LastDrivableVehicle
                        + " at "
                        + hero.Transform.Position
                );
            yield return null;
        }
        yield return d.Seconds(1f);
        d.Release(go);
        d.Shot("50-" + what);
        d.Check((v.Transform.Position - from).Length > 2f, "the " + what + " moves under the hero");
        if (go == Key.W && v.MainRigidbody != null)
        {
            // Brought to a stop before he gets off.
            d.Press(Key.S);
            yield return d.WaitUntil(() => v.MainRigidbody.Velocity.Flat.Length < 1f, 10f, "S to stop the " + what);
            d.Release(Key.S);
        }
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

    /// <summary>
    /// The robot core bought in the shop and switched on: the hero stands as a robot, T folds him into his car, W
    /// drives it, T stands him up; switched off in the shop, he is himself again.
    /// </summary>
    public static IEnumerator RobotBody(Driver d)
    {
        PlayerManager players = PlayerManager.Instance!;
        Player hero = players.DefaulPlayer!;
        // Out onto open ground first, inland from the quay: the robot folds into a car only where the car has room,
        // and it drives off the way he faces.
        Vector3 inland = (Content.Scenes.GameScene.Start - hero.Transform.Position).Flat.Normalized;
        Vector3 open = hero.Transform.Position + inland * 12f;
        yield return Walking.To(d, () => open, () => (open - hero.Transform.Position).Flat.Length < 1.5f, 15f);
        yield return Hints.Read(d);
        yield return ShopClicks.Buy(d, "Power-ups", RobotCore);
        yield return CatalogueSteps.TakeReward(d);
        var core = (GameItemPlayerChanger)Game.Economy.Shop.ShopManager.Instance!.currentItem!.GameItem!;
        yield return d.Click("EquipButton");
        yield return d.Frames(5);
        Player robot = players.Player!;
        d.Check(core.isActive && robot != hero && robot.IsTransformer, "EQUIP puts him in the robot body");
        yield return d.Tap(Key.Escape);
        yield return d.Frames(20);
        yield return Hints.Read(d);
        d.Shot("55-robot");
        Transformer t = robot.GetComponent<Transformer>()!;
        PlayerInteractionsManager pim = PlayerInteractionsManager.Instance!;
        for (int tries = 0; tries < 3 && !t.transformating; tries++)
        {
            // Refused (a sound says so) where something stands in the car's way: a step on, and again.
            if (tries > 0)
                yield return d.Hold(Key.W, 0.8f);
            yield return d.Seconds(1f);
            yield return d.Tap(Key.T);
            yield return d.Frames(5);
        }
        yield return d.WaitUntil(
            () => t.currentForm == TransformerForm.Car && pim.inVehicle,
            10f,
            "T to fold the robot into a car, at " + robot.Transform.Position
        );
        DrivableVehicle car = t.Car!.GetComponent<DrivableVehicle>()!;
        yield return d.Seconds(1f);
        d.Shot("56-robot-folded");
        Vector3 parked = car.Transform.Position;
        yield return Hints.Read(d);
        d.Press(Key.W);
        yield return Hints.WaitUntil(
            d,
            () => (car.Transform.Position - parked).Flat.Length > 6f,
            12f,
            "W to drive the robot's car, from " + parked
        );
        d.Release(Key.W);
        d.Shot("57-robot-car");
        d.Press(Key.S);
        yield return d.WaitUntil(() => car.MainRigidbody!.Velocity.Length < 1f, 10f, "S to stop it");
        d.Release(Key.S);
        yield return d.Seconds(1.2f);
        yield return d.Tap(Key.T);
        yield return d.WaitUntil(
            () => t.currentForm == TransformerForm.Robot && !t.transformating && !pim.inVehicle,
            10f,
            "T to stand the robot up again"
        );
        yield return ShopClicks.Open(d, "Power-ups", RobotCore);
        yield return d.Click("EquipButton");
        yield return d.Frames(5);
        d.Check(!core.isActive && players.Player == hero, "TAKE OFF gives him his own body");
        yield return d.Tap(Key.Escape);
        yield return d.Frames(20);
    }

    /// <summary>The body changer's name in the shop.</summary>
    public const string RobotCore = "Robot Core";
}
