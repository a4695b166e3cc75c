using Engine.Physics;
using Engine.Scenes;

namespace Game.Missions.Story;

/// <summary>The bike course's goal: the mission bike reaching it completes the course.</summary>
public sealed class level2_win : Component, ITriggerEnterHandler
{
    public void OnTriggerEnter(Collider other)
    {
        bool bike =
            other.SceneObject.CompareTag(level_manager.BikeTag)
            || (other.AttachedBody != null && other.AttachedBody.SceneObject.CompareTag(level_manager.BikeTag));
        if (bike)
            level_manager.Instance?.mission_complete();
    }
}
