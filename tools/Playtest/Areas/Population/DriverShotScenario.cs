using System.Collections;
using Content.Scenes;
using Engine.Input;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Game.Player;
using Game.Population.Driving;
using Game.Traffic;
using Game.Vehicles;
using Game.Weapons;
using Playtest.Areas.Economy;
using Playtest.Areas.Vehicles;
using Playtest.Areas.Weapons;
using Playtest.Scenarios;

namespace Playtest.Areas.Population;

/// <summary>
/// In the game the hero shoots the driver of a car waiting at a light: the driver slumps dead at the wheel, the car
/// stops for good and nobody drives it any more.
/// </summary>
public sealed class DriverShotScenario : CityScenario
{
    public override string Area => "population";
    public override string Name => "driver-shot";

    public override void Arrange(Driver d)
    {
        EconomyStart.FirstRunGrant();
        base.Arrange(d);
    }

    public override IEnumerator Play(Driver d)
    {
        yield return PopulationSteps.Armed(d);

        DummyDriver? driver = null;
        yield return d.WaitUntil(() => (driver = WaitingDriver()) != null, 90f, "a car waiting with its driver");
        DrivableVehicle car = driver!.Vehicle!;
        // Arranged: the hero walks up to the car's side as it waits.
        Vector3 side = car.Transform.Position - car.Transform.Right * 5f - car.Transform.Forward * 1.5f;
        PlayerInteractionsManager.Instance!.TeleportPlayerToPosition(
            side,
            Quaternion.LookRotation((car.Transform.Position - side).Flat.Normalized)
        );
        yield return d.Frames(20);
        Transform head = driver.DriverModelInstance!.Transform.FindDeep("head")!;
        yield return StreetAim.Track(d, head, new Vector3(0f, 0.05f, 0f), 40);
        d.Shot("01-aimed");
        int starsBefore = TrafficManager.Instance.CurrentStarsCount;
        d.Input.Press(MouseButton.Left);
        for (int i = 0; i < 600 && !driver.DriverDead; i++)
        {
            StreetAim.Nudge(d, head.Position);
            yield return null;
        }
        d.Input.Release(MouseButton.Left);
        d.Check(driver.DriverDead, "the driver is shot dead at the wheel");
        d.Check(car.SceneObject.GetComponentInChildren<TrafficDriver>() == null, "nobody drives the car any more");
        // The light may have changed while he was shot: the car then coasts on under its dead driver's brakes
        // until it stops.
        Vector3 died = car.Transform.Position;
        yield return d.WaitUntil(
            () => car.MainRigidbody!.Velocity.Length < 0.2f,
            20f,
            "the car to come to rest under its dead driver"
        );
        Vector3 stood = car.Transform.Position;
        yield return d.Seconds(3f);
        d.Shot("02-dead-at-the-wheel");
        d.Check(Vector3.Distance(stood, car.Transform.Position) < 0.3f, "the car stands where it stopped");
        d.Note("the car came to rest " + Vector3.Distance(died, stood).ToString("0.0") + " m from where he died");
        d.Note(
            "wanted stars " + starsBefore + " before the shots, " + TrafficManager.Instance.CurrentStarsCount + " after"
        );
        yield return CorpseOut(d, car, driver);
    }

    /// <summary>F at the door lets the corpse out: it slumps out of the seat onto the road and lies there limp.</summary>
    private static IEnumerator CorpseOut(Driver d, DrivableVehicle car, DummyDriver driver)
    {
        // Arranged: the hero has walked up to the driver's door.
        Transform door = car.VehiclePoints.EnterFromPositions[0];
        Vector3 near = door.Position + Vector3.Up * 0.2f;
        yield return Boarding.Teleport(
            d,
            near,
            Quaternion.LookRotation((car.Transform.Position - near).Flat.Normalized)
        );
        PlayerInteractionsManager pim = PlayerInteractionsManager.Instance!;
        // On his feet again after the step: the button waits for him to stand.
        yield return d.Frames(20);
        yield return Boarding.Wait(
            d,
            () => pim.GetInButtonShown && pim.LastDrivableVehicle == car,
            6f,
            () => "the get-in button; " + pim.NearestVehicles.Count + " vehicles near"
        );
        yield return d.Tap(Key.F);
        // He steps to the door first.
        yield return d.WaitUntil(() => driver.InitedStatusNPC != null, 4f, "F to let the dead driver out");
        var corpse = driver.InitedStatusNPC as Game.Population.Status.HumanoidStatusNPC;
        yield return Boarding.Strip(d, "03-corpse-out", 6, 0.3f);
        yield return d.WaitUntil(() => corpse!.CurrentRagdoll != null, 3f, "the corpse to go limp");
        Vector3 lying = corpse!.CurrentRagdoll!.Transform.Position;
        d.Check(
            (lying - car.Transform.Position).Flat.Length > 1f,
            "the corpse lies beside the car, " + (lying - car.Transform.Position).Flat.Length.ToString("0.0") + " m out"
        );
        yield return d.WaitUntil(() => pim.inVehicle && !pim.MovePlayerToVehicle, 15f, "the hero at the wheel");
        d.Shot("04-at-the-wheel");
    }

    /// <summary>A traffic car near the hero standing still, its driver in the seat.</summary>
    private static DummyDriver? WaitingDriver()
    {
        Vector3 hero = PlayerManager.CurrentPlayer!.Transform.Position;
        foreach (DrivableVehicle car in TrafficManager.Instance.SpawnedVehicles)
        {
            TrafficDriver? brain = car.SceneObject.GetComponentInChildren<TrafficDriver>();
            DummyDriver? driver = car.SceneObject.GetComponentInChildren<DummyDriver>();
            if (
                brain != null
                && driver is { DriverOnVehicle: true, DriverDead: false, DriverModelInstance: not null }
                && brain.RoadBlocked
                && System.MathF.Abs(brain.Speed) < 0.3f
                && Vector3.Distance(hero, car.Transform.Position) < 150f
            )
                return driver;
        }
        return null;
    }
}
