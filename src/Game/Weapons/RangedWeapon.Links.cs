using Engine.Maths;
using Engine.Physics;
using Game.Economy;
using Game.Player;
using Game.Player.Aiming;
using Game.UI.Ads;
using PlayerBody = Game.Player.Player;

namespace Game.Weapons;

// The gun's links to the rest of the game: the player's stamina and upgrades, the aiming service, the alarm and
// the shop that keeps the player's reserve.
public partial class RangedWeapon
{
    /// <summary>The owner when it is the player, else none.</summary>
    public PlayerBody? player;

    /// <summary>A player's gun fed by stamina rather than rounds.</summary>
    protected bool StaminaFed => player != null && EnergyCost > 0f;

    protected bool StaminaFedOwner => player != null;

    protected float OwnerStamina => player?.Stamina?.Current ?? 0f;

    protected void SpendStamina(float amount) => player?.Stamina?.Change(-amount);

    protected void BindOwner()
    {
        player = WeaponOwner as PlayerBody;
        if (player != null)
            AmmoContainer = AmmoManager.Instance?.GetContainer(AmmoType);
    }

    protected float ScatterMultiplier() => player != null ? WeaponRules.PlayerStat(StatsList.ScatterBullets) : 1f;

    /// <summary>Whether a friend of the owner stands in the line of fire.</summary>
    protected virtual bool FriendInSight()
    {
        HitEntity? owner = WeaponOwner;
        if (owner == null)
            return false;
        Ray ray;
        TargetManager? aim = TargetManager.Instance;
        if (player != null && aim != null && aim.Camera != null)
            ray = aim.GetCameraScreenPointToRay();
        else if (Muzzle != null)
            ray = new Ray(Muzzle.Position, owner.Transform.Forward);
        else
            return false;
        if (!Physics.CastRay(ray.Origin, ray.Direction, out RayHit hit, AttackDistance, characterLayerMask))
            return false;
        HitEntity? other = hit.Collider.GetComponent<HitEntity>();
        return other != null && other != owner && IsFriendOfOwner(other);
    }

    protected virtual bool IsFriendOfOwner(HitEntity other) =>
        WeaponOwner != null && WeaponRules.AreFriends(other.Faction, WeaponOwner.Faction);

    /// <summary>The player's empty gun: the offer of help paid by advertising (ammunition, or stamina).</summary>
    private void OfferHelp()
    {
        if (player == null || player.WeaponController?.CurrentWeapon != this)
            return;
        AdsTestManager.Instance?.OfferAssistance(
            EnergyCost == 0f ? HelpfullAdsType.Ammo : HelpfullAdsType.Stamina,
            null
        );
    }

    /// <summary>Keeps the default player's reserve in the shop's records.</summary>
    private void StoreReserve()
    {
        PlayerManager? pm = PlayerManager.Instance;
        if (pm == null || player == null || player != pm.DefaulPlayer || EnergyCost > 0f || AmmoContainer == null)
            return;
        AmmoContainer.SaveAmmo();
    }

    /// <summary>Degrees between the barrel and the crosshair's line beyond which a crosshair shot waits.</summary>
    public const float MaxBarrelOffAim = 50f;

    /// <summary>
    /// Whether the barrel points roughly where the crosshair does. While the arms are still coming up from the
    /// lowered pose the muzzle points at the pavement, and a shell fired from there bursts at the gunner's feet.
    /// </summary>
    protected bool BarrelRaised()
    {
        TargetManager? aim = TargetManager.Instance;
        if (Muzzle == null || aim == null || aim.Camera == null)
            return true;
        Vector3 line = aim.GetCameraScreenPointToRay().Direction;
        return Vector3.Angle(Muzzle.Forward, line) <= MaxBarrelOffAim;
    }

    /// <summary>The player's crosshair shot; false when there is no aiming service.</summary>
    protected bool CastFromCamera(HitEntity owner, out CastResult? cast, out Vector3 direction)
    {
        TargetManager? aim = TargetManager.Instance;
        if (aim == null)
        {
            cast = null;
            direction = Vector3.Zero;
            return false;
        }
        cast = aim.ShootFromCamera(owner, GetScatterVector(), out direction, AttackDistance, this, true);
        return true;
    }

    /// <summary>A shot along a direction from the muzzle, or from the owner's weapon height.</summary>
    protected bool CastAlong(HitEntity owner, Vector3 dir, out CastResult? cast)
    {
        TargetManager? aim = TargetManager.Instance;
        if (aim == null)
        {
            cast = null;
            return false;
        }
        cast =
            Muzzle != null
                ? aim.ShootFromAt(owner, Muzzle.Position, SafeNormalized(dir), AttackDistance)
                : aim.ShootAt(owner, dir, AttackDistance);
        return true;
    }

    /// <summary>The player's shots alert the characters round the muzzle.</summary>
    public void OnShootAlarm(HitEntity? owner, HitEntity? victim)
    {
        if (player == null || ShootAlarmRange <= 0f || owner == null)
            return;
        Vector3 at = Muzzle != null ? Muzzle.Position : Transform.Position;
        EntityManager.Instance.OverallAlarm(WeaponOwner, victim, at, ShootAlarmRange);
    }
}
