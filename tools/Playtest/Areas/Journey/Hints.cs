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
            if (Stopped())
            {
                yield return d.Seconds(0.5f);
                yield return d.Tap(Key.Enter);
            }
            yield return null;
        }
    }

    /// <summary>Reads every world-stopping hint or offer now up.</summary>
    public static IEnumerator Read(Driver d)
    {
        for (int i = 0; i < 10 && Stopped(); i++)
        {
            yield return d.Seconds(0.5f);
            yield return d.Tap(Key.Enter);
            yield return d.Frames(3);
        }
    }

    /// <summary>True while a hint or an offer holds the world still.</summary>
    public static bool Stopped() =>
        Time.TimeScale == 0f && SceneFlow.ActiveScene.Name == Content.Scenes.GameScene.SceneName;

    private static string State() =>
        "time scale "
        + Time.TimeScale
        + ", hint "
        + (TrainingManager.Instance?.CurrentTraining?.TrainingName ?? "none")
        + ", scene "
        + SceneFlow.ActiveScene.Name;
}
