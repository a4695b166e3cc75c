/*
 * Builds two static obstacles out of coloured boxes, each merged into one mesh with a single box
 * collider. Both are centred on the given point along x and stand on it, as their boxes start at y
 * 0. Only the hedge carries the tag that marks it as see-through.
 */
using System;
using Engine.Maths;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;

namespace Content.Controls;

/// <summary>The camera lab's own obstacles: a clipped hedge the camera sees through and a brick yard wall it cannot.</summary>
public static class LabProps
{
    public const string TransparentTag = "CameraTransparent";

    /// <summary>A hedge of leafy boxes along the x axis, with a material of its own so it fades alone.</summary>
    public static SceneObject Hedge(Vector3 at, float length, float height)
    {
        var b = new MeshBuilder();
        // The fixed seed gives the same hedge on each build. Every box uses four draws, so an
        // added draw changes all boxes after it.
        var rnd = new RandomSource(7);
        // Boxes are 0.5 wide at steps of 0.45, so neighbours overlap by 0.05 and leave no gaps.
        for (float x = -length * 0.5f; x < length * 0.5f; x += 0.45f)
        {
            float h = height * (0.92f + rnd.Range(0f, 0.08f));
            b.Color = new Color(0.2f + rnd.Range(0f, 0.06f), 0.45f + rnd.Range(0f, 0.1f), 0.2f);
            b.AddBox(new Vector3(x + 0.22f, h * 0.5f, rnd.Range(-0.05f, 0.05f)), new Vector3(0.5f, h, 0.9f));
        }
        var o = SceneObject.Create("Hedge", at, Quaternion.Identity);
        o.Tag = TransparentTag;
        o.Add(
            new MeshRenderer
            {
                Mesh = b.ToMesh("Hedge"),
                Material = new Material("Hedge") { Smoothness = 0.05f },
            }
        );
        o.Add(
            new BoxCollider { Size = new Vector3(length, height, 0.9f), Center = new Vector3(0f, height * 0.5f, 0f) }
        );
        o.Add(new BlobShadow { Radius = length * 0.5f });
        return o;
    }

    /// <summary>A brick wall with a cap, along the x axis.</summary>
    public static SceneObject Wall(Vector3 at, float length, float height)
    {
        var b = new MeshBuilder();
        for (int row = 0; row * 0.3f < height; row++)
        {
            float y = row * 0.3f;
            // Odd rows start half a brick earlier, and the clamp below trims the ends: with length
            // 2, their first brick runs from -1 to -0.72.
            float shift = (row & 1) == 0 ? 0f : 0.3f;
            for (float x = -length * 0.5f - shift; x < length * 0.5f; x += 0.6f)
            {
                float x0 = MathF.Max(x, -length * 0.5f),
                    x1 = MathF.Min(x + 0.58f, length * 0.5f);
                if (x1 <= x0)
                    continue;
                b.Color = new Color(0.62f, 0.32f, 0.24f) * (0.9f + 0.1f * ((row * 7 + (int)(x * 3)) % 3));
                b.AddBox(new Vector3((x0 + x1) * 0.5f, y + 0.14f, 0f), new Vector3(x1 - x0, 0.28f, 0.4f));
            }
        }
        b.Color = new Color(0.72f, 0.7f, 0.66f);
        // The cap rests on top of the collider's height and overhangs the bricks by 0.05 at each
        // end.
        b.AddBox(new Vector3(0f, height + 0.05f, 0f), new Vector3(length + 0.1f, 0.1f, 0.48f));
        var o = SceneObject.Create("Yard wall", at, Quaternion.Identity);
        o.Add(new MeshRenderer { Mesh = b.ToMesh("Yard wall"), Material = new Material("Brick") });
        o.Add(
            new BoxCollider { Size = new Vector3(length, height, 0.4f), Center = new Vector3(0f, height * 0.5f, 0f) }
        );
        return o;
    }
}
