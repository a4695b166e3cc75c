using Engine.Scenes;
using Game.UI;

namespace Game.Input.Panels;

/// <summary>One layout of touch controls on the HUD (on foot, a car, a tank ...), opened and closed by the manager.</summary>
public abstract class ControlPanel : Component
{
    public ControlsType ControlsType;
    private PanelAnimator? panelAnimator;

    public virtual void OnOpen() { }

    public virtual void OnClose() { }

    public ControlsType GetPanelType() => ControlsType;

    /// <summary>The layout's own animator, which the HUD switcher shows, opens and hides.</summary>
    public PanelAnimator? GetPanelAnimator() => panelAnimator ??= GetComponent<PanelAnimator>();
}
