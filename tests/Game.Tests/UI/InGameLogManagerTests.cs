/*
 * Tests the in-game message log inside a MissionScene. A registered message goes to Waiting, moves
 * to Shown when the 0.5 s spacing allows, and leaves when its life ends or when newer lines push
 * it out. Time advances only through the scene's Frames calls at 0.02 s a frame, so each frame
 * count below is a duration: 25 frames make one spacing and 150 a line's life.
 */
using System;
using Engine.Maths;
using Engine.Scenes;
using Game.Core;
using Game.Tests.Missions;
using Game.UI;
using Xunit;

namespace Game.Tests.UI;

public sealed class InGameLogManagerTests : IDisposable
{
    private readonly MissionScene _scene = new();

    // The spacing counts from game time 0, so the first line may appear only after it.
    public InGameLogManagerTests() => _scene.Frames(30);

    public void Dispose() => _scene.Dispose();

    private InGameLogManager Log => _scene.Log;

    [Fact]
    public void Lines_queued_together_appear_one_at_a_time_and_a_fourth_pushes_the_oldest_out()
    {
        // A rise this short is over within three frames, so the positions measured at the end
        // belong to lines at rest.
        Log.RiseTime = 0.05f;
        for (int i = 0; i < 10; i++)
            Log.RegisterNewMessage(MessageType.Money, i.ToString());
        Assert.Equal(10, Log.Waiting.Count);
        _scene.Frames(1);
        Assert.Single(Log.Shown);
        // 0.5 s apart: 24 frames of 0.02 s later still one line, the next frame shows the second.
        _scene.Frames(24);
        Assert.Single(Log.Shown);
        _scene.Frames(2);
        Assert.Equal(2, Log.Shown.Count);
        // 78 frames have now passed since the first line. Lines came at about 25, 50 and 75, and
        // the fourth pushed out "0$", which leaves "1$" as the oldest.
        _scene.Frames(52);
        Assert.Equal(3, Log.Shown.Count);
        Assert.Equal("1$", Log.Shown[0].Text);
        // Shown lines stack upward from the start position without overlapping.
        _scene.Frames(30);
        // The fifth line came at about frame 100 and this is frame 108, so its rise is finished.
        // Index 0 is the oldest and stands highest, hence the order of the subtractions.
        float y0 = Log.Shown[0].Rect.AnchoredPosition.Y;
        float y1 = Log.Shown[1].Rect.AnchoredPosition.Y;
        float y2 = Log.Shown[2].Rect.AnchoredPosition.Y;
        Assert.Equal(Log.LinePitch, y0 - y1, 2);
        Assert.Equal(Log.LinePitch, y1 - y2, 2);
    }

    /// <summary>
    /// Gains get their plus sign from the format, while a loss brings its own minus in the text.
    /// </summary>
    [Theory]
    [InlineData(MessageType.Experience, "50", "+50 EXP", 0f, 0.8f, 0f)]
    [InlineData(MessageType.NegativeMoney, "-200", "-200$", 1f, 0f, 0f)]
    [InlineData(MessageType.QuestFailed, "Dock run", "'Dock run' failed!", 1f, 0f, 0f)]
    [InlineData(MessageType.Enegry, "15", "+15 enegry", 1f, 0.5f, 1f)]
    public void A_kind_gives_the_line_its_format_and_colour(
        MessageType kind,
        string text,
        string shown,
        float r,
        float g,
        float b
    )
    {
        Log.RegisterNewMessage(kind, text);
        _scene.Frames(1);
        Assert.Equal(shown, Log.Shown[0].Text);
        Assert.Equal(new Color(r, g, b, 1f), Log.Shown[0].Color);
    }

    [Fact]
    public void A_pause_holds_queued_lines_back_and_keeps_shown_ones()
    {
        Log.RegisterNewMessage(MessageType.Money, "10");
        _scene.Frames(1);
        GameplayUtils.PauseGame();
        Log.RegisterNewMessage(MessageType.Money, "20");
        // 400 frames would be 8 s of running time, past both the spacing and the 3 s life. The
        // first line can still be there only if its life stands still as well.
        _scene.Frames(400);
        Assert.Single(Log.Shown);
        Assert.Single(Log.Waiting);
        GameplayUtils.ResumeGame();
        // 0.6 s is enough for the spacing to let the second line in, yet well inside the first
        // line's life.
        _scene.Frames(30);
        Assert.Equal(2, Log.Shown.Count);
        // Both leave after their life time of 3 s.
        _scene.Frames(160);
        Assert.Empty(Log.Shown);
    }

    [Fact]
    public void Without_a_log_the_instance_says_so()
    {
        // Destroyed at once and not at the end of a frame, because the getter is asked on the very
        // next line.
        SceneObject.DestroyNow(Log.SceneObject);
        var e = Assert.Throws<InvalidOperationException>(() => InGameLogManager.Instance);
        Assert.Equal("InGameLogManager is not initialized", e.Message);
    }
}
