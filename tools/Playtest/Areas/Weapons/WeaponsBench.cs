/*
 * Measures weapon costs in the lab scene with no window, driving the runtime one sixtieth of a
 * second at a time. Measure arms the holder with the minigun, warms up, times a minute of firing,
 * profiles a further 300 frames and then hands the same runtime to ChainedBlasts. Firing goes
 * through Fire, so warm-up, measured and profiled frames do the same work. The order matters:
 * profiling stays off while frames are timed, and the blasts come last.
 */
using System;
using System.Collections.Generic;
using System.Diagnostics;
using Content.Weapons;
using Content.Weapons.Lab;
using Engine.Maths;
using Engine.Scenes;
using Game.Core;
using Game.Weapons;
using Game.Weapons.Blasts;
using Playtest.Bench;

namespace Playtest.Areas.Weapons;

/// <summary>The range without a window: a minute of minigun fire, then ten blasts set off one after another.</summary>
public static class WeaponsBench
{
    private const float Frame = 1f / 60f;

    public static IEnumerable<Figure> Measure()
    {
        Content.GameContent.Register();
        using var runtime = new Runtime();
        runtime.LoadSceneNow(WeaponsLab.SceneName);
        SceneObject holder = SceneObject.Find("Holder")!;
        WeaponController c = holder.GetComponent<WeaponController>()!;
        LabRack rack = holder.GetComponent<LabRack>()!;
        rack.Take(Array.FindIndex(WeaponTable.All, s => s.Key == "Minigun"));
        // Set far above the 4,500 firing frames that follow.
        if (c.CurrentWeapon is RangedWeapon gun)
            gun.AmmoOutOfCartridgeCount = 1_000_000;
        Vector3 aim = (
            SceneObject.Find("Target4")!.Transform.Position + Vector3.Up - holder.Transform.Position
        ).Normalized;
        // Ten simulated seconds of untimed fire, so that first-use costs stay out of the figures.
        for (int i = 0; i < 600; i++)
            Fire(runtime, c, aim);
        var times = new double[3600];
        // Read after the times array is made, so its 28,800 bytes of doubles are not counted as
        // frame garbage.
        long before = GC.GetAllocatedBytesForCurrentThread();
        var clock = new Stopwatch();
        for (int i = 0; i < times.Length; i++)
        {
            clock.Restart();
            Fire(runtime, c, aim);
            times[i] = clock.Elapsed.TotalMilliseconds;
        }
        long made = GC.GetAllocatedBytesForCurrentThread() - before;
        FrameProfile.Enabled = true;
        for (int i = 0; i < 300; i++)
            Fire(runtime, c, aim);
        FrameProfile.Enabled = false;
        List<(string Name, double Ms)> costs = FrameProfile.Totals();
        // Ascending order puts the 99th percentile at index 3564 of 3600, with 35 slower frames
        // above it.
        Array.Sort(times);
        double blasts = ChainedBlasts(runtime, out long blastGarbage);
        var figures = new List<Figure>
        {
            new("minigun fire, 99th-percentile frame", times[(int)(times.Length * 0.99)], 5, "ms"),
            new("minigun fire, garbage a frame", made / (double)times.Length / 1024.0, 2, "KB"),
            new("ten chained blasts, slowest frame", blasts, 5, "ms"),
            Figure.Info("ten chained blasts, garbage in all", blastGarbage / 1024.0, "KB"),
        };
        for (int i = 0; i < Math.Min(8, costs.Count); i++)
            figures.Add(Figure.Info("  minigun fire: " + costs[i].Name, costs[i].Ms / 300.0, "ms"));
        return figures;
    }

    private static void Fire(Runtime runtime, WeaponController c, Vector3 aim)
    {
        c.Attack(aim);
        c.AttackWithWeapon();
        runtime.Frame(Frame);
    }

    /// <summary>Ten rocket blasts on the west pavement, one a frame, each reaching the last one's ground.</summary>
    private static double ChainedBlasts(Runtime runtime, out long garbage)
    {
        Template blast = ProjectileTemplates.Get(ProjectileTemplates.RocketBlast);
        // Half a second without attacks separates the minigun fire from the first blast.
        for (int i = 0; i < 30; i++)
            runtime.Frame(Frame);
        double worst = 0;
        long before = GC.GetAllocatedBytesForCurrentThread();
        var clock = new Stopwatch();
        for (int i = 0; i < 10; i++)
        {
            clock.Restart();
            // Each blast lands 0.8 m further along Z, so the tenth is 7.2 m from the first.
            Vector3 at = WeaponsLab.Stand + new Vector3(-12f, 0.3f, 20f + i * 0.8f);
            PoolManager
                .Instance.GetFromPool(blast, at, Quaternion.Identity)
                .GetComponent<Explosion>()!
                .Init(null, null);
            runtime.Frame(Frame);
            // The time covers taking the blast from the pool and starting it as well as the frame.
            worst = Math.Max(worst, clock.Elapsed.TotalMilliseconds);
        }
        garbage = GC.GetAllocatedBytesForCurrentThread() - before;
        return worst;
    }
}
