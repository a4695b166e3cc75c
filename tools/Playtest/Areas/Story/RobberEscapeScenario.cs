using System.Collections;
using Engine.Input;
using Engine.Maths;
using Engine.Scenes;
using Game.Missions.Story;
using Game.Player;
using Playtest.Scenarios;

namespace Playtest.Areas.Story;

/// <summary>
/// The robber with the loot gets away while the hero dawdles: the escape is shown, Enter tries again, and after a
/// look from the roof the hero is back before the shop with the robbers waiting at its door, and told so again.
/// </summary>
public sealed class RobberEscapeScenario : Scenario
{
    public override string Area => "story";
    public override string Name => "escape";
    public override string? StartScene => "Game";

    public override IEnumerator Play(Driver d)
    {
        yield return Road.RoadSteps.TakeTodaysBonus(d);
        CinematicTime robbers = SceneObject.FindComponent<CinematicTime>(true)!;
        yield return d.WaitUntil(() => robbers.IsActiveAndEnabled, 70f, "the intro to end");
        WaypointFollower runner = SceneObject.FindComponent<WaypointFollower>()!;
        yield return d.Seconds(4f);
        d.Shot("escape-01-running");
        // He wanders off along the pavement, turned away from the shop.
        yield return d.Hold(Key.A, 1.5f);
        yield return d.WaitUntil(
            () => runner.missionFailedCut!.ActiveSelf,
            120f,
            "the robber to reach the end of his route"
        );
        d.Check(runner.speed == 3f && runner.currentWaypoint == 0, "he runs his route again from its start");
        yield return d.Seconds(1f);
        d.Shot("escape-02-escaped");
        yield return d.WaitUntil(() => robbers.failedPanel!.ActiveSelf, 8f, "the try-again panel");
        yield return d.Tap(Key.Enter);
        d.Check(robbers.instantiatedRobbers.Length == 0, "the spawned robbers are put away");
        yield return d.WaitUntil(() => robbers.roofCut!.ActiveSelf, 3f, "the look from the roof");
        yield return d.WaitUntil(() => !robbers.roofCut!.ActiveSelf, 10f, "the roof shot to end");
        yield return d.Seconds(1f);
        Player hero = PlayerManager.CurrentPlayer!;
        d.Check(hero.SceneObject.ActiveSelf, "the hero is back");
        d.Check(
            robbers.robberModels[0].ActiveSelf && robbers.robberModels[1].ActiveSelf,
            "the robbers wait at the door again"
        );
        Transform start = SceneObject.Find("Opening play start")!.Transform;
        float off = Vector3.Angle(hero.Transform.Forward.Flat, start.Forward.Flat);
        d.Check(off < 20f, "he faces the shop again, " + off.ToString("0") + " degrees off");
        SceneObject? goal = SceneObject.Find("Robbers goal");
        d.Check(goal != null && goal.ActiveInHierarchy, "he is told again to stop the robbers at the door");
        d.Shot("escape-03-again");
    }
}
