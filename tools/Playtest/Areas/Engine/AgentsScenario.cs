/*
 * Checks the walkers' paths before and after an obstacle appears. Play counts path corners on the
 * open street, waits for room, drops the crate and checks that the first walker's path now bends
 * round it. A polled condition then measures the walkers against the crate until all have arrived.
 * Clear and Crosses do the ground-plane geometry, one for the walkers' positions and the other for
 * the legs of a path.
 */
using System;
using System.Collections;
using Content.Showcase.Motion;
using Engine.Input;
using Engine.Maths;
using Engine.Navigation;
using Engine.Scenes;
using Playtest.Scenarios;

namespace Playtest.Areas.Engine;

/// <summary>
/// Walkers go round the buildings on taut paths; Space drops a crate into the main street once it is clear, and
/// the walkers route round it, none passing through, and all arriving.
/// </summary>
public sealed class AgentsScenario : Scenario
{
    public override string Area => "engine";
    public override string Name => "agents";
    public override string? StartScene => AgentsScene.SceneName;

    public override IEnumerator Play(Driver d)
    {
        AgentDirector director = SceneObject.Find("Director")!.GetComponent<AgentDirector>()!;
        yield return d.Frames(5);
        PathWalker straight = director.Walkers[0];
        // Two corners are just the start and the end, so any count above 2 means the path bends.
        d.Check(
            straight.CornerCount == 2,
            "a clear street is one straight line, got " + straight.CornerCount + " corners"
        );
        d.Check(director.Walkers[1].CornerCount > 2, "the way between the buildings turns corners");
        yield return d.Seconds(2.5f);
        d.Shot("agents-1-walking");

        Vector3 c = director.CrateAt;
        Vector3 half = director.CrateSize * 0.5f;
        // The margin is the crate's half width plus 1.5 m, so that it does not land on a walker. A
        // crate 2 m wide, for example, needs all of them at least 2.5 m from its centre.
        yield return d.WaitUntil(() => Clear(director, c, half.X + 1.5f), 10f, "the street to clear");
        yield return d.Tap(Key.Space);
        d.Check(director.Crate != null, "Space drops a crate");
        // Gives the walkers two frames to take new paths before the corners are counted.
        yield return d.Frames(2);
        d.Check(
            straight.CornerCount > 2,
            "the straight walker routes round the crate, " + straight.CornerCount + " corners"
        );
        d.Check(!Crosses(straight, c, half), "its new path keeps off the crate");
        d.Note("the straight walker's path has " + straight.CornerCount + " corners round the crate");
        yield return d.Seconds(1f);
        d.Shot("agents-2-crate");

        float closest = float.MaxValue;
        bool shot = false;
        // The condition also does the measuring: each poll tests all the walkers, so a pass
        // through the crate fails at once and not only after the arrivals.
        yield return d.WaitUntil(
            () =>
            {
                foreach (PathWalker w in director.Walkers)
                {
                    Vector3 p = w.Position - c;
                    // Distance beyond the crate's side on the axis where the walker is farther
                    // out; it is negative only when he is inside on both axes. With half sizes of
                    // 1, an offset of X 1.5 and Z 0.2 gives max(0.5, -0.8) = 0.5.
                    float outside = MathF.Max(MathF.Abs(p.X) - half.X, MathF.Abs(p.Z) - half.Z);
                    closest = MathF.Min(closest, outside);
                    if (outside < 0f)
                        throw new ScenarioFailure("a walker passed through the crate at " + w.Position);
                }
                if (!shot && MathF.Abs(straight.Position.X - c.X) < 2f)
                {
                    d.Shot("agents-3-round");
                    shot = true;
                }
                for (int i = 0; i < director.Walkers.Count; i++)
                {
                    if (director.Arrivals(i) < 1)
                        return false;
                }
                return true;
            },
            40f,
            "every walker to arrive"
        );
        d.Note("closest any walker came to the crate's side: " + closest + " m");
        d.Check(closest > 0.2f, "walkers keep their radius from the crate, closest " + closest);
    }

    private static bool Clear(AgentDirector director, Vector3 at, float distance)
    {
        foreach (PathWalker w in director.Walkers)
        {
            if (Vector3.Distance(w.Position.Flat, at.Flat) < distance)
                return false;
        }
        return true;
    }

    /// <summary>True when a leg of the walker's path cuts the crate's footprint.</summary>
    private static bool Crosses(PathAgent agent, Vector3 center, Vector3 half)
    {
        // Starts at 1 because a leg joins a corner to the one before it; a path with fewer than
        // two corners has no legs and gives false.
        for (int i = 1; i < agent.CornerCount; i++)
        {
            Vector3 a = agent.GetCorner(i - 1),
                b = agent.GetCorner(i);
            // Tests 41 points on each leg, both ends included, so a 20 m leg is sampled every 0.5
            // m. The comparison is strict: a path that runs exactly along the crate's edge does
            // not count as crossing.
            for (int s = 0; s <= 40; s++)
            {
                Vector3 p = Vector3.Lerp(a, b, s / 40f) - center;
                if (MathF.Abs(p.X) < half.X && MathF.Abs(p.Z) < half.Z)
                    return true;
            }
        }
        return false;
    }
}
