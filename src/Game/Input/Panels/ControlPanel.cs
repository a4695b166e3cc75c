using Engine.Scenes;

namespace Game.Input.Panels;

/// <summary>One layout of touch controls on the HUD (on foot, a car, a tank ...), opened and closed by the manager.</summary>
public abstract class ControlPanel : Component
{
    public ControlsType ControlsType;

    public virtual void OnOpen() { }

    public virtual void OnClose() { }

    public ControlsType GetPanelType() => ControlsType;

    /// <summary>The object the HUD switcher shows and hides for this layout.</summary>
    public SceneObject GetPanelObject() => SceneObject;
}
