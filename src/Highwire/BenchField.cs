/*
 * Builds a grid of 90 balls that share one faceted mesh, while each gets a material of its own.
 */
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;

namespace Highwire;

/// <summary>Extra lit, shadowed load in front of the main camera for measuring frame time.</summary>
internal static class BenchField
{
    public static void Build()
    {
        Mesh ball = MeshBuilder.Faceted(MeshBuilder.Sphere(0.6f, 16, 10));
        for (int x = 0; x < 10; x++)
        {
            for (int z = 0; z < 9; z++)
            {
                var o = new SceneObject("Bench ball");
                // The grid spans -6 to 5.7 across and 2 to 18 in depth; (x + z) % 3 staggers the
                // heights over 0.8, 1.3 and 1.8.
                o.Transform.Position = new Vector3(-6f + x * 1.3f, 0.8f + (x + z) % 3 * 0.5f, 2f + z * 2f);
                o.Add(
                    new MeshRenderer
                    {
                        Mesh = ball,
                        Material = new Material("Bench") { Color = Color.Hsv((x * 9 + z) / 90f, 0.6f, 0.9f) },
                    }
                );
            }
        }
    }
}
