/*
 * Feeds the movement state into the animation graph and turns the graph's motion back into
 * movement of the rigid body. CreateParameterIds has to run first, or the parameter ids are still
 * zero. UpdateAnimator then writes the parameters and decides whether root motion may drive the
 * body. OnRootMotion reads that decision, moves or turns the body according to animState and sets
 * isAiming, which the next UpdateAnimator uses to hold back Turn and Crouch. OnInverseKinematics
 * refreshes lookPos, from which OnRootMotion takes its aiming turn.
 */
using System;
using Engine.Animation;
using Engine.Maths;

namespace Game.Player.Controller;

// The animator's parameters, its root motion (the only source of walking speed) and the look at the aim point.
public sealed partial class PlayerControllers
{
    public const string GroundedState = "Grounded";
    public const string RopeDragState = "RopeDrag";
    public const string FailState = "Fail";

    /// <summary>Seconds over which Forward and Turn follow their inputs.</summary>
    private const float ParameterDamping = 0.1f;

    public bool useSuperheroLandings;
    public bool useIKLook = true;
    public Engine.Scenes.Transform? lookTarget;
    /// <summary>
    /// A one-shot request: UpdateAnimator fires the trigger held in climbTriggerHash and clears
    /// this flag, so the hash must be set by the time the flag is seen.
    /// </summary>
    public bool climbTrigger;
    public int climbTriggerHash;

    private bool applyRootMotion;

    public int ForwardHash,
        TurnHash,
        CrouchHash,
        OnGroundHash,
        JumpHash,
        JumpLegHash,
        StrafeHash,
        StrafeDirHash,
        SprintHash,
        ResetHash,
        DieHash,
        ClimbLowHash,
        ClimbMediumHash,
        ClimbHighHash,
        DoMeleeHash,
        MeleeHash,
        MeleeWeaponTypeHash,
        MeleeWeaponAttackSpeedHash,
        DoSmashHash,
        RangedWeaponTypeHash,
        RangedWeaponShootHash,
        RangedWeaponRechargeHash,
        GetInVehicleHash,
        GetOutVehicleHash,
        StartInCarHash,
        JumpOutVehicleHash,
        ForceGetVehicleHash,
        CharacterLeftFromVehicleHash,
        DeadInCarHash,
        VehicleTypeHash,
        IsMovingHash,
        NearWallHash,
        IsOnWaterHash,
        ShootRopeFlyHash,
        ShootRopeDragHash,
        RopeFailHash,
        UseSuperheroLandingsHash,
        FlyingHash,
        GlidingHash,
        IsFlyingHash,
        GroundedSpeedMultiplierHash;

    /// <summary>
    /// Looks the names up once, so the steps pass integers. The strings must match the graph's
    /// parameters, and some differ from their fields: GetInVehicleHash stands for "GetIn".
    /// </summary>
    private void CreateParameterIds()
    {
        ForwardHash = GraphPlayer.Id("Forward");
        TurnHash = GraphPlayer.Id("Turn");
        CrouchHash = GraphPlayer.Id("Crouch");
        OnGroundHash = GraphPlayer.Id("OnGround");
        JumpHash = GraphPlayer.Id("Jump");
        JumpLegHash = GraphPlayer.Id("JumpLeg");
        StrafeHash = GraphPlayer.Id("Strafe");
        StrafeDirHash = GraphPlayer.Id("StrafeDir");
        SprintHash = GraphPlayer.Id("Sprint");
        ResetHash = GraphPlayer.Id("Reset");
        DieHash = GraphPlayer.Id("Die");
        ClimbLowHash = GraphPlayer.Id("ClimbLow");
        ClimbMediumHash = GraphPlayer.Id("ClimbMedium");
        ClimbHighHash = GraphPlayer.Id("ClimbHigh");
        DoMeleeHash = GraphPlayer.Id("DoMelee");
        MeleeHash = GraphPlayer.Id("Melee");
        MeleeWeaponTypeHash = GraphPlayer.Id("MeleeWeaponType");
        MeleeWeaponAttackSpeedHash = GraphPlayer.Id("MeleeWeaponAttackSpeed");
        DoSmashHash = GraphPlayer.Id("DoSmash");
        RangedWeaponTypeHash = GraphPlayer.Id("RangedWeaponType");
        RangedWeaponShootHash = GraphPlayer.Id("RangedWeaponShoot");
        RangedWeaponRechargeHash = GraphPlayer.Id("RangedWeaponRecharge");
        GetInVehicleHash = GraphPlayer.Id("GetIn");
        GetOutVehicleHash = GraphPlayer.Id("GetOut");
        StartInCarHash = GraphPlayer.Id("StartInCar");
        JumpOutVehicleHash = GraphPlayer.Id("JumpOut");
        ForceGetVehicleHash = GraphPlayer.Id("ForceGet");
        CharacterLeftFromVehicleHash = GraphPlayer.Id("CharacterLeftFromVehicle");
        DeadInCarHash = GraphPlayer.Id("DeadInCar");
        VehicleTypeHash = GraphPlayer.Id("VehicleType");
        IsMovingHash = GraphPlayer.Id("IsMoving");
        NearWallHash = GraphPlayer.Id("NearWall");
        IsOnWaterHash = GraphPlayer.Id("IsOnWater");
        ShootRopeFlyHash = GraphPlayer.Id("ShootRopeFly");
        ShootRopeDragHash = GraphPlayer.Id("ShootRopeDrag");
        RopeFailHash = GraphPlayer.Id("RopeFail");
        UseSuperheroLandingsHash = GraphPlayer.Id("UseSuperheroLandings");
        FlyingHash = GraphPlayer.Id("Flying");
        GlidingHash = GraphPlayer.Id("Gliding");
        IsFlyingHash = GraphPlayer.Id("IsFlying");
        GroundedSpeedMultiplierHash = GraphPlayer.Id("GroundedSpeedMultiplier");
    }

    private void UpdateAnimator()
    {
        // Without a graph nothing below runs: a pending climbTrigger stays pending and
        // applyRootMotion keeps its last value.
        GraphPlayer? a = MainAnimator;
        if (a == null || !a.HasGraph)
            return;
        float dt = Engine.Scenes.Time.DeltaTime;
        bool swimming = Swimming;
        a.Set(FlyingHash, ropeState == RopeShootState.FlyStarting || ropeState == RopeShootState.Flying);
        applyRootMotion = AnimOnGround || IsSuperFlying || swimming;
        a.Set(NearWallHash, _hasWall);
        a.Set(GlidingHash, _gliding);
        a.Set(UseSuperheroLandingsHash, useSuperheroLandings);
        a.Set(StrafeHash, input.AttackState != null && input.AttackState.Aim);
        a.Set(StrafeDirHash, strafeAmount);
        a.Damp(ForwardHash, forwardAmount, ParameterDamping, dt);
        a.Set(IsOnWaterHash, swimming);
        a.Set(SprintHash, input.sprint);
        a.Set(IsFlyingHash, IsSuperFlying);
        if (player != null && player.IsTransformer)
        {
            bool drowning = player.IsDrowning;
            // Overrides the value written from Swimming above, so this block has to stay after
            // that write. A drowning transformer gets the underwater speed instead of the water
            // state.
            if (drowning)
                a.Set(IsOnWaterHash, false);
            a.Set(
                GroundedSpeedMultiplierHash,
                drowning ? advancedSettings.UnderWaterSpeedMult : advancedSettings.DefaultSpeedMult
            );
        }
        // Strafing counts at any strength, forward input only beyond 0.1 either way: 0.05 forward
        // without strafe is standing, -0.2 is moving.
        a.Set(IsMovingHash, strafeAmount != 0f || forwardAmount < -0.1f || forwardAmount > 0.1f);
        // While aiming, Turn and Crouch keep their last values; in MoveAim the body is turned by
        // OnRootMotion instead.
        if (!isAiming)
        {
            a.Damp(TurnHash, turnAmount * turnAnimMult, ParameterDamping, dt);
            a.Set(CrouchHash, animState == AnimState.Crouch);
        }
        // Reset and die each clear the other's trigger, so one left pending cannot fire later. If
        // both arrive in one step, die is handled last and wins.
        if (input.reset)
        {
            a.Trigger(ResetHash);
            a.ClearTrigger(DieHash);
        }
        if (input.die)
        {
            a.Trigger(DieHash);
            a.ClearTrigger(ResetHash);
        }
        a.Set(OnGroundHash, AnimOnGround);
        // On the ground and in water Jump keeps the last vertical speed written in the air.
        if (!AnimOnGround && !swimming)
            a.Set(JumpHash, velocity.Y);
        if (climbTrigger)
        {
            a.Trigger(climbTriggerHash);
            climbTrigger = false;
        }
        // Normalized time can run past 1 as a clip loops, so it is wrapped into a single pass:
        // 2.45 with an offset of 0.2 becomes 0.65. The side of half it falls on gives JumpLeg its
        // sign, and forwardAmount its size, so standing still gives 0.
        float cycle = Mathx.Clamp01(
            Mathx.Repeat(a.CurrentState(BaseLayer).NormalizedTime + advancedSettings.runCycleLegOffset, 1f)
        );
        if (AnimOnGround)
            a.Set(JumpLegHash, (cycle < half ? 1f : -1f) * forwardAmount);
        // The speed is written only with a multiplier of at least 1 and some camera-relative
        // input; otherwise the earlier speed stays in force. Airborne and super-flying bodies play
        // at 1.
        if (animSpeedMultiplier >= 1f && input.camMove.Length > 0f)
            a.Speed = AnimOnGround && !IsSuperFlying ? animSpeedMultiplier : 1f;
        // The look is switched back on at every step, so whoever wants it off must clear the flag
        // again after this line and before the kinematics pass.
        useIKLook = true;
        a.Set(DoSmashHash, false);
        MeleeStep();
        UpdateRangedParameters(a);
    }

    /// <summary>
    /// A missing attack state is written as None with both flags off, so an earlier shot or
    /// recharge does not linger in the graph.
    /// </summary>
    private void UpdateRangedParameters(GraphPlayer a)
    {
        AttackState? s = input.AttackState;
        RangedAttackState state = s?.RangedAttackState ?? RangedAttackState.None;
        a.Set(RangedWeaponTypeHash, (int)(s?.RangedWeaponType ?? Game.Weapons.RangedWeaponType.None));
        a.Set(RangedWeaponShootHash, state == RangedAttackState.Shoot);
        a.Set(RangedWeaponRechargeHash, state == RangedAttackState.Recharge);
    }

    /// <summary>Turns the animation's root motion into the rigid body's velocity and rotation.</summary>
    public void OnRootMotion(GraphPlayer animator)
    {
        // Leaves velocity, rotation and isAiming untouched while this flag is set.
        if (isGetinOutState)
            return;
        float dt = Engine.Scenes.Time.DeltaTime;
        // The offset is in the body's own axes, so the yaw taken from it below is relative to
        // where the body faces: a point at X 1, Z 1 lies 45 degrees to the right.
        Vector3 lookDelta = Transform.InverseTransformDirection(lookPos - Transform.Position);
        switch (animState)
        {
            case AnimState.WallClimb:
                // Sideways and vertical speed come from the animation; only the forward part is
                // replaced, by the climbing speed or by zero during a reverse turn.
                Vector3 local = Transform.InverseTransformDirection(animator.RootVelocity);
                local.Z = reverseTurn ? 0f : ClimbingForwardSpeed;
                rbody.Velocity = Transform.TransformDirection(local);
                break;
            case AnimState.Obstacle:
                // climbVelocity acts as a time, not a speed: the smoothing time is dt times its
                // value, so a larger one climbs more slowly. With dt 0.02 and a value of 5 it is
                // 0.1 s. The target lies 0.1 above the obstacle's top.
                if (startClimbEvent)
                    rbody.Position = Vector3.SmoothDamp(
                        rbody.Position,
                        obstacle.WallPoint + Vector3.Up * 0.1f,
                        ref obstacleVelocity,
                        dt * climbVelocity,
                        dt
                    );
                break;
            case AnimState.MoveAim:
                float yaw = MathF.Atan2(lookDelta.X, lookDelta.Z) * Mathx.RadToDeg;
                // Smoothing turns by a share of the remaining angle: at dt 0.02 the share is 0.2,
                // so 40 degrees off gives a turn of 8 in this step.
                if (input.smoothAimRotation)
                    yaw *= 10f * dt;
                if (nearEnemyTransorm == null)
                {
                    Transform.Rotation = Quaternion.AngleAxis(yaw, Vector3.Up) * Transform.Rotation;
                    rbody.Rotation = Transform.Rotation;
                }
                break;
        }
        if (IsSuperFlying)
            SuperFlyMovement(lookDelta);
        else
        {
            rbody.Rotation = animator.RotationAfterTurn;
            // RootMove is a distance for this step, so dividing by dt makes it a speed: 0.1 m in
            // 0.02 s is 5 m/s. A zero dt must be kept out of that division. Vertical speed is set
            // to zero here, which is why an airborne body is excluded and keeps its own velocity.
            if ((AnimOnGround || Swimming) && dt > 0f && applyRootMotion)
            {
                Vector3 d = animator.RootMove;
                rbody.Velocity = WithoutHeavyPush(
                    new Vector3(d.X * moveSpeedMultiplier / dt, 0f, d.Z * moveSpeedMultiplier / dt),
                    dt
                );
            }
        }
        // Recharging suspends aiming, which lets Turn and Crouch update again; a missing attack
        // state does not suspend it.
        isAiming =
            (animState == AnimState.MoveAim || animState == AnimState.FlyAim)
            && (input.AttackState == null || input.AttackState.RangedAttackState != RangedAttackState.Recharge);
    }

    /// <summary>Turns the head and chest to the look point; aiming looks along the weapon's offset.</summary>
    public void OnInverseKinematics(GraphPlayer animator, int layer)
    {
        AttackState? s = input.AttackState;
        if (!useIKLook || s == null)
            return;
        bool aiming = s.Aim || s.CanAttack;
        LookAtWeights w = aiming
            ? (IsSuperFlying ? advancedSettings.FlyAimlookAtWeights : advancedSettings.AimlookAtWeights)
            : advancedSettings.IdlelookAtWeights;
        Vector2 offset = aiming ? AimOffset() : Vector2.Zero;
        // Refreshed before the distance is measured, so the offset below is scaled for the
        // target's current position.
        if (lookTarget != null)
            lookPos = lookTarget.Position;
        // Scaling the offset by distance keeps its angle nearly constant: 0.1 moves the point 1 m
        // at 10 m and 2 m at 20 m.
        float d = (lookPos - Transform.Position).Length;
        Vector3 point = lookPos + Transform.Right * (offset.X * d) + Vector3.Up * (offset.Y * d);
        animator.LookAt(point, w.weight, w.bodyWeight, w.headWeight, w.eyesWeight, w.clampWeight);
        GripWithBothHands(animator);
    }

    /// <summary>Metres along a two-handed weapon from the right hand to where the left one holds it.</summary>
    private const float SecondGrip = 0.14f;

    // A club or an axe is held in both hands: the left one closes on the shaft just past the right.
    private void GripWithBothHands(GraphPlayer animator)
    {
        // Reached only when the look pass did not return early, so switching the look off also
        // releases the left hand. A hidden weapon is not gripped.
        if (weaponController?.CurrentWeapon is not Game.Weapons.MeleeWeapon m || !m.SceneObject.ActiveInHierarchy)
            return;
        if (
            m.MeleeType != Game.Weapons.MeleeWeapon.MeleeWeaponType.DoubleHand
            && m.MeleeType != Game.Weapons.MeleeWeapon.MeleeWeaponType.BattleAxe
        )
            return;
        Engine.Scenes.Transform grip = m.Transform;
        animator.Reach(Engine.Animation.Kinematics.Limb.LeftHand, grip.Position + grip.Forward * SecondGrip, 1f);
    }
}
