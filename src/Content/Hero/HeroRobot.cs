using Content.Art.People;
using Content.Vehicles;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Player;
using Game.Player.Controller;
using Game.Player.Sensors;

namespace Content.Hero;

/// <summary>
/// The robot body the player can take on: the hero's frame grown to a robot's height in red and steel plate, who
/// walks, fights and ropes like him, and folds into his own car and back at the Action input.
/// </summary>
public static class HeroRobot
{
    public const string Name = "PlayerRobot";

    /// <summary>How much taller than the hero the robot stands; his strides carry him as much farther.</summary>
    public const float Scale = TransformerBuilder.RobotHeight / HeroTemplate.Height;

    public static readonly PersonLook Look = HeroBody.Look with
    {
        Name = "Robot",
        Physique = Physique.Heavy,
        Skin = new Color(0.62f, 0.65f, 0.7f),
        Top = TopKind.Bodysuit,
        TopColor = new Color(0.78f, 0.12f, 0.15f),
        TopTrim = new Color(0.7f, 0.72f, 0.76f),
        Legs = LegKind.Tights,
        LegsColor = new Color(0.3f, 0.32f, 0.36f),
        Shoes = ShoeKind.Boots,
        ShoesColor = new Color(0.7f, 0.72f, 0.76f),
        HeadWear = HeadWear.Helmet,
        HeadWearColor = new Color(0.78f, 0.12f, 0.15f),
        Accent = new Color(0.3f, 0.85f, 1f),
        EyeColor = new Color(0.3f, 0.85f, 1f),
        Extras = Extras.Gloves | Extras.Belt | Extras.Emblem,
    };

    private static Template? _template,
        _ragdoll;

    public static Template Template =>
        _template ??= Templates.Find(Name) ?? Templates.Register(new Template(Name, Build));

    /// <summary>His ragdoll: his plate on the hero's limbs, grown to his height.</summary>
    public static Template Ragdoll =>
        _ragdoll ??=
            Templates.Find(Name + "Ragdoll")
            ?? Templates.Register(new Template(Name + "Ragdoll", r => HeroRagdoll.Build(r, Look, Scale)));

    private static void Build(SceneObject root)
    {
        HeroTemplate.Build(root, Look, cape: false);
        SceneObject model = root.Transform.Find("Model")!.SceneObject;
        model.Transform.LocalScale = Vector3.One * Scale;
        Grow(root);
        Player player = root.GetComponent<Player>()!;
        player.IsTransformer = true;
        player.Ragdoll = Ragdoll;
        player.NpcShootVectorOffset *= Scale;
        PlayerControllers c = root.GetComponent<PlayerControllers>()!;
        // Root motion is measured on the unscaled body: the long legs must carry him as far as they reach.
        c.moveSpeedMultiplier = Scale;
        // His size wants the large-character camera, and a camera kept further off his plate.
        PlayerSetuperHelper helper = root.GetComponent<PlayerSetuperHelper>()!;
        helper.CameraModeType = Game.Camera.Modes.Type.ThirdPersonBig;
        helper.CollisionConfigName = "Transformer";
        helper.TransformationControlsPanels = [Game.Input.ControlsType.Car];
        TransformerBuilder.Equip(root, model, true);
    }

    // The capsule, the climbing probes and the ground sensor grown with the body.
    private static void Grow(SceneObject root)
    {
        CapsuleCollider capsule = root.GetComponent<CapsuleCollider>()!;
        capsule.Height = HeroTemplate.Height * Scale;
        capsule.Radius = HeroTemplate.Radius * 1.3f;
        capsule.Center = new Vector3(0f, capsule.Height * 0.5f, 0f);
        ClimbingSensors? climbing = root.GetComponentInChildren<ClimbingSensors>();
        if (climbing?.TopPoint != null && climbing.BottomPoint != null)
        {
            climbing.TopPoint.LocalPosition *= Scale;
            climbing.BottomPoint.LocalPosition *= Scale;
        }
        Body body = root.GetComponent<Body>()!;
        body.Mass = 160f;
    }
}
