/*
 * Runs the tank's physics step: drive torque for each track, brakes, a turning torque on the hull,
 * and the engine sound and smoke that follow from them. OnStep applies torque and brakes first and
 * reads the controls afterwards, so forces use the input and speed of the step before, while sound
 * and smoke use the fresh ones. The wheel list and roll arrays are built from the collider arrays,
 * so Init copies the tank's parts before it builds either. DisableEngine ends the drive work of
 * OnStep but leaves the wheels following the ground.
 */
using System;
using System.Collections.Generic;
using Engine.Audio;
using Engine.Maths;
using Engine.Physics;
using Engine.Rendering;
using Engine.Rendering.Effects;
using Engine.Scenes;
using Game.Core;
using Game.Core.Sound;
using Game.Input;
using Game.Vehicles.Kinds;

namespace Game.Vehicles.Controllers;

/// <summary>
/// Drives a tank on two tracks that skid to steer: road wheels follow the ground, gears and track bones turn with
/// them, the engine note follows the load, and exhaust and slip effects show the effort.
/// </summary>
public sealed partial class TankController : VehicleController
{
    public const string SteerAxeName = "Horizontal";
    public const string ThrottleAxeName = "Vertical";
    public const float MaxAngularVelocity = 5f;
    public const float RpmMultipler = 6f;
    public const float OffsetReducer = 1000f;
    public const float MaxWheelRpm = 1000f;
    public const float SmoothBrakeTorqueReducer = 5f;
    public const float SmoothBrakeSpeed = 25f;
    /// <summary>
    /// Wheel rpm, not road speed. It matches SpeedToReversing so that a backward throttle brakes
    /// above 50 rpm and pulls below it; a lower value here would set the brake against the reverse
    /// torque.
    /// </summary>
    public const float MinSpeedToHardBrake = 50f;
    public const float SpeedToReversing = 50f;
    public const float AccelerationReducer = 10f;
    public const float ToShowSpeedMultipler = 3f;
    public const float EngineRpmMultipler = 5f;
    public const float SmokeInitMinSpeed = 25f;
    public const float NormalExhaustMaxSpeed = 15f;
    public const float DeInitBrakeMultipler = 10f;
    public const float MoveDownRpm = -10f;

    public Transform[] WheelTransformLeft = Array.Empty<Transform>();
    public Transform[] WheelTransformsRight = Array.Empty<Transform>();
    public WheelCollider[] WheelCollidersLeft = Array.Empty<WheelCollider>();
    public WheelCollider[] WheelCollidersRight = Array.Empty<WheelCollider>();
    public Transform[] UselessGearTransformsLeft = Array.Empty<Transform>();
    public Transform[] UselessGearTransformsRight = Array.Empty<Transform>();
    public Transform[] TrackBoneTransformsLeft = Array.Empty<Transform>();
    public Transform[] TrackBoneTransformsRight = Array.Empty<Transform>();

    /// <summary>The track meshes whose texture runs round with the wheels.</summary>
    public Renderer? TrackObjectLeft,
        TrackObjectRight;
    public SceneObject? ExhaustGasPoint;

    /// <summary>Metres a track bone sits above the ground contact.</summary>
    public float TrackOffset;

    /// <summary>Texture repeats the track runs per thousand degrees its middle wheel rolls.</summary>
    public float TrackScrollSpeedMultipler = 1f;
    public Curve EngineTorqueCurve = Curve.Constant(1f);
    public float EngineTorque = 250f;
    public float BrakeTorque = 250f;
    public float MinEngineRPM = 1000f;
    public float MaxEngineRPM = 5000f;
    /// <summary>
    /// Compared with speed, which is the body's velocity times 3: a limit of 80 is reached at a
    /// velocity of about 26.7.
    /// </summary>
    public float MaxSpeed = 80f;
    public float SteerTorque = 3f;
    public SoundSource? EngineRunningAudioSource;
    public SoundClip? EngineRunningAudioClip;
    public Template? WheelSlipPrefab;
    public Template? NormalExhaustGas;
    public Template? HeavyExhaustGas;

    private bool reversing;
    private readonly List<WheelCollider> allWheelColliders = new();
    /// <summary>
    /// Degrees rolled by each wheel, added up while the controller is in use. Init sizes the arrays
    /// to the colliders, so half the collider count is a valid index whenever the side has a wheel.
    /// </summary>
    private float[] rotationValueLeft = Array.Empty<float>();
    private float[] rotationValueRight = Array.Empty<float>();
    private float speed;
    private float acceleration;
    private float lastVelocity;
    private float engineRPM;
    private float motorInput,
        steerInput;
    private float currentVolume;
    private readonly List<ParticleEmitter> wheelParticles = new();
    private ParticleEmitter? initedNormalExhaustGas;
    private ParticleEmitter? initedHeavyExhaustGas;

    public bool EngineEnabled => engineEnabled;

    public override VehicleType GetVehicleType() => VehicleType.Tank;

    public override void Init(DrivableVehicle vehicle)
    {
        engineEnabled = true;
        base.Init(vehicle);
        currentVolume = SoundManager.instance.GetSoundValue();
        // Removing first keeps one subscription when Init runs again on the same controller.
        SoundManager.instance.GameSoundChanged -= OnGameSoundChanged;
        SoundManager.instance.GameSoundChanged += OnGameSoundChanged;
        if (EngineRunningAudioSource != null)
        {
            EngineRunningAudioSource.Clip = EngineRunningAudioClip;
            EngineRunningAudioSource.Loop = true;
            EngineRunningAudioSource.Volume = currentVolume;
            EngineRunningAudioSource.Play();
        }
        if (vehicle is DrivableTank tank)
            CopyParts(tank);
        MaxSpeed = vehicle.MaxSpeed * VehicleStats.DrivingMaxSpeed();
        SmokeInit();
        if (MainRigidbody != null)
            MainRigidbody.MaxAngularSpeed = MaxAngularVelocity;
        rotationValueLeft = new float[WheelCollidersLeft.Length];
        rotationValueRight = new float[WheelCollidersRight.Length];
    }

    // A change of the game-sound volume is the new engine volume.
    private void OnGameSoundChanged(float value) => currentVolume = value;

    private void CopyParts(DrivableTank tank)
    {
        WheelTransformLeft = tank.WheelTransformLeft;
        WheelTransformsRight = tank.WheelTransformsRight;
        WheelCollidersLeft = tank.WheelCollidersLeft;
        WheelCollidersRight = tank.WheelCollidersRight;
        UselessGearTransformsLeft = tank.UselessGearTransformsLeft;
        UselessGearTransformsRight = tank.UselessGearTransformsRight;
        TrackBoneTransformsLeft = tank.TrackBoneTransformsLeft;
        TrackBoneTransformsRight = tank.TrackBoneTransformsRight;
        TrackObjectLeft = tank.TrackObjectLeft;
        TrackObjectRight = tank.TrackObjectRight;
        ExhaustGasPoint = tank.ExhaustGasPoint;
    }

    public override void DeInit(Action? callbackAfterDeInit)
    {
        engineEnabled = false;
        base.DeInit(callbackAfterDeInit);
        EngineRunningAudioSource?.Stop();
        SmokeDeinit();
        // The wheel list outlives SmokeDeinit, so the wheels can still be reached here; 250 * 10 =
        // 2500 holds the empty tank in place.
        for (int i = 0; i < allWheelColliders.Count; i++)
            allWheelColliders[i].BrakeTorque = BrakeTorque * DeInitBrakeMultipler;
    }

    public override void DisableEngine()
    {
        SmokeDeinit();
        EngineRunningAudioSource?.Stop();
        engineEnabled = false;
    }

    public override void Drowning()
    {
        // The engine goes off first: OnStep then no longer reaches Braking, which would overwrite
        // the torque set below.
        DisableEngine();
        for (int i = 0; i < allWheelColliders.Count; i++)
            allWheelColliders[i].BrakeTorque = BrakeTorque;
    }

    protected override void OnStep()
    {
        StepBase();
        Body? body = MainRigidbody;
        if (!IsInitialized || !engineEnabled || body == null)
            return;
        TurnGears(UselessGearTransformsRight, WheelCollidersRight, rotationValueRight);
        TurnGears(UselessGearTransformsLeft, WheelCollidersLeft, rotationValueLeft);
        Engine(body);
        Braking();
        ReadInputs(body);
        AudioSetup();
        SmokeRate();
    }

    // Every part of a side turns with the middle wheel's roll.
    private static void TurnGears(Transform[] gears, WheelCollider[] wheels, float[] roll)
    {
        if (wheels.Length == 0 || roll.Length == 0)
            return;
        float angle = roll[wheels.Length / 2];
        for (int i = 0; i < gears.Length && i < wheels.Length; i++)
            gears[i].Rotation = wheels[i].Transform.Rotation * Quaternion.Euler(angle, wheels[i].SteerAngle, 0f);
    }

    /// <summary>
    /// Cuts all drive above MaxSpeed, but the turning torque at the end still applies, so the tank
    /// can be steered while it slows.
    /// </summary>
    private void Engine(Body body)
    {
        if (speed > MaxSpeed)
        {
            for (int i = 0; i < allWheelColliders.Count; i++)
                allWheelColliders[i].MotorTorque = 0f;
        }
        else
        {
            ApplyingMotorTorque(WheelCollidersLeft, 1f);
            ApplyingMotorTorque(WheelCollidersRight, -1f);
        }
        // The third wheel of each side stands for the whole side; a side with fewer than three
        // counts as off the ground.
        bool grounded =
            (WheelCollidersLeft.Length > 2 && WheelCollidersLeft[2].IsGrounded)
            || (WheelCollidersRight.Length > 2 && WheelCollidersRight[2].IsGrounded);
        Vector3 localSpin = body.Transform.InverseTransformDirection(body.AngularVelocity);
        // The push stops once the hull spins at 1 or faster, which limits the turn rate well below
        // MaxAngularVelocity.
        if (grounded && MathF.Abs(localSpin.Y) < 1f)
            body.AddLocalTorque(
                new Vector3(0f, (reversing ? -1f : 1f) * steerInput * SteerTorque, 0f),
                ForceKind.Acceleration
            );
    }

    // Steering right drives the left track forward and the right one back.
    private void ApplyingMotorTorque(WheelCollider[] side, float direction)
    {
        for (int i = 0; i < side.Length; i++)
        {
            WheelCollider w = side[i];
            // In reverse both sides pull alike and only the hull torque steers; at a speed of 30
            // or more there is no pull.
            if (reversing)
                w.MotorTorque = speed < 30f ? EngineTorque * motorInput : 0f;
            else if (w.IsGrounded && MathF.Abs(w.Rpm) < MaxWheelRpm)
            {
                // Throttle 1 and steer 0.5 give 1 on the left, clamped from 1.5, and 0.5 on the
                // right. Steer 1 without throttle gives 1 and -1, a turn on the spot. Backward
                // throttle adds nothing here, as it brakes until reversing is set.
                float c = Mathx.Clamp(
                    Mathx.Clamp(motorInput, 0f, 1f) + Mathx.Clamp(steerInput * direction, -1f, 1f),
                    -1f,
                    1f
                );
                w.MotorTorque = EngineTorque * c * EngineTorqueCurve.Evaluate(speed);
            }
            else
                w.MotorTorque = 0f;
        }
    }

    private void Braking()
    {
        float firstRpm = allWheelColliders.Count > 0 ? allWheelColliders[0].Rpm : 0f;
        for (int i = 0; i < allWheelColliders.Count; i++)
        {
            // Any throttle rules out the soft brake; the hard one needs more than 0.1 backward and
            // a first left wheel above 50 rpm. With the throttle released, a slow tank is held by
            // 250 / 5 = 50, but only while it isn't steered, so that it can still turn on the
            // spot.
            float brake;
            if (motorInput != 0f)
                brake = motorInput < -0.1f && firstRpm > MinSpeedToHardBrake ? BrakeTorque * MathF.Abs(motorInput) : 0f;
            else
                brake =
                    speed < SmoothBrakeSpeed && MathF.Abs(steerInput) < 0.1f
                        ? BrakeTorque / SmoothBrakeTorqueReducer
                        : 0f;
            allWheelColliders[i].BrakeTorque = brake;
        }
    }

    private void ReadInputs(Body body)
    {
        motorInput = Controls.GetAxis(ThrottleAxeName);
        steerInput = Controls.GetAxis(SteerAxeName);
        float firstRpm = allWheelColliders.Count > 0 ? allWheelColliders[0].Rpm : 0f;
        reversing = motorInput < 0f && firstRpm < SpeedToReversing;
        // Rolling backwards without reversing also swaps the steering. Reversing is left out
        // because Engine already flips the sign of the hull torque then, and a second flip would
        // cancel it.
        if (
            WheelCollidersLeft.Length > 0
            && WheelCollidersRight.Length > 0
            && WheelCollidersLeft[0].Rpm < MoveDownRpm
            && WheelCollidersRight[0].Rpm < MoveDownRpm
            && !reversing
        )
            steerInput = -steerInput;
        speed = body.Velocity.Length * ToShowSpeedMultipler;
        float forward = body.Transform.InverseTransformDirection(body.Velocity).Z;
        // Going from 5 to 5.1 in a 0.02 s step is an acceleration of 5, which gives a drag of 0.5.
        // Losing forward speed gives zero drag.
        acceleration = (forward - lastVelocity) / Time.DeltaTime;
        lastVelocity = forward;
        body.Drag = Mathx.Clamp(acceleration / AccelerationReducer, 0f, 1f);
        // The sides are added with their signs, so tracks turning opposite ways cancel and leave
        // idle rpm. 150 on both gives 1000 + 300 * 5 = 2500.
        float left = WheelCollidersLeft.Length > 0 ? WheelCollidersLeft[0].Rpm : 0f;
        float right = WheelCollidersRight.Length > 0 ? WheelCollidersRight[0].Rpm : 0f;
        engineRPM = Mathx.Clamp(
            MinEngineRPM + MathF.Abs(left + right) * EngineRpmMultipler,
            MinEngineRPM,
            MaxEngineRPM
        );
    }

    private void AudioSetup()
    {
        SoundSource? engine = EngineRunningAudioSource;
        if (engine == null)
            return;
        float load = Mathx.Clamp(
            Mathx.Clamp(motorInput, 0f, 1f) + MathF.Min(MathF.Abs(steerInput), 0.5f),
            0.35f,
            0.85f
        );
        // Idle rpm with no input gives 333 / 6000 + 0.35 = 0.41, a pitch of about 0.64; 5000 rpm
        // at full throttle passes 1 and is held there.
        float raw = (engineRPM - MinEngineRPM / 1.5f) / (MinEngineRPM + MaxEngineRPM) + load;
        // Pitch and volume close 4% of their gap in a 0.02 s step; the clamp stops a long step
        // from overshooting.
        float k = Mathx.Clamp(2f * Time.DeltaTime, 0f, 1f);
        engine.Pitch = Mathx.Lerp(engine.Pitch, 0.4f + 0.6f * Mathx.Clamp01(raw), k);
        float effort = Mathx.Clamp(
            MathF.Min(MathF.Abs(motorInput), 1f) + MathF.Min(MathF.Abs(steerInput), 1f),
            0.35f,
            0.85f
        );
        engine.Volume = Mathx.Lerp(engine.Volume, currentVolume * effort, k);
    }
}
