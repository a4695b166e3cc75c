/*
 * Runs the drive as one coroutine in which each step waits for the state the next one needs, with
 * a time limit on every wait. RoadSteps finds the car, KeyDriver.RightLap picks corners from the
 * road graph, LanePath turns them into a line and KeyDriver works the keys along it. The path has
 * to be built while the car still stands at the kerb, because that position is both the lap's end
 * and the measure of the return.
 */
using System.Collections;
using System.Collections.Generic;
using Content.Scenes;
using Content.Vehicles;
using Engine.Input;
using Engine.Maths;
using Engine.Navigation;
using Engine.Scenes;
using Game.Player;
using Game.Traffic;
using Game.Vehicles;
using Playtest.Scenarios;

namespace Playtest.Areas.Road;

/// <summary>
/// The hero walks up to the car at the kerb, F puts him in, he drives it round the block by the keys and F takes
/// him out again where he started.
/// </summary>
public sealed class CarScenario : Scenario
{
    public override string Area => "road";
    public override string Name => "car";
    public override string? StartScene => GameScene.SceneName;
    /// <summary>
    /// Has to outlast the 360 seconds the lap alone may take, plus the waits before and after it.
    /// </summary>
    public override float TimeoutSeconds => 480f;

    public override IEnumerator Play(Driver d)
    {
        yield return RoadSteps.TakeTodaysBonus(d);
        DrivableVehicle car = RoadSteps.KerbCar();
        Player hero = PlayerManager.CurrentPlayer!;
        // Arranged: he has walked up to the car on the pavement side.
        Transform t = car.Transform;
        Vector3 kerbSide = t.Position + t.Right * 1.35f + t.Forward * 0.9f + Vector3.Up * 0.2f;
        PlayerInteractionsManager pim = PlayerInteractionsManager.Instance!;
        pim.TeleportPlayerToPosition(kerbSide, Quaternion.LookRotation(-t.Right));
        yield return d.WaitUntil(
            () => Vector3.Distance(hero.Transform.Position, kerbSide) < 1f,
            5f,
            "the hero beside the car"
        );
        // A missing surface gives null, which is not true, so it counts as not baked yet.
        yield return d.WaitUntil(
            () => NavigationSystem.Current.Surface?.IsBakedAt(kerbSide) == true,
            15f,
            "the pavement's walkable surface"
        );
        yield return d.WaitUntil(() => pim.GetInButtonShown, 5f, "the get-in button beside the car");
        d.Shot("get-in-button");
        yield return d.Tap(Key.F);
        yield return d.WaitUntil(
            () => pim.IsDrivingAVehicle() && pim.LastDrivableVehicle == car,
            12f,
            "F to put him at the wheel"
        );
        yield return d.Seconds(1f);
        d.Shot("at-the-wheel");
        Vector3 start = car.Transform.Position;
        // RightLap returns fewer than four corners when the road runs out, and LanePath reads the
        // first corner, so it needs at least one.
        List<RoadPoint> corners = KeyDriver.RightLap(start, car.Transform.Forward);
        d.Check(corners.Count >= 4, "a block to drive round, " + corners.Count + " corners");
        d.Note("corners " + string.Join(" ", corners.ConvertAll(c => c.Point)));
        // Generous: the lap may wait behind queues at the downtown lights.
        var path = new LanePath(start, car.Transform.Forward, corners);
        // Drive returns both when the path is finished and when its seconds run out; the distance
        // measured next tells the two apart.
        yield return new KeyDriver { Strip = "lap" }.Drive(d, car, path, 360f);
        float back = Vector3.Distance(car.Transform.Position, start);
        d.Shot("round-the-block");
        d.Check(back < 15f, "round the block and back, " + back + " m from the start");
        yield return d.WaitUntil(() => pim.GetOutButtonShown, 10f, "the get-out button");
        yield return d.Tap(Key.F);
        yield return d.WaitUntil(
            () => !pim.inVehicle && !hero.Transform.IsChildOf(car.Transform),
            8f,
            "F to take him out"
        );
        yield return d.Seconds(1f);
        d.Shot("out");
    }
}
