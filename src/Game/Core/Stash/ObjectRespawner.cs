using Engine.Scenes;
using Game.Economy.Collections;
using Game.Economy.PickUps;
using Game.Player;
using Game.Population.Controllers;
using Game.Population.Npc;

namespace Game.Core.Stash;

/// <summary>
/// Keeps one pooled character or pick-up at its spot. It is switched with its sector, so a killed or taken object
/// comes back at the first enable after its respawn time, and one that only left the active area at the next.
/// </summary>
public class ObjectRespawner : Component
{
    public Template? ObjectPrefab;
    public RespawnedObjectType ObjectType;

    /// <summary>Seconds to wait after a kill or a take.</summary>
    public float RespawnTime = 60f;

    /// <summary>Spawn a character with its fighting controller, as a guard.</summary>
    public bool SpawnGuardNpc;
    public bool SpawnManiacNpc;

    /// <summary>A collectible taken for good.</summary>
    public bool isTaken;
    public bool DebugVal;

    protected SceneObject? controlledObject;

    /// <summary>Game time of the earliest next spawn.</summary>
    protected float lostControllTime;
    private bool awaked;
    private PickUp? pickUp;
    private HitEntity? entity;

    public SceneObject? ControlledObject => controlledObject;

    /// <summary>
    /// Whether the respawner follows its object back to the pool: it waits out the respawn time after a kill or a
    /// take, keeps a taken collectible away and reports collectibles to their series.
    /// </summary>
    protected virtual bool FollowsItsObject => true;

    public void SetCollectionRespawner() => ObjectType = RespawnedObjectType.CollectionItem;

    public void SetIsTaken(bool taken) => isTaken = taken;

    protected override void OnEnable() => Spawn();

    /// <summary>The spawn step: runs whenever the respawner is switched on.</summary>
    protected void Spawn()
    {
        if (!awaked && !FirstEnable())
            return;
        if (ObjectPrefab == null)
            return;
        if (!Alive() && Time.Now >= lostControllTime)
        {
            if (FollowsItsObject && ObjectType == RespawnedObjectType.CollectionItem && isTaken)
                return;
            Take();
        }
        if (Alive())
        {
            controlledObject!.Transform.SetParent(Transform.Parent, true);
            controlledObject.SetActive(true);
        }
        // The series keep their own record of which spot holds which item.
        if (FollowsItsObject && ObjectType == RespawnedObjectType.CollectionItem)
            CollectionPickUpsManager.Instance?.OnPickupCreate(this, controlledObject);
        if (DebugVal)
        {
            Log.Info("controlledObject = " + (controlledObject?.Name ?? "none"));
            Log.Info("respawner = " + SceneObject.Name);
        }
    }

    // The first enable: forget the editor's preview and learn what the template is.
    private bool FirstEnable()
    {
        awaked = true;
        if (ObjectPrefab == null)
            return false;
        if (Transform.ChildCount > 0)
            SceneObject.Destroy(Transform.GetChild(0).SceneObject);
        // Only a pick-up's template is read: reading a character's or a car's would build a copy of it.
        if (ObjectType == RespawnedObjectType.Pickup && ObjectPrefab.Get<CollectionPickup>() != null)
            SetCollectionRespawner();
        return true;
    }

    // One that does not follow its object still holds it after the pool took it back: a parked object is gone.
    private bool Alive() =>
        controlledObject.Exists()
        && (FollowsItsObject || !PoolManager.HasInstance || PoolManager.Instance.PrefabOf(controlledObject) != null);

    private void Take()
    {
        PoolManager pools = PoolManager.Instance;
        controlledObject = pools.GetFromPool(ObjectPrefab!, Transform.Position, Transform.Rotation);
        if (!FollowsItsObject)
        {
            if (ObjectType == RespawnedObjectType.Entity)
                SetUpCharacter(controlledObject);
            return;
        }
        if (ObjectType != RespawnedObjectType.Entity)
            pickUp = controlledObject.GetComponent<PickUp>();
        else
            SetUpEntity(controlledObject);
        pools.AddBeforeReturnEvent(controlledObject, OnReturned);
    }

    private void SetUpEntity(SceneObject o)
    {
        entity = o.GetComponentInChildren<HitEntity>();
        SetUpCharacter(o);
    }

    private void SetUpCharacter(SceneObject o)
    {
        BaseNPC? npc = o.GetComponent<BaseNPC>();
        if (npc == null)
            return;
        npc.QuietControllerType = NPCControllerType.Simple;
        npc.ChangeController(
            SpawnGuardNpc ? NPCControllerType.Smart : NPCControllerType.Simple,
            out BaseControllerNPC? controller
        );
        if (controller is not SmartHumanoidController smart)
            return;
        if (!SpawnGuardNpc)
            smart.InitBackToDummyLogic();
        smart.IsFCKingManiac = SpawnManiacNpc || SpawnGuardNpc;
    }

    private void OnReturned(SceneObject returned)
    {
        bool lost =
            ObjectType == RespawnedObjectType.Entity
                ? entity != null && EntityManager.Instance.EntityWasKilled(entity)
                : pickUp != null && PickUpManager.Instance.PickupWasTaked(pickUp);
        if (lost)
            lostControllTime = Time.Now + RespawnTime;
        controlledObject = null;
    }
}
