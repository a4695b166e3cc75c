using System.Collections;
using System.Collections.Generic;
using Content.City;
using Content.Population;
using Content.Scenes;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Game.Player;
using Game.Population.Controllers;
using Game.Population.Npc;
using Game.Population.Robots;
using Game.Traffic;
using Game.Vehicles;
using Game.Vehicles.Transforming;
using Playtest.Areas.Road;
using Playtest.Areas.Vehicles;
using Playtest.Scenarios;

namespace Playtest.Areas.Population;

/// <summary>
/// In the game the hero walks up to the robots' garage: robots' cars come for him along the streets, turning at the
/// corners; one that reaches him stands up as a robot who comes at him, and every robot's car and robot holds one
/// place in the count of them, before and after the change.
/// </summary>
public sealed class RobotCarScenario : Scenario
{
    public override string Area => "population";
    public override string Name => "robot-car";
    public override string? StartScene => GameScene.SceneName;

    private readonly Dictionary<DrivableVehicle, Vector3> setOff = new();
    private readonly List<BaseNPC> people = new();
    private float turned;
    private int miscounts;

    public override IEnumerator Play(Driver d)
    {
        yield return RoadSteps.TakeTodaysBonus(d);
        Player hero = PlayerManager.CurrentPlayer!;
        TrafficManager traffic = TrafficManager.Instance;
        d.Check(traffic.CurrentTransformersCount == 0, "no robots' cars at the start");
        // Arranged: a tougher hero, set down on the forecourt of the garage where the robots keep their car.
        hero.Health.Max = hero.Health.Current = 2000f;
        Place garage = CityPlan.Default.Place(PlaceKind.Garage);
        Quaternion facing = Quaternion.Euler(0f, garage.Facing, 0f);
        PlayerInteractionsManager.Instance!.TeleportPlayerToPosition(
            garage.Position + facing * new Vector3(-6f, 0f, 4f) + Vector3.Up * 0.5f
        );
        yield return d.WaitUntil(() => FastSpawnArea.PlayerInArea, 5f, "the hero in the robots' zone");
        yield return d.WaitUntil(() => Watch(traffic) > 0, 20f, "a robots' car sets out");
        d.Shot("01-robot-car");
        BaseNPC? robot = null;
        yield return d.WaitUntil(
            () =>
            {
                Watch(traffic);
                return (robot = RobotBy(hero, 30f)) != null;
            },
            90f,
            "a robots' car reaches the hero and stands up as a robot"
        );
        // Turn round to it, as a player would.
        Vector3 to = (robot!.Transform.Position - hero.Transform.Position).Flat;
        float turn = Vector3.SignedAngle(SceneCamera.Main!.Transform.Forward.Flat, to, Vector3.Up);
        yield return d.Look(new Vector2(turn * 6f, 0f), 0.6f);
        d.Shot("02-standing-up");
        Transformer change = robot.GetComponent<Transformer>()!;
        yield return d.WaitUntil(
            () =>
            {
                Watch(traffic);
                return change.currentForm == TransformerForm.Robot && !change.transformating;
            },
            8f,
            "the robot on its feet"
        );
        yield return d.WaitUntil(
            () =>
            {
                Watch(traffic);
                return robot.CurrentController is SmartHumanoidController { CurrentActionState: ActionState.Enemy };
            },
            10f,
            "the robot comes at the hero"
        );
        d.Shot("03-robot");
        // The hero is no robot: the ray over his head finds nobody in the way, and the robot smashes the street.
        float before = hero.Health.Current;
        // Face it again, as a player would, and step back to see it whole.
        Vector3 toRobot = (robot.Transform.Position - hero.Transform.Position).Flat;
        float again = Vector3.SignedAngle(SceneCamera.Main!.Transform.Forward.Flat, toRobot, Vector3.Up);
        yield return d.Look(new Vector2(again * 6f, 0f), 0.3f);
        yield return d.WaitUntil(
            () =>
            {
                Watch(traffic);
                return robot.NPCAnimator!.CurrentState().Is(PersonGraph.Smash);
            },
            20f,
            "the robot leaps and smashes the street"
        );
        yield return Boarding.Strip(d, "04-smash", 6, 0.2f);
        d.Check(
            hero.Health.Current < before,
            "the smash hurts the hero (" + before + " to " + hero.Health.Current + ")"
        );
        d.Note("robots' cars turned up to " + turned + " degrees on their way");
        d.Check(turned > 60f, "the robots' cars turned at corners on their way (" + turned + " degrees)");
        d.Check(
            miscounts == 0,
            "every robot's car and robot held one place in the count (" + miscounts + " frames off)"
        );
    }

    /// <summary>Notes how far each working robot's car has turned and checks the count; gives the cars at work.</summary>
    private int Watch(TrafficManager traffic)
    {
        int cars = 0;
        foreach (DrivableVehicle car in traffic.SpawnedVehicles)
        {
            TransformerAutopilot? pilot = car.SceneObject.GetComponentInChildren<TransformerAutopilot>();
            if (pilot == null)
                continue;
            cars++;
            if (!pilot.IsWorking)
                continue;
            if (!setOff.TryGetValue(car, out Vector3 first))
                setOff[car] = first = car.Transform.Forward;
            turned = System.MathF.Max(turned, Vector3.Angle(first.Flat, car.Transform.Forward.Flat));
        }
        int robots = 0;
        people.Clear();
        SceneObject.FindComponents(people);
        foreach (BaseNPC npc in people)
        {
            if (npc.SceneObject.ActiveInHierarchy && npc.GetComponent<Transformer>() != null)
                robots++;
        }
        if (cars + robots != traffic.CurrentTransformersCount)
            miscounts++;
        return cars;
    }

    private BaseNPC? RobotBy(Player hero, float metres)
    {
        foreach (BaseNPC npc in people)
        {
            if (
                npc.SceneObject.ActiveInHierarchy
                && npc.GetComponent<Transformer>() != null
                && Vector3.Distance(npc.Transform.Position, hero.Transform.Position) < metres
            )
                return npc;
        }
        return null;
    }
}
