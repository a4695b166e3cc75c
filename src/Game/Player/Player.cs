/*
 * Runs the player one physics step at a time from OnStep, where the order carries the logic. The
 * ceiling and water checks come first, ReadInputs fills the shared inputs record, ProceedStamina
 * may change that record, and MoveToCarFunction turns it into move. RunMoveStates then picks
 * state, while defMoveState remembers whether flight is on and also decides the stamina cost, the
 * water checks and the sound. The outcome goes to animController.Move as one record.
 * Initialization finds the camera and input manager that the steps read and subscribes the jump
 * cost.
 */
using System;
using Engine.Audio;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Camera;
using Game.Core;
using Game.Input;
using Game.Player.Aiming;
using Game.Player.Controller;
using Game.UI.Displays;
using Game.Vehicles;

namespace Game.Player;

/// <summary>
/// The body the user steers. Every physics step it reads the input records, spends and refills stamina, applies the
/// flight ceiling and the water, runs its move states with their camera settings, turns fire and aim into an attack
/// request and hands everything to the movement controller.
/// </summary>
public sealed partial class Player : Human
{
    /// <summary>This step's inputs.</summary>
    public sealed class Inputs
    {
        public bool crouch;
        /// <summary>
        /// ProceedStamina sets Y to 1 while he sprints, so this is not always what the stick says.
        /// </summary>
        public Vector2 moveInput;
        /// <summary>
        /// Cleared by ProceedStamina when stamina is too low, so later readers in the step see a
        /// sprint he can pay for.
        /// </summary>
        public bool sprint;
        public bool reset;
        public bool jump;
        public bool shootRope;
        public bool fly;
    }

    public delegate void PlayerEnableDisableDelegate();
    public delegate void PlayerGetInOutVehicle(bool isIn);

    /// <summary>Metres per second of landing speed that start to hurt.</summary>
    public const float FallVelocityTreshhold = 10f;
    /// <summary>
    /// Seconds of walking to a vehicle after which he gets in from where he stands, if interaction
    /// is possible.
    /// </summary>
    public const float MoveToCarTimeout = 10f;
    /// <summary>
    /// Above this vehicle speed the walk's timer is held at zero.
    /// </summary>
    public const float BlocketMoveToCarSpeed = 7f;
    /// <summary>
    /// Seconds loaded into StaminaRefillDelay after a sprinting step or a jump.
    /// </summary>
    public const float StaminaRefillDelayTimeout = 1.5f;
    /// <summary>
    /// Farther than this from the vehicle, the walk to it is given up.
    /// </summary>
    public const float RangeToStop = 15f;
    /// <summary>
    /// Compared with a squared flat distance, so 0.5 means about 0.71 metres from the door.
    /// </summary>
    public const float DistanceForDoor = 0.5f;

    /// <summary>The HUD's warning above the flight ceiling (its "С" is the Cyrillic letter, as shipped).</summary>
    public const string CeilingWarning = "You are too hight. \u0421ome down!";

    /// <summary>
    /// Shared by all players; -1 means the layer has not been looked up yet.
    /// </summary>
    private static int smallDynamicLayerNumber = -1;

    public SoundSource? StaminaAduioSource;
    /// <summary>
    /// Swaps the meaning of the walk input: when true, he walks unless the input is held.
    /// </summary>
    public bool WalkByDefault;
    /// <summary>
    /// While true, move comes from the walk to the vehicle and not from the stick. WalkToCar clears
    /// it on arrival, on takeover and when the walk is given up.
    /// </summary>
    public bool MoveToCar;
    public Transform? CarToMove;
    public Collider? colider;
    public Body? rigdbody;
    public int BlockedLayerMask;

    /// <summary>Stamina per second of sprinting, of fast flight and of swimming.</summary>
    public float StaminaPerSprint = 0.4f;
    /// <summary>
    /// Replaced by UpdateStats when the stat table has a value for it.
    /// </summary>
    public float StaminaPerFlySprint = 0.4f;
    public float StaminaPerSwim = 0.4f;

    /// <summary>Stamina per jump.</summary>
    public float StaminaPerJump = 5f;

    /// <summary>Seconds; also the running countdown before stamina refills.</summary>
    public float StaminaRefillDelay = 1.5f;
    public bool UseSuperLandingExplosion;
    public Template? LandingExplosionPrefab;
    public Vector3 LandingExplosionOffset = new(0f, 0.03f, 0f);

    /// <summary>Landing speed from which a superhero landing plays.</summary>
    public float TriggerSpeed = 5f;
    public Vector3 TriggerSpeedMults = new(0f, 1f, 0f);
    public SoundClip[] FlySounds = [];
    public PlayerEnableDisableDelegate? PlayerDisableEvent;
    public PlayerEnableDisableDelegate? PlayerEnableEvent;
    public Vector3 lookPos;
    public Transform? cam;
    public Vector3 camForward;
    public Vector3 move;
    private InputManager? inputManager;
    private InputFilter velocityFilter = new(10, 1f);
    public MoveState state;
    /// <summary>
    /// The state he falls back to when no sprint, aim or crouch applies; it holds only Default or
    /// Fly.
    /// </summary>
    private MoveState defMoveState;
    /// <summary>
    /// Set when flight is toggled and cleared once defMoveState has been copied into state; sprint,
    /// aim and crouch are ignored in between.
    /// </summary>
    private bool needToSwitchDefMoveState;
    /// <summary>
    /// Starts at negative infinity so the first toggle passes the 0.3 second test at any time.
    /// </summary>
    private float moveStateSwitchTime = float.NegativeInfinity;
    public float MoveToCarTimer;
    private readonly Inputs inputs = new();
    public PlayerGetInOutVehicle? PlayerGetInOutVehicleEvent;
    /// <summary>
    /// True while AudioSource holds the wind, so Footsteps restores pitch and volume once after
    /// flight.
    /// </summary>
    private bool FlyingSound;
    /// <summary>
    /// Set once a stamina offer has been made, so it is not repeated.
    /// </summary>
    private bool staminano;
    private bool jumpCostSubscribed;
    private bool nearWalls;

    // The energy gun and count last written to the HUD, so the text is rebuilt only when it changes.
    private Game.Weapons.EnergyAmmoRangedWeapon? shownEnergyGun;
    private int shownEnergyRounds = -1;
    private float levelLoadTime;

    /// <summary>Super-flight is switched on.</summary>
    public bool IsFlying => defMoveState == MoveState.Fly;

    public bool ToHighToFly => IsFlying && animController != null && Transform.Position.Y > animController.MaxHigh;

    public bool IsSprinting => state == MoveState.Sprint || state == MoveState.FlySprint;

    public MoveState DefMoveState => defMoveState;

    public Inputs CurrentInputs => inputs;

    /// <summary>Where the player looks: the camera's forward, mirrored to his front when it points behind him.</summary>
    public Vector3 LookVector
    {
        get
        {
            if (cam == null)
                return Transform.Forward;
            Vector3 f = cam.Forward,
                p = Transform.Forward;
            // Only the part along his facing is flipped. With the camera at (0.6, 0, -0.8) and his
            // front at (0, 0, 1), d is -0.8 and the result is (0.6, 0, 0.8).
            float d = Vector3.Dot(f, p);
            return d >= 0f ? f : f - 2f * d * p;
        }
    }

    protected override void OnStart()
    {
        if (smallDynamicLayerNumber == -1)
            smallDynamicLayerNumber = Layers.NameToLayer("SmallDynamic");
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        PlayerEnableEvent?.Invoke();
        animController?.SetCapsuleToVertical();
    }

    protected override void OnDisable() => PlayerDisableEvent?.Invoke();

    /// <summary>The player's set-up, run by its spawn after the controllers.</summary>
    public override void Initialization(bool setUpHealth)
    {
        base.Initialization(setUpHealth);
        levelLoadTime = Time.Now;
        // Sets health up with the current value equal to the maximum, so it has to follow the base
        // set-up.
        InitStats();
        EntityManager.Instance.RegisterPlayer(this);
        velocityFilter = new InputFilter(10, 1f);
        // A body, collider or sensor assigned beforehand is kept; the search only fills gaps.
        rigdbody ??= GetComponent<Body>();
        colider ??= GetComponent<Collider>();
        CharacterSensor ??= SceneObject.GetComponentInChildren<Sensors.CharacterSensor>(true);
        cam = CameraTransform();
        inputManager = InputManager.Instance;
        playerInteractionsManager = PlayerInteractionsManager.Instance;
        FindAgent();
        WeaponController?.Hold();
        UpdateOnFallImpact();
        state = MoveState.Default;
        // A body set up again keeps one subscription.
        if (animController != null && !jumpCostSubscribed)
        {
            animController.JumpEvent += ChangeStaminaForJump;
            jumpCostSubscribed = true;
        }
    }

    /// <summary>
    /// The camera manager's view camera wins over the main scene camera. With neither the result is
    /// null, and OnStep asks again on the next step.
    /// </summary>
    private static Transform? CameraTransform() =>
        CameraManager.Instance?.ViewCamera?.Transform ?? Engine.Rendering.SceneCamera.Main?.Transform;

    protected override void OnStep()
    {
        base.OnStep();
        CeilingCheck();
        // CheckDrowning reads IsSwiming, so swimming is settled first. Both run before the return
        // below and so also apply to a remote player.
        IsSwiming = CheckSwiming();
        IsDrowning = CheckDrowning();
        if (Remote || animController == null)
            return;
        cam ??= CameraTransform();
        RefreshCameraMode();
        ReadInputs();
        // Has to sit between reading the inputs and moving: it can cancel the sprint and push
        // moveInput forward, and the lines below use the changed values.
        ProceedStamina();
        Health.DoFixedUpdate();
        MoveToCarFunction(inputs.moveInput);
        Footsteps();
        // A diagonal such as (1, 1) has length 1.41 and would be faster than straight ahead;
        // shorter input keeps its length.
        if (move.Length > 1f)
            move = move.Normalized;
        bool walk = inputManager != null && inputManager.GetInput(InputType.Walk, false);
        // Full speed when the setting and the held input agree, half when they differ:
        // WalkByDefault false with the input held gives 0.5, and true with it held gives 1.
        move *= WalkByDefault == walk ? 1f : 0.5f;
        if (Dead)
            CameraManager.Instance?.SetMode(Modes.Type.Dead, false);
        if (inputs.reset)
        {
            CameraManager.Instance?.ResetCameraMode();
            Resurrect();
        }
        bool attack = Held(InputType.Fire) && !Dead && animController.CanShootInCurrentState;
        TargetManager? aim = TargetManager.Instance;
        if (aim != null && aim.UseAutoAim)
        {
            // The crosshair moves and changes colour only with an auto-aim target and no attack
            // under way.
            aim.MoveCrosshair = !attack && aim.AutoAimTarget != null;
            aim.ColorCrosshair = aim.MoveCrosshair;
        }
        AttackState a = UpdateAttackState(attack);
        if (a.CanAttack)
            WeaponController?.Attack();
        // Kept before the states run, because the panel and the camera settings react to the
        // change from prev to state.
        MoveState prev = state;
        RunMoveStates(a, AimWithGun());
        UpdateControlsPanel(prev);
        // Runs before EnterState, so on a step that also changes state the new state's camera
        // setting is written last.
        UpdateNearWallsCamera();
        if (state != prev)
            EnterState(prev, a);
        // Aim follows the state that won, not the button: a sprint that overrides aiming puts the
        // weapon back to hold.
        a.Aim = state == MoveState.Aim || state == MoveState.FlyAim;
        if (a.Aim)
            WeaponController?.Aim();
        else
            WeaponController?.Hold();
        lookPos = Transform.Position + LookVector * 100f;
        // The states above have already run; this only keeps aim and attack out of what the
        // controller receives while he walks to a car, rides or swims.
        if (MoveToCar || InVehicle || IsSwiming)
        {
            a.Aim = false;
            a.CanAttack = false;
            a.MeleeAttackState = MeleeAttackState.None;
            a.RangedAttackState = RangedAttackState.None;
        }
        animController.Move(
            new PlayerControllers.Input
            {
                camMove = move,
                inputMove = new Vector3(inputs.moveInput.X, inputs.moveInput.Y, 0f),
                lookPos = lookPos,
                crouch = state == MoveState.Crouch,
                jump = inputs.jump && !MoveToCar,
                die = Dead,
                reset = inputs.reset,
                sprint = inputs.sprint && !MoveToCar,
                shootRope = inputs.shootRope,
                fly = IsFlying,
                AttackState = a,
            }
        );
    }

    private bool Held(InputType type) => inputManager != null && inputManager.GetInput(type, false);

    private void ReadInputs()
    {
        inputs.crouch = Held(InputType.Crouch);
        inputs.moveInput = inputManager != null ? inputManager.GetInput(InputType.Move, Vector2.Zero) : Vector2.Zero;
        inputs.sprint = Held(InputType.Sprint);
        inputs.reset = Held(InputType.Reset);
        inputs.jump = Held(InputType.Jump);
        inputs.shootRope = Held(InputType.ShootRope);
        inputs.fly = Held(InputType.Fly);
    }

    /// <summary>
    /// The controller is taken as present, because OnStep returns earlier without one. On foot he
    /// must stand on the ground; in flight he may aim anywhere.
    /// </summary>
    private bool AimWithGun() =>
        Held(InputType.Aim)
        && !Dead
        && !inputs.shootRope
        && (animController!.AnimOnGround || IsFlying)
        && HoldsRangedWeapon();

    /// <summary>
    /// The first match wins: sprint, aim, crouch, then the fallback state, and last the flight
    /// toggle. A sprint input in the air without flight gives Default.
    /// </summary>
    private void RunMoveStates(AttackState a, bool aimWithGun)
    {
        PlayerControllers c = animController!;
        if (inputs.sprint && !inputs.fly && !needToSwitchDefMoveState)
            state =
                IsFlying ? MoveState.FlySprint
                : c.AnimOnGround ? MoveState.Sprint
                : MoveState.Default;
        else if ((aimWithGun || a.Aim) && !needToSwitchDefMoveState)
            state = IsFlying ? MoveState.FlyAim : MoveState.Aim;
        else if (inputs.crouch && !needToSwitchDefMoveState)
            state = MoveState.Crouch;
        else if (!c.UseSuperFly || !inputs.fly || !c.CanStartSuperFly)
        {
            // The usual way back to rest, and the step on which a toggled flight mode first shows
            // in state.
            state = defMoveState;
            needToSwitchDefMoveState = false;
        }
        else if (Time.Now - moveStateSwitchTime > 0.3f)
        {
            // Only defMoveState flips here; state keeps its value until a later step. The 0.3
            // second gap stops an input lasting several steps from flipping the mode on each one.
            if (defMoveState == MoveState.Fly)
            {
                defMoveState = MoveState.Default;
                c.ResetDrag();
            }
            else
                defMoveState = MoveState.Fly;
            needToSwitchDefMoveState = true;
            moveStateSwitchTime = Time.Now;
        }
    }

    /// <summary>Normal flight above the ceiling hurts; the HUD warns.</summary>
    private void CeilingCheck()
    {
        DangerIndicator? warning = DangerIndicator.Instance;
        if (defMoveState == MoveState.Fly && animController != null && Transform.Position.Y > animController.MaxHigh)
        {
            // Scaled by the step time, so OverHighDamagePerTic works as damage per second despite
            // its name.
            OnHit(
                DamageType.Instant,
                null,
                animController.OverHighDamagePerTic * Time.DeltaTime,
                Vector3.Zero,
                Vector3.Zero,
                0f
            );
            warning?.Activate(CeilingWarning);
        }
        else
            warning?.Deactivate();
    }

    private bool CheckSwiming()
    {
        Sensors.SurfaceSensor? sensor = animController?.SurfaceSensor;
        if (defMoveState == MoveState.Fly || IsTransformer || sensor == null || !IsInWater)
            return false;
        // He swims only when the surface is higher above his position than the size of SwimOffset.
        // With an offset of -1.2, a surface at 10 and his position at 8.5, the depth of 1.5 counts
        // as swimming.
        if (sensor.CurrWaterSurfaceHeight - Transform.Position.Y <= MathF.Abs(SwimOffset))
            return false;
        // Must be the base method: the override below calls CheckSwiming, and the two would call
        // each other without end.
        base.Swim();
        return true;
    }

    /// <summary>Applies this step's water damage when the player is under with no strength left, or sits in a sinking vehicle.</summary>
    public bool CheckDrowning()
    {
        Sensors.SurfaceSensor? sensor = animController?.SurfaceSensor;
        if (sensor == null || !sensor.InWater || defMoveState == MoveState.Fly)
            return false;
        CharacterStat? stamina = Stamina;
        // A transformer or a rider is hurt as soon as the sensor is in water; a swimmer only once
        // his stamina is at zero, and never without a stamina stat.
        bool under = IsTransformer || InVehicle || (IsSwiming && stamina != null && stamina.Current <= 0f);
        if (!under)
            return false;
        OnHit(DamageType.Water, null, DamagePerDrow * Time.DeltaTime, Vector3.Zero, Vector3.Zero, 0f);
        return true;
    }

    public override void Swim() => IsSwiming = CheckSwiming();

    /// <summary>The stamina of this step: sprint, fast flight and swimming spend it, rest refills it.</summary>
    public void ProceedStamina()
    {
        CharacterStat? stamina = Stamina;
        if (stamina == null)
            return;
        float cost = defMoveState == MoveState.Fly ? StaminaPerFlySprint : StaminaPerSprint;
        float dt = Time.DeltaTime;
        // Keeps falling below zero during rest; only reaching zero matters.
        StaminaRefillDelay -= dt;
        // Moving slowly still counts as rest, as long as the forward amount stays under one half.
        if (
            StaminaRefillDelay <= 0f
            && !inputs.sprint
            && !inputs.jump
            && animController!.forwardAmount < 0.5f
            && !IsSwiming
        )
            stamina.DoFixedUpdate();
        if (IsSwiming)
            stamina.SetAmount(-StaminaPerSwim * dt);
        // The cost per second is compared with the whole reserve, not this step's share: at 0.4
        // the sprint ends below 0.4 stamina, although a step of 0.02 seconds takes only 0.008.
        if (inputs.sprint && cost > stamina.Current)
        {
            inputs.sprint = false;
            stamina.StatDisplay?.OnChanged(cost);
        }
        // Holding sprint without moving forward costs nothing and does not restart the refill
        // delay.
        if (inputs.sprint && animController!.forwardAmount > 0f)
        {
            stamina.SetAmount(-cost * dt);
            StaminaRefillDelay = StaminaRefillDelayTimeout;
        }
        if (inputs.sprint)
            inputs.moveInput.Y = 1f;
        // Tried when a jump is no longer affordable, and again each such step until OfferStamina
        // reports that an offer was made.
        if (StaminaPerJump > stamina.Current && !staminano)
            staminano = OfferStamina();
        bool low = stamina.Current < 0.15f * stamina.Max;
        if (StaminaAduioSource != null)
        {
            // The playing checks keep the sound from restarting on every step below 15 percent of
            // the maximum.
            if (low && !StaminaAduioSource.IsPlaying)
                StaminaAduioSource.Play();
            else if (!low && StaminaAduioSource.IsPlaying)
                StaminaAduioSource.Stop();
        }
        if (low && stamina.StatDisplay is StatBar bar)
            bar.Blink(bar.BarColor);
        RefreshEnergyAmmo(stamina);
    }

    // An energy gun's rounds are the stamina: its count follows every gain and loss.
    private void RefreshEnergyAmmo(CharacterStat stamina)
    {
        if (WeaponController?.CurrentWeapon is not Game.Weapons.EnergyAmmoRangedWeapon energy)
            return;
        int rounds = energy.AmmoCount;
        // Both gun and count are compared, since a different gun can have the same number of
        // rounds.
        if (rounds == shownEnergyRounds && energy == shownEnergyGun)
            return;
        shownEnergyRounds = rounds;
        shownEnergyGun = energy;
        WeaponController.UpdateAmmoText(energy);
    }

    /// <summary>
    /// Called through the controller's JumpEvent. It takes the full cost without checking the
    /// reserve and holds back the refill for 1.5 seconds.
    /// </summary>
    public void ChangeStaminaForJump()
    {
        Stamina?.SetAmount(-StaminaPerJump);
        StaminaRefillDelay = StaminaRefillDelayTimeout;
    }

    /// <summary>Steps on foot; in flight the wind, louder and higher the faster and the higher he flies.</summary>
    public override void Footsteps()
    {
        if (AudioSource == null || animController == null)
            return;
        if (defMoveState != MoveState.Fly)
        {
            if (FlyingSound)
            {
                AudioSource.Stop();
                AudioSource.Pitch = 1f;
                AudioSource.Volume = SoundLevel();
                FlyingSound = false;
            }
            base.Footsteps();
            return;
        }
        // The default player's wind sounds come first; his own list is used when those cannot be
        // reached.
        SoundClip[] wind = PlayerManager.Instance?.DefaulPlayer?.FlySounds ?? FlySounds;
        // A new clip is drawn at random each time the last one has ended; an empty list leaves the
        // source silent.
        if (!AudioSource.IsPlaying && wind.Length > 0)
        {
            AudioSource.Clip = wind[Engine.Maths.RandomSource.Shared.Range(0, wind.Length)];
            AudioSource.Play();
            FlyingSound = true;
        }
        float amount = MathF.Max(MathF.Abs(animController.forwardAmount), MathF.Abs(animController.strafeAmount));
        float max = animController.MaxHigh;
        // This equals height divided by the ceiling, and passes 1 above it. At half the ceiling h
        // is 0.5, so full forward speed gives a pitch of 1 + 0.75 * 0.25 = 1.1875 and 1.25 times
        // the sound level.
        float h = max > 0f ? 1f - (max - Transform.Position.Y) / max : 0f;
        AudioSource.Pitch = amount + 0.75f * h * h;
        AudioSource.Volume = (amount + h * h) * SoundLevel();
    }

    private static float SoundLevel() => Game.Core.Sound.SoundManager.instance.GetSoundValue();
}
