using System;
using System.Collections;
using Content.Vehicles;
using Engine.Input;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Core;
using Game.Vehicles;
using Playtest.Scenarios;

namespace Playtest.Areas.Vehicles;

/// <summary>
/// Every model the hero can drive, one after another in the lab's street: F takes him in, its own keys move it a
/// few metres, F takes him out again. The robots' car, which refuses him, and his own robot car are shown apart.
/// A long play, left out of the usual run.
/// </summary>
public sealed class EveryModelScenario : Scenario
{
    public override string Area => "vehicles";
    public override string Name => "every-model";
    public override string? StartScene => VehicleLab.SceneName;
    public override bool Long => true;
    public override float TimeoutSeconds => 900f;

    private static int Rank(VehicleList m) =>
        m
            is VehicleList.Bike
                or VehicleList.MotoCrosser
                or VehicleList.ShadowFighter
                or VehicleList.Helicopter
                or VehicleList.Bigfoot
                or VehicleList.Spider
                or VehicleList.HoneyBadger
            ? 0
            : 1;

    private static string Moving(DrivableVehicle v) =>
        v.Controller is Game.Vehicles.Controllers.BikeController b
            ? "pedals "
                + b.MotorInput
                + " crashed "
                + b.crashed
                + " stamina "
                + Game.Player.PlayerManager.CurrentPlayer!.Stamina?.Current
            : "speed "
                + v.MainRigidbody!.Velocity.Length
                + " wheels "
                + v.Wheels?.ActiveSelf
                + " substrate "
                + v.VehicleSubstrateColider?.ActiveSelf
                + " engine "
                + v.Controller?.engineEnabled
                + " at "
                + v.Transform.Position
                + " kinematic "
                + v.MainRigidbody.IsKinematic
                + " in "
                + PlayerInteractionsManager.Instance!.inVehicle
                + " throttle "
                + Game.Input.Controls.GetAxis("Vertical")
                + Wheels(v)
                + Under(v);

    private static readonly System.Collections.Generic.List<Collider> found = new();

    // Arranged: a passer-by, an officer put out of his car or a car of the traffic that stands where the next model
    // is set down goes home, or the model would sit on it with its wheels in the air.
    private static void ClearSpot(Vector3 at, Quaternion facing)
    {
        found.Clear();
        PhysicsWorld
            .Of()
            .OverlapBox(at + Vector3.Up, new Vector3(2f, 1f, 3.5f), facing, found, PhysicsWorld.DefaultMask, false);
        foreach (Collider c in found)
        {
            var npc = c.SceneObject.GetComponentInParent<Game.Population.Npc.BaseNPC>();
            if (npc != null)
                PoolManager.Instance.ReturnToPool(npc.SceneObject);
            DrivableVehicle? car = c.SceneObject.GetComponentInParent<DrivableVehicle>();
            if (car != null && car.SceneObject.ActiveInHierarchy)
                PoolManager.Instance.ReturnToPool(car.SceneObject);
        }
        found.Clear();
    }

    // Whatever touches the space below the body, down to the road.
    private static string Under(DrivableVehicle v)
    {
        found.Clear();
        PhysicsWorld
            .Of()
            .OverlapBox(
                v.Transform.Position + Vector3.Up * 0.3f,
                new Vector3(1.2f, 0.45f, 2.6f),
                v.Transform.Rotation,
                found,
                PhysicsWorld.DefaultMask,
                false
            );
        string s = "; under it:";
        foreach (Collider c in found)
        {
            if (!c.Transform.IsChildOf(v.Transform))
                s += " " + c.Transform.Path + " (" + c.SceneObject.Layer + ")";
        }
        return s;
    }

    private static string Wheels(DrivableVehicle v)
    {
        string s = "";
        foreach (WheelCollider w in v.SceneObject.GetComponentsInChildren<WheelCollider>())
            s +=
                "; "
                + w.SceneObject.Name
                + (w.IsGrounded ? " on " + w.GroundCollider?.Transform.Path : " up")
                + " motor "
                + w.MotorTorque
                + " brake "
                + w.BrakeTorque
                + " rpm "
                + w.Rpm;
        return s;
    }

    public override IEnumerator Play(Driver d)
    {
        DrivableVehicle first = Boarding.Find(VehicleList.Pregunta);
        Vector3 at = first.Transform.Position;
        Quaternion facing = first.Transform.Rotation;
        // Arranged: the lab's police car stays out of it, and each model in turn stands where its car stood.
        PoolManager.Instance.ReturnToPool(
            SceneObject.FindComponent<Game.Population.Driving.Autopilot>()!.Vehicle!.SceneObject
        );
        PoolManager.Instance.ReturnToPool(first.SceneObject);
        VehicleList[] models = Enum.GetValues<VehicleList>();
        // The two-wheelers and the machines first: the cars are all alike.
        Array.Sort(models, (a, b) => Rank(a).CompareTo(Rank(b)));
        foreach (VehicleList model in models)
        {
            if (model is VehicleList.None or TransformerBuilder.TrafficCar or TransformerBuilder.HeroCar)
                continue;
            ClearSpot(at, facing);
            DrivableVehicle v = PoolManager
                .Instance.GetFromPool(Templates.Find(model.ToString())!, at + Vector3.Up * 0.3f, facing)
                .GetComponent<DrivableVehicle>()!;
            yield return d.Seconds(1.5f);
            yield return Boarding.Board(d, v);
            yield return d.WaitUntil(
                () => PlayerInteractionsManager.Instance!.GetOutButtonShown,
                8f,
                "the get-out button"
            );
            Vector3 from = v.Transform.Position;
            Key go = v.GetVehicleType() == VehicleType.Copter ? Key.LeftShift : Key.W;
            d.Press(go);
            yield return Boarding.Wait(
                d,
                () => (v.Transform.Position - from).Length > 3f,
                12f,
                () => model + " to move 3 m, " + Moving(v)
            );
            d.Release(go);
            d.Shot("model-" + model);
            if (v.GetVehicleType() == VehicleType.Copter)
            {
                d.Press(Key.LeftControl);
                yield return d.WaitUntil(
                    () => v.Controller is Game.Vehicles.Controllers.HelicopterController { IsGrounded: true },
                    20f,
                    "the helicopter down"
                );
                d.Release(Key.LeftControl);
            }
            else
            {
                d.Press(Key.S);
                yield return d.WaitUntil(() => v.MainRigidbody!.Velocity.Length < 1f, 10f, model + " to stop");
                d.Release(Key.S);
            }
            yield return Boarding.Leave(d, v);
            d.Note(model + " entered, moved and left");
            yield return d.Seconds(1f);
            PoolManager.Instance.ReturnToPool(v.SceneObject);
            yield return d.Seconds(0.5f);
        }
    }
}
