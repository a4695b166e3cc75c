using System;
using System.Collections.Generic;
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
            b.AddBox(new Vector3(1.45f * x, 1.18f, 0f), new Vector3(0.56f, 0.06f, 6.6f));
        b.BeginSubMesh();
        b.BeginSubMesh();
        b.Color = new Color(1f, 0.95f, 0.8f);
        foreach (float x in new[] { -1f, 1f })
            b.AddBox(new Vector3(1.05f * x, 1.3f, 3.25f), new Vector3(0.14f, 0.1f, 0.06f));
        b.BeginSubMesh();
        b.Color = new Color(0.15f, 0.15f, 0.14f);
        b.AddBox(new Vector3(0f, 1.1f, -3.32f), new Vector3(1.6f, 0.3f, 0.1f));
        VehicleModelBuilder.Part(root, VehicleParts.Body, Vector3.Zero, b.ToMesh("Tank hull"), VehicleArt.Body(paint));
        Tracks(root, -1f);
        Tracks(root, 1f);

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

    /// <summary>Metres between the track's middle and the hull's, either side.</summary>
    public const float TrackX = 1.45f;

    /// <summary>The road wheels of a side, back to front, under the wheel colliders of the same index.</summary>
    public static readonly float[] RoadWheelZ = [-2.4f, -1.2f, 0f, 1.2f, 2.4f];

    // The driven tank's suspension settles with the ground 0.13 m above the model's origin: the belt's bottom run
    // lies there, under wheels 0.42 m in radius to the ground as the wheel colliders are.
    public const float RoadWheelRadius = 0.36f,
        RoadWheelY = 0.55f,
        GearRadius = 0.28f,
        GearY = 0.76f,
        GearZ = 2.95f,
        LinkDepth = 0.06f;

    /// <summary>A side's part name: its belt, its road wheels by index, its sprocket at the front and idler behind.</summary>
    public static string TrackPart(float x) => x < 0f ? VehicleParts.TrackLeft : VehicleParts.TrackRight;

    public static string RoadWheelPart(float x, int i) => TrackPart(x) + " wheel " + i;

    public static string SprocketPart(float x) => TrackPart(x) + " sprocket";

    public static string IdlerPart(float x) => TrackPart(x) + " idler";

    // One side: the belt wrapped round its road wheels, sprocket and idler, each wheel its own part so it can turn.
    private static void Tracks(SceneObject root, float x)
    {
        var rounds = new List<TrackBelt.Round>();
        foreach (float z in RoadWheelZ)
            rounds.Add(new TrackBelt.Round(z, RoadWheelY, RoadWheelRadius));
        rounds.Add(new TrackBelt.Round(GearZ, GearY, GearRadius + 0.04f));
        rounds.Add(new TrackBelt.Round(-GearZ, GearY, GearRadius + 0.04f));
        SceneObject belt = VehicleModelBuilder.Part(
            root,
            TrackPart(x),
            new Vector3(TrackX * x, 0f, 0f),
            TrackBelt.Build(rounds, 0.62f, LinkDepth),
            [TrackBelt.Material()]
        );
        Mesh wheel = RoadWheel.Value;
        for (int i = 0; i < RoadWheelZ.Length; i++)
            VehicleModelBuilder.Part(
                belt,
                RoadWheelPart(x, i),
                new Vector3(0f, RoadWheelY, RoadWheelZ[i]),
                wheel,
                [VehicleArt.Trim]
            );
        VehicleModelBuilder.Part(belt, SprocketPart(x), new Vector3(0f, GearY, GearZ), Gear.Value, [VehicleArt.Trim]);
        VehicleModelBuilder.Part(belt, IdlerPart(x), new Vector3(0f, GearY, -GearZ), Gear.Value, [VehicleArt.Trim]);
    }

    private static readonly Lazy<Mesh> RoadWheel = new(() =>
    {
        var b = new MeshBuilder { Color = new Color(0.12f, 0.12f, 0.11f) };
        Shapes.CylinderX(b, Vector3.Zero, RoadWheelRadius, 0.5f, 16);
        b.Color = new Color(0.34f, 0.35f, 0.31f);
        Shapes.CylinderX(b, Vector3.Zero, RoadWheelRadius * 0.78f, 0.54f, 16);
        b.Color = new Color(0.22f, 0.22f, 0.2f);
        Shapes.CylinderX(b, Vector3.Zero, 0.09f, 0.6f, 8);
        // Bolts round the hub show the wheel turning.
        for (int k = 0; k < 6; k++)
        {
            float a = k / 6f * MathF.PI * 2f;
            var at = new Vector3(0f, MathF.Cos(a) * 0.17f, MathF.Sin(a) * 0.17f);
            b.AddBox(at, new Vector3(0.58f, 0.05f, 0.05f));
        }
        return b.ToMesh("Road wheel");
    });

    private static readonly Lazy<Mesh> Gear = new(() =>
    {
        var b = new MeshBuilder { Color = new Color(0.3f, 0.31f, 0.28f) };
        Shapes.CylinderX(b, Vector3.Zero, GearRadius, 0.52f, 16);
        b.Color = new Color(0.2f, 0.2f, 0.19f);
        Shapes.CylinderX(b, Vector3.Zero, 0.1f, 0.6f, 8);
        // Teeth that bite the links, standing out of the rim.
        for (int k = 0; k < 10; k++)
        {
            float a = k / 10f * 360f;
            Matrix4x4 keep = b.Transform;
            b.Transform = keep * Matrix4x4.TRS(Vector3.Zero, Quaternion.Euler(a, 0f, 0f), Vector3.One);
            b.AddBox(new Vector3(0f, GearRadius + 0.02f, 0f), new Vector3(0.3f, 0.08f, 0.09f));
            b.Transform = keep;
        }
        return b.ToMesh("Track gear");
    });
}
