using Engine.Scenes;

namespace Game.Missions.Story;

// The name is the one the story scenes use.
#pragma warning disable CS8981

/// <summary>The wind image, switched from the scene.</summary>
public sealed class windd : Component
{
    public SceneObject? wind_image;

    public void On() => StoryObjects.Show(wind_image);

    public void Off() => StoryObjects.Hide(wind_image);
}
