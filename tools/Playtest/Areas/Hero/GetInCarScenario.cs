using System.Collections;
using Content.Scenes;
using Engine.Animation;
using Engine.Input;
using Engine.Maths;
using Engine.Navigation;
using Engine.Scenes;
using Game.Camera;
using Game.Player;
using Game.Vehicles;
using Game.Vehicles.Interiors;
using Playtest.Scenarios;

namespace Playtest.Areas.Hero;

/// <summary>
/// In the city, the hero stands at the kerb beside the parked car; F sends him walking round its bonnet to the
/// driver's door on the road side (a touch of the stick takes the walk back; F straight after letting go sends him
/// again), he opens the door, gets in and sits at the wheel with the car's camera behind it; W drives off and F takes
/// him out again, and he steps clear of the door as it shuts. Walking into the side of the parked car does not shove it.
/// </summary>
public sealed class GetInCarScenario : Scenario
{
    public override string Area => "hero";
    public override string Name => "get-in-car";
    public override string? StartScene => GameScene.SceneName;

    public override IEnumerator Play(Driver d)
    {
        yield return Areas.Road.RoadSteps.TakeTodaysBonus(d);
        DrivableVehicle car = HeroSteps.ParkedCar();
        Player hero = PlayerManager.CurrentPlayer!;
        PlayerInteractionsManager pim = PlayerInteractionsManager.Instance!;
        CameraManager camera = CameraManager.Instance!;
        Transform t = car.Transform;
        // Arranged: he has walked up to the car's kerb side, by the front wheel.
        Vector3 kerbSide = t.Position + t.Right * 1.35f + t.Forward * 0.9f + Vector3.Up * 0.2f;
        hero.Transform.SetPositionAndRotation(kerbSide, Quaternion.LookRotation(-t.Right));
        yield return d.WaitUntil(
            () => NavigationSystem.Current.Surface?.IsBakedAt(kerbSide) == true,
            15f,
            "the pavement's walkable surface"
        );
        yield return d.WaitUntil(() => pim.GetInButtonShown, 5f, "the get-in button beside the car");
        d.Shot("01-beside-the-car");
        Vector3 from = hero.Transform.Position;
        yield return d.Tap(Key.F);
        d.Check(hero.MoveToCar, "F sends him to the door");
        // A touch of the stick takes the walk back from him.
        yield return d.Seconds(0.3f);
        d.Press(Key.S);
        yield return d.WaitUntil(() => !hero.MoveToCar, 1f, "the stick to cancel the walk");
        d.Release(Key.S);
        // F at once, while the stick's last move still fades out of the smoothed input: that is no move of his.
        d.Check(hero.CurrentInputs.moveInput != Vector2.Zero, "the stick's input still fades as F goes down");
        from = hero.Transform.Position;
        yield return d.Tap(Key.F);
        yield return d.Frames(12);
        d.Check(hero.MoveToCar, "F right after letting go of the stick sends him to the door again");
        yield return d.Seconds(0.8f);
        d.Shot("02-walking-round");
        float walked = 0f;
        yield return d.WaitUntil(
            () =>
            {
                walked = Vector3.Distance(from, hero.Transform.Position);
                return pim.inVehicle;
            },
            12f,
            "he reaches the door and gets in"
        );
        d.Check(walked > 2f, "he walked round to the road side, " + walked + " m from where he stood");
        // A car with a door clip: he opens the door, ducks in under the roof and sits; the seat then takes him.
        if (car.HasEnterAnimation())
        {
            GraphPlayer body = hero.AnimController!.MainAnimator!;
            yield return d.WaitUntil(
                () => body.CurrentState(0).Name.StartsWith("GetInCar"),
                2f,
                "the way into the car to play, not a seat at once"
            );
            yield return d.Seconds(0.4f);
            d.Shot("02b-getting-in");
        }
        yield return d.WaitUntil(() => !pim.MovePlayerToVehicle, 6f, "the hero to sit down");
        yield return d.Seconds(1f);
        d.Check(
            pim.CharacterHips != null && pim.DriverHips != null && pim.CharacterHips.Parent == pim.DriverHips.Parent,
            "he sits in the driver's seat"
        );
        d.Check(
            hero.CharacterSensor != null
                && !hero.CharacterSensor.SceneObject.ActiveSelf
                && hero.AnimController?.SurfaceSensor?.SceneObject.ActiveSelf == true,
            "seated, the volume by which cars and passers-by know him rides off, and the sensor that would drown him stays"
        );
        d.Check(
            camera.GetCurrentCameraMode() == camera.GetCameraModeByType(Modes.Type.ThirdPersonVehicle),
            "the car's camera"
        );
        d.Shot("03-at-the-wheel");
        Game.Vehicles.Status.VehicleStatus hull = car.GetVehicleStatus()!;
        d.Check(
            VehicleRowText() == hull.Health.Current.ToString("F0") && hull.Health.StatDisplay != null,
            "under his bars the HUD shows the car's health, " + VehicleRowText() + " of " + hull.Health.Max
        );
        d.Check(Behind(camera, t), "the car's camera sits behind the car and above it");
        // W drives off up the street: the camera keeps behind it.
        Vector3 parked = t.Position;
        yield return d.Hold(Key.W, 2.5f);
        yield return d.Seconds(1.5f);
        d.Check(Vector3.Distance(parked, t.Position) > 4f, "W drives the car away");
        d.Check(Behind(camera, t), "the camera follows the car");
        d.Shot("04-driving");
        yield return d.WaitUntil(() => pim.GetOutButtonShown, 10f, "the get-out button");
        yield return d.Tap(Key.F);
        // A strip of the way out, the door closing beside him at its end.
        Vector3? hinge = null;
        for (int i = 0; i < 16; i++)
        {
            yield return d.Seconds(0.2f);
            d.Shot("05-getting-out-" + i.ToString("00"));
            CarSpecific? doors = car.SceneObject.GetComponentInChildren<CarSpecific>();
            if (doors?.DoorLeft != null && doors.DoorRight != null)
                hinge = Nearer(hero.Transform.Position, doors.DoorLeft.Position, doors.DoorRight.Position);
        }
        yield return d.WaitUntil(() => !pim.inVehicle && !hero.Transform.IsChildOf(t), 8f, "F to take him out");
        yield return d.Seconds(1.2f);
        d.Check(
            camera.GetCurrentCameraMode() != camera.GetCameraModeByType(Modes.Type.ThirdPersonVehicle),
            "the camera is back on foot"
        );
        d.Check(hero.CharacterSensor!.SceneObject.ActiveSelf, "out of the car, cars and passers-by know him again");
        d.Shot("06-out");
        d.Check(
            VehicleRowText() == null && hull.Health.StatDisplay == null,
            "out of the car, its health leaves the HUD"
        );
        d.Check(hinge != null, "the car's door swung open for him");
        // A door is about a metre long: he stands beyond its reach and his own half width, so it shuts clear of him.
        float fromHinge = (hero.Transform.Position - hinge!.Value).Flat.Length;
        d.Check(fromHinge > 1.35f, "he stepped clear of the door's swing, " + fromHinge + " m from its hinge");
        // He walks into the side of the car he left, once it rests on its stand again: a parked car stands like a
        // wall to a walker.
        yield return d.WaitUntil(() => car.Controller == null, 6f, "the car to let its controller go");
        yield return d.Seconds(0.5f);
        Vector3 left = t.Position;
        float yaw = t.EulerAngles.Y;
        Vector3 ahead = camera.ViewCamera.Transform.Forward.Flat.Normalized;
        pim.TeleportPlayerToPosition(left - ahead * 3f + Vector3.Up * 0.2f, Quaternion.LookRotation(ahead));
        yield return d.Seconds(0.5f);
        yield return d.Hold(Key.W, 2.5f);
        d.Check(
            Vector3.Distance(left, t.Position) < 0.15f && System.MathF.Abs(Mathx.DeltaAngle(yaw, t.EulerAngles.Y)) < 3f,
            "walking into the parked car leaves it where it stands, moved " + Vector3.Distance(left, t.Position) + " m"
        );
    }

    /// <summary>The vehicle's health on the hero's HUD, or null while that row is hidden.</summary>
    private static string? VehicleRowText()
    {
        Transform? row = SceneObject.Find("HeroHud")?.Transform.Find("Bars")?.Find("Vehicle");
        if (row == null || !row.SceneObject.ActiveInHierarchy)
            return null;
        return row.Find("Health")?.SceneObject.GetComponent<global::Engine.UI.UIText>()?.Text;
    }

    private static Vector3 Nearer(Vector3 to, Vector3 a, Vector3 b) =>
        (a - to).LengthSquared < (b - to).LengthSquared ? a : b;

    private static bool Behind(CameraManager camera, Transform car)
    {
        Vector3 fromCar = camera.ViewCamera.Transform.Position - car.Position;
        return Vector3.Dot(fromCar.Flat, car.Forward.Flat) < -2f && fromCar.Y > 1f;
    }
}
