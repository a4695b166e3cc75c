/*
 * Checks the questions asked of the physics world: ray, sphere and line casts, overlaps, closest
 * points and bounds, plus the layer rules. Most tests place shapes at round coordinates, ask at
 * once without stepping, and compare with distances worked out by hand. Several change a
 * transform, size or axis between two questions, since answers must reflect the change straight
 * away. Rays along Forward run toward +Z.
 */
using System.Collections.Generic;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Xunit;
using PhysicsApi = Engine.Physics.Physics;

namespace Engine.Tests.Physics;

public class QueryTests
{
    [Fact]
    public void RaysReportNearestAndAllHitsInOrderWithColliderAndBody()
    {
        using var scene = new PhysicsScene();
        // Created out of distance order, so the sorted result below cannot come from the order of
        // creation.
        PhysicsScene.Box("Far", new Vector3(0f, 0f, 10f), Vector3.One);
        Body near = PhysicsScene.DynamicBox("Near", new Vector3(0f, 0f, 4f), Vector3.One);
        near.UseGravity = false;
        PhysicsScene.Box("Middle", new Vector3(0f, 0f, 7f), Vector3.One);

        Assert.True(scene.World.CastRay(Vector3.Zero, Vector3.Forward, out RayHit hit));
        Assert.Equal("Near", hit.Collider.Name);
        Assert.Same(near, hit.Body);
        // Centre at 4 minus half the size gives the front face at 3.5.
        Assert.Equal(3.5f, hit.Distance, 3);
        Assert.Equal(new Vector3(0f, 0f, -1f), hit.Normal);

        var hits = new List<RayHit>();
        Assert.Equal(3, scene.World.CastRayAll(Vector3.Zero, Vector3.Forward, hits));
        Assert.Equal(new[] { "Near", "Middle", "Far" }, hits.ConvertAll(h => h.Collider.Name).ToArray());
        Assert.Null(hits[1].Body);

        hits.Clear();
        // Front faces lie at 3.5, 6.5 and 9.5, so a length of 8 leaves out Far.
        Assert.Equal(2, scene.World.CastRayAll(Vector3.Zero, Vector3.Forward, hits, 8f));
        Assert.False(scene.World.CastRay(Vector3.Zero, Vector3.Back, out _));
    }

    [Fact]
    public void CastsPassThroughTheColliderTheyStartIn()
    {
        using var scene = new PhysicsScene();
        // Spans -2 to 2 on each axis, so both casts start inside it and must not report it, not
        // even where they leave it.
        PhysicsScene.Box("Around", Vector3.Zero, Vector3.One * 4f);
        PhysicsScene.Box("Ahead", new Vector3(0f, 0f, 10f), Vector3.One);
        Assert.True(scene.World.CastRay(Vector3.Zero, Vector3.Forward, out RayHit ray));
        Assert.Equal("Ahead", ray.Collider.Name);
        Assert.True(scene.World.CastSphere(Vector3.Zero, 0.5f, Vector3.Forward, out RayHit sphere));
        Assert.Equal("Ahead", sphere.Collider.Name);
        // The distance is how far the sphere's centre travels: the face at 9.5 less the radius
        // 0.5.
        Assert.Equal(9f, sphere.Distance, 2);
        var all = new List<RayHit>();
        scene.World.CastRayAll(Vector3.Zero, Vector3.Forward, all);
        Assert.Single(all);
    }

    [Theory]
    [InlineData(true, false, "Trigger")]
    [InlineData(false, false, "Wall")]
    [InlineData(true, true, "Wall")]
    public void MasksAndTheTriggerOptionChooseWhatIsSeen(bool triggers, bool maskOutTriggerLayer, string expected)
    {
        using var scene = new PhysicsScene();
        Layers.Define(9, "Sensors");
        SceneObject trigger = PhysicsScene.Box("Trigger", new Vector3(0f, 0f, 3f), Vector3.One);
        trigger.GetComponent<BoxCollider>()!.IsTrigger = true;
        trigger.Layer = 9;
        PhysicsScene.Box("Wall", new Vector3(0f, 0f, 6f), Vector3.One);
        // Clears bit 9 and keeps the rest. In the third case triggers are accepted, so it is the
        // mask alone that hides the nearer box.
        int mask = maskOutTriggerLayer ? PhysicsWorld.DefaultMask & ~(1 << 9) : PhysicsWorld.DefaultMask;
        Assert.True(scene.World.CastRay(Vector3.Zero, Vector3.Forward, out RayHit hit, 100f, mask, triggers));
        Assert.Equal(expected, hit.Collider.Name);
    }

    [Fact]
    public void QuerySeesATransformWrittenJustBefore()
    {
        using var scene = new PhysicsScene();
        SceneObject box = PhysicsScene.Box("Mover", new Vector3(0f, 0f, 5f), Vector3.One);
        scene.Step();
        box.Transform.Position = new Vector3(20f, 0f, 5f);
        // No step runs between the write and the question, so the query itself has to take in the
        // pending move.
        Assert.False(scene.World.CastRay(Vector3.Zero, Vector3.Forward, out _));
        Assert.True(scene.World.CastRay(new Vector3(20f, 0f, 0f), Vector3.Forward, out RayHit hit));
        Assert.Equal(4.5f, hit.Distance, 3);
        // A depth of 3 brings the front face from 4.5 to 5 - 1.5 = 3.5, again without a step.
        box.GetComponent<BoxCollider>()!.Size = new Vector3(1f, 1f, 3f);
        Assert.True(scene.World.CastRay(new Vector3(20f, 0f, 0f), Vector3.Forward, out hit));
        Assert.Equal(3.5f, hit.Distance, 3);
    }

    [Fact]
    public void AColliderOnABodysChildFollowsTheBodyItsOwnMovesAndAScale()
    {
        using var scene = new PhysicsScene();
        Body body = PhysicsScene.DynamicBox("Body", new Vector3(0f, 0f, 10f), Vector3.One * 0.2f);
        body.UseGravity = false;
        SceneObject arm = PhysicsScene.Box("Arm", new Vector3(2f, 0f, 10f), Vector3.One, body.Transform);
        scene.Step();
        (float, string) Seen(float x)
        {
            Assert.True(scene.World.CastRay(new Vector3(x, 0f, 0f), Vector3.Forward, out RayHit hit));
            return (hit.Distance, hit.Collider.Name);
        }

        // The body moved as a whole: the arm rides along.
        body.Transform.Position = new Vector3(10f, 0f, 10f);
        // The arm was placed 2 to the side of the body, so with the body at x 10 it stands at 12.
        // Its front face is at 10 - 0.5 = 9.5.
        Assert.Equal((9.5f, "Arm"), Round(Seen(12f)));
        // The arm moved within the body.
        arm.Transform.LocalPosition = new Vector3(-2f, 0f, 0f);
        Assert.Equal((9.5f, "Arm"), Round(Seen(8f)));
        // The body grew: so did the arm, and it stands further out.
        body.Transform.LocalScale = Vector3.One * 2f;
        // The scale doubles the local offset of -2 to -4, which puts the arm at x 6, and doubles
        // its half size to 1, so its front face moves to 9.
        Assert.Equal((9f, "Arm"), Round(Seen(6f)));
    }

    /// <summary>
    /// Tuples compare their floats exactly, so the distance is rounded to two decimals first.
    /// </summary>
    private static (float, string) Round((float Distance, string Name) hit) =>
        (System.MathF.Round(hit.Distance, 2), hit.Name);

    [Fact]
    public void OverlapsFindShapesAndNestWithoutSharingResults()
    {
        using var scene = new PhysicsScene();
        PhysicsScene.Box("A", new Vector3(0f, 0f, 0f), Vector3.One);
        PhysicsScene.Box("B", new Vector3(3f, 0f, 0f), Vector3.One);
        var o = SceneObject.Create("Ball", new Vector3(0f, 0f, 3f), Quaternion.Identity);
        o.Add(new SphereCollider { Radius = 0.5f });

        var outer = new List<Collider>();
        // The sphere covers x 0.3 to 2.7, reaching A, which ends at 0.5, and B, which begins at
        // 2.5.
        Assert.Equal(2, scene.World.OverlapSphere(new Vector3(1.5f, 0f, 0f), 1.2f, outer));
        foreach (Collider c in outer)
        {
            var inner = new List<Collider>();
            // Asks again while the outer list is being walked. If the two questions shared
            // results, the foreach would throw or the counts would change.
            scene.World.OverlapSphere(c.Transform.Position, 0.1f, inner);
            Assert.Same(c, Assert.Single(inner));
        }
        Assert.Equal(2, outer.Count);

        var box = new List<Collider>();
        Assert.Equal(
            1,
            scene.World.OverlapBox(new Vector3(0f, 0f, 2f), new Vector3(0.2f, 0.2f, 0.6f), Quaternion.Identity, box)
        );
        Assert.Equal("Ball", box[0].Name);
        var capsule = new List<Collider>();
        // The axis runs from the ball's centre to B's. A's nearest corner is about 1.41 from it,
        // well outside the radius of 0.6.
        Assert.Equal(2, scene.World.OverlapCapsule(new Vector3(0f, 0f, 3f), new Vector3(3f, 0f, 0f), 0.6f, capsule));
        var none = new List<Collider>();
        Assert.Equal(0, scene.World.OverlapSphere(new Vector3(10f, 10f, 10f), 1f, none));
    }

    [Fact]
    public void ClosestPointBoundsAndLineCastFollowTheShape()
    {
        using var scene = new PhysicsScene();
        SceneObject box = PhysicsScene.Box("Box", new Vector3(0f, 1f, 0f), new Vector3(2f, 2f, 2f));
        box.Transform.Rotation = Quaternion.Euler(0f, 45f, 0f);
        Collider c = box.GetComponent<BoxCollider>()!;
        Vector3 p = c.ClosestPoint(new Vector3(5f, 1f, 0f));
        // Turned by 45 degrees, the box points an edge along +X, at half the diagonal of its 2 by
        // 2 base: √2. The same value is the X extent of its bounds.
        Assert.Equal(1.4142f, p.X, 2);
        // A point inside the shape comes back unchanged instead of being moved to the surface.
        Assert.Equal(new Vector3(0f, 1f, 0f), c.ClosestPoint(new Vector3(0f, 1f, 0f)));
        Bounds b = c.Bounds;
        Assert.Equal(1.4142f, b.Extents.X, 2);
        Assert.Equal(1f, b.Extents.Y, 2);
        Assert.True(scene.World.CastLine(new Vector3(0f, 5f, 0f), new Vector3(0f, -5f, 0f), out RayHit hit));
        Assert.Equal(3f, hit.Distance, 3);
        // The box's top is at 2 and this line ends at 3, so the cast must respect its end point.
        Assert.False(scene.World.CastLine(new Vector3(0f, 5f, 0f), new Vector3(0f, 3f, 0f), out _));
    }

    [Fact]
    public void ZeroSizeAndMeshCollidersWork()
    {
        using var scene = new PhysicsScene();
        var flat = SceneObject.Create("Flat", Vector3.Zero, Quaternion.Identity);
        // With no height the box is a flat sheet, yet a ray straight down must still find it.
        flat.Add(new BoxCollider { Size = new Vector3(4f, 0f, 4f) });
        Assert.True(scene.World.CastRay(new Vector3(0f, 3f, 0f), Vector3.Down, out RayHit hit));
        Assert.Equal("Flat", hit.Collider.Name);

        var ground = SceneObject.Create("Terrain", new Vector3(20f, 0f, 0f), Quaternion.Identity);
        var mesh = new MeshCollider();
        // A 10 by 10 square in local space, split along its diagonal. The ray below falls in the
        // second triangle, while the crate comes down across the seam between the two.
        mesh.SetTriangles(
            new[]
            {
                new Vector3(-5f, 0f, -5f),
                new Vector3(-5f, 0f, 5f),
                new Vector3(5f, 0f, 5f),
                new Vector3(5f, 0f, -5f),
            },
            new[] { 0, 1, 2, 0, 2, 3 }
        );
        ground.Add(mesh);
        Assert.True(scene.World.CastRay(new Vector3(22f, 2f, -1f), Vector3.Down, out hit));
        Assert.Same(mesh, hit.Collider);
        Assert.Equal(2f, hit.Distance, 3);
        Body ball = PhysicsScene.DynamicBox("Crate", new Vector3(20f, 2f, 0f), Vector3.One);
        scene.Seconds(2f);
        Assert.Equal(0.5f, ball.Transform.Position.Y, 1);

        // Its bounds are kept between asks, yet follow new triangles.
        Assert.Equal(new Vector3(20f, 0f, 0f), mesh.Bounds.Center);
        mesh.SetTriangles(
            new[] { new Vector3(0f, 0f, 0f), new Vector3(0f, 0f, 2f), new Vector3(2f, 0f, 0f) },
            new[] { 0, 1, 2 }
        );
        scene.Seconds(0.1f);
        // The new triangle spans 0 to 2 on X and Z, so its local centre is (1, 0, 1), and the
        // object at x 20 shifts that to 21.
        Assert.Equal(new Vector3(21f, 0f, 1f), mesh.Bounds.Center);
    }

    [Fact]
    public void CapsulesTurnToAnyAxisAndResizeLive()
    {
        using var scene = new PhysicsScene();
        var o = SceneObject.Create("Lying", new Vector3(0f, 0f, 5f), Quaternion.Identity);
        var capsule = o.Add(
            new CapsuleCollider
            {
                Radius = 0.5f,
                Height = 4f,
                Axis = CapsuleAxis.X,
            }
        );
        // PhysicsApi is an alias because plain Physics would mean the Engine.Tests.Physics
        // namespace here. The capsule lies along X and reaches beyond 1.7 from its middle.
        Assert.True(PhysicsApi.CastRay(new Vector3(1.7f, 5f, 5f), Vector3.Down, out RayHit hit));
        Assert.Same(capsule, hit.Collider);
        capsule.Axis = CapsuleAxis.Z;
        // With the length now along Z, the capsule is 0.5 wide on X and the same ray misses. The
        // next one finds it at z 6.7, 1.7 from the middle.
        Assert.False(PhysicsApi.CastRay(new Vector3(1.7f, 5f, 5f), Vector3.Down, out _));
        Assert.True(PhysicsApi.CastRay(new Vector3(0f, 5f, 6.7f), Vector3.Down, out _));
        capsule.Radius = 2f;
        capsule.Height = 4f;
        Assert.True(PhysicsApi.CastRay(new Vector3(1.7f, 5f, 5f), Vector3.Down, out hit));
        // A radius of 2 gives a Y extent of 2, and 2 × 0.6 is 1.2.
        Assert.Equal(1.2f, capsule.Bounds.Extents.Y * 0.6f, 1);
    }

    [Fact]
    public void TheCollisionMatrixLetsLayersPassThroughEachOther()
    {
        using var scene = new PhysicsScene();
        Layers.Define(12, "Ragdoll");
        SceneObject floor = PhysicsScene.Ground();
        Body ghost = PhysicsScene.DynamicBox("Ghost", new Vector3(0f, 2f, 0f), Vector3.One);
        ghost.SceneObject.Layer = 12;
        Body solid = PhysicsScene.DynamicBox("Solid", new Vector3(3f, 2f, 0f), Vector3.One);
        PhysicsApi.SetLayersCollide(12, 0, false);
        // Set as (12, 0) and read as (0, 12): the rule holds whichever way round the layers are
        // named.
        Assert.False(PhysicsApi.LayersCollide(0, 12));
        scene.Seconds(1.5f);
        // The solid box proves that the floor still holds other layers, so the ghost's fall is due
        // to the rule.
        Assert.True(ghost.Transform.Position.Y < -2f, "fell through the floor");
        Assert.Equal(0.5f, solid.Transform.Position.Y, 1);
        Assert.True(PhysicsApi.CastRay(new Vector3(0f, 5f, 0f), Vector3.Down, out RayHit hit));
        // The layer rule governs collisions, not casts: the ray still meets the floor, with the
        // ghost by now beneath it.
        Assert.Same(floor, hit.Collider.SceneObject);
    }
}
