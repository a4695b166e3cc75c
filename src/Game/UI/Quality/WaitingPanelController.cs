using System;
using System.Collections;
using Engine.Scenes;

namespace Game.UI.Quality;

/// <summary>Shows a waiting screen for a few frames while an expensive change is made behind it.</summary>
public sealed class WaitingPanelController : Component
{
    private static WaitingPanelController? instance;

    public SceneObject? PanelWaiting;

    private long timer;

    public static WaitingPanelController? Instance
    {
        get
        {
            if (!instance.Exists())
                instance = SceneObject.FindComponent<WaitingPanelController>();
            return instance;
        }
    }

    protected override void OnCreate() => instance = this;

    public void StartWaiting(Action callback)
    {
        PanelWaiting?.SetActive(true);
        timer = Time.FrameCount + 10;
        Run(Show(callback));
    }

    // Two end-of-frame waits: the screen is drawn before the change runs.
    public IEnumerator Show(Action callback)
    {
        yield return WaitEndOfFrame.Instance;
        yield return WaitEndOfFrame.Instance;
        callback();
    }

    protected override void OnLateFrame() => SwitchWaitingPanel();

    public void SwitchWaitingPanel()
    {
        if (timer == 0 || Time.FrameCount < timer)
            return;
        PanelWaiting?.SetActive(false);
        timer = 0;
    }
}
