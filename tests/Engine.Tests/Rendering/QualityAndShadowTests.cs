/*
 * Covers quality levels, blob shadows and the choice of what the sun's shadow map holds. The blob
 * and caster tests place objects, run a frame and read the recorded draws, while the volume tests
 * call ShadowFit directly and probe the resulting frustum with points. Ground height, probe and
 * quality levels are static, so the tests that set the first two put them back themselves.
 */
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Xunit;

namespace Engine.Tests.Rendering;

public sealed class QualityAndShadowTests : RenderFixture
{
    [Fact]
    public void LevelsChangeLiveAndSayWhen()
    {
        int changes = 0;
        QualitySettings.Define(
            new[]
            {
                new QualityLevel("Low") { Shadows = false },
                new QualityLevel("High"),
            },
            1
        );
        QualitySettings.Changed += () => changes++;
        QualitySettings.SetLevel(0);
        Assert.Equal("Low", QualitySettings.Current.Name);
        // An index past the end lands on the last level, here 1, instead of throwing.
        QualitySettings.SetLevel(7);
        Assert.Equal("High", QualitySettings.Current.Name);
        // The handler was added after Define, so it counts just the two switches: High to Low,
        // then Low to High.
        Assert.Equal(2, changes);
        Assert.Equal(-1, QualitySettings.IndexOf("Ultra"));
    }

    [Theory]
    // Height above the ground, and whether a shadow is drawn.
    [InlineData(0f, true)]
    [InlineData(2f, true)]
    [InlineData(5f, false)]
    public void BlobShadowLiesOnTheGroundAndFadesWithHeight(float height, bool drawn)
    {
        CameraAt(new Vector3(0f, 6f, -6f), Quaternion.Euler(40f, 0f, 0f));
        BlobShadow.GroundHeight = 1f;
        var o = new SceneObject("Thing");
        o.Transform.Position = new Vector3(0f, 1f + height, 3f);
        o.Add(new BlobShadow { FadeHeight = 4f });
        Frame();
        // Put back before the asserts, so a failing one cannot leave the raised ground to later
        // tests.
        BlobShadow.GroundHeight = 0f;
        // With a fade height of 4, an object 2 up still has a shadow, while one 5 up is past the
        // fade and must add no draw at all.
        Assert.Equal(drawn, Device.Transparent.Count == 1);
        if (!drawn)
            return;
        DrawItem d = Render.Frames[0].Transparent.Items[0];
        // The shadow sits at the ground's height of 1 whatever the object's own height, to one
        // decimal, which leaves room for a small lift off the surface.
        Assert.Equal(1f, d.World.Translation.Y, 1);
        Assert.True(d.Tint.A < 0.56f && d.Tint.A > 0f);
    }

    [Fact]
    public void BlobShadowFollowsAPluggedInProbe()
    {
        CameraAt(new Vector3(0f, 6f, -6f), Quaternion.Euler(40f, 0f, 0f));
        BlobShadow.Probe = (Vector3 from, float max, out Vector3 point, out Vector3 normal) =>
        {
            point = new Vector3(from.X, 0.5f, from.Z);
            normal = Vector3.Up;
            return true;
        };
        // The probe is static, so it is cleared even when an assert throws.
        try
        {
            var o = new SceneObject("Thing");
            o.Transform.Position = new Vector3(0f, 0.5f, 3f);
            o.Add(new BlobShadow());
            Frame();
            // The probe's hit at 0.5 plus a lift of 0.03; the default ground height of 0 would put
            // the shadow far lower.
            Assert.Equal(0.53f, Render.Frames[0].Transparent.Items[0].World.Translation.Y, 2);
        }
        finally
        {
            BlobShadow.Probe = null;
        }
    }

    [Fact]
    public void ShadowVolumeHoldsTheNearViewFromTheSun()
    {
        SceneCamera c = CameraAt(new Vector3(3f, 2f, -5f), Quaternion.Euler(10f, 30f, 0f));
        Vector3 sun = (Quaternion.Euler(50f, 120f, 0f) * Vector3.Forward).Normalized;
        Matrix4x4 m = ShadowFit.Fit(c, c.BuildView(new Vector2(1280f, 720f), c.FarClip), sun, 40f, 1024);
        Frustum volume = Frustum.FromMatrix(m);
        for (int i = 0; i < 4; i++)
        {
            // Corners of the view 40 m out, and a caster high above the camera toward the sun.
            Vector3 corner = c.ViewportToWorld(new Vector3(i & 1, i >> 1, 40f));
            Assert.True(volume.Contains(corner), corner.ToString());
        }
        // The sun vector is the way the light travels, so subtracting it climbs toward the sun.
        // Casters up there must be inside or their shadows would vanish from the view.
        Assert.True(volume.Contains(c.Transform.Position - sun * 60f));
        // The volume must also stay tight: a point 200 m ahead is far past the 40 m asked for.
        Assert.False(volume.Contains(c.Transform.Position + c.Transform.Forward * 200f));
    }

    [Fact]
    public void ShadowVolumeStaysPutWhileTheViewMovesInsideItAndFollowsWhenItLeaves()
    {
        SceneCamera c = CameraAt(new Vector3(0f, 2f, 0f), Quaternion.Identity);
        Vector3 sun = (Quaternion.Euler(50f, 120f, 0f) * Vector3.Forward).Normalized;
        var screen = new Vector2(1280f, 720f);
        // Reads the camera's pose at the time of each call, so moving the camera between calls is
        // what changes the input.
        Matrix4x4 Fit() => ShadowFit.Fit(c, c.BuildView(screen, c.FarClip), sun, 40f, 1024);
        Matrix4x4 first = Fit();
        // A step and a small turn: the kept map still covers the view.
        c.Transform.SetPositionAndRotation(new Vector3(0.7f, 2f, 0.4f), Quaternion.Euler(0f, 4f, 0f));
        // Exact equality is meant: the earlier matrix is returned as it was, not refitted to
        // something close.
        Assert.Equal(first, Fit());
        for (int i = 0; i < 4; i++)
        {
            Vector3 corner = c.ViewportToWorld(new Vector3(i & 1, i >> 1, 40f));
            Assert.True(Frustum.FromMatrix(first).Contains(corner), corner.ToString());
        }
        // Far down the street the volume must move with it.
        c.Transform.Position = new Vector3(0f, 2f, 30f);
        Matrix4x4 moved = Fit();
        Assert.NotEqual(first, moved);
        Assert.True(Frustum.FromMatrix(moved).Contains(c.ViewportToWorld(new Vector3(1f, 1f, 40f))));
    }

    [Fact]
    public void OnlyCastersWhoseShadowCanFallInTheNearViewGoToTheSunsMap()
    {
        CameraAt(new Vector3(0f, 2f, 0f), Quaternion.Identity, far: 300f);
        // The shadow distance of 40 ends the near view well before the box at 120, which the far
        // clip of 300 still lets the camera draw.
        QualitySettings.Define(new[] { new QualityLevel("Sharp") { ShadowDistance = 40f } }, 0);
        var sun = new SceneObject("Sun");
        // Low from the right-hand side, shining toward -x.
        sun.Transform.Rotation = Quaternion.Euler(35f, -90f, 0f);
        sun.Add(new Light { Shadows = ShadowMode.Hard });
        Box("near", new Vector3(0f, 0.5f, 10f));
        // Out of the picture to the right, but tall: its shadow lies across the street in view.
        Box("tower", new Vector3(30f, 15f, 15f)).Transform.LocalScale = new Vector3(4f, 30f, 4f);
        // The sun is at the camera's right, so this one's shadow falls further out to the left.
        Box("left of view", new Vector3(-30f, 0.5f, 5f));
        Box("behind", new Vector3(0f, 0.5f, -12f));
        Box("far ahead", new Vector3(0f, 0.5f, 120f));
        Frame();
        Assert.Contains("near", Device.Casters);
        // The tower's top is 30 m up and the sun stands at 35 degrees, so its shadow runs about 43
        // m toward -x, from x = 30 to about -13, crossing the view.
        Assert.Contains("tower", Device.Casters);
        Assert.DoesNotContain("left of view", Device.Casters);
        Assert.DoesNotContain("behind", Device.Casters);
        Assert.DoesNotContain("far ahead", Device.Casters);
        // Left out of the shadow map for its distance alone, since the camera still draws it.
        Assert.Contains("far ahead", Device.Opaque);
    }
}
