/*
 * Drives one car body along one lane of the road graph at a time. Init binds the driver to a body
 * and a lane, sizes the look-ahead box and starts a coroutine that picks the starting velocity.
 * From then on OnTriggerStay marks the road as blocked, OnFrame lifts the block once contacts
 * stop, and Drive turns lane, speed and block into forces on the body. SlowUpdate fits the box to
 * the speed and hands a car that is out of range to the TrafficManager. DeInit drops the body,
 * which ends both the driving and the coroutine.
 */
using System.Collections;
using System.Collections.Generic;
using Engine.Audio;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Camera;
using Game.Core;
using Game.Core.Sound;
using Game.Vehicles;
using Game.Vehicles.Interiors;
using Game.Vehicles.Wheels;

namespace Game.Traffic;

/// <summary>
/// The brain of a civilian car: follows its lane along the road map at a cruise speed under the limits, stops for
/// whatever enters the box ahead of it (cars, people, a red light's holding box), honks while held up, and sends
/// the car home once it is out of the active sectors and out of view.
/// </summary>
public sealed class TrafficDriver : Component, ITriggerStayHandler
{
    /// <summary>
    /// Seconds the road still counts as blocked after the last contact, so a frame without a
    /// trigger callback does not release the car.
    /// </summary>
    public const float StayTimeout = 0.3f;
    /// <summary>
    /// Metres of box per metre per second: at 10 m/s the box reaches 12 m ahead, and below about
    /// 1.67 m/s MinTriggerSize takes over.
    /// </summary>
    public const float CollideTriggerSpeedCoef = 1.2f;
    public const float MinTriggerSize = 2f;
    public const float KlaxonTimeoutMax = 15f,
        KlaxonTimeoutMin = 3f;
    /// <summary>
    /// Metres from toPoint within which that point's own speed limit applies.
    /// </summary>
    public const float SpeedLimitDistance = 30f;

    /// <summary>Kilometres per hour.</summary>
    public const float SpeedLimit = 100f;

    public const float OnBrakeForceMultiplier = 3f;
    public const float OnBrakeForceRate = 3f;
    public const float AccelerationImitationRate = 0.4f;
    public const float MinPitch = 0.35f,
        MaxPitch = 1.1f;
    public const string PseudoObstaclesLayerName = "TrafficPseudoObstacles";
    public const float CalculateStartSpeedTime = 1f;

    private static int PseudoObstacleLayerNumber = -1;

    /// <summary>
    /// Null before Init and after DeInit; Drive, SlowUpdate and the start-speed coroutine all test
    /// it before touching the car.
    /// </summary>
    public Body? RootBody;
    public Transform? InitialPoint;
    public SoundSource? EngineAudioSource;
    public bool IsControlled = true;

    /// <summary>What holds the car up: cars, people, loose props and a red light's box, never the road or a sensor.</summary>
    public int BlockingLayers = Layers.Everything;

    private int pullForce = 300000,
        engineTorque = 10000,
        rotateForce = 10000;
    private float brakeTorque = 50f;
    private int steerMaxAngle = 60;
    private RoadPoint fromPoint = null!,
        toPoint = null!;
    private Vector3 target,
        startLine;
    /// <summary>
    /// Counted from 1: on a straight road LaneEnds centres lane 1 half a lane width out from the
    /// separating strip.
    /// </summary>
    private int line = 1;

    /// <summary>Kilometres per hour.</summary>
    private float cruiseVel = 20f;
    private DrivableVehicle? drivableVehicle;
    private readonly List<WheelCollider> wheels = new();
    private SteeringWheels? steeringWheels;
    /// <summary>
    /// Metres per second along the car's own forward axis, negative when it rolls backwards.
    /// </summary>
    private float speed;
    private float stayTimeout;
    private SlowUpdateProc slowUpdateProc = null!;
    private BoxCollider? trigger;
    private float klaxonTimeout = KlaxonTimeoutMin;
    private float initTime;
    private Vector3 initPoint;
    private bool roadBlocked;
    /// <summary>
    /// Between 0 and 1: drops to 0 when the wanted speed is 0 and eases back up, scaling drive
    /// force, wheel torque and engine pitch so that a car pulls away gradually.
    /// </summary>
    private float accelerationImitation = 1f;
    private float steer;
    private DrivableVehicle? lastVehicle;
    private SceneObject? pseudoObsacleObject;
    private bool calculateStartSpeed;
    private float onBrakeForceMultiplier = OnBrakeForceMultiplier;

    public bool RoadBlocked => roadBlocked;
    public RoadPoint FromPoint => fromPoint;
    public RoadPoint ToPoint => toPoint;
    public int Line => line;
    public float Speed => speed;

    protected override void OnCreate()
    {
        if (PseudoObstacleLayerNumber == -1)
            PseudoObstacleLayerNumber = Layers.NameToLayer(PseudoObstaclesLayerName);
        slowUpdateProc = new SlowUpdateProc(SlowUpdate, 0.5f);
    }

    /// <summary>
    /// The order matters: the lane ends and cruiseVel must be known before the look-ahead box is
    /// sized and the coroutine runs, since both work from them.
    /// </summary>
    public void Init(Body rb, Transform initialPoint, RoadPoint from, RoadPoint to, int lane)
    {
        fromPoint = from;
        toPoint = to;
        line = lane;
        initPoint = from.Point;
        initTime = Time.Now;
        RootBody = rb;
        InitialPoint = initialPoint;
        stayTimeout = 0f;
        IsControlled = true;
        Transform.Position = initialPoint.Position;
        Transform.Rotation = initialPoint.Rotation;
        trigger = GetComponent<BoxCollider>();
        if (trigger != null)
        {
            Vector3 size = trigger.Size;
            // The Y centre lifts the bottom of the box a hundredth of its height above the origin.
            // LookAheadForStartSpeed keeps that Y and sets Z anew from the box's length.
            trigger.Center = new Vector3(0f, 0.51f * size.Y, 0.51f * size.Z);
        }
        TrafficManager.Instance.CalcTargetPoint(fromPoint, toPoint, line, out startLine, out target);
        drivableVehicle = rb.GetComponent<DrivableVehicle>();
        steeringWheels = rb.GetComponent<SteeringWheels>();
        // Emptied first, so a driver that is initialised again does not go on turning the wheels
        // of its previous body.
        wheels.Clear();
        rb.SceneObject.GetComponentsInChildren(wheels);
        drivableVehicle?.ConstraintsSetup(true);
        VehicleSpecific? specific = drivableVehicle?.VehicleSpecificPrefab;
        // Without a VehicleSpecific the forces and the steering angle stay at the values the
        // fields already hold.
        if (specific != null)
        {
            pullForce = specific.PullForce;
            engineTorque = specific.EngineTorque;
            rotateForce = specific.RotateForce;
            brakeTorque = specific.BrakeTorque;
            steerMaxAngle = specific.SteerMaxAngle;
        }
        float maxSpeed = drivableVehicle?.MaxSpeed ?? 100f;
        // Each car draws its own share of its top speed, roughly 20 to 40 percent, so traffic does
        // not move in lockstep: a top speed of 150 km/h gives about 30 to 60 km/h.
        cruiseVel = System.MathF.Min(maxSpeed * RandomSource.Shared.Range(20, 40) * 0.01f, SpeedLimit);
        roadBlocked = false;
        LookAheadForStartSpeed();
        Run(CalculateSpeedForwardVehicles(CalculateStartSpeedTime));
        // Clears torques left on the wheels, such as the brakes that DisableControll puts on.
        foreach (WheelCollider w in wheels)
        {
            w.MotorTorque = 0f;
            w.BrakeTorque = 0f;
        }
        if (EngineAudioSource != null && specific is CarSpecific car && car.EngineSounds.Count > 0)
        {
            EngineAudioSource.Clip = car.EngineSounds[0];
            EngineAudioSource.Loop = true;
            EngineAudioSource.Play();
        }
    }

    /// <summary>
    /// The start-speed routine decides from what the look-ahead box holds, so the box first reaches as far as the
    /// cruise speed it may hand out needs: a car set down a few lengths before a red light or a queue would
    /// otherwise see nothing in a box sized for standing, start at full speed, and have no room left to stop.
    /// </summary>
    private void LookAheadForStartSpeed()
    {
        if (trigger == null)
            return;
        float length = System.MathF.Max(cruiseVel * 0.2777778f * CollideTriggerSpeedCoef, MinTriggerSize);
        Vector3 size = trigger.Size;
        trigger.Size = new Vector3(size.X, size.Y, length);
        trigger.Center = new Vector3(trigger.Center.X, trigger.Center.Y, length * 0.5f);
    }

    public void DeInit()
    {
        if (EngineAudioSource != null)
        {
            EngineAudioSource.Stop();
            EngineAudioSource.Clip = null;
        }
        IsControlled = false;
        // The foot comes off the pedal: a car whose driver is shot or pulled out would otherwise creep on under
        // the last frame's throttle.
        foreach (WheelCollider w in wheels)
            w.MotorTorque = 0f;
        RootBody = null;
        InitialPoint = null;
    }

    public void DestroyVehicle()
    {
        if (drivableVehicle != null)
            TrafficManager.Instance.TrafficVehicleOutOfRange(drivableVehicle, this);
    }

    /// <summary>
    /// Stops the driving but keeps the body and puts the brakes on, whereas DeInit lets go of the
    /// body and only takes the throttle off.
    /// </summary>
    public void DisableControll()
    {
        IsControlled = false;
        foreach (WheelCollider w in wheels)
            w.BrakeTorque = brakeTorque;
    }

    protected override void OnFrame()
    {
        // A car in the air gets no forces, and its block timer, horn and SlowUpdate pause with it.
        if (!IsControlled || drivableVehicle == null || !drivableVehicle.OnGround)
            return;
        float dt = Time.DeltaTime;
        Klaxon();
        // The block is lifted one frame after the timer passes zero: with 0.04 s frames, 0.3 falls
        // to -0.02 in eight frames and the ninth clears roadBlocked. A new contact sets the timer
        // back to StayTimeout.
        if (stayTimeout < 0f)
        {
            roadBlocked = false;
            stayTimeout = 0f;
        }
        else if (stayTimeout > 0f)
            stayTimeout -= dt;
        if (RootBody != null)
            Drive(RootBody, dt);
        slowUpdateProc.ProceedOnFixedUpdate();
    }

    private void Drive(Body body, float dt)
    {
        Vector3 p = body.Position;
        // The next segment is taken 3 m before the lane's end, so the car starts turning early and
        // need not hit the end point exactly.
        if ((target - p).Length < 3f)
        {
            TrafficManager.Instance.GetNextRoute(ref fromPoint, ref toPoint, ref line);
            TrafficManager.Instance.CalcTargetPoint(fromPoint, toPoint, line, out startLine, out target);
        }
        Vector3 laneLine = target - startLine;
        Vector3 dirL = Norm(laneLine);
        Vector3 d = target - p;
        Vector3 dir = Norm(d);
        Transform t = body.Transform;
        float align = Vector3.Dot(dir, t.Forward);
        // Distance from the body to the lane's line, from the cross product; a lane of no length
        // counts as no offset.
        float off = laneLine.Length > 1e-5f ? Vector3.Cross(d, laneLine).Length / laneLine.Length : 0f;
        // More than a tenth of a lane width off the line, the sideways part of the heading is made
        // four times as large to bring the car back sooner. With the lane along +Z, (0.1, 0,
        // 0.995) becomes (0.4, 0, 0.995) before normalising, about 22 degrees instead of 6.
        // Halving align also slows the car meanwhile.
        if (off > TrafficManager.Instance.RoadLineSize * 0.1f)
        {
            var n = new Vector3(-dirL.Z, 0f, dirL.X);
            dir = Norm(dir + n * (3f * Vector3.Dot(n, dir)));
            align *= 0.5f;
        }
        speed = t.InverseTransformDirection(body.Velocity).Z;
        float cruise = CalcCurrentCruiseVel();
        // Turning away from the target slows the car, but never below a fifth of the cruise speed,
        // so it keeps moving enough to come round.
        float want = System.MathF.Max(System.MathF.Abs(align), 0.2f) * cruise;
        float dv = want - speed;
        // Full throttle either way, with a dead band of 0.1 m/s so the car does not flutter
        // between pushing and braking at the wanted speed.
        float throttle =
            System.MathF.Abs(dv) <= 0.1f ? 0f
            : dv >= 0f ? 1f
            : -1f;
        // The force opposes the motion: at 10 m/s with 5 wanted, throttle is -1 and this is true.
        bool braking = (speed >= 0f) != (throttle >= 0f);
        accelerationImitation =
            cruise == 0f
                ? 0f
                : accelerationImitation
                    + (1f - accelerationImitation) * System.MathF.Min(dt * AccelerationImitationRate, 1f);
        // Brake force builds up from 0 towards three times pullForce and starts over after each
        // frame without braking. With dt 0.02 the first two braking frames give 0.18 and about
        // 0.35.
        onBrakeForceMultiplier = braking
            ? onBrakeForceMultiplier
                + (OnBrakeForceMultiplier - onBrakeForceMultiplier) * System.MathF.Min(dt * OnBrakeForceRate, 1f)
            : 0f;
        ProceedEnginePitchSound();
        // Braking needs its own factor, because accelerationImitation is 0 while the car is held
        // up and would cancel the force that stops it.
        float m = braking ? onBrakeForceMultiplier : accelerationImitation;
        body.AddLocalForce(new Vector3(0f, 0f, throttle * pullForce * dt * m));
        float torque = wheels.Count > 0 ? accelerationImitation * dt * throttle * engineTorque / wheels.Count : 0f;
        foreach (WheelCollider w in wheels)
            w.MotorTorque = torque;
        Vector3 local = t.InverseTransformDirection(dir);
        // Sine of the angle to the wanted heading, positive to the car's right; the torque below
        // changes sign when the car rolls backwards.
        steer = local.Length < 1e-5f ? 0f : local.Normalized.X;
        body.AddLocalTorque(new Vector3(0f, (speed >= 0f ? 1f : -1f) * steer * rotateForce * dt, 0f));
        if (steeringWheels != null)
        {
            // The wheels turn less as speed rises: with a top speed of 100 km/h the divisor is
            // 33.3 m/s, so at 10 m/s a full steer of 60 degrees becomes 42.
            float k = 1f - System.MathF.Abs(speed) / (drivableVehicle!.MaxSpeed * 1.2f / 3.6f);
            float angle = k * steer * steerMaxAngle;
            drivableVehicle.SteerStabilization(angle);
            foreach (WheelCollider w in steeringWheels.Wheels)
                w.SteerAngle = angle;
        }
        drivableVehicle!.ApplyStabilization(dt * 1000000f);
    }

    /// <summary>Metres per second: nothing while held up, the point's limit when near it, else the cruise speed.</summary>
    public float CalcCurrentCruiseVel()
    {
        if (roadBlocked)
            return 0f;
        float v = cruiseVel;
        // A point without a limit holds the largest float, so the minimum leaves cruiseVel as it
        // is.
        if (RootBody != null && Vector3.Distance(RootBody.Position, toPoint.Point) < SpeedLimitDistance)
            v = System.MathF.Min(v, toPoint.SpeedLimit);
        return v * 0.2777778f;
    }

    public void Klaxon()
    {
        // A clear road rewinds the timer, so the first honk comes 3 s into a hold-up and later
        // ones after a random 3 to 15 s.
        if (!roadBlocked)
        {
            klaxonTimeout = KlaxonTimeoutMin;
            return;
        }
        klaxonTimeout -= Time.DeltaTime;
        if (klaxonTimeout >= 0f)
            return;
        PointSoundManager.Instance?.PlaySoundAtPoint(Transform.Position, TypeOfSound.Klaxon);
        klaxonTimeout = RandomSource.Shared.Range(KlaxonTimeoutMin, KlaxonTimeoutMax);
    }

    public void ProceedEnginePitchSound()
    {
        if (EngineAudioSource == null)
            return;
        // The pitch tops out once accelerationImitation reaches 0.75, since 0.75 + 0.35 is
        // MaxPitch.
        float want = Mathx.Clamp(accelerationImitation + MinPitch, MinPitch, MaxPitch);
        EngineAudioSource.Pitch += (want - EngineAudioSource.Pitch) * Mathx.Clamp01(Time.DeltaTime);
    }

    private void SlowUpdate()
    {
        if (trigger != null)
        {
            Vector3 size = trigger.Size;
            float length = System.MathF.Max(System.MathF.Abs(speed) * CollideTriggerSpeedCoef, MinTriggerSize);
            trigger.Size = new Vector3(size.X, size.Y, length);
            // Centring at half the length keeps the rear face at the origin, so the box grows
            // forwards only.
            trigger.Center = new Vector3(trigger.Center.X, trigger.Center.Y, length * 0.5f);
        }
        if (RootBody == null || !SectorManager.HasInstance)
            return;
        SectorManager sectors = SectorManager.Instance;
        if (sectors.IsInActiveSector(RootBody.Position))
            return;
        // For the first 2 s a car outside the active sectors stays if its starting road point lies
        // inside them, which spares one just set down near the border.
        if (Time.Now - initTime < 2f && sectors.IsInActiveSector(initPoint))
            return;
        // A car in view is kept until a later call finds it out of the camera's frustum.
        if (CameraManager.Instance != null && CameraManager.Instance.IsInCameraFrustrum(RootBody.Position))
            return;
        DestroyVehicle();
    }

    public void OnTriggerStay(Collider other)
    {
        if (!IsControlled || (BlockingLayers & (1 << other.SceneObject.Layer)) == 0)
            return;
        if (other.IsTrigger && !IsHoldingBox(other))
            return;
        // The car's own body and wheels are no obstacle.
        if (RootBody != null && other.Transform.IsChildOf(RootBody.Transform))
            return;
        roadBlocked = true;
        stayTimeout = StayTimeout;
        // Only the start-speed coroutine reads these two; each contact overwrites both, so the
        // latest one counts.
        if (calculateStartSpeed)
        {
            lastVehicle = other.GetComponentInParent<DrivableVehicle>();
            pseudoObsacleObject = other.SceneObject.Layer == PseudoObstacleLayerNumber ? other.SceneObject : null;
        }
    }

    // Another car's look-ahead box shares the holding boxes' layer, but only that car's body is in the way: two cars
    // turning across each other at a junction would otherwise each wait for the other's empty road ahead.
    private static bool IsHoldingBox(Collider c) =>
        c.SceneObject.Layer == PseudoObstacleLayerNumber && c.SceneObject.GetComponent<TrafficDriver>() == null;

    /// <summary>
    /// Waits up to calculateTime for OnTriggerStay to report something ahead, then sets the body's
    /// velocity once. A car facing the same way passes on its speed, a holding box means standing
    /// still, and if neither turns up the car starts at cruise speed along its lane.
    /// </summary>
    private IEnumerator CalculateSpeedForwardVehicles(float calculateTime)
    {
        calculateStartSpeed = true;
        lastVehicle = null;
        pseudoObsacleObject = null;
        while (calculateTime > 0f)
        {
            // DeInit has taken the body away, so there is nothing left to set in motion.
            if (RootBody == null)
                break;
            // The squared difference of the forward vectors must be almost nil, so a car that is
            // crossing, oncoming or turning does not lend its velocity.
            if (
                lastVehicle != null
                && lastVehicle.MainRigidbody != null
                && (RootBody.Transform.Forward - lastVehicle.Transform.Forward).LengthSquared < 1e-10f
            )
            {
                RootBody.Velocity = lastVehicle.MainRigidbody.Velocity;
                calculateStartSpeed = false;
                yield break;
            }
            if (pseudoObsacleObject != null)
            {
                RootBody.Velocity = Vector3.Zero;
                calculateStartSpeed = false;
                yield break;
            }
            calculateTime -= Time.DeltaTime;
            yield return WaitEndOfFrame.Instance;
        }
        if (RootBody != null)
            RootBody.Velocity = Norm(target - startLine) * (cruiseVel * 0.2777778f);
        calculateStartSpeed = false;
    }

    /// <summary>
    /// Gives zero for a vector too short to have a direction, which avoids dividing by zero when
    /// points coincide.
    /// </summary>
    private static Vector3 Norm(Vector3 v)
    {
        float len = v.Length;
        return len <= 1e-5f ? Vector3.Zero : v / len;
    }
}
