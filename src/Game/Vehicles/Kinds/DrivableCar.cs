/*
 * Adds ground detection, an anti-roll torque and a borrowed interior that shows a door opening on
 * a parked car. OnCreate gathers the wheels that CheckLocationOnGround and ApplyStabilization both
 * read, and the torque is applied only while the ground check has left OnGround set.
 * OpenVehicleDoor swaps the simple model for a pooled interior, which a routine hands back after
 * the animation, or Drive and DeInit hand back sooner. The pool's return callback then clears the
 * shared vehicleSpecific field and the entry lock.
 */
using System.Collections;
using System.Collections.Generic;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Core;
using Game.Player;
using Game.Vehicles.Interiors;
using Game.Vehicles.Wheels;

namespace Game.Vehicles.Kinds;

/// <summary>
/// A car: grounded while any wheel touches, held upright by an anti-roll torque, and able to open a door for
/// somebody getting out while it stands parked.
/// </summary>
public class DrivableCar : DrivableVehicle
{
    public SteeringWheels? steeringWheels;
    /// <summary>
    /// Holds the interior on loan for an opening door; null lets OpenVehicleDoor borrow one.
    /// </summary>
    public VehicleSpecific? vehicleSpecific;
    public bool whileDoorOpenLock;
    public readonly List<WheelCollider> wheels = new();
    public bool HasEnterAnim = true;
    public bool HasExitAnim = true;

    public override bool HasEnterAnimation() => HasEnterAnim;

    public override bool HasExitAnimation() => HasExitAnim;

    protected override void OnCreate()
    {
        base.OnCreate();
        steeringWheels = GetComponent<SteeringWheels>();
        if (steeringWheels == null)
            Log.Warning("Drivable car without steeringWheels");
        // Inactive wheels are collected too, because the list is filled once; the ground check
        // tests activity each time.
        GetComponentsInChildren(wheels, true);
    }

    public override void CheckLocationOnGround()
    {
        for (int i = 0; i < wheels.Count; i++)
        {
            if (wheels[i].IsActiveAndEnabled && wheels[i].IsGrounded)
            {
                OnGround = true;
                return;
            }
        }
        OnGround = false;
    }

    /// <summary>Rolls the body back toward level by how unevenly its suspension hangs on either side.</summary>
    public override void ApplyStabilization(float force)
    {
        Body? body = MainRigidbody;
        if (!OnGround || body == null)
            return;
        Vector3 pivot = VehiclePoints.CenterOfMass != null ? VehiclePoints.CenterOfMass.Position : body.Position;
        Vector3 r = body.Transform.Right;
        float sum = 0f;
        for (int i = 0; i < wheels.Count; i++)
        {
            WheelCollider w = wheels[i];
            // Skipping wheels without suspension travel keeps the division below from dividing by
            // zero.
            if (w.SuspensionDistance <= 0f)
                continue;
            w.GetWorldPose(out Vector3 pose, out _);
            Vector3 at = w.Transform.Position;
            float compression = (pose - at).Length / w.SuspensionDistance;
            // The offset is positive for a wheel left of the pivot and negative on the right, so
            // even hang cancels out. With wheels 0.8 to either side and ratios of 0.9 left and 0.5
            // right, the sum is 0.72 - 0.40 = 0.32.
            sum += compression * Vector3.Dot(pivot - at, r);
        }
        body.AddLocalTorque(new Vector3(0f, 0f, sum * force));
    }

    public override bool IsAbleToEnter() => !whileDoorOpenLock && base.IsAbleToEnter() && !DeepInWater;

    public override void Drive(HitEntity driver)
    {
        ReturnDoorInterior();
        base.Drive(driver);
    }

    public override void DeInit()
    {
        ReturnDoorInterior();
        base.DeInit();
    }

    /// <summary>
    /// Does not reset the fields itself; OnDoorInteriorReturned does that when the pool takes the
    /// interior back.
    /// </summary>
    private void ReturnDoorInterior()
    {
        if (vehicleSpecific != null)
            PoolManager.Instance.ReturnToPool(vehicleSpecific);
    }

    /// <summary>Opens a door of a parked car for a driver getting out; nobody can enter during the first half.</summary>
    public override void OpenVehicleDoor(VehicleDoor door, bool isGettingIn)
    {
        if (controller != null || vehicleSpecific != null || VehicleSpecificPrefab == null)
            return;
        VehicleSpecific interior = PoolManager.Instance.GetFromPool(VehicleSpecificPrefab);
        vehicleSpecific = interior;
        whileDoorOpenLock = true;
        // Registered on the borrowed interior, so the model and the lock are restored whichever
        // path returns it.
        PoolManager.Instance.AddBeforeReturnEvent(interior, OnDoorInteriorReturned);
        SimpleModel?.SetActive(false);
        Transform parent = MainRigidbody != null ? MainRigidbody.Transform : Transform;
        interior.Transform.SetParent(parent, false);
        interior.Transform.SetLocalPositionAndRotation(Vector3.Zero, Quaternion.Identity);
        float timeDelay = 1f;
        if (interior is CarSpecific car)
        {
            ChangeBodyColor(car.BodyRenderers);
            timeDelay = car.GetOutAnimationTime;
            if (car.CarAnimator != null)
            {
                car.CarAnimator.Set(CarSpecific.EnterInCarBool, isGettingIn);
                car.CarAnimator.Trigger(
                    door == VehicleDoor.LeftDoor ? CarSpecific.LeftOpenTrigger : CarSpecific.RightOpenTrigger
                );
            }
        }
        Run(ReturnDoorInterior(interior, timeDelay));
    }

    private void OnDoorInteriorReturned(SceneObject _)
    {
        vehicleSpecific = null;
        whileDoorOpenLock = false;
        // With a controller present the simple model stays as it is.
        if (SimpleModel != null && controller == null)
            SimpleModel.SetActive(true);
    }

    /// <summary>
    /// With a delay of 2 seconds the car can be entered again after 1 and the interior goes back
    /// after 2. The field is compared after each wait because Drive or DeInit may have returned the
    /// interior meanwhile.
    /// </summary>
    private IEnumerator ReturnDoorInterior(VehicleSpecific interior, float timeDelay)
    {
        yield return new Wait(timeDelay * 0.5f);
        if (vehicleSpecific != interior)
            yield break;
        whileDoorOpenLock = false;
        yield return new Wait(timeDelay * 0.5f);
        if (vehicleSpecific == interior)
            PoolManager.Instance.ReturnToPool(interior);
    }

    /// <summary>The car's own touches serve the mission hooks; impacts reach it through its rerouting colliders.</summary>
    public override void OnContactBegin(Contact contact) { }
}
