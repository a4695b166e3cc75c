using System.Collections;
using Engine.Input;
using Engine.Maths;
using Game.Missions.Story;
using Game.Player;
using Playtest.Scenarios;

namespace Playtest.Areas.Story;

/// <summary>
/// Caught by the police: the robbery played by keys up to the getaway, the car that then stands still at the bank
/// is rammed until it is wrecked, the lose panel offers another try, and Enter starts the opening over by the car.
/// </summary>
public sealed class PoliceCaughtScenario : Scenario
{
    public override string Area => "story";
    public override string Name => "caught";
    public override string? StartScene => Content.Story.BankScene.SceneName;

    // The whole robbery comes first.
    public override float TimeoutSeconds => 300f;

    public override IEnumerator Play(Driver d)
    {
        yield return StoryStages.ToTheGetaway(d);
        Cutscenestart1 opening = Cutscenestart1.Instance!;
        float full = opening.healthSlider!.Value;
        yield return d.WaitUntil(() => opening.healthSlider!.Value < full, 40f, "the police to ram the car");
        d.Shot("caught-01-rammed");
        yield return d.WaitUntil(() => opening.youLosepanel!.ActiveSelf, 60f, "the car to be wrecked");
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
