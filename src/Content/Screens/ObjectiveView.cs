using Engine.Scenes;
using Engine.UI;
using Game.GlobalComponent.Qwest;
using Game.Missions;

namespace Content.Screens;

/// <summary>
/// The followed quest's title and what to do now, under the counters at the top left. It reads the quest a few
/// times a second and rewrites its texts only when they change, so an unchanged objective costs nothing.
/// </summary>
public sealed class ObjectiveView : Component
{
    public UIText? Title;
    public UIText? Step;
    public SceneObject? Body;

    /// <summary>Seconds between looks at the followed quest.</summary>
    public float Interval = 0.25f;

    private float wait;
    private Qwest? shownQuest;
    private string shownStep = "";

    protected override void OnFrame()
    {
        wait -= Time.UnscaledDeltaTime;
        if (wait > 0f)
            return;
        wait = Interval;
        Qwest? quest = GameEventManager.HasInstance ? GameEventManager.Instance.MarkedQwest : null;
        BaseTask? task = quest?.GetCurrentTask();
        Body?.SetActive(quest != null && task != null);
        if (quest == null || task == null)
        {
            shownQuest = null;
            return;
        }
        if (quest != shownQuest && Title != null)
            Title.Text = quest.QwestTitle.ToUpperInvariant();
        shownQuest = quest;
        string step = task.TaskStatus();
        if (step != shownStep && Step != null)
            Step.Text = step;
        shownStep = step;
    }
}
