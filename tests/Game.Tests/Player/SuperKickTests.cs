/*
 * Sets up a hero with a kick volume as his child and checks who may kick and what gets thrown. The
 * tests set the target or the conditions directly instead of waiting for the volume to touch
 * something, then step the physics and read the velocities. The kick state is static, so it is
 * shared by all kicks and must be cleared when a kick ends.
 */
using System;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Player.Powers;
using Xunit;

namespace Game.Tests.Player;

/// <summary>What the kick throws: a loose body along the kicker's facing, a ragdoll by its hips whichever limb is touched.</summary>
public sealed class SuperKickTests : IDisposable
{
    private readonly PlayerScene _scene = new();

    public void Dispose() => _scene.Dispose();

    private SuperKick Kicker()
    {
        // A yaw of 90 degrees turns forward from +z to +x, which is why the tests look for speed
        // along x.
        var hero = SceneObject.Create("Hero", Vector3.Zero, Quaternion.Euler(0f, 90f, 0f));
        hero.Add(new Game.Player.Player());
        var volume = new SceneObject("SuperKick", hero.Transform);
        SuperKick kick = volume.Add(new SuperKick());
        // This step runs before the kick is handed out, so that it is set up by the time a test
        // uses it; one test relies on its player being filled in.
        _scene.Step();
        return kick;
    }

    private static Body Loose(string name, Vector3 at, Transform? parent = null)
    {
        var o = new SceneObject(name, parent);
        o.Transform.Position = at;
        o.Add(new BoxCollider { Size = Vector3.One * 0.3f });
        // Without gravity, the kick is the only push on these bodies.
        return o.Add(new Body { Mass = 10f, UseGravity = false });
    }

    [Fact]
    public void A_loose_body_flies_the_way_he_faces()
    {
        SuperKick kick = Kicker();
        Body crate = Loose("Crate", new Vector3(1.5f, 0.5f, 0f));
        kick.lastTarget = crate.SceneObject;
        kick.Kick();
        _scene.Step(3);
        Assert.True(crate.Velocity.X > 1f, "thrown along +x, " + crate.Velocity);
        Assert.False(SuperKick.isInKickState);
    }

    [Fact]
    public void A_ragdoll_is_thrown_by_its_hips_and_the_touched_limb_is_left_to_its_joints()
    {
        SuperKick kick = Kicker();
        Body hips = Loose("hips", new Vector3(1.5f, 1f, 0f));
        // The shin is a child of the hips in the hierarchy, but no joint connects the two bodies.
        // Any push given to the shin itself would therefore show up in its own velocity.
        Body shin = Loose("shin.L", new Vector3(1.5f, 0.4f, 0f), hips.Transform);
        kick.lastTarget = shin.SceneObject;
        kick.Kick();
        _scene.Step(3);
        Assert.True(hips.Velocity.X > 1f, "the hips fly, " + hips.Velocity);
        Assert.True(MathF.Abs(shin.Velocity.X) < 0.01f, "the shin itself is not pushed, " + shin.Velocity);
    }

    [Fact]
    public void A_robot_in_the_middle_of_its_change_cannot_kick()
    {
        SuperKick kick = Kicker();
        // All the other conditions are met first and checked once, so the later refusal can only
        // come from the transformation.
        kick.isAbleToKick = kick.isGrounded = kick.isEnoughStamina = kick.isEnoughClose = true;
        kick.kickTimer = -1f;
        Assert.True(kick.KickConditions);
        kick.player!.IsTransformer = true;
        var change = kick.player.SceneObject.Add(new Game.Vehicles.Transforming.Transformer());
        change.transformating = true;
        Assert.False(kick.KickConditions);
        // Ending the change is enough to allow the kick again; being a transformer does not forbid
        // it.
        change.transformating = false;
        Assert.True(kick.KickConditions);
    }
}
