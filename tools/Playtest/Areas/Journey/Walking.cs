using System;
using System.Collections;
using Engine.Maths;
using Engine.Navigation;
using Game.Player;
using Playtest.Areas.Missions;
using Playtest.Scenarios;

namespace Playtest.Areas.Journey;

/// <summary>
/// Runs the hero to a place round the buildings, as a player who reads the map does: the way is planned over the
/// walkable ground near him and planned again as he goes, and he runs at its next corner; hints and offers that
/// stop the world on the way are read.
/// </summary>
public static class Walking
{
    /// <summary>Seconds between plans of the way.</summary>
    private const float Replan = 0.5f;

    public static IEnumerator To(Driver d, Func<Vector3?> target, Func<bool> done, float limit)
    {
        Player hero = PlayerManager.CurrentPlayer!;
        var path = new NavPath();
        double giveUp = d.Runtime.RealTime + limit;
        double nextPlan = 0;
        Vector3 steer = hero.Transform.Position;
        Vector3? Corner()
        {
            Vector3? goal = target();
            if (goal == null)
                return null;
            if (d.Runtime.RealTime >= nextPlan)
            {
                nextPlan = d.Runtime.RealTime + Replan;
                steer = NextCorner(hero.Transform.Position, goal.Value, path);
            }
            return (steer - hero.Transform.Position).Flat.Length < 0.8f ? goal : steer;
        }
        while (!done() && d.Runtime.RealTime < giveUp)
        {
            if (Hints.Stopped() || Hints.Asking())
            {
                yield return Hints.Read(d);
                continue;
            }
            yield return Steering.RunTo(
                d,
                () => hero.Transform.Position,
                Corner,
                () => done() || Hints.Stopped() || Hints.Asking(),
                (float)(giveUp - d.Runtime.RealTime)
            );
        }
    }

    // The first corner of the way that is not where he stands; the place itself when no way is known.
    private static Vector3 NextCorner(Vector3 from, Vector3 goal, NavPath path)
    {
        NavSurface? surface = NavigationSystem.Current.Surface;
        if (surface == null || !surface.FindPath(from, goal, -1, path))
            return goal;
        foreach (Vector3 corner in path.Corners)
        {
            if ((corner - from).Flat.Length > 1f)
                return corner;
        }
        return goal;
    }
}
