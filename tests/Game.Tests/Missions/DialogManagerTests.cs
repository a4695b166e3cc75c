/*
 * Drives a DialogManager frame by frame through typing, tapping, queueing and closing. The
 * constructor builds a small HUD with a play panel, a dialog panel and two texts, and Talk makes
 * dialogs whose lines all belong to one actor. Tests start dialogs, let Frames type them and call
 * Continue as the player's tap. What counts is the visible text, the current panel and the time
 * scale.
 */
using System;
using Engine.Scenes;
using Engine.UI;
using Game.Core;
using Game.Missions.Dialogs;
using Game.UI;
using Xunit;

namespace Game.Tests.Missions;

public sealed class DialogManagerTests : IDisposable
{
    private readonly Runtime _rt = new();
    private readonly DialogManager _dialogs;
    private readonly MenuPanelManager _panels;
    private readonly PanelAnimator _play;

    public DialogManagerTests()
    {
        GameplayUtils.Reset();
        var hud = new SceneObject("HUD");
        _panels = hud.Add(new MenuPanelManager());
        _play = new SceneObject("Play", hud.Transform).Add(new PanelAnimator());
        var panel = new SceneObject("DialogPanel", hud.Transform).Add(new PanelAnimator());
        UIText text = new SceneObject("Text", hud.Transform).Add(new UIText());
        UIText actor = new SceneObject("Actor", hud.Transform).Add(new UIText());
        _dialogs = hud.Add(
            new DialogManager
            {
                DialogText = text,
                ActorText = actor,
                DialogPanel = panel,
                MenuManager = _panels,
            }
        );
        // A panel must be open before a dialog starts, because the tests expect closing the dialog
        // to bring this one back.
        _panels.OpenPanel(_play);
    }

    public void Dispose() => _rt.Dispose();

    private static Dialog Talk(string name, params string[] lines)
    {
        var d = new Dialog { DialogName = name, Replics = new Dialog.DialogReplica[lines.Length] };
        for (int i = 0; i < lines.Length; i++)
            d.Replics[i] = new Dialog.DialogReplica { Actor = "Vera", Replica = lines[i] };
        return d;
    }

    private void Frames(int n)
    {
        for (int i = 0; i < n; i++)
            _rt.Frame(1f / 60f);
    }

    [Fact]
    public void A_line_types_a_letter_a_frame_a_tap_shows_it_whole_and_the_last_tap_closes_it()
    {
        _dialogs.StartDialog(Talk("Intro", "Meet me on the roof.", "Bring the rope."));
        // The game stands still during a dialog, yet the typing below goes on, so it can't depend
        // on scaled time.
        Assert.Equal(0f, Time.TimeScale);
        Assert.Same(_dialogs.DialogPanel, _panels.GetCurrentPanel());
        Frames(9);
        Assert.StartsWith("Meet me", _dialogs.DialogText!.Text);
        // Nine frames give about nine of the line's 20 characters; the range leaves room for the
        // frame on which typing begins.
        Assert.InRange(_dialogs.DialogText.Text.Length, 8, 11);
        _dialogs.Continue();
        Frames(2);
        Assert.Equal("Meet me on the roof.", _dialogs.DialogText.Text);
        // The first tap completed the line; with the line whole, this one moves on to the next.
        _dialogs.Continue();
        Frames(3);
        Assert.Equal(1, _dialogs.ReplicaIndex);
        // Three frames type at most three letters, which shows the second line began from empty.
        Assert.True(_dialogs.DialogText.Text.Length <= 3);
        _dialogs.Continue();
        Frames(2);
        _dialogs.Continue();
        Frames(2);
        Assert.False(_dialogs.IsPlaying);
        Assert.Same(_play, _panels.GetCurrentPanel());
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void A_dialog_already_queued_is_dropped_and_another_follows_the_first()
    {
        _dialogs.StartDialog(Talk("Intro", "Hi."));
        // Same name but other words: the name decides, so this one is dropped. Otherwise another
        // Intro would be current after the first tap below.
        _dialogs.StartDialog(Talk("Intro", "Hi again."));
        _dialogs.StartDialog(Talk("Outro", "Bye."));
        Frames(5);
        _dialogs.Continue();
        Frames(2);
        Assert.Equal("Outro", _dialogs.CurrentDialog!.DialogName);
        // Two frames are too few to type the four characters of this line, so this tap completes
        // it and the next one closes the dialog.
        _dialogs.Continue();
        Frames(5);
        _dialogs.Continue();
        Frames(2);
        Assert.False(_dialogs.IsPlaying);
    }

    [Fact]
    public void Dialog_text_from_the_quest_list_is_read_as_json()
    {
        _dialogs.StartDialog(
            "{\"DialogName\":\"Tip\",\"Replics\":[{\"Actor\":\"Dex\",\"Replica\":\"Go left.\"},{\"Actor\":\"Vera\",\"Replica\":\"No.\"}]}"
        );
        // Twelve frames are enough for the eight characters of the first line.
        Frames(12);
        Assert.Equal("Dex", _dialogs.ActorText!.Text);
        Assert.Equal("Go left.", _dialogs.DialogText!.Text);
        // The text breaks off after a colon; the failure must reach the caller of StartDialog as
        // this exception type.
        Assert.Throws<InvalidOperationException>(() => _dialogs.StartDialog("{\"DialogName\":"));
    }
}
