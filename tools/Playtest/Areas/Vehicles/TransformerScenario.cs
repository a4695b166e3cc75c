using System.Collections;
using Content.Scenes;
using Content.Vehicles;
using Engine.Input;
using Engine.Maths;
using Engine.Scenes;
using Game.Player;
using Game.Vehicles;
using Game.Vehicles.Transforming;
using Playtest.Scenarios;

namespace Playtest.Areas.Vehicles;

/// <summary>
/// The hero as a robot beside the garage: the robots' parked car will not take him; T folds him into his own car,
/// W drives it, T stands him up again.
/// </summary>
public sealed class TransformerScenario : Scenario
{
    public override string Area => "vehicles";
    public override string Name => "transformer";
    public override string? StartScene => GameScene.SceneName;

    public override IEnumerator Play(Driver d)
    {
        yield return Road.RoadSteps.TakeTodaysBonus(d);
        yield return Boarding.GoTo(d, TransformerBuilder.TrafficCar, 5f);
        DrivableVehicle robots = Boarding.Find(TransformerBuilder.TrafficCar);
        PlayerInteractionsManager pim = PlayerInteractionsManager.Instance!;
        yield return d.Seconds(1.5f);
        d.Check(!robots.IsAbleToEnter(), "the robots' car refuses the hero");
        d.Check(!(pim.GetInButtonShown && pim.LastDrivableVehicle == robots), "no get-in button for the robots' car");
        d.Shot("transformer-0-robots-car");

        // Arranged: the hero plays a robot body, as the shop's character changer would make him.
        Player hero = PlayerManager.CurrentPlayer!;
        Transform spot = Boarding.Spot(TransformerBuilder.TrafficCar);
        yield return Boarding.Teleport(d, spot.Position + spot.Rotation * new Vector3(-9f, 1f, 0f), spot.Rotation);
        hero.IsTransformer = true;
        hero.Health.Setup(2000f, 2000f);
        Transformer t = TransformerBuilder.Equip(
            hero.SceneObject,
            PlayerManager.Instance!.PlayerControllers1!.CharacterModel,
            true
        );
        yield return d.Seconds(1.5f);

        yield return d.Tap(Key.T);
        yield return d.WaitUntil(() => t.transformating, 3f, "T to start the change");
        yield return d.Seconds(1.6f);
        d.Shot("transformer-1-folding");
        yield return d.WaitUntil(
            () => t.currentForm == TransformerForm.Car && pim.inVehicle,
            8f,
            "the hero to be a car"
        );
        DrivableVehicle car = t.Car!.GetComponent<DrivableVehicle>()!;
        d.Check(car.GetVehicleStatus()!.Health == hero.Health, "the car shares the hero's health");
        yield return d.Seconds(1f);
        d.Shot("transformer-2-car");

        Vector3 from = car.Transform.Position;
        d.Press(Key.W);
        yield return d.WaitUntil(() => (car.Transform.Position - from).Flat.Length > 8f, 12f, "W to drive the car 8 m");
        d.Release(Key.W);
        d.Shot("transformer-3-driving");
        d.Press(Key.S);
        yield return d.WaitUntil(() => car.MainRigidbody!.Velocity.Length < 1f, 10f, "S to stop the car");
        d.Release(Key.S);
        yield return d.Seconds(1.2f);

        yield return d.Tap(Key.T);
        yield return d.WaitUntil(() => t.transformating, 3f, "T to start standing up");
        yield return d.Seconds(1.8f);
        d.Shot("transformer-4-unfolding");
        yield return d.WaitUntil(
            () => t.currentForm == TransformerForm.Robot && !t.transformating,
            8f,
            "the hero to stand as a robot"
        );
        d.Check(!pim.inVehicle && hero.Transform.Parent == null, "the hero is out of the car");
        d.Check(car.GetVehicleStatus()!.Health != hero.Health, "the car has a health of its own again");
        yield return d.Seconds(1f);
        d.Shot("transformer-5-robot");
    }
}
