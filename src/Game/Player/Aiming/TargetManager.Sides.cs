using Engine.Maths;
using Engine.Physics;
using Game.Population;
using Game.Population.Factions;
using Game.Vehicles.Status;

namespace Game.Player.Aiming;

// Who counts as an enemy of a shooter, and the look through a vehicle for the one inside.
public sealed partial class TargetManager
{
    private static bool IsEnemy(HitEntity? owner, HitEntity target)
    {
        if (owner == null || !FactionsManager.HasInstance)
            return owner == null || owner.Faction != target.Faction;
        return FactionsManager.Instance.GetRelations(owner.Faction, target.Faction) != Relations.Friendly;
    }

    // A shot that hits a vehicle looks a few metres on for its occupant.
    private void PierceVehicle(CastResult r, Vector3 from, Vector3 direction)
    {
        if (r.HitEntity is not VehicleStatus || chatacterLayerNumber < 0)
            return;
        if (!Physics.CastRay(from, direction, out RayHit hit, VehiclePierceRange, 1 << chatacterLayerNumber))
            return;
        HitEntity? occupant = hit.Collider.SceneObject.GetComponentInParent<HitEntity>();
        if (occupant == null)
            return;
        r.HitEntity = occupant;
        r.HitPosition = hit.Point;
    }
}
