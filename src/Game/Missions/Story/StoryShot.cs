using System;
using System.Collections;
using Engine.Scenes;

namespace Game.Missions.Story;

/// <summary>
/// A short camera shot of the story, played through the cut-scene player when its object is shown. The player's
/// controls are put away while it runs and come back at its end, however it ends. A shot shown while the clock
/// is stopped waits for it to run again.
/// </summary>
public sealed class StoryShot : Component
{
    public CutsceneManager? Manager;

    /// <summary>Hidden while the shot runs.</summary>
    public SceneObject[] HideDuring = Array.Empty<SceneObject>();

    /// <summary>What the story does once the shot is over, however it ended.</summary>
    public Action? Finished;

    protected override void OnEnable()
    {
        if (Manager == null || Manager.Inited)
            return;
        // Whatever stopped the clock (the pause, a panel, a dialog) lives among the controls or over them: putting
        // them away now would hide the one thing that can start it again, and the shot itself runs on game time.
        if (Time.TimeScale == 0f)
            Run(BeginWhenTimeRuns());
        else
            Begin();
    }

    private IEnumerator BeginWhenTimeRuns()
    {
        while (Time.TimeScale == 0f)
            yield return null;
        Begin();
    }

    private void Begin()
    {
        StoryObjects.SetAll(HideDuring, false);
        Manager!.Init(Ended, Ended);
    }

    // Hidden mid-shot: the camera and the controls must not stay with the shot.
    protected override void OnDisable()
    {
        if (Manager != null && Manager.Inited)
            Manager.StopAllFrame();
    }

    private void Ended()
    {
        StoryObjects.SetAll(HideDuring, true);
        Finished?.Invoke();
    }
}
