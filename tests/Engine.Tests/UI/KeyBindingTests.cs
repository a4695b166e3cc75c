/*
 * Checks that a key works a control the way a pointer does. A binding name joins the two sides:
 * KeyBindings.Bind ties it to a key, and the control carries it through the last argument of
 * UIBuild.Button or through a UIKeyBinding component. Tests change the key state on bed.Input and
 * then run a frame, which turns it into down, up and tap events. They also cover the controls that
 * must ignore their key: disabled, hidden or covered ones.
 */
using Engine.Input;
using Engine.Maths;
using Engine.UI;
using Xunit;

namespace Engine.Tests.UI;

public class KeyBindingTests
{
    [Fact]
    public void A_bound_key_presses_holds_and_releases_its_control_like_a_finger()
    {
        using var bed = new UITestBed();
        KeyBindings.Bind("Jump", Key.Space);
        var button = UIBuild.Button(bed.Canvas.Transform, "Jump", "Jump", "Jump");
        var rec = button.SceneObject.Add(new EventRecorder());
        int clicks = 0,
            began = 0,
            ended = 0;
        button.Clicked += () => clicks++;
        button.PressBegan += () => began++;
        button.PressEnded += () => ended++;
        bed.Frame();
        bed.Input.Press(Key.Space);
        // Five frames with the key held must still give a single "down", with no repeats.
        bed.Frame(5);
        Assert.True(button.IsPressed);
        Assert.Equal("down", rec.Joined);
        Assert.Equal((1, 0), (began, ended));
        bed.Input.Release(Key.Space);
        bed.Frame();
        Assert.False(button.IsPressed);
        // Letting go of the key counts as a release over the control, so a tap follows and Clicked
        // fires once.
        Assert.Equal("down up tap", rec.Joined);
        Assert.Equal(1, clicks);
        Assert.Equal((1, 1), (began, ended));
    }

    [Fact]
    public void A_hidden_or_disabled_control_ignores_its_key_and_lets_go_when_hidden()
    {
        using var bed = new UITestBed();
        KeyBindings.Bind("Fly", Key.G);
        var button = UIBuild.Button(bed.Canvas.Transform, "Fly", "Fly", "Fly");
        int clicks = 0;
        button.Clicked += () => clicks++;
        bed.Frame();
        button.Interactable = false;
        bed.Input.Press(Key.G);
        bed.Frame();
        bed.Input.Release(Key.G);
        bed.Frame();
        button.Interactable = true;
        // Second case: the control is interactable again but its object is inactive, so the key
        // still must not reach it.
        button.SceneObject.SetActive(false);
        bed.Input.Press(Key.G);
        bed.Frame();
        bed.Input.Release(Key.G);
        bed.Frame();
        Assert.Equal(0, clicks);
        // Hidden while held: released without a click.
        button.SceneObject.SetActive(true);
        bed.Frame();
        bed.Input.Press(Key.G);
        bed.Frame();
        Assert.True(button.IsPressed);
        // An alpha of 0 on the canvas's group hides the button without deactivating it. The press
        // must end although the key is still down.
        var group = bed.Canvas.SceneObject.Add(new UIGroup { Alpha = 0f });
        bed.Frame(2);
        Assert.False(button.IsPressed);
        // The key comes up only after the press was dropped, and this late release must not turn
        // into a click.
        bed.Input.Release(Key.G);
        bed.Frame();
        Assert.Equal(0, clicks);
        Assert.NotNull(group);
    }

    [Fact]
    public void The_control_wears_its_key_as_a_cap()
    {
        using var bed = new UITestBed();
        var button = UIBuild.Button(bed.Canvas.Transform, "Jump", "Jump", "Jump");
        bed.Frame();
        // Counted before Bind, while "Jump" has no key; a name already bound would put the cap
        // into this count and hide the difference.
        int without = bed.UI.Batch.Count;
        KeyBindings.Bind("Jump", Key.Space);
        bed.Frame();
        Assert.True(bed.UI.Batch.Count > without + 5);
        // The cap sits at the control's top-right corner.
        Rect box = button.Rect.ScreenRect;
        bool nearCorner = false;
        foreach (var q in bed.UI.Batch.Quads)
            nearCorner |= Vector2.Distance(q.P2, box.Max) < 30f;
        Assert.True(nearCorner);
    }

    [Fact]
    public void A_key_binding_works_any_control_with_pointer_handlers()
    {
        using var bed = new UITestBed();
        KeyBindings.Bind("Sprint", Key.LeftShift);
        var pad = bed.Box("Pad", 100f, 100f, 200f, 200f);
        var rec = pad.SceneObject.Add(new EventRecorder());
        // The pad is a plain box, not a button: the component alone sends the key's events to the
        // handlers on its object.
        pad.SceneObject.Add(new UIKeyBinding { BindingName = "Sprint" });
        bed.Frame();
        bed.Input.Press(Key.LeftShift);
        bed.Frame(3);
        bed.Input.Release(Key.LeftShift);
        bed.Frame();
        Assert.Equal("down up tap", rec.Joined);
    }

    [Fact]
    public void A_card_shown_over_a_control_takes_its_key_as_it_would_a_finger()
    {
        using var bed = new UITestBed();
        KeyBindings.Bind("Go", Key.Enter);
        var buy = UIBuild.Button(bed.Canvas.Transform, "Buy", "Buy", "Go");
        int bought = 0,
            closed = 0;
        buy.Clicked += () => bought++;
        bed.Frame();
        bed.Input.Press(Key.Enter);
        bed.Frame();
        bed.Input.Release(Key.Enter);
        bed.Frame();
        // Shows that the key works the button while nothing covers it, so a count that stays at 1
        // later is the card's doing.
        Assert.Equal(1, bought);
        // A card over the whole screen, with its own button on the same key.
        var card = bed.Box("Card", 0f, 0f, 4000f, 4000f);
        // Added as a child of the card, so it lies in front of the card while "Buy" stays behind
        // it.
        var close = UIBuild.Button(card.Transform, "Close", "Close", "Go");
        close.Clicked += () => closed++;
        bed.Frame();
        bed.Input.Press(Key.Enter);
        bed.Frame();
        bed.Input.Release(Key.Enter);
        bed.Frame();
        // One key press goes to one control only, even though both buttons share the name "Go".
        Assert.Equal((1, 1), (bought, closed));
    }
}
