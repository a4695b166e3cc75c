/*
 * Checks SceneCamera's projection, its inverse, its box culling and the choice of the main camera.
 * Cameras come from the fixture's CameraAt with a known position and rotation, so expected results
 * follow from simple geometry. Viewport coordinates run from 0 to 1 with the middle at 0.5, and Z
 * carries the depth, which the way back to world space needs.
 */
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Xunit;

namespace Engine.Tests.Rendering;

public sealed class CameraTests : RenderFixture
{
    [Theory]
    // Looking along +z from the origin: +x shows right, +y up, and depth is the distance in front.
    [InlineData(3f, 0f, 10f, true, false, 10f)]
    [InlineData(-3f, 0f, 10f, false, false, 10f)]
    [InlineData(0f, 3f, 10f, false, true, 10f)]
    [InlineData(0f, 0f, -10f, false, false, -10f)]
    public void ProjectsLeftHandedWithDepthNegativeBehind(float x, float y, float z, bool right, bool up, float depth)
    {
        SceneCamera c = CameraAt(Vector3.Zero, Quaternion.Identity);
        Vector3 v = c.WorldToViewport(new Vector3(x, y, z));
        Assert.Equal(depth, v.Z, 3);
        // Sides are checked only for points in front; for the point behind, just the sign and size
        // of the depth count. A point on an axis gives exactly 0.5, which is not above the middle,
        // so its flag is false.
        if (z > 0f)
        {
            Assert.Equal(right, v.X > 0.5f);
            Assert.Equal(up, v.Y > 0.5f);
        }
    }

    /// <summary>
    /// Runs for both projections, as perspective divides by depth and orthographic does not.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ScreenAndWorldRoundTripInsideItsRectangle(bool orthographic)
    {
        SceneCamera c = CameraAt(new Vector3(2f, 5f, -4f), Quaternion.Euler(20f, 35f, 0f));
        c.Orthographic = orthographic;
        // A rectangle away from the screen's corner, so that leaving out its offset or scale in
        // either direction would break the round trip.
        c.Viewport = new Rect(0.5f, 0.25f, 0.5f, 0.5f);
        var world = new Vector3(4f, 3f, 9f);
        Vector3 screen = c.WorldToScreen(world);
        Assert.True(c.ScreenRect.Contains(new Vector2(screen.X, screen.Y)));
        Vector3 back = c.ScreenToWorld(screen);
        Assert.True(Vector3.Distance(world, back) < 1e-3f, back.ToString());
        Ray ray = c.ScreenRay(screen);
        // The distance is measured from the ray's own origin, so the check holds wherever the ray
        // begins. The point there must be the world point again, to within 1 cm.
        Vector3 along = ray.GetPoint(Vector3.Distance(ray.Origin, world));
        Assert.True(Vector3.Distance(world, along) < 1e-2f, along.ToString());
    }

    [Fact]
    public void BoxTestCountsTheViewVolumeOnly()
    {
        SceneCamera c = CameraAt(Vector3.Zero, Quaternion.Identity, far: 50f);
        // One box in view, one behind the camera and one past the far plane at 50.
        Assert.True(c.TestBox(new Bounds(new Vector3(0f, 0f, 10f), Vector3.One)));
        Assert.False(c.TestBox(new Bounds(new Vector3(0f, 0f, -10f), Vector3.One)));
        Assert.False(c.TestBox(new Bounds(new Vector3(0f, 0f, 60f), Vector3.One)));
        // Just past the right edge, but the box reaches back in.
        Vector3 edge = c.ViewportToWorld(new Vector3(1f, 0.5f, 10f));
        Assert.True(c.TestBox(new Bounds(edge + Vector3.Right * 0.04f, Vector3.One * 0.1f)));
        Assert.False(c.TestBox(new Bounds(edge + Vector3.Right * 0.2f, Vector3.One * 0.1f)));
    }

    /// <summary>
    /// The steps build on each other: the lower Depth wins, then disabling that camera hands over
    /// to the other. The tagged camera has the highest Depth of all, so it can win only through its
    /// tag.
    /// </summary>
    [Fact]
    public void MainCameraIsTheTaggedOneElseTheLowestEnabled()
    {
        SceneCamera high = CameraAt(Vector3.Zero, Quaternion.Identity);
        high.Depth = 5f;
        SceneCamera low = CameraAt(Vector3.Zero, Quaternion.Identity);
        low.Depth = -1f;
        Assert.Same(low, SceneCamera.Main);
        low.Enabled = false;
        Assert.Same(high, SceneCamera.Main);
        SceneCamera tagged = CameraAt(Vector3.Zero, Quaternion.Identity);
        tagged.SceneObject.Tag = SceneCamera.MainTag;
        tagged.Depth = 9f;
        Assert.Same(tagged, SceneCamera.Main);
    }
}
