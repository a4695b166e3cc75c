/*
 * Drives the rope as a state machine that HandleRopeStage advances one step per call. In Default a
 * press leads to ShootRope, which sorts the ray's hits and hands over to BeginRopeFlyStage or
 * BeginDragStage, or ends the action on a miss. FlyStarting and DragStarting wait out a delay
 * counted from startTime; the first then launches the flight, the second makes a single Drag. A
 * flight can end in RopeFlyFinish, which clings to the wall, or RopeFlyCancel, which lets go, and
 * OnContactBeginRope can choose between them too. The stages share target, ropeState and
 * ropeIsActive; clearing ropeIsActive is enough to stop, as the next step restores Default.
 */
using System;
using System.Collections.Generic;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Core;
using Game.Core.Sound;
using Game.Core.Stash;
using Game.Player.Aiming;
using Game.Player.Ragdolls;
using Game.Player.RopeNamespace;

namespace Game.Player.Controller;

// The rope: a shot to a wall flies the body there, a shot at a movable thing yanks it closer.
public sealed partial class PlayerControllers
{
    /// <summary>Seconds a hidden rope button waits before it shows again.</summary>
    private const float ButtonDelay = 0.5f;

    public bool useRope;
    public bool UseRopeWhileFlying;
    public Rope? rope;
    public List<SceneObject> ShootRopeButtons = new();
    public SceneObject? SprintButton;

    /// <summary>Stamina the rope buttons need, and a yank spends.</summary>
    public float StaminaCost;
    /// <summary>
    /// These three masks together decide what the ray can hit. The last one wins: a layer in it
    /// ends the shot even if it is also in one of the others.
    /// </summary>
    public int WallsLayerMask;
    public int DragLayerMask;
    public int DoNotShootThroughThisLayerMask;

    /// <summary>Metres of level reach of a shot, whatever the elevation.</summary>
    public float maxRopeXZDistance = 100f;
    public float ropeStartForce = 1000f;
    public float ropeForce = 800f;
    /// <summary>
    /// By default these two add up to 0.4 s, the same as flyStartDelay. The delays below do not
    /// follow a change made here.
    /// </summary>
    public float ropeExpandTime = 0.2f;
    public float ropeStraighteningTime = 0.2f;

    /// <summary>Seconds from the shot to the launch of a rope flight, and to a yank.</summary>
    public float flyStartDelay = 0.4f;
    public float dragDelay = 0.5f;
    public float dragVerticalSpeedComponent = 5f;
    public Vector3 targetOffset = new(0f, 1f, 0f);
    public float cooldownTime = 1f;
    /// <summary>
    /// Negative infinity makes the elapsed time infinite, so the first shot is ready whatever the
    /// clock reads.
    /// </summary>
    public float cooldownStartTime = float.NegativeInfinity;
    public SceneObject? wind_spikes;
    public bool ropeIsActive;
    public RopeShootState ropeState = RopeShootState.Default;
    /// <summary>
    /// The hit that the flight or yank works on. ShootRope also stores hits here that it then
    /// passes over, so a filled target alone does not mean something is hooked; ropeState tells
    /// that.
    /// </summary>
    public RayHit target;
    private Vector3 movingTargetOffset;
    private float startTime;
    private float activateTimer;
    private readonly List<RayHit> ropeHits = new();

    /// <summary>
    /// Unit vector from the body to the target, or zero when they all but coincide, which avoids
    /// dividing by a vanishing length.
    /// </summary>
    public Vector3 targetDirection
    {
        get
        {
            Vector3 d = target.Point - rbody.Position;
            return d.Length > 1e-5f ? d.Normalized : Vector3.Zero;
        }
    }

    public float targetDistance => Vector3.Distance(target.Point, rbody.Position);

    private bool CooledDown => Time.Now - cooldownStartTime > cooldownTime;

    private void HandleRopeStage()
    {
        if (!_gliding)
            ClearModelRotation();
        // This must come before the switch: RopeFlyStart can clear ropeIsActive and leave
        // FlyStarting behind, and that stale stage would run again.
        if (!ropeIsActive)
            ropeState = RopeShootState.Default;
        // RopeFlyStart switched the fly camera on. It is put back here, a step after the landing
        // or the cling, whichever way the flight ended.
        if (flyCameraEnabled && (AnimOnGround || animState == AnimState.WallClimb))
        {
            ResetCameraMode();
            if (_hasWall)
                SetCameraConfig("WallClimb");
            flyCameraEnabled = false;
        }
        HideShowButtons();
        // A press passes while the rope is active too, since a flight can be shot anew. During the
        // cooldown a press neither leaves the wall nor marks the rope active.
        if (input.shootRope && CooledDown)
        {
            if (!ropeIsActive)
            {
                if (animState == AnimState.WallClimb)
                    JumpOffTheWall();
                ropeIsActive = true;
            }
        }
        else if (!ropeIsActive)
            return;
        switch (ropeState)
        {
            case RopeShootState.FlyStarting:
                RopeFlyStart();
                break;
            case RopeShootState.DragStarting:
                Drag();
                break;
            case RopeShootState.Flying:
                RopeFlying();
                break;
            default:
                if (input.shootRope)
                    ShootRope();
                break;
        }
    }

    private void HideShowButtons()
    {
        Show(SprintButton, !ropeIsActive && animState != AnimState.WallClimb);
        CharacterStat? stamina = player?.Stamina;
        // A player without a stamina stat counts as having enough.
        bool allowed = (stamina == null || stamina.Current >= StaminaCost) && animState != AnimState.MoveAim;
        if (!allowed)
        {
            for (int i = 0; i < ShootRopeButtons.Count; i++)
                Show(ShootRopeButtons[i], false);
            // Clearing the timer makes the buttons wait the full delay again once they are
            // allowed.
            activateTimer = 0f;
            return;
        }
        for (int i = 0; i < ShootRopeButtons.Count; i++)
        {
            SceneObject b = ShootRopeButtons[i];
            if (b.ActiveSelf)
                continue;
            // One timer serves the whole list, and showing a button resets it, so the next hidden
            // one starts its wait from zero.
            if (activateTimer >= ButtonDelay)
            {
                b.SetActive(true);
                activateTimer = 0f;
            }
            else
                activateTimer += Time.FixedDeltaTime;
        }
    }

    /// <summary>The delayed show of one object; nothing calls it.</summary>
    public void ActivateObjectWithDelay(SceneObject obj, float delay)
    {
        if (obj.ActiveSelf)
            return;
        // Counts one fixed step per call on the timer the rope buttons use, so the two waits would
        // disturb each other.
        if (activateTimer >= delay)
        {
            obj.SetActive(true);
            activateTimer = 0f;
        }
        else
            activateTimer += Time.FixedDeltaTime;
    }

    /// <summary>One shot along the aim: the nearest wall hooks a flight, the nearest movable thing a yank.</summary>
    public void ShootRope()
    {
        if (MainAnimator != null)
        {
            var st = MainAnimator.CurrentState(BaseLayer);
            // A shot during the drag or fail animation is dropped before the cooldown starts, so
            // it costs no waiting time.
            if (st.Is(RopeDragState) || st.Is(FailState))
            {
                EndRopeAction();
                return;
            }
        }
        if (!CooledDown)
            return;
        // The cooldown runs from the shot itself, so a miss costs as much as a hook.
        cooldownStartTime = Time.Now;
        Show(wind_spikes, false);
        Ray ray = AimRay();
        double elevation = Math.Asin(Math.Clamp(Vector3.Dot(ray.Direction, Vector3.Up), -1f, 1f));
        // Stretches the ray so that its level part stays maxRopeXZDistance: aimed 60° up, the
        // cosine is 0.5 and 100 m becomes 200 m.
        float length = (float)(maxRopeXZDistance / Math.Cos(elevation));
        ropeHits.Clear();
        int mask = WallsLayerMask | DragLayerMask | DoNotShootThroughThisLayerMask;
        Physics.CastRayAll(ray.Origin, ray.Direction, ropeHits, length, mask, false);
        // The loop below takes the first hit that fits, so nearest must come first; a blocking
        // layer then hides only what lies behind it.
        ropeHits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        Vector3 level = ray.Direction;
        level.Y = 0f;
        // He turns to the aim even if the shot misses. Aimed straight up or down there is no level
        // heading, and he keeps his own.
        if (level.LengthSquared > 1e-8f)
            Transform.Rotation = Quaternion.LookRotation(level.Normalized, Vector3.Up);
        for (int i = 0; i < ropeHits.Count; i++)
        {
            RayHit hit = ropeHits[i];
            int layerBit = 1 << hit.Collider.SceneObject.Layer;
            if ((layerBit & DoNotShootThroughThisLayerMask) != 0)
            {
                Show(wind_spikes, false);
                break;
            }
            if (hit.Collider.SceneObject.Transform.Root.SceneObject.CompareTag("Player") || hit.Distance <= 1f)
                continue;
            target = hit;
            // The normal of an upright wall is level and gives a dot near 0; a floor or ceiling
            // gives 1 and fails the test.
            bool wall = MathF.Abs(Vector3.Dot(hit.Normal, Vector3.Up)) < climbDotParameter;
            if (!IsSuperFlying && (layerBit & WallsLayerMask) != 0 && wall && EnableClimbWalls)
            {
                // The flight heads for a point below the hit, 1 m lower with the default offset.
                target.Point -= targetOffset;
                rope?.ShootTarget(hit.Point, ropeExpandTime, ropeStraighteningTime, false);
                BeginRopeFlyStage();
                PlayRopeSound();
                return;
            }
            // No yank while climbing or gliding. A hit that neither branch takes does not stop the
            // loop, so a farther one may still be hooked.
            if ((layerBit & DragLayerMask) != 0 && animState != AnimState.WallClimb && !_gliding)
            {
                PlayRopeSound();
                Transform hooked = hit.Collider.Transform;
                movingTargetOffset = hit.Point - hooked.Position;
                rope?.ShootMovingTarget(hooked, movingTargetOffset, ropeExpandTime, ropeStraighteningTime, false);
                BeginDragStage();
                return;
            }
        }
        PlayRopeSound();
        rope?.ShootFail(ray.Direction, length, ropeExpandTime, ropeStraighteningTime, false);
        if (AnimOnGround || IsSuperFlying)
            MainAnimator?.Trigger(RopeFailHash);
        EndRopeAction();
    }

    private void EndRopeAction()
    {
        ropeIsActive = false;
        ropeState = RopeShootState.Default;
    }

    // The camera's ray through the smoothed aim point.
    private Ray AimRay()
    {
        TargetManager? aim = TargetManager.Instance;
        Engine.Rendering.SceneCamera? cam = aim?.Camera ?? Engine.Rendering.SceneCamera.Main;
        // Without a camera the shot leaves from 1.5 m above his position, straight ahead.
        if (cam == null)
            return new Ray(Transform.Position + Vector3.Up * 1.5f, Transform.Forward);
        Vector3 screen =
            aim != null
                ? aim.RopeAimPosition
                : new Vector3(Engine.Rendering.Screen.Width * 0.5f, Engine.Rendering.Screen.Height * 0.5f, 0f);
        return cam.ScreenRay(screen);
    }

    private void PlayRopeSound() =>
        PointSoundManager.Instance?.PlaySoundAtPoint(Transform.Position, TypeOfSound.RopeShoot);

    public void RopeFlyReshoot()
    {
        // Both Begin methods refuse to start from any state but Default, so it must be restored
        // before the shot.
        ropeState = RopeShootState.Default;
        ShootRope();
    }

    /// <summary>The yank's pull: distance − 0.01 × distance² − 1.</summary>
    public static float ForceScale(float distance) => distance - 0.01f * distance * distance - 1f;

    /// <summary>
    /// Layer 3 is bit 8, so it is in mask 12 (8 + 4) but not in mask 4.
    /// </summary>
    public static bool LayerInLayerMask(int layer, int mask) => (mask & (1 << layer)) != 0;

    private void BeginRopeFlyStage()
    {
        if (ropeState != RopeShootState.Default)
            return;
        rbody.UseGravity = false;
        startTime = Time.Now;
        ropeState = RopeShootState.FlyStarting;
        MainAnimator?.Trigger(ShootRopeFlyHash);
        // From the ground the launch counts as a jump: he is taken off the ground at once, before
        // the flight delay has run.
        if (AnimOnGround)
        {
            AnimOnGround = false;
            velocity.Y = 10f;
            JumpEvent?.Invoke();
        }
    }

    private void BeginDragStage()
    {
        if (ropeState != RopeShootState.Default)
            return;
        // Stamina is paid when the thing is hooked, not when it is pulled; a flight takes none
        // here.
        player?.Stamina?.SetAmount(-StaminaCost);
        startTime = Time.Now;
        ropeState = RopeShootState.DragStarting;
        MainAnimator?.Trigger(ShootRopeDragHash);
    }

    private void RopeFlyStart()
    {
        if (Time.Now - startTime <= flyStartDelay)
            return;
        // If he has reached a wall during the delay, the flight is skipped and he climbs at once,
        // with the launch trigger cleared so that it cannot play later.
        if (!_hasWall)
        {
            // Old motion is wiped so that the impulse alone sets the direction of the launch.
            rbody.Velocity = Vector3.Zero;
            velocity = Vector3.Zero;
            SetFlyCameraMode();
            flyCameraEnabled = true;
            rbody.AddForce(targetDirection * ropeStartForce, ForceKind.Impulse);
            ropeState = RopeShootState.Flying;
            return;
        }
        MainAnimator?.ClearTrigger(ShootRopeFlyHash);
        animState = AnimState.WallClimb;
        rope?.Disable();
        ropeIsActive = false;
    }

    private void RopeFlying()
    {
        Show(wind_spikes, true);
        Vector3 toTarget = target.Point - rbody.Position;
        if (toTarget.LengthSquared > 1e-8f)
            Transform.Rotation = Quaternion.LookRotation(toTarget, Vector3.Up);
        rbody.AddForce(targetDirection * ropeForce);
        ActivateFists();
        // Within half a metre of the target's height the controller's own velocity is taken from
        // the body and levelled.
        if (MathF.Abs(target.Point.Y - rbody.Position.Y) < 0.5f && velocity.Y != 0f)
        {
            velocity = rbody.Velocity;
            velocity.Y = 0f;
        }
        if (AnimOnGround || _hasWall || input.jump)
        {
            RopeFlyCancel();
            Show(wind_spikes, false);
            return;
        }
        // Arrival is ten frames of travel ahead, so a fast body cannot jump past the point: at 20
        // m/s and 0.02 s a frame that is 4 m.
        if (targetDistance < rbody.Velocity.Length * Time.DeltaTime * 10f)
            RopeFlyFinish();
        else if (input.shootRope && CooledDown)
        {
            ropeState = RopeShootState.Default;
            ShootRope();
        }
    }

    // At the wall: stopped and clinging, facing it.
    private void RopeFlyFinish()
    {
        Show(wind_spikes, false);
        velocity = Vector3.Zero;
        rbody.Velocity = Vector3.Zero;
        ropeIsActive = false;
        animState = AnimState.WallClimb;
        ropeState = RopeShootState.Default;
        // Placed half a metre out along the normal, then turned against it to face the wall.
        Transform.Position = target.Point + target.Normal * 0.5f;
        if (target.Normal.LengthSquared > 1e-8f)
            Transform.Rotation = Quaternion.LookRotation(-target.Normal, Vector3.Up);
        rope?.Disable();
    }

    private void RopeFlyCancel()
    {
        Show(wind_spikes, false);
        // The flight pitched him toward the target; only the level heading is kept, so he comes
        // out upright.
        Vector3 f = rbody.Rotation * Vector3.Forward;
        f.Y = 0f;
        if (f.LengthSquared > 1e-8f)
            Transform.Rotation = Quaternion.LookRotation(f.Normalized, Vector3.Up);
        ropeIsActive = false;
        ropeState = RopeShootState.Default;
        rope?.Disable();
    }

    private void OnContactBeginRope(Contact contact)
    {
        if (ropeState != RopeShootState.Flying || contact.PointCount == 0)
            return;
        if (!LayerInLayerMask(contact.OtherCollider.SceneObject.Layer, WallsLayerMask))
            return;
        ContactPoint p = contact.FirstPoint;
        // The touched point replaces the aimed one, so RopeFlyFinish places him at the wall he
        // really met.
        target.Point = p.Point;
        target.Normal = p.Normal;
        if (MathF.Abs(Vector3.Dot(p.Normal, Vector3.Up)) < climbDotParameter)
            RopeFlyFinish();
        else
            RopeFlyCancel();
    }

    // Pulls the hooked thing toward the player once the rope has had time to reach it.
    private void Drag()
    {
        if (Time.Now - startTime <= dragDelay)
            return;
        rope?.Decrease();
        // Ended before the checks below, so each early return leaves the rope idle.
        EndRopeAction();
        if (target.Collider == null)
            return;
        SceneObject hooked = target.Collider.SceneObject;
        // Measured now, from where he stands after the delay, to the point hit by the shot. 10 m
        // gives 8, 50 m the peak of 24, and 90 m 8 again.
        float s = ForceScale(targetDistance);
        PseudoDynamicObject? prop = hooked.GetComponent<PseudoDynamicObject>();
        if (prop != null)
        {
            prop.ReplaceOnDynamic(Vector3.Zero, Vector3.Zero);
            // The body is looked up after the swap to a dynamic object; without one the prop is
            // not pulled.
            Body? b = hooked.GetComponent<Body>();
            b?.AddForceAtPoint(
                Vector3.Up * dragVerticalSpeedComponent - targetDirection * s,
                target.Point,
                ForceKind.VelocityChange
            );
            return;
        }
        Human? human = hooked.GetComponentInParent<Human>();
        if (human != null)
        {
            human.ReplaceOnRagdoll(true, out SceneObject? ragdoll, false);
            Body? first = ragdoll?.GetComponentInChildren<Body>();
            if (first != null)
                Push(first, 6f, 6f, Vector3.Zero);
            return;
        }
        // True also for a character that cannot be knocked down, so it is left alone and not
        // pushed as a plain body below.
        if (DragCharacter(hooked, s))
            return;
        Body? own = hooked.GetComponent<Body>();
        if (own != null && hooked.Layer == SmallDynamicLH)
        {
            DragRagdollPart(own);
            return;
        }
        Body? parent = hooked.GetComponentInParent<Body>();
        if (parent != null)
        {
            PrepareVehicleForDrag(parent);
            Push(parent, 1.5f, 1f, movingTargetOffset);
        }
    }

    // A ragdoll part pulls its hips: the ragdoll is knocked down again if it was getting up.
    private void DragRagdollPart(Body part)
    {
        Transform? t = part.Transform;
        for (int i = 0; i < 20 && t != null && t.Name != "hips"; i++)
            t = t.Parent;
        // The climb ran past the root without meeting the hips, so there is nothing to pull.
        if (t == null)
            return;
        Vector3 offset = t.Position - part.Transform.Position;
        Body? hips = t.SceneObject.GetComponent<Body>();
        if (hips == null)
            return;
        RagdollWakeUper? w = t.SceneObject.GetComponentInChildren<RagdollWakeUper>();
        if (w != null && w.CurrentState != RagdollState.Ragdolled)
            w.SetRagdollWakeUpStatus(false);
        Push(hips, 6f, 6f, offset);
    }

    private void Push(Body r, float directionMultiplier, float upMultiplier, Vector3 offset)
    {
        // Stopped first, so the pull does not depend on how the body was moving.
        r.Velocity = Vector3.Zero;
        float s = ForceScale(targetDistance);
        // At 10 m the scale is 8: multipliers of 6 and 6 give 48 toward the player and 30 up,
        // while a vehicle's 1.5 and 1 give 12 and 5.
        Vector3 change =
            Vector3.Up * (dragVerticalSpeedComponent * upMultiplier) - targetDirection * (s * directionMultiplier);
        r.AddForceAtPoint(change, r.Position + offset, ForceKind.VelocityChange);
    }
}
