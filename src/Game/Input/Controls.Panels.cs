using Game.Input.Panels;

namespace Game.Input;

public sealed partial class Controls
{
    /// <summary>Shows the layout of a kind (the character's, a car's, a tank's ...).</summary>
    public static void SetControlsByType(ControlsType controlsType) =>
        ControlsPanelManager.Instance?.SwitchPanel(controlsType);

    /// <summary>Shows a layout and, when it has sub-layouts, the one at the index (the character's 0 on foot, 1 flying).</summary>
    public static void SetControlsSubPanel(ControlsType controlsType, int index) =>
        ControlsPanelManager.Instance?.SwitchSubPanel(controlsType, index);
}
