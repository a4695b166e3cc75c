/*
 * Carries out the change between robot and car as timed routines. RobotToCar plays the change
 * first and then calls TakeCar, which puts the body inside a pooled car; CarToRobot calls LeaveCar
 * first and plays the change in the open. The flag transformating covers either routine and blocks
 * new attempts, while currentForm switches only after the animation's wait. ResetToRobotForm cuts
 * a change short and sets the end state directly.
 */
using System.Collections;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Camera;
using Game.Camera.Effects;
using Game.Core;
using Game.Player;
using Game.Population.Controllers;
using Game.Population.Npc;
using Game.Vehicles.Status;

namespace Game.Vehicles.Transforming;

/// <summary>The two changes, timed as routines of the component, and the instant way back.</summary>
public sealed partial class Transformer
{
    /// <summary>Health the car keeps of its own once the body has left it.</summary>
    public const float CarOwnHealth = 2000f;

    private IEnumerator RobotToCar()
    {
        // Must be set before the first wait: Transform reads it right after Run to pick the change
        // sound or the fail sound.
        transformating = true;
        if (isPlayer)
        {
            if (mainController != null)
                mainController.useIKLook = false;
            CameraManager.Instance?.GetCurrentCameraMode()?.SetCameraConfigMode("Default");
            EffectManager.Instance?.GetComponent<SprintShake>()?.Stop();
        }
        yield return new Wait(timeToTPose);

        if (mainAnimator != null)
            mainAnimator.Enabled = false;
        // OnStep scales the box by the time since this moment: 1.77 of 3.54 seconds gives half of
        // trColSize.
        transformationStartTime = Time.Now;
        if (transformationCollider != null)
        {
            transformationCollider.Size = Vector3.Zero;
            transformationCollider.Center = Vector3.Zero;
            transformationCollider.SceneObject.SetActive(true);
        }
        if (rb != null)
        {
            // The body stays kinematic through the change and inside the car, until it is a robot
            // again.
            rb.IsKinematic = true;
            rb.Velocity = Vector3.Zero;
        }
        robotModel?.SetActive(false);
        PlayTransformation(-animationDirection);
        yield return new Wait(timeToTransformation);

        transformAnimator?.Set(TransformatingParameter, false);
        transformationModel?.SetActive(false);
        // Also stops OnStep from resizing the box, as it does so only in robot form.
        currentForm = TransformerForm.Car;
        transformationCollider?.SceneObject.SetActive(false);
        if (isPlayer)
            mainController?.ExitAnimEnd();
        TakeCar();
    }

    private void PlayTransformation(float speed)
    {
        transformationModel?.SetActive(true);
        if (transformAnimator == null)
            return;
        transformAnimator.Set(SpeedMultiplerParameter, speed);
        transformAnimator.Set(TransformatingParameter, true);
    }

    // The car comes out of the pool where the body stands and shares its health, defence and side.
    private void TakeCar()
    {
        if (carPrefab == null || !PoolManager.HasInstance)
        {
            // With no car to take, the flag must still drop, or later attempts would be ignored.
            transformating = false;
            return;
        }
        SceneObject c = PoolManager.Instance.GetFromPool(carPrefab);
        car = c;
        // Switched off while it is placed and given the owner's stats, so it becomes active with
        // them in place.
        c.SetActive(false);
        c.Transform.SetPositionAndRotation(Self.Position + OffsetInBodyAxes(), Self.Rotation);
        DrivableVehicle? vehicle = c.GetComponent<DrivableVehicle>();
        VehicleStatus? status = vehicle?.GetVehicleStatus();
        if (status != null && owner != null)
        {
            // The same object, not a copy: damage to the car is damage to the body.
            status.Health = owner.Health;
            status.Defence.Set(owner.Defence);
            status.Faction = owner.Faction;
        }
        c.SetActive(true);
        Body? carBody = vehicle?.MainRigidbody;
        if (carBody != null && rb != null)
            carBody.Velocity = rb.Velocity;
        // Keeps the world pose and makes the body ride along; EnoughSpaceForRobot later finds the
        // car through this parent.
        Self.SetParent(c.Transform, true);
        if (isPlayer)
        {
            if (vehicle != null)
                PlayerInteractionsManager.Instance?.InstantEnterVehicle(vehicle, true);
            transformating = false;
            mainController?.ExitAnimStart();
        }
        else
        {
            transformating = false;
            SetNpcControllerEnabled(false);
        }
    }

    private IEnumerator CarToRobot(SceneObject? existingCar, HitEntity? target)
    {
        transformating = true;
        if (existingCar != null)
        {
            // Sets up a body that was not yet initialised; otherwise it does nothing. The given
            // car then becomes the one LeaveCar steps out of.
            Init(TransformerForm.Robot);
            car = existingCar;
        }
        if (rb != null)
            rb.IsKinematic = true;
        if (isPlayer && mainController != null)
            mainController.useIKLook = false;
        if (!isPlayer)
            SetNpcControllerEnabled(false);
        robotModel?.SetActive(false);
        PlayTransformation(animationDirection);
        // Done before the wait, so the body already stands on its spot while the change plays.
        LeaveCar(true);
        if (DebugLog)
            Log.Info("Начал проигрывать трансформацию");
        yield return new Wait(timeToTransformation);

        if (DebugLog)
            Log.Info("Закончил проигрывать трансформацию");
        transformAnimator?.Set(TransformatingParameter, false);
        robotModel?.SetActive(true);
        transformationModel?.SetActive(false);
        if (mainAnimator != null)
            mainAnimator.Enabled = true;
        currentForm = TransformerForm.Robot;
        if (rb != null)
            rb.IsKinematic = false;
        if (isPlayer)
        {
            if (mainController != null)
                mainController.useIKLook = true;
            mainController?.ExitAnimEnd();
        }
        else
        {
            SetNpcControllerEnabled(true);
            if (target != null)
                GoFor(target);
        }
        transformating = false;
    }

    // Out of the car onto its spot, facing its way on the level; the car keeps a health of its own and goes back.
    private void LeaveCar(bool animated)
    {
        SceneObject? c = car;
        if (isPlayer)
        {
            mainController?.ExitAnimStart();
            if (dontGoThroughThings != null)
                dontGoThroughThings.previousPosition = Self.Position;
            PlayerInteractionsManager.Instance?.InstantExitVehicle(animated);
        }
        else
            Self.SetParent(null, true);
        if (c == null)
            return;
        Transform ct = c.Transform;
        Vector3 forward = new Vector3(ct.Forward.X, 0f, ct.Forward.Z);
        // A car pointing almost straight up or down has no usable level direction, so the body
        // keeps its own rotation.
        Quaternion facing =
            forward.LengthSquared > 1e-6f ? Quaternion.LookRotation(forward.Normalized, Vector3.Up) : Self.Rotation;
        Self.Rotation = facing;
        // Undoes the offset TakeCar added, and needs the new rotation first because the offset
        // follows the body's axes. With an offset of 1 forward, a car at z 10 facing along z puts
        // the body at z 9.
        Self.Position = ct.Position - OffsetInBodyAxes();
        VehicleStatus? status = c.GetComponent<DrivableVehicle>()?.GetVehicleStatus();
        // Must come before the return: ResetOnReturn calls Setup on whatever health the car holds,
        // which until here is the body's own.
        if (status != null)
            status.Health = new CharacterStat { Max = CarOwnHealth, Current = CarOwnHealth };
        if (PoolManager.HasInstance)
            PoolManager.Instance.ReturnToPool(c);
        car = null;
    }

    /// <summary>Back to robot form at once, without the change; before the body is switched or reset.</summary>
    public void ResetToRobotForm()
    {
        // First, so a half-finished change cannot resume and switch the form later; what its last
        // steps would have restored is set by hand below.
        StopAllRoutines();
        if (!isPlayer)
            SetNpcControllerEnabled(false);
        LeaveCar(false);
        robotModel?.SetActive(true);
        transformationModel?.SetActive(false);
        if (mainAnimator != null)
            mainAnimator.Enabled = true;
        if (rb != null)
            rb.IsKinematic = false;
        currentForm = TransformerForm.Robot;
        transformating = false;
        if (isPlayer)
            mainController?.ExitAnimEnd();
        else
            SetNpcControllerEnabled(true);
    }

    private void SetNpcControllerEnabled(bool on)
    {
        // Does nothing for a body without an NPC or without a current controller.
        BaseControllerNPC? c = baseNpc?.CurrentController;
        if (c != null)
            c.Enabled = on;
    }

    // A robot that stepped out of its car goes for whom its autopilot named.
    private void GoFor(HitEntity target)
    {
        if (baseNpc == null)
            return;
        baseNpc.ChangeController(NPCControllerType.Smart, out BaseControllerNPC? controller);
        // Only a smart controller can take a target; with any other the robot is left without one.
        if (controller is not SmartHumanoidController smart)
            return;
        smart.AddTarget(target, false);
        smart.InitBackToDummyLogic();
    }
}
