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

    public virtual void OnContactBegin(Contact contact)
    {
        if (spent)
            return;
        HitEntity? other = contact.OtherCollider.GetComponent<HitEntity>();
        if (other != null)
        {
            bool ownSide =
                currentOwner != null && currentOwner.Faction == Faction.Player && other.Faction == Faction.Player;
            if (ownSide)
                return;
            ContactPoint p = contact.FirstPoint;
            other.OnHit(HitDamageType, currentOwner, ProjectileDamage, p.Point, p.Normal, DefenceIgnorance);
        }
        onHit();
    }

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
