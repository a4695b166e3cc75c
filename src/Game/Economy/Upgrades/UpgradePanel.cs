using Engine.Scenes;

namespace Game.Economy.Upgrades;

/// <summary>A tab of the upgrade screen: what shows while it is selected and while it is not.</summary>
public sealed class UpgradePanel
{
    public string name = "";
    public PanelsList type = PanelsList.none;
    public SceneObject? OnState;
    public SceneObject? OffState;
}
