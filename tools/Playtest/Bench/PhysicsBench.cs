/*
 * Builds the same layout twice, once as scene objects under a Runtime and once as rigid bodies in
 * a Jitter2 World, and compares the cost of a step. Run calls MeasureBare and MeasureEngine in
 * turn and keeps the faster result of each. Both take positions, sizes, velocities and rays from
 * the same index-based helpers, so a change there reaches both sides, while a change to either
 * loop or its body setup has to be mirrored in the other by hand.
 */
using System;
using System.Diagnostics;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Playtest.Bench;

/// <summary>
/// Times one physics step of a city-sized load through the engine's physics, and the same bodies and rays on the bare
/// solver in the same run: 2,500 static boxes, 100 moving bodies, 100 triggers (engine only) and 300 rays a step.
/// </summary>
public static class PhysicsBench
{
    /// <summary>
    /// StaticAt lays these out 50 to a row, so 2,500 fill a 50 by 50 grid; more would add rows
    /// towards positive Z, where the 500-wide ground ends at 250.
    /// </summary>
    public const int Statics = 2500;
    public const int Movers = 100;
    public const int Triggers = 100;
    public const int Rays = 300;

    /// <summary>Milliseconds and allocated bytes per step, for the engine and for the bare solver.</summary>
    public readonly record struct Figures(double EngineMs, double BareMs, double EngineBytes, double BareBytes)
    {
        /// <summary>
        /// Gives 0 rather than dividing when no bare time was measured, as in a default value.
        /// </summary>
        public double Ratio => BareMs > 0 ? EngineMs / BareMs : 0;

        public override string ToString() =>
            $"physics step: engine {EngineMs:0.000} ms, bare solver {BareMs:0.000} ms ({Ratio:0.00}x); "
            + $"allocated per step: engine {EngineBytes:0} B, bare {BareBytes:0} B";
    }

    /// <summary>
    /// Runs each side twice, alternating, and keeps the better of each: the first run pays for warming up, and the
    /// long warm-up lets the solver's pools reach their size before bytes are counted.
    /// </summary>
    public static Figures Run(int steps = 1000, int warmup = 1500, bool parallel = false)
    {
        Figures best = default;
        for (int round = 0; round < 2; round++)
        {
            (double bareMs, double bareBytes) = MeasureBare(steps, warmup, parallel);
            (double engineMs, double engineBytes) = MeasureEngine(steps, warmup, parallel);
            // Round 0 is taken unconditionally because the default value holds 0 ms, which no
            // measured time could beat. Time and bytes move together, so both come from one round,
            // though the engine's round may differ from the bare solver's.
            if (round == 0 || engineMs < best.EngineMs)
                best = best with { EngineMs = engineMs, EngineBytes = engineBytes };
            if (round == 0 || bareMs < best.BareMs)
                best = best with { BareMs = bareMs, BareBytes = bareBytes };
        }
        return best;
    }

    // --- Layout shared by both runs ---------------------------------------------------------------

    private static Vector3 StaticAt(int i) => new((i % 50) * 8f - 200f, 1.5f, (i / 50) * 8f - 200f);

    /// <summary>
    /// The remainders give widths of 3 to 5, heights of 3 to 7 and depths of 3 to 6, all narrower
    /// than the 8-unit spacing, so neighbours never overlap. Block 1 is 4 by 5 by 6.
    /// </summary>
    private static Vector3 StaticSize(int i) => new(3f + i % 3, 3f + (i * 7) % 5, 3f + (i * 3) % 4);

    /// <summary>
    /// Ten to a row, each row 2 higher than the last; X falls midway between block columns. Mover
    /// 23 starts at (-12, 16, -16).
    /// </summary>
    private static Vector3 MoverAt(int i) => new((i % 10) * 8f - 36f, 12f + (i / 10) * 2f, (i / 10) * 8f - 36f + 4f);

    /// <summary>
    /// A horizontal speed of 6 whose heading turns by one radian per index. Assigning it also
    /// cancels any vertical speed.
    /// </summary>
    private static Vector3 MoverVelocity(int i) => new(MathF.Sin(i) * 6f, 0f, MathF.Cos(i) * 6f);

    private static Vector3 TriggerAt(int i) => new((i % 10) * 8f - 36f + 4f, 1f, (i / 10) * 8f - 36f + 4f);

    private static void RayAt(int step, int i, out Vector3 origin, out Vector3 direction)
    {
        // Depends only on step and ray index, so both sides cast identical rays. Origins lie on a
        // circle of radius 60; ray 0 heads for its axis, and ray i is turned a further i radians.
        float a = (step * 0.37f + i * 2.399f) % 6.2831f;
        origin = new Vector3(MathF.Cos(a) * 60f, 2f + (i % 5), MathF.Sin(a) * 60f);
        direction = new Vector3(-MathF.Cos(a + i), -0.05f, -MathF.Sin(a + i)).Normalized;
    }

    // --- Engine ---------------------------------------------------------------------------------

    private static (double ms, double bytes) MeasureEngine(int steps, int warmup, bool parallel)
    {
        using var runtime = new Runtime();
        PhysicsWorld world = runtime.System<PhysicsWorld>();
        world.Parallel = parallel;
        SceneObject ground = SceneObject.Create("Ground", new Vector3(0f, -0.5f, 0f), Quaternion.Identity);
        ground.Add(new BoxCollider { Size = new Vector3(500f, 1f, 500f) });
        for (int i = 0; i < Statics; i++)
        {
            var o = SceneObject.Create("Block", StaticAt(i), Quaternion.Identity);
            o.Add(new BoxCollider { Size = StaticSize(i) });
        }
        var movers = new Body[Movers];
        for (int i = 0; i < Movers; i++)
        {
            var o = SceneObject.Create("Mover", MoverAt(i), Quaternion.Identity);
            o.Add(new BoxCollider { Size = new Vector3(1f, 1f, 2f) });
            movers[i] = o.Add(new Body { Mass = 50f });
        }
        for (int i = 0; i < Triggers; i++)
        {
            var o = SceneObject.Create("Zone", TriggerAt(i), Quaternion.Identity);
            o.Add(new BoxCollider { Size = new Vector3(3f, 2f, 3f), IsTrigger = true });
        }
        long allocated = 0;
        var clock = new Stopwatch();
        for (int s = 0; s < warmup + steps; s++)
        {
            if (s == warmup)
            {
                // Read on the first counted step, before the clock starts. The counter covers this
                // thread alone, so allocations on other threads are not in the figure.
                allocated = GC.GetAllocatedBytesForCurrentThread();
                clock.Start();
            }
            // Pushes the movers again every 50 steps, with the step added to the index so that
            // headings change.
            if (s % 50 == 0)
            {
                for (int i = 0; i < Movers; i++)
                    movers[i].Velocity = MoverVelocity(i + s);
            }
            // One frame lasts exactly one physics step, matching the single Step call in
            // MeasureBare.
            runtime.Frame(Time.StepDuration);
            for (int i = 0; i < Rays; i++)
            {
                RayAt(s, i, out Vector3 o, out Vector3 d);
                world.CastRay(o, d, out _, 120f);
            }
        }
        clock.Stop();
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        // Needs a positive step count: zero would give NaN. The cast keeps fractions of a byte.
        return (clock.Elapsed.TotalMilliseconds / steps, allocated / (double)steps);
    }

    // --- Bare solver ------------------------------------------------------------------------------

    private static (double ms, double bytes) MeasureBare(int steps, int warmup, bool parallel)
    {
        using var world = new World();
        world.SolveMode = SolveMode.Deterministic;
        // Uses the engine's own substep count, so both sides solve equally often per step.
        world.SubstepCount = PhysicsWorld.Substeps;
        RigidBody ground = world.CreateRigidBody();
        ground.AddShape(new BoxShape(500f, 1f, 500f));
        ground.Position = new JVector(0f, -0.5f, 0f);
        ground.MotionType = MotionType.Static;
        for (int i = 0; i < Statics; i++)
        {
            RigidBody b = world.CreateRigidBody();
            Vector3 size = StaticSize(i),
                at = StaticAt(i);
            b.AddShape(new BoxShape(size.X, size.Y, size.Z));
            b.Position = new JVector(at.X, at.Y, at.Z);
            b.MotionType = MotionType.Static;
        }
        var movers = new RigidBody[Movers];
        for (int i = 0; i < Movers; i++)
        {
            RigidBody b = world.CreateRigidBody();
            b.AddShape(new BoxShape(1f, 1f, 2f));
            // Follows AddShape because adding a shape recomputes the body's mass and inertia.
            b.SetMassInertia(50f);
            Vector3 at = MoverAt(i);
            b.Position = new JVector(at.X, at.Y, at.Z);
            movers[i] = b;
        }
        long allocated = 0;
        var clock = new Stopwatch();
        for (int s = 0; s < warmup + steps; s++)
        {
            if (s == warmup)
            {
                allocated = GC.GetAllocatedBytesForCurrentThread();
                clock.Start();
            }
            if (s % 50 == 0)
            {
                for (int i = 0; i < Movers; i++)
                {
                    Vector3 v = MoverVelocity(i + s);
                    movers[i].Velocity = new JVector(v.X, v.Y, v.Z);
                }
            }
            world.Step(Time.StepDuration, parallel);
            for (int i = 0; i < Rays; i++)
            {
                RayAt(s, i, out Vector3 o, out Vector3 d);
                // No filters are passed, and 120 is a true distance because RayAt normalises the
                // direction; it matches the engine's limit.
                world.DynamicTree.RayCast(
                    new JVector(o.X, o.Y, o.Z),
                    new JVector(d.X, d.Y, d.Z),
                    120f,
                    null,
                    null,
                    out IDynamicTreeProxy? _,
                    out JVector _,
                    out float _
                );
            }
        }
        clock.Stop();
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        return (clock.Elapsed.TotalMilliseconds / steps, allocated / (double)steps);
    }
}
