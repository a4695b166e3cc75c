/*
 * Checks that scene colliders are collected into navigation geometry, baked and walked round,
 * while a collider on an object with a Body is left out.
 */
using System;
using Engine.Maths;
using Engine.Navigation;
using Engine.Physics;
using Engine.Scenes;
using Xunit;

namespace Engine.Tests.Navigation;

public sealed class ColliderGeometryTests : IDisposable
{
    private readonly Runtime _rt = new();

    public void Dispose() => _rt.Dispose();

    private static void Box(string name, Vector3 at, Vector3 size)
    {
        var o = SceneObject.Create(name, at, Quaternion.Identity);
        o.Add(new BoxCollider { Size = size });
    }

    [Fact]
    public void StaticCollidersBecomeTheWalkableSurfaceAndMovingBodiesStayOut()
    {
        // The top of the ground lies at y = 0, the height used by the queries. It spans z from -20
        // to 20 and the wall only -15 to 15, which leaves a way past both ends.
        Box("ground", new Vector3(0, -0.5f, 0), new Vector3(40, 1, 40));
        Box("wall", new Vector3(0, 2, 0), new Vector3(2, 4, 30));
        var crate = SceneObject.Create("crate", new Vector3(-10, 1, 0), Quaternion.Identity);
        crate.Add(new Body { Mass = 10 });
        crate.Add(new BoxCollider { Size = new Vector3(2, 2, 2) });

        var geometry = new NavGeometry();
        ColliderGeometry.Collect(geometry);
        Assert.Equal(2, geometry.BoxCount);
        NavSurface surface = NavSurface.Bake(geometry, NavWorlds.Settings);
        var path = new NavPath();
        Assert.True(surface.FindPath(new Vector3(-10, 0, 0), new Vector3(10, 0, 0), NavAreas.AllAreas, path));
        // The wall stands across the straight line, so the path bends round one of its ends.
        Assert.True(path.CornerCount > 2);
        // The crate stands on this very spot; had it been baked in, the surface would have a hole
        // here.
        Assert.True(surface.IsOnSurface(new Vector3(-10, 0, 0)));
    }
}
