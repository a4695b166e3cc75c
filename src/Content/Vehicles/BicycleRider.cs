using System;
using Engine.Animation.Clips;
using Engine.Animation.Graphs;
using Engine.Maths;

namespace Content.Vehicles;

/// <summary>
/// The bicycle's animator graph: the rider (the bicycle's own rig, or the player's skeleton once it has moved onto
/// it) sits on the saddle with his hands on the bars, and pedals, the crank with him, as fast as the bicycle rolls.
/// </summary>
public static class BicycleRider
{
    private const string Rig = "Rider/metarig/hips";
    private const string Chest = Rig + "/spine/chest";

    private static AnimationGraph? shared;

    public static AnimationGraph Graph => shared ??= Build();

    private static AnimationGraph Build()
    {
        BoneClip sit = Pedal("Bicycle sit", 0f);
        BoneClip pedal = Pedal("Bicycle pedal", 1f);
        return new GraphBuilder("Bicycle")
            .Float("Steer", 0.5f)
            .Int("Direction")
            .Float("Speed")
            .Bool("Revers")
            .Bool("Sit")
            .Bool("Enter")
            .Layer(
                "Base",
                m =>
                    m.State("Sit", s => s.Clip(sit))
                        .State("Pedal", s => s.Clip(pedal).SpeedFrom("Speed"))
                        .Default("Sit")
                        .Transition("Sit", "Pedal", t => t.Greater("Speed", 0.15f).Fade(0.25f))
                        .Transition("Pedal", "Sit", t => t.Less("Speed", 0.1f).Fade(0.4f))
            )
            .Build();
    }

    // One turn of the crank in a second; with no stroke the feet rest level on the pedals.
    private static BoneClip Pedal(string name, float stroke)
    {
        var b = new ClipBuilder(name, 1f).Interpolate(Interpolation.Smooth);
        b.Move(Rig, (0f, 0f, 1.02f, -0.16f), (1f, 0f, 1.02f, -0.16f));
        // Leaning over the bars far enough that both hands reach them, head up to see the road.
        b.Rotate(Rig + "/spine", (0f, 34f, 0f, 0f), (1f, 34f, 0f, 0f));
        b.Rotate(Chest + "/neck/head", (0f, -26f, 0f, 0f), (1f, -26f, 0f, 0f));
        for (int side = -1; side <= 1; side += 2)
        {
            string s = side < 0 ? ".L" : ".R";
            b.Rotate(
                Chest + "/shoulder" + s + "/upper_arm" + s,
                (0f, -60f, 0f, -8f * side),
                (1f, -60f, 0f, -8f * side)
            );
            b.Rotate(
                Chest + "/shoulder" + s + "/upper_arm" + s + "/forearm" + s,
                (0f, -16f, 0f, 0f),
                (1f, -16f, 0f, 0f)
            );
            // The two feet half a turn apart.
            float phase = side < 0 ? 0f : 0.5f;
            var thigh = new (float, float, float, float)[5];
            var shin = new (float, float, float, float)[5];
            for (int k = 0; k <= 4; k++)
            {
                float a = (k / 4f + phase) * MathF.PI * 2f;
                thigh[k] = (k / 4f, -56f - 20f * stroke * MathF.Cos(a), 0f, 0f);
                shin[k] = (k / 4f, 66f + 24f * stroke * MathF.Cos(a), 0f, 0f);
            }
            b.Rotate(Rig + "/thigh" + s, thigh);
            b.Rotate(Rig + "/thigh" + s + "/shin" + s, shin);
        }
        if (stroke > 0f)
            b.Rotate(
                "Model/Crank",
                (0f, 0f, 0f, 0f),
                (0.25f, 90f, 0f, 0f),
                (0.5f, 180f, 0f, 0f),
                (0.75f, 270f, 0f, 0f),
                (1f, 360f, 0f, 0f)
            );
        return b.Build();
    }
}
