using System.Collections;
using Content.City.Geometry;
using Content.Scenes;
using Content.Vehicles;
using Engine.Audio;
using Engine.Input;
using Engine.Maths;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Game.Core.Sound;
using Game.Input;
using Game.Player;
using Game.Vehicles;
using Game.Vehicles.Transforming;
using Playtest.Scenarios;

namespace Playtest.Areas.Vehicles;

/// <summary>
/// The hero as a robot beside the garage: the robots' parked car will not take him; T folds him into his own car,
/// W drives it; under a low roof T will not stand him up, out in the open it does.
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
        // The body now can change: its morph buttons show, as on a robot body.
        PlayerSetuperHelper helper = hero.GetComponent<PlayerSetuperHelper>()!;
        helper.TransformationControlsPanels = [ControlsType.Car];
        PlayerSetuper.SetUpUI(helper, helper);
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

        // Arranged: a car port's roof over the car, room for a car but not for a standing robot.
        SceneObject roof = Roof(car.Transform);
        yield return d.Frames(3);
        yield return d.Tap(Key.T);
        yield return d.Frames(2);
        d.Check(Sounding(FailClip()), "the refusal sounds");
        yield return d.Seconds(1f);
        d.Check(
            !t.transformating && t.currentForm == TransformerForm.Car && pim.inVehicle,
            "under the roof T leaves him a car"
        );
        d.Shot("transformer-4-roof");
        // Backing out from under it the way it came, and past the second's wait between tries.
        from = car.Transform.Position;
        d.Press(Key.S);
        yield return d.WaitUntil(
            () => (car.Transform.Position - from).Flat.Length > 9f,
            15f,
            "S to back out from under the roof"
        );
        d.Release(Key.S);
        d.Press(Key.W);
        yield return d.WaitUntil(() => car.MainRigidbody!.Velocity.Length < 1f, 10f, "W to stop in the open");
        d.Release(Key.W);
        yield return d.Seconds(1.2f);
        SceneObject.Destroy(roof);

        yield return d.Tap(Key.T);
        yield return d.WaitUntil(() => t.transformating, 3f, "T to start standing up");
        yield return d.Seconds(1.8f);
        d.Shot("transformer-5-unfolding");
        yield return d.WaitUntil(
            () => t.currentForm == TransformerForm.Robot && !t.transformating,
            8f,
            "the hero to stand as a robot"
        );
        d.Check(!pim.inVehicle && hero.Transform.Parent == null, "the hero is out of the car");
        d.Check(car.GetVehicleStatus()!.Health != hero.Health, "the car has a health of its own again");
        yield return d.Seconds(1f);
        d.Shot("transformer-6-robot");
    }

    // A slab 3 m over the road, centred on the car: a robot standing up there would need 4.2 m.
    private static SceneObject Roof(Transform car)
    {
        var roof = new SceneObject("Car port roof") { Layer = CityLayers.SimpleStaticObject };
        roof.Transform.SetPositionAndRotation(car.Position + Vector3.Up * 3.15f, car.Rotation);
        var size = new Vector3(5f, 0.3f, 7f);
        roof.Add(new BoxCollider { Size = size });
        roof.Add(
            new MeshRenderer
            {
                Mesh = MeshBuilder.Box(size),
                Materials = new[] { new Material("Roof") { Color = new Color(0.55f, 0.57f, 0.6f) } },
            }
        );
        return roof;
    }

    private static SoundClip? FailClip()
    {
        foreach (var c in PointSoundManager.Instance!.AudioClips)
        {
            if (c.type == TypeOfSound.Fail)
                return c.clip;
        }
        return null;
    }

    private static bool Sounding(SoundClip? clip)
    {
        var all = new System.Collections.Generic.List<SoundSource>();
        SceneObject.FindComponents(all);
        foreach (SoundSource s in all)
        {
            if (clip != null && s.IsPlaying && s.Clip == clip)
                return true;
        }
        return false;
    }
}
