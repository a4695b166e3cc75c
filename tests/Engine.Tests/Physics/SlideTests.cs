/*
 * Tests how upright movers behave against walls, kerbs and slopes. The first test drives a
 * simulated capsule body by setting its velocity before each step, and swaps its material halfway
 * to compare no friction with full friction. The other two move a CharacterController through Move
 * calls, which shift it at once by a given displacement, and then read its position, ground state
 * and collision flags. Expected positions follow from the obstacle faces and the controller's
 * radius and height.
 */
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Xunit;

namespace Engine.Tests.Physics;

public class SlideTests
{
    [Fact]
    public void FrictionlessCapsuleSlidesAlongAWallAndAFrictionMaterialHolds()
    {
        using var scene = new PhysicsScene();
        PhysicsScene.Ground();
        PhysicsScene.Box("Wall", new Vector3(2f, 1.5f, 0f), new Vector3(1f, 3f, 100f));
        Body runner = PhysicsScene.Capsule("Runner", new Vector3(0f, 0.9f, 0f));
        // Pitch and roll are locked so that the wall cannot tip the capsule over; it may still
        // turn about its upright axis.
        runner.Locks = BodyLocks.RotationX | BodyLocks.RotationZ;
        CapsuleCollider capsule = runner.GetComponent<CapsuleCollider>()!;
        capsule.Material = PhysicsMaterial.Frictionless();
        scene.Seconds(0.5f);
        for (int i = 0; i < 100; i++)
        {
            // The wall takes away the sideways speed, so it is set again before each step to keep
            // pressing. The vertical speed is passed through, leaving falling and ground contact
            // to the solver.
            runner.Velocity = new Vector3(4f, runner.Velocity.Y, 4f);
            scene.Step();
        }
        Vector3 p = runner.Transform.Position;
        Assert.True(p.Z > 6f, "slid along the wall to " + p);
        // The wall's near face is at x = 1.5, so the centre must stop about one capsule radius
        // short of it.
        Assert.InRange(p.X, 0.9f, 1.2f);
        Assert.True(runner.Transform.Up.Y > 0.99f);

        // Replaces the material on a live collider. Maximum makes the capsule's friction of 1
        // count even where the other surface has less.
        capsule.Material = new PhysicsMaterial
        {
            DynamicFriction = 1f,
            StaticFriction = 1f,
            FrictionCombine = MaterialCombine.Maximum,
        };
        runner.Velocity = new Vector3(0f, 0f, 3f);
        scene.Seconds(1f);
        Assert.True(runner.Velocity.Length < 0.2f, "friction stops it: " + runner.Velocity);
    }

    [Fact]
    public void CharacterControllerSlidesStepsUpAndStandsOnTheGround()
    {
        using var scene = new PhysicsScene();
        PhysicsScene.Ground();
        PhysicsScene.Box("Wall", new Vector3(2f, 1.5f, 0f), new Vector3(1f, 3f, 100f));
        PhysicsScene.Box("Kerb", new Vector3(-3f, 0.1f, 0f), new Vector3(2f, 0.2f, 100f));
        var o = SceneObject.Create("Hero", new Vector3(0f, 1f, 0f), Quaternion.Identity);
        var cc = o.Add(
            new CharacterController
            {
                Radius = 0.4f,
                Height = 1.8f,
                Center = new Vector3(0f, 0f, 0f),
            }
        );
        scene.Step();
        cc.Move(new Vector3(0f, -1f, 0f));
        Assert.True(cc.IsGrounded);
        // Half of the 1.8 height puts the centre at 0.9 when the feet are on the ground.
        Assert.Equal(0.9f, o.Transform.Position.Y, 1);

        // Asks for 5 m both into and along the wall. Sideways it stops at 1.5 - 0.4 = 1.1, and
        // along the wall at most 0.5 m may be lost.
        for (int i = 0; i < 50; i++)
            cc.Move(new Vector3(0.1f, -0.05f, 0.1f));
        Assert.True((cc.Flags & CollisionFlags.Sides) != 0);
        Assert.True(o.Transform.Position.Z > 4.5f, "slid to " + o.Transform.Position);
        Assert.InRange(o.Transform.Position.X, 1f, 1.1f);

        // Goes 4 m back, from about x = 1.05 to about -2.95, onto the kerb that spans -4 to -2.
        // Its top is at 0.2, so the centre should stand near 1.1.
        for (int i = 0; i < 40; i++)
            cc.Move(new Vector3(-0.1f, -0.05f, 0f));
        Assert.True(o.Transform.Position.Y > 1.05f, "stepped up onto the kerb: " + o.Transform.Position);
        Assert.True(cc.IsGrounded);
        // No step has run since the moves, so the ray finds the controller here only if Move also
        // updates what the world's queries see.
        Assert.True(
            scene.World.CastRay(
                new Vector3(o.Transform.Position.X, 5f, o.Transform.Position.Z),
                Vector3.Down,
                out RayHit hit
            )
        );
        Assert.Same(cc, hit.Collider);
    }

    /// <summary>
    /// The two angles lie on either side of the slope limit of 45.
    /// </summary>
    [Theory]
    [InlineData(20f, true)]
    [InlineData(60f, false)]
    public void CharacterControllerWalksUpOnlyWalkableSlopes(float slope, bool climbs)
    {
        using var scene = new PhysicsScene();
        PhysicsScene.Ground();
        SceneObject ramp = PhysicsScene.Box("Ramp", new Vector3(0f, 0f, 10f), new Vector3(6f, 0.5f, 20f));
        // The negative pitch raises the far end, so walking towards +z goes uphill.
        ramp.Transform.Rotation = Quaternion.Euler(-slope, 0f, 0f);
        var o = SceneObject.Create("Hero", new Vector3(0f, 1f, 7f), Quaternion.Identity);
        var cc = o.Add(new CharacterController { SlopeLimit = 45f, StepOffset = 0.2f });
        for (int i = 0; i < 150; i++)
        {
            // The downward part keeps the controller pressed to the surface. The moves ask for 12
            // m forwards from z = 7, enough to climb well above y = 2 at 20 degrees.
            cc.Move(new Vector3(0f, -0.3f, 0.08f));
            scene.Step();
        }
        Assert.Equal(climbs, o.Transform.Position.Y > 2f);
    }
}
