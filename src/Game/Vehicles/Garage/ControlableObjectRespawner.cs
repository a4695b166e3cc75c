using Engine.Scenes;
using Game.Core;
using Game.Core.Stash;

namespace Game.Vehicles.Garage;

/// <summary>A respawner whose template can be swapped while the game runs: the garage's main vehicle.</summary>
public sealed class ControlableObjectRespawner : ObjectRespawner
{
    /// <summary>Makes the new template the one kept here, a new instance due at once; -1 keeps the object type.</summary>
    public void SetNewObject(Template? newObject, int newObjectType, bool instantReturn)
    {
        if (newObject == null)
            return;
        if (controlledObject.Exists() && instantReturn && PoolManager.HasInstance)
            PoolManager.Instance.ReturnToPool(controlledObject);
        ObjectPrefab = newObject;
        if (newObjectType != -1)
            ObjectType = (RespawnedObjectType)newObjectType;
        lostControllTime = Time.Now - 2f * RespawnTime;
        if (IsActiveAndEnabled)
            Spawn();
    }

    public SceneObject? GetControlledObject() => controlledObject;
}
