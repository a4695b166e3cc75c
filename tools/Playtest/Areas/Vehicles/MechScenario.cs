using System;
using System.Collections;
using Content.Scenes;
using Engine.Input;
using Engine.Maths;
using Game.Vehicles;
using Game.Vehicles.Kinds;
using Playtest.Scenarios;

namespace Playtest.Areas.Vehicles;

/// <summary>
/// The walking machines on the quay. The Bigfoot stands up when the hero climbs in, W walks it, E turns it a quarter
/// to the right, S turns it about, and the left button fires its lasers standing still; the Spider walks, A turns it
/// on the spot and its upper body follows the view. F lets him out of each.
/// </summary>
public abstract class MechScenario : Scenario
{
    public override string Area => "vehicles";
    public override string? StartScene => GameScene.SceneName;

    protected static IEnumerator Bigfoot(Driver d)
    {
        yield return Boarding.GoTo(d, VehicleList.Bigfoot, 6f);
        var mech = (DrivableMech)Boarding.Find(VehicleList.Bigfoot);
        d.Shot("mech-1-bigfoot-parked");
        yield return Boarding.Board(d, mech);
        yield return d.Seconds(1.5f);
        d.Shot("mech-2-bigfoot-standing");
        yield return Walk(d, mech, "Bigfoot");
        float yaw = mech.Transform.EulerAngles.Y;
        yield return d.Tap(Key.E);
        yield return d.WaitUntil(() => Turned(mech, yaw) > 70f, 5f, "E to turn the Bigfoot a quarter");
        yield return d.Seconds(1f);
        d.Check(Turned(mech, yaw) < 110f, "one quarter turn for one press, " + Turned(mech, yaw));
        yaw = mech.Transform.EulerAngles.Y;
        d.Press(Key.S);
        yield return d.WaitUntil(() => Turned(mech, yaw) > 150f, 6f, "S to turn the Bigfoot about");
        d.Release(Key.S);
        yield return d.Seconds(1f);
        d.Shot("mech-4-bigfoot-about");
        float before = global::Engine.Scenes.Time.Now;
        var cam = Game.Camera.CameraManager.Instance!.ViewCamera.Transform;
        // The guns fire only where the machine faces: the mouse turns the view round to its front.
        for (int i = 0; i < 24 && !mech.GunController!.DirectionPermittedForShooting(cam.Forward); i++)
            yield return d.Look(new Vector2(60f, 0f), 0.15f);
        yield return d.HoldMouse(MouseButton.Left, Vector2.Zero, 0.6f);
        d.Check(mech.GunController?.rangedWeapon1?.lastAttackTime > before, "the left button fires the lasers");
        yield return Boarding.Leave(d, mech);
        d.Shot("mech-5-bigfoot-left");
    }

    protected static IEnumerator Spider(Driver d)
    {
        yield return Boarding.GoTo(d, VehicleList.Spider, 6f);
        var mech = (DrivableMech)Boarding.Find(VehicleList.Spider);
        d.Shot("mech-6-spider-parked");
        yield return Boarding.Board(d, mech);
        yield return d.Seconds(1.5f);
        d.Shot("mech-6-spider-standing");
        yield return d.Seconds(1.5f);
        yield return Walk(d, mech, "Spider");
        float yaw = mech.Transform.EulerAngles.Y;
        d.Press(Key.A);
        yield return d.WaitUntil(() => Turned(mech, yaw) > 45f, 6f, "A to turn the Spider on the spot");
        d.Release(Key.A);
        Quaternion upper = mech.rotatedPart!.Transform.Rotation;
        yield return d.Look(new Vector2(250f, 0f), 1f);
        yield return d.Seconds(0.5f);
        float follow = Quaternion.Angle(upper, mech.rotatedPart.Transform.Rotation);
        d.Check(follow > 10f, "the Spider's upper body follows the view, by " + follow + " degrees");
        d.Shot("mech-6-spider-looking");
        yield return Boarding.Leave(d, mech);
    }

    private static IEnumerator Walk(Driver d, DrivableMech mech, string name)
    {
        Vector3 from = mech.Transform.Position;
        d.Press(Key.W);
        yield return d.WaitUntil(
            () => (mech.Transform.Position - from).Flat.Length > 5f,
            10f,
            "W to walk the " + name + " 5 m"
        );
        yield return Boarding.Strip(d, "mech-3-" + name.ToLowerInvariant() + "-walking", 4, 0.2f);
        d.Release(Key.W);
        yield return d.Seconds(1f);
    }

    private static float Turned(DrivableMech mech, float yaw) =>
        MathF.Abs(Mathx.DeltaAngle(yaw, mech.Transform.EulerAngles.Y));
}
