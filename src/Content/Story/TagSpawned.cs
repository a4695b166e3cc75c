using Engine.Scenes;
using Game.Core;
using Game.Core.Stash;

namespace Content.Story;

/// <summary>Tags what its respawner has just spawned, so the story can find it by tag.</summary>
public sealed class TagSpawned : Component
{
    public string SpawnedTag = "";

    /// <summary>Pooled things lose the tag when they go back, so that nothing else in the pool wears it.</summary>
    public bool UntagOnReturn;

    // After the respawner's own enable, which spawns.
    protected override void OnEnable()
    {
        SceneObject? spawned = GetComponent<ObjectRespawner>()?.ControlledObject;
        if (spawned == null || spawned.CompareTag(SpawnedTag))
            return;
        spawned.Tag = SpawnedTag;
        if (UntagOnReturn)
            PoolManager.Instance.AddBeforeReturnEvent(spawned, returned => returned.Tag = "");
    }
}
