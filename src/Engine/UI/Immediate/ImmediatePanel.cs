using Engine.Scenes;

namespace Engine.UI.Immediate;

/// <summary>A component that draws immediate-mode widgets while it is enabled and its object active.</summary>
public abstract class ImmediatePanel : Component, IImmediatePanel
{
    public abstract void OnImmediateGui(ImmediateGui gui);

    protected override void OnEnable() => UISystem.Current.Immediate.Register(this);

    protected override void OnDisable() => UISystem.Current.Immediate.Unregister(this);
}
