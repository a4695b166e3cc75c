/*
 * Lets the player pick a quality level and mirrors the level in force. The arrows change only the
 * button's own QualityLvl and its text; SetQualityLvl hands the choice to QualityManager, whose
 * updateQuality event then makes the buttons compare their level with the stored one.
 */
using Engine.Scenes;
using Engine.UI;

namespace Game.UI.Quality;

/// <summary>A quality choice of the settings panel: it applies its level and shows whether that level is current.</summary>
public sealed class QualityButton : Component
{
    private static QualityButton? instance;

    /// <summary>Apply a change behind the waiting screen.</summary>
    public bool ApplyNow = true;
    public QualityLvls QualityLvl;
    public SceneObject? OnStateObject;
    public SceneObject? OffStateObject;
    public UIText? qualityText;

    /// <summary>The first quality button that was shown.</summary>
    public static QualityButton? Instance => instance.Exists() ? instance : null;

    /// <summary>
    /// Subscribed from creation to destruction, so a hidden button keeps up too. The event is
    /// static and would hold on to destroyed buttons if they did not unsubscribe.
    /// </summary>
    protected override void OnCreate() => QualityManager.updateQuality += UpdateButtonState;

    protected override void OnDestroy() => QualityManager.updateQuality -= UpdateButtonState;

    protected override void OnEnable()
    {
        // A later button takes over only once the earlier one is gone.
        if (!instance.Exists())
            instance = this;
        UpdateButtonState();
    }

    public void SetQualityLvl() => QualityManager.ChangeQuality(QualityLvl, ApplyNow);

    public void SetQualityLvl(QualityLvls lvl) => QualityManager.ChangeQuality(lvl, ApplyNow);

    public void onLeftArrow()
    {
        // Stops at Mid, since QualityManager applies Mid for Low as well.
        if (QualityLvl == QualityLvls.Mid)
            return;
        QualityLvl--;
        ShowName();
    }

    public void onRightArrow()
    {
        if (QualityLvl == QualityLvls.Ultra)
            return;
        QualityLvl++;
        ShowName();
    }

    private void ShowName()
    {
        if (qualityText != null)
            qualityText.Text = QualityLvl.ToString();
    }

    public void UpdateButtonState()
    {
        if (!this.Exists())
            return;
        bool current = QualityLvl == QualityManager.QualityLvl;
        OnStateObject?.SetActive(current);
        OffStateObject?.SetActive(!current);
    }
}
