/*
 * Flies a helicopter through forces on its body. Init starts the boarding animation and a timer,
 * and only when StartControl fires does OnStep read the axes, spin up the rotor and, once it is
 * fast enough, run the vertical, tilt and yaw controls. Those build up values kept in fields from
 * step to step, which is what makes the flight feel heavy. Drowning takes over from the player in
 * water. DeInit cancels the timers still due, and an exit in the air leaves a second one that tips
 * the empty machine over.
 */
using System;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Camera;
using Game.Input;
using Game.Vehicles.Interiors;
using Game.Vehicles.Kinds;

namespace Game.Vehicles.Controllers;

/// <summary>
/// Flies a helicopter by forces: the rotor spools up before lift-off, a vertical axis builds a climb or sink, the
/// stick tilts the body and pushes it, and it yaws toward where the camera looks. Control starts after boarding.
/// </summary>
public sealed class HelicopterController : VehicleController
{
    public const string XAccelerationAxisName = "Vertical";
    public const string ZAccelerationAxisName = "Horizontal";
    public const string VerticalMovementAxisName = "Vertical_Heli";
    public const float GroundCheckRayDistance = 1f;
    public const float JumpOutFromHelicopterAnimationLenght = 2.7f;

    /// <summary>Seconds of boarding before control and camera start.</summary>
    public const float EnterInAnimationLength = 5f;
    public const float EvacuationForce = 2f;
    public const float MaximumHelicopterY = 300f;

    public int GroundLayerMask = Engine.Scenes.Layers.Everything;

    /// <summary>Degrees per physics step at full axis.</summary>
    public float TiltAngleSpeed = 1f;
    public float MaxTiltAngle = 30f;
    /// <summary>
    /// Added at each physics step at full axis, so going from 0 to the limit of 20 takes 100 steps.
    /// </summary>
    public float VerticalMovementVelocity = 0.2f;
    public float MaxVerticalVelocity = 20f;
    /// <summary>
    /// Rate per second at which a climb or sink dies away while the stick is held against it.
    /// </summary>
    public int VerticalMovementBrakeForce = 6;
    /// <summary>
    /// Added at each physics step at full axis; the limit of 25 is reached after 50 steps.
    /// </summary>
    public float SideMovementForce = 0.5f;
    public float MaximumSideForce = 25f;
    public float TorqueForce = 200000f;
    public float MaxBladesRotateSpeed = 20f;
    /// <summary>
    /// The rotor gains 1 per second, so a start from rest takes 10 seconds to reach this.
    /// </summary>
    public float AvaibleToFlyBladesRotateSpeed = 10f;
    public float RigidbodyAngularDrag = 2f;

    private bool isGrounded;
    private bool avaibleToFly;
    private DrivableHelicopter? currentHelicopter;
    private float verticalMovementInput,
        xAccelerationInput,
        zAccelerationInput;
    private Transform? cameraTransform;
    private float verticalForce;
    private float xTiltAngle,
        zTiltAngle;
    private float zForce,
        xForce;
    private Action? deInitAction;
    private bool deInitPending;

    public bool IsGrounded => isGrounded;

    public bool InitializedGetter => IsInitialized;

    public float VerticalForce => verticalForce;

    public override VehicleType GetVehicleType() => VehicleType.Copter;

    public override void Init(DrivableVehicle vehicle)
    {
        base.Init(vehicle);
        // Undoes whatever the base class set, so that control waits for StartControl.
        IsInitialized = false;
        currentHelicopter = vehicle as DrivableHelicopter;
        cameraTransform = CameraManager.Instance?.ViewCamera?.Transform;
        Cabin(vehicle, true);
        Invoke(StartControl, EnterInAnimationLength);
    }

    private void StartControl()
    {
        IsInitialized = true;
        if (MainRigidbody != null)
            MainRigidbody.AngularDrag = RigidbodyAngularDrag;
    }

    /// <summary>
    /// Plays the cabin door for entry or exit; the flag tells the shared trigger which one it is.
    /// </summary>
    private void Cabin(DrivableVehicle vehicle, bool open)
    {
        if (VehicleSpecific is not HelicopterSpecific heli || heli.CabinAnimator == null || !vehicle.AnimateGetInOut)
            return;
        heli.CabinAnimator.Set(HelicopterSpecific.EnterInBool, open);
        heli.CabinAnimator.Trigger(HelicopterSpecific.OpenTrigger);
    }

    private DrivableVehicle? cameraVehicle;

    public override void SetCameraFollowTarget(DrivableVehicle vehicle)
    {
        cameraVehicle = vehicle;
        // Until the vehicle camera takes over, the hero's camera swings round behind him at the door: left where
        // it looked, it stood in the hull it no longer collides with, or pressed against the far side of it.
        CameraManager.Instance?.GetCurrentCameraMode()?.Reset();
        Invoke(FollowLater, EnterInAnimationLength);
    }

    private void FollowLater()
    {
        // The player may have left or changed vehicles during the wait, so the camera moves only
        // if this one is still being driven.
        if (cameraVehicle != null && DrivableVehicle == cameraVehicle)
            base.SetCameraFollowTarget(cameraVehicle);
    }

    protected override void OnStep()
    {
        DrivableVehicle? vehicle = DrivableVehicle;
        // Checked before IsInitialized, because Drowning clears that flag and has to keep running
        // step after step while the hull is in water.
        if (vehicle?.WaterSensor != null && vehicle.WaterSensor.InWater)
            Drowning();
        if (!IsInitialized)
            return;
        StepBase();
        xAccelerationInput = Controls.GetAxis(XAccelerationAxisName);
        // Negated so that right stick gives a negative roll; TiltControl subtracts it again for
        // the push, and both lean and move to the right.
        zAccelerationInput = -Controls.GetAxis(ZAccelerationAxisName);
        verticalMovementInput = Controls.GetAxis(VerticalMovementAxisName);
        float dt = Time.DeltaTime;
        if (currentHelicopter != null)
        {
            currentHelicopter.CurrentBladesRotateSpeed = Mathx.Clamp(
                currentHelicopter.CurrentBladesRotateSpeed + dt,
                0f,
                MaxBladesRotateSpeed
            );
            avaibleToFly = currentHelicopter.CurrentBladesRotateSpeed >= AvaibleToFlyBladesRotateSpeed;
        }
        Body? body = MainRigidbody;
        if (body == null)
            return;
        Transform t = body.Transform;
        // The ray starts 0.2 above the origin and is 1 long, so ground up to 0.8 below the origin
        // counts as touching.
        isGrounded = Physics.CastRay(
            t.Position + t.Up * 0.2f,
            -t.Up,
            out _,
            GroundCheckRayDistance,
            GroundLayerMask,
            false
        );
        // Once the rotor is fast enough gravity goes off and verticalForce alone decides height,
        // so the helicopter hovers when it is near zero.
        body.UseGravity = !avaibleToFly;
        if (!avaibleToFly)
            return;
        VerticalControl(verticalMovementInput);
        // On the ground lift still works, but lean and side push are wiped, so a take-off begins
        // level and without drift.
        if (isGrounded)
        {
            xTiltAngle = zTiltAngle = zForce = xForce = 0f;
            return;
        }
        TiltControl(xAccelerationInput, zAccelerationInput);
        YawControl();
    }

    private void VerticalControl(float v)
    {
        Body? body = MainRigidbody;
        if (body == null)
            return;
        float dt = Time.DeltaTime;
        float f = verticalForce;
        // Braking only shrinks the force by a fraction and would not cross zero by itself.
        // Rounding to one decimal lets the stick start the other way once about 0.05 is left.
        bool zero = MathF.Round(f, 1) == 0f;
        if (v != 0f && (MathF.Sign(v) == MathF.Sign(f) || zero))
            f += VerticalMovementVelocity * v;
        else if (v != 0f)
            f -= f * MathF.Min(VerticalMovementBrakeForce * dt, 1f);
        else
            f -= f * MathF.Min(dt, 1f);
        f = Mathx.Clamp(f, -MaxVerticalVelocity, MaxVerticalVelocity);
        // At the ceiling the force flips to full sink and is stored, so holding the stick up must
        // first brake that sink before it climbs again.
        if (body.Position.Y >= MaximumHelicopterY)
            f = -MaxVerticalVelocity;
        verticalForce = f;
        body.AddForce(body.Transform.Up * f, ForceKind.Acceleration);
    }

    private void TiltControl(float x, float z)
    {
        Body? body = MainRigidbody;
        if (body == null)
            return;
        float dt = Time.DeltaTime;
        // Lean adds up by degrees per step: full stick reaches the limit of 30 in 30 steps.
        xTiltAngle = Mathx.Clamp(xTiltAngle + TiltAngleSpeed * x, -MaxTiltAngle, MaxTiltAngle);
        zTiltAngle = Mathx.Clamp(zTiltAngle + TiltAngleSpeed * z, -MaxTiltAngle, MaxTiltAngle);
        zForce = Mathx.Clamp(zForce + x * SideMovementForce, -MaximumSideForce, MaximumSideForce);
        xForce = Mathx.Clamp(xForce - z * SideMovementForce, -MaximumSideForce, MaximumSideForce);
        if (x == 0f)
        {
            // With the stick centred the lean and its push fade by the step time, about 2 percent
            // per step at 0.02 s.
            xTiltAngle = Mathx.LerpAngle(xTiltAngle, 0f, MathF.Min(dt, 1f));
            zForce -= zForce * MathF.Min(dt, 1f);
        }
        if (z == 0f)
        {
            zTiltAngle = Mathx.LerpAngle(zTiltAngle, 0f, MathF.Min(dt, 1f));
            xForce -= xForce * MathF.Min(dt, 1f);
        }
        Transform t = body.Transform;
        // Pitch and roll are written directly, while the heading is read back so that the turn
        // made by YawControl survives.
        t.LocalEulerAngles = new Vector3(xTiltAngle, t.LocalEulerAngles.Y, zTiltAngle);
        Vector3 push = t.TransformDirection(new Vector3(xForce, 0f, zForce));
        // The vertical part is dropped, so leaning moves the helicopter sideways without changing
        // its height.
        body.AddForce(new Vector3(push.X, 0f, push.Z), ForceKind.Acceleration);
    }

    // The helicopter turns until the point the camera looks at lies straight ahead.
    private void YawControl()
    {
        Body? body = MainRigidbody;
        if (body == null || cameraTransform == null)
            return;
        Vector3 aim = cameraTransform.Position + cameraTransform.Forward * 100f;
        Vector3 d = body.Transform.InverseTransformPoint(aim);
        if (d.Length < 1e-4f)
            return;
        // The sideways share of the direction sets the torque: 0 for a point dead ahead, half of
        // TorqueForce for one 30 degrees to the side. It shrinks as the nose comes round.
        body.AddLocalTorque(new Vector3(0f, d.X / d.Length * TorqueForce, 0f));
    }

    public override void Drowning()
    {
        DisableEngine();
        IsInitialized = false;
        if (currentHelicopter != null)
        {
            // The rotor falls at once to the lift-off speed and then loses 1 per second.
            float s = MathF.Min(currentHelicopter.CurrentBladesRotateSpeed, AvaibleToFlyBladesRotateSpeed);
            if (s > 0f)
                s -= Time.DeltaTime;
            currentHelicopter.CurrentBladesRotateSpeed = s;
        }
        TiltControl(0f, 0f);
        // A constant full-down input makes the hull sink, while the centred stick above levels it.
        VerticalControl(-1f);
    }

    public override void StopVehicle(bool inMoment)
    {
        IsInitialized = false;
        CapRotor();
    }

    private void CapRotor()
    {
        if (currentHelicopter != null)
            currentHelicopter.CurrentBladesRotateSpeed = MathF.Min(
                currentHelicopter.CurrentBladesRotateSpeed,
                AvaibleToFlyBladesRotateSpeed
            );
    }

    public override void DeInit(Action? callbackAfterDeInit)
    {
        // Leaving during boarding must not hand over control or the camera afterwards.
        CancelInvoke(StartControl);
        CancelInvoke(FollowLater);
        Body? body = MainRigidbody;
        // Kept apart from MainRigidbody because EvacuationTilt runs on its own timer, which may
        // outlast the base DeInit.
        evacuated = body;
        if (isGrounded && body != null)
        {
            // On the ground the flight settings are undone at once; in the air EvacuationTilt does
            // it after the jump.
            body.UseGravity = true;
            body.AngularDrag = 0.05f;
            CapRotor();
        }
        else
        {
            Invoke(EvacuationTilt, JumpOutFromHelicopterAnimationLenght);
        }
        IsInitialized = false;
        xTiltAngle = zTiltAngle = zForce = xForce = 0f;
        if (DrivableVehicle != null)
            Cabin(DrivableVehicle, false);
        deInitAction = callbackAfterDeInit;
        if (VehicleSpecific is HelicopterSpecific heli)
        {
            deInitPending = true;
            Invoke(DeferredDeInit, heli.GetOutAnimationTime);
        }
        else
        {
            base.DeInit(callbackAfterDeInit);
        }
    }

    private Body? evacuated;

    // Left in the air, the empty helicopter slides sideways and rolls over.
    private void EvacuationTilt()
    {
        Body? body = evacuated;
        if (body == null)
            return;
        body.UseGravity = true;
        // Takes back the stronger damping from StartControl, which would slow the roll.
        body.AngularDrag = 0.05f;
        body.AddForce(body.Transform.Right * EvacuationForce, ForceKind.VelocityChange);
        body.AddTorque(-body.Transform.Forward * EvacuationForce, ForceKind.Acceleration);
    }

    private void DeferredDeInit()
    {
        if (!deInitPending)
            return;
        deInitPending = false;
        Action? callback = deInitAction;
        // The body in evacuated is left alone here, since the tilt may still be due.
        deInitAction = null;
        base.DeInit(callback);
    }

    public override void CompleteDeInit()
    {
        if (!deInitPending)
            return;
        CancelInvoke(DeferredDeInit);
        // An early finish also calls off the tilt, so a helicopter taken over again is not pushed
        // or rolled.
        CancelInvoke(EvacuationTilt);
        DeferredDeInit();
        evacuated = null;
    }
}
