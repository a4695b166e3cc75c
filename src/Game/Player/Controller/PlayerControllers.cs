using System.Collections.Generic;
using Engine.Animation;
using Engine.Animation.Playback;
using Engine.Maths;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Game.Player.Sensors;
using Game.Weapons;

namespace Game.Player.Controller;

/// <summary>
/// The movement controller of a humanoid body: turns one input record per physics step into the body's velocity,
/// rotation, capsule and animator parameters. Walking speed is the animation's root motion; this class only starts,
/// stops, turns, launches and lands. Split by feature: locomotion, animator, climbing, rope, flight, melee, doors.
/// </summary>
public sealed partial class PlayerControllers
    : Component,
        IRootMotionHandler,
        IInverseKinematicsHandler,
        IContactBeginHandler,
        IContactEndHandler
{
    /// <summary>Reach and height of the obstacle probe, metres.</summary>
    public const float MaxmaxHeightObstacle = 3f;

    /// <summary>Share of a door clip after which getting out ends.</summary>
    public const float ExitTimeMultipler = 0.7f;
    public const int BaseLayer = 0;
    public const float half = 0.5f;

    public delegate void OnFallImpact(Vector3 velocity);
    public delegate void Jumping();
    public delegate void SuperFlyDelegate();

    /// <summary>One step's request; copied into <see cref="input"/> at the start of every move.</summary>
    public struct Input
    {
        /// <summary>World direction relative to the camera; its length (0 to 1) is the strength.</summary>
        public Vector3 camMove;

        /// <summary>The raw stick: x sideways, y forward.</summary>
        public Vector3 inputMove;
        public Vector3 lookPos;
        public bool crouch;
        public bool jump;
        public bool die;
        public bool reset;
        public bool smoothAimRotation;
        public bool aimTurn;
        public bool sprint;
        public bool shootRope;
        public bool fly;
        public AttackState? AttackState;
    }

    public OnFallImpact? OnFallImpactCallback;
    public event Jumping? JumpEvent;

    /// <summary>Vertical launch speed of a jump, metres per second.</summary>
    public float jumpPower = 12f;

    /// <summary>Horizontal speed a jump gives and air control aims at.</summary>
    public float airSpeed = 6f;
    public float airControl = 2f;
    public float gravityMultiplier = 1f;
    public bool useGravityMults;
    public float jumpGravityMultiplier = 1f;
    public float fallGravityMultiplier = 1f;

    /// <summary>Moves are scaled by this unless sprinting.</summary>
    public float moveToSprintMultiplier = 0.8f;
    public float moveSpeedMultiplier = 1f;
    public float animSpeedMultiplier = 1f;
    public float MaxFallSpeed = 110f;

    /// <summary>Falling faster than this ends a jump.</summary>
    public float jumpToFallSpeed = 3f;
    public float maxGlideAngle = 45f;
    public float fistsAttackSpeedMultipler = 1f;
    public float ClimbingSpeed = 2f;
    public AdvancedSettings advancedSettings = new();

    /// <summary>The visual model; its local rotation is cleared while grounded.</summary>
    public SceneObject? CharacterModel;
    public SceneObject? Sprint_wind_spikes;
    public bool DebugLog;

    public Body rbody = null!;
    public Collider? coll;
    public CapsuleCollider? capsule;
    public Player? player;
    public SurfaceSensor? SurfaceSensor;
    public GraphPlayer? MainAnimator;
    public ClimbingSensors? climbingSensors;
    public Transform? cameraTransform;
    public int SimpleObjectsLH = -1;
    public int ComplexObjectsLH = -1;
    public int SmallDynamicLH = -1;
    public bool isPlayer;
    private float defaultDrag;
    private float originalHeight = 1.8f;

    public Input input;
    public float forwardAmount;
    public float turnAmount;
    public float strafeAmount;
    public int turnAnimMult = 1;
    public Vector3 lookPos;
    public AnimState animState;
    public AnimState defAnimState;
    public bool AnimOnGround = true;
    public Vector3 velocity;
    public Vector3 prevFallVelocity;
    public float FUCounts;
    public float lastAirTime;
    public bool isAiming;
    public bool isGetinOutState;
    public bool tweakStart;

    private readonly List<RayHit> rayHits = new();

    public Vector2 SpeedMults
    {
        get => new(moveSpeedMultiplier, animSpeedMultiplier);
        set
        {
            moveSpeedMultiplier = value.X;
            animSpeedMultiplier = value.Y;
        }
    }

    public float AirSpeed
    {
        get => airSpeed;
        set => airSpeed = value;
    }

    public AnimState CurAnimState => animState;
    public bool IsWallClimbing => animState == AnimState.WallClimb;
    public bool IsRopeFlying => ropeIsActive;
    public bool IsGettingInOrOut => isGetinOutState;
    public bool IsAming => isAiming;

    public float GetForwardAmount() => forwardAmount;

    public float GetStrafeAmount() => strafeAmount;

    public void SetAnimator(GraphPlayer newAnimator) => MainAnimator = newAnimator;

    public void StartTweak() => tweakStart = true;

    // A way in hands him to the seat only while he is boarding: his own step is off from getting in to getting out.
    private void OnSeatReached()
    {
        if (player == null || !player.Enabled)
            StartTweak();
    }

    /// <summary>False while a rope is out or on a wall; else when flying, swimming or on the ground.</summary>
    public bool CanShootInCurrentState =>
        !ropeIsActive && animState != AnimState.WallClimb && (IsSuperFlying || Swimming || AnimOnGround);

    public bool NeedSpeedCheckInCurrentState =>
        !IsSuperFlying && !useSuperheroLandings && !useRope && AnimOnGround && isGetinOutState;

    public bool NeedCollisionCheckInCurrentState => !ropeIsActive && !_gliding && !(IsSuperFlying && RDCollInvulOnFly);

    private bool Swimming => player != null && player.IsSwiming;

    /// <summary>The one set-up of a body's controller, called by its spawn.</summary>
    public void Initialization()
    {
        ComponentInitialize();
        SetUpAnimator();
        cameraTransform = CameraTransform();
        SimpleObjectsLH = Layers.NameToLayer("SimpleStaticObject");
        ComplexObjectsLH = Layers.NameToLayer("ComplexStaticObject");
        SmallDynamicLH = Layers.NameToLayer("SmallDynamic");
    }

    public void InicializeWithoutDestroyChildAnimator() => ComponentInitialize();

    private void ComponentInitialize()
    {
        rbody = GetComponent<Body>()!;
        defaultDrag = rbody.Drag;
        coll = GetComponent<Collider>();
        weaponController = GetComponent<WeaponController>();
        player = GetComponentInParent<Player>();
        isPlayer = player != null;
        SurfaceSensor ??= GetComponentInChildren<SurfaceSensor>(true);
        MainAnimator ??= GetComponentInChildren<GraphPlayer>(true);
        capsule = coll as CapsuleCollider;
        if (capsule != null)
        {
            originalHeight = capsule.Height;
            capsule.Center = Vector3.Up * capsule.Height * 0.5f;
        }
        else
            Log.Error(Name + " collider cannot be cast to CapsuleCollider");
        CreateParameterIds();
        climbingSensors ??= GetComponentInChildren<ClimbingSensors>(true);
    }

    // The animator sits on the controller's own object and drives the model's bones below it.
    private void SetUpAnimator()
    {
        GraphPlayer? own = GetComponent<GraphPlayer>();
        if (own != null && own != MainAnimator)
            MainAnimator = own;
        if (MainAnimator != null && !eventsBound)
        {
            // The clips' events: the lift of a vault, the smash's blow, and the seat taking over a way in.
            MainAnimator.On("ClimbStart", _ => ClimbStart());
            MainAnimator.On("ClimbEnd", _ => ClimbEnd());
            MainAnimator.On("Smash", _ => Smash());
            MainAnimator.On("StartTweak", _ => OnSeatReached());
            eventsBound = true;
        }
        UpdatePlayerStats();
    }

    private bool eventsBound;

    /// <summary>The whole pipeline of one step.</summary>
    public void Move(Input controllerInput)
    {
        if (MainAnimator == null)
            return;
        input = controllerInput;
        if (isPlayer)
            ManageSuperFlying();
        UpdateAnimState();
        if (!IsSuperFlying)
            CheckForObstacles();
        lookPos = input.lookPos;
        velocity = rbody.Velocity;
        ConvertMoveInput();
        TurnTowardsCameraForward();
        ScaleCapsule();
        ApplyExtraTurnRotation();
        AnimOnGroundCheck();
        SetFriction();
        Velocities();
        if (isPlayer)
        {
            if (EnableClimbWalls && !IsSuperFlying)
                WallClimbCheck();
            if ((useRope || (IsSuperFlying && UseRopeWhileFlying)) && !(animState == AnimState.Fly && input.sprint))
                HandleRopeStage();
        }
        UpdateAnimator();
        rbody.Velocity = velocity;
    }

    private void Velocities()
    {
        if (isPlayer && IsSuperFlying)
            return;
        bool swimming = Swimming;
        if (AnimOnGround || swimming)
        {
            bool free =
                animState != AnimState.Jump
                && animState != AnimState.WallClimb
                && animState != AnimState.Fly
                && animState != AnimState.FlyAim;
            if (free && !ropeIsActive && !swimming)
                HandleGroundedVelocities();
        }
        else
            HandleAirborneVelocities();
    }

    private void UpdateAnimState()
    {
        if (defAnimState == AnimState.Move && IsSuperFlying)
            defAnimState = AnimState.Fly;
        else if (defAnimState == AnimState.Fly && !IsSuperFlying)
            defAnimState = AnimState.Move;
        switch (animState)
        {
            case AnimState.Move:
            case AnimState.MoveAim:
            case AnimState.Crouch:
            case AnimState.Fly:
            case AnimState.FlyAim:
                bool flying = animState == AnimState.Fly || animState == AnimState.FlyAim;
                if (input.die)
                    animState = AnimState.Death;
                else if (input.crouch && !flying)
                    animState = AnimState.Crouch;
                else if (input.AttackState != null && input.AttackState.Aim)
                    animState = flying ? AnimState.FlyAim : AnimState.MoveAim;
                else
                    animState = defAnimState;
                break;
            case AnimState.Death:
                if (input.reset)
                    animState = defAnimState;
                break;
            case AnimState.Jump:
                if (IsSuperFlying)
                    animState = AnimState.Fly;
                break;
        }
    }

    /// <summary>Stops the body and the animation in place: after a ragdoll, a resurrection or a lost ability.</summary>
    public void Reset()
    {
        if (input.AttackState != null)
            input.AttackState.Aim = false;
        input.die = false;
        input.crouch = false;
        input.jump = false;
        input.shootRope = false;
        AnimOnGround = true;
        animState = defAnimState;
        hasWall = false;
        forwardAmount = 0f;
        turnAmount = 0f;
        strafeAmount = 0f;
        velocity = Vector3.Zero;
        prevFallVelocity = Vector3.Zero;
        if (SurfaceSensor != null)
            SurfaceSensor.AboveGround = true;
        // The flight ends without its stop steps, but its immunities must not outlive it.
        ReleaseFlightImmunities();
        IsSuperFlying = false;
        Move(input);
    }

    // A new controller frees the cursor; play captures it again on the next frame (the cursor lock).
    protected override void OnCreate()
    {
        if (Runtime.HasCurrent)
            Engine.Input.Mouse.CursorCaptured = false;
    }

    public void OnContactBegin(Contact contact)
    {
        OnContactBeginFlight(contact);
        OnContactBeginRope(contact);
    }

    protected override void OnStep()
    {
        FUCounts++;
        OnFlightStep();
        OnMeleeStep();
    }
}
