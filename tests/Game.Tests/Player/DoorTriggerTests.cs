/*
 * Calls the controller's GetInOutVehicle for a way in and then a way out, and looks at which
 * triggers are left pending on the animator. No frame is run in between, so the triggers show just
 * what the controller set and cleared.
 */
using Engine.Animation;
using Engine.Animation.Graphs;
using Engine.Physics;
using Engine.Scenes;
using Game.Player.Controller;
using Game.Vehicles;
using Xunit;

namespace Game.Tests.Player;

/// <summary>The door hooks of the movement controller: a way in left unread never plays on the way out.</summary>
public sealed class DoorTriggerTests
{
    [Fact]
    public void Getting_out_forgets_a_get_in_the_switched_off_animator_never_read()
    {
        using var scene = new PlayerScene();
        var body = new SceneObject("Body");
        body.Add(new CapsuleCollider { Height = 1.8f, Radius = 0.3f });
        body.Add(new Body { Mass = 80f });
        // The graph has a single state and no transition that uses GetIn or GetOut, so nothing in
        // it consumes a trigger and IsTriggered reports what the controller did.
        GraphPlayer animator = body.Add(
            new GraphPlayer
            {
                Graph = new GraphBuilder("Doors")
                    .Int("VehicleType")
                    .Bool("CharacterLeftFromVehicle")
                    .Bool("JumpOut")
                    .Bool("ForceGet")
                    .Bool("OnGround", true)
                    .Trigger("GetIn")
                    .Trigger("GetOut")
                    .Layer("Base", m => m.State(PlayerControllers.GroundedState))
                    .Build(),
            }
        );
        PlayerControllers c = body.Add(new PlayerControllers { MainAnimator = animator });
        c.InicializeWithoutDestroyChildAnimator();
        c.GetInOutVehicle(VehicleType.Car, true, false, true, false, false);
        // Switching the animator off does not drop the pending GetIn, which is the situation the
        // way out has to cope with.
        animator.Enabled = false;
        Assert.True(animator.IsTriggered(GraphPlayer.Id("GetIn")));

        animator.Enabled = true;
        // The second argument, now false, makes this the way out: it must clear GetIn as well as
        // set GetOut, or both would be pending.
        c.GetInOutVehicle(VehicleType.Car, false, false, true, false, false);
        Assert.False(animator.IsTriggered(GraphPlayer.Id("GetIn")));
        Assert.True(animator.IsTriggered(GraphPlayer.Id("GetOut")));
    }
}
