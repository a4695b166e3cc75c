using System.Collections;
using Content.Vehicles;
using Engine.Animation;
using Engine.Maths;
using Engine.Scenes;
using Game.Player;
using Game.Population.Driving;
using Game.Vehicles;
using Playtest.Scenarios;

namespace Playtest.Areas.Vehicles;

/// <summary>
/// The lab's police car drives up the street to the hero standing by his car, stops beside him and lets its officer
/// out, who climbs out of the seat and stands on the pavement as a person of the police.
/// </summary>
public sealed class PoliceScenario : Scenario
{
    public override string Area => "vehicles";
    public override string Name => "police";
    public override string? StartScene => VehicleLab.SceneName;

    public override IEnumerator Play(Driver d)
    {
        Autopilot pilot = SceneObject.FindComponent<Autopilot>()!;
        DrivableVehicle police = pilot.Vehicle!;
        Player hero = PlayerManager.CurrentPlayer!;
        float start = Vector3.Distance(police.Transform.Position, hero.Transform.Position);
        DummyDriver seat = police.DummyDriver!;
        yield return d.Seconds(1.5f);
        d.Shot("police-1-coming");
        yield return d.WaitUntil(() => pilot.DriverExit, 40f, "the police car to stop and let its officer out");
        float near = Vector3.Distance(police.Transform.Position, hero.Transform.Position);
        d.Note("police car came from " + start + " m to " + near + " m");
        d.Check(near < pilot.MaxDistanceToDrop + 2f, "it stopped beside the hero, " + near + " m away");
        d.Check(police.Transform.Up.Y > 0.9f, "it stayed upright");
        GraphPlayer? officer = seat.InitedStatusNPC?.BaseNPC?.NPCAnimator;
        yield return d.Frames(3);
        d.Check(
            officer != null && officer.CurrentState().Is(Content.Art.Motion.ClipNames.LeaveCar),
            "the officer climbs out of the seat, " + officer?.CurrentState()
        );
        yield return Boarding.Strip(d, "police-2-getting-out", 6, 0.45f);
        yield return d.Seconds(1.5f);
        d.Shot("police-3-officer");
        d.Check(officer!.CurrentState().Is("Idle") || officer.CurrentState().Is("Move"), "then he stands on his feet");
        d.Check(police.DummyDriver == null, "the driver left the seat");
    }
}
