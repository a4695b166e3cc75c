using Engine.Physics;
using Engine.Scenes;
using Game.Vehicles;

namespace Game.Missions.Story;

/// <summary>
/// The bike course's goal: the mission bike reaching it with the hero in the saddle completes the course. A bike
/// that rolls on after its rider fell does not win it for him.
/// </summary>
public sealed class level2_win : Component, ITriggerEnterHandler
{
    public void OnTriggerEnter(Collider other)
    {
        SceneObject? bike =
            other.SceneObject.CompareTag(level_manager.BikeTag) ? other.SceneObject
            : other.AttachedBody != null && other.AttachedBody.SceneObject.CompareTag(level_manager.BikeTag)
                ? other.AttachedBody.SceneObject
            : null;
        if (bike != null && Ridden(bike))
            level_manager.Instance?.mission_complete();
    }

    private static bool Ridden(SceneObject bike)
    {
        PlayerInteractionsManager? pim = PlayerInteractionsManager.Instance;
        // Without the vehicle stack (a bare test scene) the bike stands for its rider.
        if (pim == null)
            return true;
        DrivableVehicle? ridden = pim.inVehicle ? pim.LastDrivableVehicle : null;
        return ridden != null && (ridden.SceneObject == bike || bike.Transform.IsChildOf(ridden.Transform));
    }
}
