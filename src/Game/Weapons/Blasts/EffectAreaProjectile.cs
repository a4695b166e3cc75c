/*
 * Replaces the base shell's contact handling with one landing per flight. Both contact entry
 * points lead to Land, which hurts what was touched; onHit then bursts, takes an area from the
 * pool and activates it in the shooter's name. DeInit returns the shell at once and the area after
 * a delay.
 */
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Core;
using Game.Player;
using Game.Weapons.Areas;

namespace Game.Weapons.Blasts;

/// <summary>A shell that bursts where it lands and leaves an effect area there for the area's duration.</summary>
public sealed class EffectAreaProjectile : BallisticProjectile
{
    public Template? AreaEffectPrefab;

    /// <summary>Seconds the area stays in the world after its own duration.</summary>
    public float ReturnToPoolDelay = 5f;
    public SceneObject? effectArea;
    public EffectArea? effectAreaScript;

    private bool landed;

    public override void Init(
        HitEntity? owner,
        float explosionMaxDamage,
        float projectileDamage,
        DamageType damageType,
        float damageReduction
    )
    {
        base.Init(owner, explosionMaxDamage, projectileDamage, damageType, damageReduction);
        // DeInit leaves this set, so a shell reused from the pool could not land without the
        // reset.
        landed = false;
    }

    public override void OnContactBegin(Contact contact)
    {
        if (!landed && !IsOwnBody(contact.OtherCollider))
            Land(contact.OtherCollider, contact.FirstPoint.Point, contact.FirstPoint.Normal, contact.Impulse);
    }

    protected override void Touched(Collider other, Vector3 point, Vector3 normal)
    {
        // No impulse is known on this path, so the surface normal takes its place and becomes the
        // area's up.
        if (!landed && !IsOwnBody(other))
            Land(other, point, normal, normal);
    }

    private void Land(Collider other, Vector3 point, Vector3 normal, Vector3 impulse)
    {
        HitEntity? entity = other.GetComponent<HitEntity>();
        // Something without a HitEntity, such as plain ground, skips the damage but still sets off
        // the burst.
        entity?.OnHit(HitDamageType, currentOwner, ProjectileDamage, point, normal, DefenceIgnorance);
        onHit(impulse);
    }

    /// <summary>Bursts and leaves the area where the shell landed.</summary>
    public void onHit(Vector3 impulse)
    {
        landed = true;
        TakeExplosion()?.Init(currentOwner, ExplosionDamage, ExplosionRange, null);
        effectArea = null;
        effectAreaScript = null;
        if (AreaEffectPrefab != null && PoolManager.HasInstance)
        {
            // Face the world origin, with the landing impulse as up; a sphere does not care.
            Vector3 at = Transform.Position;
            // A vector shorter than about 0.00001 gives no usable direction, hence the fixed
            // fallbacks here and for a landing at the origin.
            Vector3 up = impulse.LengthSquared > 1e-10f ? impulse.Normalized : Vector3.Up;
            Vector3 look = (-at).LengthSquared > 1e-10f ? -at : Vector3.Forward;
            effectArea = PoolManager.Instance.GetFromPool(AreaEffectPrefab, at, Quaternion.LookRotation(look, up));
            effectAreaScript = effectArea.GetComponent<EffectArea>();
            effectAreaScript?.Activate(currentOwner);
        }
        // Comes last because it clears currentOwner, which the explosion and the area both need.
        DeInit();
    }

    public override void DeInit()
    {
        landed = true;
        Trail?.SetActive(false);
        StopBody();
        currentOwner = null;
        if (!PoolManager.HasInstance)
            return;
        // An area of 10 seconds with the default delay goes back after 15.
        if (effectArea != null && effectAreaScript != null)
            PoolManager.Instance.ReturnToPoolWithDelay(effectArea, effectAreaScript.EffectDuration + ReturnToPoolDelay);
        // Dropped so that another DeInit cannot return the same area twice.
        effectArea = null;
        PoolManager.Instance.ReturnToPool(SceneObject);
    }
}
