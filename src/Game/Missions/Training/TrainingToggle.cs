/*
 * Keeps the toggle and the saved skip flag as opposites: enabling reads the flag into the toggle,
 * and a change writes it back, then updates the running TrainingManager if there is one.
 */
using Engine.Scenes;
using Engine.UI;
using Game.Core;

namespace Game.Missions.Training;

/// <summary>The settings switch of the tutorial; switching it on shows every hint again.</summary>
public sealed class TrainingToggle : Component
{
    public UIToggle? toggle;

    protected override void OnCreate()
    {
        toggle ??= GetComponent<UIToggle>();
        if (toggle != null)
            toggle.Changed += ToggleAction;
    }

    protected override void OnEnable()
    {
        toggle ??= GetComponent<UIToggle>();
        // Set quietly because ToggleAction, when run with true, clears the stored hints.
        toggle?.SetOnQuietly(!BaseProfile.SkipTraining);
    }

    public void ToggleAction(bool isChecked)
    {
        BaseProfile.SkipTraining = !isChecked;
        if (isChecked)
            TrainingManager.ClearCompletedTrainingsPlayerInfoManager();
        TrainingManager? manager = TrainingManager.Instance;
        if (manager == null)
            return;
        manager.SetTrainingStatus(isChecked);
        manager.ClearLocalCompletedTrainingsPlayerInfoManager();
    }
}
