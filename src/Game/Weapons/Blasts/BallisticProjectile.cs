using Engine.Maths;
using Engine.Physics;
using Game.Core;
using Game.Player;
using Game.Population;

namespace Game.Weapons.Blasts;

/// <summary>A rocket or grenade moved by physics alone.</summary>
public partial class BallisticProjectile : Projectile, IContactBeginHandler
{
    public Body? rigidBody;
    public HitEntity? currentOwner;
    public float finalExplosionDamage;
    public float finalExplosionForce;

    // One touch sets it off; further contacts in the same step find it already spent.
    private bool spent;

    public override void Init(
        HitEntity? owner,
        float explosionMaxDamage,
        float projectileDamage,
        DamageType damageType,
        float damageReduction
    )
    {
        currentOwner = owner;
        DefenceIgnorance = damageReduction;
        HitDamageType = damageType;
        if (explosionMaxDamage != -1f)
            ExplosionDamage = explosionMaxDamage;
        if (projectileDamage != -1f)
            ProjectileDamage = projectileDamage;
        finalExplosionDamage = ExplosionDamage;
        finalExplosionForce = ExplosionForce;
        ApplyOwnerStats();
        rigidBody ??= GetComponent<Body>();
        Trail?.SetActive(true);
        spent = false;
    }

    public virtual void OnContactBegin(Contact contact) =>
        Touched(contact.OtherCollider, contact.FirstPoint.Point, contact.FirstPoint.Normal);

    /// <summary>The first touch: hurts what was touched, unless both sides are the player's, then bursts.</summary>
    protected virtual void Touched(Collider other, Vector3 point, Vector3 normal)
    {
        if (spent || IsOwnBody(other))
            return;
        HitEntity? entity = other.GetComponent<HitEntity>();
        if (entity != null)
        {
            bool ownSide =
                currentOwner != null && currentOwner.Faction == Faction.Player && entity.Faction == Faction.Player;
            if (ownSide)
                return;
            entity.OnHit(HitDamageType, currentOwner, ProjectileDamage, point, normal, DefenceIgnorance);
        }
        onHit();
    }

    /// <summary>
    /// Whether the collider is the shooter's own body or one of its hit boxes: a shell leaves the muzzle inside
    /// them, and must not burst in its own gunner's face.
    /// </summary>
    protected bool IsOwnBody(Collider other) =>
        currentOwner != null && other.Transform.IsChildOf(currentOwner.Transform);

    public override void onHit()
    {
        spent = true;
        TakeExplosion()?.Init(currentOwner, finalExplosionDamage, ExplosionRange, finalExplosionForce, null);
        DeInit();
    }

    public override void DeInit()
    {
        spent = true;
        Trail?.SetActive(false);
        StopBody();
        currentOwner = null;
        if (PoolManager.HasInstance)
            PoolManager.Instance.ReturnToPool(SceneObject);
    }

    protected void StopBody()
    {
        if (rigidBody == null)
            return;
        rigidBody.Velocity = Vector3.Zero;
        rigidBody.AngularVelocity = Vector3.Zero;
    }
}
