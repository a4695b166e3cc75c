using System;
using System.Collections;
using Content.City;
using Content.Scenes;
using Content.Showcase.Motion;
using Engine.Input;
using Engine.Maths;
using Engine.Navigation;
using Engine.Scenes;
using Game.Traffic;
using Playtest.Scenarios;

namespace Playtest.Areas.Navigation;

/// <summary>
/// In the game, a walker beside the hero is sent to a pavement several blocks away that no straight line reaches:
/// the city's surface bakes round the camera, and the walker goes round the corners and gets there.
/// </summary>
public sealed class CityWalkScenario : Scenario
{
    public override string Area => "navigation";
    public override string Name => "city-walk";
    public override string? StartScene => GameScene.SceneName;

    public override IEnumerator Play(Driver d)
    {
        Vector3 start = GameScene.Start + new Vector3(1.5f, -1.2f, 3f);
        NavSurface? surface = null;
        yield return d.WaitUntil(
            () => (surface = NavigationSystem.Current.Surface) != null && surface.IsBakedAt(start),
            10f,
            "the surface under the hero is baked"
        );
        yield return d.WaitUntil(() => BakedAround(surface!, start), 30f, "the surface round the hero is baked");
        // The day's bonus greets a new player: take it, as anyone would, to see the street.
        yield return d.Tap(Key.Enter);
        Vector3 goal = FarCorner(start);
        d.Note("goal " + goal + ", " + Flat(start, goal).ToString("0") + " m away as the crow flies");

        SceneObject body = SkinnedFigure.Build("Walker", start);
        PathWalker walker = body.Add(new PathWalker { Speed = 6f, StoppingDistance = 0.5f });
        walker.PlaceAt(start);
        yield return d.Frames(1);
        d.Check(walker.PlanTo(goal), "a path is found");
        d.Check(walker.PathStatus == NavPathStatus.Complete, "the path reaches the goal");
        d.Check(walker.CornerCount > 2, "the path turns corners");
        bool clear = true;
        for (int i = 0; i + 1 < walker.CornerCount; i++)
            clear &= !surface!.Raycast(walker.GetCorner(i), walker.GetCorner(i + 1), NavAreas.AllAreas, out _);
        d.Check(clear, "every leg of the path stays on the surface");
        d.Note("path " + walker.RemainingDistance.ToString("0") + " m with " + walker.CornerCount + " corners");
        yield return d.Seconds(1.5f);
        d.Shot("01-setting-off");
        yield return d.Seconds(4f);
        d.Shot("02-up-the-avenue");
        yield return d.WaitUntil(
            () => Flat(walker.Transform.Position, goal) < 1.5f,
            walker.RemainingDistance / walker.Speed * 2f + 5f,
            "the walker reaches the goal"
        );
    }

    private const float Reach = 110f;

    /// <summary>A pavement point 70 to 110 m away with buildings in the way of a straight line.</summary>
    private static Vector3 FarCorner(Vector3 from)
    {
        NavSurface surface = NavigationSystem.Current.Surface!;
        Vector3 best = from;
        float bestDistance = float.MaxValue;
        foreach (RoadPoint p in CityPlan.Default.PedestrianPoints)
        {
            float distance = Flat(from, p.Point);
            if (distance < 70f || distance > Reach)
                continue;
            // Prefer the ones straight ahead of the hero, up the avenue, then across.
            float score = MathF.Abs(distance - 90f) - (p.Point.Z - from.Z) * 0.1f;
            if (score < bestDistance && Blocked(surface, from, p.Point))
            {
                best = p.Point;
                bestDistance = score;
            }
        }
        return best;
    }

    private static bool Blocked(NavSurface surface, Vector3 from, Vector3 to) =>
        surface.Raycast(from, to, NavAreas.AllAreas, out _);

    private static bool BakedAround(NavSurface surface, Vector3 from)
    {
        foreach (RoadPoint p in CityPlan.Default.PedestrianPoints)
            if (Flat(from, p.Point) < Reach && !surface.IsBakedAt(p.Point))
                return false;
        return true;
    }

    private static float Flat(Vector3 a, Vector3 b) => Vector2.Distance(new Vector2(a.X, a.Z), new Vector2(b.X, b.Z));
}
