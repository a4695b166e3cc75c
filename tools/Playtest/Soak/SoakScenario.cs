using System;
using System.Collections;
using System.Collections.Generic;
using Content.Scenes;
using Engine.Input;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;
using Game.Player;
using Game.Vehicles;
using Playtest.Scenarios;

namespace Playtest.Soak;

/// <summary>
/// A long play by seeded random input, from the splash on: running, jumping, flying, roping, fighting, shooting,
/// driving, opening panels and pressing what they show, dying now and then and following wherever the buttons lead.
/// </summary>
public sealed class SoakScenario : Scenario
{
    private readonly int _seed;
    private readonly float _minutes;
    private readonly SoakWatch _watch = new();
    private Random _random = new(1);
    private int _stuckRuns;
    private double _sceneSince;
    private int _menuTries;

    /// <summary>Game seconds in a scene other than the city after which the play counts as stuck there.</summary>
    private const float StuckInScene = 240f;

    public SoakScenario(int seed, float minutes)
    {
        _seed = seed;
        _minutes = minutes;
    }

    public override string Area => "soak";
    public override string Name => "seed-" + _seed;
    public override string? StartScene => SplashScene.SceneName;
    public override float TimeoutSeconds => _minutes * 60f + 300f;

    // A new player's first launch: the machine's measurement, the story's openings and the tutorial's hints.
    public override bool AfterTheStory => false;
    public override bool PastFirstLaunch => false;

    /// <summary>How often each activity was started.</summary>
    public SortedDictionary<string, int> Done { get; } = new();

    /// <summary>What the play was doing last, for the failure report.</summary>
    public string Doing { get; private set; } = "starting";

    /// <summary>The scenes the play went through, each with the frame it opened in, for the failure report.</summary>
    public List<string> Trail { get; } = new();

    public override void EveryFrame(Driver d)
    {
        if (d.Runtime.QuitRequested)
            throw new ScenarioFailure("the game was asked to quit; shown: " + ShownButtons() + "; " + DialogText());
        string scene = SceneFlow.ActiveScene.Name;
        if (Trail.Count == 0 || !Trail[^1].EndsWith(" " + scene, StringComparison.Ordinal))
        {
            Trail.Add(d.Runtime.FrameCount + " " + scene);
            _sceneSince = d.Runtime.RealTime;
        }
        if (Time.TimeScale != _lastScale && scene != GameScene.SceneName)
            d.Note(
                "time scale "
                    + Time.TimeScale
                    + " at frame "
                    + d.Runtime.FrameCount
                    + " in "
                    + scene
                    + " while "
                    + Doing
            );
        _lastScale = Time.TimeScale;
        _watch.EveryFrame(d);
    }

    private float _lastScale = 1f;

    public override IEnumerator Play(Driver d)
    {
        _random = new Random(_seed);
        double end = d.Runtime.RealTime + _minutes * 60.0;
        while (d.Runtime.RealTime < end)
        {
            yield return Settle(d);
            if (SceneFlow.ActiveScene.Name != GameScene.SceneName)
                continue;
            yield return Pick(d);
            ReleaseAll(d);
        }
    }

    // One activity, chosen by weight.
    private IEnumerator Pick(Driver d)
    {
        bool driving = PlayerInteractionsManager.Instance?.inVehicle == true;
        int roll = _random.Next(100);
        if (driving)
            return roll < 80 ? Counted("drive", Drive(d)) : Counted("get out", Act("getting out", d, Key.F));
        return roll switch
        {
            < 30 => Counted("run", Run(d)),
            < 38 => Counted("look", Look(d)),
            < 46 => Counted("fly", Fly(d)),
            < 52 => Counted("rope", Act("roping", d, Key.E, 2f)),
            < 62 => Counted("fight", Fight(d)),
            < 70 => Counted("shoot", Shoot(d)),
            < 80 => Counted("car", Act("trying a car", d, Key.F, 4f)),
            < 95 => Counted("panel", Panels(d)),
            _ => Counted("die", Die(d)),
        };
    }

    private IEnumerator Counted(string what, IEnumerator activity)
    {
        Done[what] = Done.TryGetValue(what, out int n) ? n + 1 : 1;
        return activity;
    }

    private IEnumerator Run(Driver d)
    {
        Doing = "running";
        Player? hero = PlayerManager.CurrentPlayer;
        Vector3 from = hero != null ? hero.Transform.Position : Vector3.Zero;
        Key ahead = WayOut[_stuckRuns % WayOut.Length];
        d.Press(ahead);
        if (_random.Next(2) == 0)
            d.Press(Key.LeftShift);
        Key side = _random.Next(3) switch
        {
            0 => Key.A,
            1 => Key.D,
            _ => Key.None,
        };
        float seconds = 2f + (float)_random.NextDouble() * 4f;
        for (float t = 0f; t < seconds; t += 0.5f)
        {
            if (side != Key.None && _random.Next(3) == 0)
                d.Press(side);
            if (_random.Next(4) == 0)
                yield return d.Tap(Key.Space);
            yield return d.Seconds(0.5f);
            d.Release(side);
        }
        d.Release(ahead);
        CheckMoved(hero, from);
    }

    // After a run that went nowhere (into a corner the camera faces) the next tries back out and to either side,
    // as a player would: only a hero who can go no way at all counts as stuck.
    private static readonly Key[] WayOut = { Key.W, Key.S, Key.A, Key.D, Key.S };

    // The hero must get moving again: five runs in a row that go nowhere mean he is stuck.
    private void CheckMoved(Player? hero, Vector3 from)
    {
        if (hero == null || hero != PlayerManager.CurrentPlayer || Time.TimeScale < 0.5f)
            return;
        if (hero.CurrentRagdoll != null || PlayerInteractionsManager.Instance?.inVehicle == true)
            return;
        // Without the stick on screen (a cut-scene, a scripted walk) the game holds him on purpose.
        if (ControlLocator.Find("MoveStick") == null)
        {
            _stuckRuns = 0;
            return;
        }
        _stuckRuns = Vector3.Distance(from, hero.Transform.Position) < 0.5f ? _stuckRuns + 1 : 0;
        if (_stuckRuns >= 5)
            throw new ScenarioFailure("the hero cannot move again, at " + hero.Transform.Position);
    }

    private IEnumerator Look(Driver d)
    {
        Doing = "looking round";
        var pixels = new Vector2(_random.Next(-600, 600), _random.Next(-200, 200));
        yield return d.Look(pixels, 1f);
    }

    private IEnumerator Fly(Driver d)
    {
        Doing = "flying";
        yield return d.Tap(Key.G);
        d.Press(Key.W);
        d.Press(_random.Next(2) == 0 ? Key.Space : Key.LeftControl);
        yield return d.Seconds(2f + (float)_random.NextDouble() * 3f);
        ReleaseAll(d);
        yield return d.Tap(Key.G);
        yield return d.Seconds(1f);
    }

    private IEnumerator Fight(Driver d)
    {
        Doing = "fighting";
        for (int i = 0; i < 4; i++)
        {
            Key k = _random.Next(3) switch
            {
                0 => Key.X,
                1 => Key.Q,
                _ => Key.None,
            };
            if (k == Key.None)
                yield return Click(d, MouseButton.Left);
            else
                yield return d.Tap(k);
            yield return d.Seconds(0.4f);
        }
    }

    private IEnumerator Shoot(Driver d)
    {
        Doing = "choosing a weapon and shooting";
        yield return d.Tap(Key.Tab);
        yield return d.Seconds(0.5f);
        yield return PressSomething(d);
        yield return d.Seconds(0.3f);
        d.Input.Press(MouseButton.Right);
        d.Input.Press(MouseButton.Left);
        yield return d.Look(new Vector2(_random.Next(-200, 200), 0f), 1.5f);
        d.Input.Release(MouseButton.Left);
        d.Input.Release(MouseButton.Right);
    }

    private IEnumerator Drive(Driver d)
    {
        Doing = "driving";
        d.Press(_random.Next(5) == 0 ? Key.S : Key.W);
        float seconds = 2f + (float)_random.NextDouble() * 5f;
        for (float t = 0f; t < seconds; t += 0.5f)
        {
            if (_random.Next(3) == 0)
                d.Press(_random.Next(2) == 0 ? Key.A : Key.D);
            yield return d.Seconds(0.5f);
            d.Release(Key.A);
            d.Release(Key.D);
        }
    }

    private IEnumerator Panels(Driver d)
    {
        Key[] keys = { Key.B, Key.M, Key.Escape };
        Key k = keys[_random.Next(keys.Length)];
        Doing = "opening a panel with " + k;
        yield return d.Tap(k);
        yield return d.Seconds(0.8f);
        int presses = _random.Next(1, 4);
        for (int i = 0; i < presses; i++)
        {
            yield return PressSomething(d);
            yield return d.Seconds(0.6f);
            // A button may have left for the menu, where Esc asks to quit and the settling Enter would say yes.
            if (SceneFlow.ActiveScene.Name != GameScene.SceneName)
                yield break;
        }
        yield return d.Tap(Key.Escape);
        yield return d.Seconds(0.5f);
    }

    private IEnumerator Die(Driver d)
    {
        Doing = "dying";
        yield return d.Tap(Key.KeypadMinus);
        yield return d.Seconds(6f);
    }

    private IEnumerator Act(string what, Driver d, Key k, float after = 1f)
    {
        Doing = what;
        yield return d.Tap(k);
        yield return d.Seconds(after);
    }

    // Between activities: out of the menu and splash, past any panel that stopped the clock.
    private IEnumerator Settle(Driver d)
    {
        Doing = "settling";
        string scene = SceneFlow.ActiveScene.Name;
        if (scene == SplashScene.SceneName)
        {
            yield return d.Seconds(1f);
            yield break;
        }
        if (scene != GameScene.SceneName && d.Runtime.RealTime - _sceneSince > StuckInScene)
            throw new ScenarioFailure(
                "the play is stuck in the scene " + scene + " for " + StuckInScene + " s; shown: " + ShownButtons()
            );
        if (scene == MenuScene.SceneName)
        {
            // Enter plays; a panel opened over the menu wants its own buttons first.
            yield return d.Seconds(1f);
            _menuTries++;
            // Never Esc here: it asks whether to leave the game, and the next Enter would say yes.
            yield return (_menuTries % 2) switch
            {
                1 => d.Tap(Key.Enter),
                _ => PressSomething(d),
            };
            yield return d.Seconds(3f);
            yield break;
        }
        if (scene == Content.Story.BankScene.SceneName)
        {
            // The opening is a film with one way through it; random keys would never finish it.
            Doing = "playing the bank opening";
            ReleaseAll(d);
            yield return Areas.Story.StoryStages.BankOpening(d);
            yield break;
        }
        if (scene != GameScene.SceneName)
        {
            // The first launch's measurement moves on by itself; at least a frame goes by, so that the play never
            // spins in a scene it does not play.
            yield return d.Seconds(1f);
            yield return PressSomething(d);
            yield break;
        }
        // Only while still in the city: a panel's way back may have left for the menu, where Esc asks to quit.
        for (int tries = 0; Time.TimeScale == 0f && SceneFlow.ActiveScene.Name == GameScene.SceneName; tries++)
        {
            if (tries >= 12)
                throw new ScenarioFailure(
                    "the clock stays stopped with nothing on screen that starts it again; shown: "
                        + ShownButtons()
                        + "; texts: "
                        + DialogText()
                        + "; panels up: "
                        + PanelsUp()
                );
            // Esc goes back, Enter continues; a panel may want its own way back, such as Resume or Close.
            yield return (tries % 3) switch
            {
                0 => d.Tap(Key.Escape),
                1 => d.Tap(Key.Enter),
                _ => PressWayBack(d),
            };
            yield return d.Seconds(0.7f);
        }
    }

    // Presses a shown button that leads back to play (resume, back, close, continue, skip), if there is one.
    private IEnumerator PressWayBack(Driver d)
    {
        var buttons = new List<UIButton>();
        SceneObject.FindComponents(buttons);
        foreach (UIButton b in buttons)
        {
            if (!b.IsInteractable || !b.Rect.IsShown || !LeadsBack(b.SceneObject.Name))
                continue;
            Doing = "pressing " + b.SceneObject.Name;
            d.MouseTo(b.Rect.ScreenRect.Center);
            yield return Click(d, MouseButton.Left);
            yield break;
        }
    }

    private static bool LeadsBack(string name)
    {
        foreach (string word in WaysBack)
        {
            if (name.Contains(word, StringComparison.OrdinalIgnoreCase))
                return true;
        }
        return false;
    }

    private static readonly string[] WaysBack = { "Resume", "Back", "Close", "Continue", "Skip", "Ok" };

    // Presses one of the buttons on screen, never one that quits the game.
    private IEnumerator PressSomething(Driver d)
    {
        var buttons = new List<UIButton>();
        SceneObject.FindComponents(buttons);
        // In the menu, Esc asks whether to leave the game, and its yes would end the play.
        bool menu = SceneFlow.ActiveScene.Name == MenuScene.SceneName;
        buttons.RemoveAll(b =>
            !b.IsInteractable
            || !b.Rect.IsShown
            || Quits(b.SceneObject.Name)
            || (menu && b.SceneObject.Name == "DialogYes")
        );
        if (buttons.Count == 0)
            yield break;
        UIButton chosen = buttons[_random.Next(buttons.Count)];
        Doing = "pressing " + chosen.SceneObject.Name;
        if (SceneFlow.ActiveScene.Name != GameScene.SceneName)
            d.Note(Doing + " in " + SceneFlow.ActiveScene.Name);
        d.MouseTo(chosen.Rect.ScreenRect.Center);
        yield return Click(d, MouseButton.Left);
    }

    private static string ShownButtons()
    {
        var buttons = new List<UIButton>();
        SceneObject.FindComponents(buttons);
        var names = new List<string>();
        foreach (UIButton b in buttons)
        {
            if (b.Rect.IsShown)
                names.Add(b.SceneObject.Name + (b.IsInteractable ? "" : " (off)"));
        }
        return string.Join(", ", names);
    }

    // Panels, hints, dialogs and cut-scenes switched on, shown or not: what may hold the clock.
    private static string PanelsUp()
    {
        var rects = new List<UIRect>();
        SceneObject.FindComponents(rects);
        var names = new List<string>();
        foreach (UIRect r in rects)
        {
            string n = r.SceneObject.Name;
            bool panel = n.Contains("Panel") || n.Contains("Hint") || n.Contains("Training") || n.Contains("Dialog");
            if (panel && r.SceneObject.ActiveInHierarchy)
                names.Add(n + (r.IsShown ? "" : " (hidden)"));
        }
        return string.Join(", ", names);
    }

    private static string DialogText()
    {
        var texts = new List<UIText>();
        SceneObject.FindComponents(texts);
        var shown = new List<string>();
        foreach (UIText t in texts)
        {
            if (t.Rect.IsShown && !string.IsNullOrEmpty(t.Text))
                shown.Add(t.Text);
        }
        return string.Join(" | ", shown);
    }

    private static bool Quits(string name) =>
        name.Contains("Exit", StringComparison.OrdinalIgnoreCase)
        || name.Contains("Quit", StringComparison.OrdinalIgnoreCase);

    private static IEnumerator Click(Driver d, MouseButton b)
    {
        d.Input.Press(b);
        yield return null;
        yield return null;
        d.Input.Release(b);
        yield return null;
    }

    private static void ReleaseAll(Driver d)
    {
        foreach (Key k in new[] { Key.W, Key.A, Key.S, Key.D, Key.LeftShift, Key.LeftControl, Key.Space })
            d.Release(k);
        d.Input.Release(MouseButton.Left);
        d.Input.Release(MouseButton.Right);
    }
}
