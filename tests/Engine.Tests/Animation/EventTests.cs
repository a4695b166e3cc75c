/*
 * Checks which clip events reach listeners, and when. Most tests step a Figure's player directly
 * through Run; the disabled-player test drives Runtime.Frame instead, since there the player must
 * be left alone by the frame loop. Between them they separate three cases: an unseen player still
 * keeps time, moves the body and raises events, a disabled one does none of this, and a layer of
 * zero weight is silent.
 */
using System.Collections.Generic;
using Engine.Animation;
using Engine.Animation.Clips;
using Engine.Animation.Graphs;
using Engine.Scenes;
using Xunit;

namespace Engine.Tests.Animation;

public class EventTests
{
    /// <summary>
    /// Both foot listeners append to the caller's list, so it keeps the order of the steps as well
    /// as their number.
    /// </summary>
    private static Figure Walker(List<string> heard)
    {
        var f = new Figure();
        f.Player.Graph = new GraphBuilder("Walker")
            .Layer("Base", m => m.State("Walk", s => s.Clip(Gaits.Walk(seconds: 1f))))
            .Build();
        f.Player.On("FootL", e => heard.Add(e.Name));
        f.Player.On("FootR", e => heard.Add(e.Name));
        return f;
    }

    [Theory]
    [InlineData(1f / 60f, true)]
    [InlineData(0.25f, true)]
    [InlineData(3f, true)]
    [InlineData(1f / 60f, false)]
    public void Each_event_fires_once_per_loop_at_any_step_seen_or_not(float step, bool visible)
    {
        using var rt = new Runtime();
        var heard = new List<string>();
        Figure f = Walker(heard);
        f.Player.Visible = visible;
        // Three seconds of a one-second walk are three loops. With a step of 3 s a single Advance
        // crosses them all and still has to raise each foot event three times.
        f.Run(3f, step);
        Assert.Equal(3, heard.FindAll(n => n == "FootL").Count);
        Assert.Equal(3, heard.FindAll(n => n == "FootR").Count);
        Assert.Equal("FootL", heard[0]);
    }

    [Fact]
    public void A_culled_player_keeps_time_and_motion_but_leaves_the_bones()
    {
        using var rt = new Runtime();
        var f = new Figure();
        f.Player.Graph = new GraphBuilder("Walker")
            .Layer("Base", m => m.State("Walk", s => s.Clip(Gaits.Walk(stride: 1f, seconds: 1f))))
            .Build();
        var eye = new Eye();
        // The eye starts out not visible, as its property defaults to false, so the player is
        // culled from the first step.
        f.Player.SeenBy = eye;
        var thigh = f.Find("thigh.L");
        var before = thigh.LocalRotation;
        f.Run(1.5f);
        Assert.Equal(0, f.Player.PoseCount);
        Assert.Equal(before, thigh.LocalRotation);
        // Time and root motion both reach one and a half cycles, at a stride of 1 a cycle, though
        // no pose was written.
        Assert.Equal(1.5f, f.Player.CurrentState().NormalizedTime, 2);
        Assert.Equal(1.5f, f.Body.Transform.Position.Z, 2);
        eye.IsVisible = true;
        f.Run(0.1f);
        Assert.NotEqual(before, thigh.LocalRotation);
    }

    private sealed class Eye : IVisibilitySource
    {
        public bool IsVisible { get; set; }
    }

    [Fact]
    public void A_disabled_player_leaves_the_bones_and_hears_nothing()
    {
        using var rt = new Runtime();
        var heard = new List<string>();
        Figure f = Walker(heard);
        f.Player.Enabled = false;
        var thigh = f.Find("thigh.L");
        var before = thigh.LocalRotation;
        // Sixty frames of 0.02 s are 1.2 s, longer than the one-second walk, so an enabled player
        // would have passed both footsteps.
        for (int i = 0; i < 60; i++)
            rt.Frame(0.02f);
        Assert.Empty(heard);
        Assert.Equal(before, thigh.LocalRotation);
        f.Player.Enabled = true;
        for (int i = 0; i < 60; i++)
            rt.Frame(0.02f);
        Assert.NotEmpty(heard);
    }

    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.3f, 2)]
    public void A_layer_weighed_out_of_the_pose_is_silent(float weight, int steps)
    {
        using var rt = new Runtime();
        var f = new Figure();
        // The count of 0 at zero weight relies on the idle clip raising no events itself. At 0.3
        // the layer's one loop gives two steps, so weight decides whether events fire and does not
        // thin them out.
        f.Player.Graph = new GraphBuilder("G")
            .Layer("Base", m => m.State("Idle", s => s.Clip(Gaits.Idle())))
            .Layer("Legs", m => m.State("Walk", s => s.Clip(Gaits.Walk(seconds: 1f))), weight)
            .Build();
        int heard = 0;
        f.Player.Events.Any += _ => heard++;
        f.Run(1f);
        Assert.Equal(steps, heard);
    }

    [Fact]
    public void Events_carry_their_argument_and_reach_the_catch_all()
    {
        using var rt = new Runtime();
        var f = new Figure();
        // The event sits at time 0, the very start of a clip that does not loop, so it must fire
        // on entry and not again while the clip holds its end for the second half of the run.
        BoneClip swing = new ClipBuilder("Swing", 1f, loop: false)
            .Rotate("spine", (0f, 0, 0, 0))
            .Event(0f, "Smash", "left", 2.5f, 7)
            .Build();
        f.Player.Graph = new GraphBuilder("G").Layer("Base", m => m.State("Swing", s => s.Clip(swing))).Build();
        ClipEvent got = default;
        int all = 0;
        f.Player.On("Smash", e => got = e);
        f.Player.Events.Any += _ => all++;
        f.Run(2f);
        Assert.Equal(("left", 2.5f, 7), (got.Text, got.Number, got.Integer));
        // The catch-all hears the event once even though a named listener also took it.
        Assert.Equal(1, all);
    }
}
