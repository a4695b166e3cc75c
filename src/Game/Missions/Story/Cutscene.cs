using Engine.Scenes;

namespace Game.Missions.Story;

/// <summary>
/// One step of a cut-scene frame. The manager starts the steps of a frame together; a step that ends by itself
/// reports back so that the manager can close the frame.
/// </summary>
public abstract class Cutscene : Component
{
    /// <summary>The step whose own end may close its frame early.</summary>
    public bool IsMainAction;

    public bool IsPlaying;

    protected CutsceneManager? mainManager;

    public virtual void Init(CutsceneManager manager) => mainManager = manager;

    public virtual void StartScene() => IsPlaying = true;

    /// <summary>Ends the step; with a check it asks its manager whether the frame is over. Overrides call this first.</summary>
    public virtual void EndScene(bool isCheck)
    {
        IsPlaying = false;
        if (isCheck)
            mainManager?.CheckFrame(this);
    }
}
