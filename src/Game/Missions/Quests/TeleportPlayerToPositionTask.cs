using Engine.Maths;
using Game.Vehicles;

namespace Game.GlobalComponent.Qwest;

/// <summary>Moves the player to a place, for a scene change inside a quest.</summary>
public class TeleportPlayerToPositionTask : BaseTask
{
    public Vector3 targetPosition;
    public Quaternion targetRotarion = Quaternion.Identity;

    public override void TaskStart()
    {
        base.TaskStart();
        PlayerInteractionsManager? access = PlayerInteractionsManager.Instance;
        if (access != null && access.TeleportPlayerToPosition(targetPosition, targetRotarion))
            MoveOn();
    }
}
