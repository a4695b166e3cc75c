using System.Collections;
using Content.Scenes;
using Engine.Input;
using Engine.Scenes;
using Game.Core;
using Game.Economy;
using Game.Missions;
using Game.Missions.Achievements;
using Game.Missions.Screens;
using Game.Player;
using Game.Player.Death;
using Game.UI;
using Playtest.Areas.Road;
using Playtest.Scenarios;

namespace Playtest.Areas.Quests;

/// <summary>
/// Achievements count real events: with eight falls behind him the hero falls twice more, and the tenth completes
/// "Nine Lives" there and then, shows its badge and pays (its experience is the measure: each death costs the hospital's fee); a further death pays nothing. "Hard Lessons" counts the
/// fall among its kinds of death. He pauses and stops; after a restart both are where they were, and one more death still pays nothing.
/// </summary>
public sealed class AchievementsScenario : FreePlayScenario
{
    public override string Area => "quests";
    public override string Name => "achievements";
    public override int Runs => 2;

    private const string Lives = "Nine Lives";
    private const string Lessons = "Hard Lessons";

    // Arranged: a player who has died eight times already.
    public override void Arrange(Driver driver)
    {
        base.Arrange(driver);
        if (driver.Run == 1)
            BaseProfile.StoreValue(new Achievement.SaveLoadAchievmentStruct(false, 8, 10), Lives);
    }

    protected override IEnumerator PlayInCity(Driver d)
    {
        Achievement lives = QuestPlay.Achievement(Lives);
        Achievement lessons = QuestPlay.Achievement(Lessons);
        if (d.Run == 2)
        {
            d.Check(lives.achiveParams.isDone, "Nine Lives is still done after the restart");
            d.Check(!QuestPlay.Counting(lives), "and no longer listens for deaths");
            d.Check(lessons.achiveParams.achiveCounter == 1, "Hard Lessons still counts one kind of death");
            d.Check(PlayerInfoManager.Experience == QuestPlay.Recall("experience"), "the experience it paid is kept");
            yield return Fall(d);
            d.Check(
                PlayerInfoManager.Experience == QuestPlay.Recall("experience"),
                "a death after the restart pays nothing"
            );
            yield break;
        }
        d.Check(lives.achiveParams.achiveCounter == 8 && !lives.achiveParams.isDone, "eight deaths stored");
        int exp = PlayerInfoManager.Experience;
        yield return Fall(d);
        d.Check(
            lives.achiveParams.achiveCounter == 9 && !lives.achiveParams.isDone,
            "the ninth counts, not done yet ("
                + lives.achiveParams.achiveCounter
                + " of "
                + lives.achiveParams.achiveTarget
                + ", done "
                + lives.achiveParams.isDone
                + ")"
        );
        d.Check(lessons.achiveParams.achiveCounter == 1, "Hard Lessons counts the fall");
        d.Check(PlayerInfoManager.Experience == exp, "nothing paid yet");

        yield return Fall(d, () => QwestCompletePanel.Instance.IsShown);
        d.Check(lives.achiveParams.isDone, "the tenth death completes Nine Lives on reaching its goal");
        d.Check(UIGame.Instance?.achievmentUI?.ActiveSelf == true, "its badge shows");
        yield return d.Frames(10);
        d.Shot("01-achievement");
        yield return QuestPlay.CloseReward(d);
        d.Check(
            PlayerInfoManager.Experience == exp + 200,
            "it paid 200 experience, " + exp + " to " + PlayerInfoManager.Experience
        );

        yield return Fall(d);
        d.Check(PlayerInfoManager.Experience == exp + 200, "a further death pays nothing more");
        QuestPlay.Remember("experience", PlayerInfoManager.Experience);
        // Progress is stored when the game pauses: he opens the pause before he stops playing.
        yield return d.Tap(Key.Escape);
        yield return d.Frames(5);
        d.Check(Time.TimeScale == 0f, "the pause is open");
    }

    /// <summary>Drops the hero from a tower's height and waits for his return to life.</summary>
    private static IEnumerator Fall(Driver d, System.Func<bool>? stopEarly = null)
    {
        Player hero = PlayerManager.CurrentPlayer!;
        PlayerDieManager deaths = PlayerDieManager.Instance!;
        hero.Transform.Position += global::Engine.Maths.Vector3.Up * 45f;
        yield return d.WaitUntil(() => hero.Dead, 8f, "a lethal fall");
        yield return d.WaitUntil(
            () => (stopEarly?.Invoke() ?? false) || (!hero.Dead && !deaths.DeadEventTriggered),
            25f,
            "the return to life"
        );
        // The death is reported to the game a moment after he is back on his feet.
        double until = d.Runtime.RealTime + 4.0;
        while (!(stopEarly?.Invoke() ?? false) && d.Runtime.RealTime < until)
            yield return null;
    }
}
