/*
 * Tests how a rigid body takes writes from game code and what the next physics step makes of them.
 * Each test opens a PhysicsScene, creates boxes through its helpers, writes forces, velocities,
 * locks or transforms, calls Step and reads the results. Forces wait for the step while a written
 * velocity can be read back at once, so the order of writes, steps and reads is part of what is
 * tested. Expected numbers rest on a step of 0.02 s and, for the floating box, a mass of 2 unless
 * told otherwise.
 */
using System;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Xunit;

namespace Engine.Tests.Physics;

public class BodyTests
{
    /// <summary>
    /// Gravity and angular drag are switched off so that a change in motion comes from what the
    /// test applies and not from falling or fading spin.
    /// </summary>
    private static Body Floating(PhysicsScene scene, Vector3 at, float mass = 2f)
    {
        Body b = PhysicsScene.DynamicBox("Float", at, Vector3.One, mass);
        b.UseGravity = false;
        b.AngularDrag = 0f;
        return b;
    }

    /// <summary>
    /// Both calls add up. Two accelerations of 10 over 0.02 s give 0.4, two impulses of 1 on 2 kg
    /// give 1, and two velocity changes of 1 give 2 whatever the mass.
    /// </summary>
    [Theory]
    [InlineData(ForceKind.Force, 10f, 0.2f)] // 10 N on 2 kg over 0.02 s, twice
    [InlineData(ForceKind.Acceleration, 10f, 0.4f)]
    [InlineData(ForceKind.Impulse, 1f, 1f)]
    [InlineData(ForceKind.VelocityChange, 1f, 2f)]
    public void ForcesSumUntilTheNextStepAndActAfterAWrittenVelocity(ForceKind kind, float amount, float expected)
    {
        using var scene = new PhysicsScene();
        Body b = Floating(scene, Vector3.Zero);
        scene.Step();
        b.AddForce(new Vector3(amount, 0f, 0f), kind);
        b.AddForce(new Vector3(amount, 0f, 0f), kind);
        Assert.Equal(0f, b.Velocity.X);
        // This writes X as 0 after the forces were queued. They must still act on top of it in the
        // step, giving the expected X beside the written Z of 3.
        b.Velocity = new Vector3(0f, 0f, 3f);
        scene.Step();
        Assert.Equal(expected, b.Velocity.X, 3);
        Assert.Equal(3f, b.Velocity.Z, 3);
        // A further step must add nothing, which shows that queued forces are used once and then
        // dropped.
        scene.Step();
        Assert.Equal(expected, b.Velocity.X, 3);
    }

    [Fact]
    public void TorqueAtAPointAndBlastsTurnAndThrow()
    {
        using var scene = new PhysicsScene();
        Body b = Floating(scene, Vector3.Zero);
        scene.Step();
        // The push along Z at one unit along X gives a torque of (1, 0, 0) x (0, 0, 1) = (0, -1,
        // 0), hence the negative spin about Y. The same impulse of 1 on 2 kg moves the centre at
        // 0.5.
        b.AddForceAtPoint(new Vector3(0f, 0f, 1f), new Vector3(1f, 0f, 0f), ForceKind.Impulse);
        scene.Step();
        Assert.True(b.AngularVelocity.Y < -0.1f);
        Assert.Equal(0.5f, b.Velocity.Z, 3);

        Body near = Floating(scene, new Vector3(10f, 0f, 0f));
        Body far = Floating(scene, new Vector3(10f, 0f, 9f));
        Body outside = Floating(scene, new Vector3(10f, 0f, 20f));
        // The blast centre is 1 from the near body, 10 from the far one and 21 from the last,
        // which lies beyond the radius of 12 and must not move at all.
        foreach (Body x in new[] { near, far, outside })
            x.AddBlast(100f, new Vector3(10f, 0f, -1f), 12f, 1f, ForceKind.Impulse);
        scene.Step();
        Assert.True(near.Velocity.Z > far.Velocity.Z * 3f);
        // The body is level with the blast centre, so its rise comes from the upward argument of 1
        // and not from the direction between them.
        Assert.True(near.Velocity.Y > 0f);
        Assert.Equal(Vector3.Zero, outside.Velocity);
    }

    [Fact]
    public void RotationLocksHoldTheBodysOwnAxes()
    {
        using var scene = new PhysicsScene();
        Body bike = Floating(scene, Vector3.Zero);
        bike.Transform.Rotation = Quaternion.Euler(0f, 90f, 0f); // heading east
        bike.Locks = BodyLocks.RotationZ;
        scene.Step();
        // Turned by 90 degrees, the body's own Z axis lies along world X and its right axis along
        // world Z. The X part of this torque must vanish and the Z part stay; a lock taken in
        // world axes would do the reverse.
        bike.AddTorque(new Vector3(5f, 0f, 5f), ForceKind.VelocityChange);
        scene.Step(5);
        Vector3 local = Quaternion.Inverse(bike.Transform.Rotation) * bike.AngularVelocity;
        Assert.Equal(0f, local.Z, 3);
        Assert.True(MathF.Abs(local.X) > 4f, "it still pitches about its own right axis");
    }

    [Fact]
    public void TransformWritesTeleportKeepVelocityAndBeatLocks()
    {
        using var scene = new PhysicsScene();
        Body b = Floating(scene, Vector3.Zero);
        b.Locks = BodyLocks.Position;
        b.Velocity = new Vector3(0f, 0f, 4f);
        scene.Step();
        Assert.Equal(Vector3.Zero, b.Transform.Position);
        b.Locks = BodyLocks.PositionX;
        // Written again so that the second half does not depend on what the full position lock
        // left of the first velocity.
        b.Velocity = new Vector3(0f, 0f, 4f);
        b.Transform.Position = new Vector3(5f, 0f, 0f);
        scene.Step();
        // The teleport reaches X = 5 although X is locked, while the free Z axis moves on by 4 *
        // 0.02 = 0.08 in the same step.
        Assert.Equal(5f, b.Transform.Position.X, 3);
        Assert.Equal(4f, b.Velocity.Z, 3);
        Assert.Equal(0.08f, b.Transform.Position.Z, 3);
    }

    [Fact]
    public void NestedBodiesFollowATeleportedParentAndKinematicChildrenFollowTheirs()
    {
        using var scene = new PhysicsScene();
        Body parent = Floating(scene, Vector3.Zero);
        Body child = PhysicsScene.DynamicBox("Child", new Vector3(0f, 0f, 2f), Vector3.One);
        child.UseGravity = false;
        child.Transform.SetParent(parent.Transform);
        Body rider = PhysicsScene.DynamicBox("Rider", new Vector3(0f, 3f, 0f), Vector3.One);
        rider.IsKinematic = true;
        rider.Transform.SetParent(parent.Transform);
        scene.Step();
        // Only the parent is written. The dynamic child and the kinematic rider must both keep
        // their offsets from it, at 2 along Z and 3 up.
        parent.Transform.Position = new Vector3(50f, 0f, 0f);
        scene.Step();
        Assert.Equal(new Vector3(50f, 0f, 2f), child.Transform.Position);
        Assert.Equal(new Vector3(50f, 3f, 0f), rider.Transform.Position);
        parent.Velocity = new Vector3(10f, 0f, 0f);
        // Five steps at speed 10 cover 10 * 0.1 = 1, from 50 to 51. The centre of mass is checked
        // beside the transform so that the physics pose cannot lag behind the visible one.
        scene.Step(5);
        Assert.Equal(51f, rider.Transform.Position.X, 2);
        Assert.Equal(51f, rider.WorldCenterOfMass.X, 2);
    }

    [Fact]
    public void VelocityOnAnInactiveBodySurvivesActivation()
    {
        using var scene = new PhysicsScene();
        Body b = Floating(scene, Vector3.Zero);
        b.SceneObject.SetActive(false);
        b.Velocity = new Vector3(1f, 2f, 3f);
        // A step taken while inactive must neither lose the velocity nor move the body: the final
        // position is exactly one step's travel.
        scene.Step();
        b.SceneObject.SetActive(true);
        Assert.Equal(new Vector3(1f, 2f, 3f), b.Velocity);
        scene.Step();
        Assert.Equal(new Vector3(1f, 2f, 3f) * Time.StepDuration, b.Transform.Position);
    }

    [Fact]
    public void CentreOfMassAndInertiaStayWrittenUntilReset()
    {
        using var scene = new PhysicsScene();
        Body b = Floating(scene, Vector3.Zero);
        Assert.Equal(Vector3.Zero, b.CenterOfMass);
        b.CenterOfMass = new Vector3(0f, -0.4f, 0f);
        b.InertiaTensor = new Vector3(5f, 6f, 7f);
        // Resizing the box and adding a child collider both change the shape, which would shift
        // the mass values if they were still computed from it.
        b.GetComponent<BoxCollider>()!.Size = new Vector3(2f, 1f, 1f);
        PhysicsScene.Box("Extra", new Vector3(3f, 0f, 0f), Vector3.One, b.Transform);
        scene.Step();
        Assert.Equal(new Vector3(0f, -0.4f, 0f), b.CenterOfMass);
        Assert.Equal(new Vector3(5f, 6f, 7f), b.InertiaTensor);
        // Resetting returns to computed values. Weighted by volume, a box of 2 at X = 0 and one of
        // 1 at X = 3 balance at X = 1, well past the limit of 0.5.
        b.ResetCenterOfMass();
        b.ResetInertiaTensor();
        Assert.True(b.CenterOfMass.X > 0.5f, "the child box pulls the centre toward it");
        Assert.NotEqual(new Vector3(5f, 6f, 7f), b.InertiaTensor);
    }

    [Fact]
    public void ChildCollidersSwitchWithTheirObjects()
    {
        using var scene = new PhysicsScene();
        Body b = Floating(scene, Vector3.Zero);
        SceneObject wing = PhysicsScene.Box("Wing", new Vector3(3f, 0f, 0f), Vector3.One, b.Transform);
        // At X = 3 the ray passes clear of the body's own box, which ends at 0.5, so a hit can
        // only be the wing, reported under the parent's body.
        Assert.True(scene.World.CastRay(new Vector3(3f, 5f, 0f), Vector3.Down, out RayHit hit));
        Assert.Same(b, hit.Body);
        wing.SetActive(false);
        Assert.False(scene.World.CastRay(new Vector3(3f, 5f, 0f), Vector3.Down, out _));
        wing.SetActive(true);
        Assert.True(scene.World.CastRay(new Vector3(3f, 5f, 0f), Vector3.Down, out _));
        // Disabling the body leaves its colliders in the world: the ray still hits the wing, but
        // the hit no longer names a body.
        b.SceneObject.GetComponent<Body>()!.Enabled = false;
        Assert.True(scene.World.CastRay(new Vector3(3f, 5f, 0f), Vector3.Down, out hit));
        Assert.Null(hit.Body);
    }

    [Fact]
    public void BadNumbersAreRefusedAndNamedAndFallingForeverStops()
    {
        using var scene = new PhysicsScene();
        Body b = Floating(scene, Vector3.Zero);
        var lines = new System.Collections.Generic.List<string>();
        void Sink(LogEntry e) => lines.Add(e.Message);
        // The sink is added to a static log, so it is removed in the finally block even when an
        // assertion fails.
        Log.AddSink(Sink);
        try
        {
            b.AddForce(new Vector3(float.NaN, 0f, 0f));
            b.Velocity = new Vector3(float.PositiveInfinity, 0f, 0f);
            b.AddTorque(new Vector3(0f, float.NaN, 0f), ForceKind.Impulse);
            b.Transform.Position = new Vector3(float.NaN, 0f, 0f);
            scene.Step(3);
            // One error for each of the four bad writes, with none repeated by the three steps.
            // The name check comes before the faller exists, as its messages carry another name.
            Assert.Equal(4, Log.ErrorCount);
            Assert.All(lines, l => Assert.Contains("Float", l));
            Assert.True(b.Transform.Position.IsFinite && b.Velocity.IsFinite);

            Body faller = PhysicsScene.DynamicBox("Faller", Vector3.Zero, Vector3.One);
            scene.World.KillHeight = -50f;
            // At 200 a second the fall passes -50 after about a quarter of a second, so after two
            // seconds the body must already be held, and one more second may not change its
            // height.
            faller.Velocity = new Vector3(0f, -200f, 0f);
            scene.Seconds(2f);
            float y = faller.Transform.Position.Y;
            scene.Seconds(1f);
            Assert.Equal(y, faller.Transform.Position.Y);
            Assert.Contains(lines, l => l.Contains("Faller") && l.Contains("stopped"));
        }
        finally
        {
            Log.RemoveSink(Sink);
        }
    }

    [Fact]
    public void KinematicMovesPushWhatIsInTheWay()
    {
        using var scene = new PhysicsScene();
        PhysicsScene.Ground();
        Body pusher = PhysicsScene.DynamicBox("Pusher", new Vector3(0f, 0.5f, 0f), Vector3.One);
        pusher.IsKinematic = true;
        Body crate = PhysicsScene.DynamicBox("Crate", new Vector3(1.5f, 0.5f, 0f), Vector3.One);
        scene.Seconds(0.5f);
        // Moves 0.05 a step, from a first target of 0.05 to a last of 2.5. The faces start 0.5
        // apart, so contact comes after ten moves.
        for (int i = 1; i <= 50; i++)
        {
            pusher.MovePosition(new Vector3(i * 0.05f, 0.5f, 0f));
            scene.Step();
        }
        Assert.Equal(2.5f, pusher.Transform.Position.X, 2);
        // With the faces just touching the crate would stand at 3.5; the limit of 2.9 leaves room
        // for some overlap but not for passing through.
        Assert.True(crate.Transform.Position.X > 2.9f, "pushed to " + crate.Transform.Position);
    }
}
