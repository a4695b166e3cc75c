using Engine.UI.Immediate;
using Game.Input;

namespace Game.Camera;

/// <summary>
/// Draws the developer live editor of the current camera mode's store while the mode's live switch is on, and
/// frees the cursor meanwhile.
/// </summary>
public sealed class ConfigLiveEditor : ImmediatePanel
{
    private bool shown;

    public override void OnImmediateGui(ImmediateGui gui)
    {
        CameraMode? mode = CameraManager.Instance?.GetCurrentCameraMode();
        bool show = mode != null && mode.EnableLiveGUI && mode.Configuration != null;
        if (show != shown)
        {
            shown = show;
            if (show)
                CursorLocking.RequestFree(this);
            else
                CursorLocking.Release(this);
        }
        if (show)
            mode!.Configuration!.GUIWindow(gui, 7001);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        CursorLocking.Release(this);
        shown = false;
    }
}
