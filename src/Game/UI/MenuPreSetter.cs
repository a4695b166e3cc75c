using Engine.Scenes;
using Game.Core.Startup;

namespace Game.UI;

/// <summary>Readies the menu when it loads: time runs again, and a return from a level opens the level list first.</summary>
public sealed class MenuPreSetter : Component
{
    public MenuPanelManager? MenuPanelManager;
    public PanelAnimator? LevelsPanel;

    protected override void OnCreate()
    {
        Time.TimeScale = 1f;
        if (MApplication.MenuState != Constants.MenuState.Levels)
            return;
        if (MenuPanelManager != null)
            MenuPanelManager.FirstOpen = LevelsPanel;
        MApplication.MenuState = Constants.MenuState.None;
    }
}
