using System.Collections.Generic;
using Engine.Scenes;
using Game.UI;

namespace Game.Input.Panels;

/// <summary>
/// Shows one layout of touch controls at a time through the HUD's panel switcher beside it, from a table of layout
/// kind to panel built from the panels under it (sub-layouts are never listed). Switching to the layout already
/// shown does nothing.
/// </summary>
public sealed class ControlsPanelManager : Component
{
    public const string ScenePath = "UI/Canvas/Game/Controls";

    private static ControlsPanelManager? instance;

    private ControlPanel? activePanel;
    private readonly Dictionary<ControlsType, ControlPanel> panels = new();
    private readonly List<ControlPanel> found = new();
    private MenuPanelManager? panelManager;

    public static ControlsPanelManager? Instance
    {
        get
        {
            if (!instance.Exists())
                instance = SceneObject.Find(ScenePath)?.GetComponent<ControlsPanelManager>();
            return instance;
        }
    }

    public ControlPanel? ActivePanel => activePanel;

    private MenuPanelManager? PanelManager => panelManager ??= GetComponent<MenuPanelManager>();

    protected override void OnCreate()
    {
        instance = this;
        SetUpPanels();
        // Every layout is made once, so the vehicles' guns find their panels; the switcher shows the first.
        foreach (ControlPanel p in panels.Values)
        {
            p.SceneObject.SetActive(true);
            p.SceneObject.SetActive(false);
        }
        activePanel = GetControlPanel(PanelManager);
        activePanel.SceneObject.SetActive(true);
        activePanel.OnOpen();
    }

    /// <summary>Rebuilds the table from every panel under this object, inactive ones included.</summary>
    public void SetUpPanels()
    {
        panels.Clear();
        found.Clear();
        GetComponentsInChildren(found, true);
        foreach (ControlPanel p in found)
        {
            if (p is not SubPanel)
                panels.Add(p.ControlsType, p);
        }
        found.Clear();
    }

    public Transform GetControlPanel(ControlsType controlsType)
    {
        SetUpPanels();
        return panels[controlsType].Transform;
    }

    /// <summary>The layout of the kind, or null where the scene's controls have none.</summary>
    public Transform? FindControlPanel(ControlsType controlsType)
    {
        SetUpPanels();
        return panels.TryGetValue(controlsType, out ControlPanel? p) ? p.Transform : null;
    }

    /// <summary>The panel a switcher shows first, following nested switchers.</summary>
    public ControlPanel GetControlPanel(MenuPanelManager? menuPanelManager)
    {
        SceneObject? o = menuPanelManager?.FirstOpen?.SceneObject;
        while (o != null)
        {
            ControlPanel? panel = o.GetComponent<ControlPanel>();
            if (panel != null)
                return panel;
            o = o.GetComponent<MenuPanelManager>()?.FirstOpen?.SceneObject;
        }
        Log.Error("Check this SceneObject for having 'ControlPanel' or 'MenuPanelManager' component.");
        throw new System.ArgumentException("Can't find ControlPanel component or MenuPanelManager");
    }

    /// <summary>Closes the shown layout and opens the one of the kind; a kind without a layout is an error.</summary>
    public void SwitchPanel(ControlsType controlsType)
    {
        ControlPanel p = panels[controlsType];
        if (!p.Exists() || p == activePanel)
            return;
        activePanel?.OnClose();
        if (PanelManager != null)
            PanelManager.OpenPanel(p.GetPanelAnimator());
        else
        {
            activePanel?.SceneObject.SetActive(false);
            p.SceneObject.SetActive(true);
        }
        p.OnOpen();
        activePanel = p;
    }

    public void SwitchSubPanel(ControlsType controlsType, int index)
    {
        SwitchPanel(controlsType);
        if (activePanel is SubPanelsController sub)
            sub.OnOpen(index);
    }
}
