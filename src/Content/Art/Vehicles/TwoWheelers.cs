/*
 * Builds two complete models, each a root object with the fixed parts in one body mesh and the
 * moving parts as child objects. Body, fork and handlebar meshes are filled through a MeshBuilder
 * in the submesh order of VehicleArt.Body: paint, glass, lamps, trim. Neither vehicle has glass,
 * yet its submesh is still opened so that the later ones keep their materials. Positions are
 * metres in root space, except under the handlebar, where they are offsets from its pivot. Wheel
 * meshes and paint materials come from shared caches, while the other meshes are built anew on
 * each call.
 */
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;

namespace Content.Art.Vehicles;

/// <summary>
/// The motorbike and the bicycle. The front wheel hangs under the <see cref="VehicleParts.Handlebar"/>, which steers
/// about its y; the bicycle's <see cref="VehicleParts.Crank"/> turns its pedals about x.
/// </summary>
public static class TwoWheelers
{
    /// <summary>
    /// The paint material is shared by every vehicle of that colour, so respray one bike by giving
    /// its renderers another material, not by editing this one.
    /// </summary>
    public static SceneObject Motorbike(Color paint, string? name = null, Transform? parent = null)
    {
        // The radius doubles as hub height, which rests both tyres on y = 0; the hubs lie at z =
        // 0.72 and -0.72, a wheelbase of 1.44.
        const float r = 0.33f,
            axle = 0.72f;
        var root = new SceneObject(name ?? "Motorbike", parent);
        // White vertices leave the paint colour to the material.
        var b = new MeshBuilder { Color = Color.White };
        // Paint: the tank, the tail cowl and the rear fender.
        Loft.Hull(
            b,
            [
                new Station(-0.18f, 0.78f, 0.86f, 0.12f, 0.14f, 0.1f),
                new Station(0.05f, 0.72f, 1.0f, 0.14f, 0.17f, 0.12f),
                new Station(0.36f, 0.78f, 1.02f, 0.1f, 0.13f, 0.09f),
            ]
        );
        Loft.Hull(
            b,
            [new Station(-0.95f, 0.86f, 0.94f, 0.06f, 0.08f, 0.05f), new Station(-0.5f, 0.76f, 0.9f, 0.1f, 0.13f, 0.1f)]
        );
        Shapes.Turned(b, new Vector3(0f, 0.72f, -0.78f), new Vector3(0.16f, 0.03f, 0.45f), new Vector3(-30f, 0f, 0f));
        // The first call ends the paint and opens the glass, left empty; the second opens the
        // lamps. With one call fewer, the tail lamp would be drawn as glass and the trim as lamps.
        b.BeginSubMesh();
        b.BeginSubMesh();
        // The lamp material is white, so the red has to come from the vertices.
        b.Color = new Color(0.9f, 0.1f, 0.08f);
        b.AddBox(new Vector3(0f, 0.88f, -0.96f), new Vector3(0.1f, 0.05f, 0.04f));
        b.BeginSubMesh();
        Color dark = new(0.1f, 0.1f, 0.11f),
            metal = new(0.55f, 0.56f, 0.6f),
            chrome = new(0.82f, 0.84f, 0.86f);
        Shapes.Box(b, new Vector3(0f, 0.5f, 0.05f), new Vector3(0.3f, 0.34f, 0.5f), metal);
        Shapes.Box(b, new Vector3(0f, 0.58f, 0.05f), new Vector3(0.34f, 0.14f, 0.3f), dark);
        Shapes.Box(b, new Vector3(0f, 0.9f, -0.45f), new Vector3(0.26f, 0.08f, 0.55f), dark);
        // Box is handed its colour, but Beam and CylinderZ draw in the builder's current one, so
        // it is set before them.
        b.Color = dark;
        // Ends at the rear hub, the same point where the wheel part is placed below.
        Shapes.Beam(b, new Vector3(0f, 0.55f, -0.2f), new Vector3(0f, r, -axle), 0.06f);
        Shapes.Beam(b, new Vector3(0f, 0.85f, -0.3f), new Vector3(0f, 0.55f, -0.2f), 0.06f);
        b.Color = chrome;
        Shapes.Beam(b, new Vector3(0.16f, 0.38f, 0.1f), new Vector3(0.18f, 0.45f, -0.9f), 0.07f);
        Shapes.CylinderZ(b, new Vector3(0.18f, 0.46f, -0.95f), 0.05f, 0.16f, 8);
        Part(root, VehicleParts.Body, Vector3.Zero, b.ToMesh("Motorbike"), VehicleArt.Body(paint));
        Part(root, VehicleParts.WheelRear, new Vector3(0f, r, -axle), Wheels.Road(r, 0.16f, 6), Wheels.Materials);

        SceneObject bar = Part(
            root,
            VehicleParts.Handlebar,
            new Vector3(0f, 1.05f, 0.5f),
            Fork(r, axle),
            VehicleArt.Body(paint)
        );
        // Offsets from the handlebar pivot: 0.33 - 1.05 = -0.72 and 0.72 - 0.5 = 0.22, which puts
        // the hub at y 0.33, z 0.72 in root space. Moving the pivot means changing 1.05 and 0.5
        // here, in the part above and in Fork.
        Part(
            bar,
            VehicleParts.WheelFront,
            new Vector3(0f, r - 1.05f, axle - 0.5f),
            Wheels.Road(r, 0.14f, 6),
            Wheels.Materials
        );
        VehicleModelBuilder.Point(root, VehicleParts.DriverSeat, new Vector3(0f, 0.95f, -0.35f));
        return root;
    }

    // The handlebar, headlamp, fork legs and front fender, in the steering pivot's space.
    private static Mesh Fork(float r, float axle)
    {
        // The drop and reach from pivot to front hub, 0.72 and 0.22 for the motorbike; they must
        // agree with the wheel's offset or the legs miss the hub.
        float down = 1.05f - r,
            ahead = axle - 0.5f;
        var b = new MeshBuilder { Color = Color.White };
        // Sits at -0.72 + 0.33 + 0.08 = -0.31 under the pivot, 0.08 above the top of the tyre, and
        // turns with the wheel when steered.
        Shapes.Turned(
            b,
            new Vector3(0f, -down + r + 0.08f, ahead),
            new Vector3(0.14f, 0.03f, 0.5f),
            new Vector3(-10f, 0f, 0f)
        );
        Loft.Hull(
            b,
            [
                new Station(0.02f, -0.14f, 0.06f, 0.1f, 0.12f, 0.08f),
                new Station(0.16f, -0.1f, 0.02f, 0.08f, 0.1f, 0.06f),
            ]
        );
        // Skips the empty glass submesh to reach the lamps, as in the body.
        b.BeginSubMesh();
        b.BeginSubMesh();
        b.Color = new Color(1f, 0.97f, 0.86f);
        b.AddBox(new Vector3(0f, -0.05f, 0.17f), new Vector3(0.12f, 0.1f, 0.03f));
        b.BeginSubMesh();
        b.Color = new Color(0.7f, 0.72f, 0.75f);
        foreach (float x in new[] { -0.09f, 0.09f })
            Shapes.Beam(b, new Vector3(x, 0f, 0f), new Vector3(x, -down, ahead), 0.045f);
        b.Color = new Color(0.12f, 0.12f, 0.13f);
        Shapes.Beam(b, new Vector3(-0.36f, 0.08f, -0.08f), new Vector3(0.36f, 0.08f, -0.08f), 0.035f);
        foreach (float x in new[] { -0.33f, 0.33f })
            Shapes.CylinderX(b, new Vector3(x, 0.08f, -0.08f), 0.025f, 0.1f, 6);
        return b.ToMesh("Motorbike fork");
    }

    /// <summary>
    /// Same scheme as the motorbike, with a crank added as a third moving child of the root.
    /// </summary>
    public static SceneObject Bicycle(Color paint, string? name = null, Transform? parent = null)
    {
        const float r = 0.34f,
            axle = 0.52f;
        var root = new SceneObject(name ?? "Bicycle", parent);
        // Frame joints in root space. Some serve twice: bb also places the crank, rear the back
        // wheel, and seat the saddle and driver's marker, so moving one carries its parts along.
        Vector3 bb = new(0f, 0.3f, 0f),
            seat = new(0f, 0.86f, -0.14f),
            head = new(0f, 0.86f, 0.42f),
            headLow = new(0f, 0.72f, 0.45f),
            rear = new(0f, r, -axle);
        var b = new MeshBuilder { Color = Color.White };
        Shapes.Beam(b, bb, seat, 0.04f);
        Shapes.Beam(b, seat, head, 0.04f);
        Shapes.Beam(b, bb, headLow, 0.045f);
        // A pair of stays on each side of the rear wheel: the lower ones run parallel at x = 0.05
        // either way, the upper ones start at half that under the seat and spread to the hub.
        foreach (float x in new[] { -0.05f, 0.05f })
        {
            Shapes.Beam(b, bb + new Vector3(x, 0f, 0f), rear + new Vector3(x, 0f, 0f), 0.025f);
            Shapes.Beam(b, seat + new Vector3(x * 0.5f, -0.05f, 0f), rear + new Vector3(x, 0f, 0f), 0.022f);
        }
        b.BeginSubMesh();
        b.BeginSubMesh();
        b.Color = new Color(0.9f, 0.12f, 0.1f);
        b.AddBox(new Vector3(0f, 0.82f, -0.3f), new Vector3(0.05f, 0.04f, 0.02f));
        b.BeginSubMesh();
        b.Color = new Color(0.1f, 0.1f, 0.11f);
        Shapes.Beam(b, seat, seat + new Vector3(0f, 0.1f, -0.02f), 0.025f);
        b.AddBox(seat + new Vector3(0f, 0.12f, 0f), new Vector3(0.12f, 0.05f, 0.25f));
        Part(root, VehicleParts.Body, Vector3.Zero, b.ToMesh("Bicycle"), VehicleArt.Body(paint));
        Part(root, VehicleParts.WheelRear, rear, Wheels.Spoked(r), Wheels.Materials);

        var bar = new MeshBuilder { Color = Color.White };
        // Runs from the pivot to the front hub, (0, -0.64, 0.07), the same offset given to the
        // wheel below.
        Shapes.Beam(bar, Vector3.Zero, new Vector3(0f, r - 0.98f, axle - 0.45f), 0.035f);
        // Three calls in a row pass over glass and lamps, both empty here, to reach the trim as
        // the fourth submesh.
        bar.BeginSubMesh();
        bar.BeginSubMesh();
        bar.BeginSubMesh();
        bar.Color = new Color(0.15f, 0.15f, 0.16f);
        Shapes.Beam(bar, new Vector3(-0.3f, 0.02f, -0.06f), new Vector3(0.3f, 0.02f, -0.06f), 0.03f);
        Shapes.Beam(bar, new Vector3(0f, 0f, 0f), new Vector3(0f, 0.02f, -0.06f), 0.03f);
        SceneObject steer = Part(
            root,
            VehicleParts.Handlebar,
            new Vector3(0f, 0.98f, 0.45f),
            bar.ToMesh("Bicycle bars"),
            VehicleArt.Body(paint)
        );
        Part(
            steer,
            VehicleParts.WheelFront,
            new Vector3(0f, r - 0.98f, axle - 0.45f),
            Wheels.Spoked(r),
            Wheels.Materials
        );

        // Modelled around its own origin, so that turning the part about x spins it on its axle.
        // The arms point up and down, keeping the pedals half a turn apart.
        var crank = new MeshBuilder { Color = new Color(0.7f, 0.72f, 0.75f) };
        Shapes.CylinderX(crank, Vector3.Zero, 0.09f, 0.02f, 12);
        crank.Color = new Color(0.2f, 0.2f, 0.22f);
        Shapes.Beam(crank, new Vector3(0.07f, 0f, 0f), new Vector3(0.07f, 0.16f, 0f), 0.025f);
        Shapes.Beam(crank, new Vector3(-0.07f, 0f, 0f), new Vector3(-0.07f, -0.16f, 0f), 0.025f);
        crank.AddBox(new Vector3(0.12f, 0.16f, 0f), new Vector3(0.09f, 0.02f, 0.06f));
        crank.AddBox(new Vector3(-0.12f, -0.16f, 0f), new Vector3(0.09f, 0.02f, 0.06f));
        // This mesh has a single submesh, hence one material; trim shows the vertex colours.
        Part(root, VehicleParts.Crank, bb, crank.ToMesh("Crank"), [VehicleArt.Trim]);
        VehicleModelBuilder.Point(root, VehicleParts.DriverSeat, seat + new Vector3(0f, 0.15f, 0f));
        return root;
    }

    private static SceneObject Part(SceneObject parent, string name, Vector3 at, Mesh mesh, Material[] materials) =>
        VehicleModelBuilder.Part(parent, name, at, mesh, materials);
}
