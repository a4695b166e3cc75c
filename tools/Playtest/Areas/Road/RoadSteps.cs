using System.Collections;
using Engine.Input;
using Engine.Scenes;
using Game.Player;
using Playtest.Scenarios;

namespace Playtest.Areas.Road;

/// <summary>Steps that several road scenarios share.</summary>
public static class RoadSteps
{
    /// <summary>Waits for the hero and the daily bonus panel of a first start, and takes the bonus with Enter.</summary>
    public static IEnumerator TakeTodaysBonus(Driver d)
    {
        yield return d.WaitUntil(() => PlayerManager.CurrentPlayer != null, 5f, "the hero");
        yield return d.WaitUntil(() => BonusPanel()?.ActiveInHierarchy == true, 5f, "today's bonus on offer");
        yield return d.Seconds(0.3f);
        yield return d.Tap(Key.Enter);
        yield return d.WaitUntil(() => BonusPanel()?.ActiveInHierarchy != true, 3f, "Enter to take it");
    }

    private static SceneObject? BonusPanel() => SceneObject.Find("DailyBonus");
}
