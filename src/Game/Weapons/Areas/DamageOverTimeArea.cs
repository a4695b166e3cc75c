using System.Collections.Generic;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Player;

namespace Game.Weapons.Areas;

/// <summary>
/// A growing zone that hurts every entity inside at a fixed period. An entity leaves the list only when the last
/// of its colliders has left, and a dead one is dropped after the tick that killed it.
/// </summary>
public partial class DamageOverTimeArea : EffectGrowingArea
{
    /// <summary>Seconds between damage ticks.</summary>
    public float TicPeriod = 1f;
    public float DamagePerTic = 100f;
    public DamageType DamageType = DamageType.Instant;
    public List<HitEntity> affectedHitEntities = new();
    public HitEntity[] ignoreHitEntities = System.Array.Empty<HitEntity>();
    public float lastTicTime;

    // Which colliders inside stand for which listed entity: an entity leaves with the last of them.
    private readonly Dictionary<Collider, HitEntity> insideColliders = new();

    public void SetIgnorable(HitEntity[] entities) => ignoreHitEntities = entities;

    public override void Activate()
    {
        base.Activate();
        UpdateAffectedHitEntities();
    }

    public override void Deactivate()
    {
        base.Deactivate();
        affectedHitEntities.Clear();
        insideColliders.Clear();
    }

    // The damage ticks are the effect itself.
    public override void StartEffect() { }

    /// <summary>Lists the entities of the colliders counted inside.</summary>
    public void UpdateAffectedHitEntities()
    {
        for (int i = 0; i < affectedColliders.Count; i++)
        {
            Enter(affectedColliders[i]);
        }
    }

    public void UpdateAffectedHitEntities(HitEntity[] entities, bool delete)
    {
        for (int i = 0; i < entities.Length; i++)
            UpdateAffectedHitEntities(entities[i], delete);
    }

    public void UpdateAffectedHitEntities(HitEntity entity, bool delete)
    {
        HitEntity e = Owner(entity);
        if (delete)
        {
            affectedHitEntities.Remove(e);
            return;
        }
        if (System.Array.IndexOf(ignoreHitEntities, e) >= 0)
            return;
        if (!affectedHitEntities.Contains(e))
            affectedHitEntities.Add(e);
    }

    public override void OnTriggerEnter(Collider other)
    {
        base.OnTriggerEnter(other);
        Enter(other);
    }

    private void Enter(Collider c)
    {
        HitEntity? e = c.GetComponent<HitEntity>();
        if (e == null)
            return;
        insideColliders[c] = Owner(e);
        UpdateAffectedHitEntities(e, false);
    }

    public override void OnTriggerExit(Collider other)
    {
        base.OnTriggerExit(other);
        if (!insideColliders.Remove(other, out HitEntity? e))
            return;
        foreach (HitEntity still in insideColliders.Values)
        {
            if (still == e)
                return;
        }
        UpdateAffectedHitEntities(e, true);
    }

    protected override void StepArea()
    {
        base.StepArea();
        if (Time.Now - lastTicTime >= TicPeriod)
        {
            HitThemAll();
            lastTicTime = Time.Now;
        }
    }

    /// <summary>One damage tick on every listed entity that still stands.</summary>
    public void HitThemAll()
    {
        for (int i = 0; i < affectedHitEntities.Count; i++)
        {
            HitEntity e = affectedHitEntities[i];
            if (e.Exists() && e.IsActiveAndEnabled)
                e.OnHit(DamageType, areaInitiator, DamagePerTic, Vector3.Zero, Vector3.Zero, 0f);
        }
        for (int i = affectedHitEntities.Count - 1; i >= 0; i--)
        {
            HitEntity e = affectedHitEntities[i];
            if (e.Dead || !e.Exists())
            {
                affectedHitEntities.RemoveAt(i);
            }
        }
    }
}
