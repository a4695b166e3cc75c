using Engine.Scenes;
using Game.Core;
using Game.Core.Startup;

namespace Game.UI.Performance;

/// <summary>The menu's gate: until the machine has been measured, the menu hands over to the benchmark first.</summary>
public sealed class PerformanceDetectingManager : Component
{
    public MenuPanelManager? MenuPanelManager;
    public SceneLoader? Loader;

    protected override void OnStart()
    {
        if (BaseProfile.ResolveValue("PerformanceDetected", false))
            return;
        if (MenuPanelManager?.FirstOpen != null)
        {
            MenuPanelManager.FirstOpen.SceneObject.SetActive(false);
            MenuPanelManager.FirstOpen = null;
        }
        Loader?.Load();
    }
}
