/*
 * Turns the listed transforms by rotationSpeed each frame, taking that speed from the horizontal
 * axis or, without input, from an ease that x drives from startRotationSpeed to the idle speed.
 * OnCreate records the rotations that ResetRotators restores.
 */
using System;
using System.Collections.Generic;
using Engine.Maths;
using Engine.Scenes;
using Game.Input;

namespace Game.Economy.Preview;

/// <summary>
/// Spins the preview display: slowly when idle, with the drag while the player drags, easing back to the idle
/// speed over 100 frames after release.
/// </summary>
public sealed class PreviewRotator : Component
{
    public Transform[] RotatableTransforms = Array.Empty<Transform>();

    /// <summary>Degrees per frame when idle.</summary>
    public float normalRotationSpeed = 0.1f;
    public float drug;
    public float startRotationSpeed;
    public float rotationSpeed = 1f;
    public float x;
    public List<Quaternion> defaultRotations = new();

    protected override void OnCreate()
    {
        defaultRotations.Clear();
        foreach (Transform t in RotatableTransforms)
            defaultRotations.Add(t.LocalRotation);
    }

    protected override void OnFrame()
    {
        drug = -Controls.GetAxis("Horizontal");
        if (drug == 0f)
        {
            if (rotationSpeed != normalRotationSpeed)
            {
                // Released at a speed of 3, the display turns at 3 + (0.1 - 3) * 0.5 = 1.55 after
                // 50 frames, when x is 0.5.
                x += 0.01f;
                rotationSpeed = startRotationSpeed + (normalRotationSpeed - startRotationSpeed) * MathF.Min(x, 1f);
            }
        }
        else
        {
            x = 0f;
            startRotationSpeed = rotationSpeed = drug * 300f;
        }
        foreach (Transform t in RotatableTransforms)
            t.Rotate(Vector3.Up, rotationSpeed, Space.Self);
    }

    public void ResetRotators()
    {
        // Setting the idle speed also ends any ease under way, since OnFrame skips it when the
        // speeds are equal; x can stay as it is because the next drag zeroes it.
        rotationSpeed = normalRotationSpeed;
        for (int i = 0; i < RotatableTransforms.Length && i < defaultRotations.Count; i++)
            RotatableTransforms[i].LocalRotation = defaultRotations[i];
    }
}
