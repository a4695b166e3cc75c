using Engine.Input;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Game.Camera.Collision;
using Game.Camera.Configs;
using Game.Input;

namespace Game.Camera;

/// <summary>
/// One camera behaviour on the rig, driven by the director while current: its frame update, physics-step update
/// and late update (which places the camera). Its tuning comes from a <see cref="Config"/> on the same object.
/// </summary>
public abstract class CameraMode : Component
{
    public Transform? Target;
    public bool ShowTargetDummy;
    public bool EnableLiveGUI;
    public string DefaultConfiguration = "Default";
    public CameraCollision? collision;
    public InputManager? InputManager;
    public SceneCamera ViewCamera = null!;
    protected Config? config;
    protected Vector3 cameraTarget;
    protected float targetDistance;
    public bool disableInput;
    protected SceneObject? targetDummy;

    public abstract Modes.Type Type { get; }

    public Config? Configuration => config;

    /// <summary>The common set-up every mode runs first on activation.</summary>
    public virtual void Init()
    {
        CameraManager director = CameraManager.Instance!;
        ViewCamera = director.ViewCamera;
        InputManager = InputManager.Instance;
        if (!Target.Exists())
            Target = director.CameraTarget;
        if (Target.Exists())
        {
            cameraTarget = Target.Position;
            targetDistance = Vector3.Distance(ViewCamera.Transform.Position, cameraTarget);
        }
        collision = CameraCollision.Instance;
    }

    public virtual void OnActivate() { }

    public virtual void OnDeactivate() { }

    public virtual void SetCameraTarget(Transform? target) => Target = target;

    /// <summary>Starts a blended change to the named configuration set; a name the store lacks changes nothing.</summary>
    public virtual void SetCameraConfigMode(string name) => config?.SetCameraMode(name);

    public virtual void Reset() { }

    /// <summary>The common frame update: the developer projection key and the configuration blend.</summary>
    public virtual void GameUpdate()
    {
        if (Keyboard.WentDown(Key.O))
            EnableOrthoCamera(!IsOrthoCamera());
        UpdateTargetDummy();
        if (config != null)
        {
            config.EnableLiveGUI(EnableLiveGUI);
            config.Update();
            if (config.IsBool("Orthographic"))
                EnableOrthoCamera(config.GetBool("Orthographic"));
        }
    }

    public virtual void FixedStepUpdate() { }

    public virtual void PostUpdate() { }

    /// <summary>The point "HeadOffset" above the target (1.2 while crouching).</summary>
    public Vector3 GetTargetHeadPos()
    {
        float h = collision != null ? collision.GetHeadOffset() : 1.6f;
        if (InputManager != null && InputManager.GetInput(InputType.Crouch, false))
            h = 1.2f;
        return (Target.Exists() ? Target.Position : cameraTarget) + Vector3.Up * h;
    }

    public void EnableOrthoCamera(bool on)
    {
        if (ViewCamera == null || ViewCamera.Orthographic == on)
            return;
        Transform t = ViewCamera.Transform;
        if (on)
        {
            ViewCamera.OrthographicSize = Vector3.Distance(t.Position, cameraTarget) * 0.5f;
            ViewCamera.Orthographic = true;
        }
        else
        {
            ViewCamera.Orthographic = false;
            t.Position = cameraTarget - t.Forward * (2f * ViewCamera.OrthographicSize);
        }
    }

    public bool IsOrthoCamera() => ViewCamera != null && ViewCamera.Orthographic;

    public void EnableCollision(bool on)
    {
        if (collision != null)
            collision.Enabled = on;
    }

    public float GetZoomFactor()
    {
        float d = IsOrthoCamera()
            ? ViewCamera.OrthographicSize
            : Vector3.Distance(ViewCamera.Transform.Position, cameraTarget);
        return d > 1f ? d / (System.MathF.Log(d) + 1f) : d;
    }

    /// <summary>Makes the developer marker of the look point (the game never asks for one).</summary>
    public void CreateTargetDummy()
    {
        if (targetDummy.Exists())
            return;
        targetDummy = new SceneObject("TargetDummy");
        targetDummy.Add(
            new MeshRenderer
            {
                Mesh = MeshBuilder.Sphere(0.15f, 10, 6),
                Material = new Material("TargetDummy") { Color = new Color(1f, 0.9f, 0.1f), Unlit = true },
                CastShadows = false,
            }
        );
    }

    /// <summary>Keeps the developer marker, when there is one, on the look point.</summary>
    public void UpdateTargetDummy()
    {
        if (!targetDummy.Exists())
            return;
        targetDummy.SetActive(ShowTargetDummy);
        targetDummy.Transform.Position = cameraTarget;
    }

    /// <summary>Marks the look point and the head point for a frame (developer display).</summary>
    public void DebugDraw()
    {
        Utilities.DebugDraw.Sphere(cameraTarget, 0.2f, new Color(1f, 0.9f, 0.1f), 1);
        Utilities.DebugDraw.Sphere(GetTargetHeadPos(), 0.2f, new Color(0.2f, 0.8f, 1f), 1);
    }

    /// <summary>Places the camera looking along a direction from a distance behind the look point.</summary>
    protected void Place(Vector3 forward, float distance)
    {
        Transform t = ViewCamera.Transform;
        t.Rotation = Quaternion.LookRotation(forward, Vector3.Up);
        t.Position = cameraTarget - forward * distance;
    }
}
