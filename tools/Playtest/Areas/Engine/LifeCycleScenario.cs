/*
 * Taps Space five times and checks that a component reading key-down in both its step and its
 * frame callback counts exactly five in each. The equality fails a tap that is missed as well as
 * one that is seen twice.
 */
using System.Collections;
using Engine.Input;
using Engine.Scenes;
using Playtest.Scenarios;

namespace Playtest.Areas.Engine;

/// <summary>A key held by the player reaches both the frame and the physics step.</summary>
public sealed class KeysReachStepsScenario : Scenario
{
    public override string Area => "engine";
    public override string Name => "keys-reach-steps";

    private sealed class KeyWatcher : Component
    {
        public int StepsSeen;
        public int FramesSeen;

        protected override void OnStep()
        {
            if (Keyboard.WentDown(Key.Space))
                StepsSeen++;
        }

        protected override void OnFrame()
        {
            if (Keyboard.WentDown(Key.Space))
                FramesSeen++;
        }
    }

    public override IEnumerator Play(Driver d)
    {
        // The watcher joins the scene before the first tap, so both counters start from zero with
        // no press behind them.
        var watcher = new SceneObject("watcher").Add(new KeyWatcher());
        for (int i = 0; i < 5; i++)
            yield return d.Tap(Key.Space);
        d.Check(watcher.FramesSeen == 5, "five taps seen by frames, got " + watcher.FramesSeen);
        d.Check(watcher.StepsSeen == 5, "five taps seen by steps, got " + watcher.StepsSeen);
    }
}
