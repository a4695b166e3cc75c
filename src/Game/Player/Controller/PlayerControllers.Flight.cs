/*
 * Carries the body through the air in two ways: a glide only steers the shared velocity field,
 * while super-flight writes the rigid body's velocity and rotation itself. ManageSuperFlying
 * compares the player's IsFlying with IsSuperFlying and runs StartSuperFlying or StopSuperFlying
 * when they differ; those two must stay paired, since the stop undoes the start's drag and
 * immunities. In between, SuperFlyMovement turns input and camera view into motion, bent by the
 * wall normal that the contact handlers keep in collisionNormal. The glide is entered and left
 * through SetGliding and EndGlide, which the airborne and ground-contact steps call.
 */
using System;
using System.Collections.Generic;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Player.Sensors;

namespace Game.Player.Controller;

// Gliding from a high fall, and super-flight through the camera's view.
public sealed partial class PlayerControllers
{
    /// <summary>
    /// Glide speed along the body's level heading; superheroFastAirSpeed times camMove is added to
    /// it, so a camMove of length 1 straight ahead gives 5 + 10 = 15.
    /// </summary>
    public float superheroAirSpeed = 5f;
    public float superheroFastAirSpeed = 10f;

    /// <summary>Fall speed above which a glide may start.</summary>
    public float fallToGlideSpeed = 10f;

    /// <summary>Metres of free drop needed below for a glide.</summary>
    public float MinHeightForGlide = 5f;
    public bool _gliding;
    public bool flyCameraEnabled;
    public bool UseSuperFly;
    public bool IsSuperFlying;
    /// <summary>
    /// The two Default speeds are the bases from which UpdatePlayerStats overwrites the four
    /// working speeds below, so a change to a working speed lasts only until its next run for a
    /// player.
    /// </summary>
    public float SuperFlyDefaultSpeed = 10f;
    public float SuperFlyDefaultSprintSpeed = 30f;
    public float SuperFlySpeed = 10f;
    public float SuperFlyBackwardsSpeed = 5f;
    public float SuperFlyStrafeSpeed = 5f;
    public float SuperFlySprintSpeed = 30f;
    public float FlyRotationLerpMult = 10f;
    public float MaxAngleNearTheGround = 5f;

    /// <summary>The flight ceiling, metres, and its damage per second.</summary>
    public float MaxHigh = 100f;
    public float OverHighDamagePerTic = 25f;
    public bool KeepFlyingAfterRagdoll = true;
    public bool RDCollInvulOnFly;
    public bool RDExpInvulOnFly;
    public List<SceneObject> FlyInputs = new(2);
    public float FlyInputsCD = 1f;
    public List<SceneObject> FlyParticles = new();
    /// <summary>
    /// Negative infinity makes the elapsed time infinite, so the first swap passes the cooldown.
    /// </summary>
    private float FlyInputsCDstart = float.NegativeInfinity;
    /// <summary>
    /// Unit direction of the last wall contact's impulse; zero means no wall is touched.
    /// </summary>
    private Vector3 collisionNormal;
    /// <summary>
    /// One-shot flag: the next SuperFlyMovement counts as near a wall even though the normal is
    /// zero, then clears it.
    /// </summary>
    private bool resetNearWalls;
    private bool flyNearWalls;
    /// <summary>
    /// Set only when the flight itself raised the player's immunity, so that ending the flight does
    /// not take away one granted for another reason.
    /// </summary>
    private bool collInvulRequested;
    private bool expInvulRequested;

    public event SuperFlyDelegate? StartSuperFlyEvent;
    public event SuperFlyDelegate? StopSuperFlyEvent;
    public float meleeWeaponAttackSpeedMultipler = 1f;

    /// <summary>
    /// Setting this changes the flag alone; SetGliding and EndGlide also switch the camera mode and
    /// flyCameraEnabled.
    /// </summary>
    public bool IsGliding
    {
        get => _gliding;
        set => _gliding = value;
    }

    public bool FlyNearWalls => flyNearWalls;

    /// <summary>Not on a wall and no rope out.</summary>
    public bool CanStartSuperFly => animState != AnimState.WallClimb && !ropeIsActive;

    public void ResetDrag() => rbody.Drag = defaultDrag;

    public void ResetCollisionNormal()
    {
        collisionNormal = Vector3.Zero;
        resetNearWalls = true;
    }

    /// <summary>Contact knock-downs while flying; switching it off mid-flight lets the flight's request go.</summary>
    public void SetCollisionInvulStatus(bool status)
    {
        // Switching it on in mid-flight only stores the wish, which StartSuperFlying reads at the
        // next take-off.
        RDCollInvulOnFly = status;
        if (!status && IsSuperFlying && collInvulRequested && player != null)
        {
            player.RDCollInvul = false;
            collInvulRequested = false;
        }
    }

    public void SetExplosionInvulStatus(bool status)
    {
        RDExpInvulOnFly = status;
        if (!status && IsSuperFlying && expInvulRequested && player != null)
        {
            player.RDExpInvul = false;
            expInvulRequested = false;
        }
    }

    // Starts and stops the flight as the player's state asks.
    private void ManageSuperFlying()
    {
        if (!UseSuperFly || player == null)
            return;
        // The glide goes first, so its camera mode is reset before listeners hear
        // StartSuperFlyEvent.
        if (player.IsFlying && _gliding)
            EndGlide();
        if (player.IsFlying && !IsSuperFlying)
            StartSuperFlying();
        else if (!player.IsFlying && IsSuperFlying)
            StopSuperFlying();
    }

    private void StartSuperFlying()
    {
        // SuperFlyMovement leaves the velocity alone when there is no input, so this drag is what
        // brings a coasting body to rest.
        rbody.Drag = 1f;
        if (RDCollInvulOnFly && player != null)
        {
            player.RDCollInvul = true;
            collInvulRequested = true;
        }
        if (RDExpInvulOnFly && player != null)
        {
            player.RDExpInvul = true;
            expInvulRequested = true;
        }
        FlyInputsCDstart = SwitchButtonsState(FlyInputs, FlyInputsCDstart, FlyInputsCD);
        IsSuperFlying = true;
        StartSuperFlyEvent?.Invoke();
    }

    /// <summary>Ends the flight: drag, the flight's immunities, the buttons, an upright body and capsule.</summary>
    public void StopSuperFlying()
    {
        rbody.Drag = defaultDrag;
        ResetCollisionNormal();
        ReleaseFlightImmunities();
        // Within the cooldown this does nothing: with FlyInputsCD at 1, a start at 10.0 and a stop
        // at 10.4 swap the buttons once, and OnFlightStep can show hidden ones from 11.0 on.
        FlyInputsCDstart = SwitchButtonsState(FlyInputs, FlyInputsCDstart, FlyInputsCD);
        IsSuperFlying = false;
        StopSuperFlyEvent?.Invoke();
        // Pitch and roll from a sprint are dropped and only the heading is kept; transform and
        // rigid body get the same value so that they agree.
        Quaternion yaw = Quaternion.Euler(0f, Transform.EulerAngles.Y, 0f);
        Transform.Rotation = yaw;
        rbody.Rotation = yaw;
        SetCapsuleToVertical();
    }

    // Each immunity the flight asked for is let go exactly once.
    private void ReleaseFlightImmunities()
    {
        // Without a player the request flags stay set, so the release is still owed.
        if (player == null)
            return;
        if (collInvulRequested)
            player.RDCollInvul = false;
        if (expInvulRequested)
            player.RDExpInvul = false;
        collInvulRequested = false;
        expInvulRequested = false;
    }

    /// <summary>Toggles every button once the cooldown since the last swap has passed; gives the swap time.</summary>
    private static float SwitchButtonsState(List<SceneObject> buttons, float cdStartTime, float cd)
    {
        float now = Time.Now;
        // A refused swap hands back the old start time, so repeated tries do not prolong the
        // cooldown; the caller must store the result.
        if (now - cdStartTime < cd)
            return cdStartTime;
        // Each button is inverted from its own state, so a list with mixed states stays mixed.
        for (int i = 0; i < buttons.Count; i++)
            buttons[i].SetActive(!buttons[i].ActiveSelf);
        return now;
    }

    // Shows the fly buttons again when a swap left them hidden.
    private void OnFlightStep()
    {
        // The first button speaks for the whole list: if it is shown, the others are not checked.
        if (!UseSuperFly || FlyInputs.Count == 0 || FlyInputs[0].ActiveSelf)
            return;
        if (Time.Now - FlyInputsCDstart < FlyInputsCD)
            return;
        for (int i = 0; i < FlyInputs.Count; i++)
            FlyInputs[i].SetActive(true);
    }

    /// <summary>Flight speeds from the player's stats.</summary>
    public void UpdatePlayerStats()
    {
        if (!isPlayer)
            return;
        meleeWeaponAttackSpeedMultipler = MeleeAttackSpeedStat();
        // With the default speeds and a stat of 1.5 this gives 15 forward, 7.5 backwards and
        // sideways, and 45 sprinting.
        float m = FlySpeedStat();
        SuperFlySpeed = SuperFlyDefaultSpeed * m;
        SuperFlyBackwardsSpeed = SuperFlyDefaultSpeed * m * 0.5f;
        SuperFlyStrafeSpeed = SuperFlyBackwardsSpeed;
        SuperFlySprintSpeed = SuperFlyDefaultSprintSpeed * m;
    }

    private void OnContactBeginFlight(Contact contact)
    {
        if (!IsSuperFlying)
            return;
        int layer = contact.OtherCollider.SceneObject.Layer;
        if (layer != ComplexObjectsLH && layer != SimpleObjectsLH)
            return;
        // The impulse's direction serves as the wall normal; one too small to normalise becomes
        // zero and so reads as no wall.
        Vector3 n = contact.Impulse;
        collisionNormal = n.Length > 1e-5f ? n.Normalized : Vector3.Zero;
    }

    public void OnContactEnd(Contact contact)
    {
        // One normal serves all contacts, so the end of any contact on these two layers clears it.
        int layer = contact.OtherCollider.SceneObject.Layer;
        if (IsSuperFlying && (layer == ComplexObjectsLH || layer == SimpleObjectsLH))
            collisionNormal = Vector3.Zero;
    }

    /// <summary>The flight's turn and speed: upright and slow, or stretched out along the view while sprinting.</summary>
    private void SuperFlyMovement(Vector3 lookDelta)
    {
        // Set on each call because the ground and airborne steps write the same switch.
        rbody.UseGravity = false;
        float dt = Time.DeltaTime;
        Vector3 camForward = cameraTransform != null ? cameraTransform.Forward : Transform.Forward;
        Vector3 camRight = cameraTransform != null ? cameraTransform.Right : Transform.Right;
        flyNearWalls = collisionNormal.LengthSquared >= 1e-10f;
        if (resetNearWalls)
        {
            resetNearWalls = false;
            flyNearWalls = true;
        }
        // Smaller input still allows turning while aiming or sprinting, but sets no velocity.
        bool pushed = MathF.Abs(input.inputMove.X) >= 0.1f || MathF.Abs(input.inputMove.Y) >= 0.1f;
        Quaternion turn = Quaternion.Identity;
        if (!input.sprint && (pushed || isAiming))
        {
            // The turn is applied in the body's own frame. A lookDelta of (1, 0, 1) gives 45
            // degrees; smoothed at a step of 0.02 s it becomes 45 * 10 * 0.02 = 9.
            float yaw = MathF.Atan2(lookDelta.X, lookDelta.Z) * Mathx.RadToDeg;
            if (input.smoothAimRotation)
                yaw *= 10f * dt;
            turn = Quaternion.AngleAxis(yaw, Vector3.Up);
        }
        else if (input.sprint)
        {
            // Sprinting only pitches here; its heading change comes through turnAmount, which
            // ConvertMoveInput fills for a sprint without aiming. Looking up (Y above 0) gives a
            // negative angle about the right axis.
            float pitch = MathF.Atan2(lookDelta.Y, lookDelta.Z) * Mathx.RadToDeg;
            if (input.smoothAimRotation)
                pitch *= 10f * dt;
            turn = Quaternion.AngleAxis(-pitch, Vector3.Right);
        }
        Vector3 e = (Transform.Rotation * turn).EulerAngles;
        SurfaceSensor? s = SurfaceSensor;
        bool nearSurface = AnimOnGround || (s != null && (s.AboveWater || s.InWater));
        if (nearSurface)
        {
            // This cap shows only in a sprint away from walls, since the slower flight uses
            // nothing but the yaw of e.
            if (e.X > MaxAngleNearTheGround)
                e.X = MaxAngleNearTheGround;
            // Keeps forward flight from driving into the ground or water. The vector is not
            // renormalised, so a camera looking 60 degrees down leaves a length of 0.5 and half
            // the speed.
            if (camForward.Y < 0f && input.inputMove.Y > 0f)
                camForward.Y = 0f;
        }
        if (s != null && s.InWater)
        {
            Vector3 p = Transform.Position;
            // Closes a share of the gap on each call, 4% at a step of 0.02 s; the clamp stops a
            // long step from overshooting the surface.
            float y = Mathx.Lerp(p.Y, s.CurrWaterSurfaceHeight, Mathx.Clamp01(2f * dt));
            Transform.Position = new Vector3(p.X, y, p.Z);
        }
        Quaternion target;
        if (!flyNearWalls)
        {
            turnAnimMult = 1;
            target = Quaternion.Euler(e.X, e.Y, 0f);
        }
        else
        {
            turnAnimMult = -1;
            // Near a wall a sprinting body holds its rotation rather than pitching into it.
            target = Transform.Rotation;
            // Only a push into the wall is redirected. The result is renormalised, so the body
            // slides along at full speed, or gets no forward speed when it faces the wall
            // squarely. After ResetCollisionNormal the dot product is 0 and the view is left as it
            // is.
            if (Vector3.Dot(camForward, collisionNormal) < 0f && input.inputMove.Y > 0f)
            {
                Vector3 along = Vector3.ProjectOnPlane(camForward, collisionNormal);
                camForward = along.Length > 1e-5f ? along.Normalized : Vector3.Zero;
            }
        }
        float speed,
            strafeSpeed;
        if (!input.sprint)
        {
            speed = input.inputMove.Y < 0f ? SuperFlyBackwardsSpeed : SuperFlySpeed;
            strafeSpeed = SuperFlyStrafeSpeed;
            Quaternion upright = Quaternion.Euler(0f, e.Y, 0f);
            // Eases upright by a share of the remaining angle: 0.02 * 10 = 20% per step at the
            // default rate.
            Transform.Rotation = Quaternion.Slerp(Transform.Rotation, upright, dt * FlyRotationLerpMult);
            SetCapsuleToVertical();
        }
        else
        {
            speed = SuperFlySprintSpeed;
            strafeSpeed = 0f;
            Transform.Rotation = target;
            SetCapsuleToHorizontal();
        }
        rbody.Rotation = Transform.Rotation;
        if (!pushed)
            return;
        // These two cases follow the camera vector as flattened or slid above; a sprint in open
        // air follows the body's own forward, so the pitch set above steers it.
        if (!input.sprint)
            rbody.Velocity = camForward * (forwardAmount * speed) + camRight * (strafeAmount * strafeSpeed);
        else if (nearSurface)
            rbody.Velocity = camForward * (forwardAmount * speed);
        else
            rbody.Velocity = Transform.Forward * (forwardAmount * speed);
    }

    public void SetGliding(bool setGliding)
    {
        if (!setGliding)
        {
            EndGlide();
            return;
        }
        // Later calls during the same glide skip the camera change and only refresh the speed.
        if (!_gliding)
        {
            SetGlideCameraMode();
            _gliding = true;
            flyCameraEnabled = true;
        }
        // Flattened and renormalised, so a tilted body glides as fast as a level one.
        Vector3 forward = rbody.Rotation * Vector3.Forward;
        forward.Y = 0f;
        forward = forward.Length > 1e-5f ? forward.Normalized : Vector3.Zero;
        Vector3 glide =
            forward * superheroAirSpeed + new Vector3(input.camMove.X, 0f, input.camMove.Z) * superheroFastAirSpeed;
        // The fall speed in Y is left alone; HandleAirborneVelocities limits it after this call.
        velocity.X = glide.X;
        velocity.Z = glide.Z;
    }

    private void EndGlide()
    {
        // Resets the camera even when no glide is on, which is why callers other than SetGliding
        // test _gliding first.
        ResetCameraMode();
        _gliding = false;
        flyCameraEnabled = false;
    }

    /// <summary>True while gliding; otherwise when no solid ground lies within the glide height below.</summary>
    public bool EnoughHeightForGlide()
    {
        // A running glide is not ended by low height here; landing or a slower fall ends it.
        if (_gliding)
            return true;
        rayHits.Clear();
        // The start is raised by 0.1 to clear the ground underfoot, so the default 5 m ray reaches
        // 4.9 m below the body's position. All hits are gathered because a trigger may lie above
        // solid ground.
        Engine.Physics.Physics.CastRayAll(
            Transform.Position + Vector3.Up * 0.1f,
            Vector3.Down,
            rayHits,
            MinHeightForGlide,
            advancedSettings.GroundLayerMask
        );
        for (int i = 0; i < rayHits.Count; i++)
        {
            if (!rayHits[i].Collider.IsTrigger)
                return false;
        }
        return true;
    }
}
