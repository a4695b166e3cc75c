/*
 * Tests how a walking mech turns and where its guns may fire. For turning, Walker builds a mech on
 * a small animation graph, and the test feeds it one input per step and reads which trigger was
 * set. For firing, a gun controller is asked about directions at several angles from the mech's
 * forward axis.
 */
using System;
using Engine.Animation;
using Engine.Animation.Graphs;
using Engine.Maths;
using Engine.Scenes;
using Game.Vehicles.Kinds;
using Game.Vehicles.Mechs;
using Xunit;

namespace Game.Tests.Vehicles;

public sealed class MechTests : IDisposable
{
    private readonly Runtime _rt = new();

    public void Dispose() => _rt.Dispose();

    /// <summary>
    /// The graph has a single state and no transitions, so a trigger that was set stays readable
    /// until the test clears it.
    /// </summary>
    private static (MechPlayerControllers mech, GraphPlayer animator) Walker()
    {
        AnimationGraph graph = new GraphBuilder("Test mech")
            .Float("Forward")
            .Float("Turn")
            .Trigger("Right90")
            .Trigger("Left90")
            .Trigger("Turn180")
            .Bool("MakeShoot")
            .Layer("Base", l => l.State("Idle").Default("Idle"))
            .Build();
        var o = new SceneObject("Mech");
        GraphPlayer animator = o.Add(new GraphPlayer { Graph = graph });
        return (o.Add(new MechPlayerControllers { animator = animator }), animator);
    }

    // Each step: the input held, then which turn trigger (if any) that step fired.
    [Theory]
    [InlineData("R,R,R,-,R", "Right90,,,,Right90")]
    [InlineData("L,R,-,L", "Left90,,,Left90")]
    [InlineData("B,B,-,B", "Turn180,,,Turn180")]
    [InlineData("R,B,-,B", "Right90,,,Turn180")]
    public void A_turn_fires_once_per_press_and_rearms_when_let_go(string held, string fired)
    {
        (MechPlayerControllers mech, GraphPlayer animator) = Walker();
        string[] inputs = held.Split(',');
        // Split keeps empty entries, so "Right90,,,,Right90" yields five values, one for each step
        // held.
        string[] expected = fired.Split(',');
        for (int i = 0; i < inputs.Length; i++)
        {
            // A "-" matches none of the letters and so means everything let go. The three turns
            // share one lock: in "L,R,-,L" the R fires nothing because it follows L without a
            // release, and the last L fires again after the "-".
            var input = new MechInputs
            {
                right90 = inputs[i] == "R",
                left90 = inputs[i] == "L",
                move = new Vector2(0f, inputs[i] == "B" ? -0.95f : 0f),
            };
            mech.Move(input);
            string got = "";
            foreach (string t in new[] { "Right90", "Left90", "Turn180" })
            {
                if (animator.IsTriggered(GraphPlayer.Id(t)))
                {
                    got = t;
                    // Cleared so that the next step sees only what it fired itself.
                    animator.ClearTrigger(GraphPlayer.Id(t));
                }
            }
            Assert.Equal(expected[i], got);
        }
    }

    /// <summary>
    /// The visible front lies opposite the forward axis, at 180 degrees. 160 is 20 degrees off it
    /// and allowed, 150 is 30 degrees off and refused, so the edge of the cone lies between the
    /// two.
    /// </summary>
    [Theory]
    [InlineData(0f, false)]
    [InlineData(180f, true)]
    [InlineData(160f, true)]
    [InlineData(150f, false)]
    [InlineData(90f, false)]
    public void The_guns_fire_only_inside_the_cone_round_the_visible_front(float yawFromForward, bool permitted)
    {
        var o = new SceneObject("Mech");
        DrivableMech mech = o.Add(new DrivableMech());
        var guns = new SceneObject("Guns").Add(
            new MechGunController { LimitedShotDirections = true, currentMech = mech }
        );
        Vector3 direction = Quaternion.Euler(0f, yawFromForward, 0f) * Vector3.Forward;
        Assert.Equal(permitted, guns.DirectionPermittedForShooting(direction));
        // With the limit off, the same direction must pass even in the rows where it was refused.
        guns.LimitedShotDirections = false;
        Assert.True(guns.DirectionPermittedForShooting(direction));
    }
}
