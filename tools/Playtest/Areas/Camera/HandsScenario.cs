using System.Collections;
using Engine.Input;
using Engine.Maths;
using Game.Camera.Scripts;
using Game.Input;
using Game.Player;
using Game.Vehicles;
using Playtest.Areas.Hero;
using Playtest.Areas.Vehicles;
using Playtest.Scenarios;

namespace Playtest.Areas.Camera;

/// <summary>
/// With Alt held the mouse works the on-screen controls as a finger: on foot the stick runs the hero, the jump
/// button jumps him and the look area aims and fires; a resize in mid-drag lets the stick go. In the car the
/// controls change: Space and E, whose buttons are hidden there, do nothing; the mouse turns the wheel, holds the
/// gas pedal and then the brake, presses the camera button and drags the free look round the car.
/// </summary>
public sealed class HandsScenario : CityScenario
{
    public override string Area => "camera";
    public override string Name => "hands";

    public override IEnumerator Play(Driver d)
    {
        yield return CameraSteps.HeroOnFeet(d);
        Player hero = PlayerManager.CurrentPlayer!;
        d.Press(Key.LeftAlt);
        yield return d.Frames(2);
        d.Check(!Mouse.CursorCaptured, "Alt frees the cursor");

        Vector3 from = hero.Transform.Position;
        yield return CameraSteps.Finger(d, "MoveStick", new Vector2(0f, 160f), 50, lift: false);
        d.Shot("hands-1-stick");
        d.Check(Controls.GetAxis("Vertical") > 0.9f, "the stick pushed up, " + Controls.GetAxis("Vertical"));
        d.Input.Release(MouseButton.Left);
        yield return d.Frames(3);
        float ran = (hero.Transform.Position - from).Flat.Length;
        d.Check(ran > 1.5f, "the stick runs the hero, " + ran + " m");
        d.Check(Controls.GetAxis("Vertical") == 0f, "letting go rests it");

        float ground = hero.Transform.Position.Y,
            top = ground;
        yield return CameraSteps.Finger(d, "Jump", Vector2.Zero, 0, lift: false);
        for (int i = 0; i < 30; i++)
        {
            yield return null;
            top = System.MathF.Max(top, hero.Transform.Position.Y);
        }
        d.Input.Release(MouseButton.Left);
        d.Check(top > ground + 0.3f, "the jump button jumps him, " + (top - ground) + " m up");

        yield return CameraSteps.Finger(d, "LookArea", new Vector2(60f, 0f), 5, lift: false);
        d.Check(Controls.GetButton("Aim") && Controls.GetButton("Fire"), "a finger on the look area aims and fires");
        d.Shot("hands-2-look-area");
        d.Input.Release(MouseButton.Left);
        yield return d.Frames(3);
        d.Check(!Controls.GetButton("Aim") && !Controls.GetButton("Fire"), "lifting it lets both go");

        // The window changes size in mid-drag: the layout moved under the finger, so the stick lets go, while a
        // key held through the resize goes on running him.
        yield return CameraSteps.Finger(d, "MoveStick", new Vector2(90f, 0f), 10, lift: false);
        d.Check(Controls.GetAxis("Horizontal") > 0.5f, "the stick held right");
        yield return CameraSteps.Resize(d, 1600, 900);
        yield return d.Frames(3);
        d.Shot("hands-3-resized");
        d.Check(Controls.GetAxis("Horizontal") == 0f, "a resize lets the stick go, " + Controls.GetAxis("Horizontal"));
        d.Input.Release(MouseButton.Left);
        d.Press(Key.W);
        yield return d.Frames(3);
        yield return CameraSteps.Resize(d, 1280, 720);
        yield return d.Frames(3);
        d.Check(Controls.GetAxis("Vertical") == 1f, "W held through a resize still runs him");
        d.Release(Key.W);
        yield return d.Frames(3);
        d.Check(Controls.GetAxis("Vertical") == 0f, "and lets go with the key");
        d.Release(Key.LeftAlt);

        DrivableVehicle car = HeroSteps.ParkedCar();
        yield return Boarding.Board(d, car);
        d.Check(FallScenario.Layout() == "Car", "in the car the car's controls show, " + FallScenario.Layout());
        d.Press(Key.Space);
        d.Press(Key.E);
        yield return d.Frames(5);
        d.Check(!Controls.GetButton("Jump") && !Controls.GetButton("ShootRope"), "Space and E do nothing in the car");
        d.Release(Key.Space);
        d.Release(Key.E);
        d.Check(PlayerInteractionsManager.Instance!.inVehicle, "and he is still at the wheel");

        d.Press(Key.LeftAlt);
        yield return d.Frames(2);
        yield return CameraSteps.TurnWheel(d, "Wheel", clockwise: true);
        float steer = Controls.GetAxis("Horizontal");
        d.Shot("hands-4-wheel");
        d.Input.Release(MouseButton.Left);
        d.Check(steer > 0.1f, "turning the wheel clockwise steers right, " + steer);

        Vector3 parked = car.Transform.Position;
        yield return CameraSteps.Finger(d, "Gas", new Vector2(0f, 4f), 90, lift: false);
        d.Check(Controls.GetAxis("Vertical") == 1f, "a finger on the gas pedal holds it");
        d.Input.Release(MouseButton.Left);
        yield return d.Frames(3);
        float drove = (car.Transform.Position - parked).Flat.Length;
        d.Check(drove > 1f, "the gas pedal drives the car, " + drove + " m");
        d.Check(Controls.GetAxis("Vertical") == 0f, "and lets go with the finger");

        // The brake pedal held by the mouse stops the rolling car, and held on, backs it.
        float rolling = Vector3.Dot(car.MainRigidbody!.Velocity, car.Transform.Forward);
        yield return CameraSteps.Finger(
            d,
            "Brake",
            new Vector2(0f, -4f),
            300,
            lift: false,
            until: () => Vector3.Dot(car.MainRigidbody!.Velocity, car.Transform.Forward) < -0.5f
        );
        float backing = Vector3.Dot(car.MainRigidbody!.Velocity, car.Transform.Forward);
        d.Check(Controls.GetAxis("Vertical") == -1f, "a finger on the brake pedal holds it");
        d.Check(backing < -0.5f, "the brake stops the car, rolling at " + rolling + " m/s, and backs it, " + backing);
        d.Input.Release(MouseButton.Left);
        yield return d.Frames(3);
        d.Check(Controls.GetAxis("Vertical") == 0f, "and lets go with the finger");

        yield return d.Click("CameraChange");
        yield return d.Frames(3);
        OrbitMovement orbit = OrbitMovement.instance!;
        d.Check(orbit.Enabled, "the camera button frees the look");
        float yaw = orbit.rotationYAxis;
        yield return CameraSteps.Finger(d, "FreeLook", new Vector2(200f, 0f), 10);
        yield return d.Frames(20);
        float swung = Mathx.DeltaAngle(yaw, orbit.rotationYAxis);
        d.Shot("hands-5-free-look");
        d.Note("a 200 px drag on the free look swung it " + swung + " degrees");
        d.Check(System.MathF.Abs(swung) > 20f, "dragging the camera pad turns the view round the car, " + swung);
        d.Release(Key.LeftAlt);
        yield return d.Tap(Key.V);
    }
}
