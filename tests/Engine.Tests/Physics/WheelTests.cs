/*
 * Drives the VehicleRig cars, tank and bike through a stepped PhysicsScene and checks grip,
 * braking, suspension and wheel spin. Most tests first let the vehicle drop and settle, then set
 * torques or steering, step the scene and compare position, heading or speed with the values noted
 * before. Loops that look for a worst case, such as the largest vertical speed or the smallest
 * upright value, sample after each step, because a brief jolt would not show in the final state.
 */
using System;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Xunit;

namespace Engine.Tests.Physics;

public class WheelTests
{
    /// <summary>
    /// The car is placed a little above the road, and the second lets it fall and its springs
    /// settle before anything is measured.
    /// </summary>
    private static VehicleRig ReadyCar(PhysicsScene scene, Vector3 at)
    {
        VehicleRig car = VehicleRig.Car(at);
        scene.Seconds(1f);
        return car;
    }

    /// <summary>Drives with full torque until the speed is reached or the time runs out; returns the seconds taken.</summary>
    private static float DriveTo(PhysicsScene scene, VehicleRig car, float kmh, float limit = 30f)
    {
        // Brakes are released first, as torque left from earlier would fight the motor. On return
        // the motor is off and the car coasts. Running out of time does not throw, so a caller
        // that depends on the speed has to check Kmh.
        float t = 0f;
        car.Brake(0f);
        car.Motor(900f);
        while (car.Kmh < kmh && t < limit)
        {
            scene.Step();
            t += Time.StepDuration;
        }
        car.Motor(0f);
        return t;
    }

    [Fact]
    public void CarReachesHundredThenBrakesToAStillStopWithoutRolling()
    {
        using var scene = new PhysicsScene();
        PhysicsScene.Ground(0f, 3000f);
        // The car starts inside this trigger box. The wheels must look through it, which the check
        // on the ground collider's name confirms.
        SceneObject zone = PhysicsScene.Box("Zone", new Vector3(0f, 0.2f, -1200f), new Vector3(4f, 0.4f, 6f));
        zone.GetComponent<BoxCollider>()!.IsTrigger = true;
        VehicleRig car = ReadyCar(scene, new Vector3(0f, 0.8f, -1200f));
        Assert.True(car.AllGrounded);
        Assert.Equal("Ground", car.Wheels[0].GroundCollider!.Name);
        // At rest the spring must be neither fully stretched nor fully pressed in.
        Assert.InRange(car.Wheels[0].Compression, 0.15f, 0.85f);

        float took = DriveTo(scene, car, 100f);
        Assert.True(car.Kmh >= 100f, "reached " + car.Kmh + " km/h");
        Assert.True(took < 20f);
        Assert.True(car.Upright > 0.98f);
        Assert.True(car.Wheels[0].Rpm > 0f);

        // Far more torque than is needed to lock the wheels. Applied without a stop at zero it
        // would throw them into reverse, hence the check on Rpm in each step.
        car.Brake(800000f);
        float t = 0f;
        // The cap of 10 s ends the loop if the car never stops, and the limit of 6 s below then
        // fails the test.
        while (car.Body.Velocity.Length > 0.05f && t < 10f)
        {
            scene.Step();
            t += Time.StepDuration;
            Assert.True(car.Upright > 0.95f, "rolled while braking");
            foreach (WheelCollider w in car.Wheels)
                Assert.True(w.Rpm >= 0f, "a locked wheel spun backwards");
        }
        Assert.True(t < 6f, "stopping took " + t + " s");
        Vector3 stopped = car.Transform.Position;
        float maxBounce = 0f;
        // Watches the stopped car with the brakes still on: it may neither creep 2 cm nor bob on
        // its springs.
        for (int i = 0; i < 100; i++)
        {
            scene.Step();
            maxBounce = MathF.Max(maxBounce, MathF.Abs(car.Body.Velocity.Y));
        }
        Assert.True(Vector3.Distance(stopped, car.Transform.Position) < 0.02f, "a braked car crept");
        Assert.True(maxBounce < 0.05f, "jitter at rest: " + maxBounce);
    }

    [Theory]
    [InlineData(20f)]
    [InlineData(60f)]
    [InlineData(100f)]
    public void CarTurnsBySideGripWithThirtyDegreesOfLockAtAnySpeed(float kmh)
    {
        using var scene = new PhysicsScene();
        PhysicsScene.Ground(0f, 3000f);
        VehicleRig car = ReadyCar(scene, new Vector3(0f, 0.8f, -1000f));
        DriveTo(scene, car, kmh);
        // Noted after the run-up, so any drift while speeding up does not count as turning.
        float heading = car.Transform.EulerAngles.Y;
        car.Steer(30f);
        car.Motor(300f);
        float minUp = 1f;
        for (int i = 0; i < 150; i++)
        {
            scene.Step();
            minUp = MathF.Min(minUp, car.Upright);
        }
        float turned = Mathx.DeltaAngle(heading, car.Transform.EulerAngles.Y);
        // DeltaAngle gives the shorter way round, so a turn beyond 180 comes out negative: 200
        // degrees reads as -160. The second condition accepts such long turns up to 210.
        Assert.True(turned > 30f || turned < -150f, "turned only " + turned + " degrees");
        Assert.True(minUp > 0.8f, "rolled to " + minUp);
    }

    [Fact]
    public void SeamsBetweenRoadSlabsCauseNoBump()
    {
        using var scene = new PhysicsScene();
        // Forty slabs, each 10 long with its top at y = 0, laid end to end from z = -105 to 295,
        // with seams at -95, -85 and so on.
        for (int i = 0; i < 40; i++)
            PhysicsScene.Box("Slab" + i, new Vector3(0f, -0.5f, i * 10f - 100f), new Vector3(12f, 1f, 10f));
        VehicleRig car = ReadyCar(scene, new Vector3(0f, 0.8f, -95f));
        DriveTo(scene, car, 60f);
        car.Motor(200f);
        // Measuring begins only at speed, so the car's pitching while it pulls away is not taken
        // for a bump.
        float worst = 0f;
        for (int i = 0; i < 100; i++)
        {
            scene.Step();
            worst = MathF.Max(worst, MathF.Abs(car.Body.Velocity.Y));
        }
        // From -95 to -50 the car passes the seams at -85, -75, -65 and -55.
        Assert.True(car.Transform.Position.Z > -50f, "crossed slabs");
        Assert.True(worst < 0.1f, "bumped at a seam: " + worst);
    }

    [Fact]
    public void BrakesHoldOnASlopeAndAnUnbrakedCarRollsUnderAPush()
    {
        using var scene = new PhysicsScene();
        SceneObject ramp = PhysicsScene.Box("Ramp", new Vector3(0f, 0f, 0f), new Vector3(20f, 1f, 60f));
        ramp.Transform.Rotation = Quaternion.Euler(-8f, 0f, 0f);
        // The ground lies far below, so that it does not cut through the lower end of the ramp and
        // hold the car up. The flat slab for the second car is well off to the side.
        PhysicsScene.Ground(-30f);
        PhysicsScene.Box("Flat", new Vector3(100f, -0.5f, 0f), new Vector3(40f, 1f, 40f));

        VehicleRig parked = VehicleRig.Car(new Vector3(0f, 2.2f, 0f));
        // Pitched like the ramp, so that front and rear wheels land together. The brakes are on
        // before the first step, and the resting place is noted only after settling.
        parked.Transform.Rotation = Quaternion.Euler(-8f, 0f, 0f);
        parked.Brake(800000f);
        scene.Seconds(1.5f);
        Vector3 rest = parked.Transform.Position;
        scene.Seconds(3f);
        Assert.True(Vector3.Distance(rest, parked.Transform.Position) < 0.02f, "crept on the slope");

        VehicleRig pushed = VehicleRig.Car(new Vector3(100f, 0.8f, 0f));
        scene.Seconds(1f);
        Vector3 start = pushed.Transform.Position;
        for (int i = 0; i < 100; i++)
        {
            // Added again before each step to keep up a steady push of 6000 / 1500 = 4 m/s² on
            // wheels with neither motor nor brake torque.
            pushed.Body.AddForce(pushed.Transform.Forward * 6000f);
            scene.Step();
        }
        Assert.True(pushed.Transform.Position.Z - start.Z > 2f, "did not roll: " + (pushed.Transform.Position - start));
    }

    [Fact]
    public void WheelsSpinInTheAirAndABrakeStopsThemWithoutReversing()
    {
        using var scene = new PhysicsScene();
        VehicleRig car = VehicleRig.Car(new Vector3(0f, 5f, 0f));
        // A kinematic body stays where it is, so the wheels hang free at a known height with no
        // ground in reach.
        car.Body.IsKinematic = true;
        car.Motor(200f);
        scene.Seconds(0.5f);
        WheelCollider w = car.Wheels[0];
        Assert.False(w.IsGrounded);
        Assert.True(w.Rpm > 100f);
        w.GetWorldPose(out Vector3 hanging, out _);
        // A wheel without ground hangs at the full suspension length: mounted at 5.2 with 0.3 of
        // travel, it sits at 4.9.
        Assert.Equal(w.Transform.Position.Y - w.SuspensionDistance, hanging.Y, 3);
        car.Motor(0f);
        car.Brake(800000f);
        scene.Step();
        // Exactly zero after a single step: the brake has to stop at zero and not overshoot, and
        // must then hold the wheel there.
        Assert.Equal(0f, w.Rpm);
        scene.Step(10);
        Assert.Equal(0f, w.Rpm);
        // Only this wheel is released and reversed. Its brake must be cleared as well, or it would
        // stay locked against the small torque.
        w.MotorTorque = -100f;
        w.BrakeTorque = 0f;
        scene.Seconds(0.2f);
        Assert.True(w.Rpm < 0f, "reverse torque spins it backwards, signed");
    }

    [Fact]
    public void TanksSkidSteerOnOpposedTracks()
    {
        using var scene = new PhysicsScene();
        PhysicsScene.Ground();
        VehicleRig tank = VehicleRig.Tank(new Vector3(0f, 1f, 0f));
        scene.Seconds(1f);
        Vector3 start = tank.Transform.Position;
        float heading = tank.Transform.EulerAngles.Y;
        // Left forwards and right backwards turn the tank towards a growing heading. The wheels
        // are not steered, so they have to skid sideways, and the forces should nearly cancel,
        // leaving it within 2 m of its start.
        foreach (WheelCollider w in tank.Left)
            w.MotorTorque = 20000f;
        foreach (WheelCollider w in tank.Right)
            w.MotorTorque = -20000f;
        scene.Seconds(3f);
        float turned = Mathx.DeltaAngle(heading, tank.Transform.EulerAngles.Y);
        Assert.True(turned > 20f, "turned " + turned);
        Assert.True(Vector3.Distance(start, tank.Transform.Position) < 2f);
        Assert.True(tank.Upright > 0.95f);
    }

    [Fact]
    public void MotorbikeLeansThirtyFiveDegreesAndKeepsItsWheels()
    {
        using var scene = new PhysicsScene();
        PhysicsScene.Ground(0f, 2000f);
        VehicleRig bike = VehicleRig.Bike(new Vector3(0f, 0.8f, -500f));
        scene.Seconds(1f);
        bike.Motor(400f);
        scene.Seconds(3f);
        float heading = bike.Transform.EulerAngles.Y;
        bike.Steer(8f);
        int grounded = 0;
        for (int i = 0; i < 150; i++)
        {
            Vector3 e = bike.Transform.EulerAngles;
            // Leans by at most 2 degrees a step, so from upright it takes 18 steps to reach -35.
            // The pitch and heading found by the solver are written back unchanged, and only the
            // roll is forced.
            float roll = Mathx.MoveTowardsAngle(e.Z, -35f, 2f);
            bike.Transform.Rotation = Quaternion.Euler(e.X, e.Y, roll);
            scene.Step();
            if (bike.AllGrounded)
                grounded++;
        }
        // SignedAngle brings the angle into the signed range, so that a roll of 325 compares as
        // -35.
        Assert.Equal(-35f, Mathx.SignedAngle(bike.Transform.EulerAngles.Z), 0);
        // Up to 29 of the 150 steps may have a wheel off the ground, which leaves room for the
        // lean to settle.
        Assert.True(grounded > 120, "grounded " + grounded + " of 150 steps");
        Assert.True(MathF.Abs(Mathx.DeltaAngle(heading, bike.Transform.EulerAngles.Y)) > 20f);
        Assert.True(bike.Kmh > 20f);
    }
}
