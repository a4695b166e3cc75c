/*
 * Keeps one rotor speed that drives the blades, the rotor sound and the body's drag. A controller
 * sets it through CurrentBladesRotateSpeed while the helicopter is flown; once there is no
 * controller, OnStep lets it run down. OnCreate takes the full speed from the controller template,
 * and both pitch and drag are fractions of it. Drive borrows the gun from the pool and GetOut
 * gives it back.
 */
using Engine.Audio;
using Engine.Maths;
using Engine.Scenes;
using Game.Core;
using Game.Player;
using Game.Vehicles.Controllers;

namespace Game.Vehicles.Kinds;

/// <summary>
/// A helicopter: its rotor spins at the speed its controller sets and runs down once it is left, its drag follows the
/// rotor, and it carries a gun while flown.
/// </summary>
public sealed class DrivableHelicopter : DrivableVehicle
{
    /// <summary>The pooled gun's template; the gun is out exactly while the helicopter is flown.</summary>
    public Template? GunController;
    public SceneObject? MinigunPoint;
    public SceneObject[] RocketsPoints = System.Array.Empty<SceneObject>();
    public SceneObject? BigBlade;
    public SceneObject? SmallBlade;
    public SceneObject? AdditionalObstacles;
    public float RigidbodyMaxDrag = 1f;

    /// <summary>Degrees per physics step.</summary>
    private float bladesRotateSpeed;
    private SoundSource? bladesAudioSource;
    /// <summary>
    /// Stays at 20 when the controller template has no HelicopterController; it is the divisor for
    /// pitch and drag.
    /// </summary>
    private float maxBladeRotateSpeed = 20f;
    private HelicopterGunController? gunControllerLocal;

    public float CurrentBladesRotateSpeed
    {
        get => bladesRotateSpeed;
        set => bladesRotateSpeed = value;
    }

    /// <summary>
    /// Without a HelicopterController at the controls this is true, with no test of height.
    /// </summary>
    public bool IsGrounded => controller is not HelicopterController heli || heli.IsGrounded;

    public override VehicleType GetVehicleType() => VehicleType.Copter;

    protected override void OnCreate()
    {
        base.OnCreate();
        bladesAudioSource = GetComponentInChildren<SoundSource>(true);
        bladesAudioSource?.Stop();
        HelicopterController? template = VehicleControllerPrefab?.Get<HelicopterController>();
        if (template != null)
            maxBladeRotateSpeed = template.MaxBladesRotateSpeed;
    }

    public override void Init()
    {
        base.Init();
        bladesRotateSpeed = 0f;
    }

    public override void Drive(HitEntity driver)
    {
        base.Drive(driver);
        // The water check pauses while flown, until the helicopter is enabled again.
        StopAllRoutines();
        if (GunController == null)
            return;
        gunControllerLocal = TakeGunController<HelicopterGunController>(GunController, static g => g.DeInit());
        gunControllerLocal.Init(this, driver);
    }

    public override void GetOut()
    {
        base.GetOut();
        // When no pool manager exists, the gun is not returned and only the reference is dropped.
        if (gunControllerLocal != null && PoolManager.HasInstance)
            PoolManager.Instance.ReturnToPool(gunControllerLocal);
        gunControllerLocal = null;
    }

    public override bool AddObstacle()
    {
        bool added = base.AddObstacle();
        // The extra obstacles follow the base result, so they are not switched on when the base
        // adds nothing.
        if (added)
            AdditionalObstacles?.SetActive(true);
        return added;
    }

    public override void RemoveObstacle()
    {
        base.RemoveObstacle();
        if (AdditionalObstacles != null && AdditionalObstacles.ActiveSelf)
            AdditionalObstacles.SetActive(false);
    }

    protected override void OnStep()
    {
        base.OnStep();
        if (bladesRotateSpeed > 0f)
        {
            // Loses one unit a second, so a rotor left at 20 turns for about 20 seconds more.
            if (controller == null)
                bladesRotateSpeed -= Time.DeltaTime;
            BigBlade?.Transform.Rotate(new Vector3(0f, bladesRotateSpeed, 0f));
            SmallBlade?.Transform.Rotate(new Vector3(bladesRotateSpeed, 0f, 0f));
        }
        // Runs after the slowdown, so sound and drag use this step's speed.
        RotorSound();
        Engine.Physics.Body? body = MainRigidbody;
        // Drag grows in proportion to rotor speed: at 10 of 20 with a maximum of 1 it is 0.5, and
        // with the rotor stopped it is 0.
        if (body != null)
            body.Drag = bladesRotateSpeed / maxBladeRotateSpeed * RigidbodyMaxDrag;
    }

    private void RotorSound()
    {
        if (bladesAudioSource == null)
            return;
        if (bladesRotateSpeed > 0f)
        {
            if (!bladesAudioSource.IsPlaying)
                bladesAudioSource.Play();
            // Pitch is the fraction of full speed, so the sound deepens as the rotor runs down.
            float ratio = bladesRotateSpeed / maxBladeRotateSpeed;
            if (ratio >= 0f)
                bladesAudioSource.Pitch = ratio;
        }
        else if (bladesAudioSource.IsPlaying)
        {
            bladesAudioSource.Stop();
        }
    }
}
