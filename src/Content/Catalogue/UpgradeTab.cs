using Engine.Scenes;
using Game.Economy.Upgrades;

namespace Content.Catalogue;

/// <summary>A tab button of the upgrade screen: it shows its page.</summary>
public sealed class UpgradeTab : Component
{
    public PanelsList Tab;

    public void Select() => UpgradeManager.Instance?.SwitchBackground(Tab);
}
