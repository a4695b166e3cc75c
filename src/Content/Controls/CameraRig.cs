using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Game.Camera;
using Game.Camera.Collision;
using Game.Camera.Configs;
using Game.Camera.Effects;
using Game.Camera.Scripts;
using Game.Input;

namespace Content.Controls;

/// <summary>
/// The "GameCamera" rig: input, collision, effects and the tweener first, then every camera mode with its store
/// as the director's siblings, and last the camera with the director, which starts on the on-foot mode.
/// </summary>
public static class CameraRig
{
    public const string CameraName = "Main camera";

    /// <summary>The on-foot cameras' swing-back speed factor.</summary>
    public const float SwingBackSpeed = 0.2f;

    /// <summary>Builds the rig following a target (made empty when none is given), with the camera at a pose.</summary>
    public static CameraManager Build(Transform? target, Vector3 cameraAt, Quaternion cameraRotation)
    {
        CameraConfigFiles.Register();
        var root = new SceneObject(CameraInstance.RootName, null, active: false);
        Service(
            root,
            "CameraInput",
            o =>
            {
                o.Add(new ThirdPersonInput());
                o.Add(new InputManager());
                o.Add(new CursorLocking());
            }
        );
        Service(
            root,
            "Collision",
            o =>
            {
                o.Add(new CollisionConfig());
                o.Add(new CameraCollision());
            }
        );
        Service(root, "Tweener", o => o.Add(new Tweener()));
        // A see-through hedge pressed against the lens should not fill the view with green.
        Service(root, "TransparencyManager", o => o.Add(new TransparencyManager { TransparencyMax = 0.3f }));
        Service(root, "Effects", Effects);
        Service(root, "Underwater", o => o.Add(new UnderwaterEffect()));
        Service(root, "LiveEditor", o => o.Add(new ConfigLiveEditor()));
        ThirdPersonCameraMode onFoot = Mode<ThirdPersonCameraMode, ThirdPersonConfig>(root, "ThirdPerson");
        ThirdPersonCameraModeBIG big = Mode<ThirdPersonCameraModeBIG, ThirdPersonConfigBIG>(root, "ThirdPersonBig");
        // The swing back behind the hero eases in from a turn of up to half a circle at a few degrees a frame,
        // not a whip round in the first frames.
        onFoot.AutoResetSpeed = big.AutoResetSpeed = SwingBackSpeed;
        Mode<FlyCameraMode, FlyConfig>(root, "Fly");
        VehicleCameraMode vehicle = Mode<VehicleCameraMode, CarConfig>(root, "ThirdPersonVehicle");
        Mode<DeadCameraMode, DeadConfig>(root, "Dead");
        Mode<EmptyCameraMode, EmptyConfig>(root, "None");
        new SceneObject("Shop", root.Transform).Add(new ShopCameraMode());
        SceneCamera camera = Camera(root, cameraAt, cameraRotation);
        CameraManager director = camera.SceneObject.Add(
            new CameraManager
            {
                ViewCamera = camera,
                ActivateModeOnStart = onFoot,
                CameraTarget = target,
            }
        );
        vehicle.camManager = director;
        vehicle.orbitmovement = camera.SceneObject.Add(new CameraFollow { Enabled = false });
        // Tuned for a mouse as well as a finger: a drag turns the view and it settles soon after.
        vehicle.orbitcam = camera.SceneObject.Add(
            new OrbitMovement
            {
                Enabled = false,
                xSpeed = 7f,
                ySpeed = 5f,
                smoothTime = 9f,
                distance = 7f,
            }
        );
        root.SetActive(true);
        return director;
    }

    private static void Service(SceneObject root, string name, System.Action<SceneObject> fill) =>
        fill(new SceneObject(name, root.Transform));

    private static TMode Mode<TMode, TConfig>(SceneObject root, string name)
        where TMode : CameraMode, new()
        where TConfig : Config, new()
    {
        var o = new SceneObject(name, root.Transform);
        o.Add(new TConfig());
        return o.Add(new TMode());
    }

    // Tuned so a landing dips the view a hand's breadth, a shot kicks it a few degrees, a sprint hums.
    private static void Effects(SceneObject o)
    {
        o.Add(new EffectManager());
        o.Add(
            new Fall
            {
                Mass = 1f,
                Strength = 70f,
                Damping = 9f,
                Force = 0.9f,
                ForceFrames = 4,
                Length = 0.9f,
                FadeIn = 0f,
                FadeOut = 0.3f,
            }
        );
        o.Add(
            new FireKick
            {
                KickTime = 0.05f,
                Length = 0.3f,
                FadeIn = 0f,
                FadeOut = 0f,
            }
        );
        o.Add(
            new SprintShake
            {
                Size = 0.35f,
                Speed = 22f,
                Length = 1.2f,
                FadeIn = 0.4f,
                FadeOut = 0.4f,
            }
        );
    }

    private static SceneCamera Camera(SceneObject root, Vector3 at, Quaternion rotation)
    {
        var o = new SceneObject(CameraName, root.Transform) { Tag = SceneCamera.MainTag };
        o.Transform.SetPositionAndRotation(at, rotation);
        SceneCamera c = o.Add(new SceneCamera { NearClip = 0.05f });
        Content.City.CityScene.Lens(c);
        return c;
    }
}
