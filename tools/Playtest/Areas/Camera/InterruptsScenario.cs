using System.Collections;
using Engine.Input;
using Engine.Maths;
using Engine.Scenes;
using Game.Input;
using Game.Player;
using Playtest.Scenarios;

namespace Playtest.Areas.Camera;

/// <summary>
/// Keys and fingers let go of with a panel in the way stay let go: the hero runs by W or by the stick under the
/// mouse, the pause or the map opens, the key or the button is released there, and once back in play nothing is
/// still held and he stands. The same when the window loses its focus with W down.
/// </summary>
public sealed class InterruptsScenario : CityScenario
{
    public override string Area => "camera";
    public override string Name => "interrupts";

    public override IEnumerator Play(Driver d)
    {
        yield return CameraSteps.HeroOnFeet(d);
        Player hero = PlayerManager.CurrentPlayer!;

        yield return HeldInto(d, hero, Key.W, "Vertical", Key.Escape, "Pause", "interrupts-1-paused");
        yield return HeldInto(d, hero, Key.D, "Horizontal", Key.M, "FullMap", "interrupts-2-map");

        // The stick held by the mouse into the pause, the button let go there.
        d.Press(Key.LeftAlt);
        yield return d.Frames(2);
        yield return CameraSteps.Finger(d, "MoveStick", new Vector2(0f, 150f), 20, lift: false);
        d.Check(Controls.GetAxis("Vertical") > 0.9f, "the mouse holds the stick up");
        d.Release(Key.LeftAlt);
        yield return Open(d, Key.Escape, "Pause");
        d.Input.Release(MouseButton.Left);
        yield return Close(d, Key.Escape, "Pause");
        yield return Standing(d, hero, "after the pause with the stick held");

        // W held as the window loses its focus, let go in the background.
        d.Press(Key.W);
        yield return d.Seconds(0.4f);
        Application.SetFocus(false);
        yield return d.Frames(3);
        d.Check(Controls.GetAxis("Vertical") == 0f, "losing focus rests the stick");
        d.Release(Key.W);
        Application.SetFocus(true);
        yield return Standing(d, hero, "back in focus");
    }

    // A key that runs the hero held into a panel and let go there.
    private static IEnumerator HeldInto(
        Driver d,
        Player hero,
        Key key,
        string axis,
        Key open,
        string panel,
        string shot
    )
    {
        d.Press(key);
        yield return d.Seconds(0.4f);
        d.Check(Controls.GetAxis(axis) == 1f, key + " runs the hero");
        yield return Open(d, open, panel);
        d.Release(key);
        d.Shot(shot);
        yield return Close(d, Key.Escape, panel);
        yield return Standing(d, hero, "after " + panel + " with " + key + " let go there");
    }

    private static IEnumerator Open(Driver d, Key key, string panel)
    {
        yield return d.Tap(key);
        yield return d.WaitUntil(() => Shown(panel), 3f, key + " to open " + panel);
        yield return d.Seconds(0.3f);
        d.Check(
            Controls.GetAxis("Vertical") == 0f && Controls.GetAxis("Horizontal") == 0f,
            panel + " over the play rests the stick"
        );
    }

    private static IEnumerator Close(Driver d, Key key, string panel)
    {
        yield return d.Tap(key);
        yield return d.WaitUntil(() => !Shown(panel), 3f, key + " to close " + panel);
        yield return d.Frames(5);
    }

    // Nothing held in play: the stick rests, no button is down and the hero stays where he stands.
    private static IEnumerator Standing(Driver d, Player hero, string when)
    {
        d.Check(
            Controls.GetAxis("Vertical") == 0f && Controls.GetAxis("Horizontal") == 0f,
            when + ", the stick rests: " + Controls.GetAxis("Horizontal") + ", " + Controls.GetAxis("Vertical")
        );
        d.Check(!Controls.GetButton("Jump") && !Controls.GetButton("Sprint"), when + ", no button is held");
        yield return d.Seconds(0.5f);
        Vector3 at = hero.Transform.Position;
        yield return d.Seconds(0.8f);
        float moved = (hero.Transform.Position - at).Flat.Length;
        d.Check(moved < 0.2f, when + ", he stands still, moved " + moved + " m");
    }

    private static bool Shown(string panel) => SceneObject.Find(panel)?.ActiveInHierarchy == true;
}
