/*
 * Builds the level buttons from stored progress when created, and turns a tap on one into a scene
 * change. Each button gets SelectLevel as its callback. That records the level, opens the loading
 * panel, may show an interstitial, and schedules LoadLevel.
 */
using Engine.Maths;
using Engine.Scenes;
using Game.Core.Startup;
using Game.Services;

namespace Game.UI.Levels;

/// <summary>The level panel: one button per level; a choice records the level and loads the game scene.</summary>
public sealed class LevelSelectManager : Component
{
    public MenuPanelManager? MenuPanelManager;
    public PanelAnimator? LoadingPanel;
    public Template? LevelButtonPrefab;
    public int LevelsCount;

    /// <summary>Where the buttons go; the manager's own object when not set.</summary>
    public Transform? ButtonParent;

    protected override void OnCreate()
    {
        LevelPlayerInfoManager first = LevelsProfile.GetLevelPlayerInfoManager(1);
        // Unlocked and stored before the loop below reads the profile, so the first button is
        // usable even when no progress has been saved.
        if (!first.IsAvailable)
        {
            first.IsAvailable = true;
            LevelsProfile.SetLevelPlayerInfoManager(1, first);
        }
        if (LevelButtonPrefab == null)
            return;
        for (int n = 1; n <= LevelsCount; n++)
        {
            SceneObject b = LevelButtonPrefab.Spawn(ButtonParent ?? Transform, false);
            b.Transform.LocalScale = Vector3.One;
            b.Name = "Level" + n.ToString(System.Globalization.CultureInfo.InvariantCulture);
            b.GetComponent<LevelButtonController>()!.Init(SelectLevel, LevelsProfile.GetLevelPlayerInfoManager(n), n);
            b.SetActive(true);
        }
    }

    public void SelectLevel(int level)
    {
        MApplication.CurrentLevel = level;
        MenuPanelManager?.OpenPanel(LoadingPanel);
        if (AdMediation.IsInterstitialReady())
        {
            AdMediation.ShowInterstitial();
            AdMediation.LoadInterstitial();
        }
        // The scene change waits half a second, with the loading panel already told to open.
        Invoke(LoadLevel, 0.5f);
    }

    public void LoadLevel() => SceneFlow.Load(Constants.Scenes.Game.ToString());
}
