using System.Collections;
using Engine.Input;
using Engine.Maths;
using Engine.Scenes;
using Game.Missions.Story;
using Game.Player;
using Playtest.Scenarios;

namespace Playtest.Areas.Story;

/// <summary>
/// Caught by the police: the getaway car that stands still is rammed until it is wrecked, the lose panel offers
/// another try, and Enter starts the opening over by the car.
/// </summary>
public sealed class PoliceCaughtScenario : Scenario
{
    public override string Area => "story";
    public override string Name => "caught";
    public override string? StartScene => Content.Story.BankScene.SceneName;

    public override IEnumerator Play(Driver d)
    {
        yield return d.Seconds(1f);
        yield return StoryDriving.GetIn(d);
        Cutscenestart1 opening = Cutscenestart1.Instance!;
        // Arranged: the robbery is done and the crew has just climbed aboard; the chase is the game's.
        opening.policeCar!.SetActive(true);
        opening.robbersccucess = true;
        opening.RobberySucessFully();
        yield return d.WaitUntil(() => opening.healthBar!.ActiveSelf, 5f, "the chase to begin");
        float full = opening.healthSlider!.Value;
        yield return d.WaitUntil(() => opening.healthSlider!.Value < full, 40f, "the police to ram the car");
        d.Shot("caught-01-rammed");
        yield return d.WaitUntil(() => opening.youLosepanel!.ActiveSelf, 40f, "the car to be wrecked");
        d.Shot("caught-02-busted");
        yield return d.Tap(Key.Enter);
        yield return d.WaitUntil(
            () => Cutscenestart1.Instance != null && Cutscenestart1.Instance != opening,
            15f,
            "Enter to start the opening over"
        );
        yield return d.Seconds(1f);
        Cutscenestart1 again = Cutscenestart1.Instance!;
        d.Check(!again.healthBar!.ActiveSelf && !again.policeCar!.ActiveSelf, "the new try has no chase");
        d.Check(
            Vector3.Distance(PlayerManager.CurrentPlayer!.Transform.Position, again.cutScenePosition!.Position) < 1.5f,
            "the hero is back by the car"
        );
        d.Shot("caught-03-again");
    }
}
