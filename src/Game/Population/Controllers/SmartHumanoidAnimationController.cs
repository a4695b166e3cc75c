/*
 * Drives a fighter's body in two stages. Move takes the controller's wishes, turns the body, finds
 * the ground, sets animation parameters and writes a velocity; OnAnimatorMove later replaces that
 * velocity with the animation's own travel while onGround holds. In the air the velocity from Move
 * stands, steered by AirControlStep. Init must supply animator and rigid body first, and DeInit
 * restores the body's settings and drops the references.
 */
using System.Collections.Generic;
using Engine.Animation;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Core;
using Game.Player;
using Game.Player.Aiming;
using Game.Player.Controller;
using Game.Population.Npc;
using Game.Weapons.Blasts;

namespace Game.Population.Controllers;

/// <summary>
/// A fighter's body motor: turns the body toward its move, keeps it on the ground, feeds the animation its
/// parameters, and turns the animation's root motion into the body's velocity.
/// </summary>
public sealed class SmartHumanoidAnimationController : Component
{
    public const float MaxCheckGroundVerticalVelocity = 5f;
    public const float AirSpeed = 6f;
    public const float AirControl = 2f;
    public const float AnimSpeedMultiplier = 1f;

    /// <summary>What a controller asks of the body this frame.</summary>
    public sealed class Input
    {
        /// <summary>
        /// A world-space direction; ConvertInput turns it into the body's own axes, and in the air
        /// it is scaled by AirSpeed.
        /// </summary>
        public Vector3 CamMove;
        /// <summary>
        /// Read only while aiming, when Y is forward and X is sideways.
        /// </summary>
        public Vector3 InputMove;
        /// <summary>
        /// Ignored while LookTarget is set.
        /// </summary>
        public Vector3 LookPos;
        public bool SmoothAimRotation;
        public bool AimTurn;
        public AttackState? AttackState;
    }

    public delegate void OnFallImpact(float verticalSpeed);

    public bool DebugLog;
    /// <summary>
    /// Degrees between the body's forward and the look position beyond which a body not moving
    /// forward starts to turn.
    /// </summary>
    public float AutoTurnThresholdAngle = 100f;
    public float AutoTurnSpeed = 2f;
    public float StationaryTurnSpeed = 180f;
    public float MovingTurnSpeed = 360f;
    public float MoveSpeedMultiplier = 1f;
    public int GroundLayerMask = Layers.Everything;

    /// <summary>Units per second at which a grounded body is drawn down onto the ground.</summary>
    public float GroundStickyEffect = 1f;

    public PhysicsMaterial? ZeroFrictionMaterial;
    public PhysicsMaterial? HighFrictionMaterial;
    /// <summary>
    /// Total gravity in the air as a multiple of the normal one.
    /// </summary>
    public float GravityMultiplier = 2f;

    /// <summary>How hard head and chest turn to the look position; none, and the head keeps to the animation.</summary>
    public LookAtWeights? LookAtWeights;
    public OnFallImpact? OnFallImpactCallback;
    public Template? SmashPrefab;

    private GraphPlayer? controlledAnimator;
    private Body? rbody;
    private Collider? mainCollider;
    private Transform? rootTransform;
    private Input input = new();
    private Vector3 velocity;
    private Vector3 lookPos;
    private float turnAmount;
    private float forwardAmount;
    private float strafeAmount;
    private bool onGround;
    private readonly List<RayHit> groundHits = new();

    private static readonly int forwardHash = GraphPlayer.Id("Forward");
    private static readonly int turnHash = GraphPlayer.Id("Turn");
    private static readonly int onGroundHash = GraphPlayer.Id("OnGround");
    private static readonly int strafeHash = GraphPlayer.Id("Strafe");
    private static readonly int strafeDirHash = GraphPlayer.Id("StrafeDir");
    private static readonly int isMovingHash = GraphPlayer.Id("IsMoving");
    private static readonly int doMeleeHash = GraphPlayer.Id("DoMelee");
    private static readonly int meleeHash = GraphPlayer.Id("Melee");
    private static readonly int forceGetHash = GraphPlayer.Id("ForceGet");
    private static readonly int startInCarHash = GraphPlayer.Id("StartInCar");
    private static readonly int deadInCarHash = GraphPlayer.Id("DeadInCar");
    private static readonly int vehicleTypeHash = GraphPlayer.Id("VehicleType");
    private static readonly int rangedTypeHash = GraphPlayer.Id("RangedWeaponType");
    private static readonly int meleeTypeHash = GraphPlayer.Id("MeleeWeaponType");
    private static readonly int rangedShootHash = GraphPlayer.Id("RangedWeaponShoot");
    private static readonly int rangedRechargeHash = GraphPlayer.Id("RangedWeaponRecharge");
    private static readonly int doSmashHash = GraphPlayer.Id("DoSmash");

    // Only a robot's motor smashes the ground.
    private bool isRobot;

    public Transform? LookTarget { get; set; }

    /// <summary>
    /// False without an animator or when its graph has no ForceGet parameter.
    /// </summary>
    public bool CantMove =>
        controlledAnimator != null
        && controlledAnimator.HasParameter(forceGetHash)
        && controlledAnimator.Bool(forceGetHash);

    public bool OnGround => onGround;

    protected override void OnCreate() => isRobot = SceneObject.CompareTag("Robot");

    public void Init(BaseNPC body)
    {
        controlledAnimator = body.NPCAnimator;
        rbody = body.NPCRigidbody;
        mainCollider = body.RootModel?.GetComponent<Collider>();
        rootTransform = body.Transform;
    }

    public void DeInit()
    {
        // Gravity, root motion and friction material are what Move changes on the body, so they
        // are put back while the references still exist.
        if (rbody != null)
            rbody.UseGravity = true;
        if (controlledAnimator != null)
            controlledAnimator.RootMotionMovesBody = true;
        if (mainCollider != null)
            mainCollider.Material = null;
        controlledAnimator = null;
        rbody = null;
        mainCollider = null;
        rootTransform = null;
    }

    public void StartInCar(int vehicleType, bool force, bool driverDead)
    {
        if (controlledAnimator == null)
            return;
        SetIfPresent(vehicleTypeHash, vehicleType);
        SetIfPresent(forceGetHash, force);
        SetIfPresent(deadInCarHash, driverDead);
        // Fired last, so the transition it starts finds the vehicle type and the flags already
        // set.
        if (controlledAnimator.HasParameter(startInCarHash))
            controlledAnimator.Trigger(startInCarHash);
    }

    public void Move(Input newInput)
    {
        if (controlledAnimator == null || rbody == null || rootTransform == null)
            return;
        input = newInput;
        lookPos = LookTarget != null ? LookTarget.Position : newInput.LookPos;
        // All steps below work on this copy, which is written back once at the end. CheckGround
        // needs the vertical speed from before it is zeroed.
        velocity = rbody.Velocity;
        ConvertInput();
        Turn();
        bool wasOnGround = onGround;
        CheckGround();
        // Landing is the change from air to ground. velocity.Y is still the falling speed here:
        // -12 is reported as 12.
        if (!wasOnGround && onGround)
            OnFallImpactCallback?.Invoke(System.MathF.Abs(velocity.Y));
        bool moving = input.CamMove.LengthSquared > 1e-12f;
        // High friction holds a standing body in place; without friction a moving or airborne one
        // slides along what it touches.
        if (mainCollider != null)
            mainCollider.Material = onGround && !moving ? HighFrictionMaterial : ZeroFrictionMaterial;
        if (onGround)
        {
            velocity.Y = 0f;
            if (!moving)
            {
                velocity.X = 0f;
                velocity.Z = 0f;
            }
        }
        else
            AirControlStep();
        UpdateAnimator();
        rbody.Velocity = velocity;
    }

    private void ConvertInput()
    {
        Vector3 local = rootTransform!.InverseTransformDirection(input.CamMove);
        // Radians to the right of forward: 0 straight ahead, about 1.57 for a move to the right.
        // No move gives 0.
        turnAmount = System.MathF.Atan2(local.X, local.Z);
        forwardAmount = local.Z;
        strafeAmount = local.X;
        // While aiming, raw input replaces the converted move for forward and strafe, but
        // turnAmount still comes from CamMove.
        if (input.AttackState is { Aim: true })
        {
            forwardAmount = input.InputMove.Y;
            strafeAmount = input.InputMove.X;
        }
        // With no forward move, a look position far to the side turns the body. At 120 degrees,
        // past the threshold of 100, it adds 120 * 2 * 0.001 = 0.24; at 90 it adds nothing.
        if (System.MathF.Abs(forwardAmount) < 0.01f)
        {
            Vector3 look = rootTransform.InverseTransformPoint(lookPos);
            float angle = System.MathF.Atan2(look.X, look.Z) * 57.29578f;
            if (System.MathF.Abs(angle) > AutoTurnThresholdAngle)
                turnAmount += angle * AutoTurnSpeed * 0.001f;
        }
    }

    private void Turn()
    {
        // Degrees per second for each unit of turnAmount: 180 when standing or going backward, 270
        // at half forward, 360 at full.
        float rate = StationaryTurnSpeed + (MovingTurnSpeed - StationaryTurnSpeed) * Mathx.Clamp01(forwardAmount);
        rootTransform!.Rotation = Quaternion.Euler(0f, turnAmount * rate * Time.DeltaTime, 0f) * rootTransform.Rotation;
    }

    private void CheckGround()
    {
        // Starting 0.1 above the origin keeps ground level with the feet in the ray's path. Its
        // 0.5 length reaches 0.4 below the origin.
        Vector3 from = rootTransform!.Position + new Vector3(0f, 0.1f, 0f);
        groundHits.Clear();
        Physics.CastRayAll(from, Vector3.Down, groundHits, 0.5f, GroundLayerMask, false);
        groundHits.Sort(RayHitComparer.Instance);
        // On a rise this fast the ground test is skipped, and onGround and UseGravity keep their
        // last values.
        if (velocity.Y >= 2.5f)
            return;
        // Airborne is assumed until a solid hit proves otherwise.
        onGround = false;
        rbody!.UseGravity = true;
        foreach (RayHit hit in groundHits)
        {
            if (hit.Collider.IsTrigger)
                continue;
            onGround = true;
            // The body is drawn down only when it isn't rising and nothing solid lies within 0.4
            // ahead.
            if (
                velocity.Y <= 0f
                && !Physics.CastRay(rootTransform.Position, rootTransform.Forward, out _, 0.4f, GroundLayerMask, false)
            )
            {
                Vector3 p = rootTransform.Position;
                float step = Time.DeltaTime * GroundStickyEffect;
                // MoveTowards can't overshoot: with an effect of 1 and a 0.02 s frame the body
                // moves at most 0.02 toward the hit.
                Vector3 to = Vector3.MoveTowards(p, hit.Point, step);
                rbody.Position = to;
                // Only the yaw is kept, so the body stays upright.
                rbody.Rotation = Quaternion.Euler(0f, rootTransform.EulerAngles.Y, 0f);
            }
            rbody.UseGravity = false;
            // The hits are sorted, so the first solid one is the nearest and the rest don't
            // matter.
            break;
        }
    }

    private void AirControlStep()
    {
        // The target keeps the current vertical speed, so the blend steers sideways only and
        // leaves the fall alone.
        var target = new Vector3(input.CamMove.X * AirSpeed, velocity.Y, input.CamMove.Z * AirSpeed);
        // At 0.02 s this covers 4 percent of the gap per call; the cap stops a frame longer than
        // half a second from overshooting.
        velocity = Vector3.Lerp(velocity, target, System.MathF.Min(AirControl * Time.DeltaTime, 1f));
        rbody!.UseGravity = true;
        // The body's own gravity is on, so only the excess is added: a multiplier of 2 adds one
        // more gravity, and 1 adds nothing.
        rbody.AddForce(Physics.Gravity * GravityMultiplier - Physics.Gravity);
    }

    private void UpdateAnimator()
    {
        GraphPlayer a = controlledAnimator!;
        // Root motion is for walking; in the air the computed velocity has to carry the body.
        a.RootMotionMovesBody = onGround;
        bool aim = input.AttackState?.Aim ?? false;
        SetIfPresent(strafeHash, aim);
        SetFloatIfPresent(strafeDirHash, strafeAmount);
        if (a.HasParameter(forwardHash))
            a.Damp(forwardHash, forwardAmount, 0.1f, Time.DeltaTime);
        SetIfPresent(
            isMovingHash,
            System.MathF.Abs(strafeAmount) >= 0.1f || forwardAmount > 0.1f || forwardAmount < -0.1f
        );
        // Turn isn't updated while aiming, so it keeps its last value.
        if (!aim && a.HasParameter(turnHash))
            a.Damp(turnHash, turnAmount, 0.1f, Time.DeltaTime);
        SetIfPresent(onGroundHash, onGround);
        a.Speed = AnimSpeedMultiplier;
        // Lowered on each call and raised again below only while a melee state is present, so a
        // finished attack doesn't leave it set.
        SetIfPresent(doMeleeHash, false);
        if (isRobot)
            SetIfPresent(doSmashHash, false);
        AttackState? s = input.AttackState;
        // No attack state counts as no ranged weapon, not shooting and not recharging. During
        // melee the three ranged parameters are left as they were.
        if (s == null || s.MeleeAttackState == MeleeAttackState.None)
        {
            SetIfPresent(rangedTypeHash, (int)(s?.RangedWeaponType ?? Game.Weapons.RangedWeaponType.None));
            SetIfPresent(rangedShootHash, s?.RangedAttackState == RangedAttackState.Shoot);
            SetIfPresent(rangedRechargeHash, s?.RangedAttackState == RangedAttackState.Recharge);
            return;
        }
        SetIfPresent(doMeleeHash, true);
        // A smash takes the place of the ordinary blow, so the method returns before the melee
        // state and weapon type are set.
        if (isRobot && SmashPrefab != null && !HasRobotInFront())
        {
            SetIfPresent(doSmashHash, true);
            return;
        }
        SetIfPresent(meleeHash, (int)s.MeleeAttackState);
        SetIfPresent(meleeTypeHash, (int)s.MeleeWeaponType);
    }

    /// <summary>Called by the body in the animation's reaching pass: the head turns to the look position.</summary>
    public void OnInverseKinematics(GraphPlayer player)
    {
        LookAtWeights? w = LookAtWeights;
        if (controlledAnimator == null || w == null)
            return;
        // Read again because the target may have moved since Move stored its position.
        if (LookTarget != null)
            lookPos = LookTarget.Position;
        player.LookAt(lookPos, w.weight, w.bodyWeight, w.headWeight, w.eyesWeight, w.clampWeight);
    }

    /// <summary>Called by the body when the animation has moved: the walk's root motion becomes velocity.</summary>
    public void OnAnimatorMove(GraphPlayer player)
    {
        if (rbody == null || rootTransform == null)
            return;
        // The animation's turn is applied in the air as well; only its travel depends on onGround.
        if (player.RootTurn != Quaternion.Identity)
            rootTransform.Rotation = player.RootTurn * rootTransform.Rotation;
        float dt = Time.DeltaTime;
        // Travel divided by time gives speed: 0.03 units in 0.02 s is 1.5 units per second. A
        // frame of zero length is skipped to avoid dividing by zero.
        if (onGround && dt > 0f)
        {
            Vector3 d = player.RootMove;
            rbody.Velocity = new Vector3(d.X * MoveSpeedMultiplier / dt, 0f, d.Z * MoveSpeedMultiplier / dt);
        }
    }

    /// <summary>The player or another robot right in front, 3 units up: a blow then, not a smash.</summary>
    public bool HasRobotInFront()
    {
        // With no TargetManager the ray tests all layers.
        int mask = TargetManager.Instance?.ShootingLayerMask ?? Layers.Everything;
        Vector3 from = Transform.Position + new Vector3(0f, 3f, 0f);
        if (!Physics.CastRay(from, Transform.Forward, out RayHit hit, 5f, mask, false))
            return false;
        SceneObject o = hit.Collider.SceneObject;
        return o.CompareTag("Player") || o.CompareTag("Robot");
    }

    /// <summary>A robot's ground smash: a blast of the template's own strength just in front of it.</summary>
    public void Smash(HitEntity owner, SceneObject[] ignored)
    {
        if (SmashPrefab == null || !PoolManager.HasInstance)
            return;
        SceneObject blast = PoolManager.Instance.GetFromPool(
            SmashPrefab,
            Transform.Position + Transform.Forward,
            Quaternion.Identity
        );
        // Init gets the blast's own damage and range back unchanged; what the call adds is the
        // owner and the objects to ignore.
        if (blast.GetComponent<Explosion>() is { } explosion)
            explosion.Init(owner, explosion.MaxDamage, explosion.ExplosionRange, ignored);
    }

    /// <summary>
    /// The presence test lets one motor drive graphs that lack some parameters. The animator itself
    /// must not be null here.
    /// </summary>
    private void SetIfPresent(int id, bool v)
    {
        if (controlledAnimator!.HasParameter(id))
            controlledAnimator.Set(id, v);
    }

    private void SetIfPresent(int id, int v)
    {
        if (controlledAnimator!.HasParameter(id))
            controlledAnimator.Set(id, v);
    }

    private void SetFloatIfPresent(int id, float v)
    {
        if (controlledAnimator!.HasParameter(id))
            controlledAnimator.Set(id, v);
    }
}
