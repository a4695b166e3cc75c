using System.Collections;
using Content.Scenes;
using Engine.Animation;
using Engine.Input;
using Engine.Maths;
using Engine.Scenes;
using Game.Player;
using Game.Player.Powers;
using Game.Vehicles;
using Playtest.Scenarios;

namespace Playtest.Areas.Hero;

/// <summary>
/// In the city the hero walks up to the parked car's flank and Q kicks it: the kick shows on its button only when
/// the car is close, the brakes let go and the car slides away across the road; the button hides while he cools down.
/// </summary>
public sealed class KickScenario : Scenario
{
    public override string Area => "hero";
    public override string Name => "kick";
    public override string? StartScene => GameScene.SceneName;

    public override IEnumerator Play(Driver d)
    {
        yield return Areas.Road.RoadSteps.TakeTodaysBonus(d);
        DrivableVehicle car = HeroSteps.ParkedCar();
        Player hero = PlayerManager.CurrentPlayer!;
        SuperKick kick = hero.GetComponentInChildren<SuperKick>()!;
        GraphPlayer anim = hero.GetComponent<GraphPlayer>()!;
        Transform t = car.Transform;
        // Arranged: he stands on the pavement four metres off the car's kerb side, facing it.
        Vector3 at = t.Position + t.Right * 4.5f + Vector3.Up * 0.2f;
        hero.Transform.SetPositionAndRotation(at, Quaternion.LookRotation(-t.Right));
        Game.Camera.CameraManager cams = Game.Camera.CameraManager.Instance!;
        cams.ResetCameraMode();
        // The view behind him, so that W (which follows the view) walks him straight at the car.
        Vector3 eye = at + t.Right * 4f + Vector3.Up * 2f;
        cams.ViewCamera.Transform.SetPositionAndRotation(eye, Quaternion.LookRotation(at + Vector3.Up - eye));
        yield return d.Seconds(0.8f);
        d.Check(!kick.KickConditions, "nothing to kick from four metres");
        // W walks him up to the door.
        d.Press(Key.W);
        yield return d.WaitUntil(() => kick.KickConditions, 4f, "the car within the kick's reach");
        d.Release(Key.W);
        yield return d.Seconds(0.3f);
        d.Check(kick.SuperKickButton == null || kick.SuperKickButton.ActiveSelf, "the kick's button shows");
        d.Shot("01-at-the-car");
        Vector3 parked = t.Position;
        FilmStrip.Start(d, "kick-strip", 3, 30);
        yield return d.Tap(Key.Q);
        yield return d.WaitUntil(() => anim.CurrentState().Is(Content.Hero.HeroGraph.Kick), 1f, "the kick");
        yield return d.Seconds(0.5f);
        d.Shot("02-kick");
        yield return d.Seconds(1.2f);
        float moved = Vector3.Distance(parked, t.Position);
        d.Shot("03-car-shoved");
        d.Check(moved > 1f, "the car slides away, " + moved + " m");
        d.Check(!kick.KickConditions, "no second kick while he cools down");
    }
}
