using System.Collections;
using Engine.Input;
using Engine.Maths;
using Engine.Scenes;
using Game.Core;
using Game.Player;
using Game.Vehicles;
using Game.Vehicles.Kinds;
using Playtest.Scenarios;

namespace Playtest.Areas.Vehicles;

/// <summary>
/// The bike course ridden on a bicycle: the course starts the hero on the saddle at its line, as the story will,
/// and W pedals him along the raised deck, hands on the bars.
/// </summary>
public sealed class BikeCourseSeatScenario : Scenario
{
    public override string Area => "vehicles";
    public override string Name => "bike-course";
    public override string? StartScene => "Game";

    public override void Arrange(Driver driver) => Story.StoryArrange.After(1, retries: 0);

    public override IEnumerator Play(Driver d)
    {
        yield return Road.RoadSteps.TakeTodaysBonus(d);
        yield return d.Seconds(1f);
        Transform line = SceneObject.Find("Start line")!.Transform;
        // Arranged: the course's bicycle at its line, as the course's own spot will hold it.
        Template template = Templates.Find(VehicleList.Bike.ToString())!;
        var bike = PoolManager
            .Instance.GetFromPool(
                template,
                line.Position + Vector3.Up * 0.1f,
                Quaternion.LookRotation(line.Forward.Flat)
            )
            .GetComponent<DrivableBike>()!;
        yield return d.WaitUntil(
            () => bike.MainRigidbody!.Velocity.Length < 0.05f,
            5f,
            "the bicycle to stand still at the line"
        );
        yield return d.Seconds(0.5f);
        PlayerInteractionsManager pim = PlayerInteractionsManager.Instance!;
        d.Check(pim.SeatOnBicycle(bike), "the course seats the hero on its bicycle");
        yield return d.WaitUntil(
            () => pim.RiderSeated && bike.Hands!.Bound,
            6f,
            "the hero on the saddle, hands on the bars"
        );
        d.Shot("bike-course-1-at-the-line");
        Vector3 from = bike.Transform.Position;
        d.Press(Key.W);
        yield return d.WaitUntil(
            () => (bike.Transform.Position - from).Flat.Length > 10f,
            15f,
            "W to pedal 10 m along the deck"
        );
        d.Shot("bike-course-2-on-the-deck");
        d.Release(Key.W);
        d.Check(bike.Transform.Position.Y > from.Y - 0.5f, "still up on the deck");
        d.Check(PlayerManager.CurrentPlayer!.Transform.IsChildOf(bike.Transform) || pim.RiderSeated, "still riding");
    }
}
