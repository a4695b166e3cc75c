/*
 * Moves the player's body between walking and riding. GetInOutVehicle switches the walking parts
 * and then takes one of three ways, an animated move, an instant entry or a forced exit, and each
 * ends in Finish, which raises PlayerGetInOutVehicleEvent. JumpOutFromVehicle goes its own way: a
 * coroutine turns the same parts back on in stages and does not raise that event.
 * ProceedDriverStatus is a separate call that borrows a driver record from the pool, ties it to
 * the vehicle's damage handler and gives it back on getting out.
 */
using System.Collections;
using Engine.Animation;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Camera;
using Game.Core;
using Game.Player.Controller;
using Game.Player.Death;
using Game.Player.Sensors;
using Game.Population;
using Game.Population.Driving;
using Game.Vehicles;

namespace Game.Player;

// The player's side of getting into and out of vehicles, jumping out, and the driver record in the seat.
public sealed partial class Player
{
    /// <summary>His trigger volume; found among his children when not set.</summary>
    public CharacterSensor? CharacterSensor;
    public Template? DriverStatusPrefab;
    public DriverStatus? InitiatedDriverStatus;
    /// <summary>
    /// Cleared by the handler that runs before the pool return, so DelayedDriverStatusActivator
    /// skips an object that has already gone back.
    /// </summary>
    private SceneObject? initiatedDriverStatusGO;

    /// <summary>Switches the body between walking and riding; true gets in, false gets out.</summary>
    public void GetInOutVehicle(bool isInOut, bool force, DrivableVehicle vehicle, bool crash)
    {
        SwitchWalkingParts(!isInOut);
        if (isInOut)
        {
            Enabled = false;
            WeaponController?.HideWeapon();
        }
        else
        {
            SetAnimatorEnabled(true);
            // With an exit animation to play, the weapon stays hidden here; a crash or a vehicle
            // without one shows it at once.
            if (!vehicle.HasExitAnimation() || crash)
                WeaponController?.ShowWeapon();
        }
        Vector3 offset = Vector3.Zero;
        if (!isInOut)
        {
            // Tested only on the way out. On entry the offset stays zero, so the side below is
            // judged from where he stands.
            bool blocked = vehicle.IsDoorBlockedOffset(BlockedLayerMask, Transform, out offset, false);
            if (blocked || crash || !vehicle.HasExitAnimation())
            {
                ForcedOutOfTheVehicle(offset, vehicle);
                ResetDriver(vehicle);
                Finish(isInOut);
                return;
            }
        }
        else if (MoveToCarTimer >= MoveToCarTimeout || !vehicle.HasEnterAnimation())
        {
            // Reached when the walk to the door has lasted MoveToCarTimeout, 10 seconds, or the
            // vehicle has no enter animation. The timer goes back to zero so that one long wait
            // cannot force the next entry as well.
            EnterToVehicleInstantly(vehicle);
            MoveToCarTimer = 0f;
            Finish(isInOut);
            return;
        }
        vehicle.AnimateGetInOut = true;
        // On exit the offset found by the door test is added first, so the exit position and the
        // animation are for the side he will leave by.
        bool toLeft = vehicle.PointOnTheLeft(Transform.Position + offset);
        if (!isInOut && !IsTransformer)
            Transform.Position = vehicle.GetExitPosition(toLeft);
        animController?.GetInOutVehicle(vehicle.GetVehicleType(), isInOut, force, toLeft, false, false);
        if (!isInOut)
            ResetDriver(vehicle);
        Finish(isInOut);
    }

    /// <summary>
    /// Shared ending of the three ways. The event comes last, so its listeners find the parts
    /// switched and the driver already cleared on an exit.
    /// </summary>
    private void Finish(bool isIn)
    {
        WeaponController?.CheckReloadOnWakeUp();
        PlayerGetInOutVehicleEvent?.Invoke(isIn);
    }

    // Walking parts are on exactly while outside; the body rides kinematic.
    private void SwitchWalkingParts(bool walking)
    {
        if (animController != null)
            animController.Enabled = walking;
        if (colider != null)
            colider.Enabled = walking;
        DontGoThroughThings? guard = GetComponent<DontGoThroughThings>();
        if (guard != null)
            guard.Enabled = walking;
        // The trigger volume by which passers-by, cars and on-foot quest points know him rides off; the surface
        // sensor stays, as it drowns him in a vehicle that sinks.
        CharacterSensor?.SceneObject.SetActive(walking);
        // A transformer's body keeps the kinematic setting it has.
        if (!IsTransformer && rigdbody != null)
            rigdbody.IsKinematic = !walking;
    }

    // The vehicle forgets its driver record and its side.
    private static void ResetDriver(DrivableVehicle vehicle)
    {
        vehicle.CurrentDriver = null;
        HitEntity? status = vehicle.GetVehicleStatus();
        if (status != null)
            status.Faction = Faction.NoneFaction;
    }

    private GraphPlayer? Animator() => animController?.MainAnimator;

    private void SetAnimatorEnabled(bool on)
    {
        GraphPlayer? a = Animator();
        if (a != null)
            a.Enabled = on;
    }

    /// <summary>
    /// Seats him without an animation: the body goes to the first enter position, then the skeleton
    /// is matched to the driver's hips. A vehicle that controls the player's animations itself
    /// needs only the first half.
    /// </summary>
    private void EnterToVehicleInstantly(DrivableVehicle vehicle)
    {
        vehicle.AnimateGetInOut = false;
        SetAnimatorEnabled(false);
        if (!IsTransformer && vehicle.VehiclePoints.EnterFromPositions.Length > 0)
            Transform.SetPositionAndRotation(vehicle.VehiclePoints.EnterFromPositions[0].Position, Quaternion.Identity);
        if (vehicle.IsControlsPlayerAnimations())
            return;
        animController?.SetGetInTrigger(vehicle);
        PlayerInteractionsManager? pim = PlayerInteractionsManager.Instance;
        // Without both hip bones there is no pose to match, so he keeps the enter position and the
        // trigger just set.
        if (pim?.CharacterHips == null || pim.DriverHips == null)
            return;
        pim.MoveCharacterToSitPosition(pim.CharacterHips, pim.DriverHips, 1f);
        pim.TweakingSkeleton(pim.CharacterHips, pim.DriverHips, 1f);
    }

    /// <summary>
    /// Puts him outside in one call. He is detached before the position is written, and the offset
    /// is counted from the vehicle's position, not from his seat.
    /// </summary>
    private void ForcedOutOfTheVehicle(Vector3 offset, DrivableVehicle vehicle)
    {
        Transform.SetParent(null);
        Animator()?.RefreshBones();
        vehicle.AnimateGetInOut = false;
        Enabled = true;
        Transform.Position = vehicle.Transform.Position + offset;
        // No animation plays here, so both ends of the exit are reported back to back and the
        // controller does not wait for the second.
        animController?.ExitAnimStart();
        animController?.ExitAnimEnd();
    }

    /// <summary>Puts the driver record in the seat on getting in, so shots at the seat hurt the vehicle; takes it back on getting out.</summary>
    public void ProceedDriverStatus(DrivableVehicle vehicle, bool isGettingIn, float delayedActivateTime)
    {
        if (!isGettingIn)
        {
            // Unsubscribing from the damage event is left to the handler registered below when the
            // record was taken.
            if (InitiatedDriverStatus.Exists() && PoolManager.HasInstance)
                PoolManager.Instance.ReturnToPool(InitiatedDriverStatus);
            return;
        }
        if (DriverStatusPrefab == null || !PoolManager.HasInstance)
            return;
        SceneObject go = PoolManager.Instance.GetFromPool(DriverStatusPrefab);
        initiatedDriverStatusGO = go;
        DriverStatus? record = go.GetComponent<DriverStatus>();
        // The closure holds this record and this vehicle, so the right subscription is removed
        // even if the player's fields have changed by then.
        PoolManager.Instance.AddBeforeReturnEvent(
            go,
            _ =>
            {
                if (record != null)
                    record.DamageEvent -= vehicle.OnDriverStatusDamageEvent;
                initiatedDriverStatusGO = null;
            }
        );
        go.Transform.SetParent(vehicle.Transform, false);
        if (vehicle.VehicleSpecificPrefab != null)
        {
            go.Transform.LocalPosition = vehicle.VehicleSpecificPrefab.PlayerDriverStatusPosition;
            go.Transform.LocalRotation = Quaternion.Euler(vehicle.VehicleSpecificPrefab.PlayerDriverStatusRotation);
        }
        InitiatedDriverStatus = record;
        if (record == null)
            return;
        record.DamageEvent += vehicle.OnDriverStatusDamageEvent;
        record.Init(SceneObject, vehicle.DriverIsVulnerable);
        vehicle.CurrentDriver = record;
        // A positive delay keeps the object inactive until the timed call; with zero it is active
        // from the start.
        if (delayedActivateTime > 0f)
        {
            go.SetActive(false);
            Invoke(DelayedDriverStatusActivator, delayedActivateTime);
        }
    }

    private void DelayedDriverStatusActivator()
    {
        if (initiatedDriverStatusGO.Exists())
            initiatedDriverStatusGO.SetActive(true);
    }

    /// <summary>Jumps out of the vehicle and, when asked, falls into a ragdoll at the end.</summary>
    public void JumpOutFromVehicle(
        bool canWakeUp,
        float animationTimeLength,
        bool isReplaceOnRagdoll,
        bool lookOnVehicleFirst,
        bool jumpInAir,
        bool revertYRotateOnFinish,
        DrivableVehicle? vehicle
    )
    {
        // A transformer leaves before the coroutine starts, and the vehicle keeps its driver.
        if (IsTransformer)
            return;
        Run(JumpOut(canWakeUp, animationTimeLength, isReplaceOnRagdoll, jumpInAir, revertYRotateOnFinish));
        // The coroutine spans several steps, so the vehicle loses its driver while the jump is
        // still playing.
        if (vehicle != null)
            ResetDriver(vehicle);
    }

    /// <summary>
    /// Works on LastDrivableVehicle; the vehicle given to JumpOutFromVehicle serves only to clear
    /// the driver. Animation comes first, the move to the jump-out point a step later, and
    /// collider, physics and control return after the given length.
    /// </summary>
    private IEnumerator JumpOut(bool canWakeUp, float length, bool ragdoll, bool jumpInAir, bool revert)
    {
        DrivableVehicle? v = PlayerInteractionsManager.Instance?.LastDrivableVehicle;
        PlayerControllers? c = animController;
        if (c != null)
        {
            c.tweakStart = false;
            c.Enabled = true;
            c.ExitAnimStart();
            SetAnimatorEnabled(true);
            if (v != null)
                c.GetInOutVehicle(v.GetVehicleType(), false, false, true, true, jumpInAir);
        }
        yield return WaitStep.Instance;
        if (v?.VehiclePoints.JumpOutPosition != null && !Dead)
            Transform.Position = v.VehiclePoints.JumpOutPosition.Position;
        CameraManager.Instance?.SetCameraTarget(GetHips() ?? Transform);
        yield return new Wait(length);
        // Detached only after the wait, so until then he still follows any parent he has.
        Transform.SetParent(null);
        if (colider != null)
            colider.Enabled = true;
        if (rigdbody != null)
            rigdbody.IsKinematic = false;
        Enabled = true;
        CharacterSensor?.SceneObject.SetActive(true);
        c?.ExitAnimEnd();
        if (ragdoll)
        {
            ReplaceOnRagdoll(canWakeUp, false);
            Transform? hips = GetRagdollHips();
            if (hips != null)
            {
                CameraManager.Instance?.SetCameraTarget(hips);
                Body? b = hips.SceneObject.GetComponent<Body>();
                // The hips get three times the vehicle's velocity plus a slight lift: at 10 metres
                // per second that is 30 along its path and 0.2 up. Without a main rigidbody only
                // the lift remains.
                Vector3 carried = v?.MainRigidbody != null ? v.MainRigidbody.Velocity : Vector3.Zero;
                b?.AddForce(carried * 3f + Vector3.Up * 0.2f, ForceKind.VelocityChange);
            }
        }
        if (revert)
        {
            // Looking along his own negative forward turns him half round, and the camera mode is
            // reset after the turn.
            Transform.Rotation = Quaternion.LookRotation(-Transform.Forward, Vector3.Up);
            CameraManager.Instance?.ResetCameraMode();
        }
        DontGoThroughThings? guard = GetComponent<DontGoThroughThings>();
        if (guard != null)
            guard.Enabled = true;
        ResetRotation();
    }

    /// <summary>Moves the player by an offset at the end of the frame; nothing calls it.</summary>
    public void ApplyOffset(Vector3 offset)
    {
        // The coroutine is started only on an active object; otherwise the offset is dropped.
        if (SceneObject.ActiveInHierarchy)
            Run(OffsetLater(offset));
    }

    private IEnumerator OffsetLater(Vector3 offset)
    {
        yield return WaitEndOfFrame.Instance;
        Transform.Position += offset;
    }
}
