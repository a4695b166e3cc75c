using System;
using System.Collections;
using System.Collections.Generic;
using Engine.Maths;
using Engine.Navigation;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Game.Core;
using Game.Player;
using Game.Player.Sensors;
using Game.Population;
using Game.Population.Driving;
using Game.Vehicles.Controllers;
using Game.Vehicles.Interiors;
using Game.Vehicles.Status;

namespace Game.Vehicles;

/// <summary>
/// The body of every vehicle in the city, parked, in traffic or driven. It owns the physical set-up, the points where
/// people get in and out, the water check, impact damage and contact sounds, and its navigation obstacle; <see
/// cref="Drive"/> attaches a pooled driving controller and <see cref="GetOut"/> releases it.
/// </summary>
public partial class DrivableVehicle : Component, IInitable, IContactBeginHandler
{
    /// <summary>The points placed on a vehicle model.</summary>
    public sealed class VehiclePointsContainer
    {
        public Transform? CenterOfMass;
        public Transform? DriverPosition;
        public Transform? TrafficDriverPosition;

        /// <summary>0 main side, 1 other side, 2 a driver pushed out, 3 the player forcing his way in, 4 a dead driver.</summary>
        public Transform[] EnterFromPositions = Array.Empty<Transform>();
        public Transform? JumpOutPosition;
    }

    /// <summary>Units per second: faster than this, nobody gets in.</summary>
    public const float MaxSpeedToEnter = 20f;

    /// <summary>Brake torque of a vehicle standing still.</summary>
    public const float BrakeTorqueOnStart = 10f;

    /// <summary>The box inertia factor, exactly as tuned.</summary>
    public const float MagicConstant = 0.083f;

    /// <summary>Carries the vehicle while nobody drives it; active exactly when <see cref="Wheels"/> is not.</summary>
    public SceneObject? VehicleSubstrateColider;
    public SceneObject? Wheels;
    public Template? VehicleControllerPrefab;
    public VehicleSpecific? VehicleSpecificPrefab;
    public VehicleSound? SoundsPrefab;

    /// <summary>Low-detail body shown while no controller is attached.</summary>
    public SceneObject? SimpleModel;
    public Renderer[] BodyRenderers = Array.Empty<Renderer>();
    public Material[] BodyMaterials = Array.Empty<Material>();
    public bool Tuning;
    public bool OnGround;
    public float Acceleration = 1f;

    /// <summary>km/h.</summary>
    public float MaxSpeed = 100f;

    /// <summary>Damage per unit of closing speed in an impact.</summary>
    public float DamagePerSpeed = 10f;

    /// <summary>Smallest closing speed, units per second, that counts as an impact.</summary>
    public float SpeedForImpact = 7f;
    public bool DamagingFromCollision = true;
    public VehiclePointsContainer VehiclePoints = new();

    /// <summary>Every vehicle has one; found among its children when not set.</summary>
    public WaterSensor? WaterSensor;

    /// <summary>Metres of water over the vehicle's origin above which it is deep in water.</summary>
    public float MaxAcceptableWaterHigh = 0.8f;

    /// <summary>Blend factor of the player's skeleton into the seat.</summary>
    public float ToSitPositionLerpTic = 0.15f;
    public DriverStatus? CurrentDriver;
    public bool AnimateGetInOut;
    public bool DeepInWater;
    public DummyDriver? DummyDriver;

    /// <summary>Metres of the door checks to the right and left, and upward when both sides are blocked.</summary>
    public float ExitRightMinDistance = 1.5f;
    public float ExitLeftMinDistance = 1.5f;
    public float ExitUpMinDistance = 3f;

    protected int bodyMaterialIndex;
    protected NavObstacle? obstacle;
    protected BoxCollider? boxSource;
    private SlowUpdateProc verySlowUpdateProc = null!;
    protected float waterDepth = -1000f;
    protected float hitTimer = 1f;
    protected bool isTransformer;
    protected VehicleSource? vehicleSource;
    protected VehicleController? controller;
    protected VehicleController? oldController;
    protected VehicleStatus? vehStatus;
    private Body? mainRigidbody;
    private readonly Wait waterCheckWait = new(0.5f);
    private bool wheelsActiveOnCreate = true;
    private float enabledAt;

    /// <summary>Seconds between two looks at whether the vehicle still stands in an active sector.</summary>
    public const float SectorCheckInterval = 10f;
    private bool substrateActiveOnCreate;

    public Body? MainRigidbody => mainRigidbody.Exists() ? mainRigidbody : mainRigidbody = GetComponent<Body>();

    /// <summary>The driving controller attached while somebody drives, else none.</summary>
    public VehicleController? Controller => controller;

    public VehicleStatus? GetVehicleStatus() =>
        vehStatus.Exists() ? vehStatus : vehStatus = GetComponentInChildren<VehicleStatus>(true);

    /// <summary>Whether the driver's body is exposed to hits: false inside an armoured vehicle.</summary>
    public bool DriverIsVulnerable => !(GetVehicleStatus()?.IsArmored ?? false);

    /// <summary>In water and deep in it, as the drowning rules read it.</summary>
    public bool IsSinking => DeepInWater && WaterSensor != null && WaterSensor.InWater;

    /// <summary>Signed km/h along the vehicle's forward axis.</summary>
    public float Speed()
    {
        Body? body = MainRigidbody;
        return body == null ? 0f : Vector3.Dot(body.Velocity, body.Transform.Forward) * 3.6f;
    }

    public Material? GetBodyMaterial() =>
        bodyMaterialIndex >= 0 && bodyMaterialIndex < BodyMaterials.Length ? BodyMaterials[bodyMaterialIndex] : null;

    public VehicleSource? GetVehicleSource() => vehicleSource;

    // --- Kind questions --------------------------------------------------------------------------

    public virtual VehicleType GetVehicleType() => VehicleType.Car;

    public virtual bool HasExitAnimation() => true;

    public virtual bool HasEnterAnimation() => true;

    /// <summary>True where the vehicle itself poses the rider.</summary>
    public virtual bool IsControlsPlayerAnimations() => false;

    /// <summary>Anti-roll torque; the cars have one.</summary>
    public virtual void ApplyStabilization(float force) { }

    /// <summary>Hears the damage of the driver's hit box.</summary>
    public virtual void OnDriverStatusDamageEvent(float damage, HitEntity? owner) { }

    public virtual void CheckLocationOnGround() => OnGround = true;

    // --- Life ------------------------------------------------------------------------------------

    protected override void OnCreate()
    {
        ResolveLayers();
        AnimateGetInOut = true;
        vehicleSource = GetComponentInChildren<VehicleSource>(true);
        if (vehicleSource != null)
        {
            boxSource = vehicleSource.SourceCollider;
            vehicleSource.owner = this;
            vehicleSource.RootVehicle = this;
        }
        verySlowUpdateProc = new SlowUpdateProc(VerySlowUpdate, SectorCheckInterval);
        isTransformer = HasTransformerPart();
        if (Wheels != null)
            wheelsActiveOnCreate = Wheels.ActiveSelf;
        if (VehicleSubstrateColider != null)
            substrateActiveOnCreate = VehicleSubstrateColider.ActiveSelf;
    }

    /// <summary>Whether the vehicle is a robot's traffic car, which nobody may take.</summary>
    private bool HasTransformerPart() => GetComponent<Transforming.CarTransformer>() != null;

    protected override void OnEnable()
    {
        enabledAt = Time.Now;
        StopVehicle();
        Run(WaterCheck());
    }

    private IEnumerator WaterCheck()
    {
        while (true)
        {
            DeepInWater = waterDepth > Transform.Position.Y + Transform.Up.Y * MaxAcceptableWaterHigh;
            yield return waterCheckWait;
        }
    }

    public virtual void SetDummyDriver(DummyDriver? driver)
    {
        if (driver == null)
            return;
        DummyDriver = driver;
        CurrentDriver = driver.DriverStatus;
        PoolManager.Instance.AddBeforeReturnEvent(driver, OnDummyDriverReturned);
    }

    private void OnDummyDriverReturned(SceneObject _)
    {
        DummyDriver = null;
        if (PlayerInteractionsManager.Instance?.LastDrivableVehicle == this)
            return;
        CurrentDriver = null;
        VehicleStatus? status = GetVehicleStatus();
        if (status != null)
            status.Faction = Faction.NoneFaction;
    }

    public virtual void Init()
    {
        bodyMaterialIndex = BodyMaterials.Length > 0 ? RandomSource.Shared.Range(0, BodyMaterials.Length) : 0;
        PaintBody();
        if (VehicleControllerPrefab == null)
            throw new InvalidOperationException(
                SceneObject.Name + " DrivableVehicle is missing VehicleControllerPrefab"
            );
        RestoreTemplateSubstrate();
        SetDownAtRest();
        GetVehicleStatus()?.Initialization(true);
        ApplyCenterOfMass(VehiclePoints.CenterOfMass);
        FindWaterSensor()?.Init();
    }

    protected WaterSensor? FindWaterSensor() =>
        WaterSensor.Exists() ? WaterSensor : WaterSensor = GetComponentInChildren<WaterSensor>(true);

    // A body keeps its velocity while switched off: a car sent home at speed would shoot off the moment it is
    // taken again, wherever it is set down.
    private void SetDownAtRest()
    {
        Body? body = MainRigidbody;
        if (body == null || body.IsKinematic)
            return;
        body.Velocity = Vector3.Zero;
        body.AngularVelocity = Vector3.Zero;
    }

    // A vehicle once driven rests on its substrate; the next use starts as the template does.
    protected void RestoreTemplateSubstrate()
    {
        if (Wheels != null && VehicleSubstrateColider != null)
        {
            Wheels.SetActive(wheelsActiveOnCreate);
            VehicleSubstrateColider.SetActive(substrateActiveOnCreate);
        }
    }

    // Each vehicle taken from the pool wears one of its candidate paints.
    private void PaintBody()
    {
        Material? paint = GetBodyMaterial();
        if (paint == null)
            return;
        for (int i = 0; i < BodyRenderers.Length; i++)
        {
            Renderer r = BodyRenderers[i];
            Material[] mats = r.Materials;
            if (mats.Length > 0 && mats[0] != paint)
            {
                var copy = (Material[])mats.Clone();
                copy[0] = paint;
                r.Materials = copy;
            }
        }
    }

    /// <summary>With tuning on, the interior's body panels take the vehicle's paint.</summary>
    public void ChangeBodyColor(Renderer[] renderers)
    {
        if (!Tuning)
            return;
        Material? paint = GetBodyMaterial();
        if (paint == null)
            return;
        for (int i = 0; i < renderers.Length; i++)
        {
            Material[] mats = renderers[i].Materials;
            if (mats.Length == 0 || mats[0] == paint)
                continue;
            var copy = (Material[])mats.Clone();
            copy[0] = paint;
            renderers[i].Materials = copy;
        }
    }

    public virtual void DeInit()
    {
        AnimateGetInOut = true;
        // An exit still closing its door would otherwise act later on this vehicle's next life.
        if (oldController != null)
            oldController.CompleteDeInit();
        if (controller != null)
        {
            PoolManager.Instance.ReturnToPool(controller);
            controller = null;
        }
        RemoveObstacle();
        WaterSensor?.Reset();
    }

    public virtual bool IsAbleToEnter()
    {
        Body? body = MainRigidbody;
        float v = body != null ? body.Velocity.Length : 0f;
        return v < MaxSpeedToEnter && !isTransformer;
    }

    /// <summary>Whether a point is nearer the side of the vehicle's +right axis; a point on the centre line is not.</summary>
    public virtual bool PointOnTheLeft(Vector3 pointPosition)
    {
        Transform t = MainRigidbody != null ? MainRigidbody.Transform : Transform;
        Vector3 p = t.Position;
        Vector3 r = t.Right;
        return (p + r - pointPosition).Length < (p - r - pointPosition).Length;
    }

    public virtual void ConstraintsSetup(bool isIn) { }

    /// <summary>Somebody takes the wheel: attaches the pooled controller and interior and hands controls and camera over.</summary>
    public virtual void Drive(HitEntity driver)
    {
        if (VehicleControllerPrefab == null || controller != null)
            return;
        ChangeSubstrate(false);
        bool known = vehStatus.Exists();
        VehicleStatus? status = GetVehicleStatus();
        if (!known)
            status?.Initialization(true);
        if (status != null)
        {
            status.SetCameraIgnoreCollision();
            status.Faction = driver.Faction;
        }
        Body? body = MainRigidbody;
        if (body != null)
            body.Velocity = Vector3.Zero;
        controller = PoolManager.Instance.GetFromPool(VehicleControllerPrefab).GetComponent<VehicleController>()!;
        PoolManager.Instance.AddBeforeReturnEvent(controller, ShowSimpleModel);
        controller.Transform.SetParent(Transform, false);
        controller.Transform.SetLocalPositionAndRotation(Vector3.Zero, Quaternion.Identity);
        controller.Init(this);
        SimpleModel?.SetActive(false);
        // The traffic AI lets go of a vehicle the player takes.
        VehicleEvents.ReleaseTrafficDriver(this);
        VehicleEvents.GotInto(this);
        AnimateGetInOut = true;
    }

    private void ShowSimpleModel(SceneObject _) => SimpleModel?.SetActive(true);

    /// <summary>
    /// A gun controller taken from its pool and mounted on the vehicle while it is driven; the pool runs
    /// <paramref name="release"/> on it just before taking it back.
    /// </summary>
    protected T TakeGunController<T>(Template prefab, Action<T> release)
        where T : Component
    {
        T gun = PoolManager.Instance.GetFromPool(prefab).GetComponent<T>()!;
        PoolManager.Instance.AddBeforeReturnEvent(gun.SceneObject, _ => release(gun));
        gun.Transform.SetParent(Transform, false);
        gun.Transform.SetLocalPositionAndRotation(Vector3.Zero, Quaternion.Identity);
        return gun;
    }

    public virtual void SteerStabilization(float steer) { }

    /// <summary>The driver leaves; the controller finishes its exit and then goes back to its pool.</summary>
    public virtual void GetOut()
    {
        CurrentDriver = null;
        if (controller != null)
        {
            oldController = controller;
            controller = null;
            oldController.DeInit(AfterControllerDeInit);
        }
        VehicleStatus? status = GetVehicleStatus();
        if (status != null)
        {
            status.RemoveCameraIgnoreCollision();
            status.Faction = Faction.NoneFaction;
        }
    }

    private void AfterControllerDeInit()
    {
        ChangeSubstrate(true);
        VehicleController? released = oldController;
        oldController = null;
        if (released != null)
            PoolManager.Instance.ReturnToPool(released);
        VehicleEvents.GotOutOf(this);
    }

    public void ChangeSubstrate(bool isSubstrate)
    {
        if (Wheels == null || VehicleSubstrateColider == null)
            return;
        Wheels.SetActive(!isSubstrate);
        VehicleSubstrateColider.SetActive(isSubstrate);
    }

    public virtual void StopVehicle()
    {
        wheelBuffer.Clear();
        GetComponentsInChildren(wheelBuffer);
        for (int i = 0; i < wheelBuffer.Count; i++)
            wheelBuffer[i].BrakeTorque = BrakeTorqueOnStart;
    }

    protected readonly List<WheelCollider> wheelBuffer = new();

    protected override void OnStep()
    {
        verySlowUpdateProc.ProceedOnFixedUpdate();
        if (hitTimer > -1f)
            hitTimer -= 2f * Time.DeltaTime;
        waterDepth = WaterSensor != null ? WaterSensor.CurrWaterSurfaceHeight : -1000f;
        if (IsSinking && CurrentDriver != null)
            VehicleEvents.Drowning(this);
        DrowningDummyDriver();
        CheckLocationOnGround();
    }

    public void DrowningDummyDriver()
    {
        if (!DeepInWater || !DummyDriver.Exists())
            return;
        DummyDriver.DropRagdoll(null, Vector3.Zero, false, true, waterDepth);
        CurrentDriver = null;
        VehicleStatus? status = GetVehicleStatus();
        if (status != null)
            status.Faction = Faction.NoneFaction;
    }

    /// <summary>
    /// Vehicles left outside the active sectors go back to their pool, unless the player is aboard. A vehicle just
    /// set down is given one interval first: at a scene's start the sectors have not yet gathered round the player.
    /// </summary>
    public void VerySlowUpdate()
    {
        if (Time.Now - enabledAt < SectorCheckInterval * 0.5f)
            return;
        if (!SectorManager.HasInstance || SectorManager.Instance.IsInActiveSector(Transform.Position))
            return;
        if (controller != null || PlayerInteractionsManager.IsPlayerAboard(this))
            return;
        DestroyVehicle();
    }

    public void DestroyVehicle()
    {
        if (VehicleEvents.DestroyThroughTrafficDriver(this))
            return;
        if (PoolManager.HasInstance && PoolManager.Instance.ReturnToPool(SceneObject))
            return;
        if (GameManager.ShowDebugs)
            Log.Info("Shouldn't happen: Vehicle Destroy on DrivableVehicle");
        Destroy(SceneObject);
    }

    // --- Physical set-up ---------------------------------------------------------------------------

    public void ApplyCenterOfMass(Transform? newCenterOfMass)
    {
        Body? body = MainRigidbody;
        if (body != null && newCenterOfMass != null)
            body.CenterOfMass = Vector3.Scale(newCenterOfMass.LocalPosition, Transform.LocalScale);
        CalculateInertiaTensor();
    }

    /// <summary>Box inertia from the status collider's upright bounds and the body's mass.</summary>
    public void CalculateInertiaTensor()
    {
        Body? body = MainRigidbody;
        Collider? box = GetVehicleStatus()?.GetComponent<Collider>();
        if (body == null || box == null)
            return;
        Quaternion was = Transform.Rotation;
        Transform.Rotation = Quaternion.Identity;
        Vector3 s = box.Bounds.Size;
        float m = body.Mass * MagicConstant;
        body.InertiaTensor = new Vector3(
            m * (s.Y * s.Y + s.Z * s.Z),
            m * (s.X * s.X + s.Z * s.Z),
            m * (s.X * s.X + s.Y * s.Y)
        );
        body.AngularVelocity = Vector3.Zero;
        Transform.Rotation = was;
    }

    /// <summary>Makes the vehicle a carving obstacle so that the walking player goes round it.</summary>
    public virtual bool AddObstacle()
    {
        if (obstacle.Exists())
            return false;
        obstacle = SceneObject.Add(
            new NavObstacle
            {
                Shape = NavObstacleShape.Box,
                Center = boxSource != null ? boxSource.Center : Vector3.Zero,
                Size = boxSource != null ? boxSource.Size : Vector3.One,
                Carve = true,
                CarveOnlyStationary = false,
            }
        );
        return true;
    }

    public virtual void RemoveObstacle()
    {
        if (obstacle.Exists())
            Destroy(obstacle);
        obstacle = null;
    }

    public virtual void OpenVehicleDoor(VehicleDoor door, bool isGettingIn) { }

    public virtual Vector3 GetExitPosition(bool toLeft)
    {
        Transform[] points = VehiclePoints.EnterFromPositions;
        int i = toLeft ? 1 : 0;
        return i < points.Length ? points[i].Position : Transform.Position;
    }
}
