/*
 * Turns the chase or the tour into forces on the car in each physics step. OnStep measures the
 * forward speed and the time spent stuck, then runs Chase or WaypointTour, which pick a steer from
 * -1 to 1 and a wanted speed. ProceedSensors or, in a jam, ProceedStack makes the final throttle
 * and steer of these, and ThrottleFixedUpdate and SteeringFixedUpdate apply them to body and
 * wheels. Body speeds are in metres per second and wanted speeds in km/h, hence the factor 3.6.
 */
using System;
using Engine.Maths;
using Engine.Navigation;
using Engine.Physics;
using Engine.Scenes;
using Game.Core;
using Game.Traffic;
using Game.Vehicles;

namespace Game.Population.Driving;

/// <summary>The physics step of the autopilot: its tactics, the sensors' corrections, the stuck manoeuvre and the forces.</summary>
public partial class Autopilot
{
    protected override void OnStep()
    {
        if (!isWorking)
            return;
        // Comes before the tactics, so a sinking car gets no more throttle: Drowning clears
        // isWorking and later steps end at the test above.
        if (drivableVehicle != null && drivableVehicle.DeepInWater)
        {
            Drowning();
            return;
        }
        slowUpdateProc.ProceedOnFixedUpdate();
        if (rootBody == null)
            return;
        speed = rootBody.Transform.InverseTransformDirection(rootBody.Velocity).Z;
        // Adds up the time spent under 3 km/h. Past 3 s the car is jammed, and the sum is kept
        // because ProceedStack counts it back down as the length of its manoeuvre.
        if (rootBody.Velocity.Length * 3.6f < StackVelocity && !isStacked)
        {
            stackTimer += Time.DeltaTime;
            if (stackTimer > StackTimeToAction)
                isStacked = true;
        }
        if (tactic == Tactic.Chase)
            Chase();
        else
            WaypointTour();
        if (!isWorking)
        {
            DropSensorsStatus();
            return;
        }
        drivableVehicle?.ApplyStabilization(Time.DeltaTime * StabilizationForce);
        // Cleared after use, so an obstacle counts in the next step only if OnSensorStay reports
        // it again.
        DropSensorsStatus();
    }

    private void Chase()
    {
        Body? aim = ChaseTarget();
        target = aim;
        if (aim == null || rootBody == null)
            return;
        Vector3 agent = PathAgent != null ? PathAgent.Position : rootBody.Position;
        float d = (aim.Position - agent).Flat.Length;
        float throttle = 0f,
            steer;
        if (d < MaxDistanceToDrop && aim.Velocity.Length < MaxTargetVelocityToDrop / 3.6f)
        {
            // Steers by the target's heading, not its place, so the car draws up parallel to it.
            steer = rootBody.Transform.InverseTransformDirection(aim.Transform.Forward).X;
            if (isStacked)
                throttle = 0f;
            else
                ProceedSensors(ref throttle, ref steer, 0f);
            // 5 m/s is 18 km/h. A refused exit is tried again after 2 s, not in each step.
            if (speed < 5f && exitBlockTime <= 0f)
            {
                exitBlockTime = ExitBlockedCheckFreq;
                if (MayLetOut())
                {
                    isWorking = false;
                    DropPassangers();
                    return;
                }
            }
        }
        else
        {
            Vector3 aimPoint = aim.Position + aim.Transform.Forward * TargetForwardShift;
            Vector3 direction;
            // Beyond 30 m the agent's route is followed, planned again at most once a second;
            // nearer, or without an agent, the car heads straight for the point ahead of the
            // target.
            if (d > NavigatorToUseDistance && PathAgent != null)
            {
                SetDestination(aimPoint, OneWayTime);
                direction = PathAgent.DesiredVelocity;
            }
            else
            {
                direction = aimPoint - rootBody.Position;
            }
            Vector3 dir = direction.Length < 0.00001f ? Vector3.Zero : direction.Normalized;
            steer = SteerToward(dir);
            // Slowed for the corners of its way: at full speed a right-angled street corner throws the car onto
            // the far pavement, where it sticks among the lamps.
            float shouldBe = CornerPace.Limit(
                d > NavigatorToUseDistance ? PathAgent : null,
                rootBody.Position,
                rootBody.Transform.Forward,
                dir,
                cruiseVel
            );
            // The steer shrinks again for points behind: 150 degrees to the right gives only 0.5.
            // Full lock at a tenth of the cruise speed brings the car round.
            if (Vector3.Dot(dir, rootBody.Transform.Forward) < 0f)
            {
                steer = steer >= 0f ? 1f : -1f;
                shouldBe = cruiseVel * 0.1f;
            }
            if (isStacked)
            {
                ProceedStack(ref throttle, ref steer);
            }
            else
            {
                Vector3 flat = new(agent.X, 0f, agent.Z);
                if (Vector3.Distance(flat, aimPoint) < CheckChaseDistance)
                    shouldBe = 0f;
                ProceedSensors(ref throttle, ref steer, shouldBe);
            }
        }
        ThrottleFixedUpdate(throttle);
        SteeringFixedUpdate(steer);
        if (exitBlockTime > 0f)
            exitBlockTime -= Time.DeltaTime;
    }

    // The player's car while he drives, else the player himself.
    private static Body? ChaseTarget()
    {
        PlayerInteractionsManager? pim = PlayerInteractionsManager.Instance;
        if (pim == null)
            return null;
        if (pim.IsDrivingAVehicle())
            return pim.LastDrivableVehicle!.MainRigidbody;
        return pim.PlayerBody();
    }

    // The officers get out only where the door is free, the car is dry and the ground is not water.
    private bool MayLetOut()
    {
        if (drivableVehicle == null || rootBody == null || drivableVehicle.GetVehicleType() == VehicleType.Tank)
            return false;
        if (drivableVehicle.IsDoorBlockedOffset(DropPassengersBlockingLayer, rootBody.Transform, out _, true))
            return false;
        if (drivableVehicle.DeepInWater)
            return false;
        if (PathAgent != null)
        {
            PathAgent.SamplePathPosition(NavAreas.AllAreas, 50f, out NavHit hit);
            if ((hit.Mask & waterMask) != 0)
                return false;
        }
        return true;
    }

    /// <summary>
    /// The sideways part of the unit direction is the sine of its angle: 0 straight ahead, 0.5 at
    /// 30 degrees right, -1 at 90 degrees left. A near-zero direction has no angle and gives 0.
    /// </summary>
    private float SteerToward(Vector3 dir)
    {
        if (rootBody == null)
            return 0f;
        Vector3 local = rootBody.Transform.InverseTransformDirection(dir);
        return local.Length < 0.00001f ? 0f : local.Normalized.X;
    }

    private void WaypointTour()
    {
        if (waypoints.Length == 0 || rootBody == null)
            return;
        if (Vector3.Distance(rootBody.Position, waypoints[waypointIndex].Position) < CheckDistance)
        {
            waypointIndex = (waypointIndex + 1) % waypoints.Length;
            SetDestination(waypoints[waypointIndex].Position, OneWayTime);
        }
        // Without an agent the direction is zero, so the steer is 0 and the car drives straight
        // on.
        Vector3 desired = PathAgent != null ? PathAgent.DesiredVelocity : Vector3.Zero;
        float steer = SteerToward(desired);
        if (Vector3.Dot(desired, rootBody.Transform.Forward) < 0f)
            steer = steer >= 0f ? 1f : -1f;
        float throttle = 0f;
        if (isStacked)
            ProceedStack(ref throttle, ref steer);
        else
            ProceedSensors(ref throttle, ref steer, cruiseVel);
        ThrottleFixedUpdate(throttle);
        SteeringFixedUpdate(steer);
    }

    /// <summary>Slows behind an obstacle, keeps off blocked sides and swerves from a side that is touched.</summary>
    public void ProceedSensors(ref float throttle, ref float steer, float shouldBeSpeed)
    {
        throttle = 0f;
        if (isStacked)
            return;
        // Behind an obstacle the wanted speed is 95% of the present one, so braking eases as the
        // car slows: the throttle is (47.5 - 50) / 5 = -0.5 at 50 km/h and -0.1 at 10.
        float targetSpeed = frontS ? speed * 3.6f * 0.95f : shouldBeSpeed;
        // With both sides blocked the two clamps together leave a steer of 0.
        if (rightBlockS)
            steer = Mathx.Clamp(steer, -1f, 0f);
        if (leftBlockS)
            steer = Mathx.Clamp(steer, 0f, 1f);
        // A touch on the left wins when both sides are touched, unless the right is blocked.
        if (leftS && !rightBlockS)
            steer += 0.5f;
        else if (rightS && !leftBlockS)
            steer -= 0.5f;
        // Full throttle until 5 km/h below the wanted speed, then in proportion: 2 km/h short
        // gives 0.4.
        throttle = Mathx.Clamp((targetSpeed - speed * 3.6f) / SpeedAccuracy, -1f, 1f);
        steer = Mathx.Clamp(steer, -1f, 1f);
    }

    /// <summary>Backs out of a jam turned to one side for about 2 s, then pulls forward turned the other way.</summary>
    public void ProceedStack(ref float throttle, ref float steer)
    {
        bool renew;
        // The side is held while the timer runs, or a changing steer could flip it halfway. When
        // the timer runs out the jam is over and the side is picked afresh.
        if (stackTimer > 0f)
        {
            stackTimer -= Time.DeltaTime;
            renew = stackSteerSign == 0;
        }
        else
        {
            stackSteerSign = 0;
            isStacked = false;
            renew = true;
        }
        throttle = -1f;
        int sign = steer >= 0f ? 1 : -1;
        if (renew)
            stackSteerSign = -sign;
        if (stackSteerSign == 0)
            stackSteerSign = -1;
        steer = stackSteerSign;
        // At 2.5 s left the phase is 2.5 - 1 = 1.5 and at 1.5 s it is 1.5 - 0, so both reverse; at
        // 0.8 s it is 0.8, and the car pulls forward for the last second.
        float phase = stackTimer - MathF.Truncate(stackTimer * 0.5f);
        if (phase <= 1f)
        {
            throttle = 1f;
            steer = -stackSteerSign;
        }
    }

    /// <summary>Pulls along the car's forward axis, three times as hard against its motion, and turns the wheels.</summary>
    public void ThrottleFixedUpdate(float throttle)
    {
        if (rootBody == null)
            return;
        float dt = Time.DeltaTime;
        float force = throttle * PullForce * dt;
        // Zero counts as forward here, so reversing from a standstill also starts with the triple
        // force.
        if ((throttle >= 0f ? 1 : -1) != (speed >= 0f ? 1 : -1))
            force *= OnBrakeForceMultiplier;
        rootBody.AddLocalForce(new Vector3(0f, 0f, force));
        if (wheels.Count == 0)
            return;
        float torque = dt * throttle * EngineTorque / wheels.Count;
        for (int i = 0; i < wheels.Count; i++)
            wheels[i].MotorTorque = torque;
    }

    /// <summary>Turns the car about its up axis, and steers its wheels less the faster it goes.</summary>
    public void SteeringFixedUpdate(float steer)
    {
        if (rootBody != null)
        {
            // The sign of the speed gives no turn at a standstill and swaps the side in reverse,
            // as with a real car.
            float torque = MathF.Sign(speed) * steer * RotateForce * Time.DeltaTime;
            if (drivableVehicle != null && drivableVehicle.GetVehicleType() == VehicleType.Tank)
                torque *= 2000f;
            rootBody.AddLocalTorque(new Vector3(0f, torque, 0f));
        }
        if (steeringWheels == null || drivableVehicle == null)
            return;
        // 60 degrees at rest, falling to 10 at top speed, where 1 - 1 / 1.2 leaves a sixth of the
        // lock.
        float angle = steer * SteerMaxAngle * (1f - MathF.Abs(speed) / (drivableVehicle.MaxSpeed * 1.2f / 3.6f));
        for (int i = 0; i < steeringWheels.Wheels.Length; i++)
            steeringWheels.Wheels[i].SteerAngle = angle;
    }
}
