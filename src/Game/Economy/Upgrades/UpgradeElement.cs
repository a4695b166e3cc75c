/*
 * Ties one stat to its bar and raise button and passes the player's actions on to UpgradeManager.
 * The bar takes the stored level in OnStart, while the button's opacity is worked out again on
 * enabling, after Upgrade and when the upgrade points change.
 */
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;

namespace Game.Economy.Upgrades;

/// <summary>One stat on the upgrade screen: its level as a bar and a raise button, dimmed while no raise is possible.</summary>
public sealed class UpgradeElement : Component
{
    public PanelsList panel = PanelsList.none;
    public StatsList stat = StatsList.none;
    public UIImage? ButtonImage;
    public UISlider? progressBar;

    /// <summary>
    /// Needs at least 1 upgrade point and UpgradeManager's agreement on the level; without a
    /// manager the answer is false.
    /// </summary>
    public bool IsCanRaise =>
        PlayerInfoManager.UpgradePoints > 0 && (UpgradeManager.Instance?.EnoughLevelForStatUping(this) ?? false);

    protected override void OnStart()
    {
        if (progressBar != null)
            progressBar.SetValueQuietly(StatsManager.GetStat(stat));
        PlayerInfoManager.Instance?.AddOnValueChangedEvent(PlayerInfoType.UpgradePoints, OnUpgradePointsChangeHandler);
    }

    protected override void OnEnable() => UpdateButtonImage();

    public void Upgrade()
    {
        UpgradeManager.Instance?.Upgrade(this);
        UpdateButtonImage();
    }

    public void SwitchButton() => UpgradeManager.Instance?.SwitchBackground(panel);

    public void OnUpgradePointsChangeHandler(int upgradePoints) => UpdateButtonImage();

    public void UpdateButtonImage()
    {
        // IsCanRaise reads the player's points, so without a player info instance the image keeps
        // its colour.
        if (ButtonImage == null || !PlayerInfoManager.HasInstance)
            return;
        ButtonImage.Color = new Color(1f, 1f, 1f, IsCanRaise ? 1f : 0.3f);
    }
}
