/*
 * Init takes over the vehicle's body, finds its two wheels and readies the animator. Each frame
 * then reads the input, charges stamina, and sets motor and brake torque from what is left of the
 * throttle, so the order of those steps matters. DropFrom, reached from a collision or from
 * BikeTrigger, starts the routine that turns the rider into a ragdoll and takes him off the
 * vehicle. DeInit hands the body back and leaves the wheels braked. The crashed flag, shared with
 * BikeAnimatorController, cuts steering and throttle.
 */
using System;
using System.Collections;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Core;
using Game.Input;
using Game.Vehicles.Wheels;

namespace Game.Vehicles.Controllers;

/// <summary>
/// Rides a bicycle on the rider's stamina: the rear wheel drives, the front steers, "Lean" pitches it while
/// pedalling, "Jump" hops it, it never rolls while a wheel is down, and a hard touch throws the rider off.
/// </summary>
public sealed class BikeController : VehicleController
{
    public const string SteerAxeName = "Horizontal";
    public const string ThrottleAxeName = "Vertical";
    public const string LeanAxeName = "Lean";
    public const string JumpButtonName = "Jump";
    public const float BikeMass = 500f;
    public const float DropSpeed = 14.8f;
    public const float DropFromTimeOut = 0.05f;
    public const float DropFromOffsetRate = 2f;
    public const float StaminaPerSecond = 1f;
    public const float StaminaPerJump = 3f;
    public const float jumpForce = 160000f;

    /// <summary>At or below this much stamina the pedals give no drive.</summary>
    public const float StaminaReserve = 10f;

    public WheelCollider? FrontWheelCollider;
    public WheelCollider? RearWheelCollider;
    public float EngineTorque = 1500f;
    public float MaxEngineRPM = 6000f;
    public float MinEngineRPM = 1000f;

    /// <summary>Degrees of the front wheel at full steer.</summary>
    public float SteerAngle = 40f;

    /// <summary>km/h.</summary>
    public float Speed;

    /// <summary>km/h.</summary>
    public float maxSpeed = 180f;
    public float Brake = 2500f;
    /// <summary>
    /// Throttle after the crash and stamina checks, not the raw axis; the animator reads it too.
    /// </summary>
    public float MotorInput;
    public bool brakingNow;
    public float steerInput;
    /// <summary>
    /// Means that the rider has no control: set while he is still getting on as well as when he is
    /// thrown off.
    /// </summary>
    public bool crashed;
    public bool reversing;
    public DrivableVehicle? mainDrivableVehicle;
    public float leanInput;

    private readonly System.Collections.Generic.List<WheelCollider> wheelBuffer = new();
    private BikeAnimatorController? animatorController;

    public override VehicleType GetVehicleType() => VehicleType.Bicycle;

    public override void Init(DrivableVehicle vehicle)
    {
        base.Init(vehicle);
        Body? body = MainRigidbody;
        if (body != null)
        {
            // Keeps the bicycle from tipping sideways; Dropping and DeInit release the lock.
            body.Locks = BodyLocks.RotationZ;
            body.Mass = BikeMass;
            body.MaxAngularSpeed = 2f;
        }
        // Set before the animator's Init, since that component reaches the vehicle through this
        // field.
        mainDrivableVehicle = vehicle;
        FindWheels(vehicle);
        animatorController = GetComponent<BikeAnimatorController>();
        animatorController?.Init((vehicle as Kinds.DrivableBike)?.animator);
        IsInitialized = true;
        maxSpeed = vehicle.MaxSpeed * VehicleStats.DrivingMaxSpeed();
    }

    // The first steering wheel is the front one; any other is the rear.
    private void FindWheels(DrivableVehicle vehicle)
    {
        SteeringWheels? steering = vehicle.GetComponent<SteeringWheels>();
        WheelCollider? front = steering != null && steering.Wheels.Length > 0 ? steering.Wheels[0] : null;
        wheelBuffer.Clear();
        vehicle.GetComponentsInChildren(wheelBuffer);
        for (int i = 0; i < wheelBuffer.Count; i++)
        {
            // With several other wheels the last one found becomes the rear. Without a steering
            // wheel the front stays null, and OnFrame then does nothing.
            if (wheelBuffer[i] == front)
                FrontWheelCollider = wheelBuffer[i];
            else
                RearWheelCollider = wheelBuffer[i];
        }
    }

    protected override void OnFrame()
    {
        if (!IsInitialized || FrontWheelCollider == null || RearWheelCollider == null || MainRigidbody == null)
            return;
        ReadInputs();
        // Must come before the lean, drive and brake steps: it may zero MotorInput, and a tired
        // rider then gets no lean torque and merely coasts.
        Stamina();
        if (MathF.Abs(leanInput) > 0.3f && MotorInput > 0f)
            MainRigidbody.AddLocalTorque(new Vector3(leanInput * 5000f, 0f, 0f));
        Drive();
        Braking();
    }

    private void ReadInputs()
    {
        leanInput = Controls.GetAxis(LeanAxeName);
        if (Controls.GetButtonDown(JumpButtonName))
            Jump();
        // Zero throttle does not lock the wheels: Braking then applies only its light coasting
        // brake.
        if (crashed)
        {
            steerInput = 0f;
            MotorInput = 0f;
            reversing = false;
            return;
        }
        MotorInput = Controls.GetAxis(ThrottleAxeName);
        steerInput = Controls.GetAxis(SteerAxeName);
        // Needs both a backward throttle and a backward roll; pulling back while still rolling
        // forwards brakes instead.
        reversing = MotorInput < 0f && Vector3.Dot(MainRigidbody!.Velocity, Transform.Forward) < 0f;
    }

    // Pedalling forwards tires the rider; resting lets him recover, on top of the step's regeneration.
    private void Stamina()
    {
        CharacterStat? stamina = player?.Stamina;
        if (stamina == null)
            return;
        // The cost depends on time, not on how hard the throttle is pressed: one point a second at
        // 0.2 as at 1.
        if (MotorInput > 0f)
            stamina.SetAmount(-Time.DeltaTime * StaminaPerSecond);
        else
            stamina.DoFixedUpdate();
        // Only forward drive is cut, so an exhausted rider can still brake and push backwards.
        if (stamina.Current <= StaminaReserve && MotorInput > 0f)
            MotorInput = 0f;
    }

    private void Drive()
    {
        // Signed speed along the bicycle's nose, from m/s to km/h: 10 m/s gives 36, and rolling
        // back gives a negative value.
        Speed = Vector3.Dot(MainRigidbody!.Velocity, Transform.Forward) * 3.6f;
        FrontWheelCollider!.SteerAngle = SteerAngle * steerInput;
        WheelCollider rear = RearWheelCollider!;
        if (Speed > maxSpeed)
            rear.MotorTorque = 0f;
        else if (!reversing)
            rear.MotorTorque = EngineTorque * Mathx.Clamp(MotorInput, 0f, 1f);
        else
            // The limit is on the magnitude: rolling back faster than 10 km/h gives no more pull.
            rear.MotorTorque = MathF.Abs(Speed) < 10f ? EngineTorque * MotorInput / 5f : 0f;
    }

    private void Braking()
    {
        WheelCollider front = FrontWheelCollider!,
            rear = RearWheelCollider!;
        // Within this dead zone the bicycle coasts against a light drag, 2500 / 25 = 100 on each
        // wheel.
        if (MathF.Abs(MotorInput) <= 0.05f)
        {
            brakingNow = false;
            front.BrakeTorque = rear.BrakeTorque = Brake / 25f;
        }
        else if (MotorInput < 0f && !reversing)
        {
            brakingNow = true;
            // The front wheel gets a fifth of the rear's braking: at full back throttle 500
            // against 2500.
            front.BrakeTorque = MathF.Abs(MotorInput) / 5f * Brake;
            rear.BrakeTorque = Brake * MathF.Abs(MotorInput);
        }
        else
        {
            brakingNow = false;
            front.BrakeTorque = rear.BrakeTorque = 0f;
        }
    }

    /// <summary>A hop off the rear wheel, paid in stamina whatever is left.</summary>
    public void Jump()
    {
        if (RearWheelCollider == null || !RearWheelCollider.IsGrounded || MainRigidbody == null)
            return;
        player?.Stamina?.SetAmount(-StaminaPerJump);
        // A force over one step: 160000 N for 0.02 s lifts 500 kg by about 6 m/s.
        MainRigidbody.AddForce(Vector3.Up * jumpForce);
    }

    // The bicycle never rolls while a wheel is down.
    protected override void OnLateFrame()
    {
        if (!IsInitialized || DrivableVehicle == null || FrontWheelCollider == null || RearWheelCollider == null)
            return;
        if (!FrontWheelCollider.IsGrounded && !RearWheelCollider.IsGrounded)
            return;
        Vector3 own = Transform.EulerAngles;
        // Pitch and heading are kept and only the roll is zeroed, on the vehicle's own transform.
        DrivableVehicle.Transform.Rotation = Quaternion.Euler(own.X, own.Y, 0f);
    }

    /// <summary>A knock hard enough, or any while both wheels are in the air, throws the rider off.</summary>
    public void DropFromSpeed(float relativeSpeed)
    {
        // Missing wheels count as not airborne, so after DeInit only the speed test can pass.
        bool airborne =
            FrontWheelCollider != null
            && RearWheelCollider != null
            && !FrontWheelCollider.IsGrounded
            && !RearWheelCollider.IsGrounded;
        // The sign is ignored and the limit itself counts: -14.8 throws the rider, 14 does not
        // unless airborne.
        if (MathF.Abs(relativeSpeed) >= DropSpeed || airborne)
            DropFrom();
    }

    public override void DropFrom()
    {
        // A routine needs an active object to run on, so a call on an inactive one is ignored.
        if (SceneObject.ActiveInHierarchy)
            Run(Dropping());
    }

    private IEnumerator Dropping()
    {
        // Cuts the controls at once, before the short wait.
        crashed = true;
        yield return new Wait(DropFromTimeOut);
        PlayerInteractionsManager? pim = PlayerInteractionsManager.Instance;
        Player.Player? p = player;
        // Checked after the wait, because the ride may have ended or the player gone in the
        // meantime.
        if (!IsInitialized || pim == null || !p.Exists())
            yield break;
        Vector3 up = Transform.Up;
        // A local position, so it must be set while the rider is still parented: it puts him 2
        // units above his parent's origin. Detaching him below keeps the world position.
        p.Transform.LocalPosition = new Vector3(0f, DropFromOffsetRate, 0f);
        // Lying over, the bicycle would hold the rider under it.
        if (up.Y < 0.4f)
            p.Transform.Position += Vector3.Up * DropFromOffsetRate;
        p.Transform.SetParent(null, true);
        // Undoes the swap made when he sat down, before the ragdoll takes over from the player.
        pim.SwitchSkeletons(false, false);
        p.ResetRotation();
        p.ReplaceOnRagdoll(true, out SceneObject? ragdoll, false);
        if (MainRigidbody != null)
            MainRigidbody.Locks = BodyLocks.None;
        if (ragdoll != null)
        {
            Vector3 e = ragdoll.Transform.EulerAngles;
            // Removes the ragdoll's sideways roll but keeps its pitch and heading.
            ragdoll.Transform.EulerAngles = new Vector3(e.X, e.Y, 0f);
        }
        pim.GetOutFromVehicle(true);
    }

    public override void DeInit(Action? callbackAfterDeInit)
    {
        if (MainRigidbody != null)
        {
            MainRigidbody.Locks = BodyLocks.None;
            // Restored before the inertia tensor is recalculated, since inertia depends on the
            // centre of mass.
            MainRigidbody.CenterOfMass = primordialCenterOfMass;
            DrivableVehicle?.CalculateInertiaTensor();
        }
        MotorInput = 0f;
        if (RearWheelCollider != null)
        {
            // The wheels keep their last torques, so the drive is cleared and full brake set
            // before the references are dropped; the empty bicycle then stays put.
            RearWheelCollider.MotorTorque = 0f;
            RearWheelCollider.BrakeTorque = Brake;
        }
        if (FrontWheelCollider != null)
            FrontWheelCollider.BrakeTorque = Brake;
        FrontWheelCollider = null;
        RearWheelCollider = null;
        animatorController?.DeInit();
        // Cleared so that a thrown rider's state does not carry over once the ride has ended.
        crashed = false;
        base.DeInit(callbackAfterDeInit);
    }
}
