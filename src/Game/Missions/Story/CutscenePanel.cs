using Engine.Scenes;
using Game.UI;

namespace Game.Missions.Story;

/// <summary>The HUD panel shown while a cut-scene runs; its object carries the full-screen image that fades.</summary>
public sealed class CutscenePanel : Component
{
    private static CutscenePanel? instance;

    public PanelAnimator? CutsceneAnimator;
    public PanelAnimator? mainAnimator;
    public MenuPanelManager? MenuManager;

    /// <summary>The latest panel made.</summary>
    public static CutscenePanel? Instance => instance.Exists() ? instance : null;

    protected override void OnCreate() => instance = this;

    public void Open() => MenuManager?.OpenPanel(CutsceneAnimator);

    public void Close() => MenuManager?.OpenPanel(mainAnimator);
}
