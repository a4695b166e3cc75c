/*
 * Puts a wall 45 m ahead of the parked motorbike, seats the hero and holds W until the game
 * reports him out of the vehicle. No get-off key is pressed, and the top speed is gathered during
 * that wait. Afterwards he must no longer be a child of the bike.
 */
using System.Collections;
using Content.City.Geometry;
using Content.Scenes;
using Content.Vehicles;
using Engine.Input;
using Engine.Maths;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Game.Player;
using Game.Vehicles;
using Playtest.Scenarios;

namespace Playtest.Areas.Vehicles;

/// <summary>The hero rides the motorbike flat out into a wall across the street, and is thrown over the bars.</summary>
public sealed class MotorbikeCrashScenario : Scenario
{
    public override string Area => "vehicles";
    public override string Name => "motorbike-crash";
    public override string? StartScene => GameScene.SceneName;

    public override IEnumerator Play(Driver d)
    {
        yield return Road.RoadSteps.TakeTodaysBonus(d);
        yield return d.Seconds(1f);
        DrivableVehicle bike = Boarding.Find(VehicleList.ShadowFighter);
        // Taken from the bike's pose before boarding, so the wall stands square across its
        // heading.
        Wall(bike.Transform.Position + bike.Transform.Forward * 45f, bike.Transform.Rotation);
        yield return Boarding.Board(d, bike);
        PlayerInteractionsManager pim = PlayerInteractionsManager.Instance!;
        Player hero = PlayerManager.CurrentPlayer!;
        d.Press(Key.W);
        float top = 0f;
        // The condition also samples the speed, before it tests, so the last reading counts.
        // Boarding must be complete by now, or the wait would end at once.
        yield return d.WaitUntil(
            () =>
            {
                top = System.MathF.Max(top, Boarding.Speed(bike));
                return !pim.inVehicle;
            },
            20f,
            "the wall to throw the rider"
        );
        d.Release(Key.W);
        d.Note("hit the wall at " + top + " km/h");
        d.Check(!hero.Transform.IsChildOf(bike.Transform), "the rider has left the bike");
        yield return d.Frames(6);
        d.Shot("moto-crash-1-thrown");
        yield return d.Seconds(1f);
        d.Shot("moto-crash-2-down");
    }

    // Arranged: a wall of concrete blocks across the lane.
    private static void Wall(Vector3 at, Quaternion facing)
    {
        // Raised by 0.8, half the 1.6 height, so the wall's foot is level with the given point.
        var wall = SceneObject.Create("Road block", at + Vector3.Up * 0.8f, facing);
        wall.Layer = CityLayers.SimpleStaticObject;
        // Shared by collider and mesh, so the wall seen is the wall hit.
        var size = new Vector3(9f, 1.6f, 1f);
        wall.Add(new BoxCollider { Size = size });
        wall.Add(
            new MeshRenderer
            {
                Mesh = MeshBuilder.Box(size),
                Material = new Material("Road block") { Color = new Color(0.62f, 0.6f, 0.56f) },
            }
        );
    }
}
