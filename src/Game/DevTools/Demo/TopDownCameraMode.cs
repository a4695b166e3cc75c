using Engine.Maths;
using Engine.Scenes;
using Game.Camera;
using Game.Input;

namespace Game.DevTools.Demo;

/// <summary>
/// The framework's developer view from above: the role-playing view follows its target at a slant, the strategy
/// view from higher and steeper. The cursor is free while it is on, so the ground can be clicked.
/// </summary>
public sealed class TopDownCameraMode : CameraMode
{
    public Modes.Type ModeType = Modes.Type.RPG;

    /// <summary>Metres above and behind the target.</summary>
    public float Height = 9f;
    public float Back = 7f;

    /// <summary>The share of the remaining way covered each frame.</summary>
    public float Follow = 0.12f;

    public override Modes.Type Type => ModeType;

    public override void OnActivate() => CursorLocking.RequestFree(this);

    public override void OnDeactivate() => CursorLocking.Release(this);

    protected override void OnDisable() => CursorLocking.Release(this);

    public override void GameUpdate()
    {
        base.GameUpdate();
        if (ViewCamera == null || !Target.Exists())
            return;
        Vector3 focus = Target.Position + Vector3.Up;
        Vector3 goal = focus + new Vector3(0f, Height, -Back);
        Transform cam = ViewCamera.Transform;
        cam.Position = Vector3.Lerp(cam.Position, goal, Mathx.Clamp01(Follow));
        cam.Rotation = Quaternion.LookRotation(focus - cam.Position);
    }
}
