using Engine.Scenes;
using Game.Camera;
using Game.Core;
using Game.Vehicles;

namespace Game.Missions.Story;

/// <summary>
/// Holds the game camera at a viewpoint, animated or still, through a camera mode borrowed from the pool; the
/// default mode returns at the end unless the next frame's camera step takes over.
/// </summary>
public sealed class CustscenCameraControl : Cutscene
{
    /// <summary>The camera-mode template lent to this step.</summary>
    public Template? CameraMode;
    public Transform? Target;
    public Transform? CameraPosition;

    private Transform? cameraTransform;
    private CameraMode? cameraMode;
    private bool isChangeMode;

    public override void StartScene()
    {
        base.StartScene();
        Target = PlayerInteractionsManager.Instance?.Player?.Transform;
        CameraManager? director = CameraManager.Instance;
        if (CameraMode != null)
            cameraMode = PoolManager.Instance.GetFromPool(CameraMode).GetComponent<CameraMode>();
        if (director != null)
        {
            director.SetMode(cameraMode, false);
            director.SetCameraTarget(Target);
            cameraTransform = director.ViewCamera.Transform;
        }
        Place();
        isChangeMode = !NextFrameHasCamera();
    }

    private bool NextFrameHasCamera()
    {
        if (mainManager == null)
            return false;
        int next = mainManager.CurrentIndex() + 1;
        if (next >= mainManager.Scenes.Length)
            return false;
        foreach (Cutscene s in mainManager.Scenes[next].Scenes)
        {
            if (s is CustscenCameraControl)
                return true;
        }
        return false;
    }

    // After the camera director, which runs its modes first: the anchor has the last word.
    protected override void OnLateFrame()
    {
        if (IsPlaying)
            Place();
    }

    private void Place()
    {
        if (cameraTransform != null && CameraPosition != null)
            cameraTransform.Position = CameraPosition.Position;
    }

    public override void EndScene(bool isCheck)
    {
        base.EndScene(isCheck);
        if (cameraMode != null)
            PoolManager.Instance.ReturnToPool(cameraMode);
        cameraMode = null;
        bool running = mainManager != null && mainManager.Inited;
        if (isChangeMode || !running)
            CameraManager.Instance?.SetMode(CameraManager.Instance.ActivateModeOnStart, false);
    }
}
