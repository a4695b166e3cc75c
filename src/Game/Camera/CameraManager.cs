using System;
using System.Collections.Generic;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Game.Camera.Effects;
using Game.Input;

namespace Game.Camera;

/// <summary>
/// The camera director: registers the modes beside it on the rig, keeps one current, drives it from the engine's
/// callbacks and blends from the old pose on a switch. Other code changes the camera only through
/// <see cref="SetMode(CameraMode?, bool)"/>, <see cref="SetCameraTarget"/>, <see cref="ResetCameraMode"/>,
/// <see cref="SetCameraStatus"/> and the current mode's <c>SetCameraConfigMode</c>.
/// </summary>
public sealed partial class CameraManager : Component
{
    public delegate void OnTransitionFinished();

    public SceneCamera ViewCamera = null!;
    public float NormalTransitionSpeed = 0.5f;
    public float NormalTransitionTimeMax = 1f;
    public float FastTransitionSpeed = 0.2f;
    public float FastTransitionTimeMax = 0.5f;
    public bool FastTranslation;
    public CameraMode? ActivateModeOnStart;
    public Transform? CameraTarget;

    private static CameraManager? instance;

    /// <summary>Size of the box <see cref="IsInCameraFrustrum"/> tests.</summary>
    public static Vector3 PointBounds = new(0.1f, 0.1f, 0.1f);

    private Dictionary<Modes.Type, CameraMode> cameraModes = new();
    private bool transition;
    private CameraMode? currMode;
    private CameraTransform oldModeTransform;
    private OnTransitionFinished? finishedCallbak;

    public float TransitionSpeed => FastTranslation ? FastTransitionSpeed : NormalTransitionSpeed;

    public float TransitionTimeMax => FastTranslation ? FastTransitionTimeMax : NormalTransitionTimeMax;

    /// <summary>The registered director, else the one found in the scene (cached).</summary>
    public static CameraManager? Instance
    {
        get
        {
            if (!instance.Exists())
                instance = SceneObject.FindComponent<CameraManager>(true);
            return instance;
        }
    }

    /// <summary>True while the scene's director exists but is switched off (the follow camera drives a car).</summary>
    public static bool IsSwitchedOff => instance.Exists() && !instance.IsActiveAndEnabled;

    protected override void OnCreate()
    {
        if (!CameraTarget.Exists())
        {
            Log.Warning("Empty CameraTarget! Creating dummy one...");
            CameraTarget = new SceneObject("DummyTarget").Transform;
        }
        instance = this;
        cameraModes = new Dictionary<Modes.Type, CameraMode>();
        currMode = null;
        if (ViewCamera == null)
            ViewCamera = GetComponent<SceneCamera>() ?? SceneCamera.Main!;
        RegisterModes();
        SetMode(ActivateModeOnStart, false);
    }

    // Every mode sits on a child of the director's parent; two of one type are a rig error.
    private void RegisterModes()
    {
        Transform? parent = Transform.Parent;
        if (parent == null)
            return;
        for (int i = 0; i < parent.ChildCount; i++)
        {
            SceneObject child = parent.GetChild(i).SceneObject;
            CameraMode? mode = child.GetComponent<CameraMode>();
            if (mode == null)
                continue;
            cameraModes.Add(mode.Type, mode);
            child.SetActive(false);
        }
    }

    /// <summary>Switches to the mode when it is not current; returns the current mode either way.</summary>
    public CameraMode? SetMode(CameraMode? mode, bool fast)
    {
        if (mode == currMode)
            return currMode;
        FastTranslation = fast;
        if (currMode != null)
        {
            currMode.OnDeactivate();
            currMode.SceneObject.SetActive(false);
            oldModeTransform = new CameraTransform(ViewCamera);
            transition = true;
        }
        currMode = mode;
        if (mode != null)
        {
            mode.SetCameraTarget(CameraTarget);
            mode.Init();
            mode.SceneObject.SetActive(true);
            mode.OnActivate();
            mode.Reset();
        }
        return currMode;
    }

    public CameraMode? SetMode(Modes.Type type, bool fast) => SetMode(GetCameraModeByType(type), fast);

    /// <summary>Back to the start mode, the on-foot camera.</summary>
    public void ResetCameraMode() => SetMode(ActivateModeOnStart, false);

    public CameraMode GetCameraModeByType(Modes.Type type) =>
        cameraModes.TryGetValue(type, out CameraMode? m)
            ? m
            : throw new InvalidOperationException("Camera Manager not contains moode for '" + type + "' mode type.");

    public CameraMode? GetCurrentCameraMode() => currMode;

    /// <summary>What the modes follow; handed to the current mode at once, unblended.</summary>
    public void SetCameraTarget(Transform? target)
    {
        target = CameraAnchor.For(target);
        CameraTarget = target;
        currMode?.SetCameraTarget(target);
    }

    public void SetDefaultConfiguration(Modes.Type type, string name) =>
        GetCameraModeByType(type).DefaultConfiguration = name;

    public void RegisterTransitionCallback(OnTransitionFinished handler) => finishedCallbak += handler;

    public void UnregisterTransitionCallback(OnTransitionFinished handler) => finishedCallbak -= handler;

    /// <summary>Switches the camera's object on or off (the shop preview turns the world camera off).</summary>
    public void SetCameraStatus(bool active) => ViewCamera.SceneObject.SetActive(active);

    /// <summary>True when a small box round the point meets the camera's view volume.</summary>
    public bool IsInCameraFrustrum(Vector3 point) => ViewCamera.Frustum.Intersects(new Bounds(point, PointBounds));

    public void Initialize() { }

    protected override void OnFrame()
    {
        if (currMode == null)
            return;
        InputManager.Instance.GameUpdate();
        currMode.GameUpdate();
    }

    protected override void OnStep() => currMode?.FixedStepUpdate();

    protected override void OnLateFrame()
    {
        if (currMode == null)
            return;
        if (Time.DeltaTime > 0f)
            currMode.PostUpdate();
        if (transition)
        {
            transition = oldModeTransform.Interpolate(ViewCamera, TransitionSpeed, TransitionTimeMax);
            if (!transition)
                finishedCallbak?.Invoke();
        }
        EffectManager.Instance?.PostUpdate();
    }
}
