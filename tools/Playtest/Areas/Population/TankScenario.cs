using System.Collections;
using Content.Scenes;
using Engine.Input;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Game.Player;
using Game.Population;
using Game.Population.Factions;
using Game.Population.Police;
using Game.Traffic;
using Game.Vehicles;
using Playtest.Areas.Road;
using Playtest.Scenarios;

namespace Playtest.Areas.Population;

/// <summary>
/// At the top wanted level the police send a tank: its turret swings round onto the hero and, once he is close
/// and ahead of it, the cannon fires.
/// </summary>
public sealed class TankScenario : Scenario
{
    public override string Area => "population";
    public override string Name => "tank";
    public override string? StartScene => GameScene.SceneName;

    public override IEnumerator Play(Driver d)
    {
        yield return RoadSteps.TakeTodaysBonus(d);
        Player hero = PlayerManager.CurrentPlayer!;
        // Arranged: the city at war with a hero tough enough to watch it.
        hero.Health.Setup(100000f, 100000f);
        FactionsManager.Instance.ChangePlayerRelations(Faction.Police, -10f);
        TrafficManager traffic = TrafficManager.Instance;
        AutoPilotGunController? gunner = null;
        // Arranged: the police's next vehicles set out from the street corner nearest the hero, until one is a tank.
        RoadPoint corner = NearRoad(traffic, hero.Transform.Position);
        for (int i = 0; i < 40 && (gunner = Gunner(traffic)) == null; i++)
        {
            traffic.SpawnVehicleAtPoint(corner);
            yield return d.Seconds(0.25f);
        }
        d.Check(gunner != null, "a police tank comes out");
        d.Check(gunner!.IsInit, "its gunner mans the turret");
        Transform tower = gunner.Tower!.Transform;
        // The turret swings round onto the hero.
        yield return d.Seconds(4f);
        float off = Off(tower, hero);
        d.Check(off < 45f, "the turret points at the hero (" + off + " degrees off)");
        // Up to the tank: within its range and ahead of it, the cannon fires.
        d.Press(Key.W);
        bool fired = false;
        for (float t = 0f; t < 30f && !fired; t += 0.5f)
        {
            yield return FaceTank(d, hero, tower);
            if (Vector3.Distance(hero.Transform.Position, tower.Position) < 9f)
                d.Release(Key.W);
            yield return d.Seconds(0.5f);
            fired = gunner.tankWeapon!.IsRecharging;
        }
        d.Release(Key.W);
        d.Check(fired, "the cannon fires at the hero");
        yield return d.Frames(4);
        d.Shot("02-fire");
    }

    // Turns the camera, and so the hero's run, toward the tank.
    private static IEnumerator FaceTank(Driver d, Player hero, Transform tower)
    {
        Vector3 to = (tower.Position - hero.Transform.Position).Flat;
        float turn = Vector3.SignedAngle(SceneCamera.Main!.Transform.Forward.Flat, to, Vector3.Up);
        if (System.MathF.Abs(turn) > 8f)
            yield return d.Look(new Vector2(turn * 6f, 0f), 0.3f);
    }

    private static RoadPoint NearRoad(TrafficManager traffic, Vector3 at)
    {
        RoadPoint best = traffic.LoadedPoints[0];
        float bestD = float.MaxValue;
        foreach (RoadPoint p in traffic.LoadedPoints)
        {
            float dist = Vector3.Distance(p.Point, at);
            if (dist > 30f && dist < bestD && p.RoadLinks.Length > 0)
            {
                bestD = dist;
                best = p;
            }
        }
        return best;
    }

    private static float Off(Transform tower, Player hero) =>
        Vector3.Angle(tower.Forward.Flat, (hero.Transform.Position - tower.Position).Flat);

    private static AutoPilotGunController? Gunner(TrafficManager traffic)
    {
        foreach (DrivableVehicle car in traffic.SpawnedVehicles)
        {
            AutoPilotGunController? g = car.SceneObject.GetComponentInChildren<AutoPilotGunController>();
            if (g != null)
                return g;
        }
        return null;
    }
}
