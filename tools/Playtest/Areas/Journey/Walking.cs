using System;
using System.Collections;
using Engine.Input;
using Engine.Maths;
using Engine.Navigation;
using Engine.Rendering;
using Game.Player;
using Playtest.Scenarios;

namespace Playtest.Areas.Journey;

/// <summary>
/// Runs the hero to a place round the buildings, as a player who reads the map does: the way is planned over the
/// walkable ground near him and planned again as he goes; he turns the view toward its next corner and runs on W
/// with Shift, jumping when something holds him up.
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
        double lastMoved = d.Runtime.RealTime;
        Vector3 lastPos = hero.Transform.Position;
        Vector3 steer = hero.Transform.Position;
        bool running = false;
        while (!done() && d.Runtime.RealTime < giveUp)
        {
            if (Hints.Stopped())
            {
                yield return Hints.Read(d);
                lastMoved = d.Runtime.RealTime;
                continue;
            }
            Vector3? goal = target();
            if (goal == null)
            {
                yield return null;
                continue;
            }
            if (d.Runtime.RealTime >= nextPlan)
            {
                nextPlan = d.Runtime.RealTime + Replan;
                steer = NextCorner(hero.Transform.Position, goal.Value, path);
            }
            Vector3 to = (steer - hero.Transform.Position).Flat;
            if (to.Length < 0.8f)
                steer = goal.Value;
            float angle = Vector3.SignedAngle(SceneCamera.Main!.Transform.Forward.Flat, to, Vector3.Up);
            d.Input.MoveBy(new Vector2(Math.Clamp(angle * 0.6f, -40f, 40f), 0f));
            bool go = MathF.Abs(angle) < 50f;
            if (go != running)
            {
                if (go)
                {
                    d.Press(Key.W);
                    d.Press(Key.LeftShift);
                }
                else
                {
                    d.Release(Key.W);
                    d.Release(Key.LeftShift);
                }
                running = go;
            }
            if (Vector3.Distance(hero.Transform.Position, lastPos) > 0.8f)
            {
                lastPos = hero.Transform.Position;
                lastMoved = d.Runtime.RealTime;
            }
            else if (running && d.Runtime.RealTime - lastMoved > 0.7)
            {
                yield return d.Tap(Key.Space);
                lastMoved = d.Runtime.RealTime;
            }
            yield return null;
        }
        d.Release(Key.W);
        d.Release(Key.LeftShift);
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
