using System;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;

namespace Content.Art.Sky;

/// <summary>
/// Low-poly fair-weather clouds over the city: faceted puffs with flat grey-blue bases and sunlit tops, one mesh
/// drawn with the skyline so it shows past the far clip, drifting slowly with the wind.
/// </summary>
public static class Clouds
{
    public static readonly Material Material = new("Clouds")
    {
        Color = Color.White,
        Unlit = true,
        ReceivesFog = false,
        Smoothness = 0f,
    };

    /// <summary>A field of clouds round a centre: a count of clouds between two radii, at about a height, in metres.</summary>
    public static SceneObject Build(
        int seed = 7,
        int count = 18,
        float near = 250f,
        float far = 900f,
        float height = 190f,
        Vector3 centre = default
    )
    {
        var random = new RandomSource(seed);
        var b = new MeshBuilder();
        for (int i = 0; i < count; i++)
        {
            float a = random.Range(0f, Mathx.Pi * 2f),
                r = MathF.Sqrt(random.Range(near * near, far * far));
            var at = new Vector3(MathF.Sin(a) * r, height + random.Range(-30f, 40f), MathF.Cos(a) * r);
            Cloud(b, random, at, random.Range(30f, 70f));
        }
        var o = new SceneObject("Clouds");
        o.Transform.Position = centre;
        o.Add(
            new MeshRenderer
            {
                Mesh = MeshBuilder.Faceted(b.ToMesh("Clouds")),
                Material = Material,
                Backdrop = true,
                CastShadows = false,
                ReceiveShadows = false,
            }
        );
        o.Add(new Drift());
        return o;
    }

    // One cloud: a long base of flattened puffs with a few taller ones heaped on top.
    private static void Cloud(MeshBuilder b, RandomSource random, Vector3 at, float size)
    {
        int puffs = random.Range(4, 7);
        float turn = random.Range(0f, 180f);
        var q = Quaternion.Euler(0f, turn, 0f);
        for (int k = 0; k < puffs; k++)
        {
            float along = (k - (puffs - 1) * 0.5f) / puffs;
            float r = size * random.Range(0.3f, 0.48f) * (1f - MathF.Abs(along) * 0.8f);
            Vector3 p =
                at
                + q
                    * new Vector3(
                        along * size * 1.6f,
                        r * random.Range(0.05f, 0.35f),
                        random.Range(-0.2f, 0.2f) * size
                    );
            Puff(b, p, new Vector3(r * 1.25f, r * 0.7f, r), at.Y);
        }
    }

    // A puff whose underside is cut level with the cloud's base and shaded, its top lit by the sun.
    private static void Puff(MeshBuilder b, Vector3 centre, Vector3 radii, float baseY)
    {
        const int Segments = 8,
            Rings = 5;
        int start = b.VertexCount;
        for (int r = 0; r <= Rings; r++)
        {
            float theta = Mathx.Pi * r / Rings;
            for (int s = 0; s <= Segments; s++)
            {
                float phi = Mathx.Pi * 2f * s / Segments;
                var n = new Vector3(
                    MathF.Sin(theta) * MathF.Cos(phi),
                    MathF.Cos(theta),
                    MathF.Sin(theta) * MathF.Sin(phi)
                );
                Vector3 p = centre + Vector3.Scale(n, radii);
                p.Y = MathF.Max(p.Y, baseY);
                float light = Mathx.Clamp01((p.Y - baseY) / (radii.Y * 1.6f));
                b.Color = Color.Lerp(
                    new Color(0.72f, 0.78f, 0.88f),
                    new Color(1f, 0.99f, 0.96f),
                    0.35f + 0.65f * light
                );
                b.AddVertex(p, n, default);
            }
        }
        int stride = Segments + 1;
        for (int r = 0; r < Rings; r++)
        {
            for (int s = 0; s < Segments; s++)
            {
                int a = start + r * stride + s;
                if (r > 0)
                    b.AddTriangle(a, a + 1, a + stride + 1);
                if (r < Rings - 1)
                    b.AddTriangle(a, a + stride + 1, a + stride);
            }
        }
    }
}
