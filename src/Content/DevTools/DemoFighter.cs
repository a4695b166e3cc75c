/*
 * Puts the demo's fighter together as one scene object. Build hangs the collider, body, dressed
 * model, animator, motor, fists and path agent on an inactive root, switches it on, and only then
 * runs the initialisers. Feet and Motor are its helpers: the sensor made by the first is handed to
 * the second, so the feet must come first. The caller gets back the AIController, the handle by
 * which DemoCast switches the fighter on and off.
 */
using Content.Art.People;
using Content.Hero;
using Engine.Animation;
using Engine.Animation.Playback;
using Engine.Maths;
using Engine.Navigation;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Game.DevTools.Demo;
using Game.Player;
using Game.Player.Controller;
using Game.Player.Sensors;
using Game.Weapons;

namespace Content.DevTools;

/// <summary>
/// The camera demo's path-following fighter: a person in a track suit on the hero's own animator, movement
/// controller and fists, steered by a path agent towards clicked points and clicked enemies.
/// </summary>
public static class DemoFighter
{
    /// <summary>
    /// The with expression copies the third civilian, so the shared entry stays as it is and
    /// anything not named here is inherited from it.
    /// </summary>
    private static readonly PersonLook Look = Looks.Civilians[2] with
    {
        Name = "Demo fighter",
        Height = PersonFrame.ReferenceHeight,
        TopColor = new Color(0.78f, 0.2f, 0.18f),
        LegsColor = new Color(0.16f, 0.17f, 0.22f),
    };

    /// <summary>
    /// One mask serves the motor's ground, obstacle and wall checks and the feet's ray, so a layer
    /// added here counts for all four. Character is left out, which keeps his own layer from
    /// passing as ground.
    /// </summary>
    private static int Solid => Layers.Mask("Default", "Terrain", "SimpleStaticObject", "ComplexStaticObject");

    public static AIController Build(Vector3 at)
    {
        var root = new SceneObject("Fighter", null, false);
        root.Tag = AIController.PlayerTag;
        root.Layer = Layers.NameToLayer("Character");
        root.Transform.Position = at;
        // Centred at half its height, the capsule has its bottom at the root's origin, so the
        // position given to Build is where the soles stand.
        root.Add(
            new CapsuleCollider
            {
                Radius = HeroTemplate.Radius,
                Height = HeroTemplate.Height,
                Center = new Vector3(0f, HeroTemplate.Height * 0.5f, 0f),
            }
        );
        // The locks keep him from tipping over, and a top angular speed of zero stops collisions
        // from spinning him about the upright axis as well.
        root.Add(
            new Body
            {
                Mass = 80f,
                Locks = BodyLocks.RotationX | BodyLocks.RotationZ,
                MaxAngularSpeed = 0f,
            }
        );
        var model = new SceneObject("Model", root.Transform);
        PersonBuilder.Dress(model, Look);
        root.Add(
            new GraphPlayer
            {
                Graph = HeroGraph.Shared,
                Clock = AnimationClock.Physics,
                WhenUnseen = UnseenPolicy.AlwaysPose,
            }
        );
        SurfaceSensor feet = Feet(root);
        WeaponController fists = Content.Weapons.WeaponSetup.Arm(root, null, null);
        PlayerControllers motor = root.Add(Motor(model, feet));
        Human human = root.Add(new Human { Faction = Game.Population.Faction.Player, rootModel = model });
        // The agent's 0.6 stopping distance lies inside the 1.4 attack distance below; raise it
        // past that and he could halt too far away to strike.
        root.Add(new PathAgent { Speed = 4f, StoppingDistance = 0.6f });
        // Fists reach about a metre: he closes in before he swings.
        AIController brain = root.Add(new AIController { AttackDistance = 1.4f });
        root.Add(new BlobShadow { Radius = 0.55f });
        root.SetActive(true);
        // These calls wait until every component is added and the root is active, so none of them
        // meets a half-built fighter.
        motor.Initialization();
        fists.Initialization();
        human.Initialization(true);
        return brain;
    }

    private static PlayerControllers Motor(SceneObject model, SurfaceSensor feet) =>
        new()
        {
            CharacterModel = model,
            SurfaceSensor = feet,
            advancedSettings = new AdvancedSettings
            {
                zeroFrictionMaterial = PhysicsMaterial.Frictionless("FighterSlide"),
                highFrictionMaterial = new PhysicsMaterial("FighterGrip") { StaticFriction = 1f, DynamicFriction = 1f },
                GroundLayerMask = Solid,
                stationaryTurnSpeed = 300f,
                movingTurnSpeed = 540f,
            },
            ObstaclesLayerMask = Solid,
            WallsLayerMask = Solid,
            hitLayer = Layers.Mask("Character"),
        };

    // The ground ray from just above the soles.
    private static SurfaceSensor Feet(SceneObject root)
    {
        // The sensor sits 0.3 above the root and its ray is 0.5 long, so cast straight down it
        // ends 0.2 below the soles, enough to keep finding ground over small dips.
        var o = new SceneObject("SurfaceSensor", root.Transform);
        o.Transform.LocalPosition = new Vector3(0f, 0.3f, 0f);
        o.Layer = Layers.NameToLayer("CollisionSensor");
        o.Add(new SphereCollider { Radius = 0.15f, IsTrigger = true });
        return o.Add(new SurfaceSensor { CheckingRayLenght = 0.5f, SurfaceLayerMask = Solid });
    }
}
