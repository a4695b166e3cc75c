using System.Collections;
using Engine.Input;
using Engine.Maths;
using Engine.Scenes;
using Game.Missions.Story;
using Game.Player;
using Game.Vehicles;
using Playtest.Scenarios;

namespace Playtest.Areas.Story;

/// <summary>
/// Falling in the bank-robbery opening, then quitting. Past the garage the hero dies on foot: he comes back to
/// life on the avenue in the opening, with the garage behind him and the car where he left it, to drive on. Quit
/// there, Play opens the opening again from its start.
/// </summary>
public sealed class OpeningFallScenario : Scenario
{
    public override string Area => "story";
    public override string Name => "opening-fall";
    public override string? StartScene => "Menu";
    public override int Runs => 2;

    public override IEnumerator Play(Driver d)
    {
        yield return d.Seconds(1.5f);
        yield return d.Tap(Key.Enter);
        yield return d.WaitUntil(
            () => SceneFlow.ActiveScene.Name == Content.Story.BankScene.SceneName && Cutscenestart1.Instance != null,
            20f,
            "Play to open the opening"
        );
        yield return d.Seconds(1.5f);
        Cutscenestart1 opening = Cutscenestart1.Instance!;
        SceneObject garage = opening.cutsceneenv!.Transform.Find("Garage door marker")!.SceneObject;
        Player hero = PlayerManager.CurrentPlayer!;
        Vector3 start = hero.Transform.Position;
        d.Check(garage.ActiveSelf && !opening.robbersBool, "the opening starts from the beginning");
        if (d.Run == 2)
        {
            d.Shot("opening-fall-05-restarted");
            yield break;
        }
        yield return StoryDriving.GetIn(d);
        yield return StoryDriving.ToTheGarage(d, garage);
        d.Check(opening.robbersBool, "the car reaches the garage");
        // Backs out of the garage's door onto the avenue.
        yield return d.Hold(Key.S, 1.6f);
        yield return StoryDriving.Stop(d);
        yield return d.WaitUntil(() => !opening.fadeImageGarage!.ActiveSelf, 6f, "the garage's fade to clear");
        DrivableVehicle car = PlayerInteractionsManager.Instance!.LastDrivableVehicle!;
        yield return StoryDriving.GetOut(d);
        Vector3 left = car.Transform.Position;
        d.Shot("opening-fall-01-garage");
        yield return StoryDeath.Fall(d, byKey: false);
        d.Shot("opening-fall-02-back");
        d.Check(SceneFlow.ActiveScene.Name == Content.Story.BankScene.SceneName, "he is still in the opening");
        d.Check(
            Vector3.Distance(hero.Transform.Position, start) < 6f,
            "he comes back on the avenue where the opening began, at " + hero.Transform.Position
        );
        d.Check(!garage.ActiveSelf, "the garage stays done");
        d.Check(
            car.SceneObject.ActiveInHierarchy && Vector3.Distance(car.Transform.Position, left) < 2f,
            "the car still stands where he left it"
        );
        // Arranged: he has walked back up the avenue to the car's door; F takes him in.
        yield return Vehicles.Boarding.Board(d, car);
        d.Shot("opening-fall-04-driving-on");
        // Quit here, the friends still waiting.
    }
}
