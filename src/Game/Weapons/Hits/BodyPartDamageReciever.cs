using Engine.Animation;
using Engine.Animation.Graphs;
using Engine.Maths;
using Engine.Scenes;
using Game.Player;

namespace Game.Weapons.Hits;

/// <summary>
/// A hit box on one part of a body (a head, the torso): every hit goes on to the whole body's entity, weighted by
/// the part, and the part's own health never changes. Melee blows keep their damage.
/// </summary>
public sealed class BodyPartDamageReciever : HitEntity
{
    /// <summary>The whole body's entity.</summary>
    public HitEntity? RerouteEntity;

    /// <summary>The animator at the root of this part's hierarchy, for hit reactions.</summary>
    public GraphPlayer? anim;

    /// <summary>Multiplier of every hit but melee blows (a head takes bullets harder).</summary>
    public float DamageCounter = 1f;

    protected override void OnEnable()
    {
        base.OnEnable();
        // The nearest animator above: the root may be a vehicle or a ragdoll holding other bodies' animators.
        anim =
            Transform.SceneObject.GetComponentInParent<GraphPlayer>()
            ?? Transform.Root.SceneObject.GetComponentInChildren<GraphPlayer>();
        // Friend checks read the part's side: it is the body's.
        if (RerouteEntity != null)
            Faction = RerouteEntity.Faction;
    }

    public override void OnHit(
        DamageType damageType,
        HitEntity? owner,
        float damage,
        Vector3 hitPos,
        Vector3 hitVector,
        float defenceReduction
    )
    {
        if (RerouteEntity == null)
            return;
        float weighted = damageType == DamageType.MeleeHit ? damage : damage * DamageCounter;
        RerouteEntity.OnHit(damageType, owner, weighted, hitPos, hitVector, defenceReduction);
    }

    /// <summary>Plays a hit reaction on the body's animator.</summary>
    public void AnimationPlay(string state)
    {
        if (anim != null && !string.IsNullOrEmpty(state) && anim.HasState(0, AnimationIds.Of(state)))
            anim.Play(state);
    }

    /// <summary>The entity a hit on this collider's entity really lands on: a body part stands for its body.</summary>
    public static HitEntity? Owner(HitEntity? entity) =>
        entity is BodyPartDamageReciever part ? part.RerouteEntity : entity;
}
