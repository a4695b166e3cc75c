/*
 * Sets up a driving test: a long straight road, a paved area beside it, trees, and a car with a
 * camera following it. Build makes the ground first and then the car, whose transform the camera
 * needs as its target. The car's body, wheel colliders and driver make up the simulated part,
 * while separate objects draw the wheels. Ground surfaces are stacked a few millimetres apart in
 * height so that none flickers through another.
 */
using Engine.Maths;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;

namespace Content.Showcase.Motion;

/// <summary>
/// A 1500 kg car on four wheel colliders at the start of a long road of slabs, driven by W, S or Space, A and D,
/// with a chase camera. Its wheels are drawn where the colliders put them.
/// </summary>
public static class CarScene
{
    public const string SceneName = "engine/car";

    /// <summary>Metres: each slab of the road, whose seams the wheels roll over.</summary>
    public const float SlabLength = 10f;

    /// <summary>
    /// With 10 metre slabs the road is 1200 metres long, from z -100 to 1100. The apron and the
    /// trees use their own numbers for that stretch, so a change here does not reach them.
    /// </summary>
    public const int Slabs = 120;

    public static void Register() => SceneRegistry.Register(SceneName, _ => Build());

    public static void Build()
    {
        MotionStage.Daylight();
        // The field lies 2 centimetres under the road's top, which is at height 0, so the road and
        // the apron cover it.
        MotionStage.Field(2400f, -0.02f, 40f);
        Road();
        Apron();
        Trees();
        SceneObject car = Car(new Vector3(2.5f, 0.8f, -90f));
        SceneCamera cam = MotionStage.MainCamera(new Vector3(2.5f, 3f, -99f), car.Transform.Position, 60f);
        cam.SceneObject.Add(
            new FollowCamera
            {
                Target = car.Transform,
                Offset = new Vector3(0f, 2.6f, -7.5f),
                Lag = 0.15f,
            }
        );
    }

    /// <summary>
    /// Each slab has its own collider, which gives the wheels real seams to cross, but all slabs
    /// are drawn as one mesh with one renderer.
    /// </summary>
    private static void Road()
    {
        var b = new MeshBuilder();
        float start = -100f;
        for (int i = 0; i < Slabs; i++)
        {
            // A slab is 1 metre thick, so a centre at -0.5 puts its top at 0. Slab 0 is centred at
            // z -95 and covers -100 to -90.
            var center = new Vector3(0f, -0.5f, start + (i + 0.5f) * SlabLength);
            var slab = new SceneObject("Slab" + i);
            slab.Transform.Position = center;
            slab.Add(new BoxCollider { Size = new Vector3(12f, 1f, SlabLength) });
            b.Color = new Color(0.32f, 0.32f, 0.34f) * ((i & 1) == 0 ? 1f : 0.94f);
            // Drawn 4 centimetres short, so a gap shows between neighbours. The dark strip added
            // next lies 1 millimetre lower and fills that gap as a visible joint.
            b.AddPlane(center + Vector3.Up * 0.5f, 12f, SlabLength - 0.04f);
            b.Color = new Color(0.2f, 0.2f, 0.22f);
            b.AddPlane(center + new Vector3(0f, 0.499f, SlabLength * 0.5f), 12f, 0.08f);
            b.Color = new Color(0.95f, 0.95f, 0.9f);
            // Paint is raised 5 millimetres above the slab to keep it from flickering. One 3 metre
            // dash in each 10 metre slab makes the broken centre line, while the edge lines run
            // the full length and join up.
            b.AddPlane(center + new Vector3(0f, 0.505f, -2f), 0.18f, 3f);
            b.Color = new Color(0.96f, 0.82f, 0.25f);
            b.AddPlane(center + new Vector3(-5.6f, 0.505f, 0f), 0.14f, SlabLength);
            b.AddPlane(center + new Vector3(5.6f, 0.505f, 0f), 0.14f, SlabLength);
        }
        SceneObject road = MotionStage.Put(
            "Road",
            b.ToMesh("Road"),
            MotionStage.Mat("Asphalt", Color.White, 0.1f),
            Vector3.Zero
        );
        road.GetComponent<MeshRenderer>()!.IsStatic = true;
    }

    /// <summary>A paved test ground beside the road, with a grid of painted bays, for cornering off the straight.</summary>
    private static void Apron()
    {
        var b = new MeshBuilder { Color = new Color(0.42f, 0.42f, 0.44f) };
        // Reaches from the road's edge at x -6 out to -106. Its height of -0.012 is above the
        // field and below the road, and the bay lines at -0.008 lie just over it.
        b.AddPlane(new Vector3(-56f, -0.012f, 500f), 100f, 1200f);
        b.Color = new Color(0.9f, 0.9f, 0.85f);
        for (int i = 0; i < 60; i++)
        {
            for (int x = 1; x <= 4; x++)
                b.AddPlane(new Vector3(-6f - x * 20f, -0.008f, -95f + i * 20f), 0.2f, 12f);
        }
        SceneObject apron = MotionStage.Put(
            "Apron",
            b.ToMesh("Apron"),
            MotionStage.Mat("Apron", Color.White, 0.1f),
            Vector3.Zero
        );
        apron.GetComponent<MeshRenderer>()!.CastShadows = false;
    }

    /// <summary>
    /// One mesh and one material serve all 120 trees. The remainder varies the distance from the
    /// road through 18, 20, 22, 19 and 21 metres, and the side term shifts the two rows 8 metres
    /// against each other so that they do not line up.
    /// </summary>
    private static void Trees()
    {
        var b = new MeshBuilder { Color = new Color(0.45f, 0.32f, 0.22f) };
        b.AddCylinder(Vector3.Zero, 0.2f, 2.4f, 7);
        b.Color = new Color(0.3f, 0.58f, 0.3f);
        b.AddSphere(new Vector3(0f, 3.2f, 0f), 1.6f, 8, 6);
        Mesh tree = MeshBuilder.Faceted(b.ToMesh("Tree"));
        Material m = MotionStage.Mat("Tree", Color.White, 0.1f);
        for (int i = 0; i < 60; i++)
        {
            for (int side = -1; side <= 1; side += 2)
                MotionStage.Put(
                    "Tree",
                    tree,
                    m,
                    new Vector3(side * (18f + (i * 7 % 5)), 0f, -95f + i * 20f + side * 4f)
                );
        }
    }

    private static SceneObject Car(Vector3 at)
    {
        var o = SceneObject.Create("Car", at, Quaternion.Identity);
        o.Add(new MeshRenderer { Mesh = Shell(), Materials = CarMaterials() });
        o.Add(new BoxCollider { Size = new Vector3(1.8f, 0.7f, 4.2f), Center = new Vector3(0f, 0.45f, 0f) });
        Body body = o.Add(new Body { Mass = 1500f });
        // Level with the underside of the collider box, which spans 0.1 to 0.8. The low centre of
        // mass makes the car harder to roll over in corners.
        body.CenterOfMass = new Vector3(0f, 0.1f, 0f);
        DemoCarDriver driver = o.Add(new DemoCarDriver());
        Mesh wheelMesh = WheelMesh();
        Material[] wheelMats =
        {
            MotionStage.Mat("Tyre", new Color(0.1f, 0.1f, 0.11f), 0.2f),
            MotionStage.Mat("Rim", new Color(0.8f, 0.82f, 0.85f), 0.7f),
        };
        // The driver's list fills in the order front left, front right, rear left, rear right.
        foreach (float z in new[] { 1.3f, -1.3f })
        {
            foreach (float x in new[] { -0.8f, 0.8f })
            {
                var w = new SceneObject(z > 0f ? "FrontWheel" : "RearWheel", o.Transform);
                w.Transform.LocalPosition = new Vector3(x, 0.2f, z);
                WheelCollider wheel = w.Add(new WheelCollider { Radius = 0.35f, SuspensionDistance = 0.3f });
                driver.Wheels.Add(wheel);
                // Has no parent, so the car does not carry it along; WheelVisual places it from
                // the collider it is given.
                var drawn = new SceneObject("Wheel drawing");
                drawn.Add(new MeshRenderer { Mesh = wheelMesh, Materials = wheelMats });
                drawn.Add(new WheelVisual { Wheel = wheel });
            }
        }
        o.Add(new BlobShadow { Radius = 2.4f, Strength = 0.4f });
        return o;
    }

    /// <summary>
    /// The order must match the submeshes of Shell: paint, glass, lamps, trim. The lamp material
    /// stays white because the mesh's own colours tell headlamps from tail lamps.
    /// </summary>
    private static Material[] CarMaterials() =>
        new[]
        {
            MotionStage.Mat("Paint", new Color(0.85f, 0.16f, 0.14f), 0.75f),
            MotionStage.Mat("Glass", new Color(0.16f, 0.24f, 0.32f), 0.95f),
            new Material("Lamps") { Color = Color.White, Emission = new Color(0.35f, 0.3f, 0.25f) },
            MotionStage.Mat("Trim", new Color(0.12f, 0.12f, 0.13f), 0.3f),
        };

    /// <summary>Painted body and cabin, then glass, lamps and black trim as their own submeshes.</summary>
    private static Mesh Shell()
    {
        var b = new MeshBuilder();
        b.AddBox(new Vector3(0f, 0.5f, 0f), new Vector3(1.8f, 0.5f, 4.2f));
        b.AddBox(new Vector3(0f, 0.98f, -0.25f), new Vector3(1.56f, 0.48f, 2.1f));
        b.BeginSubMesh();
        b.AddBox(new Vector3(0f, 1f, 0.82f), new Vector3(1.44f, 0.38f, 0.04f));
        b.AddBox(new Vector3(0f, 1f, -1.32f), new Vector3(1.44f, 0.36f, 0.04f));
        // Slightly wider than the cabin (1.6 against 1.56) so the side windows stand out 2
        // centimetres, yet shorter, so the painted corners stay visible at front and back.
        b.AddBox(new Vector3(0f, 1f, -0.25f), new Vector3(1.6f, 0.34f, 1.9f));
        b.BeginSubMesh();
        b.Color = new Color(1f, 0.97f, 0.85f);
        b.AddBox(new Vector3(-0.62f, 0.6f, 2.1f), new Vector3(0.38f, 0.14f, 0.04f));
        b.AddBox(new Vector3(0.62f, 0.6f, 2.1f), new Vector3(0.38f, 0.14f, 0.04f));
        b.Color = new Color(1f, 0.15f, 0.1f);
        b.AddBox(new Vector3(-0.62f, 0.62f, -2.1f), new Vector3(0.4f, 0.12f, 0.04f));
        b.AddBox(new Vector3(0.62f, 0.62f, -2.1f), new Vector3(0.4f, 0.12f, 0.04f));
        b.BeginSubMesh();
        // The builder keeps its last colour, so without this reset the trim would take on the red
        // of the tail lamps.
        b.Color = Color.White;
        b.AddBox(new Vector3(0f, 0.32f, 2.12f), new Vector3(1.7f, 0.16f, 0.08f));
        b.AddBox(new Vector3(0f, 0.32f, -2.12f), new Vector3(1.7f, 0.16f, 0.08f));
        return b.ToMesh("Car");
    }

    /// <summary>A tyre across the x axis with a rim and a cross of spokes, so that its spin shows.</summary>
    private static Mesh WheelMesh()
    {
        // The cylinder is built along y, and the quarter turn about z lays it along x, the axle.
        // Each part starts at minus half its width, which centres the wheel on its origin. The rim
        // is 1 centimetre prouder than the tyre on each side and the spokes a little more, so they
        // are not buried. Tyre then rim is also the order of the wheel materials.
        var b = new MeshBuilder { Transform = Matrix4x4.Rotate(Quaternion.Euler(0f, 0f, 90f)) };
        b.AddCylinder(new Vector3(0f, -0.12f, 0f), 0.35f, 0.24f, 18);
        b.BeginSubMesh();
        b.AddCylinder(new Vector3(0f, -0.13f, 0f), 0.2f, 0.26f, 12);
        b.AddBox(new Vector3(0f, 0f, 0f), new Vector3(0.06f, 0.27f, 0.5f));
        b.AddBox(new Vector3(0f, 0f, 0f), new Vector3(0.5f, 0.27f, 0.06f));
        return b.ToMesh("Wheel");
    }
}
