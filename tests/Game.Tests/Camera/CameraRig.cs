/*
 * Builds a runtime with a complete camera setup under one root object, and gives tests its parts
 * and a way to pass time. The root is created inactive, the components are hung beneath it and
 * linked, and only then is it activated, so none of them starts before the others exist. Frames
 * runs fixed steps, and Seconds turns a duration into steps of 1/60.
 */
using System;
using Engine.Maths;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Game.Camera;
using Game.Camera.Collision;
using Game.Camera.Configs;
using Game.Camera.Effects;
using Game.Camera.Scripts;
using Game.Input;

namespace Game.Tests.Camera;

/// <summary>A runtime with a small camera rig: input, collision, effects, the director and the modes beside it.</summary>
internal sealed class CameraRig : IDisposable
{
    /// <summary>
    /// Created by its initialiser, so it exists before the constructor makes the first scene
    /// object.
    /// </summary>
    public readonly Runtime Runtime = new();
    public readonly CameraManager Director;
    public readonly SceneCamera Camera;
    public readonly Transform Target;
    public readonly ThirdPersonCameraMode OnFoot;
    public readonly DeadCameraMode Dead;
    public readonly EmptyCameraMode Empty;
    public readonly EffectManager Effects;
    public readonly VehicleCameraMode Vehicle;
    public readonly FlyCameraMode Fly;
    public readonly CameraFollow Follow;
    public readonly ShopCameraMode Shop;

    public CameraRig()
    {
        // The counts are static, so warnings from an earlier test would otherwise still be
        // included.
        Log.ResetCounts();
        Runtime.System<PhysicsWorld>();
        // Stands outside the root, so it is active while the rig is still being built.
        Target = new SceneObject("Hero").Transform;
        var root = new SceneObject(CameraInstance.RootName, null, active: false);
        var input = new SceneObject("CameraInput", root.Transform);
        input.Add(new ThirdPersonInput());
        input.Add(new InputManager());
        var coll = new SceneObject("Collision", root.Transform);
        coll.Add(new CollisionConfig());
        coll.Add(new CameraCollision());
        Effects = new SceneObject("Effects", root.Transform).Add(new EffectManager());
        OnFoot = Mode<ThirdPersonCameraMode, ThirdPersonConfig>(root, "OnFoot");
        Dead = Mode<DeadCameraMode, DeadConfig>(root, "Dead");
        Empty = Mode<EmptyCameraMode, EmptyConfig>(root, "Empty");
        Fly = Mode<FlyCameraMode, FlyConfig>(root, "Fly");
        Vehicle = Mode<VehicleCameraMode, CarConfig>(root, "Vehicle");
        Shop = new SceneObject("Shop", root.Transform).Add(new ShopCameraMode());
        var cam = new SceneObject("Camera", root.Transform);
        // Two up and five behind the target, which stands at the origin.
        cam.Transform.Position = new Vector3(0f, 2f, -5f);
        Camera = cam.Add(new SceneCamera());
        // The start mode is handed over as an object, so OnFoot has to be built before this line.
        Director = cam.Add(new CameraManager { ActivateModeOnStart = OnFoot, CameraTarget = Target });
        // Starts disabled, like the OrbitMovement below. Both sit on the camera's own object and
        // are handed to the vehicle mode.
        Follow = cam.Add(new CameraFollow { Enabled = false });
        // The vehicle mode was built before the camera object, so its links can be set only now,
        // and they must be in place before the root is activated.
        Vehicle.camManager = Director;
        Vehicle.orbitmovement = Follow;
        Vehicle.orbitcam = cam.Add(new OrbitMovement { Enabled = false });
        root.SetActive(true);
    }

    private static TMode Mode<TMode, TConfig>(SceneObject root, string name)
        where TMode : CameraMode, new()
        where TConfig : Config, new()
    {
        // The config is added first, so the mode finds it on the same object.
        var o = new SceneObject(name, root.Transform);
        o.Add(new TConfig());
        return o.Add(new TMode());
    }

    public void Frames(int n, float dt = 1f / 60f)
    {
        for (int i = 0; i < n; i++)
            Runtime.Frame(dt);
    }

    /// <summary>
    /// Rounded and not cut off, since a product just below a whole number would lose a frame. 0.2
    /// seconds gives 12.
    /// </summary>
    public void Seconds(float s) => Frames((int)MathF.Round(s * 60f));

    public void Dispose() => Runtime.Dispose();
}
