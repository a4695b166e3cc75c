/*
 * Turns the contacts of one attack's collider into hits. MeleeWeapon calls Init during set-up,
 * then opens and closes each swing's window through SetAttackStatus. Inside the window,
 * OnTriggerEnter finds the character behind the touched collider, filters it, and reports it
 * through the weapon's InflictDamageEvent.
 */
using System.Collections.Generic;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Player;

namespace Game.Weapons;

/// <summary>
/// The trigger of one melee attack. While armed it reports each character it touches once per swing, however
/// many of the character's colliders or bones come into it.
/// </summary>
public sealed partial class MeleeDamageTrigger : Component, ITriggerEnterHandler
{
    public bool DebugLog;

    /// <summary>Animator state a struck head plays.</summary>
    public string anim1 = "";

    /// <summary>Animator state a struck body plays.</summary>
    public string anim2 = "";
    public Collider? DamageTrigger;
    public float Damage;
    public HitEntity? owner;
    public MeleeWeapon? parentWeapon;
    public List<HitEntity> hitedObjectsList = new();

    public void Init(MeleeWeapon weapon)
    {
        DamageTrigger ??= GetComponent<Collider>();
        owner = GetComponentInParent<HitEntity>();
        parentWeapon = weapon;
    }

    public void SetAttackStatus(bool status)
    {
        DamageTrigger ??= GetComponent<Collider>();
        if (DamageTrigger != null)
            DamageTrigger.Enabled = status;
        // Cleared on arming only, so a character struck in the last swing can be struck again in
        // this one.
        if (status)
            hitedObjectsList.Clear();
    }

    public void OnTriggerEnter(Collider other)
    {
        if (DamageTrigger == null || !DamageTrigger.Enabled)
            return;
        HitEntity? victim = other.GetComponent<HitEntity>();
        if (victim == null)
            return;
        // Parts and bones become their character before the checks, so touching a head and then a
        // torso of one body gives one hit.
        victim = Reroute(victim, other);
        if (victim == null || victim == owner || hitedObjectsList.Contains(victim))
            return;
        if (DebugLog && Game.Core.GameManager.ShowDebugs)
            Log.Info("Boom");
        if (owner != null && WeaponRules.AreFriends(owner.Faction, victim.Faction))
            return;
        if (parentWeapon == null)
            return;
        Vector3 here = Transform.Position;
        if (parentWeapon.InflictDamageEvent != null)
        {
            // The direction runs from the trigger to the victim's aim point: an offset of (3, 0,
            // 4) has length 5 and gives (0.6, 0, 0.8). Almost coincident points give zero instead
            // of a division by nearly nothing.
            Vector3 dir = victim.Transform.Position + victim.NPCShootVectorOffset - here;
            float len = dir.Length;
            parentWeapon.InflictDamageEvent(
                parentWeapon,
                owner,
                victim,
                here,
                len <= 1e-5f ? Vector3.Zero : dir / len,
                0f
            );
        }
        parentWeapon.PlayHitSound(here);
        // Reached even when nothing subscribes to the event; the owner and friends never get this
        // far.
        hitedObjectsList.Add(victim);
    }
}
