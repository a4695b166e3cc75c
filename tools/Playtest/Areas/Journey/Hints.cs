using System;
using System.Collections;
using Engine.Input;
using Engine.Scenes;
using Game.Missions.Training;
using Playtest.Scenarios;

namespace Playtest.Areas.Journey;

/// <summary>
/// A new player meets the tutorial's hints and offers (stamina back for a short advert) as he goes; those that stop
/// the world wait for Enter, which he presses once he has read them.
/// </summary>
public static class Hints
{
    /// <summary>Waits for the condition, reading each world-stopping hint that comes up meanwhile.</summary>
    public static IEnumerator WaitUntil(Driver d, Func<bool> condition, float timeout, string what)
    {
        double until = d.Runtime.RealTime + timeout;
        while (!condition())
        {
            if (d.Runtime.RealTime > until)
                throw new ScenarioFailure("timed out waiting for " + what + "; " + State());
            if (Stopped() || Asking())
                yield return Read(d);
            yield return null;
        }
    }

    /// <summary>True while a hint that is learnt by doing (walking, jumping) waits for its controls.</summary>
    public static bool Asking() => TrainingManager.Instance?.CurrentTraining is TrainingInput;

    /// <summary>Reads every world-stopping hint or offer now up, and tries the controls a hint asks to try.</summary>
    public static IEnumerator Read(Driver d)
    {
        if (TrainingManager.Instance?.CurrentTraining is TrainingInput asked)
            yield return Try(d, asked);
        for (int i = 0; i < 10 && Stopped(); i++)
        {
            d.Note("the world stands still; shown: " + Shown());
            yield return d.Seconds(0.5f);
            // Enter reads a hint or takes an offer; Esc leaves the pause.
            yield return d.Tap(ControlLocator.Find("PauseResume") != null ? Key.Escape : Key.Enter);
            yield return d.Frames(3);
        }
    }

    // Each control the hint names, used for a little longer than it asks: the stick both ways on each axis.
    private static IEnumerator Try(Driver d, TrainingInput hint)
    {
        d.Note("the hint asks to try: " + hint.ObjectDescription);
        foreach (TrainingInput.TestAxis axis in hint.TestableAxis)
        {
            if (axis.TestComplete)
                continue;
            (Key one, Key other) = axis.AxisName switch
            {
                "Horizontal" => (Key.D, Key.A),
                "Vertical" => (Key.W, Key.S),
                _ => (Key.Space, Key.Space),
            };
            float each = axis.IsButton ? 0.1f : axis.HoldTime * 0.6f + 0.1f;
            yield return d.Hold(one, each);
            yield return d.Hold(other, each);
        }
        yield return d.Frames(3);
    }

    /// <summary>True while a hint or an offer holds the world still.</summary>
    public static bool Stopped() =>
        Time.TimeScale == 0f
        && SceneFlow.ActiveScene.Name is Content.Scenes.GameScene.SceneName or Content.Story.BankScene.SceneName;

    private static string Shown()
    {
        var buttons = new System.Collections.Generic.List<global::Engine.UI.UIButton>();
        SceneObject.FindComponents(buttons);
        var names = new System.Collections.Generic.List<string>();
        foreach (global::Engine.UI.UIButton b in buttons)
        {
            if (b.Rect.IsShown)
                names.Add(b.SceneObject.Name);
        }
        return string.Join(", ", names);
    }

    private static string State() =>
        "time scale "
        + Time.TimeScale
        + ", hint "
        + (TrainingManager.Instance?.CurrentTraining?.TrainingName ?? "none")
        + ", scene "
        + SceneFlow.ActiveScene.Name;
}
