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
        if (other.SceneObject.GetComponentInParent<CharacterSource>() == null || !GameEventManager.HasInstance)
            return;
        PlayerInteractionsManager? access = PlayerInteractionsManager.Instance;
        if (access == null || !access.IsDrivingAVehicle() || Task == null)
            return;
        GameEventManager.Instance.Event.PointReachedByVehicleEvent(
            Transform.Position,
            Task,
            access.LastDrivableVehicle!
        );
    }
}
