using Game.Player;

namespace Game.Weapons.Blasts;

// Body parts stand for the body that owns them.
public sealed partial class HomingProjectile
{
    private static HitEntity Reroute(HitEntity target) => Hits.BodyPartDamageReciever.Owner(target) ?? target;
}
