using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;

namespace Content.Art.Vehicles;

/// <summary>
/// The tank: a sloped hull on two tracks, a turret that turns about its y and a gun that pitches about its x,
/// with a <see cref="VehicleParts.Muzzle"/> at the gun's end.
/// </summary>
public static class Armour
{
    public static SceneObject Tank(Color paint, string? name = null, Transform? parent = null)
    {
        var root = new SceneObject(name ?? "Tank", parent);
        var b = new MeshBuilder { Color = Color.White };
        Loft.Hull(
            b,
            [
                new Station(-3.3f, 0.7f, 1.35f, 1.1f, 1.25f, 1.2f, 0.4f),
                new Station(-3.1f, 0.55f, 1.5f, 1.15f, 1.3f, 1.3f, 0.35f),
                new Station(2.4f, 0.55f, 1.5f, 1.15f, 1.3f, 1.3f, 0.35f),
                new Station(3.4f, 0.85f, 1.2f, 1.05f, 1.2f, 1.15f, 0.5f),
            ]
        );
        foreach (float x in new[] { -1f, 1f })
            b.AddBox(new Vector3(1.45f * x, 1.12f, 0f), new Vector3(0.5f, 0.06f, 6.6f));
        b.BeginSubMesh();
        b.BeginSubMesh();
        b.Color = new Color(1f, 0.95f, 0.8f);
        foreach (float x in new[] { -1f, 1f })
            b.AddBox(new Vector3(1.05f * x, 1.3f, 3.25f), new Vector3(0.14f, 0.1f, 0.06f));
        b.BeginSubMesh();
        b.Color = new Color(0.15f, 0.15f, 0.14f);
        b.AddBox(new Vector3(0f, 1.1f, -3.32f), new Vector3(1.6f, 0.3f, 0.1f));
        VehicleModelBuilder.Part(root, VehicleParts.Body, Vector3.Zero, b.ToMesh("Tank hull"), VehicleArt.Body(paint));
        foreach (float x in new[] { -1f, 1f })
            VehicleModelBuilder.Part(
                root,
                x < 0f ? VehicleParts.TrackLeft : VehicleParts.TrackRight,
                new Vector3(1.45f * x, 0f, 0f),
                Track(),
                [VehicleArt.Trim]
            );

        var t = new MeshBuilder { Color = Color.White };
        Loft.Hull(
            t,
            [
                new Station(-1.5f, 0f, 0.75f, 0.9f, 1.05f, 0.85f, 0.45f),
                new Station(0.9f, 0f, 0.8f, 1.05f, 1.15f, 0.85f, 0.45f),
                new Station(1.5f, 0.1f, 0.62f, 0.6f, 0.7f, 0.5f, 0.5f),
            ]
        );
        t.AddCylinder(new Vector3(-0.45f, 0.78f, -0.3f), 0.35f, 0.18f, 10);
        t.BeginSubMesh();
        t.BeginSubMesh();
        t.BeginSubMesh();
        t.Color = new Color(0.14f, 0.14f, 0.13f);
        t.AddBox(new Vector3(0.45f, 0.86f, 0.2f), new Vector3(0.2f, 0.16f, 0.3f));
        Shapes.Beam(t, new Vector3(-0.8f, 0.8f, -1.2f), new Vector3(-0.8f, 2.2f, -1.35f), 0.025f);
        SceneObject turret = VehicleModelBuilder.Part(
            root,
            VehicleParts.Turret,
            new Vector3(0f, 1.5f, -0.3f),
            t.ToMesh("Turret"),
            VehicleArt.Body(paint)
        );

        var g = new MeshBuilder { Color = Color.White };
        g.AddBox(new Vector3(0f, 0f, 0.1f), new Vector3(0.5f, 0.4f, 0.4f));
        g.BeginSubMesh();
        g.BeginSubMesh();
        g.BeginSubMesh();
        g.Color = new Color(0.24f, 0.25f, 0.22f);
        Shapes.CylinderZ(g, new Vector3(0f, 0f, 2.2f), 0.11f, 4f, 10);
        Shapes.CylinderZ(g, new Vector3(0f, 0f, 1.3f), 0.16f, 0.6f, 10);
        Shapes.CylinderZ(g, new Vector3(0f, 0f, 4.15f), 0.16f, 0.3f, 10);
        SceneObject barrel = VehicleModelBuilder.Part(
            turret,
            VehicleParts.Barrel,
            new Vector3(0f, 0.42f, 1.35f),
            g.ToMesh("Gun"),
            VehicleArt.Body(paint)
        );
        VehicleModelBuilder.Point(barrel, VehicleParts.Muzzle, new Vector3(0f, 0f, 4.32f));
        VehicleModelBuilder.Point(root, VehicleParts.DriverSeat, new Vector3(0f, 1.4f, 0f));
        return root;
    }

    // One track: the belt round the road wheels, drive sprocket at the front, idler at the back.
    private static Mesh Track()
    {
        var b = new MeshBuilder { Color = new Color(0.13f, 0.13f, 0.12f) };
        b.AddBox(new Vector3(0f, 0.06f, 0f), new Vector3(0.62f, 0.12f, 6.2f));
        b.AddBox(new Vector3(0f, 1.02f, 0f), new Vector3(0.62f, 0.1f, 6f));
        Shapes.Turned(b, new Vector3(0f, 0.5f, 3.28f), new Vector3(0.62f, 0.9f, 0.12f), new Vector3(-20f, 0f, 0f));
        Shapes.Turned(b, new Vector3(0f, 0.5f, -3.28f), new Vector3(0.62f, 0.9f, 0.12f), new Vector3(20f, 0f, 0f));
        for (int i = 0; i < 24; i++)
            b.AddBox(new Vector3(0f, 0.02f, -3f + i * 0.26f), new Vector3(0.66f, 0.05f, 0.1f));
        b.Color = new Color(0.32f, 0.33f, 0.3f);
        for (int i = 0; i < 6; i++)
            Shapes.CylinderX(b, new Vector3(0f, 0.42f, -2.4f + i * 0.96f), 0.36f, 0.5f, 12);
        Shapes.CylinderX(b, new Vector3(0f, 0.72f, 2.95f), 0.3f, 0.5f, 10);
        Shapes.CylinderX(b, new Vector3(0f, 0.72f, -2.95f), 0.3f, 0.5f, 10);
        return b.ToMesh("Track");
    }
}
