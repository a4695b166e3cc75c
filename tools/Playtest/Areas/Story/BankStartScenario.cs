using System.Collections;
using Content.Story;
using Engine.Scenes;
using Game.Missions.Story;
using Game.Player;
using Game.Vehicles;
using Playtest.Scenarios;
using static Content.Story.BankDistrict;

namespace Playtest.Areas.Story;

/// <summary>
/// The opening's first minute: the hero by the car, the arrow and the objective, F takes him in. He then drives
/// straight past the garage to his friends, as a new player may: the guide sends him back to the garage for the
/// crew's gear, without which nobody would come to the bank.
/// </summary>
public sealed class BankStartScenario : Scenario
{
    public override string Area => "story";
    public override string Name => "bank-start";
    public override string? StartScene => BankScene.SceneName;

    public override IEnumerator Play(Driver d)
    {
        yield return d.Seconds(2f);
        Player hero = PlayerManager.CurrentPlayer!;
        d.Note("hero at " + hero.Transform.Position);
        d.Shot("bank-01-start");
        yield return StoryDriving.GetIn(d);
        yield return d.Seconds(2f);
        d.Shot("bank-02-in-car");
        Cutscenestart1? opening = Cutscenestart1.Instance;
        d.Check(opening != null, "the opening runs");
        StoryGuide guide = SceneObject.FindComponent<StoryGuide>()!;
        Transform set = opening!.cutsceneenv!.Transform;
        SceneObject garage = set.Find("Garage door marker")!.SceneObject;
        SceneObject friends = set.Find("Friends marker")!.SceneObject;
        d.Check(guide.Line!.Text == "Drive into the garage on the right", "first to the garage: " + guide.Line.Text);

        yield return StoryDriving.DriveThrough(d, () => !friends.ActiveSelf, 40f, 35f, At(52f, 62f), At(52f, 130f));
        d.Check(garage.ActiveSelf && !friends.ActiveSelf, "past the garage, the friends are picked up first");
        yield return StoryDriving.Stop(d);
        yield return d.WaitUntil(() => opening.bankPosition!.SceneObject.ActiveSelf, 8f, "the fade to end");
        yield return d.Frames(5);
        d.Shot("bank-03-back-to-the-garage");
        d.Check(
            guide.Line.Text == "Drive back to the garage for the crew's gear",
            "the guide sends him back to the garage: " + guide.Line.Text
        );
        d.Check(guide.Arrow!.target == garage.Transform, "the arrow points at the garage");
    }
}
