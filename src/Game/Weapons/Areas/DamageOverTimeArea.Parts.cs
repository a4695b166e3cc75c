using Game.Player;
using Game.Weapons.Hits;

namespace Game.Weapons.Areas;

// Body parts stand for the body they belong to.
public partial class DamageOverTimeArea
{
    private static HitEntity Owner(HitEntity entity) => BodyPartDamageReciever.Owner(entity) ?? entity;
}
