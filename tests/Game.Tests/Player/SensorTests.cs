/*
 * Runs the ground and water sensors against real colliders in a small physics scene. Each test
 * places blocks, adds a sensor to a body and steps the scene, so that the sensor's readings are
 * fresh before they are checked. xUnit builds a new instance per test, so each one starts with its
 * own scene and disposes it afterwards.
 */
using System;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Player.Sensors;
using Xunit;

namespace Game.Tests.Player;

public sealed class SensorTests : IDisposable
{
    private readonly PlayerScene _scene = new();

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void The_surface_sensor_takes_the_highest_ground_within_its_ray()
    {
        // Blocks are placed by their centres: the ground's top is at 1.5 + 0.5 = 2 and the table's
        // at 5 + 0.5 = 5.5. Both lie under the body at 6 and within a ray of 10, so the higher one
        // must win.
        PlayerScene.Block("Ground", new Vector3(0f, 1.5f, 0f), new Vector3(10f, 1f, 10f));
        PlayerScene.Block("Table", new Vector3(0f, 5f, 0f), new Vector3(1f, 1f, 1f));
        var o = SceneObject.Create("Body", new Vector3(0f, 6f, 0f), Quaternion.Identity);
        SurfaceSensor s = o.Add(new SurfaceSensor { CheckingRayLenght = 10f });
        _scene.Step(2);
        Assert.True(s.AboveGround);
        Assert.Equal(5.5f, s.CurrGroundSurfaceHeight, 3);
        // The table top is 0.5 below the body, beyond a ray of 0.3. The sensor then reports no
        // ground but keeps the last height it found, so the height means something current only
        // while AboveGround is true.
        s.CheckingRayLenght = 0.3f;
        _scene.Step();
        Assert.False(s.AboveGround);
        Assert.Equal(5.5f, s.CurrGroundSurfaceHeight, 3);
    }

    [Fact]
    public void Water_volumes_count_once_each_and_never_below_zero()
    {
        var water = PlayerScene.Block("Water", new Vector3(0f, -1f, 0f), new Vector3(10f, 2f, 10f), trigger: true);
        water.Layer = Layers.NameToLayer("Water") is int w and >= 0 ? w : 4;
        var o = SceneObject.Create("Body", new Vector3(0f, -1.5f, 0f), Quaternion.Identity);
        WaterSensor s = o.Add(new WaterSensor());
        Collider c = water.GetComponent<Collider>()!;
        // The layer number is static and shared by all water sensors, so it must match the block's
        // layer before the trigger calls are made.
        WaterSensor.WaterLayerNumber = water.Layer;
        // The same collider enters twice but counts as one volume, so the first exit is enough to
        // leave the water and the second must change nothing.
        s.OnTriggerEnter(c);
        s.OnTriggerEnter(c);
        _scene.Step();
        Assert.True(s.InWater);
        // The expected surface is the water object's own height, -1, and not the top of its box,
        // which is at 0.
        Assert.Equal(-1f, s.CurrWaterSurfaceHeight, 3);
        s.OnTriggerExit(c);
        s.OnTriggerExit(c);
        _scene.Step();
        Assert.False(s.InWater);
    }

    [Fact]
    public void A_step_of_the_surface_sensor_allocates_nothing()
    {
        // A street of meshes and boxes under and around him, as in the city.
        for (int i = 0; i < 2000; i++)
            PlayerScene.Block(
                "Kerb" + i,
                new Vector3(i % 50 - 25f, -(i / 50) * 2f, i % 7),
                new Vector3(1f, 1f, 1f),
                i % 3 == 0
            );
        var ground = SceneObject.Create("Road", Vector3.Zero, Quaternion.Identity);
        var mesh = new Engine.Rendering.Mesh("Road")
        {
            Positions = [new(-50f, 0f, -50f), new(50f, 0f, -50f), new(50f, 0f, 50f), new(-50f, 0f, 50f)],
            Indices = [0, 2, 1, 0, 3, 2],
        };
        ground.Add(new MeshCollider { Mesh = mesh });
        var o = SceneObject.Create("Body", new Vector3(0.2f, 0.3f, 0.1f), Quaternion.Identity);
        SurfaceSensor s = o.Add(new SurfaceSensor { CheckingRayLenght = 0.5f });
        // These steps run before the counter is read, so that one-off allocations of the first
        // passes are not measured.
        _scene.Step(3);
        Assert.True(s.AboveGround);
        // The counter covers this thread only, so allocations made on other threads do not disturb
        // the result.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 50; i++)
            s.Init();
        Assert.Equal(0L, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
