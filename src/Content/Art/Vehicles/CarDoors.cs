using System.Collections.Generic;
using Engine.Maths;
using Engine.Rendering;

namespace Content.Art.Vehicles;

/// <summary>
/// Front door panels, drawn over the body's flank and hung from a hinge at their front edge, so they swing open.
/// A door's mesh lies in its hinge's space: z runs back from the hinge, x outward for the right door, inward for
/// the left one mirrored.
/// </summary>
public static class CarDoors
{
    private static readonly Dictionary<(CarKind, bool), Mesh> Cache = new();

    /// <summary>Metres from the hinge back to the door's rear edge.</summary>
    public static float Length(CarShape s) =>
        s.BoxBody ? 0.9f
        : s == CarShapes.Sports ? 1.25f
        : 1.05f;

    public static Vector3 Hinge(CarShape s, bool right) =>
        new((right ? 1f : -1f) * (s.Half + 0.012f), s.Sill + 0.06f, s.CabinFront - 0.03f);

    public static Mesh Of(CarKind kind, bool right)
    {
        if (Cache.TryGetValue((kind, right), out Mesh? m))
            return m;
        CarShape s = CarShapes.Of(kind);
        float len = Length(s),
            height = s.Belt - s.Sill - 0.1f,
            x = right ? 1f : -1f;
        var b = new MeshBuilder { Color = Color.White };
        b.AddBox(new Vector3(0f, height * 0.5f, -len * 0.5f), new Vector3(0.03f, height, len));
        b.BeginSubMesh();
        b.BeginSubMesh();
        b.BeginSubMesh();
        b.Color = new Color(0.78f, 0.8f, 0.82f);
        b.AddBox(new Vector3(0.018f * x, height - 0.08f, -len + 0.22f), new Vector3(0.02f, 0.03f, 0.14f));
        b.Color = new Color(0.07f, 0.07f, 0.08f);
        b.AddBox(new Vector3(0.012f * x, height * 0.5f, -len + 0.01f), new Vector3(0.012f, height, 0.015f));
        CarLiveryOnDoor(b, kind, height, len, x);
        m = b.ToMesh("Door " + kind + (right ? " R" : " L"));
        Cache[(kind, right)] = m;
        return m;
    }

    // The flank markings that cross the door, so the livery runs on when the door is shut.
    private static void CarLiveryOnDoor(MeshBuilder b, CarKind kind, float height, float len, float x)
    {
        CarShape s = CarShapes.Of(kind);
        float band = (s.Sill + s.Belt) * 0.5f - (s.Sill + 0.06f);
        if (kind == CarKind.Police)
        {
            Shapes.Box(
                b,
                new Vector3(0.018f * x, band, -len * 0.5f),
                new Vector3(0.012f, 0.16f, len),
                new Color(0.1f, 0.2f, 0.55f)
            );
            Shapes.Box(
                b,
                new Vector3(0.019f * x, band + 0.11f, -len * 0.5f),
                new Vector3(0.012f, 0.03f, len),
                new Color(0.35f, 0.6f, 0.95f)
            );
            Shapes.Box(
                b,
                new Vector3(0.021f * x, band + 0.02f, -0.47f),
                new Vector3(0.012f, 0.2f, 0.16f),
                new Color(0.95f, 0.8f, 0.3f)
            );
        }
        else if (kind == CarKind.Taxi)
        {
            float z0 = -s.Length * 0.36f;
            float cell = s.Length * 0.72f / 16f;
            float hingeZ = s.CabinFront - 0.03f;
            for (int i = 0; i < 16; i++)
            {
                float z = z0 + i * cell - hingeZ;
                if (z > 0f || z < -len)
                    continue;
                bool dark = (i & 1) == 0;
                Shapes.Box(
                    b,
                    new Vector3(0.018f * x, band + 0.1f, z),
                    new Vector3(0.012f, 0.07f, cell),
                    dark ? new Color(0.08f, 0.08f, 0.09f) : new Color(0.96f, 0.96f, 0.94f)
                );
            }
        }
    }
}
