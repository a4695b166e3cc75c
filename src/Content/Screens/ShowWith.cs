using Engine.Scenes;

namespace Content.Screens;

/// <summary>Shows an object exactly while another is switched on: a background that follows its text.</summary>
public sealed class ShowWith : Component
{
    public SceneObject? Source;
    public SceneObject? Target;

    protected override void OnLateFrame()
    {
        if (Source == null || Target == null)
            return;
        bool on = Source.ActiveSelf;
        if (Target.ActiveSelf != on)
            Target.SetActive(on);
    }
}
