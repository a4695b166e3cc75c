/*
 * Both buttons only ask: they hand DilogusPanelsSet a callback, and the wipe or the quit happens
 * when that callback runs. With no dialog instance a press does nothing.
 */
using Engine.Scenes;
using Engine.Storage;
using Game.Core;
using Game.Core.Startup;

namespace Game.UI;

/// <summary>The menu's new-game and exit buttons, each confirmed through the scene's yes/no dialog.</summary>
public sealed class MenuManagersUI : Component
{
    public MenuPanelManager? PanelManager;
    public SceneLoader? SceneController;
    public PanelAnimator? LoadingPanel;

    /// <summary>Hidden when a new game starts.</summary>
    public SceneObject? Background1;

    public void StartNewGame() =>
        DilogusPanelsSet.Instance?.DisplayOffer(
            "START A NEW GAME?",
            "All progress will be lost.",
            NewGameConfirmed,
            null,
            false
        );

    /// <summary>
    /// The wipe comes before the load, so the next scene can't start from the old preferences or
    /// profile. Opening the loading panel through the manager also closes the panel that was
    /// current.
    /// </summary>
    private void NewGameConfirmed()
    {
        Preferences.DeleteAll();
        BaseProfile.ClearBaseProfileWithoutSystemSettings();
        PanelManager?.OpenPanel(LoadingPanel);
        SceneController?.Load();
        Background1?.SetActive(false);
    }

    public void CloseApplication() =>
        DilogusPanelsSet.Instance?.DisplayOffer(
            "EXIT GAME",
            "Are you sure?",
            () => PanelManager?.ExitApplication(),
            null,
            false
        );
}
