using Engine.Scenes;
using Game.Player;

namespace Game.Weapons.Blasts;

/// <summary>
/// A pooled shot that flies on its own after the launcher lets it go: on its first touch it hurts what it touched,
/// sets off its explosion and goes back to the pool. A damage of -1 in <c>Init</c> keeps the template's value.
/// </summary>
public abstract class Projectile : Component
{
    public Template? ExplosionPrefab;
    public SceneObject? Trail;

    /// <summary>World units.</summary>
    public float ExplosionRange = 5f;
    public float ExplosionDamage = 100f;
    public float ExplosionForce = 1000f;
    public float ProjectileDamage = 50f;
    public DamageType HitDamageType = DamageType.Explosion;
    public float DefenceIgnorance;

    public abstract void onHit();

    public void Init(HitEntity? owner) => Init(owner, 0f, -1f, DamageType.Explosion, 0f);

    public abstract void Init(
        HitEntity? owner,
        float explosionMaxDamage,
        float projectileDamage,
        DamageType damageType,
        float damageReduction
    );

    public abstract void DeInit();

    /// <summary>Takes an explosion from the pool at this projectile and hands it back the blast to run.</summary>
    protected Explosion? TakeExplosion()
    {
        if (ExplosionPrefab == null || !Game.Core.PoolManager.HasInstance)
            return null;
        SceneObject o = Game.Core.PoolManager.Instance.GetFromPool(
            ExplosionPrefab,
            Transform.Position,
            Engine.Maths.Quaternion.Identity
        );
        return o.GetComponent<Explosion>();
    }
}
