/*
 * Builds a wreck as one heavy hull body with four light wheel bodies parented to it. Wreck is the
 * build function of the wreck template: it adds the hull's physics and look, makes the wheels in a
 * loop, sorts them by side and hands both sides to DestroyedCar, which holds the push strength.
 * The shell mesh and burnt materials are static and shared by the wrecks.
 */
using Content.City.Geometry;
using Engine.Maths;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Game.Vehicles.Status;

namespace Content.Vehicles;

/// <summary>A burnt car shell whose four wheels fly off when it lands in the street.</summary>
public static class WreckBuilder
{
    private static readonly Material Burnt = new("Burnt Paint")
    {
        Color = new Color(0.13f, 0.12f, 0.11f),
        Smoothness = 0.05f,
    };
    private static readonly Material Char = new("Charred Glass")
    {
        Color = new Color(0.05f, 0.05f, 0.05f),
        Smoothness = 0.3f,
    };
    /// <summary>
    /// Made on the first call to Shell and reused by later wrecks.
    /// </summary>
    private static Mesh? shell;

    public static void Wreck(SceneObject o)
    {
        o.Layer = CityLayers.BigDynamic;
        o.Add(
            new Body
            {
                Mass = 1200f,
                Drag = 0.1f,
                AngularDrag = 0.8f,
            }
        );
        // The box reaches 0.65 to each side. A wheel centred at 0.98 with radius 0.3 has its inner
        // edge at 0.68, which leaves a gap of 0.03; widening the box or the wheels must keep that
        // gap.
        o.Add(new BoxCollider { Size = new Vector3(1.3f, 1.3f, 4.3f), Center = new Vector3(0f, 0.65f, 0f) });
        o.Add(new MeshRenderer { Mesh = Shell(), Materials = new[] { Burnt, Char, Char, Burnt } });
        o.Add(new BlobShadow { Radius = 2.4f, Strength = 0.5f });
        Body[] left = new Body[2],
            right = new Body[2];
        // Even numbers go left and odd ones right, the first two at +z and the last two at -z.
        // Wheel 3 gets x 0.98 and z -1.35, and is stored as right[1].
        for (int i = 0; i < 4; i++)
        {
            // Outside the hull box, so that the loose wheels never start inside it.
            float x = i % 2 == 0 ? -0.98f : 0.98f;
            float z = i < 2 ? 1.35f : -1.35f;
            var w = new SceneObject("Wheel " + i, o.Transform) { Layer = CityLayers.SmallDynamic };
            w.Transform.LocalPosition = new Vector3(x, 0.3f, z);
            // The mesh is scaled on a child, so the uneven scale does not touch the wheel's own
            // collider and body.
            var drawn = new SceneObject("Model", w.Transform);
            drawn.Transform.LocalScale = new Vector3(1f, 0.3f, 0.3f);
            drawn.Add(new MeshRenderer { Mesh = CarWheel.Wheel(), Materials = new[] { VehicleMaterials.Tyre, Burnt } });
            w.Add(new SphereCollider { Radius = 0.3f });
            Body b = w.Add(new Body { Mass = 20f, AngularDrag = 0.4f });
            if (x < 0f)
                left[i / 2] = b;
            else
                right[i / 2] = b;
        }
        o.Add(
            new DestroyedCar
            {
                LeftWheels = left,
                RightWheels = right,
                WheelPushStrength = 24000f,
            }
        );
    }

    private static Mesh Shell() => shell ??= Content.Art.Vehicles.CarBody.Of(Content.Art.Vehicles.CarKind.Saloon);
}
