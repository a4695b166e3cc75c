/*
 * Holds the autopilot's set-up, its sensors and its release. InitChase and InitWaypointTour both
 * go through Init, which binds a car's body, wheels and path agent and sets isWorking; OnStep then
 * drives until Drowning, DropPassangers or DeInit clears it. CollisionTrigger boxes report what
 * stays in them to OnSensorStay, which filters it into five flags for the next step, and
 * UpdateSensors stretches those boxes with the speed that OnStep measures. DeInit resets the
 * wheels before it lets go of the car.
 */
using System;
using System.Collections.Generic;
using Engine.Audio;
using Engine.Maths;
using Engine.Navigation;
using Engine.Physics;
using Engine.Scenes;
using Game.Core;
using Game.Player;
using Game.Vehicles;
using Game.Vehicles.Interiors;
using Game.Vehicles.Wheels;
using Sensor = Game.Population.Driving.CollisionTrigger.Sensor;

namespace Game.Population.Driving;

/// <summary>
/// Drives a non-player vehicle off the traffic lanes: a police car chasing the player, stopping beside him and
/// letting its officers out, or a closed tour of waypoints. It steers by forces and wheels, takes its direction from
/// a path agent, and slows or swerves for what its five box sensors feel.
/// </summary>
public partial class Autopilot : Component
{
    public enum Tactic
    {
        Chase = 0,
        WaypointTour = 1,
    }

    public const string WaterAreaName = "Water";
    public const float SteerMaxAngle = 60f;
    public const float RotateForce = 10000f;
    public const float PullForce = 300000f;
    public const float EngineTorque = 10000f;
    public const float BrakeTorque = 10f;
    public const float OnBrakeForceMultiplier = 3f;
    public const float StabilizationForce = 1000000f;
    public const float CheckDistance = 10f;
    /// <summary>
    /// In km/h. It caps the opening speed of a chase and the cruise speed of a tour.
    /// </summary>
    public const float SpeedLimit = 100f;
    /// <summary>
    /// Used twice: as the km/h band in which ProceedSensors eases the throttle, and in the test of
    /// OnSensorStay that weighs distance against relative speed.
    /// </summary>
    public const float SpeedAccuracy = 5f;
    public const float CheckChaseDistance = 2f;
    public const float NavigatorToUseDistance = 30f;
    public const float TargetForwardShift = 5f;
    /// <summary>
    /// Seconds of travel that a sensor looks ahead, before its factor in SensorsExpanders: at 20
    /// m/s a side box reaches 12 m and the front one 24 m.
    /// </summary>
    public const float SensorSizeVelocityFactor = 0.6f;
    /// <summary>
    /// In metres per second. Faster than this the boxes stop growing, which holds the front one to
    /// 60 m.
    /// </summary>
    public const float MaxSensorVelocity = 50f;
    public const float MinSensorSize = 0f;

    /// <summary>km/h below which the car counts as stuck.</summary>
    public const float StackVelocity = 3f;
    public const float StackTimeToAction = 3f;
    public const float OneWayTime = 1f;

    /// <summary>km/h below which a near target lets the officers out.</summary>
    public const float MaxTargetVelocityToDrop = 5f;
    public const float ExitBlockedCheckFreq = 2f;

    /// <summary>
    /// UpdateSensors indexes this table and SensorsShift by sensor without a check, so a new Sensor
    /// value needs an entry in both.
    /// </summary>
    public static readonly Dictionary<Sensor, float> SensorsExpanders = new()
    {
        [Sensor.Front] = 2f,
        [Sensor.Left] = 1f,
        [Sensor.LeftBlocking] = 1f,
        [Sensor.Right] = 1f,
        [Sensor.RightBlocking] = 1f,
    };

    /// <summary>
    /// Metres of length that remain at a standstill. The blocking boxes keep 3 m, so a wall beside
    /// a stopped car is still felt.
    /// </summary>
    public static readonly Dictionary<Sensor, float> SensorsShift = new()
    {
        [Sensor.Front] = 0f,
        [Sensor.Left] = 0f,
        [Sensor.LeftBlocking] = 3f,
        [Sensor.Right] = 0f,
        [Sensor.RightBlocking] = 3f,
    };

    public SceneObject? Triggers;
    public PathAgent? PathAgent;
    public int DropPassengersBlockingLayer;
    public bool DriverExit;
    public bool DriverWasKilled;

    /// <summary>Metres to the target below which the car stops to let its officers out.</summary>
    public float MaxDistanceToDrop = 20f;

    /// <summary>Run when a chase starts and when the autopilot is let go.</summary>
    public Action? m_OnInit;
    public Action? m_DeInit;

    /// <summary>
    /// Minus infinity lets the first SetDestination through whatever the clock says.
    /// </summary>
    protected float lastTimeSetDestination = float.NegativeInfinity;
    protected Transform[] waypoints = Array.Empty<Transform>();
    protected int waypointIndex;
    protected Tactic tactic;
    protected Body? target;
    protected int waterMask;
    protected DrivableVehicle? drivableVehicle;
    protected readonly List<WheelCollider> wheels = new();
    protected SteeringWheels? steeringWheels;
    protected Body? rootBody;
    protected SoundSource? engineAudioSource;
    /// <summary>
    /// The officer let out by DropPassangers, kept so that his death can be followed and he can go
    /// back to the pool with the car.
    /// </summary>
    protected HitEntity? instanceDriver;

    /// <summary>Metres per second along the car's forward axis.</summary>
    protected float speed;
    private SlowUpdateProc slowUpdateProc = null!;

    /// <summary>km/h.</summary>
    protected float cruiseVel = 20f;
    /// <summary>
    /// Set by OnSensorStay, read by ProceedSensors and cleared by OnStep once the tactic has run.
    /// </summary>
    protected bool frontS,
        leftS,
        leftBlockS,
        rightS,
        rightBlockS;
    /// <summary>
    /// Counts up while the car is slow, then down while ProceedStack works it free; isStacked tells
    /// which of the two is going on.
    /// </summary>
    protected float stackTimer;
    protected bool isStacked;
    /// <summary>
    /// -1 or 1 is the side steered to while backing out; 0 means that no side is chosen yet.
    /// </summary>
    protected int stackSteerSign;
    protected bool isWorking;
    /// <summary>
    /// Seconds until Chase may test the exit again; zero or less allows a test at once.
    /// </summary>
    protected float exitBlockTime;
    private readonly Dictionary<Sensor, BoxCollider> sensors = new();
    private readonly List<CollisionTrigger> triggerBuffer = new();

    public DrivableVehicle? Vehicle => drivableVehicle;

    public Body? Root => rootBody;

    public bool IsWorking => isWorking;

    protected override void OnCreate()
    {
        // One bit for the water area, to be tested against the mask of a sampled path point: area
        // 3 gives 8.
        waterMask = 1 << (NavAreas.Find(WaterAreaName) & 31);
        if (PathAgent == null && GameManager.ShowDebugs)
            Log.Error("PathAgent not found");
        engineAudioSource = GetComponent<SoundSource>();
        // Made before the early return below, because OnStep uses it without a null check even
        // when there are no sensors.
        slowUpdateProc = new SlowUpdateProc(UpdateSensors, 0.5f);
        if (Triggers == null)
            return;
        triggerBuffer.Clear();
        Triggers.GetComponentsInChildren(triggerBuffer, true);
        foreach (CollisionTrigger t in triggerBuffer)
        {
            BoxCollider? box = t.GetComponent<BoxCollider>();
            if (box != null)
                sensors[t.SensorType] = box;
        }
    }

    /// <summary>Starts chasing the player from a freshly placed car, already rolling at cruise speed.</summary>
    public void InitChase(Body vehicleBody)
    {
        // Init has to come first, as it finds the drivableVehicle whose top speed is read next.
        Init(Tactic.Chase, vehicleBody);
        cruiseVel = drivableVehicle != null ? drivableVehicle.MaxSpeed : cruiseVel;
        // Only the opening speed is capped: a top speed of 150 km/h starts the car at 100 / 3.6,
        // about 27.8 m/s, while cruiseVel stays 150.
        vehicleBody.Velocity = vehicleBody.Transform.Forward * (MathF.Min(cruiseVel, SpeedLimit) / 3.6f);
        m_OnInit?.Invoke();
    }

    /// <summary>Starts a closed tour from its nearest waypoint, at a random share of the top speed.</summary>
    public void InitWaypointTour(Transform[] tour, Body vehicleBody)
    {
        Init(Tactic.WaypointTour, vehicleBody);
        waypoints = tour;
        if (tour.Length >= 2)
        {
            waypointIndex = 0;
            float best = Vector3.Distance(tour[0].Position, vehicleBody.Position);
            for (int i = 1; i < tour.Length; i++)
            {
                float d = Vector3.Distance(tour[i].Position, vehicleBody.Position);
                // A strict comparison, so of two equally near points the earlier one in the tour
                // is kept.
                if (d < best)
                {
                    best = d;
                    waypointIndex = i;
                }
            }
            // Plans directly and not through SetDestination, whose time-out could swallow the
            // first point of the tour.
            PathAgent?.PlanTo(tour[waypointIndex].Position);
        }
        float max = drivableVehicle != null ? drivableVehicle.MaxSpeed : 100f;
        // A draw of 50 with a top speed of 120 km/h gives 60. The cap matters only for cars faster
        // than about 140 km/h.
        cruiseVel = MathF.Min(max * RandomSource.Shared.Range(20, 70) * 0.01f, SpeedLimit);
    }

    protected void Init(Tactic newTactic, Body vehicleBody)
    {
        rootBody = vehicleBody;
        tactic = newTactic;
        drivableVehicle = vehicleBody.GetComponent<DrivableVehicle>();
        steeringWheels = vehicleBody.GetComponent<SteeringWheels>();
        wheels.Clear();
        vehicleBody.GetComponentsInChildren(wheels);
        VehicleSpecific? interior = drivableVehicle?.VehicleSpecificPrefab;
        if (engineAudioSource != null && interior is CarSpecific car && car.EngineSounds.Count > 0)
        {
            engineAudioSource.Clip = car.EngineSounds[0];
            engineAudioSource.Loop = true;
            engineAudioSource.Play();
        }
        // Drowning and DropPassangers leave the brakes on, so a car used again would start out
        // braked without this.
        for (int i = 0; i < wheels.Count; i++)
            wheels[i].BrakeTorque = 0f;
        InitSensors(interior);
        if (PathAgent != null)
        {
            PathAgent.SceneObject.SetActive(true);
            KeepNavigatorPlace();
        }
        isWorking = true;
    }

    /// <summary>
    /// The three forward boxes share the car's width. For a car 2 m wide the front box is 1 m wide
    /// in the middle, and each side box is 0.5 m wide and centred 0.75 m out, so it ends at the
    /// car's edge. The blocking boxes keep their own width and begin at that edge.
    /// </summary>
    private void InitSensors(VehicleSpecific? interior)
    {
        float w = interior != null ? interior.MaxWidth : 2.5f;
        float h = interior != null ? interior.MaxHeight : 2f;
        float frontWidth = w * 0.5f;
        float sideWidth = w * 0.25f;
        SetWidth(Sensor.Front, frontWidth, 0f);
        float c = (frontWidth + sideWidth) * 0.5f;
        SetWidth(Sensor.Right, sideWidth, c);
        SetWidth(Sensor.Left, sideWidth, -c);
        if (sensors.TryGetValue(Sensor.LeftBlocking, out BoxCollider? lb))
            SetWidth(Sensor.LeftBlocking, lb.Size.X, -(w + lb.Size.X) * 0.5f);
        if (sensors.TryGetValue(Sensor.RightBlocking, out BoxCollider? rb))
            SetWidth(Sensor.RightBlocking, rb.Size.X, (w + rb.Size.X) * 0.5f);
        foreach (BoxCollider box in sensors.Values)
        {
            box.Size = new Vector3(box.Size.X, h, box.Size.Z);
            box.Transform.LocalPosition = new Vector3(
                box.Transform.LocalPosition.X,
                h * 0.5f,
                box.Transform.LocalPosition.Z
            );
        }
        // Sets the lengths at once, so that the boxes fit before the first step.
        UpdateSensors();
    }

    /// <summary>
    /// A sensor missing from the car's set is skipped. Height, length and the other two coordinates
    /// are kept, as they are set elsewhere.
    /// </summary>
    private void SetWidth(Sensor sensor, float width, float x)
    {
        if (!sensors.TryGetValue(sensor, out BoxCollider? box))
            return;
        box.Size = new Vector3(width, box.Size.Y, box.Size.Z);
        Vector3 p = box.Transform.LocalPosition;
        box.Transform.LocalPosition = new Vector3(x, p.Y, p.Z);
    }

    /// <summary>Stretches the sensors ahead with speed: at rest the front box is empty and the blocking boxes 3 m.</summary>
    private void UpdateSensors()
    {
        foreach (KeyValuePair<Sensor, BoxCollider> pair in sensors)
        {
            BoxCollider box = pair.Value;
            float length =
                SensorsShift[pair.Key]
                + MathF.Min(MathF.Abs(speed), MaxSensorVelocity)
                    * SensorSizeVelocityFactor
                    * SensorsExpanders[pair.Key];
            box.Size = new Vector3(box.Size.X, box.Size.Y, length);
            // Half the length as centre keeps the rear face in place, so the box grows only
            // forwards.
            box.Center = new Vector3(box.Center.X, box.Center.Y, length * 0.5f);
        }
    }

    /// <summary>Something stays in a sensor; a body that closes in too slowly to matter is ignored.</summary>
    public void OnSensorStay(Collider other, Sensor sensor)
    {
        // A volume (water, a quest point) is nothing to steer round.
        if (other.IsTrigger)
            return;
        // A collider without a body, such as a wall, skips the speed test below and always counts.
        Body? body = other.AttachedBody;
        if (body != null && rootBody != null)
        {
            if (body == rootBody)
                return;
            float closing = Vector3.Dot(body.Velocity - rootBody.Velocity, rootBody.Transform.Forward);
            float dist = Vector3.Distance(rootBody.Position, body.Position);
            // closing is negative while the car gains on the other body. At 12 m the limit is 5 -
            // 12 = -7, so the body counts only if the car gains at least 7 m/s; at 3 m it is 2, so
            // even one pulling away at 1 m/s counts.
            if (closing > SpeedAccuracy - dist)
                return;
        }
        switch (sensor)
        {
            case Sensor.Front:
                frontS = true;
                break;
            case Sensor.Left:
                leftS = true;
                break;
            case Sensor.Right:
                rightS = true;
                break;
            case Sensor.LeftBlocking:
                leftBlockS = true;
                break;
            case Sensor.RightBlocking:
                rightBlockS = true;
                break;
        }
    }

    /// <summary>Gives the path agent a point, at most once per time-out.</summary>
    public void SetDestination(Vector3 point, float timeOut)
    {
        // A call that comes too early is dropped, not queued, and leaves the time stamp alone, so
        // a caller that repeats itself gets through once the time-out has passed.
        if (Time.Now - lastTimeSetDestination < timeOut)
            return;
        PathAgent?.PlanTo(point);
        lastTimeSetDestination = Time.Now;
    }

    /// <summary>
    /// Parks the car but keeps hold of it: the body, wheels and brakes stay as they are until
    /// DeInit or a new Init.
    /// </summary>
    public void Drowning()
    {
        isWorking = false;
        if (rootBody != null)
            rootBody.Velocity = Vector3.Zero;
        for (int i = 0; i < wheels.Count; i++)
            wheels[i].BrakeTorque = BrakeTorque;
        PathAgent?.Stop();
    }

    public void DropSensorsStatus()
    {
        frontS = false;
        leftS = false;
        leftBlockS = false;
        rightS = false;
        rightBlockS = false;
    }

    /// <summary>Keeps the path agent at the car's origin, so that it plans from where the car is.</summary>
    public void KeepNavigatorPlace()
    {
        if (PathAgent != null)
            PathAgent.Transform.LocalPosition = Vector3.Zero;
    }

    protected override void OnFrame()
    {
        if (isWorking)
            KeepNavigatorPlace();
    }

    /// <summary>
    /// Ends the drive and forgets the car. ChangeDropedCopKillEvent works through instanceDriver,
    /// so it has to be called before this to have an effect.
    /// </summary>
    public void DeInit()
    {
        isWorking = false;
        if (PathAgent != null)
        {
            PathAgent.SceneObject.SetActive(false);
            KeepNavigatorPlace();
        }
        exitBlockTime = 0f;
        stackSteerSign = 0;
        stackTimer = 0f;
        // InitSensors sizes the boxes from this, so the next car starts with them at their resting
        // length.
        speed = 0f;
        if (engineAudioSource != null)
        {
            engineAudioSource.Stop();
            engineAudioSource.Clip = null;
        }
        // Has to run before wheels.Clear below, or the car would keep its last torque and steering
        // angle.
        for (int i = 0; i < wheels.Count; i++)
        {
            wheels[i].BrakeTorque = 0f;
            wheels[i].MotorTorque = 0f;
            wheels[i].SteerAngle = 0f;
        }
        drivableVehicle = null;
        wheels.Clear();
        steeringWheels = null;
        rootBody = null;
        target = null;
        waypoints = Array.Empty<Transform>();
        instanceDriver = null;
        DriverExit = false;
        DriverWasKilled = false;
        // Called last, so a listener finds the autopilot already without a car.
        m_DeInit?.Invoke();
    }
}
