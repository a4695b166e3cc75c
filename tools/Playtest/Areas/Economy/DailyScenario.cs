/*
 * Plays two days of the daily bonus and the shop's sales by moving a substitute clock instead of
 * waiting. Arrange gives the clock a delegate that reads the static now, so Play shifts the time
 * simply by assigning that field and then loads the scene again. The first morning's sales are
 * kept in a local copy, which Same compares with the evening's. The money checks build on one
 * another, so the steps have to stay in this order.
 */
using System;
using System.Collections;
using System.Collections.Generic;
using Content.Catalogue;
using Engine.Input;
using Engine.Scenes;
using Game.Economy;
using Game.Economy.Bonus;
using Game.Economy.Shop;
using Playtest.Scenarios;

namespace Playtest.Areas.Economy;

/// <summary>
/// On a clock set to a morning: the day's bonus is taken and two sales hold all day; the game scene again that
/// evening offers no bonus and the same sales; the next morning brings the second bonus and a new pick.
/// </summary>
public sealed class DailyScenario : Scenario
{
    /// <summary>
    /// The two jumps in Play count from here: 9:00 plus 10 hours is 19:00 on the same date, and 14
    /// more is 9:00 on the 29th.
    /// </summary>
    private static DateTime now = new(2026, 12, 28, 9, 0, 0, DateTimeKind.Local);

    public override string Area => "economy";
    public override string Name => "daily";
    public override string? StartScene => EconomyLab.SceneName;

    public override void Arrange(Driver d) => Clock.Use(() => now);

    public override IEnumerator Play(Driver d)
    {
        yield return d.Frames(10);
        d.Check(BounsSetDaily.Instance!.SomeBonusAvailable, "the first morning offers the bonus");
        d.Shot("01-first-day");
        yield return d.Tap(Key.Enter);
        yield return d.Frames(5);
        d.Check(PlayerInfoManager.Money == 500, "the first day's bonus paid 500");
        d.Check(SalesManager.CurrentSales.Count == 2, "two items are on sale");
        // Copied, so that the evening's comparison does not depend on what becomes of the
        // manager's own dictionary.
        var sales = new Dictionary<int, int>(SalesManager.CurrentSales);
        yield return d.Tap(Key.B);
        yield return d.Frames(10);
        d.Shot("02-sales");
        yield return d.Tap(Key.Escape);

        // The clock moves before the load, so that the scene starts up at the new hour.
        now = now.AddHours(10);
        d.Runtime.LoadSceneNow(EconomyLab.SceneName);
        yield return d.Frames(10);
        d.Check(!BounsSetDaily.Instance!.SomeBonusAvailable, "that evening there is no new bonus");
        d.Check(Same(sales, SalesManager.CurrentSales), "the day's sales hold");

        now = now.AddHours(14);
        d.Runtime.LoadSceneNow(EconomyLab.SceneName);
        yield return d.Frames(10);
        d.Check(BounsSetDaily.Instance!.SomeBonusAvailable, "the next morning offers the next bonus");
        d.Shot("03-second-day");
        yield return d.Tap(Key.Enter);
        yield return d.Frames(5);
        // 500 from the first day plus 1000 makes 1500, which also requires the money to survive
        // both scene loads.
        d.Check(PlayerInfoManager.Money == 1500, "the second day's bonus paid 1000 more");
        d.Check(SalesManager.CurrentSales.Count == 2, "a new day, a new pick of two");
    }

    /// <summary>
    /// Equal counts plus each pair of a found in b mean equal contents, whatever the order. {1: 10,
    /// 2: 20} against {1: 10, 3: 20} fails at key 2.
    /// </summary>
    private static bool Same(Dictionary<int, int> a, Dictionary<int, int> b)
    {
        if (a.Count != b.Count)
            return false;
        foreach (var pair in a)
            if (!b.TryGetValue(pair.Key, out int v) || v != pair.Value)
                return false;
        return true;
    }
}
