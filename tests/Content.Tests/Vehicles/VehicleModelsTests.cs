/*
 * Runs the same checks over the vehicle models that have a template, and tests some behaviour of
 * the helicopter and a motorbike. Models walks the VehicleList names and gives the component on
 * the template itself, which is enough for checking set-up data. Tests of behaviour take a live
 * vehicle from PoolManager instead and move time on with Frame. The constructor registers the
 * content and creates the pool manager first, because the tests look up templates and use
 * PoolManager.Instance.
 */
using System;
using System.Collections.Generic;
using Content;
using Content.City.Geometry;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Core;
using Game.Vehicles;
using Game.Vehicles.Kinds;
using Game.Vehicles.Status;
using Xunit;

namespace Content.Tests.Vehicles;

public sealed class VehicleModelsTests : IDisposable
{
    private readonly Runtime _rt = new();

    public VehicleModelsTests()
    {
        GameContent.Register();
        new SceneObject("Pools").Add(new PoolManager());
        new SceneObject("Ground") { Layer = CityLayers.Terrain }.Add(
            new BoxCollider { Size = new Vector3(400f, 1f, 400f), Center = new Vector3(0f, -0.5f, 0f) }
        );
    }

    public void Dispose() => _rt.Dispose();

    /// <summary>
    /// Models without a template, or whose template has no DrivableVehicle, are passed over in
    /// silence, so a loop over this can run short without failing.
    /// </summary>
    private static IEnumerable<(VehicleList, DrivableVehicle)> Models()
    {
        foreach (VehicleList model in Enum.GetValues<VehicleList>())
        {
            DrivableVehicle? v = Templates.Find(model.ToString())?.Get<DrivableVehicle>();
            if (v != null)
                yield return (model, v);
        }
    }

    [Fact]
    public void Every_model_can_seat_a_driver_and_take_hits_on_its_hull()
    {
        int count = 0;
        foreach ((VehicleList model, DrivableVehicle v) in Models())
        {
            count++;
            // Inactive children are searched too, and the status must share its object with a
            // collider.
            VehicleStatus? status = v.SceneObject.GetComponentInChildren<VehicleStatus>(true);
            Assert.True(status != null && status.GetComponent<Collider>() != null, model + ": status on the hull");
            Assert.True(status!.Health.Current > 0f && status.Health.Max > 0f, model + ": health");
            Assert.True(v.MaxSpeed > 0f, model + ": top speed");
            Assert.True(v.VehicleSpecificPrefab?.Name == model, model + ": its interior names it");
            Assert.True(
                v.VehicleSpecificPrefab!.ArrowPosOffset.Y > v.VehicleSpecificPrefab.MaxHeight,
                model + ": the quest arrow floats over the roof"
            );
            // Bikes carry the rider's rig themselves; other vehicles keep it in their interior
            // prefab.
            Transform? seat = v is DrivableBike bike ? bike.metarig : v.VehicleSpecificPrefab!.PlayerSkeleton;
            // The seat may be the rig itself or hold it as a child. A missing part passes null
            // along and ends as a failed assertion that names the model.
            Transform? rig = seat?.Name == "metarig" ? seat : seat?.Find("metarig");
            Assert.True(rig?.Find("hips") != null, model + ": a seat rig with hips");
            Assert.True(v.VehiclePoints.EnterFromPositions.Length == 5, model + ": five entry points");
            // Applies to models that have both parts: the template starts with the wheels on and
            // the substrate off.
            if (v.Wheels != null && v.VehicleSubstrateColider != null)
                Assert.True(
                    v.Wheels.ActiveSelf && !v.VehicleSubstrateColider.ActiveSelf,
                    model + ": parked on its wheels"
                );
        }
        // Guards against Models finding few or no templates, which would let the loop above pass
        // with little checked.
        Assert.True(count >= 25, "models with templates: " + count);
    }

    [Fact]
    public void A_helicopter_left_with_its_rotor_at_speed_s_stops_turning_after_s_seconds()
    {
        var heli = PoolManager
            .Instance.GetFromPool(Templates.Find(VehicleList.Helicopter.ToString())!, Vector3.Up, Quaternion.Identity)
            .GetComponent<DrivableHelicopter>()!;
        // The speed falls by one a second, so 3 should last three seconds: 145 frames reach 2.9 s
        // and ten more reach 3.1 s, one check on each side of the stop.
        heli.CurrentBladesRotateSpeed = 3f;
        for (int i = 0; i < 145; i++)
            _rt.Frame(0.02f);
        Assert.True(heli.CurrentBladesRotateSpeed > 0f, "still turning at 2.9 s");
        for (int i = 0; i < 10; i++)
            _rt.Frame(0.02f);
        Assert.True(heli.CurrentBladesRotateSpeed <= 0f, "stopped by 3.1 s");
        Assert.Equal(0f, heli.MainRigidbody!.Drag, 3);
    }

    [Fact]
    public void Doors_are_blocked_by_walls_not_by_the_vehicle_itself_a_trigger_or_the_one_at_the_door()
    {
        int solid = Content.Hero.HeroTemplate.Solid;
        float x = 0f;
        foreach ((VehicleList model, DrivableVehicle _) in Models())
        {
            // The vehicles stay in the scene, so they are set 12 m apart to keep one from blocking
            // its neighbour's door.
            x += 12f;
            DrivableVehicle v = PoolManager
                .Instance.GetFromPool(Templates.Find(model.ToString())!, new Vector3(x, 0.3f, 0f), Quaternion.Identity)
                .GetComponent<DrivableVehicle>()!;
            // A frame is run after each change to the scene before the door is tested again.
            _rt.Frame(0.02f);
            Assert.False(v.IsDoorBlockedOffset(solid, null, out _, true), model + ": blocked by itself");
        }
        // The helicopter was put in the scene by the loop above, which has to run first.
        var heli = (DrivableHelicopter)Find(VehicleList.Helicopter);
        Transform t = heli.Transform;
        // A point 1.2 m to the left of the helicopter's centre and 1 m up, used for both the
        // trigger and the hero.
        Vector3 door = t.Position - t.Right * 1.2f + Vector3.Up;
        var zone = new SceneObject("Zone");
        zone.Transform.Position = door;
        zone.Add(new SphereCollider { Radius = 1f, IsTrigger = true });
        _rt.Frame(0.02f);
        Assert.False(heli.IsDoorBlockedOffset(solid, null, out _, true), "a trigger at the door");
        var hero = new SceneObject("Hero") { Layer = CityLayers.BigDynamic };
        hero.Transform.Position = door;
        hero.Add(new CapsuleCollider { Radius = 0.35f, Height = 1.8f });
        _rt.Frame(0.02f);
        // The same collider is ignored when its transform is passed as the one at the door and
        // blocks when null is passed.
        Assert.False(heli.IsDoorBlockedOffset(solid, hero.Transform, out _, true), "the hero at the door");
        Assert.True(heli.IsDoorBlockedOffset(solid, null, out _, true), "someone else at the door");
        // Removed so that the wall is the only solid thing left at the door; the trigger stays but
        // does not block.
        SceneObject.DestroyNow(hero);
        new SceneObject("Wall") { Layer = CityLayers.SimpleStaticObject }
            .Add(new BoxCollider { Size = new Vector3(0.4f, 6f, 12f) })
            .Transform.Position = t.Position - t.Right * 1f;
        _rt.Frame(0.02f);
        Assert.True(heli.IsDoorBlockedOffset(solid, null, out Vector3 offset, true), "a wall on the door side");
        // A positive dot product with the vehicle's right means that the offset leads away from
        // the wall on the left.
        Assert.True(Vector3.Dot(offset, t.Right) > 0f, "out on the other side");
    }

    [Fact]
    public void A_vehicle_left_on_its_substrate_still_stands_on_drawn_wheels()
    {
        var renderers = new List<Engine.Rendering.MeshRenderer>();
        foreach ((VehicleList model, DrivableVehicle template) in Models())
        {
            if (template.Wheels == null || template.VehicleSubstrateColider == null)
                continue;
            DrivableVehicle v = PoolManager
                .Instance.GetFromPool(Templates.Find(model.ToString())!, Vector3.Zero, Quaternion.Identity)
                .GetComponent<DrivableVehicle>()!;
            v.ChangeSubstrate(true);
            renderers.Clear();
            // The list is reused, so it is cleared first. Inactive renderers are included, or a
            // hidden wheel would be missing from both counts and go unnoticed.
            v.SceneObject.GetComponentsInChildren(renderers, true);
            int wheels = 0,
                shown = 0;
            foreach (Engine.Rendering.MeshRenderer r in renderers)
            {
                // Wheels are known by this object name. A model with no such renderer counts 0 of
                // 0 and passes.
                if (r.SceneObject.Name != "WheelModel")
                    continue;
                wheels++;
                if (r.SceneObject.ActiveInHierarchy)
                    shown++;
            }
            // A tank's tracks are drawn on their own.
            Assert.True(shown == wheels, model + ": " + shown + " of " + wheels + " wheels drawn while parked");
            // Given back so that the next model does not appear inside this one, as they all use
            // the same spot.
            PoolManager.Instance.ReturnToPool(v.SceneObject);
        }
    }

    [Fact]
    public void A_motorbike_whose_roll_was_let_go_stands_again_when_parked_anew()
    {
        Template template = Templates.Find(VehicleList.ShadowFighter.ToString())!;
        var bike = PoolManager
            .Instance.GetFromPool(template, Vector3.Zero, Quaternion.Identity)
            .GetComponent<DrivableMotorcycle>()!;
        Assert.Equal(BodyLocks.RotationZ, bike.MainRigidbody!.Locks);
        // Lets the roll go and returns the bike in that state, so the lock has to be restored on
        // the way through the pool.
        bike.ConstraintsSetup(false);
        PoolManager.Instance.ReturnToPool(bike.SceneObject);
        // Nothing is returned between the turns, so three bikes are held at once and the one let
        // go may come up at any turn.
        for (int i = 0; i < 3; i++)
        {
            bike = PoolManager
                .Instance.GetFromPool(template, Vector3.Zero, Quaternion.Identity)
                .GetComponent<DrivableMotorcycle>()!;
            Assert.Equal(BodyLocks.RotationZ, bike.MainRigidbody!.Locks);
        }
    }

    /// <summary>
    /// Finds a live copy by its object name, the model's name with "(Clone)" added. It fails with a
    /// null reference if none has been taken from the pool yet.
    /// </summary>
    private static DrivableVehicle Find(VehicleList model) =>
        SceneObject.Find(model + "(Clone)")!.GetComponent<DrivableVehicle>()!;
}
