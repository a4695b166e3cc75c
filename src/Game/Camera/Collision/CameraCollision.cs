using Engine.Maths;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Game.Camera.Configs;

namespace Game.Camera.Collision;

/// <summary>
/// Keeps the third-person camera out of walls and its look point out of low ceilings: a mode asks once a physics
/// step how far back the camera may stand and how much of the head-to-look-point line is free. Very close to an
/// obstacle it pulls the near clip plane in, so the camera does not see through the wall it is pressed against.
/// Switched off (<see cref="Component.Enabled"/> false), every query answers that the way is free.
/// </summary>
public sealed class CameraCollision : Component
{
    public const float DistanceToSwitchNearClipPlanes = 2f;
    public const float LowDistanceNearClipPlanes = 0.07f;

    private SceneCamera? viewCamera;
    private CollisionConfig config = null!;
    private TargetCollision targetCollision = null!;
    private ViewCollision simpleCollision = null!;
    private ViewCollision volumetricCollision = null!;
    private ViewCollision sphericalCollision = null!;
    private float standartNeapClipPlane;
    private float cameraNearClipPlanes;
    private string? reportedAlgorithm;

    public static CameraCollision? Instance { get; private set; }

    public CollisionConfig Config => config;

    protected override void OnCreate()
    {
        Instance = this;
        viewCamera = CameraManager.Instance?.ViewCamera;
        config = GetComponent<CollisionConfig>() ?? SceneObject.Add(new CollisionConfig());
        targetCollision = new TargetCollision(config);
        simpleCollision = new SimpleCollision(config);
        volumetricCollision = new VolumetricCollision(config);
        sphericalCollision = new SphericalCollision(config);
    }

    protected override void OnStart()
    {
        viewCamera ??= CameraManager.Instance?.ViewCamera;
        standartNeapClipPlane = config.GetFloat("NearClipPlane");
        if (viewCamera != null)
            viewCamera.NearClip = standartNeapClipPlane;
        cameraNearClipPlanes = standartNeapClipPlane;
    }

    /// <summary>
    /// The free fraction of the head-to-look-point line, and the distance the camera may stand behind the look point
    /// along the view direction <paramref name="dir"/>.
    /// </summary>
    public void ProcessCollision(
        Vector3 cameraTarget,
        Vector3 targetHead,
        Vector3 dir,
        float distance,
        out float collisionTarget,
        out float collisionDistance
    )
    {
        if (Enabled)
        {
            collisionTarget = targetCollision.CalculateTarget(targetHead, cameraTarget);
            ViewCollision test = CurrentTest();
            Vector3 origin = targetHead + (cameraTarget - targetHead) * collisionTarget;
            distance = test.Process(origin, dir, distance);
        }
        else
            collisionTarget = 1f;
        collisionDistance = distance;
        ControllCameraNearClipPlanes(distance);
    }

    // An unknown algorithm name is reported once and the simple test stands in.
    private ViewCollision CurrentTest()
    {
        string? name = config.GetSelection("CollisionAlgorithm");
        ViewCollision? test = GetCollisionAlgorithm(name);
        if (test != null)
            return test;
        if (reportedAlgorithm != name)
        {
            reportedAlgorithm = name;
            Log.Warning("Unknown camera collision algorithm '" + name + "' in CollisionConfig; using Simple");
        }
        return simpleCollision;
    }

    public void SetCollisionConfig(string name) => config.SetCameraMode(name);

    public void Enable(bool status) => Enabled = status;

    public ViewCollision? GetCollisionAlgorithm(string? name) =>
        name switch
        {
            "Simple" => simpleCollision,
            "Spherical" => sphericalCollision,
            "Volumetric" => volumetricCollision,
            _ => null,
        };

    public ViewCollision.CollisionClass GetCollisionClass(Collider collider) =>
        ViewCollision.GetCollisionClass(
            collider,
            config.GetString("IgnoreCollisionTag"),
            config.GetString("TransparentCollisionTag")
        );

    public float GetRaycastTolerance() => config.GetFloat("RaycastTolerance");

    public float GetClipSpeed() => config.GetFloat("ClipSpeed");

    public float GetTargetClipSpeed() => config.GetFloat("TargetClipSpeed");

    public float GetReturnSpeed() => config.GetFloat("ReturnSpeed");

    public float GetReturnTargetSpeed() => config.GetFloat("ReturnTargetSpeed");

    public float GetHeadOffset() => config.GetFloat("HeadOffset");

    /// <summary>Close to an obstacle the near plane comes in; the camera is written only when it changes.</summary>
    public void ControllCameraNearClipPlanes(float collisionDistance)
    {
        float n =
            collisionDistance < DistanceToSwitchNearClipPlanes ? LowDistanceNearClipPlanes : standartNeapClipPlane;
        if (n == cameraNearClipPlanes)
            return;
        cameraNearClipPlanes = n;
        viewCamera ??= CameraManager.Instance?.ViewCamera;
        if (viewCamera != null)
            viewCamera.NearClip = n;
    }
}
