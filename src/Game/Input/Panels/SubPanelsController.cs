using Engine.Scenes;

namespace Game.Input.Panels;

/// <summary>A layout made of sub-layouts shown one at a time (the character's on-foot and super-flight sets).</summary>
public sealed class SubPanelsController : ControlPanel
{
    public SceneObject[] ControlPanels = System.Array.Empty<SceneObject>();
    public int IndexForFirstPanel;
    private int currentPanelIndex;

    public int CurrentPanelIndex => currentPanelIndex;

    public override void OnOpen() { }

    /// <summary>Shows the sub-layout at the index instead of the current one; out of range or current does nothing.</summary>
    public void OnOpen(int index)
    {
        if (index == currentPanelIndex || index >= ControlPanels.Length || index < 0)
            return;
        SceneObject old = ControlPanels[currentPanelIndex];
        old.SetActive(false);
        old.GetComponent<ControlPanel>()?.OnClose();
        SceneObject next = ControlPanels[index];
        next.SetActive(true);
        next.GetComponent<ControlPanel>()?.OnOpen();
        currentPanelIndex = index;
    }
}
