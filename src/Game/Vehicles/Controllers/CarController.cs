/*
 * Runs a car from boarding to exit. Init collects the wheels, interior and sounds of the vehicle
 * and derives the gear spacing from its top speed; OnFrame then turns the steered wheels, and
 * OnStep passes the axes to Drive, which applies the forces. Drive measures speed and braking
 * first, because the effects, the gears and the limit all read them. DeInit stops the car and
 * hands over to the base class, at once or after the door animation, and CompleteDeInit cuts that
 * wait short.
 */
using System;
using System.Collections.Generic;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Core;
using Game.Input;
using Game.Input.Panels;
using Game.Vehicles.Interiors;
using Game.Vehicles.Status;
using Game.Vehicles.Wheels;

namespace Game.Vehicles.Controllers;

/// <summary>
/// Drives a car for the player: throttle and steering become wheel torques, a pull, a turning torque and an anti-roll
/// torque; six gears shape the pull and the engine note; brake lights, blinkers, sparks and the driver's door.
/// </summary>
public partial class CarController : VehicleController
{
    public const string SteerAxeName = "Horizontal";
    public const string ThrottleAxeName = "Vertical";

    /// <summary>Degrees of the steered wheels at full lock.</summary>
    public const float SteerMaxAngle = 30f;
    public const float EngineTorque = 30000f;

    /// <summary>The pull's factor, and the brake torque of each wheel while braking.</summary>
    public const float PullForce = 800000f;
    public const float RotateForce = 1000f;
    public const float StabilizationForce = 3000000f;
    public const int GearsCount = 6;
    /// <summary>
    /// Holding torque for a car that is left or flooded; braking on the move uses PullForce
    /// instead.
    /// </summary>
    public const float BrakeTorque = 100f;
    /// <summary>
    /// Compared with a cosine, not an angle: 0.7 lets through slides within about 45 degrees of the
    /// surface.
    /// </summary>
    public const float normalizedImpactAngle = 0.7f;
    public const float minScratchVelocity = 3f;
    /// <summary>
    /// Share of top speed left to the last gear; the first five split the remaining 70 percent
    /// evenly.
    /// </summary>
    public const float lastGearOverallPercentage = 0.3f;
    public const float StartPitch = 0.7f;

    public Template? ScratchParticles;

    /// <summary>Signed km/h along the car's forward axis.</summary>
    public float speed;
    public PhysicsMaterial? minFrictionMaterial;
    public PhysicsMaterial? standartFrictionMaterial;

    protected CarSpecific? carSpecific;
    protected VehicleStatus? vehicleStatus;
    protected readonly List<WheelCollider> wheels = new();
    protected WheelCollider[]? steerWheels;
    private Action? deInitAction;
    protected VehicleSound? vehicleSound;

    // Gears and pitch carry over between drives of one pooled controller.
    protected int currGear;
    /// <summary>
    /// Width of one gear band in km/h, set by Init. It is also the speed above which the brakes
    /// squeal.
    /// </summary>
    protected float speedToNextGear;
    protected float gearEffect;
    protected float shiftGearTimer;
    protected float shiftGearTimeOut = 0.9f;
    protected float averageSpeed;
    protected bool reducePitch;
    protected bool isBraking;
    /// <summary>
    /// Set at the end of Init and cleared at the end of DeInit; Drowning acts only in between.
    /// </summary>
    protected bool inited;
    private bool deInitPending;

    public int CurrentGear => currGear;
    public float GearEffect => gearEffect;
    public bool IsBraking => isBraking;

    public override VehicleType GetVehicleType() => VehicleType.Car;

    public override void Init(DrivableVehicle vehicle)
    {
        base.Init(vehicle);
        // The list is refilled for each drive, so wheels of an earlier car cannot linger in it.
        wheels.Clear();
        steerWheels = null;
        if (MainRigidbody != null)
        {
            MainRigidbody.GetComponentsInChildren(wheels);
            steerWheels = MainRigidbody.GetComponentInChildren<SteeringWheels>()?.Wheels;
        }
        // Releases the holding torque that StopVehicle leaves on the wheels.
        for (int i = 0; i < wheels.Count; i++)
            wheels[i].BrakeTorque = 0f;
        carSpecific = VehicleSpecific as CarSpecific;
        vehicleStatus = vehicle.GetVehicleStatus();
        if (carSpecific != null)
            TakeInteriorSounds(vehicle);
        float m = vehicle.MaxSpeed * VehicleStats.DrivingMaxSpeed();
        // A limit of 100 km/h gives bands of 100 * 0.7 / 5 = 14 km/h.
        speedToNextGear = m * (1f - lastGearOverallPercentage) / (GearsCount - 1);
        // The limit cancels out, so for any positive one this comes to 5 / 4.2, about 1.19
        // seconds.
        shiftGearTimeOut = m / (speedToNextGear * GearsCount);
        inited = true;
    }

    /// <summary>
    /// Sounds of the interior take precedence; an empty list or a missing clip leaves the vehicle's
    /// own in place. Needs carSpecific to be set already.
    /// </summary>
    private void TakeInteriorSounds(DrivableVehicle vehicle)
    {
        vehicleSound = vehicle.SoundsPrefab;
        if (vehicleSound != null)
        {
            if (carSpecific!.EngineSounds.Count > 0)
                vehicleSound.EngineSounds = carSpecific.EngineSounds;
            if (carSpecific.GearShiftSound != null)
                vehicleSound.GearShiftSound = carSpecific.GearShiftSound;
        }
        if (carSpecific!.BrakeSound != null && BrakeAudioSource != null)
        {
            BrakeAudioSource.Clip = carSpecific.BrakeSound;
            BrakeAudioSource.Loop = true;
        }
        if (EngineAudioSource != null)
            EngineAudioSource.Pitch = StartPitch;
    }

    protected override void OnFrame()
    {
        if (!IsInitialized || steerWheels == null)
            return;
        float angle = Controls.GetAxis(SteerAxeName) * SteerMaxAngle;
        for (int i = 0; i < steerWheels.Length; i++)
            steerWheels[i].SteerAngle = angle;
    }

    protected override void OnStep()
    {
        StepBase();
        if (IsInitialized)
            Drive(Controls.GetAxis(ThrottleAxeName), Controls.GetAxis(SteerAxeName));
    }

    private void Drive(float throttle, float steer)
    {
        speed = CalcSpeedKmh();
        // Truncating makes speeds under 1 km/h count as standing: at 0.8 km/h full reverse gives 0
        // and the car pulls away backwards, while at 5 km/h it gives -5 and brakes.
        isBraking = throttle * MathF.Truncate(speed) < 0f;
        BrakeEffect();
        // The throttle is cut after isBraking is worked out, so the brakes still answer when the
        // engine is dead.
        if (!engineEnabled)
            throttle = 0f;
        ShiftGears(throttle);
        ProceedEnginePitchSound(throttle);
        Body? body = MainRigidbody;
        if (body == null || DrivableVehicle == null)
            return;
        float dt = Time.DeltaTime;
        // Above the limit, say downhill, no more drive is added, but throttle against the motion
        // must still get through or the car could not brake there.
        bool opposing = (throttle < 0f && speed > 0f) || (throttle > 0f && speed < 0f);
        if (MathF.Abs(speed) < CalcMaxSpeed(speed < 0f) || opposing)
        {
            if (OnGround())
            {
                // The force contains the step time, so a different physics step changes the pull:
                // full throttle at 0.02 s and gearEffect 0.5 gives 8000 before the acceleration
                // factors.
                float pull =
                    throttle
                    * PullForce
                    * dt
                    * gearEffect
                    * DrivableVehicle.Acceleration
                    * VehicleStats.CarAcceleration();
                body.AddLocalForce(new Vector3(0f, 0f, pull));
            }
            for (int i = 0; i < wheels.Count; i++)
            {
                WheelCollider w = wheels[i];
                // The torque is shared between the wheels: 0.02 * 30000 over four wheels is 150
                // each at full throttle.
                w.MotorTorque = isBraking ? 0f : dt * throttle * EngineTorque / wheels.Count;
                w.BrakeTorque = isBraking ? PullForce : 0f;
            }
        }
        // Steering turns the other way when rolling backwards.
        body.AddLocalTorque(new Vector3(0f, steer * (speed >= 0f ? 1f : -1f) * RotateForce * dt, 0f));
        // Applied outside the speed check and without a ground check, so it also works in the air
        // and above the limit.
        DrivableVehicle.ApplyStabilization(dt * StabilizationForce);
    }

    /// <summary>
    /// Only motion along the nose counts, so a purely sideways slide reads 0. The factor turns m/s
    /// into km/h: 10 m/s is 36.
    /// </summary>
    public float CalcSpeedKmh() =>
        MainRigidbody == null ? 0f : Vector3.Dot(MainRigidbody.Velocity, MainRigidbody.Transform.Forward) * 3.6f;

    /// <summary>km/h: half the limit when reversing, both scaled by the player's driving stat.</summary>
    public float CalcMaxSpeed(bool isReverse)
    {
        float max = DrivableVehicle != null ? DrivableVehicle.MaxSpeed : 0f;
        return (isReverse ? max * 0.5f : max) * VehicleStats.DrivingMaxSpeed();
    }

    /// <summary>True when every wheel touches the ground.</summary>
    public bool OnGround()
    {
        // With no wheels the loop finds none lifted and the answer is true, where EnabledToExit
        // would say false.
        for (int i = 0; i < wheels.Count; i++)
        {
            if (!wheels[i].IsGrounded)
                return false;
        }
        return true;
    }

    /// <summary>
    /// Without inMoment the car rolls out against the wheel torque; with it the velocity is wiped
    /// first. The torque stays on until the next Init or driven step changes it.
    /// </summary>
    public override void StopVehicle(bool inMoment)
    {
        if (inMoment && MainRigidbody != null)
            MainRigidbody.Velocity = Vector3.Zero;
        for (int i = 0; i < wheels.Count; i++)
            wheels[i].BrakeTorque = BrakeTorque;
        if (vehicleStatus?.MainCollider != null)
            vehicleStatus.MainCollider.Material = standartFrictionMaterial;
    }

    /// <summary>
    /// One wheel on the ground is enough to get out, so a car resting on a kerb can be left but one
    /// in full flight cannot.
    /// </summary>
    public override bool EnabledToExit()
    {
        for (int i = 0; i < wheels.Count; i++)
        {
            if (wheels[i].IsGrounded)
                return true;
        }
        return false;
    }

    public override void Drowning()
    {
        if (!inited)
            return;
        DisableEngine();
        EngineAudioSource?.Stop();
        for (int i = 0; i < wheels.Count; i++)
            wheels[i].BrakeTorque = BrakeTorque;
    }

    public override void Animate(DrivableVehicle vehicle)
    {
        if (carSpecific?.CarAnimator == null || !vehicle.AnimateGetInOut)
            return;
        // Entry and exit fire the same trigger, and this flag tells them apart, so it is set
        // first.
        carSpecific.CarAnimator.Set(CarSpecific.EnterInCarBool, true);
        carSpecific.CarAnimator.Trigger(CarSpecific.LeftOpenTrigger);
    }

    public override void DeInit(Action? callbackAfterDeInit)
    {
        SetBlinkers(false, false);
        // Has to come before the wheel list is cleared, or no wheel would get the holding torque.
        StopVehicle(false);
        EngineAudioSource?.Stop();
        BrakeAudioSource?.Stop();
        IsInitialized = false;
        wheels.Clear();
        steerWheels = null;
        // An engine killed by water must not stay dead for the next drive.
        engineEnabled = true;
        DrivableVehicle? vehicle = MainRigidbody?.GetComponent<DrivableVehicle>();
        if (carSpecific?.CarAnimator != null && vehicle != null && vehicle.AnimateGetInOut)
        {
            carSpecific.CarAnimator.Set(CarSpecific.EnterInCarBool, false);
            carSpecific.CarAnimator.Trigger(CarSpecific.LeftOpenTrigger);
            // The callback waits with the base DeInit until the door animation is over.
            deInitAction = callbackAfterDeInit;
            deInitPending = true;
            Invoke(DeferredDeInit, carSpecific.GetOutAnimationTime);
        }
        else
        {
            base.DeInit(callbackAfterDeInit);
        }
        inited = false;
    }

    private void DeferredDeInit()
    {
        if (!deInitPending)
            return;
        deInitPending = false;
        // The fields are emptied before the base call, so a CompleteDeInit made from within it
        // finds nothing pending.
        Action? callback = deInitAction;
        deInitAction = null;
        carSpecific = null;
        base.DeInit(callback);
    }

    /// <summary>Ends a door-closing exit now, so that nothing of it acts later on a reused vehicle or interior.</summary>
    public override void CompleteDeInit()
    {
        if (!deInitPending)
            return;
        // The timer is cancelled first, so the ending runs once, here and now.
        CancelInvoke(DeferredDeInit);
        DeferredDeInit();
    }
}
