using Engine.Scenes;
using Game.Core.Stash;

namespace Content.Story;

/// <summary>Tags what its respawner has just spawned, so the story can find it by tag.</summary>
public sealed class TagSpawned : Component
{
    public string SpawnedTag = "";

    // After the respawner's own enable, which spawns.
    protected override void OnEnable()
    {
        SceneObject? spawned = GetComponent<ObjectRespawner>()?.ControlledObject;
        if (spawned != null)
            spawned.Tag = SpawnedTag;
    }
}
