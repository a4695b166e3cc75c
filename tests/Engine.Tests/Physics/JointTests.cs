/*
 * Checks the joints and the cloth by running them under load and measuring the result. The hinge
 * is pushed against its limits and then driven by its motor, the fixed joint must drag a second
 * body along, and the cloth must hang from its top row, stay out of a sphere and follow its
 * parent. Tolerances leave room for the solver's small errors.
 */
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Xunit;

namespace Engine.Tests.Physics;

public class JointTests
{
    [Fact]
    public void HingeSwingsWithinItsLimitsAndAMotorDrivesIt()
    {
        using var scene = new PhysicsScene();
        // Centred at x 0.5 and one unit wide, the door has its anchor of -0.5 at world (0, 1, 0).
        // No other body is connected, so that point must stay put while the door swings.
        Body door = PhysicsScene.DynamicBox("Door", new Vector3(0.5f, 1f, 0f), new Vector3(1f, 2f, 0.1f), 20f);
        door.UseGravity = false;
        HingeJoint hinge = door.SceneObject.Add(
            new HingeJoint
            {
                Anchor = new Vector3(-0.5f, 0f, 0f),
                Axis = Vector3.Up,
                UseLimits = true,
                MinAngle = -10f,
                MaxAngle = 60f,
            }
        );
        scene.Step();
        door.AddTorque(new Vector3(0f, 40f, 0f), ForceKind.Impulse);
        // Both start at 0, the door's resting angle, and widen to the extremes reached over the
        // 100 steps.
        float lo = 0f,
            hi = 0f;
        for (int i = 0; i < 100; i++)
        {
            scene.Step();
            lo = System.MathF.Min(lo, hinge.Angle);
            hi = System.MathF.Max(hi, hinge.Angle);
        }
        // Up to 3 degrees beyond the limits of 60 and -10 is accepted. The lower bound of 55
        // proves that the push really reached the upper limit.
        Assert.True(hi > 55f && hi < 63f, "swung to the limit, " + hi);
        Assert.True(lo > -13f, "stayed above the lower limit, " + lo);
        Assert.Equal(0f, Vector3.Distance(door.Transform.TransformPoint(hinge.Anchor), new Vector3(0f, 1f, 0f)), 1);

        // The limits must go first: a second at 90 degrees would run into the stop at 60.
        hinge.UseLimits = false;
        hinge.UseMotor = true;
        hinge.MotorSpeed = 90f;
        hinge.MotorTorque = 1000f;
        scene.Seconds(1f);
        // The motor speed is in degrees and the body's in radians: 90 degrees is about 1.57.
        Assert.InRange(door.AngularVelocity.Length, 1.4f, 1.75f);
    }

    [Fact]
    public void FixedJointCarriesTheOtherBody()
    {
        using var scene = new PhysicsScene();
        Body a = PhysicsScene.DynamicBox("A", new Vector3(0f, 0.5f, 0f), Vector3.One, 5f);
        // The underside is at 1.35 and A's top at 1.0, so the boxes do not touch and just the
        // joint can carry B.
        Body b = PhysicsScene.DynamicBox("B", new Vector3(0f, 1.6f, 0.4f), Vector3.One * 0.5f, 1f);
        a.UseGravity = false;
        b.UseGravity = false;
        b.SceneObject.Add(new FixedJoint { ConnectedBody = a });
        scene.Step();
        // B's place in A's own space. Comparing through A's transform later allows the pair to
        // turn as well as move.
        Vector3 held = a.Transform.InverseTransformPoint(b.Transform.Position);
        a.Velocity = new Vector3(3f, 0f, 0f);
        scene.Seconds(0.5f);
        Assert.True(b.Transform.Position.X > 0.5f, "the welded body came along");
        Assert.Equal(0f, Vector3.Distance(a.Transform.TransformPoint(held), b.Transform.Position), 2);
    }

    [Fact]
    public void ClothHangsFromItsPinnedRowAndKeepsOutOfColliders()
    {
        using var scene = new PhysicsScene();
        var hero = SceneObject.Create("Hero", new Vector3(0f, 2f, 0f), Quaternion.Identity);
        var body = new SceneObject("Torso", hero.Transform);
        // The sphere's centre is 0.25 in front of the cloth's plane with a radius of 0.3, so it
        // pokes 0.05 through. The wind along +Z presses the cloth onto it.
        body.Transform.LocalPosition = new Vector3(0f, -0.6f, 0.25f);
        SphereCollider torso = body.Add(new SphereCollider { Radius = 0.3f });
        var cape = new SceneObject("Cape", hero.Transform);
        Cloth cloth = cape.Add(
            new Cloth
            {
                Columns = 6,
                Rows = 8,
                Width = 0.5f,
                Length = 1f,
            }
        );
        cloth.Colliders.Add(torso);
        cloth.Wind = new Vector3(0f, 0f, 3f);
        int version = cloth.Mesh.Version;
        scene.Seconds(2f);
        Assert.True(cloth.Mesh.Version > version);
        Assert.Equal(48, cloth.Mesh.VertexCount);
        // Particle 0 is the left end of the pinned row, half the width of 0.5 from the middle.
        // Particle 47 is the last of 6 × 8, in the free bottom row.
        Assert.Equal(new Vector3(-0.25f, 2f, 0f), cloth.GetParticle(0));
        Vector3 bottom = cloth.GetParticle(47);
        Assert.True(bottom.Y < 1.3f && bottom.Y > 0.8f, "hangs down: " + bottom);
        for (int i = 0; i < cloth.ParticleCount; i++)
            Assert.True(Vector3.Distance(cloth.GetParticle(i), torso.Transform.Position) > 0.28f);
        hero.Transform.Position = new Vector3(5f, 2f, 0f);
        scene.Step();
        // One step is enough for the pinned row to follow the hero exactly.
        Assert.Equal(new Vector3(4.75f, 2f, 0f), cloth.GetParticle(0));
    }
}
