/*
 * Balances the motorbike by locking its roll and throws its rider by releasing that lock. Init and
 * Drive set the lock through ConstraintsSetup; a shot or a hard knock to a seated non-player
 * driver drops him as a ragdoll and clears it, as does returning the bike to the pool.
 * SetDummyDriver ties the damage handler to the driver's status until that driver goes back to the
 * pool. A player's fall is left to MotorcycleController, which OnCollisionEnter gives the closing
 * speed.
 */
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Core;
using Game.Player;
using Game.Population.Driving;
using Game.Vehicles.Controllers;

namespace Game.Vehicles.Kinds;

/// <summary>
/// A motorbike: held upright while ridden and while parked, it leans into turns, and a hard knock or a shot throws
/// its rider off and lets it fall. Its exits are mirrored: the main door is on the other side.
/// </summary>
public sealed class DrivableMotorcycle : DrivableVehicle
{
    public const float SpeedForDrop = 5f;
    public const float DamageForDropMultipler = 0.003f;

    public BikeTrigger? BikeTrigger;

    public override VehicleType GetVehicleType() => VehicleType.Motorbike;

    public override void Init()
    {
        GetVehicleStatus()?.Initialization(true);
        // Registered on each Init so that the bike goes back to the pool with its roll free.
        PoolManager.Instance.AddBeforeReturnEvent(SceneObject, ReleaseRoll);
        Body? body = MainRigidbody;
        BodyLocks locks = body != null ? body.Locks : BodyLocks.None;
        // The locks are lifted while the centre of mass is applied and put back afterwards.
        if (body != null)
            body.Locks = BodyLocks.None;
        ApplyCenterOfMass(VehiclePoints.CenterOfMass);
        if (body != null)
            body.Locks = locks;
        // Its last ride may have ended in a fall that let the roll go; parked again, it stands on its stand.
        ConstraintsSetup(true);
    }

    private void ReleaseRoll(SceneObject _)
    {
        MainRigidbody?.ResetInertiaTensor();
        ConstraintsSetup(false);
    }

    public override void ConstraintsSetup(bool isIn)
    {
        // Assigns the whole lock set, so any other lock on the body is replaced as well.
        if (MainRigidbody != null)
            MainRigidbody.Locks = isIn ? BodyLocks.RotationZ : BodyLocks.None;
    }

    public override void Drive(HitEntity driver)
    {
        base.Drive(driver);
        ApplyCenterOfMass(VehiclePoints.CenterOfMass);
        // Locks the roll again, since a fall after Init may have released it.
        ConstraintsSetup(true);
        if (BikeTrigger != null)
        {
            BikeTrigger.SceneObject.SetActive(true);
            BikeTrigger.Init();
        }
    }

    public override void GetOut()
    {
        base.GetOut();
        BikeTrigger?.SceneObject.SetActive(false);
    }

    public override void StopVehicle()
    {
        // The buffer is shared with other wheel queries, so it is emptied before use.
        wheelBuffer.Clear();
        GetComponentsInChildren(wheelBuffer);
        for (int i = 0; i < wheelBuffer.Count; i++)
        {
            wheelBuffer[i].MotorTorque = 0f;
            // The brake stays on after this call until other code changes it.
            wheelBuffer[i].BrakeTorque = 400f;
        }
        if (MainRigidbody != null)
            MainRigidbody.Velocity = Vector3.Zero;
    }

    /// <summary>Eases the roll toward a small lean against the steering.</summary>
    public override void SteerStabilization(float steer)
    {
        Body? body = MainRigidbody;
        if (body == null)
            return;
        Transform t = body.Transform;
        Vector3 e = t.EulerAngles;
        float target = -steer * 0.5f;
        // DeltaAngle takes the short way round, so 359 degrees eases up to -0.5 rather than back
        // through a full turn. At a step of 0.02 seconds the factor is 0.3: with steer 1 and a
        // roll of 10, the target is -0.5 and the new roll is 10 - 10.5 * 0.3 = 6.85.
        float roll = e.Z + Mathx.DeltaAngle(e.Z, target) * Mathx.Clamp(15f * Time.DeltaTime, 0f, 1f);
        // Pitch and yaw come from this vehicle's own transform; only the roll is eased from the
        // body's.
        Vector3 own = Transform.EulerAngles;
        t.Rotation = Quaternion.Euler(own.X, own.Y, roll);
    }

    /// <summary>
    /// Deep water alone does not bar entry; the sensor must exist and report water too. The base
    /// rule is not consulted.
    /// </summary>
    public override bool IsAbleToEnter() => !(DeepInWater && WaterSensor != null && WaterSensor.InWater);

    public override Vector3 GetExitPosition(bool toLeft)
    {
        Transform[] points = VehiclePoints.EnterFromPositions;
        int i = toLeft ? 0 : 1;
        // Falls back to the bike's own position when that side has no entry point.
        return i < points.Length ? points[i].Position : Transform.Position;
    }

    /// <summary>Blocked only when both sides are; a blocked side leads to the other's entry point.</summary>
    public override bool IsDoorBlockedOffset(
        int blockedLayerMask,
        Transform? driver,
        out Vector3 offset,
        bool horizontalCheckOnly
    )
    {
        offset = Vector3.Zero;
        Transform t = Transform;
        Vector3 origin = t.Position + t.Up * (SeatHeight() * 0.5f);
        Transform[] points = VehiclePoints.EnterFromPositions;
        // Offsets are measured from the driver, or from the bike when there is none.
        Vector3 at = driver != null ? driver.Position : t.Position;
        bool left = SideBlocked(origin, -t.Right, ExitLeftMinDistance, blockedLayerMask, driver);
        if (left && points.Length > 0)
            offset = points[0].Position - at;
        bool right = SideBlocked(origin, t.Right, ExitRightMinDistance, blockedLayerMask, driver);
        if (right && points.Length > 1)
            offset = points[1].Position - at;
        if (left && right)
        {
            // With both sides blocked, the side offset is replaced by one straight up.
            offset = Vector3.Up * ExitUpMinDistance;
            return true;
        }
        return false;
    }

    public override void SetDummyDriver(DummyDriver? driver)
    {
        base.SetDummyDriver(driver);
        if (DummyDriver == null || DummyDriver.DriverStatus == null)
            return;
        // The status is kept in a local so that the handler is removed from the same object it was
        // added to, even if DummyDriver has changed by then.
        DriverStatus status = DummyDriver.DriverStatus;
        status.DamageEvent += OnDriverStatusDamageEvent;
        PoolManager.Instance.AddBeforeReturnEvent(
            DummyDriver,
            _ =>
            {
                status.DamageEvent -= OnDriverStatusDamageEvent;
                // A bike that has a controller keeps its roll lock when the former driver is
                // returned.
                if (controller == null)
                {
                    ConstraintsSetup(false);
                    MainRigidbody?.ResetInertiaTensor();
                }
            }
        );
    }

    /// <summary>A shot rider falls off, pushed away from the shooter.</summary>
    public override void OnDriverStatusDamageEvent(float damage, HitEntity? owner)
    {
        if (!DummyDriver.Exists() || owner == null)
            return;
        Vector3 away = NormalizedOrZero(owner.Transform.Position - DummyDriver.Transform.Position);
        bool alive = DummyDriver.DriverStatus != null && !DummyDriver.DriverStatus.Dead;
        // The direction points toward the shooter and the negative factor turns it round; 100
        // damage gives a push of length 0.3.
        DummyDriver.DropRagdoll(owner, away * damage * -DamageForDropMultipler, alive, false, 0f);
        ConstraintsSetup(false);
        MainRigidbody?.ResetInertiaTensor();
    }

    /// <summary>The impact rules, then a knock that throws the rider: the player by speed, a seated driver above 5.</summary>
    public override void OnCollisionEnter(Contact collision)
    {
        base.OnCollisionEnter(collision);
        ContactPoint first = collision.FirstPoint;
        float closing = Vector3.Dot(collision.RelativeVelocity, first.Normal);
        if (controller is MotorcycleController moto)
            moto.DropFromSpeed(closing);
        // The speed is signed and the limit exclusive, so exactly 5 keeps the driver seated.
        if (closing <= SpeedForDrop || !DummyDriver.Exists())
            return;
        // The driver of the vehicle that was hit, or null when the other collider belongs to no
        // vehicle.
        HitEntity? disturber = collision
            .OtherCollider.SceneObject.GetComponentInParent<Status.VehicleStatus>()
            ?.GetVehicleDriver();
        bool alive = DummyDriver.DriverStatus != null && !DummyDriver.DriverStatus.Dead;
        DummyDriver.DropRagdoll(disturber, first.Normal, alive, false, 0f);
        ConstraintsSetup(false);
        MainRigidbody?.ResetInertiaTensor();
    }
}
