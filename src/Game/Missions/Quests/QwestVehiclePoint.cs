using Engine.Physics;
using Engine.Scenes;
using Game.Missions;
using Game.Player.Sensors;
using Game.Vehicles;

namespace Game.GlobalComponent.Qwest;

/// <summary>A place the player must reach driving; it tells the bus each time and stays.</summary>
public sealed class QwestVehiclePoint : Component, ITriggerEnterHandler
{
    public BaseTask? Task;

    public void OnTriggerEnter(Collider other)
    {
        if (!GameEventManager.HasInstance)
            return;
        PlayerInteractionsManager? access = PlayerInteractionsManager.Instance;
        if (access == null || !access.IsDrivingAVehicle() || Task == null)
            return;
        // The player is known by his marked collider or by the body of the vehicle he drives, which is what
        // meets the trigger while he sits inside it.
        if (
            other.SceneObject.GetComponentInParent<CharacterSource>() == null
            && other.SceneObject.GetComponentInParent<DrivableVehicle>() != access.LastDrivableVehicle
        )
            return;
        GameEventManager.Instance.Event.PointReachedByVehicleEvent(
            Transform.Position,
            Task,
            access.LastDrivableVehicle!
        );
    }
}
