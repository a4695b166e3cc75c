using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Economy.PickUps;
using Game.Population.Ragdolls;
using Game.Vehicles.Status;
using Game.Weapons;

namespace Game.Player;

// What a body does with the weapon in its hands, and what it asks of vehicles and drowned ragdolls.
public partial class Human
{
    protected WeaponController? weaponController;
    private RagdollDrowning? ragdollDrowning;

    public WeaponController? BodyWeaponController => weaponController;

    private void InitializeWeapons() => weaponController = GetComponent<WeaponController>();

    // A swimmer lets go of anything but his fists.
    private void SwimWithFists()
    {
        Weapon? w = weaponController?.CurrentWeapon;
        if (w != null && w.Name != "Fists")
            weaponController!.ActivateFists();
    }

    /// <summary>
    /// Money behind the body; in front of it the ammunition of its gun while the player is well, or a health pack
    /// once he is low. The player himself drops nothing.
    /// </summary>
    protected virtual void DropPickup()
    {
        // A scene that keeps no pick-ups (a demonstration) has nothing to drop.
        if (SceneObject.FindComponent<PickUpManager>() == null)
            return;
        PickUpManager drops = PickUpManager.Instance;
        Vector3 at = Transform.Position,
            ahead = Transform.Forward;
        drops.GenerateMoneyOnPoint(at - ahead);
        Player? player = PlayerManager.CurrentPlayer;
        if (player != null && player.Health.Current > MinPlayerHealthToHealthPack)
        {
            Weapon? w = weaponController?.CurrentWeapon;
            if (w != null && w.Archetype == WeaponArchetype.Ranged)
                drops.GenerateBulletsOnPoint(at + ahead, w.AmmoType);
        }
        else
            drops.GenerateHealthPackOnPoint(at + ahead, PickUpManager.HealthPackType.Random);
    }

    /// <summary>This step's attack request: the same object every time.</summary>
    public AttackState UpdateAttackState(bool attack)
    {
        AttackState s = attackState;
        s.MeleeAttackState = MeleeAttackState.None;
        s.RangedAttackState = RangedAttackState.None;
        s.RangedWeaponType = RangedWeaponType.None;
        s.MeleeWeaponType = MeleeWeapon.MeleeWeaponType.Hand;
        s.Aim = false;
        s.CanAttack = false;
        Weapon? w = weaponController?.CurrentWeapon;
        if (w is RangedWeapon ranged)
            s.RangedWeaponType = ranged.RangedWeaponType;
        if (!attack || w == null)
            return s;
        if (w is RangedWeapon gun)
        {
            s.Aim = true;
            s.RangedAttackState = gun.GetRangedAttackState();
            s.CanAttack = s.RangedAttackState == RangedAttackState.Shoot;
        }
        else if (w is MeleeWeapon blade)
        {
            s.MeleeWeaponType = blade.MeleeType;
            if (blade.IsOnCooldown)
            {
                s.MeleeAttackState = MeleeAttackState.Idle;
                s.Aim = true;
                return s;
            }
            s.MeleeAttackState = blade.GetMeleeAttackState();
            if (s.MeleeAttackState == MeleeAttackState.None || s.MeleeAttackState == MeleeAttackState.Idle)
                return s;
            s.CanAttack = true;
            s.Aim = true;
        }
        return s;
    }

    public void Attack() => weaponController?.Attack();

    public void Attack(HitEntity entity) => weaponController?.Attack(entity);

    public void Attack(Vector3 direction) => weaponController?.Attack(direction);

    public void Aim(bool status)
    {
        if (status)
            weaponController?.Aim();
        else
            weaponController?.Hold();
    }

    public WeaponArchetype GetWeaponType() => weaponController?.CurrentWeapon?.Archetype ?? WeaponArchetype.Melee;

    public RangedWeaponType GetRangedWeaponType() =>
        weaponController?.CurrentWeapon is RangedWeapon r ? r.RangedWeaponType : RangedWeaponType.None;

    public bool ChangeTypeOfWeapon(WeaponArchetype weapArchetype) =>
        weaponController != null && weaponController.ActivateWeaponByType(weapArchetype);

    public bool CheckWeaponAmmoExist()
    {
        Weapon? w = weaponController?.CurrentWeapon;
        return w != null && (w is not RangedWeapon r || r.AmmoCount > 0);
    }

    public void CheckReloadOnWakeUp() => weaponController?.CheckReloadOnWakeUp();

    // The driver of the vehicle whose status the other collider carries.
    private static HitEntity? FindCollisionDriver(Contact contact) =>
        contact.OtherCollider.SceneObject.GetComponentInParent<VehicleStatus>()?.GetVehicleDriver();

    // A transformer body hidden in its car never falls as a ragdoll.
    private bool TransformerInCarForm() =>
        IsTransformer
        && GetComponent<Game.Vehicles.Transforming.Transformer>()
            is { currentForm: Game.Vehicles.Transforming.TransformerForm.Car };

    private void StartRagdollDrowning(SceneObject ragdoll)
    {
        Transform? hips = ragdoll.Transform.Find("metarig/hips");
        if (hips == null)
            return;
        ragdollDrowning = ragdoll.Add(new RagdollDrowning());
        ragdollDrowning.Init(hips, animController?.SurfaceSensor?.CurrWaterSurfaceHeight ?? 0f);
    }

    private void StopRagdollDrowning()
    {
        Component.Destroy(ragdollDrowning);
        ragdollDrowning = null;
    }
}
