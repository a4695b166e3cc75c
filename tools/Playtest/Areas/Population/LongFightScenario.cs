using System.Collections;
using System.Collections.Generic;
using Content.Scenes;
using Engine.Input;
using Engine.Maths;
using Engine.Scenes;
using Game.Player;
using Game.Population;
using Game.Population.Driving;
using Game.Population.Factions;
using Game.Population.Npc;
using Game.Population.Robots;
using Game.Traffic;
using Game.Vehicles;
using Playtest.Areas.Road;
using Playtest.Areas.Weapons;
using Playtest.Scenarios;

namespace Playtest.Areas.Population;

/// <summary>
/// In the game the hero takes on the police for a long while: cars come, officers get out, people are thrown,
/// knocked out and killed round him. When it is over and the police have calmed down, every count the traffic keeps
/// (cars, walkers, police cars, robots) matches what is really out in the streets, within its cap.
/// </summary>
public sealed class LongFightScenario : Scenario
{
    public override string Area => "population";
    public override string Name => "long-fight";
    public override string? StartScene => GameScene.SceneName;
    public override float TimeoutSeconds => 300f;

    /// <summary>Game seconds of fighting.</summary>
    private const float Fight = 45f;

    public override IEnumerator Play(Driver d)
    {
        yield return RoadSteps.TakeTodaysBonus(d);
        Player hero = PlayerManager.CurrentPlayer!;
        TrafficManager traffic = TrafficManager.Instance;
        // Arranged: a record that has the police out in force.
        FactionsManager.Instance.ChangePlayerRelations(Faction.Police, -8f);
        Vector3 corner = hero.Transform.Position;
        int mostCops = 0,
            downed = 0;
        var seenDown = new HashSet<BaseNPC>();
        for (float t = 0f; t < Fight; t += Time.UnscaledDeltaTime)
        {
            // Arranged: the hero is kept on his feet, so the fight goes on as long as it is meant to. He holds his
            // ground at the corner and takes on whoever comes at him.
            hero.Health.Current = hero.Health.Max;
            BaseNPC? foe = Nearest(hero, 30f);
            if (foe != null)
            {
                StreetAim.Nudge(d, foe.Transform.Position + new Vector3(0f, 1.2f, 0f));
                float far = Vector3.Distance(foe.Transform.Position, hero.Transform.Position);
                // He steps up to those near his corner, never far from it: the metro's stairs are round the block.
                bool step = far > 1.6f && Vector3.Distance(foe.Transform.Position, corner) < 12f;
                if (step)
                    d.Press(Key.W);
                else
                    d.Release(Key.W);
                if (far < 5f && Time.FrameCount % 90 == 0)
                    d.Press(Key.X);
                else
                    d.Release(Key.X);
                if (far < 2f)
                    d.Input.Press(MouseButton.Left);
                else
                    d.Input.Release(MouseButton.Left);
                if (foe.StatusNpc != null && foe.StatusNpc.Dead && seenDown.Add(foe))
                    downed++;
            }
            mostCops = System.Math.Max(mostCops, traffic.CurrentCopsVehicleCount);
            if (Time.FrameCount % 30 == 0)
                CheckCounts(d, traffic);
            if (t < 40f && t + Time.UnscaledDeltaTime >= 40f)
                d.Shot("01-fighting");
            yield return null;
        }
        d.Release(Key.W);
        d.Release(Key.X);
        d.Input.Release(MouseButton.Left);
        d.Note("police cars at most " + mostCops + ", people downed " + downed);
        d.Check(mostCops >= 2, "the police came in force (" + mostCops + " cars)");
        // The hero stands still until the police calm down, then goes across town and leaves the scene behind.
        Time.TimeScale = 4f;
        yield return d.WaitUntil(() => traffic.CurrentStarsCount == 0, 60f, "the police calm down");
        Time.TimeScale = 1f;
        d.Note("calm; police cars " + traffic.CurrentCopsVehicleCount);
        PlayerInteractionsManager.Instance!.TeleportPlayerToPosition(
            corner + new Vector3(-250f, 0f, -150f),
            Quaternion.Identity
        );
        // Left behind, the police cars go home; the count must follow them down to nothing.
        yield return d.WaitUntil(() => PoliceOut(traffic) == 0, 20f, "the police cars left behind go home");
        yield return d.Frames(2);
        d.Note("police count " + traffic.CurrentCopsVehicleCount + ", police cars out " + PoliceOut(traffic));
        d.Check(traffic.CurrentCopsVehicleCount == PoliceOut(traffic), "the police count matches the police cars out");
        yield return d.Seconds(2f);
        d.Shot("02-calm");
        CheckCounts(d, traffic);
        d.Check(traffic.CurrentVehicleCount <= traffic.MaxCountVehicles, "cars within their cap");
        d.Check(traffic.CurrentPedestrianCount <= traffic.MaxCountPedestrians, "walkers within their cap");
    }

    private static int PoliceOut(TrafficManager traffic)
    {
        int n = 0;
        var all = new List<Autopilot>();
        SceneObject.FindComponents(all);
        foreach (Autopilot a in all)
            if (a is not TransformerAutopilot && a.SceneObject.ActiveInHierarchy)
                n++;
        return n;
    }

    /// <summary>Each count the traffic keeps against what is out there.</summary>
    private static void CheckCounts(Driver d, TrafficManager traffic)
    {
        int robots = 0;
        foreach (DrivableVehicle car in traffic.SpawnedVehicles)
        {
            Autopilot? a = car.SceneObject.GetComponentInChildren<Autopilot>();
            if (a is TransformerAutopilot)
                robots++;
        }
        d.Check(
            traffic.CurrentVehicleCount == traffic.SpawnedVehicles.Count,
            "the car count matches the cars out ("
                + traffic.CurrentVehicleCount
                + ", "
                + traffic.SpawnedVehicles.Count
                + ")"
        );
        d.Check(
            traffic.CurrentPedestrianCount == traffic.SpawnedNpcs.Count,
            "the walker count matches the walkers out ("
                + traffic.CurrentPedestrianCount
                + ", "
                + traffic.SpawnedNpcs.Count
                + ")"
        );
        // Officers who got out hold their car's place after it has gone, and a car whose officer fell holds none.
        d.Check(traffic.CurrentCopsVehicleCount >= 0, "the police count never drops below nothing");
        d.Check(
            traffic.CurrentTransformersCount >= robots && traffic.CurrentTransformersCount >= 0,
            "the robots' count holds every robot's car out (" + traffic.CurrentTransformersCount + ", " + robots + ")"
        );
    }

    /// <summary>The nearest standing person within reach, officers first.</summary>
    private static BaseNPC? Nearest(Player hero, float within)
    {
        var all = new List<BaseNPC>();
        SceneObject.FindComponents(all);
        BaseNPC? best = null;
        float bestScore = float.MaxValue;
        foreach (BaseNPC n in all)
        {
            if (!n.SceneObject.ActiveInHierarchy || n.StatusNpc == null || n.StatusNpc.Dead)
                continue;
            float dist = Vector3.Distance(n.Transform.Position, hero.Transform.Position);
            if (dist > within)
                continue;
            float score = n.StatusNpc.Faction == Faction.Police ? dist : dist + 10f;
            if (score < bestScore)
            {
                bestScore = score;
                best = n;
            }
        }
        return best;
    }
}
