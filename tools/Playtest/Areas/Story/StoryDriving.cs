using System;
using System.Collections;
using Engine.Input;
using Engine.Maths;
using Engine.Navigation;
using Engine.Scenes;
using Game.Missions.Story;
using Game.Player;
using Game.Vehicles;
using Playtest.Areas.Journey;
using Playtest.Scenarios;
using static Content.Story.BankDistrict;

namespace Playtest.Areas.Story;

/// <summary>How the story's scenarios move: a driver's hands on W, S, A and D, and feet on W A S D.</summary>
public static class StoryDriving
{
    /// <summary>
    /// F, once the get-in button offers the vehicle beside the hero (the given one, when named, walked up to until it
    /// offers itself), takes him in; waits until he sits at the wheel or on the saddle. A hint that stops the world
    /// meanwhile is read first.
    /// </summary>
    public static IEnumerator GetIn(Driver d, SceneObject? vehicle = null)
    {
        PlayerInteractionsManager pim = PlayerInteractionsManager.Instance!;
        bool Offered() => pim.GetInButtonShown && (vehicle == null || pim.LastDrivableVehicle?.SceneObject == vehicle);
        yield return Hints.Read(d);
        if (vehicle != null && !Offered())
            yield return WalkTo(d, vehicle.Transform.Position, 1.2f, 10f, Offered);
        yield return Hints.WaitUntil(
            d,
            Offered,
            8f,
            "the get-in button for "
                + (vehicle?.Name ?? "the vehicle beside the hero")
                + ", the hero at "
                + PlayerManager.CurrentPlayer!.Transform.Position
        );
        // He walks round to the door on the walkable surface, which is laid in tiles round the camera.
        Vector3 at = pim.LastDrivableVehicle!.Transform.Position;
        yield return d.WaitUntil(
            () => NavigationSystem.Current.Surface?.IsBakedAt(at) != false,
            20f,
            "the walkable surface by the vehicle"
        );
        // The stick eases back after W is let go, and moving it takes him off his walk to the door: F once it
        // rests, and again should the walk have been cut short all the same.
        Player hero = PlayerManager.CurrentPlayer!;
        for (int tries = 0; tries < 3 && !pim.inVehicle; tries++)
        {
            yield return d.Seconds(0.5f);
            yield return Hints.Read(d);
            // F works the vehicle offered: another parked beside it may have taken the offer meanwhile.
            if (vehicle != null && !Offered())
                yield return WalkTo(d, vehicle.Transform.Position, 1.2f, 6f, Offered);
            yield return d.Tap(Key.F);
            yield return d.Seconds(0.5f);
            if (hero.MoveToCar || pim.MovePlayerToVehicle || pim.inVehicle)
                break;
        }
        // A blocked door is given up after the walk's time-out, and he gets in all the same.
        yield return Hints.WaitUntil(
            d,
            () => pim.inVehicle && !pim.MovePlayerToVehicle,
            Player.MoveToCarTimeout + 8f,
            "F to take the hero in, from " + hero.Transform.Position
        );
        yield return d.Seconds(0.5f);
    }

    /// <summary>F takes the hero out; waits until he stands beside the car.</summary>
    public static IEnumerator GetOut(Driver d)
    {
        PlayerInteractionsManager pim = PlayerInteractionsManager.Instance!;
        yield return d.WaitUntil(() => pim.GetOutButtonShown, 10f, "the get-out button");
        yield return d.Tap(Key.F);
        yield return d.WaitUntil(
            () => !pim.inVehicle && PlayerManager.Instance?.IsGettingInOrOut != true,
            8f,
            "the hero out of the car"
        );
    }

    /// <summary>
    /// Drives the car through the points by keys: W to go (S to brake hard when too fast for the next turn), A or D
    /// toward the next point. Ends once the condition holds, the last point is reached or the time is up.
    /// </summary>
    public static IEnumerator DriveThrough(
        Driver d,
        Func<bool> done,
        float limit,
        float topSpeed,
        params Vector3[] points
    )
    {
        DrivableVehicle car = PlayerInteractionsManager.Instance!.LastDrivableVehicle!;
        int next = 0;
        double giveUp = d.Runtime.RealTime + limit;
        Key steer = Key.None;
        Key pedal = Key.None;
        double stuckSince = double.MaxValue;
        while (!done() && d.Runtime.RealTime < giveUp)
        {
            Vector3 at = car.Transform.Position;
            // Nosed into a kerb or a wall on a slow frame: backed off with the wheel the other way, and on again.
            bool stuck = pedal == Key.W && MathF.Abs(car.Speed()) < 2f;
            if (!stuck)
                stuckSince = double.MaxValue;
            else if (stuckSince == double.MaxValue)
                stuckSince = d.Runtime.RealTime;
            else if (d.Runtime.RealTime - stuckSince > 1.5)
            {
                Key back =
                    steer == Key.D ? Key.A
                    : steer == Key.A ? Key.D
                    : Key.None;
                Swap(d, ref pedal, Key.S);
                Swap(d, ref steer, back);
                yield return d.Seconds(1.2f);
                Swap(d, ref pedal, Key.None);
                Swap(d, ref steer, Key.None);
                yield return d.Seconds(0.3f);
                stuckSince = double.MaxValue;
                continue;
            }
            // The last point is driven into, not just near: it ends on the condition or the time.
            if (next < points.Length - 1 && Vector3.Distance(at.Flat, points[next].Flat) < 7f)
                next++;
            Vector3 to = (points[next] - at).Flat;
            // Reached, or passed a little to one side: a driver carries on rather than turning round for it.
            if (next == points.Length - 1 && (to.Length < 1.5f || Passed(car, to)))
                break;
            float angle = Vector3.SignedAngle(car.Transform.Forward.Flat, to, Vector3.Up);
            Key wantSteer =
                angle > 6f ? Key.D
                : angle < -6f ? Key.A
                : Key.None;
            float speed = car.Speed();
            float allowed = MathF.Abs(angle) > 35f ? 18f : topSpeed;
            // Slows into the last point: about 3 km/h for each metre left.
            if (next == points.Length - 1)
                allowed = MathF.Min(allowed, 8f + 3f * to.Length);
            Key wantPedal =
                speed > allowed + 8f ? Key.S
                : speed < allowed ? Key.W
                : Key.None;
            Swap(d, ref steer, wantSteer);
            Swap(d, ref pedal, wantPedal);
            yield return d.Frames(1);
        }
        Swap(d, ref steer, Key.None);
        Swap(d, ref pedal, Key.None);
    }

    /// <summary>
    /// Rides the bicycle toward a point by keys: W to pedal, A or D to keep its line on the point. Ends once the
    /// condition holds, the point is passed or the game seconds are up.
    /// </summary>
    public static IEnumerator RideTo(Driver d, Func<bool> done, float seconds, Vector3 point)
    {
        DrivableVehicle bike = PlayerInteractionsManager.Instance!.LastDrivableVehicle!;
        Key steer = Key.None;
        d.Press(Key.W);
        for (float t = 0f; t < seconds && !done(); t += Time.DeltaTime)
        {
            if (Hints.Stopped())
            {
                // A hint that stops the world mid-ride is read, and the ride goes on.
                Swap(d, ref steer, Key.None);
                d.Release(Key.W);
                yield return Hints.Read(d);
                d.Press(Key.W);
                continue;
            }
            Vector3 to = (point - bike.Transform.Position).Flat;
            if (Vector3.Dot(to, bike.Transform.Forward.Flat) < 0f)
                break;
            float angle = Vector3.SignedAngle(bike.Transform.Forward.Flat, to, Vector3.Up);
            Key want =
                angle > 3f ? Key.D
                : angle < -3f ? Key.A
                : Key.None;
            Swap(d, ref steer, want);
            yield return d.Frames(1);
        }
        Swap(d, ref steer, Key.None);
        d.Release(Key.W);
    }

    // Behind the car and close: a point it went by, that turning round for would only run it into a wall.
    private static bool Passed(DrivableVehicle car, Vector3 to) =>
        to.Length < 7f && Vector3.Dot(to, car.Transform.Forward.Flat) < 0f;

    private static void Swap(Driver d, ref Key held, Key want)
    {
        if (held == want)
            return;
        if (held != Key.None)
            d.Release(held);
        if (want != Key.None)
            d.Press(want);
        held = want;
    }

    /// <summary>Enter on the course's failure panel retries: the city is set up again with a course of its own.</summary>
    public static IEnumerator Retry(Driver d, level_manager course)
    {
        yield return d.Tap(Key.Enter);
        yield return d.WaitUntil(
            () => level_manager.Instance != null && level_manager.Instance != course,
            20f,
            "Retry to start the course over"
        );
    }

    /// <summary>The opening's first drive: from the start down the avenue into the garage on the right.</summary>
    public static IEnumerator ToTheGarage(Driver d, SceneObject garageMarker) =>
        DriveThrough(d, () => !garageMarker.ActiveSelf, 40f, 40f, At(52f, 62f), At(53f, 82f), At(59f, 90f));

    /// <summary>Brakes with S until the car stands.</summary>
    public static IEnumerator Stop(Driver d)
    {
        DrivableVehicle car = PlayerInteractionsManager.Instance!.LastDrivableVehicle!;
        d.Press(Key.S);
        yield return d.WaitUntil(() => car.Speed() < 3f, 15f, "the car to slow");
        d.Release(Key.S);
        yield return d.Seconds(0.8f);
    }

    /// <summary>
    /// Walks the hero toward a point by W, turning him with the mouse, until near it or the condition holds. Well off
    /// his line he stops and turns first, as a player does, so that he never circles a point he cannot turn into.
    /// </summary>
    public static IEnumerator WalkTo(Driver d, Vector3 point, float within, float limit, Func<bool>? until = null)
    {
        Player hero = PlayerManager.CurrentPlayer!;
        double giveUp = d.Runtime.RealTime + limit;
        bool walking = false;
        while (
            Vector3.Distance(hero.Transform.Position.Flat, point.Flat) > within
            && d.Runtime.RealTime < giveUp
            && (until == null || !until())
        )
        {
            Vector3 look = global::Engine.Rendering.SceneCamera.Main!.Transform.Forward.Flat;
            float angle = Vector3.SignedAngle(look, (point - hero.Transform.Position).Flat, Vector3.Up);
            bool walk = MathF.Abs(angle) < 40f;
            if (walk != walking)
            {
                if (walk)
                    d.Press(Key.W);
                else
                    d.Release(Key.W);
                walking = walk;
            }
            if (MathF.Abs(angle) > 4f)
                yield return d.Look(new Vector2(Math.Clamp(angle, -30f, 30f) * 4f, 0f), 0.1f);
            else
                yield return d.Frames(2);
        }
        d.Release(Key.W);
    }

    /// <summary>
    /// Drives the getaway car round the last corner and through the safe zone's gate at a speed, and checks that the
    /// police are shaken off there.
    /// </summary>
    public static IEnumerator ThroughSafeGate(Driver d, Cutscenestart1 opening, float kmh, string shot)
    {
        Transform gate = opening.savepoint!.Transform.Find("Safe gate marker")!;
        yield return DriveThrough(
            d,
            () => !gate.SceneObject.ActiveSelf,
            30f,
            kmh,
            At(51f, 290f),
            At(45f, 298f),
            At(30f, 298f)
        );
        d.Shot(shot);
        d.Check(
            !opening.policeCar!.ActiveSelf,
            "the police are shaken off at the safe zone; car at "
                + PlayerInteractionsManager.Instance!.LastDrivableVehicle!.Transform.Position
                + ", health "
                + opening.healthSlider!.Value
                + ", lost "
                + opening.youLosepanel!.ActiveSelf
        );
    }
}
