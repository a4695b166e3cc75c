using Engine.Scenes;

namespace Game.Core.Stash;

/// <summary>Beside the stash: rebuilds the stash's list of managed objects on request.</summary>
public sealed class StashHelper : Component
{
    public void UpdateObjects() => GetComponent<StashManager>()?.UpdateObjects();
}
