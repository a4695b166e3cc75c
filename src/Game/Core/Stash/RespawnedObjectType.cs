namespace Game.Core.Stash;

/// <summary>What a respawner keeps alive.</summary>
public enum RespawnedObjectType
{
    None = -1,
    Entity = 0,
    Pickup = 1,
    CollectionItem = 2,
}
