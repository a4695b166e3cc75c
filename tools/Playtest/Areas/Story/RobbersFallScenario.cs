using System.Collections;
using Engine.Maths;
using Engine.Scenes;
using Engine.Storage;
using Game.Missions.Story;
using Playtest.Scenarios;

namespace Playtest.Areas.Story;

/// <summary>
/// Falling to the jewellery robbers, then quitting. The hero dies as they fight him: he comes back to life, the
/// robbers stand at the shop's door again, and walking back up brings them out once more. Quit before they are
/// beaten, the next start plays the city opening again from its intro.
/// </summary>
public sealed class RobbersFallScenario : Scenario
{
    public override string Area => "story";
    public override string Name => "robbers-fall";
    public override string? StartScene => "Game";
    public override int Runs => 2;

    public override IEnumerator Play(Driver d)
    {
        if (d.Run == 1)
            yield return Road.RoadSteps.TakeTodaysBonus(d);
        yield return d.Seconds(2f);
        CinematicTime robbers = SceneObject.FindComponent<CinematicTime>(true)!;
        Start_Cutscene opening = SceneObject.FindComponent<Start_Cutscene>(true)!;
        d.Check(
            opening.cutscene!.ActiveSelf && Preferences.GetInt(StoryFlags.Cutsceneactive, 0) == 0,
            "the city opening plays from its intro"
        );
        if (d.Run == 2)
        {
            d.Shot("robbers-fall-04-restarted");
            yield break;
        }
        yield return d.WaitUntil(() => robbers.IsActiveAndEnabled, 70f, "the robbers mission to begin");
        Vector3 model = robbers.robberModels[0].Transform.Position;
        yield return StoryDriving.WalkTo(d, model, 4f, 25f, () => robbers.instantiatedRobbers.Length >= 2);
        d.Check(robbers.instantiatedRobbers.Length >= 2, "walking up brings the robbers out to fight");
        yield return d.Seconds(1f);
        d.Shot("robbers-fall-01-fight");
        yield return StoryDeath.Fall(d);
        d.Shot("robbers-fall-02-back");
        d.Check(
            robbers.robberModels[0].ActiveSelf && robbers.instantiatedRobbers.Length == 0,
            "the robbers stand at the door again"
        );
        d.Check(
            robbers.IsActiveAndEnabled && Preferences.GetInt(StoryFlags.Cutsceneactive, 0) == 0,
            "the mission is still to do"
        );
        // Arranged: he has come back along the streets to the shop's corner.
        Transform start = SceneObject.Find("Opening play start")!.Transform;
        yield return Vehicles.Boarding.Teleport(d, start.Position, start.Rotation);
        yield return StoryDriving.WalkTo(d, model, 4f, 25f, () => robbers.instantiatedRobbers.Length >= 2);
        d.Check(robbers.instantiatedRobbers.Length >= 2, "walking up again brings them out again");
        yield return d.Seconds(1f);
        d.Shot("robbers-fall-03-again");
        // Quit here, the robbers unbeaten.
    }
}
