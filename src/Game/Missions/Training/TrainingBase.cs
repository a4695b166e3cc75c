using Engine.Scenes;
using Engine.UI;
using Game.Core;

namespace Game.Missions.Training;

/// <summary>
/// One tutorial hint: it points at a control, shows a text and, for most hints, pauses the game until the player
/// taps. Hint objects stay switched off until their hint starts.
/// </summary>
public class TrainingBase : Component
{
    /// <summary>The hint's identity, stored when it has been shown.</summary>
    public string TrainingName = "";

    /// <summary>The control the hint points at.</summary>
    public UIRect? ObjectForActive;
    public string ObjectDescription = "";

    /// <summary>How much larger than the control the pointer is (0.1 is a tenth).</summary>
    public float AdditionalPointerScalling = 0.1f;

    protected bool timeWasFreezed;

    public virtual string GetContinueMessage() => "Tap anywhere to continue.";

    public virtual void StartTraining()
    {
        if (GameplayUtils.OnPause())
            return;
        GameplayUtils.PauseGame();
        timeWasFreezed = true;
    }

    public virtual void EndTraining()
    {
        if (timeWasFreezed)
        {
            GameplayUtils.ResumeGame();
            timeWasFreezed = false;
        }
        TrainingManager.Instance?.TrainingEnd();
    }

    public virtual void ClickOnPanel() => EndTraining();
}
