using Engine.Input;
using Engine.Maths;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;
using Game.Input;

namespace Game.DevTools.Demo;

/// <summary>
/// The click-to-move preset of the framework's top-down views: a left click on the ground sets the way-point
/// record, kept as the ground point's x and z; the move keys, reset and aim read as in play.
/// </summary>
public sealed class ClickToMoveInput : GameInput
{
    public InputPreset Preset = InputPreset.RPG;

    /// <summary>What a click may land on.</summary>
    public int GroundMask = Layers.Everything;

    public override InputPreset PresetType => Preset;

    // A click is a single frame, but the stand-in player reads it in a physics step: it stays until a step ran.
    private bool pending;
    private Vector2 pendingPoint;
    private long clickedAtStep;

    public override void UpdateInput(Game.Input.Input[] inputs)
    {
        padFilter.AddSample(
            new Vector2(
                Controls.GetAxis(ThirdPersonInput.HorizontalName),
                Controls.GetAxis(ThirdPersonInput.VerticalName)
            )
        );
        SetInput(inputs, InputType.Move, padFilter.value);
        SetInput(inputs, InputType.Reset, Controls.GetButton(ThirdPersonInput.ResetName));
        SetInput(inputs, InputType.Aim, Controls.GetButton(ThirdPersonInput.AimName));
        if (pending && Runtime.Current.StepCount == clickedAtStep)
            SetInput(inputs, InputType.WaypointPos, pendingPoint);
        else
            pending = false;
        if (!Mouse.WentDown(MouseButton.Left) || OverControl())
            return;
        SceneCamera? camera = SceneCamera.Main;
        if (camera == null)
            return;
        Ray ray = camera.ScreenRay(new Vector3(Mouse.Position.X, Mouse.Position.Y, 0f));
        if (!Physics.CastRay(ray.Origin, ray.Direction, out RayHit hit, 500f, GroundMask, false))
            return;
        pending = true;
        pendingPoint = new Vector2(hit.Point.X, hit.Point.Z);
        clickedAtStep = Runtime.Current.StepCount;
        SetInput(inputs, InputType.WaypointPos, pendingPoint);
    }

    // The on-foot controls' touch areas lie over the view; only a control proper, or a panel, keeps a click
    // from the ground.
    private static bool OverControl()
    {
        if (!UISystem.HasCurrent || !UISystem.Current.IsPointerOverUI)
            return false;
        SceneObject? hit = UISystem.Current.MousePointer.Hit.SceneObject;
        return hit == null || hit.GetComponentInParent<UISelectable>() != null;
    }
}
