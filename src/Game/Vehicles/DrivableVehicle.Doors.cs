using System.Collections.Generic;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;

namespace Game.Vehicles;

/// <summary>Whether a side of the vehicle is free for getting in or out, and where to go when it is not.</summary>
public partial class DrivableVehicle
{
    /// <summary>
    /// True when the player cannot use the left door: the offset then leads out on the right, or up when both sides
    /// are blocked. Without the horizontal-only check the player's head room is tested too.
    /// </summary>
    public virtual bool IsDoorBlockedOffset(
        int blockedLayerMask,
        Transform? driver,
        out Vector3 offset,
        bool horizontalCheckOnly
    )
    {
        Transform t = Transform;
        Vector3 origin = t.Position + t.Up * (SeatHeight() * 0.5f);
        Vector3 right = t.Right;
        bool leftBlocked = SideBlocked(origin, -right, ExitLeftMinDistance, blockedLayerMask, driver);
        bool headFree = horizontalCheckOnly || HeadRoomFree(blockedLayerMask);
        if (!leftBlocked && headFree)
        {
            offset = -right * ExitLeftMinDistance;
            return false;
        }
        offset = SideBlocked(origin, right, ExitRightMinDistance, blockedLayerMask, driver)
            ? Vector3.Up * ExitUpMinDistance
            : right * ExitRightMinDistance;
        return true;
    }

    private static readonly List<RayHit> sideHits = new();

    /// <summary>
    /// Whether something solid lies along a side ray. The ray starts inside the hull and crosses the vehicle's own
    /// skids, tail or doors on its way out, and meets the one getting in or out where he stands by the door; neither
    /// blocks a door, and nor does a trigger.
    /// </summary>
    protected bool SideBlocked(Vector3 origin, Vector3 direction, float distance, int mask, Transform? driver)
    {
        Physics.CastRayAll(origin, direction, sideHits, distance, mask, false);
        Transform own = Transform;
        Body? body = MainRigidbody;
        for (int i = 0; i < sideHits.Count; i++)
        {
            RayHit hit = sideHits[i];
            if (body != null && hit.Body == body)
                continue;
            Transform at = hit.Transform;
            if (!at.IsChildOf(own) && (driver == null || !at.IsChildOf(driver)))
                return true;
        }
        return false;
    }

    /// <summary>Metres: the height of the vehicle model.</summary>
    protected float SeatHeight() => VehicleSpecificPrefab != null ? VehicleSpecificPrefab.MaxHeight : 2f;

    // A ray down the player's capsule from its top finds anything his head would meet.
    private static bool HeadRoomFree(int mask)
    {
        CapsuleCollider? capsule = PlayerInteractionsManager.PlayerCapsule();
        if (capsule == null)
            return true;
        Transform c = capsule.Transform;
        Vector3 top = c.Position + c.Rotation * capsule.Center + c.Up * (capsule.Height * 0.5f);
        return !Physics.CastRay(top, -c.Up, out _, 0.8f * capsule.Height, mask);
    }
}
