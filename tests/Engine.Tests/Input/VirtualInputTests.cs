/*
 * Checks virtual axes and buttons, and the keys, mouse and focus changes that feed or clear them.
 * A test registers axes or presses buttons by name, drives the Runtime with frames of a chosen
 * length, and reads the state back either directly or from a Hook whose callbacks run inside the
 * frame and the step. Names, bindings and application events are reached through static classes,
 * so the constructor and Dispose reset the events, and tests that bind keys clear the bindings
 * themselves.
 */
using System;
using System.Collections.Generic;
using Engine.Input;
using Engine.Scenes;
using Xunit;

namespace Engine.Tests.Input;

public sealed class VirtualInputTests : IDisposable
{
    private readonly Runtime _rt = new();

    /// <summary>
    /// The field initialiser has already made the Runtime when this body runs, so the input system
    /// is asked for with a runtime in place.
    /// </summary>
    public VirtualInputTests()
    {
        Application.ResetEvents();
        _ = InputSystem.Current; // the host makes it before the first frame
    }

    public void Dispose()
    {
        Application.ResetEvents();
        _rt.Dispose();
    }

    [Fact]
    public void ATakenNameIgnoresTheSecondAxis_AndRemovalFreesTheNameWhoeverHoldsIt()
    {
        var first = new VirtualAxis("Horizontal") { Value = 0.5f };
        var second = new VirtualAxis("Horizontal") { Value = -1f };

        Assert.True(VirtualInput.Register(first));
        Assert.False(VirtualInput.Register(second));
        Assert.Equal(0.5f, VirtualInput.GetAxis("Horizontal"));
        // A refused axis stays a plain object: it keeps its own value but has no effect on what
        // the name reads.
        second.Value = 0.9f;
        Assert.Equal(0.5f, VirtualInput.GetAxis("Horizontal"));

        // The ignored widget, disabled, takes the other widget's axis with it.
        VirtualInput.Remove(second.Name);
        Assert.False(first.IsRegistered);
        Assert.Equal(0f, VirtualInput.GetAxis("Horizontal"));

        Assert.True(VirtualInput.Register(second));
        // The value set while the axis was unregistered counts as soon as it holds the name.
        Assert.Equal(0.9f, VirtualInput.GetAxis("Horizontal"));
    }

    [Fact]
    public void UnknownNamesReadZeroAndReleased_AndAxesKeepExactValues()
    {
        Assert.Equal(0f, VirtualInput.GetAxis("Mouse X"));
        Assert.False(VirtualInput.GetButton("Jump"));
        Assert.False(VirtualInput.GetButtonDown("Jump"));
        Assert.False(VirtualInput.GetButtonUp("Jump"));

        var axis = new VirtualAxis("Vertical");
        VirtualInput.Register(axis);
        foreach (float v in new[] { 1f, 0f, -1f })
        {
            axis.Value = v;
            Assert.Equal(v, VirtualInput.GetAxis("Vertical"));
        }
    }

    [Fact]
    public void ButtonEdgesLastTheirFrame_AndARepeatedPressChangesNothing()
    {
        var seen = new List<string>();
        int frame = 0;
        var hook = new SceneObject("w").Add(new Hook());
        hook.Frame = () =>
        {
            frame++;
            if (frame == 1 || frame == 3)
                VirtualInput.Press("Fire");
            if (frame == 4)
                VirtualInput.Release("Fire");
            // Read in the same callback as the press or release, so an edge must show at once and
            // not a frame later. The letters stand for held, down and up.
            seen.Add(
                (VirtualInput.GetButton("Fire") ? "H" : "-")
                    + (VirtualInput.GetButtonDown("Fire") ? "D" : "-")
                    + (VirtualInput.GetButtonUp("Fire") ? "U" : "-")
            );
        };
        for (int i = 0; i < 5; i++)
            _rt.Frame(0.02f);
        // The press in frame 3 finds the button already held and gives no second D; the release in
        // frame 4 gives U for that frame only.
        Assert.Equal(new[] { "HD-", "H--", "H--", "--U", "---" }, seen);

        // A press between two frames belongs to the next one.
        VirtualInput.Press("Fire");
        _rt.Frame(0.02f);
        Assert.Equal("HD-", seen[^1]);
    }

    [Theory]
    [InlineData(1f, new[] { true, false, false })]
    [InlineData(0f, new[] { false, false })]
    public void APressLastsUntilAStepHasSeenIt_OrOneFrameWhileTimeIsStopped(float scaleAtPress, bool[] stepDowns)
    {
        // Frames of 0.01 s: a step runs in every second frame once time runs. The press comes in the first frame.
        _rt.TimeScale = scaleAtPress;
        var seen = new List<bool>();
        int frame = 0;
        var hook = new SceneObject("w").Add(new Hook());
        hook.Frame = () =>
        {
            if (++frame == 1)
                VirtualInput.Press("Jump");
            _rt.TimeScale = 1f;
        };
        hook.Step = () => seen.Add(VirtualInput.GetButtonDown("Jump"));
        for (int i = 0; i < 6; i++)
            _rt.Frame(0.01f);
        // At scale 1 steps run in frames 2, 4 and 6, and the first one sees the press from frame
        // 1. At scale 0 frame 1 adds no time, so steps run in frames 3 and 5, after the press has
        // already expired with its frame.
        Assert.Equal(stepDowns, seen.ToArray());
        Assert.True(VirtualInput.GetButton("Jump"));
    }

    [Fact]
    public void ATapBetweenTwoStepsStillReachesTheStepAsHeld()
    {
        var stepHeld = new List<bool>();
        int frame = 0;
        var hook = new SceneObject("w").Add(new Hook());
        hook.Frame = () =>
        {
            frame++;
            if (frame == 1)
                VirtualInput.Press("Jab");
            if (frame == 2)
                VirtualInput.Release("Jab");
        };
        hook.Step = () => stepHeld.Add(VirtualInput.GetButton("Jab"));
        // Frame 1 (no step yet), frame 2 (released, still no step), frame 3 runs a step, frame 5 the next.
        for (int i = 0; i < 5; i++)
            _rt.Frame(frame < 1 ? 0.01f : 0.008f);
        // The first step sees the button held although it was released a frame earlier; the second
        // sees it up.
        Assert.Equal(new[] { true, false }, stepHeld.ToArray());
    }

    [Fact]
    public void LosingFocusLetsEveryButtonGoAndZeroesAxes_AndNoKeyStaysHeld()
    {
        var device = new ScriptedInput();
        InputSystem.Current.AddDevice(device);
        var axis = new VirtualAxis("Horizontal") { Value = 1f };
        VirtualInput.Register(axis);
        VirtualInput.Press("Sprint");
        device.Press(Key.W);
        _rt.Frame(0.02f);
        Assert.True(Keyboard.IsDown(Key.W));

        // The device never releases W, so the key can only come up through the loss of focus.
        Application.SetFocus(false);
        _rt.Frame(0.02f);

        Assert.False(VirtualInput.GetButton("Sprint"));
        Assert.True(VirtualInput.GetButtonUp("Sprint"));
        Assert.Equal(0f, VirtualInput.GetAxis("Horizontal"));
        Assert.False(Keyboard.IsDown(Key.W));
        Assert.True(Keyboard.WentUp(Key.W));
    }

    [Fact]
    public void AKeyWorksItsControlOnlyWhileTheControlIsActive_AndNotWhenAlreadyHeldAsItAppears()
    {
        KeyBindings.Clear();
        KeyBindings.Bind("Jump", Key.Space);
        var device = new ScriptedInput();
        InputSystem.Current.AddDevice(device);
        var driver = new KeyDrivenButton("Jump", "Jump");
        bool shown = false;
        var frames = new List<string>();
        var hook = new SceneObject("w").Add(new Hook());
        hook.Frame = () =>
        {
            // The driver must run before the reads below, or they would show the state of the
            // frame before.
            driver.Update(shown);
            frames.Add((VirtualInput.GetButton("Jump") ? "H" : "-") + (VirtualInput.GetButtonDown("Jump") ? "D" : "-"));
        };

        device.Press(Key.Space);
        _rt.Frame(0.02f); // hidden control: nothing
        shown = true;
        _rt.Frame(0.02f); // appears under a held key: nothing
        device.Release(Key.Space);
        _rt.Frame(0.02f);
        device.Press(Key.Space);
        _rt.Frame(0.02f); // a fresh press
        _rt.Frame(0.02f);
        shown = false;
        _rt.Frame(0.02f); // hidden while held: let go
        // Cleared ahead of the assertion, so a failure there leaves no bindings behind for other
        // tests.
        KeyBindings.Clear();

        Assert.Equal(new[] { "--", "--", "--", "HD", "H-", "--" }, frames);
    }

    [Fact]
    public void TheCapturedMouseFeedsTheMouseAxes_AndTheFreeOneLeavesThemAtZero()
    {
        var device = new ScriptedInput();
        InputSystem input = InputSystem.Current;
        input.AddDevice(device);
        input.FeedsMouseAxes = true;
        input.MouseAxisScale = 0.5f;
        foreach (bool captured in new[] { true, false })
        {
            input.CursorCaptured = captured;
            // The mouse moves in both rounds, so the zeros of the second come from the free cursor
            // and not from a still mouse. Captured, (4, -2) times 0.5 gives (2, -1).
            device.MoveBy(new Engine.Maths.Vector2(4f, -2f));
            _rt.Frame(0.02f);
            Assert.Equal(captured ? 2f : 0f, VirtualInput.GetAxis("Mouse X"));
            Assert.Equal(captured ? -1f : 0f, VirtualInput.GetAxis("Mouse Y"));
        }
        input.FeedsMouseAxes = false;
        Assert.False(VirtualInput.HasAxis("Mouse X"));
    }

    [Fact]
    public void KeyAxisIsExactlyMinusOneZeroOrOne()
    {
        KeyBindings.Clear();
        KeyBindings.Bind("Left", Key.A);
        KeyBindings.Bind("Right", Key.D);
        var device = new ScriptedInput();
        InputSystem.Current.AddDevice(device);
        var cases = new (Key[] held, float expected)[]
        {
            (new Key[0], 0f),
            (new[] { Key.D }, 1f),
            (new[] { Key.A }, -1f),
            (new[] { Key.A, Key.D }, 0f),
        };
        foreach (var (held, expected) in cases)
        {
            device.ReleaseAll();
            foreach (Key k in held)
                device.Press(k);
            _rt.Frame(0.02f);
            // Compared without a tolerance; the negative action comes first, and both keys
            // together cancel to 0.
            Assert.Equal(expected, KeyBindings.Axis("Left", "Right"));
        }
        KeyBindings.Clear();
    }
}
