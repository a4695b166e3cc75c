/*
 * Turns the player's axes into forces on a two-wheeled body and poses the bike around them. Init
 * takes the lean and bar settings, locks the body's roll and sorts the colliders into front and
 * rear; the three update hooks do nothing until both are found. OnFrame reads the input first,
 * because the drive and brake steps depend on the throttle and reversing values it leaves in
 * fields. OnStep adds the pitch torque, and OnLateFrame writes the roll. DeInit drops the wheels,
 * which also stops the hooks.
 */
using System;
using System.Collections;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Input;
using Game.Input.Panels;
using Game.Vehicles.Interiors;
using Game.Vehicles.Wheels;

namespace Game.Vehicles.Controllers;

/// <summary>
/// Rides a motorbike: the rear wheel drives, the front steers less the faster it goes, the bars turn with it, the
/// bike leans into turns, "Lean" pitches it for wheelies and stoppies, and a hard knock throws the rider off.
/// It keeps the car's gears, engine note, brake lights, door and sparks.
/// </summary>
public sealed class MotorcycleController : CarController
{
    public const string LeanAxeName = "Lean";
    public const float BikeMass = 500f;
    public const float DropSpeed = 15f;
    public const float DropFromTimeOut = 0.05f;

    public WheelCollider? FrontWheelCollider;
    public WheelCollider? RearWheelCollider;
    /// <summary>
    /// Hides the inherited member of the same name: DriveFrame uses this value, while base-class
    /// code keeps reading its own.
    /// </summary>
    public new float EngineTorque = 1500f;

    /// <summary>Degrees of the front wheel at full steer, standing.</summary>
    public float SteerAngle = 40f;

    /// <summary>km/h.</summary>
    public float maxSpeed = 180f;
    public float Brake = 2500f;
    public float MotorInput;
    public bool crashed;
    private float steerInput;
    /// <summary>
    /// Tells a negative throttle that pulls backwards from one that brakes; DriveFrame and Braking
    /// both branch on it.
    /// </summary>
    private bool reversing;
    private float leanInput;
    private Transform? helm;
    private Vector3 helmStartRotation;
    private MotorcycleSpecific? motorcycleSpecific;
    private float helmAngleMultiplier = 1f;
    private float leanAngle = 35f;
    private SimpleWheelController? frontWheelController;
    private SimpleWheelController? rearWheelController;

    public float SteerInput => steerInput;

    public override VehicleType GetVehicleType() => VehicleType.Motorbike;

    /// <summary>
    /// Sets the bike up for riding. When VehicleSpecific is not a MotorcycleSpecific, the lean
    /// angle and bar factor keep the values they had, and no bar is turned.
    /// </summary>
    public override void Init(DrivableVehicle vehicle)
    {
        base.Init(vehicle);
        motorcycleSpecific = VehicleSpecific as MotorcycleSpecific;
        if (motorcycleSpecific != null)
            leanAngle = motorcycleSpecific.MaxLeanAngle;
        helm = motorcycleSpecific?.Helm;
        // Maps wheel degrees to bar degrees so that full steer turns the bar by HelmAngle: with 20
        // and a SteerAngle of 40 the factor is 0.5, and a 40-degree wheel gives a 20-degree bar.
        if (motorcycleSpecific != null)
            helmAngleMultiplier = motorcycleSpecific.HelmAngle / SteerAngle;
        if (helm != null)
            helmStartRotation = helm.LocalEulerAngles;
        Body? body = MainRigidbody;
        if (body != null)
        {
            // With roll locked the solver can't tip the bike over; the visible lean is set by hand
            // in OnLateFrame.
            body.Locks = BodyLocks.RotationZ;
            body.Mass = BikeMass;
            body.MaxAngularSpeed = 2f;
        }
        FindWheels(vehicle);
        // The rider's arms follow the bar once he has settled in the seat.
        if (motorcycleSpecific?.HandsController != null)
            Invoke(BindRiderHands, motorcycleSpecific.GetOutAnimationTime);
        IsInitialized = true;
        // Replaces the 180 default. It has to stay above zero, since the steering and lean
        // formulas divide by it.
        maxSpeed = vehicle.MaxSpeed * VehicleStats.DrivingMaxSpeed();
    }

    // The first steering wheel is the front one; any other is the rear.
    private void FindWheels(DrivableVehicle vehicle)
    {
        // Without a steering wheel front is null, so each collider lands in the rear slot,
        // FrontWheelCollider stays null and the update hooks return early. With several rear
        // wheels the last one in the list is kept.
        SteeringWheels? steering = MainRigidbody?.GetComponent<SteeringWheels>();
        WheelCollider? front = steering != null && steering.Wheels.Length > 0 ? steering.Wheels[0] : null;
        for (int i = 0; i < wheels.Count; i++)
        {
            if (wheels[i] == front)
                FrontWheelCollider = wheels[i];
            else
                RearWheelCollider = wheels[i];
        }
        frontWheelController = FrontWheelCollider?.GetComponent<SimpleWheelController>();
        rearWheelController = RearWheelCollider?.GetComponent<SimpleWheelController>();
        if (frontWheelController != null && motorcycleSpecific != null)
            frontWheelController.WheelPoint = motorcycleSpecific.FrontWheelPoint;
        frontWheelController?.ResetWheelCollider();
        rearWheelController?.ResetWheelCollider();
    }

    protected override void OnFrame()
    {
        // Guarded: the wheels are forgotten at the exit, and the frame goes on until the pool takes the controller.
        if (!IsInitialized || FrontWheelCollider == null || RearWheelCollider == null || DrivableVehicle == null)
            return;
        ReadInputs();
        player?.Stamina?.DoFixedUpdate();
        DriveFrame();
        ShiftGears(MotorInput);
        ProceedEnginePitchSound(MotorInput);
        Braking();
        BrakeEffect();
    }

    private void ReadInputs()
    {
        DrivableVehicle v = DrivableVehicle!;
        if (v.IsSinking)
        {
            MotorInput = 0f;
            EngineAudioSource?.Stop();
            return;
        }
        leanInput = Controls.GetAxis(LeanAxeName);
        MotorInput = crashed ? 0f : Controls.GetAxis(ThrottleAxeName);
        float wanted = crashed ? 0f : Controls.GetAxis(SteerAxeName);
        // Steering eases toward the stick, slower at speed: at 90 of 180 km/h the factor is 0.875,
        // so a 0.02 s frame closes 7% of the gap. A released stick makes it five times faster,
        // 35%.
        float k = Time.DeltaTime * 4f * (1f - 0.25f * MathF.Abs(speed) / maxSpeed);
        if (wanted == 0f)
            k *= 5f;
        steerInput += (wanted - steerInput) * MathF.Min(k, 1f);
        Body body = MainRigidbody!;
        // Backward throttle counts as reverse only once the bike has almost stopped or already
        // rolls back; before that Braking treats it as the brake.
        reversing = MotorInput < 0f && Vector3.Dot(body.Velocity, Transform.Forward) < 0.1f;
    }

    private void DriveFrame()
    {
        frontWheelController?.ResetWheelCollider();
        rearWheelController?.ResetWheelCollider();
        speed = CalcSpeedKmh();
        float angle = SteerAngle * steerInput * (1f - 0.25f * MathF.Abs(speed) / maxSpeed);
        FrontWheelCollider!.SteerAngle = angle;
        if (helm != null)
            helm.LocalEulerAngles = helmStartRotation + new Vector3(0f, 0f, angle * helmAngleMultiplier);
        WheelCollider rear = RearWheelCollider!;
        if (speed > maxSpeed)
        {
            rear.MotorTorque = 0f;
        }
        else if (!reversing)
        {
            float vertical = Controls.GetAxis(ThrottleAxeName);
            bool grounded = FrontWheelCollider.IsGrounded || rear.IsGrounded;
            float f =
                vertical > 0f && grounded
                    ? DrivableVehicle!.Acceleration * VehicleStats.CarAcceleration() * vertical
                    : 0f;
            rear.MotorTorque = EngineTorque * Mathx.Clamp(MotorInput, 0f, 1f) * Mathx.Clamp(gearEffect, 0.1f, 2f);
            MainRigidbody!.AddForce(MainRigidbody.Transform.Forward * 1000f * f);
        }
        else
        {
            // The reverse limit is a magnitude: rolling back faster than 10 km/h gives no more pull.
            rear.MotorTorque = MathF.Abs(speed) < 10f ? EngineTorque * MotorInput * 0.25f : 0f;
        }
    }

    private void Braking()
    {
        WheelCollider front = FrontWheelCollider!,
            rear = RearWheelCollider!;
        if (MathF.Abs(MotorInput) <= 0.05f)
        {
            isBraking = false;
            front.BrakeTorque = rear.BrakeTorque = Brake / 25f;
        }
        else if (MotorInput < 0f && !reversing)
        {
            isBraking = true;
            // The rear wheel takes five times the front's share: at half throttle back, 250 in
            // front and 1250 behind.
            front.BrakeTorque = MathF.Abs(MotorInput) / 5f * Brake;
            rear.BrakeTorque = Brake * MathF.Abs(MotorInput);
            if (front.IsGrounded || rear.IsGrounded)
                MainRigidbody!.AddForce(MainRigidbody.Transform.Forward * MotorInput * Brake);
        }
        else
        {
            isBraking = false;
            front.BrakeTorque = rear.BrakeTorque = 0f;
        }
    }

    protected override void OnStep()
    {
        if (!IsInitialized || MainRigidbody == null || FrontWheelCollider == null || RearWheelCollider == null)
            return;
        // Lean input up to 0.5 is ignored. Past that the torque scales with it: 0.8 gives 1600
        // with a wheel down and 4000 with both in the air.
        if (MathF.Abs(leanInput) <= 0.5f)
            return;
        bool bothUp = !FrontWheelCollider.IsGrounded && !RearWheelCollider.IsGrounded;
        MainRigidbody.AddLocalTorque(new Vector3((bothUp ? 5000f : 2000f) * leanInput, 0f, 0f));
    }

    protected override void OnLateFrame()
    {
        Body? body = MainRigidbody;
        if (
            !IsInitialized
            || body == null
            || FrontWheelCollider == null
            || RearWheelCollider == null
            || DrivableVehicle == null
        )
            return;
        // A bike in the air or tipped past its side keeps the roll it has.
        if (!(FrontWheelCollider.IsGrounded || RearWheelCollider.IsGrounded) || body.Transform.Up.Y <= 0f)
            return;
        // Up to the gear-change speed the lean grows with speed, so a crawling bike stays nearly
        // upright: 35 degrees at 45 of 180 km/h and full steer gives -8.75. Above it the full
        // angle applies.
        float target = speed <= speedToNextGear ? -leanAngle * steerInput * speed / maxSpeed : -leanAngle * steerInput;
        Transform t = DrivableVehicle.Transform;
        Vector3 e = t.EulerAngles;
        // DeltaAngle takes the short way round: from 350 to -35 is -25 degrees, and a 0.02 s frame
        // covers 8% of it, ending at 348.
        float roll = e.Z + Mathx.DeltaAngle(e.Z, target) * MathF.Min(4f * Time.DeltaTime, 1f);
        Vector3 own = Transform.EulerAngles;
        t.Rotation = Quaternion.Euler(own.X, own.Y, roll);
    }

    /// <summary>A knock hard enough, or one while both wheels are in the air, throws the rider off.</summary>
    public void DropFromSpeed(float relativeSpeed)
    {
        bool airborne =
            FrontWheelCollider != null
            && RearWheelCollider != null
            && !FrontWheelCollider.IsGrounded
            && !RearWheelCollider.IsGrounded;
        if (MathF.Abs(relativeSpeed) >= DropSpeed || airborne)
            DropFrom();
    }

    /// <summary>Throws the rider off as a ragdoll carried on by the bike's speed, then takes him out of it.</summary>
    public override void DropFrom()
    {
        PlayerInteractionsManager? pim = PlayerInteractionsManager.Instance;
        if (pim == null || !pim.IsPossibleGetOut() || !SceneObject.ActiveInHierarchy)
            return;
        Run(Dropping(pim));
    }

    private IEnumerator Dropping(PlayerInteractionsManager pim)
    {
        Player.Player? p = player;
        Body? body = MainRigidbody;
        if (IsInitialized && p.Exists() && body != null)
        {
            body.Locks = BodyLocks.None;
            // The rider is lifted and detached before the swap, so the ragdoll starts above the
            // seat and doesn't move with the bike as its child.
            p.Transform.Position += Vector3.Up;
            p.Transform.SetParent(null, true);
            pim.ResetCharacterHipsPlace();
            // Takes the bike's velocity while he is still its driver; getting out comes last.
            p.ReplaceOnRagdoll(true, body.Velocity, false);
            body.Locks = BodyLocks.None;
            pim.GetOutFromVehicle(true);
        }
        yield return new Wait(DropFromTimeOut);
    }

    public void TurnLeft1() => SetBlinkers(BikeControlPanel._instance?.turnleft ?? false, false);

    public void TurnRight1() => SetBlinkers(false, BikeControlPanel._instance?.turnright ?? false);

    public void hazelLight1()
    {
        bool on = BikeControlPanel._instance?.HazelLight ?? false;
        SetBlinkers(on, on);
    }

    private void BindRiderHands() => motorcycleSpecific?.HandsController?.SwithDriverModel(true);

    public override void DeInit(Action? callbackAfterDeInit)
    {
        // A rider who leaves before the delay runs out would otherwise have his arms bound to the
        // bar after he has gone.
        CancelInvoke(BindRiderHands);
        motorcycleSpecific?.HandsController?.SwithDriverModel(false);
        if (helm != null)
            helm.LocalEulerAngles = helmStartRotation;
        if (frontWheelController != null)
            frontWheelController.WheelPoint = null;
        if (MainRigidbody != null)
        {
            MainRigidbody.CenterOfMass = primordialCenterOfMass;
            DrivableVehicle?.CalculateInertiaTensor();
        }
        MotorInput = 0f;
        // Stops the pull and brakes both wheels so the parked bike doesn't roll away; this has to
        // come before the references are cleared.
        if (RearWheelCollider != null)
            RearWheelCollider.MotorTorque = 0f;
        if (FrontWheelCollider != null)
            FrontWheelCollider.BrakeTorque = Brake;
        if (RearWheelCollider != null)
            RearWheelCollider.BrakeTorque = Brake;
        FrontWheelCollider = null;
        RearWheelCollider = null;
        base.DeInit(callbackAfterDeInit);
    }
}
