using System;
using Engine.Audio;
using Engine.Maths;
using Engine.Scenes;
using Game.Core.Sound;
using Game.Input;
using Game.Vehicles.Controllers;
using Game.Vehicles.Kinds;

namespace Game.Vehicles.Mechs;

/// <summary>
/// The driving brain of a mech: the stick and the turn buttons become its animator's input, it stands up when
/// entered and sits down when left, and its footsteps and idle hum follow the stride.
/// </summary>
public class MechController : VehicleController
{
    public const string SteerAxeName = "Horizontal";
    public const string ThrottleAxeName = "Vertical";
    public const string LaserShootStateName = "Fire";

    public int GroundMask;
    public SoundClip? FootStepsClip;
    public SoundClip? IdleClip;
    public SoundClip? StadUp;
    public SoundClip? SitDown;
    public float IdlePitch = 0.8f;
    public float minMovePitch = 0.4f;
    public float maxMovePitch = 1.2f;

    /// <summary>Seconds left of a turn sound, during which the footsteps pause.</summary>
    public float timerForSpecialSound;
    public DrivableMech? drivableMech;
    public MechPlayerControllers? PlayerControllers;
    public InputManager? inputManager;
    public MechInputs inputs;

    public MechController() => VehicleType = VehicleType.Mech;

    public override void Init(DrivableVehicle vehicle)
    {
        base.Init(vehicle);
        drivableMech = vehicle as DrivableMech;
        inputManager = InputManager.Instance;
        PlayerControllers = GetComponentInParent<MechPlayerControllers>();
        if (PlayerControllers != null)
        {
            PlayerControllers.Enabled = true;
            PlayerControllers.StandUp();
        }
        PointSoundManager.Instance?.PlayCustomClipAtPoint(Transform.Position, StadUp, null);
    }

    protected override void OnStep()
    {
        StepBase();
        if (!IsInitialized)
            return;
        if (DrivableVehicle != null && DrivableVehicle.DeepInWater)
        {
            PlayerInteractionsManager.Instance?.GetOutFromVehicle(false);
            return;
        }
        Footsteps();
        Inputs();
    }

    private void Inputs()
    {
        inputs.move = inputManager != null ? inputManager.GetInput(InputType.Move, Vector2.Zero) : Vector2.Zero;
        inputs.fire = Controls.GetButton(LaserShootStateName);
        inputs.right90 = Controls.GetButton("TurnRight");
        inputs.left90 = Controls.GetButton("TurnLeft");
        PlayerControllers?.Move(inputs);
    }

    public override void DeInit(Action? callbackAfterDeInit)
    {
        MainRigidbody?.ResetInertiaTensor();
        inputs.move = Vector2.Zero;
        inputs.fire = inputs.left90 = inputs.right90 = false;
        PlayerControllers?.Move(inputs);
        PlayerControllers?.Down();
        PointSoundManager.Instance?.PlayCustomClipAtPoint(Transform.Position, SitDown, null);
        base.DeInit(callbackAfterDeInit);
    }

    /// <summary>The stride's sound: footsteps pitched by the stick while walking, a hum while standing.</summary>
    public virtual void Footsteps()
    {
        if (timerForSpecialSound > 0f)
        {
            timerForSpecialSound -= Time.DeltaTime;
            return;
        }
        SoundSource? source = EngineAudioSource;
        if (source == null)
            return;
        Vector2 move = inputs.move;
        float m = move.Length;
        float factor =
            MathF.Abs(move.Y) <= 0.45f && MathF.Abs(move.X) >= 0.75f ? 1.2f
            : m >= 1.25f ? 0.7f
            : 1f;
        if (MathF.Abs(move.Y) > 0.2f || MathF.Abs(move.X) > 0.2f)
        {
            float pitch = minMovePitch + m * factor * (maxMovePitch - minMovePitch) / 1.2f;
            Loop(source, FootStepsClip, pitch);
        }
        else if (PlayerControllers != null && PlayerControllers.IsActiveAndEnabled)
            Loop(source, IdleClip, IdlePitch);
    }

    // A stride or hum starts on the audio clock a pitch's worth of seconds later, so the first step lands late.
    private static void Loop(SoundSource source, SoundClip? clip, float pitch)
    {
        if (source.Clip != clip)
        {
            source.Stop();
            source.Clip = clip;
        }
        source.Pitch = pitch;
        if (!source.IsPlaying)
            source.PlayAt(AudioSystem.Current.Clock + pitch);
    }

    /// <summary>Plays a turn's sound once and holds the footsteps for its length.</summary>
    protected void PlaySpecial(SoundClip? clip)
    {
        SoundSource? source = EngineAudioSource;
        if (source == null || clip == null)
            return;
        source.Stop();
        source.Clip = clip;
        source.Pitch = 1f;
        source.Play();
        timerForSpecialSound = clip.Length;
    }
}
