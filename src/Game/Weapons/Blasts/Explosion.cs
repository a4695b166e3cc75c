using System.Collections.Generic;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Core;
using Game.Core.Stash;
using Game.Player;

namespace Game.Weapons.Blasts;

/// <summary>
/// A pooled blast. <see cref="Init(HitEntity?, SceneObject[]?)"/> does the whole blast in one call: the sound and
/// fireball, damage falling off linearly with distance to everything in range (each entity once), pushes on
/// bodies, loose props and ragdolls, living characters thrown down, then the object goes back to its pool.
/// </summary>
public sealed partial class Explosion : Effect
{
    /// <summary>Lighter bodies are not pushed.</summary>
    public const float MinMassToBeExploded = 4.5f;

    public int AffectedLayerMask = Layers.Everything;

    /// <summary>Colliders on these layers shield a target from the blast.</summary>
    public int ExplosionBlockerLayerMask;
    public Template? ExplosionFxPrefab;

    /// <summary>World units.</summary>
    public float ExplosionRange = 10f;
    public float MaxDamage = 100f;
    public DamageType DamageType = DamageType.Explosion;
    public bool ChangeHumanOnRagdoll;
    public float MaxForce = 1000f;
    public HitEntity? explosionInitiator;
    public Vector3 currentTargetPos;
    public Vector3 currentDirection;
    public float currentMaxDamage;
    public float currentForce;
    public float currentDistance;
    public float currentDamage;
    public List<HitEntity> explodedEntities = new();

    // Blasts nest (one sets off another), so each keeps its own overlap buffer.
    private readonly List<Collider> overlap = new();

    /// <summary>The blast with this instance's own damage and range.</summary>
    public void Init(HitEntity? initiator, SceneObject[]? ignored) =>
        Init(initiator, MaxDamage, ExplosionRange, ignored);

    public void Init(
        HitEntity? initiator,
        float maxDamage,
        float explosionRange,
        float explosionForce,
        SceneObject[]? ignored
    )
    {
        MaxForce = explosionForce;
        Init(initiator, maxDamage, explosionRange, ignored);
    }

    public void Init(HitEntity? initiator, float maxDamage, float explosionRange, SceneObject[]? ignored)
    {
        explosionInitiator = initiator;
        currentMaxDamage = maxDamage;
        ExplosionRange = explosionRange;
        MaxDamage = maxDamage;
        ShowBlast(Transform.Position);
        ExplosionProcess(ignored);
        if (PoolManager.HasInstance)
            PoolManager.Instance.ReturnToPool(SceneObject);
    }

    public void ExplosionProcess(SceneObject[]? ignored)
    {
        if (explodedEntities.Capacity < 100)
            explodedEntities.Capacity = 100;
        Vector3 center = Transform.Position;
        overlap.Clear();
        Physics.OverlapSphere(center, ExplosionRange, overlap, AffectedLayerMask);
        for (int i = 0; i < overlap.Count; i++)
        {
            Collider col = overlap[i];
            if (col == null || !col.Exists())
                continue;
            if (ignored != null && OneOfThem(ignored, col.SceneObject))
                continue;
            currentTargetPos = col.ClosestPointOnBounds(center);
            currentDistance = Vector3.Distance(center, currentTargetPos);
            currentDirection =
                currentDistance <= 0.00001f ? Vector3.Zero : (currentTargetPos - center) / currentDistance;
            float falloff = 1f - currentDistance / ExplosionRange;
            currentForce = MaxForce * falloff;
            currentDamage = currentMaxDamage * falloff;
            switch (GetExplodableType(col, out Component? component))
            {
                case ExplodableTypes.HitEntity:
                    ExplodeHitEntity(component);
                    break;
                case ExplodableTypes.BodyPartDMGReceiver:
                    ExplodeBodyPart(component);
                    break;
                case ExplodableTypes.PDO:
                    ExplodePDO(component);
                    break;
                case ExplodableTypes.Ragdoll:
                    ExplodeRagdoll(component);
                    break;
            }
        }
        // Clearing keeps the storage and drops every reference it held.
        overlap.Clear();
        explodedEntities.Clear();
    }

    /// <summary>True when the object is one of the ignored objects or lies below one of them.</summary>
    public static bool OneOfThem(SceneObject[] ignored, SceneObject obj)
    {
        Transform t = obj.Transform;
        for (int i = 0; i < ignored.Length; i++)
        {
            SceneObject? o = ignored[i];
            if (o != null && (t == o.Transform || t.IsChildOf(o.Transform)))
                return true;
        }
        return false;
    }

    public ExplodableTypes GetExplodableType(Collider col, out Component? component) => KindOf(col, out component);

    /// <summary>What a blast does to the collider's object, and the component it acts through.</summary>
    public static ExplodableTypes KindOf(Collider col, out Component? component)
    {
        SceneObject o = col.SceneObject;
        if ((component = o.GetComponent<PseudoDynamicObject>()) != null)
            return ExplodableTypes.PDO;
        if ((component = FindBodyPart(o)) != null)
            return ExplodableTypes.BodyPartDMGReceiver;
        if ((component = o.GetComponent<HitEntity>()) != null)
            return ExplodableTypes.HitEntity;
        if ((component = FindRagdollMark(o)) != null)
            return ExplodableTypes.Ragdoll;
        return ExplodableTypes.None;
    }

    public void ExplodeHitEntity(Component? component)
    {
        if (component is not HitEntity entity || !entity.Enabled)
            return;
        if (explodedEntities.Contains(entity))
            return;
        if (TargetIsBlocked(currentTargetPos))
            return;
        entity.OnHit(DamageType, explosionInitiator, currentDamage, currentTargetPos, currentDirection, 0f);
        explodedEntities.Add(entity);
        if (!ChangeHumanOnRagdoll)
            return;
        ThrowOrPush(entity);
    }

    public void ExplodePDO(Component? component)
    {
        if (component is not PseudoDynamicObject pdo || TargetIsBlocked(currentTargetPos))
            return;
        pdo.ReplaceOnDynamic(currentDirection * currentForce * PdoMultiplier, Vector3.Zero);
    }

    public void ExplodeRigidbody(Body? rigidbody, Vector3 force, Vector3 torque)
    {
        if (TargetIsBlocked(currentTargetPos) || rigidbody == null || rigidbody.Mass < MinMassToBeExploded)
            return;
        rigidbody.AddForce(force, ForceKind.Impulse);
        if ((torque - Vector3.Zero).LengthSquared >= 1e-10f)
            rigidbody.AddTorque(torque, ForceKind.Impulse);
    }

    public void ExplodeRigidbody(Body? rigidbody, float multiplier) =>
        ExplodeRigidbody(rigidbody, currentDirection * currentForce * multiplier, Vector3.Zero);

    /// <summary>Whether a collider on the blocker layers stands between the blast and the point.</summary>
    public bool TargetIsBlocked(Vector3 targetPos) =>
        ExplosionBlockerLayerMask != 0
        && Physics.CastLine(Transform.Position, targetPos, out _, ExplosionBlockerLayerMask, false);
}
