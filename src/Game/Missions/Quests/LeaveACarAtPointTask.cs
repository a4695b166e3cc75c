/*
 * Completes on getting out near the destination, not on arrival, which only plays a dialog. The
 * trigger and target come from the base class, while the decision is made in GetOutVehicleEvent
 * from the vehicle's distance to the point. The vehicle is then removed by a coroutine run on the
 * player interactions manager, which goes on after the quest has left this task.
 */
using System.Collections;
using Engine.Maths;
using Engine.Scenes;
using Game.Core;
using Game.Missions.Achievements;
using Game.Player;
using Game.Vehicles;

namespace Game.GlobalComponent.Qwest;

/// <summary>Bring a matching vehicle to a place and leave it there; it is taken away once the player is out.</summary>
public class LeaveACarAtPointTask : DriveToPointTask
{
    /// <summary>Metres from the point within which the vehicle counts as left there.</summary>
    public float Range = 10f;

    /// <summary>Dialog played on arrival, before the player gets out.</summary>
    public string AtPointDialog = "";

    public override void TaskStart()
    {
        // Unlike in the base class, the dialog comes before the driving check, so it also plays
        // when the quest is sent straight back.
        OpeningDialog();
        if (!PlayerDrives())
        {
            MoveBack();
            return;
        }
        PlacePoint();
    }

    public override void PointReachedByVehicleEvent(Vector3 position, BaseTask task, DrivableVehicle vehicle)
    {
        if (task != this)
            return;
        VehicleList name = vehicle.VehicleSpecificPrefab?.Name ?? VehicleList.None;
        if (SpecificVehicleName == VehicleList.None || SpecificVehicleName == name)
            StartDialog(AtPointDialog);
    }

    public override void GetOutVehicleEvent(DrivableVehicle vehicle)
    {
        Vector3 at = vehicle.MainRigidbody?.Transform.Position ?? vehicle.Transform.Position;
        // The limit is exclusive: with Range 10, a matching vehicle left at 9.9 moves the quest
        // on, and one at exactly 10 sends it back.
        if (Vector3.Distance(at, PointPosition) < Range && Matches(vehicle))
        {
            HandBack(vehicle);
            MoveOn();
            return;
        }
        MoveBack();
    }

    public override void PlayerDeadEvent(SuicideAchievment.DethType type) => MoveBack();

    private static void HandBack(DrivableVehicle vehicle)
    {
        PlayerInteractionsManager? access = PlayerInteractionsManager.Instance;
        if (access == null)
        {
            Return(vehicle);
            return;
        }
        access.Run(HandBackWhenOut(vehicle));
    }

    private static IEnumerator HandBackWhenOut(DrivableVehicle vehicle)
    {
        Player.Player? player = PlayerManager.CurrentPlayer;
        // The vehicle must stay while the player's transform still hangs below it, since removing
        // a parent takes its children along. The wait also ends if the vehicle vanishes, and
        // Return then does nothing.
        while (player != null && vehicle.Exists() && player.Transform.IsChildOf(vehicle.Transform))
            yield return null;
        // For a transformer player the vehicle is left where it is; a missing player counts as not
        // a transformer.
        if (!(player?.IsTransformer ?? false))
            Return(vehicle);
        yield return null;
    }

    private static void Return(DrivableVehicle vehicle)
    {
        if (!vehicle.Exists())
            return;
        // The object is destroyed only when there is no pool manager or the pool does not take it
        // back.
        if (!PoolManager.HasInstance || !PoolManager.Instance.ReturnToPool(vehicle.SceneObject))
            SceneObject.Destroy(vehicle.SceneObject);
    }
}
