using Engine.Maths;
using Engine.Physics;
using Game.Player;

namespace Game.Weapons;

// The gun's links to the rest of the game: its owner's stamina, the aiming service, the alarm and the shop.
public partial class RangedWeapon
{
    /// <summary>A player's gun fed by stamina rather than rounds.</summary>
    protected bool StaminaFed => false;

    protected bool StaminaFedOwner => false;

    protected float OwnerStamina => 0f;

    protected void SpendStamina(float amount) { }

    protected void BindOwner() { }

    protected float ScatterMultiplier() => 1f;

    /// <summary>Whether a friend of the owner stands in the line of fire.</summary>
    protected virtual bool FriendInSight()
    {
        HitEntity? owner = WeaponOwner;
        if (owner == null || Muzzle == null)
            return false;
        if (
            !Physics.CastRay(
                Muzzle.Position,
                owner.Transform.Forward,
                out RayHit hit,
                AttackDistance,
                characterLayerMask
            )
        )
            return false;
        HitEntity? other = hit.Collider.GetComponent<HitEntity>();
        return other != null && IsFriendOfOwner(other);
    }

    protected virtual bool IsFriendOfOwner(HitEntity other) =>
        WeaponOwner != null && WeaponRules.AreFriends(other.Faction, WeaponOwner.Faction);

    private void OfferHelp() { }

    private void StoreReserve() { }

    /// <summary>The player's crosshair shot; false when there is no aiming service.</summary>
    protected bool CastFromCamera(HitEntity owner, out CastResult? cast, out Vector3 direction)
    {
        cast = null;
        direction = Vector3.Zero;
        return false;
    }

    /// <summary>A shot along a direction from the muzzle, or from the owner's weapon height.</summary>
    protected bool CastAlong(HitEntity owner, Vector3 dir, out CastResult? cast)
    {
        cast = null;
        return false;
    }

    public void OnShootAlarm(HitEntity? owner, HitEntity? victim) { }
}
