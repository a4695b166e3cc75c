/*
 * Checks how far back CameraCollision lets the camera stand when walls, ceilings, triggers and
 * tagged or ignored objects are near. Each test places colliders in the CameraRig's scene and
 * calls Allowed, which asks for 4 units behind a look point at the origin and returns the distance
 * granted. Walls stand at negative z because the view runs along +z. Most results follow from the
 * query alone; frames are run only where a material has to fade.
 */
using System;
using Engine.Maths;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Game.Camera.Collision;
using Xunit;

namespace Game.Tests.Camera;

public sealed class CameraCollisionTests : IDisposable
{
    private readonly CameraRig _rig = new();

    // The on-foot camera would test the same walls every step; the empty mode leaves the queries to the tests.
    public CameraCollisionTests() => _rig.Director.SetMode(Game.Camera.Modes.Type.None, false);

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// The wall is 10 by 10 around the z axis, so it crosses the path both at the look point's
    /// height and at head height, 1.6 up. A null tag leaves the object's own tag as created.
    /// </summary>
    private static SceneObject Wall(float z, string? tag = null)
    {
        var o = SceneObject.Create("Wall", new Vector3(0f, 0f, z), Quaternion.Identity);
        o.Add(new BoxCollider { Size = new Vector3(10f, 10f, 0.2f) });
        if (tag != null)
            o.Tag = tag;
        return o;
    }

    // The look point at the origin; the camera would stand 4 units back along −z.
    private float Allowed(out float free)
    {
        CameraCollision.Instance!.ProcessCollision(
            Vector3.Zero,
            Vector3.Up * 1.6f,
            Vector3.Forward,
            4f,
            out free,
            out float d
        );
        return d;
    }

    /// <summary>
    /// Without a wall the full 4 is granted. A wall at -1.3 has its face at 1.2 and the camera
    /// stops 0.5 before it, at 0.7. At -0.9 the same gap would leave 0.3, so the minimum of 0.5
    /// applies.
    /// </summary>
    [Theory]
    [InlineData(null, 4f)]
    [InlineData(-1.3f, 0.7f)]
    [InlineData(-0.9f, 0.5f)]
    public void AWallBehindTheLookPointBringsTheCameraInNoCloserThanTheMinimum(float? wallZ, float expected)
    {
        if (wallZ is float z)
            Wall(z); // front face 0.1 nearer than its centre
        Assert.Equal(expected, Allowed(out float free), 2);
        Assert.Equal(1f, free);
    }

    [Fact]
    public void ThePlayerTriggersAndIgnoringObjectsNeverBlock()
    {
        // All three stand within the 4 units asked for, so any one that was not skipped would
        // shorten the distance.
        Wall(-1.3f, "Player");
        Wall(-1.6f).GetComponent<BoxCollider>()!.IsTrigger = true;
        Wall(-2f).Add(new IgnoreCollision());
        Assert.Equal(4f, Allowed(out _), 2);
    }

    [Fact]
    public void ASeeThroughWallFadesAloneAndGoesBackToItsSharedMaterialAndBatch()
    {
        var mat = new Material("Hedge") { Color = new Color(0.2f, 0.6f, 0.2f, 1f) };
        SceneObject hedge = Wall(-1.1f, "CameraTransparent");
        var inTheWay = hedge.Add(
            new MeshRenderer
            {
                Mesh = MeshBuilder.Box(Vector3.One),
                Material = mat,
                IsStatic = true,
            }
        );
        // At -8 this wall is beyond the 4 units, so it shares the material without ever being in
        // the way.
        SceneObject other = Wall(-8f, "CameraTransparent");
        var aside = other.Add(
            new MeshRenderer
            {
                Mesh = MeshBuilder.Box(Vector3.One),
                Material = mat,
                IsStatic = true,
            }
        );
        // The query is repeated for each frame because the fade lasts only while the object keeps
        // being found in the way. Half a second brings alpha down to about 0.5.
        for (int i = 0; i < 30; i++)
        {
            Assert.Equal(4f, Allowed(out _), 2);
            _rig.Frames(1);
        }
        // By now the renderer holds a material of its own, since fading the shared one would fade
        // its other users too.
        Assert.InRange(inTheWay.Material!.Color.A, 0.49f, 0.52f);
        Assert.Equal(BlendMode.Transparent, inTheWay.Material.Blend);
        Assert.False(inTheWay.IsStatic);
        // The other user of the material, out of the way, stays whole.
        Assert.Same(mat, aside.Material);
        Assert.Equal(1f, mat.Color.A);
        Assert.Equal(BlendMode.Opaque, mat.Blend);
        // No query runs in these 1.5 seconds, so the hedge counts as out of the way and fades back
        // in.
        _rig.Seconds(1.5f);
        Assert.Same(mat, inTheWay.Material);
        Assert.True(inTheWay.IsStatic);
        Assert.Equal(1f, mat.Color.A, 3);
    }

    [Fact]
    public void ALowCeilingUnderTheHeadRaisesTheLookPointToTheHeadAndTheNearPlaneComesIn()
    {
        // The slab spans y 1.29 to 1.31, between the look point and the head at 1.6, so the way up
        // is blocked and free drops from 1 to 0.
        var slab = SceneObject.Create("Slab", new Vector3(0f, 1.3f, 0f), Quaternion.Identity);
        slab.Add(new BoxCollider { Size = new Vector3(4f, 0.02f, 4f) });
        Allowed(out float free);
        Assert.Equal(0f, free);
        Wall(-1.3f);
        Assert.Equal(0.7f, Allowed(out _), 2);
        // No frame has run since the wall went up, so the query itself brought the near plane in.
        Assert.Equal(CameraCollision.LowDistanceNearClipPlanes, _rig.Camera.NearClip);
    }

    [Theory]
    [InlineData("Spherical")]
    [InlineData("Volumetric")]
    [InlineData("Sideways")]
    public void EveryAlgorithmKeepsTheCameraOffTheWallAndAnUnknownOneFallsBackOnce(string algorithm)
    {
        Wall(-1.3f);
        // Index 0 is selected first, then the list of choices is replaced by a single name. The
        // selected entry is thus the algorithm under test, even when the name is unknown.
        CameraCollision.Instance!.Config.SetSelection("Default", "CollisionAlgorithm", 0);
        var p = (Game.Camera.Configs.Config.SelectionParam)
            CameraCollision.Instance.Config.Params["Default"]["CollisionAlgorithm"];
        p.value = new[] { algorithm };
        int warnings = Log.WarningCount;
        float d = Allowed(out _);
        Allowed(out _);
        // The range runs from the minimum distance to the wall's face at 1.2, which leaves each
        // algorithm its own gap.
        Assert.InRange(d, 0.5f, 1.2f);
        // Two queries have run, so one warning in all means the unknown name is reported the first
        // time only.
        Assert.Equal(algorithm == "Sideways" ? warnings + 1 : warnings, Log.WarningCount);
    }

    [Theory]
    [InlineData(Game.Camera.Modes.Type.None, 0.7f)]
    [InlineData(Game.Camera.Modes.Type.ThirdPersonVehicle, 4f)]
    public void AVehicleIgnoredOnlyByTheVehicleCameraBlocksTheOthers(Game.Camera.Modes.Type current, float expected)
    {
        // With modes listed, the wall is ignored only while one of them is current: None stops at
        // 0.7, the vehicle mode gets the full 4.
        Wall(-1.3f).Add(new IgnoreCollision { NeededCameraMods = new[] { Game.Camera.Modes.Type.ThirdPersonVehicle } });
        _rig.Director.SetMode(current, false);
        Assert.Equal(expected, Allowed(out _), 2);
    }
}
