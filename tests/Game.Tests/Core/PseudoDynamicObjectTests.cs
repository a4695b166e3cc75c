/*
 * Checks that a prop stays static scenery until it is hit hard enough, then moves as a physics
 * body, and is put back after its object has been hidden and shown. Prop and Ball build the two
 * sides of the collision, and Run advances the physics in fixed frames.
 */
using System;
using Engine.Maths;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Game.Core.Stash;
using Xunit;

namespace Game.Tests.Core;

public sealed class PseudoDynamicObjectTests : IDisposable
{
    private readonly Runtime _rt = new();

    public void Dispose() => _rt.Dispose();

    private static PseudoDynamicObject Prop()
    {
        // The unit box is centred at 0.5, so its base rests at height 0, where the ground's top
        // lies.
        var o = SceneObject.Create("Bin", new Vector3(0f, 0.5f, 0f), Quaternion.Identity);
        o.Add(new BoxCollider { Size = Vector3.One });
        o.Add(new MeshRenderer { Mesh = MeshBuilder.Box(Vector3.One), IsStatic = true });
        return o.Add(new PseudoDynamicObject());
    }

    /// <summary>
    /// The ball has no gravity and flies level at the box's centre. From -3 with radius 0.3 it has
    /// 2.2 to travel to the box's face at -0.5.
    /// </summary>
    private static Body Ball(float speed, float mass)
    {
        var o = SceneObject.Create("Ball", new Vector3(-3f, 0.5f, 0f), Quaternion.Identity);
        var body = o.Add(new Body { Mass = mass, UseGravity = false });
        o.Add(new SphereCollider { Radius = 0.3f });
        body.Velocity = new Vector3(speed, 0f, 0f);
        return body;
    }

    private void Run(int steps)
    {
        for (int i = 0; i < steps; i++)
            _rt.Frame(0.02f);
    }

    [Fact]
    public void AHardHitKnocksThePropLooseAndAHiddenSectorPutsItBack()
    {
        var ground = SceneObject.Create("Ground", new Vector3(0f, -0.5f, 0f), Quaternion.Identity);
        ground.Add(new BoxCollider { Size = new Vector3(40f, 1f, 40f) });
        PseudoDynamicObject prop = Prop();
        Ball(30f, 200f);
        Run(30);
        Assert.True(prop.IsDynamic);
        Assert.True(Vector3.Distance(prop.Transform.Position, new Vector3(0f, 0.5f, 0f)) > 0.5f);
        // Loose, it moves, so it no longer draws in the scenery's batch.
        Assert.False(prop.GetComponent<MeshRenderer>()!.IsStatic);

        // A frame must pass while the prop is hidden, and some more once it is shown, before the
        // reset is checked.
        prop.SceneObject.SetActive(false);
        _rt.Frame(0.02f);
        prop.SceneObject.SetActive(true);
        Run(5);
        Assert.False(prop.IsDynamic);
        Assert.Null(prop.GetComponent<Body>());
        Assert.True(prop.GetComponent<MeshRenderer>()!.IsStatic);
        Assert.True(Vector3.Distance(prop.Transform.Position, new Vector3(0f, 0.5f, 0f)) < 1e-3f);
    }

    [Fact]
    public void AGentleTouchLeavesItStanding()
    {
        PseudoDynamicObject prop = Prop();
        Ball(1f, 1f);
        // At speed 1 contact comes after about 2.2 s, or 110 frames, so 200 frames make sure the
        // touch really happens.
        Run(200);
        Assert.False(prop.IsDynamic);
    }
}
