using Engine.Maths;

namespace Game.Player.Aiming;

// Who counts as an enemy of a shooter, and the look through a vehicle for the one inside.
public sealed partial class TargetManager
{
    private static bool IsEnemy(HitEntity? owner, HitEntity target) => owner == null || owner.Faction != target.Faction;

    private static void PierceVehicle(CastResult r, Vector3 from, Vector3 direction) { }
}
