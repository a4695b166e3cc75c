/*
 * Checks that a body too fast for step-by-step overlap still gets its contact callback, with the
 * right partner and a point near the true place of impact. Shots fly along +Z at a wall or a post
 * while a FirstTouch component notes whom they met and where, and the tests then compare names,
 * the contact point and the shot's final motion.
 */
using System.Collections.Generic;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Xunit;

namespace Engine.Tests.Physics;

public class FastContactTests
{
    private sealed class FirstTouch : Component, IContactBeginHandler
    {
        public readonly List<string> Touched = new();
        public Vector3 At;

        public void OnContactBegin(Contact c)
        {
            // Must run before the Add below, since the empty list is what marks the first contact;
            // later ones leave At alone.
            if (Touched.Count == 0)
                At = c.FirstPoint.Point;
            Touched.Add(c.OtherCollider.Name);
        }
    }

    // A rocket covers many times its own size in one step; it must still report the wall or body it meets.
    [Theory]
    [InlineData(50f, 0.2f, 0)]
    [InlineData(120f, 0.2f, 0)]
    [InlineData(300f, 0.5f, 0)]
    [InlineData(50f, 0.6f, 1)]
    [InlineData(120f, 0.6f, 1)]
    [InlineData(50f, 0.6f, 2)]
    [InlineData(120f, 0.6f, 2)]
    public void AFastSmallBodyReportsWhatItMeets(float speed, float wall, int kind)
    {
        using var scene = new PhysicsScene();
        SceneObject w = PhysicsScene.Box("Wall", new Vector3(0f, 2f, 20f), new Vector3(6f, 6f, wall));
        // Kind 0 leaves the wall without a body, 1 makes it kinematic, and 2 makes it a free body
        // far heavier than the shot.
        if (kind == 1)
            w.Add(
                new Body
                {
                    IsKinematic = true,
                    UseGravity = false,
                    Mass = 70f,
                }
            );
        if (kind == 2)
            w.Add(new Body { UseGravity = false, Mass = 1200f });
        var shot = SceneObject.Create("Shot", new Vector3(0f, 2f, 0f), Quaternion.Identity);
        shot.Add(new SphereCollider { Radius = 0.12f });
        Body body = shot.Add(new Body { Mass = 2f, UseGravity = false });
        FirstTouch log = shot.Add(new FirstTouch());
        body.Velocity = new Vector3(0f, 0f, speed);
        scene.Seconds(1f);
        // The set folds repeated begins with the wall into one name, so bouncing is allowed but
        // touching anything else fails.
        Assert.Equal("Wall", Assert.Single(new HashSet<string>(log.Touched)));
        Assert.InRange(log.At.Z, 19f, 21f);
        Assert.True(shot.Transform.Position.Z < 20f, "it stopped at the wall rather than passing through");
    }

    // A glancing blow: the shot is turned aside within the step, so no contact is left once the step is done.
    [Theory]
    [InlineData(25f, 0.36f)]
    [InlineData(60f, 0.3f)]
    public void AGlancingFastBodyReportsWhatItTouched(float speed, float offset)
    {
        using var scene = new PhysicsScene();
        // The radii add up to 0.42. An offset of 0.36 therefore overlaps the shot's path by 0.06
        // and one of 0.3 by 0.12: a graze, not a head-on hit.
        Body post = PhysicsScene.Capsule("Post", new Vector3(offset, 1f, 12f), 0.3f, 1.8f);
        post.IsKinematic = true;
        var shot = SceneObject.Create("Shot", new Vector3(0f, 1.2f, 0f), Quaternion.Identity);
        shot.Add(new SphereCollider { Radius = 0.12f });
        Body body = shot.Add(new Body { Mass = 6f, UseGravity = false });
        FirstTouch log = shot.Add(new FirstTouch());
        FirstTouch postLog = post.SceneObject.Add(new FirstTouch());
        body.AddForce(new Vector3(0f, 0f, speed), ForceKind.VelocityChange);
        scene.Seconds(1f);
        Assert.True(System.MathF.Abs(body.Velocity.X) > 0.5f, "the post turned the shot aside");
        // Here the list itself must hold one entry, on both sides: a second begin for the same
        // graze would fail.
        Assert.Equal("Post", Assert.Single(log.Touched));
        Assert.Equal("Shot", Assert.Single(postLog.Touched));
        Assert.InRange(log.At.Z, 11f, 13f);
    }
}
