using System.Collections.Generic;
using Engine.Maths;
using Engine.Rendering;

namespace Content.Vehicles;

/// <summary>The wheel drawn on every wheel collider of the cars, scaled to its radius.</summary>
public static class CarWheel
{
    private static Mesh? wheel;

    /// <summary>A tyre across the x axis with a rim and spokes, so that its turning shows.</summary>
    public static Mesh Wheel()
    {
        if (wheel != null)
            return wheel;
        var b = new MeshBuilder { Transform = Matrix4x4.Rotate(Quaternion.Euler(0f, 0f, 90f)) };
        b.AddCylinder(new Vector3(0f, -0.11f, 0f), 1f, 0.22f, 18);
        b.BeginSubMesh();
        b.AddCylinder(new Vector3(0f, -0.12f, 0f), 0.6f, 0.24f, 12);
        b.AddBox(Vector3.Zero, new Vector3(0.16f, 0.25f, 1.5f));
        b.AddBox(Vector3.Zero, new Vector3(1.5f, 0.25f, 0.16f));
        wheel = b.ToMesh("Wheel");
        return wheel;
    }
}
