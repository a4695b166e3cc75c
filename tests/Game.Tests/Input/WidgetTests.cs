/*
 * Drives the touch widgets directly with pointer events and reads what they write to the shared
 * virtual axes and buttons. Rect builds the square areas, a test adds the widget under test, and a
 * single PointerEvent is moved about to play the finger. Widgets that work over time also need
 * runtime frames; the stick answers within its pointer calls. The wheel is tested with keys as
 * well as with a finger.
 */
using System;
using Engine.Input;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;
using Game.Input;
using Game.Input.Widgets;
using Xunit;

namespace Game.Tests.Input;

public sealed class WidgetTests : IDisposable
{
    private readonly Runtime _rt = new();

    public void Dispose() => _rt.Dispose();

    /// <summary>
    /// With a range of 100 and a dead zone of 0.2, the first 20 units count as nothing and the rest
    /// is stretched: (30 - 20) / (100 - 20) * 100 = 12.5. So 15 gives 0, and -150 is held at -100.
    /// </summary>
    [Theory]
    [InlineData(30f, 12.5f)]
    [InlineData(15f, 0f)]
    [InlineData(-150f, -100f)]
    public void TheStickMappingHasADeadZoneAndClampsBothWays(float subject, float expected) =>
        Assert.Equal(expected, JoyPad.ClampTwoSided(subject, 100f, 0.2f), 4);

    /// <summary>
    /// Makes a square of the given size centred on its parent, so positions in the tests can be
    /// measured from the middle.
    /// </summary>
    private static UIRect Rect(string name, Transform? parent, float size)
    {
        UIRect r = UIRect.Create(name, parent);
        r.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(size, size));
        return r;
    }

    [Fact]
    public void AThumbDraggedPastTheRangeStopsAtItAndReadsFull()
    {
        UIRect area = Rect("Stick", null, 600f);
        UIRect ring = Rect("Base", area.Transform, 200f);
        UIRect knob = Rect("Thumb", area.Transform, 80f);
        Joystick stick = area.SceneObject.Add(
            new Joystick
            {
                Thumb = knob.SceneObject,
                Base = ring.SceneObject,
                StaticPosition = true,
            }
        );
        var finger = new PointerEvent { Position = Vector2.Zero };
        stick.OnPointerDown(finger);
        // The base is 200 wide, so its radius of 100 is the range. A finger at 250 leaves the
        // thumb at 100 with the axis at 1.
        finger.Position = new Vector2(250f, 0f);
        stick.OnDragMove(finger);
        Assert.Equal(1f, Controls.GetAxis("Horizontal"));
        Assert.Equal(100f, knob.AnchoredPosition.X, 3);
        stick.OnPointerUp(finger);
        Assert.Equal(0f, Controls.GetAxis("Horizontal"));
        Assert.Equal(Vector2.Zero, knob.AnchoredPosition);
    }

    [Fact]
    public void APressOnTheWheelsCentreLeavesTheAxisANumber()
    {
        UIRect area = Rect("Wheel", null, 300f);
        UIRect image = Rect("WheelImage", area.Transform, 260f);
        Wheel wheel = area.SceneObject.Add(new Wheel { WheelImage = image.SceneObject });
        _rt.Frame(1f / 60f);
        var finger = new PointerEvent { Position = image.ScreenRect.Center };
        wheel.OnPointerDown(finger);
        // The press is exactly on the centre, where a direction has no length, and the move is
        // tiny. An angle worked out by dividing by that length could make the axis NaN, which
        // would then spread to the steering.
        finger.Position += new Vector2(0.000001f, 0f);
        wheel.OnDragMove(finger);
        float v = Controls.GetAxis("Horizontal");
        Assert.True(float.IsFinite(v), "the axis is " + v);
    }

    [Fact]
    public void ATurnedWheelSteersBackToCentreAfterRelease()
    {
        UIRect area = Rect("Wheel", null, 300f);
        UIRect image = Rect("WheelImage", area.Transform, 260f);
        Wheel wheel = area.SceneObject.Add(new Wheel { WheelImage = image.SceneObject });
        _rt.Frame(1f / 60f);
        Vector2 c = image.ScreenRect.Center;
        var finger = new PointerEvent { Position = c + new Vector2(130f, 0f) };
        wheel.OnPointerDown(finger);
        // Follows the rim in nine steps of 10 degrees, a quarter turn in all. The radius of 130 is
        // half the image's 260.
        for (int i = 1; i <= 9; i++)
        {
            float a = i / 9f * MathF.PI * 0.5f;
            finger.Position = c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 130f;
            wheel.OnDragMove(finger);
        }
        float turned = Controls.GetAxis("Horizontal");
        Assert.InRange(turned, 0.1f, 0.17f);
        wheel.OnPointerUp(finger);
        // A single step after release takes back only 1 to 3 percent, so the wheel eases towards
        // the centre and does not jump.
        _rt.Frame(Engine.Scenes.Time.StepDuration);
        Assert.InRange(Controls.GetAxis("Horizontal"), turned * 0.97f, turned * 0.99f);
    }

    [Fact]
    public void KeysTurnTheWheelToTheStopInHalfASecondAndCentreItThreeTimesFaster()
    {
        var keys = new ScriptedInput();
        _rt.System<InputSystem>().AddDevice(keys);
        KeyBindings.Bind("Left", Key.A);
        KeyBindings.Bind("Right", Key.D);
        UIRect area = Rect("Wheel", ScreenCanvas.Create("Canvas").Transform, 300f);
        UIRect image = Rect("WheelImage", area.Transform, 260f);
        // With AxisSign at -1 a clockwise turn reads as positive, so the Right key steers towards
        // +1 and the Left key towards -1.
        area.SceneObject.Add(
            new Wheel
            {
                WheelImage = image.SceneObject,
                AxisSign = -1f,
                KeyCounterClockwise = "Left",
                KeyClockwise = "Right",
            }
        );
        _rt.Frame(1f / 60f);
        float Steer() => Controls.GetAxis("Horizontal");
        void Hold(float seconds)
        {
            // Rounded because a product such as 0.15f * 60f may land just under a whole number,
            // and plain truncation would then lose a frame.
            for (int i = 0; i < (int)MathF.Round(seconds * 60f); i++)
                _rt.Frame(1f / 60f);
        }

        keys.Press(Key.D);
        // Half a second to the stop is a rate of 2 per second, so 0.25 s gives 0.5. The next 0.3 s
        // passes the stop, and the axis is held at exactly 1.
        Hold(0.25f);
        Assert.InRange(Steer(), 0.45f, 0.55f);
        Hold(0.3f);
        Assert.Equal(1f, Steer());
        // The other key first brings it back through centre at the quick rate: a sixth of a second from the stop.
        keys.Release(Key.D);
        keys.Press(Key.A);
        // Back to centre runs at 6 per second: 0.1 s takes 1 down to 0.4.
        Hold(0.1f);
        Assert.InRange(Steer(), 0.35f, 0.45f);
        // The remaining 0.4 takes about 0.067 s; the other 0.083 s turns outwards at 2 per second
        // and ends near -0.17.
        Hold(0.15f);
        Assert.InRange(Steer(), -0.3f, -0.1f);
        keys.Release(Key.A);
        // Long enough to centre from there, and the result must be exactly 0, with no overshoot to
        // the other side.
        Hold(0.1f);
        Assert.Equal(0f, Steer());
    }

    [Fact]
    public void ALookPadSwitchedOffMidDragIsAtRestWhenSwitchedOn()
    {
        UIRect area = Rect("Look", null, 600f);
        TouchPad pad = area.SceneObject.Add(
            new TouchPad { HorizontalAxisName = "Horizontal_R", VerticalAxisName = "Vertical_R" }
        );
        var finger = new PointerEvent { Position = Vector2.Zero };
        pad.OnPointerDown(finger);
        finger.Position = new Vector2(40f, 0f);
        // No drag call is made here: the pad reads the position from the event it was given on the
        // press when the frame runs.
        _rt.Frame(1f / 60f);
        Assert.True(Controls.GetAxis("Horizontal_R") > 0f);
        // Switching off drops the finger. The same event then moves on to 90, but without a new
        // press the pad must not follow it.
        pad.Enabled = false;
        pad.Enabled = true;
        finger.Position = new Vector2(90f, 0f);
        _rt.Frame(1f / 60f);
        Assert.Equal(0f, Controls.GetAxis("Horizontal_R"));
    }

    [Fact]
    public void TheLookSwitchHoldsAimAndFireWhileAFingerIsDown()
    {
        UIRect area = Rect("LookArea", null, 600f);
        UIRect look = Rect("LookPad", area.Transform, 600f);
        TouchPad pad = look.SceneObject.Add(
            new TouchPad { HorizontalAxisName = "Horizontal_R", VerticalAxisName = "Vertical_R" }
        );
        // Both pads write the same two axes, so only one may be enabled at a time; the aiming pad
        // starts switched off.
        JoyPad aim = area.SceneObject.Add(
            new JoyPad
            {
                HorizontalAxisName = "Horizontal_R",
                VerticalAxisName = "Vertical_R",
                Enabled = false,
            }
        );
        ButtonHandler buttons = area.SceneObject.Add(new ButtonHandler());
        var sw = area.SceneObject.Add(
            new LookControlsSwitcher
            {
                TouchPad = pad,
                JoyPad = aim,
                ButtonHandler = buttons,
            }
        );
        var finger = new PointerEvent { Position = Vector2.Zero };
        // One press swaps the pads and holds both buttons; lifting the finger undoes all of it.
        sw.OnPointerDown(finger);
        Assert.True(Controls.GetButton("Aim") && Controls.GetButton("Fire"));
        Assert.True(aim.Enabled && !pad.Enabled);
        sw.OnPointerUp(finger);
        Assert.False(Controls.GetButton("Aim") || Controls.GetButton("Fire"));
        Assert.True(pad.Enabled && !aim.Enabled);
        // The axis is shared, so switching off the aiming pad must not leave it unregistered while
        // the look pad needs it.
        Assert.True(VirtualInput.HasAxis("Horizontal_R"));
    }
}
