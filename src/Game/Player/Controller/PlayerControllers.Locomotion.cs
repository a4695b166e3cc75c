/*
 * Turns input into turn and move amounts, finds out whether the body stands on ground, and works
 * out the velocity for walking, jumping and falling. AnimOnGroundCheck settles AnimOnGround
 * through Sense, and the grounded and airborne handlers then shape the shared velocity field, with
 * animState deciding which rules apply. ConvertMoveInput has to run before
 * TurnTowardsCameraForward, which adds to the turnAmount it assigns, and before
 * ApplyExtraTurnRotation, which spends it. The capsule methods fit the collider to crouching and
 * flight.
 */
using System;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;

namespace Game.Player.Controller;

// Walking, turning, crouching, ground contact, jumping, falling and landing.
public sealed partial class PlayerControllers
{
    /// <summary>Metres per second the capsule's height changes when crouching or flying.</summary>
    private const float CapsuleHeightSpeed = 4f;
    /// <summary>
    /// Half the height speed, because the centre sits at half the height: shrinking from 2 m to 1 m
    /// takes 0.25 s, and so does the centre's move from 1 to 0.5, which keeps the foot of the
    /// capsule in place.
    /// </summary>
    private const float CapsuleCentreSpeed = 2f;

    private void ConvertMoveInput()
    {
        if (!input.sprint)
        {
            Show(Sprint_wind_spikes, false);
            // The input is scaled in place, so a second call on the same input would scale it
            // twice.
            input.camMove *= moveToSprintMultiplier;
            input.inputMove *= moveToSprintMultiplier;
        }
        else
            Show(Sprint_wind_spikes, true);
        for (int i = 0; i < FlyParticles.Count; i++)
            Show(FlyParticles[i], IsSuperFlying);
        Vector3 local = Transform.InverseTransformDirection(input.camMove);
        if (!isAiming && (!IsSuperFlying || input.sprint))
        {
            forwardAmount = local.Z;
            // An angle in radians: input straight to the right gives about 1.57, and no input
            // gives 0.
            turnAmount = MathF.Atan2(local.X, local.Z);
            strafeAmount = local.X;
        }
        else
        {
            // Aiming or unsprinted flight strafes instead of turning, and hides the spikes even if
            // the sprint above has just shown them.
            Show(Sprint_wind_spikes, false);
            forwardAmount = input.inputMove.Y;
            turnAmount = 0f;
            strafeAmount = input.inputMove.X;
        }
    }

    private static void Show(SceneObject? o, bool on)
    {
        // SetActive is called only on a real change, so this can run on every step.
        if (o != null && o.ActiveSelf != on)
            o.SetActive(on);
    }

    // A standing body turns by itself once the look point lies far enough behind it.
    private void TurnTowardsCameraForward()
    {
        if (MathF.Abs(forwardAmount) >= 0.01f)
            return;
        Vector3 local = Transform.InverseTransformDirection(lookPos - Transform.Position);
        float a = MathF.Atan2(local.X, local.Z) * Mathx.RadToDeg;
        // The angle is in degrees, scaled down before it joins turnAmount: 120 degrees with an
        // autoTurnSpeed of 2 adds 0.24.
        if (MathF.Abs(a) > advancedSettings.autoTurnThresholdAngle)
            turnAmount += a * advancedSettings.autoTurnSpeed * 0.001f;
    }

    private void ScaleCapsule()
    {
        if (capsule == null)
            return;
        float factor = 1f;
        // Crouching shrinks the capsule only on the ground; in the air a crouched body grows back
        // to full height.
        if (animState == AnimState.Fly || animState == AnimState.FlyAim)
            factor = advancedSettings.FlyHeightFactor;
        else if (animState == AnimState.Crouch && AnimOnGround)
            factor = advancedSettings.crouchHeightFactor;
        float dt = Time.DeltaTime;
        float target = factor * originalHeight;
        if (MathF.Abs(capsule.Height - target) > 0.01f)
            capsule.Height = Mathx.MoveTowards(capsule.Height, target, CapsuleHeightSpeed * dt);
        Vector3 centre = Vector3.Up * (originalHeight * factor * 0.5f);
        if ((capsule.Center - centre).LengthSquared >= 1e-10f)
            capsule.Center = Vector3.MoveTowards(capsule.Center, centre, CapsuleCentreSpeed * dt);
    }

    public void SetCapsuleToVertical()
    {
        // An upright capsule is left alone, so repeated calls do not disturb the centre that
        // ScaleCapsule is easing.
        if (capsule == null || capsule.Axis == CapsuleAxis.Y)
            return;
        capsule.Axis = CapsuleAxis.Y;
        capsule.Center = new Vector3(0f, 1f, 0f);
    }

    public void SetCapsuleToHorizontal()
    {
        if (capsule == null)
            return;
        // Written on every call, unlike the upright case, so the low centre holds against
        // ScaleCapsule's easing.
        capsule.Axis = CapsuleAxis.Z;
        capsule.Center = new Vector3(0f, 0.55f, 0f);
    }

    private void ApplyExtraTurnRotation()
    {
        if (animState != AnimState.Move && animState != AnimState.Crouch && animState != AnimState.Fly)
            return;
        AdvancedSettings a = advancedSettings;
        // Blends from the stationary to the moving turn speed: 0.5 forward gives the midpoint, and
        // moving backwards clamps to the stationary speed.
        float speed =
            a.stationaryTurnSpeed + (a.movingTurnSpeed - a.stationaryTurnSpeed) * Mathx.Clamp01(forwardAmount);
        float degrees = turnAmount * speed * Time.DeltaTime;
        if (degrees != 0f)
            Transform.Rotation = Quaternion.AngleAxis(degrees, Vector3.Up) * Transform.Rotation;
    }

    private void AnimOnGroundCheck()
    {
        // During a vault, ClimbStart and ClimbEnd control gravity, so nothing here may touch it.
        if (animState == AnimState.Obstacle)
            return;
        bool swimming = Swimming;
        if (swimming && !ropeIsActive)
        {
            rbody.UseGravity = false;
            animState = AnimState.Move;
        }
        bool wasOnGround = AnimOnGround;
        // A body rising at half its jump power or faster is not sensed, so a fresh jump is not
        // taken for a landing while still close to the ground. With a jumpPower of 12, sensing
        // resumes below 6.
        if (velocity.Y < 0.5f * jumpPower)
        {
            AnimOnGround = false;
            if (!IsSuperFlying && !swimming)
                rbody.UseGravity = true;
            Sense(swimming);
        }
        else if (IsSuperFlying)
        {
            AnimOnGround = false;
            Sense(swimming);
        }
        // Renewed throughout the time in the air, so CanJump's delay counts from the landing.
        if (!AnimOnGround)
            lastAirTime = Time.Now;
        // Runs only on the step that touches down; with no callback set, the horizontal speed is
        // kept too.
        if (!wasOnGround && AnimOnGround && !IsSuperFlying && OnFallImpactCallback != null)
        {
            OnFallImpactCallback(prevFallVelocity);
            velocity.X = 0f;
            velocity.Z = 0f;
        }
        // The sample is taken after the callback above, so a landing reports the velocity of an
        // earlier step rather than the one already changed by contact.
        if (FUCounts >= 5)
        {
            prevFallVelocity = Transform.InverseTransformDirection(velocity);
            FUCounts = 0;
        }
    }

    private void Sense(bool swimming)
    {
        AnimOnGround = SurfaceSensor != null && SurfaceSensor.AboveGround;
        if (!AnimOnGround)
            return;
        // States that move the body by other means must not be pulled to the ground, though they
        // still count as being on it.
        bool free =
            animState != AnimState.Jump
            && animState != AnimState.WallClimb
            && animState != AnimState.Fly
            && animState != AnimState.FlyAim
            && !ropeIsActive
            && !swimming
            && !IsSuperFlying;
        if (free)
        {
            StickToGround();
            if (_gliding)
                EndGlide();
            // StickToGround now holds the height, so gravity would only press the body down.
            rbody.UseGravity = false;
        }
        // Comes after the test above, so sticking starts on the next call rather than on the
        // landing step.
        if (animState == AnimState.Jump)
            animState = defAnimState;
    }

    // Keeps a walking body on the ground over kerbs and slopes: it is moved toward the sensed height.
    private void StickToGround()
    {
        float groundSticky = advancedSettings.groundStickyEffect;
        // No pull while rising or with an obstacle within 0.7 m ahead.
        if (
            velocity.Y <= 0f
            && !Physics.CastRay(
                Transform.Position,
                Transform.Forward,
                out _,
                0.7f,
                advancedSettings.GroundLayerMask,
                false
            )
        )
        {
            Vector3 p = rbody.Position;
            // The forward speed sets the pace, with 0.1 as a floor so that a standing body settles
            // too.
            float step = MathF.Max(Vector3.Dot(velocity, rbody.Rotation * Vector3.Forward), 0.1f);
            float ground = SurfaceSensor!.CurrGroundSurfaceHeight;
            // A wide gap closes faster. With a groundSticky of 5 and a step of 0.02 s, a standing
            // body moves 0.1 * 0.02 * 5 = 0.01 m for a 0.1 m gap, but up to 0.5 m for a 0.3 m one.
            if (MathF.Abs(ground - p.Y) > 0.2f)
                step = MathF.Max(step, groundSticky);
            Vector3 target = new(p.X, ground, p.Z);
            rbody.Position = Vector3.MoveTowards(p, target, step * Time.DeltaTime * groundSticky);
            Quaternion yaw = Quaternion.Euler(0f, Transform.EulerAngles.Y, 0f);
            rbody.Rotation = yaw;
            if (isPlayer)
                Transform.Rotation = yaw;
        }
    }

    private void SetFriction()
    {
        // float.Epsilon is the smallest positive float, so only a length of exactly zero counts as
        // still.
        bool still = input.camMove.Length < float.Epsilon;
        if (AnimOnGround && !IsSuperFlying && still)
        {
            // High friction keeps an idle body from sliding down slopes; a moving or airborne one
            // gets zero friction so that it does not catch on surfaces.
            if (coll != null)
                coll.Material = advancedSettings.highFrictionMaterial;
            return;
        }
        if (coll != null)
            coll.Material = advancedSettings.zeroFrictionMaterial;
        rbody.Locks = BodyLocks.RotationX | BodyLocks.RotationZ;
    }

    private void HandleGroundedVelocities()
    {
        // Clears the fall speed first; a jump below then replaces the whole vector, taking its
        // sideways speed from input rather than from the run.
        velocity.Y = 0f;
        if (input.camMove.Length < float.Epsilon)
        {
            velocity.X = 0f;
            velocity.Z = 0f;
        }
        if (input.jump && CanJump())
        {
            JumpEvent?.Invoke();
            // Cleared by hand because AnimOnGroundCheck skips sensing while the body rises fast.
            AnimOnGround = false;
            animState = AnimState.Jump;
            velocity = new Vector3(input.camMove.X * airSpeed, jumpPower, input.camMove.Z * airSpeed);
        }
        ClearModelRotation();
    }

    private void ClearModelRotation()
    {
        if (CharacterModel != null)
            CharacterModel.Transform.LocalRotation = Quaternion.Identity;
    }

    private bool CanJump()
    {
        if (Time.Now <= lastAirTime + advancedSettings.jumpRepeatDelayTime)
            return false;
        if (MainAnimator == null || !MainAnimator.CurrentState(BaseLayer).Is(GroundedState))
            return false;
        if (coll != null)
        {
            Bounds b = coll.Bounds;
            // The ray starts 0.2 m below the top of the collider and runs 0.7 m, so a jump needs
            // about 0.5 m free overhead.
            Vector3 top = b.Center + Vector3.Up * (b.Extents.Y - 0.2f);
            if (Physics.CastRay(top, Transform.Up, out _, 0.7f, advancedSettings.GroundLayerMask, false))
                return false;
        }
        return animState == AnimState.Move
            || animState == AnimState.Jump
            || animState == AnimState.WallClimb
            || animState == AnimState.GetInOutVehicle;
    }

    private void HandleAirborneVelocities()
    {
        bool gravity = !ropeIsActive && animState != AnimState.WallClimb;
        rbody.UseGravity = gravity;
        float dt = Time.DeltaTime;
        if (!useGravityMults)
        {
            // Moves a share of the way to the input speed on each call: an airControl of 2 at 0.02
            // s gives 4%. With gravity multipliers in use this steering is skipped.
            float t = Mathx.Clamp01(dt * airControl);
            velocity.X = Mathx.Lerp(velocity.X, input.camMove.X * airSpeed, t);
            velocity.Z = Mathx.Lerp(velocity.Z, input.camMove.Z * airSpeed, t);
        }
        else
            gravityMultiplier = animState == AnimState.Move ? fallGravityMultiplier : jumpGravityMultiplier;
        if (gravity)
        {
            Vector3 g = Physics.Gravity;
            // The engine already applies g once, so only the difference is added: a multiplier of
            // 2 adds one more g, and 1 adds nothing.
            rbody.AddForce((g * gravityMultiplier - g) * rbody.Mass);
        }
        if (!isPlayer)
            return;
        velocity += 0.1f * (rbody.Rotation * Vector3.Forward);
        // Read from the rigid body, not from the velocity field; falling is negative, hence the
        // negated limits below.
        float fall = rbody.Velocity.Y;
        if (fall < -jumpToFallSpeed && animState == AnimState.Jump)
            animState = AnimState.Move;
        // EnoughHeightForGlide stays true during a glide, so a glide ends here only when the fall
        // slows to fallToGlideSpeed or less.
        if (fall < -fallToGlideSpeed && EnoughHeightForGlide())
            SetGliding(true);
        else if (_gliding)
            EndGlide();
        velocity.Y = MathF.Max(velocity.Y, -MaxFallSpeed);
    }

    /// <summary>Whether the body should be held on the ground; nothing calls it.</summary>
    public bool ShouldStickToTheGround() =>
        animState != AnimState.Jump
        && animState != AnimState.WallClimb
        && animState != AnimState.Fly
        && animState != AnimState.FlyAim
        && !ropeIsActive
        && !Swimming;

    public bool CanRotate() =>
        animState == AnimState.Move || animState == AnimState.Crouch || animState == AnimState.Fly;

    /// <summary>Crouches a body that has no room to stand; nothing calls it.</summary>
    public void PreventStandingInLowHeadroom()
    {
        if (input.crouch || capsule == null)
            return;
        // The sphere starts one radius above the body's position, and its centre travels up to
        // originalHeight, covering the space a standing body needs.
        float r = capsule.Radius * half;
        Vector3 from = rbody.Position + Vector3.Up * r;
        if (Physics.CastSphere(from, r, Vector3.Up, out _, originalHeight - r))
            animState = AnimState.Crouch;
    }
}
