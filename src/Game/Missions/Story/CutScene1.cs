using Engine.Scenes;

namespace Game.Missions.Story;

/// <summary>A story marker that holds the umbrella button; it does nothing with it.</summary>
public sealed class CutScene1 : Component
{
    public SceneObject? umberrilaBtn;
}
