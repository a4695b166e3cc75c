using System.Collections.Generic;
using Engine.Maths;
using Engine.Rendering;

namespace Content.Vehicles;

/// <summary>
/// Stand-in bodies for the car models until their drawn art is wired: a wedge-nosed body, a glasshouse, lamps and
/// trim, with the paint as the first submesh so that a body material can replace it.
/// </summary>
public static class CarShell
{
    private static readonly Dictionary<string, Mesh> Bodies = new();
    private static Mesh? wheel;

    public static Mesh Body(CarSpec spec)
    {
        if (Bodies.TryGetValue(spec.TemplateName, out Mesh? m))
            return m;
        m = Build(spec);
        Bodies[spec.TemplateName] = m;
        return m;
    }

    private static Mesh Build(CarSpec spec)
    {
        float w = spec.Size.X,
            h = spec.Size.Y,
            l = spec.Size.Z;
        float sill = 0.28f;
        float belt = h * 0.55f;
        float r = spec.WheelRadius;
        float axle = l * 0.5f - r - 0.45f;
        float arch = 2f * r + 0.12f;
        var b = new MeshBuilder();
        // Paint: the upper body over the wheel arches, the sides between them, bonnet and boot steps, the roof.
        b.AddBox(new Vector3(0f, (arch + belt) * 0.5f, 0f), new Vector3(w, belt - arch, l));
        float between = 2f * (axle - r - 0.08f);
        b.AddBox(new Vector3(0f, (sill + arch) * 0.5f, 0f), new Vector3(w, arch - sill, between));
        float overhang = l * 0.5f - axle - r - 0.08f;
        b.AddBox(
            new Vector3(0f, (sill + 0.1f + arch) * 0.5f, l * 0.5f - overhang * 0.5f),
            new Vector3(w, arch - sill - 0.1f, overhang)
        );
        b.AddBox(
            new Vector3(0f, (sill + 0.1f + arch) * 0.5f, -l * 0.5f + overhang * 0.5f),
            new Vector3(w, arch - sill - 0.1f, overhang)
        );
        // The arches' dark inner walls, so that the body does not look hollow over the tyres.
        b.AddBox(new Vector3(0f, arch - 0.06f, axle), new Vector3(w * 0.7f, 0.1f, 2f * r + 0.16f));
        b.AddBox(new Vector3(0f, arch - 0.06f, -axle), new Vector3(w * 0.7f, 0.1f, 2f * r + 0.16f));
        b.AddBox(new Vector3(0f, belt + 0.04f, l * 0.3f), new Vector3(w * 0.96f, 0.08f, l * 0.36f));
        b.AddBox(new Vector3(0f, h - 0.04f, -l * 0.06f), new Vector3(w * 0.84f, 0.08f, l * 0.42f));
        b.BeginSubMesh();
        // Glass: the glasshouse under the roof.
        b.AddBox(new Vector3(0f, (belt + h) * 0.5f, -l * 0.06f), new Vector3(w * 0.86f, h - belt - 0.06f, l * 0.46f));
        b.BeginSubMesh();
        // Lamps: headlights white, tail lamps red.
        b.Color = new Color(1f, 0.97f, 0.86f);
        b.AddBox(new Vector3(-w * 0.34f, belt - 0.12f, l * 0.5f), new Vector3(w * 0.22f, 0.12f, 0.04f));
        b.AddBox(new Vector3(w * 0.34f, belt - 0.12f, l * 0.5f), new Vector3(w * 0.22f, 0.12f, 0.04f));
        b.Color = new Color(0.42f, 0.05f, 0.04f);
        b.AddBox(new Vector3(-w * 0.36f, belt - 0.1f, -l * 0.5f), new Vector3(w * 0.2f, 0.1f, 0.04f));
        b.AddBox(new Vector3(w * 0.36f, belt - 0.1f, -l * 0.5f), new Vector3(w * 0.2f, 0.1f, 0.04f));
        Livery(b, spec, w, h, l, belt);
        b.BeginSubMesh();
        // Trim: bumpers, sills and the grille.
        b.Color = Color.White;
        b.AddBox(new Vector3(0f, sill + 0.1f, l * 0.5f + 0.04f), new Vector3(w * 1.02f, 0.18f, 0.1f));
        b.AddBox(new Vector3(0f, sill + 0.1f, -l * 0.5f - 0.04f), new Vector3(w * 1.02f, 0.18f, 0.1f));
        b.AddBox(new Vector3(0f, sill + 0.03f, 0f), new Vector3(w * 1.01f, 0.06f, between));
        b.AddBox(new Vector3(0f, belt - 0.2f, l * 0.5f + 0.01f), new Vector3(w * 0.36f, 0.12f, 0.02f));
        return b.ToMesh(spec.TemplateName);
    }

    // Drawn with the lamps, in their own vertex colours: a police light bar and white doors, a taxi's roof sign.
    private static void Livery(MeshBuilder b, CarSpec spec, float w, float h, float l, float belt)
    {
        if (spec.Model == Game.Vehicles.VehicleList.Police)
        {
            b.Color = new Color(0.95f, 0.95f, 0.97f);
            b.AddBox(new Vector3(0f, belt * 0.62f, -l * 0.04f), new Vector3(w * 1.005f, belt * 0.5f, l * 0.36f));
            b.Color = new Color(0.15f, 0.35f, 1f);
            b.AddBox(new Vector3(-w * 0.2f, h + 0.06f, -l * 0.02f), new Vector3(w * 0.36f, 0.1f, 0.22f));
            b.Color = new Color(1f, 0.12f, 0.1f);
            b.AddBox(new Vector3(w * 0.2f, h + 0.06f, -l * 0.02f), new Vector3(w * 0.36f, 0.1f, 0.22f));
        }
        else if (spec.Model == Game.Vehicles.VehicleList.Taxi)
        {
            b.Color = new Color(0.12f, 0.12f, 0.12f);
            b.AddBox(new Vector3(0f, belt * 0.55f, -l * 0.04f), new Vector3(w * 1.005f, 0.1f, l * 0.4f));
            b.Color = new Color(1f, 0.95f, 0.8f);
            b.AddBox(new Vector3(0f, h + 0.09f, -l * 0.04f), new Vector3(w * 0.34f, 0.16f, 0.2f));
        }
    }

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
