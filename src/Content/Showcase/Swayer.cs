using System;
using Engine.Maths;
using Engine.Scenes;

namespace Content.Showcase;

/// <summary>Bends a chain of bones back and forth, each a little later than the one below.</summary>
public sealed class Swayer : Component
{
    public Transform[] Bones = Array.Empty<Transform>();

    /// <summary>Degrees at each joint.</summary>
    public float Angle = 18f;

    protected override void OnFrame()
    {
        for (int i = 1; i < Bones.Length; i++)
        {
            float a = MathF.Sin(Time.Now * 1.6f - i * 0.6f) * Angle;
            Bones[i].LocalRotation = Quaternion.Euler(0f, 0f, a);
        }
    }
}
