/*
 * Fills one list row from either of two sources: a live achievement, or the menu's info object
 * built from the profile. Both paths end in Names for the texts and icon, while Fill adds the
 * progress bar and the done marks. Each widget reference is optional, so a row that lacks one
 * still fills the rest. Both paths set the visibility of bar, text and marks outright, so a reused
 * row does not depend on the state it was left in.
 */
using System.Globalization;
using Engine.Scenes;
using Engine.UI;

namespace Game.Missions.Achievements;

/// <summary>One row of an achievement list: name, description, icon, progress and whether it is done.</summary>
public sealed class AchievementPanelItem : Component
{
    public UIText? AchievName;
    public UIText? AchievDescription;
    public UIImage? AchievIcon;
    public UISlider? StatusSlider;
    public UIText? StatusText;
    public SceneObject? DoneContrainer;
    public SceneObject? NotDoneContainer;

    public void Init(Achievement a) =>
        Fill(
            a.achiveParams.achiveCounter,
            a.achiveParams.achiveTarget,
            a.achiveParams.isDone,
            a.achievementName,
            a.achievementDiscription,
            a.achievementPicture
        );

    public void InitPlayerInfoManager(AchievmentPlayerInfoManager info)
    {
        if (info.showFullPlayerInfoManager)
        {
            Fill(info.currentProgress, info.targetValue, info.isDone, info.id, info.description, info.icon);
            return;
        }
        // With no stored record neither done nor not done is known, so both marks are hidden along
        // with the bar.
        Names(info.id, info.description, info.icon);
        StatusSlider?.SceneObject.SetActive(false);
        StatusText?.SceneObject.SetActive(false);
        DoneContrainer?.SetActive(false);
        NotDoneContainer?.SetActive(false);
    }

    private void Fill(int counter, int target, bool done, string name, string description, Sprite? picture)
    {
        // A goal of 0 leaves nothing to measure, so bar and text are hidden; a counter of 3 with a
        // goal of 10 reads "3 / 10".
        bool bar = target != 0;
        StatusSlider?.SceneObject.SetActive(bar);
        StatusText?.SceneObject.SetActive(bar);
        if (bar)
        {
            if (StatusSlider != null)
            {
                StatusSlider.Min = 0f;
                StatusSlider.Max = target;
                StatusSlider.SetValueQuietly(counter);
                StatusSlider.Interactable = false;
            }
            if (StatusText != null)
                StatusText.Text =
                    counter.ToString(CultureInfo.InvariantCulture)
                    + " / "
                    + target.ToString(CultureInfo.InvariantCulture);
        }
        Names(name, description, picture);
        DoneContrainer?.SetActive(done);
        NotDoneContainer?.SetActive(!done);
    }

    private void Names(string name, string description, Sprite? picture)
    {
        if (AchievName != null)
            AchievName.Text = name;
        if (AchievDescription != null)
            AchievDescription.Text = description;
        // The icon is assigned even when the picture is null, so a reused row does not keep the
        // previous achievement's icon.
        if (AchievIcon != null)
            AchievIcon.Sprite = picture;
    }
}
