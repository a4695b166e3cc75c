/*
 * Holds the materials and procedural meshes that projectiles share, each created once when the
 * class is first used. The two build methods assemble a mesh from primitives, where a colour or
 * transform set on the builder applies to the parts added after it.
 */
using Engine.Maths;
using Engine.Rendering;

namespace Content.Weapons;

/// <summary>The meshes and materials of projectiles.</summary>
public static class Shapes
{
    public static readonly Material DarkMetal = new("GrenadeMetal")
    {
        Color = new Color(0.24f, 0.27f, 0.22f),
        Smoothness = 0.45f,
    };
    public static readonly Material PaintedMetal = new("RocketPaint")
    {
        Color = new Color(0.78f, 0.76f, 0.68f),
        Smoothness = 0.5f,
    };
    public static readonly Material Concrete = new("LabConcrete") { Color = new Color(0.72f, 0.7f, 0.66f) };
    public static readonly Material FlareRed = new("FlareShell")
    {
        Color = new Color(0.85f, 0.2f, 0.15f),
        Emission = new Color(0.4f, 0.08f, 0.04f),
    };

    /// <summary>An egg-shaped grenade with a fuse cap.</summary>
    public static readonly Mesh Grenade = BuildGrenade();

    /// <summary>A rocket along +z: body, nose, four fins.</summary>
    public static readonly Mesh Rocket = BuildRocket();

    private static Mesh BuildGrenade()
    {
        var b = new MeshBuilder();
        b.AddSphere(Vector3.Zero, 0.09f, 10, 7);
        b.Color = new Color(0.7f, 0.7f, 0.68f);
        // The cap runs from y = 0.07 to 0.11; its base lies inside the 0.09 sphere, so no gap
        // shows.
        b.AddCylinder(new Vector3(0f, 0.07f, 0f), 0.03f, 0.04f, 8);
        return b.ToMesh("Grenade");
    }

    private static Mesh BuildRocket()
    {
        var b = new MeshBuilder();
        // Turns the builder's y axis onto z, so the upright cylinder and the nose lie along the
        // flight direction.
        b.Transform = Matrix4x4.Rotate(Quaternion.Euler(90f, 0f, 0f));
        b.AddCylinder(new Vector3(0f, -0.3f, 0f), 0.055f, 0.45f, 10);
        b.Color = new Color(0.85f, 0.3f, 0.2f);
        // Centred on the body's front end, -0.3 + 0.45 = 0.15, with the same radius, so the join
        // has no step.
        b.AddSphere(new Vector3(0f, 0.15f, 0f), 0.055f, 10, 6);
        b.Color = new Color(0.35f, 0.35f, 0.36f);
        // The fins are given directly in z-forward axes, so the turn must be undone first.
        b.Transform = Matrix4x4.Identity;
        // Two crossed plates make four fins.
        b.AddBox(new Vector3(0f, 0f, -0.25f), new Vector3(0.24f, 0.015f, 0.1f));
        b.AddBox(new Vector3(0f, 0f, -0.25f), new Vector3(0.015f, 0.24f, 0.1f));
        return b.ToMesh("Rocket");
    }
}
