using Engine.Physics;
using Game.Player;
using Game.Population.Ragdolls;

namespace Game.Weapons;

// Body parts and ragdoll bones stand for the character they belong to.
public sealed partial class MeleeDamageTrigger
{
    private HitEntity? Reroute(HitEntity victim, Collider other) =>
        victim is RagdollDamageReciever bone ? bone.RdStatus : victim;
}
