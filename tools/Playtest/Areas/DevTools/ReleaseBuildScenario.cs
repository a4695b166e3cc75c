/*
 * Checks that a build without the development flag hides the cheat controls but keeps the kill key
 * working.
 */
using System.Collections;
using Content.DevTools;
using Engine.Input;
using Game.Player;
using Playtest.Scenarios;

namespace Playtest.Areas.DevTools;

/// <summary>An ordinary build: no cheat panel and no kill button, yet keypad minus still kills the hero.</summary>
public sealed class ReleaseBuildScenario : Scenario
{
    public override string Area => "devtools";
    public override string Name => "release";
    public override string? StartScene => DevToolsLab.SceneName;

    public override void Arrange(Driver d) => Economy.EconomyStart.BonusTakenToday();

    public override IEnumerator Play(Driver d)
    {
        // Gives the interface time to appear, so that a missing control means it is absent and not
        // merely late.
        yield return d.Seconds(1f);
        d.Check(ControlLocator.Find("CheatPanel") == null, "no cheat panel");
        d.Check(ControlLocator.Find("KillPlayer") == null, "no kill button");
        d.Shot("01-release");
        Player hero = PlayerManager.CurrentPlayer!;
        yield return d.Tap(Key.KeypadMinus);
        // Death is polled for up to three seconds, since it need not follow in the same frame as
        // the key.
        yield return d.WaitUntil(() => hero.Dead, 3f, "keypad minus kills the hero");
    }
}
