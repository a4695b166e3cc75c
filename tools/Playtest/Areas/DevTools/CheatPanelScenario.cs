/*
 * Drives the cheat panel as a player would, through real button clicks, and compares game state
 * before and after. Play runs the grants first, then CompletesTask, then LandsOnRoof, and kills
 * the hero last because the earlier steps need him alive. Button clicks go through Press, which
 * holds Alt around the click. FindRoof picks the landing spot by casting rays, so the teleport
 * target comes from the scene's own geometry and not from a fixed position.
 */
using System.Collections;
using System.Linq;
using Content.DevTools;
using Engine.Input;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Economy;
using Game.GlobalComponent.Qwest;
using Game.Missions;
using Game.Missions.Dialogs;
using Game.Player;
using Game.UI.Map;
using Playtest.Scenarios;

namespace Playtest.Areas.DevTools;

/// <summary>
/// A development build: every cheat button clicked in turn and its effect seen, the way-mark jump lands on a roof,
/// and keypad minus kills the hero.
/// </summary>
public sealed class CheatPanelScenario : Scenario
{
    public override string Area => "devtools";
    public override string Name => "cheats";
    public override string? StartScene => DevToolsLab.SceneName;

    public override void Arrange(Driver d)
    {
        // The panel check at the start of Play depends on this flag.
        Application.IsDevelopmentBuild = true;
        Economy.EconomyStart.BonusTakenToday();
    }

    public override IEnumerator Play(Driver d)
    {
        yield return d.Seconds(1.5f);
        Player hero = PlayerManager.CurrentPlayer!;
        d.Check(ControlLocator.Find("CheatPanel") != null, "the cheat panel shows in a development build");
        d.Shot("01-panel");

        // This one reading serves both money checks. Starting from 500, the first button must give
        // 1000500 and the weapon button 2000500, so no other income may arrive between them.
        int money = PlayerInfoManager.Money;
        yield return Press(d, "CheatMoney");
        d.Check(
            PlayerInfoManager.Money == money + 1000000,
            "money grew by a million (" + PlayerInfoManager.Money + ")"
        );
        yield return Press(d, "CheatWeapon");
        d.Check(PlayerInfoManager.Money == money + 2000000, "the weapon button pays money too");
        int gems = PlayerInfoManager.Gems;
        yield return Press(d, "CheatGems");
        d.Check(PlayerInfoManager.Gems == gems + 10000, "gems grew by ten thousand");
        int level = PlayerInfoManager.Level;
        yield return Press(d, "CheatExperience");
        // A single level gained is not enough: from level 1 the hero must reach at least 3.
        d.Check(
            PlayerInfoManager.Level > level + 1,
            "the experience raised several levels (" + PlayerInfoManager.Level + ")"
        );
        yield return Press(d, "CheatHealth");
        d.Check(hero.Health.Max == 1000000f && hero.Health.Current == 1000000f, "health and its cap are a million");
        // Emptied first, so that the check cannot pass on a bar that was full before the click.
        hero.Stamina!.Current = 0f;
        yield return Press(d, "CheatStamina");
        d.Check(hero.Stamina.Current == hero.Stamina.Max, "stamina is full");
        d.Shot("02-granted");

        yield return CompletesTask(d);
        yield return LandsOnRoof(d, hero);

        yield return d.Tap(Key.KeypadMinus);
        yield return d.WaitUntil(() => hero.Dead, 3f, "keypad minus kills the hero");
        yield return d.Seconds(1f);
        d.Shot("04-killed");
    }

    // Arranged: a quest started at its beacon; the button then moves it on by one task.
    private static IEnumerator CompletesTask(Driver d)
    {
        GameEventManager bus = GameEventManager.Instance;
        yield return d.WaitUntil(() => bus.AvailableQwests.Count > 0, 10f, "a quest waits on the map");
        bus.StartQwest(bus.AvailableQwests[0]);
        Qwest quest = bus.MarkedQwest!;
        yield return ReadDialogs(d);
        // Read after the opening dialogs are dismissed, so the comparison below starts from the
        // task the quest is really waiting on.
        BaseTask? task = quest.GetCurrentTask();
        d.Shot("02-quest");
        yield return Press(d, "CheatTask");
        yield return ReadDialogs(d);
        // Two outcomes count as progress: a different current task, or the quest gone from the
        // active list, which covers a quest whose last task was the one completed.
        d.Check(
            quest.GetCurrentTask() != task || !bus.ActiveQwests.Contains(quest),
            "the marked quest " + quest.Name + " moved on from " + task?.GetType().Name
        );
    }

    // Arranged: the way-mark set over the nearest rooftop, as the full map's click would.
    private static IEnumerator LandsOnRoof(Driver d, Player hero)
    {
        Vector3 roof = FindRoof(hero.Transform.Position);
        SceneObject mark = MiniMap.Instance!.UserMark!;
        mark.Transform.Position = roof;
        mark.SetActive(true);
        yield return Press(d, "CheatTeleport");
        // The distance includes height, so standing in the street below a tall roof does not
        // satisfy it.
        yield return d.WaitUntil(
            () => (hero.Transform.Position - roof).Length < 3f,
            5f,
            "the hero stands on the roof at " + roof
        );
        // The wait gives a hero who landed badly time to slide or fall off. For a roof at height
        // 12 he must still be above 11 afterwards.
        yield return d.Seconds(1.5f);
        d.Check(hero.Transform.Position.Y > roof.Y - 1f, "he stays on the roof");
        d.Shot("03-roof");
    }

    /// <summary>
    /// Searches outward in circles of 16 directions, with radius 5 on the first ring and 195 on the
    /// last, so the first hit is the nearest roof to within the ring spacing. Ring 2 with i = 4
    /// gives an angle of 90 degrees, a point 10 units along Z from the start. The height of the
    /// start point is not used.
    /// </summary>
    private static Vector3 FindRoof(Vector3 near)
    {
        for (int ring = 1; ring < 40; ring++)
        for (int i = 0; i < 16; i++)
        {
            float a = i * 22.5f * (System.MathF.PI / 180f);
            var p = new Vector3(
                near.X + System.MathF.Cos(a) * ring * 5f,
                1000f,
                near.Z + System.MathF.Sin(a) * ring * 5f
            );
            // The ray falls from height 1000, so it meets the topmost surface at that point.
            // Triggers are skipped because they are not solid ground, and 8 is a world height, not
            // a height above the hero.
            if (Physics.CastRay(p, Vector3.Down, out RayHit hit, triggers: false) && hit.Point.Y > 8f)
                return hit.Point;
        }
        throw new System.InvalidOperationException("no roof near the hero");
    }

    // In play the mouse looks about: Alt frees it, and the on-screen controls take it as a finger.
    private static IEnumerator Press(Driver d, string control)
    {
        d.Press(Key.LeftAlt);
        yield return d.Click(control);
        // Alt must stay down until the click has finished, and the frame after the release lets
        // the game react before the caller checks the result.
        d.Release(Key.LeftAlt);
        yield return d.Frames(1);
    }

    private static IEnumerator ReadDialogs(Driver d)
    {
        // A dialog may take a few frames to start; without this pause the loop could see nothing
        // playing and end at once. The loop stops after 80 taps, so a dialog that stays open
        // cannot hang the run.
        yield return d.Frames(5);
        for (int i = 0; i < 80 && DialogManager.Instance.IsPlaying; i++)
        {
            yield return d.Tap(Key.Enter);
            yield return d.Frames(2);
        }
    }
}
