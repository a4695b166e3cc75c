/*
 * Models a helicopter as a body mesh and two separate rotor meshes, attached to one root object,
 * with a point marking the driver's seat. The body is gathered in a single builder as four
 * submeshes in a fixed order: painted hull, glass, lights and trim. That order has to match the
 * materials from VehicleArt.Body. Neighbouring hull pieces repeat each other's edge figures, so a
 * change to one usually needs the same change in the next.
 */
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;

namespace Content.Art.Vehicles;

/// <summary>The helicopter: a rounded cabin with a glass nose, a tail boom and fins, skids, and two rotors.</summary>
public static class Aircraft
{
    /// <summary>Metres: the cockpit's glass runs from here up.</summary>
    public const float CockpitSill = 1.22f;

    /// <summary>
    /// The paint colour goes only to the body's materials; the hull's vertices stay white so as not
    /// to tint it. A null name becomes "Helicopter".
    /// </summary>
    public static SceneObject Helicopter(Color paint, string? name = null, Transform? parent = null)
    {
        var root = new SceneObject(name ?? "Helicopter", parent);
        var b = new MeshBuilder { Color = Color.White };
        // The cabin behind the pilot, and the tub he sits in below the glass.
        Loft.Hull(
            b,
            [
                new Station(-1.9f, 1.2f, 2f, 0.35f, 0.5f, 0.3f),
                new Station(-1.2f, 0.72f, 2.25f, 0.75f, 0.9f, 0.62f),
                new Station(-0.1f, 0.64f, 2.29f, 0.79f, 0.94f, 0.65f),
            ]
        );
        // The tub stops at the sill, and its last widths there, 0.93, 0.94 and 0.88, are the ones
        // the glass starts from. Keep the two sets equal or a gap opens along the sill.
        Loft.Hull(
            b,
            [
                new Station(-0.1f, 0.64f, CockpitSill, 0.79f, 0.94f, 0.93f, 0.72f),
                new Station(0.6f, 0.62f, CockpitSill, 0.8f, 0.95f, 0.94f, 0.72f),
                new Station(1.2f, 0.66f, CockpitSill, 0.76f, 0.9f, 0.88f, 0.8f),
            ]
        );
        // The boom runs to -1.8, 0.1 past the cabin's rear end at -1.9, so that the joint is
        // buried.
        Loft.Hull(
            b,
            [new Station(-6.2f, 1.55f, 1.85f, 0.1f, 0.12f, 0.09f), new Station(-1.8f, 1.35f, 2f, 0.28f, 0.36f, 0.24f)]
        );
        Shapes.Turned(b, new Vector3(0f, 2.3f, -5.9f), new Vector3(0.08f, 1.1f, 0.7f), new Vector3(-20f, 0f, 0f));
        b.AddBox(new Vector3(0f, 1.7f, -5.1f), new Vector3(1.4f, 0.06f, 0.4f));
        Loft.Hull(
            b,
            [new Station(-1.4f, 2.28f, 2.5f, 0.4f, 0.45f, 0.32f), new Station(0.3f, 2.28f, 2.52f, 0.42f, 0.46f, 0.34f)]
        );
        b.BeginSubMesh();
        // Glass over the pilot from the sill up, so that he shows from the side as well as through the nose.
        Loft.Hull(
            b,
            [
                new Station(-0.1f, CockpitSill, 2.29f, 0.93f, 0.86f, 0.65f, 0.3f),
                new Station(0.6f, CockpitSill, 2.3f, 0.94f, 0.87f, 0.66f, 0.3f),
                new Station(1.2f, CockpitSill, 1.6f, 0.88f, 0.8f, 0.6f, 0.4f),
            ]
        );
        // The nose begins with the tub's lower figures and the glass's upper ones at 1.2, closing
        // against both.
        Loft.Hull(
            b,
            [
                new Station(1.2f, 0.66f, 1.6f, 0.76f, 0.9f, 0.6f, 0.5f),
                new Station(2f, 0.78f, 1.55f, 0.6f, 0.72f, 0.5f, 0.5f),
                new Station(2.6f, 1f, 1.2f, 0.25f, 0.3f, 0.2f),
            ]
        );
        b.BeginSubMesh();
        b.Color = new Color(1f, 0.2f, 0.15f);
        // Red on the left and green on the right, as on real aircraft, each just beyond a tip of
        // the tailplane, which ends at 0.7.
        b.AddBox(new Vector3(-0.75f, 1.7f, -5.1f), new Vector3(0.08f, 0.08f, 0.08f));
        b.Color = new Color(0.2f, 1f, 0.35f);
        b.AddBox(new Vector3(0.75f, 1.7f, -5.1f), new Vector3(0.08f, 0.08f, 0.08f));
        b.BeginSubMesh();
        Color metal = new(0.3f, 0.31f, 0.34f),
            dark = new(0.1f, 0.1f, 0.11f);
        b.Color = metal;
        // Each pass builds one skid, with x as the mirror sign: a runner, its raised toe and two
        // struts. The strut tops end slightly above the hull's underside, for instance 0.75
        // against about 0.70 at the rear, so no gap shows.
        foreach (float x in new[] { -1f, 1f })
        {
            Shapes.Beam(b, new Vector3(1.05f * x, 0.08f, -1.6f), new Vector3(1.05f * x, 0.08f, 1.5f), 0.08f);
            Shapes.Beam(b, new Vector3(1.05f * x, 0.08f, 1.5f), new Vector3(1.05f * x, 0.3f, 1.8f), 0.08f);
            Shapes.Beam(b, new Vector3(1.05f * x, 0.08f, -0.9f), new Vector3(0.6f * x, 0.75f, -0.9f), 0.07f);
            Shapes.Beam(b, new Vector3(1.05f * x, 0.08f, 0.8f), new Vector3(0.6f * x, 0.66f, 0.8f), 0.07f);
        }
        Shapes.Box(b, new Vector3(0f, 2.58f, -0.3f), new Vector3(0.5f, 0.14f, 0.7f), dark);
        // Two seats side by side behind the glass, the pilot's on the left.
        foreach (float x in new[] { -0.4f, 0.4f })
        {
            Shapes.Box(b, new Vector3(x, 1.16f, 0.58f), new Vector3(0.48f, 0.14f, 0.5f), dark);
            Shapes.Box(b, new Vector3(x, 1.58f, 0.3f), new Vector3(0.48f, 0.72f, 0.1f), dark);
        }
        // Thin strips reaching 0.95 from the middle, just proud of the cabin's side, which is
        // about 0.93 there.
        Shapes.Box(b, new Vector3(0.94f, 1.3f, -0.4f), new Vector3(0.02f, 0.9f, 0.015f), dark);
        Shapes.Box(b, new Vector3(-0.94f, 1.3f, -0.4f), new Vector3(0.02f, 0.9f, 0.015f), dark);
        VehicleModelBuilder.Part(root, VehicleParts.Body, Vector3.Zero, b.ToMesh("Helicopter"), VehicleArt.Body(paint));

        var rotor = new MeshBuilder { Color = new Color(0.2f, 0.2f, 0.22f) };
        Shapes.CylinderX(rotor, Vector3.Zero, 0.01f, 0.01f, 3);
        // The hub runs from 0.2 below the part's origin to 0.1 above. With the origin at 2.85 its
        // foot is at 2.65, exactly the top of the dark box on the roof.
        rotor.AddCylinder(new Vector3(0f, -0.2f, 0f), 0.12f, 0.3f, 10);
        // Each bar is centred on the hub, so 11 metres of length reach 5.5 to either side.
        for (int i = 0; i < 4; i++)
            Shapes.Turned(rotor, Vector3.Zero, new Vector3(0.3f, 0.04f, 11f), new Vector3(0f, i * 90f + 45f, -3f));
        VehicleModelBuilder.Part(
            root,
            VehicleParts.Rotor,
            new Vector3(0f, 2.85f, -0.3f),
            rotor.ToMesh("Rotor"),
            [VehicleArt.Trim]
        );
        // Built round its own origin like the main rotor, so that turning the part spins it in
        // place; the offset to the side of the fin comes from Part.
        var tail = new MeshBuilder { Color = new Color(0.2f, 0.2f, 0.22f) };
        Shapes.CylinderX(tail, Vector3.Zero, 0.08f, 0.12f, 8);
        for (int i = 0; i < 2; i++)
            Shapes.Turned(
                tail,
                new Vector3(0.05f, 0f, 0f),
                new Vector3(0.03f, 1.5f, 0.14f),
                new Vector3(i * 90f, 0f, 0f)
            );
        VehicleModelBuilder.Part(
            root,
            VehicleParts.TailRotor,
            new Vector3(0.16f, 2.2f, -6.05f),
            tail.ToMesh("Tail rotor"),
            [VehicleArt.Trim]
        );
        // Shares x = -0.4 with the left seat, so move the two together.
        VehicleModelBuilder.Point(root, VehicleParts.DriverSeat, new Vector3(-0.4f, 1.05f, 0.9f));
        return root;
    }
}
