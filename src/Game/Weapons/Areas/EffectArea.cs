/*
 * Keeps a list of the colliders inside a trigger volume from Activate until Deactivate. Switching
 * on enables the trigger, scans for what already stands inside and only then calls StartEffect;
 * after that the trigger events add and remove colliders while StepArea watches the clock.
 * Switching off empties the list before it calls StopEffect. Subclasses hook in through Created,
 * StepArea and the virtual switches, whose base versions do nothing when the area is already in
 * the wanted state.
 */
using System.Collections.Generic;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Weapons.Effects;

namespace Game.Weapons.Areas;

/// <summary>
/// A trigger zone switched on for a time that keeps the colliders inside it. Left by area projectiles where they
/// land, or placed in a scene; a zone with no duration (below a millisecond) is on exactly while its object is.
/// </summary>
public class EffectArea : Component, ITriggerEnterHandler, ITriggerExitHandler
{
    public bool DebugLog;
    public Collider? TriggerCollider;

    /// <summary>Seconds on; 0 means until switched off.</summary>
    public float EffectDuration;
    public int AffectedLayers = Layers.Everything;
    public BaseFX? VisualEffects;
    /// <summary>
    /// UpdateAffectedColliders adds a collider once at most, and Deactivate empties the list.
    /// </summary>
    public List<Collider> affectedColliders = new();
    public bool effectIsActive;
    public Collider[] ignoreColliders = System.Array.Empty<Collider>();
    public float activationTime;

    /// <summary>The one who made the area: the owner of its damage.</summary>
    public Game.Player.HitEntity? areaInitiator;

    // Overlaps nest (a blast inside an area's scan), so each area keeps its own buffer.
    private readonly List<Collider> scan = new();

    public bool IsActive => effectIsActive;

    protected override void OnCreate() => Created();

    /// <summary>
    /// An override calls this first when it needs TriggerCollider, which may only be found here;
    /// EffectGrowingArea does so.
    /// </summary>
    protected virtual void Created()
    {
        TriggerCollider ??= GetComponent<Collider>();
        if (TriggerCollider != null)
        {
            TriggerCollider.IsTrigger = true;
            // Off until Activate, so the trigger does not collect colliders beforehand.
            TriggerCollider.Enabled = false;
        }
        if (VisualEffects != null)
        {
            VisualEffects.EffectDuration = EffectDuration;
            VisualEffects.StartEffect();
        }
    }

    protected override void OnEnable()
    {
        if (EffectDuration < 0.001f)
            Activate();
    }

    protected override void OnDisable()
    {
        if (EffectDuration < 0.001f)
            Deactivate();
    }

    protected override void OnStep() => StepArea();

    protected virtual void StepArea()
    {
        // A duration of 0 skips the clock. With a duration of 3, an area activated at time 10 ends
        // on the first step at 13 or later.
        if (effectIsActive && EffectDuration != 0f && Time.Now - activationTime >= EffectDuration)
            Deactivate();
    }

    public void Activate(Game.Player.HitEntity? initiator)
    {
        // Set before switching on, because StartEffect runs inside Activate and an override may
        // need the initiator there.
        areaInitiator = initiator;
        Activate();
    }

    public virtual void Activate()
    {
        // A second call while on neither restarts the clock nor scans again.
        if (effectIsActive)
            return;
        effectIsActive = true;
        activationTime = Time.Now;
        if (TriggerCollider != null)
            TriggerCollider.Enabled = true;
        // Picks up what is already inside without waiting for enter events; a collider reported by
        // both is still listed once.
        Collider[] inside = CheckTrigger(TriggerCollider);
        for (int i = 0; i < inside.Length; i++)
            UpdateAffectedColliders(inside[i], false);
        StartEffect();
        if (DebugLog)
            LogInside();
        VisualEffects?.StartEffect();
    }

    public virtual void Deactivate()
    {
        if (!effectIsActive)
            return;
        if (TriggerCollider != null)
            TriggerCollider.Enabled = false;
        affectedColliders.Clear();
        effectIsActive = false;
        StopEffect();
        VisualEffects?.StopEffect();
    }

    public virtual void StartEffect() { }

    public virtual void StopEffect() { }

    /// <summary>
    /// Takes effect on later additions only; a collider already listed stays until it leaves or the
    /// area ends.
    /// </summary>
    public void SetIgnorable(Collider[] colliders) => ignoreColliders = colliders;

    public void UpdateAffectedColliders(Collider[] colliders, bool delete)
    {
        for (int i = 0; i < colliders.Length; i++)
            UpdateAffectedColliders(colliders[i], delete);
    }

    public void UpdateAffectedColliders(Collider collider, bool delete)
    {
        if (delete)
        {
            affectedColliders.Remove(collider);
            return;
        }
        // Ignored colliders are turned away on entry only, so removal needs no such check.
        if (collider == TriggerCollider || System.Array.IndexOf(ignoreColliders, collider) >= 0)
            return;
        if (!affectedColliders.Contains(collider))
            affectedColliders.Add(collider);
    }

    public virtual void OnTriggerEnter(Collider other)
    {
        if (InLayers(other))
            UpdateAffectedColliders(other, false);
    }

    public virtual void OnTriggerExit(Collider other)
    {
        if (InLayers(other))
            UpdateAffectedColliders(other, true);
    }

    /// <summary>
    /// AffectedLayers is a bit mask: a collider on layer 3 passes when bit 3, value 8, is set.
    /// </summary>
    protected bool InLayers(Collider c) => (AffectedLayers & (1 << c.SceneObject.Layer)) != 0;

    /// <summary>The colliders inside the zone's shape at this moment, on the affected layers.</summary>
    public virtual Collider[] CheckTrigger(Collider? sensorCollider)
    {
        // The buffer is reused between scans, while the caller gets its own array.
        scan.Clear();
        Vector3 at = Transform.Position;
        switch (sensorCollider)
        {
            case SphereCollider s:
                Physics.OverlapSphere(at + s.Center, s.Radius, scan, AffectedLayers);
                break;
            case BoxCollider b:
                Physics.OverlapBox(at + b.Center, b.Bounds.Extents, b.Transform.Rotation, scan, AffectedLayers);
                break;
            case CapsuleCollider c:
                // Half the height less the radius is the way from the centre to each cap's centre:
                // height 4 and radius 1 give 1, so the ends sit at +1 and -1 and the caps reach 2.
                Vector3 axis = c.Transform.TransformDirection(c.AxisVector) * (c.Height / 2f - c.Radius);
                Physics.OverlapCapsule(at + c.Center + axis, at + c.Center - axis, c.Radius, scan, AffectedLayers);
                break;
            default:
                // No collider, or one of another shape, is scanned as a sphere of radius 1.
                Physics.OverlapSphere(at, 1f, scan, AffectedLayers);
                break;
        }
        // The sensor itself may be among the results; with no sensor this removes nothing.
        scan.Remove(sensorCollider!);
        return scan.ToArray();
    }

    private void LogInside()
    {
        for (int i = 0; i < affectedColliders.Count; i++)
            Log.Info(affectedColliders[i].SceneObject.Name);
    }
}
