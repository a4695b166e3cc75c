/*
 * Tests PropertyPlayer, which feeds clip curves to bound setters, and ClipPlayer, which poses a
 * figure's bones from named clips. Time moves when a test calls Frame on its Runtime, so expected
 * values follow from the frame count times the step. The setters write to local variables, and the
 * tests read those, the warning count or the bone angles afterwards.
 */
using System.Collections.Generic;
using Engine.Animation;
using Engine.Animation.Clips;
using Engine.Animation.Properties;
using Engine.Maths;
using Engine.Scenes;
using Xunit;

namespace Engine.Tests.Animation;

public class PlayerTests
{
    /// <summary>
    /// Playback runs 25 * 0.05 = 1.25 s of a 1 s clip. Once and ClampForever both end on 1, but the
    /// latter still counts as playing; Loop wraps to 0.25 and PingPong comes back to 0.75.
    /// </summary>
    [Theory]
    [InlineData(PlayWrap.Once, 1f, false)]
    [InlineData(PlayWrap.Loop, 0.25f, true)]
    [InlineData(PlayWrap.PingPong, 0.75f, true)]
    [InlineData(PlayWrap.ClampForever, 1f, true)]
    public void A_property_clip_drives_its_setters_under_each_wrap(PlayWrap wrap, float alpha, bool playing)
    {
        using var rt = new Runtime();
        float seen = -1f;
        Vector3 scale = default;
        int finished = 0;
        var o = new SceneObject("Panel");
        var p = o.Add(new PropertyPlayer { Wrap = wrap });
        p.Bindings.Float("alpha", v => seen = v).Vector("scale", v => scale = v);
        p.Finished += _ => finished++;
        p.Play(
            new PropertyClip("Fade", 1f)
                .Float("alpha", (0f, 0f), (1f, 1f))
                .Vector("scale", (0f, 1, 1, 1), (1f, 2, 2, 2))
        );
        // Play applies time zero at once: the setter has replaced -1 before a frame has run.
        Assert.Equal(0f, seen);
        for (int i = 0; i < 25; i++)
            rt.Frame(0.05f);
        Assert.Equal(alpha, seen, 3);
        Assert.Equal(1f + alpha, scale.X, 3);
        Assert.Equal(playing, p.IsPlaying);
        Assert.Equal(playing ? 0 : 1, finished);
    }

    [Fact]
    public void An_unbound_property_is_reported_once_and_the_rest_still_plays()
    {
        using var rt = new Runtime();
        float seen = 0f;
        var p = new SceneObject("Door").Add(new PropertyPlayer());
        p.Bindings.Float("angle", v => seen = v);
        int warnings = Log.WarningCount;
        // No setter is bound for creak. Thirty frames must add a single warning, not one per
        // frame.
        p.Play(new PropertyClip("Open", 1f).Float("angle", (0f, 0f), (1f, 90f)).Float("creak", (0f, 0f), (1f, 1f)));
        for (int i = 0; i < 30; i++)
            rt.Frame(0.05f);
        Assert.Equal(90f, seen, 2);
        Assert.Equal(warnings + 1, Log.WarningCount);
    }

    [Fact]
    public void Playing_on_enable_finds_setters_registered_after_the_player_was_added()
    {
        using var rt = new Runtime();
        float seen = -1f;
        int warnings = Log.WarningCount;
        var p = new SceneObject("Hint").Add(
            new PropertyPlayer
            {
                Clip = new PropertyClip("Pulse", 1f, loop: true).Float("alpha", (0f, 0f), (1f, 1f)),
                PlayOnEnable = true,
            }
        );
        p.Bindings.Float("alpha", v => seen = v);
        rt.Frame(0.05f);
        rt.Frame(0.05f);
        // Both frames count towards the time, 2 * 0.05 = 0.1, though the binding came after Add.
        Assert.Equal(0.1f, seen, 3);
        Assert.Equal(warnings, Log.WarningCount);
    }

    [Fact]
    public void The_clip_player_plays_cross_fades_and_stops_with_events()
    {
        using var rt = new Runtime();
        var f = new Figure();
        f.Player.Enabled = false;
        var heard = new List<string>();
        var player = f.Body.Add(new ClipPlayer { Clip = Clips.Hold("Idle", 10f) });
        player.Add(Clips.Hold("Attack", 50f, loop: false)).Add(Gaits.Walk(seconds: 1f));
        player.Events.Any += e => heard.Add(e.Name);
        rt.Frame(0.05f);
        Assert.Equal(10f, f.Chest.LocalEulerAngles.X, 1);
        player.FadeTo("Attack", 0.2f);
        rt.Frame(0.1f);
        // Halfway through the fade an even blend of 10 and 50 would be 30; the wide range leaves
        // room for other blend curves.
        Assert.InRange(f.Chest.LocalEulerAngles.X, 15f, 45f);
        for (int i = 0; i < 20; i++)
            rt.Frame(0.1f);
        Assert.False(player.IsPlaying());
        Assert.Equal(50f, f.Chest.LocalEulerAngles.X, 1);
        player.Play("Walk");
        for (int i = 0; i < 20; i++)
            rt.Frame(0.1f);
        // Two seconds cover two one-second cycles, with two footfalls in each and 1.4 units of
        // travel per cycle.
        Assert.Equal(["FootL", "FootR", "FootL", "FootR"], heard);
        Assert.Equal(2.8f, f.Body.Transform.Position.Z, 1);
        player.Stop();
        Vector3 at = f.Body.Transform.Position;
        rt.Frame(0.1f);
        Assert.Equal(at, f.Body.Transform.Position);
    }
}
