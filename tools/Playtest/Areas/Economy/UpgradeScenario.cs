/*
 * Seeds a level 4 player with two upgrade points and stamina at 2, then clicks through the
 * upgrades screen. The points must go 2, 1, 1, 0: a health raise, a refused stamina raise and a
 * second health raise. The stat and the points are both read after each click, so a raise that
 * costs nothing, or a refusal that costs a point, fails.
 */
using System.Collections;
using Content.Catalogue;
using Engine.Input;
using Game.Core;
using Game.Economy;
using Playtest.Scenarios;

namespace Playtest.Areas.Economy;

/// <summary>With two points at level 4, health is raised once, stamina is refused for level, then no points are left.</summary>
public sealed class UpgradeScenario : Scenario
{
    public override string Area => "economy";
    public override string Name => "upgrade";
    public override string? StartScene => EconomyLab.SceneName;

    public override void Arrange(Driver d)
    {
        EconomyStart.FirstRunGrant(level: 4);
        BaseProfile.StoreValue(2, PlayerInfoManager.KeyOf(PlayerInfoType.UpgradePoints));
        // Stamina starts at 2 so that its next raise asks for player level 6, which level 4 does
        // not meet.
        BaseProfile.StoreValue(2, nameof(StatsList.Stamina));
        EconomyStart.BonusTakenToday();
    }

    public override IEnumerator Play(Driver d)
    {
        yield return d.Frames(10);
        yield return d.Tap(Key.B);
        yield return d.Frames(10);
        yield return d.Click("UpgradesButton");
        yield return d.Frames(10);
        d.Shot("01-upgrades");
        yield return d.Click("Raise Health");
        yield return d.Frames(5);
        d.Check(StatsManager.GetStat(StatsList.Health) == 1, "health rose to level 1");
        d.Check(PlayerInfoManager.UpgradePoints == 1, "the raise cost a point");
        yield return d.Click("Raise Stamina");
        yield return d.Frames(20);
        d.Check(StatsManager.GetStat(StatsList.Stamina) == 2, "stamina at level 2 needs player level 6");
        d.Check(PlayerInfoManager.UpgradePoints == 1, "a refused raise costs nothing");
        d.Shot("02-refused");
        var refusal = Game.Economy.Upgrades.UpgradeManager.Instance!.dialogPanel!;
        // Nothing is clicked to dismiss the refusal: its panel must hide by itself within 5
        // seconds, before the next raise is tried.
        yield return d.WaitUntil(() => !refusal.ActiveSelf, 5f, "the refusal gone");
        yield return d.Click("Raise Health");
        yield return d.Frames(5);
        d.Check(StatsManager.GetStat(StatsList.Health) == 2, "health rose to level 2");
        d.Check(PlayerInfoManager.UpgradePoints == 0, "no points left");
        d.Shot("03-spent");
    }
}
