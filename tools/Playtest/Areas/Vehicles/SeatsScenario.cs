using System.Collections;
using Content.Scenes;
using Content.Vehicles;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;
using Game.Player;
using Game.Player.Extras;
using Game.Vehicles;
using Game.Vehicles.Interiors;
using Playtest.Scenarios;

namespace Playtest.Areas.Vehicles;

/// <summary>
/// The hero takes each kind of vehicle in turn: the get-in button pictures the kind it enters, and a close look
/// through the driver's side finds him in the seat, his hands on the wheel, the stick or the bars. In the tank and
/// the mechs he sits out of sight.
/// </summary>
public sealed class SeatsScenario : Scenario
{
    public override string Area => "vehicles";
    public override string Name => "seats";
    public override string? StartScene => GameScene.SceneName;
    public override float TimeoutSeconds => 300f;

    private static readonly VehicleList[] Rides =
    [
        VehicleList.Pregunta,
        VehicleList.ShadowFighter,
        VehicleList.Bike,
        VehicleList.Helicopter,
        HeavyBuilder.TankModel,
        VehicleList.Bigfoot,
        VehicleList.Spider,
    ];

    public override IEnumerator Play(Driver d)
    {
        yield return Road.RoadSteps.TakeTodaysBonus(d);
        PlayerInteractionsManager pim = PlayerInteractionsManager.Instance!;
        foreach (VehicleList model in Rides)
        {
            DrivableVehicle v;
            if (model == VehicleList.Pregunta)
                v = Hero.HeroSteps.ParkedCar();
            else
            {
                yield return Boarding.GoTo(d, model, 5f);
                v = Boarding.Find(model);
            }
            yield return Boarding.Board(d, v);
            VehicleType kind = v.GetVehicleType();
            Sprite? picture = Picture(pim.GetInSprites!, kind);
            d.Check(
                picture != null && pim.GetInImage!.Sprite == picture,
                model + ": the get-in button pictured a " + kind
            );
            // The seat blend runs for a few seconds after he is in.
            yield return d.Seconds(3f);
            var look = new SceneObject("Seat look").Add(new SeatLook { Vehicle = v });
            yield return d.Frames(3);
            d.Shot("seat-" + model);
            SceneObject.Destroy(look.SceneObject);
            HandsOn(d, model, v, pim.CharacterHips!);
            yield return Boarding.Leave(d, v);
            yield return d.Seconds(1f);
        }
    }

    // Where his hands are against what he steers by; in the tank and the mechs he is hidden instead.
    private static void HandsOn(Driver d, VehicleList model, DrivableVehicle v, Transform hips)
    {
        Transform? left = Find(hips, "hand.L"),
            right = Find(hips, "hand.R");
        d.Check(left != null && right != null, model + ": his hands");
        if (left == null || right == null)
            return;
        Vector3 between = (left.Position + right.Position) * 0.5f;
        switch (v.GetVehicleType())
        {
            case VehicleType.Car:
            case VehicleType.Copter:
            {
                Transform controls = (Find(v.Transform, "Steering wheel") ?? Find(v.Transform, "Stick"))!;
                float off = Vector3.Distance(between, controls.Position);
                float apart = Vector3.Distance(left.Position, right.Position);
                d.Check(
                    off < 0.1f && apart > 0.25f && apart < 0.5f,
                    model + ": both hands on the controls, " + off + " m off, " + apart + " m apart"
                );
                break;
            }
            case VehicleType.Motorbike:
            case VehicleType.Bicycle:
            {
                var grips = v.SceneObject.GetComponentInChildren<MotorcicleHandsPositionController>()!;
                float l = Vector3.Distance(left.Position, grips.LeftGrip!.Position),
                    r = Vector3.Distance(right.Position, grips.RightGrip!.Position);
                d.Check(l < 0.12f && r < 0.12f, model + ": hands on the grips, " + l + " and " + r + " m off");
                break;
            }
            default:
                d.Check(!PlayerManager.CurrentPlayer!.rootModel!.ActiveSelf, model + ": the hero sits out of sight");
                break;
        }
    }

    private static Transform? Find(Transform t, string name)
    {
        if (t.Name == name)
            return t;
        for (int i = 0; i < t.ChildCount; i++)
        {
            Transform? f = Find(t.GetChild(i), name);
            if (f != null)
                return f;
        }
        return null;
    }

    private static Sprite? Picture(SpritesForGetInButton s, VehicleType kind) =>
        kind switch
        {
            VehicleType.Car => s.Car,
            VehicleType.Motorbike => s.Motorbike,
            VehicleType.Bicycle => s.Bicycle,
            VehicleType.Tank => s.Tank,
            VehicleType.Copter => s.Copter,
            VehicleType.Mech => s.Mech,
            _ => null,
        };

    /// <summary>
    /// Holds the view a little way out from the driver's door, above his hands and looking at them; made after the
    /// game's cameras, it places the camera after them each frame.
    /// </summary>
    private sealed class SeatLook : Component
    {
        public DrivableVehicle? Vehicle;

        protected override void OnLateFrame()
        {
            Transform? hips = PlayerInteractionsManager.Instance?.CharacterHips;
            SceneCamera? cam = SceneCamera.Main;
            if (Vehicle == null || cam == null)
                return;
            Transform v = Vehicle.Transform;
            Vector3 seat = hips != null ? hips.Position : v.Position + v.Up;
            // The side he got in by is the driver's side.
            Transform door = Vehicle.VehiclePoints.EnterFromPositions[0];
            float side = Vector3.Dot(door.Position - v.Position, v.Right) > 0f ? 1f : -1f;
            float away = Vehicle.VehicleSpecificPrefab?.MaxWidth ?? 2f;
            Vector3 hands = seat + v.Up * 0.45f + v.Forward * 0.35f;
            Vector3 eye = hands + v.Right * side * (away * 0.5f + 1.2f) + v.Up * 0.8f + v.Forward * 0.2f;
            cam.Transform.Position = eye;
            cam.Transform.LookAt(hands);
        }
    }
}
