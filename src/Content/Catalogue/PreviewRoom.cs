/*
 * Builds the shop's preview studio and returns the PreviewManager that runs it. Register only
 * stores Build with the scene registry, so nothing exists until the scene is asked for. Build
 * makes a root at Origin, a content object with the furniture and four spots, the mannequin, a
 * disabled camera and the viewpoints, and passes them all to the manager as references. The
 * content object has no offset, so spots, furniture, camera and viewpoints share one set of room
 * coordinates, and moving a piece of furniture means moving its spot and views as well.
 */
using Content.Art.People;
using Content.Showcase.Motion;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Game.Economy.Preview;

namespace Content.Catalogue;

/// <summary>
/// The shop's preview room, a small lit studio far below the city: a wardrobe stand with the mannequin, a weapon
/// wall, a counter and a garage bay, each with its viewpoint. Its camera draws the middle of the screen while the
/// shop is open.
/// </summary>
public static class PreviewRoom
{
    public const string SceneName = "ShopRoom";

    /// <summary>Far below the streets, out of every city camera's reach.</summary>
    public static readonly Vector3 Origin = new(0f, -600f, 0f);

    /// <summary>The middle of the shop screen, between the tiles and the item's panel.</summary>
    public static readonly Rect Viewport = new(0.447f, 0.02f, 0.28f, 0.88f);

    private static readonly Color Floor = new(0.2f, 0.22f, 0.27f),
        Wall = new(0.3f, 0.33f, 0.4f),
        Trim = new(0.95f, 0.62f, 0.25f),
        Wood = new(0.45f, 0.3f, 0.2f),
        Concrete = new(0.42f, 0.43f, 0.45f);

    public static void Register() => SceneRegistry.Register(SceneName, _ => Build());

    public static PreviewManager Build()
    {
        // Two levels: the manager gets only the inner object as its ShopObject, while the camera,
        // viewpoints and rotator hang from the outer one and don't depend on whether the content
        // is active.
        var room = SceneObject.Create("ShopRoom", Origin, Quaternion.Identity);
        var content = new SceneObject("Room", room.Transform);
        Studio(content.Transform);
        Transform wardrobe = Spot(content.Transform, "WardrobeSpot", new Vector3(0f, 0f, 0f), 0f);
        Transform weaponry = Spot(content.Transform, "WeaponrySpot", new Vector3(-4f, 0f, 1f), 20f);
        Transform garage = Spot(content.Transform, "GarageSpot", new Vector3(6f, 0f, 2f), 30f);
        // The height is that of the counter's surface: the top is centred at 1.02 and 0.06 thick,
        // so it ends at 1.02 + 0.03 = 1.05. Change them together, or items float or sink.
        Transform counter = Spot(content.Transform, "CounterSpot", new Vector3(3f, 1.05f, -1f), 20f);

        SceneObject dummy = Mannequin(wardrobe);
        var camera = Camera(room.Transform);
        // The rotator gets the spots, not the things shown on them, so whatever is parented to a
        // spot turns with it. The mannequin is built under the wardrobe spot for that reason too.
        var rotator = new SceneObject("Rotator", room.Transform).Add(
            new PreviewRotator { RotatableTransforms = new[] { wardrobe, weaponry, garage, counter } }
        );
        // Each table pairs an enum value with a transform. A position added to one of the enums
        // needs an entry here before the manager can find a place for it.
        var manager = rotator.SceneObject.Add(
            new PreviewManager
            {
                ShopObject = content,
                PreviewDummy = dummy,
                PreviewCamera = camera,
                CamPositionsToTransforms = new[]
                {
                    View(PreviewCameraPositions.Wardrobe, room.Transform, new Vector3(0f, 1.05f, 4.6f), 3f),
                    View(PreviewCameraPositions.WardrobeHead, room.Transform, new Vector3(0f, 1.62f, 1.9f), 4f),
                    View(PreviewCameraPositions.WardrobeLegs, room.Transform, new Vector3(0f, 0.6f, 2.6f), 6f),
                    View(PreviewCameraPositions.Weaponry, room.Transform, new Vector3(-4f, 1.25f, 5.4f), 4f),
                    View(PreviewCameraPositions.Сounter, room.Transform, new Vector3(3f, 1.55f, 0.9f), 18f),
                    View(PreviewCameraPositions.CounterHigh, room.Transform, new Vector3(3f, 2.2f, 1.2f), 35f),
                    // Far enough back that a whole car, turning, fits the narrow view between the shop's panels.
                    View(PreviewCameraPositions.Garage, room.Transform, new Vector3(6f, 3.2f, 17.5f), 9f),
                    View(PreviewCameraPositions.GarageRobot, room.Transform, new Vector3(6f, 2.6f, 10f), 6f),
                },
                DummyPositionsToTransforms = new[]
                {
                    new DummyPositionToTransform
                    {
                        // None has an entry of its own in this table and in the items' one,
                        // pointing to the weapon wall and the counter, so a lookup of None still
                        // finds a transform.
                        DummyPosition = PreviewDummyPositions.Wardrobe,
                        DummyTransform = wardrobe,
                    },
                    new DummyPositionToTransform
                    {
                        DummyPosition = PreviewDummyPositions.Weaponry,
                        DummyTransform = weaponry,
                    },
                    new DummyPositionToTransform
                    {
                        DummyPosition = PreviewDummyPositions.Garage,
                        DummyTransform = garage,
                    },
                    new DummyPositionToTransform
                    {
                        DummyPosition = PreviewDummyPositions.None,
                        DummyTransform = weaponry,
                    },
                },
                ItemPositionsToTransforms = new[]
                {
                    new ItemPositionToTransform
                    {
                        ItemPosition = PreviewItemPositions.Сounter,
                        ItemTransform = counter,
                    },
                    new ItemPositionToTransform { ItemPosition = PreviewItemPositions.Garage, ItemTransform = garage },
                    new ItemPositionToTransform { ItemPosition = PreviewItemPositions.None, ItemTransform = counter },
                },
            }
        );
        return manager;
    }

    private static Transform Spot(Transform parent, string name, Vector3 at, float yaw)
    {
        var spot = new SceneObject(name, parent);
        spot.Transform.LocalPosition = at;
        spot.Transform.LocalRotation = Quaternion.Euler(0f, yaw, 0f);
        return spot.Transform;
    }

    /// <summary>
    /// Makes an empty object that marks where the camera stands and looks. The yaw of 180 faces it
    /// toward the back wall at negative Z, and pitch tips it down. For the garage, 17.5 - 2 = 15.5
    /// units away, 9 degrees drop the line of sight by about 2.45, from 3.2 to roughly 0.75 above
    /// the floor.
    /// </summary>
    private static CamPositionToTransform View(PreviewCameraPositions kind, Transform room, Vector3 at, float pitch)
    {
        var view = new SceneObject("View " + kind, room);
        view.Transform.LocalPosition = at;
        view.Transform.LocalRotation = Quaternion.Euler(pitch, 180f, 0f);
        return new CamPositionToTransform { CamPosition = kind, CamTransform = view.Transform };
    }

    /// <summary>
    /// Starts in the same pose as the Wardrobe view, so the two should be changed together. The far
    /// clip of 40 covers the longest sight line, from the garage view at Z 17.5 to the back wall at
    /// -3, about 20.5 units.
    /// </summary>
    private static SceneCamera Camera(Transform room)
    {
        var o = new SceneObject("PreviewCamera", room);
        o.Transform.LocalPosition = new Vector3(0f, 1.05f, 4.6f);
        o.Transform.LocalRotation = Quaternion.Euler(3f, 180f, 0f);
        var camera = o.Add(
            new SceneCamera
            {
                FieldOfView = 38f,
                NearClip = 0.1f,
                FarClip = 40f,
                Depth = -2f,
                Viewport = Viewport,
                Clear = CameraClear.Color,
                Background = new Color(0.09f, 0.1f, 0.14f),
                DrawShadows = true,
            }
        );
        // Left off here so that the room isn't drawn until the camera is switched on.
        camera.Enabled = false;
        return camera;
    }

    /// <summary>The hero's figure on the stand, dressable like him, with a hand that holds a previewed weapon.</summary>
    private static SceneObject Mannequin(Transform spot)
    {
        // The same look goes to the body and to its animation graph, because the graph's clips are
        // chosen for that look's height.
        SceneObject figure = PersonBuilder.Build(Content.Hero.HeroBody.Look, "PreviewDummy", spot);
        // The exclamation mark only silences the compiler: the built figure must carry a
        // PersonModel, since Attach reads its slots and transform at once.
        PersonModel person = figure.GetComponent<PersonModel>()!;
        // Posed in place: the walk that shows trousers must not walk him off the stand.
        figure.Add(
            new Engine.Animation.GraphPlayer
            {
                Graph = MannequinPoses.Graph(Content.Hero.HeroBody.Look),
                RootMotionMovesBody = false,
                WhenUnseen = Engine.Animation.Playback.UnseenPolicy.AlwaysPose,
            }
        );
        figure.Add(new PrevewAnimationController());
        var handTarget = new SceneObject("LeftHandTarget", figure.Transform);
        figure.Add(new PreviewIKHandler { leftIKHandTarget = handTarget.Transform });
        // Attach fills the clothes' renderers, accessory anchors and default pieces but no weapon
        // anchor, so that one is added afterwards on the right hand.
        PreviewStuffHelper anchors = OutfitAnchors.Attach<PreviewStuffHelper>(person);
        anchors.PreviewWeaponPlaceholder = Anchor(
            figure.Transform.FindDeep("hand.R"),
            "WeaponAnchor",
            new Vector3(0f, -0.08f, 0.02f)
        );
        // Turned as the hero's own weapon mount is, so a previewed gun points where his hand does.
        if (anchors.PreviewWeaponPlaceholder != null)
            anchors.PreviewWeaponPlaceholder.LocalRotation = Quaternion.Euler(90f, 0f, 0f);
        return figure;
    }

    /// <summary>
    /// A missing bone gives null and no exception, so the figure is still built, only without that
    /// anchor. The caller therefore checks for null before turning it.
    /// </summary>
    private static Transform? Anchor(Transform? bone, string name, Vector3 at)
    {
        if (bone == null)
            return null;
        var anchor = new SceneObject(name, bone);
        anchor.Transform.LocalPosition = at;
        return anchor.Transform;
    }

    /// <summary>Floor, walls, a lit stand for the mannequin, a counter and a garage bay.</summary>
    private static void Studio(Transform room)
    {
        // The floor is centred 0.1 below zero and 0.2 thick, so its surface lies at height 0. It
        // spans X from -10 to 12, where the side walls stand, and Z from -6 to 20, far enough to
        // lie under the garage viewpoint at 17.5.
        Put(room, "Floor", MeshBuilder.Box(new Vector3(22f, 0.2f, 26f)), Floor, new Vector3(1f, -0.1f, 7f));
        Put(room, "BackWall", MeshBuilder.Box(new Vector3(22f, 12f, 0.3f)), Wall, new Vector3(1f, 6f, -3f));
        Put(room, "LeftWall", MeshBuilder.Box(new Vector3(0.3f, 6f, 16f)), Wall, new Vector3(-10f, 3f, 2f));
        Put(room, "RightWall", MeshBuilder.Box(new Vector3(0.3f, 6f, 16f)), Wall, new Vector3(12f, 3f, 2f));
        Put(room, "Stand", MeshBuilder.Cylinder(0.8f, 0.08f, 40), Concrete, new Vector3(0f, 0f, 0f));
        // The rim is wider than the stand by 0.04 but only half as high, so it shows as a coloured
        // ring round its foot.
        Put(room, "StandRim", MeshBuilder.Cylinder(0.84f, 0.04f, 40), Trim, new Vector3(0f, 0f, 0f));
        Put(room, "Rack", MeshBuilder.Box(new Vector3(3f, 2.2f, 0.15f)), Wood, new Vector3(-4f, 1.5f, -2.7f));
        Put(room, "Counter", MeshBuilder.Box(new Vector3(2.4f, 1f, 1.1f)), Wood, new Vector3(3f, 0.5f, -1f));
        Put(room, "CounterTop", MeshBuilder.Box(new Vector3(2.5f, 0.06f, 1.2f)), Concrete, new Vector3(3f, 1.02f, -1f));
        Put(room, "GarageFloor", MeshBuilder.Box(new Vector3(6f, 0.05f, 7f)), Concrete, new Vector3(6f, 0.01f, 2f));
        // The stripe ends at 0.02 + 0.03 = 0.05 and the garage floor at 0.01 + 0.025 = 0.035, so
        // the stripe lies clearly on top.
        Put(room, "GarageStripe", MeshBuilder.Box(new Vector3(6f, 0.06f, 0.12f)), Trim, new Vector3(6f, 0.02f, 5.4f));
        Lamp(room, new Vector3(0f, 3.2f, 2f), 1.4f);
        Lamp(room, new Vector3(-4f, 3f, 2f), 1f);
        Lamp(room, new Vector3(4f, 3.4f, 3f), 1.2f);
    }

    /// <summary>
    /// Lamps are children of the content object and go on and off with it. Each reaches 9 units,
    /// less than the room's width of 22, so the three are spread out to cover the stand, the weapon
    /// wall and the side with the counter and garage.
    /// </summary>
    private static void Lamp(Transform room, Vector3 at, float intensity)
    {
        var o = new SceneObject("Lamp", room);
        o.Transform.LocalPosition = at;
        o.Add(
            new Light
            {
                Kind = LightKind.Point,
                Color = new Color(1f, 0.93f, 0.84f),
                Intensity = intensity,
                Range = 9f,
            }
        );
    }

    /// <summary>
    /// The mesh is made by the caller and not cached, unlike the pick-ups' parts, so each call to
    /// Build makes the studio's meshes anew.
    /// </summary>
    private static void Put(Transform room, string name, Mesh mesh, Color color, Vector3 at)
    {
        var o = new SceneObject(name, room);
        o.Transform.LocalPosition = at;
        o.Add(new MeshRenderer { Mesh = mesh, Material = MotionStage.Mat(name, color, 0.25f) });
    }
}
