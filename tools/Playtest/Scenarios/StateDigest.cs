/*
 * Folds the loaded scenes into a 64-bit hash, so that two runs with the same seed can be compared
 * by one short string. Of walks scenes, roots and children in order and mixes in each object's
 * position and active flag, then the scaled time. Trace prints the same hash per root to narrow
 * down a difference, and Deep prints one root's whole tree.
 */
using System;
using Engine.Maths;
using Engine.Scenes;

namespace Playtest.Scenarios;

/// <summary>A fingerprint of where everything in the loaded scenes stands, to compare two runs.</summary>
public static class StateDigest
{
    public static string Of(Runtime runtime)
    {
        ulong h = 1469598103934665603UL;
        for (int s = 0; s < runtime.LoadedSceneCount; s++)
        {
            Scene scene = runtime.LoadedScene(s);
            for (int i = 0; i < scene.RootCount; i++)
                h = Mix(h, scene.GetRoot(i));
        }
        h = Mix(h, BitConverter.DoubleToInt64Bits(runtime.ScaledTime));
        return h.ToString("x16");
    }

    /// <summary>Prints the frame's fingerprint and each root's, to find where two runs part.</summary>
    public static void Trace(Runtime runtime)
    {
        Console.Error.WriteLine("frame " + runtime.FrameCount + " " + Of(runtime));
        for (int s = 0; s < runtime.LoadedSceneCount; s++)
        {
            Scene scene = runtime.LoadedScene(s);
            for (int i = 0; i < scene.RootCount; i++)
            {
                SceneObject root = scene.GetRoot(i);
                Console.Error.WriteLine(
                    "  "
                        + root.Name
                        + " "
                        + Mix(1469598103934665603UL, root).ToString("x16")
                        + " "
                        + root.Transform.Position
                );
                // With the variable unset there is no name to match, and only the one-line hashes
                // are printed.
                if (root.Name == Environment.GetEnvironmentVariable("HIGHWIRE_TRACE_ROOT"))
                    Deep(root, "    ");
            }
        }
    }

    private static void Deep(SceneObject o, string indent)
    {
        Console.Error.WriteLine(
            indent
                + o.Name
                + " "
                + o.ActiveSelf
                + " "
                + o.Transform.Position.X.ToString("R")
                + " "
                + o.Transform.Position.Z.ToString("R")
                + " "
                + o.Transform.Rotation
        );
        for (int i = 0; i < o.Transform.ChildCount; i++)
            Deep(o.Transform.GetChild(i).SceneObject, indent + "  ");
    }

    /// <summary>
    /// Depth first, parent before children. The raw float bits are mixed, so even the smallest
    /// difference in position changes the input. Rotation is not part of the hash, though Deep
    /// prints it.
    /// </summary>
    private static ulong Mix(ulong h, SceneObject o)
    {
        Vector3 p = o.Transform.Position;
        h = Mix(h, BitConverter.SingleToInt32Bits(p.X));
        h = Mix(h, BitConverter.SingleToInt32Bits(p.Y));
        h = Mix(h, BitConverter.SingleToInt32Bits(p.Z));
        h = Mix(h, o.ActiveSelf ? 1 : 0);
        for (int i = 0; i < o.Transform.ChildCount; i++)
            h = Mix(h, o.Transform.GetChild(i).SceneObject);
        return h;
    }

    /// <summary>
    /// Multiplying after the exclusive or makes order count: from 0, mixing 1 then 0 gives the
    /// multiplier squared, while 0 then 1 gives the multiplier itself. The product is meant to wrap
    /// at 64 bits.
    /// </summary>
    private static ulong Mix(ulong h, long v)
    {
        h ^= (ulong)v;
        return h * 1099511628211UL;
    }
}
