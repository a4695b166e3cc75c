/*
 * Turns hits on a vehicle into smoke, fire and at last a wreck. OnHit lets the base class handle
 * the damage, then refreshes the smoke from the health fraction and ignites at Critical; the fire
 * is a routine that calls OnHit again, so burning and shooting share one path. Death goes through
 * OnDieAction, which kills the driver, runs the base death, then swaps in wreck and explosion
 * before the vehicle returns to its pool. OnEnable finds the root vehicle those steps rely on and
 * hooks the pool return, where health, flags and smoke are reset for the next use.
 */
using System;
using System.Collections;
using System.Collections.Generic;
using Engine.Maths;
using Engine.Physics;
using Engine.Rendering.Effects;
using Engine.Scenes;
using Game.Camera.Collision;
using Game.Core;
using Game.Player;
using Game.Player.Effects;
using Game.Population;
using Game.Population.Factions;
using Game.Vehicles.Controllers;
using Game.Vehicles.Interiors;
using Game.Weapons.Blasts;

namespace Game.Vehicles.Status;

/// <summary>
/// A vehicle's health and the hits it takes: smoke that thickens as health falls, fire near the end, and at zero a
/// dead driver, a pooled wreck and explosion in its place, and the vehicle back in its pool.
/// </summary>
public class VehicleStatus : HitEntity
{
    /// <summary>Smoke thresholds, walked in order: the first one a health fraction exceeds gives its state.</summary>
    public static readonly (float Rate, SmokeState State)[] SmokeRates =
    {
        (0.75f, SmokeState.None),
        (0.5f, SmokeState.Low),
        (0.25f, SmokeState.Medium),
        (0f, SmokeState.Critical),
    };

    /// <summary>Seconds between the blows of a fire, and the health each takes.</summary>
    public const float BurnInterval = 1f;
    public const float BurnDamage = 10f;

    public bool IsArmored;
    public Collider[] AdditionalColliders = Array.Empty<Collider>();
    public Template? DestroyReplace;
    /// <summary>
    /// Added to the root position in world axes; it does not turn with the vehicle.
    /// </summary>
    public Vector3 DestroyOffset;
    /// <summary>
    /// Without it UpdateSmokeState returns before touching currentSmokeState, so falling health
    /// neither shows smoke nor moves the state towards Critical.
    /// </summary>
    public SceneObject? SmokePoint;
    public Smoke[] CarSmokes = Array.Empty<Smoke>();
    public Template? Explosion;

    /// <summary>Seconds the wreck stays.</summary>
    public float ReplacementDestroyTime = 5f;

    protected DrivableVehicle? rootDrivableVehicle;
    protected SmokeState currentSmokeState;
    protected SceneObject? rootObject;
    protected SceneObject? destroyedObject;
    protected SceneObject? currentSmoke;
    protected readonly List<ParticleEmitter> currentSmokeParticleSystems = new();
    /// <summary>
    /// True from IgniteCar until Repair or the pool return; it keeps a second CarBurned routine
    /// from starting.
    /// </summary>
    protected bool burned;
    private readonly Wait burnWait = new(BurnInterval);
    private readonly List<IgnoreCollision> ignoreCollisionsInstance = new();
    /// <summary>
    /// Reused for each blast: slot 0 takes the wreck, slot 1 this object.
    /// </summary>
    private readonly SceneObject[] spared = new SceneObject[2];

    public SmokeState CurrentSmokeState => currentSmokeState;
    public bool Burned => burned;
    public DrivableVehicle? RootVehicle => rootDrivableVehicle;

    /// <summary>Health fraction to one decimal, ties to the even digit.</summary>
    public float HealthProcent => MathF.Round(Health.Current / Health.Max, 1, MidpointRounding.ToEven);

    /// <summary>
    /// Passing false skips the refill, so a current health set earlier is not overwritten by this
    /// class.
    /// </summary>
    protected override void OnStart() => Initialization(false);

    protected override void OnEnable()
    {
        if (rootObject == null)
        {
            rootDrivableVehicle = GetComponentInParent<DrivableVehicle>();
            if (rootDrivableVehicle == null)
                Log.Info("No Drivable Vehicle Found!");
            else
                rootObject = rootDrivableVehicle.SceneObject;
        }
        if (rootObject != null && PoolManager.HasInstance)
            PoolManager.Instance.AddBeforeReturnEvent(rootObject, ResetOnReturn);
    }

    private void ResetOnReturn(SceneObject _)
    {
        burned = false;
        Dead = false;
        Health.Setup();
        EntityManager.Instance.Register(this);
        // Comes after Health.Setup because the smoke state is worked out from Health.
        UpdateSmokeState();
    }

    public override void Initialization(bool setUpHealth)
    {
        base.Initialization(setUpHealth);
        if (setUpHealth)
        {
            Health.Current = Health.Max;
            UpdateSmokeState();
        }
        Dead = false;
        if (MainCollider == null)
            MainCollider = GetComponent<Collider>();
    }

    public override void OnHit(
        DamageType damageType,
        HitEntity? owner,
        float damage,
        Vector3 hitPos,
        Vector3 hitVector,
        float defenceReduction
    )
    {
        // Asked before the damage is applied: if the hit leads to OnDie, the occupants are taken
        // out and the answer would change.
        bool players = PlayerInteractionsManager.IsPlayerAboard(rootDrivableVehicle);
        base.OnHit(damageType, owner, damage, hitPos, hitVector, defenceReduction);
        // A transformed player's car carries the body's own health, so the damage above counts,
        // but smoke, fire and faction relations are skipped.
        if (players && PlayerInteractionsManager.IsPlayerTransformer())
            return;
        UpdateSmokeState();
        if (currentSmokeState == SmokeState.Critical)
            IgniteCar();
        if (!players)
            WorsenRelations(owner);
    }

    /// <summary>A hit by the player on somebody's vehicle is an attack on its driver.</summary>
    protected virtual void WorsenRelations(HitEntity? owner)
    {
        // Fire blows pass a null owner, so burning is not held against the player; nor is a hit on
        // a vehicle without a driver.
        HitEntity? driver = GetVehicleDriver();
        if (
            owner != null
            && owner == PlayerInteractionsManager.Instance?.Player
            && driver != null
            && FactionsManager.HasInstance
        )
            FactionsManager.Instance.PlayerAttackHuman(driver);
    }

    public override void SpecifficEffect(Vector3 hitPos) => SparksHitEffect.Instance?.Emit(hitPos);

    public override void OnDie() => OnDieAction(false);

    /// <summary>
    /// Passing true makes the call do nothing. Otherwise the driver dies first, while the vehicle
    /// still knows him, and the replacement follows the base death.
    /// </summary>
    public void OnDieAction(bool notDie)
    {
        if (notDie)
            return;
        HitEntity? driver = rootDrivableVehicle != null ? rootDrivableVehicle.CurrentDriver : null;
        if (driver != null)
        {
            // Hands the vehicle's last attacker to the driver, so his death is put down to whoever
            // destroyed the vehicle.
            driver.LastHitOwner = LastHitOwner;
            if (
                LastHitOwner != null
                && LastHitOwner == PlayerInteractionsManager.Instance?.Player
                && FactionsManager.HasInstance
            )
                FactionsManager.Instance.CommitedACrime();
            if (rootDrivableVehicle != null && DestroyReplace != null && Explosion != null)
                PlayerInteractionsManager.FreeSkeletonAboard(rootDrivableVehicle);
            driver.Die(LastHitOwner);
        }
        base.OnDie();
        // Lacking either template or the root, the vehicle stays where it is: no wreck, no blast
        // and no return to the pool.
        if (DestroyReplace == null || Explosion == null || rootObject == null)
            return;
        // The order matters: the blast spares the wreck made here, and both read the root's
        // position before the last step gives the root back.
        PlaceWreck();
        SetOffExplosion();
        DeInitOnExplosion();
    }

    private void PlaceWreck()
    {
        Transform root = rootObject!.Transform;
        destroyedObject = PoolManager.Instance.GetFromPool(
            DestroyReplace!,
            root.Position + DestroyOffset,
            root.Rotation
        );
        Body? body = destroyedObject.GetComponent<Body>();
        if (body != null)
        {
            RandomSource rnd = RandomSource.Shared;
            body.AddForce(Vector3.Up * 250000f);
            // A harder last hit throws the wreck further along its direction, on top of the fixed
            // upward force and a random spin.
            body.AddForce(LastHitVector * LastDamage);
            body.AddTorque(
                new Vector3(rnd.Range(-250000f, 250000f), rnd.Range(-250000f, 250000f), rnd.Range(-250000f, 250000f))
            );
        }
        DestroyedCar? wreck = destroyedObject.GetComponent<DestroyedCar>();
        // A wreck with a DestroyedCar gets the delay to handle itself; any other is returned by
        // the pool after the same time.
        if (wreck != null)
        {
            wreck.Init();
            wreck.DeInitWithDelay(ReplacementDestroyTime);
        }
        else
        {
            PoolManager.Instance.ReturnToPoolWithDelay(destroyedObject, ReplacementDestroyTime);
        }
    }

    /// <summary>Sets off the pooled explosion, sparing the wreck and this vehicle.</summary>
    protected virtual void SetOffExplosion()
    {
        SceneObject blast = PoolManager.Instance.GetFromPool(
            Explosion!,
            rootObject!.Transform.Position,
            Quaternion.Identity
        );
        spared[0] = destroyedObject!;
        spared[1] = SceneObject;
        blast.GetComponent<Explosion>()?.Init(LastHitOwner, spared);
    }

    /// <summary>
    /// Empties the vehicle before pooling it. Interior and smoke go back separately and ahead of
    /// the root, so they do not leave the scene as parts of it.
    /// </summary>
    private void DeInitOnExplosion()
    {
        DrivableVehicle? vehicle = rootDrivableVehicle;
        if (vehicle == null)
            return;
        vehicle.GetOut();
        vehicle.DeInit();
        CarSpecific? interior = vehicle.GetComponentInChildren<CarSpecific>();
        if (interior != null)
            PoolManager.Instance.ReturnToPool(interior);
        if (currentSmoke != null)
        {
            PoolManager.Instance.ReturnToPool(currentSmoke);
            // Returning the root runs ResetOnReturn and so UpdateSmokeState, which would give the
            // same smoke back twice if this reference stayed.
            currentSmoke = null;
        }
        PlayerInteractionsManager.KillPlayerAboard(vehicle);
        PoolManager.Instance.ReturnToPool(rootObject);
    }

    /// <summary>Heals, thins the smoke and puts out a fire, restarting the engine.</summary>
    public void Repair(float amount)
    {
        Health.Change(amount);
        UpdateSmokeState();
        // A burning vehicle is put out whatever the amount, but if its state is still Critical the
        // next hit lights it again.
        if (!burned)
            return;
        rootObject?.GetComponentInChildren<VehicleController>()?.EnableEngine();
        // Ends CarBurned, along with any other routine running on this component.
        StopAllRoutines();
        burned = false;
    }

    public HitEntity? GetVehicleDriver() => rootDrivableVehicle != null ? rootDrivableVehicle.CurrentDriver : null;

    /// <summary>
    /// The first entry for the state wins; null, for a state without an entry or template, means no
    /// smoke is shown.
    /// </summary>
    public Template? GetCurrentSmoke(SmokeState state)
    {
        for (int i = 0; i < CarSmokes.Length; i++)
        {
            if (CarSmokes[i].SmokeState == state)
                return CarSmokes[i].SmokeParticle;
        }
        return null;
    }

    /// <summary>
    /// The comparison is strict: 0.8 gives None, 0.7 Low, 0.5 Medium and 0.2 Critical. A fraction
    /// of 0 exceeds no threshold and keeps the current state, as does 0.04 of health, which
    /// HealthProcent rounds to 0.
    /// </summary>
    public SmokeState CalculateSmokeState(float fraction)
    {
        for (int i = 0; i < SmokeRates.Length; i++)
        {
            if (fraction > SmokeRates[i].Rate)
                return SmokeRates[i].State;
        }
        return currentSmokeState;
    }

    public void UpdateSmokeState()
    {
        if (SmokePoint == null)
            return;
        SmokeState next = CalculateSmokeState(HealthProcent);
        SmokeState old = currentSmokeState;
        currentSmokeState = next;
        // Hits that leave the state unchanged keep the running effect instead of fetching a new
        // one each time.
        if (next == old)
            return;
        if (currentSmoke != null)
        {
            PoolManager.Instance.ReturnToPool(currentSmoke);
            currentSmoke = null;
        }
        // Cleared even if no new smoke follows, so the list does not keep emitters that went back
        // with the old one.
        currentSmokeParticleSystems.Clear();
        Template? smoke = GetCurrentSmoke(next);
        if (smoke == null)
            return;
        currentSmoke = PoolManager.Instance.GetFromPool(smoke);
        currentSmoke.Transform.SetParent(SmokePoint.Transform, false);
        currentSmoke.Transform.SetLocalPositionAndRotation(Vector3.Zero, Quaternion.Identity);
        currentSmoke.GetComponentsInChildren(currentSmokeParticleSystems);
    }

    /// <summary>Sets the vehicle burning: the engine stops and the fire takes health every second until repaired.</summary>
    public void IgniteCar()
    {
        if (!SceneObject.ActiveInHierarchy || burned)
            return;
        // Set before the routine runs, because its own OnHit calls IgniteCar again at Critical.
        burned = true;
        rootObject?.GetComponentInChildren<VehicleController>()?.DisableEngine();
        Run(CarBurned());
    }

    private IEnumerator CarBurned()
    {
        // The first blow falls at once and the next a second later; the loop ends when the object
        // is no longer active.
        while (SceneObject.ActiveInHierarchy)
        {
            OnHit(DamageType.Instant, null, BurnDamage, Transform.Position, Transform.Up, 0f);
            yield return burnWait;
        }
    }

    /// <summary>While the player drives, the camera sees through this vehicle.</summary>
    public void SetCameraIgnoreCollision()
    {
        ignoreCollisionsInstance.Add(SceneObject.Add(new IgnoreCollision()));
        for (int i = 0; i < AdditionalColliders.Length; i++)
            ignoreCollisionsInstance.Add(AdditionalColliders[i].SceneObject.Add(new IgnoreCollision()));
        // Ties the markers to this use of the vehicle: they are removed when it goes back to the
        // pool, even if nobody removed them earlier.
        if (rootObject != null && PoolManager.HasInstance)
            PoolManager.Instance.AddBeforeReturnEvent(rootObject, RemoveOnReturn);
    }

    private void RemoveOnReturn(SceneObject _) => RemoveCameraIgnoreCollision();

    public void RemoveCameraIgnoreCollision()
    {
        for (int i = 0; i < ignoreCollisionsInstance.Count; i++)
            Destroy(ignoreCollisionsInstance[i]);
        // Makes a second call harmless, such as the one from the pool return after an earlier
        // removal.
        ignoreCollisionsInstance.Clear();
    }
}
