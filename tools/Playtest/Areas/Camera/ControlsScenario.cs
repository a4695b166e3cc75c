using System.Collections;
using Content.Controls;
using Engine.Input;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;
using Game.Input;
using Game.Input.Panels;
using Playtest.Scenarios;

namespace Playtest.Areas.Camera;

/// <summary>
/// A key works its control only while the control is shown; with Alt held the mouse works every control as a
/// finger (the stick, the look area's aim and fire, the wheel, a pedal); and nothing stays held or deflected after
/// a panel switch, a loss of focus or a resize.
/// </summary>
public sealed class ControlsScenario : Scenario
{
    public override string Area => "camera";
    public override string Name => "controls";
    public override string? StartScene => CameraLabScene.SceneName;

    public override IEnumerator Play(Driver d)
    {
        yield return d.WaitUntil(() => Application.IsFocused, 10f, "the window's focus");
        yield return d.Seconds(1f);
        d.Press(Key.Space);
        yield return d.Frames(3);
        d.Check(Controls.GetButton("Jump"), "Space holds the shown jump button");
        d.Release(Key.Space);
        yield return d.Frames(3);
        d.Check(!Controls.GetButton("Jump"), "letting Space go lets it go");

        yield return d.Tap(Key.Digit2);
        yield return d.Seconds(0.5f);
        d.Press(Key.Space);
        d.Press(Key.E);
        yield return d.Frames(3);
        d.Check(!Controls.GetButton("Jump"), "in the car the hidden jump button ignores Space");
        d.Check(!Controls.GetButton("ShootRope"), "and the hidden rope button ignores E");
        d.Release(Key.Space);
        d.Release(Key.E);
        d.Press(Key.W);
        yield return d.Frames(3);
        d.Check(Controls.GetAxis("Vertical") == 1f, "W presses the car's gas pedal, " + Controls.GetAxis("Vertical"));
        d.Press(Key.A);
        yield return d.Seconds(0.3f);
        float steer = Controls.GetAxis("Horizontal");
        d.Check(steer < -0.05f && steer > -1f, "A turns the wheel left gradually, " + steer);
        d.Release(Key.A);
        d.Press(Key.RightBracket);
        yield return d.Frames(3);
        d.Check(Controls.GetAxis("Radio") == 1f, "] holds the radio's next-station button");
        d.Release(Key.RightBracket);
        yield return d.Frames(3);
        d.Check(Controls.GetAxis("Radio") == 0f, "and lets it go");

        // A panel switch with keys still held leaves nothing deflected.
        yield return d.Tap(Key.Digit1);
        yield return d.Frames(3);
        d.Check(Controls.GetAxis("Horizontal") == 0f, "no steering survives the switch");
        d.Release(Key.W);
        yield return d.Frames(2);
        d.Check(Controls.GetAxis("Vertical") == 0f, "no stick deflection survives the switch");

        // Alt frees the cursor; the mouse then works the controls as a finger.
        d.Press(Key.LeftAlt);
        yield return d.Frames(2);
        d.Check(!Mouse.CursorCaptured, "Alt frees the cursor");
        yield return Drag(
            d,
            "MoveStick",
            new Vector2(0f, 160f),
            () => Controls.GetAxis("Vertical") > 0.9f,
            "the stick pushed up"
        );
        yield return Drag(
            d,
            "LookArea",
            new Vector2(60f, 0f),
            () => Controls.GetButton("Aim") && Controls.GetButton("Fire"),
            "the look area aiming and firing"
        );
        d.Check(!Controls.GetButton("Aim") && !Controls.GetButton("Fire"), "lifting the finger lets aim and fire go");
        d.Shot("controls-1-on-foot-free-cursor");

        yield return d.Tap(Key.Digit2);
        yield return d.Seconds(0.5f);
        yield return Drag(d, "Wheel", new Vector2(0f, 0f), () => true, "the wheel", rim: true);
        yield return Drag(
            d,
            "Gas",
            new Vector2(0f, 5f),
            () => Controls.GetAxis("Vertical") == 1f,
            "the gas pedal held"
        );
        d.Check(Controls.GetAxis("Vertical") == 0f, "letting the pedal go releases it");
        d.Shot("controls-2-car-free-cursor");
        d.Release(Key.LeftAlt);

        // Focus lost with the stick held by its key: nothing sticks.
        yield return d.Tap(Key.Digit1);
        d.Press(Key.D);
        yield return d.Frames(3);
        d.Check(Controls.GetAxis("Horizontal") == 1f, "D pushes the stick right");
        Application.SetFocus(false);
        yield return d.Frames(2);
        d.Check(Controls.GetAxis("Horizontal") == 0f, "losing focus rests the stick");
        d.Release(Key.D);
        Application.SetFocus(true);
        yield return d.Frames(3);
        d.Check(Controls.GetAxis("Horizontal") == 0f && !Controls.GetButton("Jump"), "back in focus nothing is held");

        yield return CameraSteps.Resize(d, 1600, 900);
        yield return d.Frames(3);
        d.Check(
            Controls.GetAxis("Horizontal_R") == 0f && Controls.GetAxis("Vertical") == 0f,
            "a resize deflects nothing"
        );
        yield return CameraSteps.Resize(d, 1280, 720);
    }

    // The mouse as a finger on a control of the shown layout: the effect holds while it is down, then it lifts.
    private static IEnumerator Drag(
        Driver d,
        string control,
        Vector2 by,
        System.Func<bool> held,
        string what,
        bool rim = false
    )
    {
        if (rim)
        {
            // A quarter turn clockwise round the wheel's centre steers right.
            yield return CameraSteps.TurnWheel(d, control, clockwise: true);
            float steer = Controls.GetAxis("Horizontal");
            d.Note("a quarter turn of the wheel steers " + steer);
            d.Check(steer > 0.1f, "turning the wheel clockwise by the mouse steers right, " + steer);
        }
        else
        {
            yield return CameraSteps.Finger(d, control, by, 0, lift: false);
            d.Check(held(), "the mouse works " + what);
        }
        d.Input.Release(MouseButton.Left);
        yield return d.Frames(3);
    }
}
