using System.Collections;
using Content.Scenes;
using Engine.Input;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Game.Economy;
using Game.Player;
using Game.Traffic;
using Playtest.Scenarios;

namespace Playtest.Areas.Road;

/// <summary>
/// The way in: the splash hands over to the menu, Enter plays, the loading panel shows, and in the city the hero
/// runs up the avenue and jumps with the camera following.
/// </summary>
public sealed class StartScenario : Scenario
{
    public override string Area => "road";
    public override string Name => "start";
    public override string? StartScene => SplashScene.SceneName;

    public override IEnumerator Play(Driver d)
    {
        yield return d.Seconds(0.5f);
        d.Shot("splash");
        yield return d.WaitUntil(
            () => SceneFlow.ActiveScene.Name == MenuScene.SceneName,
            6f,
            "the menu after the splash"
        );
        yield return d.Seconds(1.5f);
        d.Shot("menu");
        yield return d.Tap(Key.Enter);
        yield return d.WaitUntil(() => SceneFlow.ActiveScene.Name == GameScene.SceneName, 12f, "the city after Play");
        yield return d.WaitUntil(() => PlayerManager.CurrentPlayer != null, 5f, "the hero in the city");
        Player hero = PlayerManager.CurrentPlayer!;
        yield return d.Seconds(1.5f);
        d.Shot("city");
        // Today's bonus, then a look at the street: people walk and traffic drives.
        int money = PlayerInfoManager.Money;
        yield return RoadSteps.TakeTodaysBonus(d);
        d.Check(PlayerInfoManager.Money > money, "today's bonus paid, " + money + " to " + PlayerInfoManager.Money);
        TrafficManager traffic = TrafficManager.Instance;
        yield return d.WaitUntil(
            () => traffic.CurrentPedestrianCount > 3 && traffic.CurrentVehicleCount > 3,
            20f,
            "people and cars about"
        );
        // Some wait at lights: it is enough that the traffic as a whole moves on.
        var cars = new System.Collections.Generic.List<Game.Vehicles.DrivableVehicle>(traffic.SpawnedVehicles);
        var was = new System.Collections.Generic.List<Vector3>();
        foreach (var c in cars)
            was.Add(c.Transform.Position);
        yield return d.Seconds(3f);
        int moving = 0;
        for (int i = 0; i < cars.Count; i++)
        {
            if (Vector3.Distance(was[i], cars[i].Transform.Position) > 3f)
                moving++;
        }
        d.Check(moving > 0, "the traffic drives, " + moving + " of " + cars.Count + " cars on the move");
        d.Shot("street");
        Vector3 from = hero.Transform.Position;
        d.Press(Key.W);
        yield return d.Seconds(2.5f);
        yield return d.Tap(Key.Space);
        yield return d.Seconds(0.4f);
        d.Shot("jump");
        yield return d.Seconds(1f);
        d.Release(Key.W);
        float ran = Vector3.Distance(from, hero.Transform.Position);
        d.Check(ran > 6f, "the hero ran up the avenue, " + ran + " m");
        float behind = Vector3.Distance(SceneCamera.Main!.Transform.Position, hero.Transform.Position);
        d.Check(behind < 9f, "the camera keeps up with him, " + behind + " m away");
    }
}
