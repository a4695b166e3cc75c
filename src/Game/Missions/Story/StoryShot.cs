using System;
using Engine.Scenes;

namespace Game.Missions.Story;

/// <summary>
/// A short camera shot of the story, played through the cut-scene player when its object is shown. The player's
/// controls are put away while it runs and come back at its end, however it ends.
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
        StoryObjects.SetAll(HideDuring, false);
        Manager.Init(Ended, Ended);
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
