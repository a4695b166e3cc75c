using System;
using System.Collections;
using System.IO;
using Engine.Input;
using Engine.Maths;
using Engine.Scenes;

namespace Playtest.Scenarios;

/// <summary>
/// What a scenario may do: press keys, move and click the mouse, wait for time or for a condition, check, and take
/// pictures. Each method that takes time returns a routine to yield.
/// </summary>
public sealed class Driver
{
    internal Driver(Runtime runtime, ScriptedInput input, string? shotsDir, int seed, int run)
    {
        Run = run;
        Runtime = runtime;
        Input = input;
        ShotsDir = shotsDir;
        Seed = seed;
    }

    public Runtime Runtime { get; }
    public ScriptedInput Input { get; }
    public int Seed { get; }

    /// <summary>Which start of the game this is, from 1 (see <see cref="Scenario.Runs"/>).</summary>
    public int Run { get; }

    /// <summary>Where pictures go; null when none are taken (headless runs).</summary>
    public string? ShotsDir { get; }

    /// <summary>Takes a picture of the window; set by the window host.</summary>
    public static Action<string>? TakePicture { get; set; }

    /// <summary>The last drawn frame's draw calls and triangles; set by the window host.</summary>
    public static Func<(int DrawCalls, long Triangles)>? DrawCounters { get; set; }

    public void Press(Key k) => Input.Press(k);

    public void Release(Key k) => Input.Release(k);

    public IEnumerator Hold(Key k, float seconds)
    {
        Input.Press(k);
        yield return Seconds(seconds);
        Input.Release(k);
    }

    /// <summary>Presses and releases a key, holding it for two frames.</summary>
    public IEnumerator Tap(Key k)
    {
        Input.Press(k);
        yield return null;
        yield return null;
        Input.Release(k);
        yield return null;
    }

    /// <summary>Moves the mouse by a total number of pixels spread evenly over some seconds.</summary>
    public IEnumerator Look(Vector2 pixels, float seconds)
    {
        int frames = Math.Max(1, (int)(seconds * 60f));
        Vector2 step = pixels / frames;
        for (int i = 0; i < frames; i++)
        {
            Input.MoveBy(step);
            yield return null;
        }
    }

    public void MouseTo(Vector2 screen) => Input.MoveTo(screen);

    /// <summary>Presses on a named control and drags it by a number of pixels over some seconds.</summary>
    public IEnumerator Drag(string control, Vector2 pixels, float seconds = 0.5f)
    {
        yield return WaitUntil(() => Locate(control) != null, 10f, "control " + control + " on screen");
        Vector2 at = Locate(control)!.Value.Center;
        Input.MoveTo(at);
        yield return null;
        Input.Press(MouseButton.Left);
        yield return null;
        int frames = Math.Max(1, (int)(seconds * 60f));
        for (int i = 1; i <= frames; i++)
        {
            Input.MoveTo(at + pixels * (i / (float)frames));
            yield return null;
        }
        Input.Release(MouseButton.Left);
        yield return null;
    }

    /// <summary>Holds a mouse button while moving the mouse by a number of pixels (looking with the right button).</summary>
    public IEnumerator HoldMouse(MouseButton button, Vector2 pixels, float seconds)
    {
        Input.Press(button);
        yield return null;
        yield return Look(pixels, seconds);
        Input.Release(button);
        yield return null;
    }

    /// <summary>Clicks the middle of a named control.</summary>
    public IEnumerator Click(string control)
    {
        yield return WaitUntil(() => Locate(control) != null, 10f, "control " + control + " on screen");
        Rect r = Locate(control)!.Value;
        Input.MoveTo(r.Center);
        yield return null;
        Input.Press(MouseButton.Left);
        yield return null;
        yield return null;
        Input.Release(MouseButton.Left);
        yield return null;
    }

    private static Rect? Locate(string control) => ControlLocator.Find(control);

    public IEnumerator Seconds(float seconds)
    {
        double until = Runtime.RealTime + seconds;
        while (Runtime.RealTime + 1e-9 < until)
            yield return null;
    }

    public IEnumerator Frames(int n)
    {
        for (int i = 0; i < n; i++)
            yield return null;
    }

    /// <summary>Waits until the condition holds, failing after the timeout in game seconds.</summary>
    public IEnumerator WaitUntil(Func<bool> condition, float timeoutSeconds, string what)
    {
        double until = Runtime.RealTime + timeoutSeconds;
        while (!condition())
        {
            if (Runtime.RealTime > until)
                throw new ScenarioFailure("timed out waiting for " + what);
            yield return null;
        }
    }

    public void Check(bool condition, string what)
    {
        if (!condition)
            throw new ScenarioFailure("check failed: " + what);
    }

    /// <summary>Takes a picture when pictures are wanted (in a window with a shots folder).</summary>
    public void Shot(string name)
    {
        if (ShotsDir == null || TakePicture == null)
            return;
        Directory.CreateDirectory(ShotsDir);
        TakePicture(Path.Combine(ShotsDir, name + ".png"));
    }

    public void Note(string line)
    {
        Log.Info("[scenario] " + line);
        // Echoed whatever the log level, so that a failing run shows how far it got.
        Console.Error.WriteLine("[scenario] " + line);
    }
}
