/*
 * Checks that fast bodies are stopped by thin colliders they could jump over between two steps.
 * Both tests give a body a speed that would carry it far beyond the obstacle in the time run, then
 * judge by its final position.
 */
using Engine.Maths;
using Engine.Physics;
using Xunit;

namespace Engine.Tests.Physics;

public class FallTests
{
    [Fact]
    public void FastCapsuleStaysOnThinSlabInEveryDrop()
    {
        using var scene = new PhysicsScene();
        PhysicsScene.Box("Slab", new Vector3(0f, -0.1f, 0f), new Vector3(20f, 0.2f, 20f));
        Body capsule = PhysicsScene.Capsule("Faller", new Vector3(0f, 30f, 0f));
        int held = 0;
        for (int drop = 0; drop < 50; drop++)
        {
            // The start height shifts by 0.37 a drop, from 12 to about 30, so the steps fall
            // differently against the slab each time. Pose and both velocities are reset because
            // one capsule serves all drops.
            capsule.Transform.SetPositionAndRotation(
                new Vector3(drop * 0.13f - 3f, 12f + drop * 0.37f, 0f),
                Quaternion.Identity
            );
            capsule.Velocity = new Vector3(0f, -110f, 0f);
            capsule.AngularVelocity = Vector3.Zero;
            scene.Seconds(0.6f);
            // The slab's top is at 0. Unstopped, the capsule would travel at least 66 units and
            // end far below it.
            if (capsule.Transform.Position.Y > 0.5f && capsule.Transform.Position.Y < 3f)
                held++;
        }
        Assert.Equal(50, held);
    }

    [Theory]
    [InlineData(0.05f, 300f)]
    [InlineData(0.2f, 150f)]
    public void SmallFastBallsDoNotPassThroughAThinWall(float radius, float speed)
    {
        using var scene = new PhysicsScene();
        PhysicsScene.Box("Wall", new Vector3(0f, 0f, 10f), new Vector3(10f, 10f, 0.1f));
        var o = Engine.Scenes.SceneObject.Create("Shot", Vector3.Zero, Quaternion.Identity);
        o.Add(new SphereCollider { Radius = radius });
        Body shot = o.Add(new Body { Mass = 0.05f, UseGravity = false });
        shot.Velocity = new Vector3(0f, 0f, speed);
        // Unhindered, the shots would fly 150 and 75 units; the wall is 10 away and 0.1 thick.
        scene.Seconds(0.5f);
        Assert.True(o.Transform.Position.Z < 10f, "passed through to " + o.Transform.Position);
    }
}
