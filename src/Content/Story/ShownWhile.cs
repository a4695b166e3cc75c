using Engine.Scenes;

namespace Content.Story;

/// <summary>
/// Keeps a caption up only while the stage it names is on: giving up the bike course takes the course's title
/// down with it, however long its own timer still had to run.
/// </summary>
public sealed class ShownWhile : Component
{
    public SceneObject? Stage;

    protected override void OnFrame()
    {
        if (Stage.Exists() && !Stage.ActiveInHierarchy)
            SceneObject.SetActive(false);
    }
}
