/*
 * Offers three button handlers that act on a chosen hit entity, or on the player when none is set,
 * and on the help offer timer.
 */
using Engine.Maths;
using Engine.Scenes;
using Game.Player;
using Game.UI.Ads;
using Game.Vehicles;

namespace Game.DevTools.Tests;

/// <summary>Buttons for trying the player's damage and ragdoll by hand, and for making help offers ready at once.</summary>
public sealed class TestsHelper : Component
{
    public HitEntity? CurrentHitEntity;
    public float dmg = 100f;
    public bool CanWakeUp = true;

    /// <summary>
    /// An entity assigned beforehand wins; the player is looked up only when the field is null.
    /// </summary>
    protected override void OnCreate() => CurrentHitEntity ??= PlayerInteractionsManager.Instance?.Player;

    public void SetDamage()
    {
        if (CurrentHitEntity == null)
            throw new System.InvalidOperationException("Don't have hit entity for set damage");
        CurrentHitEntity.OnHit(DamageType.Instant, null, dmg, Vector3.Zero, Vector3.Zero, 0f);
    }

    public void ChangeOnRagdoll()
    {
        if (CurrentHitEntity == null)
            throw new System.InvalidOperationException("Don't have hit entity for change on ragdoll");
        // Only a Human has ReplaceOnRagdoll here, so another kind of hit entity is refused with
        // its own message.
        if (CurrentHitEntity is not Human human)
            throw new System.InvalidOperationException("Can't change on ragdoll");
        human.ReplaceOnRagdoll(CanWakeUp, false);
    }

    public void HelpfulAds()
    {
        AdsTestManager? ads = AdsTestManager.Instance;
        if (ads != null)
            ads.HelpTimerLength = 0f;
    }
}
