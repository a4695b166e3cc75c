using Engine.Physics;
using Game.Player;
using Game.Population.Ragdolls;
using Game.Weapons.Hits;

namespace Game.Weapons;

// Body parts and ragdoll bones stand for the character they belong to; a struck head or body flinches.
public sealed partial class MeleeDamageTrigger
{
    private HitEntity? Reroute(HitEntity victim, Collider other)
    {
        if (victim is BodyPartDamageReciever part)
        {
            if (part.SceneObject.Name == "head")
                part.AnimationPlay(anim1);
            else if (part.SceneObject.Name == "Model")
                part.AnimationPlay(anim2);
            return part.RerouteEntity;
        }
        return victim is RagdollDamageReciever bone ? bone.RdStatus : victim;
    }
}
