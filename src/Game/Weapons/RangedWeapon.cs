using System;
using System.Collections;
using Engine.Audio;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Player;

namespace Game.Weapons;

/// <summary>
/// Every gun. It answers whether its holder may shoot, spends rounds, casts the shot rays through the aiming
/// service, reports hits through the weapon events, raises the shot alarm and runs the reload between cartridge
/// and reserve. The player's reserve lives in the ammunition store; other owners keep a plain count here.
/// </summary>
public partial class RangedWeapon : Weapon
{
    /// <summary>Seconds after the last attack-state query before a big gun's model is put away.</summary>
    public const float TimeToDisableBigGunModel = 1f;
    public const string MuzzleName = "Muzzle";

    private static int charactetLayerNumber = -1;
    private static int characterLayerMask;

    public RangedWeaponType RangedWeaponType;

    /// <summary>The model shows only while the holder aims or reloads.</summary>
    public bool BigGun;
    public ShotSFXType ShotSfx;

    /// <summary>When set, each shot shows a bullet trace.</summary>
    public Template? Tracer;
    public SoundClip? RechargeSound;
    public int ShotgunBulletsCount = 8;

    /// <summary>Seconds.</summary>
    public float RechargeDelay = 1f;

    /// <summary>Half-angle of the scatter cone, degrees.</summary>
    public float ScatterAngle;

    /// <summary>Degrees of camera kick on the player's shots.</summary>
    public float FireKickPower;

    /// <summary>False: reloads need no reserve and never spend it.</summary>
    public bool IsFiniteAmmo = true;
    public float ShootAlarmRange = 10f;
    public Transform? Muzzle;
    public bool IgnoreMuzzleDirection;
    public bool IsRecharging;
    public JointAmmoContainer? AmmoContainer;

    /// <summary>Distance from which a non-player character opens fire.</summary>
    public float RangedFireDistanceNPC = 15f;
    public int AmmoCartridgeCapacity = 1;
    public int AmmoOutOfCartridgeCount;
    public int ammoInCartridgeCount;

    /// <summary>Stamina per shot; other than 0 feeds a player's gun from stamina.</summary>
    public float EnergyCost;
    public Vector3 LastHitDirectionVector;
    public Vector3 LastHitPosition;
    public float LastGetStateTime = float.NegativeInfinity;
    public float rechargeStartTime;
    public bool scatterCalculateFromMuzzle;
    public float maxScatterRadius;

    public AttackEvent? AmmoChangedEvent;
    public AttackEvent? RechargeStartedEvent;
    public AttackEvent? RechargeSuccessfullEvent;
    public AttackEvent? AfterAttackEvent;

    private Routine? rechargeRoutine;

    public RangedWeapon() => WeaponDamageType = DamageType.Bullet;

    /// <summary>The physics layer of characters, looked up once per run by the first activation.</summary>
    public static int CharacterLayerMask => characterLayerMask;

    public virtual int AmmoInCartridgeCount
    {
        get => StaminaFed ? (int)(OwnerStamina / EnergyCost) : ammoInCartridgeCount;
        set => ammoInCartridgeCount = value;
    }

    public bool IsCartridgeEmpty => AmmoInCartridgeCount <= 0;

    /// <summary>Reserve plus cartridge: whether the gun is worth switching to.</summary>
    public virtual int AmmoCount => Reserve + ammoInCartridgeCount;

    /// <summary>The HUD counter: "7 / 42", or the cartridge alone for a gun that never runs dry.</summary>
    public virtual string AmmoCountText =>
        IsFiniteAmmo ? ammoInCartridgeCount + " / " + Reserve : ammoInCartridgeCount.ToString();

    /// <summary>Rounds outside the cartridge: the store's container for the player, the plain count otherwise.</summary>
    public int Reserve
    {
        get => AmmoContainer != null ? AmmoContainer.GetAmmoCount() : AmmoOutOfCartridgeCount;
        set
        {
            if (AmmoContainer != null)
                AmmoContainer.AmmoCount = value;
            else
                AmmoOutOfCartridgeCount = value;
        }
    }

    public Vector3 ScatterVector => GetScatterVector();

    protected override void SetUpDefaults()
    {
        base.SetUpDefaults();
        maxScatterRadius = MathF.Tan(ScatterAngle * 0.017453292f);
        if (DebugLog)
            Log.Info(Name + " scatter radius " + maxScatterRadius);
        if (Muzzle == null)
        {
            Muzzle = Transform.Find(MuzzleName);
            if (Muzzle == null)
                Log.Error("Can't find Muzzle");
        }
        Archetype = WeaponArchetype.Ranged;
        if (WeaponObjects == null || WeaponObjects.Length == 0)
            WeaponObjects = new[] { SceneObject };
    }

    public override void Init()
    {
        base.Init();
        if (charactetLayerNumber == -1)
        {
            charactetLayerNumber = Layers.NameToLayer("Character");
            characterLayerMask = 1 << charactetLayerNumber;
        }
        BindOwner();
        // A reload cut short by putting the gun away must not leave it refusing to fire.
        IsRecharging = false;
        if (AmmoInCartridgeCount <= 0)
            RechargeFinish();
    }

    public override void DeInit()
    {
        AmmoChangedEvent = null;
        RechargeStartedEvent = null;
        Discharge();
    }

    // --- Attack state -----------------------------------------------------------------------------

    public virtual RangedAttackState GetRangedAttackState()
    {
        LastGetStateTime = Time.Now;
        if (FriendInSight())
            return RangedAttackState.ShootInFriendly;
        if (Time.Now - lastAttackTime < AttackDelay)
            return RangedAttackState.Idle;
        if (IsRecharging)
            return RangedAttackState.Recharge;
        if (AmmoInCartridgeCount > 0)
            return RangedAttackState.Shoot;
        CheckRecharge();
        if (IsRecharging)
            return EnergyCost == 0f ? RangedAttackState.Recharge : RangedAttackState.Idle;
        return RangedAttackState.Idle;
    }

    /// <summary>The start of an attack without any ray (guns whose holder casts its own shots).</summary>
    public bool PrepareAttack()
    {
        if (GetRangedAttackState() != RangedAttackState.Shoot)
            return false;
        StartAttack();
        return true;
    }

    /// <summary>Stamps the attack, spends one round (or the energy cost) and reports the attack.</summary>
    protected void StartAttack()
    {
        lastAttackTime = Time.Now;
        ChangeAmmo(-1);
        PerformAttackEvent?.Invoke(this);
    }

    // --- Ammunition -------------------------------------------------------------------------------

    public virtual void ChangeAmmo(int amount)
    {
        if (amount <= 0)
        {
            if (StaminaFedOwner && EnergyCost != 0f)
                SpendStamina(EnergyCost);
            else
                ammoInCartridgeCount += amount;
        }
        else
        {
            Reserve += amount;
        }
        AmmoChangedEvent?.Invoke(this);
    }

    public void CheckRecharge()
    {
        int reserve = Reserve;
        if (!IsRecharging && (reserve > 0 || !IsFiniteAmmo) && ammoInCartridgeCount < AmmoCartridgeCapacity)
            RechargeCall();
        if (reserve <= 0 && IsFiniteAmmo)
            OfferHelp();
    }

    /// <summary>Starts the reload at once, whatever the state.</summary>
    public void RechargeCall()
    {
        if (rechargeRoutine != null && !rechargeRoutine.IsDone)
            rechargeRoutine.Stop();
        rechargeRoutine = Run(Recharge());
    }

    private IEnumerator Recharge()
    {
        IsRecharging = true;
        rechargeStartTime = Time.Now;
        RechargeStartedEvent?.Invoke(this);
        if (BigGun)
            ShowModel(true);
        yield return new Wait(RechargeDelay);
        RechargeFinish();
    }

    /// <summary>Ends a reload at once; also the instant reload of an activation.</summary>
    public void RechargeFinish()
    {
        IsRecharging = false;
        if (IsFiniteAmmo)
        {
            int moved = Math.Clamp(Reserve, 0, Math.Max(0, AmmoCartridgeCapacity - ammoInCartridgeCount));
            ammoInCartridgeCount += moved;
            Reserve -= moved;
        }
        else
        {
            ammoInCartridgeCount = AmmoCartridgeCapacity;
        }
        AmmoChangedEvent?.Invoke(this);
        RechargeSuccessfullEvent?.Invoke(this);
        StoreReserve();
    }

    /// <summary>Returns the cartridge to the reserve; the gun is put away.</summary>
    public void Discharge()
    {
        if (IsFiniteAmmo)
        {
            Reserve += ammoInCartridgeCount;
            StoreReserve();
        }
        ammoInCartridgeCount = 0;
    }

    /// <summary>0 at the start of a reload, 1 at its end; it keeps growing afterwards.</summary>
    public float GetRechargeStatus() => (Time.Now - rechargeStartTime) / RechargeDelay;

    public void PlayRechargeSound(SoundSource? source) => PlaySound(source, RechargeSound);

    public void SetScatterCalculateFromMuzzle() => scatterCalculateFromMuzzle = true;

    // --- Scatter ----------------------------------------------------------------------------------

    /// <summary>A random offset that, added to a unit direction, stays inside the scatter cone.</summary>
    public Vector3 GetScatterVector()
    {
        if (ScatterAngle == 0f)
            return Vector3.Zero;
        RandomSource rnd = RandomSource.Shared;
        float r = rnd.Value();
        float a = rnd.Range(0f, 360f) * 0.017453292f;
        float radius = r * r * maxScatterRadius * ScatterMultiplier();
        Transform axes = Muzzle ?? (WeaponOwner != null ? WeaponOwner.Transform : Transform);
        return axes.Up * (MathF.Sin(a) * radius) + axes.Right * (MathF.Cos(a) * radius);
    }

    // --- Shots ------------------------------------------------------------------------------------

    public override void Attack(HitEntity owner)
    {
        if (!BarrelRaised() || GetRangedAttackState() != RangedAttackState.Shoot)
            return;
        StartAttack();
        int pellets = PelletCount();
        for (int i = 0; i < pellets; i++)
        {
            if (!CastFromCamera(owner, out CastResult? cast, out Vector3 direction))
                return;
            FinishPellet(owner, cast!, direction);
        }
    }

    public override void Attack(HitEntity owner, Vector3 direction)
    {
        if (GetRangedAttackState() != RangedAttackState.Shoot)
            return;
        StartAttack();
        int pellets = PelletCount();
        for (int i = 0; i < pellets; i++)
        {
            Vector3 dir = direction + GetScatterVector();
            if (!CastAlong(owner, dir, out CastResult? cast))
                return;
            FinishPellet(owner, cast!, dir);
        }
    }

    public override void Attack(HitEntity owner, HitEntity victim)
    {
        if (victim == null)
            return;
        Vector3 direction =
            Muzzle != null
                ? SafeNormalized(victim.Transform.Position + victim.NPCShootVectorOffset - Muzzle.Position)
                : victim.Transform.Position - owner.Transform.Position;
        Attack(owner, direction);
    }

    /// <summary>0 pellets for a shotgun set to none; one for every other gun.</summary>
    protected int PelletCount() => RangedWeaponType == RangedWeaponType.Shotgun ? Math.Max(ShotgunBulletsCount, 0) : 1;

    private void FinishPellet(HitEntity owner, CastResult cast, Vector3 direction)
    {
        if (cast.TargetType == TargetType.Enemy && cast.HitEntity != null)
        {
            InflictDamageEvent?.Invoke(this, owner, cast.HitEntity, cast.HitPosition, cast.HitVector, DefenceIgnorence);
            PlayHitSound(cast.HitPosition);
        }
        else if (cast.TargetObject != null)
        {
            WeaponManager.Instance?.StartImpactSfx(cast.HitPosition, direction);
        }
        MakeShootTrace(direction, cast.RayLength);
        LastHitDirectionVector = direction;
        LastHitPosition = cast.HitPosition;
        AfterAttackEvent?.Invoke(this);
        OnShootAlarm(owner, cast.HitEntity);
    }

    public void MakeShootTrace(Vector3 direction, float traceLength)
    {
        if (Tracer == null || Muzzle == null)
            return;
        WeaponManager.Instance?.StartTraceSfx(Muzzle, Tracer, direction, traceLength);
    }

    protected static Vector3 SafeNormalized(Vector3 v)
    {
        float len = v.Length;
        return len <= 1e-5f ? Vector3.Zero : v / len;
    }

    // --- Per frame --------------------------------------------------------------------------------

    protected override void OnFrame()
    {
        if (!BigGun || IsRecharging)
            return;
        ShowModel(Time.Now - LastGetStateTime <= TimeToDisableBigGunModel);
    }

    private void ShowModel(bool show)
    {
        if (WeaponObjects == null)
            return;
        for (int i = 0; i < WeaponObjects.Length; i++)
        {
            SceneObject o = WeaponObjects[i];
            // The weapon's own object carries this component: hiding it would stop the gun.
            if (o != null && o != SceneObject && o.ActiveSelf != show)
                o.SetActive(show);
        }
    }
}
